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

    /// <summary>
    /// The rectangle's car is a third of the poster's. It is photographed as a lose screen opens, over a race that holds
    /// most of the memory, so it is taken at the size it is shown: the large one's targets alone are 18 MB.
    /// </summary>
    public const int SmallPhotoWidth = 480;
    public const int SmallPhotoHeight = 300;

    private static readonly Dictionary<string, Texture> Painted = [];

    /// <summary>A road into the sunset, the car that goes with it, and what the tip says.</summary>
    public static IReadOnlyList<AdTip> Tips { get; } =
    [
        new("EVERY NEAR MISS PAYS", "Pass traffic close and fast to chain a combo.", Scheme.Sunset, Car: 20),
        new("NITRO ON A CLEAR LANE", "Press Space to boost. A bottle fires one.", Scheme.Lagoon, Car: 12, Sun: false),
        new("UPGRADES YOU CAN FEEL", "Engine, brakes, handling, speed and nitro.", Scheme.Orchid, Car: 7),
        new("OUTRUN THE POLICE", "Keep your hit points and bank the chase.", Scheme.Pursuit, Car: 16, Sun: false),
        new("NEW CARS EVERY FEW RACES", "Coins, gems, levels and daily rewards buy them.", Scheme.Ember, Car: 3),
    ];

    public static AdTip Tip(int index) => Tips[((index % Tips.Count) + Tips.Count) % Tips.Count];

    public static Texture Poster(int index) => Remember($"ad poster {index % Tips.Count}", PosterWidth, PosterHeight, canvas =>
        PaintPoster(canvas, new SKRect(0f, 0f, PosterWidth, PosterHeight), Tip(index)));

    public static Texture Rectangle(int index) => Remember($"ad rectangle {index % Tips.Count}", RectangleWidth, RectangleHeight, canvas =>
        PaintRectangle(canvas, new SKRect(0f, 0f, RectangleWidth, RectangleHeight), Tip(index)));

    /// <summary>The tip's car, photographed three-quarters from the front on a clear background.</summary>
    public static Texture CarPhoto(int index) => CarPhoto(index, "ad car", PhotoWidth, PhotoHeight);

    /// <summary>The same, for a rectangle.</summary>
    public static Texture SmallCarPhoto(int index) => CarPhoto(index, "ad car small", SmallPhotoWidth, SmallPhotoHeight);

    /// <summary>
    /// Starts the rectangles' photographs, for the splash to take while little else is held. A photograph holds its
    /// car's blueprint and its targets for a moment, over 20 MB, and a lose screen, the first to show a rectangle,
    /// opens over a race that holds the most. Small prints are kept once taken.
    /// </summary>
    public static void PrepareSmallCarPhotos()
    {
        if (!App.Device.HasAudience)
            return;

        for (int tip = 0; tip < Tips.Count; tip++)
            SmallCarPhoto(tip).Prepare();
    }

    private static Texture CarPhoto(int index, string kind, int width, int height)
    {
        int car = Math.Clamp(Tip(index).Car, 0, CarModels.Count - 1);
        string name = $"{kind} {car}";
        if (!Painted.TryGetValue(name, out var photo))
            Painted[name] = photo = Photograph.Take(name, width, height, () => CarPictures.Portrait(car, yaw: 32f));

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
        Posters.Highway(canvas, area, tip.Scheme, horizon, lanes: 4, sunSize: tip.Sun ? 0.1f : 0f);
        Posters.CarFromBehind(canvas, area.MidX - area.Width * 0.14f, horizon + area.Height * 0.15f, area.Width * 0.1f, 0xFFE8E4F0);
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
        Posters.Highway(canvas, area, tip.Scheme, horizon, lanes: 4, sunSize: tip.Sun ? 0.17f : 0f);
        Logo(canvas, area.MidX - 196f, 62f, 46f);
        using var shade = Paints.Vertical(new SKRect(0f, area.Height * 0.72f, area.Width, area.Height), Paints.Alpha(0xFF0C0926, 0f), Paints.Alpha(0xFF0C0926, 0.94f));
        canvas.DrawRect(0f, area.Height * 0.72f, area.Width, area.Height * 0.28f, shade);
        using var white = Paints.Fill(SKColors.White);
        canvas.Text(tip.Title, area.MidX, area.Height - 44f, 34f, white, slanted: true);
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
/// <param name="Sun">Whether a sun sets over the road; a sky without one is night or sea.</param>
internal sealed record AdTip(string Title, string Line, Scheme Scheme, int Car, bool Sun = true);
