namespace ClosePass.Game;

/// <summary>A purchased-state button that also opens its customization panels once the record is bought, and goes.</summary>
public sealed class Pelto_UI_PurchaseCustomization : Pelto_UI_PurchaseItem
{
    public List<UiGroup> customizationPanels = [];

    public override bool CheckPurchase()
    {
        bool purchased = base.CheckPurchase();
        bool open = pricePanel is null || !pricePanel.IsActiveSelf;
        foreach (var panel in customizationPanels)
            panel.Interactable = open;

        if (purchased)
            Owner.SetActive(false);

        return purchased;
    }
}
