/*
 * Creates the boot screen directly as a scene object with its own canvas, instead of through a
 * template. Build lays out the poster, the wordmark and the foot with tip, bar and percentage,
 * then gives them to a SplashCtrl, which holds what changes while loading. The poster is painted
 * in code on first use and kept for later calls.
 */
namespace ClosePass.Content;

/// <summary>The boot screen: a painted road at dusk under the game's name, tips and a progress bar.</summary>
internal static class SplashLayout
{
    /// <summary>Over the screens, which open beneath it while it fades.</summary>
    private const int SortOrder = 40;

    /// <summary>
    /// The poster is painted at three quarters of CoverSize, 1920 by 1080. The sprite carries the
    /// same density, so change both through this one value.
    /// </summary>
    private const float Density = 0.75f;

    /// <summary>Covers every canvas from 4:3 to 21:9 when centred.</summary>
    private static readonly Vector2 CoverSize = new(2560f, 1440f);

    /// <summary>Where the kit keeps its age question.</summary>
    private const string AgeConsentPath = "kit/popup_age_consent";

    /// <summary>
    /// Facts in these lines, such as the seven daily rewards, are plain text and have to be kept in
    /// step with the game by hand.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Pass close to traffic: every near miss builds your combo.",
        "Press Space for nitro. A bottle on the road fires one at once.",
        "Upgrades to engine, handling and nitro can all be felt on the road.",
        "Spin the lucky wheel once a day for free.",
        "Come back every day: seven daily rewards are waiting.",
        "Police cars ram you. Keep moving and keep your hit points.",
        "In Dual, the first to the finish takes the bet.",
        "A gamepad works everywhere: stick to move, bottom button to choose.",
        "Press C to change the camera and H to sound the horn.",
        "Six Lane roads hide trap rows. Watch for them from far away.",
    ];

    public static void Build()
    {
        AdArt.PrepareSmallCarPhotos();
        var root = new SceneObject("Splash");
        root.Add<Canvas>(canvas =>
        {
            canvas.SortOrder = SortOrder;
            canvas.Scaler.Match = ScreenMatch.Expand;
        });
        var group = root.Add<UiGroup>();
        var picture = root.Picture("Picture", null).Place(Anchor.Center, Vector2.Zero, CoverSize);
        // Stops presses from reaching the screens that open beneath.
        picture.BlocksPointer = true;

        root.BigWordmark(new Vector2(0f, 150f));

        var foot = root.Box("Foot").Place(Anchor.Bottom, new Vector2(0f, 90f), new Vector2(1100f, 150f));

        // The painted cars drive under the tip and the bar: a dark glass behind them keeps both easy to read.
        var glass = foot.Rounded("Glass", Measures.PanelRadius, Palette.Ink.WithAlpha(0.62f));
        // Negative insets let the glass reach past the foot, to 1196 by 186.
        glass.Box.Stretch(new Insets(-48f, -18f, -48f, -18f));
        var tip = foot.Text("Tip", "", Measures.LabelText, Palette.Text, Anchor.Center).Place(Anchor.Top, Vector2.Zero, new Vector2(1100f, 40f));
        var bar = foot.Bar("Bar", 18f);
        // Bar returns the moving part, so its parent, the whole bar, is what gets placed. Counted
        // from the foot's bottom, the bar takes 30 to 48, the percentage 60 to 100 and the tip 110
        // to 150.
        bar.Owner.Parent!.Place(Anchor.Bottom, new Vector2(0f, 30f), new Vector2(900f, 18f));
        var percent = foot.Italic("Percent", "0%", 27f, Palette.Text, Anchor.Center).Place(Anchor.Bottom, new Vector2(0f, 60f), new Vector2(200f, 40f));

        root.Add<SplashCtrl>(splash =>
        {
            splash.loadingBar = bar;
            splash._percentText = percent;
            splash.tipText = tip;
            // Spreads the tips into a new collection, so changes made to it leave the shared array
            // alone.
            splash.tips = [.. Tips];
            splash._splashImg = picture;
            splash._splashImgs = [Poster];
            splash._canvasGroup = group;
            splash._popupAgeConsentPath = AgeConsentPath;
        });
    }

    private static Sprite Poster => field ??= new Sprite(MakePoster()) { Density = Density };

    private static Texture MakePoster()
    {
        int width = (int)(CoverSize.X * Density);
        int height = (int)(CoverSize.Y * Density);
        return new Texture("splash", width, height, () => Texture.Paint(width, height, canvas =>
        {
            // From here on, drawing uses CoverSize units although the texture is smaller. The
            // horizon falls at 1440 × 0.56, about 806.
            canvas.Scale(Density);
            var area = SKRect.Create(CoverSize.X, CoverSize.Y);
            float horizon = area.Height * 0.56f;
            Posters.Highway(canvas, area, Scheme.Sunset, horizon, lanes: 4, sunSize: 0.09f);
            Posters.CarFromBehind(canvas, area.MidX - 260f, horizon + 330f, 300f, 0xFF2A78E8);
            // Painted second because it is nearer, larger and lower, and may overlap the first
            // car.
            Posters.CarFromBehind(canvas, area.MidX + 40f, horizon + 520f, 520f, 0xFFE8203A);
            // One dark tint at three strengths: light at the top, none in the middle and strong at
            // the bottom, behind the foot.
            canvas.DrawRect(area, Paints.Vertical(area, 0x300C0926, 0x000C0926, 0xC00C0926));
        }))
        { HasMipmaps = false, CanRemake = true };
    }
}
