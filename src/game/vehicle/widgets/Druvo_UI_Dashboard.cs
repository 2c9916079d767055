/*
 * Turns dashboard clicks and slider moves into calls on the shared Druvo_InputManager. The button
 * picks a command from its buttonType, runs it, and then reads the active player car's state to
 * light or darken its lamp; it reads that state again when it is enabled and when the player's car
 * changes. The slider is polled each frame instead, and a command goes out when its whole-number
 * notch differs from the last frame's. Neither component sets the gearbox itself, so gear choices
 * pass through the input manager.
 */
namespace ClosePass.Game;

/// <summary>A dashboard button: a click sends its command through the input manager and its lamp shows the state.</summary>
public sealed class Druvo_UI_DashboardButton : Druvo_UIComponent
{
    public enum ButtonType
    {
        StartEngine,
        StopEngine,
        ABS,
        ESP,
        TCS,
        Headlights,
        LeftIndicator,
        RightIndicator,
        Low,
        Med,
        High,
        SH,
        GearUp,
        GearDown,
        HazardLights,
        ChangeCamera,
        SteeringHelper,
        TractionHelper,
        AngularDragHelper,
        TurnHelper,
        TrailAttachDetach,
        GearToggle,
        AutomaticGear_D,
        AutomaticGear_N,
        AutomaticGear_R,
        AutomaticGear_P,
        GearToggleAutomatic,
        GearToggleDNRP,
        GearToggleManual,
        Options,
    }

    public ButtonType buttonType;
    public SceneObject? imageOn;

    public void OnClicked()
    {
        var input = Druvo_InputManager.Instance;
        // Plain commands are method references, while gear choices are wrapped in lambdas because
        // they carry an argument. A type with no arm gives null, so its click sends nothing and
        // just re-reads the lamp.
        Action? command = buttonType switch
        {
            ButtonType.StartEngine => input.StartEngine,
            ButtonType.StopEngine => input.StopEngine,
            ButtonType.ABS => input.ABS,
            ButtonType.ESP => input.ESP,
            ButtonType.TCS => input.TCS,
            ButtonType.Headlights => input.LowBeamHeadlights,
            ButtonType.LeftIndicator => input.IndicatorLeftlights,
            ButtonType.RightIndicator => input.IndicatorRightlights,
            ButtonType.HazardLights => input.Indicatorlights,
            ButtonType.GearUp => input.GearShiftUp,
            ButtonType.GearDown => input.GearShiftDown,
            ButtonType.ChangeCamera => input.ChangeCamera,
            ButtonType.SteeringHelper => input.SteeringHelper,
            ButtonType.TractionHelper => input.TractionHelper,
            ButtonType.AngularDragHelper => input.AngularDragHelper,
            ButtonType.GearToggle or ButtonType.GearToggleAutomatic => () => input.ToggleGear(Druvo_Gearbox.TransmissionType.Automatic),
            ButtonType.GearToggleDNRP => () => input.ToggleGear(Druvo_Gearbox.TransmissionType.Automatic_DNRP),
            ButtonType.GearToggleManual => () => input.ToggleGear(Druvo_Gearbox.TransmissionType.Manual),
            ButtonType.AutomaticGear_D => () => input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.D),
            ButtonType.AutomaticGear_N => () => input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.N),
            ButtonType.AutomaticGear_R => () => input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.R),
            ButtonType.AutomaticGear_P => () => input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.P),
            ButtonType.Options => input.Options,
            _ => null,
        };
        command?.Invoke();
        // Runs after the command, so that a state which the command switches at once shows on the
        // lamp straight away.
        CheckImage();
    }

    /// <summary>Shows the lamp exactly while the state that the button switches is on.</summary>
    public void CheckImage()
    {
        // Without a lamp or a living player car there is nothing to read, and the lamp keeps its
        // last look.
        if (imageOn is null || Druvo_SceneManager.Instance?.activePlayerVehicle is not { } car || !car.IsAlive())
            return;

        // Null means that there is no state to show, either because the type has no arm or because
        // the car lacks the part. It must stay distinct from false, which puts the lamp out.
        bool? on = buttonType switch
        {
            ButtonType.ABS => car.Stability?.ABS,
            ButtonType.ESP => car.Stability?.ESP,
            ButtonType.TCS => car.Stability?.TCS,
            ButtonType.Headlights => car.Lights?.lowBeamHeadlights,
            ButtonType.SteeringHelper => car.Stability?.steeringHelper,
            ButtonType.TractionHelper => car.Stability?.tractionHelper,
            ButtonType.AngularDragHelper => car.Stability?.angularDragHelper,
            ButtonType.GearToggleAutomatic => IsGearbox(car, Druvo_Gearbox.TransmissionType.Automatic),
            ButtonType.GearToggleDNRP => IsGearbox(car, Druvo_Gearbox.TransmissionType.Automatic_DNRP),
            ButtonType.GearToggleManual => IsGearbox(car, Druvo_Gearbox.TransmissionType.Manual),
            _ => null,
        };
        if (on is { } shown)
            imageOn.SetActive(shown);
    }

    protected override void OnCreate()
    {
        if (Owner.Get<Button>() is { } button)
            button.Clicked += OnClicked;
    }

    protected override void OnEnable()
    {
        CheckImage();
        // OnDisable has to remove this same handler; otherwise a disabled button would still be
        // called, and enabling it again would add a second call.
        Druvo_Events.OnVehicleChanged += CheckImage;
    }

    protected override void OnDisable() => Druvo_Events.OnVehicleChanged -= CheckImage;

    /// <summary>
    /// A car without a gearbox gives null rather than false, so CheckImage leaves the lamp as it
    /// is.
    /// </summary>
    private static bool? IsGearbox(Druvo_CarController car, Druvo_Gearbox.TransmissionType type) =>
        car.Gearbox is { } gearbox ? gearbox.transmissionType == type : null;
}

/// <summary>The D N R P selector as a slider: moving it to a new notch selects that gear.</summary>
public sealed class Druvo_UI_DashboardSlider : Druvo_UIComponent
{
    public enum ButtonType
    {
        AutomaticGear_D,
        AutomaticGear_N,
        AutomaticGear_R,
        AutomaticGear_P,
    }

    public ButtonType buttonType;
    public Slider? slider;
    public int sliderValue;
    public int sliderValueOld;

    protected override void OnCreate()
    {
        slider ??= Owner.Get<Slider>();
        // Both values start from the slider's present position, so the first frame sees no change
        // and sends no gear command.
        sliderValue = sliderValueOld = (int)(slider?.Value ?? 0f);
    }

    protected override void OnFrame()
    {
        if (slider is null)
            return;

        // The cast drops the fraction, so a slider at 1.9 still counts as notch 1 and R is not
        // selected until it reaches 2.
        sliderValue = (int)slider.Value;
        if (sliderValue != sliderValueOld)
            OnChanged(sliderValue);

        // Stored after the comparison; if it were stored before, the two values would match and no
        // move would be noticed.
        sliderValueOld = sliderValue;
    }

    /// <summary>
    /// Notches 0 to 3 stand for D, N, R and P in that order; any other value selects no gear.
    /// </summary>
    private static void OnChanged(int notch)
    {
        var input = Druvo_InputManager.Instance;
        switch (notch)
        {
            case 0: input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.D); break;
            case 1: input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.N); break;
            case 2: input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.R); break;
            case 3: input.AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear.P); break;
        }
    }
}
