/*
 * Route compares the pointer with what earlier calls remembered and sends the differences as
 * notices. Hover runs first, because the wheel, Press and the click test in Release all start from
 * Hovered. Press picks the objects that take the press and the drag, Drag decides when the press
 * becomes a drag, and Release ends both and clears them.
 */
namespace ClosePass.Engine;

/// <summary>Turns the pointer's state into notices for the elements under it.</summary>
internal sealed class PointerRouter(UiSystem ui)
{
    /// <summary>The pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 10f;

    /// <summary>
    /// Objects that have had Enter but not yet Exit: the hit and its ancestors.
    /// </summary>
    private readonly List<SceneObject> entered = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;
    private Vector2 pressPosition;

    /// <summary>
    /// The raw hit, kept even when it is suspended and so gets no Enter.
    /// </summary>
    public SceneObject? Hovered { get; private set; }

    public static bool Listens(SceneObject element, PointerInterest interest)
    {
        for (int i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i].IsRunning && (element.Components[i].Class.PointerInterest & interest) != 0)
                return true;
        }

        return false;
    }

    /// <summary>The nearest object from a hit upwards that has a use for a kind of notice.</summary>
    public static SceneObject? Listener(SceneObject? hit, PointerInterest interest)
    {
        // Only the hit itself must be awake; the climb below asks just for a running component
        // with the interest.
        if (hit?.Get<UiRect>() is not { } box || !UiSystem.IsAwake(box))
            return null;

        while (hit is not null && !Listens(hit, interest))
            hit = hit.Parent;

        return hit;
    }

    public void Route()
    {
        if (!Input.HasPointer)
            return;

        var pointer = new PointerEvent(Input.PointerPosition, Input.PointerDelta, pressPosition, Input.Wheel);
        Hover(ui.HitTest(pointer.Position), pointer);
        if (pointer.Wheel != Vector2.Zero)
            Listener(Hovered, PointerInterest.Wheel).Send(PointerNotice.Wheel, pointer);

        if (Input.WasPressed(PointerButton.Left))
        {
            // The event was made with the previous press's position, so it is replaced here.
            // Returning leaves a release within the same frame to the next call, which finds the
            // button up.
            Press(pointer with { PressPosition = pointer.Position });
            return;
        }

        // Comes before the release, so that the last move arrives ahead of DragEnd.
        if (dragged is not null && pointer.Delta != Vector2.Zero)
            Drag(pointer);

        if (!Input.IsHeld(PointerButton.Left))
            Release(pointer);
    }

    private void Hover(SceneObject? hit, PointerEvent pointer)
    {
        Hovered = hit;
        if (hit is not null && !UiSystem.IsUnsuspended(hit))
            hit = null;

        // Runs backwards because entries are removed on the way.
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var element = entered[i];
            if (hit is not null && hit.IsWithin(element))
                continue;

            entered.RemoveAt(i);
            element.Send(PointerNotice.Exit, pointer);
        }

        // Stops at the first ancestor already entered. Moving between two siblings thus sends
        // their parent nothing.
        for (var element = hit; element is not null && !entered.Contains(element); element = element.Parent)
        {
            entered.Add(element);
            element.Send(PointerNotice.Enter, pointer);
        }
    }

    private void Press(PointerEvent pointer)
    {
        ui.ShowsFocus = false;
        pressPosition = pointer.Position;
        pressed = Listener(Hovered, PointerInterest.Press);
        dragged = Listener(Hovered, PointerInterest.Drag);
        pressed.Send(PointerNotice.Down, pointer);
        dragged.Send(PointerNotice.DragPrepare, pointer);
    }

    private void Drag(PointerEvent pointer)
    {
        if (!isDragging)
        {
            // Measured from the press: a move of (6, 7) is about 9.2 pixels and waits, while (6,
            // 8) is exactly 10 and begins the drag.
            pointer = pointer with { Delta = pointer.Position - pressPosition };
            if (pointer.Delta.Length() < DragThreshold)
                return;

            isDragging = true;
            // Another object's drag ends the press early. Clearing it keeps Release from sending a
            // second Up.
            if (pressed != dragged)
            {
                pressed.Send(PointerNotice.Up, pointer);
                pressed = null;
            }

            dragged.Send(PointerNotice.DragBegin, pointer);
        }

        dragged.Send(PointerNotice.Drag, pointer);
    }

    private void Release(PointerEvent pointer)
    {
        pressed.Send(PointerNotice.Up, pointer);
        // A click needs no drag and the same listener under the pointer as at the press.
        if (isDragging)
            dragged.Send(PointerNotice.DragEnd, pointer);
        else if (pressed is not null && Listener(Hovered.IfAlive(), PointerInterest.Press) == pressed)
            pressed.Send(PointerNotice.Click, pointer);

        pressed = null;
        dragged = null;
        isDragging = false;
    }
}
