/*
 * Carries the vehicle package's tunable values as plain public fields, with no driving logic of
 * its own. Instance asks Resources for the record by ResourceName and gives null when there is
 * none, so a reader has to handle both cases. From that record SelectedBehaviorType combines the
 * switch, the index and the table to pick one handling preset or null. The initialisers are the
 * values of a record made with new, and apart from that index test nothing here checks or clamps
 * what is written later.
 */
namespace ClosePass.Game;

/// <summary>The vehicle package's authored settings: the handling presets, the controls, the physics and the sounds.</summary>
public sealed class Druvo_Settings
{
    /// <summary>
    /// The key that Instance loads by; the resource has to be stored under exactly this name, or
    /// Instance gives null.
    /// </summary>
    public const string ResourceName = "Druvo_Settings";

    /// <summary>
    /// The members have no explicit numbers, so their order sets them, from TouchScreen as 0 to
    /// Joystick as 3. Inserting one in the middle renumbers those after it, which matters wherever
    /// the choice is kept as a number.
    /// </summary>
    public enum MobileController
    {
        TouchScreen,
        Gyro,
        SteeringWheel,
        Joystick,
    }

    public bool multithreading = true;
    /// <summary>
    /// Counts from 0 into behaviorTypes. SelectedBehaviorType tests the range before it indexes:
    /// with three presets 2 picks the last, while 3 or -1 gives null instead of an exception.
    /// </summary>
    public int behaviorSelectedIndex;
    public bool overrideFPS = true;
    public bool overrideFixedTimeStep = true;
    /// <summary>
    /// In seconds, so 0.02 makes 50 physics steps for each second of play.
    /// </summary>
    public float fixedTimeStep = 0.02f;
    public bool overrideAutoSyncTransforms = true;
    public bool autoSyncTransforms = true;
    public float maxAngularVelocity = 6f;
    public int maxFPS = 60;
    /// <summary>
    /// While this is false SelectedBehaviorType is null whatever the index says, so the table and
    /// the index can stay filled in with presets off.
    /// </summary>
    public bool overrideBehavior = true;
    /// <summary>
    /// Starts empty rather than null, because SelectedBehaviorType reads its Length without a null
    /// check. While it is empty even the default index 0 fails the test 0 &lt; 0, and no preset is
    /// selected.
    /// </summary>
    public BehaviorType[] behaviorTypes = [];
    public bool useFixedWheelColliders = true;
    public bool autoReset = true;
    public bool useTelemetry;
    public bool useInputDebugger;
    public bool useNewInputSystem = true;
    public bool autoSaveLoadInputRebind = true;
    public MobileController mobileController = MobileController.TouchScreen;
    public bool mobileControllerEnabled = true;
    public float gyroSensitivity = 2.5f;
    public bool setLayers = true;
    public string DruvoLayer = "Druvo_Vehicle";
    public string DruvoWheelLayer = "Druvo_WheelCollider";
    public string DruvoDetachablePartLayer = "Druvo_DetachablePart";
    public string DruvoPropLayer = "Druvo_Prop";
    public bool useHeadLightsAsVertexLights;
    public bool useBrakeLightsAsVertexLights = true;
    public bool useReverseLightsAsVertexLights = true;
    public bool useIndicatorLightsAsVertexLights = true;
    public bool useOtherLightsAsVertexLights = true;
    /// <summary>
    /// The templates have no default, so each stays null until the record supplies it and its
    /// reader has to allow for that.
    /// </summary>
    public Template? headLights;
    public Template? brakeLights;
    public Template? reverseLights;
    public Template? indicatorLights;
    public Template? mirrors;
    public Template? DruvoMainCamera;
    public Template? DruvoCanvas;
    public Template? DruvoTelemetry;
    public AudioGroup? audioMixer;
    /// <summary>
    /// The clip lists start as empty arrays, so a loop or a Length test needs no null check on a
    /// new record; the single clips further down start as null and do need one.
    /// </summary>
    public AudioClip[] engineLowClipOn = [];
    public AudioClip[] engineLowClipOff = [];
    public AudioClip[] engineMedClipOn = [];
    public AudioClip[] engineMedClipOff = [];
    public AudioClip[] engineHighClipOn = [];
    public AudioClip[] engineHighClipOff = [];
    public AudioClip[] engineIdleClipOn = [];
    public AudioClip[] engineIdleClipOff = [];
    public AudioClip[] engineStartClip = [];
    public AudioClip? reversingClip;
    public AudioClip? windClip;
    public AudioClip? brakeClip;
    public AudioClip? wheelDeflateClip;
    public AudioClip? wheelInflateClip;
    public AudioClip? wheelFlatClip;
    public AudioClip? indicatorClip;
    public AudioClip? bumpClip;
    public AudioClip? NOSClip;
    public AudioClip? turboClip;
    public AudioClip[] gearClips = [];
    public AudioClip[] crashClips = [];
    public AudioClip[] blowoutClip = [];
    public AudioClip[] exhaustFlameClips = [];
    public Template? contactParticles;
    public Template? scratchParticles;
    public Template? wheelSparkleParticles;
    public Template? exhaustGas;
    public Template? skidmarksManager;
    public Template? wheelBlur;

