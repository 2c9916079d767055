/*
 * Holds triangles in two GPU buffers, one of vertices and one of indices, tied together by a
 * vertex array that records how a shader reads each vertex. The constructor records that layout
 * once. SetVertices and SetIndices then supply the contents, and a draw needs Bind before it and
 * IndexCount for its length.
 */
using System.Runtime.InteropServices;

namespace ClosePass.Desktop;

/// <summary>Where a shader's input lies in a vertex.</summary>
/// <param name="Floats">0 for a packed colour.</param>
internal readonly record struct VertexField(uint Location, string Name, int Floats);

/// <summary>Vertices and indices on the GPU.</summary>
internal sealed class TriangleBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly BufferUsageARB usage;

    public unsafe TriangleBuffer(Gpu gpu, BufferUsageARB usage, VertexField[] fields)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        this.usage = usage;
        layout = gpu.CreateVertexArray();
        vertexBuffer = gpu.CreateBuffer();
        indexBuffer = gpu.CreateBuffer();
        // The vertex array must be bound first: it records the index buffer bound below and, at
        // each attribute pointer, the vertex buffer bound at that moment.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        foreach (var (location, name, floats) in fields)
        {
            bool isColor = floats == 0;
            var type = isColor ? GLEnum.UnsignedByte : GLEnum.Float;
            void* offset = (void*)Marshal.OffsetOf<TVertex>(name);
            gl.EnableVertexAttribArray(location);
            // A packed colour is four bytes normalised to 0..1, so 255 reaches the shader as 1.0.
            gl.VertexAttribPointer(location, isColor ? 4 : floats, type, isColor, (uint)sizeof(TVertex), offset);
        }
    }

    public int IndexCount { get; private set; }

    public void Bind() => gl.BindVertexArray(layout);

    public void SetVertices(ReadOnlySpan<TVertex> vertices) =>
        gpu.FillBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer, vertices, usage);

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer's binding belongs to the bound vertex array, so without this another
        // layout could be changed.
        Bind();
        gpu.FillBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer, indices, usage);
        IndexCount = indices.Length;
    }

    public void Dispose()
    {
        gpu.DeleteVertexArray(layout);
        gpu.DeleteBuffer(vertexBuffer);
        gpu.DeleteBuffer(indexBuffer);
    }
}
