/*
 * Builds the garage screen as a template and hands its controls to a MenuMainUI. Build lays out
 * the car's panel with its three figures, the row of actions and the scrolling strip, then
 * reserves the free space between them as the stage for the car. The strip is built without any
 * cells: the view receives the content box and a cell template, which Cell describes, together
 * with one picture for each car model. Several controls share a place on purpose, so the view has
 * to decide which of them shows.
 */
namespace ClosePass.Content;

/// <summary>The showroom: the car's panel on the left, the actions on the right, and the strip of every car below.</summary>
internal static class ShowroomLayout
{
    private const float CellWidth = 152f * Measures.Unit;
    private const float CellHeight = 100f * Measures.Unit;
    private const float CellGap = 12f * Measures.Unit;
    private const float ActionWidth = 208f * Measures.Unit;

    /// <summary>The row of actions stands on the strip of cars, whatever the screen's height.</summary>
    private const float ActionsBottom = 152f * Measures.Unit;
    /// <summary>
    /// Passed to the panel builder, which does not measure the figures. The last of the three Stat
    /// rows ends 484 below the panel's top, so another row may need more height here.
    /// </summary>
    private const float PanelHeight = 332f * Measures.Unit;

    /// <summary>The strip's scroll bar above the window's bottom edge.</summary>
    private const float BarLift = 22f;

    public static Template<MenuMainUI> Template { get; } = new("MenuMainUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<MenuMainUI>(added => added.viewType = EViewType.Screen);
        var player = root.Screen();
        view.animator = player;
        root.Scrims(top: 195f, bottom: 330f);
        view._backBtn = root.BackButton();
        var title = root.TitleBesideBack("GARAGE");

        // Identity is given this component along with the height, so it has to be added before the
        // panel is made; the three figures join it afterwards.
        var info = root.Add<InfoVehicleMainUI>();
        var panel = root.Identity(info, PanelHeight);
        (info.speedText, info.handlingText, info.nitroText) = (Stat(panel, "Speed", Icons.Gauge, "km/h", 0), Stat(panel, "Handling", Icons.Steering, "", 1), Stat(panel, "Nitro", Icons.Bolt, "s", 2));
        view._statsVehicleUI = info;

        view._luckWheelButton = root.Button("LuckyWheel", "LUCKY WHEEL", ButtonKind.Quiet, Emblems.Wheel, Measures.SmallButtonText)
            .Place(Anchor.BottomLeft, new Vector2(Measures.Margin, ActionsBottom), new Vector2(CarPanels.Width, Measures.ButtonHeight));

        // Room for three actions and the two gaps between them, filled from the right: the main
        // action, then customize, then the in-use mark.
        var actions = root.Box("Actions").Place(Anchor.BottomRight, new Vector2(-Measures.Margin, ActionsBottom), new Vector2(3f * ActionWidth + 2f * Measures.Gap, Measures.ButtonHeight));
        view._upgradeButton = actions.Button("Upgrade", "UPGRADE", ButtonKind.Primary, Icons.Sprite(Icons.Up))
            .Place(Anchor.Right, Vector2.Zero, new Vector2(ActionWidth, Measures.ButtonHeight));
        view._customizeButton = actions.Button("Customize", "CUSTOMIZE", ButtonKind.Secondary, Icons.Sprite(Icons.Spray))
            .Place(Anchor.Right, new Vector2(-(ActionWidth + Measures.Gap), 0f), new Vector2(ActionWidth, Measures.ButtonHeight));
        // Stands exactly where the upgrade button does, and the buy button hangs from the same
        // right edge, so just one of the three should be active at a time.
        view._selectBtn = actions.Button("Select", "SELECT", ButtonKind.Primary, Icons.Sprite(Icons.Check))
            .Place(Anchor.Right, Vector2.Zero, new Vector2(ActionWidth, Measures.ButtonHeight));
        view._selectedBtn = InUse(actions);
        view.buyButton = Buy(actions);
        // Keep the repeated coin and gem: dropping one would shift the index of the icons after
        // it.
        view._resourceIcons = [Emblems.Coin, Emblems.Coin, Emblems.Gem, Emblems.Gem, Icons.Sprite(Icons.Video)];

        var strip = Strip(root, view);
        float panelEdge = Measures.Margin + CarPanels.Width + Measures.Gap;
        // The stage begins one gap past the panel, keeps a margin on the other side and stays
        // above the actions, so the car is not framed behind the controls.
        root.Stage(panelEdge, Measures.Margin, ActionsBottom + Measures.ButtonHeight + Measures.SmallGap);
        // Runs through the car models by index, so IconSprites must hold at least CarModels.Count
        // pictures in the same order; a shorter list fails here, while the screen is being built.
        view.carIcons = [.. Enumerable.Range(0, CarModels.Count).Select(index => (Sprite?)CarPictures.IconSprites[index])];

        var scope = root.Get<FocusScope>()!;
        scope.Cancels.Add(view._backBtn);
        // Upgrade, select and buy share one place, so all three are listed, which gives focus a
        // starting button whichever is showing. The buy button is read through its component, so
        // Buy must have run by now.
        scope.Defaults.Add(view._upgradeButton);
        scope.Defaults.Add(view._selectBtn);
        scope.Defaults.Add(view.buyButton.Button!);
        // Each offset points towards the edge its part stands nearest to: title and panel left,
        // actions right, strip down.
        player.AddFades((title.Owner, new Vector2(-60f, 0f)), (panel, new Vector2(-120f, 0f)), (actions, new Vector2(120f, 0f)),
            (strip, new Vector2(0f, -120f)));
    }

