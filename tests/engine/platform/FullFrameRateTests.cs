/*
 * Takes two holds on the full frame rate and disposes the first twice, which must not use up the
 * second one's claim.
 */
namespace ClosePass.Tests;

public class FullFrameRateTests : WorldTest
{
    [Fact]
    public void TheRateIsHeldUntilEveryHoldIsLetGoAndAHoldLetsGoOnce()
    {
        Assert.False(App.HoldsFullFrameRate);
        var race = App.HoldFullFrameRate();
        var replay = App.HoldFullFrameRate();

        race.Dispose();
        race.Dispose();
        Assert.True(App.HoldsFullFrameRate);

        replay.Dispose();
        Assert.False(App.HoldsFullFrameRate);
    }
}
