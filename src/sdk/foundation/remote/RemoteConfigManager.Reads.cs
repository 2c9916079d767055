using System.Globalization;

namespace Samvi;

// A read falls back from the live value to the stored mirror, then to the shipped value, then to the caller's.
public sealed partial class RemoteConfigManager
{
    /// <summary>Once values are live, a key that the service lacks reads as the empty text.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        LiveText(key)
        ?? MirroredText(key)
        ?? (Registered(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture)! : defaultValue);

    public static long GetLong(string key, long? defaultValue = null)
    {
        long fallback = Registered(key) switch
        {
            long whole => whole,
            double real => (long)Math.Round(real),
            _ => defaultValue ?? 0,
        };
        return SdkNumberUtils.ConvertStringToLong(Text(key), fallback);
    }

    public static double GetDouble(string key, double? defaultValue = null)
    {
        double fallback = Registered(key) switch
        {
            long whole => whole,
            double real => real,
            _ => defaultValue ?? 0,
        };
        return SdkNumberUtils.ConvertStringToDouble(Text(key), fallback);
    }

    public static bool GetBoolean(string key, bool? defaultValue = null)
    {
        bool fallback = Registered(key) as bool? ?? defaultValue ?? false;
        return SdkNumberUtils.ConvertStringToBool(Text(key), fallback);
    }

    private static object? Registered(string key) => Instance?.valDefaults.GetValueOrDefault(key);

    private static string? Text(string key) => LiveText(key) is { Length: > 0 } live ? live : MirroredText(key);

    private static string? LiveText(string key) =>
        IsInitialized == true ? Instance?.remoteConfig?.AllValues.GetValueOrDefault(key, "") : null;

    private static string? MirroredText(string key) => Prefs.GetAny(SdkKeys.Prefs.ConvertKeyRemote(key)) as string;
}
