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

    private readonly bool remembersPlacement;

    /// <summary>The window's place and size the last time it was not full screen.</summary>
    private WindowPlacement windowed;

    /// <summary>A window of that size in the middle of the main screen, which leaves the player's settings alone.</summary>
    /// <exception cref="NoWindowException">There is no display, no OpenGL library, no window, or no OpenGL 3.3.</exception>
    public GameWindow(World world, int width, int height)
        : this(world, _ => WindowPlacement.Centred(width, height), remembersPlacement: false)
    {
    }

    /// <param name="choosePlacement">Given the free area of each screen, the main one first.</param>
    /// <param name="remembersPlacement">Whether the window's last place, size and full screen go into the settings.</param>
    /// <exception cref="NoWindowException">There is no display, no OpenGL library, no window, or no OpenGL 3.3.</exception>
    internal GameWindow(World world, Func<IReadOnlyList<ScreenArea>, WindowPlacement> choosePlacement, bool remembersPlacement)
    {
        this.world = world;
        this.remembersPlacement = remembersPlacement;
        NativeHeap.ApplySettings();
        Handle = Open(choosePlacement, out windowed);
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
        if (remembersPlacement)
            Placement.Save();

        world.Drawing -= OnDrawing;
        world.Stage.PictureForeseen -= painter.Foresee;
        painter.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ToggleFullScreen()
    {
        bool isFullScreen = Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        if (!isFullScreen)
            windowed = Placement;

        SDL_SetWindowFullscreen(Handle, !isFullScreen);
    }

    internal void TellSize()
    {
        int width;
        int height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
            App.ScreenSize = new Vector2(width, height);
    }

    private static SDL_Window* Open(Func<IReadOnlyList<ScreenArea>, WindowPlacement> choosePlacement, out WindowPlacement windowed)
    {
        SDL_SetAppMetadata(App.Name, App.Version, "ClosePass");

        // The click that brings the window to the front is a click on the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoWindowException("needs a display, and could not reach one", SDL_GetError());

        // Without a display the library falls back on drivers that show nothing, which only suit who asked for them.
        bool isBlind = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";
        if (isBlind && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new NoWindowException("needs a display, and found none", "no window system answers");

        // Loaded apart from the window, so that a missing driver is told apart from a window that could not open.
        if (!SDL_GL_LoadLibrary((byte*)null))
            throw new NoWindowException("needs an OpenGL driver, and could not load one", SDL_GetError());

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var placement = choosePlacement(Screens());
        windowed = placement with { IsFullScreen = false };
        (int width, int height) = (placement.Width, placement.Height);

        // Hidden until it stands in its place, so that it does not show first in another.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (placement.IsFullScreen)
            flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;

        var window = SDL_CreateWindow(App.Name, width, height, flags);
        if (window is null)
            throw new NoWindowException("could not open its window", SDL_GetError());

        SDL_SetWindowMinimumSize(window, Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        SDL_SetWindowPosition(window, placement.X ?? (int)SDL_WINDOWPOS_CENTERED, placement.Y ?? (int)SDL_WINDOWPOS_CENTERED);
        WindowIcon.Apply(window);
        SDL_ShowWindow(window);
        return window;
    }

    /// <summary>The free area of each screen, the main one first.</summary>
    private static List<ScreenArea> Screens()
    {
        var primary = SDL_GetPrimaryDisplay();
        var screens = new List<ScreenArea>();
        using var displays = SDL_GetDisplays();
        if (displays is null)
            return screens;

        for (int index = 0; index < displays.Count; index++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[index], &area))
                screens.Insert(displays[index] == primary ? 0 : screens.Count, new ScreenArea(area.x, area.y, area.w, area.h));
        }

        return screens;
    }

    private static NoWindowException NoOpenGl() =>
        new("needs OpenGL 3.3, which this graphics driver does not offer", SDL_GetError());

    /// <summary>Where the window stands now; while it is full screen, where it stood before.</summary>
    private WindowPlacement Placement
    {
        get
        {
            if (Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
                return windowed with { IsFullScreen = true };

            int x = 0;
            int y = 0;
            int width = 0;
            int height = 0;
            bool isKnown = SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height);
            return isKnown ? new WindowPlacement(x, y, width, height, IsFullScreen: false) : windowed;
        }
    }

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
