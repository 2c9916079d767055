namespace ClosePass.Engine;

/// <summary>
/// Puts its children one after another. Across the line, a child without a size of its own is stretched. Along it,
/// children share what is left by their <see cref="UiRect.Grow"/>.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Where the children gather when they do not fill the group; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected float Gaps(List<UiRect> items) => Spacing * Math.Max(items.Count - 1, 0);

    private protected static float TotalGrow(List<UiRect> items)
    {
        float total = 0f;
        foreach (var item in items)
            total += item.Grow;

        return total;
    }
}
