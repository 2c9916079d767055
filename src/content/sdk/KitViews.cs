/*
 * Registers a template for each ad card, ad view and overlay, and builds the ad pieces: banner
 * cover, collapsible panel, full-screen card and medium rectangle. The first two are not
 * templates; KitScene adds them straight to the AdsManager's object and hands that manager the
 * components returned here. The other two are built from a root, and their components, AdCard and
 * AdViewCard, are given the controls they work. Full-screen cards share one static counter, which
 * moves them on to the next tip.
 */
namespace ClosePass.Content;

/// <summary>The ad service's cards and views, and the kit's overlays, as templates by path.</summary>
internal static partial class KitViews
{
    private const int CoverOrder = 440;
    private const int CollapsibleOrder = 455;
    private const float CloseSize = 88f;

    /// <summary>
    /// Goes up by one for each card built and is not reset, so the tips carry on from one ad to the
    /// next for the whole run.
    /// </summary>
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

    /// <summary>
    /// The strip gets no size or colour here; BannerBackground receives it together with the
    /// canvas.
    /// </summary>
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
        owner.Add<FocusScope>(scope => scope.Mode = FocusMode.Shared);
        // Presses on the panel stop here instead of reaching what lies under it.
        var background = owner.AddChild("Background").Add<Image>(image => image.BlocksPointer = true);
        background.Box.Span(Vector2.Zero, new Vector2(1f, 0.5f));
        var close = background.Owner.IconButton("Close", Icons.Sprite(Icons.Cross), 72f);
        close.Place(Anchor.TopRight, new Vector2(-Measures.Margin, -Measures.Margin), new Vector2(72f));
        // The cross is found by the child name "Icon" that IconButton gives it. If that name
        // changes, Find returns nothing and this line fails.
        var cross = close.Owner.Find("Icon")!.Get<Image>()!;
        var icon = AdMark(background.Owner, Anchor.TopLeft, new Vector2(Measures.Margin, -Measures.Margin));
        return owner.Add<BannerCollapsiable>(collapsible =>
        {
            collapsible._bannerBg = background;
            collapsible._closeButton = close;
            collapsible._closeImage = cross;
            collapsible._adIconImage = icon;
        });
    }

    private static Sprite Ring => field ??= new Sprite(Texture.Painted("ad ring", 128, 128, canvas =>
    {
        using var line = Paints.Stroke(SKColors.White, 9f);
        canvas.DrawCircle(64f, 64f, 56f, line);
    }));

    /// <summary>The small amber tag that says that this is an ad.</summary>
    private static Image AdMark(SceneObject parent, Vector2 anchor, Vector2 offset, float scale = 1f)
    {
        // The scale shrinks corner, size and lettering together, but not the offset. At 0.8 the
        // tag is 52.8 by 32 with text of 19.2.
        var mark = parent.Rounded("Ad mark", 10f * scale, Palette.Amber);
        mark.Place(anchor, offset, new Vector2(66f, 40f) * scale);
        mark.Owner.Italic("Text", "AD", 24f * scale, Palette.Ink, Anchor.Center);
        return mark;
    }

    /// <summary>A poster of the game that covers the screen, with a way out that opens after a moment.</summary>
    private static void BuildCard(SceneObject root)
    {
        var card = root.Add<AdCard>();
        // Expand keeps the whole reference-sized stage in view on any screen shape, and the ink
        // ground fills whatever is left around it.
        root.Add<Canvas>(canvas => canvas.Scaler.Match = ScreenMatch.Expand);
        var scope = root.Add<FocusScope>(added => added.Mode = FocusMode.Menu);
        root.Picture("Ground", null, Palette.Ink).BlocksPointer = true;
        // The counter is read before it goes up, so the first card gets tip 0. Poster and car take
        // the same number and so belong together.
        int tip = cardsShown++;
        var stage = root.Box("Stage").Place(Anchor.Center, Vector2.Zero, CanvasScaler.DefaultReference);
        stage.Picture("Poster", new Sprite(AdArt.Poster(tip)));
        stage.Picture("Car", new Sprite(AdArt.CarPhoto(tip))).Place(Anchor.BottomRight, new Vector2(-40f, 60f), new Vector2(1152f, 720f));
        AdMark(root, Anchor.TopLeft, new Vector2(Measures.Margin, -Measures.Margin));
        var close = root.IconButton("Close", Icons.Sprite(Icons.Cross), CloseSize);
        close.Place(Anchor.TopRight, new Vector2(-Measures.Margin, -Measures.Margin), new Vector2(CloseSize));
        // The negative inset carries the ring 8 past each side of the button, 104 across around
        // 88. Radial fill lets AdCard show the wait as a shrinking or growing arc.
        var ring = close.Owner.Picture("Countdown", Ring, Palette.Cyan).Fill(new Insets(-8f));
        ring.Fill = ImageFill.Radial;
        // The label ends one gap to the left of the button. The extra 22 is half of 88 minus 44,
        // which centres the label on the button's height.
        var countdown = root.Italic("Countdown label", "", Measures.LabelText * 1.2f, Palette.Text, Anchor.Right)
            .Place(Anchor.TopRight, new Vector2(-Measures.Margin - CloseSize - Measures.Gap, -Measures.Margin - 22f), new Vector2(320f, 44f));
        card.CloseButton = close;
        card.CountdownLabel = countdown;
        card.CountdownRing = ring;
        scope.Defaults.Add(close);
        scope.Cancels.Add(close);
    }

    /// <summary>A medium rectangle: a small poster of the game that shows the next tip when pressed.</summary>
    private static void BuildView(SceneObject root)
    {
        var view = root.Add<AdViewCard>();
        var button = root.Card("Card", null);
        var art = button.Owner.Find("Art")!.Get<Image>()!;
        button.Owner.Box().Stretch();
        var car = button.Owner.Picture("Car", null).Place(Anchor.Bottom, new Vector2(0f, 62f), new Vector2(336f, 210f));
        // A new child would lie on top of everything. Moving the car to just after the art keeps
        // it over the poster but under the rest of the card.
        car.Owner.SiblingIndex = art.Owner.SiblingIndex + 1;
        AdMark(button.Owner, Anchor.TopRight, new Vector2(-18f, -18f), 0.8f);
        view.Button = button;
        // The unit id is read when a picture is asked for, so it can be set after the view is
        // built. Offset turns the id into a number below the count of tips, the same in every run:
        // an id of "a" hashes to 7 * 31 + 97 = 314 before the last remainder. Taking the remainder
        // by 9973 at each step keeps the sum at 374667 or less, well within an int. Poster and car
        // use the same sum, so they match.
        view.ShowPicture = index =>
        {
            art.Sprite = new Sprite(AdArt.Rectangle(index + Offset(view.AdUnitId)));
            car.Sprite = new Sprite(AdArt.SmallCarPhoto(index + Offset(view.AdUnitId)));
        };
    }

    /// <summary>Two rectangles side by side should not show the same tip.</summary>
    private static int Offset(string adUnitId) =>
        adUnitId.Aggregate(7, (hash, character) => (hash * 31 + character) % 9973) % AdArt.Tips.Count;
}