    /// <summary>The authored record, loaded once; none when the resource is missing.</summary>
    public static Druvo_Settings? Instance => Resources.Load<Druvo_Settings>(ResourceName);

    /// <summary>The preset that every car follows; none when presets are off or the index is out of range.</summary>
    public BehaviorType? SelectedBehaviorType =>
        overrideBehavior && behaviorSelectedIndex >= 0 && behaviorSelectedIndex < behaviorTypes.Length
            ? behaviorTypes[behaviorSelectedIndex]
            : null;

    /// <summary>A handling preset: which aids are on, how the steering feels, and how the tyres grip.</summary>
    public sealed class BehaviorType
    {
        /// <summary>
        /// A preset is a class, so SelectedBehaviorType hands out the table's own object and not a
        /// copy: writing to it changes the preset for everyone who reads the same record.
        /// </summary>
        public string behaviorName = "New Behavior";
        public bool ABS = true;
        public bool ESP = true;
        public bool TCS = true;
        public bool steeringHelper = true;
        public bool tractionHelper = true;
        public bool angularDragHelper;
        public bool driftMode;
        public bool driftAngleLimiter;
        public float driftAngleLimit = 30f;
        public float driftAngleCorrectionFactor = 3f;
        /// <summary>
        /// The value falls steeply and then levels off: 1 at key 0, 0.2 at key 100 and 0.15 at key
        /// 200, so four fifths is gone by the second key.
        /// </summary>
        public Curve steeringCurve = new(new CurveKey(0f, 1f), new CurveKey(100f, 0.2f), new CurveKey(200f, 0.15f));
        public float steeringSensitivity = 1f;
        public bool counterSteering = true;
        public bool limitSteering = true;
        public Druvo_Differential.DifferentialType differentialType = Druvo_Differential.DifferentialType.Limited;
        /// <summary>
        /// From here on a Minimum and its Maximum are independent fields. The defaults keep the
        /// minimum below the maximum, and an edit has to keep that order itself; antiRollMinimum
        /// has no partner.
        /// </summary>
        public float counterSteeringMinimum = 0.5f;
        public float counterSteeringMaximum = 1f;
        public float steeringSpeedMinimum = 0.5f;
        public float steeringSpeedMaximum = 1f;
        public float steeringHelperStrengthMinimum = 0.1f;
        public float steeringHelperStrengthMaximum = 1f;
        public float tractionHelperStrengthMinimum = 0.1f;
        public float tractionHelperStrengthMaximum = 1f;
        public float angularDrag = 0.1f;
        public float angularDragHelperMinimum = 0.1f;
        public float angularDragHelperMaximum = 1f;
        public float antiRollMinimum = 500f;
        public float gearShiftingThreshold = 0.8f;
        public float gearShiftingDelayMinimum = 0.15f;
        public float gearShiftingDelayMaximum = 0.5f;
        /// <summary>
        /// A friction curve climbs to its extremum and then drops to its asymptote, so the extremum
        /// slip must stay the smaller one. Here grip peaks at 1.3 at slip 0.2 and settles at 1 from
        /// slip 0.8.
        /// </summary>
        public float forwardExtremumSlip_F = 0.2f;
        public float forwardExtremumValue_F = 1.3f;
        public float forwardAsymptoteSlip_F = 0.8f;
        public float forwardAsymptoteValue_F = 1f;
        public float forwardExtremumSlip_R = 0.2f;
        public float forwardExtremumValue_R = 1.3f;
        public float forwardAsymptoteSlip_R = 0.8f;
        public float forwardAsymptoteValue_R = 1f;
        /// <summary>
        /// The sideways curves peak at the same point but level off sooner and higher, at 1.05 from
        /// slip 0.5.
        /// </summary>
        public float sidewaysExtremumSlip_F = 0.2f;
        public float sidewaysExtremumValue_F = 1.3f;
        public float sidewaysAsymptoteSlip_F = 0.5f;
        public float sidewaysAsymptoteValue_F = 1.05f;
        public float sidewaysExtremumSlip_R = 0.2f;
        public float sidewaysExtremumValue_R = 1.3f;
        public float sidewaysAsymptoteSlip_R = 0.5f;
        public float sidewaysAsymptoteValue_R = 1.05f;
    }
}
