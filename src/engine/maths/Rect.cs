/*
 * Derives the corners, centre and overlaps of an upright rectangle from its least corner and its
 * size; crossed corners stay as a negative size, which IsEmpty reports.
 */
namespace ClosePass.Engine;

/// <summary>An upright rectangle, given by the corner with the least coordinates and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => Min + Size;

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + Size / 2f;

    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The least edges count as inside and the greatest do not, so neighbours sharing an edge never
    /// both claim a point.
    /// </summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public readonly Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Rectangles that merely touch meet in a width or height of 0, which counts as empty.
    /// </summary>
    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public readonly Rect Grow(float margin) => Between(Min - new Vector2(margin), Max + new Vector2(margin));
}
