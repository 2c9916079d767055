/*
 * Checks the traffic manager: how many cars it makes, where it places and recycles them, and when
 * and where police cars appear. TrafficOn and PoliceOn lay a road and return it with a manager
 * that has its car container. Traffic cars are created first and placed later, either by the
 * delayed Populate call or by a test calling ReAlignTraffic; AnimateTraffic then moves those left
 * behind the camera to a place ahead. Police tests call SpawnPoliceCar directly, or
 * SpawnPoliceLevel frame by frame where timing matters. Placement is partly random, so many
 * assertions check ranges.
 */
namespace ClosePass.Tests;

public sealed class TrafficTests : WorldTest
{
    /// <summary>
    /// Without a mission the weights 2 + 2 + 4 give 8 cars on four lanes and 8 * 6 / 4 = 12 on six.
    /// A mission uses its own number, times 1.5 from a streak of 4 and times 0.5 from -3. Halves
    /// round to the even number: 5 gives 2.5 and then 2, 7 gives 3.5 and then 4.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, 8)]
    [InlineData(6, 0, 0, 12)]
    [InlineData(4, 10, 0, 10)]
    [InlineData(4, 10, 3, 10)]
    [InlineData(4, 10, 4, 15)]
    [InlineData(4, 10, -2, 10)]
    [InlineData(4, 10, -3, 5)]
    [InlineData(4, 5, -3, 2)]
    [InlineData(4, 7, -3, 4)]
    public void TheNumberOfCarsFollowsTheWeightsTheLanesAndTheMissionStreak(int lanes, int missionCars, int streak, int expected)
    {
        var road = HighwayFixture.LayRoad(lanes: lanes == 6 ? HighwayFixture.SixLanes : HighwayFixture.FourLanes);
        // The row's mission number also picks the mode: 0 means endless play, where the weights
        // count.
        GameData.SelectedMode = missionCars > 0 ? EModeGame.Mission : EModeGame.Endless;
        GameData.CountPlayMissionWin = streak;
        GameData.SetChooseMissionLevel(0);
        var template = HighwayFixture.Car();
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>(manager =>
        {
            manager.trafficCars = [.. new[] { 2, 2, 4 }.Select(weight => new Pelto_TrafficManager.TrafficCars { trafficCar = template, amount = weight })];
            manager.data = new MissionModeData { missionData = [new LvMissionConfig { numCarTraffics = missionCars }] };
        });

        traffic.CreateTraffic();

        Assert.Equal(expected, traffic.spawnedTrafficCars.Count);
        Assert.All(traffic.spawnedTrafficCars, car => Assert.Same(traffic.spawnedTrafficCarsContainer, car.Owner.Parent));
        // New cars wait behind the start, away from the road ahead, until they are placed.
        Assert.All(traffic.spawnedTrafficCars, car => Assert.InRange(car.Owner.Position.Z, -199f, -50f));
    }

    [Fact]
    public void WithAllWeightsZeroEveryCarIsMadeFromTheFirstTemplate()
    {
        var first = HighwayFixture.Car();
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>(manager =>
            manager.trafficCars = [new() { trafficCar = first, amount = 0 }, new() { trafficCar = HighwayFixture.Car(), amount = 0 }]);
        // With a total weight of 0 there is nothing to draw by, so the first entry is the fixed
        // answer; twenty calls show that chance plays no part.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(first, traffic.GetRandomCarByWeight().trafficCar));
    }

