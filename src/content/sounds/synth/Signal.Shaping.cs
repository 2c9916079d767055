namespace ClosePass.Content;

internal sealed partial class Signal
{
    /// <summary>A swept filter is retuned once in this many frames, which is too often to hear.</summary>
    private const int RetuneInterval = 16;

    private enum Side
    {
        Low,
        Middle,
        High,
    }

    public Signal Shape(Contour level)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= level(TimeOf(i));

        return this;
    }

    /// <summary>Turns the signal up or down until its <see cref="Loudness"/> is that many decibels.</summary>
    public Signal Levelled(float decibels)
    {
        float gain = Loudness.GainToReach(decibels, Samples);
        return Shape(_ => gain);
    }

    /// <summary>Multiplies by another signal of the same length.</summary>
    public Signal Times(Signal other)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= other.Samples[i];

        return this;
    }

    /// <summary>Dies away as something struck does, to about a third in each <paramref name="lifetime"/>.</summary>
    public Signal Decay(float lifetime) =>
        Shape(time => MathF.Exp(-time / lifetime)).Fade(0.0005f, Seconds * 0.2f);

    /// <summary>Rises from silence over the first seconds, and falls back to it over the last.</summary>
    public Signal Fade(float rise, float fall) =>
        Shape(time => Maths.SmoothStep(0f, rise, time) * Maths.SmoothStep(Seconds, Seconds - fall, time));

    /// <summary>Saturates as an overdriven amplifier does: 1 warms, 10 roars. The peak comes out at 1.</summary>
    public Signal Drive(float amount)
    {
        float gain = amount / Math.Max(Loudness.Peak(Samples), 1e-6f);
        float fullScale = MathF.Tanh(amount);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * gain) / fullScale;

        return this;
    }

    public Signal LowPass(float hertz, float resonance = ResonantFilter.Flat) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Contour hertz, float resonance = ResonantFilter.Flat) => Filter(Side.Low, hertz, resonance);

    public Signal HighPass(float hertz) => Filter(Side.High, _ => hertz, ResonantFilter.Flat);

    public Signal BandPass(float hertz, float resonance = 1f) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Contour hertz, float resonance = 1f) => Filter(Side.Middle, hertz, resonance);

    public Signal Copy() => Blank().Add(this);

    private Signal Filter(Side side, Contour hertz, float resonance)
    {
        var filter = default(ResonantFilter);

        // A loop is first run through unheard, so that the filter enters it in the state in which it leaves it.
        for (int passesLeft = IsLoop ? 2 : 1; passesLeft > 0; passesLeft--)
        {
            for (int i = 0; i < Samples.Length; i++)
            {
                if (i % RetuneInterval == 0)
                    filter.Tune(hertz(TimeOf(i)), resonance);

                float filtered = side switch
                {
                    Side.Low => filter.LowPass(Samples[i]),
                    Side.Middle => filter.BandPass(Samples[i]),
                    _ => filter.HighPass(Samples[i]),
                };
                if (passesLeft == 1)
                    Samples[i] = filtered;
            }
        }

        return this;
    }
}
