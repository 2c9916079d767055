namespace ClosePass.Game;

/// <summary>The slow motion after a knock-out: a tenth of the speed for a moment of real time.</summary>
public static class SlowMotionClock
{
    public const float SlowScale = 0.1f;

    /// <summary>In seconds of real time.</summary>
    public const float Duration = 0.6f;

    /// <summary>
    /// Slows the game. At the end the normal speed comes back only when the game still runs at the slow speed and is
    /// not paused: a lesson, a notice or a loading screen that froze it meanwhile keeps it frozen.
    /// </summary>
    public static void Start(Func<bool> isPaused)
    {
        Time.Scale = SlowScale;
        Tween.Call(Duration, () =>
        {
            if (Time.Scale == SlowScale && !isPaused())
                Time.Scale = 1f;
        }).InRealTime();
    }
}
