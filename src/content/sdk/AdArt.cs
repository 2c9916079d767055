namespace ClosePass.Content;

/// <summary>
/// The pictures of the game's own ads: a car on a painted highway, the game's mark and a tip. Each is painted once,
/// on first use, and kept.
/// </summary>
internal static class AdArt
{
    public const int PosterWidth = 1280;
    public const int PosterHeight = 720;
    public const int RectangleWidth = 600;
    public const int RectangleHeight = 500;

    private static readonly Dictionary<string, Texture> Painted = [];

    /// <summary>A road into the sunset, the car that goes with it, and what the tip says.</summary>
    public static IReadOnlyList<AdTip> Tips { get; } =
    [
        new("EVERY NEAR MISS PAYS", "Pass traffic close and fast to chain a combo.", Scheme.Sunset, 0xFFF5247E),
        new("NITRO ON A CLEAR LANE", "Hold Space for a boost. Bottles refill it.", Scheme.Lagoon, 0xFFFFB81A),
        new("UPGRADES YOU CAN FEEL", "Engine, brakes, handling, speed and nitro.", Scheme.Orchid, 0xFF22C8A8),
        new("OUTRUN THE POLICE", "Keep your hit points and bank the chase.", Scheme.Pursuit, 0xFF3A6AF0),
        new("NEW CARS EVERY FEW RACES", "Coins, gems, levels and daily rewards buy them.", Scheme.Ember, 0xFFF2F2F6),
    ];

    public static AdTip Tip(int index) => Tips[((index % Tips.Count) + Tips.Count) % Tips.Count];

    public static Texture Poster(int index) => Remember($"ad poster {index % Tips.Count}", PosterWidth, PosterHeight, canvas =>
        PaintPoster(canvas, new SKRect(0f, 0f, PosterWidth, PosterHeight), Tip(index)));

    public static Texture Rectangle(int index) => Remember($"ad rectangle {index % Tips.Count}", RectangleWidth, RectangleHeight, canvas =>
        PaintRectangle(canvas, new SKRect(0f, 0f, RectangleWidth, RectangleHeight), Tip(index)));

    private static Texture Remember(string name, int width, int height, Action<SKCanvas> paint)
    {
        if (!Painted.TryGetValue(name, out var texture))
            Painted[name] = texture = Texture.Painted(name, width, height, paint);

        return texture;
    }

    private static void PaintPoster(SKCanvas canvas, SKRect area, AdTip tip)
    {
        float horizon = area.Height * 0.52f;
        Highway(canvas, area, tip.Scheme, horizon, sunShare: 0.16f);
        Car(canvas, area.MidX + area.Width * 0.12f, area.Height * 0.9f, area.Width * 0.36f, tip.CarColour);
        Car(canvas, area.MidX - area.Width * 0.2f, horizon + area.Height * 0.16f, area.Width * 0.11f, 0xFFE8E4F0, isTraffic: true);
        Logo(canvas, 64f, 86f, 54f);
        using var shade = Paints.Vertical(new SKRect(0f, area.Height * 0.62f, area.Width, area.Height), Paints.Alpha(0xFF0C0926, 0f), Paints.Alpha(0xFF0C0926, 0.92f));
        canvas.DrawRect(0f, area.Height * 0.62f, area.Width, area.Height * 0.38f, shade);
        using var white = Paints.Fill(SKColors.White);
        using var muted = Paints.Fill(0xFFB4AEDE);
        canvas.Text(tip.Title, 64f, area.Height - 120f, 58f, white, SKTextAlign.Left, slanted: true);
        canvas.Text(tip.Line, 66f, area.Height - 62f, 28f, muted, SKTextAlign.Left);
    }

    private static void PaintRectangle(SKCanvas canvas, SKRect area, AdTip tip)
    {
        using var corners = new SKRoundRect(area, 30f);
        canvas.ClipRoundRect(corners, antialias: true);
        float horizon = area.Height * 0.56f;
        Highway(canvas, area, tip.Scheme, horizon, sunShare: 0.17f);
        Car(canvas, area.MidX, area.Height * 0.8f, area.Width * 0.5f, tip.CarColour);
        Logo(canvas, area.MidX - 196f, 62f, 46f);
        using var shade = Paints.Vertical(new SKRect(0f, area.Height * 0.72f, area.Width, area.Height), Paints.Alpha(0xFF0C0926, 0f), Paints.Alpha(0xFF0C0926, 0.94f));
        canvas.DrawRect(0f, area.Height * 0.72f, area.Width, area.Height * 0.28f, shade);
        using var white = Paints.Fill(SKColors.White);
        canvas.Text(tip.Title, area.MidX, area.Height - 44f, 34f, white, slanted: true);
    }

