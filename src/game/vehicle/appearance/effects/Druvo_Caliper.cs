/*
 * Poses visible parts from the car's state each frame, reading that state without changing it. A
 * caliper hangs itself on a pivot below its wheel collider when created, and from then on only the
 * pivot is moved. The dashboard stores the rest rotations of its wheel and needles at start, then
 * turns them from there by steering, engine speed and car speed, and switches the interior lamps
 * with the low beams.
 */
namespace ClosePass.Game;

/// <summary>A brake caliper that follows its wheel's place and steering, but does not spin with it.</summary>
public sealed class Druvo_Caliper : Druvo_Component
{
    public Druvo_WheelCollider? wheelCollider;

    private SceneObject? pivot;
    private Quaternion defaultLocalRotation = Quaternion.Identity;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (wheelCollider is null)
        {
            Log.Error($"Wheel collider of the {Owner.Name} is not selected, disabling this caliper!");
            Enabled = false;
            return;
        }

        // The pivot takes all later movement. Keeping the world pose preserves the caliper's
        // authored offset, which then moves along with the pivot.
        pivot = wheelCollider.Owner.AddChild($"Pivot_{Owner.Name}");
        defaultLocalRotation = pivot.LocalRotation;
        Owner.SetParent(pivot, keepWorldPose: true);
    }

    protected override void OnLateFrame()
    {
        if (wheelCollider is not { } wheel || pivot is null || wheel.wheelModel is not { } model)
            return;

        // Mirrors caster and camber between the sides: a camber of -2 gives 2 at X = -0.8 and -2
        // at X = 0.8. An X of exactly 0 counts as positive.
        float side = wheel.Owner.LocalPosition.X < 0f ? -1f : 1f;
        // Sits half the suspension distance above the wheel model, so 0.2 gives 0.1. Only the
        // model's position is read, never its rotation, which keeps the wheel's spin out of the
        // caliper.
        pivot.Position = model.Position + pivot.Up * (wheel.SuspensionDistance / 2f);
        float steer = wheel.Physics?.SteerAngle ?? 0f;
        pivot.LocalRotation = defaultLocalRotation * Rotations.Euler(side * wheel.caster, steer, side * wheel.camber);
    }
}

/// <summary>The interior's moving parts: the steering wheel, the dials and the interior lights.</summary>
public sealed class Druvo_Visual_Dashboard : Druvo_AddOnComponent
{
    /// <summary>A needle that turns by its value.</summary>
    public sealed class RPMDial
    {
        public SceneObject? dial;
        public float multiplier = 0.05f;
        public Vector3 rotateAround = Vectors.Forward;
        public Quaternion dialOrgRotation = Quaternion.Identity;
        public Label? text;
        public float value;

        public void Update(float newValue)
        {
            value = newValue;
            // Turns from the rest rotation each time, so no error builds up. At the default
            // multiplier a value of 3000 gives an angle of -150.
            if (dial is not null)
                dial.LocalRotation = dialOrgRotation * Rotations.AngleAxis(-value * multiplier, rotateAround);

            if (text is not null)
                text.Text = value.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A lamp of the interior, which follows the low beams.</summary>
    public sealed class InteriorLight
    {
        public Light? light;
        public float intensity = 1f;

        public void Update(bool isOn)
        {
            // Off means zero intensity; the light itself stays enabled.
            if (light is not null)
                light.Intensity = isOn ? intensity : 0f;
        }
    }

    public SceneObject? steeringWheel;
    public Vector3 rotateAround = Vectors.Forward;
    public float steeringAngleMultiplier = 8f;
    public float steeringAngleSmoother = 5f;
    public RPMDial rPMDial = new();
    public RPMDial speedDial = new();
    public InteriorLight[] interiorLights = [];

    private Quaternion orgSteeringWheelRot = Quaternion.Identity;
    private float steeringAngle;

    /// <summary>
    /// Must run before the first frame update, since each turn is built on these rest rotations.
    /// They replace any dialOrgRotation set earlier.
    /// </summary>
    protected override void OnStart()
    {
        if (steeringWheel is not null)
            orgSteeringWheelRot = steeringWheel.LocalRotation;

        if (rPMDial.dial is { } rpm)
            rPMDial.dialOrgRotation = rpm.LocalRotation;

        if (speedDial.dial is { } speed)
            speedDial.dialOrgRotation = speed.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (CarController is not { } car)
            return;

        // Closes part of the gap each frame. Input 0.5 aims at 4; with a frame of 0.02 s the share
        // is 0.1, so the angle goes from 0 to 0.4, then 0.76.
        steeringAngle = Maths.Lerp(steeringAngle, car.steerInput_V * steeringAngleMultiplier, Time.Delta * steeringAngleSmoother);
        if (steeringWheel is not null)
            steeringWheel.LocalRotation = orgSteeringWheelRot * Rotations.AngleAxis(-steeringAngle, rotateAround);

        rPMDial.Update(car.engineRPM);
        speedDial.Update(car.speed);
        foreach (var light in interiorLights)
            light.Update(car.lowBeamLights);
    }
}
