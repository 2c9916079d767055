/*
 * Builds the screen on which the player picks a road, one-way or two-way traffic, and Play.
 * Template holds Build as the builder for a SelectThemeUI; Build adds the view to the root, then
 * fills its two button lists through ThemeCard and Street. These helpers return components with
 * their pictures, labels and buttons already wired. Focus and the clips come last, because they
 * refer to boxes made before them.
 */
namespace ClosePass.Content;

/// <summary>The road and the traffic of a race: four themed roads, one-way or two-way, and Play.</summary>
internal static class ThemeLayout
{
    private const float CardWidth = 390f;
    private const float CardHeight = 640f;
    private const float StreetWidth = 420f;

    /// <summary>
    /// The order is that of the cards from left to right and of the view's _themeButtons. Build
    /// sizes the row for four cards, so a fifth entry would start at 4 * (CardWidth + WideGap),
    /// past the row's right end, unless that width is changed too.
    /// </summary>
    private static readonly (EThemeScenes Theme, string Name)[] Themes =
    [
        (EThemeScenes.City, "CITY"),
        (EThemeScenes.Sunset, "SUNSET"),
        (EThemeScenes.Night, "NIGHT"),
        (EThemeScenes.Snow, "SNOW"),
    ];

    public static Template<SelectThemeUI> Template { get; } = new("SelectThemeUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<SelectThemeUI>(added => added.viewType = EViewType.Screen);
        var player = root.Screen();
        view.animator = player;
        var shade = root.Picture("Shade", null, Palette.Ink.WithAlpha(0.78f));
        // The shade lets what lies behind show through, so it must also keep the pointer from
        // reaching it.
        shade.BlocksPointer = true;
        view._backButton = root.BackButton();
        var title = root.TitleBesideBack("CHOOSE YOUR ROAD");

        var cards = root.Box("Themes").Place(Anchor.Center, new Vector2(0f, -12f), new Vector2(4f * CardWidth + 3f * Measures.WideGap, CardHeight));
        for (int i = 0; i < Themes.Length; i++)
            view._themeButtons.Add(ThemeCard(cards, i));

        // The second button starts at StreetWidth + Gap and ends at 2 * StreetWidth + Gap, which
        // is just this box's width. The shift of 250 to the left of the middle leaves room for
        // Play in the right corner.
        var streets = root.Box("Streets").Place(Anchor.Bottom, new Vector2(-250f, Measures.Margin), new Vector2(2f * StreetWidth + Measures.Gap, Measures.ButtonHeight));
        view._streetButtons.Add(Street(streets, EStreetWays.OneWay, "ONE WAY", 0f));
        view._streetButtons.Add(Street(streets, EStreetWays.TwoWay, "TWO WAY", StreetWidth + Measures.Gap));

        view._playButton = root.Button("Play", "PLAY", ButtonKind.Primary, Icons.Sprite(Icons.Next))
            .Place(Anchor.BottomRight, new Vector2(-Measures.Margin, Measures.Margin), new Vector2(360f, Measures.ButtonHeight));

        // Build adds no FocusScope itself, so the root must have one by now; without it the next
        // line would fail on null.
        var scope = root.Get<FocusScope>()!;
        scope.Defaults.Add(view._playButton);
        scope.Cancels.Add(view._backButton);
        player.AddFades((title.Owner, new Vector2(-60f, 0f)), (cards, new Vector2(0f, -80f)), (streets, new Vector2(0f, -60f)),
            (view._playButton.Owner, new Vector2(60f, 0f)));
        // Leaving by Back has a clip of its own: the whole root fades out while the cards slide
        // 200 to the right, both over the same 0.22 seconds.
        player.Clip("Back").Fade(root, 1f, 0f, 0f, 0.22f, TweenEase.InQuad).Move(cards, Vector2.Zero, new Vector2(200f, 0f), 0f, 0.22f, TweenEase.InQuad);
    }

    private static ThemeButton ThemeCard(SceneObject parent, int index)
    {
        var (theme, name) = Themes[index];
        var size = new Vector2(CardWidth, CardHeight);
        var art = Ui.RoundedArt($"theme {theme}", size, Measures.PanelRadius, (canvas, area) => ThemeArt.Paint(canvas, area, theme));
        var card = parent.Card(name, art).Place(Anchor.Left, new Vector2(index * (CardWidth + Measures.WideGap), 0f), size);
        // What marks the chosen card is gathered under one box, so that the ThemeButton can hold
        // it as a single object. The plate has the same place and size as the label below, 390 -
        // 48 = 342 wide, and so backs the name.
        var chosen = card.Owner.Box("Chosen").Fill();
        chosen.Rounded("Plate", Measures.ControlRadius, Color.White.WithAlpha(0.92f)).Place(Anchor.Bottom, new Vector2(0f, 24f), new Vector2(CardWidth - 48f, 66f));
        // The gradient stays but the filled shape is swapped for an edge of the same radius, so
        // that the frame leaves the road's picture in view.
        chosen.Rounded("Frame", Measures.PanelRadius, Color.White, UiGradient.Across(Palette.Magenta, Palette.Amber)).Owner.Get<Image>()!.Sprite = KitSprites.Edge(Measures.PanelRadius);
        chosen.Icon("Check", Icons.Check, 42f, Palette.Owned).Place(Anchor.TopRight, new Vector2(-20f, -20f), new Vector2(42f));
        var label = card.Owner.Heading("Name", name, Measures.CardTitle, alignment: Anchor.Center).Place(Anchor.Bottom, new Vector2(0f, 24f), new Vector2(CardWidth - 48f, 66f));
        label.Style = KitType.Italic(Measures.CardTitle);
        return card.Owner.Add<ThemeButton>(button =>
        {
            button.name = theme;
            button.button = card;
            button.selected = chosen;
            button.text = label;
        });
    }

    private static StreestButton Street(SceneObject parent, EStreetWays street, string caption, float x)
    {
        var button = parent.Button(street.ToString(), caption, ButtonKind.Quiet, Icons.Sprite(street == EStreetWays.OneWay ? Icons.Up : Icons.Lanes), Measures.SmallButtonText)
            .Place(Anchor.Left, new Vector2(x, 0f), new Vector2(StreetWidth, Measures.ButtonHeight));
        // The button's own face serves as the mark of choice, so a StreestButton needs no extra
        // box as a ThemeButton does. The lookup relies on the button having a child named "Face".
        var face = button.Owner.Find("Face")!.Get<Image>()!;
        face.Gradient = Palette.Secondary;
        return button.Owner.Add<StreestButton>(added =>
        {
            added.name = street;
            added.button = button;
            added.selected = face;
        });
    }
}
