/*
 * Takes a record as bought when a preference exists under its save key, whatever value is stored
 * there. The check runs on creation, on each enable and on a click while the button is usable, so
 * a purchase stored elsewhere shows at the next of these.
 */
using System.Globalization;

namespace ClosePass.Game;

/// <summary>Shows whether a shop record was bought: its price panel until then, nothing after.</summary>
public class Pelto_UI_PurchaseItem : UiElement
{
    public Pelto_CartItem item = new();
    public SceneObject? pricePanel;
    public Label? priceText;
    public Button? button;
    public bool isPurchased;

    public virtual bool CheckPurchase()
    {
        isPurchased = Prefs.Has(item.saveKey);
        pricePanel?.SetActive(!isPurchased);
        priceText?.Text = isPurchased ? "" : "$" + item.price.ToString("F0", CultureInfo.InvariantCulture);
        return isPurchased;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CheckPurchase();
    }

    protected override void OnEnable() => CheckPurchase();

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (button is { IsInteractable: true, IsRunning: true })
            CheckPurchase();
    }
}
