namespace ClosePass.Engine;

/// <summary>The folder for saves, held for one process: two copies would overwrite each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    internal DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        string claimPath = System.IO.Path.Combine(Path, "in-use.lock");
        try
        {
            Directory.CreateDirectory(Path);

            // The system lets go of the lock when the process dies, however it dies.
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            throw new DataFolderBusyException(Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder {Path} cannot be written, so progress may be lost: {exception.Message}");
        }
    }

    /// <summary>The system's own place for application data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ClosePass");

    public string Path { get; }

    public void Dispose() => claim?.Dispose();
}

public sealed class DataFolderBusyException(string path)
    : IOException($"{App.Name} is already running with the data folder {path}.");
