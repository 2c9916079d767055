/*
 * Completes the two partial methods that Subscribe and Unsubscribe call, adding handlers for the
 * lights, the trailer and the recorder. Light commands go through WithLights, which finds the
 * lights, runs the change and reports the text it returns. The trailer attacher and the recorder
 * are looked up among the car's children when a command arrives, and without one the command does
 * nothing.
 */
namespace ClosePass.Game;

// The lights, the trailer and the recorder answer the driver's commands here, so that each is heard only by a car
// that the player controls, and the informer can say what changed.
public sealed partial class Druvo_Input
{
    partial void SubscribeOtherCommands()
    {
        Druvo_InputManager.OnPressedLowBeamLights += ToggleLowBeams;
        Druvo_InputManager.OnPressedHighBeamLights += SetHighBeams;
        Druvo_InputManager.OnPressedLeftIndicatorLights += ToggleLeftIndicators;
        Druvo_InputManager.OnPressedRightIndicatorLights += ToggleRightIndicators;
        Druvo_InputManager.OnPressedIndicatorLights += ToggleAllIndicators;
        Druvo_InputManager.OnTrailerDetach += DetachTrailer;
        Druvo_InputManager.OnRecord += StartOrStopRecording;
        Druvo_InputManager.OnReplay += StartOrStopReplay;
    }

    /// <summary>
    /// Mirrors the list above line for line; a handler missing here would stay subscribed after the
    /// part is switched off.
    /// </summary>
    partial void UnsubscribeOtherCommands()
    {
        Druvo_InputManager.OnPressedLowBeamLights -= ToggleLowBeams;
        Druvo_InputManager.OnPressedHighBeamLights -= SetHighBeams;
        Druvo_InputManager.OnPressedLeftIndicatorLights -= ToggleLeftIndicators;
        Druvo_InputManager.OnPressedRightIndicatorLights -= ToggleRightIndicators;
        Druvo_InputManager.OnPressedIndicatorLights -= ToggleAllIndicators;
        Druvo_InputManager.OnTrailerDetach -= DetachTrailer;
        Druvo_InputManager.OnRecord -= StartOrStopRecording;
        Druvo_InputManager.OnReplay -= StartOrStopReplay;
    }

    private void ToggleLowBeams() => WithLights(lights =>
    {
        lights.lowBeamHeadlights = !lights.lowBeamHeadlights;
        return "Switched Low Beam Lights To " + lights.lowBeamHeadlights;
    });

    /// <summary>
    /// Takes the wanted state from the event instead of flipping the flag, so repeating the same
    /// value changes nothing.
    /// </summary>
    private void SetHighBeams(bool state) => WithLights(lights =>
    {
        lights.highBeamHeadlights = state;
        return "Switched High Beam Lights To " + state;
    });

    /// <summary>
    /// Each indicator command clears the other two flags, so at most one is set afterwards. With
    /// all indicators on, a left press gives left on and all off; a second left press turns
    /// everything off.
    /// </summary>
    private void ToggleLeftIndicators() => WithLights(lights =>
    {
        lights.indicatorsLeft = !lights.indicatorsLeft;
        lights.indicatorsRight = false;
        lights.indicatorsAll = false;
        return "Switched Left Indicators To " + lights.indicatorsLeft;
    });

    private void ToggleRightIndicators() => WithLights(lights =>
    {
        lights.indicatorsRight = !lights.indicatorsRight;
        lights.indicatorsLeft = false;
        lights.indicatorsAll = false;
        return "Switched Right Indicators To " + lights.indicatorsRight;
    });

    /// <summary>
    /// Pressed while the left indicators flash, this replaces them; pressed again it leaves all
    /// three flags false, and the left side does not come back.
    /// </summary>
    private void ToggleAllIndicators() => WithLights(lights =>
    {
        lights.indicatorsAll = !lights.indicatorsAll;
        lights.indicatorsLeft = false;
        lights.indicatorsRight = false;
        return "Switched All Indicators To " + lights.indicatorsAll;
    });

    private void WithLights(Func<Druvo_Lights, string> command)
    {
        if (!Controllable || CarController!.Lights is not { } lights)
            return;

        // The command runs as the argument, before Inform looks at the settings, so the lights
        // change even when the informer is off.
        Inform(command(lights));
    }

    private void DetachTrailer()
    {
        if (!Controllable || CarController!.Owner.GetInChildren<Druvo_TrailerAttacher>() is not { } attacher)
            return;

        attacher.Detach();
        Inform("Trailer Detached");
    }

    private void StartOrStopRecording()
    {
        if (!Controllable || Recorder is not { } recorder)
            return;

        recorder.Record();
        // The mode is read after the call, so the text follows the state the recorder ended up in,
        // not the one it had before.
        Inform(recorder.mode == Druvo_Recorder.RecorderMode.Record ? "Recording Started" : "Recording Stopped");
    }

    private void StartOrStopReplay()
    {
        if (!Controllable || Recorder is not { } recorder)
            return;

        recorder.Play();
        // Here too the mode after the call picks the text; anything but Play is reported as
        // stopped.
        Inform(recorder.mode == Druvo_Recorder.RecorderMode.Play ? "Replaying Started" : "Replaying Stopped");
    }

    /// <summary>
    /// Searched anew at each read and null without a car, so the handlers keep the result in a
    /// local for both the command and the mode check.
    /// </summary>
    private Druvo_Recorder? Recorder => CarController?.Owner.GetInChildren<Druvo_Recorder>();
}
