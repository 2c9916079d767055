/*
 * Carries out a purchase on the upgrade panel, from the press of the buy button to the refreshed
 * view. `OnClickUpgrade` checks car, maximum and coins, in that order, before anything is spent.
 * It then takes the coins, raises the level, saves and redraws. The other half of the class
 * supplies the price, the configuration and `UpdateView`. While enabled, the panel also redraws on
 * the menu's upgrade event.
 */
using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

public sealed partial class UpgradeInfo
{
    public const float NoticeTime = 1f;

    /// <summary>One level of the chosen stat for the car's upgrade price in coins, or a notice of what is missing.</summary>
    public void OnClickUpgrade()
    {
        if (Pelto_MainMenuManager.Instance is not { currentCar: { } car } garage || !car.IsAlive())
            return;

        var upgrades = car.carController?.Customizer?.UpgradeManager;
        // `GetUpgradeConfig` reports a stat that it has no case for, such as the brake, as being
        // at its maximum, so the purchase ends here before coins are touched.
        if (upgrades is null || GetUpgradeConfig(item, upgrades, car.carInfo?.id ?? 0, CurrentPoint(car, upgrades)).IsMax)
            return;

        int price = Prices;
        int coins = GameData.GetCurrency(EResourceType.Coin);
        Logg.Log(Invariant($"coin: {coins} / {price}"));
        // A balance equal to the price is enough: at a price of 500, 499 coins bring the notice
        // and 500 buy.
        if (coins < price)
        {
            Main.UI?.OpenAlert<NotificationUI>(new AlertSetup { message = "Not enough coins to upgrade.", timeHide = NoticeTime });
            return;
        }

        Main.Sound?.Play("ui_confirm");
        Main.Service?.Get<CurrencyService>()?.ConsumeCurrency(EResourceType.Coin, price, isFill: true);
        garage.vfxUpgradeCar?.Play();
        // The level must rise before the save and the redraw, since both are meant to take in the
        // new one.
        Raise(upgrades, item);
        SaveCustomization();
        Main.UI?.Get<UpgradeUI>()?.UpdateStatsVehicleUI();
        // Sets `UpgradeLevel` from the raised level, which the log call below reads: buying from
        // level 0 logs a name ending in _01.
        UpdateView(false);
        LogUpgradeDone(item, UpgradeLevel);
        UpdateView(false);
    }

    public void SaveCustomization() => Pelto_MainMenuManager.Instance?.SaveCustomization();

    internal static void Raise(Druvo_VehicleUpgrade_UpgradeManager upgrades, CartItemType stat)
    {
        switch (stat)
        {
            case CartItemType.UpgradeHandling:
                upgrades.UpgradeHandling();
                break;
            case CartItemType.UpgradeSpeed:
                upgrades.UpgradeSpeed();
                break;
            case CartItemType.UpgradeBrake:
                upgrades.UpgradeBrake();
                break;
            case CartItemType.UpgradeNitro:
                upgrades.UpgradeNOS();
                break;
            case CartItemType.UpgradeEngine:
                upgrades.UpgradeEngine();
                break;
        }
    }

    /// <summary>Such as upgradespeed_01 for the first speed upgrade.</summary>
    internal static void LogUpgradeDone(CartItemType stat, int level)
    {
        var car = GameData.CarInfoSelect;
        AnalyticsManager.LogEvent("upgrade_done", new Dictionary<string, object?>
        {
            ["name"] = Invariant($"{stat.ToString().ToLowerInvariant()}_{level:D2}"),
            ["car_id"] = TrackingData.GetCarId(car.id, car.carName),
        });
    }

    protected override void OnCreate() => _buyBtn.BindButton(OnClickUpgrade);

    protected override void OnEnable() => MenuMainUI._upgradeUIAction += UpdateUI;

    /// <summary>
    /// Pairs with the subscription in `OnEnable`, so a disabled panel is not redrawn by the event.
    /// </summary>
    protected override void OnDisable() => MenuMainUI._upgradeUIAction -= UpdateUI;
}
