/*
 * Turns the input manager's events into changes on the engine, gearbox and stability parts of the
 * car. OnEnable calls Subscribe and OnDisable calls Unsubscribe, so the two lists must stay
 * matched. A handler first checks Controllable, then that the part it needs exists, and does
 * nothing if either fails. After acting it passes a short text to Inform; the gearbox and
 * stability commands mostly share WithGearbox and WithStability for these steps.
 */
namespace ClosePass.Game;

// The driver's commands, heard while the part is switched on. Each acts only on a car that the player controls.
public sealed partial class Druvo_Input
{
    /// <summary>
    /// Adding a handler twice makes it run twice for one event, so each call needs an Unsubscribe
    /// before the next.
    /// </summary>
    private void Subscribe()
    {
        Druvo_InputManager.OnStartEngine += StartOrKillEngine;
        Druvo_InputManager.OnStopEngine += StopEngine;
        Druvo_InputManager.OnGearShiftedUp += ShiftUp;
        Druvo_InputManager.OnGearShiftedDown += ShiftDown;
        Druvo_InputManager.OnGearShiftedTo += ShiftTo;
        Druvo_InputManager.OnGearShiftedToN += ShiftToN;
        Druvo_InputManager.OnGearToggle += ToggleGear;
        Druvo_InputManager.OnAutomaticGear += SelectAutomaticGear;
        Druvo_InputManager.OnSteeringHelper += ToggleSteeringHelper;
        Druvo_InputManager.OnTractionHelper += ToggleTractionHelper;
        Druvo_InputManager.OnAngularDragHelper += ToggleAngularDragHelper;
        Druvo_InputManager.OnABS += ToggleABS;
        Druvo_InputManager.OnESP += ToggleESP;
        Druvo_InputManager.OnTCS += ToggleTCS;
        SubscribeOtherCommands();
    }

    /// <summary>
    /// Every handler added in Subscribe has to be removed here. If ToggleABS were left out, it
    /// would still answer while the part is off, and after the next enable one press would flip ABS
    /// twice and leave it as it was.
    /// </summary>
    private void Unsubscribe()
    {
        Druvo_InputManager.OnStartEngine -= StartOrKillEngine;
        Druvo_InputManager.OnStopEngine -= StopEngine;
        Druvo_InputManager.OnGearShiftedUp -= ShiftUp;
        Druvo_InputManager.OnGearShiftedDown -= ShiftDown;
        Druvo_InputManager.OnGearShiftedTo -= ShiftTo;
        Druvo_InputManager.OnGearShiftedToN -= ShiftToN;
        Druvo_InputManager.OnGearToggle -= ToggleGear;
        Druvo_InputManager.OnAutomaticGear -= SelectAutomaticGear;
        Druvo_InputManager.OnSteeringHelper -= ToggleSteeringHelper;
        Druvo_InputManager.OnTractionHelper -= ToggleTractionHelper;
        Druvo_InputManager.OnAngularDragHelper -= ToggleAngularDragHelper;
        Druvo_InputManager.OnABS -= ToggleABS;
        Druvo_InputManager.OnESP -= ToggleESP;
        Druvo_InputManager.OnTCS -= ToggleTCS;
        UnsubscribeOtherCommands();
    }

    /// <summary>The lights, the recorder and the trailer hear their commands through these.</summary>
    partial void SubscribeOtherCommands();

    /// <summary>
    /// Has to remove exactly what SubscribeOtherCommands adds, for the same reason as the list
    /// above.
    /// </summary>
    partial void UnsubscribeOtherCommands();

    /// <summary>Tells the player what a command did, when the settings ask for it.</summary>
    private void Inform(string text)
    {
        // Missing settings count as the informer being off.
        if (Settings is { useInputDebugger: true })
            Druvo_Events.Event_OnDruvoUIInformer(text);
    }

    /// <summary>
    /// False when there is no car, so a handler that has passed this check may write CarController!
    /// without a null test of its own.
    /// </summary>
    private bool Controllable => CarController is { } car && car.IsControllableByPlayer();

