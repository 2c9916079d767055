namespace ClosePass.Engine;

/// <summary>The folder for saves, held for one process: two copies would overwrite each other's progress.</summary>
public sealed class DataFolder : IDisposable
{
    private const string ClaimName = "in-use.lock";

    private readonly string claimPath;
    private readonly FileStream claim;

    /// <exception cref="DataFolderBusyException">Another process holds the folder.</exception>
    /// <exception cref="DataFolderLockException">Something that is not a lock file stands in its place.</exception>
    /// <exception cref="DataFolderUnwritableException">The folder cannot be made or written.</exception>
    internal DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        claimPath = System.IO.Path.Combine(Path, ClaimName);
        try
        {
            Directory.CreateDirectory(Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Playing on would lose every reward and purchase at the next start.
            throw new DataFolderUnwritableException(Path, exception.Message);
        }

        claim = TakeClaim();
    }

    /// <summary>The system's own place for application data; on Linux it follows the desktop's rule for settings.</summary>
    public static string DefaultPath => System.IO.Path.Combine(SystemDataPath, "ClosePass");

    public string Path { get; }

    private static string SystemDataPath => OperatingSystem.IsMacOS()
        ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Removes the lock before letting go of it, so that a run that ends, however soon, leaves none behind.</summary>
    public void Dispose()
    {
        try
        {
            File.Delete(claimPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // An empty lock left behind is harmless: the next run takes it.
        }

        claim.Dispose();
    }

    private FileStream TakeClaim(bool isFirstTry = true)
    {
        if (new FileInfo(claimPath).LinkTarget is not null || Directory.Exists(claimPath))
            throw new DataFolderLockException(claimPath, "it is a link or a folder");

        FileStream taken;
        try
        {
            // The system lets go of the lock when the process dies, however it dies. Read and write, because a
            // named pipe opened for reading alone would wait for a writer.
            taken = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            throw new DataFolderBusyException(Path);
        }
        catch (UnauthorizedAccessException exception) when (File.Exists(claimPath))
        {
            throw new DataFolderLockException(claimPath, exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderUnwritableException(Path, exception.Message);
        }

        if (!taken.CanSeek)
        {
            taken.Dispose();
            throw new DataFolderLockException(claimPath, "it is not a plain file");
        }

        // A run that was ending may have removed the file between the opening and the locking: lock the new one.
        if (!File.Exists(claimPath) && isFirstTry)
        {
            taken.Dispose();
            return TakeClaim(isFirstTry: false);
        }

        return taken;
    }
}

public sealed class DataFolderBusyException(string path)
    : IOException($"{App.Name} is already running with the data folder {path}.");

/// <summary>The lock that keeps a second copy off the folder cannot be taken, so the game does not start.</summary>
public sealed class DataFolderLockException(string claimPath, string reason)
    : IOException($"{App.Name} cannot lock its data folder with {claimPath} ({reason}), so it does not start: remove that and try again.");

/// <summary>The folder cannot be made or written, so the game stops rather than lose every reward.</summary>
public sealed class DataFolderUnwritableException(string path, string reason)
    : IOException($"{App.Name} cannot write its data folder {path}, so it could not keep progress or settings ({reason.TrimEnd('.')}).");
