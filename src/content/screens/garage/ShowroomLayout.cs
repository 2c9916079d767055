/*
 * Builds the widget tree of MenuMainUI and stores its controls in the view's fields. Build lays
 * the drag surface down first, then the scrims, back button and title, and after them the car's
 * card, the strip of cars and the row of actions, which all enter the fades of one player. Strip
 * and Actions share StripHeight, so the actions keep clear of the strip when the height of a card
 * changes. Values such as speed or price start empty or as "0" and are left for the view to write.
 */
namespace ClosePass.Content;

/// <summary>
/// The showroom over the garage: the car's card at the left, the actions at the bottom right, and every car of the
/// catalogue in a strip along the bottom.
/// </summary>
internal static class ShowroomLayout
{
    public static Template<MenuMainUI> Template { get; } = Engine.Template.Of<MenuMainUI>(nameof(MenuMainUI), Build);

    /// <summary>
    /// SideList sets its row 12 below the top of its window, so half of the 24 is spent above the
    /// cards.
    /// </summary>
    private const float StripHeight = CarCells.Height + 24f;
    private const float ActionWidth = 310f;

    private static void Build(MenuMainUI view)
    {
        var root = view.Owner;
        // Made before everything else, so that it lies beneath it: buttons and cards get the
        // pointer first, and only what misses them reaches the drag surface.
        var drag = root.Box("Drag").Fill();
        drag.Add<Pelto_UI_MobileDrag>(surface => surface.view = view);
        root.Scrims(top: 200f, bottom: 380f);
        view._backBtn = root.BackButton();
        root.TitleBesideBack("GARAGE");
        // The screen is given the back button, so the button has to be made before this call.
        var player = root.Screen(view._backBtn);
        view._animator = player;

        var card = CarCard(view, root);
        var strip = Strip(view, root);
        var actions = Actions(view, root);
        player.AddFades((card, new Vector2(-140f, 0f)), (actions, new Vector2(0f, -60f)), (strip, new Vector2(0f, -120f)));
    }

    private static SceneObject CarCard(MenuMainUI view, SceneObject root)
    {
        var holder = root.Box("Info").Fill();
        var info = holder.Add<InfoVehicleMainUI>();
        view._statsVehicleUI = info;
        // Identity receives the component that was just added, so the order of these lines
        // matters. The three rows below are 56 tall and 66 apart; the last ends at 452 + 56 = 508,
        // inside the 520 given here.
        var panel = holder.Identity(info, 520f);
        info.speedText = Line(panel, "Speed", Icons.Gauge, "km/h", 320f);
        info.handlingText = Line(panel, "Handling", Icons.Steering, "", 386f);
        info.nitroText = Line(panel, "Nitro", Icons.Bolt, "s", 452f);
        return panel;
    }

    /// <summary>
    /// Builds one row of the card, an icon, a name, a value and a unit, and returns the value's
    /// label for the caller to keep. Top is a distance down from the panel's upper edge, so it is
    /// negated for the position.
    /// </summary>
    private static Label Line(SceneObject panel, string name, string icon, string unit, float top)
    {
        var row = panel.Box(name).Place(Anchor.TopLeft, new Vector2(36f, -top), new Vector2(CarPanels.Width - 72f, 56f));
        row.Icon("Icon", icon, 30f, Palette.Cyan).Place(Anchor.Left, Vector2.Zero, new Vector2(30f));
        row.Text("Name", name, Measures.LabelText, Palette.Text).Place(Anchor.Left, new Vector2(48f, 0f), new Vector2(220f, 56f));
        var unitLabel = row.Text("Unit", unit, Measures.SmallText, Palette.Muted, Anchor.Left).Place(Anchor.Right, Vector2.Zero, new Vector2(60f, 56f));
        var value = row.Heading("Value", "", Measures.CardTitle, alignment: Anchor.Right).Place(Anchor.Right, new Vector2(-66f, 0f), new Vector2(200f, 56f));
        // With a unit, the value stops 66 short of the right edge: 60 for the unit and 6 between
        // them. Without one, as for Handling, the unit's label is switched off and the value moves
        // out to the edge.
        if (unit.Length == 0)
        {
            unitLabel.Owner.SetActive(false);
            value.Box.AnchoredPosition = Vector2.Zero;
        }

        return value;
    }

