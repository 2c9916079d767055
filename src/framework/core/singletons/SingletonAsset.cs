namespace Nivra;

/// <summary>An authored record of which one is shared: the resource named after its class, or else an empty one.</summary>
public abstract class SingletonAsset<T>
    where T : class, new()
{
    public static T Instance => InstanceSlot<T>.Current ?? GetInstance(typeof(T).Name);

    /// <summary>Makes the resource at that path the shared one.</summary>
    public static T GetInstance(string name)
    {
        var asset = Resources.Load<T>(name);
        if (asset is null)
            Log.Info($"Creating Resources/{name}.asset");

        return InstanceSlot<T>.Current = asset ?? new T();
    }
}
