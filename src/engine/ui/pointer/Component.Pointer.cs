namespace ClosePass.Engine;

// An element that overrides any of these stops the pointer within its rectangle. A press, a drag and the wheel each go
// to the nearest object, from the one that was hit upwards, that has a use for them.
public abstract partial class Component
{
    /// <summary>The pointer has come onto this element or one below it.</summary>
    protected internal virtual void OnPointerEnter(PointerEvent pointer) { }

    protected internal virtual void OnPointerExit(PointerEvent pointer) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over, wherever the pointer is: it was released, or has become another element's drag.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released on this element.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    /// <summary>A press that would become this element's drag.</summary>
    protected internal virtual void OnDragPrepare(PointerEvent pointer) { }

    protected internal virtual void OnDragBegin(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    protected internal virtual void OnWheel(PointerEvent pointer) { }
}
