namespace ClosePass.Game;

/// <summary>
/// Owns a car's loadout: loads it from the stored settings under <see cref="saveFileName"/>, applies it through its
/// managers in a fixed order, saves it and deletes it. The managers sit on children of this object.
/// </summary>
public sealed class Druvo_Customizer : Druvo_Component
{
    public enum InitializeMethod
    {
        AtCreation = 0,
        WhenEnabled = 1,
        BeforeFirstFrame = 2,
        AfterFirstPhysicsStep = 3,
    }

    /// <summary>The stored key of this car's loadout; authored as the name of the car.</summary>
    public string saveFileName = "";

    public bool autoLoadLoadout;

    /// <summary>The decal, neon and tuning managers save after each change only when this is set.</summary>
    public bool autoSave;

    public InitializeMethod initializeMethod = InitializeMethod.BeforeFirstFrame;

    public Druvo_CustomizationLoadout? loadout = new();

    private readonly Dictionary<Type, Druvo_UpgradeComponent?> managers = [];

    public Druvo_VehicleUpgrade_PaintManager? PaintManager => Manager<Druvo_VehicleUpgrade_PaintManager>();

    public Druvo_VehicleUpgrade_WheelManager? WheelManager => Manager<Druvo_VehicleUpgrade_WheelManager>();

    public Druvo_VehicleUpgrade_UpgradeManager? UpgradeManager => Manager<Druvo_VehicleUpgrade_UpgradeManager>();

    public Druvo_VehicleUpgrade_SpoilerManager? SpoilerManager => Manager<Druvo_VehicleUpgrade_SpoilerManager>();

    public Druvo_VehicleUpgrade_SirenManager? SirenManager => Manager<Druvo_VehicleUpgrade_SirenManager>();

    public Druvo_VehicleUpgrade_CustomizationManager? CustomizationManager => Manager<Druvo_VehicleUpgrade_CustomizationManager>();

    public Druvo_VehicleUpgrade_DecalManager? DecalManager => Manager<Druvo_VehicleUpgrade_DecalManager>();

    public Druvo_VehicleUpgrade_NeonManager? NeonManager => Manager<Druvo_VehicleUpgrade_NeonManager>();

    public Druvo_VehicleUpgrade_PlatesManager? PlateManager => Manager<Druvo_VehicleUpgrade_PlatesManager>();

    /// <summary>The managers in the order in which the loadout is applied.</summary>
    private IEnumerable<Druvo_UpgradeComponent?> InOrder =>
        [PaintManager, WheelManager, UpgradeManager, SpoilerManager, SirenManager, CustomizationManager, DecalManager, NeonManager, PlateManager];

    /// <summary>Reads the stored loadout; nothing is applied to the car. A text that holds none leaves the loadout empty.</summary>
    public void Load() =>
        loadout = Prefs.Has(saveFileName) ? Druvo_CustomizationLoadout.FromJson(Prefs.GetString(saveFileName)) : new Druvo_CustomizationLoadout();

    public void Save() => Prefs.SetString(saveFileName, GetLoadout().ToJson());

    public Druvo_CustomizationLoadout GetLoadout() => loadout ??= new Druvo_CustomizationLoadout();

    /// <summary>Applies the loadout to the car, manager by manager.</summary>
    public void Initialize()
    {
        GetLoadout();
        foreach (var manager in InOrder)
            manager?.Initialize();
    }

    /// <summary>Forgets the stored loadout and gives the car its own looks and values back. Nothing is saved.</summary>
    public void Delete()
    {
        if (Prefs.Has(saveFileName))
            Prefs.Delete(saveFileName);

        loadout = new Druvo_CustomizationLoadout();
        foreach (var manager in InOrder)
            manager?.Restore();
    }

    /// <summary>Hides every optional body part: spoilers, sirens, decals and neon.</summary>
    public void HideAll()
    {
        SpoilerManager?.DisableAll();
        SirenManager?.DisableAll();
        DecalManager?.DisableAll();
        NeonManager?.DisableAll();
    }

    public void ShowAll()
    {
        SpoilerManager?.EnableAll();
        SirenManager?.EnableAll();
        DecalManager?.EnableAll();
        NeonManager?.EnableAll();
    }

    /// <summary>The showroom's car has a customizer but no controller.</summary>
    protected override bool WorksWithoutVehicle => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (autoLoadLoadout)
            Load();

        if (initializeMethod == InitializeMethod.AtCreation)
            Initialize();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (initializeMethod == InitializeMethod.WhenEnabled)
            Initialize();
    }

    protected override void OnStart()
    {
        if (initializeMethod == InitializeMethod.BeforeFirstFrame)
            Initialize();
        else if (initializeMethod == InitializeMethod.AfterFirstPhysicsStep)
            StartRoutine(InitializeAfterPhysicsStep());
    }

    private IEnumerator<Wait> InitializeAfterPhysicsStep()
    {
        yield return Wait.PhysicsStep;
        Initialize();
    }

    private T? Manager<T>()
        where T : Druvo_UpgradeComponent
    {
        if (managers.TryGetValue(typeof(T), out var cached) && cached.IsAlive())
            return (T)cached;

        var found = Owner.GetInChildren<T>(includeInactive: true);
        managers[typeof(T)] = found;
        return found;
    }
}
