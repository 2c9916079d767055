/*
 * Draws the loading backdrop in code and keeps it as one sprite, made on the first read of
 * Backdrop and returned again after that. Paint works from back to front, so each shape hides the
 * spare edges of those before it; its order matters.
 */
using System.Globalization;

namespace ClosePass.Content;

/// <summary>The loading screen's picture: a highway running into a sunset sky, with the city on the horizon.</summary>
internal static class LoadingArt
{
    private const int Width = 960;
    private const int Height = 540;

    public static Sprite Backdrop => field ??= new Sprite(Texture.Painted("loading backdrop", Width, Height, Paint)) { Density = 0.5f };

    private static void Paint(SKCanvas canvas)
    {
        var sky = new SKRect(0f, 0f, Width, Height * 0.62f);
        canvas.DrawRect(sky, Paints.Vertical(sky, 0xFF1A1050, 0xFF5A2A8A, 0xFFE0508A, 0xFFFFA050));
        // The sun reaches down to 302.4 + 95 = 397.4, past the horizon at 334.8; the ground drawn
        // later cuts it off there.
        canvas.DrawCircle(Width * 0.5f, Height * 0.56f, 95f, Paints.Radial(Width * 0.5f, Height * 0.56f, 95f, 0xFFFFF0B0, 0xFFFFB060, 0x00FF8040));
        canvas.Skyline(new SKRect(0f, Height * 0.42f, Width, Height * 0.62f), 26f, new SKColor(0xFF2A1648), seed: 3);
        var ground = new SKRect(0f, Height * 0.62f, Width, Height);
        canvas.DrawRect(ground, Paints.Vertical(ground, 0xFF2A1A4A, 0xFF0C0926));
        float horizon = Height * 0.62f;
        float middle = Width * 0.5f;
        // The invariant culture keeps a point in numbers such as 334.8; a decimal comma would
        // break the path data.
        string road = string.Create(
            CultureInfo.InvariantCulture,
            $"M{middle - 14f} {horizon}L{middle + 14f} {horizon}L{Width * 0.95f} {Height}L{Width * 0.05f} {Height}Z");
        canvas.Path(road, Paints.Vertical(ground, 0xFF3A3458, 0xFF1C1830));
        for (int dash = 0; dash < 9; dash++)
        {
            // Squaring bunches the dashes near the horizon: dash 0 covers y 334.8 to about 335.4,
            // dash 8 about 496.9 to 517.8.
            float near = dash / 9f;
            float far = (dash + 0.5f) / 9f;
            float y0 = horizon + (Height - horizon) * near * near;
            float y1 = horizon + (Height - horizon) * far * far;
            foreach (float lane in new[] { -0.33f, 0.33f })
            {
                float x0 = middle + lane * (Width * 0.45f) * near * near;
                float x1 = middle + lane * (Width * 0.45f) * far * far;
                canvas.DrawLine(x0, y0, x1, y1, Paints.Stroke(0xC0FFFFFF, 1f + 5f * far));
            }
        }

        canvas.DrawRect(new SKRect(0f, 0f, Width, Height), Paints.Vertical(new SKRect(0f, 0f, Width, Height), 0x300C0926, 0x000C0926, 0xC00C0926));
    }
}
