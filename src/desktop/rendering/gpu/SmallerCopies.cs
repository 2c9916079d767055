using System.Runtime.InteropServices;

namespace ClosePass.Desktop;

/// <summary>
/// A picture's mipmaps made on the processor. A software renderer makes them by drawing, with a shader that it
/// compiles afresh for each kind of size (each side a power of two or not): four compiles of 100 to 200 ms, in the
/// first frames that upload such a picture, which were the splash's and the race display's longest. Each copy is
/// read from the one above it as the renderer reads it, linearly filtered at the middle of each of its pixels: the
/// copies differ from the renderer's own by 1 to 4 shades of 255 at most.
/// </summary>
internal static class SmallerCopies
{
    private const int BytesPerPixel = 4;

    /// <summary>The size of the next smaller copy: each side halved and rounded down, but never under one pixel.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>
    /// Calls <paramref name="fill"/> with each smaller copy of the RGBA picture, from the largest down to one pixel,
    /// with its level, size and pixels, which are good only during the call.
    /// </summary>
    /// <param name="level">The picture's own level: the copies count on from it.</param>
    public static unsafe void Make(int width, int height, nint pixels, Action<int, int, int, nint> fill, int level = 0)
    {
        var (firstWidth, firstHeight) = Below(width, height);
        nuint largest = (nuint)(firstWidth * firstHeight * BytesPerPixel);
        byte* above = (byte*)NativeMemory.Alloc(largest);
        byte* below = (byte*)NativeMemory.Alloc(largest);
        try
        {
            var source = new ReadOnlySpan<byte>((void*)pixels, width * height * BytesPerPixel);
            for (level++; width > 1 || height > 1; level++)
            {
                var (halfWidth, halfHeight) = Below(width, height);
                var half = new Span<byte>(below, halfWidth * halfHeight * BytesPerPixel);
                Halve(source, width, height, half, halfWidth, halfHeight);
                fill(level, halfWidth, halfHeight, (nint)below);

                // The copy just made is the source of the next.
                byte* made = below;
                below = above;
                above = made;
                source = new ReadOnlySpan<byte>(above, half.Length);
                (width, height) = (halfWidth, halfHeight);
            }
        }
        finally
        {
            NativeMemory.Free(above);
            NativeMemory.Free(below);
        }
    }

    /// <summary>
    /// Each pixel of <paramref name="half"/> is <paramref name="source"/> read at the pixel's middle with linear
    /// filtering, clamped at the edges: the average of four where a side halves evenly, and leaning on the nearer
    /// pixels where it is odd.
    /// </summary>
    public static unsafe void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> half, int halfWidth, int halfHeight)
    {
        if (source.Length < width * height * BytesPerPixel || half.Length < halfWidth * halfHeight * BytesPerPixel)
            throw new ArgumentException("The pixels are fewer than the sizes say.");

        fixed (byte* from = source)
        fixed (byte* to = half)
        {
            var halving = new Halving((nint)from, width, height, (nint)to, halfWidth, halfHeight);
            if (width == halfWidth * 2 && height == halfHeight * 2)
                halving.Even();
            else
                halving.Filtered();
        }
    }

    /// <summary>Two neighbours weighted, kept Tap.Whole times too large so that no precision is lost before the last step.</summary>
    private static int Blend(byte first, byte second, int secondShare) => first * (Tap.Whole - secondShare) + second * secondShare;

    private readonly unsafe record struct Halving(nint Source, int Width, int Height, nint Half, int HalfWidth, int HalfHeight)
    {
        private const uint EvenLanes = 0x00FF00FF;

        /// <summary>
        /// Both sides halve evenly, as they do for all but the smallest copies of most pictures: each pixel is the
        /// rounded average of four, two channels at a time, which makes a large picture's copies in a millisecond or two.
        /// </summary>
        public void Even()
        {
            for (int y = 0; y < HalfHeight; y++)
            {
                uint* upper = (uint*)Source + (2 * y * Width);
                uint* lower = upper + Width;
                uint* target = (uint*)Half + (y * HalfWidth);
                for (int x = 0; x < HalfWidth; x++)
                {
                    uint a = upper[2 * x];
                    uint b = upper[(2 * x) + 1];
                    uint c = lower[2 * x];
                    uint d = lower[(2 * x) + 1];
                    uint evens = (a & EvenLanes) + (b & EvenLanes) + (c & EvenLanes) + (d & EvenLanes) + 0x00020002;
                    uint odds = ((a >> 8) & EvenLanes) + ((b >> 8) & EvenLanes) + ((c >> 8) & EvenLanes) + ((d >> 8) & EvenLanes) + 0x00020002;
                    target[x] = ((evens >> 2) & EvenLanes) | (((odds >> 2) & EvenLanes) << 8);
                }
            }
        }

        public void Filtered()
        {
            const int Whole = Tap.Whole;
            var source = new ReadOnlySpan<byte>((void*)Source, Width * Height * BytesPerPixel);
            var half = new Span<byte>((void*)Half, HalfWidth * HalfHeight * BytesPerPixel);
            var acrossAll = new Tap[HalfWidth];
            for (int x = 0; x < HalfWidth; x++)
                acrossAll[x] = Tap.At(x, HalfWidth, Width);

            for (int y = 0; y < HalfHeight; y++)
            {
                var down = Tap.At(y, HalfHeight, Height);
                var upperRow = source.Slice(down.First * Width * BytesPerPixel, Width * BytesPerPixel);
                var lowerRow = source.Slice(down.Second * Width * BytesPerPixel, Width * BytesPerPixel);
                var target = half.Slice(y * HalfWidth * BytesPerPixel, HalfWidth * BytesPerPixel);
                for (int x = 0; x < HalfWidth; x++)
                {
                    var across = acrossAll[x];
                    int left = across.First * BytesPerPixel;
                    int right = across.Second * BytesPerPixel;
                    for (int channel = 0; channel < BytesPerPixel; channel++)
                    {
                        int upper = Blend(upperRow[left + channel], upperRow[right + channel], across.SecondShare);
                        int lower = Blend(lowerRow[left + channel], lowerRow[right + channel], across.SecondShare);
                        int both = (upper * (Whole - down.SecondShare)) + (lower * down.SecondShare);
                        target[(x * BytesPerPixel) + channel] = (byte)((both + (Whole * Whole / 2)) / (Whole * Whole));
                    }
                }
            }
        }
    }

    /// <summary>The two source pixels that a pixel of the copy is read between, along one side, and the second's share.</summary>
    private readonly record struct Tap(int First, int Second, int SecondShare)
    {
        public const int Whole = 256;

        public static Tap At(int index, int count, int sourceCount)
        {
            float position = (index + 0.5f) * sourceCount / count - 0.5f;
            if (position <= 0f)
                return new Tap(0, 0, 0);

            int first = (int)position;
            int second = Math.Min(first + 1, sourceCount - 1);
            return new Tap(first, second, (int)MathF.Round((position - first) * Whole));
        }
    }
}
