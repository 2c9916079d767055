namespace ClosePass.Engine;

/// <summary>
/// Plays a clip, flat or from its place in the scene. What it tells the game follows the world's clock alone, so a
/// run is the same with and without a sound card. Switching it off stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private double startTime;

    /// <summary>Giving a playing source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            StopClip();
        }
    }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0f ? Math.Min(value, 1f) : 0f;
    } = 1f;

    /// <summary>The speed of play: 2 is an octave up, and 0 stands still.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0f ? value : 0f;
    } = 1f;

    public bool IsMuted { get; set; }

    /// <summary>When the mixer runs out of voices, lower numbers are heard first.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>From -1 (left) to 1 (right), for the flat share of the sound.</summary>
    public float Pan { get; set; }

    /// <summary>
    /// 0 is flat; 1 sounds from the object's place. A sound with a place waits while game time is frozen.
    /// </summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the sound is at full volume. Beyond, it halves with each doubling.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Metres beyond which the sound gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>How much the pitch bends as the source nears or leaves the listener; 1 is as in nature.</summary>
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>Null is <see cref="AudioMixer.Effects"/>.</summary>
    public AudioGroup? Group { get; set; }

    public AudioFilter? LowPass { get; set; }

    public AudioFilter? HighPass { get; set; }

    public bool IgnoresListenerPause { get; set; }

    public bool IgnoresListenerVolume { get; set; }

    /// <summary>True while the clip or a one-shot sounds or waits out its delay; false while paused.</summary>
    public bool IsPlaying => PlaybackCount > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip. Set on a stopped source, it is where the next play begins.</summary>
    public float Time
    {
        get => (float)(ClipPlayback?.Time ?? startTime);
        set
        {
            float within = Maths.Clamp(value, 0f, Clip?.Length ?? 0f);
            if (ClipPlayback is null)
                startTime = within;
            else
                ClipPlayback.Seek(within);
        }
    }

    internal Playback? ClipPlayback { get; set; }

    internal int PlaybackCount { get; set; }

    private static AudioMixer Mixer => World.Current.Audio;

    /// <summary>Plays the clip from its start, or goes on with it when it was paused.</summary>
    /// <param name="delay">Real seconds before it sounds.</param>
    public void Play(float delay = 0f)
    {
        bool resumes = IsPaused && ClipPlayback is not null;
        IsPaused = false;
        if (resumes || Clip is null || !CanPlay())
            return;

        double from = startTime;
        StopClip();
        ClipPlayback = Mixer.Begin(this, Clip, volume: 1f, from, delay);
    }

    /// <summary>Plays a clip once, over whatever this source is playing and with its settings.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        if (CanPlay())
            Mixer.Begin(this, clip, volume, from: 0, delay: 0f);
    }

    public void Pause() => IsPaused = PlaybackCount > 0;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots, and rewinds.</summary>
    public void Stop()
    {
        IsPaused = false;
        startTime = 0;
        if (PlaybackCount > 0)
            Mixer.StopAllOf(this);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && ClipPlayback is null)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>A source that is added while a tree is being wired may be played before it is enabled.</summary>
    private bool CanPlay() => Enabled && !IsDestroyed && Owner.IsActive;

    private void StopClip()
    {
        startTime = 0;
        if (ClipPlayback is not null)
            Mixer.Stop(ClipPlayback);
    }
}
