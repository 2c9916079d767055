/*
 * Checks the sound module: which switch lets a sound play, how audio sources are reused, and how
 * pauses, delays, fades and stops affect the sounds in progress. The constructor supplies two
 * sounds, a long song and a half-second beep, and starts the module with them. Tests then advance
 * time with Run and look at PlayingSounds, at the returned source or at the level actually heard.
 * Since sources are shared between sounds, many checks ask whether something left over from one
 * use disturbs the next.
 */
namespace ClosePass.Tests;

public sealed class SoundManagerTests : WorldTest
{
    private readonly AudioClip beepClip = Hearing.Tone(880f, 0.5f, name: "beep clip");
    private readonly SoundManager sound;

    public SoundManagerTests()
    {
        var config = new ConfigInit();
        // Must be filled before Start receives the config. The beep names no type and is treated
        // as an effect; the cap of 3 is low enough for a fourth beep to exceed it.
        config.data.listSoundSo = new ListSoundSO
        {
            maxCapacitySFX = 3,
            ListSoundInfos =
            [
                new SoundData { id = "song", audioClip = Hearing.Tone(220f, 10f), type = SoundType.MUSIC },
                new SoundData { id = "beep", audioClip = beepClip },
            ],
        };
        TestFramework.Start(ModuleType.PoolManager | ModuleType.ObserverManager | ModuleType.SoundManager, config);
        sound = Main.Sound;
    }

    /// <summary>
    /// Each name picks an arm of the switch in the test that uses them; "all" falls through to the
    /// default arm.
    /// </summary>
    public static TheoryData<string> WaysToStop => ["id", "clip name", "clip", "type", "all"];

    [Fact]
    public void AFinishedSoundsSourceIsReusedButAPausedOneIsKept()
    {
        var first = sound.Play("beep");
        sound.PauseAll();
        // Longer than the half-second clip, so a paused source that were taken for a finished one
        // would be gone from the list.
        Run(1f);
        Assert.Single(sound.PlayingSounds);

        sound.ResumeAll();
        Run(0.6f);
        Assert.Empty(sound.PlayingSounds);
        Assert.Same(first, sound.Play("song"));
    }

