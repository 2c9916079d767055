namespace ClosePass.Engine;

/// <summary>
/// Waits for the next press and makes it a binding's override. Escape, the start button, or a press on another
/// device than the binding's cancels it. The game does not see that press.
/// </summary>
public sealed class RebindOperation(InputAction action, int bindingIndex)
{
    public event Action<RebindOperation>? Completed;

    public event Action<RebindOperation>? Cancelled;

    public InputAction Action { get; } = action;

    public int BindingIndex { get; } = bindingIndex;

    public InputDevice ExpectedDevice => Action.Bindings[BindingIndex].Authored.Device;

    public bool IsWaiting => World.Current.Input.Capture == this;

    /// <summary>Only one operation waits at a time: an earlier one is cancelled.</summary>
    public void Start()
    {
        var input = World.Current.Input;
        input.Capture?.Cancel();
        input.Capture = this;
    }

    public void Cancel()
    {
        if (!IsWaiting)
            return;

        World.Current.Input.Capture = null;
        Cancelled?.Invoke(this);
    }

    internal void Offer(InputControl pressed)
    {
        if (pressed == Key.Escape || pressed == PadButton.Start || pressed.Device != ExpectedDevice)
        {
            Cancel();
            return;
        }

        World.Current.Input.Capture = null;
        Action.SetOverride(BindingIndex, pressed);
        Completed?.Invoke(this);
    }
}
