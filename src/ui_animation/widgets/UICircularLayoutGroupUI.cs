namespace Glintra;

/// <summary>Places its children around a circle: the first at the top, the others clockwise at equal angles.</summary>
public sealed class UICircularLayoutGroupUI : LayoutGroup
{
    public float childRadius = 30f;
    public float containerPadding = 1f;

    private float angle;
    private float containerRadius;
    private float radiusPadded;

    public enum Axis
    {
        X,
        Y,
    }

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        for (int i = 0; i < items.Count; i++)
        {
            CalculateLayout(Axis.X, room, items.Count);
            float right = SetLayout(Axis.X, i);
            CalculateLayout(Axis.Y, room, items.Count);
            float down = SetLayout(Axis.Y, i);
            float size = 2f * childRadius;
            Place(items[i], new Rect(room.X + right, room.Max.Y - down - size, size, size));
        }
    }

    private void CalculateLayout(Axis axis, Rect room, int count)
    {
        angle = MathF.Tau / count;
        containerRadius = room.Size[(int)axis] / 2f;
        radiusPadded = containerRadius - containerPadding - childRadius;
    }

    /// <returns>How far that child lies from the left or the top edge.</returns>
    private float SetLayout(Axis axis, int child)
    {
        var (sin, cos) = MathF.SinCos(angle * child - MathF.PI / 2f);
        return (axis == Axis.X ? cos : sin) * radiusPadded + containerRadius - childRadius;
    }
}
