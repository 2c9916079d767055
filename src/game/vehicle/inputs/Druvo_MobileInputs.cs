namespace ClosePass.Game;

/// <summary>
/// Reads the on-screen controls of the chosen kind, and the keys and the gamepad beside them, into the driver's
/// inputs, so that every rule of the mobile controls holds for all three.
/// </summary>
[TickOrder(Druvo_TickOrder.MobileInputs)]
public sealed class Druvo_MobileInputs : Druvo_GenericComponent
{
    public SceneObject? mobileCanvas;
    public Druvo_UIController? throttle;
    public Druvo_UIController? brake;
    public Druvo_UIController? left;
    public Druvo_UIController? right;
    public Druvo_UIController? ebrake;
    public Druvo_UI_SteeringWheelController? steeringWheel;
    public Druvo_UI_Joystick? joystick;
    public float throttleInput;
    public float steerInput;
    public float brakeInput;
    public float ebrakeInput;
    public float nosInput;

    private static Druvo_MobileInputs? instance
    {
        get => World.Current.Shared<Kept>().Instance;
        set => World.Current.Shared<Kept>().Instance = value;
    }

    /// <summary>The controls of the scene, found on first use; none when the scene has none.</summary>
    public static Druvo_MobileInputs? Instance => instance.IfAlive() ?? (instance = Scenes.Find<Druvo_MobileInputs>());

    /// <summary>The same as <see cref="Instance"/>, without searching the scene again while there are none.</summary>
    internal static Druvo_MobileInputs? Current => instance.IfAlive();

    /// <summary>Whether the race's player is boosting; the buttons then give way to full throttle.</summary>
    public bool IsNitroBoosting => Druvo_RaceLinks.IsPlayerNitroBoosting?.Invoke() ?? false;

    protected override void OnCreate() => instance = instance.IfAlive() ?? this;

    protected override void OnEnable() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (Settings is not { } settings)
            return;

        if (!settings.mobileControllerEnabled || Druvo_RaceLinks.ControlsWanted?.Invoke() == false)
        {
            ShowIfChanged(mobileCanvas, false);
            return;
        }

        ShowIfChanged(mobileCanvas, true);
        ShowControlsOf(settings.mobileController);
        FadeTouchButtons(settings);
        ReadControls(settings);
    }

    private void ShowControlsOf(Druvo_Settings.MobileController kind)
    {
        bool buttons = kind == Druvo_Settings.MobileController.TouchScreen;
        ShowIfChanged(left?.Owner, buttons);
        ShowIfChanged(right?.Owner, buttons);
        ShowIfChanged(steeringWheel?.Owner, kind == Druvo_Settings.MobileController.SteeringWheel);
        ShowIfChanged(joystick?.Owner, kind == Druvo_Settings.MobileController.Joystick);
    }

    /// <summary>
    /// The arrows and pedals cover a good part of the road, so they show only while the pointer drives. Faded out they
    /// still answer a press, which brings them back. A wheel, a stick or tilt, once chosen, always shows with its pedals.
    /// </summary>
    private void FadeTouchButtons(Druvo_Settings settings)
    {
        var driving = PointerDriving.Current;
        driving.Update(settings.useNewInputSystem ? Druvo_InputActions.Instance : null, Time.RealDelta);
        float shown = settings.mobileController == Druvo_Settings.MobileController.TouchScreen ? driving.Shown : 1f;
        foreach (var button in (ReadOnlySpan<Druvo_UIController?>)[left, right, brake, throttle])
        {
            if (button is not null)
                (button.Owner.Get<UiGroup>() ?? button.Owner.Add<UiGroup>()).Alpha = shown;
        }
    }

    private void ReadControls(Druvo_Settings settings)
    {
        bool boosting = IsNitroBoosting;
        var actions = settings.useNewInputSystem ? Druvo_InputActions.Instance : null;
        throttleInput = 1f;
        if (throttle is not null && !boosting)
            throttleInput = MathF.Max(throttle.input, actions?.Value(Druvo_InputActions.Throttle) ?? 0f);

        steerInput = 0f;
        if (left is not null && right is not null)
            steerInput = right.input - left.input;

        steerInput += steeringWheel?.input ?? 0f;
        steerInput += joystick?.inputHorizontal ?? 0f;
        steerInput += actions?.Value(Druvo_InputActions.Steering) ?? 0f;
        if (!boosting)
        {
            brakeInput = MathF.Max(brake?.input ?? 0f, actions?.Value(Druvo_InputActions.Brake) ?? 0f);
            ebrakeInput = MathF.Max(ebrake?.input ?? 0f, actions?.Value(Druvo_InputActions.Handbrake) ?? 0f);
        }
        else
        {
            brakeInput = ebrakeInput = 0f;
        }

        nosInput = actions?.Value(Druvo_InputActions.Nitro) ?? 0f;
        throttleInput += 2f * nosInput;
        if (settings.mobileController == Druvo_Settings.MobileController.Gyro)
            steerInput += Input.Tilt * settings.gyroSensitivity;

        throttleInput = Maths.Clamp01(throttleInput);
        brakeInput = Maths.Clamp01(brakeInput);
        ebrakeInput = Maths.Clamp01(ebrakeInput);
        steerInput = Maths.Clamp(steerInput, -1f, 1f);
        nosInput = MathF.Max(nosInput, 0f);
    }

    private sealed class Kept
    {
        public Druvo_MobileInputs? Instance { get; set; }
    }

    private static void ShowIfChanged(SceneObject? control, bool shown)
    {
        if (control is not null && control.IsActiveSelf != shown)
            control.SetActive(shown);
    }
}
