namespace ClosePass.Content;

public static partial class Ui
{
    /// <summary>The name of the clip player that every screen and popup plays its clips on.</summary>
    public const string Animator = "Animator";

    /// <summary>
    /// Makes a view's root cover the canvas, take the keys while it shows, fade as one, and play clips; returns the
    /// clip player, on which the layout adds "FadeIn", "FadeOut" and its other clips.
    /// </summary>
    public static ClipPlayer Screen(this SceneObject root, Control? cancel = null)
    {
        root.Box().Stretch();
        root.Add<UiGroup>();
        var scope = root.Add<FocusScope>();
        if (cancel is not null)
            scope.Cancels.Add(cancel);

        return root.Add<ClipPlayer>(player => player.UsesGameTime = false);
    }

    /// <summary>
    /// A screen over the turning showroom: a drag where no control is turns the car, and the back button and the
    /// title stand in the top left corner.
    /// </summary>
    public static (Button Back, ClipPlayer Player) ShowroomScreen(this SceneObject root, View view, string title, float bottomScrim)
    {
        var drag = root.Box("Drag").Fill();
        drag.Add<Pelto_UI_MobileDrag>(surface => surface.view = view);
        root.Scrims(top: 200f, bottom: bottomScrim);
        var back = root.BackButton();
        root.TitleBesideBack(title);
        return (back, root.Screen(back));
    }

    /// <summary>Where the stage of a screen over the showroom begins from the top: under the top bar.</summary>
    public const float StageTop = Measures.BarTop + Measures.BarHeight + Measures.SmallGap;

    /// <summary>
    /// The free area of a screen over the showroom, the screen less the margins kept for its panels, into which the
    /// showroom's picture is framed while the screen shows, so that the turning car keeps clear of the panels.
    /// </summary>
    public static SceneObject Stage(this SceneObject root, float left, float right, float bottom)
    {
        var stage = root.Box("Stage");
        stage.Box().Stretch(new Insets(left, StageTop, right, bottom));
        stage.Add<ShowroomStage>();
        return stage;
    }

    /// <summary>The dark bands along the top and the bottom of a screen over a scene, where the controls sit.</summary>
    public static void Scrims(this SceneObject screen, float top = 195f, float bottom = 240f)
    {
        var upper = screen.Picture("TopScrim", null, Color.White);
        upper.Gradient = UiGradient.Down(Palette.Ink.WithAlpha(0.9f), Palette.Ink.WithAlpha(0f));
        upper.Box.Span(Anchor.TopLeft, Anchor.TopRight);
        upper.Box.Pivot = Anchor.Top;
        upper.Box.SizeDelta = new Vector2(0f, top);
        upper.Box.AnchoredPosition = Vector2.Zero;

        var lower = screen.Picture("BottomScrim", null, Color.White);
        lower.Gradient = UiGradient.Down(Palette.Ink.WithAlpha(0f), Palette.Ink.WithAlpha(0.85f));
        lower.Box.Span(Anchor.BottomLeft, Anchor.BottomRight);
        lower.Box.Pivot = Anchor.Bottom;
        lower.Box.SizeDelta = new Vector2(0f, bottom);
        lower.Box.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A popup: the screen behind is dimmed and takes no clicks, and a panel sits in the middle.</summary>
    /// <param name="panelHolder">What the panel sits in the middle of, the root unless given; the veil covers the root.</param>
    /// <returns>The panel, to be filled.</returns>
    public static SceneObject Dialog(this SceneObject root, Vector2 size, string name = "Panel", SceneObject? panelHolder = null)
    {
        var veil = root.Picture("Veil", null, Palette.Ink.WithAlpha(0.72f));
        veil.BlocksPointer = true;
        var panel = (panelHolder ?? root).Panel(name, opacity: 0.98f);
        panel.Place(Anchor.Center, Vector2.Zero, size);
        return panel;
    }

    /// <summary>
    /// The clips that most screens share: "FadeIn" fades the whole screen in while its parts slide home in turn, and
    /// "FadeOut" fades it away.
    /// </summary>
    /// <param name="arrivals">Each part with the offset it slides in from.</param>
    public static void AddFades(this ClipPlayer player, params (SceneObject Part, Vector2 From)[] arrivals)
    {
        const float InTime = 0.35f;
        const float Stagger = 0.06f;
        const float OutTime = 0.22f;
        var root = player.Owner;
        var fadeIn = player.Clip("FadeIn").Fade(root, 0f, 1f, 0f, InTime * 0.7f, TweenEase.OutQuad);
        for (int i = 0; i < arrivals.Length; i++)
        {
            var (part, from) = arrivals[i];
            fadeIn.Move(part, from, Vector2.Zero, i * Stagger, InTime, TweenEase.OutCubic);
            fadeIn.Fade(part, 0f, 1f, i * Stagger, InTime * 0.8f, TweenEase.OutQuad);
        }

        player.Clip("FadeOut").Fade(root, 1f, 0f, 0f, OutTime, TweenEase.InQuad);
    }

    /// <summary>The clips of a popup: its panel springs up from a little smaller, and shrinks away.</summary>
    public static void AddPopupFades(this ClipPlayer player, SceneObject panel)
    {
        var root = player.Owner;
        player.Clip("FadeIn")
            .Fade(root, 0f, 1f, 0f, 0.2f, TweenEase.OutQuad)
            .Scale(panel, 0.86f, 1f, 0f, 0.32f, TweenEase.OutBack);
        player.Clip("FadeOut")
            .Fade(root, 1f, 0f, 0f, 0.18f, TweenEase.InQuad)
            .Scale(panel, 1f, 0.92f, 0f, 0.18f, TweenEase.InQuad);
    }

    /// <summary>Gives a view its transition: the layout's clips play when it opens and when it hides.</summary>
    public static void PlayFadesOnOpenAndHide(this View view, ClipPlayer player, bool onOpen = true, bool onHide = true)
    {
        var transition = view.Owner.GetOrAdd<UITransition>();
        if (onOpen)
            transition._openingTweenSettings = ClipSetting(player, "FadeIn");

        if (onHide)
            transition._closingTweenSettings = ClipSetting(player, "FadeOut");
    }

    private static TransitionSettings ClipSetting(ClipPlayer player, string clip) => new()
    {
        transition = TransitionType.Animation,
        animationClip = player,
        clipName = clip,
    };
}
