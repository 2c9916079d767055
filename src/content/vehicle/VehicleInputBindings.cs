/*
 * Builds the default input set, which VehicleContent registers as a resource for the vehicle
 * package. Each action is added under its Druvo_InputActions name, which the on-screen controls
 * and the demo's nitro use to look it up. No default key or pad control serves two actions, and a
 * new binding should keep to that.
 */
namespace ClosePass.Content;

/// <summary>The keys and gamepad controls of driving. The player may rebind every one of them.</summary>
internal static class VehicleInputBindings
{
    public static Druvo_InputActions Create()
    {
        var set = new InputActionSet();
        set.Add(Druvo_InputActions.Throttle).Bind(Key.Up, Key.W, InputControl.Positive(PadAxis.RightTrigger));
        set.Add(Druvo_InputActions.Brake).Bind(Key.Down, Key.S, InputControl.Positive(PadAxis.LeftTrigger));
        // Each pair gives left first, as the negative part, and right second, as the positive one.
        // The key hints and KeyLight rely on those signs, so swapping a pair would light the wrong
        // button.
        set.Add(Druvo_InputActions.Steering)
            .BindAxis(("Left", Key.Left), ("Right", Key.Right))
            .BindAxis(("Left", Key.A), ("Right", Key.D))
            .BindAxis(("Left", PadButton.Left), ("Right", PadButton.Right))
            .BindAxis(("Left", InputControl.Negative(PadAxis.LeftX)), ("Right", InputControl.Positive(PadAxis.LeftX)));
        set.Add(Druvo_InputActions.Handbrake).Bind(Key.LeftShift, PadButton.West);
        set.Add(Druvo_InputActions.Nitro).Bind(Key.Space, PadButton.South);
        set.Add(Druvo_InputActions.ChangeCamera).Bind(Key.C, PadButton.North);
        set.Add(Druvo_InputActions.Horn).Bind(Key.H, PadButton.LeftShoulder);
        set.Add(Druvo_InputActions.LookBack).Bind(Key.B, PadButton.RightStick);
        // From here on the actions have a key only and no pad control.
        set.Add(Druvo_InputActions.LowBeamHeadlights).Bind(Key.L);
        set.Add(Druvo_InputActions.HighBeamHeadlights).Bind(Key.K);
        set.Add(Druvo_InputActions.IndicatorLeft).Bind(Key.Q);
        set.Add(Druvo_InputActions.IndicatorRight).Bind(Key.E);
        set.Add(Druvo_InputActions.StartEngine).Bind(Key.I);
        set.Add(Druvo_InputActions.GearShiftUp).Bind(Key.RightShift);
        set.Add(Druvo_InputActions.GearShiftDown).Bind(Key.RightControl);
        return new Druvo_InputActions { inputActions = set };
    }
}
