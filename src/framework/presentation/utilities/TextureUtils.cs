/*
 * Gives each quarter of a picture its own texture by painting the whole picture, shifted, onto a
 * quarter-sized canvas.
 */
using SkiaSharp;

namespace Nivra;

/// <summary>Cuts pictures up.</summary>
public sealed class TextureUtils : Component
{
    /// <returns>The quarters: lower left, lower right, upper left, upper right.</returns>
    public Texture[] SplitTexture(Texture source) =>
        [Quarter(source, 0, 0), Quarter(source, 1, 0), Quarter(source, 0, 1), Quarter(source, 1, 1)];

    private static Texture Quarter(Texture source, int column, int rowFromBottom)
    {
        int width = source.Width / 2;
        int height = source.Height / 2;
        // Rows count from the bottom but pixels from the top: at height 100, row 0 starts at 50,
        // row 1 at 0.
        int top = source.Height - (rowFromBottom + 1) * height;
        return Texture.Painted(source.Name, width, height, canvas =>
        {
            using var image = SKImage.FromBitmap(source.Data);
            canvas.DrawImage(image, -column * width, -top, SKSamplingOptions.Default);
        });
    }
}
