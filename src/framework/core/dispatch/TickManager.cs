namespace Nivra;

/// <summary>
/// Hands the engine's ticks to plain objects, with a pause and a speed of its own. A receiver must not register or
/// unregister in the middle of its own pass; it can put that off with <see cref="RunOnMainThreadImpl"/>.
/// </summary>
public partial class TickManager : FrameworkComponent
{
    private readonly List<IUpdate> tickProcesses = new(1024);
    private readonly List<IFixedUpdate> fixedTickProcesses = new(512);
    private readonly List<ILateUpdate> lateTickProcesses = new(256);
    private float speed = 1f;

    /// <summary>True when the game is suspended or loses the focus, false when it is back.</summary>
    public event Action<bool>? OnGamePause;

    public event Action? OnGameQuit;

    public bool IsPause { get; private set; }

    public float TimeScale { get; private set; }

    private bool IsStill => IsPause || speed == 0f;

    public override void OnInit()
    {
        IsPause = false;
        TimeScale = 1f;
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component.GetType().IsDefined(typeof(AutoRegisterUpdateAttribute), inherit: true))
                Register(component);
        }
    }

    /// <summary>An object joins one list only: that of its first interface, in the order frame, step, late frame.</summary>
    public void Register(object obj)
    {
        if (obj is IUpdate update)
            tickProcesses.Add(update);
        else if (obj is IFixedUpdate fixedUpdate)
            fixedTickProcesses.Add(fixedUpdate);
        else if (obj is ILateUpdate lateUpdate)
            lateTickProcesses.Add(lateUpdate);
        else
            Logg.LogError($"TickManager.Register: {obj.GetType()} not implement IUpdate, IFixedUpdate, ILateUpdate");
    }

    public void Unregister(object obj)
    {
        if (obj is IUpdate update)
            tickProcesses.Remove(update);
        else if (obj is IFixedUpdate fixedUpdate)
            fixedTickProcesses.Remove(fixedUpdate);
        else if (obj is ILateUpdate lateUpdate)
            lateTickProcesses.Remove(lateUpdate);
        else
            Logg.LogError($"TickManager.Unregister: {obj.GetType()} not implement IUpdate, IFixedUpdate, ILateUpdate");
    }

    public void RemoveAllTickProcess()
    {
        tickProcesses.Clear();
        fixedTickProcesses.Clear();
        lateTickProcesses.Clear();
    }

    public TickManager SetSpeed(float speed)
    {
        this.speed = speed;
        return this;
    }

    public TickManager SetPause(bool isPause)
    {
        IsPause = isPause;
        return this;
    }

    /// <summary>Sets the whole game's time scale, not only the receivers'.</summary>
    public TickManager SetTimeScale(float timeScale)
    {
        TimeScale = timeScale;
        Time.Scale = timeScale;
        return this;
    }

    protected override void OnFrame()
    {
        if (IsStill)
            return;

        foreach (var receiver in tickProcesses)
            receiver.Tick(Time.Delta * speed);

        DrainQueue();
    }

    protected override void OnPhysicsStep()
    {
        if (IsStill)
            return;

        foreach (var receiver in fixedTickProcesses)
            receiver.FixedTick(Time.PhysicsStep * speed);
    }

    protected override void OnLateFrame()
    {
        if (IsStill)
            return;

        foreach (var receiver in lateTickProcesses)
            receiver.LateTick(Time.Delta * speed);
    }

    protected override void OnApplicationPause(bool paused) => OnGamePause?.Invoke(paused);

    protected override void OnApplicationFocus(bool focused) => OnGamePause?.Invoke(!focused);

    protected override void OnApplicationQuit() => OnGameQuit?.Invoke();
}
