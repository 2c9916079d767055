using System.Diagnostics;

namespace ClosePass.Desktop;

/// <summary>
/// Empties the managed heap during and after a burst of making things. Building a scene's meshes takes large arrays
/// for a moment (vertices, indices, the tables that join their corners), which the runtime keeps apart from the small
/// objects and frees only in a full collection; a menu or a race makes so little afterwards that none would come for
/// minutes. After the garage's load they were 20 MB that stayed resident until the next race, and at the load's
/// highest moment they were there beside its pictures.
/// </summary>
internal sealed class LoadingLeftovers
{
    /// <summary>A part of a scene's load (the garage's makes 20 MB), or minutes of a menu (0.1 MB a second).</summary>
    public const long MostLeftBytes = 16 << 20;

    /// <summary>What a load that has ended may leave behind until something else collects.</summary>
    public const long MostLeftAfterLoadBytes = 4 << 20;

    /// <summary>A load lacks something now and then, between the parts that it makes.</summary>
    public static readonly TimeSpan LoadEndsAfter = TimeSpan.FromSeconds(0.5);

    private int fullCollectionsSeen = GC.CollectionCount(GC.MaxGeneration);
    private long allocatedAtLastFull = GC.GetTotalAllocatedBytes();
    private long lastLoading = Stopwatch.GetTimestamp();
    private bool isLoadOpen;

    /// <summary>At the end of a frame. A full collection takes 7 to 16 ms.</summary>
    /// <param name="isLoading">Whether the frame lacked something still being made.</param>
    /// <returns>Whether it collected.</returns>
    public bool AfterFrame(bool isLoading)
    {
        long now = Stopwatch.GetTimestamp();
        if (isLoading)
        {
            lastLoading = now;
            isLoadOpen = true;
        }

        long allocated = GC.GetTotalAllocatedBytes();
        if (fullCollectionsSeen != GC.CollectionCount(GC.MaxGeneration))
        {
            // Someone else collected: what was made before then has been dealt with.
            fullCollectionsSeen = GC.CollectionCount(GC.MaxGeneration);
            allocatedAtLastFull = allocated;
            return false;
        }

        long made = allocated - allocatedAtLastFull;
        bool hasLoadEnded = isLoadOpen && Stopwatch.GetElapsedTime(lastLoading, now) >= LoadEndsAfter;
        if (hasLoadEnded)
            isLoadOpen = false;

        bool isDue = made >= MostLeftBytes || (hasLoadEnded && made >= MostLeftAfterLoadBytes);
        if (!isDue || App.HoldsFullFrameRate)
            return false;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}
