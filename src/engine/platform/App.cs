namespace ClosePass.Engine;

/// <summary>The program and the machine that it runs on, as the game sees them.</summary>
public static class App
{
    public const string Name = "Close Pass";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder that the game may write to.</summary>
    public static string DataFolder => World.Current.DataFolder.Path;

    /// <summary>The read-only folder of files that ship beside the program.</summary>
    public static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static IDevice Device => World.Current.Options.Device;

    /// <summary>The size of the picture in pixels. The host keeps it up to date.</summary>
    public static Vector2 ScreenSize
    {
        get => State.ScreenSize;
        set => State.ScreenSize = value;
    }

    /// <summary>The frame rate that the game would like at least; 0 for no wish. The host paces to the display.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>
    /// Whether something holds the full frame rate: the host then draws at the display's rate, however long the player
    /// leaves the controls alone.
    /// </summary>
    public static bool HoldsFullFrameRate => State.FullRateHolds > 0;

    private static Display State => World.Current.Shared<Display>();

    /// <summary>Keeps the full frame rate until the hold is disposed, as a race does while it runs.</summary>
    public static IDisposable HoldFullFrameRate()
    {
        var display = State;
        display.FullRateHolds++;
        return new FullRateHold(display);
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    private sealed class Display
    {
        public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

        public int TargetFrameRate { get; set; }

        public int FullRateHolds { get; set; }
    }

    /// <summary>Lets go once, however often it is disposed.</summary>
    private sealed class FullRateHold(Display display) : IDisposable
    {
        private Display? held = display;

        public void Dispose()
        {
            if (held is null)
                return;

            held.FullRateHolds--;
            held = null;
        }
    }
}
