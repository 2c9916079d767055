/*
 * Synthesises the drums from noise and falling tones, and wraps each as a Player. A player's
 * function receives pitch, length and take, and mostly drops what its drum does not need: Tom
 * keeps the pitch, Riser the length and the take, Clap and Crash the take. The methods that return
 * a Signal can also be layered straight into a sound effect, as the fanfare does.
 */
using static ClosePass.Content.Contours;

namespace ClosePass.Content;

/// <summary>The drum kit: its sounds, and a player for each as most songs want it.</summary>
internal static class Drums
{
    /// <summary>Squares at these unrelated pitches make the clang that noise alone lacks.</summary>
    private static readonly float[] CymbalHertz = [317f, 461f, 563f, 739f, 907f, 1187f];

    public static Player Kick { get; } = new((_, _, _) => KickDrum(), 0f);

    public static Player Snare { get; } = new((_, _, _) => SnareDrum(), -3.5f) { Room = 0.3f };

    public static Player Clap { get; } = new((_, _, take) => HandClap(take), -6f) { Room = 0.35f, Width = 0.35f };

    /// <summary>
    /// Hat and OpenHat fix their take at 0 and 1, so the two differ in tuning as well as in length.
    /// </summary>
    public static Player Hat { get; } = new((_, _, _) => Cymbal(0.022f, 7500f, 0), -16f) { Pan = 0.3f };

    public static Player OpenHat { get; } = new((_, _, _) => Cymbal(0.075f, 6500f, 1), -15f) { Pan = -0.25f };

    public static Player Crash { get; } =
        new((_, _, take) => Cymbal(0.6f, 3800f, take), -10f) { Width = 0.7f, Room = 0.2f };

    public static Player Tom { get; } = new((hertz, _, _) => TomDrum(hertz), -4f) { Room = 0.35f };

    public static Player Riser { get; } =
        new((_, seconds, take) => Swell(seconds, take), -12f) { Width = 0.8f, Room = 0.4f };

    /// <summary>
    /// The pitch drops from 190 to 49 Hz almost at once, which is heard as a blow. The drive comes
    /// last, so that it binds the body and the click together.
    /// </summary>
    public static Signal KickDrum() =>
        new Signal(0.3f)
            .Tone(Wave.Sine, Settle(190f, 49f, 0.026f))
            .Decay(0.1f)
            .Add(new Signal(0.02f).Noise(1).BandPass(3200f).Decay(0.004f), 0.6f)
            .Drive(1.8f);

    public static Signal SnareDrum() =>
        new Signal(0.32f)
            .Layer(new Signal(0.16f).Tone(Wave.Triangle, Settle(290f, 185f, 0.015f)).Decay(0.045f), -1f)
            .Layer(new Signal(0.32f).Noise(2).HighPass(900f).LowPass(8000f).Decay(0.07f), 0f)
            .Drive(1.8f);

    /// <param name="lifetime">A few hundredths of a second for a hi-hat, half a second for a crash.</param>
    public static Signal Cymbal(float lifetime, float lowestHertz, int take)
    {
        // The signal is 4.5 lifetimes long, 2.7 s for a crash of 0.6 s, so that the decay has died
        // down before the cut.
        var metal = new Signal(lifetime * 4.5f).Noise(3 + take, 2.2f);
        // Each take raises the squares by 3 %: 317 Hz becomes about 327 Hz for take 1.
        foreach (float hertz in CymbalHertz)
            metal.Tone(Wave.Square, hertz * (1f + 0.03f * take));

        return metal.HighPass(lowestHertz).HighPass(lowestHertz * 0.6f).LowPass(13000f).Decay(lifetime);
    }

    public static Signal TomDrum(float hertz) =>
        new Signal(0.4f)
            .Tone(Wave.Sine, Settle(hertz * 1.7f, hertz, 0.05f))
            .Add(new Signal(0.05f).Noise(7).BandPass(1500f).Decay(0.012f), 0.6f)
            .Decay(0.11f)
            .Drive(1.5f);

    private static Signal HandClap(int take)
    {
        var hands = new Signal(0.3f);
        // Three bursts, at 0, 9 and 18 ms, sound like hands that do not quite meet. Steps of four
        // between takes keep their noise numbers apart: 10 to 12, then 14 to 16.
        for (int hand = 0; hand < 3; hand++)
            hands.Add(new Signal(0.03f).Noise(10 + hand + take * 4).Decay(0.005f), at: hand * 0.009f);

        return hands.Add(new Signal(0.27f).Noise(20 + take).Decay(0.05f), 0.7f, at: 0.026f)
            .BandPass(1400f, 1.1f)
            .Drive(2f);
    }

    /// <summary>
    /// The fade-in takes the whole length, so the noise is loudest just before it stops.
    /// </summary>
    private static Signal Swell(float seconds, int take) =>
        new Signal(seconds).Noise(30 + take).BandPass(Sweep(400f, 7000f, seconds), 2f).Fade(seconds, 0.02f);
}
