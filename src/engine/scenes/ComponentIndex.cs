namespace ClosePass.Engine;

/// <summary>Components by every class that they derive from, oldest first, so that a search never walks the tree.</summary>
internal sealed class ComponentIndex
{
    private static readonly List<Component> None = [];

    private readonly Dictionary<Type, List<Component>> byClass = [];
    private readonly HashSet<List<Component>> holdingDestroyed = [];

    /// <summary>Until the next <see cref="Sweep"/> the list may hold destroyed components.</summary>
    public List<Component> Of(Type type) => byClass.GetValueOrDefault(type, None);

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!)
        {
            if (!byClass.TryGetValue(type, out var list))
            {
                list = [];
                byClass.Add(type, list);
            }

            list.Add(component);
        }
    }

    public void Forget(Component component)
    {
        for (var type = component.GetType(); type != typeof(object); type = type.BaseType!)
            holdingDestroyed.Add(byClass[type]);
    }

    public void Sweep()
    {
        foreach (var list in holdingDestroyed)
            list.RemoveAll(static component => component.IsDestroyed);

        holdingDestroyed.Clear();
    }
}
