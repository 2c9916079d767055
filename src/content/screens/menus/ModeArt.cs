namespace ClosePass.Content;

/// <summary>The poster of each mode on the home screen's cards.</summary>
internal static class ModeArt
{
    /// <summary>
    /// The game's own cars on each card, photographed three quarters from the front: the name of the photograph, its
    /// arrangement, where the car stands as fractions of the card from its bottom left, and its width as a fraction of
    /// the card's. The police card shows the police car that the chase sends.
    /// </summary>
    public static (string Name, Func<Photograph> Portrait, Vector2 Place, float Width)[] CarsOn(EModeGame mode) => mode switch
    {
        EModeGame.Mission => [Catalogue(17, new Vector2(0.5f, 0.37f), 1.05f)],
        EModeGame.Endless => [Catalogue(12, new Vector2(0.5f, 0.37f), 1.05f)],
        EModeGame.Police => [("police car", () => PoliceLooks.Portrait(PoliceLooks.Patrol, CardYaw), new Vector2(0.5f, 0.37f), 1.05f)],
        EModeGame.Dual => [Catalogue(9, new Vector2(0.3f, 0.5f), 0.62f), Catalogue(15, new Vector2(0.7f, 0.46f), 0.68f)],
        EModeGame.Challenge => [Catalogue(1, new Vector2(0.56f, 0.47f), 0.72f)],
        EModeGame.SixLane => [Catalogue(4, new Vector2(0.22f, 0.55f), 0.44f), Catalogue(13, new Vector2(0.78f, 0.55f), 0.44f), Catalogue(6, new Vector2(0.5f, 0.45f), 0.56f)],
        _ => [],
    };

    /// <summary>Degrees the cars on the cards are turned from facing the camera.</summary>
    private const float CardYaw = 35f;

    private static (string, Func<Photograph>, Vector2, float) Catalogue(int car, Vector2 place, float width) =>
        ($"car {car}", () => CarPictures.Portrait(car, CardYaw), place, width);

    /// <summary>Height over width from which a card is painted as a tall one, with its horizon higher up.</summary>
    private const float TallShape = 0.7f;

    public static void Paint(SKCanvas canvas, SKRect area, EModeGame mode)
    {
        float x = area.MidX;
        bool isTall = area.Height >= area.Width * TallShape;
        float horizon = area.Height * (isTall ? 0.5f : 0.42f);
        float ground = horizon + (area.Bottom - horizon) * 0.55f;
        switch (mode)
        {
            case EModeGame.Mission:
                Posters.Highway(canvas, area, Scheme.Sunset, horizon);
                Posters.Chequers(canvas, area.Width, area.Height * 0.1f, area.Width / 17f);
                break;
            case EModeGame.Endless:
                Posters.Highway(canvas, area, Scheme.Lagoon, horizon, sunSize: 0f);
                float scale = area.Width / 36f;
                canvas.Path(Icons.Endless, x - 12f * scale, area.Height * 0.06f, scale, Paints.Stroke(Palette.Cyan.Skia(), 3.4f).Blurred(1.6f));
                canvas.Path(Icons.Endless, x - 12f * scale, area.Height * 0.06f, scale, Paints.Stroke(SKColors.White, 1.7f));
                break;
            case EModeGame.Police:
                Posters.Highway(canvas, area, Scheme.Pursuit, horizon, sunSize: 0f);
                canvas.Path(FormattableString.Invariant($"M{x} {horizon - 6}L-20 -10V{area.Height * 0.3f}Z"),
                    Paints.Gradient(x, 0f, 0f, 0f, 0xE0FF3060, 0x30FF3060).Blurred(5f));
                canvas.Path(FormattableString.Invariant($"M{x} {horizon - 6}L{area.Right + 20} -10V{area.Height * 0.3f}Z"),
                    Paints.Gradient(x, 0f, area.Right, 0f, 0xE030A0FF, 0x3030A0FF).Blurred(5f));
                break;
            case EModeGame.Dual:
                Posters.Highway(canvas, area, Scheme.Ember, horizon, lanes: 2, sunSize: 0.15f);
                break;
            case EModeGame.Challenge:
                Posters.Highway(canvas, area, Scheme.Jade, horizon, sunSize: 0f);
                float size = area.Height * 0.3f;
                // At the top right: the top left is where the suggested card's "PLAY" tag goes.
                canvas.Path(Icons.Stopwatch, area.Right - area.Width * 0.08f - size, area.Height * 0.06f, size / 24f, Paints.Stroke(0xC0FFFFFF, 2.5f));
                break;
            default:
                Posters.Highway(canvas, area, Scheme.Orchid, horizon, lanes: 6, sunSize: 0.15f);
                break;
        }

        // The foot of the card darkens, so that the mode's name reads over any picture.
        float fade = area.Height * 0.36f;
        canvas.DrawRect(area.Left, area.Bottom - fade, area.Width, fade,
            Paints.Gradient(0f, area.Bottom - fade, 0f, area.Bottom - fade * 0.3f, Paints.Alpha(Palette.Ink.Skia(), 0f), Paints.Alpha(Palette.Ink.Skia(), 0.92f)));
    }
}
