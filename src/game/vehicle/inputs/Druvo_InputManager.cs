/*
 * Fills one shared input record each frame and turns key presses into static events. The frame
 * step first checks for an override, then takes the pedals and steering from the on-screen
 * controls or from the legacy axes, and last raises the commands of the action set. Key handling
 * calls the same public methods that other code may call, and each of them only raises its event.
 * The setting useNewInputSystem decides between the legacy keys and the action set, so one press
 * is not raised by both.
 */
namespace ClosePass.Game;

/// <summary>
/// Turns the on-screen controls, or the legacy keyboard, into one record of inputs a frame, and raises the driver's
/// commands. It lives for the whole run.
/// </summary>
[TickOrder(Druvo_TickOrder.InputManager)]
public sealed class Druvo_InputManager : Druvo_Singleton<Druvo_InputManager>
{
    /// <summary>
    /// One object is reused from frame to frame and its fields are overwritten, so a holder of this
    /// reference sees the values change.
    /// </summary>
    public Druvo_Inputs inputs = new();
    public bool overrideInputs;

    /// <summary>
    /// The events are static and hold on to their handlers, so a subscriber that goes away must
    /// unsubscribe, or it will still be called.
    /// </summary>
    public static event Action? OnGearShiftedUp;
    public static event Action? OnGearShiftedDown;
    public static event Action<int>? OnGearShiftedTo;
    public static event Action? OnGearShiftedToN;
    public static event Action<Druvo_Gearbox.TransmissionType>? OnGearToggle;
    public static event Action<Druvo_Gearbox.SemiAutomaticDNRPGear>? OnAutomaticGear;
    public static event Action? OnChangedCamera;
    public static event Action<bool>? OnLookBackCamera;
    public static event Action<bool>? OnHoldOrbitCamera;
    public static event Action? OnPressedLowBeamLights;
    public static event Action<bool>? OnPressedHighBeamLights;
    public static event Action? OnPressedLeftIndicatorLights;
    public static event Action? OnPressedRightIndicatorLights;
    public static event Action? OnPressedIndicatorLights;
    public static event Action? OnStartEngine;
    public static event Action? OnStopEngine;
    public static event Action? OnSteeringHelper;
    public static event Action? OnTractionHelper;
    public static event Action? OnAngularDragHelper;
    public static event Action? OnABS;
    public static event Action? OnESP;
    public static event Action? OnTCS;
    public static event Action? OnRecord;
    public static event Action? OnReplay;
    public static event Action? OnTrailerDetach;
    public static event Action? OnOptions;

    /// <summary>
    /// Each entry is raised once, on the frame its key goes down. The manager is passed in as an
    /// argument because the table is static and its lambdas capture nothing. The high beams also
    /// need the release of K, which KeyboardInputs handles apart from the table.
    /// </summary>
    private static readonly (Key Key, Action<Druvo_InputManager> Command)[] LegacyCommands =
    [
        (Key.I, static manager => manager.StartEngine()),
        (Key.O, static manager => manager.StopEngine()),
        (Key.LeftShift, static manager => manager.GearShiftUp()),
        (Key.LeftControl, static manager => manager.GearShiftDown()),
        (Key.C, static manager => manager.ChangeCamera()),
        (Key.L, static manager => manager.LowBeamHeadlights()),
        (Key.K, static manager => manager.HighBeamHeadlights(true)),
        (Key.Q, static manager => manager.IndicatorLeftlights()),
        (Key.E, static manager => manager.IndicatorRightlights()),
        (Key.Z, static manager => manager.Indicatorlights()),
        (Key.R, static manager => manager.Record()),
        (Key.P, static manager => manager.Replay()),
        (Key.T, static manager => manager.TrailDetach()),
    ];

    public Druvo_Inputs GetInputs() => inputs;

    /// <summary>
    /// Keeps the given object itself, not a copy, so the caller may go on changing it to steer the
    /// car. While the override lasts, OnFrame neither writes the record nor raises commands from
    /// keys.
    /// </summary>
    public void OverrideInputs(Druvo_Inputs newInputs)
    {
        inputs = newInputs;
        overrideInputs = true;
    }

    /// <summary>
    /// Leaves the record in place, so the next frame's reading writes into the object that was last
    /// handed over.
    /// </summary>
    public void DisableOverrideInputs() => overrideInputs = false;

    public void GearShiftUp() => OnGearShiftedUp?.Invoke();

    public void GearShiftDown() => OnGearShiftedDown?.Invoke();

    public void GearShiftTo(int gear) => OnGearShiftedTo?.Invoke(gear);

    public void GearShiftToN() => OnGearShiftedToN?.Invoke();

    public void ToggleGear(Druvo_Gearbox.TransmissionType type) => OnGearToggle?.Invoke(type);

