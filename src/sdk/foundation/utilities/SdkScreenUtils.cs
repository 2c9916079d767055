namespace Samvi;

/// <summary>The screen's shape, and its pixels against density-independent pixels (dp).</summary>
public static class SdkScreenUtils
{
    private const float DpPerInch = 160f;
    private const float AssumedDpi = 264f;
    private const float WidestTabletRatio = 1.65f;
    private const float SmallScreenPixels = 1350f;

    public static float ScreenDpi => App.Device.DotsPerInch switch
    {
        <= 0f => AssumedDpi,
        <= 1f and var reported => reported * 1.5f,
        var reported => reported,
    };

    public static bool IsPortrait => App.ScreenSize.X < App.ScreenSize.Y;

    public static bool IsLandscape => App.ScreenSize.Y < App.ScreenSize.X;

    public static bool IsTablet => ShorterSide > 0f && LongerSide / ShorterSide < WidestTabletRatio;

    public static bool IsSmallScreen => LongerSide < SmallScreenPixels;

    private static float ShorterSide => Math.Min(App.ScreenSize.X, App.ScreenSize.Y);

    private static float LongerSide => Math.Max(App.ScreenSize.X, App.ScreenSize.Y);

    /// <summary>
    /// The part of the screen that nothing covers, in pixels with y up from the bottom edge. A window has no notch,
    /// so it is the whole screen unless a test says otherwise.
    /// </summary>
    public static Rect SafeArea
    {
        get => World.Current.Shared<SafeAreaOverride>().Area ?? new Rect(0f, 0f, App.ScreenSize.X, App.ScreenSize.Y);
        set => World.Current.Shared<SafeAreaOverride>().Area = value;
    }

    public static int ConvertDpToPixel(float dp) => Maths.RoundToInt(ScreenDpi * dp / DpPerInch);

    public static int ConvertPixelToDp(float px) => Maths.RoundToInt(px * DpPerInch / ScreenDpi);

    private sealed class SafeAreaOverride
    {
        public Rect? Area { get; set; }
    }
}
