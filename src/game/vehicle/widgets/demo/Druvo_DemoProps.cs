namespace ClosePass.Game;

/// <summary>A driver figure that leans into the turns and rocks with the braking, from the car's body.</summary>
public sealed class Druvo_CharacterController : Druvo_Component
{
    public SceneObject? driver;
    public float leanPerG = 6f;

    private Vector3 lastVelocity;
    private Quaternion rest = Quaternion.Identity;

    protected override void OnStart()
    {
        driver ??= Owner;
        rest = driver.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (CarController?.Rigid is not { } body || driver is null || Time.Delta <= 0f)
            return;

        var local = CarController.Owner.InverseTransformDirection((body.Velocity - lastVelocity) / Time.Delta) / 9.81f;
        lastVelocity = body.Velocity;
        float roll = Maths.Clamp(local.X * leanPerG, -20f, 20f);
        float pitch = Maths.Clamp(-local.Z * leanPerG * 0.5f, -10f, 10f);
        driver.LocalRotation = Rotations.Slerp(driver.LocalRotation, rest * Rotations.Euler(pitch, 0f, roll), Maths.Clamp01(Time.Delta * 8f));
    }
}

/// <summary>What the crash props share: the hinge that holds each, found as "Hinge_" + its name.</summary>
public abstract class Druvo_CrashProp : Druvo_GenericComponent
{
    protected Body? Body { get; private set; }

    protected Joint? Hinge { get; private set; }

    protected override void OnStart()
    {
        Body = Owner.Get<Body>();
        var hinge = Scenes.FindObject("Hinge_" + Owner.Name) ?? Owner.Find("Hinge_" + Owner.Name);
        Hinge = hinge?.Get<Joint>() ?? Owner.Get<Joint>();
        if (Hinge is null)
            Log.Error($"Configurable Joint of the {Owner.Name} not found! Be sure this object has Configurable Joint with right config.");
    }
}

/// <summary>A hammer that swings to and fro across the road.</summary>
public sealed class Druvo_CrashHammer : Druvo_CrashProp
{
    public float torque = 20000f;
    public float period = 3f;

    protected override void OnPhysicsStep() =>
        Body?.AddRelativeTorque(Vectors.Forward * (torque * MathF.Sin(Time.PhysicsNow * MathF.Tau / period)));
}

/// <summary>A press that slams down and lifts again.</summary>
public sealed class Druvo_CrashPress : Druvo_CrashProp
{
    public float force = 150000f;
    public float period = 4f;

    protected override void OnPhysicsStep() =>
        Body?.AddForce(Vectors.Up * (Maths.Repeat(Time.PhysicsNow, period) < period / 2f ? -force : force));
}

/// <summary>A pair of rollers that turn without end.</summary>
public sealed class Druvo_CrashShredder : Druvo_CrashProp
{
    public float torque = 30000f;

    protected override void OnPhysicsStep() => Body?.AddRelativeTorque(Vectors.Right * torque);
}

/// <summary>Puts a prop on the props' layer, which cars knock about without taking damage from.</summary>
public sealed class Druvo_Prop : Druvo_GenericComponent
{
    protected override void OnCreate()
    {
        Owner.Layer = Druvo_Layers.Prop;
        foreach (var collider in Owner.GetAllInChildren<Collider>(includeInactive: true))
            collider.Owner.Layer = Druvo_Layers.Prop;
    }
}

/// <summary>Drive in and the car's damage is repaired.</summary>
public sealed class Druvo_RepairStation : Druvo_GenericComponent
{
    protected override void OnTriggerEnter(Collider other) => other.Owner.GetInParents<Druvo_CarController>()?.Damage?.Repair();
}

/// <summary>Stand in it and the car's tank fills.</summary>
public sealed class Druvo_GasStation : Druvo_GenericComponent
{
    public float refillSpeed = 1f;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.GetInParents<Druvo_CarController>() is { Damage: not null, OtherAddonsManager.FuelTank: { } tank })
            tank.Refill(refillSpeed);
    }
}

/// <summary>A car that drives in comes out at the spawn point.</summary>
public sealed class Druvo_Teleporter : Druvo_GenericComponent
{
    public SceneObject? spawnPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (spawnPoint is null || other.IsTrigger || other.Owner.GetInParents<Druvo_CarController>() is not { } car)
            return;

        Druvo.Transport(car, spawnPoint.Position, spawnPoint.Rotation);
    }
}
