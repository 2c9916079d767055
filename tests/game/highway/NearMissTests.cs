namespace ClosePass.Tests;

public sealed class NearMissTests : RaceTest
{
    [Theory]
    [InlineData(79f, 0)]
    [InlineData(81f, 1)]
    public void ACarThatWasBesideThePlayerCountsOnceItIsPassedAboveTheLeastSpeed(float kmh, int nearMisses)
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(kmh);
        var car = TrafficCar(Player.Owner.Position + new Vector3(-1.9f, 0f, 0f));
        car.Body.Velocity = Car.Body.Velocity;

        Run(0.1f);
        Assert.NotNull(Player.currentTrafficCarNameLeft);
        car.Owner.SetActive(false);
        Run(0.1f);

        Assert.Null(Player.currentTrafficCarNameLeft);
        Assert.Equal(nearMisses, Player.nearMisses);
        Assert.Equal(nearMisses, Player.points);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 133)]
    [InlineData(3, 200)]
    [InlineData(4, 266)]
    [InlineData(5, 333)]
    [InlineData(30, 2000)]
    [InlineData(90, 2000)]
    public void EachNearMissOfACombScoresMoreUpToACap(int combo, int score) =>
        Assert.Equal(score, PlayerCtrl.ComboScore(combo));

    [Fact]
    public void ABoostBelowFiftyRunsWithoutGlowASecondRequestIsIgnoredAndABottleRestartsIt()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(120f);
        Run(0.1f);

        Player.NitroBoost();
        Assert.True(Player.isNitroBoost);
        Assert.Equal(85f, Road.FieldOfViewThrottleInput);
        Run(Player.NitroSpeedTime - 0.5f);
        Player.NitroBoost();
        Player.RestartNitroBoost();
        Run(1f);
        Assert.True(Player.isNitroBoost);
        Run(Player.NitroSpeedTime);

        Assert.False(Player.isNitroBoost);
        Assert.Equal(70f, Road.FieldOfViewThrottleInput);
    }

    [Fact]
    public void TheHornStopsWhenTheRaceEnds()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(120f);
        Car.HighBeamHeadlights = true;
        Run(0.2f);
        Assert.True(Player.hornSource!.IsPlaying || Player.hornSource.Clip is null);

        Race.GameLose(isCrash: true);
        Run(0.2f);

        Assert.False(Player.hornSource.IsPlaying);
    }
}
