using System.Text;

namespace ClosePass.Services;

/// <summary>A text file that is appended to. When it is full it replaces the one before it, and a new one begins.</summary>
internal sealed class CappedLog(string path, long mostBytes)
{
    private readonly Lock writing = new();

    public string Path => path;

    /// <summary>Any thread. A log is never worth a crash, so a failure only answers false.</summary>
    public bool TryAppend(string line)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= mostBytes)
                    File.Move(path, path + ".old", overwrite: true);

                using var stream = OwnFile.OpenToAppend(path);
                stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