    [Fact]
    public void TheFirstWaveFillsTheNearRoadAndLaterCarsComeBetweenTheSpawnDistances()
    {
        GameData.SelectedMode = EModeGame.Endless;
        var (road, traffic) = TrafficOn(HighwayFixture.FourLanes, cars: 24);
        // TrafficOn schedules Populate for 0.1 s, so 0.2 s lets the first wave be placed.
        Run(0.2f);

        // A car whose drawn place was occupied is switched off, so only active ones are held to
        // the ranges.
        var placed = traffic.spawnedTrafficCars.Where(car => car.Owner.IsActive).ToList();
        Assert.NotEmpty(placed);
        Assert.All(placed, car => Assert.InRange(car.Owner.Position.Z, 60f, 300f + 1f));
        Assert.All(placed, car => Assert.Contains(car.Owner.Position.X, HighwayFixture.FourLanes));

        // Far enough on, every car has been left behind once and placed again between 300 and 600 m ahead.
        road.Camera.Position = new Vector3(0f, 0f, 460f);
        // Cars are moved once more than 150 m behind the camera, here below z 310. The first wave
        // ends at about 301, so all of it qualifies.
        traffic.AnimateTraffic();
        Assert.All(traffic.spawnedTrafficCars.Where(car => car.Owner.IsActive), car => Assert.InRange(car.Owner.Position.Z - 460f, 300f - 1f, 600f + 1f));
    }

    /// <summary>
    /// The nearest distance is the larger of 300 and the camera's draw distance, and the farthest
    /// is 300 more: 200 still gives 300 to 600, 450 gives 450 to 750.
    /// </summary>
    [Theory]
    [InlineData(200f, 300f, 600f)]
    [InlineData(450f, 450f, 750f)]
    [InlineData(600f, 600f, 900f)]
    public void CarsComeBackBeyondWhatTheCameraSees(float drawDistance, float nearest, float farthest)
    {
        GameData.SelectedMode = EModeGame.Endless;
        var (_, traffic) = TrafficOn(HighwayFixture.FourLanes, cars: 12);
        Camera.Main!.FarPlane = drawDistance;
        Run(0.2f);
        // 200 m behind is past the 150 m limit, so each car is due for a new place, except the
        // first, which is put back ahead below.
        foreach (var car in traffic.spawnedTrafficCars)
            car.Owner.Position = car.Owner.Position with { Z = -200f };

        var staysAhead = traffic.spawnedTrafficCars[0];
        staysAhead.Owner.Position = new Vector3(1.6f, 0f, farthest - 1f);

        traffic.AnimateTraffic();

        var movedOn = traffic.spawnedTrafficCars.Skip(1).Where(car => car.Owner.IsActive).ToList();
        Assert.NotEmpty(movedOn);
        Assert.All(movedOn, car => Assert.InRange(car.Owner.Position.Z, nearest - 1f, farthest + 1f));
        Assert.Equal(farthest - 1f, staysAhead.Owner.Position.Z);
    }

    [Fact]
    public void ACarExactly150MetresBehindTheCameraStaysAndOneFartherIsMovedAhead()
    {
        GameData.SelectedMode = EModeGame.Endless;
        var (road, traffic) = TrafficOn(HighwayFixture.FourLanes, cars: 2);
        Run(0.2f);
        // The limit is strict: with the camera at 300, a car at 150 is exactly 150 m behind and
        // stays, one at 149.9 is moved. Its new place is 300 to 600 m ahead, hence 600 to 900.
        road.Camera.Position = new Vector3(0f, 0f, 300f);
        var (stays, moves) = (traffic.spawnedTrafficCars[0], traffic.spawnedTrafficCars[1]);
        stays.Owner.Position = new Vector3(1.6f, 0f, 150f);
        moves.Owner.Position = new Vector3(-1.6f, 0f, 149.9f);

        traffic.AnimateTraffic();

        Assert.Equal(150f, stays.Owner.Position.Z);
        Assert.InRange(moves.Owner.Position.Z, 600f, 900f);
    }

    [Fact]
    public void SixLanePlayKeepsTheTrafficToTheFirstHalfOfTheLanes()
    {
        GameData.SelectedMode = EModeGame.SixLane;
        var (_, traffic) = TrafficOn(HighwayFixture.SixLanes, cars: 30);
        Run(0.2f);
        // Half of six lanes is three, so the expected positions are the first three from the left.
        Assert.All(traffic.spawnedTrafficCars, car => Assert.Contains(car.currentLane!.initialDistance, new[] { -8f, -4.8f, -1.6f }));
    }

