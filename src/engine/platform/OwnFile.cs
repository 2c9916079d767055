namespace ClosePass.Engine;

/// <summary>
/// Reads and appends to files of the data folder that anything else could have put there: a link, a folder, a named
/// pipe or an endless device is never opened, and nothing larger than the file can be is read.
/// </summary>
public static class OwnFile
{
    private const int ChunkBytes = 64 << 10;

    /// <summary>Whether anything stands at the path, a broken link included.</summary>
    public static bool Exists(string path)
    {
        var entry = new FileInfo(path);
        return entry.Exists || entry.LinkTarget is not null || Directory.Exists(path);
    }

    /// <summary>Why the file is not one that this program wrote, or null when it may be.</summary>
    /// <remarks>A named pipe or a device tells its size as 0, as an empty file does, so none of them is opened.</remarks>
    public static string? Refusal(string path, long mostBytes)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
            return "it is a link";

        if (Directory.Exists(path))
            return "it is a folder";

        if (!entry.Exists)
            return "it is missing";

        if (entry.Length == 0)
            return "it is empty or not a plain file";

        return entry.Length > mostBytes ? $"it is larger than {mostBytes} bytes" : null;
    }

    /// <exception cref="IOException">The file is refused, or grew past its limit while it was read.</exception>
    public static byte[] ReadAll(string path, long mostBytes)
    {
        if (Refusal(path, mostBytes) is { } reason)
            throw new IOException(reason);

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var contents = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            // Bounded even if the file was swapped for an endless one after it was looked at.
            if (contents.Length + read > mostBytes)
                throw new IOException($"it is larger than {mostBytes} bytes");

            contents.Write(chunk, 0, read);
        }

        return contents.ToArray();
    }

    /// <summary>Opens a log for appending. A link or a pipe in its place is removed first, and a new file begins.</summary>
    /// <remarks>An empty file is removed too: it holds nothing, and a pipe looks just like it.</remarks>
    public static FileStream OpenToAppend(string path)
    {
        var entry = new FileInfo(path);
        bool isPlainFile = entry.LinkTarget is null && entry.Exists && entry.Length > 0;
        if (isPlainFile)
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);

        if (entry.LinkTarget is not null || entry.Exists)
            entry.Delete();

        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
    }
}
