namespace ClosePass.Content;

/// <summary>The vehicle package's settings as shipped, with the handling presets that every car follows.</summary>
internal static class VehicleSettings
{
    public const float MaxAngularVelocity = 6f;

    public static Druvo_Settings Create() => new()
    {
        behaviorSelectedIndex = 0,
        overrideBehavior = true,
        behaviorTypes = [Highway(), Drift()],
        maxAngularVelocity = MaxAngularVelocity,
        useFixedWheelColliders = true,
        useNewInputSystem = true,
        mobileControllerEnabled = true,
        mobileController = Druvo_Settings.MobileController.TouchScreen,
        gyroSensitivity = 2.5f,
        useInputDebugger = false,
        useTelemetry = false,
    };

    /// <summary>
    /// Steady at any speed: the steering asks for a heading that narrows as the car goes faster, so that a tap at
    /// 300 km/h changes lane without a twitch; all aids are on.
    /// </summary>
    private static Druvo_Settings.BehaviorType Highway() => new()
    {
        behaviorName = "Highway",
        ABS = true,
        ESP = true,
        TCS = true,
        steeringHelper = true,
        tractionHelper = true,
        angularDragHelper = false,
        driftMode = false,
        steeringCurve = Curve.Smooth((0f, 0.6f), (60f, 0.2f), (120f, 0.085f), (200f, 0.055f), (340f, 0.04f)),
        counterSteering = true,
        limitSteering = true,
        differentialType = Druvo_Differential.DifferentialType.Limited,
        counterSteeringMinimum = 0.3f,
        counterSteeringMaximum = 0.6f,
        steeringSpeedMinimum = 0.4f,
        steeringSpeedMaximum = 0.6f,
        steeringHelperStrengthMinimum = 0.25f,
        steeringHelperStrengthMaximum = 0.6f,
        tractionHelperStrengthMinimum = 0.2f,
        tractionHelperStrengthMaximum = 0.6f,
        angularDrag = 0.6f,
        antiRollMinimum = 4000f,
        gearShiftingThreshold = 0.8f,
        gearShiftingDelayMinimum = 0.15f,
        gearShiftingDelayMaximum = 0.3f,
        forwardExtremumSlip_F = 0.2f,
        forwardExtremumValue_F = 1.3f,
        forwardAsymptoteSlip_F = 0.8f,
        forwardAsymptoteValue_F = 1f,
        forwardExtremumSlip_R = 0.2f,
        forwardExtremumValue_R = 1.3f,
        forwardAsymptoteSlip_R = 0.8f,
        forwardAsymptoteValue_R = 1f,
        sidewaysExtremumSlip_F = 0.2f,
        sidewaysExtremumValue_F = 1.35f,
        sidewaysAsymptoteSlip_F = 0.5f,
        sidewaysAsymptoteValue_F = 1.1f,
        sidewaysExtremumSlip_R = 0.2f,
        sidewaysExtremumValue_R = 1.4f,
        sidewaysAsymptoteSlip_R = 0.5f,
        sidewaysAsymptoteValue_R = 1.15f,
    };

    /// <summary>Loose at the back, with the drift push: for a player who picks it.</summary>
    private static Druvo_Settings.BehaviorType Drift()
    {
        var preset = Highway();
        preset.behaviorName = "Drift";
        preset.driftMode = true;
        preset.ESP = false;
        preset.TCS = false;
        preset.angularDrag = 0.3f;
        preset.sidewaysExtremumValue_R = 1.1f;
        preset.sidewaysAsymptoteValue_R = 0.85f;
        return preset;
    }
}
