namespace ClosePass.Content;

/// <summary>The ad service's cards and views, and the kit's overlays, as templates by path.</summary>
internal static partial class KitViews
{
    private const int CoverOrder = 440;
    private const int CollapsibleOrder = 455;

    private static int cardsShown;

    public static void Register()
    {
        Resources.Register(LocalAds.CardTemplatePath, new Template("Ad card", BuildCard));
        Resources.Register(LocalAds.ViewTemplatePath, new Template("Ad view", BuildView));
        Resources.Register(KitSettings.SplashLoadingLitePath, new Template("Splash loading lite", BuildSplashLoadingLite));
        Resources.Register(KitSettings.NoInternetPath, new Template("No internet", BuildNoInternet));
        Resources.Register(KitSettings.AdBreakPath, new Template("Ad break", BuildAdBreak));
        Resources.Register(KitSettings.AgeConsentPath, new Template("Age consent", BuildAgeConsent));
        Resources.Register(KitSettings.RatingPath, new Template("Rating", BuildRating));
    }

    public static BannerBackground AddBannerCover(SceneObject parent)
    {
        var owner = parent.AddChild(nameof(BannerBackground));
        var canvas = owner.Add<Canvas>(added => added.SortOrder = CoverOrder);
        var strip = owner.AddChild("Strip").Add<Image>();
        return owner.Add<BannerBackground>(cover =>
        {
            cover._canvasUI = canvas;
            cover._bannerBackground = strip;
        });
    }

    /// <summary>A half-screen panel under the medium rectangle, with a close button and the mark of an ad.</summary>
    public static BannerCollapsiable AddCollapsible(SceneObject parent)
    {
        var owner = parent.AddChild(nameof(BannerCollapsiable));
        owner.Add<Canvas>(added => added.SortOrder = CollapsibleOrder);
        var background = owner.AddChild("Background").Add<Image>(image => image.BlocksPointer = true);
        background.Box.Span(Vector2.Zero, new Vector2(1f, 0.5f));
        var close = KitLook.Button(background.Owner, "Close", "", KitLook.Kind.Quiet, new Vector2(72f, 72f)).At(Anchor.TopRight, new Vector2(-24f, -24f), new Vector2(72f, 72f));
        var cross = KitLook.Fill(close.Owner, "Cross", CrossSprite, Color.White);
        cross.Box.Stretch(new Insets(20f));
        var icon = owner.AddChild("Ad mark").Add<Image>(image => image.Sprite = KitLook.Rounded(8f));
        icon.Owner.SetParent(background.Owner, keepWorldPose: false);
        icon.At(Anchor.TopLeft, new Vector2(24f, -24f), new Vector2(60f, 36f));
        KitLook.Text(icon.Owner, "Text", "AD", 22f, KitLook.Ink);
        return owner.Add<BannerCollapsiable>(collapsible =>
        {
            collapsible._bannerBg = background;
            collapsible._closeButton = close;
            collapsible._closeImage = cross;
            collapsible._adIconImage = icon;
        });
    }

    /// <summary>A cross, painted once.</summary>
    private static Sprite CrossSprite => field ??= new Sprite(Texture.Painted("kit cross", 64, 64, canvas =>
    {
        using var line = Paints.Stroke(SKColors.White, 9f);
        canvas.DrawLine(14f, 14f, 50f, 50f, line);
        canvas.DrawLine(50f, 14f, 14f, 50f, line);
    }));

    private static Sprite RingSprite => field ??= new Sprite(Texture.Painted("kit ring", 128, 128, canvas =>
    {
        using var line = Paints.Stroke(SKColors.White, 9f);
        canvas.DrawCircle(64f, 64f, 56f, line);
    }));

    /// <summary>The small amber mark that says that this is an ad.</summary>
    private static void AdMark(SceneObject parent, Vector2 anchor, Vector2 offset, float scale = 1f)
    {
        var mark = parent.AddChild("Ad mark").Add<Image>(image =>
        {
            image.Sprite = KitLook.Rounded(10f);
            image.Color = KitLook.Amber;
        });
        mark.At(anchor, offset, new Vector2(66f, 40f) * scale);
        KitLook.Text(mark.Owner, "Text", "AD", 24f * scale, KitLook.Ink);
    }

    /// <summary>A poster of the game that covers the screen, with a way out that opens after a moment.</summary>
    private static void BuildCard(SceneObject root)
    {
        var card = root.Add<AdCard>();
        root.Add<Canvas>();
        var scope = root.Add<FocusScope>(added => added.Mode = FocusMode.Menu);
        KitLook.Dim(root, 1f);
        var tip = cardsShown++;
        var poster = KitLook.Fill(root, "Poster", new Sprite(AdArt.Poster(tip)), Color.White);
        poster.KeepsAspect = true;
        AdMark(root, Anchor.TopLeft, new Vector2(40f, -40f));
        var close = KitLook.Button(root, "Close", "", KitLook.Kind.Quiet, new Vector2(88f, 88f)).At(Anchor.TopRight, new Vector2(-40f, -40f), new Vector2(88f, 88f));
        KitLook.Fill(close.Owner, "Cross", CrossSprite, Color.White).Box.Stretch(new Insets(24f));
        var ring = KitLook.Fill(close.Owner, "Ring", RingSprite, KitLook.Cyan);
        ring.Fill = ImageFill.Radial;
        ring.Box.Stretch(new Insets(-8f));
        var countdown = KitLook.Text(root, "Countdown", "", 28f, Color.White, isHeading: true).At(Anchor.TopRight, new Vector2(-150f, -62f), new Vector2(300f, 44f));
        countdown.Alignment = Anchor.Right;
        card.CloseButton = close;
        card.CountdownLabel = countdown;
        card.CountdownRing = ring;
        scope.Defaults.Add(close);
        scope.Cancels.Add(close);
    }

    /// <summary>A medium rectangle: a small poster of the game that shows the next tip when clicked.</summary>
    private static void BuildView(SceneObject root)
    {
        var view = root.Add<AdViewCard>();
        var shadow = KitLook.Fill(root, "Shadow", KitLook.Rounded(KitLook.PanelRadius), Color.Hex(0x050214, 0.5f));
        shadow.Box.Stretch(new Insets(-6f, -2f, -6f, -14f));
        var picture = root.Add<Image>(image => image.Sprite = null);
        var art = KitLook.Fill(root, "Art", null, Color.White);
        art.Box.Stretch(new Insets(6f));
        var edge = KitLook.Fill(root, "Edge", KitLook.Edge(KitLook.PanelRadius), Color.White.WithAlpha(0.5f));
        _ = edge;
        picture.Sprite = KitLook.Rounded(KitLook.PanelRadius);
        picture.Gradient = UiGradient.Down(KitLook.PanelTop, KitLook.PanelBottom);
        AdMark(root, Anchor.TopRight, new Vector2(-18f, -18f), 0.8f);
        view.Button = root.Add<Button>(button => button.FocusRing = KitLook.FocusRing(KitLook.PanelRadius));
        view.ShowPicture = index => art.Sprite = new Sprite(AdArt.Rectangle(index + Offset(view.AdUnitId)));
    }

    /// <summary>Two rectangles side by side should not show the same tip.</summary>
    private static int Offset(string adUnitId) => adUnitId.Aggregate(7, (hash, character) => (hash * 31 + character) % 9973) % AdArt.Tips.Count;
}
