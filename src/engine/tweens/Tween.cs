namespace ClosePass.Engine;

/// <summary>
/// A change spread over time. It plays from the moment that it is made, reads its start value when its delay is over,
/// and dies silently with its target or its owner.
/// </summary>
public sealed partial class Tween
{
    public const int Endless = -1;

    /// <summary>Keeps the rounding of summed frame times from costing a tween one more frame.</summary>
    private const double TimeTolerance = 1e-5;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private double elapsed;
    private bool hasBegun;
    private bool isPaused;
    private bool isKilled;

    /// <param name="begin">Reads the start value, and returns what shows a progress (0 at the start, 1 at the end).</param>
    public Tween(float duration, Func<Action<float>>? begin)
    {
        Duration = MathF.Max(duration, 0f);
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; }

    /// <summary>The seconds of all loops, without the delay.</summary>
    public float FullDuration => loops == Endless ? float.PositiveInfinity : Duration * loops;

    /// <summary>False once it was killed, by hand or by completing, or its target or owner is gone.</summary>
    public bool IsActive => !isKilled && Target is not IMortal { IsDestroyed: true } && owner is not { IsDestroyed: true };

    public bool IsPlaying => IsActive && !isPaused && !IsComplete;

    public bool IsComplete { get; private set; }

    public void Play() => isPaused = false;

    public void Pause() => isPaused = true;

    /// <param name="complete">First jumps to the end, completion callback included.</param>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();

        isKilled = true;
    }

    /// <summary>Jumps to the end. An endless tween has none, and goes on.</summary>
    public void Complete()
    {
        if (IsActive && !IsComplete && loops != Endless)
            MoveTo(Delay + FullDuration, notify: true);
    }

    /// <summary>Goes back to before the delay and pauses there.</summary>
    public void Rewind()
    {
        MoveQuietlyTo(-1);
        elapsed = 0;
        Pause();
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Shows a moment, counted from the end of the delay, and pauses there. No callback is called.</summary>
    public void GoTo(float time)
    {
        MoveQuietlyTo(Delay + Maths.Clamp(time, 0f, FullDuration));
        Pause();
    }

    public void Advance(float seconds)
    {
        if (IsPlaying)
            MoveTo(elapsed + seconds, notify: true);
    }

    /// <param name="time">Seconds from the start of the delay.</param>
    internal void MoveTo(double time, bool notify)
    {
        elapsed = time;
        double played = time - Delay + TimeTolerance;
        if (played < 0 && !hasBegun)
            return;

        Begin(notify);
        bool wasComplete = IsComplete;
        IsComplete = played >= FullDuration;
        Show(Math.Max(time - Delay, 0));
        if (!notify || isKilled)
            return;

        updated?.Invoke();
        if (IsComplete && !wasComplete)
            Finish();
    }

    internal void MoveQuietlyTo(double time)
    {
        if (IsActive)
            MoveTo(time, notify: false);
    }

    private void Begin(bool notify)
    {
        if (hasBegun)
            return;

        hasBegun = true;
        if (notify)
            started?.Invoke();

        apply = begin?.Invoke();
    }

    /// <param name="progress">Eased, and counted on from earlier loops where they add up.</param>
    private void Apply(float progress) => apply?.Invoke(progress);

    private void Show(double played)
    {
        double position = IsComplete ? loops : Duration > 0f ? played / Duration : 0;
        int loop = IsComplete ? loops - 1 : (int)position;
        float time = (float)(position - loop);
        if (loopType == TweenLoopType.Yoyo && loop % 2 == 1)
            time = 1f - time;

        float progress = curve?.Evaluate(time) ?? ease.Evaluate(time);
        if (loopType == TweenLoopType.Incremental)
            progress += loop;

        Apply(isBackwards ? 1f - progress : progress);
    }

    private void Finish()
    {
        completed?.Invoke();

        // The callback may have restarted it.
        isKilled |= autoKill && IsComplete;
    }
}