    [Fact]
    public void APlacementThatOverlapsAnotherCarLeavesTheCarOffWhereItWasPut()
    {
        GameData.SelectedMode = EModeGame.Endless;
        var (road, traffic) = TrafficOn([1.6f], cars: 2);
        // One lane and one distance leave a single possible place, which makes the overlap
        // certain. No time runs in this test, so the scheduled Populate doesn't interfere.
        traffic.minDistance = traffic.maxDistance = 300f;
        var (first, second) = (traffic.spawnedTrafficCars[0], traffic.spawnedTrafficCars[1]);
        traffic.ReAlignTraffic(first, ignoreDistanceToRef: false);
        Assert.True(first.Owner.IsActive);

        traffic.ReAlignTraffic(second, ignoreDistanceToRef: false);
        Assert.False(second.Owner.IsActive);
        // The refused car keeps the position it was given and is merely switched off. That
        // position matters later, because it decides when the car falls behind and gets another
        // try.
        Assert.Equal(first.Owner.Position, second.Owner.Position);

        // Once the camera has left it behind, it comes on again ahead, where nothing is in its way.
        first.Owner.Position = new Vector3(1.6f, 0f, 700f);
        // The car left off at 300 is now 160 m behind and is moved to about 760, clear of the
        // other one at 700.
        road.Camera.Position = new Vector3(0f, 0f, 460f);
        traffic.AnimateTraffic();
        Assert.True(second.Owner.IsActive);
    }

    /// <summary>One place is drawn: a car that drew the taken one of two lanes is left off, about every other time.</summary>
    [Fact]
    public void APlacementDrawsOnePlaceAndNoOther()
    {
        GameData.SelectedMode = EModeGame.Endless;
        var (_, traffic) = TrafficOn([1.6f, 4.8f], cars: 2);
        traffic.minDistance = traffic.maxDistance = 300f;
        var (first, second) = (traffic.spawnedTrafficCars[0], traffic.spawnedTrafficCars[1]);
        // Repeats until the first car stands active in the lane at 1.6, so exactly one of the two
        // places is taken.
        while (first.Owner.Position.X != 1.6f || !first.Owner.IsActive)
            traffic.ReAlignTraffic(first, ignoreDistanceToRef: false);

        int leftOff = 0;
        for (int placement = 0; placement < 40; placement++)
        {
            traffic.ReAlignTraffic(second, ignoreDistanceToRef: false);
            if (!second.Owner.IsActive)
                leftOff++;
        }

        // With an even chance, about 20 of 40 placements fail; 10 to 30 leaves room for luck. If a
        // refused car tried the other lane as well, the count would be near 0.
        Assert.InRange(leftOff, 10, 30);
    }

    /// <summary>
    /// Stars rise at 1000, 2000, 4000, 6000 and 10000 points, each threshold included, and stop at
    /// 5 however many points follow.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(1999, 1)]
    [InlineData(2000, 2)]
    [InlineData(4000, 3)]
    [InlineData(6000, 4)]
    [InlineData(9999, 4)]
    [InlineData(10000, 5)]
    [InlineData(250000, 5)]
    public void PolicePointsGiveTheStarLevel(int points, int stars)
    {
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>();
        traffic.UpdateStar(points);
        Assert.Equal(stars, traffic.starPlayer);
    }

