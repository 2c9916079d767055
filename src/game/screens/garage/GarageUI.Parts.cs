/*
 * Fills the garage's part lists, prices the part on offer and handles its purchase. BuildPartLists
 * makes the plates, rims, spoilers and tires from Initialize, while InitColorTab makes the paints
 * from Open. A cell's place in its list is also the part's id in GameData, where ownership and
 * selection are kept by car name and kind. UpdateButtonBuyUI sets the buy and drive buttons for
 * one part, and UpdateButtonType refreshes the marks of a whole list.
 */
using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

public sealed partial class GarageUI
{
    /// <summary>The state of the buy button for a chosen part: the drive button takes its place when it is owned.</summary>
    public void UpdateButtonBuyUI(EBuyType buyType, int cost, int index)
    {
        _buyType = buyType;
        _cost = cost;
        string carName = CarName;
        // This does more than display: a free or owned part is saved here as the car's selection.
        // A part still locked is not saved, so it stays a preview.
        if (buyType == EBuyType.Free || GameData.IsComponentUnlocked(carName, _currentType, index))
        {
            GameData.SetCurrentIDSelectComponent(carName, _currentType, index);
            _buyButton?.Owner.SetActive(false);
            _driveButton?.Owner.SetActive(true);
            return;
        }

        _driveButton?.Owner.SetActive(false);
        _buyButton?.Owner.SetActive(true);
        // For a rewarded part PriceOf reads the ad count by _currentType and _indexComponent, so
        // those fields must already hold the part passed in. With 1 ad watched of 3 the label is
        // "1/3".
        var (label, affordable) = PriceOf(buyType, cost);
        _spriteBg?.Sprite = bgSprites.ElementAtOrDefault(affordable ? 0 : 1);
        _buyButton?.SetupUI(GetSpriteCurrency(buyType, affordable), label, buyType, showIcon: true);
    }

    /// <summary>What the buy button says, and whether the player has what it asks.</summary>
    public (string Label, bool Affordable) PriceOf(EBuyType buyType, int cost) => buyType switch
    {
        EBuyType.LevelUnlock => (Invariant($"Level {cost}"), GameData.Level >= cost),
        EBuyType.DayUnlock => (Invariant($"Day {cost}"), GameData.Day >= cost),
        EBuyType.RewardAds => (Invariant($"{GameData.GetNumWatchAdsBuyComponent(_currentType, _indexComponent)}/{cost}"), false),
        EBuyType.Coin => (Invariant($"{cost}"), GameData.GetCurrency(EResourceType.Coin) >= cost),
        EBuyType.Gem => (Invariant($"{cost}"), GameData.GetCurrency(EResourceType.Gem) >= cost),
        _ => (Invariant($"{cost}"), false),
    };

    /// <summary>
    /// Coin starts at 0 and other ways of buying at 2, with 1 added when the player is short: a gem
    /// price out of reach gives 2 + 1 = 3. A rewarded part also gets 3, since PriceOf never calls
    /// it affordable. An index past the list gives null.
    /// </summary>
    public Sprite? GetSpriteCurrency(EBuyType buyType, bool affordable) =>
        iconCurrencySprites.ElementAtOrDefault((buyType == EBuyType.Coin ? 0 : 2) + (affordable ? 0 : 1));

    /// <summary>Refreshes the marks of one kind's list for the car on show, and brings its selection into view.</summary>
    public void UpdateButtonType(CartItemType type)
    {
        string carName = CarName;
        int selected = GameData.GetCurrentIDSelectComponent(carName, type);
        // The saved index was read before the grant, so the local copy has to change too, or the
        // marks would point to the previous spoiler.
        if (type == CartItemType.SpoilerTab && CheckUnlockSpoiler(carName))
        {
            SetIDSpoiler(carName);
            selected = FreeSpoiler;
        }

        switch (type)
        {
            case CartItemType.PaintTab:
                HandleComponent(uiSelectColors, _scrollViewColorToID, carName, type, selected);
                break;
            case CartItemType.PlateTab:
                HandleComponent(uiSelectPlates, _scrollViewPlateToID, carName, type, selected);
                break;
            case CartItemType.RimTab:
                HandleComponent(uiSelectRims, _scrollViewRimToID, carName, type, selected);
                break;
            case CartItemType.SpoilerTab:
                HandleComponent(uiSelectSpoilers, _scrollViewSpoilerToID, carName, type, selected);
                break;
            case CartItemType.TireTab:
                HandleComponent(uiSelectTires, _scrollViewTireToID, carName, type, selected);
                break;
        }
    }

    public void HandleComponent<T>(List<T> list, ScrollViewToID? scroller, string carName, CartItemType type, int selected)
        where T : UISelectComponent
    {
        // The scroller gets an index, not a distance, and the loop below uses the same numbering
        // for ownership and selection, so the list's order must match the ids.
        scroller?.ScrollToID(ScrollTarget(selected, list.Count));
        for (int i = 0; i < list.Count; i++)
            list[i].UppdateUI(GameData.IsComponentUnlocked(carName, type, i), i == selected);
    }

