/*
 * Hands a pointer notice to the component methods that answer it. Send accepts a null or destroyed
 * target, so callers can pass on the result of a search unchecked, and Deliver runs once for each
 * component that Notify reaches. The notice and its event travel as a tuple argument, which lets
 * the lambda stay static and capture nothing.
 */
namespace ClosePass.Engine;

public static class PointerNotices
{
    /// <summary>Gives a pointer notice to each running component of an object, if it is still there.</summary>
    public static void Send(this SceneObject? target, PointerNotice notice, PointerEvent pointer) =>
        target.IfAlive()?.Notify(static (component, sent) => Deliver(component, sent.notice, sent.pointer), (notice, pointer));

    /// <summary>
    /// Pairs each PointerNotice with one virtual method. There is no default case, so a new notice
    /// without a case here would be dropped silently.
    /// </summary>
    private static void Deliver(Component component, PointerNotice notice, PointerEvent pointer)
    {
        switch (notice)
        {
            case PointerNotice.Enter:
                component.OnPointerEnter(pointer);
                break;
            case PointerNotice.Exit:
                component.OnPointerExit(pointer);
                break;
            case PointerNotice.Down:
                component.OnPointerDown(pointer);
                break;
            case PointerNotice.Up:
                component.OnPointerUp(pointer);
                break;
            case PointerNotice.Click:
                component.OnPointerClick(pointer);
                break;
            case PointerNotice.DragPrepare:
                component.OnDragPrepare(pointer);
                break;
            case PointerNotice.DragBegin:
                component.OnDragBegin(pointer);
                break;
            case PointerNotice.Drag:
                component.OnDrag(pointer);
                break;
            case PointerNotice.DragEnd:
                component.OnDragEnd(pointer);
                break;
            case PointerNotice.Wheel:
                component.OnWheel(pointer);
                break;
        }
    }
}
