/*
 * Records the root rect's size, applies the start size and tweens to the end size, using only x
 * and y of the authored vectors.
 */
namespace Glintra;

/// <summary>Resizes the rect that its settings name as the root.</summary>
public sealed class RectDeltaSizeProvider : RangeProvider<Vector3>
{
    private Vector2 initialSize;

    protected override Tween? Build()
    {
        // Without a live root there is no rect, even if the provider's own object has one.
        if (RootRect is not { } box)
        {
            Log.Warning($"{this} needs a rect as its root.");
            return null;
        }

        target = box;
        initialSize = box.SizeDelta;
        box.SizeDelta = from.XY();
        return box.TweenSize(to.XY(), settings.duration);
    }

    protected override void Restore() => RootRect?.SizeDelta = initialSize;
}
