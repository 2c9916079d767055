namespace Glintra;

/// <summary>Moves the rect that its settings name as the root, from its anchors.</summary>
public sealed class RectPositionProvider : RangeProvider<Vector3>
{
    private Vector2 initialPosition;

    protected override Tween? Build()
    {
        if (RootRect is not { } box)
        {
            Log.Warning($"{this} needs a rect as its root.");
            return null;
        }

        initialPosition = box.AnchoredPosition;
        box.AnchoredPosition = from.XY();
        return box.TweenAnchorPos(to, settings.duration);
    }

    protected override void Restore() => RootRect?.AnchoredPosition = initialPosition;
}
