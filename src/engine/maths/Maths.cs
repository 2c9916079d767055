namespace ClosePass.Engine;

/// <summary>Functions of single numbers. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed limits; the lower is tried first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => LerpUnclamped(from, to, Clamp01(fraction));

    public static float LerpUnclamped(float from, float to, float fraction) => from + (to - from) * fraction;

    /// <summary>Where a value lies between two others, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>0 up to one edge, 1 from the other, and an S-curve between them.</summary>
    public static float SmoothStep(float fromEdge, float toEdge, float value)
    {
        float t = InverseLerp(fromEdge, toEdge, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float value, float target, float maxChange) =>
        MathF.Abs(target - value) <= maxChange ? target : value + Sign(target - value) * maxChange;

    /// <summary>-1 or 1; zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    public static float Square(float value) => value * value;

    /// <summary>Halves round to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into 0..length, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float fraction) => from + DeltaAngle(from, to) * Clamp01(fraction);

    /// <summary>Follows a target as a critically damped spring does, and never overshoots it.</summary>
    /// <param name="velocity">The spring's state; keep it between calls.</param>
    /// <param name="smoothTime">Roughly the seconds that it lags behind.</param>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * seconds);
        float offset = value - target;
        float drift = (velocity + stiffness * offset) * seconds;
        float nextOffset = (offset + drift) * decay;
        if (offset * nextOffset < 0f)
        {
            velocity = 0f;
            return target;
        }

        velocity = (velocity - stiffness * drift) * decay;
        return target + nextOffset;
    }

    public static float SmoothDampAngle(float angle, float target, ref float velocity, float smoothTime, float seconds) =>
        SmoothDamp(angle, angle + DeltaAngle(angle, target), ref velocity, smoothTime, seconds);
}
