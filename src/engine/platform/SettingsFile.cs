using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace ClosePass.Engine;

/// <summary>One JSON object on disk, with the one before it as a backup. A float is told by its point or exponent.</summary>
internal sealed class SettingsFile(string folder)
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";

    private readonly string path = Path.Combine(folder, FileName);
    private readonly string backupPath = Path.Combine(folder, BackupName);
    private bool isFailing;

    /// <summary>Set when an unreadable file could not be moved out of the way: writing would destroy it.</summary>
    private bool isBlocked;

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(backupPath) ?? [];

    public bool TryWrite(IEnumerable<KeyValuePair<string, object>> values)
    {
        try
        {
            if (isBlocked)
                SetAside(path);

            isBlocked = false;
            SafeFile.Write(path, Serialize(values), backupPath);
            isFailing = false;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Warning($"Progress could not be saved to {path}, and will be tried again: {exception.Message}");

            isFailing = true;
            return false;
        }
    }

    private static Dictionary<string, object> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (ValueOf(property.Value) is { } value)
                values[property.Name] = value;
        }

        return values;
    }

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out float real) && float.IsFinite(real) => real,
        _ => null,
    };

    private static ReadOnlySpan<byte> Serialize(IEnumerable<KeyValuePair<string, object>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            if (value is float real && float.IsFinite(real))
                writer.WriteRawValue(FloatText(real));
            else if (value is int whole)
                writer.WriteNumberValue(whole);
            else
                writer.WriteStringValue(value as string);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }

    private static string FloatText(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    private static void SetAside(string unreadable)
    {
        if (!File.Exists(unreadable))
            return;

        int number = 1;
        while (File.Exists($"{unreadable}.unreadable-{number}"))
            number++;

        File.Move(unreadable, $"{unreadable}.unreadable-{number}");
    }

    private Dictionary<string, object>? TryRead(string source)
    {
        if (!File.Exists(source))
            return null;

        try
        {
            return Parse(File.ReadAllBytes(source));
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{source} cannot be read and is set aside: {exception.Message}");
            TrySetAside(source);
            return null;
        }
    }

    private void TrySetAside(string unreadable)
    {
        try
        {
            SetAside(unreadable);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isBlocked |= unreadable == path;
        }
    }
}
