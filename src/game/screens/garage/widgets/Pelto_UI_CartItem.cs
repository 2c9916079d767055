using System.Globalization;

namespace ClosePass.Game;

/// <summary>A line of the shop: the kind of part and its price.</summary>
public sealed class Pelto_UI_CartItem : Component
{
    public Pelto_CartItem? item;
    public Label? itemNameText;
    public Label? priceText;

    public void SetItem(Pelto_CartItem record)
    {
        item = record;
        itemNameText?.Text = record.itemType.ToString();
        priceText?.Text = "$ " + record.price.ToString("F0", CultureInfo.InvariantCulture);
    }
}
