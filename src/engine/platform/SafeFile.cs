namespace ClosePass.Engine;

/// <summary>Writes a file so that a crash or a full disk leaves the old contents or the new, never a mixture.</summary>
public static class SafeFile
{
    /// <param name="backupPath">Where to keep the file that is replaced, if anywhere.</param>
    /// <exception cref="IOException">The old file is then as it was.</exception>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? backupPath = null)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);
    }
}