    [Fact]
    public void PoliceComeFiveSecondsInOnAlternateSidesUpToTheCapAndAKnockOutFreesASlot()
    {
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>(manager =>
            manager.policeCars = [new Template("Police", _ => { })]);
        traffic.InitPoliceMode();
        // The loops add up frame times: nothing after 4.9 s, then one car once another 0.2 s has
        // passed the five-second mark.
        for (float time = 0f; time < 4.9f; time += FrameTime)
            Step(traffic);

        Assert.Empty(traffic.listPoliceCars);
        for (float time = 0f; time < 0.2f; time += FrameTime)
            Step(traffic);

        var first = Assert.Single(traffic.listPoliceCars);
        Assert.Equal(new Vector3(-1f, 0f, -30f), first.Position);
        for (float time = 0f; time < 10f; time += FrameTime)
            Step(traffic);

        // Ten more seconds would allow further cars, yet only two are there: the cap holds. The
        // second came at x 1, opposite the first.
        Assert.Equal([-1f, 1f], traffic.listPoliceCars.Select(police => police.Position.X));
        Assert.Equal(2, traffic.currentPoliceCount);

        // An object that isn't in the police list earns no points and frees no slot.
        traffic.RemovePoliceCar(new SceneObject("Not police"));
        Assert.Equal((0, 2), (traffic.pointKnock, traffic.currentPoliceCount));
        traffic.RemovePoliceCar(first);
        Assert.Equal((100, 1), (traffic.pointKnock, traffic.currentPoliceCount));
        // A single frame is enough to fill the freed slot.
        Step(traffic);
        Assert.Equal(2, traffic.currentPoliceCount);
    }

    [Fact]
    public void AKnockedOutPoliceCarStaysUntilItsExplosionHasCome()
    {
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>();
        var wreck = new SceneObject("Police");
        traffic.listPoliceCars.Add(wreck);
        // The list and the counter are filled by hand here, so both must agree before a car is
        // removed.
        traffic.currentPoliceCount = 1;

        traffic.RemovePoliceCar(wreck);
        // The wreck is still there after 1.55 s and gone after 2.55 s in all, so its removal falls
        // between the two.
        Run(1.55f);
        Assert.True(wreck.IsAlive());
        Run(1f);
        Assert.False(wreck.IsAlive());
    }

    /// <summary>Due on a side where a traffic car is, a police car comes on the other; with both taken, it waits.</summary>
    [Fact]
    public void APoliceCarDueWhereATrafficCarIsComesOnTheOtherSideOrWaits()
    {
        GameData.SelectedMode = EModeGame.Police;
        var (_, traffic) = PoliceOn(HighwayFixture.FourLanes);
        var inTheWay = HighwayFixture.Car().Instantiate(new Vector3(-1.6f, 0f, -30f), Quaternion.Identity, traffic.spawnedTrafficCarsContainer);

        Assert.True(traffic.SpawnPoliceCar());
        Assert.Equal(new Vector3(1f, 0f, -30f), traffic.listPoliceCars[0].Position);
        Frames();

        // Now the traffic car blocks the left and the police car just made blocks the right, so
        // the call reports false and the counter stays at 1.
        Assert.False(traffic.SpawnPoliceCar());
        Assert.Equal(1, traffic.currentPoliceCount);

        inTheWay.Owner.SetActive(false);
        Assert.True(traffic.SpawnPoliceCar());
        Assert.Equal(new Vector3(-1f, 0f, -30f), traffic.listPoliceCars[1].Position);
    }

    /// <summary>In a mission too a police car comes on beside the middle of the road, 30 m behind the player, standing.</summary>
    [Fact]
    public void AMissionsPoliceCarComesOnBesideTheMiddleBehindThePlayerFromAStandstill()
    {
        GameData.SelectedMode = EModeGame.Mission;
        var (road, traffic) = PoliceOn(HighwayFixture.FourLanes);
        road.Camera.Position = new Vector3(0f, 2f, 194f);
        var sceneManager = new SceneObject("Scene manager").Add<Druvo_SceneManager>();
        // The player is off-centre at x 4.8 and moving at 30 m/s, so the assertions can tell that
        // the police car takes only its z from the player, 200 - 30 = 170, and neither x nor
        // speed.
        var player = new SceneObject("Player") { Position = new Vector3(4.8f, 0f, 200f) };
        player.Add<Body>(body => body.Velocity = new Vector3(0f, 0f, 30f));
        sceneManager.activePlayerVehicle = player.Add<Druvo_CarController>();

        Assert.True(traffic.SpawnPoliceCar());

        var police = Assert.Single(traffic.listPoliceCars);
        Assert.Equal(new Vector3(-1f, 0f, 170f), police.Position);
        Assert.Equal(Vector3.Zero, police.Get<Body>()!.Velocity);
    }

