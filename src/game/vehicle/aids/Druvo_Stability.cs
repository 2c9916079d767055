/*
 * Runs the driving aids once per physics step, on axles taken from the car in OnStart. Stability
 * control adds brake torque to single wheels, then traction control and the anti-lock brakes cut
 * drive or brake on wheels whose slip passes a threshold. After that the helpers change the body's
 * velocity, spin and drag directly, and need a rigid body to do so. The drift forces come last and
 * only when the selected behaviour has driftMode. The Engaged flags report what the latest run of
 * each wheel aid did.
 */
namespace ClosePass.Game;

/// <summary>
/// The driving aids: anti-lock brakes, stability and traction control act through the wheels; the steering,
/// traction and angular-drag helpers and the drift-angle limiter act on the body.
/// </summary>
[TickOrder(Druvo_TickOrder.Stability)]
public sealed class Druvo_Stability : Druvo_Component
{
    /// <summary>
    /// Only tested for null here: while it is missing, the three wheel aids clear their flags and
    /// touch no wheel.
    /// </summary>
    public Druvo_Axles? AxleManager;
    public Druvo_Axle? frontAxle;
    public Druvo_Axle? rearAxle;
    public List<Druvo_Axle> poweredAxles = [];
    public List<Druvo_Axle> steeringAxles = [];
    public List<Druvo_Axle> brakedAxles = [];
    public bool ABS = true;
    public bool ESP = true;
    public bool TCS = true;
    public float engageABSThreshold = 0.35f;
    /// <summary>
    /// Compared with the slip of both wheels of an axle added together, so 0.25 on each side is
    /// enough to reach 0.5. The other two thresholds are tested wheel by wheel.
    /// </summary>
    public float engageESPThreshold = 0.5f;
    public float engageTCSThreshold = 0.35f;
    public float ABSIntensity = 1f;
    public float ESPIntensity = 0.5f;
    public float TCSIntensity = 1f;
    public bool ABSEngaged;
    public bool ESPEngaged;
    public bool TCSEngaged;
    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public bool angularDragHelper;
    public bool driftAngleLimiter;

    /// <summary>Degrees.</summary>
    public float maxDriftAngle = 30f;

    public float driftAngleCorrectionFactor = 3f;
    public float steerHelperStrength = 0.25f;
    public float tractionHelperStrength = 0.2f;
    public float angularDragHelperStrength = 0.2f;

    /// <summary>The slide angle, in radians, and the yaw rate that the traction helper last saw.</summary>
    public float angle;

    public float angularVelo;

