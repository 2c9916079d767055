namespace ClosePass.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

public enum InputDevice
{
    Pointer,
    Keyboard,
    Gamepad,
}

/// <summary>
/// Anything that can be pressed, from 0 to 1: a key, a button, a trigger, or a stick in one direction.
/// Keys and buttons convert to it by themselves.
/// </summary>
public readonly partial record struct InputControl
{
    internal const int PadButtonCount = (int)PadButton.Down + 1;
    internal const int PadAxisCount = (int)PadAxis.RightTrigger + 1;
    internal const int FirstPointerButton = (int)Key.Keypad9 + 1;
    internal const int FirstPadButton = FirstPointerButton + (int)PointerButton.Middle + 1;
    internal const int FirstPadAxis = FirstPadButton + PadButtonCount;
    internal const int Count = FirstPadAxis + PadAxisCount * 2;

    internal InputControl(int index) => Index = index;

    public static InputControl None => default;

    public InputDevice Device => Index switch
    {
        < FirstPointerButton => InputDevice.Keyboard,
        < FirstPadButton => InputDevice.Pointer,
        _ => InputDevice.Gamepad,
    };

    internal int Index { get; }

    public static implicit operator InputControl(Key key) => new((int)key);

    public static implicit operator InputControl(PointerButton button) => new(FirstPointerButton + (int)button);

    public static implicit operator InputControl(PadButton button) => new(FirstPadButton + (int)button);

    /// <summary>A trigger, or a stick pushed right or up.</summary>
    public static InputControl Positive(PadAxis axis) => new(FirstPadAxis + (int)axis * 2);

    /// <summary>A stick pushed left or down.</summary>
    public static InputControl Negative(PadAxis axis) => new(FirstPadAxis + (int)axis * 2 + 1);
}
