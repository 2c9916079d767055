/*
 * Places items in equal cells, left to right and then down. The column count comes from Columns or
 * from the width, and measuring the height and arranging both take it from ColumnsIn, so they
 * agree on the rows.
 */
namespace ClosePass.Engine;

/// <summary>Cells of one size, in rows from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps rounding from costing a column that fits exactly.</summary>
    private const float WidthTolerance = 0.01f;

    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Top;

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// Without a fixed column count it asks for a single row of all items. The maximum keeps an
    /// empty grid from going negative by one spacing.
    /// </summary>
    protected override float MeasureWidth(List<UiRect> items) =>
        MathF.Max((Columns > 0 ? Columns : items.Count) * Pitch.X - Spacing.X, 0f);

    protected override float MeasureHeight(List<UiRect> items, float width) =>
        MathF.Max(Maths.CeilToInt((float)items.Count / ColumnsIn(width)) * Pitch.Y - Spacing.Y, 0f);

    protected override void Arrange(List<UiRect> items, Rect room)
    {
        int columns = ColumnsIn(room.Width);
        // Counts full rows, so a short last row starts at the left column.
        var used = new Vector2(columns * Pitch.X - Spacing.X, MeasureHeight(items, room.Width));
        var corner = room.Min + (room.Size - used) * Alignment;
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cell = corner + new Vector2(column * Pitch.X, used.Y - row * Pitch.Y - CellSize.Y);
            Place(items[i], Rect.Between(cell, cell + CellSize));
        }
    }

    /// <summary>
    /// The last column needs no spacing after it, so one is added back: cells of 100 spaced by 10
    /// in a width of 320 give 330 / 110 = 3. At least 1 keeps the callers from dividing by zero.
    /// </summary>
    private int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max((int)((width + Spacing.X + WidthTolerance) / Pitch.X), 1);
}
