namespace Nivra;

public enum TransitionType
{
    None,
    Fade,
    Scale,
    SlideRight,
    SlideLeft,
    SlideUp,
    SlideDown,
    Animation,
}

/// <summary>One direction of a view's transition. Without an ease or a curve it is linear.</summary>
public sealed class TransitionSettings
{
    public TransitionType transition;
    public float time = 0.25f;
    public bool useEase;
    public TweenEase ease = TweenEase.OutQuad;
    public Vector3 initScale;
    public bool useCustomCurve;
    public Curve curve = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public ClipPlayer? animationClip;

    /// <summary>The clip of <see cref="animationClip"/> to play; null for its default.</summary>
    public string? clipName;
}