    private static Label Stat(SceneObject panel, string name, string icon, string unit, int row)
    {
        // Rows are 60 high at a step of 64: they start at 296, 360 and 424 below the panel's top.
        // From the second row on, the rule lies in the 4 left between two rows.
        float y = -(296f + row * 64f);
        var line = panel.Box(name).Place(Anchor.TopLeft, new Vector2(36f, y), new Vector2(CarPanels.Width - 72f, 60f));
        if (row > 0)
            line.Picture("Rule", null, Palette.Hairline).Place(Anchor.Top, new Vector2(0f, 4f), new Vector2(CarPanels.Width - 72f, 1.5f));

        line.Icon("Icon", icon, 32f, Palette.Cyan).Place(Anchor.Left, Vector2.Zero, new Vector2(32f));
        line.Text("Name", name, Measures.LabelText).Place(Anchor.Left, new Vector2(52f, 0f), new Vector2(240f, 44f));
        // A figure without a unit, such as handling, gets no unit column, so its value sits flush
        // right; otherwise the value moves 60 to the left.
        float unitWidth = unit.Length == 0 ? 0f : 60f;
        line.Text("Unit", unit, Measures.LeastText).Place(Anchor.Right, new Vector2(0f, -6f), new Vector2(unitWidth, 30f));
        return line.Italic("Value", "", 36f, Palette.Text, Anchor.Right).Place(Anchor.Right, new Vector2(-unitWidth, 0f), new Vector2(220f, 50f));
    }

    private static SceneObject InUse(SceneObject actions)
    {
        // Two steps from the right, past the main action and customize. The words start at 63: an
        // inset of 24, the sign's 27 and 12 between.
        var mark = actions.Box("InUse").Place(Anchor.Right, new Vector2(-2f * (ActionWidth + Measures.Gap), 0f), new Vector2(180f, 54f));
        mark.Rounded("Face", 27f, Color.Hex(0x0C2C34));
        mark.Picture("Ring", KitSprites.Edge(27f), Palette.Owned.WithAlpha(0.6f));
        mark.Icon("Check", Icons.Check, 27f, Palette.Owned).Place(Anchor.Left, new Vector2(24f, 0f), new Vector2(27f));
        mark.Italic("Words", "IN USE", 25f, Palette.Owned).Place(Anchor.Left, new Vector2(63f, 0f), new Vector2(110f, 40f));
        return mark;
    }

    private static BuyButton Buy(SceneObject actions)
    {
        var price = actions.PriceButton("Buy", Emblems.Coin, "0", ButtonKind.Primary);
        // At 1.3 times an action's width and anchored right, the button grows leftwards into the
        // space by customize, so the two are not meant to show together.
        price.Button.Place(Anchor.Right, Vector2.Zero, new Vector2(ActionWidth * 1.3f, Measures.ButtonHeight));
        return price.Button.Owner.Add<BuyButton>(buy =>
        {
            buy._icon = price.Icon;
            buy._costText = price.Amount;
            buy._button = price.Button;
        });
    }

