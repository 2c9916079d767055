namespace ClosePass.Desktop;

/// <summary>A part of a screen, in the units in which the system places windows.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public bool Holds(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>
/// Where the window stands, how big it is while it is not full screen, and whether it is: kept in the settings, so that
/// the game comes back as the player left it.
/// </summary>
/// <param name="X">Null, with <paramref name="Y"/>, where the system should centre the window.</param>
internal readonly record struct WindowPlacement(int? X, int? Y, int Width, int Height, bool IsFullScreen)
{
    public const int UsualWidth = 1280;
    public const int UsualHeight = 720;

    /// <summary>Of the screen's free area that a first window takes, leaving room around it.</summary>
    private const float FirstShareOfScreen = 0.8f;

    /// <summary>How far below its top edge the window's title bar is looked for on the screens.</summary>
    private const int TitleBarDepth = 16;

    private const string XKey = "WindowX";
    private const string YKey = "WindowY";
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string FullScreenKey = "WindowFullScreen";

    /// <summary>What the last start left in the settings; null before the first.</summary>
    public static WindowPlacement? Saved =>
        Prefs.Has(WidthKey) && Prefs.Has(HeightKey)
            ? new WindowPlacement(
                Prefs.Has(XKey) ? Prefs.GetInt(XKey) : null,
                Prefs.Has(YKey) ? Prefs.GetInt(YKey) : null,
                Prefs.GetInt(WidthKey),
                Prefs.GetInt(HeightKey),
                Prefs.GetInt(FullScreenKey) == 1)
            : null;

    public static WindowPlacement Centred(int width, int height) => new(null, null, width, height, IsFullScreen: false);

    /// <summary>Where the window opens.</summary>
    /// <param name="asked">The size the player asked for at the start, which outweighs what was saved.</param>
    /// <param name="screens">The free area of each screen, the main one first; none where the system does not say.</param>
    public static WindowPlacement Choose(WindowPlacement? saved, (int Width, int Height)? asked, IReadOnlyList<ScreenArea> screens)
    {
        if (asked is var (askedWidth, askedHeight))
            return Centred(askedWidth, askedHeight);

        if (saved is not { } last)
            return screens.Count > 0 ? FittedTo(screens[0]) : Centred(UsualWidth, UsualHeight);

        int width = Math.Max(last.Width, GameWindow.LeastWidth);
        int height = Math.Max(last.Height, GameWindow.LeastHeight);

        // A window whose title bar is on no screen could not be moved back by the player: one was unplugged.
        bool isOnAScreen = last.X is int x && last.Y is int y && screens.Any(screen => screen.Holds(x + width / 2, y + TitleBarDepth));
        return isOnAScreen
            ? last with { Width = width, Height = height }
            : new WindowPlacement(null, null, width, height, last.IsFullScreen);
    }

    public void Save()
    {
        if (X is int x && Y is int y)
        {
            Prefs.SetInt(XKey, x);
            Prefs.SetInt(YKey, y);
        }

        Prefs.SetInt(WidthKey, Width);
        Prefs.SetInt(HeightKey, Height);
        Prefs.SetInt(FullScreenKey, IsFullScreen ? 1 : 0);
    }

    /// <summary>The usual shape, as large as it fits in its share of the screen; never below the least size unless the screen is.</summary>
    private static WindowPlacement FittedTo(ScreenArea screen)
    {
        float scale = Math.Min(screen.Width * FirstShareOfScreen / UsualWidth, screen.Height * FirstShareOfScreen / UsualHeight);
        int width = Math.Min(Math.Max((int)(UsualWidth * scale), GameWindow.LeastWidth), screen.Width);
        int height = Math.Min(Math.Max((int)(UsualHeight * scale), GameWindow.LeastHeight), screen.Height);
        return Centred(width, height);
    }
}
