using System.Runtime.CompilerServices;

namespace ClosePass.Desktop;

/// <summary>One GPU resource for each asset, which is freed once the collector has taken the asset.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> all = [];

    public TCopy? Find(TAsset asset) => byAsset.TryGetValue(asset, out var copy) ? copy : null;

    public TCopy Get(TAsset asset)
    {
        if (Find(asset) is { } known)
            return known;

        var copy = create(asset);
        byAsset.Add(asset, copy);
        all.Add((new WeakReference<TAsset>(asset), copy));
        return copy;
    }

    /// <summary>Frees the copies that the rule picks; an asset that is asked for again gets a new one.</summary>
    public void Evict(Func<TAsset, TCopy, bool> isDone)
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Asset.TryGetTarget(out var asset) || !isDone(asset, all[i].Copy))
                continue;

            byAsset.Remove(asset);
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }

    public void Sweep()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out _))
                continue;

            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
