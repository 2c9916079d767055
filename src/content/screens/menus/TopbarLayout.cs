/*
 * Builds the bar at the top right that stays over the screens. Build lays the boxes out from left
 * to right with one running x: NameBox and Counter each place their box at x and move it on by
 * their width and a gap, and the settings button takes the place that is left. The order of these
 * calls is therefore the order on screen. The components made on the way are handed to the
 * TopbarUI, which works the bar from then on.
 */
namespace ClosePass.Content;

/// <summary>The top bar: the name box with level and experience, the coin and gem counters and the settings button.</summary>
internal static class TopbarLayout
{
    /// <summary>
    /// The widths of the boxes scale with Measures.Unit, but the offsets inside them are plain
    /// numbers. After a change of the unit, check that the texts still fit.
    /// </summary>
    private const float NameWidth = 272f * Measures.Unit;
    private const float CoinWidth = 148f * Measures.Unit;
    private const float GemWidth = 124f * Measures.Unit;
    private const float Height = Measures.BarHeight;

    public static Template<TopbarUI> Template { get; } = new("TopbarUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<TopbarUI>(added =>
        {
            added.viewType = EViewType.Overlay;
            added.depth = 50;
        });
        root.Box().Stretch();

        // The bar lies over the screens, but only its own boxes take the pointer.
        root.Add<UiGroup>();
        root.Add<FocusScope>(scope => scope.Mode = FocusMode.Shared);
        // Three boxes and the square button, with three gaps between them. It must agree with the
        // steps of x below: after the gem counter x is NameWidth + CoinWidth + GemWidth + 3 * Gap,
        // and the button adds Height.
        var size = new Vector2(NameWidth + CoinWidth + GemWidth + Height + 3f * Measures.Gap, Height);

        // The bar slides in to rest at x = 0, so the margin from the window's edge belongs to the box it slides in.
        var rest = root.Box("Rest").Place(Anchor.TopRight, new Vector2(-Measures.Margin, -Measures.BarTop), size);
        var panel = rest.Box("Panel").Place(Anchor.TopRight, Vector2.Zero, size);
        // Box() without a name gives the object's own box, while Box with a name adds a child.
        view.slidingPanel = panel.Box();

        float x = 0f;
        view.infoUI = NameBox(panel, ref x);
        // NameBox puts the ExpUI on the box it names "Name", so this lookup must follow that call
        // and use the same name.
        view.expUI = panel.Find("Name")!.Get<ExpUI>();
        // The counters are made inside this callback and move x on, so the settings button below
        // has its place only once it has run.
        view.currencyUI = panel.Add<CurrencyUI>(currency =>
        {
            currency.coinUI = Counter<CoinUI>(panel, "Coins", Emblems.Coin, CoinWidth, ref x);
            currency.gemUI = Counter<GemUI>(panel, "Gems", Emblems.Gem, GemWidth, ref x);
        });
        view.settingsButton = panel.IconButton("Settings", Emblems.Cog).Place(Anchor.TopLeft, new Vector2(x, 0f), new Vector2(Height));
    }

    private static InfoUI NameBox(SceneObject panel, ref float x)
    {
        var box = panel.Pill("Name").Place(Anchor.TopLeft, new Vector2(x, 0f), new Vector2(NameWidth, Height));
        x += NameWidth + Measures.Gap;
        box.Icon("Badge", Emblems.LevelBadge, 57f).Place(Anchor.Left, new Vector2(6f, 0f), new Vector2(57f));
        var level = box.Heading("Level", "1", 21f, alignment: Anchor.Center).Place(Anchor.Left, new Vector2(6f, 0f), new Vector2(57f));
        var name = box.Text("PlayerName", "", Measures.SmallText, Palette.Text).Place(Anchor.TopLeft, new Vector2(84f, -9f), new Vector2(NameWidth - 130f, 30f));
        box.Icon("Pencil", Icons.Pencil, 21f, Palette.Muted).Place(Anchor.TopRight, new Vector2(-30f, -14f), new Vector2(21f));
        var bar = box.Bar("Experience", 12f);
        // The bar's image sits inside a parent, and it is the parent that is placed. Its width
        // leaves 84 on the left for the badge and 30 on the right, together 114.
        bar.Owner.Parent!.Place(Anchor.BottomLeft, new Vector2(84f, 15f), new Vector2(NameWidth - 114f, 12f));
        var fill = bar.Owner.Add<UIFilled>();
        box.Add<ExpUI>(exp =>
        {
            exp.expText = level;
            exp.expFill = fill;
        });
        bar.Fill = ImageFill.Horizontal;
        // A radius of half the height gives round ends; the focus ring takes the same radius to
        // follow them.
        var button = box.Pressable(Height / 2f, edge: false);
        button.FocusRing = KitSprites.FocusRing(Height / 2f);
        return box.Add<InfoUI>(info =>
        {
            info.nameText = name;
            info.inputNameBtn = button;
        });
    }

    private static T Counter<T>(SceneObject panel, string name, Sprite emblem, float width, ref float x)
        where T : CoinUI, new()
    {
        var box = panel.Pill(name).Place(Anchor.TopLeft, new Vector2(x, 0f), new Vector2(width, Height));
        x += width + Measures.Gap;
        box.Icon("Emblem", emblem, 48f).Place(Anchor.Left, new Vector2(14f, 0f), new Vector2(48f));
        // The emblem ends at 14 + 48 = 62 from the left. The amount keeps 27 free on the right and
        // is 90 narrower than the box, so it starts at 63, just clear of the emblem.
        var amount = box.Italic("Amount", "0", 30f, alignment: Anchor.Right).Place(Anchor.Right, new Vector2(-27f, 0f), new Vector2(width - 90f, Height));
        return box.Add<T>(counter =>
        {
            // GemUI is itself a CoinUI, so it must be tested for first; its amount goes to
            // gemText, and coinText is not set here.
            if (counter is GemUI gem)
                gem.gemText = amount;
            else
                counter.coinText = amount;
        });
    }
}
