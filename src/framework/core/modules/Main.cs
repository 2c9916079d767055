using System.Diagnostics.CodeAnalysis;

namespace Nivra;

/// <summary>
/// The framework's root. On its creation it builds the selected modules as its children, then initialises every
/// listed <see cref="FrameworkComponent"/>: first those that were created before it, then the modules by their flags.
/// </summary>
public sealed partial class Main : SceneSingleton<Main>
{
    public MainModules mainModules = new();
    public ConfigInit? configInit;

    /// <summary>Despite its name, true keeps the root and its modules across scene loads.</summary>
    public bool isDestroyingOnLoad;

    public bool isLogInit;

    /// <summary>At most one component of each exact class, in the order of registration.</summary>
    internal static FrameworkLinkedList<FrameworkComponent> SFrameworkComponents => State.Components;

    private static Registry State => World.Current.Shared<Registry>();

    public static void Register(FrameworkComponent? component)
    {
        if (!IsValid(component))
            return;

        if (GetModule(component.GetType()) is null)
            SFrameworkComponents.AddLast(component);
        else
            Logg.Log($"Framework component type {component.GetType().FullName} is already exist.");
    }

    public static void UnRegister(FrameworkComponent? component)
    {
        if (IsValid(component))
            SFrameworkComponents.Remove(component);
    }

    public static T? GetModule<T>()
        where T : FrameworkComponent => (T?)GetModule(typeof(T));

    /// <summary>By the exact class: a base class finds nothing.</summary>
    public static FrameworkComponent? GetModule(Type type) =>
        SFrameworkComponents.FirstOrDefault(component => component.GetType() == type);

    /// <param name="typeName">The class's name, with or without its namespace.</param>
    public static FrameworkComponent? GetModule(string typeName) =>
        SFrameworkComponents.FirstOrDefault(
            component => component.GetType().FullName == typeName || component.GetType().Name == typeName);

    /// <summary>Empties the registry without telling any module.</summary>
    public static void Shutdown(ShutdownType type)
    {
        Logg.Log($"Shutdown Framework ({type})...");
        SFrameworkComponents.Clear();
        State.Root = null;
        if (type == ShutdownType.Quit)
            App.Quit();
        else if (type == ShutdownType.Restart)
            Scenes.Load(Scenes.Active.Name);
    }

    protected override void OnCreate()
    {
        State.Root = State.Root.IfAlive() ?? this;
        if (isDestroyingOnLoad)
            Owner.KeepAcrossScenes();

        foreach (var flag in Enum.GetValues<ModuleType>())
        {
            if ((flag & mainModules.Modules) != 0)
                CreateModule(flag);
        }

        InitDataComponents();
    }

    protected override void OnDestroy()
    {
        // A second root that goes must not take the first one's modules off the list.
        if (!isDestroyingOnLoad && State.Root == this)
            SFrameworkComponents.Clear();
    }

    private static bool IsValid([NotNullWhen(true)] FrameworkComponent? component)
    {
        Logg.Log("Framework component is invalid.", isLog: component is null);
        return component is not null;
    }

    private void CreateModule(ModuleType flag)
    {
        var holder = Owner.AddChild(flag.ToString());
        if (mainModules.GetComponentType(holder.Name) is not { } moduleClass)
        {
            Logg.LogError($"[Main] Module {flag} not found in MainModules.");
            return;
        }

        // A twin of a listed module would be refused and never initialised, so the listed one serves.
        AssignModuleInstance(GetModule(moduleClass) ?? holder.Add(moduleClass) as FrameworkComponent);
        Logg.Log($"[Main] Module {flag} initialized.", Color.Green, isLogInit);
    }

    private void InitDataComponents()
    {
        // By node, because an initialisation may add components to the end of the list.
        for (var node = SFrameworkComponents.First; node is not null; node = node.Next)
        {
            if (!node.Value.WasInitialised)
                Initialise(node.Value);
        }

        Logg.Log("[InitData] Init Data Components Done!", Color.Green, isLogInit);
    }

    private static void Initialise(FrameworkComponent component)
    {
        component.WasInitialised = true;
        try
        {
            component.OnInit();
        }
        catch (Exception exception)
        {
            Logg.LogError("[InitData] Failed to initialize data component: " + exception.Message);
        }
    }

    private sealed class Registry
    {
        public FrameworkLinkedList<FrameworkComponent> Components { get; } = [];

        public Dictionary<Type, FrameworkComponent?> Accessors { get; } = [];

        /// <summary>The root that started the framework.</summary>
        public Main? Root { get; set; }
    }
}
