using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>A numbered cell of a rim, a tire or a spoiler, priced in gems by the class of the car on show.</summary>
public sealed class UISelectRim : UISelectComponent
{
    public List<Label> _sttText = [];

    /// <summary>[0] shows while the car owns the part, [1] while it does not.</summary>
    public List<SceneObject> _statusObject = [];

    public SceneObject? _chooseSelect;

    /// <summary>What the part costs for the car on show.</summary>
    public int unlockValue
    {
        get
        {
            string className = Pelto_MainMenuManager.Instance?.carInfoSelect.className ?? "";
            string? priceName = Kind switch
            {
                CartItemType.RimTab => "Rim",
                CartItemType.TireTab => "Tire",
                CartItemType.SpoilerTab => "Spoiler",
                _ => null,
            };
            if (priceName is null || !Enum.TryParse(BaseInfoVehicleUI.Unquoted(className), out StatGrade grade))
                return purchaseItem.item.price;

            return DataGame.BuyComponentData.GetPrice(priceName, grade, index);
        }
    }

    protected override int Price => unlockValue;

    public void Initialize(int id, Sprite? picture, bool owned)
    {
        index = id;
        ShowPicture(picture);
        ShowOwnership(owned);
        foreach (var number in _sttText)
            number.Text = Invariant($"{id + 1:D2}");

        Bind();
    }

    public override void Select(bool selected)
    {
        base.Select(selected);
        _chooseSelect?.SetActive(selected);
    }

    public override void UppdateUI(bool isUnlock, bool isSelect)
    {
        base.UppdateUI(isUnlock, isSelect);
        _chooseSelect?.SetActive(isSelect);
        Badges(_statusObject, isUnlock);
    }

    internal static void Badges(List<SceneObject> badges, bool owned)
    {
        if (badges.Count > 0)
            badges[0].SetActive(owned);

        if (badges.Count > 1)
            badges[1].SetActive(!owned);
    }
}
