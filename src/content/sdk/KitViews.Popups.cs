namespace ClosePass.Content;

// The kit's popups and overlays. Each holds the keys while it shows, and gives them back when it goes.
internal static partial class KitViews
{
    private const int LoadingOrder = 600;
    private const int PopupOrder = 650;
    private const int NoInternetOrder = 700;
    private const int AdBreakOrder = 620;

    private static readonly Vector2 PopupSize = new(780f, 560f);

    private static SceneObject Overlay(SceneObject root, int order, FocusMode mode = FocusMode.Menu)
    {
        root.Add<Canvas>(canvas => canvas.SortOrder = order);
        root.Add<FocusScope>(scope => scope.Mode = mode);
        KitLook.Dim(root);
        return root;
    }

    private static Label Heading(SceneObject panel, string text, float y) =>
        KitLook.Text(panel, "Title", text, 48f, Color.White, isHeading: true).At(Anchor.Top, new Vector2(0f, y), new Vector2(700f, 64f));

    private static Label Body(SceneObject panel, string text, float y, float height = 90f)
    {
        var body = KitLook.Text(panel, "Body", text, 26f, KitLook.Muted).At(Anchor.Top, new Vector2(0f, y), new Vector2(660f, height));
        body.Wraps = true;
        return body;
    }

    private static void BuildSplashLoadingLite(SceneObject root)
    {
        Overlay(root, LoadingOrder, FocusMode.Driving);
        var panel = KitLook.Panel(root, "Panel", new Vector2(620f, 260f));
        var title = KitLook.Text(panel, "Loading", "LOADING", 44f, Color.White, isHeading: true).At(Anchor.Top, new Vector2(-20f, -60f), new Vector2(260f, 60f));
        title.Alignment = Anchor.Right;
        var dots = KitLook.Text(panel, "Dots", "", 44f, KitLook.Amber, isHeading: true).At(Anchor.Top, new Vector2(140f, -60f), new Vector2(80f, 60f));
        dots.Alignment = Anchor.Left;
        var well = KitLook.Fill(panel, "Well", KitLook.Rounded(12f), Color.Hex(0x060318, 0.6f));
        well.At(Anchor.Bottom, new Vector2(0f, 80f), new Vector2(520f, 24f));
        var bar = KitLook.Fill(well.Owner, "Bar", KitLook.Rounded(12f), Color.White);
        bar.Gradient = UiGradient.Across(KitLook.Magenta, Color.Hex(0xFFD23C));
        bar.Fill = ImageFill.Bar;
        var percent = KitLook.Text(panel, "Percent", "0%", 24f, KitLook.Muted).At(Anchor.Bottom, new Vector2(0f, 36f), new Vector2(200f, 36f));
        root.Add<SplashLoadingLite>(loading =>
        {
            loading._progressBar = bar;
            loading._txtLoading = dots;
            loading._txtPercent = percent;
        });
    }

    private static void BuildNoInternet(SceneObject root)
    {
        Overlay(root, NoInternetOrder);
        var panel = KitLook.Panel(root, "Panel", new Vector2(780f, 460f));
        Heading(panel, "NO CONNECTION", -70f);
        Body(panel, "The game is waiting for your network. It carries on by itself as soon as you are back online.", -130f, 110f);
        var settings = KitLook.Button(panel, "Network settings", "NETWORK SETTINGS", KitLook.Kind.Secondary, new Vector2(330f, KitLook.ButtonHeight))
            .At(Anchor.Bottom, new Vector2(-175f, 60f), new Vector2(330f, KitLook.ButtonHeight));
        var close = KitLook.Button(panel, "Close", "CLOSE", KitLook.Kind.Primary, new Vector2(300f, KitLook.ButtonHeight))
            .At(Anchor.Bottom, new Vector2(175f, 60f), new Vector2(300f, KitLook.ButtonHeight));
        var scope = root.Get<FocusScope>()!;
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
        var panel = KitLook.Panel(root, "Panel", new Vector2(560f, 400f));
        Heading(panel, "AD BREAK", -64f);
        var count = KitLook.Text(panel, "Count", "3", 140f, Color.White, isHeading: true).At(Anchor.Center, new Vector2(0f, -10f), new Vector2(300f, 160f));
        count.Style = count.Style with { Gradient = UiGradient.Down(Color.Hex(0xFFF6A0), Color.Hex(0xFFA01E)) };
        Body(panel, "A short ad, then back to the road.", -310f, 50f);
        root.Add<AdBreakObject>(overlay => overlay._textCount = count);
    }

