namespace ClosePass.Engine;

/// <summary>
/// Keeps the sounds of a world in step with its clock and, once a host has called <see cref="OpenOutput"/>, mixes
/// them. Only <see cref="Fill"/> may be called from another thread.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Frames a second, of every clip and of the output.</summary>
    public const int SampleRate = 44100;

    public const int ChannelCount = 2;

    private readonly List<Playback> playbacks = [];
    private readonly Stack<Playback> spares = [];
    private readonly ClipLoader loader = new();
    private volatile VoiceBank? voices;

    public AudioGroup Music { get; } = new("Music");

    /// <summary>The group of every source that names none.</summary>
    public AudioGroup Effects { get; } = new("Effects");

    internal List<AudioListener> Listeners { get; } = [];

    internal bool IsListenerPaused { get; set; }

    internal float ListenerVolume { get; set; } = 1f;

    /// <summary>Says that somebody listens. Until then no clip is made and nothing is mixed.</summary>
    public void OpenOutput()
    {
        voices ??= new VoiceBank();
        loader.Start();
    }

    /// <summary>
    /// Has a clip made in the background as soon as there is an output, so that its first play is on time.
    /// </summary>
    public void Preload(AudioClip clip) => loader.Add(clip);

    /// <summary>
    /// Mixes the next stretch of sound, left and right in turn. Call it from the device's own thread: sounds then go on
    /// as the last frame left them, however long the next frame takes.
    /// </summary>
    public void Fill(Span<float> interleaved)
    {
        interleaved.Clear();
        voices?.Mix(interleaved);
    }

    internal Playback Begin(AudioSource source, AudioClip clip, float volume, double from, float delay)
    {
        var playback = spares.TryPop(out var spare) ? spare : new Playback();
        playback.Begin(source, clip, volume, from, delay);
        playbacks.Add(playback);
        source.PlaybackCount++;
        return playback;
    }

    internal void Stop(Playback playback)
    {
        playback.Voice?.FadeOut();
        Retire(playback);
    }

    internal void StopAllOf(AudioSource source)
    {
        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            if (playbacks[i].Source == source)
                Stop(playbacks[i]);
        }
    }

    internal void Advance()
    {
        for (int i = playbacks.Count - 1; i >= 0; i--)
            Advance(playbacks[i]);

        if (voices is null)
            return;

        var ears = Listeners.Count > 0 ? Listeners[^1].Owner : Camera.Main?.Owner;
        foreach (var playback in playbacks)
            playback.Hear(ears, GainOf(playback.Source), IsHeld(playback.Source));

        voices.Follow(playbacks);
    }

    private void Advance(Playback playback)
    {
        var source = playback.Source;
        if (!source.IsRunning)
        {
            Stop(playback);
            return;
        }

        if (IsHeld(source) || playback.TryAdvance(Time.HostDelta))
            return;

        // The device runs a little behind the world, and must not lose the end of the sound.
        playback.Voice?.RingOut();
        Retire(playback);
    }

    private bool IsHeld(AudioSource source)
    {
        if (source.IsPaused || (IsListenerPaused && !source.IgnoresListenerPause))
            return true;

        if (World.Current.SuspendedBy is { } overlay)
            return !source.Owner.IsWithin(overlay);

        return source.SpatialBlend > 0f && Time.Scale == 0f;
    }

    private float GainOf(AudioSource source)
    {
        float listenerGain = source.IgnoresListenerVolume ? 1f : ListenerVolume;
        return source.IsMuted ? 0f : source.Volume * listenerGain * (source.Group ?? Effects).Gain;
    }

    private void Retire(Playback playback)
    {
        var source = playback.Source;
        source.PlaybackCount--;
        if (source.ClipPlayback == playback)
            source.ClipPlayback = null;

        playbacks.Remove(playback);
        playback.Clear();
        spares.Push(playback);
    }
}
