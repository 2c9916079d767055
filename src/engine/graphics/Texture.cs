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

    /// <summary>A picture that is painted again if its pixels are needed after they were let go of.</summary>
    public static Texture Painted(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, () => Paint(width, height, paint)) { CanRemake = true };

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
