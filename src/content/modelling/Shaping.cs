namespace ClosePass.Content;

/// <summary>Curves and distance functions from which shapes are sculpted. A distance is negative inside its shape.</summary>
public static class Shaping
{
    /// <summary>Right, then left: the factors on x of a thing that comes in pairs.</summary>
    public static IReadOnlyList<int> Sides { get; } = [1, -1];

    public static Vector3 Vec(float x, float y, float z) => new(x, y, z);

    /// <summary>1 at no offset, a third at the width, and nothing far beyond.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-Maths.Square(offset / width));

    /// <summary>Intersects two distance fields and rounds the edge between them.</summary>
    public static float SmoothMax(float a, float b, float radius)
    {
        float overlap = float.MaxNative(radius - MathF.Abs(a - b), 0f);
        return float.MaxNative(a, b) + overlap * overlap / (4f * radius);
    }

    /// <summary>Unites two distance fields and fills the crease between them.</summary>
    public static float SmoothMin(float a, float b, float radius) => -SmoothMax(-a, -b, radius);

    /// <summary>A rounded line through two or more evenly spaced keys; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Spline(float t, params ReadOnlySpan<float> keys)
    {
        int last = keys.Length - 1;
        t = Maths.Clamp01(t) * last;
        int i = Math.Min((int)t, last - 1);
        t -= i;
        float from = keys[i];
        float to = keys[i + 1];
        float before = i > 0 ? keys[i - 1] : 2f * from - to;
        float after = i + 2 <= last ? keys[i + 2] : 2f * to - from;
        float square = 2f * before - 5f * from + 4f * to - after;
        float cube = 3f * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }

    /// <summary>A rounded path through points, from 0 to 1.</summary>
    public static Func<float, Vector3> Through(params Vector3[] points)
    {
        float[] x = [.. points.Select(point => point.X)];
        float[] y = [.. points.Select(point => point.Y)];
        float[] z = [.. points.Select(point => point.Z)];
        return t => new Vector3(Spline(t, x), Spline(t, y), Spline(t, z));
    }

    /// <summary>A point on a level circle; at 0 turns it lies ahead, at a quarter to the right.</summary>
    public static Vector3 OnCircle(float turns, float radius, float height = 0f)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * turns);
        return new Vector3(sin * radius, height, cos * radius);
    }
}
