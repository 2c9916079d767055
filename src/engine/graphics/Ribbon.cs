namespace ClosePass.Engine;

/// <summary>A line across a <see cref="Ribbon"/>, in world space.</summary>
public readonly record struct RibbonEdge(Vector3 Left, Vector3 Right, Color Color)
{
    internal RibbonEdge Shifted(Vector3 offset) => new(Left + offset, Right + offset, Color);
}

/// <summary>Strips that are laid in the world a segment at a time, such as skid marks. The oldest segments make room.</summary>
public sealed class Ribbon() : QuadRenderer(Materials.GroundMark)
{
    private (RibbonEdge From, RibbonEdge To)[] segments = [];
    private int next;

    /// <summary>Set it before the first segment is added.</summary>
    public int Capacity { get; set; } = 1024;

    public int Count { get; private set; }

    public void Add(RibbonEdge from, RibbonEdge to)
    {
        if (segments.Length == 0)
            segments = new (RibbonEdge, RibbonEdge)[Capacity];

        segments[next] = (from, to);
        next = (next + 1) % segments.Length;
        Count = Math.Min(Count + 1, segments.Length);
    }

    public void Clear() => (next, Count) = (0, 0);

    internal override void Shift(Vector3 offset)
    {
        foreach (ref var segment in segments.AsSpan(0, Count))
            segment = (segment.From.Shifted(offset), segment.To.Shifted(offset));
    }

    internal override void Write(QuadBatch batch)
    {
        foreach (var (from, to) in segments.AsSpan(0, Count))
        {
            batch.Edge(from.Left, from.Right, 0f, from.Color);
            batch.Edge(to.Left, to.Right, 1f, to.Color);
        }
    }
}
