namespace ClosePass.Tests;

public sealed class CrashRuleTests : RaceTest
{
    [Theory]
    [InlineData(3999f, false, false)]
    [InlineData(4000f, false, true)]
    [InlineData(4000f, true, false)]
    public void AHeadOnBlowCrashesFromTheThresholdUnlessTheNitroRuns(float impulse, bool nitro, bool crashes)
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(150f);
        Player.isNitroBoost = nitro;
        var car = TrafficCar(Player.Owner.Position + new Vector3(0f, 0f, 4f));

        Player.OnContactEnter(Touch(car.Collider, car.Owner.Position - new Vector3(0f, 0f, 2f), impulse));

        Assert.Equal(crashes, Player.crashed);
        Assert.Equal(crashes ? RaceState.GameOver : RaceState.Playing, Road.GameState);
        Assert.Equal(nitro ? 5 : 0, Player.points);
        Assert.Equal(nitro ? 1 : 0, Player.numDestroy);
        Assert.Equal(nitro, car.IsWrecked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APoliceMissionLostToAPoliceCarIsACatchAndOneLostToTrafficACrash(bool police)
    {
        Boot(EModeGame.Mission, () => GameData.SetChooseMissionLevel(3));
        RunToStart();
        Car.Roll(150f);
        var ahead = Player.Owner.Position + new Vector3(0f, 0f, 4f);
        var other = police ? PoliceCarAt(ahead).Get<BoxCollider>()! : TrafficCar(ahead).Collider;

        Player.OnContactEnter(Touch(other, ahead - new Vector3(0f, 0f, 2f), 6000f));
        RunUntil(() => Main.UI.IsShowing(Main.UI.Get<LoseUI>()), atMostSeconds: 10f);

        var lose = Main.UI.Get<LoseUI>();
        Assert.Equal(police, Player.caughtByPolice);
        Assert.Equal(police, lose.BustedContent!.IsActiveSelf);
        Assert.Equal(!police, lose.CrashContent!.IsActiveSelf);
    }

    [Fact]
    public void ASideKnockOutGivesFourPointsNetSlowsTimeForAMomentAndClearsTheWreck()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(150f);
        var car = TrafficCar(Player.Owner.Position + new Vector3(2f, 0f, 0f));

        Player.OnContactEnter(Touch(car.Collider, car.Owner.Position + new Vector3(-1f, 0f, 0.5f), 9000f));

        Assert.False(Player.crashed);
        Assert.Equal(4, Player.points);
        Assert.Equal(-1, Player.nearMisses);
        Assert.Equal(SlowMotionClock.SlowScale, Time.Scale);
        Run(0.7f);
        Assert.Equal(1f, Time.Scale);
        Run(1f);
        Assert.False(car.Owner.IsActiveSelf);
        Assert.Equal(1, Road.Explosions);
    }

    [Fact]
    public void ASideSwipeThrowsARealTrafficCarHighIntoTheAirInSlowMotion()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(150f);
        var taxi = TrafficTemplates.Traffic().Select(entry => entry.trafficCar!).First(template => template.Name.EndsWith("Taxi", StringComparison.Ordinal));
        var car = taxi.Instantiate(Player.Owner.Position + new Vector3(2.2f, -0.4f, 0f), Quaternion.Identity);
        var flank = car.carModel!.Get<BoxCollider>()!;
        Run(0.05f);

        Player.OnContactEnter(Touch(flank, car.Owner.Position + new Vector3(-0.9f, 0.5f, 0.5f), 9000f));
        float ground = car.Owner.Position.Y;
        Assert.Equal(SlowMotionClock.SlowScale, Time.Scale);
        Run(0.6f);
        float inSlowMotion = car.Owner.Position.Y - ground;
        Run(0.5f);

