namespace ClosePass.Game;

// Stand-in until the showroom's own list scroller arrives; the layouts of the garage need it by name.

/// <summary>Scrolls a horizontal list so that one cell comes first.</summary>
public class ScrollViewToID : Component
{
    public ScrollView? scrollRect;
    public float sizeContent;

    public void ScrollToID(int id)
    {
        if (scrollRect is null)
            return;

        scrollRect.Offset = scrollRect.Offset with { X = sizeContent * id };
    }
}
