namespace ClosePass.Engine;

/// <summary>Knows every scene's builder and which scenes are loaded. Game code uses it through <see cref="Scenes"/>.</summary>
internal sealed class SceneDirector
{
    private readonly Queue<SceneOperation> operations = [];

    public event Action<Scene, SceneLoadMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public OrderedDictionary<string, Action> Builders { get; } = [];

    /// <summary>By scene name: what building the scene will need that any thread may make.</summary>
    public Dictionary<string, Action> Foresights { get; } = [];

    /// <summary>Objects that are made before the first load belong to a nameless scene.</summary>
    public List<Scene> Loaded { get; } = [new Scene("", -1)];

    public Scene Active
    {
        get => field ?? Loaded[0];
        set;
    }

    public SceneOperation? RequestLoad(string name, SceneLoadMode mode, int preparationFrames)
    {
        if (Builders.ContainsKey(name))
            return Enqueue(() => LoadNow(name, mode), preparationFrames);

        Log.Error($"There is no scene named \"{name}\".");
        return null;
    }

    public SceneOperation? RequestUnload(Scene? scene)
    {
        bool canGo = scene is not null && Loaded.Contains(scene) && Loaded.Count > 1;
        return canGo ? Enqueue(() => Unload(scene!), preparationFrames: 0) : null;
    }

    public void Advance()
    {
        while (operations.TryPeek(out var next) && next.Prepare())
        {
            try
            {
                operations.Dequeue().Finish();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "Loading a scene");
            }
        }
    }

    public void LoadNow(string name, SceneLoadMode mode)
    {
        var scene = new Scene(name, Builders.IndexOf(name));
        var replaced = mode == SceneLoadMode.Single ? Loaded.ToArray() : [];
        Loaded.Add(scene);
        foreach (var old in replaced)
            Unload(old);

        var activeAfterwards = Active;
        Active = scene;
        try
        {
            using var wiring = World.Current.Graph.BeginWiring();
            Builders[name]();
        }
        finally
        {
            Active = activeAfterwards;
        }

        SceneLoaded?.Invoke(scene, mode);
    }

    private SceneOperation Enqueue(Action carryOut, int preparationFrames)
    {
        var operation = new SceneOperation(carryOut, preparationFrames);
        operations.Enqueue(operation);
        return operation;
    }

    private void Unload(Scene scene)
    {
        if (Loaded.Count == 1 || !Loaded.Contains(scene))
            return;

        // What a dying object creates belongs to the dying scene, and goes in the second round.
        const int Rounds = 2;
        for (int round = 0; round < Rounds; round++)
            scene.Roots.ForEach(root => root.DestroyNow());

        Loaded.Remove(scene);
        if (Active == scene)
            Active = Loaded[0];

        SceneUnloaded?.Invoke(scene);
    }
}
