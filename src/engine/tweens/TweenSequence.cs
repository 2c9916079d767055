namespace ClosePass.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Its settings rule; its members keep only ease, delay and loops.</summary>
public sealed class TweenSequence : Tween
{
    /// <summary>A time at which even a call at the very start is still to come.</summary>
    private const float BeforeStart = -1f;

    private readonly List<(float Start, Tween Tween)> members = [];
    private float lastAppendedAt;
    private float shownTime;

    public TweenSequence()
        : base(0f, begin: null) => Eased(TweenEase.Linear);

    public TweenSequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Starts a tween together with the one that was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    /// <exception cref="ArgumentException">The tween is endless.</exception>
    public TweenSequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.FullDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        tween.AutoKill(false);
        members.Insert(members.FindLastIndex(member => member.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.Delay + tween.FullDuration);
        return this;
    }

    private protected override void Apply(float progress, bool notify)
    {
        float time = progress * Duration;
        if (time < shownTime)
            RunBackTo(time > 0f ? time : BeforeStart);
        else
            RunOnTo(time, notify);

        shownTime = time;
    }

    private protected override void WrapAround(bool notify)
    {
        RunOnTo(Duration, notify);
        RunBackTo(BeforeStart);
        shownTime = 0f;
    }

    private void RunOnTo(float time, bool notify)
    {
        // A member's callback may kill the sequence.
        for (int i = 0; i < members.Count && IsActive; i++)
        {
            var (start, tween) = members[i];
            if (start <= time && tween.IsActive && !tween.IsComplete)
                tween.MoveTo(time - start, notify);
        }
    }

    /// <summary>Last to first, so that of two members that change one value the earlier has the last word.</summary>
    private void RunBackTo(float time)
    {
        for (int i = members.Count - 1; i >= 0; i--)
        {
            var (start, tween) = members[i];
            if (start <= shownTime || time < 0f)
                tween.MoveQuietlyTo(time - start);
        }
    }
}
