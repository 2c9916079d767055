/*
 * Checks the rules for buying cars and parts with coins, gems, level, day or a watched ad. Each
 * test sets the player's means in GameData, builds a garage showing one car, tries to buy, and
 * reads back what was unlocked, spent or announced. The constructor starts the whole game content
 * first, because refusals are shown as notices in the real user interface.
 */
namespace ClosePass.Tests;

public sealed class BuyingRuleTests : WorldTest
{
    /// <summary>
    /// Not 0, the current vehicle before any purchase, so a change of car can be seen.
    /// </summary>
    private const int ShownCar = 4;

    public BuyingRuleTests()
    {
        GameContent.Start();
        // The interface takes some frames to appear, and xUnit makes a new instance for each case,
        // so each one waits here.
        RunUntil(() => Main.UI?.RootUI is not null);
    }

    /// <summary>
    /// Having exactly the price is enough and leaves 0. One coin less leaves the 4999 untouched and
    /// the current vehicle unchanged.
    /// </summary>
    [Theory]
    [InlineData(5000, true, 0)]
    [InlineData(4999, false, 4999)]
    public void ACoinCarIsBoughtWithExactlyItsPriceAndRefusedForOneCoinLess(int coins, bool bought, int left)
    {
        GameData.AddCurrency(EResourceType.Coin, coins);
        var garage = Garage();

        Assert.Equal(bought, garage.BuyCar(EBuyType.Coin, 5000));
        Assert.Equal(left, GameData.GetCurrency(EResourceType.Coin));
        Assert.Equal(bought, GameData.IsVehicleUnlocked(ShownCar));
        Assert.Equal(bought ? ShownCar : 0, GameData.CurrentVehicleIndex);
    }

    /// <summary>
    /// Each way is tried at its exact requirement and one below it, so meeting the number is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(EBuyType.Gem, 150, 150, true, "")]
    [InlineData(EBuyType.Gem, 150, 149, false, "You don't have enough gems to purchase this car.")]
    [InlineData(EBuyType.LevelUnlock, 7, 7, true, "")]
    [InlineData(EBuyType.LevelUnlock, 7, 6, false, "Reach level 7 to unlock this car.")]
    [InlineData(EBuyType.DayUnlock, 2, 2, true, "")]
    [InlineData(EBuyType.DayUnlock, 2, 1, false, "You need to reach day 2 to unlock this car.")]
    public void EachOtherWayOfBuyingACarTakesItWhenMetAndSaysWhatIsMissingWhenNot(
        EBuyType buyType, int cost, int has, bool bought, string notice)
    {
        switch (buyType)
        {
            case EBuyType.Gem:
                GameData.AddCurrency(EResourceType.Gem, has);
                break;
            case EBuyType.LevelUnlock:
                GameData.Level = has;
                break;
            default:
                GameData.Day = has;
                break;
        }

        Assert.Equal(bought, Garage().BuyCar(buyType, cost));
        Frames();

        Assert.Equal(bought, GameData.IsVehicleUnlocked(ShownCar));
        // A purchase must show no notice at all, a refusal exactly one.
        Assert.Equal(bought ? [] : [notice], Notices());
    }

    [Fact]
    public void APartOutOfReachIsRefusedWithANoticeAndStaysLocked()
    {
        GameData.Level = 3;
        var garage = Garage();
        string car = garage.carInfoSelect.carName;

        Assert.False(garage.BuyTypeComponent(Pelto_CartItem.CartItemType.SpoilerTab, EBuyType.LevelUnlock, 4, 2));
        // No coins were added, so even a price of 1 is out of reach.
        Assert.False(garage.BuyTypeComponent(Pelto_CartItem.CartItemType.TireTab, EBuyType.Coin, 1, 2));
        Frames();

        Assert.False(GameData.IsComponentUnlocked(car, Pelto_CartItem.CartItemType.SpoilerTab, 2));
        Assert.False(GameData.IsComponentUnlocked(car, Pelto_CartItem.CartItemType.TireTab, 2));
        // Two purchases were refused, so the notice is looked for among those on screen.
        Assert.Contains("You need to reach level 4 to unlock this component.", Notices());
        // The same part is accepted at the level the player does have, so the earlier refusal
        // didn't block it.
        Assert.True(garage.BuyTypeComponent(Pelto_CartItem.CartItemType.SpoilerTab, EBuyType.LevelUnlock, 3, 2));
    }

    [Fact]
    public void AGemPartIsBoughtForTheCarOnShowAndBecomesItsSelection()
    {
        GameData.AddCurrency(EResourceType.Gem, 30);
        var garage = Garage();
        string car = garage.carInfoSelect.carName;

        Assert.True(garage.BuyTypeComponent(Pelto_CartItem.CartItemType.RimTab, EBuyType.Gem, 30, 3));
        // The first part used all 30 gems, so the next is refused, and the selection below must
        // still be part 3.
        Assert.False(garage.BuyTypeComponent(Pelto_CartItem.CartItemType.RimTab, EBuyType.Gem, 30, 4));
        Assert.True(GameData.IsComponentUnlocked(car, Pelto_CartItem.CartItemType.RimTab, 3));
        Assert.Equal(3, GameData.GetCurrentIDSelectComponent(car, Pelto_CartItem.CartItemType.RimTab));
        Assert.Equal(0, GameData.GetCurrency(EResourceType.Gem));
    }

    [Fact]
    public void AnAdWatchedForACarCountsForThatCarWhicheverIsOnShowWhenItEnds()
    {
        RunUntil(() => AdsManager.IsInitialized == true, atMostSeconds: 40f);
        Run(3f);
        var garage = Garage();
        int completions = 0;

        // False here doesn't mean refused: the purchase is completed by the callback when the ad
        // ends. One view is the full price, so that single ad unlocks the car.
        Assert.False(garage.BuyCar(EBuyType.RewardAds, 1, () => completions++));
        // Changes the car on show while the ad is running; the view must still go to the car for
        // which it was started.
        garage.carIndexSelect = 2;
        RunUntil(() => completions > 0, atMostSeconds: 20f);

        Assert.Equal(1, GameData.GetNumWatchAdsBuyCar(ShownCar));
        Assert.Equal(0, GameData.GetNumWatchAdsBuyCar(2));
        Assert.True(GameData.IsVehicleUnlocked(ShownCar));
        Assert.False(GameData.IsVehicleUnlocked(2));
    }

    /// <summary>What the notices on screen say.</summary>
    private static List<string> Notices() =>
        [.. Scenes.FindAll<NotificationUI>().Where(view => view.IsShowing).Select(view => view.message!.Get<Label>()!.Text)];

    /// <summary>
    /// Sets the index and the car's data together, since cars are unlocked by index and parts by
    /// the car's name; both must mean the same car.
    /// </summary>
    private static Pelto_MainMenuManager Garage() => new SceneObject("Garage").Add<Pelto_MainMenuManager>(garage =>
    {
        garage.carIndexSelect = ShownCar;
        garage.carInfoSelect = DataGame.CarData.cars[ShownCar];
    });
}