    /// <summary>
    /// Clears only what the aids report; the settings and the axles found in OnStart stay.
    /// </summary>
    public override void Reload()
    {
        ABSEngaged = ESPEngaged = TCSEngaged = false;
        angle = angularVelo = 0f;
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnStart()
    {
        if (CarController is not { } car)
            return;

        AxleManager = car.AxleManager;
        frontAxle = car.FrontAxle;
        rearAxle = car.RearAxle;
        poweredAxles = [.. car.PoweredAxles];
        steeringAxles = [.. car.SteeredAxles];
        brakedAxles = [.. car.BrakedAxles];
    }

    protected override void OnPhysicsStep()
    {
        if (CarController is not { } car)
            return;

        if (ESP)
            UpdateESP();

        if (TCS)
            UpdateTCS(car);

        if (ABS)
            UpdateABS(car);

        if (car.Rigid is { } body)
        {
            if (steeringHelper)
                SteerHelper(car, body);

            if (tractionHelper)
                TractionHelper(car, body);

            // Proportional to speed and capped at 10: at a speed of 100 with the default strength
            // it is 10 * (100 * 0.2 / 1000) = 0.2.
            if (angularDragHelper)
                body.AngularDrag = 10f * Maths.Clamp01(MathF.Abs(car.speed) * angularDragHelperStrength / 1000f);

            if (driftAngleLimiter)
                LimitDriftAngle(body);

            if (Settings?.SelectedBehaviorType is { driftMode: true })
                Drift(car, body);
        }
    }

    /// <summary>Brakes the one wheel that turns the car back into line when either end slides.</summary>
    internal void UpdateESP()
    {
        ESPEngaged = false;
        if (AxleManager is null || frontAxle is not { } front || rearAxle is not { } rear)
            return;

        float frontSlip = SidewaysSlip(front);
        float rearSlip = SidewaysSlip(rear);
        ESPEngaged = MathF.Abs(frontSlip) >= engageESPThreshold || MathF.Abs(rearSlip) >= engageESPThreshold;
        // A tenth of the intensity, so the default 0.5 lets a slip of 1 add 5% of the axle's
        // maximum brake torque.
        float share = ESPIntensity * 0.1f;
        // The sliding axle does the braking, but the slip of the other axle picks the side and the
        // force. With front slip 0.6, rear slip 0.4 and a maximum of 3000, the right front wheel
        // gets 3000 * 0.05 * 0.4 = 60 and the left gets 0. The two Max calls let at most one wheel
        // per axle brake.
        if (MathF.Abs(frontSlip) >= engageESPThreshold && front.isBrake)
        {
            front.leftWheelCollider?.AddBrakeTorque(front.maxBrakeTorque * share * MathF.Max(-rearSlip, 0f));
            front.rightWheelCollider?.AddBrakeTorque(front.maxBrakeTorque * share * MathF.Max(rearSlip, 0f));
        }

        if (MathF.Abs(rearSlip) >= engageESPThreshold && rear.isBrake)
        {
            rear.leftWheelCollider?.AddBrakeTorque(rear.maxBrakeTorque * share * MathF.Max(-frontSlip, 0f));
            rear.rightWheelCollider?.AddBrakeTorque(rear.maxBrakeTorque * share * MathF.Max(frontSlip, 0f));
        }
    }

    internal void UpdateTCS(Druvo_CarController car)
    {
        TCSEngaged = false;
        if (AxleManager is null)
            return;

        foreach (var axle in car.PoweredAxles)
        {
            foreach (var wheel in axle.Wheels)
            {
                if (wheel is null)
                    continue;

                // Wheelspin has the sign of the drive: positive slip when direction is 1, negative
                // otherwise. Slip of the opposite sign, as from a wheel that lags behind the car,
                // is left alone.
                bool spins = car.direction == 1
                    ? wheel.wheelSlipAmountForward >= engageTCSThreshold
                    : wheel.wheelSlipAmountForward <= -engageTCSThreshold;
                if (spins)
                {
                    wheel.CutTractionTCS(TCSIntensity);
                    TCSEngaged = true;
                }
            }
        }
    }

    private void UpdateABS(Druvo_CarController car)
    {
        ABSEngaged = false;
        if (AxleManager is null)
            return;

        foreach (var axle in car.BrakedAxles)
        {
            foreach (var wheel in axle.Wheels)
            {
                // Slip is weighted by the axle's brake input, so light braking tolerates more of
                // it: a slip of 0.5 gives 0.3 at 60% brake and does not engage, but 0.5 at full
                // brake does.
                if (wheel is not null && MathF.Abs(wheel.wheelSlipAmountForward) * axle.brakeInput >= engageABSThreshold)
                {
                    wheel.CutBrakeABS(ABSIntensity);
                    ABSEngaged = true;
                }
            }
        }
    }

    /// <summary>Damps the slide and the yaw, and leans the car into the direction that it is steered.</summary>
    private void SteerHelper(Druvo_CarController car, Body body)
    {
        if (!car.IsGrounded || body.IsKinematic)
            return;

        // The default 0.25 becomes 0.0875, which scales each correction below. They repeat every
        // physics step, so even small changes to the factors add up quickly.
        float strength = steerHelperStrength * 0.35f;
        var local = body.LocalVelocity;
        // Takes off under 1% of the sideways speed per step at the default strength: 1 - 0.1 *
        // 0.0875 = 0.99125.
        local.X *= 1f - 0.1f * strength;
        body.LocalVelocity = local;
        var right = car.Owner.Right;
        body.AddForce(-right * local.X * strength * 0.1f, ForceMode.VelocityChange);
        float steered = car.steerAngle / 40f;
        // Sideways push towards the steered side, absent up to a speed of 10 and full from 60. At
        // 20 degrees and a speed of 35 it is 0.0875 * 0.5 * 0.5 * 2, about 0.044.
        body.AddForce(right * strength * steered * Maths.Clamp01((car.absoluteSpeed - 10f) / 50f) * 2f,
            ForceMode.VelocityChange);

        var up = car.Owner.Up;
        float yaw = Vector3.Dot(body.AngularVelocity, up) * (1f - 0.5f * strength);
        // Swaps only the part of the spin about the car's up axis for the damped yaw, so pitch and
        // roll keep their rates.
        body.AngularVelocity += up * (yaw - Vector3.Dot(body.AngularVelocity, up));
        float forwardSign = local.Z < 0f ? -1f : 1f;
        body.AddRelativeTorque(Vectors.Up * (-forwardSign * yaw * strength * 0.125f), ForceMode.VelocityChange);
        // Turns the nose towards the steered side, with full effect from a speed of 80. The sign
        // flips when rolling backwards, since the same steering then swings the car the other way.
        body.AddRelativeTorque(
            Vectors.Up * (forwardSign * strength * steered * Maths.Clamp01(car.absoluteSpeed / 80f) * 0.75f),
            ForceMode.VelocityChange);
    }

    /// <summary>Lets the front tyres slide a little when the driver steers against a spin, so that it does not snap.</summary>
    private void TractionHelper(Druvo_CarController car, Body body)
    {
        if (!car.IsGrounded || body.IsKinematic || frontAxle is not { } front)
            return;

        var up = car.Owner.Up;
        var travel = Vectors.ProjectOnPlane(body.Velocity, up);
        // A car that barely moves has no direction of travel, and normalizing a zero vector would
        // give NaN. Zero makes the angle 0, which leaves full stiffness.
        travel = travel.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(travel);
        // The cross product of two unit vectors gives the sine of the slide angle. Rounding can
        // push it just past 1, where Asin returns NaN, hence the clamp.
        angle = -MathF.Asin(Maths.Clamp(Vector3.Dot(Vector3.Cross(car.Owner.Forward, travel), up), -1f, 1f));
        angularVelo = Vector3.Dot(body.AngularVelocity, up);
        // Opposite signs mean that the driver steers into the slide. The grip then falls with the
        // yaw rate: at 2 rad/s it is 1 - 0.2 * 2 = 0.6, and from 5 rad/s it is 0.
        front.tractionHelpedSidewaysStiffness = angle * front.steerAngle < 0f
            ? 1f - Maths.Clamp01(tractionHelperStrength * MathF.Abs(angularVelo))
            : 1f;
    }

    private void LimitDriftAngle(Body body)
    {
        var heading = Owner.Root.Forward;
        float drift = Vectors.SignedAngle(heading, body.Velocity, Vectors.Up);
        if (body.Velocity.LengthSquared() > 0f && MathF.Abs(drift) > maxDriftAngle)
        {
            // Slows the whole spin, not just the yaw, by a fixed amount per step rather than a
            // share: 0.02 s * 3 takes off 0.06 rad/s.
            body.AngularVelocity = Vectors.MoveTowards(
                body.AngularVelocity, Vector3.Zero, Maths.Clamp01(Time.PhysicsStep * driftAngleCorrectionFactor));
        }
    }

    /// <summary>The arcade drift: the rear's slide swings the car and carries it on.</summary>
    private void Drift(Druvo_CarController car, Body body)
    {
        // Halving the sum gives the average of the two rear wheels. Without a rear axle both slips
        // are 0 and only the steering torque below remains.
        float sideways = rearAxle is { } rear ? SidewaysSlip(rear) / 2f : 0f;
        float forward = rearAxle is { } back ? ForwardSlip(back) / 2f : 0f;
        // Multiplying by the absolute value squares the slip but keeps its sign, so the side push
        // follows the slide.
        float sidewaysSquared = sideways * MathF.Abs(sideways);
        float forwardSquared = forward * MathF.Abs(forward);
        var pivot = car.AeroDynamics?.COM ?? car.Owner;
        body.AddRelativeTorque(Vectors.Up * (car.steerInput_P * car.direction), ForceMode.Acceleration);
        // Needs both kinds of slip: with sideways 0.5 and forward 0.2 it is 3500 * 0.25 * 0.4 =
        // 350. The forward part is full from a slip of about 0.32.
        float push = 3500f * sideways * sideways * MathF.Min(MathF.Abs(10f * forwardSquared), 1f) * car.direction;
        // Both pushes act at the centre-of-mass marker, so that they carry the car along without
        // twisting it; the torque above does the turning.
        body.AddForceAtPosition(car.Owner.Forward * push, pivot.Position);
        body.AddForceAtPosition(car.Owner.Right * (1000f * sidewaysSquared * car.direction), pivot.Position);
    }

    /// <summary>
    /// A missing wheel counts as 0, and slips of opposite sign cancel out.
    /// </summary>
    private static float SidewaysSlip(Druvo_Axle axle) =>
        (axle.leftWheelCollider?.wheelSlipAmountSideways ?? 0f) + (axle.rightWheelCollider?.wheelSlipAmountSideways ?? 0f);

    private static float ForwardSlip(Druvo_Axle axle) =>
        (axle.leftWheelCollider?.wheelSlipAmountForward ?? 0f) + (axle.rightWheelCollider?.wheelSlipAmountForward ?? 0f);
}
