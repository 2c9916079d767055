namespace Glintra;

/// <summary>How a provider's tween is timed, looped and shaped.</summary>
public sealed class TweenSettings
{
    /// <summary>The object to animate instead of the provider's own, for the providers that allow it.</summary>
    public SceneObject? root;

    /// <summary>While this is off, nothing plays the provider: not even a call of <c>Play</c>.</summary>
    public bool playOnEnable = true;

    public bool setAutoKill = true;
    public bool isPlayBackwards;
    public float delay;
    public float duration = 1f;

    /// <summary>0 and 1 play once; -1 is endless.</summary>
    public int loopcount;

    public TweenLoopType loopType;
    public TypeAnim typeAnim;
    public TweenEase ease = TweenEase.Linear;
    public Curve? curve;
    public TweenUpdateType updateType;
    public bool useUnscaledTime;
    public Action? eventCompleted;

    public enum TypeAnim
    {
        Ease,
        Curve,
    }

    /// <summary>The copy shares the curve and the event.</summary>
    public TweenSettings Clone() => (TweenSettings)MemberwiseClone();
}
