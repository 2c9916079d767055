/*
 * Forwards each pointer notice to the actions listed for it in Entries. Every override only names
 * its notice and calls Run, which does the matching.
 */
namespace ClosePass.Engine;

/// <summary>Runs actions on pointer notices, for an element that needs no class of its own. It takes presses and drags.</summary>
public sealed class PointerTrigger : UiElement
{
    /// <summary>
    /// Several entries may share a notice; they run in list order.
    /// </summary>
    public List<(PointerNotice Notice, Action<PointerEvent> Action)> Entries { get; } = [];

    protected internal override void OnPointerEnter(PointerEvent pointer) => Run(PointerNotice.Enter, pointer);

    protected internal override void OnPointerExit(PointerEvent pointer) => Run(PointerNotice.Exit, pointer);

    protected internal override void OnPointerDown(PointerEvent pointer) => Run(PointerNotice.Down, pointer);

    protected internal override void OnPointerUp(PointerEvent pointer) => Run(PointerNotice.Up, pointer);

    protected internal override void OnPointerClick(PointerEvent pointer) => Run(PointerNotice.Click, pointer);

    protected internal override void OnDragPrepare(PointerEvent pointer) => Run(PointerNotice.DragPrepare, pointer);

    protected internal override void OnDragBegin(PointerEvent pointer) => Run(PointerNotice.DragBegin, pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Run(PointerNotice.Drag, pointer);

    protected internal override void OnDragEnd(PointerEvent pointer) => Run(PointerNotice.DragEnd, pointer);

    /// <summary>
    /// Interest belongs to the class and not to its entries, so the wheel stops here even when no
    /// entry asks for it.
    /// </summary>
    protected internal override void OnWheel(PointerEvent pointer) => Run(PointerNotice.Wheel, pointer);

    /// <summary>
    /// Walks by index, since an action may add entries, which would make a foreach throw. One added
    /// for the same notice runs in this pass.
    /// </summary>
    private void Run(PointerNotice notice, PointerEvent pointer)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Notice == notice)
                Entries[i].Action(pointer);
        }
    }
}
