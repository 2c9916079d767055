namespace ClosePass.Desktop;

/// <summary>
/// Empties the managed heap once a burst of making things has ended. Building a scene's meshes takes large arrays for
/// a moment (vertices, indices, the tables that join their corners), which the runtime keeps apart from the small
/// objects and frees only in a full collection; a menu or a race makes so little afterwards that none would come for
/// minutes. After the garage's load they were 20 MB that stayed resident until the next race.
/// </summary>
internal sealed class LoadingLeftovers
{
    /// <summary>Less than a scene's load makes, more than a long race makes (4 MB in a minute), so races are left alone.</summary>
    public const long MostLeftBytes = 16 << 20;

    private int fullCollectionsSeen = GC.CollectionCount(GC.MaxGeneration);
    private long allocatedAtLastFull = GC.GetTotalAllocatedBytes();

    /// <summary>At the end of a frame. A full collection takes 10 to 16 ms, in a menu's frame after a load.</summary>
    /// <param name="isLoading">Whether the frame lacked something still being made, so that more is coming.</param>
    /// <returns>Whether it collected.</returns>
    public bool AfterFrame(bool isLoading)
    {
        long allocated = GC.GetTotalAllocatedBytes();
        if (fullCollectionsSeen != GC.CollectionCount(GC.MaxGeneration))
        {
            // Someone else collected: what was made before then has been dealt with.
            fullCollectionsSeen = GC.CollectionCount(GC.MaxGeneration);
            allocatedAtLastFull = allocated;
            return false;
        }

        if (isLoading || App.HoldsFullFrameRate || allocated - allocatedAtLastFull < MostLeftBytes)
            return false;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return true;
    }
}
