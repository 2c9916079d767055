/*
 * Checks how a finished run is turned into coins, using WinPayout.For on hand-made run summaries
 * with no scene behind them. Endless runs and bonus missions follow one scheme, which pays for
 * picked-up coins in the time row, and the other modes follow another, which pays for the clock,
 * the goal and the pick-ups. The last two tests cover the rolling number shown on screen and the
 * experience a chase gives.
 */
namespace ClosePass.Tests;

public sealed class PayoutTests
{
    [Fact]
    public void AnEndlessRunPaysItsPickedUpCoinsOnceAtFiftyEach()
    {
        // Distance 1.5 pays 1500, 12 points pay 1200 and 7 coins pay 350, together 3050.
        // PickUpCoins must be 0 here because the coins are already paid in the time row, and the
        // goal reward of 999 is not paid.
        var payout = WinPayout.For(new RunSummary(EModeGame.Endless, false, 0f, 1.5f, 12, 7, 2, 999));

        Assert.Equal(("Gold:", "7", 350), (payout.TimeTitle, payout.TimeValue, payout.TimeCoins));
        Assert.Equal(("Diamond:", 2, true, 0), (payout.GoalTitle, payout.GoalValue, payout.GoalShowsGems, payout.GoalCoins));
        Assert.Equal((1500, 1200, 0), (payout.DistanceCoins, payout.PointCoins, payout.PickUpCoins));
        Assert.Equal(3050, payout.Total);
    }

    [Theory]
    [InlineData(EModeGame.Mission, false, "Mission:", 4500, true, true, 11200)]
    [InlineData(EModeGame.Challenge, false, "Challenge:", 4500, true, true, 11200)]
    [InlineData(EModeGame.Dual, false, "Reward:", 0, false, true, 6700)]
    [InlineData(EModeGame.SixLane, false, "Challenge:", 0, true, false, 6700)]
    public void OtherRunsPayTheirClockTheirGoalAndWhatTheyPickedUp(
        EModeGame mode, bool bonus, string goalTitle, int timeCoins, bool timeRow, bool timePad, int total)
    {
        // Only whole seconds count, so 45.9 pays 4500. Added to 2000 for distance, 4000 for
        // points, 500 for the goal and 200 picked up, that makes 11200. The modes that pay nothing
        // for time come to 6700.
        var payout = WinPayout.For(new RunSummary(mode, bonus, 45.9f, 2f, 40, 200, 1, 500));

        Assert.Equal(("00:45", "Time Remaining:"), (payout.TimeValue, payout.TimeTitle));
        Assert.Equal((goalTitle, 500, 500), (payout.GoalTitle, payout.GoalValue, payout.GoalCoins));
        Assert.Equal((timeCoins, timeRow, timePad), (payout.TimeCoins, payout.ShowsTimeRow, payout.ShowsTimePad));
        Assert.Equal(200, payout.PickUpCoins);
        Assert.Equal(total, payout.Total);
    }

    [Fact]
    public void ABonusMissionIsPaidLikeAnEndlessRun()
    {
        // Distance gives 1000 and the 3 coins give 150. Neither the 30 seconds left nor the reward
        // of 800 is paid.
        var payout = WinPayout.For(new RunSummary(EModeGame.Mission, true, 30f, 1f, 0, 3, 4, 800));

        Assert.Equal(("Diamond:", 150, 1150), (payout.GoalTitle, payout.TimeCoins, payout.Total));
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 shows 2 and 3.5 shows 4. Progress beyond 1 is held at
    /// the end value, and a count may start above zero, as halfway from 900 to 1000 gives 950.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 9150, 0)]
    [InlineData(0.5f, 0, 5, 2)]
    [InlineData(0.5f, 0, 7, 4)]
    [InlineData(1.6f, 0, 9150, 9150)]
    [InlineData(0.5f, 900, 1000, 950)]
    public void ACountShowsTheNearestWholeNumberAndStopsAtItsEnd(float progress, int from, int to, int shown) =>
        Assert.Equal(shown, CountUp.ValueAt(progress, from, to));

    /// <summary>Every level, the boundaries between the two tables' steps included.</summary>
    [Fact]
    public void AChaseGivesHalfTheExperienceOfAWinAtThatLevel()
    {
        var levels = Enumerable.Range(0, 41);

        Assert.All(levels, level => Assert.Equal(
            Pelto_GamePlayManager.GetTimesRequiredToLevelUp(level) / 2f, WinPoliceUI.ExperienceFor(level), 5));
    }
}
