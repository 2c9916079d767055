/*
 * Checks when the road's bend changes and how it moves over time. The helper links a road manager,
 * a bend and a player, then skips the opening straight phase so that a change is due at once.
 * Drive runs frames at a chosen speed until a condition holds, and the tests compare the manager's
 * state with the sizes that reach the bend.
 */
namespace ClosePass.Tests;

public sealed class WorldBendTests : WorldTest
{
    /// <summary>
    /// The limit is strict: exactly 50 doesn't start a bend, 51 does.
    /// </summary>
    [Theory]
    [InlineData(50f, false)]
    [InlineData(51f, true)]
    public void ABendStartsAndAdvancesOnlyAbove50KilometresAnHour(float speed, bool bends)
    {
        var (road, bend) = StraightRoadAfterItsFirstPhase();
        Drive(road, speed, () => Time.Now > 1.5f);
        Assert.Equal(bends, road.isLerping);
        Assert.Equal(bends, bend.HorizontalSize != 0f);
    }

    [Fact]
    public void ATwoSecondChangeIsHalfwayAfterOneSecondAndAStraightPhaseEndsAtExactlyZero()
    {
        const float Speed = 120f;
        var (road, bend) = StraightRoadAfterItsFirstPhase();
        Drive(road, Speed, () => road.isLerping);
        // The change began within the frame just run, so its duration is taken off again.
        float start = Time.Now - Time.Delta;
        Drive(road, Speed, () => Time.Now - start >= 1f);
        // Half of 0.4 after one of two seconds, compared to one decimal because frames don't land
        // on the exact second.
        Assert.Equal(0.2f, bend.HorizontalSize, 1);
        Assert.Equal(0.2f, bend.VerticalSize, 1);

        Drive(road, Speed, () => !road.isLerping);
        Assert.Equal(0.4f, road.currentHorizontalSize);
        road.isStraightCurved = true;
        road.currentTimeStraightCurved = 0.5f;
        road.timeStraightCurved = 0.25f;
        road.elapsedTime = 0f;
        // The return to straight starts from the sizes reached, so they are copied as its starting
        // values.
        road.initialHorizontalSize = road.currentHorizontalSize;
        road.initialVerticalSize = road.currentVerticalSize;
        Drive(road, Speed, () => !road.isStraightCurved);
        Assert.Equal((0f, 0f), (bend.HorizontalSize, bend.VerticalSize));
    }

    /// <summary>The player's own rules put its speed back to 0 without a race, so the test sets it before each frame.</summary>
    private void Drive(Pelto_CurvedRoadManager road, float speed, Func<bool> until)
    {
        // Gives up after 600 frames without failing; the assertions that follow have to catch a
        // condition that never came.
        for (int frame = 0; frame < 600 && !until(); frame++)
        {
            road.player!.speed = speed;
            Frames();
        }
    }

    /// <summary>Every change goes to 0.4 in 2 s; the opening straight phase is already over.</summary>
    private (Pelto_CurvedRoadManager Road, WorldBend Bend) StraightRoadAfterItsFirstPhase()
    {
        var bend = new SceneObject("Bend").Add<WorldBend>();
        var player = new SceneObject("Player car").Add<PlayerCtrl>();
        var road = HighwayFixture.LayRoad().Manager;
        road.bendController = bend;
        road.player = player;
        road.randomRangeMin = road.randomRangeMax = 0.4f;
        road.randomIntervalMin = road.randomIntervalMax = 2f;
        // A frame passes before the phase fields are set, so whatever the components set up in it
        // is overwritten.
        Frames();
        road.currentTimeStraightCurved = 0f;
        road.isStraightCurved = false;
        road.nextRandomizeTime = 0f;
        return (road, bend);
    }
}
