namespace Nivra;

/// <summary>Reuses scene objects: one pool for each template in each named group.</summary>
public sealed partial class PoolManager : FrameworkComponent
{
    private readonly Dictionary<string, Dictionary<Template, ObjectPool<SceneObject>>> k_GroupTemplateLookup = [];
    private readonly Dictionary<SceneObject, Loan> k_InstanceLookup = [];
    private long loansMade;

    public override void OnInit() { }

    public bool HasGroup(string groupName) => k_GroupTemplateLookup.ContainsKey(groupName);

    public bool IsGroupAndTemplateExist(string groupName, Template template) => PoolOf(groupName, template) is not null;

    public void Preload(string groupName, Template template, SceneObject? parent, int size) =>
        WarmPool(groupName, template, parent, size);

    /// <summary>Creates a pool with that many items. They are as active as their template makes them.</summary>
    public void WarmPool(string group, Template template, SceneObject? parent, int size)
    {
        if (IsGroupAndTemplateExist(group, template))
        {
            Logg.LogError($"Pool for template '{template.Name}' in group '{group}' has already been created.");
            return;
        }

        if (size <= 0)
        {
            Logg.LogError("Pool size must be greater than 0.");
            return;
        }

        var pool = new ObjectPool<SceneObject>(() => InstantiateTemplate(template, parent), size);
        k_GroupTemplateLookup.TryAdd(group, []);
        k_GroupTemplateLookup[group][template] = pool;
    }

    /// <summary>A pool outlives scenes, so the parent that it was made with may be gone by now.</summary>
    public static SceneObject InstantiateTemplate(Template template, SceneObject? parent) =>
        template.Instantiate(parent.IfAlive());

    /// <summary>Switches an item off and takes it back. It stays where it is.</summary>
    public void Despawn(SceneObject instance)
    {
        DeactivateInstance(instance);
        if (k_InstanceLookup.Remove(instance, out var loan))
            loan.Pool.ReleaseItem(instance);
        else
            Logg.LogWarning($"{instance} not found in any pool.");
    }

    public void Despawn(Component instance) => Despawn(instance.Owner);

    /// <summary>Ends the item's present use after a delay. If it has ended by then, a later use is left alone.</summary>
    /// <param name="unscaleTime">Counts the delay in real time.</param>
    public void Despawn(SceneObject instance, float delay, bool unscaleTime = false)
    {
        var loan = k_InstanceLookup.GetValueOrDefault(instance);
        Tween.Call(delay, DespawnIfSameLoan, instance).InRealTime(unscaleTime);

        void DespawnIfSameLoan()
        {
            if (k_InstanceLookup.GetValueOrDefault(instance) == loan)
                Despawn(instance);
        }
    }

    public void Despawn(Component instance, float delay, bool unscaleTime = false) =>
        Despawn(instance.Owner, delay, unscaleTime);

    public void DespawnAllInGroup(string groupName)
    {
        if (k_GroupTemplateLookup.TryGetValue(groupName, out var pools))
            DespawnAll(pools.ContainsValue);
    }

    public void DespawnAllActive() => DespawnAll(_ => true);

    /// <summary>Destroys the group's items, those in use too, and forgets its pools.</summary>
    public void DestroyAllInGroup(string groupName)
    {
        if (!k_GroupTemplateLookup.Remove(groupName, out var pools))
            return;

        foreach (var pool in pools.Values)
            pool.DestroyAndClean();
    }

    public void DestroyAllGroups()
    {
        CleanAllDestroyedInPools();
        k_GroupTemplateLookup.Clear();
    }

    /// <summary>Destroys every item of every pool. The pools stay, empty.</summary>
    public void CleanAllDestroyedInPools()
    {
        foreach (var pool in k_GroupTemplateLookup.Values.SelectMany(pools => pools.Values))
            pool.DestroyAndClean();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.SceneUnloaded += ForgetDestroyedInstances;
    }

    protected override void OnDestroy()
    {
        Scenes.SceneUnloaded -= ForgetDestroyedInstances;
        base.OnDestroy();
    }

    private static void DeactivateInstance(SceneObject instance) => instance.SetActive(false);

    private ObjectPool<SceneObject>? PoolOf(string groupName, Template template) =>
        k_GroupTemplateLookup.GetValueOrDefault(groupName)?.GetValueOrDefault(template);

    private void DespawnAll(Func<ObjectPool<SceneObject>, bool> isWanted)
    {
        foreach (var (instance, loan) in k_InstanceLookup.ToArray())
        {
            // Switching one item off may have despawned another.
            if (isWanted(loan.Pool) && k_InstanceLookup.ContainsKey(instance))
                Despawn(instance);
        }
    }

    /// <summary>Items that were in use when their scene went are never despawned, and would pile up race by race.</summary>
    private void ForgetDestroyedInstances(Scene unloaded)
    {
        foreach (var instance in k_InstanceLookup.Keys.Where(instance => instance.IsDestroyed).ToArray())
            k_InstanceLookup.Remove(instance);
    }

    /// <summary>One use of an item, from its spawn to its despawn.</summary>
    private readonly record struct Loan(ObjectPool<SceneObject> Pool, long Number);
}
