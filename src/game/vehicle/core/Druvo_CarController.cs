namespace ClosePass.Game;

/// <summary>
/// The root of a drivable car. It copies the driver's inputs and the drivetrain's state into plain fields each frame,
/// which the race, the screens and the parts read; the parts themselves pass the torque along in the physics step.
/// </summary>
[TickOrder(Druvo_TickOrder.Root)]
public sealed partial class Druvo_CarController : Druvo_MainComponent
{
    /// <summary>The player's inputs reach the car.</summary>
    public bool canControl = true;

    /// <summary>Another controller, a driver of the game's own or a replay, drives the car.</summary>
    public bool externalControl;

    /// <summary>The handling preset is never applied to this car.</summary>
    public bool ineffectiveBehavior;

    public float engineRPM;
    public float minEngineRPM = 800f;
    public float maxEngineRPM = 8000f;
    public int currentGear;
    public float currentGearRatio = 1f;
    public float lastGearRatio = 1f;
    public float differentialRatio = 1f;

    /// <summary>Forward speed in km/h, clamped into 0 to <see cref="maximumSpeed"/>: never negative.</summary>
    public float speed;

    /// <summary>The km/h that the powered wheels' turning implies.</summary>
    public float wheelRPM2Speed;

    /// <summary>The km/h reachable at the top of the revs in the last gear.</summary>
    public float maximumSpeed;

    /// <summary>The powered wheels' RPM as the engine would feel it through the gear and the clutch.</summary>
    public float tractionWheelRPM2EngineRPM;

    public float targetWheelSpeedForCurrentGear;
    public float producedEngineTorque;
    public float producedGearboxTorque;
    public float producedDifferentialTorque;

    /// <summary>-1 while the gearbox is in reverse, else 1.</summary>
    public int direction = 1;

    public bool engineStarting;
    public bool engineRunning;
    public bool shiftingNow;
    public bool NGearNow;
    public bool reversingNow;

    /// <summary>Degrees: the front axle's steer angle.</summary>
    public float steerAngle;

    // The inputs as the car's parts apply them.
    public float fuelInput_V;
    public float throttleInput_V;
    public float brakeInput_V;
    public float steerInput_V;
    public float handbrakeInput_V;
    public float clutchInput_V;
    public float gearInput_V = 1f;
    public float nosInput_V;

    // The inputs as the driver gives them.
    public float throttleInput_P;
    public float brakeInput_P;
    public float steerInput_P;
    public float handbrakeInput_P;
    public float clutchInput_P;
    public float nosInput_P;

    public bool lowBeamLights;
    public bool highBeamLights;
    public bool indicatorsLeftLights;
    public bool indicatorsRightLights;
    public bool indicatorsAllLights;

    public float physicalSpeed => speed;

    public float absoluteSpeed => MathF.Abs(speed);

    /// <summary>True without axles; otherwise only while every axle has a wheel on the ground.</summary>
    public bool IsGrounded
    {
        get
        {
            var axles = AxleManager?.Axles;
            if (axles is null || axles.Count == 0)
                return true;

            foreach (var axle in axles)
            {
                if (!axle.isGrounded)
                    return false;
            }

            return true;
        }
    }

    /// <summary>Whether this car is driven by the game's own driver, which announces itself apart from the player's.</summary>
    private bool IsDrivenByAI => HasAIDriver();

    public void StartEngine()
    {
        if (Engine is { } engine)
            engine.engineRunning = true;
    }

    public void KillEngine()
    {
        if (Engine is { } engine)
            engine.engineRunning = false;
    }

    public void SetEngine(bool state)
    {
        if (Engine is { } engine)
            engine.engineRunning = state;
    }

    public void SetCanControl(bool state) => canControl = state;

    public bool IsControllableByPlayer() => canControl && !externalControl;

    /// <summary>The km/h at the top of the revs in the last gear, on the first powered axle's wheels; 0 without one.</summary>
    public float CalculateMaxSpeed()
    {
        var powered = PoweredAxles;
        if (powered.Count == 0 || powered[0].leftWheelCollider is not { } wheel)
            return 0f;

        return maxEngineRPM / lastGearRatio / differentialRatio * 2f * MathF.PI * wheel.Radius * 60f / 1000f;
    }

    public void OnWheelDeflated() => Audio?.DeflateWheel();

    public void OnWheelInflated() => Audio?.InflateWheel();

    protected override void OnCreate() => GetAllComponents();

    protected override void OnEnable()
    {
        if (!IsDrivenByAI)
            Druvo_Events.Event_OnDruvoSpawned(this);

        Druvo_Events.OnBehaviorChanged += CheckBehavior;
        CheckBehavior();
        ResetVehicle();
    }

    protected override void OnDisable()
    {
        if (!IsDrivenByAI)
            Druvo_Events.Event_OnDruvoDestroyed(this);

        Druvo_Events.OnBehaviorChanged -= CheckBehavior;
    }

    protected override void OnFrame()
    {
        PlayerInputs();
        VehicleInputs();
        Drivetrain();
    }

    protected override void OnContactEnter(in Contact contact)
    {
        Druvo_Events.Event_OnDruvoCollision(this, contact);
        HandCollisionToParts(contact);
        Audio?.OnCollision(contact);
    }

    protected override void OnContactStay(in Contact contact)
    {
        Druvo_Events.Event_OnDruvoCollision(this, contact);
        HandContactStayToParts(contact);
    }

    protected override void OnContactExit(in Contact contact) => HandContactExitToParts(contact);

    /// <summary>The damage and the particles parts hear of a blow before the sound does.</summary>
    partial void HandCollisionToParts(Contact contact);

    partial void HandContactStayToParts(Contact contact);

    partial void HandContactExitToParts(Contact contact);

    private bool HasAIDriver()
    {
        bool found = false;
        FindAIDriver(ref found);
        return found;
    }

    /// <summary>The game's own driver, an add-on of the car, answers here.</summary>
    partial void FindAIDriver(ref bool found);
}
