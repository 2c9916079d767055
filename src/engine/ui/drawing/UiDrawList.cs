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
}
