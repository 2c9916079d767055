/*
 * Runs the add-ons over simulated seconds: the driver following waypoints or chasing a car, the
 * recorder replaying a drive, and a trailer hitched and released. Each test lays the long road,
 * spawns cars through the base class, attaches the add-on as a child or builds it beside the car,
 * and then runs the physics until a condition holds or a set time has passed. The trailer is
 * assembled by a private helper from a body, a box, legs and four wheels.
 */
namespace ClosePass.Tests;

/// <summary>The game's own driver, the recorder and the trailer, on rigged cars on a real road.</summary>
public sealed class AddOnTests : VehicleTest
{
    [Fact]
    public void TheDriverLapsALoopOfWaypoints()
    {
        LongRoad();
        var route = new SceneObject("Route");
        for (int i = 0; i < 8; i++)
        {
            // The points lie on an oval 44 m wide and 80 m long around z 60: point 0 is at (0,
            // 20), point 2 at (22, 60) and point 4 at (0, 100).
            float angle = i / 8f * MathF.Tau;
            var point = route.AddChild($"Waypoint {i}", new Vector3(MathF.Sin(angle) * 22f, 0f, 60f - MathF.Cos(angle) * 40f));
            point.Add<Druvo_Waypoint>(waypoint => waypoint.targetSpeed = 45f);
        }

        var container = route.Add<Druvo_AIWaypointsContainer>();
        // Spawned 10 m short of the first waypoint and facing it, so the lap starts with a
        // straight run.
        var car = SpawnCar(position: new Vector3(0f, 0f, 10f));
        var driver = car.Owner.AddChild("AI").Add<Druvo_AI>(ai => (ai.waypointsContainer, ai.nextWaypointPassDistance) = (container, 9f));

        RunUntil(() => driver.lap >= 1, atMostSeconds: 90f);

        // A lap is counted when the eighth point is passed, so the total is exactly 8 at that
        // moment.
        Assert.Equal(8, driver.totalWaypointsPassed);
        // The road is 60 m wide, so this keeps the car on it.
        Assert.InRange(car.Owner.Position.X, -30f, 30f);
    }

    [Fact]
    public void TheDriverChasesTheNearestTaggedCarAndStopsWithoutOne()
    {
        LongRoad();
        var quarry = SpawnCar(position: new Vector3(8f, 0f, 80f));
        quarry.Owner.Tag = "Player";
        var hunter = SpawnCar(position: Vector3.Zero);
        var driver = hunter.Owner.AddChild("AI").Add<Druvo_AI>(ai => ai.navigationMode = Druvo_AI.NavigationMode.ChaseTarget);

        RunUntil(() => Vector3.Distance(hunter.Owner.Position, quarry.Owner.Position) < 7f, atMostSeconds: 30f);
        Assert.Same(quarry, driver.currentTarget);

        // The target is looked up by its tag, so changing the tag must make the driver drop a car
        // it had already caught up with, and then brake.
        quarry.Owner.Tag = "";
        Run(6f);
        Assert.Null(driver.currentTarget);
        Assert.True(hunter.absoluteSpeed < 3f, $"still at {hunter.absoluteSpeed:F0} km/h");
    }

    [Fact]
    public void AReplayDrivesTheCarBackThroughTheRecordedDrive()
    {
        LongRoad();
        var car = SpawnCar();
        var recorder = car.Owner.AddChild("Recorder").Add<Druvo_Recorder>();
        Frames();
        // The replay has to begin from this pose, because the recorded end is compared with where
        // the car then arrives.
        var start = (car.Owner.Position, car.Owner.Rotation);
        recorder.Record();
        Drive(throttle: 1f, steer: 0.3f);
        Run(3f);
        // The same call starts and stops a recording, which is why the mode is back to neutral
        // here.
        recorder.Record();
        var end = car.Owner.Position;
        Assert.Equal(Druvo_Recorder.RecorderMode.Neutral, recorder.mode);
        Assert.True(recorder.recorded.transforms.Length > 100);

        // Clears the throttle and steering, so that only the replay can move the car.
        Drive();
        Druvo_SceneManager.Instance!.Transport(car, start.Position, start.Rotation);
        recorder.Play();
        // The replay takes the car over through this flag and must give it back when it ends, or
        // the player's inputs would stay cut off.
        Assert.True(car.externalControl);
        RunUntil(() => recorder.mode == Druvo_Recorder.RecorderMode.Neutral, atMostSeconds: 5f);

        Assert.True(Vector3.Distance(car.Owner.Position, end) < 1f, $"ended {Vector3.Distance(car.Owner.Position, end):F1} m from the recorded end");
        Assert.False(car.externalControl);
        Assert.Contains(Logged, line => line.Contains("Replaying record New Record"));
    }

    [Fact]
    public void AHitchedTrailerFollowsTheCarAndStaysBehindOnceReleased()
    {
        LongRoad();
        var car = SpawnCar(position: new Vector3(0f, 0f, 8f));
        var trailer = Trailer(new Vector3(0f, 0.1f, 0f));
        // Attaching folds the legs away at once, and releasing brings them back.
        trailer.AttachTrailer(car);
        Assert.True(trailer.attached);
        Assert.False(trailer.legs!.IsActiveSelf);

        Drive(throttle: 0.6f);
        Run(6f);
        float gap = Vector3.Distance(car.Owner.Position, trailer.Owner.Position);
        Assert.True(trailer.Owner.Position.Z > 20f, $"the trailer only reached z {trailer.Owner.Position.Z:F1}");
        Assert.InRange(gap, 5f, 10f);

        // The throttle is still at 0.6, so the car drives on and the gap grows by more than 10 m
        // if the joint is really gone.
        trailer.DetachTrailer();
        Run(4f);
        Assert.True(Vector3.Distance(car.Owner.Position, trailer.Owner.Position) > gap + 10f);
        Assert.True(trailer.legs.IsActiveSelf);
    }

    /// <summary>A two-axle box on four wheels, hitched at its front 0.8 m up.</summary>
    private static Druvo_TruckTrailer Trailer(Vector3 position)
    {
        var root = new SceneObject("Trailer") { Position = position };
        root.Add<Body>(body => body.Mass = 600f);
        root.AddChild("Box", new Vector3(0f, 1f, -2f)).Add<BoxCollider>(box => box.Size = new Vector3(1.8f, 1.2f, 4f));
        var legs = root.AddChild("Legs", new Vector3(0f, 0.3f, 0f));
        List<Druvo_TruckTrailer.TrailerWheel> wheels = [];
        // Two axles, 1 m and 3 m behind the root, with wheels 0.8 m to each side.
        foreach (var (x, z) in new[] { (-0.8f, -1f), (0.8f, -1f), (-0.8f, -3f), (0.8f, -3f) })
        {
            var wheel = root.AddChild($"Wheel {x} {z}", new Vector3(x, 0.45f, z));
            var physics = wheel.Add<WheelCollider>(collider => (collider.Radius, collider.Spring, collider.Damper) = (0.35f, 30000f, 2500f));
            wheels.Add(new Druvo_TruckTrailer.TrailerWheel { wheelCollider = physics, wheelModel = root.AddChild($"Model {x} {z}") });
        }

        return root.Add<Druvo_TruckTrailer>(trailer =>
        {
            trailer.trailerWheels = wheels;
            trailer.legs = legs;
            // In the trailer's own space, so a root at height 0.1 puts the hitch 0.9 m up and 1 m
            // ahead of it.
            trailer.hitchPoint = new Vector3(0f, 0.8f, 1f);
        });
    }
}
