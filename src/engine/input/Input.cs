namespace ClosePass.Engine;

/// <summary>What the player is doing in this frame. All gamepads are read as one.</summary>
public static class Input
{
    /// <summary>The part of the way from the window's middle to its side within which the pointer tilts nothing.</summary>
    private const float TiltDeadZone = 0.03f;

    /// <summary>In pixels from the bottom left, as the interface measures; the middle until the pointer first moves.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>False until the pointer has been over the window.</summary>
    public static bool HasPointer => State.HasPointer;

    /// <summary>The pixels moved in this frame; up is positive.</summary>
    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>The wheel's notches in this frame; right and away from the player are positive.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string Text => State.Text;

    /// <summary>The device that was last pressed or, for the pointer, moved.</summary>
    public static InputDevice LastDevice => State.LastDevice;

    public static bool HasPad => State.HasPad;

    /// <summary>The style of the gamepad that was connected last.</summary>
    public static PadStyle PadStyle => State.PadStyle;

    /// <summary>True while a rebind waits for a press.</summary>
    public static bool IsCapturing => State.Capture is not null;

    /// <summary>A desktop has nothing to tilt, so this is the pointer's place: -1 at the left edge, 1 at the right.</summary>
    public static float Tilt
    {
        get
        {
            float offset = PointerPosition.X / App.ScreenSize.X * 2f - 1f;
            return MathF.CopySign(Maths.InverseLerp(TiltDeadZone, 1f, MathF.Abs(offset)), offset);
        }
    }

    private static InputSystem State => World.Current.Input;

    public static bool IsHeld(InputControl control) => State.IsHeld(control);

    public static bool WasPressed(InputControl control) => State.IsHeld(control) && !State.WasHeld(control);

    public static bool WasReleased(InputControl control) => !State.IsHeld(control) && State.WasHeld(control);

    /// <summary>Pressed in this frame, or held long enough for the system to repeat it.</summary>
    public static bool WasPressedOrRepeated(Key key) => WasPressed(key) || State.WasRepeated(key);

    /// <summary>How far a control is pressed, from 0 to 1.</summary>
    public static float Value(InputControl control) => State.ValueOf(control);

    public static float Axis(PadAxis axis) => Value(InputControl.Positive(axis)) - Value(InputControl.Negative(axis));

    /// <summary>"Horizontal" or "Vertical", from -1 to 1: the arrows, W, A, S and D, the pad and the left stick.</summary>
    /// <exception cref="ArgumentException">There is no axis of that name.</exception>
    public static float Axis(string name)
    {
        float sum = name switch
        {
            "Horizontal" => Either(Key.Right, Key.D, PadButton.Right) - Either(Key.Left, Key.A, PadButton.Left)
                + Axis(PadAxis.LeftX),
            "Vertical" => Either(Key.Up, Key.W, PadButton.Up) - Either(Key.Down, Key.S, PadButton.Down)
                + Axis(PadAxis.LeftY),
            _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
        };
        return Maths.Clamp(sum, -1f, 1f);
    }

    private static float Either(Key arrow, Key letter, PadButton button) =>
        IsHeld(arrow) || IsHeld(letter) || IsHeld(button) ? 1f : 0f;
}
