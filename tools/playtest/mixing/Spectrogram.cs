/*
 * Turns interleaved stereo samples into frequency levels, either painted to a PNG or summed into
 * shares of energy per band. Paint and BandShares both mix the sound down with Mono, then have
 * Transform window one stretch of 4096 samples and run Fourier over it. Paint goes through
 * Columns, which picks as many moments as the picture is wide, so stretches overlap or skip sound
 * depending on the length. BandShares steps through the recording window by window instead. No
 * state is kept between calls, and the one Complex array in each caller is refilled by Transform
 * for every stretch.
 */
using SkiaSharp;

namespace ClosePass.Playtest;

/// <summary>Where the sound's energy lies, in time and pitch: painted as a picture, or summed into bands.</summary>
public static class Spectrogram
{
    private const int WindowSize = 4096;
    private const double LowestHertz = 30;
    private const double HighestHertz = 18000;
    /// <summary>
    /// The level that Colour paints darkest; anything quieter looks the same.
    /// </summary>
    private const double FloorDb = -90;

    public const int Width = 1200;
    public const int RowHeight = 240;
    private const int LabelWidth = 90;

    /// <summary>Paints one row a recording, the time running right and the pitch up on a scale of octaves.</summary>
    public static void Paint(string path, IReadOnlyList<(string Name, float[] Samples)> rows)
    {
        using var bitmap = new SKBitmap(LabelWidth + Width, rows.Count * RowHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        using var font = ClosePass.Content.Inter.Font(15f);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var grid = new SKPaint { Color = new SKColor(255, 255, 255, 70) };
        for (int row = 0; row < rows.Count; row++)
        {
            int top = row * RowHeight;
            var magnitudes = Columns(Mono(rows[row].Samples), Width);
            for (int x = 0; x < Width; x++)
            {
                for (int y = 0; y < RowHeight; y++)
                {
                    // Rows count down from the top but pitch runs up, so the place is flipped; the
                    // half samples the middle of the pixel. Row 0 gives place 0.998, just under
                    // HighestHertz.
                    double hertz = HertzAt(1 - (y + 0.5) / RowHeight);
                    // Bin 0 holds only the constant offset, and Columns keeps just the lower half
                    // of the bins, so the index stays within 1 to 2047.
                    int bin = Math.Clamp((int)(hertz * WindowSize / AudioMixer.SampleRate), 1, WindowSize / 2 - 1);
                    bitmap.SetPixel(LabelWidth + x, top + y, Colour(magnitudes[x][bin]));
                }
            }

            canvas.DrawText(rows[row].Name, 6, top + RowHeight - 10, SKTextAlign.Left, font, text);
            foreach (double hertz in (double[])[100, 1000, 10000])
            {
                // PlaceOf undoes HertzAt, which keeps the lines level with the pixels: 1000 Hz
                // lies at place 0.548, about 108 pixels below the row's top.
                float y = top + (float)((1 - PlaceOf(hertz)) * RowHeight);
                canvas.DrawLine(LabelWidth, y, LabelWidth + Width, y, grid);
                canvas.DrawText(hertz >= 1000 ? $"{hertz / 1000:0}k" : $"{hertz:0}", 40, y + 5, SKTextAlign.Left, font, text);
            }

            float seconds = rows[row].Samples.Length / (float)(AudioMixer.ChannelCount * AudioMixer.SampleRate);
            // Marks stop two seconds short of the end, which leaves room for the label: a 31 s
            // recording gets 10s and 20s but no 30s.
            for (int second = 10; second < seconds - 2; second += 10)
            {
                float x = LabelWidth + second / seconds * Width;
                canvas.DrawLine(x, top, x, top + RowHeight, grid);
                canvas.DrawText($"{second}s", x + 3, top + RowHeight - 6, SKTextAlign.Left, font, text);
            }

            canvas.DrawLine(0, top, LabelWidth + Width, top, text);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>The share of the energy that falls between each pair of neighbouring edges, in hertz.</summary>
    public static double[] BandShares(float[] interleaved, double[] edges)
    {
        var mono = Mono(interleaved);
        var shares = new double[edges.Length - 1];
        double total = 0;
        var window = new Complex[WindowSize];
        // Stretches lie end to end without overlap. A tail shorter than a window is left out, so a
        // recording under 4096 samples yields all zeros.
        for (int start = 0; start + WindowSize <= mono.Length; start += WindowSize)
        {
            Transform(mono, start, window);
            for (int bin = 1; bin < WindowSize / 2; bin++)
            {
                double hertz = (double)bin * AudioMixer.SampleRate / WindowSize;
                double power = window[bin].Magnitude * window[bin].Magnitude;
                // Edges must ascend. With edges 20, 120 and 500, 130 Hz finds index 1, the band
                // from 120 to 500. Below the first edge the result is -1, and from the last edge
                // up it is shares.Length; both are skipped.
                int band = Array.FindLastIndex(edges, edge => edge <= hertz);
                if (band >= 0 && band < shares.Length)
                {
                    shares[band] += power;
                    // Only power inside the edges counts towards the total, so the shares add up
                    // to 1 whatever lies outside them.
                    total += power;
                }
            }
        }

        // Silence has no total to divide by and returns the zeros as they are.
        return total == 0 ? shares : shares.Select(share => share / total).ToArray();
    }

    private static float[] Mono(float[] interleaved)
    {
        // The pairing is fixed at two channels, and an odd last sample is dropped. Sound that is
        // opposite on the two sides cancels out here.
        var mono = new float[interleaved.Length / 2];
        for (int i = 0; i < mono.Length; i++)
            mono[i] = 0.5f * (interleaved[2 * i] + interleaved[2 * i + 1]);

        return mono;
    }

    /// <summary>The level of each bin, in decibels below full scale, at evenly spaced moments.</summary>
    private static double[][] Columns(float[] mono, int count)
    {
        var columns = new double[count][];
        var window = new Complex[WindowSize];
        // A full-scale sine reads 0 dB through the Hann window.
        double scale = 4.0 / WindowSize;
        for (int column = 0; column < count; column++)
        {
            // The first column starts at 0 and the last ends with the recording. The product is
            // taken as a long because 1199 times a few million samples overflows an int. Sound
            // shorter than a window starts every column at 0.
            int start = (int)((long)column * Math.Max(mono.Length - WindowSize, 0) / Math.Max(count - 1, 1));
            Transform(mono, start, window);
            // For real input the upper half of the bins mirrors the lower, so half is enough. A
            // full-scale sine peaks near 4096 / 4 = 1024, which the scale brings to 1, or 0 dB.
            columns[column] = window.Take(WindowSize / 2).Select(bin => MixLevels.Decibels(bin.Magnitude * scale)).ToArray();
        }

        return columns;
    }

    /// <summary>A Hann-windowed stretch, turned into frequencies in place.</summary>
    private static void Transform(float[] mono, int start, Complex[] window)
    {
        for (int i = 0; i < WindowSize; i++)
        {
            // Fading both ends to zero keeps the cut edges from smearing energy across the other
            // bins.
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (WindowSize - 1));
            // Past the end of the sound the window is filled with zeros, which also overwrites
            // what the last stretch left there.
            window[i] = start + i < mono.Length ? mono[start + i] * hann : 0;
        }

        Fourier(window);
    }

    /// <summary>Radix-2, in place; the length must be a power of two.</summary>
    public static void Fourier(Complex[] values)
    {
        int n = values.Length;
        // Puts the values in bit-reversed order, which the in-place passes below rely on. j counts
        // up with its bits mirrored: for n = 8 it runs 4, 2, 6, 1 and so on as i runs 1, 2, 3, 4.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;

            j ^= bit;
            // Swapping only when i is the smaller moves each pair once; a second swap would undo
            // the first.
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        // Each pass joins neighbouring transforms of half the length into one of the full length.
        // Nothing is divided by n at the end, so callers scale the magnitudes themselves.
        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var turn = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    // Both halves are read before either is written, because the results replace
                    // them in the same two places.
                    var even = values[start + k];
                    var odd = values[start + k + length / 2] * turn;
                    values[start + k] = even + odd;
                    values[start + k + length / 2] = even - odd;
                    turn *= step;
                }
            }
        }
    }

    private static double PlaceOf(double hertz) => Math.Log(hertz / LowestHertz) / Math.Log(HighestHertz / LowestHertz);

    private static double HertzAt(double place) => LowestHertz * Math.Pow(HighestHertz / LowestHertz, place);

    /// <summary>Dark blue for silence, through magenta and orange, to pale yellow at full scale.</summary>
    private static SKColor Colour(double decibels)
    {
        // Maps -90 dB to 0 and 0 dB to 1. At -45 dB t is 0.5, giving red 0.8, green 0 and blue
        // 0.75, a magenta.
        float t = (float)Math.Clamp((decibels - FloorDb) / -FloorDb, 0, 1);
        float r = Math.Clamp(t * 2.2f - 0.3f, 0f, 1f);
        float g = Math.Clamp(t * 2.2f - 1.1f, 0f, 1f);
        // The two slopes meet at 0.81 where t is 0.45, so there is no visible step; the last term
        // brings blue back near full scale to make the yellow pale.
        float b = Math.Clamp(t < 0.45f ? t * 1.8f : 0.81f - (t - 0.45f) * 1.2f + Math.Max(0f, t - 0.85f) * 4f, 0f, 1f);
        return new SKColor((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }
}
