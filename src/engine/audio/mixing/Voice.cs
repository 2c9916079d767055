namespace ClosePass.Engine;

/// <summary>
/// Reads one clip into the output at the device's pace. Gain and speed glide to their settings, so that no change
/// clicks. Only <see cref="FadeOut"/> and <see cref="RingOut"/> may be called without the bank's lock.
/// </summary>
internal sealed class Voice
{
    /// <summary>The share of the way to its setting that a gain covers in one frame: about 6 ms of lag.</summary>
    private const float GainGlide = 1f / (0.006f * AudioMixer.SampleRate);

    /// <summary>Long enough to hide the steps between the game's frames in a revving engine.</summary>
    private const float SpeedGlide = 1f / (0.015f * AudioMixer.SampleRate);

    private const float Inaudible = 1e-4f;

    private volatile VoiceState state;
    private ClipData clip = null!;
    private double position;
    private double speed;
    private Vector2 gain;
    private FilterPair leftFilters;
    private FilterPair rightFilters;

    private enum VoiceState
    {
        Free,
        Following,
        FadingOut,
        RingingOut,
    }

    public bool IsFree => state == VoiceState.Free;

    public VoiceSettings Settings { get; set; }

    public void Start(ClipData data, double seconds, VoiceSettings settings)
    {
        clip = data;
        Settings = settings;
        position = seconds * AudioMixer.SampleRate;
        speed = settings.Speed;
        leftFilters = default;
        rightFilters = default;
        state = VoiceState.Following;

        // A clip's own attack is kept sharp; a loop, or an entry in the middle of a wave, is faded in.
        gain = seconds == 0 && !settings.Loops ? new Vector2(settings.LeftGain, settings.RightGain) : Vector2.Zero;
    }

    public void FadeOut() => state = VoiceState.FadingOut;

    /// <summary>Plays what is left of the clip with the last settings.</summary>
    public void RingOut() =>
        state = Settings.Loudness > 0f && !Settings.Loops ? VoiceState.RingingOut : VoiceState.FadingOut;

    public void AddTo(Span<float> interleaved)
    {
        var stateAtStart = state;
        if (stateAtStart == VoiceState.Free)
            return;

        var settings = Settings;
        var target = stateAtStart == VoiceState.FadingOut ? Vector2.Zero : new(settings.LeftGain, settings.RightGain);
        bool isSilent = target == Vector2.Zero && gain.Length() < Inaudible;
        if (!isSilent)
            Render(interleaved, target, settings);
        else if (!settings.IsHeld)
            Move(settings.Speed * interleaved.Length / AudioMixer.ChannelCount, settings.Loops);

        if (stateAtStart != VoiceState.Following && (isSilent || position >= clip.FrameCount))
            state = VoiceState.Free;
    }

    private void Render(Span<float> interleaved, Vector2 target, in VoiceSettings settings)
    {
        leftFilters.Tune(settings);
        rightFilters.Tune(settings);
        for (int i = 0; i + 1 < interleaved.Length && position < clip.FrameCount; i += AudioMixer.ChannelCount)
        {
            float left = leftFilters.Process(Read(clip.Left, settings.Loops));
            float right = clip.IsStereo ? rightFilters.Process(Read(clip.Right, settings.Loops)) : left;
            gain += (target - gain) * GainGlide;
            speed += (settings.Speed - speed) * SpeedGlide;
            interleaved[i] += left * gain.X;
            interleaved[i + 1] += right * gain.Y;
            Move(speed, settings.Loops);
        }

        if (Vector2.Distance(gain, target) < Inaudible)
            gain = target;
    }

    private void Move(double frames, bool loops)
    {
        position += frames;
        if (loops && position >= clip.FrameCount && clip.FrameCount > 0)
            position %= clip.FrameCount;
    }

    /// <summary>A cubic through four samples: a straight line between two would make a slowed engine hiss.</summary>
    private float Read(short[] samples, bool loops)
    {
        int index = (int)position;
        float t = (float)(position - index);
        float before = SampleAt(samples, index - 1, loops);
        float from = samples[index];
        float to = SampleAt(samples, index + 1, loops);
        float after = SampleAt(samples, index + 2, loops);
        float bend = 2f * before - 5f * from + 4f * to - after + t * (3f * (from - to) + after - before);
        return (from + 0.5f * t * (to - before + t * bend)) * (1f / ClipData.FullScale);
    }

    private static float SampleAt(short[] samples, int index, bool loops)
    {
        if ((uint)index < (uint)samples.Length)
            return samples[index];

        return loops ? samples[(index + samples.Length) % samples.Length] : 0f;
    }

    private struct FilterPair
    {
        private ResonantFilter low;
        private ResonantFilter high;
        private bool hasLowPass;
        private bool hasHighPass;

        public void Tune(in VoiceSettings settings)
        {
            hasLowPass = settings.LowPass is not null;
            hasHighPass = settings.HighPass is not null;
            if (settings.LowPass is { } lowPass)
                low.Tune(lowPass.Cutoff, lowPass.Resonance);

            if (settings.HighPass is { } highPass)
                high.Tune(highPass.Cutoff, highPass.Resonance);
        }

        public float Process(float sample)
        {
            float passed = hasLowPass ? low.LowPass(sample) : sample;
            return hasHighPass ? high.HighPass(passed) : passed;
        }
    }
}
