namespace ClosePass.Game;

/// <summary>
/// One wheel of a car over the physics wheel on the same object. The axles and the stability aids add their requests
/// during a step; the wheel applies them once, grips as the ground under it allows, marks and squeals when it slides,
/// and keeps the visual wheel on the collider.
/// </summary>
[TickOrder(Druvo_TickOrder.Wheels)]
public sealed partial class Druvo_WheelCollider : Druvo_Component
{
    public Druvo_Axle? connectedAxle;
    public WheelHit wheelHit;
    public bool alignWheels = true;
    public bool isGrounded;
    public bool isSkidding;

    /// <summary>Into the ground-material table.</summary>
    public int groundIndex;

    public float motorTorque;
    public float brakeTorque;
    public float steerInput;

    /// <summary>Builds up during a step and loosens the sideways grip in that step only.</summary>
    public float handbrakeInput;

    public SceneObject? wheelModel;

    /// <summary>Of the skid mark, in metres.</summary>
    public float width = 0.25f;

    /// <summary>Degrees of visual spin.</summary>
    public float wheelRotation;

    public float camber;
    public float caster;
    public float offset;
    public float totalSlip;
    public float wheelSlipAmountSideways;
    public float wheelSlipAmountForward;
    public float bumpForce;
    public float oldForce;
    public bool drawSkid = true;
    public int lastSkidmark = -1;
    public FrictionCurve forwardFrictionCurve;
    public FrictionCurve sidewaysFrictionCurve;
    public FrictionCurve forwardFrictionCurve_Def;
    public FrictionCurve sidewaysFrictionCurve_Def;
    public AudioSource? skidAudioSource;
    public AudioClip? skidClip;
    public float skidVolume;
    public float cutTractionESP;
    public float cutTractionTCS;
    public float cutBrakeABS;
    public bool deflated;
    public float deflatedRadiusMultiplier = 0.8f;
    public float deflatedStiffnessMultiplier = 0.5f;

    /// <summary>The radius before the tyre went flat; -1 until taken.</summary>
    public float defRadius = -1f;

    public bool driftMode;
    public float minForwardStiffnessForDrift = 0.75f;
    public float maxForwardStiffnessForDrift = 1.25f;
    public float minSidewaysStiffnessForDrift = 0.45f;
    public float maxSidewaysStiffnessForDrift = 1.0f;

    /// <summary>How hard the car drifts, from the square of its sideways speed.</summary>
    public float sqrVel;

    /// <summary>Steering factors of the wheel on the outside and on the inside of a turn, which turns more.</summary>
    private const float OuterWheelSteering = 20.695452f;
    private const float InnerWheelSteering = 25.906507f;
    private const float SteeringScale = 2.55f;

    private WheelCollider? physicsWheel;
    private SceneObject? pivot;

    /// <summary>The engine's wheel under this one.</summary>
    public WheelCollider? Physics => physicsWheel.IfAlive() ?? (physicsWheel = Owner.Get<WheelCollider>());

    public float Rpm => Physics?.Rpm ?? 0f;

    public float Radius
    {
        get => Physics?.Radius ?? 0f;
        set
        {
            if (Physics is { } wheel)
                wheel.Radius = value;
        }
    }

    public float SuspensionDistance => Physics?.SuspensionDistance ?? 0f;

    /// <summary>The brake torque that the physics wheel holds for this step.</summary>
    public float AppliedBrakeTorque => Physics?.BrakeTorque ?? 0f;

    public float AppliedMotorTorque => Physics?.MotorTorque ?? 0f;

    /// <summary>Whether the last ground hit can be used: a collider under it, and a point away from the origin.</summary>
    public bool HasUsableHit => wheelHit.Collider is not null && wheelHit.Point.LengthSquared() >= 1e-10f;

    /// <summary>0 with the spring fully compressed, 1 fully extended or in the air.</summary>
    public float Travel
    {
        get
        {
            if (!isGrounded || SuspensionDistance <= 0f)
                return 1f;

            float height = Owner.InverseTransformPoint(wheelHit.Point).Y;
            return (-height - Radius) / SuspensionDistance;
        }
    }

    /// <summary>Whether the wheel is the one on the right of the car.</summary>
    private bool IsRight => Owner.LocalPosition.X >= 0f;

    private bool IsFront => Owner.LocalPosition.Z > 0f;

    private bool IsUsable => IsRunning && Physics is { IsRunning: true };

    public void AddMotorTorque(float torque)
    {
        if (IsUsable)
            motorTorque += torque;
    }

    public void AddBrakeTorque(float torque)
    {
        if (IsUsable)
            brakeTorque += torque;
    }

    public void AddHandbrakeTorque(float torque)
    {
        if (!IsUsable)
            return;

        brakeTorque += torque;
        handbrakeInput += Maths.Clamp01(torque / 1000f);
    }

