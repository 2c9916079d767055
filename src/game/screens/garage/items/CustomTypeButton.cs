namespace ClosePass.Game;

/// <summary>The button of one kind of part on the customization screen.</summary>
public sealed class CustomTypeButton : Component
{
    public Pelto_CartItem.CartItemType type;
    public Image? icon;
    public Image? background;
    public Button? button;
    public GarageUI? garage;

    public void Select() { }

    public void Deselect() { }
}
