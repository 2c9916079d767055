namespace Glintra;

/// <summary>A quad is two triangles: bottom left, top left, top right, then top right, bottom right, bottom left.</summary>
internal static class Quads
{
    public const int BottomLeft = 0;
    public const int TopLeft = 1;
    public const int TopRight = 2;
    public const int BottomRight = 4;

    private const int TopRightAgain = 3;
    private const int BottomLeftAgain = 5;

    public static void Move(this Span<UiPoint> points, Vector2 offset)
    {
        foreach (ref var point in points)
            point.Position += offset;
    }

    /// <summary>Moves a corner in both triangles, so that the quad does not tear.</summary>
    public static void MoveCorner(this Span<UiPoint> quad, int corner, Vector2 offset)
    {
        quad[corner].Position += offset;
        quad[TopRightAgain].Position = quad[TopRight].Position;
        quad[BottomLeftAgain].Position = quad[BottomLeft].Position;
    }

    /// <summary>The rectangle around some points; there must be at least one.</summary>
    public static Rect Extent(this Span<UiPoint> points)
    {
        var min = points[0].Position;
        var max = min;
        foreach (ref readonly var point in points)
        {
            min = Vector2.Min(min, point.Position);
            max = Vector2.Max(max, point.Position);
        }

        return Rect.Between(min, max);
    }
}
