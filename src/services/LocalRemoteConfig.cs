using System.Globalization;
using System.Text.Json;

namespace ClosePass.Services;

/// <summary>The shipped remote values, overlaid by one JSON object of keys and values in the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    /// <summary>The longest value taken, in characters: the longest shipped one, a list of games, is a few hundred.</summary>
    public const int MostValueChars = 64 << 10;

    /// <summary>A file larger than this is not read at all: it could only hold values that are refused.</summary>
    public const long MostFileBytes = 1 << 20;

    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly string path = Path.Combine(App.DataFolder, FileName);
    private readonly Dictionary<string, string> inForce = [];
    private Dictionary<string, string>? fetched;

    public RemoteFetchStatus? LastFetchStatus { get; private set; }

    public IReadOnlyDictionary<string, string> AllValues => inForce;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone)
    {
        foreach (var (key, value) in defaults)
            inForce.TryAdd(key, Convert.ToString(value, CultureInfo.InvariantCulture)!);

        onDone();
    }

    public void Fetch(Action<TaskStatus> onDone)
    {
        fetched = TryReadFile();
        LastFetchStatus = fetched is null ? RemoteFetchStatus.Failure : RemoteFetchStatus.Success;
        onDone(TaskStatus.RanToCompletion);
    }

    public void Activate(Action<bool> onDone)
    {
        foreach (var (key, text) in fetched ?? [])
            inForce[key] = text;

        onDone(fetched is not null);
    }

    /// <summary>
    /// Values travel as text, so a list or an object arrives as its own JSON. A null is no value, and one too long to
    /// be meant is refused: every value is kept in the stored settings, which would carry it for good.
    /// </summary>
    private Dictionary<string, string> Parse(byte[] json)
    {
        using var document = JsonDocument.Parse(json, HandWritten);
        Dictionary<string, string> values = [];
        List<string> refused = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Null)
                continue;

            string text = member.Value.ToString();
            if (text.Length > MostValueChars)
                refused.Add(member.Name);
            else
                values[member.Name] = text;
        }

        if (refused.Count > 0)
            Log.Warning($"{path} has values longer than {MostValueChars} characters, which are ignored: {string.Join(", ", refused)}");

        return values;
    }

    private Dictionary<string, string>? TryReadFile()
    {
        try
        {
            return OwnFile.Exists(path) ? Parse(OwnFile.ReadAll(path, MostFileBytes)) : [];
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is not a readable JSON object, and is ignored: {exception.Message}");
            return null;
        }
    }
}
