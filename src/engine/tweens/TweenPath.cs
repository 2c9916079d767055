/*
 * Turns a path's points into a dense row of samples and looks up positions on it by distance
 * travelled. The constructor picks the sampling for the path type, then sums the straight gaps
 * between samples. PointAt searches those sums, so equal steps of progress cover equal lengths
 * however unevenly the samples lie.
 */
namespace ClosePass.Engine;

/// <summary>A line through points that is travelled at an even speed.</summary>
public sealed class TweenPath
{
    private const int SamplesPerStretch = 24;

    private readonly List<Vector3> samples = [];
    /// <summary>
    /// Runs parallel to the samples: entry i is the length from the start to sample i, so it never
    /// decreases and can be binary searched.
    /// </summary>
    private readonly List<float> distances = [0f];

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> points, TweenPathType type)
    {
        samples.Add(start);
        if (type == TweenPathType.CubicBezier)
            SampleBezier(points);
        else if (type == TweenPathType.CatmullRom)
            SampleSpline(points.Count > 0 && points[0] == start ? [.. points] : [start, .. points]);
        else
            samples.AddRange(points);

        for (int i = 1; i < samples.Count; i++)
            distances.Add(distances[^1] + Vector3.Distance(samples[i - 1], samples[i]));
    }

    /// <param name="progress">The fraction of the length, clamped to 0..1.</param>
    public Vector3 PointAt(float progress)
    {
        float distance = Maths.Clamp01(progress) * distances[^1];
        int found = distances.BinarySearch(distance);
        if (found >= 0)
            return samples[found];

        // The complement is the first sample beyond the distance. With distances 0, 2, 6 and
        // progress 0.5, the distance is 3, next is 2 and the fraction 0.25.
        int next = ~found;
        float fraction = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return Vector3.Lerp(samples[next - 1], samples[next], fraction);
    }

    private void SampleBezier(IReadOnlyList<Vector3> points)
    {
        // Seven points give two stretches; the leftover one is ignored.
        for (int i = 0; i + 2 < points.Count; i += 3)
            SampleStretch(samples[^1], points[i + 1], points[i + 2], points[i]);
    }

    private void SampleSpline(List<Vector3> points)
    {
        Vector3 Handle(int i) => (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6f;

        for (int i = 1; i < points.Count; i++)
            SampleStretch(points[i - 1], points[i - 1] + Handle(i - 1), points[i] - Handle(i), points[i]);
    }

    private void SampleStretch(Vector3 from, Vector3 leaving, Vector3 arriving, Vector3 to)
    {
        // Starts at 1 because the stretch's first point is already in the list.
        for (int i = 1; i <= SamplesPerStretch; i++)
        {
            float t = (float)i / SamplesPerStretch;
            float rest = 1f - t;
            samples.Add(rest * rest * rest * from + 3f * rest * t * (rest * leaving + t * arriving) + t * t * t * to);
        }
    }
}
