namespace Nivra;

/// <summary>The device's own services: a screenshot, the store's rating page and vibration.</summary>
public sealed class NativeManager : FrameworkComponent
{
    private const string VibrationKey = "Vibration";

    public void CaptureScreenshot() => ScreenShot.CaptureScreenshot(this);

    public void Rating() => AppRate.Rate();

    /// <summary>A desktop has nothing to shake.</summary>
    /// <returns>Whether the player's stored switch asks for vibration.</returns>
    public bool Vibrate() => Prefs.GetInt(VibrationKey) != 0;
}
