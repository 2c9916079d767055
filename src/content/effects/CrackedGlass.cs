namespace ClosePass.Content;

// The screen's glass after a hard crash, shown over the picture.
public static partial class EffectLooks
{
    /// <summary>The size that the cracks are drawn for; a smaller window gets them painted smaller.</summary>
    private const int GlassWidth = 1920;
    private const int GlassHeight = 1080;

    private static Texture? glass;

    /// <summary>
    /// Cracks that run out from a blow, with rings between them; clear elsewhere, so it lies over the race. It covers
    /// the window and is never seen small, so it has no mipmaps, and it is painted at the size the window shows it
    /// (no larger than it is drawn for): at 1280 × 720 it holds 3.7 MB, where a full-size one held 8.3.
    /// </summary>
    public static Texture CrackedGlass
    {
        get
        {
            float scale = Math.Min(1f, Math.Max(App.ScreenSize.X / GlassWidth, App.ScreenSize.Y / GlassHeight));
            int width = Math.Max(1, (int)MathF.Round(GlassWidth * scale));
            int height = Math.Max(1, (int)MathF.Round(GlassHeight * scale));
            if (glass is null || glass.Width != width || glass.Height != height)
                glass = PaintedGlass(width, height);

            return glass;
        }
    }

    private static Texture PaintedGlass(int width, int height) =>
        new("Cracked glass", width, height, () => Texture.Paint(width, height, canvas =>
        {
            canvas.Scale(width / (float)GlassWidth, height / (float)GlassHeight);
            PaintCracks(canvas);
        }))
        {
            CanRemake = true,
            HasMipmaps = false,
        };

    private static void PaintCracks(SKCanvas canvas)
    {
        var dice = new Dice(1977);
        var blow = new SKPoint(GlassWidth * 0.6f, GlassHeight * 0.42f);
        const int Rays = 17;
        var rays = new List<SKPoint[]>();
        for (int ray = 0; ray < Rays; ray++)
        {
            float angle = (ray + dice.Range(-0.3f, 0.3f)) / Rays * MathF.Tau;
            float reach = dice.Range(500f, 1300f);
            var points = new SKPoint[9];
            for (int step = 0; step < points.Length; step++)
            {
                float along = reach * MathF.Pow(step / (points.Length - 1f), 1.2f);
                float wander = angle + (step == 0 ? 0f : dice.Range(-0.06f, 0.06f));
                points[step] = new SKPoint(blow.X + MathF.Cos(wander) * along, blow.Y + MathF.Sin(wander) * along);
            }

            rays.Add(points);
        }

        using var haze = Paints.Radial(blow.X, blow.Y, 260f, 0x60FFFFFF, 0x18FFFFFF, 0x00FFFFFF);
        canvas.DrawCircle(blow, 260f, haze);
        DrawShards(canvas, rays, dice);
        foreach (var points in rays)
            DrawCrack(canvas, points, 3.2f);

        // Rings join neighbouring rays a little way out, unevenly, as real breaks do.
        for (int ring = 1; ring <= 4; ring++)
        {
            for (int ray = 0; ray < Rays; ray++)
            {
                if (dice.Chance(0.25f))
                    continue;

                int step = Math.Min(ring + dice.Range(0, 2), 8);
                var from = rays[ray][step];
                var to = rays[(ray + 1) % Rays][Math.Min(step + dice.Range(-1, 2), 8)];
                var middle = new SKPoint((from.X + to.X) / 2f + dice.Range(-12f, 12f),
                    (from.Y + to.Y) / 2f + dice.Range(-12f, 12f));
                DrawCrack(canvas, [from, middle, to], 2f);
            }
        }

        using var chip = Paints.Fill(0xD0FFFFFF);
        canvas.DrawCircle(blow, 9f, chip);
    }

    private static void DrawShards(SKCanvas canvas, List<SKPoint[]> rays, Dice dice)
    {
        for (int ray = 0; ray < rays.Count; ray++)
        {
            if (!dice.Chance(0.5f))
                continue;

            var next = rays[(ray + 1) % rays.Count];
            SKPoint[] corners = [rays[ray][1], rays[ray][3], next[3], next[1]];
            var shine = Paints.Alpha(SKColors.White, dice.Range(0.05f, 0.14f));
            using var paint = Paints.Fill(shine);
            canvas.DrawVertices(SKVertexMode.TriangleFan, corners, [shine, shine, shine, shine], paint);
        }
    }

    private static void DrawCrack(SKCanvas canvas, SKPoint[] points, float width)
    {
        using var shadow = Paints.Stroke(0x70101020, width * 1.6f);
        canvas.DrawPoints(SKPointMode.Polygon, points, shadow);
        using var light = Paints.Stroke(0xE0FFFFFF, width * 0.6f);
        canvas.Save();
        canvas.Translate(-1f, -1f);
        canvas.DrawPoints(SKPointMode.Polygon, points, light);
        canvas.Restore();
    }
}
