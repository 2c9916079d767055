namespace ClosePass.Game;

/// <summary>The parts on sale, by their kind.</summary>
public sealed class ShopData
{
    public ShopItemData[] items = [];
}

/// <summary>The parts of one kind.</summary>
public sealed class ShopItemData
{
    public Pelto_CartItem.CartItemType componentType;
    public ItemData[] items = [];
}

/// <summary>One part and how it is obtained.</summary>
public sealed class ItemData
{
    public string itemName = "";
    public int itemID;
    public Sprite? icon;
    public EBuyType buyType;
    public int price;
}
