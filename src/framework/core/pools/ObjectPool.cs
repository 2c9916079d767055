namespace Nivra;

/// <summary>Items for reuse, handed out in turn. It grows by one whenever all are in use.</summary>
public sealed class ObjectPool<T>
    where T : class
{
    /// <summary>The share of slots that must hold an item for the pool not to need a refill.</summary>
    private const float RefillThreshold = 0.2f;

    private readonly List<ObjectPoolContainer<T>> _listPool;
    private readonly Dictionary<T, ObjectPoolContainer<T>> _lookupDic;
    private readonly Func<T?> _factoryFunc;
    private int _lastIndex;

    public ObjectPool(Func<T?> factoryFunc, int initialSize)
    {
        _factoryFunc = factoryFunc;
        _listPool = new(initialSize);
        _lookupDic = new(initialSize);
        Warm(initialSize);
    }

    public int Count => _listPool.Count;

    public int CountUsedItems => _lookupDic.Count;

    public ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T> { item = _factoryFunc() };
        _listPool.Add(container);
        return container;
    }

    public void Warm(int capacity)
    {
        for (int i = 0; i < capacity; i++)
            CreateContainer();
    }

    /// <returns>Null only when the factory made nothing.</returns>
    public T? GetItem()
    {
        var container = FindFreeContainer();
        if (container is null)
        {
            Log.Warning($"[Pool] No available item in pool of type {typeof(T).Name}. Refill new one.");
            container = CreateContainer();
        }

        container.Consume();
        if (container.item is null)
            Log.Error("Created container has null item.");
        else
            _lookupDic[container.item] = container;

        return container.item;
    }

    public void ReleaseItem(T? item)
    {
        if (item is not null && _lookupDic.Remove(item, out var container))
            container.Release();
        else
            Logg.LogWarning("This object pool does not contain the item provided: " + item);
    }

    /// <summary>Every slot's item, in use or not.</summary>
    public List<T?> GetAllItems() => _listPool.ConvertAll(container => container.item);

    public void Refill(int amount)
    {
        Warm(amount);
        Log.Info($"[Pool] Refilled {amount} item(s) to pool of type {typeof(T).Name}.");
    }

    public void AutoRefillIfNeeded()
    {
        int filled = _listPool.Count(container => container.item is not null);
        if (Count == 0 || (float)filled / Count < RefillThreshold)
            Refill(Math.Max(1, Count / 2));
    }

    /// <summary>Destroys every item, in use or not, and drops its slot.</summary>
    public void DestroyAndClean()
    {
        foreach (var container in Enumerable.Reverse(_listPool))
            (container.item as SceneObject ?? (container.item as Component)?.Owner)?.Destroy();

        Clear();
        Logg.Log($"[Pool] Cleaned and destroyed unused items. Remaining: {Count}");
    }

    /// <summary>Forgets every item without destroying it.</summary>
    public void Clear()
    {
        _listPool.ForEach(container => container.Release());
        _listPool.Clear();
        _lookupDic.Clear();
    }

    /// <summary>Starts after the slot that was looked at last, so that an item just released gets a rest.</summary>
    private ObjectPoolContainer<T>? FindFreeContainer()
    {
        for (int looksLeft = Count; looksLeft > 0; looksLeft--)
        {
            _lastIndex = _lastIndex + 1 < Count ? _lastIndex + 1 : 0;
            var container = _listPool[_lastIndex];
            if (container.item is null)
            {
                _listPool.RemoveAt(_lastIndex);
                _lastIndex--;
                continue;
            }

            if (container.item is IMortal { IsDestroyed: true })
                ReplaceItem(container, container.item);

            if (!container.Used)
                return container;
        }

        return null;
    }

    /// <summary>An item goes with its scene without the pool being told.</summary>
    private void ReplaceItem(ObjectPoolContainer<T> container, T destroyed)
    {
        _lookupDic.Remove(destroyed);
        container.item = _factoryFunc();
        container.Release();
    }
}
