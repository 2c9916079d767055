/*
 * Makes a car's engine, tyre, brake and signal clips as static values, built no later than the
 * first read of one of them and only handed out after that. Clips.Once and Clips.Loop each take a
 * length, a loudness and a recipe that fills the signal and returns it. Short recipes stand
 * inline; longer ones are the private methods below. No initialiser reads another clip of the
 * class, and that should stay so, because C# does not fix the order of initialisers between the
 * parts of a partial class.
 */
using static ClosePass.Content.Contours;

namespace ClosePass.Content;

/// <summary>Everything that a car sounds like. The clips are mono, to be placed in the scene.</summary>
public static partial class VehicleSounds
{
    /// <summary>
    /// The arrays give each cylinder's strength in firing order, and the number after them is the
    /// lope. In the V8 a cylinder of 0.5 fires late by (1 - 0.5) * 0.4 = 0.2 of the time between
    /// firings; in the V12 the same strength gives only 0.05, hence the burble of one and the even
    /// scream of the other. A voice without an entry here makes Engine throw.
    /// </summary>
    private static readonly Dictionary<EngineVoice, EngineLayer[]> Engines = new()
    {
        [EngineVoice.Four] = new EngineDesign("four", [1f, 0.8f, 0.93f, 0.7f], 0.1f, 135f, -9f).Layers(),
        [EngineVoice.Six] = new EngineDesign("six", [1f, 0.68f, 0.92f, 0.6f, 0.97f, 0.74f], 0.12f, 155f, -11f).Layers(),
        [EngineVoice.V8] = new EngineDesign("v8", [1f, 0.5f, 0.95f, 0.9f, 0.45f, 1f, 0.55f, 0.4f], 0.4f, 92f, -12f)
            .Layers(),
        [EngineVoice.V12] = new EngineDesign(
            "v12", [1f, 0.55f, 0.9f, 0.6f, 0.96f, 0.5f, 0.86f, 0.62f, 1f, 0.48f, 0.8f, 0.58f], 0.1f, 195f,
            -11f).Layers(),
    };

    public static AudioClip Start { get; } = Clips.Once("engine_start", 1.3f, -17f, Starter);

    public static AudioClip[] GearShifts { get; } = Takes("gear_shift", 3, 0.25f, -23f, GearShift);

    /// <summary>
    /// Tone can retune itself to close a loop, but a contour given to Shape is used as it is. The
    /// swing therefore has to finish whole turns within the loop: 23 a second over 1 second.
    /// </summary>
    public static AudioClip Reverse { get; } = Clips.Loop("reverse_whine", 1f, -24f, loop => loop
        .Tone(Wave.Triangle, 820f)
        .Tone(Wave.Sine, 1310f, 0.5f)
        .Tone(Wave.Saw, 205f, 0.25f)
        .Shape(Swing(0.7f, 1f, 23f))
        .LowPass(2600f));

    /// <summary>Loud, because a car plays it at a fifth of its volume at most.</summary>
    public static AudioClip Wind { get; } = Clips.Loop("wind", 5f, -9f, loop => loop
        .Layer(loop.Blank().Noise(1).LowPass(260f).Shape(Wander(0.6f, 1f, 7f, loop.Seconds, 1)), 0f)
        .Layer(loop.Blank().Noise(2).BandPass(Wander(500f, 1100f, 1.2f, loop.Seconds, 2), 1.2f).LowPass(3500f), -1f));

    /// <summary>
    /// The squeal lies 7 decibels under the rubbing noise, and its 14 swings a second make 28 whole
    /// turns in the 2 seconds.
    /// </summary>
    public static AudioClip Brake { get; } = Clips.Loop("brake_squeal", 2f, -22f, loop => loop
        .Layer(loop.Blank().Noise(3).BandPass(900f, 0.8f).Shape(Swing(0.6f, 1f, 14f)), 0f)
        .Layer(loop.Blank().Tone(Wave.Sine, Wander(2650f, 2720f, 8f, loop.Seconds, 3)), -7f));

    public static AudioClip Nitro { get; } = Clips.Loop("nitro_burn", 3f, -17f, loop => loop
        .Layer(loop.Blank().Noise(4).LowPass(240f, 1.2f).Shape(Wander(0.5f, 1f, 28f, loop.Seconds, 4)), 0f)
        .Layer(loop.Blank().Noise(5).BandPass(1100f, 0.7f).Shape(Wander(0.7f, 1f, 40f, loop.Seconds, 5)), -2f)
        .Layer(loop.Blank().Noise(6).BandPass(4200f, 9f), -11f));

