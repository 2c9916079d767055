namespace ClosePass.Engine;

/// <summary>
/// Stored settings: integers, floats and texts by key. A value of another type than the one asked for reads as that
/// type when it converts without doubt (a numeric text, a whole-valued float); otherwise it reads as the default, and
/// the file as it was is kept aside first. What a frame changes is saved at its end, all of it or none.
/// </summary>
public static class Prefs
{
    public static IEnumerable<string> Keys => Store.Keys;

    private static SettingsStore Store => World.Current.Settings;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) switch
    {
        null => fallback,
        int value => value,
        var other => StoredValue.AsInt(other) ?? Store.Mismatch(key, "a whole number", fallback),
    };

    public static float GetFloat(string key, float fallback = 0f) => Store.Get(key) switch
    {
        null => fallback,
        float value => value,
        var other => StoredValue.AsFloat(other) ?? Store.Mismatch(key, "a number", fallback),
    };

    public static string GetString(string key, string fallback = "") => Store.Get(key) switch
    {
        null => fallback,
        var other => StoredValue.AsText(other) ?? Store.Mismatch(key, "a text", fallback),
    };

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

    /// <summary>
    /// Raised on the main thread when saving starts failing (true) and when it succeeds again after that (false),
    /// so that the player can be told that progress is not being kept.
    /// </summary>
    public static event Action<bool>? SavingFailed
    {
        add => Store.SavingFailed += value;
        remove => Store.SavingFailed -= value;
    }
}
