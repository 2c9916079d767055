/*
 * Checks the core of the car model: how parts find their controller, how inputs, presets and
 * direction act on it, and how the scene manager follows the player's car. Most tests spawn the
 * test car through the base class, let frames pass so that parts register and settings are
 * applied, and then read the controller's public state. The scene manager comes from the base
 * class constructor, so the tracking test shares it with the spawn calls it makes.
 */
namespace ClosePass.Tests;

public sealed class VehicleModelTests : VehicleTest
{
    [Fact]
    public void EveryPartIsFiledOnceWhicheverIsCreatedFirst()
    {
        var car = SpawnCar();
        var late = car.Owner.AddChild("Second Axle Holder Child");
        var extra = car.AxleManager!.Owner.AddChild("Middle Axle").Add<Druvo_Axle>();

        // The added axle is counted with the front and rear ones once a frame has run, which gives
        // the three expected below.
        Frames();

        Assert.Same(car.Engine, car.Owner.Find("Engine")!.Get<Druvo_Engine>());
        Assert.Equal(3, car.AxleManager.Axles.Count);
        Assert.Single(car.AxleManager.Axles, axle => axle == extra);
        Assert.Equal(car.AxleManager.Axles.Distinct().Count(), car.AxleManager.Axles.Count);
        _ = late;
    }

    [Fact]
    public void APartOutsideACarSaysSoAndSwitchesOff()
    {
        var stray = new SceneObject("Stray Engine").Add<Druvo_Engine>();

        Frames();

        // The part disables itself and logs one line naming both the missing controller and its
        // own object, rather than throwing.
        Assert.False(stray.Enabled);
        Assert.Contains(TakeErrors(), line => line.Contains("Couldn't found Druvo_CarController in parent")
            && line.Contains("Stray Engine"));
    }

    [Fact]
    public void ACarWithoutAPoweredAxleHasNoTopSpeed()
    {
        var car = SpawnCar();
        // The top speed depends on a powered axle being there, so without one the result is 0 and
        // not an error or an infinite value.
        foreach (var axle in car.AxleManager!.Axles)
            axle.isPower = false;

        Assert.Equal(0f, car.CalculateMaxSpeed());
    }

    [Fact]
    public void HoldingTheBrakeAtAStandstillReversesWithSpeedReadAsZero()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 0f, brake: 1f);
        Run(3f);

        // The body's own velocity along its forward axis shows the car really rolls backwards,
        // while the controller's speed stays at 0 and only direction and reversingNow tell of it.
        Assert.True(KmhOf(car) < -3f, $"{KmhOf(car)} km/h");
        Assert.Equal(0f, car.speed);
        Assert.Equal(-1, car.direction);
        Assert.True(car.reversingNow);
    }

    [Fact]
    public void WithoutControlThePlayersInputsReadZero()
    {
        var car = SpawnCar();
        Drive(throttle: 1f, brake: 1f, steer: 1f);
        // The override still asks for full throttle, brake and steering, so the zeros come from
        // the lost control and not from idle inputs.
        car.canControl = false;

        Frames(3);

        Assert.Equal((0f, 0f, 0f), (car.throttleInput_P, car.brakeInput_P, car.steerInput_P));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(7, false)]
    [InlineData(-1, false)]
    public void APresetIndexOutOfRangeMeansNoPreset(int index, bool applies)
    {
        var car = SpawnCar();
        Frames(3);
        // A marker value that the preset does not use: if it is still there after the frames, no
        // preset was applied.
        car.Rigid!.AngularDrag = 9f;

        Druvo.SetBehavior(index);
        Frames(3);

        Assert.Equal(applies, car.Rigid.AngularDrag != 9f);
    }

    [Fact]
    public void ThePresetIsLaidOverTheCarsOwnValues()
    {
        var car = SpawnCar();
        Frames(3);
        var preset = Settings.SelectedBehaviorType!;

        Assert.Equal(preset.angularDrag, car.Rigid!.AngularDrag);
        Assert.Equal(preset.steeringCurve, car.Inputs!.steeringCurve);
        // Helper strengths and anti-roll force are limited by the preset rather than replaced, so
        // a range is checked here and a lower bound below, while drag and friction must match
        // exactly.
        Assert.InRange(car.Stability!.steerHelperStrength, preset.steeringHelperStrengthMinimum, preset.steeringHelperStrengthMaximum);
        Assert.All(car.AxleManager!.Axles, axle => Assert.True(axle.antirollForce >= preset.antiRollMinimum));
        Assert.Equal(preset.sidewaysExtremumValue_R, car.RearAxle!.leftWheelCollider!.sidewaysFrictionCurve_Def.ExtremumValue);
        Assert.Equal(preset.sidewaysExtremumValue_F, car.FrontAxle!.rightWheelCollider!.sidewaysFrictionCurve_Def.ExtremumValue);
    }

    /// <summary>
    /// The caller gets null instead of an exception, so a spawn result has to be checked when the
    /// template may be absent.
    /// </summary>
    [Fact]
    public void SpawningWithoutATemplateGivesNothing() =>
        Assert.Null(Druvo.SpawnDruv(Resources.Load<Template>("Car99"), default, Quaternion.Identity, true, true, true));

    [Fact]
    public void TheSceneManagerTracksThePlayerAndAnnouncesEachChangeOnce()
    {
        int changes = 0;
        Druvo_Events.OnVehicleChanged += Count;
        try
        {
            var first = Druvo.SpawnDruv(TestCar.Template, default, Quaternion.Identity, false, true, true)!;
            Frames();
            Druvo.RegisterPlayerVehicle(first);
            Frames(2);
            Assert.Same(first, SceneManager.activePlayerVehicle);
            // The single change covers the spawn and the registration together, as counting began
            // before both.
            Assert.Equal(1, changes);

            Druvo.SetControl(first, false);
            Assert.True(first.Engine!.engineRunning);

            Druvo.DeRegisterPlayerVehicle();
            Frames();
            // Letting go of the car clears the active one without announcing a change, and the car
            // stays in the list of vehicles.
            Assert.Null(SceneManager.activePlayerVehicle);
            Assert.Equal(1, changes);
            Assert.Contains(first, SceneManager.allVehicles);
        }
        finally
        {
            // The handler hangs on a shared event, so it is removed even when an assertion fails,
            // or it would go on counting in later tests.
            Druvo_Events.OnVehicleChanged -= Count;
        }

        void Count() => changes++;
    }

    [Fact]
    public void TransportPutsTheCarThereAtRest()
    {
        LongRoad();
        var car = SpawnCar();
        Drive(throttle: 1f);
        Run(3f);

        Druvo.Transport(car, new Vector3(4.8f, 0.3f, 500f), Quaternion.Identity);

        // Read with no frame in between, so the speed gained in three seconds must be gone as soon
        // as the call returns.
        Assert.Equal(Vector3.Zero, car.Rigid!.Velocity);
        Assert.Equal(500f, car.Owner.Position.Z, tolerance: 0.01f);
    }
}
