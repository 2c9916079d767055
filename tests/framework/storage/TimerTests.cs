/*
 * Drives timers by advancing the world's clock and counts their callbacks in ticks and
 * completions. Each test builds on CountedTimer, sets a time-out, then runs to just before and
 * just after the expected moment.
 */
namespace ClosePass.Tests;

public class TimerTests : WorldTest
{
    private readonly SceneObject owner;
    private int ticks;
    private int completions;

    public TimerTests()
    {
        TestFramework.Start(ModuleType.TimeManager);
        owner = new SceneObject("owner");
        // Starting at 10 s exposes a timer that measures from zero instead of from its creation.
        Run(10f);
    }

    /// <summary>
    /// Zero loops still completes once, without a tick.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void ATimerFiresItsCountAndCompletesOnce(int loops, int expectedTicks)
    {
        CountedTimer().SetTimeOut(1f).Loops(loops);
        Run(5f);

        Assert.Equal((expectedTicks, 1), (ticks, completions));
    }

    [Fact]
    public void APauseKeepsTheTimeLeft()
    {
        var timer = CountedTimer().SetTimeOut(3f);
        Run(1f);
        timer.Pause();
        Run(5f);
        timer.Resume();

        // One second of the three was used before the pause, so two remain: nothing at 1.9 s, a
        // tick by 2.1 s.
        Run(1.9f);
        Assert.Equal(0, ticks);
        Run(0.2f);
        Assert.Equal(1, ticks);
    }

    /// <summary>At 10 s a time-out of 4 fires when the clock passes 14; at half speed the clock reads 5 then, so 18 s later.</summary>
    [Fact]
    public void ASpeedChangeLeavesTheFiringPointOnTheTimersClock()
    {
        CountedTimer().SetTimeOut(4f).SetSpeedTime(0.5f);

        Run(17.9f);
        Assert.Equal(0, ticks);
        Run(0.2f);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void ATimerAtDoubleSpeedFirstFiresAfterHalfItsTimeOutAndThenAtItsTimeOut()
    {
        // Speed is set first here, so the clock already reads 20 when the time-out is set; it
        // passes 21 after 0.5 s. The next tick comes a full second later, at 1.5 s, between the
        // checks at 1.45 and 1.55.
        CountedTimer().SetSpeedTime(2f).SetTimeOut(1f).Loops(3);

        Run(0.45f);
        Assert.Equal(0, ticks);
        Run(0.1f);
        Assert.Equal(1, ticks);
        Run(0.9f);
        Assert.Equal(1, ticks);
        Run(0.1f);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void EveryTimerOfADestroyedOwnerCompletesWithoutFiring()
    {
        CountedTimer().SetTimeOut(1f);
        CountedTimer().SetTimeOut(1f);
        owner.Destroy();
        Run(2f);

        // Destroying the owner completes both timers at zero ticks, so completion does not imply
        // that a timer fired.
        Assert.Equal((0, 2), (ticks, completions));
    }

    [Fact]
    public void TheWorldsTimeDoesNotRunAheadByTheUptime() => Assert.Equal(Time.Date, Main.Time.GetRealTimeWorld());

    private Nivra.Timer CountedTimer()
    {
        var timer = Main.Time.Create(owner);
        timer.OnTick = () => ticks++;
        timer.OnCompleted = () => completions++;
        return timer;
    }
}
