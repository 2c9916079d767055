namespace ClosePass.Game;

/// <summary>The closest point of a chain of points, shared by the road's centre line, its lanes and the road-keeping.</summary>
public static class PathSearch
{
    /// <summary>Where a point falls on the segment from a to b, clamped to its ends.</summary>
    public static Vector3 Project(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = b - a;
        float lengthSquared = along.LengthSquared();
        if (lengthSquared <= 0f)
            return a;

        float t = Maths.Clamp01(Vector3.Dot(point - a, along) / lengthSquared);
        return a + along * t;
    }

    /// <summary>
    /// The nearest point on the chain, the direction of its segment (not normalised) and the index of the segment's
    /// first point. Strictly nearer wins, so a tie keeps the earlier segment. Needs at least two points.
    /// </summary>
    public static Vector3 Closest(IReadOnlyList<SceneObject> points, Vector3 target, out Vector3 direction, out int segment)
    {
        var result = points[0].Position;
        direction = points[1].Position - result;
        segment = 0;
        float best = Vector3.Distance(target, result);
        for (int i = 0; i < points.Count - 1; i++)
        {
            var start = points[i].Position;
            var end = points[i + 1].Position;
            var projected = Project(start, end, target);
            float distance = Vector3.Distance(target, projected);
            if (distance < best)
            {
                result = projected;
                direction = end - start;
                segment = i;
                best = distance;
            }
        }

        return result;
    }
}
