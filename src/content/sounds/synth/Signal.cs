namespace ClosePass.Content;

/// <summary>A number that changes over a sound, such as a pitch or a cut-off.</summary>
/// <param name="time">Seconds from the start of the sound.</param>
internal delegate float Contour(float time);

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>
/// One channel of sound in the making. It starts silent; each call adds to it or reshapes it in place, and returns it.
/// In a loop, whatever runs over the end comes back at the start, so a loop never has a seam.
/// </summary>
internal sealed partial class Signal(float seconds, bool isLoop = false)
{
    public const int Rate = AudioMixer.SampleRate;

    public float[] Samples { get; } = new float[FramesIn(seconds)];

    public float Seconds { get; } = seconds;

    public bool IsLoop { get; } = isLoop;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>A silent signal of the same length and kind, for a layer that is shaped by itself.</summary>
    public Signal Blank() => new(Seconds, IsLoop);

    public Signal Tone(Wave wave, float hertz, float level = 1f, float phase = 0f) =>
        Tone(wave, _ => hertz, level, phase);

    /// <param name="phase">Where in its cycle the wave starts, from 0 to 1.</param>
    public Signal Tone(Wave wave, Contour hertz, float level = 1f, float phase = 0f)
    {
        double cyclesPerHertz = (IsLoop ? TuningToCloseLoop(hertz) : 1.0) / Rate;
        double cycle = phase;
        for (int i = 0; i < Samples.Length; i++)
        {
            double step = hertz(TimeOf(i)) * cyclesPerHertz;
            Samples[i] += level * Oscillate(wave, (float)cycle, (float)step);
            cycle += step;
            cycle -= Math.Floor(cycle);
        }

        return this;
    }

    /// <summary>A sine that another bends: whole ratios give keys and reeds, odd ones bells and metal.</summary>
    /// <param name="depth">How hard it is bent, in radians; more is brighter.</param>
    public Signal BentTone(float hertz, float ratio, Contour depth, float level = 1f)
    {
        for (int i = 0; i < Samples.Length; i++)
        {
            double angle = Math.Tau * hertz * i / Rate;
            Samples[i] += level * (float)Math.Sin(angle + depth(TimeOf(i)) * Math.Sin(angle * ratio));
        }

        return this;
    }

    public Signal Noise(int seed, float level = 1f)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] += dice.Range(-level, level);

        return this;
    }

    /// <param name="at">Seconds from the start of this signal.</param>
    public Signal Add(Signal other, float level = 1f, float at = 0f)
    {
        int start = FramesIn(at);
        int count = IsLoop ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (int i = 0; i < count; i++)
            Samples[(start + i) % Samples.Length] += level * other.Samples[i];

        return this;
    }

    /// <summary>
    /// Adds a signal at a loudness in decibels, whatever its own, so that layers are balanced by number.
    /// </summary>
    public Signal Layer(Signal other, float decibels, float at = 0f) =>
        Add(other, Loudness.GainToReach(decibels, other.Samples), at);

    private static float TimeOf(int frame) => frame * (1f / Rate);

    /// <summary>All waves rise together, so that two at one pitch add up and do not cancel.</summary>
    private static float Oscillate(Wave wave, float cycle, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * cycle),
        Wave.Triangle => 1f - 4f * MathF.Abs((cycle + 0.25f) % 1f - 0.5f),
        Wave.Square => Saw(cycle, step) - Saw((cycle + 0.5f) % 1f, step),
        _ => Saw(cycle, step),
    };

    /// <summary>The jump is rounded over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    private static float Saw(float cycle, float step)
    {
        float ramp = 1f - 2f * cycle;
        if (cycle < step)
            return ramp - Maths.Square(1f - cycle / step);

        return cycle > 1f - step ? ramp + Maths.Square(1f - (1f - cycle) / step) : ramp;
    }

    /// <summary>The slight detuning that fits a whole number of cycles into the loop.</summary>
    private double TuningToCloseLoop(Contour hertz)
    {
        double cycles = 0;
        for (int i = 0; i < Samples.Length; i++)
            cycles += (double)hertz(TimeOf(i)) / Rate;

        return Math.Max(1, Math.Round(cycles)) / cycles;
    }
}
