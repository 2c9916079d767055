namespace Nivra;

public static class UIExtensions
{
    /// <summary>Adds to the button's listeners; does nothing for a missing button.</summary>
    public static void BindButton(this Button? button, Action action) => button.IfAlive()?.Clicked += action;

    /// <summary>Also copies the label's text into the button's own label.</summary>
    public static void BindButton(this Button? button, Label label, Action action)
    {
        button.IfAlive()?.Owner.GetInChildren<Label>()?.Text = label.Text;
        button.BindButton(action);
    }

    public static void BindEventTrigger(this PointerTrigger trigger, PointerNotice eventType, Action<PointerEvent> action) =>
        trigger.Entries.Add((eventType, action));

    public static void SetText(this Label label, string text) => label.Text = text;
}
