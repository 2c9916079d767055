/*
 * Checks how one traffic car drives: speed and brake lights from the gap ahead, lane keeping,
 * signals, lane changes and the knocked-out state. The helpers lay a road, make a car from a
 * template, give it a pose and a lane, and call ResetForPlacement last. After that a test either
 * advances time with Step, 0.02 s a call, or calls ChangeLines directly, in which case the car
 * stays where it was put. Lane choice varies from call to call, so those tests repeat it and check
 * each result or the set of them.
 */
namespace ClosePass.Tests;

public sealed class TrafficCarTests : WorldTest
{
    private const float TopSpeed = 200f;
    private const float PhysicsStep = 0.02f;

    /// <summary>
    /// The rows fit (gap - 10) / 20 held between 0 and 1: 25 m gives 15 / 20 = 0.75, while 5 m
    /// gives 0 and not a negative share. Brake lights are on at 15 m and off at 20 m, so a car can
    /// brake with a quarter of its speed still wanted.
    /// </summary>
    [Theory]
    [InlineData(20f, 0.5f, false)]
    [InlineData(10f, 0f, true)]
    [InlineData(5f, 0f, true)]
    [InlineData(25f, 0.75f, false)]
    [InlineData(30f, 1f, false)]
    [InlineData(15f, 0.25f, true)]
    public void TheGapAheadSetsTheSpeedAndTheBrakeLights(float gap, float shareOfTopSpeed, bool braking)
    {
        var car = CarOnLane(laneIndex: 2, x: 1.6f);
        car.distance = gap;
        Step();
        // The car's own maximum varies between 85 and 100 percent of the template's top speed, so
        // the expected speed is worked out from car.maximumSpeed and not from TopSpeed.
        Assert.InRange(car.maximumSpeed, 0.85f * TopSpeed, TopSpeed);
        Assert.Equal(car.maximumSpeed * shareOfTopSpeed, car.desiredSpeed, 3);
        Assert.Equal(braking, car.brakingOn);
    }

    [Fact]
    public void OnAFreeRoadACarSettlesBelowHalfItsTopSpeedAlongItsLane()
    {
        var car = CarOnLane(laneIndex: 2, x: 1.6f);
        // 400 steps of 0.02 s are 8 s, long enough for the speed to settle.
        for (int i = 0; i < 400; i++)
            Step();

        // Velocity is in metres per second; 3.6 turns it into kilometres per hour, so the allowed
        // range is 60 to 100 km/h.
        float speed = car.Rigid.Velocity.Length() * 3.6f;
        Assert.InRange(speed, 0.3f * TopSpeed, 0.5f * TopSpeed);
        Assert.Equal(1.6f, car.Owner.Position.X, 1);
        Assert.True(car.Owner.Position.Z > 100f);
    }

    [Fact]
    public void ACarCatchingUpWithASlowerOneInItsLaneSeesItAndHangsBackWithoutTouching()
    {
        GameContent.Register();
        var road = HighwayFixture.LayRoad();
        var sedan = TrafficTemplates.Traffic()[0].trafficCar!;
        var slow = PlaceTemplate(sedan, road, z: 90f);
        var fast = PlaceTemplate(sedan, road, z: 50f);
        // Set after placement, because placing a car also goes through ResetForPlacement. The
        // follower keeps its own higher maximum and has to close the 40 m between them.
        slow.maximumSpeed = 60f;
        float closest = float.MaxValue;
        // 50 steps make a second, so this is 20 s. The smallest gap is tracked throughout, since
        // the end state alone would not show a brief close approach.
        for (int i = 0; i < 50 * 20; i++)
        {
            Step();
            closest = MathF.Min(closest, fast.distance);
        }

        // The upper bound proves that the follower saw the car ahead, the lower one that it held
        // back in time.
        Assert.InRange(closest, 10f, 20f);
        Assert.False(fast.crashed || slow.crashed);
        Assert.InRange(slow.Owner.Position.Z - fast.Owner.Position.Z, 8f, 30f);
        // Zero decimals: the speeds need to agree only when rounded to whole metres per second.
        Assert.Equal(slow.Rigid.Velocity.Z, fast.Rigid.Velocity.Z, 0);
    }

