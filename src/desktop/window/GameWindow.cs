using SkiaSharp;

namespace ClosePass.Desktop;

/// <summary>A native window that shows a world: it draws whenever the world has a frame ready.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 960;
    public const int LeastHeight = 540;

    private const float UsualRefreshRate = 60f;

    private readonly World world;
    private readonly SDL_GLContextState* context;
    private readonly Gpu gpu;
    private readonly FramePainter painter;

    /// <exception cref="NoWindowException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(World world, int width, int height)
    {
        this.world = world;
        NativeHeap.ReturnLargeBlocks();
        Handle = Open(width, height);
        context = SDL_GL_CreateContext(Handle);
        if (context is null)
            throw NoOpenGl();

        gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        painter = new FramePainter(gpu);
        WaitsForDisplay = true;
        TellSize();
        world.Drawing += OnDrawing;
        world.Stage.PictureForeseen += painter.Foresee;
    }

    /// <summary>Whether a frame waits for meshes and textures that are still being made, instead of leaving them out.</summary>
    public bool WaitsForAssets { get; set; }

    public bool SkipsDrawing { get; set; }

    /// <summary>Whether a frame is held back until the display can show it whole.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>Of the last frame that was drawn.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <inheritdoc cref="Gpu.Census"/>
    public GpuCensus GpuResources => gpu.Census;

    internal SDL_Window* Handle { get; }

    internal bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    internal float DisplayScale => SDL_GetWindowDisplayScale(Handle);

    /// <summary>Pixels for each unit in which the system reports the pointer.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    private static (int Width, int Height) PictureSize => ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);

    public void Resize(int width, int height)
    {
        SDL_SetWindowMinimumSize(Handle, Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        SDL_SetWindowSize(Handle, width, height);
        SDL_SyncWindow(Handle);

        // Some drivers give the window its new buffers only at a swap.
        SDL_GL_SwapWindow(Handle);
        TellSize();
    }

    /// <summary>Draws the world as it stands, with every asset in it, and returns the picture.</summary>
    public Texture Capture()
    {
        var (width, height) = PictureSize;
        painter.Draw(world, width, height, complete: true);
        using var upsideDown = RenderTarget.ReadPixels(gpu.Gl, width, height);
        var upright = Texture.Paint(width, height, canvas =>
        {
            using var image = SKImage.FromBitmap(upsideDown);
            canvas.Clear(SKColors.Black);
            canvas.Scale(1f, -1f, 0f, height / 2f);
            canvas.DrawImage(image, 0f, 0f, SKSamplingOptions.Default);
        });
        return new Texture("Screenshot", width, height, () => upright);
    }

    /// <summary>Writes <see cref="Capture"/> as a PNG file.</summary>
    public void SaveScreenshot(string path) => File.WriteAllBytes(path, Capture().EncodePng());

    public void Dispose()
    {
        world.Drawing -= OnDrawing;
        world.Stage.PictureForeseen -= painter.Foresee;
        painter.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    internal void TellSize()
    {
        int width;
        int height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
            App.ScreenSize = new Vector2(width, height);
    }

    private static SDL_Window* Open(int width, int height)
    {
        SDL_SetAppMetadata(App.Name, App.Version, "ClosePass");

        // The click that brings the window to the front is a click on the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoWindowException("needs a display, and found none", SDL_GetError());

        // Without a display the library falls back on drivers that show nothing, which only suit who asked for them.
        bool isBlind = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";
        if (isBlind && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new NoWindowException("needs a display, and found none", "no window system answers");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(App.Name, width, height, flags);
        if (window is null)
            throw NoOpenGl();

        SDL_SetWindowMinimumSize(window, Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        WindowIcon.Apply(window);
        return window;
    }

    private static NoWindowException NoOpenGl() =>
        new("needs OpenGL 3.3, which this graphics driver does not offer", SDL_GetError());

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void OnDrawing()
    {
        if (SkipsDrawing)
        {
            world.Stage.IsLoading = false;
            return;
        }

        painter.Draw(world, PictureSize.Width, PictureSize.Height, WaitsForAssets);
        SDL_GL_SwapWindow(Handle);
    }
}