    public void CutTractionESP(float amount)
    {
        if (IsUsable)
            cutTractionESP = amount;
    }

    public void CutTractionTCS(float amount)
    {
        if (IsUsable)
            cutTractionTCS = amount;
    }

    public void CutBrakeABS(float amount)
    {
        if (IsUsable)
            cutBrakeABS = amount;
    }

    /// <summary>Turns the wheel by the axle's angle; the wheel on the inside of the turn turns more.</summary>
    public void ApplySteering(float steering)
    {
        if (!IsUsable)
            return;

        float factor = (steering > 0f) == IsRight ? InnerWheelSteering : OuterWheelSteering;
        Physics!.SteerAngle = steering == 0f ? 0f : steering * (MathF.PI / 180f) * SteeringScale * factor;
    }

    public void SetFrictionCurvesForward(float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue)
    {
        forwardFrictionCurve = new FrictionCurve(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, 0f);
        forwardFrictionCurve_Def = forwardFrictionCurve;
    }

    public void SetFrictionCurvesSideways(float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue)
    {
        sidewaysFrictionCurve = new FrictionCurve(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, 0f);
        sidewaysFrictionCurve_Def = sidewaysFrictionCurve;
    }

    /// <summary>A flat tyre: smaller, and with half the grip, until it is inflated again.</summary>
    public void Deflate()
    {
        if (!IsUsable || deflated)
            return;

        if (defRadius == -1f)
            defRadius = Radius;

        deflated = true;
        Radius = defRadius * deflatedRadiusMultiplier;
        if (CarController is { } car)
        {
            car.Rigid?.AddForceAtPosition(
                Owner.Right * Rng.Range(-1f, 1f) * 25f, Owner.Position, ForceMode.Acceleration);
            car.OnWheelDeflated();
        }
    }

    public void Inflate()
    {
        if (!IsUsable || !deflated)
            return;

        deflated = false;
        if (defRadius != -1f)
            Radius = defRadius;

        CarController?.OnWheelInflated();
    }

    public override void Reload()
    {
        cutTractionESP = cutTractionTCS = cutBrakeABS = 0f;
        bumpForce = oldForce = 0f;
        wheelRotation = 0f;
        totalSlip = wheelSlipAmountForward = wheelSlipAmountSideways = 0f;
        skidVolume = 0f;
        lastSkidmark = -1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (wheelModel is null && Enabled)
        {
            Log.Error($"Wheel model is not selected for {Owner.Name}. Disabling this wheelcollider.");
            Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Settings is { useFixedWheelColliders: true })
            FixCollider();
    }

    protected override void OnStart()
    {
        if (Physics is { } wheel)
        {
            if (Settings is { useFixedWheelColliders: true })
                FixCollider();

            forwardFrictionCurve = forwardFrictionCurve_Def = wheel.ForwardFriction;
            sidewaysFrictionCurve = sidewaysFrictionCurve_Def = wheel.SidewaysFriction;
        }

        if (CarController is { } car)
        {
            skidAudioSource = Druvo_AudioSource.NewAudioSource(
                null, car.Owner, "Skid Sound AudioSource", 5f, 50f, 0f, null, loop: true, playNow: true,
                destroyAfterFinished: false);
        }

        MakePivot();
    }

    protected override void OnFrame()
    {
        if (alignWheels)
            AlignWheel();
    }

    /// <summary>The mass and the fineness of the physics wheel that keep it stable at this step size.</summary>
    private void FixCollider()
    {
        if (Physics is not { } wheel || CarController?.Rigid is not { } body)
            return;

        wheel.Mass = body.Mass / 25f;
        wheel.ConfigureSubsteps(5f, 9, 6);
    }

    /// <summary>The model turns about the middle of its own shape, which need not be where its object is.</summary>
    private void MakePivot()
    {
        if (wheelModel is not { } model || model.Parent is not { } parent)
            return;

        pivot = new SceneObject($"Pivot_{model.Name}", parent);
        pivot.SetPose(model.Position, Owner.Rotation);
        model.SetParent(pivot);
    }

    private void AlignWheel()
    {
        var model = pivot ?? wheelModel;
        if (model is null || Physics is not { } wheel)
            return;

        bool shown = IsRunning && wheel.IsRunning;
        model.SetActive(shown);
        if (!shown)
            return;

        wheelRotation += Rpm * 6f * Time.Delta;
        wheel.GetWorldPose(out var position, out _);
        var rotation = Owner.Rotation * Rotations.Euler(wheelRotation, wheel.SteerAngle, 0f);
        float side = IsRight ? 1f : -1f;
        position -= Owner.Right * (offset * side);
        rotation = Rotations.AngleAxis(camber * side, Owner.Forward) * Rotations.AngleAxis(caster * side, Owner.Right)
            * rotation;
        model.SetPose(position, rotation);
    }
}
