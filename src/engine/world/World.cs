namespace ClosePass.Engine;

/// <summary>
/// One running game: its clocks, scenes and systems, stepped a frame at a time by whoever hosts it.
/// There is one world at a time, and the engine's static doors (<see cref="Time"/>, <see cref="Scenes"/>,
/// <see cref="Prefs"/>) all open onto it. Everything here belongs to the main thread.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, object> sharedState = [];

    /// <exception cref="InvalidOperationException">Another world is still running.</exception>
    /// <exception cref="DataFolderBusyException">Another process uses the data folder.</exception>
    /// <exception cref="DataFolderUnwritableException">The data folder cannot be made or written.</exception>
    public World(WorldOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("Only one world can run at a time.");

        Options = options;
        DataFolder = new DataFolder(options.DataFolder);
        Clock = new Clock(options.Date);
        Dice = new Dice(options.Seed);
        Settings = new SettingsStore(DataFolder.Path);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current is not null;

    public WorldOptions Options { get; }

    public Clock Clock { get; }

    public InputSystem Input { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public UiSystem Ui { get; } = new();

    public AudioMixer Audio { get; } = new();

    public Stage Stage { get; } = new();

    public TweenRunner Tweens { get; } = new();

    /// <summary>The only tree that runs while the game is suspended; null while it is not.</summary>
    public SceneObject? SuspendedBy { get; private set; }

    public bool IsSuspended => SuspendedBy is not null;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set when the game wants to end; the host stops stepping it.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>True from the quit notice on, so that singletons do not come back during the teardown.</summary>
    public bool IsClosing { get; private set; }

    internal DataFolder DataFolder { get; }

    internal Dice Dice { get; private set; }

    internal SettingsStore Settings { get; }

    internal SceneGraph Graph { get; } = new();

    internal SceneDirector Scenes { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>This world's one object of a type: the home for state that would outlive the world as a static.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!sharedState.TryGetValue(typeof(T), out var state))
        {
            state = new T();
            sharedState.Add(typeof(T), state);
        }

        return (T)state;
    }

    public void Reseed(int seed) => Dice = new Dice(seed);

    /// <summary>
    /// Stops everything but the overlay's own components, real-time clocks included, as a phone does to an app
    /// that another one covers. The overlay keeps time with <see cref="Time.HostDelta"/>.
    /// </summary>
    public void Suspend(SceneObject overlay)
    {
        bool wasSuspended = IsSuspended;
        SuspendedBy = overlay;
        if (!wasSuspended)
            Graph.NotifyAll(static (component, paused) => component.OnApplicationPause(paused), true);
    }

    public void Resume()
    {
        if (!IsSuspended)
            return;

        SuspendedBy = null;
        Graph.NotifyAll(static (component, paused) => component.OnApplicationPause(paused), false);
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        Graph.NotifyAll(static (component, value) => component.OnApplicationFocus(value), focused);
    }

    public void ReportLowMemory() => Graph.NotifyAll(static (component, _) => component.OnLowMemory(), 0);

    /// <summary>Sends the quit notice, destroys every object and writes the stored settings.</summary>
    public void Dispose()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        Graph.NotifyAll(static (component, _) => component.OnApplicationQuit(), 0);
        Graph.DestroyEverything();
        foreach (var state in sharedState.Values.OfType<IDisposable>().ToArray())
            state.Dispose();

        Physics.Dispose();
        Settings.Dispose();
        DataFolder.Dispose();
        current = null;
    }
}
