namespace ClosePass.Game;

/// <summary>Multiplies the clutch's torque by the gear's ratio, and picks the gear by speed and revs.</summary>
[TickOrder(Druvo_TickOrder.Gearbox)]
public sealed partial class Druvo_Gearbox : Druvo_Component
{
    public enum TransmissionType
    {
        Manual,
        Automatic,
        Automatic_DNRP,
    }

    public enum SemiAutomaticDNRPGear
    {
        D,
        N,
        R,
        P,
    }

    /// <summary>Whether set from outside, the automatic logic and the state rules are skipped.</summary>
    public bool overrideGear;

    public float[] gearRatios = [4.35f, 2.5f, 1.66f, 1.23f, 1.0f, 0.85f];
    public float[] gearRPMs = [];
    public int currentGear;

    /// <summary>0 in park or neutral, 1 in a gear.</summary>
    public float gearInput;

    public bool forceToNGear;
    public bool forceToRGear;
    public CurrentGearState currentGearState = new();
    public CurrentGearState.GearState defaultGearState = CurrentGearState.GearState.InForwardGear;

    /// <summary>The km/h at which each gear shifts up.</summary>
    public float[] targetSpeeds = [];

    public float shiftingTime = 0.2f;
    public bool shiftingNow;
    public bool dontShiftTimer = true;

    /// <summary>1 when a shift completes, running down to 0 in a second.</summary>
    public float lastTimeShifted;

    public bool automaticTransmission = true;
    public TransmissionType transmissionType = TransmissionType.Automatic;
    public SemiAutomaticDNRPGear automaticGearSelector = SemiAutomaticDNRPGear.D;

    /// <summary>The share of a gear's speed band at which to shift up.</summary>
    public float shiftThreshold = 0.8f;

    public float shiftUpRPM = 5500f;
    public float shiftDownRPM = 2750f;
    public float receivedTorqueAsNM;
    public float producedTorqueAsNM;
    public Druvo_Event_Output outputEvent = new();
    public Druvo_Output output = new();

    /// <summary>The top revs of each gear, for the gauges.</summary>
    public float[] GearRPMs
    {
        get
        {
            gearRPMs = new float[gearRatios.Length];
            if (CarController?.Engine is { } engine)
            {
                for (int i = 0; i < gearRatios.Length; i++)
                    gearRPMs[i] = engine.maxEngineRPM / gearRatios[i];
            }

            return gearRPMs;
        }
    }

    /// <summary>The default ratios of a gearbox with that many gears.</summary>
    public static float[] DefaultRatios(int totalGears) => totalGears switch
    {
        <= 1 => [1.0f],
        2 => [2.0f, 1.0f],
        3 => [2.0f, 1.5f, 1.0f],
        4 => [2.86f, 1.62f, 1.0f, 0.72f],
        5 => [4.23f, 2.52f, 1.66f, 1.22f, 1.0f],
        6 => [4.35f, 2.5f, 1.66f, 1.23f, 1.0f, 0.85f],
        7 => [4.5f, 2.5f, 1.66f, 1.23f, 1.0f, 0.9f, 0.8f],
        _ => [4.6f, 2.5f, 1.86f, 1.43f, 1.23f, 1.05f, 0.9f, 0.72f],
    };

    public void InitGears(int totalGears) => gearRatios = DefaultRatios(totalGears);

    /// <summary>The gearbox takes twice the clutch's torque.</summary>
    public void ReceiveOutput(Druvo_Output received) => receivedTorqueAsNM = 2f * received.NM;

    /// <summary>The up-shift speed of each gear: an even share of the top speed, less the threshold.</summary>
    public float[] FindTargetSpeed()
    {
        if (targetSpeeds.Length != gearRatios.Length)
            targetSpeeds = new float[gearRatios.Length];

        float top = CarController?.maximumSpeed ?? 0f;
        for (int i = 0; i < targetSpeeds.Length; i++)
            targetSpeeds[i] = top / gearRatios.Length * (i + 1) * shiftThreshold;

        return targetSpeeds;
    }

