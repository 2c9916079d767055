/*
 * Builds the mission screen's object tree and hands its parts to the view, which works with them
 * from then on. Build makes the fixed frame once: backdrop, scrolling grid, scroll bar, fades and
 * back button. It makes no cells itself, but gives the view a template whose builder is Cell. Each
 * cell carries the looks for every kind and state, while the painted pictures behind them are
 * cached in static members and shared between cells.
 */
namespace ClosePass.Content;

/// <summary>The mission list: seven cells a row, each painted by its kind, under the top bar and over a soft backdrop.</summary>
internal static class MissionLayout
{
    private const float CellWidth = 234f;
    private const float CellHeight = 216f;
    private const float Columns = 7f;
    private const float FooterHeight = 51f;

    /// <summary>
    /// A kind's position here is its number, and it also indexes Pictures and the words, icons and
    /// colours given to MissionKindLook. A new kind needs an entry in each, as well as a place in
    /// the cell's list of pictures.
    /// </summary>
    private static readonly (string Word, string Icon, Scheme Scheme, int Lanes)[] Kinds =
    [
        ("", Icons.Flag, Scheme.Dusk, 3),
        ("POLICE", Icons.Siren, Scheme.Siren, 3),
        ("BONUS", Icons.Gift, Scheme.Gold, 3),
        ("SIX LANE", Icons.Lanes, Scheme.Lagoon, 6),
    ];

    public static Template<SelectMissionUI> Template { get; } = new("SelectMissionUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<SelectMissionUI>(added => added.viewType = EViewType.Screen);
        var player = root.Screen();
        view.animator = player;
        var backdrop = root.Box("Backdrop").Place(Anchor.Top, Vector2.Zero, new Vector2(2560f, 2400f));
        var wash = backdrop.Picture("Wash", null, Color.White);
        wash.Gradient = UiGradient.Down(Color.Hex(0x1C1058, 0.93f), Color.Hex(0x140C44, 0.97f));
        // The wash takes the pointer, so that clicks between cells don't reach what lies behind
        // the screen.
        wash.BlocksPointer = true;
        view.bg = backdrop.Box();

        var top = root.Picture("TopShade", null, Color.White);
        top.Gradient = UiGradient.Down(Palette.Ink.WithAlpha(0.95f), Palette.Ink.WithAlpha(0.6f));
        top.Box.Span(Anchor.TopLeft, Anchor.TopRight);
        top.Box.Pivot = Anchor.Top;
        // The shade is as tall as the list's top inset, so it ends just where the list begins;
        // change the two together.
        top.Box.SizeDelta = new Vector2(0f, Measures.ContentTop - 24f);
        top.Box.AnchoredPosition = Vector2.Zero;
        float width = Columns * CellWidth + (Columns - 1f) * Measures.Gap;
        var list = root.Box("List");
        list.Box().Span(Anchor.BottomLeft, Anchor.TopRight, new Insets(0f, Measures.ContentTop - 24f, 0f, 0f));
        list.Add<Mask>(mask => mask.Overhang = new Insets(0f, 30f, 0f, 0f));
        var scroll = list.Add<ScrollView>();
        var content = list.Box("Content");
        var contentBox = content.Box();
        contentBox.AnchorMin = Anchor.Top;
        contentBox.AnchorMax = Anchor.Top;
        contentBox.Pivot = Anchor.Top;
        // The height starts at zero and follows the grid's rows. With anchors and pivot at the
        // top, the content grows downwards.
        contentBox.SizeDelta = new Vector2(width, 0f);
        contentBox.FitsHeight = true;
        content.Add<GridLayout>(grid =>
        {
            grid.CellSize = new Vector2(CellWidth, CellHeight);
            grid.Spacing = new Vector2(Measures.Gap, 30f);
            grid.Columns = (int)Columns;
            // The 30 above the first row, like the 30 between rows, leaves room for the "NEXT"
            // tag, which stands 24 above its cell. The 120 below lets the last row scroll up
            // almost clear of the 135 high fade.
            grid.Padding = new Insets(0f, 30f, 0f, 120f);
        });
        scroll.Content = contentBox;
        view.scrollRect = scroll;
        var bar = root.ScrollBar(scroll, horizontal: false);
        // Both anchors are on the right edge, so the negative left inset gives the bar its width:
        // thickness plus margin, less the margin on the right, leaves the thickness.
        bar.Box().Span(Anchor.BottomRight, Anchor.TopRight,
            new Insets(-(Ui.ScrollBarThickness + Measures.Margin), Measures.ContentTop, Measures.Margin, Measures.Margin));
        view.content = contentBox;
        view.viewport = list.Box();
        view._contentHolder = content;
        view._missionTemplate = new Template<MissionItem>("MissionItem", Cell);

        var fade = root.Picture("Fade", null);
        fade.Gradient = UiGradient.Down(Palette.Ink.WithAlpha(0f), Palette.Ink.WithAlpha(0.95f));
        fade.Box.Span(Anchor.BottomLeft, Anchor.BottomRight);
        fade.Box.Pivot = Anchor.Bottom;
        fade.Box.SizeDelta = new Vector2(0f, 135f);
        fade.Box.AnchoredPosition = Vector2.Zero;

        view._backButton = root.BackButton();
        var title = root.TitleBesideBack("MISSIONS");

        // The back button has to exist by now, as it is also what the scope's cancel action uses.
        var scope = root.Get<FocusScope>()!;
        scope.Cancels.Add(view._backButton);
        player.AddFades((title.Owner, new Vector2(-60f, 0f)), (list, new Vector2(0f, -80f)));
    }

