namespace ClosePass.Tests;

public sealed class BuyingRuleTests : WorldTest
{
    private const int ShownCar = 4;

    public BuyingRuleTests() => GameContent.Start();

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

    [Fact]
    public void AGemPartIsBoughtForTheCarOnShowAndBecomesItsSelection()
    {
        GameData.AddCurrency(EResourceType.Gem, 30);
        var garage = Garage();
        string car = garage.carInfoSelect.carName;

        Assert.True(garage.BuyTypeComponent(Pelto_CartItem.CartItemType.RimTab, EBuyType.Gem, 30, 3));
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

        Assert.False(garage.BuyCar(EBuyType.RewardAds, 1, () => completions++));
        garage.carIndexSelect = 2;
        RunUntil(() => completions > 0, atMostSeconds: 20f);

        Assert.Equal(1, GameData.GetNumWatchAdsBuyCar(ShownCar));
        Assert.Equal(0, GameData.GetNumWatchAdsBuyCar(2));
        Assert.True(GameData.IsVehicleUnlocked(ShownCar));
        Assert.False(GameData.IsVehicleUnlocked(2));
    }

    private static Pelto_MainMenuManager Garage() => new SceneObject("Garage").Add<Pelto_MainMenuManager>(garage =>
    {
        garage.carIndexSelect = ShownCar;
        garage.carInfoSelect = DataGame.CarData.cars[ShownCar];
    });
}
