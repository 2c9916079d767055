/*
 * Checks the listed sounds and the vehicle sounds by measuring their samples: length, peak,
 * loudness, loop joins and the levels of songs against each other. Songs and VehicleLoops choose
 * the clips that have to loop, and SamplesOf scales the left channel of a clip for these
 * measurements. The engine test instead plays each layer in the world and measures what is heard.
 */
using static ClosePass.Tests.Hearing;

namespace ClosePass.Tests;

public sealed class SoundContentTests : WorldTest
{
    private static readonly List<SoundData> Listed = SoundList.Create().ListSoundInfos;

    /// <summary>
    /// Relies on the list following the order of SoundID, with the songs first and music_gameplay_4
    /// the last of them.
    /// </summary>
    private static IEnumerable<AudioClip> Songs => Listed.Take((int)SoundID.music_gameplay_4 + 1).Select(ClipOf);

    private static IEnumerable<AudioClip> VehicleLoops =>
    [
        .. Enum.GetValues<EngineVoice>()
        .SelectMany(VehicleSounds.Engine)
        .SelectMany(layer => new[] { layer.On, layer.Off }),
        .. VehicleSounds.ExhaustPops, VehicleSounds.Reverse, VehicleSounds.Wind, VehicleSounds.Brake,
        VehicleSounds.Nitro,
        VehicleSounds.Skid, VehicleSounds.SkidLoose, VehicleSounds.FlatTyre, VehicleSounds.Scrape, VehicleSounds.Horn,
        VehicleSounds.Siren,
    ];

    [Fact]
    public void EveryIdHasOneRecordOfItsType()
    {
        // Both sides are sorted, so a missing, an extra or a repeated id makes them differ.
        Assert.Equal(Enum.GetNames<SoundID>().Order(), Listed.Select(sound => sound.id).Order());
        Assert.All(Listed, sound => Assert.Equal(sound.id.StartsWith("music_"), sound.type == SoundType.MUSIC));
    }

    [Fact]
    public void EveryClipIsAsLongAsItSaysAudibleAndUnclipped()
    {
        AudioClip[] clips =
            [.. Listed.Select(ClipOf), .. VehicleLoops, .. VehicleSounds.Crashes, VehicleSounds.Explosion];
        Parallel.ForEach(clips, clip => _ = clip.Data);

        Assert.All(clips, clip =>
        {
            float[] samples = SamplesOf(clip);
            Assert.Equal(clip.Length, (float)samples.Length / AudioMixer.SampleRate, 0.001f);
            Assert.InRange(Peak(samples), 0.1f, 0.9f);
            Assert.InRange(Loudness.Of(samples), -27f, -8f);
        });
    }

    [Fact]
    public void LoopsJoinAsSmoothlyAsTheyRun() => Assert.All(Songs.Concat(VehicleLoops), clip =>
    {
        const int Nearby = 400;
        float[] samples = SamplesOf(clip);
        // The jump from the last sample back to the first is judged by the clip's own steps near
        // its ends, so a noisy loop may jump further than a smooth one.
        float usualStep = Math.Max(LargestStep(samples[..Nearby]), LargestStep(samples[^Nearby..]));
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, usualStep * 1.2f);
    });

    [Fact]
    public void SongsAreLongOfOneLevelEachAndTheRaceOnesSitLower()
    {
        Assert.All(Songs, song => Assert.True(song.Length >= 30f));
        // These are decibels, where half the RMS is about 6 lower.
        float[] levels = [.. Songs.Select(song => 20f * MathF.Log10(Rms(SamplesOf(song))))];
        float[] menu = levels[..2];
        float[] race = levels[2..];
        Assert.InRange(menu.Max() - menu.Min(), 0f, 4f);
        Assert.InRange(race.Max() - race.Min(), 0f, 4f);
        Assert.InRange(menu.Average() - race.Average(), 2f, 7f);
    }

    [Theory]
    [InlineData(EngineVoice.Four, 4)]
    [InlineData(EngineVoice.V8, 8)]
    public void EveryEngineLayerFiresAtTheRateOfTheSameEngineSpeed(EngineVoice voice, int cylinders)
    {
        const float Rpm = 3000f;
        // A four-stroke cylinder fires once in two turns, so 3000 rpm gives 25 firings a second
        // for each: 100 Hz for four cylinders, 200 Hz for eight.
        float firingHertz = Rpm / 120f * cylinders;
        foreach (var layer in VehicleSounds.Engine(voice))
        {
            _ = layer.On.Data;
            var source = new SceneObject("Engine").Add<AudioSource>();
            (source.Clip, source.Loop, source.Pitch) = (layer.On, true, layer.PitchAt(Rpm));
            source.Play();
            float[] heard = World.Listen(1f).Left;
            source.Stop();

            // For four cylinders this sets 100 Hz against 105 Hz, so a layer tuned slightly off
            // fails.
            Assert.True(LevelAt(heard, firingHertz) > 10f * LevelAt(heard, firingHertz * 1.05f), layer.On.Name);
        }
    }

    [Fact]
    public void ATuneWhoseBarDoesNotAddUpIsRefused()
    {
        // The rest fills steps 6 and 7 without giving a note, and 6 + 2 + 8 makes a bar of 16.
        Assert.Equal([new Note(0, 6, 69), new Note(8, 8, 61)], Notation.Tune("A4:6 -:2 C#4:8 |"));
        Assert.Throws<FormatException>(() => Notation.Tune("A4:6 C5 | D5").ToList());
    }

    private static AudioClip ClipOf(SoundData sound) => sound.audioClip!;

    private static float[] SamplesOf(AudioClip clip) =>
        Array.ConvertAll(clip.Data.Left, sample => sample / ClipData.FullScale);
}