    private void StartOrKillEngine()
    {
        if (!Controllable || CarController!.Engine is not { } engine)
            return;

        // One command serves both ways: the running flag decides. Stopping only clears the flag,
        // while starting goes through the engine's own StartEngine.
        if (engine.engineRunning)
        {
            engine.engineRunning = false;
            Inform("Killing Engine");
        }
        else
        {
            engine.StartEngine();
            Inform("Starting Engine");
        }
    }

    /// <summary>
    /// Unlike StartOrKillEngine this never starts the engine; on a stopped one it leaves the flag
    /// false and still informs.
    /// </summary>
    private void StopEngine()
    {
        if (!Controllable || CarController!.Engine is not { } engine)
            return;

        engine.engineRunning = false;
        Inform("Stopped Engine");
    }

    private void ShiftUp() => WithGearbox(gearbox => gearbox.ShiftUp(), "Shifted Up");

    private void ShiftDown() => WithGearbox(gearbox => gearbox.ShiftDown(), "Shifted Down");

    /// <summary>
    /// The index counts from 0: a request for 2 asks for the third ratio, 1.66 in the gearbox's
    /// default table, and the text reads "Shifted To: 2".
    /// </summary>
    private void ShiftTo(int gear) => WithGearbox(gearbox => gearbox.ShiftToGear(gear), $"Shifted To: {gear}");

    private void ShiftToN()
    {
        // During a shift the gearbox ignores this command and its state reads neutral, so going on
        // would report a change that the command did not make.
        if (!Controllable || CarController!.Gearbox is not { shiftingNow: false } gearbox)
            return;

        gearbox.ShiftToN();
        // The gearbox toggles neutral, so the text can only be chosen from the state after the
        // call. That is why this handler does not use WithGearbox, whose text is fixed beforehand.
        bool neutral = gearbox.currentGearState.gearState == Druvo_Gearbox.CurrentGearState.GearState.Neutral;
        Inform(neutral ? "Shifted To N" : "Shifted From N");
    }

    /// <summary>
    /// Sets the type it is given rather than stepping to the next; the gearbox's next physics step
    /// chooses its automatic logic by it.
    /// </summary>
    private void ToggleGear(Druvo_Gearbox.TransmissionType type) =>
        WithGearbox(gearbox => gearbox.transmissionType = type, $"Automatic Gearbox = {type}");

    /// <summary>
    /// The selector takes effect only under Automatic_DNRP, where the physics step copies it into
    /// the gear state and the shift methods check it.
    /// </summary>
    private void SelectAutomaticGear(Druvo_Gearbox.SemiAutomaticDNRPGear selector) =>
        WithGearbox(gearbox => gearbox.automaticGearSelector = selector, $"Automatic Gearbox = {selector}");

    /// <summary>
    /// The text is built before the command runs, so it tells what was asked of the gearbox.
    /// </summary>
    private void WithGearbox(Action<Druvo_Gearbox> command, string text)
    {
        if (!Controllable || CarController!.Gearbox is not { } gearbox)
            return;

        command(gearbox);
        Inform(text);
    }

    /// <summary>
    /// The assignment's own value is the new setting, which the lambda returns so that
    /// WithStability can report it; the toggles below work the same way.
    /// </summary>
    private void ToggleSteeringHelper() =>
        WithStability(stability => stability.steeringHelper = !stability.steeringHelper, "Switched Steering Helper To ");

    private void ToggleTractionHelper() =>
        WithStability(stability => stability.tractionHelper = !stability.tractionHelper, "Switched Traction Helper To ");

    private void ToggleAngularDragHelper() => WithStability(
        stability => stability.angularDragHelper = !stability.angularDragHelper, "Switched Angular Drag Helper To ");

    private void ToggleABS() => WithStability(stability => stability.ABS = !stability.ABS, "Switched ABS To ");

    private void ToggleESP() => WithStability(stability => stability.ESP = !stability.ESP, "Switched ESP To ");

    private void ToggleTCS() => WithStability(stability => stability.TCS = !stability.TCS, "Switched TCS To ");

    private void WithStability(Func<Druvo_Stability, bool> toggle, string text)
    {
        if (!Controllable || CarController!.Stability is not { } stability)
            return;

        // The toggle returns the state after the change, so switching ABS off from on gives
        // "Switched ABS To False".
        bool state = toggle(stability);
        Inform(text + state);
    }
}
