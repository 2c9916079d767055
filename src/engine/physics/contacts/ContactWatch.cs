using Jitter2.Dynamics;

namespace ClosePass.Engine;

/// <summary>Turns the solver's contacts of each step into enter, stay and exit notices.</summary>
internal sealed class ContactWatch
{
    /// <summary>The solver marks the points that it used in the four bits above those of the points that still hold.</summary>
    private const int UsedPointsShift = 4;

    private readonly List<ContactPair> pairs = [];
    private readonly Stack<ContactPair> spare = [];

    public void Gather(List<Body> bodies)
    {
        foreach (var body in bodies)
        {
            foreach (var arbiter in body.Solver!.Contacts)
            {
                // A contact between two bodies is in both their lists.
                if (arbiter.Body1 == body.Solver || arbiter.Body1.MotionType == MotionType.Static)
                    Gather(arbiter);
            }
        }
    }

    public void Report()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            pair.Report();
            if (pair.HasEnded)
                spare.Push(pair);
            else
                pairs[kept++] = pair;
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private static Collider? ColliderOf(RigidBody body, in ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((ColliderShape)shape).Collider;
        }

        return null;
    }

    private void Gather(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (ColliderOf(arbiter.Body1, data.Key) is not { } one || ColliderOf(arbiter.Body2, data.Key) is not { } other)
            return;

        uint used = data.UsageMask >> UsedPointsShift;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (int i = 0; i < points.Length; i++)
        {
            // A point without a push is one that was only foreseen.
            if ((used & (1u << i)) != 0 && points[i].Impulse > 0f)
                PairOf(one, other).Add(points[i], one, other);
        }
    }

    private ContactPair PairOf(Collider one, Collider other)
    {
        foreach (var known in pairs)
        {
            if (known.Joins(one, other))
                return known;
        }

        var pair = spare.Count > 0 ? spare.Pop() : new ContactPair();
        pair.Begin(one, other);
        pairs.Add(pair);
        return pair;
    }
}
