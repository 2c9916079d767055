namespace ClosePass.Engine;

// Each setting returns the tween, so that they can be chained.
public partial class Tween
{
    private TweenEase ease;
    private Curve? curve;
    private int loops = 1;
    private TweenLoopType loopType;
    private bool autoKill = true;
    private bool isBackwards;
    private IMortal? owner;
    private Action? started;
    private Action? updated;
    private Action? completed;

    public float Delay { get; private set; }

    /// <summary>What <see cref="KillAllOf"/> knows the tween by.</summary>
    public object? Target { get; private set; }

    internal TweenUpdateType UpdateType { get; private set; }

    internal bool UsesRealTime { get; private set; }

    public Tween After(float delay)
    {
        Delay = MathF.Max(delay, 0f);
        return this;
    }

    /// <summary>The default is <see cref="TweenEase.OutQuad"/>.</summary>
    public Tween Eased(TweenEase shape)
    {
        ease = shape;
        curve = null;
        return this;
    }

    /// <param name="shape">Progress over the time from 0 to 1.</param>
    public Tween Eased(Curve? shape)
    {
        curve = shape;
        return this;
    }

    /// <param name="count">0 counts as 1, and a negative count as <see cref="Endless"/>.</param>
    public Tween Looped(int count, TweenLoopType type = TweenLoopType.Restart)
    {
        loops = count < 0 ? Endless : Math.Max(count, 1);
        loopType = type;
        return this;
    }

    /// <summary>Ignores the time scale, so that the tween goes on while the game is slowed or frozen.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        UsesRealTime = realTime;
        return this;
    }

    public Tween UpdatedOn(TweenUpdateType tick)
    {
        UpdateType = tick;
        return this;
    }

    /// <summary>Off, a completed tween stays active and can be restarted.</summary>
    public Tween AutoKill(bool kill)
    {
        autoKill = kill;
        return this;
    }

    public Tween Targeting(object? target)
    {
        // The thing that was being changed still ends the tween when it goes.
        owner ??= Target as IMortal;
        Target = target;
        return this;
    }

    /// <summary>Ends the tween when that object or component is destroyed.</summary>
    public Tween OwnedBy(IMortal mortal)
    {
        owner = mortal;
        return this;
    }

    /// <summary>Jumps to the end value now, and runs from there to the value that it found.</summary>
    public Tween Backwards()
    {
        isBackwards = true;
        Begin(notify: false);
        Apply(1f);
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started = callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated = callback;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed = callback;
        return this;
    }
}
