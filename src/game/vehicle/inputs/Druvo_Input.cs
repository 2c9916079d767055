namespace ClosePass.Game;

/// <summary>
/// Shapes the driver's record for the car. On the highway the car pulls away by itself below 25 km/h, and the steering
/// asks for a heading against the road rather than a wheel angle.
/// </summary>
[TickOrder(Druvo_TickOrder.Inputs)]
public sealed partial class Druvo_Input : Druvo_Component
{
    public bool overridePlayerInputs;
    public bool overrideExternalInputs;
    public Druvo_Inputs inputs = new();
    public float throttleInput;
    public float steerInput;

    /// <summary>The steering before the road and the car's own rules shaped it.</summary>
    public float steerInputRaw;

    public float brakeInput;
    public float handbrakeInput;
    public float clutchInput;
    public float nosInput;

    /// <summary>The steering's authority by km/h.</summary>
    public Curve steeringCurve = new(new CurveKey(0f, 1f), new CurveKey(100f, 0.2f), new CurveKey(200f, 0.15f));

    public bool steeringLimiter = true;
    public bool counterSteering = true;
    public float counterSteerFactor = 0.5f;
    public float steerInputCounter;
    public bool autoReverse = true;
    public bool inverseThrottleBrakeOnReverse = true;
    public bool cutThrottleWhenShifting = true;
    public bool applyBrakeOnDisable = true;
    public bool applyHandBrakeOnDisable = true;
    public bool oldCanControl;
    public bool oldExternalControl;

    /// <summary>The heading that the driver asks for, against the car's own, as a share of the steering range.</summary>
    public float angle;

    /// <summary>Below this, in km/h, the car drives off by itself.</summary>
    private const float PullAwayBelowKmh = 25f;

    public bool overrideInternalInputs
    {
        get => overrideExternalInputs;
        set => overrideExternalInputs = value;
    }

    private static Druvo_InputManager InputManager => Druvo_InputManager.Instance;

    public void OverrideInputs(Druvo_Inputs overriding)
    {
        overridePlayerInputs = true;
        inputs = overriding;
    }

    public void DisableOverrideInputs() => overridePlayerInputs = false;

    public void ResetInputs()
    {
        inputs = new Druvo_Inputs();
        throttleInput = brakeInput = steerInput = handbrakeInput = clutchInput = nosInput = 0f;
        steerInputCounter = 0f;
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscribe();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unsubscribe();
    }

    protected override void OnFrame()
    {
        if (CarController is not { } car)
            return;

        if (car.canControl != oldCanControl || car.externalControl != oldExternalControl)
            inputs = new Druvo_Inputs();

        (oldCanControl, oldExternalControl) = (car.canControl, car.externalControl);
        if (!overridePlayerInputs && car.canControl && !car.externalControl)
            inputs = InputManager.GetInputs();

        throttleInput = Maths.Clamp01(inputs.throttleInput);
        brakeInput = Maths.Clamp01(inputs.brakeInput);
        handbrakeInput = Maths.Clamp01(inputs.handbrakeInput);
        clutchInput = Maths.Clamp01(inputs.clutchInput);
        nosInput = Maths.Clamp01(inputs.nosInput);
        steerInput = Maths.Clamp(inputs.steerInput, -1f, 1f);
        // The race's pull-away is the player's; a driver of the game's own or a replay keeps its own pedals.
        if (car.speed < PullAwayBelowKmh && !car.externalControl)
        {
            throttleInput = 1f;
            brakeInput = 0f;
            handbrakeInput = 0f;
        }

        steerInputRaw = steerInput;
        if (car.canControl && Druvo_RaceLinks.PathDirection?.Invoke() is { } road)
            angle = AngleToRoad(car, road);

        if (!car.externalControl)
            steerInput = Maths.Clamp(angle * car.direction, -1f, 1f);

        if (!overrideExternalInputs)
            VehicleControlledInputs(car);
    }

    /// <summary>The turn from the car's heading to the road's, turned by the driver's steering, over the range.</summary>
    private float AngleToRoad(Druvo_CarController car, Vector3 road)
    {
        float range = (car.FrontAxle?.maxSteerAngle ?? 0f) * steeringCurve.Evaluate(car.speed);
        if (range == 0f)
            return 0f;

        var target = Rotations.AngleAxis(steerInputRaw * range, Vectors.Up).Rotate(road);
        var heading = Vectors.ProjectOnPlane(car.Owner.Forward, Vectors.Up);
        float turn = Vectors.SignedAngle(heading, Vectors.ProjectOnPlane(target, Vectors.Up), Vectors.Up);
        if (turn <= -180f)
            turn += 360f;

        return turn / range;
    }

    private void VehicleControlledInputs(Druvo_CarController car)
    {
        var gearbox = car.Gearbox;
        if (gearbox is { transmissionType: Druvo_Gearbox.TransmissionType.Automatic } && autoReverse)
        {
            // The gearbox's own state, not the root's read-back of the last frame, or a finished shift would start again.
            bool inReverse = gearbox.currentGearState.gearState == Druvo_Gearbox.CurrentGearState.GearState.InReverseGear;
            if (car.speed <= 1f && inputs.brakeInput >= 0.75f)
            {
                if (!inReverse)
                    gearbox.ShiftReverse();
            }
            else if (car.reversingNow && car.speed >= -1f)
            {
                gearbox.ShiftToGear(0);
            }
        }

        if (cutThrottleWhenShifting && car.shiftingNow)
            throttleInput = 0f;

        bool automatic = gearbox is null || gearbox.transmissionType == Druvo_Gearbox.TransmissionType.Automatic;
        if (inverseThrottleBrakeOnReverse && car.reversingNow && automatic)
        {
            throttleInput = inputs.brakeInput;
            brakeInput = inputs.throttleInput;
        }

        if (counterSteering)
        {
            float frontSlip = car.FrontAxle is { } front ? AverageSidewaysSlip(front.Wheels) : 0f;
            steerInputCounter = Maths.Clamp(frontSlip * counterSteerFactor, -1f, 1f);
            steerInput += steerInputCounter * (1f - MathF.Abs(steerInput));
        }

        if (steeringLimiter)
        {
            if (MathF.Abs(car.speed) < 5f)
                return;

            float slip = AverageSidewaysSlip(car.AllWheelColliders);
            float allowed = Maths.Clamp(1f - MathF.Abs(slip), -1f, 1f);
            steerInput = allowed > 0f ? Maths.Clamp(steerInput, -allowed, allowed) : -MathF.Sign(slip) * allowed;
        }

        steerInput *= steeringCurve.Evaluate(MathF.Abs(car.speed));
    }

    private static float AverageSidewaysSlip(Druvo_WheelCollider?[] wheels)
    {
        float sum = 0f;
        int count = 0;
        foreach (var wheel in wheels)
        {
            if (wheel is null)
                continue;

            sum += wheel.wheelSlipAmountSideways;
            count++;
        }

        return count == 0 ? 0f : sum / count;
    }
}