    /// <summary>One-point perspective: the road is a wedge from the vanishing point, under a sky of the scheme.</summary>
    private static void Highway(SKCanvas canvas, SKRect area, Scheme scheme, float horizon, float sunShare)
    {
        using var sky = Paints.Vertical(new SKRect(0f, area.Top, 0f, horizon), scheme.Zenith, scheme.Sky, scheme.Horizon);
        canvas.DrawRect(area.Left, area.Top, area.Width, horizon - area.Top, sky);
        if (sunShare > 0f && scheme.HasSun)
        {
            float radius = area.Width * sunShare;
            float y = horizon - radius * 0.55f;
            canvas.Halo(area.MidX, y, radius * 2.6f, scheme.Horizon, 0.85f);
            using var sun = Paints.Vertical(new SKRect(0f, y - radius, 0f, y + radius), 0xFFFFFCE8, scheme.Horizon);
            canvas.DrawCircle(area.MidX, y, radius, sun);
        }
        else
        {
            canvas.Halo(area.MidX, horizon, area.Width * 0.5f, scheme.Horizon, 0.6f);
        }

        var towers = new SKRect(area.Left, area.Top, area.Right, horizon);
        canvas.Skyline(towers with { Top = horizon - (horizon - area.Top) * 0.45f }, area.Width / 26f, Paints.Alpha(scheme.Zenith, 0.55f), seed: 3);
        canvas.Skyline(towers with { Top = horizon - (horizon - area.Top) * 0.26f }, area.Width / 20f, scheme.Land, seed: 11);
        using var land = Paints.Fill(scheme.Land);
        canvas.DrawRect(area.Left, horizon, area.Width, area.Bottom - horizon, land);
        float depth = area.Bottom - horizon;
        float spread = area.Width * 0.78f;
        string Corner(float across, float t) => $"{area.MidX + across * spread * t} {horizon + depth * t}";
        void Wedge(float left, float right, float far, float near, SKPaint paint) =>
            canvas.Path($"M{Corner(left, far)}L{Corner(right, far)}L{Corner(right, near)}L{Corner(left, near)}Z", paint);

        using var road = Paints.Vertical(new SKRect(0f, horizon, 0f, area.Bottom), scheme.Sky, scheme.Land, 0xFF100C2C);
        Wedge(-1f, 1f, 0f, 1f, road);
        using var kerb = Paints.Fill(scheme.Horizon);
        Wedge(-1.04f, -1f, 0f, 1f, kerb);
        Wedge(1f, 1.04f, 0f, 1f, kerb);
        using var dash = Paints.Fill(0xC8FFFFFF);
        for (int line = 1; line < 4; line++)
        {
            float across = line * 0.5f - 1f;
            for (float t = 0.05f; t < 1f; t *= 1.7f)
                Wedge(across - 0.012f, across + 0.012f, t, Math.Min(t * 1.35f, 1f), dash);
        }
    }

    /// <summary>A car seen from behind: wide haunches, a glass cabin, a bar of tail lights and two glowing exhausts.</summary>
    private static void Car(SKCanvas canvas, float x, float ground, float width, SKColor colour, bool isTraffic = false)
    {
        float w = width;
        float half = w / 2f;
        using (var shadow = Paints.Fill(0x90050214).Blurred(w * 0.03f))
            canvas.DrawOval(x, ground, half * 1.08f, w * 0.05f, shadow);

        using (var tyre = Paints.Fill(0xFF09070F))
        {
            canvas.DrawRoundRect(x - half * 0.98f, ground - w * 0.16f, w * 0.17f, w * 0.17f, w * 0.03f, w * 0.03f, tyre);
            canvas.DrawRoundRect(x + half * 0.98f - w * 0.17f, ground - w * 0.16f, w * 0.17f, w * 0.17f, w * 0.03f, w * 0.03f, tyre);
        }

        float bodyTop = ground - w * (isTraffic ? 0.5f : 0.42f);
        float roofTop = ground - w * (isTraffic ? 0.78f : 0.6f);
        string body = $"M{x - half} {ground - w * 0.08f}" +
            $"C{x - half * 1.02f} {ground - w * 0.3f} {x - half * 0.98f} {bodyTop} {x - half * 0.86f} {bodyTop}" +
            $"L{x + half * 0.86f} {bodyTop}" +
            $"C{x + half * 0.98f} {bodyTop} {x + half * 1.02f} {ground - w * 0.3f} {x + half} {ground - w * 0.08f}Z";
        var lit = Paints.Mix(colour, SKColors.White, 0.35f);
        var deep = Paints.Mix(colour, 0xFF0C0926, 0.55f);
        using (var paint = Paints.Vertical(new SKRect(0f, bodyTop, 0f, ground), lit, colour, deep))
            canvas.Path(body, paint);

        string cabin = $"M{x - half * 0.8f} {bodyTop + 1f}L{x - half * 0.56f} {roofTop}L{x + half * 0.56f} {roofTop}L{x + half * 0.8f} {bodyTop + 1f}Z";
        using (var paint = Paints.Vertical(new SKRect(0f, roofTop, 0f, bodyTop), lit, deep))
            canvas.Path(cabin, paint);

        string glass = $"M{x - half * 0.7f} {bodyTop - w * 0.012f}L{x - half * 0.52f} {roofTop + w * 0.03f}L{x + half * 0.52f} {roofTop + w * 0.03f}L{x + half * 0.7f} {bodyTop - w * 0.012f}Z";
        using (var paint = Paints.Vertical(new SKRect(0f, roofTop, 0f, bodyTop), 0xFF3A3F7A, 0xFF0A0A1E))
            canvas.Path(glass, paint);

        using (var shine = Paints.Stroke(Paints.Alpha(SKColors.White, 0.55f), w * 0.008f))
            canvas.DrawLine(x - half * 0.8f, bodyTop + w * 0.012f, x + half * 0.8f, bodyTop + w * 0.012f, shine);

        float lightY = bodyTop + w * 0.07f;
        canvas.Halo(x - half * 0.62f, lightY, w * 0.16f, 0xFFFF2848, 0.7f);
        canvas.Halo(x + half * 0.62f, lightY, w * 0.16f, 0xFFFF2848, 0.7f);
        using (var light = Paints.Fill(0xFFFF3050))
            canvas.DrawRoundRect(x - half * 0.84f, lightY - w * 0.022f, w * 0.84f, w * 0.044f, w * 0.02f, w * 0.02f, light);

        using (var core = Paints.Fill(0xFFFFC8D0))
        {
            canvas.DrawRoundRect(x - half * 0.8f, lightY - w * 0.008f, w * 0.18f, w * 0.016f, w * 0.008f, w * 0.008f, core);
            canvas.DrawRoundRect(x + half * 0.8f - w * 0.18f, lightY - w * 0.008f, w * 0.18f, w * 0.016f, w * 0.008f, w * 0.008f, core);
        }

        using (var plate = Paints.Fill(0xFFF4F2FA))
            canvas.DrawRoundRect(x - w * 0.09f, ground - w * 0.2f, w * 0.18f, w * 0.05f, w * 0.008f, w * 0.008f, plate);

        using (var diffuser = Paints.Fill(0xFF14101F))
            canvas.DrawRoundRect(x - half * 0.8f, ground - w * 0.12f, w * 0.8f, w * 0.06f, w * 0.02f, w * 0.02f, diffuser);

        if (isTraffic)
            return;

        foreach (float side in new[] { -1f, 1f })
        {
            float exhaust = x + side * half * 0.34f;
            canvas.Halo(exhaust, ground - w * 0.08f, w * 0.09f, 0xFF3EDCFF, 0.95f);
            using var pipe = Paints.Fill(0xFF2A2838);
            canvas.DrawCircle(exhaust, ground - w * 0.09f, w * 0.02f, pipe);
        }
    }

