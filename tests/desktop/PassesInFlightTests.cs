using ClosePass.Desktop;

namespace ClosePass.Tests;

public class PassesInFlightTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AStarvedRasteriserIsNeverLeftWithMoreThanTheAllowedPasses(int mostWaiting)
    {
        var rasteriser = new StarvedRasteriser();
        var passes = new PassesInFlight<int>(mostWaiting, rasteriser.Mark, rasteriser.WaitFor);

        for (int pass = 0; pass < 100; pass++)
        {
            passes.Begin();
            Assert.True(rasteriser.Undrawn.Count <= mostWaiting, $"{rasteriser.Undrawn.Count} passes undrawn after pass {pass}");
        }

        Assert.Equal(mostWaiting, passes.Waiting);
        Assert.Equal(100 - mostWaiting, rasteriser.Waits);
    }

    [Fact]
    public void ItWaitsForTheOldestPassFirst()
    {
        var rasteriser = new StarvedRasteriser();
        var passes = new PassesInFlight<int>(2, rasteriser.Mark, rasteriser.WaitFor);

        passes.Begin();
        passes.Begin();
        Assert.Equal([0, 1], rasteriser.Undrawn);

        passes.Begin();
        Assert.Equal([1, 2], rasteriser.Undrawn);
    }

    /// <summary>
    /// A rasteriser that draws nothing until it is waited for, as one whose threads get no time does. Its passes are
    /// drawn in order, so waiting for one finishes those before it too.
    /// </summary>
    private sealed class StarvedRasteriser
    {
        private int next;

        public List<int> Undrawn { get; } = [];

        public int Waits { get; private set; }

        public int Mark()
        {
            Undrawn.Add(next);
            return next++;
        }

        public void WaitFor(int pass)
        {
            Waits++;
            Undrawn.RemoveAll(undrawn => undrawn <= pass);
        }
    }
}
