using System.Globalization;

namespace ClosePass.Tests;

public sealed class PlayedDaysTests : WorldTest
{
    private const int DaysToOpen = 7;

    /// <summary>
    /// Starts on the listed local dates, in order, with the clock set back twice: only a day later than all before it
    /// is new, and the day-locked car, once open, stays open.
    /// </summary>
    [Fact]
    public void EachNewCalendarDayCountsOnceAndAClockSetBackNeitherCountsNorLowers()
    {
        (string Start, int Day)[] starts =
        [
            ("2030-03-01T09:00", 1), ("2030-03-01T23:59", 1), ("2030-03-02T00:01", 2), ("2030-03-05T12:00", 3),
            ("2030-03-03T12:00", 3), ("2030-03-04T12:00", 3), ("2030-03-05T18:00", 3), ("2030-03-06T08:00", 4),
            ("2030-03-07T08:00", 5), ("2030-03-08T08:00", 6), ("2030-03-09T08:00", 7), ("2029-12-31T08:00", 7),
        ];
        List<int> counted = [];
        List<bool> opened = [];

        foreach (var (start, _) in starts)
        {
            GameData.CountPlayedDay(DateTime.Parse(start, CultureInfo.InvariantCulture));
            Restart();
            DataGame.CarData.cars = [new CarInfo { id = 1, buyType = EBuyType.DayUnlock, numberBuy = DaysToOpen }];
            counted.Add(GameData.Day);
            opened.Add(GameData.IsUnlockedCar(0));
        }

        Assert.Equal(starts.Select(start => start.Day), counted);
        Assert.Equal(counted.Select(day => day >= DaysToOpen), opened);
    }

    /// <summary>A stored count that no run of days since the first start could give is brought within them.</summary>
    [Theory]
    [InlineData(-4, "2030-02-01", "2030-02-10", "2030-02-10", 1)]
    [InlineData(int.MaxValue, "2030-02-01", "2030-02-10", "2030-02-11", 11)]
    [InlineData("many", "2030-02-01", "2030-02-03", "2030-02-04", 2)]
    [InlineData(999_999, null, null, "2030-02-04", 1)]
    [InlineData(5, "junk", "2030-02-10", "2030-02-11", 2)]
    [InlineData(5, "2030-02-01", "2030-02-10", "2030-01-20", 5)]
    public void ADamagedCountIsMadeSaneBeforeItIsRead(object stored, string? first, string? last, string today, int day)
    {
        if (stored is int number)
            Prefs.SetInt("Day", number);
        else
            Prefs.SetString("Day", (string)stored);
        if (first is not null)
            Prefs.SetString("FirstPlayedDay", first);
        if (last is not null)
            Prefs.SetString("LastPlayedDay", last);

        GameData.CountPlayedDay(DateTime.Parse(today, CultureInfo.InvariantCulture));

        Assert.Equal(day, GameData.Day);
    }
}