    /// <summary>Three leaning bars and the name, the second word in gold.</summary>
    private static void Logo(SKCanvas canvas, float x, float middle, float size)
    {
        for (int bar = 0; bar < 3; bar++)
        {
            float left = x + size * (0.08f + bar * 0.27f);
            float top = middle - size * 0.38f;
            float barWidth = size * (0.1f + bar * 0.04f);
            float lean = size * 0.76f * Inter.Slant;
            string shape = $"M{left - lean} {top}L{left - lean + barWidth} {top}L{left + barWidth} {top + size * 0.76f}L{left} {top + size * 0.76f}Z";
            using var paint = Paints.Fill(bar == 0 ? 0xFF3EDCFF : 0xFFFF3D8A);
            canvas.Path(shape, paint);
        }

        using var white = Paints.Fill(SKColors.White);
        using var gold = Paints.Vertical(new SKRect(0f, middle - size * 0.4f, 0f, middle + size * 0.4f), 0xFFFFF6A0, 0xFFFFA01E);
        using var font = Inter.Font(size, slanted: true);
        float closeWidth = font.MeasureText("CLOSE ");
        canvas.Text("CLOSE", x + size * 0.95f, middle, size, white, SKTextAlign.Left, slanted: true);
        canvas.Text("PASS", x + size * 0.95f + closeWidth, middle, size, gold, SKTextAlign.Left, slanted: true);
    }
}

/// <param name="CarColour">0xAARRGGBB.</param>
internal sealed record AdTip(string Title, string Line, Scheme Scheme, uint CarColour);

/// <summary>The colours of one painted sky and its land, 0xAARRGGBB.</summary>
internal sealed record Scheme(uint Zenith, uint Sky, uint Horizon, uint Land, bool HasSun = true)
{
    public static readonly Scheme Sunset = new(0xFF5A2EA6, 0xFFF0508C, 0xFFFFC26A, 0xFF3C1C64);
    public static readonly Scheme Lagoon = new(0xFF1C2C9C, 0xFF1C8CE8, 0xFF8AF4F0, 0xFF14286C, HasSun: false);
    public static readonly Scheme Pursuit = new(0xFF0C0C3C, 0xFF2C2494, 0xFF8A4CE0, 0xFF120E3C, HasSun: false);
    public static readonly Scheme Ember = new(0xFF8A1C58, 0xFFF0542C, 0xFFFFD050, 0xFF48163C);
    public static readonly Scheme Orchid = new(0xFF30188C, 0xFF9A3CF0, 0xFFFFA0E0, 0xFF28145C);
}
