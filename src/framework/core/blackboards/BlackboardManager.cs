using static Nivra.BlackboardData;

namespace Nivra;

/// <summary>Blackboards by name.</summary>
public sealed class BlackboardManager : FrameworkComponent
{
    private readonly Dictionary<string, Blackboard> blackboards = [];
    private readonly Dictionary<string, BlackboardData?> blackboardData = [];

    /// <summary>The board of that name; the other arguments count only when it is new.</summary>
    public Blackboard Create(string name, BlackboardData? data = null, SceneObject? pingObject = null)
    {
        if (blackboards.TryAdd(name, new Blackboard()))
            SetData(name, data, pingObject);

        return blackboards[name];
    }

    public void Remove(string name)
    {
        blackboards.Remove(name);
        blackboardData.Remove(name);
    }

    public bool Has(string name) => blackboards.ContainsKey(name);

    public Blackboard? Get(string name) => blackboards.GetValueOrDefault(name);

    public BlackboardData? GetData(string name) => blackboardData.GetValueOrDefault(name);

    public IReadOnlyDictionary<string, Blackboard> GetAll() => blackboards;

    public void ClearAll()
    {
        blackboards.Clear();
        blackboardData.Clear();
    }

    public void SetData(string name, BlackboardData? data, SceneObject? pingObject = null)
    {
        if (Get(name) is not { } board)
            return;

        board.SetData(data, pingObject);
        blackboardData[name] = data;
    }

    /// <summary>Writes one JSON file for each board. References to objects cannot outlive the process, and are left out.</summary>
    public void SaveAll()
    {
        foreach (var (name, board) in blackboards)
        {
            var entries = board.GetAllValues().Select(ToEntry).Where(entry => entry.valueType != BlackboardValueType.Object);
            Main.Storage.Save<JsonSystem, List<BlackboardEntry>>(FileName(name), [.. entries]);
        }
    }

    /// <summary>Gives every existing board the values that were saved under its name.</summary>
    public void LoadAll()
    {
        foreach (var (name, board) in blackboards.ToArray())
        {
            bool wasSaved = IOUtility.IsFileExists(IOUtility.FilePath(FileName(name) + JsonSystem.Extension));
            foreach (var entry in Main.Storage.Query<JsonSystem, List<BlackboardEntry>>(FileName(name), wasSaved) ?? [])
                board.Put(entry.key, new Blackboard.BlackboardValue(entry.GetValue(), entry.priority, entry.isReadOnly));
        }
    }

    /// <summary>In hexadecimal, so that no name is a path and no two names share a file, even where case is ignored.</summary>
    private static string FileName(string boardName) =>
        "blackboard-" + Convert.ToHexStringLower(System.Text.Encoding.UTF8.GetBytes(boardName));

    private static BlackboardEntry ToEntry(KeyValuePair<string, Blackboard.BlackboardValue> pair)
    {
        var entry = BlackboardEntry.Holding(pair.Value.value);
        entry.key = pair.Key;
        entry.priority = pair.Value.priority;
        entry.isReadOnly = pair.Value.isReadOnly;
        return entry;
    }
}
