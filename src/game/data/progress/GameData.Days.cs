using System.Globalization;

namespace ClosePass.Game;

public static partial class GameData
{
    private const string FirstPlayedDayKey = "FirstPlayedDay";
    private const string LastPlayedDayKey = "LastPlayedDay";
    private const string StoredDayFormat = "yyyy-MM-dd";

    /// <summary>The day count that opens cars and parts of <see cref="EBuyType.DayUnlock"/>: the calendar days played.</summary>
    public static int Day
    {
        get => PrefUtils.GetInt("Day");
        set => PrefUtils.SetInt("Day", value);
    }

    /// <summary>
    /// Counts the local calendar day of <paramref name="localNow"/> as played, once. Only a day later than the last one
    /// counted is new, so a clock set back neither lowers the count nor counts a day twice. A stored count that no run
    /// of days since the first start could give (negative, text, or more days than have passed) is brought back within
    /// them before anything reads it.
    /// </summary>
    public static void CountPlayedDay(DateTime localNow)
    {
        DateTime today = localNow.Date;
        DateTime? lastStored = ReadDay(LastPlayedDayKey);
        DateTime first = ReadDay(FirstPlayedDayKey) ?? lastStored ?? today;
        DateTime last = lastStored ?? first;
        if (last < first)
            last = first;

        int daysSinceFirst = (last - first).Days + 1;
        int count = Math.Clamp(Day, 1, daysSinceFirst);
        if (today > last)
        {
            count++;
            last = today;
        }

        Day = count;
        WriteDay(FirstPlayedDayKey, first);
        WriteDay(LastPlayedDayKey, last);
    }

    private static DateTime? ReadDay(string key)
    {
        bool isDay = DateTime.TryParseExact(PrefUtils.GetString(key), StoredDayFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.None, out DateTime day);
        return isDay ? day : null;
    }

    private static void WriteDay(string key, DateTime day) =>
        PrefUtils.SetString(key, day.ToString(StoredDayFormat, CultureInfo.InvariantCulture));
}
