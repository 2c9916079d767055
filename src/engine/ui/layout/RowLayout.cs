/*
 * Sets items side by side, with widths decided in one place: ShareOut fills the widths list, which
 * MeasureHeight and Arrange then read by item index. Both must call it first with their own width,
 * since the list keeps the result of the last call.
 */
namespace ClosePass.Engine;

/// <summary>Left to right. When the row is too narrow, the children without a width of their own give way.</summary>
public sealed class RowLayout : LineLayout
{
    private readonly List<float> widths = [];

    protected override float MeasureWidth(List<UiRect> items)
    {
        float width = Gaps(items);
        foreach (var item in items)
            width += item.MeasureWidth();

        return width;
    }

    protected override float MeasureHeight(List<UiRect> items, float width)
    {
        ShareOut(items, width);
        float height = 0f;
        for (int i = 0; i < items.Count; i++)
            height = MathF.Max(height, items[i].MeasureHeight(widths[i]));

        return height;
    }

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        // Width left over moves the row's start, so an Alignment.X of 0.5 centres it.
        float x = room.X + ShareOut(items, room.Width) * Alignment.X;
        for (int i = 0; i < items.Count; i++)
        {
            float height = items[i].SizeDelta.Y > 0f ? items[i].SizeDelta.Y : room.Height;
            Place(items[i], new Rect(x, room.Y + (room.Height - height) * Alignment.Y, widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    /// <returns>The width that nobody took.</returns>
    private float ShareOut(List<UiRect> items, float width)
    {
        widths.Clear();
        float spare = width - Gaps(items);
        float yielding = 0f;
        foreach (var item in items)
        {
            widths.Add(item.Grow > 0f ? 0f : item.MeasureWidth());
            spare -= widths[^1];
            // Only children without a width of their own can shrink, so their sum limits what can
            // be taken back.
            yielding += item.SizeDelta.X > 0f ? 0f : widths[^1];
        }

        float grow = TotalGrow(items);
        // If 300 must hold a fixed 200 and a yielding 150, the lack is 50 and the second shrinks
        // by a third to 100.
        float lack = Maths.Clamp(-spare, 0f, yielding);
        float extra = grow > 0f ? MathF.Max(spare, 0f) : 0f;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].Grow > 0f)
                widths[i] = extra * items[i].Grow / grow;
            else if (lack > 0f && items[i].SizeDelta.X <= 0f)
                widths[i] *= 1f - lack / yielding;
        }

        // Zero when growing items took the spare or yielding ones covered the lack; negative when
        // the row still overflows.
        return spare + lack - extra;
    }
}
