/*
 * Starts the game's content and checks what that leaves behind: applied switches, services that
 * outlive a scene, complete tables and sound clips. GameContent.Start comes before anything is
 * read from Main or DataGame. The test of faulty rows needs no start, as it hands its own JSON to
 * the table parser.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Tests;

public sealed class StartupTests : WorldTest
{
    [Fact]
    public void TheFirstSceneAppliesTheStoredSwitchesAndLeavesWhatLaterScenesNeed()
    {
        // Set before the start, which has to pick it up. The effects stay on, so mixing up the two
        // switches would show.
        GameData.IsSoundMusic = false;
        GameContent.Start();
        // An empty scene takes the place of the first, so whatever is found afterwards has
        // outlived a change of scene.
        Scenes.Register("Elsewhere", () => { });
        Scenes.LoadNow("Elsewhere");

        Assert.False(Main.Sound.IsEnableMusic);
        Assert.True(Main.Sound.IsEnableSoundSFX);
        Assert.Equal("Pico Dash", GameData.CarInfoSelect.carName);
        Assert.True(Main.Service.TryGet<CurrencyService>(out _));
        Assert.True(GlobalManager.Instance.IsAlive());
    }

    [Fact]
    public void TheShippedTablesLoadAndPriceEveryPartForEveryCar()
    {
        GameContent.Start();
        Main.Localization.SetLanguageConfigs();
        var parts = DataGame.ShopData.items.ToDictionary(shelf => shelf.componentType, shelf => shelf.items.Length);

        Assert.Equal("No, thanks", Main.Localization.GetKey("no_thanks"));
        Assert.Equal(60, Resources.Load<MissionModeData>("SO/LevelsData/MissionModeDataNew")!.missionData.Length);
        Assert.Equal(60, Resources.Load<MissionModeData>("SO/LevelsData/MissionModeData")!.missionData.Length);
        Assert.Equal(30, Resources.Load<DualModeData>("SO/LevelsData/DualModeData")!.dualData.Length);
        Assert.Equal(30, Resources.Load<ChallengeModeData>("SO/LevelsData/ChallengeModeData")!.challengeData.Length);
        // Enum.Parse throws on a className that is no StatGrade, so the names in the car table are
        // checked as well.
        foreach (var grade in DataGame.CarData.cars.Select(car => Enum.Parse<StatGrade>(car.className)))
        {
            // Asks for the last part on the shelf, at count - 1, which a price list shorter than
            // its shelf would lack.
            Assert.True(DataGame.BuyComponentData.GetPrice("Rim", grade, parts[CartItemType.RimTab] - 1) > 0);
            Assert.True(DataGame.BuyComponentData.GetPrice("Tire", grade, parts[CartItemType.TireTab] - 1) > 0);
            Assert.True(DataGame.BuyComponentData.GetPrice("Spoiler", grade, parts[CartItemType.SpoilerTab] - 1) > 0);
        }
    }

    [Fact]
    public void EveryClipOfTheHighwaySettingsIsGiven()
    {
        GameContent.Start();

        var clipFields = typeof(Pelto_Settings).GetFields().Where(field => field.FieldType == typeof(AudioClip)).ToList();
        // Assert.All passes on an empty list, so the search by reflection must first be shown to
        // find fields.
        Assert.NotEmpty(clipFields);
        Assert.All(clipFields, field => Assert.True(field.GetValue(DataGame.SettingsData) is AudioClip, field.Name));
    }

    /// <summary>
    /// Each second row has one fault: an index that skips 2, a misspelt key, a refused mission
    /// type, text in place of a number, and no object at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "index": 3, "value": 900, "timeRequire": 9, "reward": 9, "numCarTraffics": 9 }""", "index")]
    [InlineData("""{ "index": 2, "vaule": 900 }""", "vaule")]
    [InlineData("""{ "index": 2, "missionType": "Smash" }""", "missionType")]
    [InlineData("""{ "index": 2, "value": "far" }""", "value")]
    [InlineData("null", "null")]
    public void AFaultyRowIsReportedWithItsFileAndNumber(string secondRow, string blamed)
    {
        const string GoodRow = """{ "index": 1, "value": 900, "timeRequire": 9, "reward": 9, "numCarTraffics": 9 }""";

        var fault = Assert.Throws<InvalidDataException>(
            () => Table.Parse<LvMissionConfig>("missions.json", $"[{GoodRow}, {secondRow}]", RaceTables.CheckMission));

        Assert.StartsWith("missions.json, row 2: ", fault.Message);
        Assert.Contains(blamed, fault.Message);
    }
}
