/*
 * Builds the loading splash, the no-connection notice, the ad-break count, the age question and
 * the star rating. Each Build method gets a root, makes it a full-screen layer through Overlay,
 * adds a panel and gives it its entrance through Arrives. The controls come next, and the popup's
 * own component last, because its callback hands it the controls that it drives. Title, Body and
 * Wide keep texts and bottom buttons alike from one popup to the next. KitViews.Register puts each
 * Build method behind a path.
 */
namespace ClosePass.Content;

// The kit's popups and overlays, in the screens' own kit. Each holds the keys while it shows.
internal static partial class KitViews
{
    /// <summary>
    /// Higher orders draw over lower ones: loading 600, ad break 620, popups 650, no connection
    /// 700. The whole range lies above the banner cover at 440 and the collapsible banner at 455,
    /// so a popup is not hidden by either.
    /// </summary>
    private const int LoadingOrder = 600;
    private const int PopupOrder = 650;
    private const int NoInternetOrder = 700;
    private const int AdBreakOrder = 620;
    /// <summary>
    /// Serves as the side of a star button and, with the gap added, as the step from one star to
    /// the next.
    /// </summary>
    private const float StarSize = 104f;

    /// <summary>
    /// Used by the age popup; the other panels here pass sizes of their own.
    /// </summary>
    private static readonly Vector2 PopupSize = new(780f, 560f);

    /// <summary>
    /// Gives the root its own canvas, a box stretched over the screen, a group and a focus scope.
    /// The scope is returned so that the caller can fill Defaults and Cancels; the splash and the
    /// ad break ignore it, having no buttons.
    /// </summary>
    private static FocusScope Overlay(SceneObject root, int order, FocusMode mode = FocusMode.Menu)
    {
        root.Add<Canvas>(canvas => canvas.SortOrder = order);
        root.Box().Stretch();
        root.Add<UiGroup>();
        return root.Add<FocusScope>(scope => scope.Mode = mode);
    }

    /// <summary>Each time the popup is switched on, its panel springs up as the screens' popups do.</summary>
    private static void Arrives(SceneObject root, SceneObject panel)
    {
        // The player runs off the game clock, so the entrance still plays while game time stands
        // still. Default picks its clip by name, so "FadeIn" has to match a clip that the player
        // holds.
        var player = root.Add<ClipPlayer>(added =>
        {
            added.UsesGameTime = false;
            added.Default = "FadeIn";
        });
        player.AddPopupFades(panel);
    }

