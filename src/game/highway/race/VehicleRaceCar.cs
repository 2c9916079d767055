namespace ClosePass.Game;

// The player's car as the race rules drive it: the vehicle root answers for its parts.
public sealed partial class Druvo_CarController : IRaceCar
{
    Body IRaceCar.Body => Rigid!;

    float IRaceCar.Speed => Math.Clamp(speed, 0f, maximumSpeed > 0f ? maximumSpeed : float.MaxValue);

    float IRaceCar.MaximumSpeed => maximumSpeed;

    bool IRaceCar.CanControl
    {
        get => canControl;
        set => canControl = value;
    }

    bool IRaceCar.EngineRunning
    {
        get => engineRunning;
        set => SetEngine(value);
    }

    float IRaceCar.ThrottleInput
    {
        get => throttleInput_V;
        set => throttleInput_V = value;
    }

    float IRaceCar.BrakeInput => brakeInput_V;

    float IRaceCar.SteerInputRaw => Inputs?.steerInputRaw ?? 0f;

    bool IRaceCar.IsShifting => shiftingNow;

    Vector3 IRaceCar.CenterOfMassMarker => AeroDynamics?.COM.Position ?? Owner.Position;

    bool IRaceCar.HasLights => Lights is not null;

    // The root's light fields are only read back from the lights part each frame, so the race switches the part.
    bool IRaceCar.LowBeamHeadlights
    {
        get => lowBeamLights;
        set
        {
            lowBeamLights = value;
            Lights?.lowBeamHeadlights = value;
        }
    }

    bool IRaceCar.HighBeamHeadlights => highBeamLights;

    bool IRaceCar.IndicatorsAll
    {
        get => indicatorsAllLights;
        set
        {
            indicatorsAllLights = value;
            Lights?.indicatorsAll = value;
        }
    }

    bool IRaceCar.NitroSound
    {
        get => Audio?.isNitro ?? false;
        set
        {
            Audio?.Nitro(value);
            Audio?.isNitro = value;
        }
    }

    /// <summary>A siren that the garage fitted and shows; the horn then wails instead.</summary>
    bool IRaceCar.HasActiveSiren => Owner.GetInChildren<Druvo_VehicleUpgrade_Siren>() is not null;

    bool IRaceCar.HasCustomizer => Customizer is not null;

    CarUpgradeLevels IRaceCar.UpgradeLevels => Customizer?.UpgradeManager is { } upgrades
        ? new CarUpgradeLevels(upgrades.EngineLevel, upgrades.HandlingLevel, upgrades.SpeedLevel, upgrades.NOSLevel)
        : default;

    WheelCollider? IRaceCar.FirstWheel
    {
        get
        {
            var wheels = AllWheelColliders;
            return wheels.Length > 0 ? wheels[0].Physics : null;
        }
    }

    void IRaceCar.PlayCrashSound() => Audio?.PlayCrashSound();

    // The garage stored the loadout and the upgrades under the car's own name; the race car wears and drives them.
    void IRaceCar.LoadCustomization() => Customizer?.Load();

    void IRaceCar.ApplyCustomization() => Customizer?.Initialize();

    void IRaceCar.SaveCustomization() => Customizer?.Save();
}
