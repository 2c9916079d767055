using System.Runtime.InteropServices;

namespace ClosePass.Engine;

/// <summary>A run of triangles that share their state.</summary>
/// <param name="Texture">Null is plain white.</param>
/// <param name="Clip">In pixels from the screen's bottom left corner; nothing is drawn outside it.</param>
public readonly record struct UiBatch(Texture? Texture, Rect Clip, bool Additive, int FirstIndex, int IndexCount);

/// <summary>A frame's interface as triangles, back to front. They face either way.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void Add(ReadOnlySpan<UiPoint> triangles, in UiPen pen)
    {
        int first = indices.Count;
        foreach (ref readonly var point in triangles)
        {
            var color = pen.Ink ?? point.Color with { A = 1f };
            indices.Add(vertices.Count);
            vertices.Add(new UiVertex
            {
                Position = Vector2.Transform(point.Position, pen.ToScreen),
                Uv = point.Uv,
                Color = color.WithAlpha(color.A * point.Color.A * pen.Opacity).Pack(),
                Edge = pen.Edge,
                Sharpness = pen.Sharpness,
            });
        }

        if (batches is [.., var last] && (last.Texture, last.Clip, last.Additive) == (pen.Texture, pen.Clip, pen.Additive))
            batches[^1] = last with { IndexCount = last.IndexCount + triangles.Length };
        else if (!triangles.IsEmpty)
            batches.Add(new UiBatch(pen.Texture, pen.Clip, pen.Additive, first, triangles.Length));
    }
}
