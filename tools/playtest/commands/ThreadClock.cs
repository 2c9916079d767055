using System.Runtime.InteropServices;

namespace ClosePass.Playtest;

/// <summary>
/// The processor time of the calling thread alone. On a busy machine the wall clock also counts the time that others
/// held the cores, and the process's processor time counts the runtime's own threads; this counts only the game's.
/// </summary>
public static class ThreadClock
{
    private const int LinuxThreadClock = 3;
    private const int MacThreadClock = 16;

    /// <summary>Null where the system offers no such clock to us.</summary>
    public static TimeSpan? Now()
    {
        int clock = OperatingSystem.IsLinux() ? LinuxThreadClock : OperatingSystem.IsMacOS() ? MacThreadClock : -1;
        if (clock < 0)
            return null;

        try
        {
            if (clock_gettime(clock, out var time) != 0)
                return null;

            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", SetLastError = false)]
    private static extern int clock_gettime(int clock, out TimeOfClock time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeOfClock
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
