using SkiaSharp;

namespace Samvi;

/// <summary>Fits pictures into limits. A picture that already has the wanted size is returned itself.</summary>
public static class SdkImageUtils
{
    /// <summary>Keeps the proportions. Unless both limits are above 0, there is no limit.</summary>
    public static Texture ResizeTextureMaxSize(Texture picture, int maxWidth, int maxHeight, bool isDivisibleBy4)
    {
        var (width, height) = GetNewSize(picture.Width, picture.Height, 0, 0, maxWidth, maxHeight);
        return ResizeTexture(picture, width, height, isDivisibleBy4);
    }

    public static Texture ResizeTexture(Texture picture, int width, int height, bool isDivisibleBy4)
    {
        width = Side(width, isDivisibleBy4);
        height = Side(height, isDivisibleBy4);
        if (width == picture.Width && height == picture.Height)
            return picture;

        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Texture(picture.Name, width, height, () => picture.Data.Resize(Texture.Format(width, height), sampling))
        {
            RepeatsAcross = picture.RepeatsAcross,
            RepeatsDown = picture.RepeatsDown,
        };
    }

    public static byte[] EncodeJpg(Texture picture, int quality = 90)
    {
        using var encoded = picture.Data.Encode(SKEncodedImageFormat.Jpeg, quality);
        return encoded.ToArray();
    }

    public static int GetDivisibleBy4(int size) => (size + 3) / 4 * 4;

    /// <summary>A wanted side of 0 or less means the picture's own. No side comes out below one pixel.</summary>
    public static (int Width, int Height) GetNewSize(
        int pictureWidth, int pictureHeight, int wantedWidth, int wantedHeight, int maxWidth, int maxHeight)
    {
        int width = wantedWidth > 0 ? wantedWidth : pictureWidth;
        int height = wantedHeight > 0 ? wantedHeight : pictureHeight;
        if (maxWidth <= 0 || maxHeight <= 0 || (width <= maxWidth && height <= maxHeight))
            return (width, height);

        float scale = Math.Min((float)maxWidth / width, (float)maxHeight / height);
        return (Math.Max(1, Maths.RoundToInt(width * scale)), Math.Max(1, Maths.RoundToInt(height * scale)));
    }

    private static int Side(int wanted, bool isDivisibleBy4) =>
        isDivisibleBy4 ? GetDivisibleBy4(Math.Max(1, wanted)) : Math.Max(1, wanted);
}
