/*
 * Builds the widget tree of GarageUI in code and hands its pieces to the view's fields. Build
 * first makes the band along the bottom and the column of tabs, then fills the band with the card
 * lists and the two buttons, and last joins band and tabs to the opening fades. The kinds of part
 * stand in two places that have to agree: the Kinds table for the tabs, and the calls to Shelf in
 * Lists. Which part is chosen, owned or affordable is not settled here.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Content;

/// <summary>
/// The customization screen over the showroom: the kinds of part down the left, their cards along the bottom, and the
/// buy or drive button at the right of the cards. The car stands in the middle, clear of all of them, so that each
/// part's view shows its part. Dragging anywhere else turns the car.
/// </summary>
internal static class GarageLayout
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Kinds is still null while this one runs.
    /// Build reads Kinds, so it can do its work only once the class has been initialised.
    /// </summary>
    public static Template<GarageUI> Template { get; } = Engine.Template.Of<GarageUI>(nameof(GarageUI), Build);

    private const float ListHeight = 210f;
    private const float DriveWidth = 380f;
    private const float TabHeight = 76f;
    private const float TabWidth = 200f;

    /// <summary>
    /// This order is the order in which the tabs are made and in which they enter the view's
    /// _customTypeButtons. A new kind also needs its shelf and its cell template in Lists.
    /// </summary>
    private static readonly (CartItemType Kind, string Caption, string Icon)[] Kinds =
    [
        (CartItemType.PaintTab, "PAINT", Icons.Spray),
        (CartItemType.RimTab, "RIMS", Icons.Steering),
        (CartItemType.TireTab, "TIRES", Icons.Gauge),
        (CartItemType.PlateTab, "PLATES", Icons.Flag),
        (CartItemType.SpoilerTab, "SPOILER", Icons.Up),
    ];

    private static void Build(GarageUI view)
    {
        var root = view.Owner;
        var (back, player) = root.ShowroomScreen(view, "CUSTOMIZE", bottomScrim: 300f);
        view._closeButton = back;

        var bottom = root.Box("Bottom").Place(Anchor.Bottom, new Vector2(0f, Measures.Margin), new Vector2(0f, ListHeight));
        bottom.Box().Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(Measures.Margin, 0f, Measures.Margin, Measures.Margin));
        // The box is anchored across the whole width, so its size is counted from the parent's
        // width: minus two margins leaves one margin free at each side, while the height is the
        // plain 210. It follows Span, which sets the anchors that the size is counted from.
        bottom.Box().SizeDelta = new Vector2(-2f * Measures.Margin, ListHeight);
        bottom.Box().Pivot = Anchor.Bottom;
        bottom.Box().AnchoredPosition = new Vector2(0f, Measures.Margin);

        var tabs = Tabs(view, root);
        // Keeps the car's area clear of the tabs (margin, 200 and a gap) and of the bottom band
        // (margin, 210 and a small gap).
        root.Stage(Measures.Margin + TabWidth + Measures.Gap, Measures.Margin, Measures.Margin + ListHeight + Measures.SmallGap);
        Lists(view, bottom);
        BuyAndDrive(view, bottom);
        view.onItemMade = GarageCells.Stock;
        // Each offset points to the edge its group stands at, 120 down for the band and 120 left
        // for the tabs. Lists and buttons are children of the band, so they need no fades of their
        // own.
        player.AddFades((bottom, new Vector2(0f, -120f)), (tabs, new Vector2(-120f, 0f)));
        view.PlayFadesOnOpenAndHide(player);
    }

    private static SceneObject Tabs(GarageUI view, SceneObject root)
    {
        var size = new Vector2(TabWidth, Kinds.Length * (TabHeight + Measures.SmallGap));
        var tabs = root.Box("Tabs").Place(Anchor.TopLeft, new Vector2(Measures.Margin, -Measures.ContentTop), size);
        tabs.Add<ColumnLayout>(layout =>
        {
            layout.Spacing = Measures.SmallGap;
            layout.Alignment = Anchor.Top;
        });
        foreach (var (kind, caption, icon) in Kinds)
        {
            var button = tabs.Button(kind.ToString(), caption, ButtonKind.Quiet, Icons.Sprite(icon), Measures.SmallButtonText);
            button.Owner.Box().SizeDelta = new Vector2(TabWidth, TabHeight);
            var marker = button.Owner.Rounded("Chosen", Measures.ControlRadius, Color.White, Palette.Primary);
            // One place after the face, the marker covers the face but not the siblings that
            // follow it.
            marker.Owner.SiblingIndex = button.Owner.Find("Face")!.SiblingIndex + 1;
            marker.Owner.SetActive(false);
            var kindButton = button.Owner.Add<CustomTypeButton>(added =>
            {
                added.type = kind;
                added.button = button;
                added.background = marker;
            });
            view._customTypeButtons.Add(kindButton);
        }

        return tabs;
    }

    private static void Lists(GarageUI view, SceneObject bottom)
    {
        var panel = bottom.Panel("Lists").Place(Anchor.BottomLeft, Vector2.Zero, new Vector2(0f, ListHeight));
        panel.Box().Span(Anchor.BottomLeft, Anchor.BottomRight);
        panel.Box().Pivot = Anchor.BottomLeft;
        // Pivot and left edge stay put, so the width given up, 380 and a gap, comes free at the
        // right end, where BuyAndDrive puts its buttons.
        panel.Box().SizeDelta = new Vector2(-(DriveWidth + Measures.Gap), ListHeight);
        panel.Box().AnchoredPosition = Vector2.Zero;
        // The insets leave 210 - 18 - 18 = 174 of height. Each shelf fills this same box, so the
        // five lie over one another.
        view._bottomPanel = panel.Box("Shelves").Fill(new Insets(Measures.Gap, 18f, Measures.Gap, 18f));
        var shelves = view._bottomPanel;
        (view._scrollViewColorToID, view._colorContainer) = Shelf(shelves, CartItemType.PaintTab);
        (view._scrollViewRimToID, view._rimContainer) = Shelf(shelves, CartItemType.RimTab);
        (view._scrollViewTireToID, view._tireContainer) = Shelf(shelves, CartItemType.TireTab);
        (view._scrollViewPlateToID, view._plateContainer) = Shelf(shelves, CartItemType.PlateTab);
        (view._scrollViewSpoilerToID, view._spoilerContainer) = Shelf(shelves, CartItemType.SpoilerTab);
        view._colorTemplate = GarageCells.Paint;
        view._plateTemplate = GarageCells.Plate;
        view._rimTemplate = GarageCells.Rim;
        view._tireTemplate = GarageCells.Tire;
        view._spoilerTemplate = GarageCells.Spoiler;
    }

    private static (ScrollViewToID, SceneObject) Shelf(SceneObject shelves, CartItemType kind)
    {
        var shelf = shelves.Box(kind.ToString()).Fill();
        return shelf.SideList("List", GarageCells.CellSize, GarageCells.CellGap);
    }

    /// <summary>One place for both: the price of a part to buy, or the way to the race once it is the car's.</summary>
    private static void BuyAndDrive(GarageUI view, SceneObject bottom)
    {
        var size = new Vector2(DriveWidth, TabHeight);
        var drive = bottom.Button("Drive", "DRIVE", ButtonKind.Primary, Icons.Sprite(Icons.Next));
        drive.Place(Anchor.Right, Vector2.Zero, size);
        view._driveButton = drive;

        var price = bottom.PriceButton("Buy", Emblems.Coin, "0", ButtonKind.Primary);
        price.Button.Place(Anchor.Right, Vector2.Zero, size);
        view._buyButton = price.Button.Owner.Add<BuyButton>(buy =>
        {
            buy._button = price.Button;
            buy._icon = price.Icon;
            buy._costText = price.Amount;
        });
        view._spriteBg = price.Button.Owner.Find("Face")!.Get<Image>();
        // Both places hold the same face, so either index gives the same look. In the list below,
        // 0 and 1 are the coin, 2 and 3 the gem.
        view.bgSprites.AddRange([view._spriteBg!.Sprite, view._spriteBg.Sprite]);
        view.iconCurrencySprites.AddRange([Emblems.Coin, Emblems.Coin, Emblems.Gem, Emblems.Gem]);
        var scope = view.Owner.Get<FocusScope>()!;
        scope.Defaults.Add(drive);
    }
}
