/*
 * Checks how touch controls and keys become driving input. The widget tests call the pointer
 * handlers directly with made-up events, let frames pass and read the input back, so no real
 * pointer is needed. The later tests build the whole set of controls and check which of them show
 * and what the keys or a nitro boost do to the values. Joystick and Wheel build the canvas a
 * widget needs, and Drag imitates a finger going round the wheel.
 */
namespace ClosePass.Tests;

public sealed class ControlTests : VehicleTest
{
    /// <summary>
    /// A blank event for handlers whose position does not matter; the others copy it using "with"
    /// and set Position.
    /// </summary>
    private static readonly PointerEvent Touch = default;

    [Fact]
    public void ASteeringButtonJumpsToSixTenthsAndReachesFullWithinHalfASecond()
    {
        var button = new SceneObject("Steer").Add<Druvo_UIController>(button => button.isLeftRight = true);
        Press(button);
        Step();
        Assert.Equal(0.6f, button.input, tolerance: 1e-5f);

        // The button has 0.4 left to gain in 0.42 seconds, so it must climb by at least about 0.95
        // a second. The exact 1 below also requires it to stop there.
        Run(0.42f);
        Assert.Equal(1f, button.input);

        Release(button);
        // A released steering button is back at zero within two frames, whereas a pedal is given a
        // fifth of a second to fall.
        Step();
        Assert.Equal(0f, button.input);
    }

    [Fact]
    public void APedalRisesAndFallsInAFifthOfASecondAndAnUnusableOneReadsZero()
    {
        var pedal = new SceneObject("Gas").Add<Druvo_UIController>();
        Press(pedal);
        // The extra 0.02 seconds is a margin over the fifth of a second, and the exact comparison
        // needs the value to be held at 1.
        Run(0.22f);
        Assert.Equal(1f, pedal.input);
        Release(pedal);
        Run(0.22f);
        Assert.Equal(0f, pedal.input);

        pedal.button = pedal.Owner.Add<Button>(button => button.Interactable = false);
        Press(pedal);
        Run(0.1f);
        Assert.Equal(0f, pedal.input);
    }

    /// <summary>
    /// Full input comes at 270 degrees: 135 / 270 is 0.5, and -100 / 270 is -0.3704, which becomes
    /// -0.37. Turns of 290 and 400 go past the stop and stay at 1.
    /// </summary>
    [Theory]
    [InlineData(135f, 0.5f)]
    [InlineData(290f, 1f)]
    [InlineData(-100f, -0.37f)]
    [InlineData(400f, 1f)]
    public void TheWheelsTurnGivesItsInputInHundredths(float turned, float expected)
    {
        var wheel = Wheel();
        Frames();
        Drag(wheel, turned);

        Assert.Equal(expected, wheel.input, tolerance: 1e-5f);
        Assert.InRange(MathF.Abs(wheel.steeringWheelAngle), 0f, 270f);
    }

    [Fact]
    public void ALetGoWheelSpringsBackAndLettingGoWithoutADragFreesIt()
    {
        var wheel = Wheel();
        Frames();
        Drag(wheel, 270f);
        ((Component)wheel).OnPointerUp(Touch);

        // Only a pointer-up was sent, with no end of drag, so that alone has to free the wheel.
        Frames(3);
        // Three frames have run but only two are counted, at 2000 degrees a second, with one
        // degree of slack. A wheel that was still held would stay near 270.
        Assert.InRange(wheel.steeringWheelAngle, 0f, 270f - 2000f * 2f * FrameTime + 1f);
        Frames(10);
        Assert.Equal(0f, wheel.input);
    }

    [Fact]
    public void AJoystickPushedPastItsRimGivesAUnitInput()
    {
        var (stick, middle) = Joystick();

        ((Component)stick).OnDrag(Touch with { Position = middle + new Vector2(600f, 0f) });
        Assert.Equal(1f, stick.inputHorizontal, tolerance: 1e-5f);

        ((Component)stick).OnDrag(Touch with { Position = middle });
        Assert.Equal(Vector2.Zero, stick.inputVector);
    }

    [Fact]
    public void OnAScaledScreenTheJoysticksRimIsWhereItIsDrawn()
    {
        var (stick, middle) = Joystick(scale: 2f);

        ((Component)stick).OnDrag(Touch with { Position = middle + new Vector2(100f, 0f) });

        // At scale 2 the 200 unit stick is 400 pixels across, so its rim is 200 pixels from the
        // middle and a 100 pixel drag is half way. Ignoring the scale would give 1.
        Assert.Equal(0.5f, stick.inputHorizontal, tolerance: 1e-4f);
    }

