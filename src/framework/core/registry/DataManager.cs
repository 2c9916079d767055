/*
 * Keeps records in one list per type and logs what is done with them. The type argument of a call
 * is the key, not the record's runtime class, so a record added under a base type is found only by
 * asking for that same type. Both Add methods create a missing list, the reading methods go
 * through Read, and both Remove methods go through RecordsToRemoveFrom.
 */
namespace Nivra;

public interface IData;

/// <summary>Records in memory, listed under the type argument that they were added with.</summary>
public sealed class DataManager : FrameworkComponent
{
    private readonly Dictionary<Type, List<IData>> k_DataStore = [];

    public void Add<T>(T data)
        where T : IData
    {
        if (k_DataStore.TryAdd(typeof(T), []))
            Logg.Log($"Creating data store for type {typeof(T)}.", Color.Green);

        var records = k_DataStore[typeof(T)];
        // Contains compares with the record's own Equals, so under value equality a separate
        // object with the same contents is refused too.
        if (records.Contains(data))
        {
            Logg.LogWarning($"Data of type {typeof(T)} already exists.");
            return;
        }

        Logg.Log($"Adding data of type {typeof(T)}.", Color.Green);
        records.Add(data);
    }

    /// <summary>Appends every record, without looking for duplicates.</summary>
    public void Add<T>(List<T> dataList)
        where T : IData
    {
        k_DataStore.TryAdd(typeof(T), []);
        Logg.Log($"Adding list of type {typeof(T)}.", Color.Green);
        k_DataStore[typeof(T)].AddRange(dataList.Cast<IData>());
    }

    /// <summary>
    /// Asking for at least one record makes an emptied list count as no data; the result is then
    /// default(T), which for a struct is not null.
    /// </summary>
    public T? Get<T>()
        where T : IData => Read<T>($"Data of type {typeof(T)} found.", leastCount: 1).FirstOrDefault();

    public List<T> GetAll<T>()
        where T : IData => [.. Read<T>($"Data of type {typeof(T)} found.")];

    public T? Query<T>(Func<T, bool> predicate)
        where T : IData => Read<T>($"Querying data of type {typeof(T)}.").FirstOrDefault(predicate);

    public List<T> QueriesAll<T>(Func<T, bool> predicate)
        where T : IData => [.. Read<T>($"Querying all data of type {typeof(T)}.").Where(predicate)];

    public void Remove<T>(T data)
        where T : IData => RecordsToRemoveFrom<T>()?.Remove(data);

    public void Remove<T>(Func<T, bool> predicate)
        where T : IData => RecordsToRemoveFrom<T>()?.RemoveAll(record => predicate((T)record));

    private IEnumerable<T> Read<T>(string successLine, int leastCount = 0)
    {
        if (k_DataStore.TryGetValue(typeof(T), out var records) && records.Count >= leastCount)
        {
            Logg.Log(successLine, Color.Green);
            // The cast holds because a list is filled only by Add calls with this same T.
            return records.Cast<T>();
        }

        Logg.LogWarning($"No data found of type {typeof(T)}.");
        return [];
    }

    private List<IData>? RecordsToRemoveFrom<T>()
    {
        if (k_DataStore.TryGetValue(typeof(T), out var records))
            Logg.Log($"Removing data of type {typeof(T)}.");

        return records;
    }
}
