namespace Nivra;

/// <summary>Hands out timers and drives them. Their callbacks may create, pause and remove timers.</summary>
public sealed class TimeManager : FrameworkComponent
{
    private readonly List<Timer> _listUpdateTimers = [];
    private readonly List<Timer> _listFixedUpdateTimers = [];

    private List<Timer> AllTimers => [.. _listUpdateTimers, .. _listFixedUpdateTimers];

    /// <summary>A timer that fires once, at the next frame unless it is given a time-out.</summary>
    public Timer Create(SceneObject? owner)
    {
        var timer = new Timer().Start(owner);
        _listUpdateTimers.Add(timer);
        return timer;
    }

    public Timer Create(Component owner) => Create(owner.Owner);

    /// <summary>An endless timer that fires at every frame, or at every step of the physics.</summary>
    public Timer CreateLoops(SceneObject? owner, bool useFixedUpdate)
    {
        var timer = new Timer().Start(owner).Loops(-1);
        (useFixedUpdate ? _listFixedUpdateTimers : _listUpdateTimers).Add(timer);
        return timer;
    }

    public Timer CreateLoops(Component owner, bool useFixedUpdate) => CreateLoops(owner.Owner, useFixedUpdate);

    /// <summary>An endless timer that both the frames and the steps handle.</summary>
    public Timer CreateLoops(Component owner)
    {
        var timer = CreateLoops(owner, useFixedUpdate: true);
        _listUpdateTimers.Add(timer);
        return timer;
    }

    public void PauseTimer(Timer timer) => timer.Pause();

    public void ResumeTimer(Timer timer) => timer.Resume();

    public void PauseAllTimers() => AllTimers.ForEach(PauseTimer);

    public void ResumeAllTimers() => AllTimers.ForEach(ResumeTimer);

    public void RemoveTimer(Timer timer)
    {
        if (AllTimers.Contains(timer))
            timer.Dispose();
    }

    /// <summary>Drops the timers that have ended. One that has not heard so yet is disposed, and so completes.</summary>
    public void UpdateListTimer()
    {
        var ended = AllTimers.FindAll(timer => timer.HasEnded);
        _listUpdateTimers.RemoveAll(ended.Contains);
        _listFixedUpdateTimers.RemoveAll(ended.Contains);
        foreach (var timer in ended.Where(timer => !timer.isTimeOut))
            timer.Dispose();
    }

    public void ClearAllTimers() => AllTimers.ForEach(timer => timer.Dispose());

    public DateTime GetRealTimeWorld() => new WorldTimeAPI().GetCurrentDateTime();

    protected override void OnFrame() => HandleNewestFirst(_listUpdateTimers, static timer => timer.HandleFrame());

    protected override void OnPhysicsStep() =>
        HandleNewestFirst(_listFixedUpdateTimers, static timer => timer.HandlePhysicsStep());

    private static void HandleNewestFirst(List<Timer> timers, Action<Timer> handle)
    {
        using var snapshot = ListSnapshot.Of(timers);
        for (int i = snapshot.Items.Length - 1; i >= 0; i--)
            handle(snapshot.Items[i]);
    }
}
