/*
 * Builds the clips for a car that comes to harm: numbered crash takes, a looping scrape and an
 * explosion. Each recipe layers noise, thumps or ringing metal onto the signal it is handed and
 * overdrives the mix, which squeezes the layers together. Flying debris is layered after the
 * drive, so it keeps clear of the distortion.
 */
using static ClosePass.Content.Contours;

namespace ClosePass.Content;

public static partial class VehicleSounds
{
    public static AudioClip[] Crashes { get; } = Takes("crash", 4, 1.4f, -10f, Crash);

    /// <summary>Bodywork along a barrier.</summary>
    public static AudioClip Scrape { get; } = Clips.Loop("scrape", 2f, -17f, Grinding);

    public static AudioClip Explosion { get; } = Clips.Once("explosion", 2.6f, -9f, sound => sound
        .Layer(new Signal(1.4f).Tone(Wave.Sine, Settle(130f, 34f, 0.09f)).Decay(0.4f), -1f)
        .Layer(sound.Blank().Noise(1).LowPass(Settle(5200f, 170f, 0.2f)).Decay(0.6f), 0f)
        .Layer(sound.Blank().Noise(2).LowPass(330f).Shape(Wander(0.2f, 1f, 16f, sound.Seconds, 2)).Decay(0.9f), -3f)
        .Drive(2.5f)
        .Layer(Foley.Debris(1.9f, count: 26, 500f, 2600f, seed: 3), -23f, at: 0.35f));

    private static Signal Crash(Signal sound, int take)
    {
        var dice = new Dice(take);
        var crumpling = new Signal(0.7f)
            .Noise(take)
            .BandPass(Settle(1900f, 550f, 0.15f), 0.7f)
            .Shape(Wander(0.1f, 1f, 90f, 0.7f, take))
            .Decay(0.16f);
        sound.Layer(Foley.Thump(dice.Range(52f, 70f), 0.1f), 0f).Layer(crumpling, 0f);
        // Panel 0 multiplies its delay by zero, so the first clang lands with the impact. The
        // others follow after 0.03 to 0.08 and 0.06 to 0.16 seconds, at -6 and -9 decibels.
        for (int panel = 0; panel < 3; panel++)
        {
            var clang = Foley.Clang(dice.Range(150f, 420f), dice.Range(0.05f, 0.13f), dice.Range(0, 1000));
            sound.Layer(clang, -3f - 3f * panel, at: panel * dice.Range(0.03f, 0.08f));
        }

        // Takes count from 1, so the four crashes scatter 22, 30, 38 and 46 pieces.
        var glass = Foley.Debris(1.1f, count: 14 + 8 * take, 2800f, 7000f, take);
        return sound.Drive(2.5f).Layer(glass, -19f, at: 0.05f);
    }

    private static Signal Grinding(Signal loop)
    {
        float[] pitches = [620f, 1370f, 2450f, 3900f];
        // The index doubles as the seed, which gives each band a noise of its own.
        foreach (var (seed, hertz) in pitches.Index())
        {
            var ringing = loop.Blank()
                .Noise(seed)
                .BandPass(Wander(hertz * 0.93f, hertz * 1.07f, 9f, loop.Seconds, seed), 14f)
                .Shape(Wander(0.2f, 1f, 45f, loop.Seconds, seed));
            loop.Layer(ringing, -2f);
        }

        return loop.Layer(loop.Blank().Noise(5).LowPass(500f), 0f).Drive(2.5f);
    }
}
