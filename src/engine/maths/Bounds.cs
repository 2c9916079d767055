/*
 * Stores a box as centre and full size; the corners are worked out on each read, and growing a box
 * goes through them and back by way of Between.
 */
namespace ClosePass.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves only a point within the box unchanged, so points on the faces count as
    /// inside.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>The smallest such box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values keep turned axes from cancelling: a quarter turn about Z makes size (2,
        // 4, 6) into (4, 2, 6).
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return new Bounds(Vector3.Transform(Center, matrix), size);
    }
}