    private static Label Title(SceneObject panel, string text, float y) =>
        panel.Heading("Title", text, Measures.Title * 1.15f, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, y), new Vector2(720f, 64f));

    /// <summary>
    /// The y offset counts from the panel's top edge and is negative going down. The label is
    /// returned because BuildRating needs its Owner to switch whole messages on and off.
    /// </summary>
    private static Label Body(SceneObject panel, string name, string text, float y, float height = 90f)
    {
        var body = panel.Text(name, text, Measures.LabelText * 1.15f, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, y), new Vector2(660f, height));
        body.Wraps = true;
        return body;
    }

    /// <summary>
    /// The x offset counts from the middle of the panel, so 0 centres a lone button and a pair
    /// takes opposite signs.
    /// </summary>
    private static Button Wide(SceneObject panel, string name, string caption, ButtonKind kind, float x, float width) =>
        panel.Button(name, caption, kind).Place(Anchor.Bottom, new Vector2(x, Measures.Margin + 12f), new Vector2(width, Measures.ButtonHeight));

    private static void BuildSplashLoadingLite(SceneObject root)
    {
        Overlay(root, LoadingOrder, FocusMode.Driving);
        var panel = root.Dialog(new Vector2(620f, 260f));
        Arrives(root, panel);
        panel.Heading("Loading", "LOADING", Measures.BigNumber, alignment: Anchor.Right)
            .Place(Anchor.Top, new Vector2(-20f, -60f), new Vector2(280f, 66f));
        // The dots have a label of their own, empty at first, so that they can change without
        // moving the word beside them.
        var dots = panel.Heading("Dots", "", Measures.BigNumber, gold: true)
            .Place(Anchor.Top, new Vector2(150f, -60f), new Vector2(80f, 66f));
        var bar = panel.Bar("Progress", 24f);
        // Bar returns a part that sits inside a holder, so it is the parent that has to be placed.
        // Placing the bar itself would move it within its holder.
        bar.Owner.Parent!.Place(Anchor.Bottom, new Vector2(0f, 84f), new Vector2(520f, 24f));
        var percent = panel.Italic("Percent", "0%", Measures.LabelText * 1.4f, Palette.Muted, Anchor.Center)
            .Place(Anchor.Bottom, new Vector2(0f, 36f), new Vector2(200f, 36f));
        root.Add<SplashLoadingLite>(loading =>
        {
            loading._progressBar = bar;
            loading._txtLoading = dots;
            loading._txtPercent = percent;
        });
    }

    private static void BuildNoInternet(SceneObject root)
    {
        var scope = Overlay(root, NoInternetOrder);
        var panel = root.Dialog(new Vector2(780f, 460f));
        Arrives(root, panel);
        Title(panel, "NO CONNECTION", -70f);
        Body(panel, "Body", "The game is waiting for your network. It carries on by itself as soon as you are back online.", -140f, 110f);
        var settings = Wide(panel, "Network settings", "NETWORK SETTINGS", ButtonKind.Secondary, -175f, 330f);
        // Beside the settings button, which runs from -340 to -10, Close runs from 25 to 325.
        // Where the platform cannot open its Wi-Fi settings, Close takes the middle, from -150 to
        // 150.
        var close = Wide(panel, "Close", "CLOSE", ButtonKind.Primary, SdkNativePlugin.CanOpenWifiSetting ? 175f : 0f, 300f);
        // Close is both the default and the cancel button, so confirming and backing out lead to
        // the same place.
        scope.Defaults.Add(close);
        scope.Cancels.Add(close);
        root.Add<InternetCheckerObject>(popup =>
        {
            popup._openSettings = settings;
            popup._closeButton = close;
        });
    }

    private static void BuildAdBreak(SceneObject root)
    {
        Overlay(root, AdBreakOrder, FocusMode.Driving);
        var panel = root.Dialog(new Vector2(560f, 400f));
        Arrives(root, panel);
        Title(panel, "AD BREAK", -64f);
        // The "3" is only the starting text; AdBreakObject holds this label and writes the count.
        var count = panel.Heading("Count", "3", 140f, gold: true, alignment: Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, -24f), new Vector2(300f, 160f));
        Body(panel, "Body", "A short ad, then back to the road.", -326f, 50f);
        root.Add<AdBreakObject>(overlay => overlay._textCount = count);
    }

    /// <summary>Sits left of the middle, so that the medium rectangle on the right never covers it.</summary>
    private static void BuildAgeConsent(SceneObject root)
    {
        var scope = Overlay(root, PopupOrder);
        // The veil stops presses from reaching what lies behind, and is added before the content
        // so that the panel draws over it.
        root.Picture("Veil", null, Palette.Ink.WithAlpha(0.72f)).BlocksPointer = true;
        var content = root.AddBox("Content");
        // The box covers 4% to 64% of the width, so the panel centred in it stands at about 34%.
        content.Span(new Vector2(0.04f, 0f), new Vector2(0.64f, 1f));
        var panel = content.Owner.Panel("Panel", opacity: 0.98f).Place(Anchor.Center, Vector2.Zero, PopupSize);
        Arrives(root, panel);
        Title(panel, "HOW OLD ARE YOU?", -70f);
        Body(panel, "Body", "We ask once, so that the ads you see suit your age.", -140f, 70f);
        // The line above may take two rows; the age sits clear of it, and the count-down clear of the button.
        const float AgeRow = -16f;
        var previous = panel.IconButton("Previous", Icons.Sprite(Icons.Back), 96f).Place(Anchor.Center, new Vector2(-190f, AgeRow), new Vector2(96f));
        var next = panel.IconButton("Next", NextArrow, 96f).Place(Anchor.Center, new Vector2(190f, AgeRow), new Vector2(96f));
        var age = panel.Heading("Age", "20", Measures.HeroNumber * 1.2f, gold: true, alignment: Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, AgeRow), new Vector2(260f, 120f));
        // This is a format string, not finished text: the {0} has to stay for the popup to put the
        // seconds in.
        var countdown = panel.Text("Countdown", "Closes by itself in {0} s", Measures.LabelText, alignment: Anchor.Center)
            .Place(Anchor.Bottom, new Vector2(0f, 162f), new Vector2(600f, 36f));
        var submit = Wide(panel, "Submit", "CONFIRM", ButtonKind.Primary, 0f, 320f);
        // Submit is the first choice for the focus and Next the second. Nothing is added to
        // Cancels, so the scope names no button for backing out of the question.
        scope.Defaults.Add(submit);
        scope.Defaults.Add(next);
        root.Add<PopupAgeConsent>(popup =>
        {
            popup._buttonSubmit = submit;
            popup._buttonNext = next;
            popup._buttonPrev = previous;
            popup._textCountDown = countdown;
            popup._textAge = age;
            popup._rectBoxContent = content;
            popup._minAnchorLeftBottom = -1f;
            popup._minAnchorRightTop = 0.96f;
        });
    }

    /// <summary>Stays after it hides: the rate prompt opens the same one again.</summary>
    private static void BuildRating(SceneObject root)
    {
        var scope = Overlay(root, PopupOrder);
        var panel = root.Dialog(new Vector2(820f, 600f));
        Arrives(root, panel);
        Title(panel, "ENJOYING CLOSE PASS?", -70f);
        // The four messages share one place in the panel, so they are meant to show one at a time.
        // The popup gets their scene objects and picks between them.
        var normal = Body(panel, "Normal", "Tap the stars to rate the game.", -140f, 50f).Owner;
        var good = Body(panel, "Good", "Thank you! A line in the store would help us a lot.", -140f, 50f).Owner;
        var bad = Body(panel, "Bad", "Sorry to hear it. What should we make better?", -140f, 50f).Owner;
        var thanks = Body(panel, "Thanks", "Thanks for telling us!", -140f, 50f).Owner;
        List<Button> buttons = [];
        List<SceneObject> filled = [];
        for (int i = 0; i < 5; i++)
        {
            // Index 2 is the middle of five, so it lands at offset 0, while 0 and 4 land two steps
            // to the left and right. Another number of stars needs another middle index.
            var star = panel.IconButton($"Star {i + 1}", Icons.Sprite(Icons.Star), StarSize)
                .Place(Anchor.Top, new Vector2((i - 2) * (StarSize + Measures.Gap), -260f), new Vector2(StarSize));
            // The filled star is a child of its button and moves with it. Both lists grow
            // together, so the same index means the same star in each.
            var full = star.Owner.Icon("Filled", FilledStar, StarSize * 0.56f, Palette.Amber);
            buttons.Add(star);
            filled.Add(full.Owner);
        }

        var input = BuildInput(panel).Place(Anchor.Bottom, new Vector2(0f, 150f), new Vector2(680f, 70f));
        // Submit runs from 0 to 300 and Later from -280 to -40, which leaves 40 between them.
        var submit = Wide(panel, "Submit", "SUBMIT", ButtonKind.Primary, 150f, 300f);
        var later = Wide(panel, "Later", "LATER", ButtonKind.Quiet, -160f, 240f);
        scope.Defaults.Add(submit);
        scope.Cancels.Add(later);
        root.Add<PopupRating>(popup =>
        {
            popup._typePopup = PopupRating.Type.Star;
            popup._isAutoHideAndDestroy = false;
            popup._closeButton = later;
            popup._panelRect = panel.Box();
            popup._starButtons = buttons;
            popup._starImages = filled;
            popup._normalMessage = normal;
            popup._goodRateMessage = good;
            popup._badRateMessage = bad;
            popup._thankForFeedbackMessage = thanks;
            popup._feedbackInput = input;
            popup._submitButton = submit;
        });
    }

    /// <summary>
    /// Text and placeholder share the same size and insets, so typed words appear just where the
    /// hint stood. The field takes the placeholder as a scene object, and the text as a label to
    /// write into.
    /// </summary>
    private static TextField BuildInput(SceneObject panel)
    {
        var owner = panel.Box("Feedback");
        owner.Rounded("Well", Measures.ControlRadius, Palette.Well);
        var label = owner.Text("Text", "", Measures.LabelText * 1.4f, Palette.Text).Fill(new Insets(24f, 0f));
        var placeholder = owner.Text("Placeholder", "Type a few words (optional)", Measures.LabelText * 1.4f).Fill(new Insets(24f, 0f));
        return owner.Add<TextField>(field =>
        {
            field.Label = label;
            field.Placeholder = placeholder.Owner;
            field.MaxLength = 120;
            field.FocusRing = KitSprites.FocusRing(Measures.ControlRadius);
        });
    }

    /// <summary>
    /// Made on first use and then kept. The path runs from (9, 4) to (17, 12) and back to (9, 20),
    /// a chevron that points right.
    /// </summary>
    private static Sprite NextArrow => field ??= Icons.Sprite("M9 4L17 12L9 20");

    /// <summary>
    /// Fills the same path that the star buttons use, so the two outlines agree. The scale of 4
    /// takes a 24-unit icon to 96 pixels, and the white fill lets the amber tint show as it is.
    /// </summary>
    private static Sprite FilledStar => field ??= new Sprite(Texture.Painted("rating star", 96, 96, canvas =>
    {
        using var paint = Paints.Fill(SKColors.White);
        canvas.Placed(0f, 0f, 4f, () => canvas.Path(Icons.Star, paint));
    }));
}
