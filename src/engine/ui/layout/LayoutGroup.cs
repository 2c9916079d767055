namespace ClosePass.Engine;

/// <summary>Gives each of its children a place and a size, every frame, instead of their anchors.</summary>
public abstract class LayoutGroup : UiElement, IMeasurable
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    public float MeasureWidth() => MeasureWidth(CollectItems()) + Padding.Total.X;

    public float MeasureHeight(float width) => MeasureHeight(CollectItems(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange() => Arrange(CollectItems(), Padding.Shrink(Box.PlacedArea));

    /// <param name="area">In the group's own space.</param>
    protected static void Place(UiRect item, Rect area) => item.GiveSlot(area);

    /// <summary>Calls <see cref="Place"/> for each item.</summary>
    protected abstract void Arrange(List<UiRect> items, Rect room);

    protected virtual float MeasureWidth(List<UiRect> items) => 0f;

    protected virtual float MeasureHeight(List<UiRect> items, float width) => 0f;

    private List<UiRect> CollectItems()
    {
        items.Clear();
        foreach (var child in Box.Children)
        {
            if (!child.IgnoresLayout)
                items.Add(child);
        }

        return items;
    }
}
