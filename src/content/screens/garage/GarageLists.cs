namespace ClosePass.Content;

/// <summary>A row of cards that scrolls sideways, by drag, wheel and focus.</summary>
internal static class GarageLists
{
    /// <returns>The list's scroller, which the screen drives, and the row that cells are made in.</returns>
    public static (ScrollViewToID Scroller, SceneObject Row) SideList(this SceneObject parent, string name, float cellSize, float gap)
    {
        var window = parent.Box(name).Fill();
        window.Add<Mask>(mask => mask.Overhang = new Insets(12f));
        var view = window.Add<ScrollView>(scroll =>
        {
            scroll.Horizontal = true;
            scroll.Vertical = false;
        });
        var row = window.Box("Row");
        var box = row.Box();
        box.Pin(Anchor.TopLeft);
        box.FitsWidth = true;
        box.SizeDelta = new Vector2(0f, cellSize);
        box.AnchoredPosition = new Vector2(0f, -12f);
        row.Add<RowLayout>(layout =>
        {
            layout.Spacing = gap;
            layout.Alignment = Anchor.Left;
        });
        view.Content = box;
        var scroller = window.Add<ScrollViewToID>(added =>
        {
            added.scrollRect = view;
            added.sizeContent = cellSize + gap;
        });
        return (scroller, row);
    }
}
