using static ClosePass.Content.Contours;

namespace ClosePass.Content;

/// <summary>
/// The small noises that the effects are put together from. A lifetime is as in <see cref="Signal.Decay"/>.
/// </summary>
internal static class Foley
{
    /// <summary>After this many lifetimes nothing is left to hear.</summary>
    private const float Lifetimes = 6f;

    public static Signal Thump(float hertz, float lifetime) =>
        new Signal(lifetime * Lifetimes).Tone(Wave.Sine, Settle(hertz * 2.4f, hertz, lifetime * 0.3f)).Decay(lifetime);

    public static Signal Crack(float hertz, float lifetime, int seed) =>
        new Signal(lifetime * Lifetimes).Noise(seed).BandPass(hertz, 1.2f).Decay(lifetime);

    public static Signal Ping(float hertz, float lifetime) =>
        new Signal(lifetime * Lifetimes).Tone(Wave.Sine, hertz).Tone(Wave.Sine, hertz * 2.02f, 0.25f).Decay(lifetime);

    /// <summary>Struck metal: overtones that fit no scale, the high ones dying first.</summary>
    public static Signal Clang(float hertz, float lifetime, int seed)
    {
        const int Overtones = 9;
        var dice = new Dice(seed);
        var clang = new Signal(lifetime * Lifetimes);
        for (int overtone = 0; overtone < Overtones; overtone++)
        {
            float pitch = hertz * (1f + overtone * dice.Range(0.55f, 0.95f));
            clang.Add(clang.Blank().Tone(Wave.Sine, pitch).Decay(lifetime / (1f + overtone * 0.15f)),
                dice.Range(-1f, 1f));
        }

        return clang;
    }

    /// <summary>
    /// Air rushing by. Its pitch passes through the given hertz, and it is loudest a share of the way in.
    /// </summary>
    public static Signal Whoosh(float seconds, float loudestAt, params float[] hertz) =>
        new Signal(seconds)
            .Noise(hertz.Length)
            .BandPass(Through(seconds, hertz), 1.8f)
            .LowPass(7000f)
            .Fade(seconds * loudestAt, seconds * (1f - loudestAt));

    /// <summary>
    /// Small things landing, thick at first and then fewer and fainter: glass when high, scrap when low.
    /// </summary>
    public static Signal Debris(float seconds, int count, float lowestHertz, float highestHertz, int seed)
    {
        var dice = new Dice(seed);
        var debris = new Signal(seconds);
        for (int i = 0; i < count; i++)
        {
            float lateness = Maths.Square(dice.Value);
            float hertz = dice.Range(lowestHertz, highestHertz);
            var bit = new Signal(0.12f).Tone(Wave.Sine, hertz).Tone(Wave.Sine, hertz * 1.47f, 0.6f).Noise(i, 0.3f);
            debris.Add(bit.Decay(dice.Range(0.006f, 0.025f)), dice.Range(0.4f, 1f) * (1f - 0.8f * lateness),
                lateness * seconds * 0.85f);
        }

        return debris;
    }
}
