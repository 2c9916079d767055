using System.Diagnostics;

namespace ClosePass.Tests;

/// <summary>The bench's processor clock counts the calling thread's own work, and not the time that it waits.</summary>
public sealed class ThreadClockTests
{
    [Fact]
    public void WaitingAddsNothingAndWorkingAddsItsTime()
    {
        // Windows offers the bench no such clock, and the bench leaves the figure out there.
        if (ThreadClock.Now() is null)
            return;

        var start = ThreadClock.Now()!.Value;
        Thread.Sleep(200);
        var slept = ThreadClock.Now()!.Value - start;

        start = ThreadClock.Now()!.Value;
        var wall = Stopwatch.StartNew();
        double sum = 0;
        while (wall.ElapsedMilliseconds < 200)
            sum += Math.Sqrt(sum + 1);

        var worked = ThreadClock.Now()!.Value - start;
        Assert.True(slept < TimeSpan.FromMilliseconds(20), $"Sleeping 200 ms counted {slept.TotalMilliseconds} ms.");
        Assert.True(worked > TimeSpan.FromMilliseconds(20), $"Working 200 ms counted {worked.TotalMilliseconds} ms (sum {sum}).");
        Assert.True(worked <= wall.Elapsed + TimeSpan.FromMilliseconds(5), "A thread cannot work longer than the wall clock ran.");
    }
}
