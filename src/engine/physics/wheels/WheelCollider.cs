namespace ClosePass.Engine;

/// <summary>
/// A sprung wheel with a tyre, which carries the nearest body above it on fixed colliders. Its object marks the top of
/// the suspension's travel; at rest the hub hangs half the travel below. Torques and the steering hold until changed.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private const float RpmPerRadianASecond = 60f / MathF.Tau;

    private Body? body;

    /// <summary>Radians a second; positive rolls forward.</summary>
    private float spin;
    private float turnedAngle;
    private float? extension;

    public float Radius { get; set; } = 0.34f;

    /// <summary>Sets how hard the wheel is to spin up. It adds nothing to the body's mass.</summary>
    public float Mass { get; set; } = 54f;

    /// <summary>The bearing's drag, in newton metres for each radian a second.</summary>
    public float DampingRate { get; set; } = 0.25f;

    /// <summary>The suspension's whole travel, in metres.</summary>
    public float SuspensionDistance { get; set; } = 0.2f;

    /// <summary>Newtons for each metre.</summary>
    public float Spring { get; set; } = 55000f;

    /// <summary>Newtons for each metre a second.</summary>
    public float Damper { get; set; } = 3500f;

    /// <summary>How far above the ground the tyre pushes on the body. Nearer the centre of mass, it leans less.</summary>
    public float ForceAppPointDistance { get; set; }

    public FrictionCurve ForwardFriction { get; set; } = new(0.2f, 1.3f, 0.8f, 1f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.2f, 1.3f, 0.5f, 1.05f);

    /// <summary>Newton metres; negative drives backward.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>Degrees; positive steers right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Positive rolls forward. A wheel that joins a moving body starts at the speed of the road.</summary>
    public float Rpm
    {
        get => spin * RpmPerRadianASecond;
        set => spin = value / RpmPerRadianASecond;
    }

    public Body? Body => body ?? Owner.GetInParents<Body>();

    public bool IsGrounded => Hit.Collider is not null;

    public WheelHit Hit { get; private set; }

    /// <summary>The share of the body's mass that rests on this wheel.</summary>
    public float SprungMass { get; internal set; }

    public bool GetGroundHit(out WheelHit hit)
    {
        hit = Hit;
        return IsGrounded;
    }

    /// <summary>Where the hub is, and how the wheel is steered and turned, for drawing it.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Owner.Position - Owner.Up * (extension ?? SuspensionDistance / 2f);
        rotation = Owner.Rotation * Rotations.Euler(turnedAngle * Maths.RadiansToDegrees, SteerAngle, 0f);
    }

    /// <summary>Sets how finely each step is divided for all wheels of this body, by its speed in metres a second.</summary>
    public void ConfigureSubsteps(float speedThreshold, int stepsBelow, int stepsAbove)
    {
        if (Body is { } carried)
            Chassis.Of(carried).Substeps = (speedThreshold, Math.Max(1, stepsBelow), Math.Max(1, stepsAbove));
    }

    protected internal override void OnEnable()
    {
        body = Owner.GetInParents<Body>();
        isFresh = true;
        if (body is not null)
            Chassis.Of(body).Wheels.Add(this);
    }

    protected internal override void OnDisable()
    {
        body?.Chassis?.Wheels.Remove(this);
        body = null;
        extension = null;
        Hit = default;
    }
}