    private static SceneObject Strip(MenuMainUI view, SceneObject root)
    {
        var strip = root.Box("Cars");
        var box = strip.Box();
        box.Span(Anchor.BottomLeft, Anchor.BottomRight);
        box.Pivot = Anchor.Bottom;
        box.SizeDelta = new Vector2(-2f * Measures.Margin, StripHeight);
        box.AnchoredPosition = new Vector2(0f, 16f);
        var (scroller, row) = strip.SideList("List", CarCells.Width, CarCells.Gap);
        view._scrollViewToID = scroller;
        view._contentSpawnCarSelectUI = row;
        view._selectCarUITemplate = CarCells.Template;
        return strip;
    }

    private static SceneObject Actions(MenuMainUI view, SceneObject root)
    {
        // The strip begins 16 above the bottom edge, so its top is at 16 + StripHeight, and the
        // actions start one gap above that.
        float bottom = 16f + StripHeight + Measures.Gap;
        var actions = root.Box("Actions");
        var box = actions.Box();
        box.Span(Anchor.BottomLeft, Anchor.BottomRight);
        box.Pivot = Anchor.Bottom;
        box.SizeDelta = new Vector2(-2f * Measures.Margin, Measures.ButtonHeight);
        box.AnchoredPosition = new Vector2(0f, bottom);

        view._luckWheelButton = actions.Button("LuckyWheel", "LUCKY WHEEL", ButtonKind.Quiet, Emblems.Wheel);
        view._luckWheelButton.Place(Anchor.Left, Vector2.Zero, new Vector2(400f, Measures.ButtonHeight));

        // Room for three buttons, 3 x 310 = 930. The row gets a pill and four buttons, more than
        // fits at one time, and it is aligned to the right edge.
        var right = actions.Box("Right").Place(Anchor.Right, Vector2.Zero, new Vector2(3f * ActionWidth, Measures.ButtonHeight));
        right.Add<RowLayout>(layout =>
        {
            layout.Spacing = Measures.Gap;
            layout.Alignment = Anchor.Right;
        });
        var inUse = right.Pill("InUse", 60f);
        inUse.Box().SizeDelta = new Vector2(190f, 60f);
        inUse.Icon("Tick", Icons.Check, 24f, Palette.Owned).Place(Anchor.Left, new Vector2(22f, 0f), new Vector2(24f));
        inUse.Italic("Caption", "IN USE", Measures.SmallButtonText, Palette.Owned).Place(Anchor.Left, new Vector2(58f, 0f), new Vector2(120f, 60f));
        view._selectedBtn = inUse;
        view._selectBtn = Sized(right.Button("Select", "SELECT", ButtonKind.Secondary, Icons.Sprite(Icons.Check)));
        view._customizeButton = Sized(right.Button("Customize", "CUSTOMIZE", ButtonKind.Secondary, Icons.Sprite(Icons.Spray)));
        view._upgradeButton = Sized(right.Button("Upgrade", "UPGRADE", ButtonKind.Primary, Icons.Sprite(Icons.Up)));
        var price = right.PriceButton("Buy", Emblems.Coin, "0", ButtonKind.Primary);
        Sized(price.Button);
        view.buyButton = price.Button.Owner.Add<BuyButton>(buy =>
        {
            buy._button = price.Button;
            buy._icon = price.Icon;
            buy._costText = price.Amount;
        });
        var face = price.Button.Owner.Find("Face")!.Get<Image>()!;
        view._buyBtnBg.AddRange([face.Sprite, face.Sprite]);
        // The position in the list is what counts: 0 and 1 are the coin, 2 and 3 the gem, 4 the
        // video sign. Inserting an entry would shift those behind it.
        view._resourceIcons.AddRange([Emblems.Coin, Emblems.Coin, Emblems.Gem, Emblems.Gem, Icons.Sprite(Icons.Video)]);
        var scope = view.Owner.Get<FocusScope>()!;
        scope.Defaults.Add(view._upgradeButton);
        return actions;
    }

    /// <summary>
    /// Sets the size only, since the row layout takes care of the position, and returns the same
    /// button so that a call can wrap the making of it.
    /// </summary>
    private static Button Sized(Button button)
    {
        button.Owner.Box().SizeDelta = new Vector2(ActionWidth, Measures.ButtonHeight);
        return button;
    }
}
