/*
 * Puts a rigged car on a long road and checks the display, the choice widgets and the camera rig
 * by reading their public state. Most tests lay the road, spawn the car, build the widget or
 * camera in code, step the world and only then assert, because the display and camera are read
 * after frames have run. The display and the gearbox widget find the car without being handed it,
 * while the camera rig is given its car with SetTarget before a mode is chosen.
 */
namespace ClosePass.Tests;

/// <summary>The package's display and widgets, and its camera, on a rigged car.</summary>
public sealed class VehicleWidgetTests : VehicleTest
{
    [Fact]
    public void TheGearReadsAsItsNumberNOrR()
    {
        LongRoad();
        var car = SpawnCar();
        Frames();
        (car.direction, car.NGearNow, car.currentGear) = (1, false, 0);
        // Gears are held from zero and shown from one, so currentGear 0 going forward reads "1".
        Assert.Equal("1", Druvo_UIManager.GearText(car));
        car.NGearNow = true;
        Assert.Equal("N", Druvo_UIManager.GearText(car));
        // NGearNow is still true at this point, so "R" shows that reverse outranks neutral in the
        // text.
        car.direction = -1;
        Assert.Equal("R", Druvo_UIManager.GearText(car));
    }

    /// <summary>
    /// The integers are cast to the enum, so 9 and -1 arrive as values just outside the chips. They
    /// must come back as a colour with all four parts zero instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0.5f, 0f, 1.5f)]
    [InlineData(8, 1f, 0f, 0.5f, 1f)]
    [InlineData(9, 0f, 0f, 0f, 0f)]
    [InlineData(-1, 0f, 0f, 0f, 0f)]
    public void PaintChipsGiveTheirColoursAndUnknownOnesNone(int picked, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), Druvo_UI_Color.ColorOf((Druvo_UI_Color.PickedColor)picked));

    [Fact]
    public void GearboxAndControllerChoicesOutOfRangeChangeNothing()
    {
        LongRoad();
        var car = SpawnCar();
        Frames();
        var gearbox = car.Gearbox!;
        var before = gearbox.transmissionType;
        var settingsBefore = Settings.mobileController;
        var holder = new SceneObject("Widgets");
        // The indexes 3 and 4 lie past the last choice of each widget. Both calls must return
        // quietly and leave the gearbox and the shared settings as they were.
        holder.Add<Druvo_UI_SetGearbox>().GetGearbox(3);
        holder.Add<Druvo_UI_SetMobileController>().SetMobileController(4);

        Assert.Equal(before, gearbox.transmissionType);
        Assert.Equal(settingsBefore, Settings.mobileController);
        // A valid index through the same component does switch this car to Manual. That shows the
        // widget reaches the gearbox, so the refusal above came from the index and not from a
        // missing link.
        holder.Get<Druvo_UI_SetGearbox>()!.GetGearbox(2);
        Assert.Equal(Druvo_Gearbox.TransmissionType.Manual, gearbox.transmissionType);
    }

    [Fact]
    public void TheDisplayShowsTheCarsSpeedGearAndNitroAndTheGearButtonsOfItsGearbox()
    {
        LongRoad();
        var car = SpawnCar();
        var root = new SceneObject("HUD");
        var hud = root.Add<Druvo_UIManager>(display =>
        {
            display.speedText = root.AddChild("Speed").Add<Label>();
            display.gearText = root.AddChild("Gear").Add<Label>();
            display.NOS = root.AddChild("Nitro").Add<Image>();
            display.gearUp = root.AddChild("Up");
            display.gearDown = root.AddChild("Down");
            display.dnrp = root.AddChild("DNRP");
        });
        Drive(throttle: 1f);
        Run(3f);

        // The text is compared with the speed after the last frame, so the display has to refresh
        // from the same frame's value. F0 rounds to a whole number: 87.6 reads "88".
        Assert.Equal(car.speed.ToString("F0", System.Globalization.CultureInfo.InvariantCulture), hud.speedText!.Text);
        Assert.Equal(Druvo_UIManager.GearText(car), hud.gearText!.Text);
        // There is no tolerance here: the bar's fill is the nitro amount itself, neither rescaled
        // nor smoothed.
        Assert.Equal(car.OtherAddonsManager!.Nos!.amount, hud.NOS!.FillAmount);
        Assert.False(hud.gearUp!.IsActiveSelf);
        // The type is set directly on the gearbox, with no call to the display. The buttons appear
        // after a frame because the display reads the gearbox again as it runs.
        car.Gearbox!.transmissionType = Druvo_Gearbox.TransmissionType.Manual;
        Frames();
        Assert.True(hud.gearUp.IsActiveSelf && hud.gearDown!.IsActiveSelf);
        Assert.False(hud.dnrp!.IsActiveSelf);
    }

    [Fact]
    public void ChangingTheCameraSkipsTheModesThatAreOffOrHaveNothingToShow()
    {
        LongRoad();
        var car = SpawnCar();
        var camera = new SceneObject("Camera").Add<Druvo_Camera>(rig => rig.useTopCameraMode = true);
        camera.SetTarget(car);
        List<Druvo_Camera.CameraMode> seen = [];
        // The rig starts in TPS. With no hood, fixed or cinematic camera in the scene, only TOP
        // and TPS are left, so three changes alternate between them.
        for (int i = 0; i < 3; i++)
        {
            camera.ChangeCamera();
            seen.Add(camera.cameraMode);
        }

        Assert.Equal([Druvo_Camera.CameraMode.TOP, Druvo_Camera.CameraMode.TPS, Druvo_Camera.CameraMode.TOP], seen);

        car.Owner.AddChild("Hood").Add<Druvo_HoodCamera>();
        // The car is handed over again so that the rig takes up the hood camera added since the
        // first SetTarget.
        camera.SetTarget(car);
        // The loop ended on TOP, so the rig is put back to TPS. The next change then has to stop
        // at FPS, which comes before TOP in the cycle.
        camera.ChangeCamera(Druvo_Camera.CameraMode.TPS);
        camera.ChangeCamera();
        Assert.Equal(Druvo_Camera.CameraMode.FPS, camera.cameraMode);
    }

    [Fact]
    public void TheCarsCinematicFieldOfViewIsWhatTheCinematicCameraShootsWith()
    {
        LongRoad();
        var car = SpawnCar();
        // The field of view sits on a child of the car and not on the camera, so the rig must
        // fetch it from its target.
        car.Owner.AddChild("Cinematic look").Add<Druvo_FOVForCinematicCamera>(look => look.FOV = 24f);
        new SceneObject("Cinematic").Add<Druvo_CinematicCamera>();
        var camera = new SceneObject("Camera").Add<Druvo_Camera>();
        camera.SetTarget(car);
        camera.ChangeCamera(Druvo_Camera.CameraMode.CINEMATIC);

        Run(0.5f);

        Assert.Equal(24f, camera.actualCamera!.FieldOfView, 2);
    }

    [Theory]
    [InlineData(Druvo_Camera.CameraMode.TPS)]
    [InlineData(Druvo_Camera.CameraMode.FIXED)]
    [InlineData(Druvo_Camera.CameraMode.CINEMATIC)]
    [InlineData(Druvo_Camera.CameraMode.TOP)]
    public void EveryModeKeepsTheDrivingCarInTheMiddleOfThePicture(Druvo_Camera.CameraMode mode)
    {
        // The greatest allowed distance to the car, by mode: the view from above stands far off,
        // the fixed shot less so, and the others follow closely.
        float farthest = mode switch
        {
            Druvo_Camera.CameraMode.TOP => 115f,
            Druvo_Camera.CameraMode.FIXED => 60f,
            _ => 15f,
        };
        LongRoad();
        var car = SpawnCar();
        // The fixed camera starts at Z 30 and the car ends beyond Z 100, more than 70 away. The
        // limit of 60 can therefore hold only if the shot is moved along with the car.
        new SceneObject("Fixed") { Position = new Vector3(-6f, 2.5f, 30f) }.Add<Druvo_FixedCamera>();
        new SceneObject("Cinematic").Add<Druvo_CinematicCamera>();
        var camera = new SceneObject("Camera").Add<Druvo_Camera>();
        camera.SetTarget(car);
        camera.ChangeCamera(mode);
        Drive(throttle: 1f);

        for (int second = 0; second < 8; second++)
        {
            Run(1f);
            var seen = camera.actualCamera!.WorldToViewport(car.Owner.Position + Vectors.Up * 0.6f);
            // Depth is checked first, since a point behind the camera can still project to X and Y
            // inside the picture.
            Assert.True(seen.Z > 0f, $"the car is behind the camera after {second + 1} s");
            Assert.InRange(seen.X, 0.1f, 0.9f);
            Assert.InRange(seen.Y, 0.1f, 0.9f);
            Assert.InRange(Vector3.Distance(camera.Owner.Position, car.Owner.Position), 1f, farthest);
        }

        // A car that never moved would pass the checks above with a camera that never followed, so
        // the distance driven is checked too.
        Assert.True(car.Owner.Position.Z > 100f, "the car should have driven well away from where the camera started");
    }
}