    [Fact]
    public void TheSpeedometerNeedleTurnsFromItsRestAngle()
    {
        var needle = new SceneObject("Needle") { LocalEulerAngles = new Vector3(0f, 0f, 100f) };
        var meter = new Druvo_UIManager.SpeedOMeter { needle = needle };

        meter.Operate(2000f);
        // The second call shows that the rest angle is taken once. Read again after the first
        // call, it would be 100 - 49 = 51.
        meter.Operate(4000f);

        Assert.Equal(100f, meter.defRotation, tolerance: 0.01f);
        // 4000 * 0.0245 is 98, so the needle ends at 2 degrees. Repeat keeps the expected angle
        // between 0 and 360.
        Assert.Equal(Maths.Repeat(100f - 4000f * 0.0245f, 360f), needle.LocalEulerAngles.Z, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(Druvo_Settings.MobileController.TouchScreen)]
    [InlineData(Druvo_Settings.MobileController.Gyro)]
    [InlineData(Druvo_Settings.MobileController.SteeringWheel)]
    [InlineData(Druvo_Settings.MobileController.Joystick)]
    public void KeysSteerAndBrakeInEveryKindOfControl(Druvo_Settings.MobileController kind)
    {
        // The kind of control is chosen before the controls are built and the keys pressed, so
        // each row starts in its own mode.
        Druvo.SetMobileController(kind);
        var controls = VehicleControls.Build();
        var manager = Druvo_InputManager.Instance;
        World.Input.SetKey(Key.Right, true);
        World.Input.SetKey(Key.S, true);
        Frames(2);

        var inputs = manager.GetInputs();
        Assert.True(inputs.steerInput > 0.9f, $"{kind}: {inputs.steerInput}");
        Assert.Equal(1f, inputs.brakeInput);
        // The keys work in all four modes, but the left button is switched on only for TouchScreen
        // and the wheel only for SteeringWheel.
        Assert.Equal(kind == Druvo_Settings.MobileController.TouchScreen, controls.left!.Owner.IsActiveSelf);
        Assert.Equal(kind == Druvo_Settings.MobileController.SteeringWheel, controls.steeringWheel!.Owner.IsActiveSelf);
    }

    [Fact]
    public void TheControlsShowOnlyWhileThePlayerDrives()
    {
        var controls = VehicleControls.Build();
        var car = SpawnCar();
        car.canControl = false;
        Frames();
        Assert.False(controls.throttle!.Owner.IsActive);

        car.canControl = true;
        Frames();
        Assert.True(controls.throttle.Owner.IsActive);
    }

    [Fact]
    public void DuringANitroBoostThePedalsGiveWayToFullThrottle()
    {
        var controls = VehicleControls.Build();
        Druvo_RaceLinks.IsPlayerNitroBoosting = () => true;
        // The brake key is held on purpose: a brake reading of 0 then shows that the boost
        // overrides it.
        World.Input.SetKey(Key.S, true);
        Frames(2);

        Assert.Equal((1f, 0f), (controls.throttleInput, controls.brakeInput));
    }

    private void Step() => Frames(2);

    private static void Press(Druvo_UIController button) => ((Component)button).OnPointerDown(Touch);

    private static void Release(Druvo_UIController button) => ((Component)button).OnPointerUp(Touch);

    /// <summary>A joystick 200 units across on a canvas of that scale, pressed at its middle.</summary>
    private (Druvo_UI_Joystick Stick, Vector2 Middle) Joystick(float scale = 1f)
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>(scaled => (scaled.Scaler.Mode, scaled.Scaler.FixedScale) = (CanvasScaleMode.Fixed, scale));
        var background = canvas.AddBox("Stick");
        background.SizeDelta = new Vector2(200f, 200f);
        var stick = background.Owner.Add<Druvo_UI_Joystick>(stick => stick.backgroundSprite = background);
        // A frame passes before ScreenRect is read, so that the canvas scale and the new size can
        // take effect.
        Frames();
        var middle = background.ScreenRect.Center;
        ((Component)stick).OnPointerDown(Touch with { Position = middle });
        return (stick, middle);
    }

    private static Druvo_UI_SteeringWheelController Wheel()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var box = canvas.AddBox("Wheel");
        box.SizeDelta = new Vector2(300f, 300f);
        box.Owner.Add<UiGroup>();
        box.Owner.Add<Image>();
        return box.Owner.Add<Druvo_UI_SteeringWheelController>();
    }

    /// <summary>Drags round the wheel's rim by that many degrees, a little at a time, as a finger does.</summary>
    private void Drag(Druvo_UI_SteeringWheelController wheel, float degrees)
    {
        var centre = wheel.steeringWheelRect!.ScreenRect.Center;
        // Angle 0 lies along positive Y and 90 along positive X. The radius of 100 keeps the
        // finger inside the 300 unit box.
        Vector2 At(float angle) => centre + 100f * new Vector2(MathF.Sin(angle * MathF.PI / 180f), MathF.Cos(angle * MathF.PI / 180f));
        ((Component)wheel).OnPointerDown(Touch with { Position = At(0f) });
        // Steps of at most 5 degrees keep the direction of turn clear: a finger at 290 degrees is
        // in the same place as one at -70, so a single jump could not tell them apart. 290 degrees
        // takes 58 steps.
        int steps = (int)MathF.Ceiling(MathF.Abs(degrees) / 5f);
        for (int i = 1; i <= steps; i++)
        {
            // The cap makes the last step end exactly on the requested angle when it is not a
            // multiple of 5.
            float angle = MathF.Sign(degrees) * MathF.Min(i * 5f, MathF.Abs(degrees));
            ((Component)wheel).OnDrag(Touch with { Position = At(angle) });
            Frames();
        }
    }
}
