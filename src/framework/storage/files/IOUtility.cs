namespace Nivra;

/// <summary>The paths that the file stores use, and small file operations.</summary>
public static class IOUtility
{
    public static string packagedAssetsPath => App.PackagedFolder;

    /// <summary>The place of a file in the data folder, which is created when it is missing.</summary>
    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static string GetPath(string? fileName)
    {
        Directory.CreateDirectory(App.DataFolder);
        return Inside(App.DataFolder, fileName ?? "");
    }

    /// <summary>Where to read a file from: the saved copy, or else the one that ships with the game.</summary>
    /// <exception cref="ArgumentException">The name leads out of those folders.</exception>
    public static string FilePath(string name)
    {
        string saved = Inside(App.DataFolder, name);
        string shipped = Inside(packagedAssetsPath, name);
        return !File.Exists(saved) && File.Exists(shipped) ? shipped : saved;
    }

    public static bool IsFileExists(string path) => File.Exists(path);

    /// <returns>Whether there was one.</returns>
    public static bool DeleteFile(string path) => DoIf(File.Exists(path), () => File.Delete(path));

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    /// <returns>Whether it was missing.</returns>
    public static bool CreateDirectory(string path) => DoIf(!Directory.Exists(path), () => Directory.CreateDirectory(path));

    /// <returns>Whether there was one.</returns>
    /// <exception cref="IOException">It is not empty.</exception>
    public static bool DeleteDirectory(string path) => DoIf(Directory.Exists(path), () => Directory.Delete(path));

    /// <summary>The names of the files directly in a folder of the data folder.</summary>
    public static List<string> GetAll(string? fileName)
    {
        var folder = new DirectoryInfo(GetPath(fileName));
        return folder.Exists ? [.. folder.EnumerateFiles().Select(file => file.Name)] : [];
    }

    private static bool DoIf(bool condition, Action action)
    {
        if (condition)
            action();

        return condition;
    }

    private static string Inside(string folder, string name)
    {
        string path = Path.GetFullPath(name, folder);
        string relative = Path.GetRelativePath(folder, path);
        bool escapes = Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar)[0] == "..";
        return escapes ? throw new ArgumentException($"\"{name}\" lies outside the data folder.") : path;
    }
}
