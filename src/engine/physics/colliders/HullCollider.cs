namespace ClosePass.Engine;

/// <summary>The convex hull of some points. Every test walks all of them, so a few dozen are plenty.</summary>
public sealed class HullCollider : Collider
{
    private Vector3[] points = [Vector3.Zero];
    private Bounds bounds;

    public IReadOnlyList<Vector3> Points
    {
        get => points;
        set
        {
            Reshape(ref points, [.. value]);
            bounds = Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
            Middle = points.Aggregate(Vector3.Add) / points.Length;
        }
    }

    /// <summary>A point inside. The middle of the bounds may lie on a face, as it does for a wedge.</summary>
    internal Vector3 Middle { get; private set; }

    internal override Bounds LocalBounds => bounds;

    internal override Vector3 FarthestPoint(Vector3 direction)
    {
        var farthest = points[0];
        foreach (var point in points)
        {
            if (Vector3.Dot(point - farthest, direction) > 0f)
                farthest = point;
        }

        return farthest;
    }
}
