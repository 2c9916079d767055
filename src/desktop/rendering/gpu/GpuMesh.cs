/*
 * Holds a mesh's vertices and indices in one GPU triangle buffer, which Upload fills while
 * recording the bounds, and which Draw binds before drawing its indices from the first.
 */
namespace ClosePass.Desktop;

internal sealed class GpuMesh(Gpu gpu) : GpuCopy<Mesh>
{
    private static readonly VertexField[] Fields =
    [
        new(0, nameof(Vertex.Position), 3),
        new(1, nameof(Vertex.Normal), 3),
        new(2, nameof(Vertex.Uv), 2),
        new(3, nameof(Vertex.Color), 0),
        new(4, nameof(Vertex.Gloss), 1),
        new(5, nameof(Vertex.Glow), 1),
    ];

    private readonly TriangleBuffer<Vertex> triangles = new(gpu, BufferUsageARB.StaticDraw, Fields);

    /// <summary>
    /// Holds the default value until the first Upload, and after that the bounds of the data last
    /// uploaded.
    /// </summary>
    public Bounds Bounds { get; private set; }

    public override void Upload(Mesh asset)
    {
        triangles.SetVertices(asset.Data.Vertices);
        triangles.SetIndices(asset.Data.Indices);
        Bounds = asset.Data.Bounds;
    }

    public void Draw()
    {
        triangles.Bind();
        gpu.DrawTriangles(0, triangles.IndexCount);
    }

    public override void Dispose() => triangles.Dispose();
}
