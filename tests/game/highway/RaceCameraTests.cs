/*
 * Checks the race cameras in two ways: static formulas for heading, shake and crash zoom are fed
 * plain numbers, and camera components are put in a small scene and run. The components learn of a
 * player or of changed options through Pelto_Events, so the tests raise those events after the
 * objects exist.
 */
namespace ClosePass.Tests;

public sealed class RaceCameraTests : WorldTest
{
    [Fact]
    public void TheCameraButtonGoesRoundTheFourModes()
    {
        var camera = new SceneObject("Rig").Add<Pelto_Camera>(rig => rig.cameraMode = Pelto_Camera.CameraMode.TPS);
        List<Pelto_Camera.CameraMode> seen = [];
        for (int press = 0; press < 4; press++)
        {
            camera.ChangeCameraMode();
            seen.Add(camera.cameraMode);
        }

        Assert.Equal([Pelto_Camera.CameraMode.TPS_Fixed, Pelto_Camera.CameraMode.FPS, Pelto_Camera.CameraMode.Top, Pelto_Camera.CameraMode.TPS], seen);
        // 7 is outside the four modes. It reads as index 0, and the next press lands on TPS itself
        // instead of stepping on to TPS_Fixed.
        camera.cameraMode = (Pelto_Camera.CameraMode)7;
        Assert.Equal(0, camera.CameraModeIndex);
        camera.ChangeCameraMode();
        Assert.Equal(Pelto_Camera.CameraMode.TPS, camera.cameraMode);
    }

    [Theory]
    [InlineData(60f, 45f)]
    [InlineData(-60f, -45f)]
    [InlineData(20f, 20f)]
    public void TheViewTurnsWithTheCarByAtMost45Degrees(float carHeading, float viewHeading)
    {
        var forward = Rotations.Euler(0f, carHeading, 0f).Rotate(Vectors.Forward);
        var turned = Pelto_Camera.HeadingCorrection(forward).Rotate(Vectors.Forward);
        // Atan2 of x over z measures the heading from the z axis, positive towards x, so a car
        // turned 60 degrees must give back 45.
        Assert.Equal(viewHeading, MathF.Atan2(turned.X, turned.Z) * Maths.RadiansToDegrees, 0);
    }

    /// <summary>
    /// 20 gives 0.03; at that rate 40 would give 0.06 but is held at 0.05, and a negative speed
    /// gives no shake.
    /// </summary>
    [Theory]
    [InlineData(20f, 0.03f)]
    [InlineData(40f, 0.05f)]
    [InlineData(300f, 0.05f)]
    [InlineData(-10f, 0f)]
    public void TheSpeedShakeGrowsWithSpeedUpTo5Centimetres(float speed, float amplitude) =>
        Assert.Equal(amplitude, Pelto_Camera.ShakeAmplitude(speed), 4);

    /// <summary>
    /// The rows fit 45 - 0.6 × distance with a floor of 15: 20 m gives 33, and 50 m already reaches
    /// the floor.
    /// </summary>
    [Theory]
    [InlineData(0f, 45f)]
    [InlineData(20f, 33f)]
    [InlineData(50f, 15f)]
    [InlineData(400f, 15f)]
    public void TheCrashViewZoomsInTheFartherTheCarIs(float distance, float fieldOfView) =>
        Assert.Equal(fieldOfView, CrashView.FieldOfView(distance), 3);

    [Fact]
    public void TheFarPlaneIsTheWholeDrawDistance()
    {
        var view = new SceneObject("Main Camera").Add<Camera>();
        new SceneObject("Settings").Add<Pelto_CameraSettingsApplier>();
        Assert.Equal(200f, view.FarPlane);

        // The fraction is dropped, not rounded: 350.7 becomes 350. The event then tells the
        // applier that the options have changed.
        Prefs.SetFloat("DrawDistance", 350.7f);
        Pelto_Events.Event_OnOptionsChanged();
        Assert.Equal(350f, view.FarPlane);
    }

    [Theory]
    [InlineData(Pelto_Camera.CameraMode.TPS, 0f)]
    [InlineData(Pelto_Camera.CameraMode.TPS_Fixed, 3f)]
    public void TheChaseCameraKeepsToTheCentreLineUnlessItFollowsTheCarSideways(Pelto_Camera.CameraMode mode, float cameraX)
    {
        HighwayFixture.LayRoad();
        var car = new SceneObject("Player car") { Position = new Vector3(3f, 0f, 100f) };
        var player = car.Add<PlayerCtrl>();
        // The rig starts on the centre line, 3 m to the side of the car, so an x of 3 can come
        // only from following it.
        var rig = new SceneObject("Rig") { Position = new Vector3(0f, 2.5f, 91.5f) };
        var camera = rig.Add<Pelto_Camera>(chase =>
        {
            chase.cameraMode = mode;
            // A strong follow lets the rig settle within the one second that is run.
            chase.smoothFollow = 50f;
        });
        Pelto_Events.Event_OnPlayerSpawned(player);
        Run(1f);
        Assert.Equal(cameraX, rig.Position.X, 2);
        Assert.Equal(100f - camera.distance_TPS, rig.Position.Z, 1);
    }
}
