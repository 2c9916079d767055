/*
 * Paints the showroom's wall, ceiling and floor onto canvases that the caller supplies. Wall and
 * Floor first set a transform that lets them work in centimetres, while Ceiling works straight in
 * pixels. Skia's y axis points down, so heights above the wall's foot are negative. Painting runs
 * from back to front, so the order of calls decides what covers what.
 */
namespace ClosePass.Content;

/// <summary>
/// The showroom painted in centimetres, each picture at the size in pixels it is given: the wall from the middle of
/// its foot with y going up the picture, the floor and the ceiling from the middle of the room.
/// </summary>
internal static class ShowroomPaintings
{
    private const float WallWidthCm = 1800f;
    private const float WallHeightCm = 800f;

    private static readonly SKColor Cyan = Palette.Cyan.Skia();
    private static readonly SKColor Magenta = Palette.Magenta.Skia();

    /// <summary>One third of the way round: a window onto the bay between two banks of neon.</summary>
    public static void Wall(SKCanvas canvas, int width, int height)
    {
        // Translate works in the units Scale has just set, so the order matters: at 900 pixels
        // wide the scale is 0.5, and a shift of 900 cm puts x = 0 at pixel 450.
        canvas.Scale(width / WallWidthCm, height / WallHeightCm);
        canvas.Translate(WallWidthCm / 2f, WallHeightCm);
        canvas.DrawPaint(Paints.Gradient(0f, -WallHeightCm, 0f, 0f, 0xFF06051A, 0xFF100C30, 0xFF221858));
        canvas.Halo(0f, -180f, 700f, 0xFF7A3CFF, 0.5f);
        using var slat = Paints.Fill(0x3004020E);
        // The step of 18 divides 1800 evenly, so the slats keep their spacing where the picture
        // repeats.
        for (float x = -WallWidthCm / 2f; x < WallWidthCm / 2f; x += 18f)
            canvas.DrawRect(x, -WallHeightCm, 5f, WallHeightCm, slat);

        BayWindow(canvas);
        // These follow the window because the inner magenta tubes cross its upper right corner.
        for (int i = 0; i < 4; i++)
        {
            float lean = i * 62f;
            canvas.Neon($"M{-395f - lean} -40L{-300f - lean} -470", Cyan, 5f - i * 0.7f);
            canvas.Neon($"M{395f + lean} -40L{300f + lean} -470", Magenta, 5f - i * 0.7f);
        }

        canvas.DrawRect(-WallWidthCm / 2f, -24f, WallWidthCm, 24f, Paints.Fill(0xFF0B0822));
        canvas.Neon($"M{-WallWidthCm / 2f} -25H{WallWidthCm / 2f}", 0xFF8A5CFF, 2f);
        canvas.Neon($"M{-WallWidthCm / 2f} -540H{WallWidthCm / 2f}", 0xFF8A7CFF, 3.5f);
        canvas.DrawRect(-WallWidthCm / 2f, -WallHeightCm, WallWidthCm, WallHeightCm - 560f, Paints.Fill(0xFF07061A));
    }

    /// <summary>Dark, with two rings of soft light over the turntable.</summary>
    public static void Ceiling(SKCanvas canvas, int size)
    {
        float half = size / 2f;
        canvas.DrawPaint(Paints.Fill(0xFF07061A));
        canvas.Halo(half, half, half * 0.5f, 0xFF3A2A90, 0.6f);
        // The radius grows with the picture, but the line width stays at 6 pixels.
        canvas.DrawCircle(half, half, half * 0.22f, Paints.Stroke(0xFFCFC8FF, 6f).Blurred(4f));
        canvas.DrawCircle(half, half, half * 0.34f, Paints.Stroke(0x808A7CFF, 4f).Blurred(6f));
    }

    /// <summary>Polished dark tiles, a cyan halo round the turntable and ticks along its edge.</summary>
    public static void Floor(SKCanvas canvas, int size)
    {
        float cm = ShowroomMaterials.FloorSpan * 100f;
        // This matches how the floor mesh lays the picture, so the painted edge of the turntable
        // meets the modelled one.
        canvas.Scale(size / cm);
        canvas.Translate(cm / 2f, cm / 2f);
        canvas.DrawPaint(Paints.Radial(0f, 0f, 1300f, 0xFF2A2264, 0xFF161140, 0xFF0B0824));
        using var joint = Paints.Stroke(0x149A90FF, 3f);
        for (float line = -cm / 2f; line <= cm / 2f; line += 125f)
        {
            canvas.DrawLine(line, -cm / 2f, line, cm / 2f, joint);
            canvas.DrawLine(-cm / 2f, line, cm / 2f, line, joint);
        }

        float radius = GarageScene.TurntableRadius * 100f;
        // The disc painted next hides the inner side of this halo.
        canvas.DrawCircle(0f, 0f, radius + 10f, Paints.Stroke(Paints.Alpha(Cyan, 0.6f), 30f).Blurred(24f));
        canvas.DrawCircle(0f, 0f, radius, Paints.Radial(0f, 0f, radius, 0xFF4C4490, 0xFF3A3278, 0xFF1C1748));
        canvas.DrawCircle(0f, 0f, radius - 36f, Paints.Stroke(0x40B0A8FF, 2f));
        using var tick = Paints.Stroke(0x506FE4FF, 3f);
        // 72 turns of 5 degrees bring the canvas back round to where it started.
        for (int step = 0; step < 72; step++)
        {
            canvas.DrawLine(radius - 26f, 0f, radius - 12f, 0f, tick);
            canvas.RotateDegrees(5f);
        }

        canvas.DrawCircle(0f, 0f, 1650f, Paints.Stroke(0x30FF3D8A, 8f).Blurred(10f));
    }

    private static void BayWindow(SKCanvas canvas)
    {
        const string Window = "M-340 -70L-270 -420H410L340 -70Z";
        var view = new SKRect(-350f, -420f, 420f, -70f);
        canvas.Clipped(Window, () =>
        {
            canvas.DrawRect(view, Paints.Vertical(view, 0xFF1A1458, 0xFF40208A, 0xFF9A3496, 0xFFFF7A78));
            canvas.Halo(40f, -90f, 160f, 0xFFFFB0A0, 0.5f);
            canvas.Skyline(new SKRect(view.Left, view.Bottom - 150f, view.Right, view.Bottom), 26f, 0x907A3CB0, seed: 3);
            canvas.Skyline(new SKRect(view.Left, view.Bottom - 105f, view.Right, view.Bottom), 34f, 0xFF40268C, seed: 8);
            using var mullion = Paints.Stroke(0xFF0F0B2C, 7f);
            // Each bar leans 70 cm like the window's sides, and stopping short of 340 leaves four,
            // at -200, -65, 70 and 205.
            for (float x = -200f; x < 340f; x += 135f)
                canvas.DrawLine(x, -70f, x + 70f, -420f, mullion);
        });
        // Stroked outside the clip, which would cut off the outer half of the frame's 14 cm.
        canvas.Path(Window, Paints.Stroke(0xFF0C0926, 14f));
    }
}
