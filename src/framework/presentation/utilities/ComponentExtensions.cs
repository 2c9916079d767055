/*
 * Adds shorthand calls for building an object tree and for looking up components by class or
 * interface. The AddChild overloads that make an object end in the one taking a name and types,
 * which creates it, adds the components and parents it last. The lookups come in pairs: the
 * version for a component asks its Owner, so it searches the whole object and not just that
 * component.
 */
namespace Nivra;

/// <summary>Makes children, and finds components, on a scene object or on the object of a component.</summary>
public static class ComponentExtensions
{
    private const string DefaultName = "Scene Object";

    /// <returns>The parent.</returns>
    public static SceneObject AddChild(this SceneObject parent, SceneObject child, bool worldPositionStays = false)
    {
        child.SetParent(parent, worldPositionStays);
        return parent;
    }

    public static SceneObject AddChild(this SceneObject? parent, params Type[] components) =>
        AddChild(parent, DefaultName, components);

    /// <summary>A new object with those components. It stands at the world's origin, wherever its parent does.</summary>
    public static SceneObject AddChild(this SceneObject? parent, string name, params Type[] components)
    {
        var child = new SceneObject(name);
        // Components are added in the order given while the object has no parent yet, so what they
        // do on being added cannot rely on one.
        foreach (var type in components)
            child.Add(type);

        child.SetParent(parent);
        return child;
    }

    /// <summary>
    /// The inner call has just added the component, hence the ! on Get. Without a name the object
    /// is called after the type, such as "AudioSource".
    /// </summary>
    public static T AddChild<T>(this SceneObject? parent, string? name = null)
        where T : Component => AddChild(parent, name ?? typeof(T).Name, typeof(T)).Get<T>()!;

    /// <summary>Instantiates the template at that path, and keeps its authored place in the world.</summary>
    /// <exception cref="ArgumentException">There is no such template.</exception>
    public static SceneObject LoadChild(this SceneObject? parent, string resourcePath)
    {
        // Throws before anything is instantiated, so a wrong path leaves no stray object.
        var template = Resources.Load<Template>(resourcePath)
            ?? throw new ArgumentException($"There is no template at \"{resourcePath}\".", nameof(resourcePath));
        var child = template.Instantiate();
        child.SetParent(parent);
        return child;
    }

    public static void DestroyAllChildrenImmediately(this SceneObject parent)
    {
        // Walks a copy, since destroying a child can change the collection being enumerated.
        foreach (var child in parent.Children.ToArray())
            child.DestroyNow();
    }

    public static void Activate(this Component component) => component.Owner.SetActive(true);

    public static void Deactivate(this Component component) => component.Owner.SetActive(false);

    /// <summary>Whether that object is an ancestor of this one, at any level.</summary>
    public static bool IsParentedBy(this SceneObject target, SceneObject parent) =>
        target != parent && target.IsWithin(parent);

    /// <summary>
    /// C# prefers an instance method to an extension, so this reaches SceneObject's own GetOrAdd;
    /// were that one removed, the line would still compile and call itself without end.
    /// </summary>
    public static T GetOrAdd<T>(this SceneObject target)
        where T : Component, new() => target.GetOrAdd<T>();

    public static T GetOrAdd<T>(this Component component)
        where T : Component, new() => component.Owner.GetOrAdd<T>();

    public static T? GetComponentOrInterface<T>(this SceneObject target)
        where T : class => target.Get<T>();

    public static T? GetComponentOrInterface<T>(this Component component)
        where T : class => component.Owner.Get<T>();

    public static bool HasComponentOrInterface<T>(this SceneObject target)
        where T : class => target.Get<T>() is not null;

    public static bool HasComponentOrInterface<T>(this Component component)
        where T : class => component.Owner.HasComponentOrInterface<T>();

    /// <summary>
    /// Looks at this object alone, and lazily: finish or copy the sequence before adding or
    /// removing components.
    /// </summary>
    public static IEnumerable<T> GetAllComponentsOrInterfaces<T>(this SceneObject target)
        where T : class => target.Components.OfType<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfaces<T>(this Component component)
        where T : class => component.Owner.GetAllComponentsOrInterfaces<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfacesInChildren<T>(this SceneObject target)
        where T : class => target.GetAllInChildren<T>();

    public static IEnumerable<T> GetAllComponentsOrInterfacesInChildren<T>(this Component component)
        where T : class => component.Owner.GetAllInChildren<T>();
}
