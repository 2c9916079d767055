namespace ClosePass.Engine;

/// <summary>
/// A rigid body, made of the colliders and wheels on its object and below it. The simulation moves the object; when
/// the game moves it instead, the body is put there. Units are metres, kilograms, seconds and radians.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3? chosenCenterOfMass;
    private Vector3? chosenInertia;
    private Vector3 measuredCenter;
    private Vector3 measuredSize = Vector3.One;
    private Vector3 pendingVelocity;
    private Vector3 pendingSpin;

    public float Mass { get; set; } = 1f;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public float MaxAngularVelocity { get; set; } = 7f;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body follows its object: it pushes others, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Between steps the object is shown on its way from the last pose to the present one.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>Looks ahead for contacts, so that a fast body cannot pass through another. It costs time.</summary>
    public bool ContinuousCollisions { get; set; }

    public BodyConstraints Constraints { get; set; }

    /// <summary>Of the centre of mass. Forces added since the last step do not show here until the next.</summary>
    public Vector3 Velocity { get; set; }

    public Vector3 AngularVelocity { get; set; }

    /// <summary>The velocity along the object's own axes.</summary>
    public Vector3 LocalVelocity
    {
        get => Owner.InverseTransformDirection(Velocity);
        set => Velocity = Owner.TransformDirection(value);
    }

    /// <summary>From the object's origin along its axes, unscaled. Until set, the middle of the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenterOfMass ?? measuredCenter;
        set => chosenCenterOfMass = value;
    }

    public Vector3 WorldCenterOfMass => Owner.Position + Owner.TransformDirection(CenterOfMass);

    /// <summary>The moments about the object's axes. Until set, those of a solid box around the colliders.</summary>
    public Vector3 Inertia
    {
        get
        {
            var squared = measuredSize * measuredSize;
            var ofBox = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * Mass / 12f;
            return chosenInertia ?? ofBox;
        }
        set => chosenInertia = value;
    }

    public Vector3 VelocityAt(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>Acts in the next step, on top of whatever <see cref="Velocity"/> is by then.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsRunning)
            pendingVelocity += OverTheStep(force, mode) / (IgnoresMass(mode) ? 1f : Mass);
    }

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        AddForce(Owner.TransformDirection(force), mode);

    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        var impulse = OverTheStep(force, mode) * (IgnoresMass(mode) ? Mass : 1f);
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(worldPoint - WorldCenterOfMass, impulse), ForceMode.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsRunning)
            return;

        var change = OverTheStep(torque, mode);
        if (!IgnoresMass(mode))
            change = Owner.TransformDirection(Owner.InverseTransformDirection(change) / Inertia);

        pendingSpin += change;
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Owner.TransformDirection(torque), mode);

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static Vector3 OverTheStep(Vector3 amount, ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? amount * Time.PhysicsStep : amount;
}
