using static System.FormattableString;

namespace Nivra;

/// <summary>Calendar readings, conversions between units of time, and durations as the player reads them.</summary>
public static class TimeUtils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;
    private const int MonthsPerYear = 12;

    /// <summary>The length of a year for the conversions below; 0 until it is set.</summary>
    public static float secPerYear => World.Current.Shared<Year>().Seconds;

    /// <summary>Since 1970, in universal time.</summary>
    public static double SystemTimeInMilliseconds => (Time.UtcDate - DateTime.UnixEpoch).TotalMilliseconds;

    private static TimeSpan LocalSinceEpoch => Time.Date - DateTime.UnixEpoch;

    /// <summary>Seconds since 1970 by the local clock.</summary>
    public static double GetCurrentTime() => LocalSinceEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => LocalSinceEpoch.TotalDays;

    public static double GetCurrentTimeInMills() => LocalSinceEpoch.TotalMilliseconds;

    /// <summary>The seconds part (0 to 59) of the time since a local date, not the whole span; negative when it lies ahead.</summary>
    public static int GetSecondElapsed(DateTime prevDate) => (Time.Date - prevDate).Seconds;

    public static float HoursToSeconds(float hours) => hours * SecondsPerHour;

    public static void SetSecPerYear(float value) => World.Current.Shared<Year>().Seconds = value;

    public static float YearsToSec(float years) => secPerYear * years;

    public static float SecToYears(float seconds) => seconds / secPerYear;

    public static float SecToMos(float seconds) => SecToYears(seconds) * MonthsPerYear;

    /// <summary>The two largest units of a number of seconds, such as "1h 5m" or "0m 59s".</summary>
    public static string MinutesToHours(float seconds)
    {
        int whole = (int)seconds;
        int hours = whole % SecondsPerDay / SecondsPerHour;
        int minutes = whole % SecondsPerHour / SecondsPerMinute;
        return whole switch
        {
            >= SecondsPerDay => Invariant($"{whole / SecondsPerDay}d {hours}h"),
            >= SecondsPerHour => Invariant($"{hours}h {minutes}m"),
            _ => Invariant($"{minutes}m {whole % SecondsPerMinute}s"),
        };
    }

    /// <summary>Such as "0h 1m 1s", with days in front when there are any.</summary>
    public static string SecondsToHours(float seconds)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0));
        string withinDay = Invariant($"{span.Hours}h {span.Minutes}m {span.Seconds}s");
        return span.Days == 0 ? withinDay : Invariant($"{span.Days}d {withinDay}");
    }

    /// <summary>Such as "2 hours, 1 second".</summary>
    public static string ToReadableString(this TimeSpan span) =>
        ListUnits(span, (count, unit) => Invariant($"{count} {unit}{(count == 1 ? "" : "s")}"));

    /// <summary>Such as "2h, 1s".</summary>
    public static string ToReadableStringShortForm(this TimeSpan span) =>
        ListUnits(span, (count, unit) => Invariant($"{count}{unit[0]}"));

    /// <summary>Minutes, seconds and hundredths, as on a stopwatch.</summary>
    public static string FormatSeconds(float elapsed)
    {
        int hundredths = (int)(elapsed * 100f);
        int seconds = hundredths / 100;
        return Invariant($"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}.{hundredths % 100:00}");
    }

    /// <summary>A negative duration reads as none.</summary>
    public static string ConvertIntToTimeHH_MM_SS(int duration)
    {
        int seconds = Math.Max(0, duration);
        int minutes = seconds % SecondsPerHour / SecondsPerMinute;
        return Invariant($"{seconds / SecondsPerHour:00}:{minutes:00}:{seconds % SecondsPerMinute:00}");
    }

    private static string ListUnits(TimeSpan span, Func<int, string, string> describe)
    {
        (int Count, string Unit)[] parts =
            [(span.Days, "day"), (span.Hours, "hour"), (span.Minutes, "minute"), (span.Seconds, "second")];
        var shown = parts.Where(part => part.Count != 0).DefaultIfEmpty(parts[^1]);
        return string.Join(", ", shown.Select(part => describe(part.Count, part.Unit)));
    }

    private sealed class Year
    {
        public float Seconds { get; set; }
    }
}