    /// <summary>The lowest gear whose up-shift speed lies above the car's speed; 0 when none does.</summary>
    public int FindEligibleGear()
    {
        float speed = CarController?.speed ?? 0f;
        for (int i = 0; i < targetSpeeds.Length; i++)
        {
            if (targetSpeeds[i] > speed)
                return i;
        }

        return 0;
    }

    public override void Reload()
    {
        StopAllRoutines();
        shiftingNow = false;
        currentGearState.gearState = defaultGearState;
        lastTimeShifted = 0f;
        currentGear = 0;
        gearInput = 0f;
        receivedTorqueAsNM = producedTorqueAsNM = 0f;
    }

    protected internal override void FileInto(Druvo_CarController vehicle) => vehicle.File(this);

    protected override void OnFrame()
    {
        if (lastTimeShifted > 0f)
            lastTimeShifted -= Time.Delta;

        lastTimeShifted = Maths.Clamp(lastTimeShifted, 0f, 10f);
    }

    protected override void OnPhysicsStep()
    {
        if (!overrideGear)
        {
            if (transmissionType == TransmissionType.Automatic)
                AutomaticTransmission();
            else if (transmissionType == TransmissionType.Automatic_DNRP)
                AutomaticTransmissionDNRP();

            if (forceToNGear)
                currentGearState.gearState = CurrentGearState.GearState.Neutral;

            if (forceToRGear)
                currentGearState.gearState = CurrentGearState.GearState.InReverseGear;

            if (shiftingNow)
                currentGearState.gearState = CurrentGearState.GearState.Neutral;

            var state = currentGearState.gearState;
            gearInput = state is CurrentGearState.GearState.Park or CurrentGearState.GearState.Neutral ? 0f : 1f;
        }

        Output();
    }

    private void Output()
    {
        float ratio = gearRatios.Length == 0 ? 0f : gearRatios[Math.Clamp(currentGear, 0, gearRatios.Length - 1)];
        producedTorqueAsNM = receivedTorqueAsNM * ratio * gearInput;
        if (currentGearState.gearState == CurrentGearState.GearState.InReverseGear)
            producedTorqueAsNM = -producedTorqueAsNM;

        // Each differential downstream takes its share; a gearbox wired to none passes nothing on.
        if (outputEvent.ListenerCount == 0)
            return;

        output.NM = producedTorqueAsNM / outputEvent.ListenerCount;
        outputEvent.Invoke(output);
    }

    private void AutomaticTransmission()
    {
        if (CarController is not { } car)
            return;

        var targets = FindTargetSpeed();
        bool inReverse = currentGearState.gearState == CurrentGearState.GearState.InReverseGear;
        bool hasHigherGear = currentGear < gearRatios.Length - 1;
        float target = targets.Length == 0 ? 0f : targets[Math.Clamp(currentGear, 0, targets.Length - 1)];
        bool up = hasHigherGear && !inReverse && car.engineRPM >= shiftUpRPM
            && car.wheelRPM2Speed >= target && car.speed >= target;
        int eligible = FindEligibleGear();
        bool down = currentGear >= 1 && !inReverse && car.engineRPM <= shiftDownRPM && eligible != currentGear;
        if (!dontShiftTimer)
            lastTimeShifted = 0f;

        if (shiftingNow || lastTimeShifted > 0.02f)
            return;

        if (down)
            ShiftToGear(eligible);
        else if (up)
            ShiftUp();
    }

    private void AutomaticTransmissionDNRP()
    {
        currentGearState.gearState = automaticGearSelector switch
        {
            SemiAutomaticDNRPGear.N => CurrentGearState.GearState.Neutral,
            SemiAutomaticDNRPGear.R => CurrentGearState.GearState.InReverseGear,
            SemiAutomaticDNRPGear.P => CurrentGearState.GearState.Park,
            _ => CurrentGearState.GearState.InForwardGear,
        };
        AutomaticTransmission();
    }

    /// <summary>Whether the gearbox is in a gear, in neutral, in reverse or parked.</summary>
    public sealed class CurrentGearState
    {
        public enum GearState
        {
            Park,
            InReverseGear,
            Neutral,
            InForwardGear,
        }

        public GearState gearState = GearState.InForwardGear;
    }
}
