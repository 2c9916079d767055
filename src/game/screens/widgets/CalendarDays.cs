using System.Globalization;

namespace ClosePass.Game;

/// <summary>
/// The stored days of the daily reward, the rating check and the free spin: a local date written as text in the current
/// culture, as the save format has it.
/// </summary>
public static class CalendarDays
{
    /// <summary>Today's local date at midnight, as stored.</summary>
    public static string Today() => Time.Date.Date.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Whether a day is due: nothing stored, or a stored day before today. A text that no longer reads as a date, as
    /// after a change of language, counts as nothing stored rather than stopping the menus.
    /// </summary>
    public static bool IsBeforeToday(string stored)
    {
        if (string.IsNullOrEmpty(stored))
            return true;

        if (!DateTime.TryParse(stored, CultureInfo.CurrentCulture, DateTimeStyles.None, out var day))
            return true;

        return day.Date < Time.Date.Date;
    }
}
