/*
 * Turns a tween's time into eased progress. Evaluate answers the ends and the linear case itself,
 * then splits the ease into a shape and a direction. In holds one curve for each shape, from which
 * the other two directions are mirrored or joined.
 */
namespace ClosePass.Engine;

public static class Easing
{
    private const int Directions = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The progress at a time from 0 to 1. It is exactly 0 and 1 at the ends, and may overshoot between.</summary>
    public static float Evaluate(this TweenEase ease, float time)
    {
        if (time <= 0f || time >= 1f || ease == TweenEase.Linear)
            return Maths.Clamp01(time);

        if (ease == TweenEase.Unset)
            ease = TweenEase.OutQuad;

        // Needs the enum to list the three directions of each shape in a row from InSine: 4 past
        // InSine gives direction 1 of the shape 3 past it.
        int direction = (ease - TweenEase.InSine) % Directions;
        var shape = ease - direction;
        return direction switch
        {
            0 => In(shape, time),
            1 => 1f - In(shape, 1f - time),
            _ => time < 0.5f ? In(shape, 2f * time) / 2f : 1f - In(shape, 2f - 2f * time) / 2f,
        };
    }

    private static float In(TweenEase shape, float t) => shape switch
    {
        TweenEase.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        TweenEase.InQuad => t * t,
        TweenEase.InCubic => t * t * t,
        TweenEase.InQuart => MathF.Pow(t, 4f),
        TweenEase.InQuint => MathF.Pow(t, 5f),
        TweenEase.InExpo => Swell(t),
        TweenEase.InCirc => 1f - MathF.Sqrt(1f - t * t),
        TweenEase.InElastic => Swell(t) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod),
        TweenEase.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
        TweenEase.InBounce => BallHeight(1f - t),
        _ => t,
    };

    /// <summary>
    /// Still 2^-10 at time 0, about 0.001; Evaluate hides that by answering the ends itself.
    /// </summary>
    private static float Swell(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>A ball dropped from 1, each of whose bounces lasts half as long and rises a quarter as high.</summary>
    private static float BallHeight(float t)
    {
        // A first fall of 1, then bounces of 1, 0.5 and 0.25. At t = 0.6, 1.65 is past the first
        // landing and becomes 0.15 from the next peak: 0.25 - 0.0225 = 0.2275 high.
        const float FallsInAll = 2.75f;
        float fromPeak = t * FallsInAll;
        float halfArc = 1f;
        while (fromPeak > halfArc)
        {
            fromPeak -= halfArc * 1.5f;
            halfArc /= 2f;
        }

        return halfArc * halfArc - fromPeak * fromPeak;
    }
}
