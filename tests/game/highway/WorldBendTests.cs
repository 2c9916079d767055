namespace ClosePass.Tests;

public sealed class WorldBendTests : WorldTest
{
    [Theory]
    [InlineData(50f, false)]
    [InlineData(51f, true)]
    public void ABendStartsAndAdvancesOnlyAbove50KilometresAnHour(float speed, bool bends)
    {
        var (road, bend) = StraightRoadAfterItsFirstPhase(speed);
        Run(0.5f);
        Assert.Equal(bends, road.isLerping);
        Assert.Equal(bends, bend.HorizontalSize != 0f);
    }

    [Fact]
    public void ATwoSecondChangeIsHalfwayAfterOneSecondAndAStraightPhaseEndsAtExactlyZero()
    {
        var (road, bend) = StraightRoadAfterItsFirstPhase(speed: 120f);
        Frames();
        float start = Time.Now;
        RunUntil(() => Time.Now - start >= 1f);
        Assert.Equal(0.2f, bend.HorizontalSize, 1);
        Assert.Equal(0.2f, bend.VerticalSize, 1);

        RunUntil(() => !road.isLerping);
        Assert.Equal(0.4f, road.currentHorizontalSize);
        road.isStraightCurved = true;
        road.currentTimeStraightCurved = 0.5f;
        road.timeStraightCurved = 0.25f;
        road.elapsedTime = 0f;
        road.initialHorizontalSize = road.currentHorizontalSize;
        road.initialVerticalSize = road.currentVerticalSize;
        RunUntil(() => !road.isStraightCurved);
        Assert.Equal((0f, 0f), (bend.HorizontalSize, bend.VerticalSize));
    }

    /// <summary>Every change goes to 0.4 in 2 s; the opening straight phase is already over.</summary>
    private (Pelto_CurvedRoadManager Road, WorldBend Bend) StraightRoadAfterItsFirstPhase(float speed)
    {
        var bend = new SceneObject("Bend").Add<WorldBend>();
        var player = new SceneObject("Player car").Add<PlayerCtrl>(car => car.speed = speed);
        var road = HighwayFixture.LayRoad().Manager;
        road.bendController = bend;
        road.player = player;
        road.randomRangeMin = road.randomRangeMax = 0.4f;
        road.randomIntervalMin = road.randomIntervalMax = 2f;
        Frames();
        road.currentTimeStraightCurved = 0f;
        road.isStraightCurved = false;
        road.nextRandomizeTime = 0f;
        return (road, bend);
    }
}