    [Fact]
    public void APoliceCarNeverComesWhereTheCameraSeesIt()
    {
        GameData.SelectedMode = EModeGame.Police;
        var (road, traffic) = PoliceOn(HighwayFixture.FourLanes);
        // Turned round, the camera looks back at both places 30 m behind, so neither side can be
        // used and nothing may be counted.
        road.Camera.Rotation = Rotations.Euler(0f, 180f, 0f);

        Assert.False(traffic.SpawnPoliceCar());
        Frames();
        Assert.Empty(traffic.listPoliceCars);
        Assert.Equal(0, traffic.currentPoliceCount);

        road.Camera.Rotation = Quaternion.Identity;
        Assert.True(traffic.SpawnPoliceCar());
        var police = Assert.Single(traffic.listPoliceCars);
        Assert.True(Pelto_TrafficManager.IsOutOfSight(Camera.Main!, SolidBox(police)));
    }

    /// <summary>
    /// The model's box sits on a child, hence the search through children. Triggers are skipped,
    /// and First throws if the car has no solid box.
    /// </summary>
    private static Bounds SolidBox(SceneObject car) =>
        car.GetAllInChildren<BoxCollider>().First(box => !box.IsTrigger).Bounds;

    /// <summary>A police car of the size of the larger of the game's two.</summary>
    private static Template PoliceBox() =>
        new("Police", root =>
        {
            root.Add<Body>();
            root.AddChild("Model").Add<BoxCollider>(box =>
            {
                box.Size = new Vector3(1.94f, 1.8f, 4.7f);
                // Half the height of 1.8, so the box stands on the ground instead of being sunk
                // into it.
                box.Center = new Vector3(0f, 0.9f, 0f);
            });
        });

    private static (HighwayFixture.Road Road, Pelto_TrafficManager Traffic) PoliceOn(float[] lanes)
    {
        var road = HighwayFixture.LayRoad(lanes: lanes);
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>(manager =>
        {
            manager.policeCars = [PoliceBox()];
            // High enough that the cap never decides these tests; a refusal then comes from the
            // place itself.
            manager.maxPoliceCount = [9, 9, 9, 9, 9, 9];
        });
        traffic.spawnedTrafficCarsContainer = new SceneObject(Pelto_TrafficManager.ContainerName);
        return (road, traffic);
    }

    /// <summary>
    /// One frame of police play: the spawn rule is asked first, then the world moves on, so its
    /// waiting time grows with each call.
    /// </summary>
    private void Step(Pelto_TrafficManager traffic)
    {
        traffic.SpawnPoliceLevel();
        Frames();
    }

    /// <summary>
    /// Creates the cars without going through CreateTraffic, so the test chooses their number.
    /// Populate runs 0.1 s later: tests that want the first wave run time past that, tests that
    /// place cars themselves don't.
    /// </summary>
    private (HighwayFixture.Road Road, Pelto_TrafficManager Traffic) TrafficOn(float[] lanes, int cars)
    {
        var road = HighwayFixture.LayRoad(lanes: lanes);
        var template = HighwayFixture.Car();
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>(manager =>
            manager.trafficCars = [new Pelto_TrafficManager.TrafficCars { trafficCar = template, amount = 1 }]);
        traffic.spawnedTrafficCarsContainer = new SceneObject(Pelto_TrafficManager.ContainerName);
        traffic.SpawnCarsForLevel(cars);
        traffic.Invoke(traffic.Populate, 0.1f);
        return (road, traffic);
    }
}