    private static SceneObject Strip(SceneObject root, MenuMainUI view)
    {
        var list = root.Box("Cars");
        var box = list.Box();
        box.Span(Anchor.BottomLeft, Anchor.BottomRight);
        box.Pivot = Anchor.Bottom;
        // The extra 60 is the row's padding of 30 above and below the cells. With the box starting
        // 30 under the margin, the cells themselves stand exactly on the margin.
        box.SizeDelta = new Vector2(0f, CellHeight + 60f);
        box.AnchoredPosition = new Vector2(0f, Measures.Margin - 30f);
        list.Add<Mask>(mask => mask.Overhang = new Insets(20f));
        var scroll = list.Add<ScrollView>(added =>
        {
            added.Horizontal = true;
            added.Vertical = false;
        });
        var content = list.Box("Content");
        var contentBox = content.Box();
        contentBox.AnchorMin = Anchor.TopLeft;
        contentBox.AnchorMax = Anchor.BottomLeft;
        contentBox.Pivot = Anchor.TopLeft;
        // The height follows the list through the anchors, with a zero SizeDelta, while the width
        // grows with the cells; that width is what there is to scroll.
        contentBox.FitsWidth = true;
        contentBox.SizeDelta = Vector2.Zero;
        content.Add<RowLayout>(row =>
        {
            row.Spacing = CellGap;
            row.Padding = new Insets(Measures.Margin, 30f, Measures.Margin, 30f);
            row.Alignment = Anchor.Left;
        });
        scroll.Content = contentBox;
        view._contentSpawnCarSelectUI = content;
        view._selectCarUITemplate = new Template<UISelectCar>("CarCell", Cell);
        view._scrollViewToID = list.Add<ScrollViewToID>(scroller =>
        {
            scroller.scrollRect = scroll;
            // The step from one cell's left edge to the next, 164 units. It has to equal the cell
            // width plus the row's spacing, or scrolling to a car would drift further off with
            // each cell.
            scroller.sizeContent = CellWidth + CellGap;
        });

        // Under the cells, in the strip's lower padding.
        var bar = root.ScrollBar(scroll, horizontal: true);
        // Both anchors lie on the bottom edge, so the insets alone give the height. With a
        // thickness of 10, the bar would run from 22 to 32 above the edge.
        bar.Box().Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Measures.Margin, -(Ui.ScrollBarThickness + BarLift), Measures.Margin, BarLift));
        return list;
    }

    /// <summary>
    /// Describes one car's cell, from back to front: face, glow, picture, number, badges, veil and
    /// press area. Later parts cover earlier ones, so moving a line changes what is hidden.
    /// </summary>
    private static void Cell(SceneObject root)
    {
        root.Box().SizeDelta = new Vector2(CellWidth, CellHeight);
        var face = root.Rounded("Face", Measures.ControlRadius, Color.White, UiGradient.Down(Color.Hex(0x2C2468), Color.Hex(0x443A94)));
        face.BlocksPointer = true;

        // The chosen car's cell glows beneath its picture and number, which stay as clear as in any other cell.
        var selected = root.Box("Selected").Fill();
        selected.Rounded("Tint", Measures.ControlRadius, Color.White, UiGradient.Down(Color.Hex(0x6A22A8, 0.9f), Color.Hex(0xC02C8C, 0.9f)));
        selected.Picture("Ring", KitSprites.Edge(Measures.ControlRadius), Color.White).Gradient = UiGradient.Across(Palette.Magenta, Palette.Amber);
        var picture = root.Picture("Picture", null);
        picture.KeepsAspect = true;
        // The picture is 36 shorter than the cell and sits 12 below its middle, which leaves 30
        // above it for the number and the badge and 6 below.
        picture.Place(Anchor.Center, new Vector2(0f, -12f), new Vector2(CellWidth - 12f, CellHeight - 36f));
        var number = root.Italic("Number", "01", 22f, Palette.Text).Place(Anchor.TopLeft, new Vector2(16f, -8f), new Vector2(80f, 34f));
        var owned = root.Box("Owned").Place(Anchor.TopRight, new Vector2(-12f, -12f), new Vector2(33f));
        owned.Rounded("Disc", 16.5f, Palette.Owned);
        owned.Icon("Check", Icons.Check, 21f, Palette.Ink);
        var locked = root.Box("Locked").Place(Anchor.TopRight, new Vector2(-12f, -12f), new Vector2(33f));
        locked.Rounded("Disc", 16.5f, Palette.Ink);
        locked.Icon("Padlock", Emblems.Padlock, 20f, Palette.Amber);
        var veil = root.Rounded("Veil", Measures.ControlRadius, Color.Hex(0x140F34, 0.24f));
        var button = root.Pressable(Measures.ControlRadius);
        var purchase = root.Add<PurchaseGameItem>();
        root.Add<UISelectCar>(cell =>
        {
            cell._iconImages = [picture];
            cell._sttText = [number];
            // Both badges occupy the same corner, so one at most should show; owned is index 0 and
            // locked is index 1. The veil goes in separately as _iconLock.
            cell._statusObject = [owned, locked];
            cell._iconLock = veil.Owner;
            cell._iconSelected = selected;
            cell.button = button;
            cell.purchaseItem = purchase;
        });
    }
}
