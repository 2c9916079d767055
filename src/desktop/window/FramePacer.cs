using System.Diagnostics;

namespace ClosePass.Desktop;

/// <summary>Keeps the frames in step with the display, and tells the game a frame time without the scheduler's jitter.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame that took less than this share of the display's period was not held back by the display.</summary>
    private const double UnpacedShare = 0.85;

    /// <summary>How much of the difference from the last frame time, and of the time that is owed, one frame takes up.</summary>
    private const double Responsiveness = 0.25;

    /// <summary>A longer frame is a stall, not jitter; in seconds.</summary>
    private const double LongestSmoothedFrame = 0.1;

    private long lastFrame = Stopwatch.GetTimestamp();
    private double usual;
    private double owed;

    /// <returns>The seconds that this frame stands for. Over many frames they add up to the time that has passed.</returns>
    public float WaitForFrame(float refreshRate)
    {
        double period = 1.0 / refreshRate;
        double busy = Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
        if (busy < period * UnpacedShare)
            SDL_DelayNS((ulong)((period * 0.98 - busy) * 1e9));

        long now = Stopwatch.GetTimestamp();
        double measured = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        return (float)Smooth(measured);
    }

    public double Smooth(double measured)
    {
        if (measured > LongestSmoothedFrame)
            return measured;

        usual = usual == 0 ? measured : usual + (measured - usual) * Responsiveness;
        double told = Math.Max(usual + owed * Responsiveness, usual / 2);
        owed += measured - told;
        return told;
    }
}
