/*
 * Feeds made-up sounds, whose figures follow from arithmetic, to the level, spectrum, limiter,
 * silence and wave file code. Sine builds one channel and Stereo doubles each sample into a left
 * and right pair, because the measures read interleaved stereo. The transform test skips both and
 * passes complex values directly.
 */
namespace ClosePass.Tests;

/// <summary>The measures of a recorded mix read true on sounds whose figures are known.</summary>
public class MixMeasureTests
{
    private const int Rate = AudioMixer.SampleRate;

    [Fact]
    public void AHalfScaleSineReadsMinusSixPeakAndMinusNineRms()
    {
        // A peak of 0.5 is 20·log10(0.5) = -6.02 dB. The RMS of a sine is its peak divided by √2,
        // here 0.354 or -9.03 dB, and a steady tone is as loud in its loudest part as overall.
        var levels = MixLevels.Of(Stereo(Sine(1000, 0.5f, seconds: 2)));

        Assert.Equal(-6.02, levels.PeakDb, 0.05);
        Assert.Equal(-9.03, levels.RmsDb, 0.05);
        Assert.Equal(-9.03, levels.LoudDb, 0.05);
        Assert.Equal(0, levels.CeilingMilliseconds);
    }

    [Fact]
    public void TheTimeAtTheCeilingIsCounted()
    {
        float[] quiet = Stereo(Sine(500, 0.5f, seconds: 1));
        // A tenth of a second of frames, times two channels, gives 100 ms at the ceiling.
        float[] held = [.. quiet, .. Enumerable.Repeat(Limiter.DefaultCeiling, Rate / 10 * 2)];

        Assert.Equal(100, MixLevels.Of(held).CeilingMilliseconds, 0.5);
    }

    [Theory]
    [InlineData(60, 0)]
    [InlineData(1000, 2)]
    [InlineData(3000, 3)]
    [InlineData(9000, 4)]
    public void ASineFallsInItsBand(double hertz, int band)
    {
        double[] shares = Spectrogram.BandShares(Stereo(Sine(hertz, 0.5f, seconds: 1)), MixLevels.BandEdges);

        Assert.Equal(band, Array.IndexOf(shares, shares.Max()));
        Assert.True(shares[band] > 0.99, $"{shares[band]}");
    }

    [Fact]
    public void TheTransformFindsASineInItsBin()
    {
        // A real cosine of 5 turns in 64 samples splits evenly between bin 5 and its mirror 64 - 5
        // = 59, each with magnitude 64 / 2 = 32.
        var values = Enumerable.Range(0, 64).Select(i => new Complex(Math.Cos(2 * Math.PI * 5 * i / 64), 0)).ToArray();

        Spectrogram.Fourier(values);

        Assert.Equal(32, values[5].Magnitude, 6);
        Assert.Equal(32, values[59].Magnitude, 6);
        Assert.All(values.Where((_, bin) => bin is not 5 and not 59), value => Assert.Equal(0, value.Magnitude, 6));
    }

    [Fact]
    public void AMixHeldToHalfOfItsStemsReadsAsASixDecibelCut()
    {
        float[] music = Stereo(Sine(200, 0.4f, seconds: 1));
        float[] effects = Stereo(Sine(700, 0.4f, seconds: 1));
        // Halving the sum of the stems is a cut of 20·log10(2) = 6.02 dB throughout, hence a share
        // of 1. The plain sum below must read as no cut.
        float[] mix = [.. music.Zip(effects, (a, b) => (a + b) * 0.5f)];

        var (most, share) = MixLevels.LimiterCut(mix, music, effects);
        var (none, noShare) = MixLevels.LimiterCut([.. music.Zip(effects, (a, b) => a + b)], music, effects);

        Assert.Equal(6.02, most, 0.05);
        Assert.Equal(1, share);
        Assert.Equal(0, none, 0.01);
        Assert.Equal(0, noShare);
    }

    [Fact]
    public void AWaveFileReadsBackAsWritten()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory().FullName, "mix.wav");
        float[] written = [0f, -1f, 0.25f, 0.999f, -0.5f, 1e-7f];

        WaveFile.Write(path, written);

        Assert.Equal(written, WaveFile.Read(path));
        // A header of 44 bytes and six samples of four bytes make 68. Full floats are also why
        // 1e-7 survives the exact comparison above.
        Assert.Equal(44 + written.Length * sizeof(float), new FileInfo(path).Length);
    }

    [Fact]
    public void TheLongestSilenceIsFoundWhereItIs()
    {
        float[] tone = Sine(440, 0.3f, seconds: 1);
        float[] silence = new float[Rate / 2];
        float[] gap = new float[Rate];
        // The half second of silence runs from 1.0 to 1.5 s and the full second from 2.5 to 3.5 s.
        // The shorter one comes first, so returning the first silence found would fail.
        float[] recording = Stereo([.. tone, .. silence, .. tone, .. gap, .. tone]);

        var (start, seconds) = MixLevels.LongestSilence(recording);

        Assert.Equal(2.5, start, 0.05);
        Assert.Equal(1.0, seconds, 0.05);
    }

    private static float[] Sine(double hertz, float amplitude, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * MathF.Sin((float)(2 * Math.PI * hertz * i / Rate)))];

    private static float[] Stereo(float[] mono) => [.. mono.SelectMany(sample => new[] { sample, sample })];
}
