/*
 * Drives the on-screen dashboard from the player's car. Each late frame the display takes the
 * scene's active vehicle again, shows or hides the panels that depend on having a car, and then
 * copies the car's revs, lamps, fills, texts, recorder state and gearbox type into the widgets. A
 * widget that is not assigned is skipped. Apart from that loop, the input manager's options event
 * toggles the settings panel for as long as the display is enabled. The recorder lookup of
 * Druvo_MainComponent is declared here as well.
 */
using System.Globalization;

namespace ClosePass.Game;

// The package's driving display: speed, revs and gear, the aid and lamp lights, the nitro and fuel fills, the
// recording marks and the gear buttons that fit the car's gearbox.
public sealed partial class Druvo_UIManager
{
    private static readonly Color LampOn = new(1f, 1f, 1f, 1f);
    /// <summary>
    /// An unlit lamp is tinted black at 0.2 alpha, so its object stays active and only its colour
    /// changes.
    /// </summary>
    private static readonly Color LampOff = new(0f, 0f, 0f, 0.2f);

    private static Druvo_UIManager? instance;

    public Druvo_CarController? carController;
    public SceneObject? oldEventReceiver;
    public SceneObject? newEventReceiver;
    public SceneObject? dashboard;
    public SceneObject? mobileControllers;
    public SceneObject? customization;
    public SceneObject? settings;
    public SceneObject? rebindInputs;
    public SceneObject? spawnVehicles;
    public SceneObject? spawnPrototypeVehicles;
    public SceneObject? dnrp;
    public SceneObject? gearUp;
    public SceneObject? gearDown;
    public Image? left;
    public Image? right;
    public Image? headlights;
    public Image? ESP;
    public Image? ABS;
    public Image? TCS;
    public Image? NOS;
    public Image? gas;
    public Label? speedText;
    public Label? RPMText;
    public Label? gearText;
    public SceneObject? recording;
    public SceneObject? replaying;
    public Button? rebindInputsButton;

    /// <summary>The scene's display, looked up once.</summary>
    public static Druvo_UIManager? Instance => instance.IfAlive() ?? (instance = Scenes.Find<Druvo_UIManager>());

    /// <summary>The gear as the display shows it: the number, "N" while in neutral, "R" in reverse.</summary>
    public static string GearText(Druvo_CarController car) =>
        car.direction == 1 ? car.NGearNow ? "N" : (car.currentGear + 1).ToString("0", CultureInfo.InvariantCulture) : "R";

    protected override void OnCreate()
    {
        // Exactly one receiver is left active, and the new one wins when there are no settings.
        // With only one of the two assigned, both stay as they were authored.
        if (oldEventReceiver is not null && newEventReceiver is not null)
        {
            bool useNew = DruvoSettings?.useNewInputSystem ?? true;
            newEventReceiver.SetActive(useNew);
            oldEventReceiver.SetActive(!useNew);
        }

        if (spawnVehicles is not null)
        {
            spawnVehicles.SetActive(true);
            spawnPrototypeVehicles?.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        Druvo_Events.Event_OnDruvoUISpawned(this);
        Druvo_InputManager.OnOptions += OptionsButtonPressed;
    }

    protected override void OnDisable()
    {
        Druvo_Events.Event_OnDruvoUIDestroyed(this);
        // The event is static, so without this a disabled display would stay subscribed, still
        // toggle its settings, and be subscribed twice once enabled again.
        Druvo_InputManager.OnOptions -= OptionsButtonPressed;
    }

    protected override void OnLateFrame()
    {
        var scene = Druvo_SceneManager.Instance;
        // Taken again each frame, so the display follows a change of car; a destroyed vehicle
        // becomes null here.
        carController = scene?.activePlayerVehicle.IfAlive();
        bool mobile = DruvoSettings?.mobileControllerEnabled ?? false;
        // With this option off, neither panel is touched, and both keep whatever state they
        // already have.
        if (scene is { disableUIWhenNoPlayerVehicle: true })
        {
            if (mobile)
                ShowIfChanged(mobileControllers, carController is not null);

            ShowIfChanged(dashboard, carController is not null);
        }

        rebindInputsButton?.Interactable = !mobile;
        // The panels and the rebind button are handled above this return because they must also
        // update without a car. Everything below keeps its last reading until a car is back.
        if (carController is not { } car)
            return;

        if (speedometer.needle is not null)
            speedometer.Operate(car.engineRPM);

        if (car.Stability is { } stability)
        {
            Light(ESP, stability.ESPEngaged);
            Light(ABS, stability.ABSEngaged);
            Light(TCS, stability.TCSEngaged);
        }

        if (car.Lights is { } lights)
        {
            Light(headlights, lights.lowBeamHeadlights);
            Light(left, lights.indicatorsLeft);
            Light(right, lights.indicatorsRight);
        }

        // A car without the add-on manager, or without the part, reads as 0 and empties the fill.
        NOS?.FillAmount = car.OtherAddonsManager?.Nos?.amount ?? 0f;
        gas?.FillAmount = car.OtherAddonsManager?.FuelTank?.fuelTankFillAmount ?? 0f;
        speedText?.Text = car.speed.ToString("F0", CultureInfo.InvariantCulture);
        RPMText?.Text = car.engineRPM.ToString("F0", CultureInfo.InvariantCulture);
        // Gears count from zero, so currentGear 0 shows as "1". A direction other than 1 shows
        // "R", even while NGearNow is set.
        gearText?.Text = GearText(car);

        if (car.Recorder is { } recorder)
        {
            ShowIfChanged(recording, recorder.mode == Druvo_Recorder.RecorderMode.Record);
            ShowIfChanged(replaying, recorder.mode == Druvo_Recorder.RecorderMode.Play);
        }

        // Without a gearbox the type is null, which equals neither value, so all three objects are
        // hidden.
        var type = car.Gearbox?.transmissionType;
        ShowIfChanged(gearUp, type == Druvo_Gearbox.TransmissionType.Manual);
        ShowIfChanged(gearDown, type == Druvo_Gearbox.TransmissionType.Manual);
        ShowIfChanged(dnrp, type == Druvo_Gearbox.TransmissionType.Automatic_DNRP);
    }

    /// <summary>The options command opens and closes the settings; closing them closes the customization too.</summary>
    private void OptionsButtonPressed()
    {
        if (settings is null)
            return;

        settings.SetActive(!settings.IsActiveSelf);
        // Read after the toggle, so this is the new state: customization closes only when the
        // settings have just closed.
        if (!settings.IsActiveSelf)
            customization?.SetActive(false);
    }

    private static void Light(Image? lamp, bool on) => lamp?.Color = on ? LampOn : LampOff;

    private static void ShowIfChanged(SceneObject? shown, bool visible)
    {
        if (shown is not null && shown.IsActiveSelf != visible)
            shown.SetActive(visible);
    }
}

// The recorder, as the root reaches it.
public abstract partial class Druvo_MainComponent
{
    public Druvo_Recorder? Recorder => Part<Druvo_Recorder>() ?? Owner.GetInChildren<Druvo_Recorder>();
}
