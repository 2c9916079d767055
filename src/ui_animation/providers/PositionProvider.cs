namespace Glintra;

/// <summary>Moves its own object.</summary>
public sealed class PositionProvider : RangeProvider<Vector3>
{
    /// <summary>Kept with the authored settings; it has no effect.</summary>
    public bool isResetToFrom;

    public bool isLocal = true;

    private Vector3 initialPosition;

    protected override Tween Build()
    {
        initialPosition = Owner.LocalPosition;
        if (isLocal)
            Owner.LocalPosition = from;
        else
            Owner.Position = from;

        return Owner.TweenPosition(to, settings.duration, isLocal);
    }

    protected override void Restore() => Owner.LocalPosition = initialPosition;
}