    public void AutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear selector) => OnAutomaticGear?.Invoke(selector);

    public void ChangeCamera() => OnChangedCamera?.Invoke();

    public void LookBackCamera(bool state) => OnLookBackCamera?.Invoke(state);

    public void HoldOrbitCamera(bool state) => OnHoldOrbitCamera?.Invoke(state);

    public void LowBeamHeadlights() => OnPressedLowBeamLights?.Invoke();

    public void HighBeamHeadlights(bool state) => OnPressedHighBeamLights?.Invoke(state);

    public void IndicatorLeftlights() => OnPressedLeftIndicatorLights?.Invoke();

    public void IndicatorRightlights() => OnPressedRightIndicatorLights?.Invoke();

    public void Indicatorlights() => OnPressedIndicatorLights?.Invoke();

    public void StartEngine() => OnStartEngine?.Invoke();

    public void StopEngine() => OnStopEngine?.Invoke();

    public void SteeringHelper() => OnSteeringHelper?.Invoke();

    public void TractionHelper() => OnTractionHelper?.Invoke();

    public void AngularDragHelper() => OnAngularDragHelper?.Invoke();

    public void ABS() => OnABS?.Invoke();

    public void ESP() => OnESP?.Invoke();

    public void TCS() => OnTCS?.Invoke();

    public void Record() => OnRecord?.Invoke();

    public void Replay() => OnReplay?.Invoke();

    public void TrailDetach() => OnTrailerDetach?.Invoke();

    public void Options() => OnOptions?.Invoke();

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // The field is public and may have been set to null, so this comes before the override
        // check and the readers below can write without a test.
        inputs ??= new Druvo_Inputs();
        if (overrideInputs)
            return;

        if (Settings is { mobileControllerEnabled: true })
            MobileInputs();
        else
            KeyboardInputs();

        // Runs after either branch, because the on-screen controls supply only pedals and steering
        // while the commands still come from the bound keys.
        BoundCommands();
    }

    private void MobileInputs()
    {
        // Current does not search the scene, so a scene without the controls costs nothing here,
        // and the record keeps its last values.
        if (Druvo_MobileInputs.Current is not { } mobile)
            return;

        inputs.throttleInput = mobile.throttleInput;
        inputs.brakeInput = mobile.brakeInput;
        inputs.steerInput = mobile.steerInput;
        inputs.handbrakeInput = mobile.ebrakeInput;
        inputs.nosInput = mobile.nosInput;
    }

    /// <summary>The legacy keys, for a build without the action set.</summary>
    private void KeyboardInputs()
    {
        // Missing settings also end here, since the pattern fails on null.
        if (Settings is not { useNewInputSystem: false })
            return;

        // One axis serves both pedals: -0.4 gives a throttle of 0 and a brake of 0.4, so the two
        // are not pressed together.
        float vertical = Input.Axis("Vertical");
        inputs.throttleInput = Maths.Clamp01(vertical);
        inputs.brakeInput = Maths.Clamp01(-vertical);
        inputs.steerInput = Maths.Clamp(Input.Axis("Horizontal"), -1f, 1f);
        foreach (var (key, command) in LegacyCommands)
        {
            if (Input.WasPressed(key))
                command(this);
        }

        // Letting go of the high beams switches them off.
        if (Input.WasReleased(Key.K))
            HighBeamHeadlights(false);

        // Raised every frame with the current state, held or not, so handlers must bear repeated
        // calls with the same value.
        LookBackCamera(Input.IsHeld(Key.B));
    }

    /// <summary>The commands of the action set, whichever kind of on-screen control is shown.</summary>
    private void BoundCommands()
    {
        // Without the action set nothing is raised. The tests below are independent, so several
        // commands may go out in one frame.
        if (Settings is not { useNewInputSystem: true } || Druvo_InputActions.Instance is not { } actions)
            return;

        if (actions.WasPressed(Druvo_InputActions.StartEngine))
            StartEngine();

        if (actions.WasPressed(Druvo_InputActions.GearShiftUp))
            GearShiftUp();

        if (actions.WasPressed(Druvo_InputActions.GearShiftDown))
            GearShiftDown();

        if (actions.WasPressed(Druvo_InputActions.ChangeCamera))
            ChangeCamera();

        if (actions.WasPressed(Druvo_InputActions.LowBeamHeadlights))
            LowBeamHeadlights();

        if (actions.WasPressed(Druvo_InputActions.HighBeamHeadlights))
            HighBeamHeadlights(true);

        if (actions.WasReleased(Druvo_InputActions.HighBeamHeadlights))
            HighBeamHeadlights(false);

        if (actions.WasPressed(Druvo_InputActions.IndicatorLeft))
            IndicatorLeftlights();

        if (actions.WasPressed(Druvo_InputActions.IndicatorRight))
            IndicatorRightlights();

        // Unlike the legacy key, this stays silent while the action is at rest. The release frame
        // is included so that handlers hear the state once more after the hold and can turn the
        // camera back.
        if (actions[Druvo_InputActions.LookBack] is { } lookBack && (lookBack.IsHeld || lookBack.WasReleased))
            LookBackCamera(lookBack.IsHeld);
    }
}
