/*
 * Draws one picture in a fixed order: casters into the shadow map, solids with depth writes, the
 * sky, then see-through items in the list's order. Each step relies on the OpenGL state that Draw
 * set before it, so moving one means moving its state too. The view's uniform buffer is filled
 * once for all of them. The program and material in use are remembered only within one Draw, to
 * skip needless switches.
 */
namespace ClosePass.Desktop;

/// <summary>Draws a list into a target: solids, then the sky where they leave room, then what is see-through.</summary>
internal sealed class ScenePainter
{
    private static readonly VertexField[] QuadFields =
        [new(0, nameof(QuadCorner.Position), 3), new(2, nameof(QuadCorner.Uv), 2), new(3, nameof(QuadCorner.Color), 0)];

    private static readonly int[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShaderLibrary shaders;
    private readonly QuadBatch batch = new();
    private readonly TriangleBuffer<QuadCorner> quads;
    /// <summary>
    /// For each see-through item, the quads batched up to and including it; a mesh repeats the
    /// total before it, so the indices match the list's.
    /// </summary>
    private readonly List<int> quadsAfterItem = [];
    private readonly Material skyMaterial = new("Sky", Shading.Unlit);
    private readonly uint viewBuffer;
    private ShaderProgram? programInUse;
    private Material? materialInUse;
    private bool isMirrored;

    public ScenePainter(Gpu gpu, GpuAssets assets)
    {
        this.gpu = gpu;
        this.assets = assets;
        gl = gpu.Gl;
        shaders = new ShaderLibrary(gpu);
        quads = new TriangleBuffer<QuadCorner>(gpu, BufferUsageARB.StreamDraw, QuadFields);
        viewBuffer = gpu.CreateBuffer();
        // Binding once is enough, as later fills renew the storage of this same buffer.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
    }

    /// <param name="shadows">Null for none; otherwise the list's casters are drawn into it first.</param>
    public void Draw(
        DrawList list, in Viewpoint view, RenderTarget target, Color background, ShaderFeatures features,
        ShadowMap? shadows = null)
    {
        var block = new ViewBlock(view, shadows?.Around(view) ?? Matrix4x4.Identity, target);
        gpu.FillBuffer(BufferTargetARB.UniformBuffer, viewBuffer, new ReadOnlySpan<ViewBlock>(in block), BufferUsageARB.StreamDraw);
        (programInUse, materialInUse, isMirrored) = (null, null, view.IsMirrored);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        // Must come before the clears, which obey the depth mask; the last Draw left it off.
        gl.DepthMask(true);
        if (shadows is not null)
        {
            DrawCasters(list, shadows);
            features |= ShaderFeatures.Shadows;
        }

        if (view.Atmosphere.IsStudio)
            features |= ShaderFeatures.Studio;

        // Bound after the casters, whose pass binds the shadow map's own framebuffer and viewport.
        target.Bind();
        gl.ClearColor(background.R, background.G, background.B, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var item in list.Solids)
            DrawMesh(item, shaders.For(item.Material, features));

        // From here on depth is tested but not written: solids still hide what is behind them,
        // while see-through things do not hide each other.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        if (view.Atmosphere.Sky is { } sky)
            DrawSky(sky);

        DrawSeeThrough(list, view);
        gl.Disable(EnableCap.DepthTest);
        target.Resolve();
        // Keeps the painter from holding on to the last material between pictures.
        materialInUse = null;
    }

    private void DrawCasters(DrawList list, ShadowMap shadows)
    {
        shadows.Begin();
        foreach (ref readonly var item in list.Casters)
            DrawMesh(item, shaders.Get("shadow"));

        // Bound for reading only once the casters are in it, since a texture must not be read
        // while it is drawn into.
        gpu.BindTexture(ShaderProgram.ShadowMapUnit, shadows.Depths);
    }

    private void DrawMesh(in DrawItem item, ShaderProgram program)
    {
        Use(program, item.Material);
        program.SetObject(item.Pose, item.Tint, item.Glow);

        // Space is left-handed and the projection keeps it so, which makes a front face run clockwise.
        bool isTurnedOver = item.Pose.GetDeterminant() < 0f != isMirrored;
        // Two mirrorings cancel out: a pose with a negative determinant is turned over in a plain
        // view, but not in a mirrored one. Without this, culling would remove the wrong side.
        gl.FrontFace(isTurnedOver ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        item.Mesh!.Draw();
    }

    private void DrawSky(Sky sky)
    {
        skyMaterial.Texture = sky.Picture;
        // Asked before the dome is looked up, so that a missing dome does not delay the picture's
        // own loading. Until both are there the background shows.
        bool isPainted = assets.HasTexturesOf(skyMaterial);
        if (assets.Find(sky.Dome) is { } dome && isPainted)
        {
            Use(shaders.Get("sky"), skyMaterial);
            // The alpha already in the target decides how much sky comes through: none at 1, all
            // of it at 0, and three quarters at 0.25.
            gl.BlendFunc(BlendingFactor.OneMinusDstAlpha, BlendingFactor.DstAlpha);
            dome.Draw();
        }

        skyMaterial.Texture = null;
    }

    private void DrawSeeThrough(DrawList list, in Viewpoint view)
    {
        var items = list.SeeThrough;
        UploadQuads(items, view);
        // With these factors an alpha of 0 purely adds and an alpha of 1 covers, so no item needs
        // a blend function of its own.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        int quadsDrawn = 0;
        for (int i = 0; i < items.Length; i++)
        {
            var material = items[i].Material;
            if (items[i].Quads is null)
            {
                DrawMesh(items[i], shaders.For(material, ShaderFeatures.None));
                continue;
            }

            // Neighbouring quads with the same texture wait to be drawn in one call. Items of 3
            // and 2 such quads, a mesh, then 4 quads give totals of 3, 5, 5, 9: a draw of 30
            // indices from 0, the mesh, then 24 indices from 30.
            bool nextJoins = i + 1 < items.Length && items[i + 1].Quads is not null
                && items[i + 1].Material.Texture == material.Texture;
            if (nextJoins || quadsAfterItem[i] == quadsDrawn)
                continue;

            Use(shaders.Get("see_through", ShaderFeatures.Quads), material);
            quads.Bind();
            gpu.DrawTriangles(quadsDrawn * QuadIndices.Length, (quadsAfterItem[i] - quadsDrawn) * QuadIndices.Length);
            quadsDrawn = quadsAfterItem[i];
        }
    }

    private void UploadQuads(Span<DrawItem> items, in Viewpoint view)
    {
        batch.Begin(view.Eye, view.Right, view.Up, view.Atmosphere);
        quadsAfterItem.Clear();
        foreach (ref readonly var item in items)
        {
            if (item.Quads is not null)
                batch.Add(item.Quads);

            quadsAfterItem.Add(batch.Corners.Length / 4);
        }

        quads.SetVertices(batch.Corners);
        int needed = batch.Corners.Length / 4 * QuadIndices.Length;
        // The indices follow one pattern whatever the quads are, so they are rebuilt only when too
        // few, and then for twice the need. Index 7 belongs to quad 1 and gives 4 + 1 = 5.
        if (needed > quads.IndexCount)
            quads.SetIndices([.. Enumerable.Range(0, needed * 2).Select(static i => i / 6 * 4 + QuadIndices[i % 6])]);
    }

    private void Use(ShaderProgram program, Material material)
    {
        // A new program needs the material set again even if that is unchanged. A material altered
        // after its first use here would go unnoticed while it stays in use.
        if (program == programInUse && material == materialInUse)
            return;

        (programInUse, materialInUse) = (program, material);
        program.Use();
        program.SetMaterial(material, assets);
    }
}
