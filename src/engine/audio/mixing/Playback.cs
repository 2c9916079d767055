namespace ClosePass.Engine;

/// <summary>One play of a clip, as the world's clock sees it. A <see cref="Voice"/> makes it audible.</summary>
internal sealed class Playback
{
    /// <summary>
    /// A sound whose samples come no later than this many seconds is still played from its beginning.
    /// </summary>
    private const float ForgivableLateness = 0.3f;

    private double beganAt;
    private float delay;
    private float volume;
    private bool isInFirstFrame;
    private bool hasFailed;
    private bool wasHeard;
    private Placement placement;

    public AudioSource Source { get; private set; } = null!;

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    public Voice? Voice { get; set; }

    /// <summary>How it should sound at the moment.</summary>
    public VoiceSettings Settings { get; private set; }

    public bool WantsVoice => Voice is null && delay <= 0f && Settings.Loudness > 0f && IsClipReady();

    private bool Loops => Source.Loop && Source.ClipPlayback == this;

    public void Begin(AudioSource source, AudioClip clip, float volume, double from, float delay)
    {
        Source = source;
        Clip = clip;
        Time = from;
        beganAt = from;
        this.volume = volume;
        this.delay = delay;
        isInFirstFrame = true;
    }

    public void Clear()
    {
        Source = null!;
        Clip = null!;
        Voice = null;
        Settings = default;
        placement = default;
        hasFailed = false;
        wasHeard = false;
    }

    public void Seek(double time)
    {
        Voice?.FadeOut();
        Voice = null;
        Time = time;
        beganAt = time;
        wasHeard = false;
    }

    /// <returns>False once the clip has ended.</returns>
    public bool TryAdvance(float seconds)
    {
        // The time of the frame in which a sound was started had passed before it began.
        if (isInFirstFrame)
        {
            isInFirstFrame = false;
            return true;
        }

        float waited = Maths.Clamp(delay, 0f, seconds);
        delay -= waited;
        Time += (seconds - waited) * Source.Pitch;
        if (Time < Clip.Length)
            return true;

        if (!Loops || Clip.Length <= 0f)
            return false;

        Time %= Clip.Length;
        return true;
    }

    public void Hear(SceneObject? ears, float gain, bool isHeld)
    {
        placement.Update(Source, ears);
        float level = isHeld ? 0f : gain * volume;
        Settings = new VoiceSettings
        {
            LeftGain = level * placement.LeftGain,
            RightGain = level * placement.RightGain,
            Speed = Source.Pitch * placement.DopplerShift,
            IsHeld = isHeld,
            Loops = Loops,
            LowPass = Source.LowPass,
            HighPass = Source.HighPass,
        };
    }

    /// <summary>
    /// A song that took a while to make still begins at its beginning: a loop has no end to be late for.
    /// </summary>
    public void TakeVoice(Voice voice)
    {
        bool fromBeginning = !wasHeard && (Loops || Time - beganAt < ForgivableLateness);
        voice.Start(Clip.Data, fromBeginning ? beganAt : Time, Settings);
        Voice = voice;
        wasHeard = true;
    }

    public bool Outranks(Playback other) =>
        Source.Priority != other.Source.Priority
            ? Source.Priority < other.Source.Priority
            : Settings.Loudness > other.Settings.Loudness;

    private bool IsClipReady()
    {
        if (Clip.IsReady || hasFailed)
            return Clip.IsReady;

        if (Clip.Prepare().Exception is { } failure)
        {
            hasFailed = true;
            Log.Exception(failure, $"The sound {Clip.Name}");
        }

        return false;
    }
}
