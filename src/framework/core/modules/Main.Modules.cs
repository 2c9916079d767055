/*
 * Gives static, typed access to the framework's modules. The accessors read and write
 * State.Accessors through Get and Set, with the property's declared class as the key.
 * AssignModuleInstance fills the same table for a module whose class is known only at run time,
 * and takes the key from ModuleClasses. A new module therefore needs the same class in the list
 * and in its accessor, or the instance is stored where the accessor does not look.
 */
namespace Nivra;

// A module has a flag, a line in the table and an accessor. The accessor of a module that is not selected is null.
public sealed partial class Main
{
    /// <summary>In the order of the flags.</summary>
    internal static readonly Type[] ModuleClasses =
    [
        typeof(TickManager),
        typeof(ServiceLocatorManager),
        typeof(ObserverManager),
        typeof(EventBusManager),
        typeof(FSMManager),
        typeof(PoolManager),
        typeof(CommandManager),
        typeof(DirectorManager),
        typeof(ResourceManager),
        typeof(StorageManager),
        typeof(DataManager),
        typeof(NetworkManager),
        typeof(WebRequestManager),
        typeof(GameConfigsManager),
        typeof(UIManager),
        typeof(SoundManager),
        typeof(LocalizationManager),
        typeof(EntityManager),
        typeof(TimeManager),
        typeof(NativeManager),
        typeof(BlackboardManager),
        typeof(ProcedureManager),
        typeof(GameInit),
    ];

    /// <summary>
    /// The compiler infers Set's type argument from the property, so the key is the class declared
    /// here even when the value is of a derived class.
    /// </summary>
    public static TickManager Tick { get => Get<TickManager>(); set => Set(value); }

    public static ServiceLocatorManager Service { get => Get<ServiceLocatorManager>(); set => Set(value); }

    public static ObserverManager Observer { get => Get<ObserverManager>(); set => Set(value); }

    public static EventBusManager Event { get => Get<EventBusManager>(); set => Set(value); }

    public static FSMManager Fsm { get => Get<FSMManager>(); set => Set(value); }

    public static PoolManager Pool { get => Get<PoolManager>(); set => Set(value); }

    public static CommandManager Command { get => Get<CommandManager>(); set => Set(value); }

    public static DirectorManager Director { get => Get<DirectorManager>(); set => Set(value); }

    public static ResourceManager Res { get => Get<ResourceManager>(); set => Set(value); }

    public static StorageManager Storage { get => Get<StorageManager>(); set => Set(value); }

    public static DataManager Data { get => Get<DataManager>(); set => Set(value); }

    public static NetworkManager Network { get => Get<NetworkManager>(); set => Set(value); }

    public static WebRequestManager WebRequest { get => Get<WebRequestManager>(); set => Set(value); }

    public static GameConfigsManager Configs { get => Get<GameConfigsManager>(); set => Set(value); }

    public static UIManager UI { get => Get<UIManager>(); set => Set(value); }

    public static SoundManager Sound { get => Get<SoundManager>(); set => Set(value); }

    public static LocalizationManager Localization { get => Get<LocalizationManager>(); set => Set(value); }

    public static EntityManager Entity { get => Get<EntityManager>(); set => Set(value); }

    /// <summary>
    /// Within Main, the bare name Time means this accessor and hides any type called Time in the
    /// namespace.
    /// </summary>
    public static TimeManager Time { get => Get<TimeManager>(); set => Set(value); }

    public static NativeManager Native { get => Get<NativeManager>(); set => Set(value); }

    public static BlackboardManager Blackboard { get => Get<BlackboardManager>(); set => Set(value); }

    public static ProcedureManager Procedure { get => Get<ProcedureManager>(); set => Set(value); }

    /// <summary>
    /// GameInit can be derived from, and an instance of a game's subclass comes back typed as
    /// GameInit. Callers cast to reach the subclass's own members.
    /// </summary>
    public static GameInit GameInit { get => Get<GameInit>(); set => Set(value); }

    /// <summary>
    /// A missing entry yields null, which the cast lets through and the exclamation mark hides from
    /// the compiler. Callers get no warning that the module may be absent.
    /// </summary>
    private static T Get<T>()
        where T : FrameworkComponent => (T)State.Accessors.GetValueOrDefault(typeof(T))!;

    /// <summary>
    /// Replaces whatever was there. Storing null reads back just like a missing entry.
    /// </summary>
    private static void Set<T>(T module)
        where T : FrameworkComponent => State.Accessors[typeof(T)] = module;

    private static void AssignModuleInstance(FrameworkComponent? module)
    {
        // Matches derived classes too and returns the listed class: a module of a class derived
        // from GameInit is filed under GameInit, where the accessor finds it. Using the module's
        // own class as the key would leave that accessor null. The first match in list order wins,
        // a later module of the same class replaces the earlier one, and null matches nothing, so
        // it is logged as unknown.
        if (Array.Find(ModuleClasses, type => type.IsInstanceOfType(module)) is { } moduleClass)
            State.Accessors[moduleClass] = module;
        else
            Logg.LogError($"[AssignModuleToField] Unknown module type: {module}");
    }
}