    [Fact]
    public void AnUnknownIdIsAnErrorUnlessEverythingIsOff()
    {
        Assert.Null(sound.Play("nothing"));
        Assert.Contains("[Sound] No Sound Info with id: nothing", Assert.Single(TakeErrors()));
        sound.SetStatusAllSound(false);
        Assert.Null(sound.Play("nothing"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EachSwitchGatesItsOwnType(bool music, bool effects)
    {
        (sound.IsEnableMusic, sound.IsEnableSoundSFX) = (music, effects);

        Assert.Equal(music, sound.Play("song") is not null);
        Assert.Equal(effects, sound.Play("beep") is not null);
    }

    /// <summary>A clip's own type does not gate it: the effects switch does, and the music switch when it loops.</summary>
    [Theory]
    [InlineData(false, true, SoundType.MUSIC, false, true)]
    [InlineData(false, true, SoundType.SFX, true, false)]
    [InlineData(true, false, SoundType.MUSIC, false, false)]
    [InlineData(true, false, SoundType.MUSIC, true, false)]
    [InlineData(true, true, SoundType.SFX, true, true)]
    public void AClipIsGatedByTheEffectsSwitchAndWhenItLoopsByTheMusicSwitch(
        bool music, bool effects, SoundType type, bool loop, bool plays)
    {
        (sound.IsEnableMusic, sound.IsEnableSoundSFX) = (music, effects);

        Assert.Equal(plays, sound.PlayAudioClip(beepClip, type, loop: loop) is not null);
    }

    [Fact]
    public void TheEffectsSwitchSilencesSourcesOfOthersToo()
    {
        new SceneObject("Engine").Add<AudioSource>().PlayOneShot(Hearing.Tone(100f, 5f));
        // Shows that the source is audible first; otherwise the silence below would prove nothing.
        Assert.True(World.SettledLevel() > 0.4f);
        sound.SetStatusSoundType(SoundType.SFX, false);
        Assert.Equal(0f, World.SettledLevel());
    }

    [Fact]
    public void MusicThatIsSwitchedOffSurvivesAResumeAndGoesOnWhereItWas()
    {
        var song = sound.Play("song", startTime: 2.5f)!;
        sound.SetStatusSoundType(SoundType.MUSIC, false);
        // ResumeAll must not override the switch that is off.
        sound.ResumeAll();
        Run(1f);
        Assert.False(song.IsPlaying);

        sound.SetStatusSoundType(SoundType.MUSIC, true);
        Run(1f);
        // Started at 2.5 and played for one second after the switch came back: 3.5. The silent
        // second does not count.
        Assert.Equal(3.5f, song.Time, 0.05f);
    }

    [Fact]
    public void AtTheCapTheOldestEffectGivesUpItsSource()
    {
        var song = sound.Play("song");
        AudioSource?[] beeps = [sound.Play("beep"), sound.Play("beep"), sound.Play("beep"), sound.Play("beep")];

        Assert.Same(beeps[0], beeps[3]);
        // The song does not count towards the cap, so four sounds play. The source that was taken
        // over moves to the end, behind the younger beeps.
        Assert.Equal([song, beeps[1], beeps[2], beeps[3]], sound.PlayingSounds.Select(playing => playing.AudioSource));
    }

    [Theory]
    [MemberData(nameof(WaysToStop))]
    public void StoppingEndsTheSoundAndEveryDelayedPlayOfIt(string way)
    {
        sound.Play("beep", loop: true);
        // These two are still waiting when the stop comes, so it must cancel them as well as end
        // the loop already playing.
        sound.Play("beep", loop: true, delay: 0.2f);
        sound.Play("beep", loop: true, delay: 0.3f);
        Action stop = way switch
        {
            "id" => () => sound.Stop("beep"),
            "clip name" => () => sound.Stop("beep clip"),
            "clip" => () => sound.Stop(beepClip),
            "type" => () => sound.Stop(SoundType.SFX),
            _ => sound.StopAll,
        };
        stop();

        // Listening for 0.5 seconds passes both delays, so a delayed play that survived would be
        // heard here.
        Assert.Equal(0f, Hearing.Peak(World.Listen(0.5f).Left));
        Assert.Empty(sound.PlayingSounds);
    }

    [Fact]
    public void ADelayCountsGameTime()
    {
        Time.Scale = 0f;
        // A delayed play has no source yet, so it returns null even though it will sound later.
        Assert.Null(sound.Play("song", delay: 0.2f));
        Run(1f);
        Assert.Empty(sound.PlayingSounds);

        Time.Scale = 1f;
        // Only now does the delay of 0.2 seconds run, because the second at scale 0 added nothing
        // to it.
        Run(0.25f);
        Assert.True(Assert.Single(sound.PlayingSounds).IsPlaying);
    }

    [Fact]
    public void AFadeRisesUnderTheTypesVolumeAndEndsWithItsSound()
    {
        sound.SetAllVolume(SoundType.MUSIC, 0.5f);
        var source = sound.Play("song", new VolumeFade(0f, 1f, 2f))!;
        Assert.Equal(0f, source.Volume);
        Run(1f);
        // Halfway through, the eased fade stands at 0.75, and 0.75 × 0.5 for the music volume
        // gives 0.375; a linear fade would give 0.25.
        Assert.Equal(0.375f, source.Volume, 0.01f);

        sound.Stop(SoundType.MUSIC);
        Assert.Same(source, sound.Play("beep"));
        Run(0.2f);
        // The beep took over the source in the middle of the fade. A fade still running, or the
        // music volume, would keep it from 1.
        Assert.Equal(1f, source.Volume);
    }

    [Fact]
    public void ADelayedDespawnLeavesTheSourcesNextSoundAlone()
    {
        var source = sound.Play("beep")!;
        // Due at 1 second, but the beep ends by itself before that and the song takes the source
        // at 0.6. The next Run passes the due time, and the song must go on.
        sound.Despawn(source, delay: 1f);
        Run(0.6f);
        Assert.Same(source, sound.Play("song"));
        Run(1f);
        Assert.True(source.IsPlaying);

        sound.DespawnMusicID("song", delay: 0.5f);
        Assert.True(source.IsPlaying);
        Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundEventAnswersItsTopicWhileItLives()
    {
        var listener = new SceneObject("Door").Add<SoundEvent>(door => door.soundSetupInfo = [new("beep"), new("song")]);
        // The component was given no topic, so it answers to "SoundEvent", and one notice plays
        // both of its sounds.
        Main.Observer.Notify("SoundEvent");
        Assert.Equal(2, sound.PlayingSounds.Count);

        listener.Stop();
        // Destroying the listener has to end its subscription, or the next Notify would play the
        // sounds again.
        listener.Owner.DestroyNow();
        Main.Observer.Notify("SoundEvent");
        Assert.Empty(sound.PlayingSounds);
    }
}
