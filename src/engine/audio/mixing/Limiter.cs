namespace ClosePass.Engine;

/// <summary>
/// Keeps a stereo stream under a ceiling. It delays the sound by a moment, and uses that moment to turn down
/// smoothly before a peak arrives.
/// </summary>
public sealed class Limiter(float ceiling = Limiter.DefaultCeiling)
{
    public const float DefaultCeiling = 0.95f;

    /// <summary>The delay, in frames.</summary>
    public const int LookAhead = 64;

    /// <summary>The share of the way back to full level that one frame covers: about 120 ms.</summary>
    private const float Recovery = 1f / (0.12f * AudioMixer.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookAhead];
    private readonly float[] recentCuts = new float[LookAhead];
    private double recentCutSum;
    private float cut;
    private int framesToHold;
    private int slot;

    public void Process(Span<float> interleaved)
    {
        for (int i = 0; i + 1 < interleaved.Length; i += AudioMixer.ChannelCount)
        {
            var output = Process(new Vector2(interleaved[i], interleaved[i + 1]));
            interleaved[i] = output.X;
            interleaved[i + 1] = output.Y;
        }
    }

    public Vector2 Process(Vector2 frame)
    {
        float peak = Math.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        float needed = peak > ceiling ? 1f - ceiling / peak : 0f;
        if (needed >= cut)
        {
            cut = needed;
            framesToHold = LookAhead;
        }
        else if (framesToHold-- <= 0)
        {
            cut = cut > 1e-6f ? cut * (1f - Recovery) : 0f;
        }

        recentCutSum += cut - recentCuts[slot];
        recentCuts[slot] = cut;
        var output = delayed[slot] * (1f - (float)(recentCutSum / LookAhead));
        delayed[slot] = frame;
        slot = (slot + 1) % LookAhead;
        return Vector2.Clamp(output, new Vector2(-ceiling), new Vector2(ceiling));
    }
}
