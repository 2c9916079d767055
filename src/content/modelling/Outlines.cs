namespace ClosePass.Content;

/// <summary>Geometry of flat, closed outlines.</summary>
public static class Outlines
{
    /// <summary>The side towards which the cross product of two edges at a convex corner points.</summary>
    public static Vector3 Normal(IReadOnlyList<Vector3> outline)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < outline.Count; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);

        return sum == Vector3.Zero ? Vectors.Up : Vector3.Normalize(sum);
    }

    /// <summary>Cuts off one corner after another, so concave outlines work too.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector3> outline)
    {
        var normal = Normal(outline);
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        while (left.Count >= 3)
        {
            // A degenerate outline has no corner to cut; taking the first still ends the loop.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int from, int via, int to) =>
            Vector3.Dot(Vector3.Cross(outline[via] - outline[from], outline[to] - outline[via]), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            bool Covers(int other) => Turn(a, b, other) >= 0f && Turn(b, c, other) >= 0f && Turn(c, a, other) >= 0f;
            return Turn(a, b, c) > 0f && !left.Exists(other => other != a && other != b && other != c && Covers(other));
        }
    }
}
