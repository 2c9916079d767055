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

    public const int PhotoWidth = 960;
    public const int PhotoHeight = 600;

    private static readonly Dictionary<string, Texture> Painted = [];

    /// <summary>A road into the sunset, the car that goes with it, and what the tip says.</summary>
    public static IReadOnlyList<AdTip> Tips { get; } =
    [
        new("EVERY NEAR MISS PAYS", "Pass traffic close and fast to chain a combo.", AdScheme.Sunset, Car: 20),
        new("NITRO ON A CLEAR LANE", "Hold Space for a boost. Bottles refill it.", AdScheme.Lagoon, Car: 12),
        new("UPGRADES YOU CAN FEEL", "Engine, brakes, handling, speed and nitro.", AdScheme.Orchid, Car: 7),
        new("OUTRUN THE POLICE", "Keep your hit points and bank the chase.", AdScheme.Pursuit, Car: 16),
        new("NEW CARS EVERY FEW RACES", "Coins, gems, levels and daily rewards buy them.", AdScheme.Ember, Car: 3),
    ];

    public static AdTip Tip(int index) => Tips[((index % Tips.Count) + Tips.Count) % Tips.Count];

    public static Texture Poster(int index) => Remember($"ad poster {index % Tips.Count}", PosterWidth, PosterHeight, canvas =>
        PaintPoster(canvas, new SKRect(0f, 0f, PosterWidth, PosterHeight), Tip(index)));

    public static Texture Rectangle(int index) => Remember($"ad rectangle {index % Tips.Count}", RectangleWidth, RectangleHeight, canvas =>
        PaintRectangle(canvas, new SKRect(0f, 0f, RectangleWidth, RectangleHeight), Tip(index)));

    /// <summary>The tip's car, photographed three-quarters from the front on a clear background.</summary>
    public static Texture CarPhoto(int index)
    {
        int car = Math.Clamp(Tip(index).Car, 0, CarModels.Count - 1);
        string name = $"ad car {car}";
        if (!Painted.TryGetValue(name, out var photo))
            Painted[name] = photo = Photograph.Take(name, PhotoWidth, PhotoHeight, () => CarPictures.Portrait(car, yaw: 32f));

        return photo;
    }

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
        Car(canvas, area.MidX - area.Width * 0.14f, horizon + area.Height * 0.15f, area.Width * 0.1f, 0xFFE8E4F0);
        Logo(canvas, 64f, 130f, 54f);
        using var shade = Paints.Vertical(new SKRect(0f, area.Height * 0.62f, area.Width, area.Height), Paints.Alpha(0xFF0C0926, 0f), Paints.Alpha(0xFF0C0926, 0.92f));
        canvas.DrawRect(0f, area.Height * 0.62f, area.Width, area.Height * 0.38f, shade);
        using var white = Paints.Fill(SKColors.White);
        using var muted = Paints.Fill(0xFFB4AEDE);
        canvas.Text(tip.Title, 64f, area.Height - 124f, 50f, white, SKTextAlign.Left, slanted: true);
        canvas.Text(tip.Line, 66f, area.Height - 70f, 26f, muted, SKTextAlign.Left);
    }

    private static void PaintRectangle(SKCanvas canvas, SKRect area, AdTip tip)
    {
        using var corners = new SKRoundRect(area, 30f);
        canvas.ClipRoundRect(corners, antialias: true);
        float horizon = area.Height * 0.56f;
        Highway(canvas, area, tip.Scheme, horizon, sunShare: 0.17f);
        Logo(canvas, area.MidX - 196f, 62f, 46f);
        using var shade = Paints.Vertical(new SKRect(0f, area.Height * 0.72f, area.Width, area.Height), Paints.Alpha(0xFF0C0926, 0f), Paints.Alpha(0xFF0C0926, 0.94f));
        canvas.DrawRect(0f, area.Height * 0.72f, area.Width, area.Height * 0.28f, shade);
        using var white = Paints.Fill(SKColors.White);
        canvas.Text(tip.Title, area.MidX, area.Height - 44f, 34f, white, slanted: true);
    }

    /// <summary>One-point perspective: the road is a wedge from the vanishing point, under a sky of the scheme.</summary>
    private static void Highway(SKCanvas canvas, SKRect area, AdScheme scheme, float horizon, float sunShare)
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

    /// <summary>A traffic car far ahead, seen from behind: a glass cabin, a bar of tail lights and a plate.</summary>
    private static void Car(SKCanvas canvas, float x, float ground, float width, SKColor colour)
    {
        float w = width;
        const float roofHeight = 0.72f;
        string P(float across, float up) => FormattableString.Invariant($"{x + across * w} {ground - up * w}");
        using (var shadow = Paints.Fill(0xA0050214).Blurred(w * 0.03f))
            canvas.DrawOval(x, ground - w * 0.01f, w * 0.56f, w * 0.055f, shadow);

        using (var tyre = Paints.Vertical(new SKRect(0f, ground - w * 0.18f, 0f, ground), 0xFF26222F, 0xFF07060C))
        {
            canvas.DrawRoundRect(x - w * 0.5f, ground - w * 0.18f, w * 0.17f, w * 0.18f, w * 0.035f, w * 0.035f, tyre);
            canvas.DrawRoundRect(x + w * 0.33f, ground - w * 0.18f, w * 0.17f, w * 0.18f, w * 0.035f, w * 0.035f, tyre);
        }

        var lit = Paints.Mix(colour, SKColors.White, 0.4f);
        var deep = Paints.Mix(colour, 0xFF0C0926, 0.6f);
        string cabin = $"M{P(-0.37f, 0.42f)}C{P(-0.33f, roofHeight - 0.02f)} {P(-0.3f, roofHeight)} {P(-0.22f, roofHeight)}" +
            $"L{P(0.22f, roofHeight)}C{P(0.3f, roofHeight)} {P(0.33f, roofHeight - 0.02f)} {P(0.37f, 0.42f)}Z";
        using (var paint = Paints.Vertical(new SKRect(0f, ground - roofHeight * w, 0f, ground - 0.42f * w), lit, deep))
            canvas.Path(cabin, paint);

        string glass = $"M{P(-0.32f, 0.44f)}C{P(-0.29f, roofHeight - 0.05f)} {P(-0.26f, roofHeight - 0.035f)} {P(-0.2f, roofHeight - 0.035f)}" +
            $"L{P(0.2f, roofHeight - 0.035f)}C{P(0.26f, roofHeight - 0.035f)} {P(0.29f, roofHeight - 0.05f)} {P(0.32f, 0.44f)}Z";
        using (var paint = Paints.Vertical(new SKRect(0f, ground - roofHeight * w, 0f, ground - 0.44f * w), 0xFF5A5FA0, 0xFF0A0A1E))
            canvas.Path(glass, paint);

        using (var glint = Paints.Stroke(Paints.Alpha(SKColors.White, 0.35f), w * 0.01f))
            canvas.DrawLine(x - w * 0.12f, ground - (roofHeight - 0.06f) * w, x + w * 0.02f, ground - (roofHeight - 0.06f) * w, glint);

        string body = $"M{P(-0.5f, 0.07f)}C{P(-0.53f, 0.2f)} {P(-0.53f, 0.32f)} {P(-0.47f, 0.4f)}" +
            $"C{P(-0.44f, 0.44f)} {P(-0.4f, 0.45f)} {P(-0.34f, 0.45f)}L{P(0.34f, 0.45f)}" +
            $"C{P(0.4f, 0.45f)} {P(0.44f, 0.44f)} {P(0.47f, 0.4f)}C{P(0.53f, 0.32f)} {P(0.53f, 0.2f)} {P(0.5f, 0.07f)}Z";
        using (var paint = Paints.Vertical(new SKRect(0f, ground - 0.45f * w, 0f, ground - 0.07f * w), lit, colour, deep))
            canvas.Path(body, paint);

        using (var sides = Paints.Horizontal(new SKRect(x - w * 0.53f, 0f, x + w * 0.53f, 0f), 0x90000000, 0x00000000, 0x00000000, 0x90000000))
            canvas.Path(body, sides);

        using (var shoulder = Paints.Stroke(Paints.Alpha(SKColors.White, 0.6f), w * 0.007f))
            canvas.DrawLine(x - w * 0.34f, ground - w * 0.44f, x + w * 0.34f, ground - w * 0.44f, shoulder);

        float lightY = ground - w * 0.35f;
        canvas.Halo(x - w * 0.33f, lightY, w * 0.2f, 0xFFFF2848, 0.75f);
        canvas.Halo(x + w * 0.33f, lightY, w * 0.2f, 0xFFFF2848, 0.75f);
        using (var bar = Paints.Fill(0xFFB0102C))
            canvas.DrawRoundRect(x - w * 0.45f, lightY - w * 0.03f, w * 0.9f, w * 0.06f, w * 0.03f, w * 0.03f, bar);

        using (var light = Paints.Fill(0xFFFF3050))
            canvas.DrawRoundRect(x - w * 0.43f, lightY - w * 0.014f, w * 0.86f, w * 0.028f, w * 0.014f, w * 0.014f, light);

        using (var core = Paints.Fill(0xFFFFD0D8))
        {
            canvas.DrawRoundRect(x - w * 0.42f, lightY - w * 0.006f, w * 0.16f, w * 0.012f, w * 0.006f, w * 0.006f, core);
            canvas.DrawRoundRect(x + w * 0.26f, lightY - w * 0.006f, w * 0.16f, w * 0.012f, w * 0.006f, w * 0.006f, core);
        }

        using (var plate = Paints.Fill(0xFFF4F2FA))
            canvas.DrawRoundRect(x - w * 0.09f, ground - w * 0.25f, w * 0.18f, w * 0.055f, w * 0.01f, w * 0.01f, plate);

        using (var diffuser = Paints.Fill(0xFF110E1A))
            canvas.DrawRoundRect(x - w * 0.4f, ground - w * 0.15f, w * 0.8f, w * 0.08f, w * 0.03f, w * 0.03f, diffuser);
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

/// <param name="Car">The index of the car in the catalogue that the tip shows.</param>
internal sealed record AdTip(string Title, string Line, AdScheme Scheme, int Car);

/// <summary>The colours of one painted sky and its land, 0xAARRGGBB.</summary>
internal sealed record AdScheme(uint Zenith, uint Sky, uint Horizon, uint Land, bool HasSun = true)
{
    public static readonly AdScheme Sunset = new(0xFF5A2EA6, 0xFFF0508C, 0xFFFFC26A, 0xFF3C1C64);
    public static readonly AdScheme Lagoon = new(0xFF1C2C9C, 0xFF1C8CE8, 0xFF8AF4F0, 0xFF14286C, HasSun: false);
    public static readonly AdScheme Pursuit = new(0xFF0C0C3C, 0xFF2C2494, 0xFF8A4CE0, 0xFF120E3C, HasSun: false);
    public static readonly AdScheme Ember = new(0xFF8A1C58, 0xFFF0542C, 0xFFFFD050, 0xFF48163C);
    public static readonly AdScheme Orchid = new(0xFF30188C, 0xFF9A3CF0, 0xFFFFA0E0, 0xFF28145C);
}