    /// <summary>
    /// The offset is subtracted from the lane's x, so 0.36 puts the car at 1.24, left of its lane
    /// at 1.6, and it signals right. At 0.34 either way it counts as straight.
    /// </summary>
    [Theory]
    [InlineData(0.34f, Pelto_TrafficCar.ChangingLines.Straight)]
    [InlineData(-0.34f, Pelto_TrafficCar.ChangingLines.Straight)]
    [InlineData(0.36f, Pelto_TrafficCar.ChangingLines.Right)]
    [InlineData(-0.36f, Pelto_TrafficCar.ChangingLines.Left)]
    public void ACarMoreThan35CentimetresOffItsLaneSignalsTowardsIt(float offLane, Pelto_TrafficCar.ChangingLines expected)
    {
        var car = CarOnLane(laneIndex: 2, x: 1.6f - offLane);
        Step();
        Assert.Equal(expected, car.changingLines);
    }

    [Fact]
    public void TheSignalLampsOfTheTurnSideBlinkHalfASecondOnHalfASecondOff()
    {
        var car = CarOnLane(laneIndex: 2, x: 1.6f - 0.5f);
        var right = car.Owner.AddChild("Right signal", new Vector3(0.9f, 0.6f, 2f));
        var left = car.Owner.AddChild("Left signal", new Vector3(-0.9f, 0.6f, 2f));
        // Switched off beforehand, so the last assertion shows that the left lamp wasn't lit along
        // with the right one.
        left.SetActive(false);
        car.signalLights = [right, left];
        Step();
        Frames();
        Assert.Equal(Pelto_TrafficCar.SignalsOn.Right, car.signalsOn);
        Assert.True(right.IsActiveSelf);
        Run(0.5f);
        Assert.False(right.IsActiveSelf);
        Assert.False(left.IsActiveSelf);
    }

    [Fact]
    public void AnOncomingCarOnlyChangesToLeftLanes()
    {
        var road = HighwayFixture.LayRoad();
        var oncoming = Place(road, laneIndex: 0, x: -4.8f, facing: Vectors.Back);
        Assert.True(oncoming.oppositeDirection);
        // One call could land on a left lane by luck; thirty in a row make a wrong choice very
        // likely to show.
        for (int i = 0; i < 30; i++)
        {
            oncoming.ChangeLines();
            Assert.True(oncoming.currentLane!.leftSide);
        }
    }

    [Fact]
    public void ACarWithoutALaneOfItsSideKeepsItsOwn()
    {
        // Both lanes lie on the right, so a car facing backwards finds none on its own side and
        // has to stay in the one it has.
        var lonely = HighwayFixture.LayRoad(lanes: [1.6f, 4.8f]);
        var wrongWay = Place(lonely, laneIndex: 0, x: 1.6f, facing: Vectors.Back);
        wrongWay.ChangeLines();
        Assert.Same(lonely.Lane(0), wrongWay.currentLane);
    }

    [Fact]
    public void ACarKeepsItsLaneWhileAnotherIsLevelWithItOnTheWay()
    {
        var road = HighwayFixture.LayRoad();
        var container = TrafficContainer();
        var car = Place(road, laneIndex: 2, x: 1.6f, facing: Vectors.Forward);
        car.Owner.SetParent(container);
        // Eight metres ahead of the car at z 50, in the only other lane on its side. Both cars
        // hang under the manager's container.
        var beside = HighwayFixture.Car().Instantiate(new Vector3(4.8f, 0f, 58f), Quaternion.Identity, container);
        for (int i = 0; i < 30; i++)
        {
            car.ChangeLines();
            Assert.Same(road.Lane(2), car.currentLane);
        }

        beside.Owner.Position = new Vector3(4.8f, 0f, 90f);
        // Select is lazy: the thirty changes run at ToList below, when the other car is already 40
        // m ahead and the lane is free.
        var taken = Enumerable.Range(0, 30).Select(_ =>
        {
            car.ChangeLines();
            return car.currentLane;
        });
        Assert.Contains(road.Lane(3), taken.ToList());
    }

