/*
 * Builds the template of a car card and hands its parts to the UISelectCar fields that hold them.
 * Children added later lie over earlier ones, so the order of the calls in Build is also the order
 * of the layers. The button and its hover light come from GarageCells, which the other garage
 * cells share.
 */
namespace ClosePass.Content;

/// <summary>The showroom's car cards: number, owned tick or padlock, the car's picture, and a frame when chosen.</summary>
internal static class CarCells
{
    public const float Width = 226f;
    public const float Height = 150f;
    public const float Gap = 18f;

    public static Template<UISelectCar> Template { get; } = Engine.Template.Of<UISelectCar>("CarCell", Build);

    private static void Build(UISelectCar cell)
    {
        var root = cell.Owner;
        root.Box().SizeDelta = new Vector2(Width, Height);
        var selected = root.Box("Selected").Fill();
        selected.Rounded("Face", Measures.ControlRadius, Color.White, UiGradient.Down(Color.Hex(0x8A2C9A), Color.Hex(0x4A1E7A)));
        var face = root.Rounded("Face", Measures.ControlRadius, Color.White, Palette.Quiet);
        face.BlocksPointer = true;
        // Selected was made before the plain face and would be hidden by it. Moving it last puts
        // it over the face, yet still under the picture, number and marks that are added
        // afterwards.
        selected.MoveToLast();
        root.Edge(Measures.ControlRadius, 0.3f);
        var ring = selected.Picture("Ring", KitSprites.Edge(Measures.ControlRadius), Palette.Amber);
        ring.Box.Stretch(new Insets(-3f));
        cell._iconSelected = selected;

        var picture = root.Picture("Car", null);
        picture.KeepsAspect = true;
        picture.Place(Anchor.Bottom, new Vector2(0f, 6f), new Vector2(Width - 20f, Height - 40f));
        cell._iconImages.Add(picture);
        var number = root.Italic("Number", "01", Measures.SmallText, Palette.Text).Place(Anchor.TopLeft, new Vector2(16f, -8f), new Vector2(60f, 30f));
        cell._sttText.Add(number);
        var owned = root.Box("Owned").Place(Anchor.TopRight, new Vector2(-10f, -10f), new Vector2(30f));
        owned.Rounded("Disc", 15f, Palette.Owned);
        owned.Icon("Tick", Icons.Check, 20f, Palette.Ink);
        var locked = root.Box("Locked").Place(Anchor.TopRight, new Vector2(-10f, -10f), new Vector2(30f));
        locked.Rounded("Disc", 15f, Palette.Ink.WithAlpha(0.8f));
        locked.Icon("Padlock", Emblems.Padlock, 18f, Palette.Amber);
        // Owned goes in before locked, the same order as in GarageCells.Part; keep the two alike.
        cell._statusObject.Add(owned);
        cell._statusObject.Add(locked);
        var veil = root.Rounded("Veil", Measures.ControlRadius, Palette.Ink.WithAlpha(0.28f));
        cell._iconLock = veil.Owner;

        cell.button = GarageCells.GlowingButton(root);
        // The shop kind is fixed in the template here, while GarageCells.Stock sets it on the cell
        // it is given.
        cell.purchaseItem = root.Add<PurchaseGameItem>(item => item.item.itemType = Pelto_CartItem.CartItemType.SelectCarTab);
    }
}
