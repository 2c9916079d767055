namespace ClosePass.Engine;

/// <summary>Writes a file so that a crash or a full disk leaves the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <param name="backupPath">Where to keep the file that is replaced, if anywhere.</param>
    /// <exception cref="IOException">The old file is then as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        RemoveLeftover(temporary);

        // A new file only: whatever stands at the name by now, a link above all, is never opened.
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);

        // The rename lives in the folder, which a power cut could otherwise lose with the new contents.
        FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>A file or a link is removed, not followed; a folder stays and makes the write fail.</summary>
    private static void RemoveLeftover(string temporary)
    {
        var leftover = new FileInfo(temporary);
        if (leftover.Exists || leftover.LinkTarget is not null)
            leftover.Delete();
    }
}