    [Fact]
    public void InSixLanePlayACarChangesOnlyAmongTheLanesLeftOfTheTraps()
    {
        GameData.SelectedMode = EModeGame.SixLane;
        var road = HighwayFixture.LayRoad(lanes: HighwayFixture.SixLanes);
        var car = Place(road, laneIndex: 1, x: -4.8f, facing: Vectors.Forward);
        var taken = new HashSet<float>();
        for (int i = 0; i < 40; i++)
        {
            car.ChangeLines();
            taken.Add(car.currentLane!.initialDistance);
        }

        // Equality asks for all three lanes, so the forty changes must reach each one and no
        // other. Order sorts them because a set promises no sequence.
        Assert.Equal([-8f, -4.8f, -1.6f], taken.Order());
    }

    /// <summary>Two things in the look-ahead box, whichever the physics reports last: the gap is to the nearer.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoThingsInTheLookAheadBoxTheNearerSetsTheGap(bool nearerFirst)
    {
        var car = CarOnLane(laneIndex: 2, x: 1.6f);
        // The boxes are 1 m long, so their near faces are 10.5 m and 14.5 m from the car's z of
        // 50. Taking the farther one would fall outside the 10 to 11 m allowed below.
        float[] ahead = nearerFirst ? [11f, 15f] : [15f, 11f];
        foreach (float metres in ahead)
        {
            var obstacle = new SceneObject("Obstacle") { Position = new Vector3(1.6f, 0f, 50f + metres), Layer = HighwayLayers.Traffic };
            obstacle.Add<BoxCollider>(box => box.Size = new Vector3(1.8f, 1.2f, 1f));
        }

        for (int i = 0; i < 3; i++)
            Step();

        Assert.InRange(car.distance, 10f, 11f);
    }

    [Fact]
    public void AKnockedOutCarLiesOnTheWreckLayerAndNoLongerDrivesItself()
    {
        var car = CarOnLane(laneIndex: 2, x: 1.6f);
        Step();
        car.Crash();
        // Read after Crash, so only movement in the following 0.4 s counts; a car still driving
        // itself would leave this spot.
        var position = car.Owner.Position;
        for (int i = 0; i < 20; i++)
            Step();

        Assert.Equal(HighwayLayers.Wreck, car.carModel!.Layer);
        Assert.True(car.crashed);
        Assert.False(car.Enabled);
        Assert.Equal(BodyConstraints.None, car.Rigid.Constraints);
        Assert.Equal(position.Z, car.Owner.Position.Z, 1);

        // The same car can be used again: a reset restores its layer, clears the crash flag and
        // enables it.
        car.ResetForPlacement();
        Assert.Equal((HighwayLayers.Traffic, false, true), (car.carModel.Layer, car.crashed, car.Enabled));
    }

    /// <summary>
    /// Like Place, but for a template from the game's own content, and fixed to the lane at x 1.6.
    /// Position and lane are set before ResetForPlacement, so the reset runs with both in their
    /// final state.
    /// </summary>
    private static Pelto_TrafficCar PlaceTemplate(Template<Pelto_TrafficCar> template, HighwayFixture.Road road, float z)
    {
        var car = template.Instantiate(Vector3.Zero, Quaternion.Identity);
        car.Owner.Position = new Vector3(1.6f, 0f, z);
        car.currentLane = road.Lane(2);
        car.ResetForPlacement();
        return car;
    }

    private Pelto_TrafficCar CarOnLane(int laneIndex, float x)
    {
        var road = HighwayFixture.LayRoad();
        return Place(road, laneIndex, x, Vectors.Forward);
    }

    /// <summary>
    /// Puts the car at z 50; distances in the tests above count from there. The facing matters
    /// beyond looks: a car turned backwards counts as oncoming and is limited to left lanes.
    /// </summary>
    private static Pelto_TrafficCar Place(HighwayFixture.Road road, int laneIndex, float x, Vector3 facing)
    {
        var car = HighwayFixture.Car(TopSpeed).Instantiate(Vector3.Zero, Quaternion.Identity);
        car.Owner.SetPose(new Vector3(x, 0f, 50f), Rotations.Look(facing));
        car.currentLane = road.Lane(laneIndex);
        car.ResetForPlacement();
        return car;
    }

    /// <summary>A traffic manager whose container the cars of a test live in.</summary>
    private static SceneObject TrafficContainer()
    {
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>();
        return traffic.spawnedTrafficCarsContainer = new SceneObject(Pelto_TrafficManager.ContainerName);
    }

    /// <summary>
    /// Advances the world by a fixed 0.02 s, so step counts convert directly to seconds.
    /// </summary>
    private void Step() => World.Frame(PhysicsStep);
}
