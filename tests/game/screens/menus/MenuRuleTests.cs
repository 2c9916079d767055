/*
 * Checks the small decisions behind the menu screens by calling static methods with literal inputs
 * and comparing what they return. No scene is built and no state is shared, so the tests hold in
 * any order. Most tables put rows on either side of a threshold, so moving a limit in the menu
 * code shows up as a particular failing row.
 */
namespace ClosePass.Tests;

/// <summary>The menus' small rules, each a table of the cases that decide it.</summary>
public sealed class MenuRuleTests
{
    /// <summary>
    /// Memory and width both have to qualify: 6144 reaches Ultra at 1600 wide but only High at
    /// 1440, while 5999 stays High even at 2560.
    /// </summary>
    [Theory]
    [InlineData(6144, 1600, Quality.Ultra)]
    [InlineData(6144, 1440, Quality.High)]
    [InlineData(5999, 2560, Quality.High)]
    [InlineData(3072, 1440, Quality.Med)]
    [InlineData(8192, 900, Quality.Low)]
    [InlineData(1536, 2000, Quality.Low)]
    public void TheFirstQualityFollowsTheMachinesMemoryAndWidth(int megabytes, int width, Quality expected) =>
        Assert.Equal((int)expected, QualityChoice.ForDevice(megabytes, width));

    /// <summary>
    /// 12.5 goes down to 12 and 13.5 up to 14; rounding halves away from zero would show 13 for the
    /// first row.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.135f, "14%")]
    [InlineData(0.3f, "30%")]
    [InlineData(1f, "100%")]
    public void TheSplashPercentRoundsHalvesToEven(float value, string shown) => Assert.Equal(shown, SplashCtrl.Percent(value));

    /// <summary>
    /// The running totals are 10, 30, 60 and 100, and a total equal to the draw counts as reaching
    /// it. Draw 10 therefore stays in slot 0, and 11 is first reached by 30, in slot 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(30, 1)]
    [InlineData(31, 2)]
    [InlineData(60, 2)]
    [InlineData(61, 3)]
    [InlineData(99, 3)]
    public void AWheelDrawTakesTheFirstSlotWhoseRunningWeightReachesIt(int draw, int slot) =>
        Assert.Equal(slot, NewSpinSystem.SlotFor(draw, [10, 20, 30, 40]));

    /// <summary>
    /// These weights total 60, so no slot reaches 95 and the result falls back to 0 instead of an
    /// index past the end.
    /// </summary>
    [Fact]
    public void WeightsShortOfAHundredLeaveTheRestToTheFirstSlot() => Assert.Equal(0, NewSpinSystem.SlotFor(95, [10, 20, 30]));

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 5)]
    [InlineData(10, 10)]
    [InlineData(15, 15)]
    [InlineData(17, 18)]
    public void TheShowroomStripKeepsItsEndsStill(int car, int firstCell) => Assert.Equal(firstCell, MenuMainUI.ScrollTarget(car));

    [Theory]
    [InlineData(true, EMissionLevel.Normal, 0)]
    [InlineData(true, EMissionLevel.Police, 2)]
    [InlineData(true, EMissionLevel.Bonus, 4)]
    [InlineData(true, EMissionLevel.SixLane, 6)]
    [InlineData(false, EMissionLevel.Police, 1)]
    public void AMissionCellIsPaintedByItsKindUnlessLocked(bool unlocked, EMissionLevel kind, int picture) =>
        Assert.Equal(picture, MissionItem.BackgroundIndex(unlocked, kind));

    /// <summary>
    /// With 1000 of content in a viewport of 400 there are 600 to scroll. Centring the cell at -500
    /// scrolls 300 of them, which is 0.5; 1 is the top and 0 the bottom. Content shorter than the
    /// viewport stays at 1.
    /// </summary>
    [Theory]
    [InlineData(100f, 200f, -50f, 1f)]
    [InlineData(1000f, 400f, -0f, 1f)]
    [InlineData(1000f, 400f, -1000f, 0f)]
    [InlineData(1000f, 400f, -500f, 0.5f)]
    public void TheMissionListCentresACellWithinItsEnds(float content, float viewport, float cellY, float position) =>
        Assert.Equal(position, SelectMissionUI.PositionFor(content, viewport, cellY), 3);

    /// <summary>
    /// 90061 seconds is one day, one hour, one minute and one second; the day is dropped, so the
    /// hours wrap at 24.
    /// </summary>
    [Theory]
    [InlineData(28799, "07:59:59")]
    [InlineData(90061, "01:01:01")]
    [InlineData(0, "00:00:00")]
    public void TheFreeRewardCountDownShowsHoursMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, FreeRewardAdButton.Countdown(seconds));

    [Fact]
    public void AnalyticsNamesReadAsTheReportsExpect()
    {
        Assert.Equal("day_01", DailyRewardsUI.DayName(0));
        Assert.Equal("day_07", DailyRewardsUI.DayName(6));
        Assert.Equal("city_twoway", SelectThemeUI.MapName(EThemeScenes.City, EStreetWays.TwoWay));
        Assert.Equal("snow_oneway", SelectThemeUI.MapName(EThemeScenes.Snow, EStreetWays.OneWay));
    }

    [Fact]
    public void ANameIsCutToWhatTheScreensShow()
    {
        Assert.Equal("ABCDEFGHIJKLMNOP", InfoUI.Shown("ABCDEFGHIJKLMNOPQRST"));
        Assert.Equal("<b>me</b>", InfoUI.Shown("<b>me</b>"));
        Assert.Equal("", InfoUI.Shown(""));
        // The emoji takes two chars, the 16th and 17th. A cut at 16 would split the pair, so it is
        // left out whole and 15 chars remain.
        Assert.Equal("ABCDEFGHIJKLMNO", InfoUI.Shown("ABCDEFGHIJKLMNO\U0001F600"));
        // The accent is the 16th char and still fits, so it stays with its letter and only the X
        // goes.
        Assert.Equal("ABCDEFGHIJKLMNe\u0301", InfoUI.Shown("ABCDEFGHIJKLMNe\u0301X"));
    }
}
