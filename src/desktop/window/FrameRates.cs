using System.Diagnostics;

namespace ClosePass.Desktop;

/// <summary>
/// How often to draw. Whatever holds the full frame rate (a race) gets the display's rate; a menu that nobody has
/// touched for a while is drawn at a lower one, and a minimised window at a trickle, so that a game left open does not
/// keep a core busy.
/// </summary>
internal static class FrameRates
{
    private const double IdleAfterSeconds = 5.0;
    private const float IdleMenuRate = 20f;
    private const float MinimizedRate = 10f;

    public static float For(GameWindow window, InputDevices input)
    {
        if (window.IsMinimized)
            return MinimizedRate;

        if (App.HoldsFullFrameRate)
            return window.RefreshRate;

        bool untouched = Stopwatch.GetElapsedTime(input.LastEvent).TotalSeconds > IdleAfterSeconds;
        return untouched ? MathF.Min(IdleMenuRate, window.RefreshRate) : window.RefreshRate;
    }
}