    /// <summary>Whether the car is still owed its free spoiler.</summary>
    public bool CheckUnlockSpoiler(string carName) =>
        HasFreeSpoiler(carName) && Prefs.GetInt(carName + "_Spoiler_Unlock_ID1") != 1;

    /// <summary>Gives the car its free spoiler, once, and fits it.</summary>
    public void SetIDSpoiler(string carName)
    {
        // CheckUnlockSpoiler reads this same key, and the 1 stored here stops a second grant. The
        // key is built from the car's name, so a renamed car would count as owed again.
        Prefs.SetInt(carName + "_Spoiler_Unlock_ID1", 1);
        GameData.SetUnlockComponent(carName, CartItemType.SpoilerTab, FreeSpoiler);
        GameData.SetCurrentIDSelectComponent(carName, CartItemType.SpoilerTab, FreeSpoiler);
    }

    /// <summary>The paints are those of the car on show, so their list is made afresh at every opening.</summary>
    public void InitColorTab()
    {
        // Emptying comes before the template check, so the list holds no cells of the previous car
        // even when no new ones can be made.
        uiSelectColors.Clear();
        _colorContainer?.DestroyAllChildren();
        if (_colorTemplate is null || _colorContainer is null)
            return;

        int car = Garage?.carIndexSelect ?? GameData.CurrentVehicleIndex;
        var paints = DataGame.CarData.cars[car].color;
        string owner = GameData.CarInfoSelect.carName;
        for (int i = 0; i < paints.Length; i++)
        {
            var cell = _colorTemplate.Instantiate(_colorContainer);
            // The hook runs before Initialize, so the price and way of buying it writes are on the
            // cell by then.
            onItemMade?.Invoke(cell, CartItemType.PaintTab, i);
            cell.Initialize(i, paints[i], GameData.IsComponentUnlocked(owner, CartItemType.PaintTab, i));
            uiSelectColors.Add(cell);
        }
    }

    private void BuildPartLists(CarInfo car)
    {
        var pictures = GlobalAsset.Instance.carComponents;
        Build(_plateTemplate, _plateContainer, pictures.plate, CartItemType.PlateTab, uiSelectPlates, car,
            static (cell, i, picture, owned) => cell.Initialize(i, picture, owned));
        Build(_rimTemplate, _rimContainer, pictures.rim, CartItemType.RimTab, uiSelectRims, car,
            static (cell, i, picture, owned) => cell.Initialize(i, picture, owned));
        // Build reads ownership as it makes each cell, so the unlock has to come before the
        // spoilers are built. The length check makes sure that index 1 exists. The Prefs flag is
        // not written here, so SetIDSpoiler still runs when the spoiler kind is first refreshed.
        if (HasFreeSpoiler(car.carName) && pictures.spoiler.Length > FreeSpoiler)
            GameData.SetUnlockComponent(car.carName, CartItemType.SpoilerTab, FreeSpoiler);

        Build(_spoilerTemplate, _spoilerContainer, pictures.spoiler, CartItemType.SpoilerTab, uiSelectSpoilers, car,
            static (cell, i, picture, owned) => cell.Initialize(i, picture, owned));
        Build(_tireTemplate, _tireContainer, pictures.tire, CartItemType.TireTab, uiSelectTires, car,
            static (cell, i, picture, owned) => cell.Initialize(i, picture, owned));
    }

    /// <summary>
    /// Cells are added without emptying the list first, so each list is to be built once: a second
    /// run would put the part with id 0 at a later place too, and ids would no longer match places.
    /// A missing template or container leaves the list empty.
    /// </summary>
    private void Build<T>(
        Template<T>? template, SceneObject? container, Sprite[] pictures, CartItemType type, List<T> list, CarInfo car,
        Action<T, int, Sprite, bool> initialize)
        where T : UISelectComponent
    {
        if (template is null || container is null)
            return;

        for (int i = 0; i < pictures.Length; i++)
        {
            var cell = template.Instantiate(container);
            onItemMade?.Invoke(cell, type, i);
            initialize(cell, i, pictures[i], GameData.IsComponentUnlocked(car.carName, type, i));
            list.Add(cell);
        }
    }

    private void OnBuyClicked()
    {
        // A rewarded part's button rests after the press whatever the outcome, so quick presses
        // cannot ask for several ads. The wait is in real time and so does not depend on
        // Time.Scale.
        if (_buyType == EBuyType.RewardAds && _buyButton?.Button is { } button)
        {
            button.Interactable = false;
            Tween.Call(RewardedBuyRest, () => button.Interactable = true, button).InRealTime();
        }

        bool bought = Garage?.BuyTypeComponent(_currentType, _buyType, _cost, _indexComponent) ?? false;
        // The button is refreshed even when nothing was bought, so a changed ad count shows. For a
        // part now unlocked, this call also saves it as the selection.
        UpdateButtonBuyUI(_buyType, _cost, _indexComponent);
        if (bought)
        {
            // The list is marked after the call above, because it reads the selection which that
            // call saves. Focus then moves to the drive button, which has taken the buy button's
            // place.
            UpdateButtonType(_currentType);
            _driveButton?.Focus();
        }

        Main.Sound?.Play("ui_confirm");
    }
}
