/*
 * Checks how SmallerCopies halves four-channel pictures and builds the chain of ever smaller
 * copies down to one pixel. Halve is tested on single rows, on one block of four pixels and on a
 * whole picture, against values worked out by hand or by a plain loop. Make is tested through its
 * callback, which gets the level, size and address of a copy. Pixels builds the sources as tightly
 * packed rows, four bytes to a pixel.
 */
using System.Runtime.InteropServices;
using ClosePass.Desktop;

namespace ClosePass.Tests;

public class SmallerCopiesTests
{
    /// <summary>One channel's row of pixels, halved as a GPU's linear filter reads it at each new pixel's middle.</summary>
    [Theory]
    [InlineData(new byte[] { 10, 20 }, new byte[] { 15 })]
    [InlineData(new byte[] { 0, 255, 255, 255 }, new byte[] { 128, 255 })]
    [InlineData(new byte[] { 10, 20, 30, 40, 50, 60 }, new byte[] { 15, 35, 55 })]
    [InlineData(new byte[] { 10, 200, 30 }, new byte[] { 200 })]
    [InlineData(new byte[] { 0, 100, 0, 100, 200 }, new byte[] { 75, 125 })]
    [InlineData(new byte[] { 77 }, new byte[] { 77 })]
    public void ARowIsReadAtTheMiddleOfEachHalfPixel(byte[] row, byte[] halved)
    {
        // The value goes into all four channels, so reading the first channel back is enough.
        var source = Pixels(row.Length, 1, (x, _, _) => row[x]);
        var (halfWidth, halfHeight) = SmallerCopies.Below(row.Length, 1);
        byte[] half = new byte[halfWidth * halfHeight * 4];

        // A new pixel's middle is scaled back onto the row and the two nearest pixels are mixed.
        // For five pixels made two, the first middle lies at 1.25, a quarter of the way from the
        // centre of pixel 1 back to that of pixel 0, giving 0.25 × 0 + 0.75 × 100 = 75. With three
        // made one it falls on the centre of the middle pixel, so 200 comes out unmixed.
        SmallerCopies.Halve(source, row.Length, 1, half, halfWidth, halfHeight);

        Assert.Equal(halved, Enumerable.Range(0, halfWidth).Select(x => half[x * 4]));
    }

    [Fact]
    public void FourPixelsAverageInEachChannelOnItsOwn()
    {
        // Channels near the top of their range, and unlike each other, show any carry from one into the next.
        byte[] block = [255, 0, 1, 250, 255, 255, 2, 251, 254, 0, 3, 252, 255, 255, 4, 253];
        byte[] half = new byte[4];

        // The channel sums are 1019, 510, 10 and 1006. Their quarters, 254.75, 127.5, 2.5 and
        // 251.5, round to the expected bytes with halves going up.
        SmallerCopies.Halve(block, 2, 2, half, 1, 1);

        Assert.Equal([255, 128, 3, 252], half);
    }

    [Fact]
    public void AnEvenlyHalvedPictureAveragesEveryFour()
    {
        const int Width = 64;
        const int Height = 32;
        // Neighbouring pixels and channels get different values, so reading the wrong row, column
        // or channel changes the averages.
        var source = Pixels(Width, Height, (x, y, channel) => (byte)((x * 37) ^ (y * 11) ^ (channel * 101)));
        byte[] half = new byte[Width / 2 * (Height / 2) * 4];

        SmallerCopies.Halve(source, Width, Height, half, Width / 2, Height / 2);

        for (int y = 0; y < Height / 2; y++)
        {
            for (int x = 0; x < Width / 2; x++)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = 0;
                    foreach (var (dx, dy) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
                        sum += source[((((2 * y) + dy) * Width) + (2 * x) + dx) * 4 + channel];

                    // Adding 2 before the whole-number division rounds to the nearest value,
                    // halves upwards: a sum of 10 gives 12 / 4 = 3, where 10 / 4 would give 2.
                    Assert.Equal((sum + 2) / 4, half[((y * (Width / 2)) + x) * 4 + channel]);
                }
            }
        }
    }

    [Theory]
    [InlineData(256, 72, "128x36 64x18 32x9 16x4 8x2 4x1 2x1 1x1")]
    [InlineData(5, 5, "2x2 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(1, 1, "")]
    public void TheCopiesGoDownToOnePixelAndKeepAPlainColour(int width, int height, string sizes)
    {
        // The channels hold 40, 100, 160 and 220. Averaging equal values must return them exactly,
        // at any size.
        var source = Pixels(width, height, (_, _, channel) => (byte)(40 + (channel * 60)));
        List<string> made = [];
        List<int> levels = [];
        // Make takes a bare address, so the array has to stay where it is until the call returns;
        // the finally block frees it even when an assertion throws.
        var pinned = GCHandle.Alloc(source, GCHandleType.Pinned);
        try
        {
            SmallerCopies.Make(width, height, pinned.AddrOfPinnedObject(), (level, copyWidth, copyHeight, copy) =>
            {
                levels.Add(level);
                made.Add($"{copyWidth}x{copyHeight}");
                byte[] copied = new byte[copyWidth * copyHeight * 4];
                // The copy arrives as an address too, and is brought into an array so that its
                // bytes can be compared.
                Marshal.Copy(copy, copied, 0, copied.Length);
                for (int i = 0; i < copied.Length; i++)
                    Assert.Equal(40 + (i % 4 * 60), copied[i]);
            });
        }
        finally
        {
            pinned.Free();
        }

        // A side halves rounding down but stops at 1, so 5x5 goes to 2x2 and 1x4 goes to 1x2
        // before both reach 1x1.
        Assert.Equal(sizes, string.Join(' ', made));
        // Levels count up from 1 without gaps, and the source itself is not handed to the
        // callback.
        Assert.Equal(Enumerable.Range(1, made.Count), levels);
    }

    private static byte[] Pixels(int width, int height, Func<int, int, int, byte> value)
    {
        byte[] pixels = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                for (int channel = 0; channel < 4; channel++)
                    pixels[((y * width) + x) * 4 + channel] = value(x, y, channel);
            }
        }

        return pixels;
    }
}
