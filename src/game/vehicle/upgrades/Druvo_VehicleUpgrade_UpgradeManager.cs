/*
 * Turns upgrade levels into changed car values by handing each area to its own part and copying
 * the levels to and from the loadout. The part properties find or create a part on first use, so
 * even reading a level can add a child to the car. Initialize pushes the stored levels into the
 * parts, the Upgrade methods raise one level, apply it, refresh and save, and UpdateLoadout writes
 * the levels back. A part works from the car's own value, so repeated updates don't compound.
 */
namespace ClosePass.Game;

/// <summary>
/// Raises a car's engine, brakes, handling, speed and nitro, each in levels 0 to 3, through one part per area on its
/// own child, and keeps the levels in the loadout.
/// </summary>
public sealed class Druvo_VehicleUpgrade_UpgradeManager : Druvo_UpgradeComponent, IDruvo_LoadoutComponent
{
    /// <summary>
    /// Parts use this both as the highest level they accept and as the divisor of their share, so
    /// raising it to 4 would also weaken level 3 from the full effect to three quarters.
    /// </summary>
    public const int TopLevel = 3;

    private Druvo_VehicleUpgrade_Engine? engine;
    private Druvo_VehicleUpgrade_Brake? brake;
    private Druvo_VehicleUpgrade_Handling? handling;
    private Druvo_VehicleUpgrade_Speed? speed;
    private Druvo_VehicleUpgrade_NOS? nos;

    public Druvo_VehicleUpgrade_Engine Engine => PartOf(ref engine, "Engine");

    public Druvo_VehicleUpgrade_Brake Brake => PartOf(ref brake, "Brake");

    public Druvo_VehicleUpgrade_Handling Handling => PartOf(ref handling, "Handling");

    public Druvo_VehicleUpgrade_Speed Speed => PartOf(ref speed, "Speed");

    public Druvo_VehicleUpgrade_NOS NOS => PartOf(ref nos, "NOS");

    public int EngineLevel => Engine.IsAlive() ? Engine.EngineLevel : 0;

    public int BrakeLevel => Brake.IsAlive() ? Brake.BrakeLevel : 0;

    public int HandlingLevel => Handling.IsAlive() ? Handling.HandlingLevel : 0;

    public int SpeedLevel => Speed.IsAlive() ? Speed.SpeedLevel : 0;

    public int NOSLevel => NOS.IsAlive() ? NOS.NOSLevel : 0;

    public override void Initialize()
    {
        // Without a loadout the parts keep their present levels and the car is not touched.
        if (Loadout is not { } stored)
            return;

        // The level has to be set before UpdateStats, which reads it. The setter ignores a stored
        // value outside 0 to 3, so the part then keeps the level it had.
        Engine.EngineLevel = stored.engineLevel;
        Engine.UpdateStats();
        Brake.BrakeLevel = stored.brakeLevel;
        Brake.UpdateStats();
        Handling.HandlingLevel = stored.handlingLevel;
        Handling.UpdateStats();
        Speed.SpeedLevel = stored.speedLevel;
        Speed.UpdateStats();
        NOS.NOSLevel = stored.nosLevel;
    }

    /// <summary>
    /// With a torque of 300, an efficiency of 1.2 and level 2, the engine gets 300 + 60 * 2 / 3 =
    /// 340.
    /// </summary>
    public void UpgradeEngine() => Raise(Engine, () => Engine.EngineLevel++);

    public void UpgradeBrake() => Raise(Brake, () => Brake.BrakeLevel++);

    public void UpgradeHandling() => Raise(Handling, () => Handling.HandlingLevel++);

    public void UpgradeSpeed()
    {
        if (Speed.SpeedLevel >= TopLevel)
            return;

        // With an own ratio of 4 and an efficiency of 1.2, level 3 gives 4 - 1.6 * 0.2 = 3.68.
        Speed.SpeedLevel++;
        Speed.UpdateStats();
        Log.Info($"SpeedLevel: {Speed.SpeedLevel}");
        Refresh(this);
        Save();
    }

    public void UpgradeNOS()
    {
        if (NOS.NOSLevel >= TopLevel)
            return;

        // No UpdateStats call is needed, since this part changes no value on the car.
        NOS.NOSLevel++;
        Refresh(this);
        Save();
    }

    public void UpgradeEngineWithoutSave(int level) => SetWithoutSave(level, () => Engine.EngineLevel = level, Engine);

    public void UpgradeBrakeWithoutSave(int level) => SetWithoutSave(level, () => Brake.BrakeLevel = level, Brake);

    public void UpgradeHandlingWithoutSave(int level) => SetWithoutSave(level, () => Handling.HandlingLevel = level, Handling);

    public void UpgradeSpeedWithoutSave(int level) => SetWithoutSave(level, () => Speed.SpeedLevel = level, Speed);

    public void UpgradeNOSWithoutSave(int level)
    {
        if (level < TopLevel)
            NOS.NOSLevel = level;
    }

    public override void Restore()
    {
        // Each part sets its level to 0 and writes the car's own value back; nothing is saved
        // here.
        Engine.Restore();
        Brake.Restore();
        Handling.Restore();
        Speed.Restore();
        NOS.NOSLevel = 0;
    }

    public void UpdateLoadout(Druvo_CustomizationLoadout loadout)
    {
        loadout.engineLevel = EngineLevel;
        loadout.brakeLevel = BrakeLevel;
        loadout.handlingLevel = HandlingLevel;
        loadout.speedLevel = SpeedLevel;
        loadout.nosLevel = NOSLevel;
    }

    private static void SetWithoutSave(int level, Action set, Druvo_VehicleUpgrade_Part part)
    {
        if (level >= TopLevel)
            return;

        set();
        // Neither Refresh nor Save follows, so the car changes while the loadout is left alone.
        part.UpdateStats();
    }

    private void Raise(Druvo_VehicleUpgrade_Part part, Action raise)
    {
        if (part.Level >= TopLevel)
            return;

        // The order matters: the car's values follow the new level, and only then come the refresh
        // and the save.
        raise();
        part.UpdateStats();
        Refresh(this);
        Save();
    }

    private T PartOf<T>(ref T? cached, string name)
        where T : Druvo_Component, new()
    {
        if (cached.IsAlive())
            return cached;

        // Inactive children are searched too, or a switched-off part would get a twin that starts
        // again at level 0. Only when none is found is a new child added.
        cached = Owner.GetInChildren<T>(includeInactive: true) ?? Owner.AddChild(name).Add<T>();
        return cached;
    }
}
