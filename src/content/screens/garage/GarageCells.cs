/*
 * Builds the templates for the garage's paint, plate, rim, tire and spoiler cells, and links a
 * cell to its shop record. Each template starts with Card, which makes the face, button, purchase
 * record, selection ring and lock, and then adds its own picture or swatch. Stock needs a cell
 * whose purchaseItem is already set, as Card does. Car cards are built elsewhere but share
 * GlowingButton.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Content;

/// <summary>The cells of the garage's lists: a card with a picture or a swatch, a number, a padlock and a selection ring.</summary>
internal static class GarageCells
{
    public const float CellSize = 168f;
    public const float CellGap = 18f;

    public static Template<UISelectColor> Paint { get; } = Engine.Template.Of<UISelectColor>("PaintCell", cell =>
    {
        var swatch = Card(cell, numbered: false);
        // The corner radius, 0.3 of the cell, is half the swatch's side of 0.6, so the square
        // becomes a circle.
        var paint = swatch.Rounded("Paint", CellSize * 0.3f, Color.White);
        paint.Place(Anchor.Center, new Vector2(0f, 0f), new Vector2(CellSize * 0.6f));
        var gloss = swatch.Rounded("Gloss", CellSize * 0.3f, Color.White, UiGradient.Down(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0f)));
        gloss.Place(Anchor.Center, new Vector2(0f, CellSize * 0.08f), new Vector2(CellSize * 0.48f, CellSize * 0.3f));
        // The paint alone goes into this list; the gloss stays out of it and keeps its own white
        // gradient.
        cell._iconImages.Add(paint);
    });

    public static Template<UISelecPlates> Plate { get; } = Engine.Template.Of<UISelecPlates>("PlateCell", cell =>
    {
        var card = Card(cell, numbered: false);
        cell._iconImages.Add(Picture(card, CellSize * 0.78f, CellSize * 0.42f));
    });

    public static Template<UISelectRim> Rim { get; } = Part("RimCell");

    public static Template<UISelectRim> Tire { get; } = Part("TireCell");

    public static Template<UISelectRim> Spoiler { get; } = Part("SpoilerCell");

    /// <summary>Fills a new cell's shop record: its kind, its price and its way of buying.</summary>
    public static void Stock(UISelectComponent cell, CartItemType kind, int index)
    {
        // The kind is set before the search, so the cell keeps it even when the shop has no entry
        // for it.
        cell.purchaseItem.item.itemType = kind;
        // The shelf is found by kind and the item by its itemID, not by its place in the array. A
        // missing shelf or a null item leaves the price and the unlock type as they were.
        var shelf = Array.Find(DataGame.ShopData.items, items => items.componentType == kind);
        if (shelf?.items.FirstOrDefault(item => item.itemID == index) is not { } item)
            return;

        cell.purchaseItem.item.price = item.price;
        cell.unlockType = item.buyType;
    }

    /// <summary>
    /// Rims, tires and spoilers share this layout and the UISelectRim type; the templates differ in
    /// name alone.
    /// </summary>
    private static Template<UISelectRim> Part(string name) => Engine.Template.Of<UISelectRim>(name, cell =>
    {
        var card = Card(cell, numbered: true);
        cell._iconImages.Add(Picture(card, CellSize * 0.7f, CellSize * 0.7f));
        var number = card.Italic("Number", "01", Measures.SmallText, Palette.Muted).Place(Anchor.TopLeft, new Vector2(14f, -8f), new Vector2(60f, 30f));
        cell._sttText.Add(number);
        var owned = card.Icon("Owned", Icons.Check, 22f, Palette.Owned).Place(Anchor.TopRight, new Vector2(-12f, -10f), new Vector2(26f));
        var locked = card.Icon("Locked", Emblems.Padlock, 24f).Place(Anchor.TopRight, new Vector2(-12f, -10f), new Vector2(26f));
        cell._statusObject.Add(owned.Owner);
        cell._statusObject.Add(locked.Owner);
        // Both fields point at the same object. Card sets _iconSelected, so this line must come
        // after it.
        cell._chooseSelect = cell._iconSelected;
    });

    /// <summary>The card that every cell is: it is its own button and holds its shop record.</summary>
    private static SceneObject Card(UISelectComponent cell, bool numbered)
    {
        var root = cell.Owner;
        root.Box().SizeDelta = new Vector2(CellSize);
        root.Rounded("Face", Measures.ControlRadius, Color.White, Palette.Quiet).BlocksPointer = true;
        root.Edge(Measures.ControlRadius, 0.3f);
        // The light is added before the selection ring and the cell's picture, so it lies beneath
        // them.
        cell.button = GlowingButton(root);
        cell.purchaseItem = root.Add<PurchaseGameItem>();

        var selected = root.Box("Selected").Fill();
        selected.Picture("Ring", KitSprites.Edge(Measures.ControlRadius), Palette.Magenta);
        selected.Rounded("Tint", Measures.ControlRadius, Palette.Magenta.WithAlpha(0.18f));
        cell._iconSelected = selected;
        // The lock object depends on the kind of card. An unnumbered card shows a padlock; a
        // numbered one gets a veil, and Part adds its padlock separately to _statusObject.
        if (!numbered)
        {
            var padlock = root.Icon("Lock", Emblems.Padlock, 26f).Place(Anchor.TopRight, new Vector2(-10f, -10f), new Vector2(28f));
            cell._iconLock = padlock.Owner;
        }
        else
        {
            // Card finishes before Part adds the picture, number and marks, so the veil lies under
            // them and dims the face.
            var veil = root.Rounded("Veil", Measures.ControlRadius, Palette.Ink.WithAlpha(0.35f));
            cell._iconLock = veil.Owner;
        }

        return root;
    }

    /// <summary>The cell's button, under a light that glows while the pointer is over it.</summary>
    public static Button GlowingButton(SceneObject root)
    {
        // The light covers what the root holds at the time of the call, so where a caller places
        // this call decides what glows.
        var light = root.Rounded("Light", Measures.ControlRadius, Color.White);
        light.Additive = true;
        var button = root.Add<Button>(added => added.FocusRing = KitSprites.FocusRing(Measures.ControlRadius));
        root.Add<HoverGlow>(glow =>
        {
            glow.control = button;
            glow.glow = light;
        });
        return button;
    }

    private static Image Picture(SceneObject card, float width, float height)
    {
        // The picture starts without a sprite; callers put the returned image into _iconImages.
        var picture = card.Picture("Picture", null);
        picture.KeepsAspect = true;
        picture.Place(Anchor.Center, new Vector2(0f, -6f), new Vector2(width, height));
        return picture;
    }
}
