using static System.FormattableString;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

public sealed partial class Pelto_MainMenuManager
{
    public const string BuyCarPlacement = "buy_car";
    public const string BuyComponentPlacement = "buy_component";

    private static CurrencyService? Currency => Main.Service?.Get<CurrencyService>();

    /// <summary>Takes the car on show by its way of buying, or says why not.</summary>
    /// <param name="onRewardDone">Runs after every earned ad, also when more are still needed.</param>
    /// <returns>True when the car became the player's during the call.</returns>
    public bool BuyCar(EBuyType buyType, int cost, Action? onRewardDone = null)
    {
        int car = carIndexSelect;
        switch (buyType)
        {
            case EBuyType.Free:
                Logg.Log("Free");
                return false;
            case EBuyType.Coin:
                return Spend(EResourceType.Coin, cost, "You don't have enough gold to purchase this car.", () => TakeCar(car));
            case EBuyType.Gem:
                return Spend(EResourceType.Gem, cost, "You don't have enough gems to purchase this car.", () => TakeCar(car));
            case EBuyType.LevelUnlock:
                return Reach(GameData.Level >= cost, Invariant($"Reach level {cost} to unlock this car."), () => TakeCar(car));
            case EBuyType.DayUnlock:
                return Reach(GameData.Day >= cost, Invariant($"You need to reach day {cost} to unlock this car."), () => TakeCar(car));
            case EBuyType.RewardAds:
                int watched = GameData.GetNumWatchAdsBuyCar(car);
                if (watched >= cost)
                {
                    TakeCar(car);
                    return true;
                }

                AdsManager.ShowRewarded(BuyCarPlacement, (status, earned) => OnCarAd(car, watched, cost, status, earned, onRewardDone), true);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Takes a part for the car on show by its way of buying, or says why not.</summary>
    /// <returns>True when the part became the car's during the call.</returns>
    public bool BuyTypeComponent(CartItemType type, EBuyType buyType, int cost, int index)
    {
        string carName = carInfoSelect.carName;
        void Take() => TakePart(carName, type, index);
        switch (buyType)
        {
            case EBuyType.Free:
                Logg.Log("Free");
                return false;
            case EBuyType.Coin:
                return Spend(EResourceType.Coin, cost, "Not enough golds to buy this component", Take);
            case EBuyType.Gem:
                return Spend(EResourceType.Gem, cost, "Not enough gems to buy this component", Take);
            case EBuyType.LevelUnlock:
                return Reach(GameData.Level >= cost, Invariant($"You need to reach level {cost} to unlock this component."), Take);
            case EBuyType.DayUnlock:
                return Reach(GameData.Day >= cost, Invariant($"You need to reach day {cost} to unlock this component."), Take);
            case EBuyType.RewardAds:
                int watched = GameData.GetNumWatchAdsBuyComponent(type, index);
                if (watched >= cost)
                {
                    Take();
                    return true;
                }

                AdsManager.ShowRewarded(BuyComponentPlacement, (status, earned) => OnPartAd(carName, type, index, watched, cost, status, earned), true);
                return false;
            default:
                return false;
        }
    }

    /// <summary>Puts a part on the car on show and saves its loadout.</summary>
    public void BuyComponentType(CartItemType type, int index)
    {
        if (Druvo_SceneManager.Instance?.activePlayerVehicle?.Customizer is not { } customizer)
            return;

        switch (type)
        {
            case CartItemType.PaintTab:
                if (PaintOf(carIndexSelect, index) is { } paint)
                    customizer.PaintManager?.BuyPaint(paint);

                break;
            case CartItemType.RimTab:
                customizer.WheelManager?.BuyRims(index);
                break;
            case CartItemType.TireTab:
                customizer.WheelManager?.BuyTire(index);
                break;
            case CartItemType.PlateTab:
                customizer.PlateManager?.BuyPlate(index);
                break;
            case CartItemType.SpoilerTab:
                customizer.SpoilerManager?.BuySpoiler(index);
                break;
        }
    }

    /// <summary>The paint of that index on offer for a car, if it has one.</summary>
    internal static Color? PaintOf(int carIndex, int paintIndex)
    {
        var paints = Catalogue[carIndex].color;
        return paintIndex >= 0 && paintIndex < paints.Length ? paints[paintIndex] : null;
    }

    private static void Notice(string message) =>
        Main.UI?.OpenAlert<NotificationUI>(new AlertSetup { message = message, timeHide = NoticeTime });

    /// <summary>Coins and gems are only taken after it is clear that there are enough: the service does not check.</summary>
    private static bool Spend(EResourceType currency, int cost, string shortMessage, Action take)
    {
        if (GameData.GetCurrency(currency) < cost)
        {
            Notice(shortMessage);
            return false;
        }

        Currency?.ConsumeCurrency(currency, cost, isFill: true);
        take();
        return true;
    }

    private static bool Reach(bool reached, string message, Action take)
    {
        if (!reached)
        {
            Notice(message);
            return false;
        }

        take();
        return true;
    }

    private static void TakeCar(int car)
    {
        GameData.CurrentVehicleIndex = car;
        GameData.UnlockVehicle(car);
    }

    private void TakePart(string carName, CartItemType type, int index)
    {
        GameData.SetUnlockComponent(carName, type, index);

        // A part earned by an ad that ends after the car was changed belongs to the car it was asked for.
        if (carInfoSelect.carName == carName)
            BuyComponentType(type, index);

        GameData.SetCurrentIDSelectComponent(carName, type, index);
    }

    /// <summary>An ad counts for the car that it was asked for, whichever car is on show when it ends.</summary>
    private static void OnCarAd(int car, int watched, int cost, AdShowStatus status, bool earned, Action? onRewardDone)
    {
        if (status != AdShowStatus.ShowOk || !earned)
        {
            GlobalManager.ShowNotiRewardAdFailed(status, RewardFailedNoticeTime);
            return;
        }

        GameData.SetNumWatchAdsBuyCar(car, watched + 1);
        if (watched + 1 >= cost)
            TakeCar(car);

        onRewardDone?.Invoke();
    }

    private void OnPartAd(string carName, CartItemType type, int index, int watched, int cost, AdShowStatus status, bool earned)
    {
        if (status != AdShowStatus.ShowOk || !earned)
        {
            GlobalManager.ShowNotiRewardAdFailed(status, RewardFailedNoticeTime);
            return;
        }

        GameData.SetNumWatchAdsBuyComponent(type, index, watched + 1);
        if (watched + 1 >= cost)
            TakePart(carName, type, index);
    }
}
