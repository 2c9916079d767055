namespace ClosePass.Game.Pending;

// The smallest shapes of the vehicle package that the garage drives. The package's own classes, in the game's
// namespace, take the place of these the moment they exist: names there are found before these.

public class Druvo_Customizer : Component
{
    public Druvo_VehicleUpgrade_PaintManager? PaintManager => Owner.GetInChildren<Druvo_VehicleUpgrade_PaintManager>();

    public Druvo_VehicleUpgrade_WheelManager? WheelManager => Owner.GetInChildren<Druvo_VehicleUpgrade_WheelManager>();

    public Druvo_VehicleUpgrade_SpoilerManager? SpoilerManager =>
        Owner.GetInChildren<Druvo_VehicleUpgrade_SpoilerManager>();

    public Druvo_VehicleUpgrade_PlatesManager? PlateManager => Owner.GetInChildren<Druvo_VehicleUpgrade_PlatesManager>();

    public Druvo_VehicleUpgrade_UpgradeManager? UpgradeManager =>
        Owner.GetInChildren<Druvo_VehicleUpgrade_UpgradeManager>();

    public Druvo_Loadout loadout = new();

    public Druvo_Loadout GetLoadout() => loadout;

    public void Initialize() { }

    public void Load() { }

    public void Save() { }
}

public class Druvo_VehicleUpgrade_PaintManager : Component
{
    public void BuyPaint(Color color) { }

    public void Preview(Color color) { }
}

public class Druvo_VehicleUpgrade_WheelManager : Component
{
    public void BuyRims(int index) { }

    public void RimPreview(int index) { }

    public void BuyTire(int index) { }

    public void TirePreview(int index) { }
}

public class Druvo_VehicleUpgrade_PlatesManager : Component
{
    public void BuyPlate(int index) { }

    public void Preview(int index) { }
}

public class Druvo_VehicleUpgrade_SpoilerManager : Component
{
    public int spoilerIndex;

    public void BuySpoiler(int index) { }

    public void Preview(int index) { }
}

public class Druvo_VehicleUpgrade_Engine : Component
{
    public float defEngine = 300f;
    public float efficiency = 1f;
}

public class Druvo_VehicleUpgrade_Handling : Component
{
    public float efficiency = 1f;
}

public class Druvo_VehicleUpgrade_Speed : Component
{
    public float defRatio = 3.5f;
    public float efficiency = 1f;
}

public class Druvo_VehicleUpgrade_UpgradeManager : Component
{
    public const int MaximumLevel = 3;

    public int EngineLevel { get; set; }

    public int BrakeLevel { get; set; }

    public int HandlingLevel { get; set; }

    public int SpeedLevel { get; set; }

    public int NOSLevel { get; set; }

    public Druvo_VehicleUpgrade_Engine? Engine => Owner.Get<Druvo_VehicleUpgrade_Engine>();

    public Druvo_VehicleUpgrade_Handling? Handling => Owner.Get<Druvo_VehicleUpgrade_Handling>();

    public Druvo_VehicleUpgrade_Speed? Speed => Owner.Get<Druvo_VehicleUpgrade_Speed>();

    public void UpgradeEngine() => EngineLevel = Raised(EngineLevel);

    public void UpgradeBrake() => BrakeLevel = Raised(BrakeLevel);

    public void UpgradeHandling() => HandlingLevel = Raised(HandlingLevel);

    public void UpgradeSpeed() => SpeedLevel = Raised(SpeedLevel);

    public void UpgradeNOS() => NOSLevel = Raised(NOSLevel);

    private static int Raised(int level) => Math.Min(level + 1, MaximumLevel);
}

public class Druvo_Loadout
{
    public int engineLevel;
    public int handlingLevel;
    public int brakeLevel;
    public int speedLevel;
    public int nosLevel;
}

public class Druvo_Lights : Component
{
    public bool highBeamHeadlights;
}

public class Druvo_UI_Color : Component;

public class Druvo_UI_Decal : Component;

public class Druvo_UI_Neon : Component;

public class Druvo_UI_Siren : Component;

public class Druvo_UI_Spoiler : Component;

public class Druvo_UI_Wheel : Component;
