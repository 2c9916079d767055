using System.Text.Json;

namespace Nivra;

/// <summary>Writes any value as a JSON object with the one member "value", and reads it back.</summary>
public static class Json
{
    public static string Write<T>(T obj) => JsonSerializer.Serialize(new JsonMapper<T>(obj), RecordJson.Compact);

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T Read<T>(string json) =>
        (JsonSerializer.Deserialize<JsonMapper<T>>(json, RecordJson.Compact) ?? throw new JsonException()).value;

    /// <summary>Public so that an assembly can add the stored form of a value of its own type.</summary>
    public sealed class JsonMapper<T>(T value)
    {
        public T value = value;
    }
}
