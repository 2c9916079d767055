/*
 * Plays sounds through the game's audio and measures what comes out: level, frequency, and the
 * largest step between neighbouring samples, which gives away clicks. NewSource and Looping set up
 * the sources, while Run, World.Listen and World.SettledLevel let time pass. Where no output is
 * opened, a sound only keeps time and its samples are not made. The expected levels rest on a
 * tone's peak of 0.5 unless a test passes another level.
 */
using static ClosePass.Tests.Hearing;

namespace ClosePass.Tests;

public sealed class AudioTests : WorldTest
{
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(2f, 0f, 0.5f)]
    [InlineData(1f, 0.5f, 1.5f)]
    public void WithoutAnOutputASoundLastsItsTimeAndIsNeverMade(float pitch, float delay, float seconds)
    {
        var clip = Wave("unheard", 1f, _ => 0f);
        var source = NewSource(clip);
        source.Pitch = pitch;
        World.Audio.Preload(clip);
        source.Play(delay);

        // A sound lasts its delay plus its length divided by its pitch, such as 1 / 2 = 0.5 s at
        // double pitch. It is checked 0.05 s before and after that end.
        Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void APausedSoundIsSilentAndKeepsItsPlace()
    {
        var source = NewSource(Tone(440f));
        source.Time = 0.25f;
        source.Play();
        World.Listen(0.25f);
        source.Pause();
        Run(2f);

        Assert.Equal(0f, World.SettledLevel());
        // It started at 0.25 s and was heard for 0.25 s; the two paused seconds must add nothing.
        Assert.Equal(0.5f, source.Time, 0.02f);
        source.Resume();
        Assert.Equal(0.5f, World.SettledLevel(), 0.01f);
    }

    [Fact]
    public void PitchBendsALoopAndNoChangeClicks()
    {
        var source = Looping(Tone(100f, 0.1f));
        source.Pitch = 1.5f;
        float[] heard = World.Listen(1f).Left;
        Assert.Equal(150f, Frequency(heard), 2f);

        // The order matters: the sound is loud again before the pause, and resumed before the
        // stop, so the pause and the stop both cut a full tone.
        Action[] changes =
            [() => source.Volume = 0.1f, () => source.Volume = 1f, source.Pause, source.Resume, source.Stop];
        foreach (var change in changes)
        {
            change();
            // The stretches are joined end to end, so a jump where one meets the next counts as a
            // click as well.
            heard = [.. heard, .. World.Listen(7f / 60f).Left];
        }

        // A sine of peak 0.5 at 150 Hz steps by at most 2π × 150 × 0.5 divided by the sample rate.
        // The upper bound leaves little above that, while an instant change of volume could jump
        // by up to 0.45. The lower bound proves that a tone was heard at all.
        Assert.InRange(LargestStep(heard), 0.005f, 0.013f);
    }

    [Fact]
    public void ASoundGoesOnThroughAStalledFrame()
    {
        Looping(Tone(100f, 0.1f));
        World.Listen(0.1f);
        var stall = new float[AudioMixer.SampleRate];
        // Asks for a long stretch in one call with no frame in between, as an output does while
        // the game hangs.
        World.Audio.Fill(stall);
        // Left and right samples alternate in the buffer, so the even ones are the left ear's.
        // What follows is joined on to show that the tone carries on without a break.
        float[] heard = [.. stall.Where((_, i) => i % 2 == 0), .. World.Listen(0.5f).Left];

        Assert.Equal(100f, Frequency(heard), 1f);
        Assert.True(LargestStep(heard) < 0.008f);
    }

    [Theory]
    [InlineData(0f, 3f, 0.5f, 0.5f)]
    [InlineData(0f, 20f, 0.25f, 0.25f)]
    [InlineData(0f, 900f, 0.05f, 0.05f)]
    [InlineData(20f, 0f, 0.0625f, 0.25f)]
    public void APlacedSoundFadesWithDistanceAndComesFromItsSide(float x, float z, float left, float right)
    {
        new SceneObject("Ears").Add<AudioListener>();
        var source = Looping(Tone(440f));
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1f, 10f, 100f);
        source.Owner.Position = new Vector3(x, 0f, z);

        // Within 10 units the tone keeps its peak of 0.5. Beyond that it falls as 10 / distance,
        // so 20 units give 0.25, and past 100 it falls no further, so 900 units still give 0.05.
        // From the right, the left ear gets a quarter of what the right one does.
        var heard = World.Listen(0.2f);
        Assert.Equal(left, Peak(heard.Left), 0.005f);
        Assert.Equal(right, Peak(heard.Right), 0.005f);
    }

    [Fact]
    public void FrozenTimeHoldsPlacedSoundsAndASuspensionAllButTheOverlays()
    {
        Looping(Tone(440f, level: 0.4f)).SpatialBlend = 1f;
        Looping(Tone(440f, level: 0.2f));
        var overlay = Looping(Tone(440f, level: 0.1f)).Owner;

        Time.Scale = 0f;
        // The tones add up, so levels tell which are playing: stopping time removes the placed 0.4
        // and leaves 0.2 + 0.1, then the suspension leaves only the overlay's 0.1.
        Assert.Equal(0.3f, World.SettledLevel(), 0.01f);
        World.Suspend(overlay);
        Assert.Equal(0.1f, World.SettledLevel(), 0.01f);
    }

    [Fact]
    public void MutingTheEffectsLeavesTheMusic()
    {
        Looping(Tone(440f)).Group = new AudioGroup("Cars", World.Audio.Effects);
        // With no group set, this one has to fall silent with the effects too.
        Looping(Tone(440f));
        Looping(Tone(440f, level: 0.1f)).Group = World.Audio.Music;
        World.Audio.Effects.IsMuted = true;

        Assert.Equal(0.1f, World.SettledLevel(), 0.005f);
    }

    [Theory]
    [InlineData(100f, true, false)]
    [InlineData(8000f, false, true)]
    public void FiltersPassTheirOwnSide(float hertz, bool passesLow, bool passesHigh)
    {
        var source = Looping(Tone(hertz));
        source.LowPass = new AudioFilter(1000f);
        // With the cutoff at 1000 Hz, a 100 Hz tone keeps its 0.5 and an 8000 Hz tone all but
        // vanishes; the high-pass below reverses that.
        Assert.Equal(passesLow ? 0.5f : 0f, World.SettledLevel(), 0.02f);
        (source.LowPass, source.HighPass) = (null, new AudioFilter(1000f));
        Assert.Equal(passesHigh ? 0.5f : 0f, World.SettledLevel(), 0.02f);
    }

    [Fact]
    public void ACrowdIsLimitedWithoutClipping()
    {
        var source = NewSource(null);
        for (int i = 0; i < 10; i++)
            source.PlayOneShot(Tone(440f));

        // Ten tones of 0.5 would add up to a peak of 5 without the limiter.
        float[] heard = World.Listen(0.5f).Left;
        Assert.InRange(Peak(heard), 0.9f, Limiter.DefaultCeiling);
        // Peak over RMS is √2 for a sine. Cut-off tops would flatten the wave and lower the ratio,
        // so this shows that the tone was turned down and not clipped.
        Assert.Equal(MathF.Sqrt(2f), Peak(heard) / Rms(heard), 0.05f);
    }

    [Fact]
    public void AnImportantSoundTakesTheVoiceOfALesserOne()
    {
        // Silent sounds take up voices without adding to the level, so whatever is measured at the
        // end is the important sound alone.
        var silence = Tone(440f, level: 0f);
        for (int i = 0; i < 100; i++)
            Looping(silence);

        // Lets the crowd start first; otherwise the newcomer would not have to take a voice from
        // anyone.
        World.Listen(0.05f);
        Looping(Tone(440f)).Priority = 0;
        Assert.Equal(0.5f, World.SettledLevel(), 0.01f);
    }

    [Fact]
    public void PlayingAndMixingAllocateNothing()
    {
        var clip = Tone(440f, 0.05f);
        var source = Looping(clip);
        // Made once outside the measured loop, since a buffer per frame would itself count as an
        // allocation.
        var buffer = new float[1470];
        World.Audio.OpenOutput();
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 60; i++)
            {
                source.PlayOneShot(clip);
                Frames();
                World.Audio.Fill(buffer);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round is a warm-up for one-time allocations; only the second has to be free of
        // them. The count covers this thread alone, which is why the test calls Fill itself.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    private static AudioSource NewSource(AudioClip? clip) =>
        new SceneObject("Source").Add<AudioSource>(source => source.Clip = clip);

    private static AudioSource Looping(AudioClip clip)
    {
        var source = NewSource(clip);
        source.Loop = true;
        source.Play();
        return source;
    }
}
