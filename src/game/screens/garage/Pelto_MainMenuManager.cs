using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>
/// The garage's car: it shows the car that the player looks at, applies the buying rules of cars and parts, and puts
/// parts on the car through its customizer.
/// </summary>
public sealed partial class Pelto_MainMenuManager : Component
{
    public const string SpawnLocationName = "Pelto_SpawnLocation";

    /// <summary>The one template whose car stands too low on its wheels when it appears.</summary>
    private const string LiftedCarName = "Car12(Clone)";

    private const float LiftedCarHeight = 1.5f;

    /// <summary>Seconds for which a refused purchase shows its reason.</summary>
    public const float NoticeTime = 1f;

    private const float RewardFailedNoticeTime = 1.5f;

    public static Pelto_MainMenuManager? Instance { get; private set; }

    public SceneObject? carSpawnLocation;
    public Druvo_CarController? carSpawn;

    /// <summary>Null until the first car is shown; screens test it to know whether one is.</summary>
    public PlayerCtrl? currentCar;

    public int carIndexSelect;
    public CarInfo carInfoSelect = new();
    public ParticleSystem? vfxUpgradeCar;

    private static List<CarInfo> Catalogue => DataGame.CarData.cars;

    /// <summary>Shows the car that the player drives.</summary>
    public void StartMain()
    {
        carIndexSelect = GameData.CurrentVehicleIndex;
        carInfoSelect = Catalogue[carIndexSelect];
        SpawnCar(carInfoSelect);
    }

    /// <summary>A car picked in the showroom's list: it is shown, and the list's buy button follows it.</summary>
    public void OnSelectIndexCar(CarInfo carInfo)
    {
        carInfoSelect = carInfo;
        carIndexSelect = carInfo.id - 1;
        SpawnCar(carInfo);
        Main.UI?.Get<MenuMainUI>()?.UpdateButtonUI(carIndexSelect, carInfo.buyType, carInfo.numberBuy);
        ShowroomCamera?.SetCamera(Pelto_CartItem.CartItemType.SelectCarTab);
    }

    /// <summary>The car on show becomes the one that the player drives, if it is theirs.</summary>
    public void SelectCar()
    {
        if (GameData.IsUnlockedCar(carIndexSelect))
            GameData.CurrentVehicleIndex = carIndexSelect;
    }

    /// <summary>Brings the driven car back on show.</summary>
    public void ResetCar()
    {
        if (carIndexSelect == GameData.CurrentVehicleIndex)
            return;

        StartMain();
    }

    public void NextCarIndex() => StepCar(1);

    public void PreCarIndex() => StepCar(-1);

    public void SpawnCar(CarInfo carInfo)
    {
        if (!carSpawnLocation.IsAlive())
        {
            Logg.LogWarning("carSpawnLocation is null, resetting...");
            Reset();
            if (!carSpawnLocation.IsAlive())
            {
                Logg.LogError("Failed to reset carSpawnLocation!");
                return;
            }
        }

        if (Catalogue[carIndexSelect].buyType == EBuyType.Free || GameData.IsVehicleUnlocked(carIndexSelect))
            GameData.UnlockVehicle(carIndexSelect);

        var templates = GlobalAsset.Instance.cars;
        if (carIndexSelect >= templates.Length)
        {
            Logg.LogError(Invariant($"No car template for the car at {carIndexSelect}."));
            return;
        }

        var template = templates[carIndexSelect].carPlayer;
        if (carSpawn.IsAlive())
            carSpawn.Owner.Destroy();

        carSpawn = null;
        var place = carSpawnLocation!;
        var car = Druvo.SpawnDruv(template, place.Position, place.Rotation, false, false, false);
        if (car is null)
        {
            Logg.LogError("Failed to spawn car!");
            return;
        }

        carSpawn = car;
        if (car.Owner.Name == LiftedCarName)
            Lift(car);

        Druvo.RegisterPlayerVehicle(car, false, false);
        currentCar = car.Owner.Get<PlayerCtrl>() ?? car.Owner.Add<PlayerCtrl>();
        currentCar?.carInfo = carInfo;
        if (currentCar is not null && currentCar.isCustomSpoiler && car.Customizer?.SpoilerManager is { } spoilers)
            spoilers.spoilerIndex = GameData.GetCurrentIDSelectComponent(carInfo.carName, Pelto_CartItem.CartItemType.SpoilerTab);

        ApplyCustomization();
        Pelto_Events.Event_OnVehicleChanged(carIndexSelect);
    }

    /// <summary>Re-applies the car's saved loadout, which discards every preview.</summary>
    public void ApplyCustomization() => WithCustomizer(static customizer => customizer.Initialize());

    public void SaveCustomization() => WithCustomizer(static customizer => customizer.Save());

    public void LoadCustomization() => WithCustomizer(static customizer => customizer.Load());

    /// <summary>Finds the spawn point of the scene, or makes one at the origin.</summary>
    public void Reset()
    {
        if (carSpawnLocation.IsAlive())
        {
            Logg.Log("carSpawnLocation is already set.");
            return;
        }

        carSpawnLocation = Scenes.FindObject(SpawnLocationName);
        if (carSpawnLocation is not null)
        {
            Logg.Log("Found existing Pelto_SpawnLocation.");
            return;
        }

        Logg.LogWarning("Pelto_SpawnLocation not found, creating a new one.");
        carSpawnLocation = new SceneObject(SpawnLocationName);
    }

    internal static Pelto_Camera_Showroom? ShowroomCamera => Scenes.Find<Pelto_Camera_Showroom>();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void Lift(Druvo_CarController car)
    {
        car.Owner.Position = Extension.WithY(car.Owner.Position, LiftedCarHeight);
        if (car.Owner.Get<Body>() is { } body)
            body.Velocity = Vector3.Zero;
    }

    private void StepCar(int step)
    {
        int count = GlobalAsset.Instance.cars.Length;
        carIndexSelect = ((carIndexSelect + step) % count + count) % count;
        SpawnCar(Catalogue[carIndexSelect]);
    }

    private void WithCustomizer(Action<Druvo_Customizer> use)
    {
        if (currentCar?.carController?.Customizer is { } customizer)
            use(customizer);
        else
            Logg.LogWarning(MissingCustomizer(currentCar?.Owner.Name ?? "(none)"));
    }

    private static string MissingCustomizer(string carName) =>
        $"Customizer couldn't found on this player vehicle named {carName}, please add customizer component through the Druvo_CarController!";
}
