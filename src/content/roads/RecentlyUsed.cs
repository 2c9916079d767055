namespace ClosePass.Content;

/// <summary>Keeps the few values asked for last, and lets older ones go. Any thread may ask.</summary>
internal sealed class RecentlyUsed<TKey, TValue>(int capacity)
    where TKey : notnull
{
    private readonly List<(TKey Key, TValue Value)> kept = [];
    private readonly Lock keeping = new();

    public TValue Get(TKey key, Func<TValue> make)
    {
        lock (keeping)
        {
            int index = kept.FindIndex(entry => EqualityComparer<TKey>.Default.Equals(entry.Key, key));
            (TKey Key, TValue Value) entry = index >= 0 ? kept[index] : (key, make());
            if (index >= 0)
                kept.RemoveAt(index);

            kept.Add(entry);
            if (kept.Count > capacity)
                kept.RemoveAt(0);

            return entry.Value;
        }
    }
}
