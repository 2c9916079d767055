namespace ClosePass.Game;

/// <summary>Raised after a rebind widget refreshed: the widget, the display text, the device's layout and the control's path.</summary>
public sealed class UpdateBindingUIEvent
{
    private readonly List<Action<Druvo_UI_RebindInput, string, string, string>> listeners = [];

    public void AddListener(Action<Druvo_UI_RebindInput, string, string, string> listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveListener(Action<Druvo_UI_RebindInput, string, string, string> listener) => listeners.Remove(listener);

    public void Invoke(Druvo_UI_RebindInput widget, string displayText, string layout, string controlPath)
    {
        foreach (var listener in listeners.ToArray())
            listener(widget, displayText, layout, controlPath);
    }
}

/// <summary>Raised when a rebind starts or ends.</summary>
public sealed class InteractiveRebindEvent
{
    private readonly List<Action<Druvo_UI_RebindInput, RebindOperation>> listeners = [];

    public void AddListener(Action<Druvo_UI_RebindInput, RebindOperation> listener) => listeners.Add(listener);

    public void RemoveListener(Action<Druvo_UI_RebindInput, RebindOperation> listener) => listeners.Remove(listener);

    public void Invoke(Druvo_UI_RebindInput widget, RebindOperation operation)
    {
        foreach (var listener in listeners.ToArray())
            listener(widget, operation);
    }
}

/// <summary>The names by which devices are known, and which kind of device each is.</summary>
public static class Druvo_InputLayouts
{
    public const string Keyboard = "Keyboard";
    public const string Mouse = "Mouse";
    public const string Gamepad = "Gamepad";
    public const string LetterPad = "XInputController";
    public const string ShapePad = "DualSenseGamepadHID";

    /// <summary>The layout of the device that a control belongs to; a gamepad's by the pad that is plugged in.</summary>
    public static string Of(InputControl control) => control.Device switch
    {
        InputDevice.Keyboard => Keyboard,
        InputDevice.Pointer => Mouse,
        InputDevice.Gamepad => Input.HasPad && Input.PadStyle == PadStyle.Shapes ? ShapePad : LetterPad,
        _ => "",
    };

    /// <summary>The kind of device that a rebind waits for, as its prompt names it.</summary>
    public static string ExpectedName(InputDevice device) => device switch
    {
        InputDevice.Keyboard => "keyboard",
        InputDevice.Gamepad => "gamepad",
        InputDevice.Pointer => "mouse",
        _ => "",
    };

    public static bool IsOrDerivesFrom(string layout, string ancestor)
    {
        for (string? current = layout; current is not null; current = BaseOf(current))
        {
            if (current == ancestor)
                return true;
        }

        return false;
    }

    private static string? BaseOf(string layout) => layout switch
    {
        LetterPad or ShapePad => Gamepad,
        _ => null,
    };
}
