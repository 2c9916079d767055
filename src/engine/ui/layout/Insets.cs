namespace ClosePass.Engine;

/// <summary>A distance from each side of a rectangle whose y points up.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom) { }

    /// <summary>Left plus right, and top plus bottom.</summary>
    public Vector2 Total => Min + Max;

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public static implicit operator Insets(float all) => new(all);

    public Rect Shrink(Rect area) => Rect.Between(area.Min + Min, area.Max - Max);

    public Rect Expand(Rect area) => Rect.Between(area.Min - Min, area.Max + Max);
}
