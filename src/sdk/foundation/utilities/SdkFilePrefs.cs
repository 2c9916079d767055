/*
 * Stores each text in a file named "kit_" plus its key, as UTF-8. File failures never reach the
 * caller: reading falls back to the default and writing returns false.
 */
using System.Text;

namespace Samvi;

/// <summary>Texts by key, each in a file of its own in the data folder.</summary>
public static class SdkFilePrefs
{
    public static string GetString(string key, string defaultValue = "")
    {
        try
        {
            return File.ReadAllText(PathOf(key));
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return defaultValue;
        }
    }

    /// <returns>Whether the text was written.</returns>
    public static bool SetString(string key, string value)
    {
        try
        {
            SafeFile.Write(PathOf(key), Encoding.UTF8.GetBytes(value));
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Rejects separators so that a key stays inside the data folder. Both callers run this inside
    /// their try, so a key such as "a/b" reads as the default and is not written.
    /// </summary>
    private static string PathOf(string key) =>
        key.AsSpan().ContainsAny('/', '\\')
            ? throw new ArgumentException("A key cannot name a folder.", nameof(key))
            : Path.Combine(App.DataFolder, "kit_" + key);

    private static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException;
}
