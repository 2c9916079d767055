namespace ClosePass.Game;

/// <summary>The demo menu's scenes, by kind; only the first nine kinds have a scene of their own.</summary>
public sealed class Druvo_DemoScenes
{
    public const string ResourceName = "Druvo_DemoScenes";

    public enum DemoScenes
    {
        Main,
        BlankMobile,
        Damage,
        Customization,
        APIBlank,
        BlankAPI,
        BlankBasic,
        BlankEnter,
        Override,
        Transport,
        BlankSkidmarks,
        Multiplayer,
        Photon,
        VehicleSelection,
        VehicleSelectionEnter,
        CityAIO,
        CityRcc,
    }

    public string[] scenePaths = [];

    public static Druvo_DemoScenes? Instance => Resources.Load<Druvo_DemoScenes>(ResourceName);

    public string? PathOf(DemoScenes kind)
    {
        int index = (int)kind;
        return index < 9 && index < scenePaths.Length ? scenePaths[index] : null;
    }
}

/// <summary>The cars that the demos offer, by index.</summary>
public sealed class Druvo_DemoVehicles
{
    public const string ResourceName = "Druvo_DemoVehicles";

    public Template?[] vehicles = [];

    public static Druvo_DemoVehicles? Instance => Resources.Load<Druvo_DemoVehicles>(ResourceName);
}

/// <summary>The plain prototype cars of the demos.</summary>
public sealed class Druvo_PrototypeContent
{
    public const string ResourceName = "Druvo_PrototypeContent";

    public Template?[] vehicles = [];

    public static Druvo_PrototypeContent? Instance => Resources.Load<Druvo_PrototypeContent>(ResourceName);
}

/// <summary>The decal and neon materials that the customization demo offers.</summary>
public sealed class Druvo_DemoMaterials
{
    public const string ResourceName = "Druvo_DemoMaterials";

    public Material?[] decals = [];
    public Material?[] neons = [];

    public static Druvo_DemoMaterials? Instance => Resources.Load<Druvo_DemoMaterials>(ResourceName);
}

/// <summary>Ready-made loadouts for the customization demo.</summary>
public sealed class Druvo_CustomizationSetups
{
    public const string ResourceName = "Druvo_CustomizationSetups";

    public List<Druvo_CustomizationLoadout> setups = [];

    public static Druvo_CustomizationSetups? Instance => Resources.Load<Druvo_CustomizationSetups>(ResourceName);
}

/// <summary>The demos' shared content: the vehicles, the prototypes, the materials and the scenes, in one place.</summary>
public sealed class Druvo_DemoContent
{
    public const string ResourceName = "Druvo_DemoContent";

    public static Druvo_DemoContent? Instance => Resources.Load<Druvo_DemoContent>(ResourceName);

    public Druvo_DemoVehicles? Vehicles => Druvo_DemoVehicles.Instance;

    public Druvo_PrototypeContent? Prototypes => Druvo_PrototypeContent.Instance;

    public Druvo_DemoMaterials? Materials => Druvo_DemoMaterials.Instance;

    public Druvo_DemoScenes? Scenes => Druvo_DemoScenes.Instance;
}
