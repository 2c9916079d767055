namespace Glintra;

/// <summary>What a punch and a shake share: a strength, and the root's whole pose restored at the stop.</summary>
public abstract class WobbleProvider : TweenProviderBase
{
    /// <summary>Draws each axis of the strength anew at every play, between minus and plus the authored one.</summary>
    public bool isRandom;

    public Vector3 strength = Vector3.One;
    public int vibrato = 10;

    /// <summary>Moves in whole units.</summary>
    public bool snapping;

    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private Vector3 _originalScale;

    protected sealed override Tween? Build()
    {
        _originalPosition = RootTarget.LocalPosition;
        _originalRotation = RootTarget.LocalRotation;
        _originalScale = RootTarget.LocalScale;
        return Build(isRandom ? Extension.RandomVector3(-strength, strength) : strength);
    }

    protected abstract Tween? Build(Vector3 reach);

    protected override void Restore()
    {
        RootTarget.LocalPosition = _originalPosition;
        RootTarget.LocalRotation = _originalRotation;
        RootTarget.LocalScale = _originalScale;
    }
}
