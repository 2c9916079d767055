/*
 * Checks when a stored day counts as past, comparing empty, earlier, current, later and unreadable
 * text with the world's clock; days are written in the current culture.
 */
using System.Globalization;

namespace ClosePass.Tests;

public sealed class CalendarDaysTests : WorldTest
{
    [Fact]
    public void ADayIsDueWhenNothingIsStoredOrTheStoredDayIsPast()
    {
        Assert.True(CalendarDays.IsBeforeToday(""));
        Assert.True(CalendarDays.IsBeforeToday(Time.Date.Date.AddDays(-1).ToString(CultureInfo.CurrentCulture)));
        Assert.False(CalendarDays.IsBeforeToday(CalendarDays.Today()));
        Assert.False(CalendarDays.IsBeforeToday(Time.Date.Date.AddDays(1).ToString(CultureInfo.CurrentCulture)));
    }

    /// <summary>
    /// Unreadable text must answer true without throwing.
    /// </summary>
    [Fact]
    public void AStoredDayThatNoLongerReadsAsADateCountsAsNoClaimYet() =>
        Assert.True(CalendarDays.IsBeforeToday("31.31.2031 garbage"));
}
