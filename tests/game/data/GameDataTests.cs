/*
 * Checks the player's saved progress: the keys it is stored under, how damaged values read back,
 * how cars unlock and when changes are announced. GameData writes through to the same store as
 * Prefs, so tests plant raw values with Prefs and read them through GameData, or set them through
 * GameData and inspect settings.json. The rules depend on a catalogue with one car for each way of
 * buying, whose ids are its positions plus one. That catalogue has to be filled again after a
 * restart.
 */
using System.Text.Json;
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Tests;

public sealed class GameDataTests : WorldTest
{
    /// <summary>
    /// Serves as each car's price, so it is also the level, day or advert count at which a car
    /// opens.
    /// </summary>
    private const int Amount = 5;

    public GameDataTests() => FillCatalogue();

    [Fact]
    public void ProgressReachesTheFileUnderItsKeysAndIsReadAtTheNextLaunch()
    {
        using var culture = new DecimalComma();
        GameData.AddCurrency(EResourceType.Coin, 1200);
        GameData.AddCurrency(EResourceType.Gem, 7);
        GameData.AddExp(12.5f);
        GameData.Level = 4;
        GameData.SetLevel(EModeGame.Dual, 3);
        GameData.SetScore(EModeGame.SixLane, 900);
        GameData.SetPlayFx("Dual", true);
        GameData.SelectedTheme = EThemeScenes.Snow;
        GameData.CurrentVehicleIndex = 1;
        GameData.UnlockVehicle(1);
        GameData.UnlockVehicle(3);
        // Part 0 counts as owned from the start, so unlocking part 3 stores "0,3".
        GameData.SetUnlockComponent("Red Fox", CartItemType.RimTab, 3);
        GameData.SetCurrentIDSelectComponent("Red Fox", CartItemType.RimTab, 3);
        GameData.SetNumWatchAdsBuyCar(4, 2);
        GameData.SetNumWatchAdsBuyComponent(CartItemType.PlateTab, 4, 1);
        GameData.FreeCoinRewardResetTime = new DateTime(1234);

        Restart();
        FillCatalogue();

        // These keys and formats are what existing saves contain; renaming one would lose that
        // progress. Numbers stay numbers, flags become 1, lists become comma-separated text and
        // times become text holding ticks.
        using var expected = JsonDocument.Parse("""
            {
              "Gold": 1200, "Gem": 7, "Exp": 12.5, "LevelPlayer": 4, "Level Dual": 3, "Score SixLane": 900,
              "PlayFxDual": 1, "SelectedTheme": 3, "CurrentVehicleIndex": 1, "UnlockedCarIDs": "1,3",
              "Unlocked_Car_Red Fox_RimTab": "0,3", "Current_ID_Componet_Red Fox_RimTab": 3, "Car_4_NumWatchAds": 2,
              "Component_PlateTab_id_4_NumWatchAds": 1, "free_coin_reward_reset_time": "1234"
            }
            """);
        using var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(DataPath, "settings.json")));
        // DeepEquals ignores the order of properties but fails on an extra or missing key.
        Assert.True(JsonElement.DeepEquals(expected.RootElement, stored.RootElement), stored.RootElement.ToString());
        Assert.Equal((1200, 12.5f), (GameData.GetCurrency(EResourceType.Coin), GameData.Exp));
        // Index 1 is the second car, whose id is 2.
        Assert.Equal((EThemeScenes.Snow, 2), (GameData.SelectedTheme, GameData.CarInfoSelect.id));
        Assert.Equal([1, 3], GameData.GetUnlockedVehicleIDs());
        Assert.True(GameData.IsComponentUnlocked("Red Fox", CartItemType.RimTab, 3));
        Assert.Equal(new DateTime(1234), GameData.FreeCoinRewardResetTime);
    }

    [Fact]
    public void ADamagedSaveReadsAsWhatCanStillBeUsed()
    {
        // The x, the gap and the number too large for an int are dropped one by one, and the valid
        // ids 1 and 4 survive.
        Prefs.SetString("UnlockedCarIDs", "1,x,,99999999999,4");
        // A list with nothing usable falls back to the stock part 0.
        Prefs.SetString("Unlocked_Car_Red Fox_RimTab", "junk");
        // Negative ticks would make the DateTime constructor throw, so they must read as the
        // earliest time.
        Prefs.SetString("free_gem_reward_reset_time", "-5");
        // An index beyond the catalogue selects the first car, id 1.
        Prefs.SetInt("CurrentVehicleIndex", 99);
        Prefs.SetInt("SelectedMode", 6);
        Prefs.SetInt("SelectedTheme", -1);
        Prefs.SetInt("NumDailyLogin", -3);

        Assert.Equal([1, 4], GameData.GetUnlockedVehicleIDs());
        Assert.Equal([0], GameData.GetUnlockedComponents("Red Fox", CartItemType.RimTab));
        Assert.Equal(DateTime.MinValue, GameData.FreeGemRewardResetTime);
        Assert.Equal(1, GameData.CarInfoSelect.id);
        Assert.Equal((EModeGame.Mission, EThemeScenes.Sunset), (GameData.SelectedMode, GameData.SelectedTheme));
        Assert.Equal(0, GameData.NumDailyLogin);
    }

    /// <summary>
    /// Sums stop at the ends of int: MaxValue - 1 plus 5 gives MaxValue instead of wrapping to a
    /// negative balance.
    /// </summary>
    [Theory]
    [InlineData(20, -50, -30)]
    [InlineData(int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData(int.MinValue + 1, -5, int.MinValue)]
    public void ABalanceMayGoBelowZeroButNeverWraps(int owned, int change, int expected)
    {
        GameData.SetCurrency(EResourceType.Coin, owned);
        GameData.AddCurrency(EResourceType.Coin, change);

        Assert.Equal(expected, GameData.GetCurrency(EResourceType.Coin));
    }

    [Theory]
    [InlineData(EBuyType.LevelUnlock, "LevelPlayer")]
    [InlineData(EBuyType.DayUnlock, "Day")]
    [InlineData(EBuyType.RewardAds, "Car_4_NumWatchAds")]
    public void ACarOpensWhenItsRuleIsMetOrWhenItIsGiven(EBuyType rule, string key)
    {
        int index = DataGame.CarData.cars.FindIndex(car => car.buyType == rule);
        Prefs.SetInt(key, Amount);
        // Index 0 is open without any rule, and -1 must read as locked instead of throwing.
        Assert.Equal([0, index], Enumerable.Range(-1, 10).Where(GameData.IsUnlockedCar));

        // One short of the amount locks the car again, because the rule is evaluated at each
        // query; only the explicit unlock below outlasts that.
        Prefs.SetInt(key, Amount - 1);
        Assert.False(GameData.IsUnlockedCar(index));

        GameData.UnlockVehicle(index);
        Assert.True(GameData.IsUnlockedCar(index));
    }

    [Fact]
    public void TheServicesStoreAChangeBeforeTheyAnnounceIt()
    {
        TestFramework.Start(ModuleType.EventBusManager);
        List<(int, float)> heard = [];
        // The handler reads the balance while the event is being delivered, so it hears 40 only if
        // the new balance was stored first.
        Main.Event.Subscribe<CurrencyChangedEvent>(change => heard.Add((change.Value, GameData.GetCurrency(change.Type_))));
        Main.Event.Subscribe<ExpChangedEvent>(change => heard.Add((change.Level, change.Exp)));
        // Setting the balance directly announces nothing: the list below begins with the purchase.
        GameData.SetCurrency(EResourceType.Gem, 140);

        new CurrencyService().ConsumeCurrency(EResourceType.Gem, 100);
        new ExpService().AddExp(95f);
        new ExpService().AddExp(210f);

        // The currency event carries the change, -100, not the balance. The second gain, 95 + 210,
        // moves to level 2 with the experience back at 0.
        Assert.Equal([(-100, 40f), (1, 95f), (2, 0f)], heard);
    }

    /// <summary>One car for each way of buying one.</summary>
    private static void FillCatalogue() =>
        DataGame.CarData.cars =
        [
            .. Enum.GetValues<EBuyType>()
                .Select((rule, index) => new CarInfo { id = index + 1, buyType = rule, numberBuy = Amount }),
        ];
}
