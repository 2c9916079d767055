using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Playtest;

// What the shopper wants next, and whether it can pay for it.
public sealed partial class Shopper
{
    /// <summary>The quickest car, quicker than the one driven, that can be paid for or is open by level or day.</summary>
    private static int CarToGet()
    {
        var cars = DataGame.CarData.cars;
        float driven = GameData.CarInfoSelect.stats.speed;
        int best = -1;
        for (int index = 0; index < cars.Count; index++)
        {
            var car = cars[index];
            bool obtainable = GameData.IsUnlockedCar(index) || car.buyType switch
            {
                EBuyType.Coin => GameData.GetCurrency(EResourceType.Coin) >= car.numberBuy,
                EBuyType.Gem => GameData.GetCurrency(EResourceType.Gem) >= car.numberBuy,
                _ => false,
            };
            if (obtainable && car.stats.speed > driven && (best < 0 || car.stats.speed > cars[best].stats.speed))
                best = index;
        }

        return best;
    }

    private static Druvo_VehicleUpgrade_UpgradeManager? Upgrades =>
        Pelto_MainMenuManager.Instance?.currentCar is { } shown && shown.IsAlive() && shown.carInfo?.id == GameData.CarInfoSelect.id
            ? shown.carController?.Customizer?.UpgradeManager
            : null;

    /// <summary>The stat to raise next, lowest level first, if the step leaves enough saved.</summary>
    private static CartItemType? StatToRaise()
    {
        if (Upgrades is not { } upgrades)
            return null;

        int price = GameData.CarInfoSelect.numberUpgrade;
        if (GameData.GetCurrency(EResourceType.Coin) - price < Saved(StepsTaken(upgrades) + 1))
            return null;

        var open = StatsByNeed.Where(stat => UpgradeBtnTab.LevelOf(upgrades, stat) < UpgradeInfo.MaximumLevel).ToList();
        return open.Count == 0 ? null : open.MinBy(stat => UpgradeBtnTab.LevelOf(upgrades, stat));
    }

    private static int StepsTaken(Druvo_VehicleUpgrade_UpgradeManager upgrades) =>
        StatsByNeed.Sum(stat => UpgradeBtnTab.LevelOf(upgrades, stat));

    /// <summary>The coins to keep towards the next quicker car on sale, once that many steps are bought on this one.</summary>
    private static int Saved(int steps)
    {
        var cars = DataGame.CarData.cars;
        float driven = GameData.CarInfoSelect.stats.speed;
        var next = cars.Where((car, index) => car.buyType == EBuyType.Coin && car.stats.speed > driven && !GameData.IsUnlockedCar(index))
            .MinBy(car => car.numberBuy);
        return next is null ? 0 : (int)((long)next.numberBuy * Math.Min(steps, StepsPerCar) / StepsPerCar);
    }

    /// <summary>The cheapest paint or plate for coins, or rim, tire or spoiler for gems, that the car lacks and that fits the budget.</summary>
    private (CartItemType Kind, int Index)? LookToBuy()
    {
        var offers = Offers().Where(offer => offer.Budget).ToList();
        if (offers.Count == 0)
            return null;

        var cheapest = offers.MinBy(offer => offer.Share);
        return (cheapest.Kind, cheapest.Index);
    }

    /// <summary>Whether anything new could be paid for or taken now, whether or not the shopper would buy it.</summary>
    private bool AnythingAffordable()
    {
        int coins = GameData.GetCurrency(EResourceType.Coin);
        bool stepOpen = Upgrades is { } upgrades
            && StatsByNeed.Any(stat => UpgradeBtnTab.LevelOf(upgrades, stat) < UpgradeInfo.MaximumLevel);
        bool carOpen = DataGame.CarData.cars.Select((car, index) => (car, index)).Any(pair =>
            !GameData.IsVehicleUnlocked(pair.index) && (GameData.IsUnlockedCar(pair.index)
                || pair.car.buyType == EBuyType.Coin && pair.car.numberBuy <= coins
                || pair.car.buyType == EBuyType.Gem && pair.car.numberBuy <= GameData.GetCurrency(EResourceType.Gem)));
        return carOpen || (stepOpen && GameData.CarInfoSelect.numberUpgrade <= coins) || Offers().Any(offer => offer.Share <= 1f);
    }

    /// <summary>The parts that the driven car lacks and that cost coins or gems, with the share of the money each would take.</summary>
    private IEnumerable<(CartItemType Kind, int Index, float Share, bool Budget)> Offers()
    {
        var car = GameData.CarInfoSelect;
        int coins = GameData.GetCurrency(EResourceType.Coin);
        int gems = GameData.GetCurrency(EResourceType.Gem);
        int saved = Upgrades is { } upgrades ? Saved(StepsTaken(upgrades)) : int.MaxValue;
        foreach (var shelf in DataGame.ShopData.items)
        {
            bool forGems = GemLooks.Contains(shelf.componentType);
            if (!forGems && !CoinLooks.Contains(shelf.componentType))
                continue;

            foreach (var item in shelf.items)
            {
                if (GameData.IsComponentUnlocked(car.carName, shelf.componentType, item.itemID) || notForSale.Contains((car.carName, shelf.componentType, item.itemID)))
                    continue;

                if (forGems && Enum.TryParse(car.className.Trim('"'), out StatGrade grade))
                {
                    int price = DataGame.BuyComponentData.GetPrice(GemNameOf(shelf.componentType), grade, item.itemID);
                    if (price <= 0)
                        continue;

                    float share = price / (float)Math.Max(gems, 1);
                    yield return (shelf.componentType, item.itemID, share, share <= GemShare);
                }
                else if (!forGems && item.buyType == EBuyType.Coin && item.price > 0)
                {
                    float share = item.price / (float)Math.Max(coins, 1);
                    yield return (shelf.componentType, item.itemID, share, share <= LookShare && coins - item.price >= saved);
                }
            }
        }
    }

    private static string GemNameOf(CartItemType kind) => kind switch
    {
        CartItemType.RimTab => "Rim",
        CartItemType.TireTab => "Tire",
        _ => "Spoiler",
    };
}
