namespace ClosePass.Engine;

// What the host tells the input. Events take effect at the start of the next frame, in their order.
public sealed partial class InputSystem
{
    private readonly Queue<InputEvent> events = [];

    private enum EventKind
    {
        Button,
        KeyRepeat,
        PointerMove,
        Wheel,
        Text,
        PadConnected,
        PadDisconnected,
        PadButton,
        PadAxis,
        ReleaseAll,
    }

    public void SetKey(Key key, bool down)
    {
        if (key != Key.None)
            events.Enqueue(new InputEvent(EventKind.Button) { Control = key, Down = down });
    }

    /// <summary>The system's repeat of a held key, which only text editing cares for.</summary>
    public void RepeatKey(Key key) => events.Enqueue(new InputEvent(EventKind.KeyRepeat) { Control = key });

    /// <param name="pixels">From the top left of the picture.</param>
    public void MovePointer(Vector2 pixels) => events.Enqueue(new InputEvent(EventKind.PointerMove) { Amount = pixels });

    public void SetPointerButton(PointerButton button, bool down) =>
        events.Enqueue(new InputEvent(EventKind.Button) { Control = button, Down = down });

    /// <param name="notches">Right and away from the player are positive.</param>
    public void Scroll(Vector2 notches) => events.Enqueue(new InputEvent(EventKind.Wheel) { Amount = notches });

    public void Type(string text) => events.Enqueue(new InputEvent(EventKind.Text) { Text = text });

    /// <param name="id">Any number that tells this gamepad from the others.</param>
    public void ConnectPad(int id, PadStyle style = PadStyle.Letters) =>
        events.Enqueue(new InputEvent(EventKind.PadConnected) { PadId = id, Code = (int)style });

    public void DisconnectPad(int id) => events.Enqueue(new InputEvent(EventKind.PadDisconnected) { PadId = id });

    /// <summary>A gamepad that was not announced is connected by its first event.</summary>
    public void SetPadButton(int id, PadButton button, bool down) =>
        events.Enqueue(new InputEvent(EventKind.PadButton) { PadId = id, Control = button, Code = (int)button, Down = down });

    /// <param name="value">Without a dead zone; right and up are positive.</param>
    public void SetPadAxis(int id, PadAxis axis, float value) =>
        events.Enqueue(new InputEvent(EventKind.PadAxis) { PadId = id, Code = (int)axis, Amount = new Vector2(value) });

    /// <summary>For a window that has lost the focus, and so will not hear the releases.</summary>
    public void ReleaseAll() => events.Enqueue(new InputEvent(EventKind.ReleaseAll));

    /// <summary>
    /// Whether an event would hide one that this frame has yet to show: a second change of a button, or a move away
    /// from where the pointer was clicked. It then waits, with all that came after it, for the next frame.
    /// </summary>
    private bool MustWait(in InputEvent next) => next.Kind switch
    {
        EventKind.Button or EventKind.PadButton => changedThisFrame[next.Control.Index],
        EventKind.PointerMove => changedThisFrame[((InputControl)PointerButton.Left).Index],
        EventKind.ReleaseAll or EventKind.PadDisconnected => changedThisFrame.AsSpan().Contains(true),
        _ => false,
    };

    private void Apply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.Button:
                changedThisFrame[next.Control.Index] = next.Down != IsHeld(next.Control);
                values[next.Control.Index] = next.Down ? 1f : 0f;
                break;
            case EventKind.KeyRepeat:
                repeated[next.Control.Index] = true;
                break;
            case EventKind.PointerMove:
                PlacePointer(next.Amount);
                break;
            case EventKind.Wheel:
                Wheel += next.Amount;
                break;
            case EventKind.Text:
                Text += next.Text;
                break;
            case EventKind.PadConnected:
                RemovePad(next.PadId);
                pads.Add(new Gamepad(next.PadId, (PadStyle)next.Code));
                break;
            case EventKind.PadDisconnected:
                RemovePad(next.PadId);
                break;
            case EventKind.PadButton:
                changedThisFrame[next.Control.Index] = true;
                PadWithId(next.PadId).Buttons[next.Code] = next.Down;
                break;
            case EventKind.PadAxis:
                PadWithId(next.PadId).Axes[next.Code] = next.Amount.X;
                break;
            case EventKind.ReleaseAll:
                Array.Clear(values);
                pads.ForEach(static pad => pad.Release());
                break;
        }
    }

    private readonly record struct InputEvent(EventKind Kind)
    {
        public InputControl Control { get; init; }

        public bool Down { get; init; }

        public int PadId { get; init; }

        public int Code { get; init; }

        public Vector2 Amount { get; init; }

        public string? Text { get; init; }
    }
}
