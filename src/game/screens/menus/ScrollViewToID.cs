namespace ClosePass.Game;

/// <summary>Scrolls a horizontal list so that one cell comes first.</summary>
public sealed class ScrollViewToID : Component
{
    public ScrollView? scrollRect;

    /// <summary>The width of one cell with its gap, in canvas units.</summary>
    public float sizeContent;

    public void ScrollToID(int id)
    {
        if (scrollRect is null)
            return;

        scrollRect.Offset = scrollRect.Offset with { X = sizeContent * id };
    }
}
