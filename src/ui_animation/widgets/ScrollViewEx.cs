/*
 * Decides at the beginning of a drag whether this view scrolls or its ancestors get the drag, and
 * keeps the choice in routeToParent until the drag ends. The later steps follow it through
 * TryRoute, while the prepare notice goes to both sides because the direction is not known yet.
 */
namespace Glintra;

/// <summary>A scroll view that hands a drag across its own direction to the elements above it.</summary>
public sealed class ScrollViewEx : ScrollView
{
    private bool routeToParent;

    protected override void OnDragPrepare(PointerEvent pointer)
    {
        TellAncestors(PointerNotice.DragPrepare, pointer);
        base.OnDragPrepare(pointer);
    }

    protected override void OnDragBegin(PointerEvent pointer)
    {
        var move = Vector2.Abs(pointer.Delta);
        // With Vertical alone switched on, a move of (5, 2) goes to the ancestors and (2, 5)
        // scrolls here; equal parts stay here, as both comparisons are strict.
        routeToParent = (!Horizontal && move.X > move.Y) || (!Vertical && move.X < move.Y);
        if (!TryRoute(PointerNotice.DragBegin, pointer))
            base.OnDragBegin(pointer);
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        if (!TryRoute(PointerNotice.Drag, pointer))
            base.OnDrag(pointer);
    }

    protected override void OnDragEnd(PointerEvent pointer)
    {
        if (!TryRoute(PointerNotice.DragEnd, pointer))
            base.OnDragEnd(pointer);

        routeToParent = false;
    }

    private bool TryRoute(PointerNotice notice, PointerEvent pointer)
    {
        if (routeToParent)
            TellAncestors(notice, pointer);

        return routeToParent;
    }

    private void TellAncestors(PointerNotice notice, PointerEvent pointer)
    {
        for (var ancestor = Owner.Parent; ancestor is not null; ancestor = ancestor.Parent)
            ancestor.Send(notice, pointer);
    }
}
