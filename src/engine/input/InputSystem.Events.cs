namespace ClosePass.Engine;

// What the host tells the input. Events take effect at the start of the next frame, in their order.
public sealed partial class InputSystem
{
    private static readonly int LeftButton = ((InputControl)PointerButton.Left).Index;

    private readonly Queue<InputEvent> events = [];
    private readonly List<InputEvent> waiting = [];
    private readonly bool[] heldBack = new bool[InputControl.Count];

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
    /// Applies what has come in, except what would hide a change that this frame has yet to show: a second change of a
    /// button waits for the next frame, and so does all that comes after it for the same button. Other buttons go on,
    /// and typed text is always taken at once, so that a flood of keys never holds up Enter or the text itself.
    /// </summary>
    private void TakeEvents()
    {
        Array.Clear(heldBack);
        bool isAllHeldBack = false;
        while (events.TryDequeue(out var next))
        {
            if (next.Kind == EventKind.Text)
                Apply(next);
            else if (isAllHeldBack || MustWait(next))
                isAllHeldBack |= HoldBack(next);
            else
                Apply(next);
        }

        foreach (var held in waiting)
            events.Enqueue(held);

        waiting.Clear();
    }

    /// <summary>
    /// Whether an event would hide one that this frame has yet to show: a second change of a button, or a move away
    /// from where the pointer was clicked.
    /// </summary>
    private bool MustWait(in InputEvent next) => next.Kind switch
    {
        EventKind.Button or EventKind.PadButton =>
            changedThisFrame[next.Control.Index] || heldBack[next.Control.Index],
        EventKind.PointerMove => changedThisFrame[LeftButton] || heldBack[LeftButton],
        EventKind.ReleaseAll or EventKind.PadDisconnected => changedThisFrame.AsSpan().Contains(true) || waiting.Count > 0,
        _ => false,
    };

    /// <summary>
    /// Keeps the event for the next frame. Of a button's held-back changes only the first and the latest are kept: the
    /// press is shown, and the button ends where it is, but a key's ten thousand repeats do not play out for minutes.
    /// </summary>
    /// <returns>Whether everything after it must wait too.</returns>
    private bool HoldBack(in InputEvent next)
    {
        if (next.Kind is EventKind.Button or EventKind.PadButton)
        {
            var kind = next.Kind;
            int control = next.Control.Index;
            heldBack[control] = true;
            int latest = waiting.FindLastIndex(held => held.Kind == kind && held.Control.Index == control);
            bool hasTwo = latest > 0
                && waiting.FindLastIndex(latest - 1, held => held.Kind == kind && held.Control.Index == control) >= 0;
            if (hasTwo)
            {
                waiting.RemoveAt(latest);
                waiting.Add(next);
                return false;
            }
        }

        waiting.Add(next);
        return next.Kind is EventKind.ReleaseAll or EventKind.PadDisconnected or EventKind.PadConnected;
    }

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