    /// <summary>Loops: the exhaust crackles for as long as it spits flame.</summary>
    public static AudioClip[] ExhaustPops { get; } =
        [.. Enumerable.Range(1, 3).Select(take => Clips.Loop($"exhaust_pop_{take}", 1.1f, -19f, loop => Crackle(loop, take)))];

    public static AudioClip[] BlowOffs { get; } = Takes("blow_off", 2, 0.7f, -20f, BlowOff);

    /// <summary>High, because a wheel plays it at a pitch of 0.5 to 0.7.</summary>
    public static AudioClip Skid { get; } = Clips.Loop("skid_asphalt", 2f, -16f, Squeal);

    /// <summary>For grass, gravel and snow.</summary>
    public static AudioClip SkidLoose { get; } = Clips.Loop("skid_loose", 2f, -18f, loop => loop
        .Layer(loop.Blank().Noise(7).BandPass(2400f, 0.6f).Shape(Wander(0.1f, 1f, 160f, loop.Seconds, 7)), 0f)
        .Layer(loop.Blank().Noise(8).LowPass(420f).Shape(Wander(0.4f, 1f, 30f, loop.Seconds, 8)), 0f));

    public static AudioClip FlatTyre { get; } = Clips.Loop("flat_tyre", 1f, -19f, FlappingRubber);

    /// <summary>
    /// A thump and a crack mark the burst at the very start; the hiss then falls in pitch as it
    /// dies away.
    /// </summary>
    public static AudioClip Deflate { get; } = Clips.Once("tyre_deflate", 1.2f, -16f, sound => sound
        .Layer(Foley.Thump(110f, 0.04f), 0f)
        .Layer(Foley.Crack(1800f, 0.015f, seed: 9), 0f)
        .Layer(sound.Blank().Noise(9).BandPass(Sweep(5200f, 1800f, 1.2f), 1.5f).Decay(0.4f), -4f));

    public static AudioClip Inflate { get; } = Clips.Once("tyre_inflate", 0.8f, -21f, sound => sound
        .Noise(10).BandPass(Sweep(1200f, 4200f, 0.8f), 3f).Fade(0.05f, 0.1f));

    /// <summary>Two horns a third apart.</summary>
    public static AudioClip Horn { get; } = Clips.Loop("horn", 1f, -16f, loop => loop
        .Layer(Trumpet(loop.Blank(), 410f), 0f)
        .Layer(Trumpet(loop.Blank(), 512f), -1f)
        .LowPass(4200f));

    /// <summary>
    /// A quarter of a turn each second over 4 seconds is one whole rise and fall, so the pitch
    /// meets itself at the seam. A change of length needs a matching change of rate.
    /// </summary>
    public static AudioClip Siren { get; } =
        Clips.Loop("siren", 4f, -18f, loop => PoliceSounds.Loudspeaker(loop, Swing(650f, 1400f, 0.25f)));

    /// <summary>Three layers, from the lowest speed to the highest.</summary>
    public static IReadOnlyList<EngineLayer> Engine(EngineVoice voice) => Engines[voice];

    /// <summary>
    /// Numbers the takes from 1 and passes the number both to the clip's name and to the recipe,
    /// which uses it as a seed or to shift pitches. Recipes must not expect a take 0.
    /// </summary>
    private static AudioClip[] Takes(
        string name, int count, float seconds, float decibels, Func<Signal, int, Signal> recipe) =>
        [.. Enumerable.Range(1, count).Select(take => Clips.Once($"{name}_{take}", seconds, decibels, sound => recipe(sound, take)))];

