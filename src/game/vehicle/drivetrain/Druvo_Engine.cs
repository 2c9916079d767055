namespace ClosePass.Game;

/// <summary>
/// Turns the throttle into revs and torque. The revs rise with fuel while the clutch is open and are pulled toward
/// the wheels' speed while it is closed, so engine and road are coupled through the gear.
/// </summary>
[TickOrder(Druvo_TickOrder.Engine)]
public sealed class Druvo_Engine : Druvo_Component
{
    public bool overrideEngineRPM;
    public bool engineRunning = true;

    /// <summary>True during the second that a start takes.</summary>
    public bool engineStarting;

    public float engineRPM;
    public float minEngineRPM = 750f;
    public float maxEngineRPM = 7000f;

    /// <summary>The revs that the engine is driven toward.</summary>
    public float wantedEngineRPMRaw;

    public float engineVelocity;

    /// <summary>The share of <see cref="maximumTorqueAsNM"/> at each RPM.</summary>
    public Curve NMCurve = new(new CurveKey(750f, 1f), new CurveKey(3000f, 1.2f), new CurveKey(7000f, 0.9f));

    public bool autoCreateNMCurve = true;
    public float maxTorqueAtRPM = 4500f;
    public bool engineRevLimiter = true;

    /// <summary>Set by the speed limiter: no fuel while it holds.</summary>
    public bool cutFuel;

    public bool turboCharged;
    public float turboChargePsi;
    public float turboChargePsi_Old;
    public float maxTurboChargePsi = 12f;
    public float turboChargerCoEfficient = 1.75f;
    public bool turboBlowOut;

    /// <summary>Multiplies the torque of the next step only, as the nitro asks.</summary>
    public float multiplier = 1f;

    public float engineFriction = 0.2f;

    /// <summary>Seconds in which the revs follow what is asked of them.</summary>
    public float engineInertia = 0.15f;

    public float fuelInput;
    public float idleInput;
    public float maximumTorqueAsNM = 300f;
    public float producedTorqueAsNM;
    public Druvo_Event_Output outputEvent = new();
    public Druvo_Output output = new();

    public void StartEngine()
    {
        if (engineRunning || engineStarting)
            return;

        StartRoutine(StartEngineDelayed());
    }

    public void StopEngine() => engineRunning = false;

    public void OverrideRPM(float targetRPM) => engineRPM = targetRPM;

    public void Multiply(float value) => multiplier = value;

    public override void Reload()
    {
        engineStarting = cutFuel = turboBlowOut = false;
        fuelInput = idleInput = turboChargePsi = turboChargePsi_Old = producedTorqueAsNM = 0f;
        wantedEngineRPMRaw = engineRPM = engineRunning ? minEngineRPM : 0f;
        engineVelocity = 0f;
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnFrame()
    {
        if (overrideEngineRPM || CarController is not { } car)
            return;

        // Below a third above idle the engine feeds itself enough fuel to keep turning.
        float idleThreshold = minEngineRPM + minEngineRPM / 3f;
        idleInput = engineRPM <= idleThreshold ? 1f - Maths.Clamp01(engineRPM / idleThreshold) : 0f;
        fuelInput = Maths.Clamp01(car.throttleInput_P + idleInput);

        // The rev limiter, and the speed limiter's cut: both bounce the engine off its fuel.
        if (engineRPM >= maxEngineRPM * 0.999f || cutFuel)
            fuelInput = 0f;

        if (!engineRunning)
            fuelInput = idleInput = 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (CarController is not { } car)
            return;

        float seconds = Time.PhysicsStep;
        if (!overrideEngineRPM)
            Revs(car, seconds);

        TurboCharger();
        GenerateKW();
        FeedbackKW(car);
        output ??= new Druvo_Output();
        output.NM = producedTorqueAsNM;
        outputEvent.Invoke(output);
    }

    private void GenerateKW()
    {
        producedTorqueAsNM = NMCurve.Evaluate(engineRPM) * maximumTorqueAsNM * fuelInput * multiplier;
        if (turboCharged)
            producedTorqueAsNM *= 1f + (turboChargerCoEfficient - 1f) * Maths.Clamp01(turboChargePsi / maxTurboChargePsi);

        multiplier = 1f;
    }

    /// <summary>The torque fades out as the wheels drive the engine faster than it turns by itself.</summary>
    private void FeedbackKW(Druvo_CarController car) =>
        producedTorqueAsNM *= 1f - Maths.Clamp01((car.tractionWheelRPM2EngineRPM - engineRPM) / (0.5f * maxEngineRPM));

    private void Revs(Druvo_CarController car, float seconds)
    {
        float free = Maths.Clamp01(car.clutchInput_V + (1f - car.gearInput_V));
        float coupled = (1f - car.clutchInput_V) * car.gearInput_V;
        wantedEngineRPMRaw += fuelInput * maxEngineRPM * free * seconds;
        wantedEngineRPMRaw += seconds * coupled * (car.tractionWheelRPM2EngineRPM - wantedEngineRPMRaw) * 5f;
        wantedEngineRPMRaw = Maths.Clamp(wantedEngineRPMRaw - engineFriction * maxEngineRPM * seconds, 0f, maxEngineRPM);
        engineRPM = Maths.SmoothDamp(engineRPM, wantedEngineRPMRaw, ref engineVelocity, engineInertia, seconds);
    }

    private void TurboCharger()
    {
        if (!engineRunning || !turboCharged)
        {
            turboChargePsi = 0f;
            turboBlowOut = false;
            return;
        }

        float spooled = 2f * Maths.Clamp01(engineRPM / maxEngineRPM) - 1f;
        turboChargePsi = maxTurboChargePsi * Maths.Clamp01(fuelInput * Maths.Clamp01(spooled));
        turboBlowOut = fuelInput == 0f && turboChargePsi < turboChargePsi_Old;
        turboChargePsi_Old = turboChargePsi;
    }

    private IEnumerator<Wait> StartEngineDelayed()
    {
        engineRunning = false;
        engineStarting = true;
        yield return Wait.Seconds(1f);
        engineRunning = true;
        engineStarting = false;
    }
}
