using System.Globalization;

namespace Nivra;

/// <summary>Saves the picture on the screen as a PNG file in the data folder.</summary>
public static class ScreenShot
{
    private const string FolderName = "ScreenShots";

    /// <summary>The capture waits for the end of the frame, and is dropped if the host goes before that.</summary>
    public static void CaptureScreenshot(Component host) => host.StartRoutine(CaptureAtEndOfFrame());

    private static IEnumerator<Wait> CaptureAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (App.Device.CaptureScreen() is { } picture)
            Save(picture);
        else
            Logg.LogError("ScreenShot failed: nothing is drawn.");
    }

    private static void Save(Texture picture)
    {
        try
        {
            string path = FreePath(Directory.CreateDirectory(IOUtility.GetPath(FolderName)).FullName);
            SafeFile.Write(path, picture.EncodePng());
            Log.Info($"ScreenShot saved at {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logg.LogError($"ScreenShot failed: {exception.Message}");
        }
    }

    /// <summary>The hour is on the 12-hour clock, so even a name that is not a second old may be taken.</summary>
    private static string FreePath(string folder)
    {
        string stamp = Time.Date.ToString("yyyyMMddhhmmss", CultureInfo.InvariantCulture);
        string stem = Path.Combine(folder, "ScreenShotImage_" + stamp);
        string path = stem + ".png";
        for (int copy = 2; File.Exists(path); copy++)
            path = $"{stem}_{copy}.png";

        return path;
    }
}