    private static Signal Starter(Signal sound)
    {
        // The cranking lasts 0.1 seconds beyond this moment and fades over just that time, so it
        // overlaps the first firing. The firing runs from 0.55 for 0.75 seconds and so ends with
        // the 1.3-second clip; anything later would be cut off by Add.
        const float CatchesAt = 0.55f;
        var cranking = new Signal(CatchesAt + 0.1f)
            .Tone(Wave.Saw, Swing(150f, 215f, 9f))
            .Noise(11, 0.7f)
            .BandPass(950f, 0.9f)
            .Shape(Swing(0.35f, 1f, 9f))
            .Fade(0.01f, 0.1f);
        var firing = new Signal(0.75f)
            .Tone(Wave.Saw, Through(0.75f, 30f, 105f, 80f, 45f))
            .Noise(12, 0.3f)
            .LowPass(Through(0.75f, 500f, 1500f, 700f, 300f), 1.5f)
            .Drive(3f)
            .Fade(0.03f, 0.5f);
        return sound.Layer(Foley.Crack(2200f, 0.006f, seed: 11), -8f).Layer(cranking, -5f).Layer(firing, 0f, CatchesAt);
    }

    /// <summary>
    /// Three short hits follow each other: the crack at once, the thump after 30 milliseconds and
    /// the clang 5 later. Each take shifts all three upwards, so the crack goes from 2350 Hz in
    /// take 1 to 3050 Hz in take 3.
    /// </summary>
    private static Signal GearShift(Signal sound, int take) => sound
        .Layer(Foley.Crack(2000f + take * 350f, 0.004f, take), -7f)
        .Layer(Foley.Thump(80f + take * 12f, 0.03f), 0f, at: 0.03f)
        .Layer(Foley.Clang(520f + take * 70f, 0.02f, take), -8f, at: 0.035f);

    private static Signal Crackle(Signal loop, int take)
    {
        var dice = new Dice(take);
        // The gaps are drawn at random, so the number of pops differs between takes. The tail of a
        // late pop wraps round to the start of the loop.
        for (float at = 0f; at < loop.Seconds - 0.05f; at += dice.Range(0.04f, 0.17f))
        {
            // Drawn once for both layers, so that thump and crack rise and fall together as one
            // pop.
            float decibels = dice.Range(-10f, 0f);
            loop.Layer(Foley.Thump(dice.Range(90f, 140f), 0.018f), decibels, at);
            loop.Layer(Foley.Crack(dice.Range(600f, 1500f), 0.012f, dice.Range(0, 1000)), decibels, at);
        }

        return loop.Drive(2f);
    }

    /// <summary>
    /// Take 1 dips only to 0.8 and hisses almost evenly, while take 2 dips to 0.1 and flutters 19
    /// times a second.
    /// </summary>
    private static Signal BlowOff(Signal sound, int take) => sound
        .Noise(take)
        .BandPass(Sweep(4600f, 1900f, 0.6f), 2.5f)
        .Shape(Swing(1f, take == 1 ? 0.8f : 0.1f, 19f))
        .Decay(0.2f);

    private static Signal Squeal(Signal loop)
    {
        float[] pitches = [1480f, 1720f, 2210f];
        foreach (var (tyre, hertz) in pitches.Index())
        {
            // The pitch is seeded with 0 to 2 and the level with 10 to 12, so that loudness does
            // not follow pitch and no two tyres move alike.
            var squeal = loop.Blank()
                .Tone(Wave.Triangle, Wander(hertz * 0.95f, hertz * 1.05f, 70f, loop.Seconds, tyre))
                .Shape(Wander(0.3f, 1f, 22f, loop.Seconds, tyre + 10));
            loop.Layer(squeal, -3f * tyre);
        }

        return loop.Drive(1.8f).Layer(loop.Blank().Noise(13).BandPass(1500f, 0.9f), -9f);
    }

    private static Signal FlappingRubber(Signal loop)
    {
        const int Flaps = 9;
        for (int flap = 0; flap < Flaps; flap++)
        {
            // Dividing the loop evenly makes the gap across the seam as long as the others, about
            // 0.11 seconds.
            float at = flap * loop.Seconds / Flaps;
            loop.Layer(Foley.Thump(70f, 0.025f), 0f, at).Layer(Foley.Crack(450f, 0.02f, flap), -3f, at);
        }

        return loop.Layer(loop.Blank().Noise(14).LowPass(300f), -8f);
    }

    private static Signal Trumpet(Signal loop, float hertz)
    {
        var reed = loop.Blank().Tone(Wave.Saw, hertz).Tone(Wave.Square, hertz, 0.4f);
        return loop.Layer(reed, 0f).Layer(reed.Copy().BandPass(2300f, 3f), -2f).Drive(2f);
    }
}
