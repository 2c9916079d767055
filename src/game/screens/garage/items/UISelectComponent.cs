using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>A cell with a picture, a lock and a selection mark, and the shop record of what it sells.</summary>
public class UISelectComponent : UISelectBase
{
    public List<Image> _iconImages = [];
    public SceneObject? _iconSelected;
    public SceneObject? _iconLock;
    public PurchaseGameItem purchaseItem = null!;
    public Button? button;

    public CartItemType Kind => purchaseItem.item.itemType;

    protected static string ShowroomCarName => Pelto_MainMenuManager.Instance?.carInfoSelect.carName ?? "";

    public virtual void UppdateUI(bool isUnlock, bool isSelect)
    {
        _iconLock?.SetActive(!isUnlock);
        _iconSelected?.SetActive(isSelect);
    }

    /// <summary>Marks the cell as chosen or not; a lock shows while the car on show lacks the part.</summary>
    public virtual void Select(bool selected)
    {
        status = selected ? EStatus.Selected : EStatus.None;
        _iconSelected?.SetActive(selected);
        _iconLock?.SetActive(!GameData.IsComponentUnlocked(ShowroomCarName, Kind, index));
    }

    /// <summary>Shows the part on the car on show without keeping it.</summary>
    public void OnSelectType()
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle?.Customizer is not { } customizer)
            return;

        switch (Kind)
        {
            case CartItemType.PaintTab:
                int car = Pelto_MainMenuManager.Instance?.carIndexSelect ?? 0;
                if (Pelto_MainMenuManager.PaintOf(car, index) is { } paint)
                    customizer.PaintManager?.Preview(paint);

                break;
            case CartItemType.RimTab:
                customizer.WheelManager?.RimPreview(index);
                break;
            case CartItemType.TireTab:
                customizer.WheelManager?.TirePreview(index);
                break;
            case CartItemType.PlateTab:
                customizer.PlateManager?.Preview(index);
                break;
            case CartItemType.SpoilerTab:
                customizer.SpoilerManager?.Preview(index);
                break;
        }
    }

    /// <summary>The price that the buy button asks for this cell.</summary>
    protected virtual int Price => purchaseItem.item.price;

    /// <summary>An owned part goes on the car and is kept; any other is only shown.</summary>
    protected void OnClicked()
    {
        var garage = Pelto_MainMenuManager.Instance;
        if (garage is not null && GameData.IsComponentUnlocked(garage.carInfoSelect.carName, Kind, index))
            garage.BuyComponentType(Kind, index);
        else
            OnSelectType();

        var garageScreen = Main.UI?.Get<GarageUI>();
        garageScreen?.SelectComponent(unlockType, Kind, index, Price);
        garageScreen?.OfferPurchase();
        Main.Sound?.Play("ui_click");
    }

    protected void ShowPicture(Sprite? picture)
    {
        foreach (var icon in _iconImages)
            icon.Sprite = picture;
    }

    protected void ShowOwnership(bool owned)
    {
        status = owned ? EStatus.None : EStatus.Locked;
        _iconSelected?.SetActive(owned);
        _iconLock?.SetActive(!owned);
    }

    protected void Bind()
    {
        button?.RemoveListeners();
        button.BindButton(OnClicked);
    }
}
