/*
 * Checks when LoadingLeftovers asks for a full garbage collection, by allocating a known number of
 * megabytes and calling AfterFrame as the game loop would after a frame. AfterFrame returns
 * whether it collected, and the runtime's own collection count confirms it in the first test.
 * NoCollections wraps the allocations so that a collection by the runtime cannot restart the count
 * halfway. The frame expected to collect therefore comes after that region has been disposed.
 */
using ClosePass.Desktop;

namespace ClosePass.Tests;

public class LoadingLeftoversTests : WorldTest
{
    [Theory]
    [InlineData(20, false, false, true)]
    [InlineData(20, true, false, true)]
    [InlineData(8, false, false, false)]
    [InlineData(8, true, false, false)]
    [InlineData(20, false, true, false)]
    public void AFullCollectionComesAfterEnoughIsMadeOutsideARace(int madeMegabytes, bool isLoading, bool isRacing, bool collects)
    {
        // Outside a race this is null, which a using declaration accepts and leaves alone.
        using var race = isRacing ? App.HoldFullFrameRate() : null;
        LoadingLeftovers leftovers;
        int fullCollections;
        using (new NoCollections(madeMegabytes))
        {
            leftovers = new LoadingLeftovers();
            // Read inside the region, because starting one may itself run a full collection that
            // must not be counted.
            fullCollections = GC.CollectionCount(GC.MaxGeneration);
            MakeGarbage(madeMegabytes);
        }

        Assert.Equal(collects, leftovers.AfterFrame(isLoading));
        Assert.Equal(collects ? fullCollections + 1 : fullCollections, GC.CollectionCount(GC.MaxGeneration));
    }

    [Fact]
    public void ItCountsFromTheLastFullCollectionWhoeverMadeIt()
    {
        var leftovers = new LoadingLeftovers();
        using (new NoCollections(12))
        {
            Assert.False(leftovers.AfterFrame(isLoading: false));
            MakeGarbage(12);
            Assert.False(leftovers.AfterFrame(isLoading: false));
        }

        // Drops the first 12 MB from the count. If they still counted, the next 12 would make 24
        // and collect too early, as 18 MB are enough further down.
        GC.Collect();
        using (new NoCollections(18))
        {
            Assert.False(leftovers.AfterFrame(isLoading: false));
            MakeGarbage(12);
            Assert.False(leftovers.AfterFrame(isLoading: false));
            MakeGarbage(6);
        }

        // 12 + 6 = 18 MB since the collection above is enough; the collection made here restarts
        // the count, so the next frame returns false.
        Assert.True(leftovers.AfterFrame(isLoading: false));
        Assert.False(leftovers.AfterFrame(isLoading: false));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(2, false)]
    public void WhatALoadLeavesIsCollectedOnceItHasEnded(int madeMegabytes, bool collects)
    {
        var leftovers = new LoadingLeftovers();
        using (new NoCollections(madeMegabytes))
        {
            Assert.False(leftovers.AfterFrame(isLoading: true));
            MakeGarbage(madeMegabytes);
            Assert.False(leftovers.AfterFrame(isLoading: true));
            Assert.False(leftovers.AfterFrame(isLoading: false));
        }

        // The first frame after loading does not yet count as the end of the load. Once this time
        // has passed, 6 MB are enough, though outside a load 8 MB are not.
        Thread.Sleep(LoadingLeftovers.LoadEndsAfter);

        Assert.Equal(collects, leftovers.AfterFrame(isLoading: false));
        Assert.False(leftovers.AfterFrame(isLoading: false));
    }

    private static void MakeGarbage(int megabytes)
    {
        // One array per megabyte, dropped at once; KeepAlive stops the allocation from being
        // optimised away.
        for (int i = 0; i < megabytes; i++)
            GC.KeepAlive(new byte[1 << 20]);
    }

    /// <summary>Keeps the runtime from collecting by itself while the garbage is made, which it may do early in a fresh process.</summary>
    private sealed class NoCollections : IDisposable
    {
        /// <summary>
        /// The 4 MB on top leave room for array headers and the test's own objects, so 20 MB
        /// reserve 24. The assertion stops the test if the runtime refuses the region.
        /// </summary>
        public NoCollections(int megabytes) => Assert.True(GC.TryStartNoGCRegion((megabytes + 4L) << 20));

        public void Dispose() => GC.EndNoGCRegion();
    }
}
