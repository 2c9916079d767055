/*
 * Builds antialiased SKPaint objects: Stroke starts from Fill, and the gradients go through
 * Shaded. Stroked, Blurred and Blended change the paint they are given and return that same
 * object, so calls can be chained. The methods that make a paint return a new one on each call,
 * for the caller to dispose of.
 */
namespace ClosePass.Content;

/// <summary>Ready-made Skia paints. Colours are 0xAARRGGBB, to which <see cref="SKColor"/> converts.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) => Fill(color).Stroked(width);

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static SKPaint Gradient(float x0, float y0, float x1, float y1, params SKColor[] colors) =>
        Shaded(SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), colors, SKShaderTileMode.Clamp));

    /// <summary>
    /// Both ends have x = 0, because a linear gradient varies only along its own line.
    /// </summary>
    public static SKPaint Vertical(SKRect area, params SKColor[] colors) => Gradient(0f, area.Top, 0f, area.Bottom, colors);

    public static SKPaint Horizontal(SKRect area, params SKColor[] colors) =>
        Gradient(area.Left, 0f, area.Right, 0f, colors);

    public static SKPaint Radial(float x, float y, float radius, params SKColor[] colors) =>
        Shaded(SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp));

    /// <summary>The same colour at an opacity from 0 to 1.</summary>
    public static SKColor Alpha(SKColor color, float opacity) => color.WithAlpha((byte)(Maths.Clamp01(opacity) * 255f));

    /// <summary>
    /// Mixes in floating point and rounds to bytes only at the end.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float fraction) =>
        Color.Lerp(from.ToColor(), to.ToColor(), fraction).ToSkia();

    /// <summary>
    /// Clamping comes first, as a channel above 1 has no place in a byte.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>
    /// Opacity goes in separately as a fraction, so 128 becomes about 0.5.
    /// </summary>
    public static Color ToColor(this SKColor color) => Color.Hex((uint)color, color.Alpha / 255f);

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        // A sigma of zero or less removes a blur that was set before.
        paint.MaskFilter = sigma > 0f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null;
        return paint;
    }

    public static SKPaint Blended(this SKPaint paint, SKBlendMode mode)
    {
        paint.BlendMode = mode;
        return paint;
    }

    /// <summary>
    /// Dithering hides the bands that 8-bit colours show in a slow gradient.
    /// </summary>
    private static SKPaint Shaded(SKShader shader) => new() { Shader = shader, IsAntialias = true, IsDither = true };
}
