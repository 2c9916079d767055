/*
 * Paints a world to the screen: the main camera's view first, then the interface over it. Draw
 * asks for the interface's assets, draws the scene into an offscreen picture of limited size, and
 * brings that to the screen by a copy or through the edge smoother. A mirror floor adds a
 * reflection pass before the scene's own. The picture, reflection, shadow map and draw lists are
 * kept from frame to frame, and both lists and the darkroom share one GpuAssets. It must be made
 * and used on the main thread, which the darkroom takes to be the one that made it.
 */
namespace ClosePass.Desktop;

/// <summary>Draws one frame of a world: what its cameras see, and the interface over it.</summary>
internal sealed class FramePainter : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ScenePainter scene;
    private readonly InterfacePainter overlay;
    private readonly Darkroom darkroom;
    private readonly DrawList list;
    private readonly DrawList mirroredList;
    private readonly ShaderProgram edgeSmoother;
    /// <summary>
    /// Holds no buffers. OpenGL's core profile draws nothing unless a vertex array is bound, even
    /// where the shader needs no vertex data.
    /// </summary>
    private readonly uint noVertices;
    private readonly LoadingLeftovers leftovers = new();
    private RenderTarget? picture;
    private RenderTarget? reflection;
    private ShadowMap? shadows;
    private Scene? lastScene;

    public FramePainter(Gpu gpu)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        assets = new GpuAssets(gpu);
        scene = new ScenePainter(gpu, assets);
        overlay = new InterfacePainter(gpu, assets);
        darkroom = new Darkroom(gpu, assets, scene);
        list = new DrawList(assets);
        mirroredList = new DrawList(assets);
        edgeSmoother = new ShaderProgram(gpu, "smooth_edges");
        noVertices = gpu.CreateVertexArray();
    }

    /// <param name="complete">Waits for meshes and textures that are still being made, instead of leaving them out.</param>
    public void Draw(World world, int width, int height, bool complete)
    {
        var stage = world.Stage;
        var profile = QualityProfile.Of(stage.Quality, gpu);
        var interfaceList = world.Ui.BuildDrawList();
        // Tells the assets once for each change of scene, before anything of the new scene is
        // asked for.
        if (Scenes.Active != lastScene)
        {
            lastScene = Scenes.Active;
            assets.LeaveScene();
        }

        assets.IsUnhurried = complete;
        if (complete)
            WaitForAssets(stage, profile, interfaceList);

        assets.BeginFrame();
        darkroom.Work();
        // Set to zero after the darkroom's turn, so that a photograph's draws are not counted in
        // the frame's.
        gpu.DrawCalls = 0;
        overlay.Prepare(interfaceList);
        if (stage.MainCamera is { } main)
            DrawMainView(stage, main, profile, width, height);
        else
            ClearScreen(stage.Atmosphere.FogColor, width, height);

        overlay.Draw(interfaceList, width, height);
        // Read only now, when both the scene and the interface have asked for what they need.
        stage.IsLoading = assets.IsMissingAny;
        assets.EndFrame();
        leftovers.AfterFrame(isLoading: assets.IsMissingAny);
    }

    /// <inheritdoc cref="Stage.Foresee"/>
    public void Foresee(Texture texture) => assets.Prepare(texture);

    public void Dispose() => darkroom.Dispose();

    /// <summary>
    /// Asks again and again for all that the cameras and the interface need, until a round finds
    /// nothing missing. The lists gathered here are not drawn; gathering them is what asks for the
    /// assets.
    /// </summary>
    private void WaitForAssets(Stage stage, QualityProfile profile, UiDrawList interfaceList)
    {
        while (true)
        {
            assets.BeginFrame();
            overlay.Prepare(interfaceList);
            foreach (var camera in stage.Cameras)
            {
                var view = Viewpoint.Of(camera, stage);
                list.Gather(stage, view, profile);
                if (view.Atmosphere.Sky is { } sky)
                {
                    // Gather goes through the stage's renderers only, so the sky has to be asked
                    // for separately.
                    assets.Find(sky.Dome);
                    assets.Find(sky.Picture);
                }
            }

            if (!assets.IsMissingAny)
                return;

            // A texture that is being painted may wait for a photograph, which only this thread
            // can take. Without this call the two would wait for each other forever.
            darkroom.Work();
            Thread.Sleep(1);
        }
    }

    private void DrawMainView(Stage stage, Camera camera, QualityProfile profile, int width, int height)
    {
        // Limits the number of pixels, hence the square root for each side. With at most 2,073,600
        // pixels, a 3840x2160 window gives a ratio of 0.25 and a scale of 0.5, so the picture is
        // 1920x1080. A small window is never drawn larger than it is.
        float scale = MathF.Min(MathF.Sqrt(profile.MostPixels / (float)(width * height)), 1f);
        int samples = Math.Min(profile.Samples, gpu.MaxSamples);
        picture = RenderTarget.Fit(picture, gpu, Maths.RoundToInt(width * scale), Maths.RoundToInt(height * scale), samples);
        DrawView(stage, Viewpoint.Of(camera, stage), picture, profile);

        if (!profile.SmoothsEdges)
            picture.CopyToScreen(width, height);

        // The screen is bound in either case, for the interface is drawn next. The smoother draws
        // to whatever is bound, so it has to come after this.
        BindScreen(width, height);
        if (profile.SmoothsEdges)
            SmoothEdges(picture);
    }

    private void DrawView(Stage stage, in Viewpoint view, RenderTarget target, QualityProfile profile)
    {
        // The background's alpha blends it over the fog: 0 leaves the fog's colour, 1 the
        // background's own.
        var clearColor = Color.Lerp(view.Atmosphere.FogColor, view.Background, view.Background.A);
        var background = clearColor.WithAlpha(view.Atmosphere.Sky is null ? 1f : 0f);
        var features = profile.IsFine ? ShaderFeatures.Fine : ShaderFeatures.None;
        // Must come before the test for a mirror, as gathering is what finds the floor's height.
        list.Gather(stage, view, profile);
        if (list.MirrorHeight is { } height)
        {
            int divisor = profile.ReflectionDivisor;
            reflection = RenderTarget.Fit(reflection, gpu, target.Width / divisor, target.Height / divisor, samples: 1);
            // Gathered without the floor, which would otherwise lie between the mirrored eye and
            // the things it reflects.
            mirroredList.Gather(stage, view.MirroredAt(height), profile, asReflection: true);
            scene.Draw(mirroredList, view.MirroredAt(height), reflection, Color.Clear, features);
            // Bound once the reflection is finished and before the main pass, whose mirror feature
            // reads it.
            gpu.BindTexture(ShaderProgram.ReflectionUnit, reflection.Color);
            features |= ShaderFeatures.Mirror;
        }

        bool hasShadows = stage.Shadows && !view.Atmosphere.IsStudio;
        scene.Draw(list, view, target, background, features, hasShadows ? ShadowMapOf(profile.ShadowMapSize) : null);
        list.Clear();
        mirroredList.Clear();
    }

    /// <summary>
    /// Keeps a single map, and replaces it when the quality asks for another size.
    /// </summary>
    private ShadowMap ShadowMapOf(int size)
    {
        if (shadows?.Size == size)
            return shadows;

        shadows?.Dispose();
        return shadows = new ShadowMap(gpu, size);
    }

    /// <summary>
    /// Draws one triangle over the bound framebuffer, its corners worked out from the vertex number
    /// alone. Blending is off, so the picture replaces what was there.
    /// </summary>
    private void SmoothEdges(RenderTarget source)
    {
        gl.Disable(EnableCap.Blend);
        edgeSmoother.Use();
        edgeSmoother.SetPictureSize(source.Width, source.Height);
        gpu.BindTexture(ShaderProgram.PictureUnit, source.Color);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }

    private void ClearScreen(Color color, int width, int height)
    {
        BindScreen(width, height);
        gl.ClearColor(color.R, color.G, color.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Framebuffer 0 is the window. The viewport is set again because the passes before may have
    /// drawn to smaller targets.
    /// </summary>
    private void BindScreen(int width, int height)
    {
        gpu.BeginPass();
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }
}
