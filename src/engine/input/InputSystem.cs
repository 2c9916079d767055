namespace ClosePass.Engine;

/// <summary>
/// The pointer, keys and gamepads as they stand in this frame. The host feeds it events; the game reads it through
/// <see cref="Input"/>. Every press is held for at least one frame, however short it was.
/// </summary>
public sealed partial class InputSystem
{
    /// <summary>How far a trigger or a stick must go to count as pressed.</summary>
    private const float PressPoint = 0.5f;

    private readonly float[] values = new float[InputControl.Count];
    private readonly float[] previousValues = new float[InputControl.Count];
    private readonly bool[] changedThisFrame = new bool[InputControl.Count];
    private readonly bool[] repeated = new bool[InputControl.Count];
    private readonly List<Gamepad> pads = [];
    private Vector2? pointerFromTop;

    internal Vector2 PointerPosition =>
        pointerFromTop is { } pixels ? new Vector2(pixels.X, App.ScreenSize.Y - pixels.Y) : App.ScreenSize / 2f;

    internal bool HasPointer => pointerFromTop is not null;

    internal Vector2 PointerDelta { get; private set; }

    internal Vector2 Wheel { get; private set; }

    internal string Text { get; private set; } = "";

    internal InputControl FirstPressed { get; private set; }

    internal InputDevice LastDevice { get; private set; }

    internal bool HasPad => pads.Count > 0;

    internal PadStyle PadStyle => HasPad ? pads[^1].Style : PadStyle.Letters;

    /// <summary>The rebind that takes the next press for itself.</summary>
    internal RebindOperation? Capture { get; set; }

    internal float ValueOf(InputControl control) => values[control.Index];

    internal bool IsHeld(InputControl control) => values[control.Index] >= PressPoint;

    internal bool WasHeld(InputControl control) => previousValues[control.Index] >= PressPoint;

    internal bool WasRepeated(InputControl control) => repeated[control.Index];

    internal void BeginFrame()
    {
        values.CopyTo(previousValues, 0);
        Array.Clear(changedThisFrame);
        Array.Clear(repeated);
        PointerDelta = Vector2.Zero;
        Wheel = Vector2.Zero;
        Text = "";

        TakeEvents();

        MergePads();
        FirstPressed = FindFirstPressed();
        if (FirstPressed == InputControl.None)
            return;

        LastDevice = FirstPressed.Device;
        if (Capture is not null)
            HandPressToCapture(Capture);
    }

    /// <summary>The game must not act on the press too, so it sees the control as held all along.</summary>
    private void HandPressToCapture(RebindOperation capture)
    {
        var pressed = FirstPressed;
        previousValues[pressed.Index] = values[pressed.Index];
        FirstPressed = InputControl.None;
        capture.Offer(pressed);
    }

    private InputControl FindFirstPressed()
    {
        for (int index = 1; index < InputControl.Count; index++)
        {
            if (values[index] >= PressPoint && previousValues[index] < PressPoint)
                return new InputControl(index);
        }

        return InputControl.None;
    }

    private void PlacePointer(Vector2 pixels)
    {
        var before = PointerPosition;
        bool wasKnown = HasPointer;
        pointerFromTop = pixels;
        if (wasKnown)
            PointerDelta += PointerPosition - before;

        if (PointerPosition != before)
            LastDevice = InputDevice.Pointer;
    }

    /// <summary>All gamepads act as one: whichever presses a control furthest decides.</summary>
    private void MergePads()
    {
        values.AsSpan(InputControl.FirstPadButton).Clear();
        foreach (var pad in pads)
        {
            for (var button = PadButton.South; button <= PadButton.Down; button++)
                Raise(button, pad.Buttons[(int)button] ? 1f : 0f);

            for (var axis = PadAxis.LeftX; axis <= PadAxis.RightTrigger; axis++)
            {
                Raise(InputControl.Positive(axis), pad.Read(axis));
                Raise(InputControl.Negative(axis), -pad.Read(axis));
            }
        }
    }

    private void Raise(InputControl control, float value) =>
        values[control.Index] = MathF.Max(values[control.Index], value);

    private Gamepad PadWithId(int id)
    {
        foreach (var pad in pads)
        {
            if (pad.Id == id)
                return pad;
        }

        pads.Add(new Gamepad(id, PadStyle.Letters));
        return pads[^1];
    }

    private void RemovePad(int id) => pads.RemoveAll(pad => pad.Id == id);
}
