/*
 * Checks that the world jumps back by 2000 m once the player's car reaches that Z, and that the
 * distance driven does not jump with it. The first test builds a full race, takes a Snapshot just
 * before the limit, crosses it with DriveTo and compares a second Snapshot. The other runs the
 * shift with hardly anything in the scene. Distances are kept as a base plus the current Z, so a
 * shift has to move both together.
 */
namespace ClosePass.Tests;

public sealed class FloatingOriginTests : WorldTest
{
    /// <summary>
    /// In metres, and also the length of one shift. The player's distance base counts kilometres,
    /// so the same shift adds 2 there.
    /// </summary>
    private const float Limit = 2000f;

    [Fact]
    public void PassingTheLimitMovesTheWholeWorldBackInOneFrameAndTheDistanceStaysContinuous()
    {
        GameData.SelectedMode = EModeGame.Endless;
        var race = BuildRace();
        var player = race.Player;
        var car = player.Owner;
        // ToList fixes the cars and their order now, so both snapshots read the same ones and can
        // be compared pair by pair.
        var cars = race.Traffic.spawnedTrafficCars.Where(trafficCar => trafficCar.Owner.IsActive).ToList();
        Assert.NotEmpty(cars);

        // Two seconds at 1999 m must leave the base at 0: nothing may shift below the limit.
        DriveTo(race, Limit - 1f);
        Run(2f);
        Assert.Equal(0f, player.distanceSave);

        // A burst lives about a second, so the one that must ride the shift starts just before it.
        race = race with { Effect = CreateFactor.Instance.CreateGetCoin(car)! };
        car.Get<Body>()!.Velocity = new Vector3(0f, 0f, 50f);
        var before = Snapshot(race, cars);

        DriveTo(race, Limit + 0.5f);

        var after = Snapshot(race, cars);
        // The car and the camera drive on for the frame, a metre or two at most.
        Assert.InRange(car.Position.Z, 0.5f, 2.5f);
        Assert.Equal(2f, player.distanceSave);
        // In kilometres: the 1.5 m from 1999 to 2000.5 placed by hand, plus up to 2 m driven
        // during the frame.
        Assert.InRange(DistanceOf(player) - before.Distance, 0.0015f, 0.0035f);
        Assert.InRange(after.Camera - (before.Camera - Limit), 0f, 4f);
        // The road, lane point, item, effect and marker do not drive, so they must move by the
        // limit to three decimals. Traffic drives on during the frame and gets 5 m of tolerance.
        Assert.Equal(before.Road - Limit, after.Road, 3);
        Assert.Equal(before.Lane - Limit, after.Lane, 3);
        Assert.Equal(before.Item - Limit, after.Item, 3);
        Assert.Equal(before.Effect - Limit, after.Effect, 3);
        Assert.Equal(before.Marker - Limit, after.Marker, 3);
        Assert.All(cars.Zip(before.Cars, after.Cars), moved => Assert.InRange(moved.Second - moved.Third, Limit - 5f, Limit + 5f));
        Assert.Equal(before.Velocity, car.Get<Body>()!.Velocity);
        Assert.Null(Scenes.FindObject("Parent"));
    }

    [Fact]
    public void WithoutRoadTrafficOrLanesTheShiftStillMovesTheCarAndTheDistanceBases()
    {
        var sceneManager = new SceneObject("Vehicles").Add<Druvo_SceneManager>();
        // The car starts exactly on the limit, so reaching it is enough to trigger the shift.
        var car = new SceneObject("Player car") { Position = new Vector3(1.6f, 0f, Limit) };
        car.Add<Body>(body => body.UseGravity = false);
        sceneManager.activePlayerVehicle = car.Add<Druvo_CarController>();
        var rivalCar = new SceneObject("Rival");
        rivalCar.Add<Body>(body => body.UseGravity = false);
        var rival = rivalCar.Add<CarDual>();
        new SceneObject("Origin").Add<Pelto_FixFloatingOrigin>();
        var traffic = new SceneObject("Traffic").Add<Pelto_TrafficManager>(manager => manager.carBot = rival);

        Frames();

        Assert.Equal(0f, car.Position.Z, 3);
        // The rival's base is in metres and takes the full 2000, unlike the player's, which would
        // take 2.
        Assert.Equal(Limit, traffic.carBot!.distanceSave);
    }

