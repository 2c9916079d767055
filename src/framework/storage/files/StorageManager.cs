namespace Nivra;

/// <summary>Fronts the three file stores. The first type argument names the store; any other class does nothing.</summary>
public sealed class StorageManager : FrameworkComponent
{
    /// <summary>Whether every save encrypts and every load decrypts. A query reads the file as it lies, never decrypting.</summary>
    public bool isEncrypt;

    private readonly JsonSystem _json = new();
    private readonly FileSystem _file = new();
    private readonly XMLSystem _xml = new();

    private IFile[] Stores => [_json, _file, _xml];

    public void Save<TStore, TRecord>(string fileName, TRecord data) => Store<TStore>()?.Save(fileName, data, isEncrypt);

    public TRecord? Load<TStore, TRecord>(string fileName) =>
        Store<TStore>() is { } store ? store.Load<TRecord>(fileName, isEncrypt) : default;

    public TRecord? Query<TStore, TRecord>(string fileName, bool condition) =>
        Store<TStore>() is { } store ? store.Query<TRecord>(fileName, condition) : default;

    public void Delete(string fileName)
    {
        foreach (var store in Stores)
            store.Delete(fileName);
    }

    public void WriteAllText(string fileName, IEnumerable<string> text) => _file.WriteAllLines(fileName, text);

    private IFile? Store<TStore>() => Array.Find(Stores, store => store.GetType() == typeof(TStore));
}
