namespace ClosePass.Engine;

public sealed partial class UiRect
{
    private Rect? slot;
    private Vector2 fittedSize;

    /// <summary>Takes the width of its label or layout group.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although its parent has a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    private bool IsInLayout => !IgnoresLayout && parent?.layout is { Enabled: true };

    private IMeasurable? Content => layout is { Enabled: true } ? layout : Graphic as IMeasurable;

    public float MeasureWidth() => SizeDelta.X > 0f ? SizeDelta.X : MeasureContentWidth();

    public float MeasureHeight(float width) => SizeDelta.Y > 0f ? SizeDelta.Y : MeasureContentHeight(width);

    /// <summary>Lays out the whole tree that this is part of, without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        Link();
        if (Canvas is null)
            parent?.LayOutNow();

        // The walk from above passes over what is switched off.
        if (Canvas is not null || parent is null || !Owner.IsActiveSelf)
            LayOut();
    }

    internal void GiveSlot(Rect area) => slot = area;

    internal void LayOut()
    {
        Link();
        Canvas?.CoverScreen();
        if (!IsInLayout)
            FitContent();

        Place();
        if (layout is { Enabled: true })
            layout.Arrange();

        foreach (var child in children)
            child.LayOut();
    }

    private void FitContent()
    {
        if (FitsWidth)
            fittedSize.X = MeasureContentWidth();

        if (!FitsHeight)
            return;

        Place();
        fittedSize.Y = MeasureContentHeight(PlacedArea.Width);
    }

    private float MeasureContentWidth()
    {
        Link();
        return Content?.MeasureWidth() ?? 0f;
    }

    private float MeasureContentHeight(float width)
    {
        Link();
        return Content?.MeasureHeight(width) ?? 0f;
    }
}
