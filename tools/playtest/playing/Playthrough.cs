using System.Collections.Concurrent;

namespace ClosePass.Playtest;

/// <summary>One launch of the game, stepped at a fixed rate as fast as the machine allows. An error line ends it.</summary>
public sealed class Playthrough : IDisposable
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Not today's, so that a script plays the same on any day.</summary>
    private static readonly DateTime DefaultDate = new(2030, 1, 15, 10, 0, 0, DateTimeKind.Local);

    private readonly PlayOptions options;
    private readonly ConcurrentQueue<string> errors = [];

    public Playthrough(PlayOptions options)
    {
        this.options = options;
        Log.Written += Watch;
        World = new World(new WorldOptions(options.DataFolder) { Date = DefaultDate, Device = new Onlooker(this) });
        Hands = new Hands(this);
        Pilot = new Autopilot(this);
    }

    /// <summary>Raised before each frame: the moment for whoever plays to press and release things.</summary>
    public event Action? Stepping;

    public World World { get; }

    public Hands Hands { get; }

    public Autopilot Pilot { get; }

    /// <summary>Null before the boot, and in a run without one.</summary>
    public GameWindow? Window { get; private set; }

    public bool IsBooted { get; private set; }

    /// <param name="start">Loads the first scene; the game's own, unless another is given.</param>
    public void Boot(Action? start = null)
    {
        if (IsBooted)
            throw new ScriptException("The game has been booted already.");

        if (options.Drawing != Drawing.Nothing)
        {
            Window = new GameWindow(World, (int)App.ScreenSize.X, (int)App.ScreenSize.Y)
            {
                WaitsForAssets = true,
                WaitsForDisplay = false,
                SkipsDrawing = options.Drawing == Drawing.ShotsOnly,
            };
        }

        IsBooted = true;
        (start ?? GameContent.Start)();
        Step();
    }

    /// <param name="size">Width and height in pixels, as "1280x720".</param>
    public void Resize(string size)
    {
        string[] sides = size.Split('x');
        if (sides.Length != 2 || !int.TryParse(sides[0], out int width) || !int.TryParse(sides[1], out int height) || width <= 0 || height <= 0)
            throw new UsageException($"A size is written as 1280x720, not as {size}.");

        Resize(width, height);
    }

    public void Resize(int width, int height)
    {
        App.ScreenSize = new Vector2(width, height);
        Window?.Resize(width, height);
        if (IsBooted)
            Step();
    }

    /// <exception cref="ScriptException">The game logged an error.</exception>
    public void Step()
    {
        if (!IsBooted)
            throw new ScriptException("The game has not been booted.");

        Stepping?.Invoke();
        World.Frame(FrameTime);
        ThrowIfLoggedError();
    }

    public void Wait(float seconds)
    {
        for (int frame = Maths.RoundToInt(seconds / FrameTime); frame > 0; frame--)
            Step();
    }

    /// <param name="whyNot">Says what is still wrong, or null once the wait is over.</param>
    /// <exception cref="ScriptException">Something was still wrong when the time was up.</exception>
    public void WaitUntil(Func<string?> whyNot, float atMostSeconds)
    {
        int framesLeft = Maths.RoundToInt(atMostSeconds / FrameTime);
        while (whyNot() is { } reason)
        {
            if (framesLeft-- <= 0)
                throw new ScriptException(reason);

            Step();
        }
    }

    public void SaveShot(string name)
    {
        if (Window is not null)
            Window.SaveScreenshot(Path.Combine(Directory.CreateDirectory(options.PictureFolder).FullName, name + ".png"));
    }

    public void ThrowIfLoggedError()
    {
        if (errors.TryDequeue(out string? error))
            throw new ScriptException($"The game logged an error: {error}");
    }

    /// <summary>Ends the game as closing its window would. What goes wrong on the way out counts too.</summary>
    public void Quit()
    {
        Dispose();
        ThrowIfLoggedError();
    }

    public void Dispose()
    {
        Window?.Dispose();
        Window = null;
        World.Dispose();
        Log.Written -= Watch;
    }

    private void Watch(LogLine line)
    {
        if (line.Level == LogLevel.Error || Logg.IsErrorLine(line.Text))
            errors.Enqueue(line.Text);

        if (options.EchoLog)
            Console.WriteLine($"[{World?.Clock.HostNow,7:0.00}] {line.Text}");
    }

    private sealed class Onlooker(Playthrough game) : SilentDevice
    {
        public override bool HasAudience => game.options.Drawing != Drawing.Nothing;

        public override Texture? CaptureScreen() => game.Window?.Capture();
    }
}
