using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace ClosePass.Engine;

/// <summary>One JSON object on disk, with the one before it as a backup. A float is told by its point or exponent.</summary>
internal sealed class SettingsFile(string folder)
{
    public const string FileName = "settings.json";
    public const string BackupName = "settings.backup.json";

    /// <summary>
    /// Far more than a player's progress and the remote values' mirror can fill, yet enough for a save that a remote
    /// value of tens of megabytes once bloated to load and shed it, rather than be set aside with the progress in it.
    /// </summary>
    public const long MostBytes = 64 << 20;

    private readonly string path = Path.Combine(folder, FileName);
    private readonly string backupPath = Path.Combine(folder, BackupName);
    private bool isFailing;

    /// <summary>What was read, as it was, until a copy of it is kept: a value of the wrong type must not be lost.</summary>
    private (string Source, byte[] Contents)? loaded;
    private (string Source, string Aside)? keptAs;

    /// <summary>Set when an unreadable file could not be moved out of the way: writing would destroy it.</summary>
    private bool isBlocked;

    public Dictionary<string, object> Read() => TryRead(path) ?? TryRead(backupPath) ?? [];

    /// <summary>
    /// Keeps the file as it was read beside it, once, and says so for each value: one of them cannot be taken as the
    /// type that the game reads it as, and the next write would lose it.
    /// </summary>
    public void KeepCopy(string why)
    {
        if (keptAs is not null)
        {
            Log.Warning($"{keptAs.Value.Source} cannot be read whole, and a copy of it is kept as {keptAs.Value.Aside}: {why}");
            return;
        }

        if (loaded is not var (source, contents))
            return;

        loaded = null;
        try
        {
            string aside = FreeAsideName(source);
            SafeFile.Write(aside, contents);
            keptAs = (source, aside);
            Log.Warning($"{source} cannot be read whole, so a copy of it is kept as {aside}: {why}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{source} cannot be read whole, and no copy of it could be kept: {why}: {exception.Message}");
        }
    }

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

    /// <param name="foreign">The first key whose value is neither a number nor a text, if any.</param>
    private static Dictionary<string, object> Parse(byte[] bytes, out string? foreign)
    {
        using var document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        foreign = null;
        foreach (var property in document.RootElement.EnumerateObject())
        {
            if (ValueOf(property.Value) is { } value)
                values[property.Name] = value;
            else
                foreign ??= property.Name;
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

    /// <summary>Moves whatever stands at the name, a folder, a link or a pipe as well as a file, without opening it.</summary>
    private static void SetAside(string unreadable)
    {
        if (!OwnFile.Exists(unreadable))
            return;

        string aside = FreeAsideName(unreadable);
        if (Directory.Exists(unreadable) && new FileInfo(unreadable).LinkTarget is null)
            Directory.Move(unreadable, aside);
        else
            File.Move(unreadable, aside);
    }

    private static string FreeAsideName(string unreadable)
    {
        int number = 1;
        while (OwnFile.Exists($"{unreadable}.unreadable-{number}"))
            number++;

        return $"{unreadable}.unreadable-{number}";
    }

    private Dictionary<string, object>? TryRead(string source)
    {
        if (!OwnFile.Exists(source))
            return null;

        try
        {
            byte[] contents = OwnFile.ReadAll(source, MostBytes);
            var values = Parse(contents, out string? foreign);
            loaded = (source, contents);
            if (foreign is not null)
                KeepCopy($"\"{foreign}\" holds neither a number nor a text");

            return values;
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
