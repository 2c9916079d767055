namespace ClosePass.Game;

/// <summary>
/// One area of upgrades. It remembers the car's own value the first time it runs, so that every level is worked out
/// from level 0: t = level / 3 of the way from the car's value to the value times the efficiency.
/// </summary>
public abstract class Druvo_VehicleUpgrade_Part : Druvo_Component
{
    public float efficiency = 1.2f;

    private int level;

    /// <summary>From 0 to 3; any other value is ignored.</summary>
    public int Level
    {
        get => level;
        set
        {
            if (value is >= 0 and <= Druvo_VehicleUpgrade_UpgradeManager.TopLevel)
                level = value;
        }
    }

    protected float Share => Maths.Clamp01(Level / (float)Druvo_VehicleUpgrade_UpgradeManager.TopLevel);

    public void Initialize() => UpdateStats();

    public abstract void UpdateStats();

    /// <summary>Puts the car's own value back and the level to 0.</summary>
    public void Restore()
    {
        Level = 0;
        UpdateStats();
    }

    protected float Upgraded(float ownValue) => ownValue + (ownValue * efficiency - ownValue) * Share;

    protected override bool WorksWithoutVehicle => true;
}

public sealed class Druvo_VehicleUpgrade_Engine : Druvo_VehicleUpgrade_Part
{
    public float defEngine = -1f;

    public int EngineLevel
    {
        get => Level;
        set => Level = value;
    }

    public override void UpdateStats()
    {
        if (CarController?.Engine is not { } engine)
            return;

        if (defEngine <= 0f)
            defEngine = engine.maximumTorqueAsNM;

        engine.maximumTorqueAsNM = Upgraded(defEngine);
    }
}

public sealed class Druvo_VehicleUpgrade_Brake : Druvo_VehicleUpgrade_Part
{
    public float defBrake = -1f;

    public int BrakeLevel
    {
        get => Level;
        set => Level = value;
    }

    public override void UpdateStats()
    {
        if (CarController is not { } car || car.AxleManager?.Axles is not { Count: > 0 } axles)
            return;

        if (defBrake <= 0f)
            defBrake = (car.FrontAxle ?? axles[0]).maxBrakeTorque;

        foreach (var axle in axles)
            axle.maxBrakeTorque = Upgraded(defBrake);
    }
}

public sealed class Druvo_VehicleUpgrade_Handling : Druvo_VehicleUpgrade_Part
{
    public float defHandling = -1f;

    public int HandlingLevel
    {
        get => Level;
        set => Level = value;
    }

    public override void UpdateStats()
    {
        if (CarController?.Stability is not { } stability)
            return;

        if (defHandling <= 0f)
            defHandling = stability.tractionHelperStrength;

        stability.tractionHelperStrength = Upgraded(defHandling);
        stability.steerHelperStrength = stability.tractionHelperStrength;
    }
}

/// <summary>A shorter final drive: at the top level the ratio falls towards 0.6 of the car's own by the efficiency.</summary>
public sealed class Druvo_VehicleUpgrade_Speed : Druvo_VehicleUpgrade_Part
{
    private const float ShortestRatioShare = 0.6f;

    public float defRatio = -1f;

    public int SpeedLevel
    {
        get => Level;
        set => Level = value;
    }

    public override void UpdateStats()
    {
        if (CarController?.Differential is not { } differential)
            return;

        if (defRatio <= 0f)
            defRatio = differential.finalDriveRatio;

        float target = defRatio + (ShortestRatioShare * defRatio - defRatio) * Maths.Clamp01(efficiency - 1f);
        differential.finalDriveRatio = defRatio + (target - defRatio) * Share;
    }
}

/// <summary>The nitro's level, which only the race reads.</summary>
public sealed class Druvo_VehicleUpgrade_NOS : Druvo_VehicleUpgrade_Part
{
    public int NOSLevel
    {
        get => Level;
        set => Level = value;
    }

    public override void UpdateStats() { }
}
