using SkiaSharp;

namespace ClosePass.Engine;

/// <summary>
/// A picture, painted on first use. Its pixels are RGBA with premultiplied alpha, and (0, 0) is the top left corner.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<SKBitmap> make) : Asset<SKBitmap>(name, make)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public bool RepeatsAcross { get; init; }

    public bool RepeatsDown { get; init; }

    /// <summary>Switch it off for a large picture that is never seen small, to save time and memory.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>
    /// How a large picture is painted a band of rows at a time, so that a GPU can take it band by band and its whole
    /// picture is never held twice; null for a picture that is only ever painted whole. The canvas's bounds are then
    /// a band's, so the painting must take its size from elsewhere, and paint the same whatever lies outside the band.
    /// </summary>
    public Action<SKCanvas>? Painting { get; init; }

    /// <summary>A picture that is painted again if its pixels are needed after they were let go of.</summary>
    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, () => Paint(width, height, paint)) { CanRemake = true };

    /// <summary>As <see cref="Painted"/>, for a picture that may also be painted in bands (see <see cref="Painting"/>).</summary>
    public static Texture PaintedInBands(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, () => Paint(width, height, paint)) { CanRemake = true, Painting = paint };

    /// <summary>
    /// A band's top is a multiple of this, so that the dither of gradients, which follows the canvas's pixels, falls
    /// as it does in the whole picture.
    /// </summary>
    public const int BandStep = 16;

    /// <summary>Paints the rows from <paramref name="top"/> on, as they are in the whole picture.</summary>
    public SKBitmap PaintBand(int top, int rows)
    {
        if (top % BandStep != 0)
            throw new ArgumentException($"A band starts at a multiple of {BandStep} rows.", nameof(top));

        var paint = Painting ?? throw new InvalidOperationException($"{Name} is painted only whole.");
        return Paint(Width, rows, canvas =>
        {
            canvas.Translate(0f, -top);
            paint(canvas);
        });
    }

    /// <returns>Null for bytes that are no picture.</returns>
    public static Texture? Decode(string name, byte[] file)
    {
        using var encoded = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(encoded);
        var bitmap = codec is null ? null : SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : new Texture(name, bitmap.Width, bitmap.Height, () => bitmap);
    }

    /// <summary>Paints a bitmap of the format that textures hold.</summary>
    public static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }

    public static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public byte[] EncodePng()
    {
        using var encoded = Data.Encode(SKEncodedImageFormat.Png, quality: 100);
        return encoded.ToArray();
    }
}
