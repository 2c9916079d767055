/*
 * Feeds sheet text to the data classes, directly or through a loopback download, and checks the
 * rows that result. Each CSV starts with a header line, which is skipped. The last two tests look
 * at prices and speeds computed from data built in code.
 */
namespace ClosePass.Tests;

public sealed class CatalogueTests : WorldTest
{
    /// <summary>
    /// In the first row 900 wins over the later 5 and true. In the last, the blank counts as zero,
    /// the 9 in the sixth column is no price and "no" is not true, which leaves the car free.
    /// </summary>
    [Theory]
    [InlineData("900,5,0,0,0,0,true", EBuyType.Coin, 900)]
    [InlineData("0,0,5,0,0,0,false", EBuyType.LevelUnlock, 5)]
    [InlineData("0,0,0,0,\"3\",0,false", EBuyType.DayUnlock, 3)]
    [InlineData("0,0,0,0,0,0, TRUE ", EBuyType.IsEvent, 1)]
    [InlineData("0,,0,0,0,9,no", EBuyType.Free, 0)]
    public void TheFirstPriceInARowDecidesHowItsCarIsBought(string prices, EBuyType type, int amount)
    {
        var catalogue = new CarData();

        catalogue.ProcessCSV($"header\n7,B,Roadster,{prices},200,3,180,1.5,2.5,4");

        var car = Assert.Single(catalogue.cars);
        Assert.Equal((type, amount), (car.buyType, car.numberBuy));
    }

    [Fact]
    public void ImportsCanBeRepeatedAndKeepThePaintsOfCarsThatStay()
    {
        using var culture = new DecimalComma();
        // Besides a padded name and CRLF endings, the sheet holds a row too short to be a car,
        // which must be dropped.
        using var server = new LoopbackServer(
            "header\r\n7,B, Roadster ,0,0,5,0,0,0,false,200,3,180,1.5,2.5,4\r\nshort,row\r\n8,A,New,1,0,0,0,0,0,,0,1,1,1,1,1");
        var catalogue = new CarData { sheetServiceAddress = server.Address, googleSheetID = "doc" };
        // Paints are not in the sheet, so car 7 must keep its red by matching id, while the new
        // car 8 gets an empty list.
        catalogue.cars.Add(new CarInfo { id = 7, color = [Color.Red] });

        for (int import = 0; import < 2; import++)
        {
            catalogue.ImportFromGoogleSheet();
            // The downloader leaves the scene when it is done, so its absence marks the end of an
            // import.
            RunUntilOtherThreadsMake(() => Scenes.Find<CSVDownloader>() is null);
        }

        // A sheet without rows must not empty the catalogue, or the asserts below would find no
        // cars.
        catalogue.ProcessCSV("only a header\n");

        var car = catalogue.cars[0];
        Assert.Equal("GET /spreadsheets/d/doc/gviz/tq?tqx=out:csv&sheet=CarData HTTP/1.1", server.Request[0]);
        Assert.Equal(("Roadster", 200, 1.5f, 4), (car.carName, car.numberUpgrade, car.stats.accel, car.stats.nitro));
        Assert.Equal([[Color.Red], []], catalogue.cars.Select(row => row.color));
    }

    [Fact]
    public void TheSideSheetsSkipRowsThatSayNothing()
    {
        var wheel = new LuckyWheelData();
        var modes = new ModeSelectData();

        // Row 2 gives neither coins nor gems and is skipped, as is the two-column row "6,1" in the
        // mode sheet.
        wheel.ProcessCSV("header\n1,500,5,60\n2,0,0,10\n3,0,5,29.5");
        modes.ProcessCSV("header\r\n3,2,\"Dual\"\r\n6,1");

        Assert.Equal(
            [(EResourceType.Coin, "500", 60f), (EResourceType.Gem, "5", 29.5f)],
            wheel.rewards.Select(slot => (slot.resourceType, slot.reward, slot.probability)));
        Assert.Equal([(3, "Dual")], modes.levels.Select(row => (row.level, row.unlockMode)));
    }

    /// <summary>
    /// An index outside the price list, above or below, falls back to the last price, here 9.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(5, 9)]
    [InlineData(-1, 9)]
    public void APartWithoutAPriceOfItsOwnCostsAsMuchAsTheLast(int index, int gems)
    {
        var classB = new StatGradeUpgradeList { grade = StatGrade.B, upgrades = [new() { gemCost = 4 }, new() { gemCost = 9 }] };
        // An empty grade entry stands before class B, so the lookup has to go by grade; "rim" must
        // also match "Rim" regardless of case.
        var prices = new BuyComponentSO { upgradeStats = [new() { statName = "Rim", gradeUpgrades = [new(), classB] }] };

        Assert.Equal(gems, prices.GetPrice("rim", StatGrade.B, index));
    }

    /// <summary>
    /// 90 s and 86 s must give the same pace. A negative time gives 0 and not a negative speed, and
    /// so does a mission without police.
    /// </summary>
    [Theory]
    [InlineData(EMissionLevel.Police, 90, 135f)]
    [InlineData(EMissionLevel.Police, 86, 135f)]
    [InlineData(EMissionLevel.Police, -30, 0f)]
    [InlineData(EMissionLevel.Normal, 90, 0f)]
    public void ThePursuersPaceIsWorkedOutInWholeMetresASecond(EMissionLevel kind, int seconds, float kmh)
    {
        var mission = new LvMissionConfig { missionLevel = kind, value = 3000, timeRequire = seconds };

        Assert.Equal(kmh, new MissionModeData().GetPoliceVelocity(mission), 0.01f);
    }
}
