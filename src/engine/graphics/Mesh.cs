namespace ClosePass.Engine;

/// <summary>Triangles, made on first use.</summary>
public sealed class Mesh(string name, Func<MeshData> make) : Asset<MeshData>(name, make);

/// <summary>A front face's corners a, b, c have <c>Cross(b - a, c - a)</c> pointing outwards.</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>A mesh that is rewritten in place must set this itself.</summary>
    public Bounds Bounds { get; set; } = Enclose(vertices);

    private static Bounds Enclose(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }
}
