namespace ClosePass.Game;

/// <summary>
/// What the race asks of the player's drivable car. The vehicle's controller, on the car's root object, answers it;
/// the race never reaches into the drivetrain itself.
/// </summary>
public interface IRaceCar
{
    SceneObject Owner { get; }

    Body Body { get; }

    /// <summary>The forward speed in km/h, never negative and never above <see cref="MaximumSpeed"/>.</summary>
    float Speed { get; }

    float MaximumSpeed { get; }

    bool CanControl { get; set; }

    bool EngineRunning { get; set; }

    /// <summary>Cranks the engine so that it runs again after the car stood.</summary>
    void StartEngine();

    /// <summary>The throttle as the parts apply it, 0 to 1; a boost opens it fully.</summary>
    float ThrottleInput { get; set; }

    float BrakeInput { get; }

    /// <summary>The driver's steering before any smoothing, -1 to 1.</summary>
    float SteerInputRaw { get; }

    /// <summary>The gearbox is between two gears.</summary>
    bool IsShifting { get; }

    /// <summary>Every axle has its wheels on the ground.</summary>
    bool IsGrounded { get; }

    /// <summary>The car's centre-of-mass marker, where the side rays of the near-miss check start.</summary>
    Vector3 CenterOfMassMarker { get; }

    /// <summary>False for a car without lights: then none of the light switches below does anything.</summary>
    bool HasLights { get; }

    bool LowBeamHeadlights { get; set; }

    bool HighBeamHeadlights { get; }

    bool IndicatorsAll { get; set; }

    /// <summary>The boost's roar of the car's sound part.</summary>
    bool NitroSound { get; set; }

    void PlayCrashSound();

    /// <summary>The car has a siren fitted and switched on; the horn then wails.</summary>
    bool HasActiveSiren { get; }

    /// <summary>False when the car has no customizer; the three calls below then do nothing.</summary>
    bool HasCustomizer { get; }

    void LoadCustomization();

    void ApplyCustomization();

    void SaveCustomization();

    /// <summary>The upgrade levels of the car's upgrade manager.</summary>
    CarUpgradeLevels UpgradeLevels { get; }

    /// <summary>The first wheel collider, for placing the car on the ground.</summary>
    WheelCollider? FirstWheel { get; }
}

/// <summary>The four upgrade levels that the race reads.</summary>
public readonly record struct CarUpgradeLevels(int Engine, int Handling, int Speed, int Nitro);
