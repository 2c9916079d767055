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

    protected override bool WorksWithoutVehicle => true;

    public void Initialize() => UpdateStats();

    public abstract void UpdateStats();

    /// <summary>Puts the car's own value back and the level to 0.</summary>
    public abstract void Restore();

    protected float Upgraded(float ownValue) => ownValue + (ownValue * efficiency - ownValue) * Share;

    /// <summary>A part without the car value it drives says so once and stops; it keeps its level.</summary>
    protected void GiveUp(string complaint)
    {
        if (!Enabled)
            return;

        Log.Error(complaint);
        Enabled = false;
    }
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
        if (OwnValue() is { } engine)
            engine.maximumTorqueAsNM = Upgraded(defEngine);
    }

    public override void Restore()
    {
        Level = 0;
        if (OwnValue() is { } engine)
            engine.maximumTorqueAsNM = defEngine;
    }

    protected override void OnFrame()
    {
        if (CarController is { } car && car.Engine is null)
            Missing();
    }

    private Druvo_Engine? OwnValue()
    {
        if (!Enabled)
            return null;

        if (CarController?.Engine is not { } engine)
        {
            Missing();
            return null;
        }

        if (defEngine <= 0f)
            defEngine = engine.maximumTorqueAsNM;

        return engine;
    }

    private void Missing() =>
        GiveUp("Engine couldn't found in the vehicle. Druvo_VehicleUpgrade_Engine needs it to upgrade the engine level");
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
        if (OwnValue() is not { } axles)
            return;

        foreach (var axle in axles)
            axle.maxBrakeTorque = Upgraded(defBrake);
    }

    /// <summary>Only the two end axles get their brakes back; a middle axle keeps what it has.</summary>
    public override void Restore()
    {
        Level = 0;
        if (OwnValue() is null || CarController is not { } car)
            return;

        if (car.FrontAxle is { } front)
            front.maxBrakeTorque = defBrake;

        if (car.RearAxle is { } rear)
            rear.maxBrakeTorque = defBrake;
    }

    private List<Druvo_Axle>? OwnValue()
    {
        if (!Enabled)
            return null;

        if (CarController is not { } car || car.AxleManager?.Axles is not { Count: > 0 } axles || axles.Any(axle => !axle.IsAlive()))
        {
            GiveUp("Axles couldn't found in your vehicle. Druvo_VehicleUpgrade_Brake needs it to upgrade the brake level.");
            return null;
        }

        if (defBrake <= 0f)
            defBrake = (car.FrontAxle ?? axles[0]).maxBrakeTorque;

        return axles;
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
        if (OwnValue() is not { } stability)
            return;

        stability.tractionHelperStrength = Upgraded(defHandling);
        stability.steerHelperStrength = stability.tractionHelperStrength;
    }

    public override void Restore()
    {
        Level = 0;
        if (OwnValue() is not { } stability)
            return;

        stability.tractionHelperStrength = defHandling;
        stability.steerHelperStrength = defHandling;
    }

    protected override void OnFrame()
    {
        if (CarController is { } car && car.Stability is null)
            Missing();
    }

    private Druvo_Stability? OwnValue()
    {
        if (!Enabled)
            return null;

        if (CarController?.Stability is not { } stability)
        {
            Missing();
            return null;
        }

        if (defHandling <= 0f)
            defHandling = stability.tractionHelperStrength;

        return stability;
    }

    private void Missing() =>
        GiveUp("Stability component couldn't found in the vehicle. Druvo_VehicleUpgrade_Handling needs it to upgrade handling.");
}

/// <summary>
/// A shorter final drive: at the top level the ratio falls toward 0.6 of the car's own by the efficiency. A car with
/// a differential on each axle has both changed alike, or its axles would fight.
/// </summary>
public sealed class Druvo_VehicleUpgrade_Speed : Druvo_VehicleUpgrade_Part
{
    private const float ShortestRatioShare = 0.6f;

    public float defRatio = -1f;

    private readonly List<Druvo_Differential> differentials = [];

    public int SpeedLevel
    {
        get => Level;
        set => Level = value;
    }

    public override void UpdateStats()
    {
        if (!TakeOwnValue())
            return;

        float target = defRatio + (ShortestRatioShare * defRatio - defRatio) * Maths.Clamp01(efficiency - 1f);
        float ratio = defRatio + (target - defRatio) * Share;
        foreach (var differential in differentials)
            differential.finalDriveRatio = ratio;
    }

    public override void Restore()
    {
        Level = 0;
        if (!TakeOwnValue())
            return;

        foreach (var differential in differentials)
            differential.finalDriveRatio = defRatio;
    }

    private bool TakeOwnValue()
    {
        if (!Enabled)
            return false;

        if (CarController is not { Differential: { } main } car)
        {
            GiveUp("Differential couldn't found in the vehicle. Druvo_VehicleUpgrade_Speed needs it to upgrade the speed level");
            return false;
        }

        if (defRatio <= 0f)
            defRatio = main.finalDriveRatio;

        differentials.Clear();
        car.Owner.CollectInChildren(differentials, includeInactive: true);
        return true;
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

    public override void Restore() => Level = 0;
}
