namespace ClosePass.Game;

/// <summary>Holds the shop record of a garage cell or button: its kind of part and its price.</summary>
public class PurchaseGameItem : Component
{
    public Button? clickButton;
    public Pelto_CartItem item = new();

    /// <summary>Nothing: the button does the work.</summary>
    public virtual void OnPointerClick() { }

    public virtual void Open() => Pelto_MainMenuManager.Instance?.LoadCustomization();

    public virtual void OnClickButton() { }

    public void SaveCustomization() => Pelto_MainMenuManager.Instance?.SaveCustomization();

    protected override void OnCreate() => clickButton.BindButton(OnClickButton);
}
