namespace Nivra;

/// <summary>Loads resources and bundle assets, and keeps each until as many unloads as loads have been asked for.</summary>
public sealed class ResourceManager : FrameworkComponent
{
    private const string PoolGroup = "ResourcesManager";

    private readonly Dictionary<string, object> k_ResourceCache = [];
    private readonly Dictionary<string, int> k_ReferenceCount = [];
    private readonly Dictionary<string, Bundle> k_BundleCache = [];

    /// <param name="usePool">The path holds a template, and what is kept and returned is one pooled copy of it.</param>
    /// <exception cref="InvalidCastException">The path is kept as something else.</exception>
    public T? Load<T>(string path, bool usePool = false)
        where T : class
    {
        object? found = k_ResourceCache.GetValueOrDefault(path)
            ?? (usePool ? As<T>(SpawnPooled(Resources.Load<Template>(path))) : Resources.Load<T>(path));
        if (found is null)
            Logg.LogError($"Resource not found at path: {path}");
        else
            Keep(path, found);

        return (T?)found;
    }

    /// <summary>A copy of the template at a path.</summary>
    /// <typeparam name="T"><see cref="SceneObject"/>, or a component of the copy's root.</typeparam>
    public T? Spawn<T>(string path, bool usePool = false)
        where T : class
    {
        if (Load<Template>(path) is { } template)
            return As<T>(usePool ? SpawnPooled(template) : template.Instantiate());

        Logg.LogError($"Failed to spawn resource at path: {path}");
        return null;
    }

    public void Unload(string path)
    {
        if (k_ReferenceCount.ContainsKey(path) && --k_ReferenceCount[path] <= 0)
            Release(path);
    }

    /// <summary>Steps for the caller to run. The asset is kept under the bundle's path, a slash and its name.</summary>
    public IEnumerator<Wait> LoadAssetFromBundle<T>(string bundlePath, string assetName, Action<T?> onLoaded)
        where T : class
    {
        if (!k_BundleCache.ContainsKey(bundlePath))
            yield return Wait.For(OpenBundle(bundlePath));

        if (!k_BundleCache.TryGetValue(bundlePath, out var bundle))
        {
            Logg.LogError($"Failed to load Bundle from path: {bundlePath}");
            onLoaded(null);
            yield break;
        }

        var loading = bundle.LoadAsync<T>(assetName);
        yield return Wait.For(loading);

        string key = $"{bundlePath}/{assetName}";
        var asset = k_ResourceCache.GetValueOrDefault(key) as T ?? loading.Result;
        if (asset is not null)
            Keep(key, asset);

        onLoaded(asset);
    }

    public void UnloadBundle(string bundlePath, bool unloadAllLoadedObjects = false)
    {
        if (!k_BundleCache.Remove(bundlePath, out var bundle))
            return;

        bundle.Dispose();
        if (unloadAllLoadedObjects)
            ReleaseAll(key => key.StartsWith(bundlePath + "/", StringComparison.Ordinal));
    }

    public void ClearCache()
    {
        ReleaseAll(_ => true);
        foreach (string bundlePath in k_BundleCache.Keys.ToList())
            UnloadBundle(bundlePath);
    }

    protected override void OnDestroy()
    {
        foreach (var bundle in k_BundleCache.Values)
            bundle.Dispose();

        base.OnDestroy();
    }

    private static T? As<T>(SceneObject? copy)
        where T : class => copy as T ?? copy?.Get<T>();

    private SceneObject? SpawnPooled(Template? template) =>
        template is null ? null : Main.Pool.Spawn(PoolGroup, template, Owner);

    private IEnumerator<Wait> OpenBundle(string bundlePath)
    {
        var opening = Bundle.OpenAsync(bundlePath);
        yield return Wait.For(opening);

        // Another load may have opened it meanwhile.
        if (opening.Result is { } bundle && !k_BundleCache.TryAdd(bundlePath, bundle))
            bundle.Dispose();
    }

    private void Keep(string key, object asset)
    {
        k_ResourceCache[key] = asset;
        k_ReferenceCount[key] = k_ReferenceCount.GetValueOrDefault(key) + 1;
    }

    private void ReleaseAll(Func<string, bool> matches) => k_ResourceCache.Keys.Where(matches).ToList().ForEach(Release);

    private void Release(string key)
    {
        k_ReferenceCount.Remove(key);
        k_ResourceCache.Remove(key, out object? asset);
        if ((asset as SceneObject ?? (asset as Component)?.Owner) is { IsDestroyed: false } pooled)
            Main.Pool.Despawn(pooled);
    }
}
