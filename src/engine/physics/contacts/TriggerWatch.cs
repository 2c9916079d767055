using Jitter2.Collision;

namespace ClosePass.Engine;

/// <summary>Finds what lies inside each trigger after a step, and compares it with the step before.</summary>
internal sealed class TriggerWatch
{
    private readonly List<IDynamicTreeProxy> nearby = [];

    // The lists keep the order in which the notices go out; the sets answer "was it there?" without a search.
    private List<Overlap> overlaps = [];
    private List<Overlap> overlapsBefore = [];
    private HashSet<Overlap> inside = [];
    private HashSet<Overlap> insideBefore = [];

    public void Gather(List<Collider> colliders, DynamicTree tree)
    {
        (overlaps, overlapsBefore) = (overlapsBefore, overlaps);
        (inside, insideBefore) = (insideBefore, inside);
        overlaps.Clear();
        inside.Clear();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                GatherInside(collider, tree);
        }
    }

    /// <summary>Exits come first, so that whoever watches one thing at a time ends the step on what is still there.</summary>
    public void Report()
    {
        foreach (var overlap in overlapsBefore)
        {
            if (!inside.Contains(overlap))
                overlap.Announce(static (component, other) => component.OnTriggerExit(other));
        }

        foreach (var overlap in overlaps)
        {
            if (!overlap.Trigger.IsRunning || !overlap.Visitor.IsRunning)
                continue;

            if (insideBefore.Contains(overlap))
                overlap.Announce(static (component, other) => component.OnTriggerStay(other));
            else
                overlap.Announce(static (component, other) => component.OnTriggerEnter(other));
        }
    }

    private void GatherInside(Collider trigger, DynamicTree tree)
    {
        var frame = trigger.Frame;
        trigger.Shape.CalculateBoundingBox(frame.Rotation, frame.Position, out var box);
        nearby.Clear();
        tree.Query(nearby, box);
        foreach (var proxy in nearby)
        {
            // The same test leaves out a body's own colliders, and fixed ones inside a fixed trigger.
            var shape = (ColliderShape)proxy;
            if (shape.Collider.FittedBody == trigger.FittedBody)
                continue;

            var host = shape.RigidBody;
            if (NarrowPhase.Overlap(trigger.Shape, shape, frame.Rotation, host.Orientation, frame.Position, host.Position))
            {
                var overlap = new Overlap(trigger, shape.Collider);
                overlaps.Add(overlap);
                inside.Add(overlap);
            }
        }
    }

    private readonly record struct Overlap(Collider Trigger, Collider Visitor)
    {
        public void Announce(Action<Component, Collider> notice)
        {
            Trigger.Announce(notice, Visitor);
            Visitor.Announce(notice, Trigger);
        }
    }
}
