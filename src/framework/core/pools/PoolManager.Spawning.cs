namespace Nivra;

// Each form comes twice: a plain template gives its root object, a typed one the component on that root.
public sealed partial class PoolManager
{
    /// <summary>An active item under that parent, at a position in the world and not turned.</summary>
    public SceneObject Spawn(string groupName, Template template, SceneObject? parent, Vector3 position = default) =>
        Spawn(groupName, template, parent, position, Quaternion.Identity);

    public SceneObject Spawn(string groupName, Template template, SceneObject? parent, SceneObject anchor) =>
        Spawn(groupName, template, parent, anchor.Position, anchor.Rotation);

    public SceneObject Spawn(
        string groupName, Template template, SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        var item = Spawn(groupName, template, parent, size: 1)!;
        item.SetPose(position, rotation);
        return item;
    }

    /// <summary>An active item under that parent, wherever it was last.</summary>
    /// <param name="size">How many items a pool that does not exist yet begins with.</param>
    /// <returns>Null, with a logged error, when a new pool would be empty.</returns>
    public SceneObject? Spawn(string groupName, Template template, SceneObject? parent, int size)
    {
        if (!IsGroupAndTemplateExist(groupName, template))
            WarmPool(groupName, template, parent, size);

        if (PoolOf(groupName, template) is not { } pool)
            return null;

        var item = pool.GetItem();
        if (!item.IsAlive())
        {
            Logg.LogError($"Object from pool is null or destroyed. Group: {groupName}, Template: {template.Name}");
            return null;
        }

        item.SetActive(true);
        item.SetParent(parent);
        if (!k_InstanceLookup.TryAdd(item, new Loan(pool, ++loansMade)))
            Logg.LogWarning($"This object pool already contains the item provided: {item}");

        return item;
    }

    /// <summary>Takes an item of an existing pool as it is. It is not spawned, so it cannot be despawned.</summary>
    public SceneObject? Query(string groupName, Template template) => PoolOf(groupName, template)?.GetItem();

    public T Spawn<T>(string groupName, Template<T> template, SceneObject? parent, Vector3 position = default)
        where T : Component => Spawn(groupName, template, parent, position, Quaternion.Identity);

    public T Spawn<T>(string groupName, Template<T> template, SceneObject? parent, SceneObject anchor)
        where T : Component => Spawn(groupName, template, parent, anchor.Position, anchor.Rotation);

    public T Spawn<T>(
        string groupName, Template<T> template, SceneObject? parent, Vector3 position, Quaternion rotation)
        where T : Component => Spawn(groupName, (Template)template, parent, position, rotation).Get<T>()!;

    public T? Spawn<T>(string groupName, Template<T> template, SceneObject? parent, int size)
        where T : Component => Spawn(groupName, (Template)template, parent, size)?.Get<T>();

    public T? Query<T>(string groupName, Template<T> template)
        where T : Component => Query(groupName, (Template)template)?.Get<T>();
}
