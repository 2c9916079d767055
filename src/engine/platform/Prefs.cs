namespace ClosePass.Engine;

/// <summary>
/// Stored settings: integers, floats and texts by key. A value of another type than the one asked for reads as the
/// default. What a frame changes is saved at its end, all of it or none.
/// </summary>
public static class Prefs
{
    public static IEnumerable<string> Keys => Store.Keys;

    private static SettingsStore Store => World.Current.Settings;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Get(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    /// <summary>The stored integer, float or text, whichever it is.</summary>
    public static object? GetAny(string key) => Store.Get(key);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static bool Has(string key) => Store.Get(key) is not null;

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Has the file written at the end of this frame, even while a failed write waits for its next try.</summary>
    public static void Save() => Store.RetryNow();

    /// <summary>Whether everything set so far has reached the file.</summary>
    public static bool IsSaved => Store.IsSaved;
}
