using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nivra;

/// <summary>
/// Typed access to the stored settings. A boolean is the integer 1 or 0, and whatever is not a number or a text is
/// stored as JSON. Reading JSON that does not fit the type throws a <see cref="JsonException"/>.
/// </summary>
public static class PrefUtils
{
    private const string JsonLogPrefix = "Pretty JSON String: ";

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Prefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector2(string key, Vector2 value) => Set(key, value);

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector3(string key, Vector3 value) => Set(key, value);

    public static Vector4 GetVector4(string key, Vector4 defaultValue = default) => Get(key, defaultValue);

    public static void SetVector4(string key, Vector4 value) => Set(key, value);

    public static Color GetColor(string key, Color defaultValue = default) => Get(key, defaultValue);

    public static void SetColor(string key, Color value) => Set(key, value);

    public static Quaternion GetQuaternion(string key) => Get(key, Quaternion.Identity);

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue) => Get(key, defaultValue);

    public static void SetQuaternion(string key, Quaternion value) => Set(key, value);

    public static List<T> GetList<T>(string key, List<T>? defaultValue = null) =>
        Get(key, new ListWrapper<T> { list = defaultValue ?? [] }).list;

    public static void SetList<T>(string key, List<T>? value) =>
        Set(key, value is null ? null : new ListWrapper<T> { list = value });

    /// <summary>A value that was stored without a key gets its own text form as one.</summary>
    public static Dictionary<string, T> GetDictionary<T>(string key)
    {
        var stored = Get(key, new ListWrapper<T>());
        Dictionary<string, T> entries = [];
        foreach (var (index, value) in stored.list.Index())
        {
            string? name = stored.keys?.ElementAtOrDefault(index);
            entries[name ?? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""] = value;
        }

        return entries;
    }

    public static void SetDictionary<T>(string key, Dictionary<string, T>? value) =>
        Set(key, value is null ? null : new ListWrapper<T> { list = [.. value.Values], keys = [.. value.Keys] });

    public static T? GetObject<T>(string key, T? defaultValue = default) => Get(key, defaultValue);

    public static void SetObject<T>(string key, T value) => Set(key, value);

    public static T GetEnum<T>(string key, T defaultValue = default)
        where T : struct, Enum => Get(key, defaultValue);

    public static void SetEnum<T>(string key, T value)
        where T : struct, Enum => Set(key, value);

    public static void Delete(string key) => Prefs.Delete(key);

    /// <summary>The default goes through JSON too, so the caller never gets its own object back to change.</summary>
    private static T Get<T>(string key, T defaultValue)
    {
        string json = Prefs.GetAny(key) as string ?? JsonSerializer.Serialize(defaultValue, RecordJson.Compact);
        return JsonSerializer.Deserialize<T>(json, RecordJson.Compact) ?? defaultValue;
    }

    private static void Set<T>(string key, T value)
    {
        if (value is null)
        {
            Log.Error("Value is null!");
            return;
        }

        string json = JsonSerializer.Serialize(value, RecordJson.Indented);
        Log.Info(JsonLogPrefix + json);
        Prefs.SetString(key, json);
        Prefs.Save();
    }

    /// <summary>Public so that an assembly can add the stored form of a list of its own type.</summary>
    public sealed class ListWrapper<T>
    {
        public List<T> list = [];

        /// <summary>Only for a dictionary: the key of each value in the list.</summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public List<string>? keys;
    }
}
