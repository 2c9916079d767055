using System.Globalization;
using System.Text.Json;

namespace ClosePass.Services;

/// <summary>The shipped remote values, overlaid by one JSON object of keys and values in the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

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

    /// <summary>Values travel as text, so a list or an object arrives as its own JSON. A null is no value.</summary>
    private static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, HandWritten);
        Dictionary<string, string> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.Null)
                values[member.Name] = member.Value.ToString();
        }

        return values;
    }

    private Dictionary<string, string>? TryReadFile()
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is not a readable JSON object, and is ignored: {exception.Message}");
            return null;
        }
    }
}