    /// <summary>Sits left of the middle, so that the medium rectangle on the right never covers it.</summary>
    private static void BuildAgeConsent(SceneObject root)
    {
        Overlay(root, PopupOrder);
        var content = root.AddBox("Content");
        content.Span(new Vector2(0.04f, 0f), new Vector2(0.64f, 1f));
        var panel = KitLook.Panel(content.Owner, "Panel", PopupSize);
        Heading(panel, "HOW OLD ARE YOU?", -70f);
        Body(panel, "We ask once, so that the ads you see suit your age.", -130f, 70f);
        var previous = KitLook.Button(panel, "Previous", "<", KitLook.Kind.Quiet, new Vector2(96f, 96f)).At(Anchor.Center, new Vector2(-190f, 10f), new Vector2(96f, 96f));
        var next = KitLook.Button(panel, "Next", ">", KitLook.Kind.Quiet, new Vector2(96f, 96f)).At(Anchor.Center, new Vector2(190f, 10f), new Vector2(96f, 96f));
        var age = KitLook.Text(panel, "Age", "20", 96f, Color.White, isHeading: true).At(Anchor.Center, new Vector2(0f, 10f), new Vector2(260f, 120f));
        age.Style = age.Style with { Gradient = UiGradient.Down(Color.Hex(0xFFF6A0), Color.Hex(0xFFA01E)) };
        var countdown = KitLook.Text(panel, "Countdown", "Closes by itself in {0} s", 22f, KitLook.Muted).At(Anchor.Bottom, new Vector2(0f, 150f), new Vector2(600f, 36f));
        var submit = KitLook.Button(panel, "Submit", "CONFIRM", KitLook.Kind.Primary, new Vector2(320f, KitLook.ButtonHeight)).At(Anchor.Bottom, new Vector2(0f, 50f), new Vector2(320f, KitLook.ButtonHeight));
        var scope = root.Get<FocusScope>()!;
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
            popup._timeStartShowSubmit = 0f;
        });
    }

    /// <summary>Stays after it hides: the rate prompt opens the same one again.</summary>
    private static void BuildRating(SceneObject root)
    {
        Overlay(root, PopupOrder);
        var panel = KitLook.Panel(root, "Panel", new Vector2(820f, 600f));
        Heading(panel, "ENJOYING CLOSE PASS?", -70f);
        var normal = Body(panel, "Tap the stars to rate the game.", -130f, 50f).Owner;
        var good = Body(panel, "Thank you! A line in the store would help us a lot.", -130f, 50f).Owner;
        var bad = Body(panel, "Sorry to hear it. What should we make better?", -130f, 50f).Owner;
        var thanks = Body(panel, "Thanks for telling us!", -130f, 50f).Owner;
        List<Button> buttons = [];
        List<SceneObject> filled = [];
        for (int i = 0; i < 5; i++)
        {
            var star = KitLook.Button(panel, $"Star {i + 1}", "", KitLook.Kind.Quiet, new Vector2(104f, 104f)).At(Anchor.Top, new Vector2((i - 2) * 124f, -250f), new Vector2(104f, 104f));
            KitLook.Fill(star.Owner, "Outline", StarSprite(isFilled: false), KitLook.Muted).Box.Stretch(new Insets(16f));
            var full = KitLook.Fill(star.Owner, "Filled", StarSprite(isFilled: true), KitLook.Amber);
            full.Box.Stretch(new Insets(16f));
            buttons.Add(star);
            filled.Add(full.Owner);
        }

        var input = BuildInput(panel).At(Anchor.Bottom, new Vector2(0f, 150f), new Vector2(680f, 70f));
        var submit = KitLook.Button(panel, "Submit", "SUBMIT", KitLook.Kind.Primary, new Vector2(300f, KitLook.ButtonHeight)).At(Anchor.Bottom, new Vector2(150f, 44f), new Vector2(300f, KitLook.ButtonHeight));
        var close = KitLook.Button(panel, "Later", "LATER", KitLook.Kind.Quiet, new Vector2(240f, KitLook.ButtonHeight)).At(Anchor.Bottom, new Vector2(-160f, 44f), new Vector2(240f, KitLook.ButtonHeight));
        var scope = root.Get<FocusScope>()!;
        scope.Defaults.Add(submit);
        scope.Cancels.Add(close);
        root.Add<PopupRating>(popup =>
        {
            popup._typePopup = PopupRating.Type.Star;
            popup._isAutoHideAndDestroy = false;
            popup._closeButton = close;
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

    private static TextField BuildInput(SceneObject panel)
    {
        var owner = panel.AddChild("Feedback");
        owner.Add<Image>(image =>
        {
            image.Sprite = KitLook.Rounded(KitLook.ControlRadius);
            image.Color = Color.Hex(0x060318, 0.6f);
        });
        var label = KitLook.Text(owner, "Text", "", 24f, Color.White);
        label.Box.Stretch(new Insets(24f, 0f));
        label.Alignment = Anchor.Left;
        var placeholder = KitLook.Text(owner, "Placeholder", "Type a few words (optional)", 24f, KitLook.Muted.WithAlpha(0.7f));
        placeholder.Box.Stretch(new Insets(24f, 0f));
        placeholder.Alignment = Anchor.Left;
        return owner.Add<TextField>(field =>
        {
            field.Label = label;
            field.Placeholder = placeholder.Owner;
            field.MaxLength = 120;
            field.FocusRing = KitLook.FocusRing(KitLook.ControlRadius);
        });
    }

    private static Sprite StarSprite(bool isFilled)
    {
        string name = isFilled ? "kit star filled" : "kit star outline";
        return new Sprite(Texture.Painted(name, 96, 96, canvas =>
        {
            var points = Enumerable.Range(0, 10).Select(point =>
            {
                float radius = point % 2 == 0 ? 44f : 19f;
                float angle = MathF.PI * point / 5f - MathF.PI / 2f;
                return FormattableString.Invariant($"{48f + radius * MathF.Cos(angle)} {50f + radius * MathF.Sin(angle)}");
            });
            string star = "M" + string.Join("L", points) + "Z";
            using var paint = isFilled ? Paints.Fill(SKColors.White) : Paints.Stroke(SKColors.White, 5f);
            canvas.Path(star, paint);
        }));
    }
}
