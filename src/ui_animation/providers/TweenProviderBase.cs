namespace Glintra;

/// <summary>Animates one property with one tween: it plays when it is enabled, and undoes itself when it is disabled.</summary>
public abstract class TweenProviderBase : Component, ITweenProvider
{
    public TweenSettings settings = new();

    /// <summary>What the tween is known by, where the provider names something.</summary>
    protected object? target;

    private Tween? tweener;
    private bool isPlayBackwards;
    private bool hasRecorded;

    public Tween? Tweener => tweener;

    public bool IsPlaying => tweener?.IsPlaying ?? false;

    protected SceneObject RootTarget => settings.root.IfAlive() ?? Owner;

    /// <summary>Unlike <see cref="RootTarget"/>, this never falls back to the provider's own object.</summary>
    protected UiRect? RootRect => settings.root.IfAlive()?.Get<UiRect>();

    public abstract object? GetStartValue();

    public abstract object? GetEndValue();

    public virtual void InitFromMG(bool playOnEnable, bool setAutoKill, TweenUpdateType updateType, bool useUnscaledTime)
    {
        settings.playOnEnable = playOnEnable;
        settings.setAutoKill = setAutoKill;
        settings.updateType = updateType;
        settings.useUnscaledTime = useUnscaledTime;
    }

    /// <summary>Builds the tween and gives it the settings.</summary>
    public virtual void ProgressTween(bool isPlayBackwards)
    {
        tweener = Build();
        if (tweener is null)
            return;

        hasRecorded = true;
        tweener
            .After(settings.delay)
            .AutoKill(settings.setAutoKill)
            .Looped(settings.loopcount, settings.loopType)
            .UpdatedOn(settings.updateType)
            .InRealTime(settings.useUnscaledTime)
            .Targeting(target)
            .OnComplete(() => settings.eventCompleted?.Invoke())
            .Eased(settings.ease)
            .Eased(settings.typeAnim == TweenSettings.TypeAnim.Curve ? settings.curve : null);

        if (isPlayBackwards)
            tweener.Backwards();
    }

    public virtual void Play() => PlayIn(settings.isPlayBackwards);

    public void PlayBackwards() => PlayIn(backwards: true);

    public virtual void Rewind() => tweener?.Rewind();

    /// <summary>Kills the tween and gives the property the value that it had when the tween was built.</summary>
    public virtual void Stop()
    {
        Kill();
        tweener = null;
        target = null;
        if (!hasRecorded)
            return;

        hasRecorded = false;
        Restore();
    }

    public virtual void Resume() => tweener?.Play();

    public virtual void Pause() => tweener?.Pause();

    public virtual void Kill() => tweener?.Kill();

    public virtual void Restart() => tweener?.Restart();

    public float GetDuration() => settings.duration;

    public void Preview(float time) => tweener?.GoTo(time);

    /// <param name="percent">From 0 to 1, of all loops; of one, where they are endless.</param>
    public void PreviewPercent(float percent)
    {
        if (tweener is not null)
            Preview(Maths.Clamp01(percent) * (float.IsFinite(tweener.FullDuration) ? tweener.FullDuration : tweener.Duration));
    }

    /// <summary>Records the property, sets it to its start value, and returns the tween to its end value.</summary>
    /// <returns>Null, with nothing recorded, when the provider lacks something that it needs.</returns>
    protected abstract Tween? Build();

    /// <summary>Writes back what <see cref="Build"/> recorded.</summary>
    protected virtual void Restore() { }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void PlayIn(bool backwards)
    {
        if (!settings.playOnEnable)
            return;

        Kill();
        isPlayBackwards = backwards;
        ProgressTween(isPlayBackwards);
    }
}

/// <summary>A provider that runs between two authored values.</summary>
public abstract class RangeProvider<T> : TweenProviderBase
    where T : struct
{
    public T from;
    public T to;

    public override object GetStartValue() => from;

    public override object GetEndValue() => to;
}