    /// <summary>A cell: the kind's picture, the number, and a footer with the kind; locked cells are hatched.</summary>
    private static void Cell(SceneObject root)
    {
        var size = new Vector2(CellWidth, CellHeight);
        var button = root.Card("Cell", null);
        button.Owner.Fill();
        // The card is made without art, and its "Art" child is looked up by name so that the item
        // can be given the image to fill.
        var art = button.Owner.Find("Art")!.Get<Image>()!;
        // Kind k stands at index 2k, so the six-lane picture, kind 3, is at 6. The locked picture
        // is at 1, and the nulls hold places 3 and 5 so that the later kinds keep theirs.
        List<Sprite?> pictures = [Picture(0), Locked, Picture(1), null, Picture(2), null, Picture(3)];
        var number = button.Owner.Heading("Number", "1", 66f, alignment: Anchor.Center).Place(Anchor.Top, new Vector2(-4f, -30f), new Vector2(CellWidth, 90f));

        var kind = button.Owner.Box("Kind").Place(Anchor.Bottom, Vector2.Zero, new Vector2(CellWidth, FooterHeight));
        var kindWord = kind.Italic("Word", "", 22f, alignment: Anchor.Center).Fill(new Insets(40f, 0f, 0f, 0f));
        var kindIcon = kind.Icon("Icon", Icons.Flag, 27f, Palette.Muted).Place(Anchor.Center, Vector2.Zero, new Vector2(27f));

        var next = button.Owner.Box("Next").Fill();
        var bar = next.Rounded("Bar", Measures.PanelRadius, Color.White, Palette.Primary).Place(Anchor.Bottom, Vector2.Zero, new Vector2(CellWidth, FooterHeight));
        bar.Sprite = KitSprites.RoundedBelow(Measures.PanelRadius);
        // Centred in the footer: 9 below, 33 of icon and 9 above make its 51.
        next.Icon("Go", Icons.Next, 33f).Place(Anchor.Bottom, new Vector2(0f, 9f), new Vector2(33f));
        var tag = next.Box("Tag").Place(Anchor.Top, new Vector2(0f, 24f), new Vector2(120f, 39f));
        tag.Picture("Plate", Emblems.Slant, Color.White);
        tag.Italic("Word", "NEXT", 25f, Color.Hex(0xE01870), Anchor.Center);

        var locked = button.Owner.Box("Lock").Fill();
        locked.Icon("Padlock", Emblems.Padlock, 42f, Palette.Faded).Place(Anchor.Bottom, new Vector2(0f, 40f), new Vector2(42f));

        root.Add<MissionItem>(item =>
        {
            item._lvText = number;
            item._bg = art;
            item.spriteBackground = pictures;
            item._choose = next;
            item._onClick = button;
            item.kindLook = kind;
            item.lockLook = locked;
            item.lockedText = Palette.Faded;
        });
        root.Add<MissionKindLook>(look =>
        {
            look.word = kindWord;
            look.icon = kindIcon;
            look.words = [.. Kinds.Select(entry => entry.Word)];
            look.icons = [.. Kinds.Select(entry => Icons.Sprite(entry.Icon))];
            // In the order of Kinds. The last three repeat the horizon colours of the Siren, Gold
            // and Lagoon schemes, so a change to one of those schemes should be carried over here.
            look.colours = [Palette.Muted, Color.Hex(0xFF8A78), Color.Hex(0xFFF08A), Color.Hex(0x8AF4F0)];
        });
        _ = size;
    }

    /// <summary>
    /// Paints a kind's picture on the first request and returns the same sprite afterwards. The
    /// kind must be from 0 to 3.
    /// </summary>
    private static Sprite Picture(int kind)
    {
        var (_, _, scheme, lanes) = Kinds[kind];
        return Pictures[kind] ??= Ui.RoundedArt($"mission {kind}", new Vector2(CellWidth, CellHeight), Measures.PanelRadius, (canvas, area) =>
        {
            // In a cell 216 high the horizon falls at about 134, leaving 82 of road, of which the
            // footer then covers the lowest 51.
            Posters.Highway(canvas, area, scheme, area.Height * 0.62f, lanes, sunSize: 0f);
            canvas.DrawRect(area.Left, area.Bottom - FooterHeight, area.Width, FooterHeight, Paints.Fill(0xFF161040));
        });
    }

    /// <summary>
    /// A null slot is a kind not painted yet; the length must match Kinds.
    /// </summary>
    private static readonly Sprite?[] Pictures = new Sprite?[4];

    private static Sprite Locked => field ??= Ui.RoundedArt("mission locked", new Vector2(CellWidth, CellHeight), Measures.PanelRadius, (canvas, area) =>
    {
        canvas.DrawRect(area, Paints.Vertical(area, 0xF0221C4E, 0xF0130F32));
        using var stripe = Paints.Stroke(0x0CFFFFFF, 12f);
        // Each stripe leans 150 to the right on its way up, so the first ones start well left of
        // the cell to reach its top left corner: the one from -138 meets the top at 12.
        for (float x = -210f; x < 240f; x += 36f)
            canvas.DrawLine(x, area.Bottom, x + 150f, 0f, stripe);
    });
}
