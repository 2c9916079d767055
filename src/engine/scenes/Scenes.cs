namespace ClosePass.Engine;

/// <summary>Loads scenes by name, and searches what is loaded.</summary>
public static class Scenes
{
    /// <summary>The frames over which an asynchronous load reports its progress before it is built.</summary>
    private const int PreparationFrames = 2;

    /// <summary>Raised after a scene's components were created and enabled, before they start.</summary>
    public static event Action<Scene, SceneLoadMode> SceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Director.SceneUnloaded += value;
        remove => Director.SceneUnloaded -= value;
    }

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active
    {
        get => Director.Active;
        set => Director.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Director.Loaded;

    /// <summary>The names of all scenes, in the order of their indices.</summary>
    public static IReadOnlyList<string> Names => Director.Builders.Keys;

    private static SceneDirector Director => World.Current.Scenes;

    /// <param name="build">Creates the scene's objects; their components hear nothing until it returns.</param>
    public static void Register(string name, Action build) => Director.Builders[name] = build;

    /// <param name="foresight">
    /// Makes what building the scene will need and any thread may make, as its cars' meshes; it must not touch the
    /// world.
    /// </param>
    public static void Register(string name, Action build, Action foresight)
    {
        Register(name, build);
        Director.Foresights[name] = foresight;
    }

    /// <summary>
    /// Starts making on a worker what the scene will need, as a loading screen opens for it, so that the frame that
    /// builds it behind the screen does not make it on the main thread.
    /// </summary>
    public static void Foresee(string name)
    {
        if (Director.Foresights.TryGetValue(name, out var foresight))
            Task.Run(foresight);
    }

    /// <summary>Loads a scene at the start of the next frame. An unknown name is logged as an error.</summary>
    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Director.RequestLoad(name, mode, preparationFrames: 0);

    /// <returns>Null, with a logged error, for an unknown name.</returns>
    public static SceneOperation? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        Director.RequestLoad(name, mode, PreparationFrames);

    /// <summary>For the first scene, between frames: a component would destroy itself in the middle of its call.</summary>
    public static void LoadNow(string name, SceneLoadMode mode = SceneLoadMode.Single) => Director.LoadNow(name, mode);

    /// <returns>Null when that scene is not loaded, or is the only one.</returns>
    public static SceneOperation? UnloadAsync(string name) =>
        Director.RequestUnload(Director.Loaded.Find(scene => scene.Name == name));

    /// <summary>The oldest component of a class on an active object. It is cheap and allocates nothing.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : Component => (T?)Find(typeof(T), includeInactive);

    public static Component? Find(Type type, bool includeInactive = false)
    {
        foreach (var component in World.Current.Graph.Index.Of(type))
        {
            if (IsFindable(component, includeInactive))
                return component;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component
    {
        var candidates = World.Current.Graph.Index.Of(typeof(T));
        return [.. candidates.Where(component => IsFindable(component, includeInactive)).Cast<T>()];
    }

    /// <summary>The first active object with that name. It walks the whole tree, so keep the result.</summary>
    public static SceneObject? FindObject(string name) => FindAmong(World.Current.Graph.Roots, name);

    private static SceneObject? FindAmong(IEnumerable<SceneObject> siblings, string name) =>
        siblings
            .Where(sibling => sibling.IsActive)
            .Select(sibling => sibling.Name == name ? sibling : FindAmong(sibling.Children, name))
            .FirstOrDefault(found => found is not null);

    private static bool IsFindable(Component component, bool includeInactive) =>
        !component.IsDestroyed && (component.Owner.IsActive || (includeInactive && !component.Owner.Root.IsPrototype));
}
