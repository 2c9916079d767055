/*
 * Adds booleans, vectors, colours, lists and records to Prefs. Booleans become integers;
 * everything else passes through Get and Set as JSON text. Vectors and quaternions share one
 * four-part reader, and small private-style records fix their stored shape. Nothing here calls
 * Prefs.Save.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Samvi;

/// <summary>Typed values in the stored settings. Records are stored as JSON; an unreadable one reads as the default.</summary>
public static class SdkPrefsExtra
{
    /// <summary>
    /// Both resolvers work from registered types, with no reflection fallback. A type that neither
    /// knows makes Get and Set throw NotSupportedException, which Get does not catch.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(SdkPrefsJson.Default, StoredRecords.Resolver),
    };

    /// <summary>
    /// The default is a number, so pass 1 for true. Only a stored 1 is true; a 2 reads as false.
    /// </summary>
    public static bool GetBool(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Reads through the four-part form. A stored vector with only x and y leaves z and w at 0, and
    /// the conversion back drops them.
    /// </summary>
    public static Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
        GetVector4(key, defaultValue.AsVector4()).AsVector2();

    public static void SetVector2(string key, Vector2 value) => Set(key, new StoredVector2(value.X, value.Y));

    public static Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
        GetVector4(key, defaultValue.AsVector4()).AsVector3();

    public static void SetVector3(string key, Vector3 value) => Set(key, new StoredVector3(value.X, value.Y, value.Z));

    public static Vector4 GetVector4(string key, Vector4 defaultValue = default) =>
        Get<StoredVector>(key) is { } stored ? new Vector4(stored.x, stored.y, stored.z, stored.w) : defaultValue;

    public static void SetVector4(string key, Vector4 value) =>
        Set(key, new StoredVector(value.X, value.Y, value.Z, value.W));

    /// <summary>
    /// The default is nullable because a default Quaternion is all zeros, which is no rotation.
    /// Null therefore stands for the identity.
    /// </summary>
    public static Quaternion GetQuaternion(string key, Quaternion? defaultValue = null) =>
        GetVector4(key, (defaultValue ?? Quaternion.Identity).AsVector4()).AsQuaternion();

    public static void SetQuaternion(string key, Quaternion value) => SetVector4(key, value.AsVector4());

    public static Color GetColor(string key, Color defaultValue = default) =>
        Get<StoredColor>(key) is { } stored ? new Color(stored.r, stored.g, stored.b, stored.a) : defaultValue;

    public static void SetColor(string key, Color value) => Set(key, new StoredColor(value.R, value.G, value.B, value.A));

    public static T? Get<T>(string key, T? defaultValue = default)
    {
        try
        {
            // The default covers a missing key and, through the catch, malformed JSON. A stored
            // JSON null is valid and comes back as null for a reference type, not as the default.
            return Prefs.Has(key) ? JsonSerializer.Deserialize<T>(Prefs.GetString(key), Json) : defaultValue;
        }
        catch (JsonException)
        {
            return defaultValue;
        }
    }

    public static void Set<T>(string key, T value) => Prefs.SetString(key, JsonSerializer.Serialize(value, Json));

    public static T? GetObject<T>(string key, T? defaultValue = default) => Get(key, defaultValue);

    public static void SetObject<T>(string key, T value) => Set(key, value);

    /// <summary>
    /// Never null: a missing key, unreadable text or a null list gives the caller's default, or
    /// else a new empty list.
    /// </summary>
    public static List<T> GetList<T>(string key, List<T>? defaultValue = null) =>
        Get<ListWrapper<T>>(key)?.list ?? defaultValue ?? [];

    /// <summary>
    /// The list is wrapped in an object, so the type to register for JSON is ListWrapper of T, and
    /// GetList must read that same form.
    /// </summary>
    public static void SetList<T>(string key, List<T> list) => Set(key, new ListWrapper<T>(list));

    /// <summary>Public so that an assembly can add the stored form of a list of its own type.</summary>
    public sealed record ListWrapper<T>(List<T>? list);

    /// <summary>
    /// The lower-case names here and in the records below become the JSON property names. Renaming
    /// one would lose that part of values already stored.
    /// </summary>
    internal sealed record StoredVector2(float x, float y);

    internal sealed record StoredVector3(float x, float y, float z);

    internal sealed record StoredVector(float x, float y, float z, float w);

    internal sealed record StoredColor(float r, float g, float b, float a);
}

/// <summary>The stored forms of the settings' vectors and colours, compiled with the program.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SdkPrefsExtra.StoredVector2))]
[JsonSerializable(typeof(SdkPrefsExtra.StoredVector3))]
[JsonSerializable(typeof(SdkPrefsExtra.StoredVector))]
[JsonSerializable(typeof(SdkPrefsExtra.StoredColor))]
internal sealed partial class SdkPrefsJson : JsonSerializerContext;
