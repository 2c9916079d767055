namespace ClosePass.Playtest;

/// <summary>How loud one recording is, in decibels below full scale, and how often it reached the limiter's ceiling.</summary>
/// <param name="PeakDb">The loudest sample.</param>
/// <param name="RmsDb">The level over the whole recording.</param>
/// <param name="LoudDb">The level that the loudest twentieth of its 400 ms stretches reach.</param>
/// <param name="CeilingMilliseconds">How long either side sat within a hair of the limiter's ceiling, which it holds the mix under.</param>
/// <param name="Bands">The level in each of <see cref="BandEdges"/>' bands, relative to the whole.</param>
public sealed record MixLevels(double PeakDb, double RmsDb, double LoudDb, double CeilingMilliseconds, double[] Bands)
{
    /// <summary>Lows, low mids, mids, presence (where harshness lives) and air, in hertz.</summary>
    public static readonly double[] BandEdges = [20, 120, 500, 2000, 6000, 20000];

    public static readonly string[] BandNames = ["low", "lowmid", "mid", "presence", "air"];

    private const int StretchFrames = AudioMixer.SampleRate * 4 / 10;

    /// <summary>A shade under the ceiling: the limiter's smoothing never quite touches it.</summary>
    private const float NearCeiling = Limiter.DefaultCeiling * 0.995f;

    public static MixLevels Of(float[] interleaved)
    {
        double peak = 0;
        double energy = 0;
        long nearCeiling = 0;
        foreach (float sample in interleaved)
        {
            float size = MathF.Abs(sample);
            peak = Math.Max(peak, size);
            energy += (double)sample * sample;
            nearCeiling += size >= NearCeiling ? 1 : 0;
        }

        int count = Math.Max(interleaved.Length, 1);
        return new MixLevels(
            Decibels(peak),
            Decibels(Math.Sqrt(energy / count)),
            Decibels(LoudStretch(interleaved)),
            1000.0 * nearCeiling / (AudioMixer.ChannelCount * AudioMixer.SampleRate),
            Spectrogram.BandShares(interleaved, BandEdges).Select(share => 10 * Math.Log10(Math.Max(share, 1e-12))).ToArray());
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-6));

    /// <summary>
    /// By how much the limiter turned the mix down below the sum of its stems, in 50 ms stretches: the most, and the
    /// share of stretches cut by more than a decibel. Steady cuts are fine; a large share of them pumps.
    /// </summary>
    public static (double MostDb, double ShareOverOneDb) LimiterCut(float[] mix, float[] music, float[] effects)
    {
        const int Stretch = AudioMixer.SampleRate / 20 * AudioMixer.ChannelCount;
        int length = Math.Min(mix.Length, Math.Min(music.Length, effects.Length));
        double most = 0;
        int cut = 0;
        int stretches = 0;
        for (int start = 0; start + Stretch <= length; start += Stretch)
        {
            double mixed = 0;
            double summed = 0;
            for (int i = start; i < start + Stretch; i++)
            {
                mixed += (double)mix[i] * mix[i];
                double sum = music[i] + effects[i];
                summed += sum * sum;
            }

            if (summed < 1e-6)
                continue;

            double decibels = 10 * Math.Log10(summed / Math.Max(mixed, 1e-12));
            most = Math.Max(most, decibels);
            cut += decibels > 1 ? 1 : 0;
            stretches++;
        }

        return (most, stretches == 0 ? 0 : (double)cut / stretches);
    }

    /// <summary>
    /// The longest run of 50 ms stretches under <paramref name="floorDb"/>: where it starts and how long it lasts, in
    /// seconds. A silence inside a race is a sound that failed to play; one between screens is a gap the player hears.
    /// </summary>
    public static (double StartSeconds, double Seconds) LongestSilence(float[] interleaved, double floorDb = -60)
    {
        const int Stretch = AudioMixer.SampleRate / 20 * AudioMixer.ChannelCount;
        double floor = Math.Pow(10, floorDb / 20);
        (int start, int length) longest = (0, 0);
        int runStart = 0;
        int run = 0;
        for (int start = 0, index = 0; start + Stretch <= interleaved.Length; start += Stretch, index++)
        {
            double energy = 0;
            for (int i = start; i < start + Stretch; i++)
                energy += (double)interleaved[i] * interleaved[i];

            if (Math.Sqrt(energy / Stretch) >= floor)
            {
                run = 0;
                continue;
            }

            if (run++ == 0)
                runStart = index;

            if (run > longest.length)
                longest = (runStart, run);
        }

        return (longest.start / 20.0, longest.length / 20.0);
    }

    private static double LoudStretch(float[] interleaved)
    {
        var levels = new List<double>();
        int stretch = StretchFrames * AudioMixer.ChannelCount;
        for (int start = 0; start + stretch <= interleaved.Length; start += stretch / 2)
        {
            double energy = 0;
            for (int i = start; i < start + stretch; i++)
                energy += (double)interleaved[i] * interleaved[i];

            levels.Add(Math.Sqrt(energy / stretch));
        }

        if (levels.Count == 0)
            return 0;

        levels.Sort();
        return levels[(int)(levels.Count * 0.95)];
    }
}
