namespace ClosePass.Tests;

/// <summary>Measures what a mixer puts out.</summary>
public static class Hearing
{
    private const int FramesPerTick = AudioMixer.SampleRate / 60;

    /// <summary>A clip whose samples are made already, so that it sounds in the frame in which it is played.</summary>
    public static AudioClip Tone(float hertz, float seconds = 1f, float level = 0.5f, string name = "tone")
    {
        var clip = Wave(name, seconds, time => level * (float)Math.Sin(Math.Tau * hertz * time));
        _ = clip.Data;
        return clip;
    }

    /// <summary>A mono clip from a function of the time in seconds.</summary>
    public static AudioClip Wave(string name, float length, Func<double, float> wave) =>
        new(name, length, () =>
        {
            var samples = new float[Maths.RoundToInt(length * AudioMixer.SampleRate)];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = wave((double)i / AudioMixer.SampleRate);

            return new ClipData(samples);
        });

    /// <summary>Runs the world at 60 frames a second, and returns what a device would have played meanwhile.</summary>
    public static (float[] Left, float[] Right) Listen(this World world, float seconds)
    {
        world.Audio.OpenOutput();
        var ticks = new float[Maths.RoundToInt(seconds * 60f)][];
        for (int i = 0; i < ticks.Length; i++)
        {
            world.Frame(1f / 60f);
            ticks[i] = new float[FramesPerTick * AudioMixer.ChannelCount];
            world.Audio.Fill(ticks[i]);
        }

        float[] all = [.. ticks.SelectMany(tick => tick)];
        return ([.. all.Where((_, i) => i % 2 == 0)], [.. all.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>The peak of the left channel once a change has had time to glide.</summary>
    public static float SettledLevel(this World world)
    {
        world.Listen(0.1f);
        return Peak(world.Listen(0.05f).Left);
    }

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    public static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>The greatest difference between neighbouring samples; a click shows here.</summary>
    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>The amplitude of one frequency within a sound.</summary>
    public static float LevelAt(float[] samples, float hertz)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i], Math.Tau * hertz * i / AudioMixer.SampleRate);

        return (float)(2 * sum.Magnitude / samples.Length);
    }

    /// <summary>The frequency of a pure tone, by its upward zero crossings.</summary>
    public static float Frequency(float[] samples) =>
        samples.Zip(samples.Skip(1))
            .Count(pair => pair is ( < 0f, >= 0f)) * (float)AudioMixer.SampleRate / samples.Length;
}
