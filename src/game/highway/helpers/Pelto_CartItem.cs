namespace ClosePass.Game;

/// <summary>Something that the garage sells.</summary>
public sealed class Pelto_CartItem
{
    public CartItemType itemType;
    public string saveKey = "";
    public int price;

    /// <summary>The names are part of stored keys and analytics events, so they must never change.</summary>
    public enum CartItemType
    {
        PaintTab,
        RimTab,
        TireTab,
        PlateTab,
        SpoilerTab,
        SelectCarTab,
        UpgradeTab,
        UpgradeEngine,
        UpgradeHandling,
        UpgradeSpeed,
        UpgradeBrake,
        UpgradeNitro,
        SelectMode,
    }
}
