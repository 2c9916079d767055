namespace ClosePass.Engine;

/// <summary>A two-pole state-variable filter at the mixer's rate. It stays stable while its cut-off is swept.</summary>
public struct ResonantFilter
{
    /// <summary>The resonance that gives the flattest pass band.</summary>
    public const float Flat = 0.707f;

    private const float LowestCutoff = 10f;
    private const float HighestCutoff = 0.45f * AudioMixer.SampleRate;

    /// <summary>Keeps the state of a silent filter out of the tiny numbers that processors are slow with.</summary>
    private const float Bias = 1e-18f;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public ResonantFilter(float cutoff, float resonance = Flat) => Tune(cutoff, resonance);

    /// <param name="cutoff">In hertz.</param>
    public void Tune(float cutoff, float resonance = Flat)
    {
        slope = MathF.Tan(MathF.PI * Maths.Clamp(cutoff, LowestCutoff, HighestCutoff) / AudioMixer.SampleRate);
        damping = 1f / Math.Max(resonance, 0.1f);
        scale = 1f / (1f + slope * (slope + damping));
    }

    public float LowPass(float sample) => Step(sample).Low;

    /// <summary>The cut-off itself passes at its own level, whatever the resonance.</summary>
    public float BandPass(float sample) => Step(sample).Band * damping;

    public float HighPass(float sample)
    {
        var (low, band) = Step(sample);
        return sample - damping * band - low;
    }

    private (float Low, float Band) Step(float sample)
    {
        float band = scale * (bandState + slope * (sample + Bias - lowState));
        float low = lowState + slope * band;
        bandState = 2f * band - bandState;
        lowState = 2f * low - lowState;
        return (low, band);
    }
}
