namespace ClosePass.Content;

/// <summary>The usual ways for a pitch, a cut-off or a level to move.</summary>
internal static class Contours
{
    /// <summary>Rushes from one value towards another, ever more slowly.</summary>
    public static Contour Settle(float from, float to, float lifetime) =>
        time => to + (from - to) * MathF.Exp(-time / lifetime);

    /// <summary>Slides between two frequencies by even musical steps, and stays at the second.</summary>
    public static Contour Sweep(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds));

    /// <summary>Passes smoothly through values that lie evenly over the seconds.</summary>
    public static Contour Through(float seconds, params float[] values) => time =>
    {
        float place = Maths.Clamp01(time / seconds) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        return Maths.Lerp(values[index], values[index + 1], Maths.SmoothStep(0f, 1f, place - index));
    };

    /// <summary>Starts at the low value and swings to the high one and back, that many times a second.</summary>
    public static Contour Swing(float low, float high, float hertz) =>
        time => Maths.Lerp(low, high, 0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time));

    /// <summary>One contour up to a moment, and another from then on.</summary>
    public static Contour Then(this Contour first, float at, Contour second) =>
        time => time < at ? first(time) : second(time - at);

    public static Contour Repeated(this Contour contour, float seconds) => time => contour(time % seconds);

    /// <summary>Drifts at random between two values, and ends where it began so that it can loop.</summary>
    public static Contour Wander(float low, float high, float turnsPerSecond, float seconds, int seed)
    {
        var dice = new Dice(seed);
        int turns = Math.Max(2, Maths.RoundToInt(turnsPerSecond * seconds));
        float[] values = [.. Enumerable.Range(0, turns).Select(_ => dice.Range(low, high))];
        return Through(seconds, [.. values, values[0]]);
    }

    /// <summary>A singer's pitch: straight at first, wavering as the note is held.</summary>
    public static Contour Vibrato(float hertz, float depth = 0.008f) =>
        time => hertz * (1f + depth * Maths.SmoothStep(0.15f, 0.45f, time) * MathF.Sin(MathF.Tau * 5.6f * time));
}