        Assert.InRange(inSlowMotion, 0.05f, 1.5f);
        Assert.True(car.Owner.Position.Y - ground > 4f, $"{car.Owner.Position.Y - ground} m up");
        Assert.True(car.Owner.Position.X > Player.Owner.Position.X + 3f, "thrown away from the player");
    }

    [Fact]
    public void ATouchOnTheLastMetreOfACarIsAHitFromBehind()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        var car = TrafficCar(new Vector3(1.6f, 0f, 50f));

        Assert.False(Player.CheckSideCollision(Touch(car.Collider, new Vector3(0.6f, 0f, 48.5f), 5000f)));
        Assert.True(Player.CheckSideCollision(Touch(car.Collider, new Vector3(0.6f, 0f, 49.1f), 5000f)));
    }

    [Fact]
    public void AWreckThatTheTrafficPlacedAgainBeforeItsExplosionStaysOnTheRoad()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        var car = TrafficCar(Player.Owner.Position + new Vector3(2f, 0f, 0f));

        Player.AddForceCarTraffic(car);
        Run(0.5f);
        car.PlaceAgain(Player.Owner.Position + new Vector3(1.6f, 0f, 300f));
        Run(1.5f);

        Assert.True(car.Owner.IsActiveSelf);
        Assert.Equal(0, Road.Explosions);
    }

    [Fact]
    public void TheEndOfSlowMotionLeavesAFreezeThatCameMeanwhile()
    {
        Boot(EModeGame.Endless);
        RunToStart();

        Player.SlowMotion();
        Time.Scale = 0f;
        Run(1f);

        Assert.Equal(0f, Time.Scale);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(0, true)]
    public void TenHardHitsEndTheChaseAsALossWithRevivesLeftAndAsAWinWithout(int revives, bool wins)
    {
        Boot(EModeGame.Police);
        RunToStart();
        Player.reviveTimes = revives;

        for (int hit = 0; hit < 10; hit++)
        {
            Run(0.2f);
            Player.TakeDamage();
        }

        Assert.Equal(0, Player.currentHp);
        Assert.Equal(wins ? RaceState.Victory : RaceState.GameOver, Road.GameState);
    }

    [Fact]
    public void CrawlingInTheChaseWarnsAfterASecondAndLosesAfterEleven()
    {
        Boot(EModeGame.Police);
        RunToStart();
        Car.Roll(20f);

        Run(1.5f);
        Assert.True(GameplayUI.Current!.policeUI!.lowSpeedCd!.IsActiveSelf);
        Run(9f);
        Assert.Equal(RaceState.Playing, Road.GameState);
        Run(1f);

        Assert.Equal(RaceState.GameOver, Road.GameState);
    }

    [Fact]
    public void AChallengeWithoutAPointsTargetIsWonByItsNearMissesAndKnockOuts()
    {
        Boot(EModeGame.Challenge);
        RunToStart();
        var goal = ((LvChallengeConfig)Player.gameRequire!).challengeStats;
        goal.points = 0;
        goal.nearmiss = 1;
        goal.destroy = 1;

        Player.nearMisses = 1;
        Player.CheckRequireGame();
        Assert.Equal(RaceState.Playing, Road.GameState);
        Player.numDestroy = 1;
        Player.CheckRequireGame();

        Assert.Equal(RaceState.Victory, Road.GameState);
    }

    [Fact]
    public void ADuelWhoseRivalArrivedFirstIsLostWhenThePlayerArrives()
    {
        Boot(EModeGame.Dual);
        RunToStart();
        Player.isLoseDual = true;
        Player.distanceSave = Race.requireDistance / 1000f;

        Run(0.1f);

        Assert.Equal(RaceState.GameOver, Road.GameState);
    }

    private static SceneObject PoliceCarAt(Vector3 position)
    {
        var car = new SceneObject("Police") { Position = position, Layer = HighwayLayers.Traffic };
        car.Add<Body>(body => body.UseGravity = false);
        car.Add<BoxCollider>(box => box.Size = new Vector3(2f, 1.5f, 4.6f));
        car.Add<PoliceCar>();
        return car;
    }
}
