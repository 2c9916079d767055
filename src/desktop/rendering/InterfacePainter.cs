/*
 * Uploads a list's vertices and indices once, then makes one indexed draw for each batch that can
 * be seen, cut to its clip. Prepare comes first: it starts, awaits and uploads the pictures, so
 * that Draw mostly finds them on the GPU. Draw asks GpuAssets again and leaves out a batch whose
 * picture is still missing.
 */
namespace ClosePass.Desktop;

/// <summary>Draws the interface's triangles over the bound framebuffer.</summary>
internal sealed class InterfacePainter(Gpu gpu, GpuAssets assets)
{
    private static readonly VertexField[] Fields =
    [
        new(0, nameof(UiVertex.Position), 2),
        new(1, nameof(UiVertex.Uv), 2),
        new(2, nameof(UiVertex.Color), 0),
        new(3, nameof(UiVertex.Edge), 2),
    ];

    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu, "interface");
    private readonly TriangleBuffer<UiVertex> triangles = new(gpu, BufferUsageARB.StreamDraw, Fields);

    /// <summary>Gets the list's pictures ready before the scene can use up the frame's allowance.</summary>
    public void Prepare(UiDrawList list)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is { } texture)
                assets.Prepare(texture);
        }

        // A second loop, so that all the paintings are under way before the first wait and go on
        // beside it.
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is not null)
                assets.WaitBrieflyFor(batch.Texture);

            // Called for its effect: it uploads a picture that is ready and marks it as the
            // interface's.
            assets.FindForInterface(batch.Texture);
        }
    }

    public void Draw(UiDrawList list, int width, int height)
    {
        triangles.SetVertices(list.Vertices);
        triangles.SetIndices(list.Indices);
        program.Use();
        program.SetPictureSize(width, height);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        var screen = new Rect(0f, 0f, width, height);
        foreach (var batch in list.Batches)
        {
            var clip = batch.Clip.Intersect(screen);
            if (clip.IsEmpty || assets.FindForInterface(batch.Texture) is not { } picture)
                continue;

            // Corners are rounded, not sizes, so clips that share an edge still meet: 10.4 to 20.6
            // becomes 10 to 21, 11 pixels wide.
            var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gl.BlendFunc(BlendingFactor.One, batch.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
            gpu.BindTexture(ShaderProgram.PictureUnit, picture);
            gpu.DrawTriangles(batch.FirstIndex, batch.IndexCount);
        }

        // A scissor left on would also cut the next pass's clear.
        gl.Disable(EnableCap.ScissorTest);
    }
}
