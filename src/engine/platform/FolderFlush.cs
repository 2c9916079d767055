using System.Runtime.InteropServices;

namespace ClosePass.Engine;

/// <summary>Makes the names in a folder durable, as a file's own flush does not on the systems that use libc.</summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        // Windows keeps a rename with the file's own flush, and has no call for a folder.
        if (OperatingSystem.IsWindows())
            return;

        try
        {
            int descriptor = Open(folder, ReadOnly);
            if (descriptor < 0)
                return;

            _ = Sync(descriptor);
            _ = Close(descriptor);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without libc there is nothing to call; the rename is then as durable as the system makes it.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
