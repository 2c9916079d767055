using System.Runtime.InteropServices;

namespace ClosePass.Content;

/// <summary>What a Skia canvas lacks. Shapes are SVG path strings: short, exact and sharp at any size.</summary>
public static class Drawing
{
    public static SKPath ParsePath(string svg) =>
        SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not an SVG path: {svg}");

    public static void Path(this SKCanvas canvas, string svg, SKPaint paint)
    {
        using var path = ParsePath(svg);
        canvas.DrawPath(path, paint);
    }

    public static void Path(this SKCanvas canvas, string svg, float x, float y, float scale, SKPaint paint) =>
        canvas.Placed(x, y, scale, () => canvas.Path(svg, paint));

    /// <summary>Draws with the origin moved and the units scaled, and puts both back.</summary>
    public static void Placed(this SKCanvas canvas, float x, float y, float scale, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        draw();
    }

    public static void Clipped(this SKCanvas canvas, string svg, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = ParsePath(svg);
        canvas.ClipPath(path, antialias: true);
        draw();
    }

    /// <summary>A soft pool of light.</summary>
    public static void Halo(this SKCanvas canvas, float x, float y, float radius, SKColor color, float strength)
    {
        SKColor[] fade = [.. new[] { 1f, 0.35f, 0.1f, 0f }.Select(share => Paints.Alpha(color, strength * share))];
        canvas.DrawCircle(x, y, radius, Paints.Radial(x, y, radius, fade));
    }

    /// <summary>A neon tube is three strokes: a wide spill, a tight halo and a nearly white core.</summary>
    public static void Neon(this SKCanvas canvas, string svg, SKColor color, float width)
    {
        canvas.Path(svg, Paints.Stroke(Paints.Alpha(color, 0.5f), width * 7f).Blurred(width * 6f));
        canvas.Path(svg, Paints.Stroke(color, width * 1.9f).Blurred(width * 0.8f));
        canvas.Path(svg, Paints.Stroke(0xE8FFFFFF, width * 0.7f));
    }

    /// <summary>One line in Inter Bold, with the middle of its capitals at <paramref name="y"/>.</summary>
    public static void Text(
        this SKCanvas canvas, string text, float x, float y, float size, SKPaint paint,
        SKTextAlign align = SKTextAlign.Center, bool slanted = false)
    {
        using var font = Inter.Font(size, slanted);
        canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2f, align, font, paint);
    }

    /// <summary>A row of towers with some windows lit, standing on <paramref name="area"/>'s bottom edge.</summary>
    public static void Skyline(this SKCanvas canvas, SKRect area, float towerWidth, SKColor color, int seed)
    {
        var dice = new Dice(seed);
        using var wall = Paints.Fill(color);
        using var light = Paints.Fill(0x90FFD8A0);
        float pitch = towerWidth / 5f;
        for (float left = area.Left; left < area.Right;)
        {
            float right = left + towerWidth * dice.Range(0.55f, 1.15f);
            float top = area.Bottom - area.Height * (0.25f + 0.75f * Maths.Square(dice.Value));
            canvas.DrawRect(new SKRect(left, top, right + 0.5f, area.Bottom), wall);
            for (float x = left + pitch * 0.6f; x + pitch * 0.7f < right; x += pitch)
            {
                for (float y = top + pitch; y + pitch < area.Bottom; y += pitch)
                {
                    if (dice.Chance(0.28f))
                        canvas.DrawRect(x, y, pitch * 0.42f, pitch * 0.4f, light);
                }
            }

            left = right;
        }
    }

    /// <summary>A picture from a function of column and row, which is called from several threads.</summary>
    /// <param name="shade">Its channels are stored as they are, so it premultiplies where that is wanted.</param>
    public static SKBitmap PerPixel(int width, int height, Func<int, int, Color> shade)
    {
        var bitmap = new SKBitmap(Texture.Format(width, height));
        Parallel.For(0, height, y =>
        {
            var row = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * width, width);
            for (int x = 0; x < width; x++)
                row[x] = shade(x, y).Pack();
        });
        return bitmap;
    }
}
