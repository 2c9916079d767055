using System.Runtime.InteropServices;

namespace ClosePass.Desktop;

/// <summary>Settings of the C library's allocator, which holds the pictures' pixels and the graphics driver's copies.</summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's number for the size from which a block gets pages of its own.</summary>
    private const int SeparateFromSetting = -3;

    private const int SeparateFromBytes = 128 * 1024;

    /// <summary>The C library's number for how much free space the top of the heap may keep before it is given back.</summary>
    private const int KeepAtTopSetting = -1;

    /// <summary>
    /// More than a frame's worth of the graphics driver's small blocks. At the default, the heap gave back and took
    /// again some pages a dozen times a frame, and the game thread spent a tenth of its time on the page faults.
    /// </summary>
    private const int KeepAtTopBytes = 16 * 1024 * 1024;

    /// <summary>The C library's number for how many heaps the threads may share between them.</summary>
    private const int MostHeapsSetting = -8;

    /// <summary>
    /// The main heap and one more. Left to itself, the allocator gives each new thread a heap of its own, up to eight
    /// for each processor: sixty of them on a machine of fifteen, for the graphics driver's drawing threads, the
    /// painting threads and the runtime's own, each keeping pages that the others cannot use (9 to 12 MB between
    /// them). The few that the runtime's first threads made before the program starts are kept and shared (6 to 9 MB).
    /// </summary>
    private const int MostHeaps = 2;

    /// <summary>
    /// Gives every large block pages of its own, which go back to the system when it is freed. Left to itself, the
    /// allocator raises that size after the first large blocks are freed, and a few megabytes of pixels that are
    /// painted, uploaded and let go of then stay in the heap, scattered, for as long as the program runs. And it lets
    /// the threads share two heaps. It is called before the game starts its threads, as the allocator settles how many
    /// heaps it may make once it has made a few; calling it again changes nothing.
    /// </summary>
    public static void ApplySettings()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MostHeapsSetting, MostHeaps);
            _ = SetOption(SeparateFromSetting, SeparateFromBytes);
            _ = SetOption(KeepAtTopSetting, KeepAtTopBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways, which are left alone.
        }
    }

    /// <summary>
    /// Gives back to the system the pages of the heap that nothing holds now. The allocator keeps them for later
    /// otherwise, and after a scene has gone that is tens of megabytes of small blocks, the graphics driver's among them.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = TrimHeap(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeap(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int setting, int value);
}