    /// <summary>
    /// Total distance in kilometres. At Z 1999 with base 0 it is 1.999; after the shift, at Z 0.5
    /// with base 2, it is 2.0005.
    /// </summary>
    private static float DistanceOf(PlayerCtrl player) => player.distanceSave + player.Owner.Position.Z / 1000f;

    private void DriveTo(Race race, float z)
    {
        race.Player.Owner.Position = race.Player.Owner.Position with { Z = z };
        Frames();
    }

    /// <summary>
    /// The first road piece, lane point and item stand for the rest. The comparison holds only
    /// while index 0 names the same object in both snapshots, which is why they are taken one frame
    /// apart.
    /// </summary>
    private static Readings Snapshot(Race race, List<Pelto_TrafficCar> cars) => new(
        DistanceOf(race.Player),
        race.CameraRig.Position.Z,
        race.Road.spawnedRoadsContainer!.Children[0].Position.Z,
        race.Lanes.lanes[0].lane!.points[0].Position.Z,
        race.Road.itemsCtrl!.items[0].Position.Z,
        race.Effect.Position.Z,
        race.Marker.Position.Z,
        [.. cars.Select(car => car.Owner.Position.Z)],
        race.Player.Owner.Get<Body>()!.Velocity);

    /// <summary>A Sunset race on four lanes with a car, traffic, pick-ups, an effect and a marker.</summary>
    private Race BuildRace()
    {
        GameContent.Register();
        TestFramework.Start(ModuleType.PoolManager);
        Scenes.LoadNow(RaceScene.NameOf(EThemeScenes.Sunset, 4));
        var scene = Scenes.Find<Pelto_FixFloatingOrigin>()!;

        // The scene's race has spawned a car of its own; this test drives one that it places by hand instead.
        var race = Pelto_GamePlayManager.Instance!;
        race.player!.Owner.DestroyNow();
        var sceneManager = Druvo_SceneManager.Instance!;
        var car = new SceneObject("Player car") { Position = new Vector3(1.6f, 0f, 0f) };
        car.Add<Body>(body => body.UseGravity = false);
        sceneManager.activePlayerVehicle = car.Add<Druvo_CarController>();
        var player = car.Add<PlayerCtrl>();

        race.player = player;
        // Raised by hand because this car did not come from the race's own spawning. The race's
        // player is set first, so listeners that look there find the new car.
        Pelto_Events.Event_OnPlayerSpawned(player);
        var road = Pelto_CurvedRoadManager.Instance!;
        road.ShowItems(true);
        // The race has created the traffic already.
        var traffic = Pelto_TrafficManager.Instance!;
        Run(0.2f);
        var effect = CreateFactor.Instance.CreateGetCoin(car)!;

        // It goes back to its pool after its second of life; here it must outlast the drive.
        effect.Get<VFXHandler>()!.lifeTime = 60f;
        var marker = new SceneObject("Checkpoint") { Position = new Vector3(0f, 0f, 1200f) };
        // This component is what makes a loose object take part in the shift; the marker has no
        // other tie to the road.
        marker.Add<Pelto_ShiftsWithOrigin>();
        Assert.NotNull(scene);
        return new Race(player, road, Pelto_LaneManager.Instance!, traffic, Scenes.Find<Pelto_Camera>()!.Owner, effect, marker);
    }

    private sealed record Race(
        PlayerCtrl Player, Pelto_CurvedRoadManager Road, Pelto_LaneManager Lanes, Pelto_TrafficManager Traffic,
        SceneObject CameraRig, SceneObject Effect, SceneObject Marker);

    private sealed record Readings(
        float Distance, float Camera, float Road, float Lane, float Item, float Effect, float Marker, float[] Cars, Vector3 Velocity);
}
