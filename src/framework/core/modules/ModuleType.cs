namespace Nivra;

/// <summary>The framework's modules, each named after its class. They are created and initialised in this order.</summary>
[Flags]
public enum ModuleType
{
    None = 0,
    TickManager = 1 << 0,
    ServiceLocatorManager = 1 << 1,
    ObserverManager = 1 << 2,
    EventBusManager = 1 << 3,
    FSMManager = 1 << 4,
    PoolManager = 1 << 5,
    CommandManager = 1 << 6,
    DirectorManager = 1 << 7,
    ResourceManager = 1 << 8,
    StorageManager = 1 << 9,
    DataManager = 1 << 10,
    NetworkManager = 1 << 11,
    WebRequestManager = 1 << 12,
    GameConfigsManager = 1 << 13,
    UIManager = 1 << 14,
    SoundManager = 1 << 15,
    LocalizationManager = 1 << 16,
    EntityManager = 1 << 17,
    TimeManager = 1 << 18,
    NativeManager = 1 << 19,
    BlackboardManager = 1 << 20,
    ProcedureManager = 1 << 21,
    GameInit = 1 << 22,
}
