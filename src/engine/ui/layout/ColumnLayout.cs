/*
 * Stacks items downward from the top of the room, where y points up. Arrange first subtracts gaps
 * and fixed heights from the room; what is left goes to the growing items or, if there are none,
 * shifts the whole stack.
 */
namespace ClosePass.Engine;

/// <summary>Top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    protected override float MeasureWidth(List<UiRect> items)
    {
        float width = 0f;
        foreach (var item in items)
            width = MathF.Max(width, item.MeasureWidth());

        return width;
    }

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        float height = Gaps(items);
        foreach (var item in items)
            height += item.MeasureHeight(WidthOf(item, width));

        return height;
    }

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        float spare = room.Height - Gaps(items);
        foreach (var item in items)
            spare -= item.Grow > 0f ? 0f : item.MeasureHeight(WidthOf(item, room.Width));

        float grow = TotalGrow(items);
        // With 100 spare and an Alignment.Y of 0.5, the stack starts 50 below the top. A negative
        // spare starts it above the top instead.
        float top = room.Max.Y - (grow > 0f ? 0f : spare * (1f - Alignment.Y));
        foreach (var item in items)
        {
            float width = WidthOf(item, room.Width);
            // A spare of 90 gives items with Grow 1 and 2 heights of 30 and 60.
            float height = item.Grow > 0f ? MathF.Max(spare, 0f) * item.Grow / grow : item.MeasureHeight(width);
            Place(item, new Rect(room.X + (room.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    private static float WidthOf(UiRect item, float room) => item.SizeDelta.X > 0f ? item.SizeDelta.X : room;
}
