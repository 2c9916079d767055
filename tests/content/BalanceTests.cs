namespace ClosePass.Tests;

/// <summary>What the shipped levels and prices promise a player: late missions need more than the first car, and none needs a car that its rewards cannot buy.</summary>
public sealed class BalanceTests : WorldTest
{
    private const int LateMissions = 10;

    private static LvMissionConfig[] Missions => Resources.Load<MissionModeData>(LevelTables.Missions)!.missionData;

    /// <summary>Even at its top speed from start to finish, the first car makes none of the last distances in time, nor outruns their police.</summary>
    [Fact]
    public void TheLastMissionsAreOutOfReachOfTheFirstCar()
    {
        GameContent.Start();
        var table = Resources.Load<MissionModeData>(LevelTables.Missions)!;
        float firstCarKmh = DataGame.CarData.cars[0].stats.speed;

        foreach (var mission in Missions[^LateMissions..].Where(mission => mission is { missionType: EMissionType.Normal, isBonus: false }))
        {
            float neededKmh = mission.value / (mission.timeRequire + mission.bonusTime) * 3.6f;
            bool outrun = table.GetPoliceVelocity(mission) > firstCarKmh;
            Assert.True(outrun || neededKmh > firstCarKmh, $"mission {mission.index} needs only {neededKmh:0} km/h");
        }
    }

    [Fact]
    public void EveryChaseIsSlowerThanACarThatTheRewardsBeforeItBuy()
    {
        GameContent.Start();
        var table = Resources.Load<MissionModeData>(LevelTables.Missions)!;
        var cars = DataGame.CarData.cars;
        int earned = 0;

        foreach (var mission in Missions)
        {
            float quickest = cars.Where(car => car.buyType == EBuyType.Free || (car.buyType == EBuyType.Coin && car.numberBuy <= earned))
                .Max(car => car.stats.speed);
            Assert.True(table.GetPoliceVelocity(mission) < quickest, $"the police of mission {mission.index} outrun every car on sale");
            earned += mission.reward;
        }
    }
}
