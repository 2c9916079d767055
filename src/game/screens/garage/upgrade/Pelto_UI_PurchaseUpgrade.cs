/*
 * Sells one upgrade level per click for coins. Open takes the level from the current car's loadout
 * and UpdateUI works out canUpgraded from it; until that has run the flag is false and a click
 * does nothing. A purchase takes the coins, raises the stat on the active vehicle, saves, and then
 * refreshes the stats screen and this button.
 */
using System.Globalization;
using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>A button that buys one level of one stat, brake included, with its own price panel and fill.</summary>
public sealed class Pelto_UI_PurchaseUpgrade : PurchaseGameItem
{
    public const float NoticeTime = 1f;

    public SceneObject? pricePanel;
    public Label? priceText;
    public Image? fillImage;
    public int UpgradeLevel;
    public int maximumLevel = UpgradeInfo.MaximumLevel;
    public bool canUpgraded;

    private static Druvo_VehicleUpgrade_UpgradeManager? Upgrades =>
        Druvo_SceneManager.Instance?.activePlayerVehicle?.Customizer?.UpgradeManager;

    /// <summary>
    /// Read from the selected car's record alone, so the price is the same whichever stat the
    /// button sells.
    /// </summary>
    public static int GetPriceUpgrade() => GameData.CarInfoSelect.numberUpgrade;

    public override void Open()
    {
        base.Open();
        if (Pelto_MainMenuManager.Instance?.currentCar?.carController?.Customizer?.GetLoadout() is { } loadout)
        {
            // Another kind of item keeps the level it had, as does a missing car or loadout.
            UpgradeLevel = item.itemType switch
            {
                CartItemType.UpgradeEngine => loadout.engineLevel,
                CartItemType.UpgradeHandling => loadout.handlingLevel,
                CartItemType.UpgradeSpeed => loadout.speedLevel,
                CartItemType.UpgradeBrake => loadout.brakeLevel,
                CartItemType.UpgradeNitro => loadout.nosLevel,
                _ => UpgradeLevel,
            };
        }

        UpdateUI();
    }

    public void UpdateUI()
    {
        canUpgraded = UpgradeLevel < maximumLevel;
        pricePanel?.SetActive(canUpgraded);
        priceText?.Text = GetPriceUpgrade().ToString("F0", CultureInfo.InvariantCulture);
        // The range test relies on the enum order: the stat kinds must stay between UpgradeEngine
        // and UpgradeNitro.
        bool isStat = item.itemType is >= CartItemType.UpgradeEngine and <= CartItemType.UpgradeNitro;
        // The fill follows the vehicle's upgrade manager, not UpgradeLevel. Without the cast,
        // whole-number division would give 0 for each level below the maximum.
        if (fillImage is not null && isStat)
            fillImage.FillAmount = UpgradeBtnTab.LevelOf(Upgrades, item.itemType) / (float)UpgradeInfo.MaximumLevel;
    }

    public override void OnClickButton()
    {
        base.OnClickButton();
        if (!canUpgraded)
            return;

        int price = GetPriceUpgrade();
        int coins = GameData.GetCurrency(EResourceType.Coin);
        Logg.Log(Invariant($"coin: {coins} / {price}"));
        // Having exactly the price is enough: 500 coins buy an upgrade that costs 500.
        if (coins < price)
        {
            Main.UI?.OpenAlert<NotificationUI>(new AlertSetup { message = "You don't have enough gold.", timeHide = NoticeTime });
            return;
        }

        Main.Sound?.Play("ui_confirm");
        Main.Service?.Get<CurrencyService>()?.ConsumeCurrency(EResourceType.Coin, price, isFill: true);
        Pelto_MainMenuManager.Instance?.vfxUpgradeCar?.Play();
        if (Upgrades is { } upgrades)
            UpgradeInfo.Raise(upgrades, item.itemType);

        // Counted up before UpdateUI, so that reaching maximumLevel hides the price and blocks the
        // next click; the log gets the new level.
        UpgradeLevel++;
        SaveCustomization();
        Main.UI?.Get<UpgradeUI>()?.UpdateStatsVehicleUI();
        UpdateUI();
        UpgradeInfo.LogUpgradeDone(item.itemType, UpgradeLevel);
    }
}

/// <summary>A part's buy button of the package, which leaves the work to its base.</summary>
public sealed class Pelto_UI_PurchaseComponent : PurchaseGameItem
{
    public override void OnClickButton() => base.OnClickButton();
}
