namespace Nivra;

/// <summary>Calls back after a delay: once, several times or endlessly. It ends with its owner.</summary>
public sealed class Timer : IDisposable
{
    public Action? OnStart;
    public Action? OnTick;
    public Action? OnFixedTick;

    /// <summary>Counts only the handlings that fire, so it is true to its name on a timer that fires every time.</summary>
    public Action? OnTickPerSecond;

    public Action? OnCompleted;
    public Action? OnPause;
    public Action? OnResume;

    private bool unscale;
    private float multiplier = 1f;
    private float timePerSecond = 1f;
    private float duration;
    private float pausedTime;
    private bool useFixedUpdate;
    private SceneObject? owner;

    /// <summary>The reading of the timer's clock after which it fires next.</summary>
    private float interval;

    /// <summary>The firings that are left; negative for an endless timer.</summary>
    public int count { get; private set; }

    public bool isPaused { get; private set; }

    public bool isTimeOut { get; private set; }

    /// <summary>The timer's clock in a frame: game or real time, times its speed.</summary>
    public float frameSeconds => (unscale ? Time.RealNow : Time.Now) * multiplier;

    /// <summary>The timer's clock at the last step of the physics.</summary>
    public float fixedSeconds => (unscale ? Time.RealNow : Time.PhysicsNow) * multiplier;

    public int Second => float.IsPositiveInfinity(interval) ? int.MinValue : (int)interval;

    internal bool HasEnded => count == 0 || !owner.IsAlive();

    private float OwnClock => useFixedUpdate ? fixedSeconds : frameSeconds;

    public Timer Start(SceneObject? owner)
    {
        this.owner = owner;
        count = 1;
        unscale = false;
        isPaused = false;
        isTimeOut = false;
        OnStart?.Invoke();
        return this;
    }

    public Timer SetTimeOut(float duration)
    {
        this.duration = duration;
        interval = OwnClock + duration;
        return this;
    }

    /// <summary>Puts the next firing off by some seconds.</summary>
    public Timer Add(float interval)
    {
        this.interval += multiplier * interval;
        return this;
    }

    /// <param name="count">Negative fires at every handling, endlessly; 0 never fires.</param>
    public Timer Loops(int count)
    {
        this.count = count;
        return count < 0 ? SetTimeOut(0f) : this;
    }

    public Timer UseFixedUpdate(bool isFixedUpdate)
    {
        useFixedUpdate = isFixedUpdate;
        return this;
    }

    /// <summary>
    /// The firing point stays where it was on the timer's clock, which now reads the game's time times the new
    /// speed; so a speed set before <see cref="SetTimeOut"/> shortens or stretches the whole wait.
    /// </summary>
    public Timer SetSpeedTime(float multiplier)
    {
        this.multiplier = multiplier;
        return this;
    }

    public Timer Unscale(bool unScale)
    {
        unscale = unScale;
        return SetTimeOut(duration);
    }

    public void Pause()
    {
        if (isPaused)
            return;

        OnPause?.Invoke();
        isPaused = true;
        pausedTime = OwnClock;
    }

    public void Resume()
    {
        if (!isPaused)
            return;

        OnResume?.Invoke();
        isPaused = false;
        interval += OwnClock - pausedTime;
    }

    public void Dispose()
    {
        var completed = OnCompleted;
        owner = null;
        OnStart = null;
        OnTick = null;
        OnFixedTick = null;
        OnCompleted = null;
        isTimeOut = true;
        completed?.Invoke();
        Main.Time.IfAlive()?.UpdateListTimer();
    }

    /// <summary>For an owner that drives the timer itself, once a frame.</summary>
    public void HandleFrame() => HandleTimer(frameSeconds, useFixedUpdate);

    /// <summary>For an owner that drives the timer itself, once a step.</summary>
    public void HandlePhysicsStep() => HandleTimer(fixedSeconds, useFixedUpdate);

    public void HandleTimer(float currentTime, bool isFixedUpdate)
    {
        if (!HasEnded && !isPaused && currentTime > interval)
            Fire(currentTime, isFixedUpdate);

        if (HasEnded && !isTimeOut)
            Dispose();
    }

    private void Fire(float currentTime, bool isFixedUpdate)
    {
        if (timePerSecond <= 0f)
        {
            timePerSecond = 1f;
            OnTickPerSecond?.Invoke();
        }
        else
        {
            timePerSecond -= (isFixedUpdate ? Time.PhysicsStep : Time.Delta) * multiplier;
        }

        count--;
        interval = currentTime + duration * multiplier;
        (isFixedUpdate ? OnFixedTick : OnTick)?.Invoke();
    }
}
