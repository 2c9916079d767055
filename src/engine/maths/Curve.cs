namespace ClosePass.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A value over time: cubic between its keys, flat beyond them, and 0 when it has none.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    /// <summary>Straight lines through the points, which are given in the order of their times.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) =>
            new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>A rounded line through the points, which are given in the order of their times.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) =>
            new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;

        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1f - t;
        float blend = t * t * (3f - 2f * t);
        float bulge = span * t * rest * (from.OutSlope * rest - to.InSlope * t);
        return Maths.LerpUnclamped(from.Value, to.Value, blend) + bulge;
    }

    private static float Slope((float Time, float Value)[] points, int fromIndex, int toIndex)
    {
        var from = points[Math.Max(fromIndex, 0)];
        var to = points[Math.Min(toIndex, points.Length - 1)];
        return to.Time == from.Time ? 0f : (to.Value - from.Value) / (to.Time - from.Time);
    }
}
