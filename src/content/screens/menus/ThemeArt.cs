namespace ClosePass.Content;

/// <summary>
/// The road cards' pictures. Each shows the light of its road as the race paints it, so that a card tells its road
/// at a glance: a blue noon over downtown, the coast's sun on the sea's edge, a moon and stars over the harbour, and
/// pines under falling snow.
/// </summary>
internal static class ThemeArt
{
    /// <summary>Downtown at noon: a high pale sky, its towers in the blue of the city's haze.</summary>
    private static Scheme Noon => new(0xFF2F64C4, 0xFF6FA2E0, 0xFFD8E6F4, 0xFF3A4C7C);

    public static void Paint(SKCanvas canvas, SKRect area, EThemeScenes theme)
    {
        float horizon = area.Top + area.Height * 0.5f;
        switch (theme)
        {
            case EThemeScenes.City:
                Posters.Highway(canvas, area, Noon, horizon, lanes: 4, sunSize: 0f);
                Sun(canvas, area.Left + area.Width * 0.74f, area.Top + area.Height * 0.14f, area.Width * 0.07f, 0xFFFFF4D0);
                Cloud(canvas, area.Left + area.Width * 0.28f, area.Top + area.Height * 0.17f, area.Width * 0.34f);
                Cloud(canvas, area.Left + area.Width * 0.7f, area.Top + area.Height * 0.3f, area.Width * 0.24f);
                break;
            case EThemeScenes.Sunset:
                Posters.Highway(canvas, area, Scheme.Sunset, horizon, lanes: 4, sunSize: 0.22f);
                break;
            case EThemeScenes.Night:
                Posters.Highway(canvas, area, Scheme.Pursuit, horizon, lanes: 4, sunSize: 0f);
                Stars(canvas, SKRect.Create(area.Left, area.Top, area.Width, area.Height * 0.32f), 0xD0FFFFFF, count: 46, seed: 5);
                Sun(canvas, area.Left + area.Width * 0.3f, area.Top + area.Height * 0.15f, area.Width * 0.075f, 0xFFEEF2FF);
                break;
            case EThemeScenes.Snow:
                Posters.Highway(canvas, area, Scheme.Snow, horizon, lanes: 4, sunSize: 0f, beyond: sky => Peaks(canvas, sky));
                Pines(canvas, area, horizon);
                Stars(canvas, area, 0xD0FFFFFF, count: 90, seed: 7, largest: 3.6f);
                break;
        }

        float fade = area.Height * 0.35f;
        canvas.DrawRect(area.Left, area.Bottom - fade, area.Width, fade, Paints.Gradient(0f, area.Bottom - fade, 0f, area.Bottom,
            Paints.Alpha(Palette.Ink.Skia(), 0f), Paints.Alpha(Palette.Ink.Skia(), 0.9f)));
    }

    /// <summary>A sun or a moon: a wide glow round a bright disc.</summary>
    private static void Sun(SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        canvas.Halo(x, y, radius * 4.5f, color, 0.55f);
        canvas.DrawCircle(x, y, radius, Paints.Fill(color));
    }

    /// <summary>A flat-bottomed cloud of three puffs, lit from above.</summary>
    private static void Cloud(SKCanvas canvas, float x, float y, float width)
    {
        using var puff = Paints.Gradient(0f, y - width * 0.3f, 0f, y + width * 0.08f, 0xF8FFFFFF, 0xE0D4E2F4);
        canvas.DrawCircle(x - width * 0.22f, y - width * 0.02f, width * 0.17f, puff);
        canvas.DrawCircle(x + width * 0.02f, y - width * 0.1f, width * 0.24f, puff);
        canvas.DrawCircle(x + width * 0.26f, y - width * 0.01f, width * 0.15f, puff);
        canvas.DrawRoundRect(x - width * 0.4f, y - width * 0.06f, width * 0.8f, width * 0.14f, width * 0.07f, width * 0.07f, puff);
    }

    /// <summary>Dots scattered over an area: stars in the sky, or flakes over the whole card.</summary>
    private static void Stars(SKCanvas canvas, SKRect area, SKColor color, int count, int seed, float largest = 2.4f)
    {
        var dice = new Dice(seed);
        using var dot = Paints.Fill(color);
        for (int i = 0; i < count; i++)
            canvas.DrawCircle(dice.Range(area.Left, area.Right), dice.Range(area.Top, area.Bottom), dice.Range(1.1f, largest), dot);
    }

    /// <summary>The pass's mountains: two ranges of peaks, the far one paler, each with a cap of snow.</summary>
    private static void Peaks(SKCanvas canvas, SKRect sky)
    {
        (float Height, float Width, uint Rock, int Seed)[] ranges = [(0.5f, 0.42f, 0xFF8E9CC4, 4), (0.32f, 0.3f, 0xFF5C6C9C, 9)];
        using var cap = Paints.Fill(0xF8F4F8FF);
        foreach (var (height, width, rock, seed) in ranges)
        {
            var dice = new Dice(seed);
            using var face = Paints.Fill(rock);
            for (float x = sky.Left - sky.Width * 0.2f; x < sky.Right + sky.Width * 0.2f; x += sky.Width * width * dice.Range(0.45f, 0.7f))
            {
                float peak = sky.Bottom - sky.Height * height * dice.Range(0.6f, 1f);
                float half = sky.Width * width * 0.5f;
                float rise = sky.Bottom - peak;
                canvas.Path(FormattableString.Invariant($"M{x - half} {sky.Bottom + 1f}L{x} {peak}L{x + half} {sky.Bottom + 1f}Z"), face);
                float capDepth = rise * 0.3f;
                float capHalf = half * 0.3f;
                canvas.Path(FormattableString.Invariant(
                    $"M{x} {peak}L{x + capHalf} {peak + capDepth}L{x + capHalf * 0.35f} {peak + capDepth * 0.8f}L{x - capHalf * 0.2f} {peak + capDepth * 1.05f}L{x - capHalf} {peak + capDepth}Z"), cap);
            }
        }
    }

    /// <summary>Snowy pines along both verges, smaller towards the horizon.</summary>
    private static void Pines(SKCanvas canvas, SKRect area, float horizon)
    {
        using var needles = Paints.Fill(0xFF24406C);
        using var snow = Paints.Fill(0xF0F4F8FF);
        float depth = area.Bottom - horizon;
        for (int row = 0; row < 4; row++)
        {
            float t = 0.06f + row * row * 0.05f;
            float height = depth * 1.2f * t + 14f;
            float ground = horizon + depth * t;
            foreach (float side in new[] { -1f, 1f })
            {
                float x = area.MidX + side * area.Width * (0.13f + 0.75f * t);
                for (int tier = 0; tier < 3; tier++)
                {
                    float top = ground - height * (1f - tier * 0.28f);
                    float half = height * (0.18f + tier * 0.08f);
                    float bottom = top + height * 0.42f;
                    canvas.Path(FormattableString.Invariant($"M{x} {top}L{x + half} {bottom}L{x - half} {bottom}Z"), needles);
                    canvas.Path(FormattableString.Invariant($"M{x} {top}L{x + half * 0.45f} {top + height * 0.19f}L{x - half * 0.45f} {top + height * 0.19f}Z"), snow);
                }
            }
        }
    }
}
