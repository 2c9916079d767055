namespace ClosePass.Playtest;

/// <summary>
/// Plays a race headless and keeps what the mixer would have sent to the speakers, frame by frame, as a device would
/// have asked for it. A stem is kept by muting the rest, which changes nothing in the race.
/// </summary>
public sealed class MixRecorder
{
    /// <summary>Exactly one frame of sound at the game's fixed step.</summary>
    private const int FramesPerStep = AudioMixer.SampleRate / 60;

    private readonly Playthrough game;
    private readonly Stem stem;
    private readonly AudioGroup carGroup = new("Car");
    private readonly List<float> recorded = [];
    private readonly float[] buffer = new float[FramesPerStep * AudioMixer.ChannelCount];

    public MixRecorder(Playthrough game, Stem stem)
    {
        this.game = game;
        this.stem = stem;
        game.Stepping += BeforeFrame;
    }

    public bool IsRecording { get; set; }

    public float Seconds => recorded.Count / (float)(AudioMixer.ChannelCount * AudioMixer.SampleRate);

    public float[] Samples => [.. recorded];

    /// <summary>
    /// Every clip the game names up front is made before the run, so that each recording hears each sound at the same moment.
    /// </summary>
    public static void MakeKnownClips()
    {
        var clips = SoundList.Create().ListSoundInfos.Select(info => info.audioClip).OfType<AudioClip>()
            .Append(InterfaceSounds.NearMiss)
            .Append(VehicleSounds.Horn)
            .Append(VehicleSounds.Siren);
        Parallel.ForEach(clips, clip => _ = clip.Data);
    }

    private void BeforeFrame()
    {
        var mixer = game.World.Audio;
        if (IsRecording)
        {
            // What the last frame left playing: a device would be asking for it now.
            mixer.Fill(buffer);
            recorded.AddRange(buffer);
        }

        mixer.Music.IsMuted = stem is Stem.Effects or Stem.Car;
        mixer.Effects.IsMuted = stem is Stem.Music or Stem.Car;
        var car = Pelto_GamePlayManager.Instance?.player?.Owner;
        foreach (var source in Scenes.FindAll<AudioSource>(includeInactive: true))
        {
            // A clip that is still being made would start late in one recording and on time in another.
            _ = source.Clip?.Data;
            if (stem == Stem.Car && car is not null && source.Owner.IsWithin(car))
                source.Group = carGroup;
        }
    }
}
