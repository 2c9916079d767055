/*
 * Turns the act of a control, by click or Enter, into an event.
 */
namespace ClosePass.Engine;

public class Button : Control
{
    public event Action? Clicked;

    public void RemoveListeners() => Clicked = null;

    protected override void Act() => Clicked?.Invoke();
}
