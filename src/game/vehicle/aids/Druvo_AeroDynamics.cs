/*
 * Physics for one car's body. On start the centre of mass is moved to the COM marker; each physics
 * step then adds down-force, air drag and, on the ground, rolling drag, all in the car's own axes.
 * The step ends by timing how long a slow car lies tipped over and lifting it upright. Nothing
 * happens while the car has no controller or rigid body.
 */
namespace ClosePass.Game;

/// <summary>Down-force, air and rolling resistance, the centre of mass, and putting a car on its roof back on its wheels.</summary>
[TickOrder(Druvo_TickOrder.Aerodynamics)]
public sealed class Druvo_AeroDynamics : Druvo_Component
{
    public const string ComName = "COM";

    public SceneObject? com;
    public float downForce = 10f;
    public float airResistance = 10f;
    public float wheelResistance = 10f;
    public bool dynamicCOM;
    public bool autoReset = true;

    /// <summary>Seconds upside down before the car is put right.</summary>
    public float autoResetTime = 3f;

    public float autoResetTimer;

    /// <summary>The child "COM" that marks the centre of mass; made 0.3 m below the part when there is none.</summary>
    public SceneObject COM
    {
        get
        {
            if (com.IsAlive())
                return com;

            com = Owner.Find(ComName) ?? Owner.AddChild(ComName, new Vector3(0f, -0.3f, 0f));
            return com;
        }
    }

    public override void Reload() => autoResetTimer = 0f;

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnStart()
    {
        if (CarController?.Rigid is { } body)
            PlaceCenterOfMass(body);
    }

    protected override void OnPhysicsStep()
    {
        if (CarController is not { Rigid: { } body } car)
            return;

        // Without dynamicCOM the marker is read once, in OnStart, so moving it later has no
        // effect.
        if (dynamicCOM)
            PlaceCenterOfMass(body);

        float speed = MathF.Abs(car.speed);
        body.AddRelativeForce(Vectors.Down * (downForce * speed));
        // Grows up to a speed of 180 and then stays level: at 90 with the default 10 it is 10 * 50
        // * 0.5 = 250. The direction factor turns it round in reverse.
        body.AddRelativeForce(Vectors.Back * (airResistance * 50f * Maths.Clamp01(speed / 180f) * car.direction));
        if (car.IsGrounded)
        {
            // Rolling drag must oppose the motion, so its sign follows the local Z velocity. It
            // fades out below a speed of 1 and vanishes at full throttle.
            float rolling = body.LocalVelocity.Z < 0f ? -1f : 1f;
            body.AddRelativeForce(Vectors.Back
                * (wheelResistance * Maths.Clamp01(car.absoluteSpeed) * (1f - car.throttleInput_V) * 15f * rolling));
        }

        if (car.canControl && autoReset)
            CheckUpsideDown(car, body);
    }

    private void PlaceCenterOfMass(Body body) =>
        body.CenterOfMass = body.Owner.InverseTransformPoint(COM.Position);

    private void CheckUpsideDown(Druvo_CarController car, Body body)
    {
        float roll = car.Owner.EulerAngles.Z;
        // Roll runs from 0 to 360, so 350 is a lean of only 10 degrees; between 60 and 300 the car
        // counts as tipped.
        if (MathF.Abs(car.speed) >= 5f || body.IsKinematic || roll <= 60f || roll >= 300f)
            return;

        autoResetTimer += Time.PhysicsStep;
        if (autoResetTimer <= autoResetTime)
            return;

        float heading = car.Owner.EulerAngles.Y;
        car.Owner.SetPose(car.Owner.Position + Vectors.Up * 3f, Rotations.Euler(0f, heading, 0f));
        autoResetTimer = 0f;
    }
}
