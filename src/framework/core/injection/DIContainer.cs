/*
 * Runs the marked methods of providers and stores their results by declared return type, then by
 * key. Bind fills the registry through BindResultOf, Resolve reads it, and Inject writes resolved
 * values into targets. Binding has to come before injection; ProvideAndBind covers a late arrival
 * by binding it and then injecting the remembered targets again. Registry and target list live in
 * one State object reached through World.Current, so the class keeps neither in a static field.
 */
using System.Reflection;

namespace Nivra;

/// <summary>Keeps provided values by type and key, and fills the members that ask for them. Failures are log lines.</summary>
public static partial class DIContainer
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Replaces a null key, which a Dictionary does not accept.
    /// </summary>
    private const string NoKey = "";

    private static Dictionary<Type, Dictionary<string, object>> k_Registry => World.Current.Shared<State>().Registry;

    private static List<object> _injectedObjects => World.Current.Shared<State>().Injected;

    public static void Bind(IProvider provider)
    {
        foreach (var (method, mark) in Marked<MethodInfo, ProvideAttribute>(provider))
            BindResultOf(provider, method, mark.Key);
    }

    public static void Bind<T>(T instance)
        where T : notnull
    {
        // The variable's type IProvider selects the non-generic overload, so this call does not
        // recurse.
        if (instance is IProvider provider)
            Bind(provider);
        else
            Logg.LogError($"Instance does not contain the required component IProvider.{instance.GetType().FullName}");
    }

    /// <summary>Puts a copy into the scene, where <see cref="InstallBindAndInjects"/> will find and bind it.</summary>
    public static void BindFromTemplate(Template? template)
    {
        if (Instantiate(template) is { } copy && copy.Get<IProvider>() is null)
            Logg.LogError("Template does not contain the required component IProvider.");
    }

    public static T? BindFromTemplate<T>(Template<T>? template)
        where T : Component => Instantiate(template)?.Get<T>();

    public static object? Resolve(Type type, string? key = null)
    {
        // The lookup is by exact type: a value from a method declared to return an interface is
        // not found under its concrete class.
        object? bound = k_Registry.GetValueOrDefault(type)?.GetValueOrDefault(key ?? NoKey);
        if (bound is null)
            Logg.LogError($"[Resolve]: {type.Name} with key '{key}' not found.");

        return bound;
    }

    /// <summary>
    /// A missing value-type binding gives its default, such as 0 for int, not null.
    /// </summary>
    public static T? Resolve<T>(string? key = null) => Resolve(typeof(T), key) is T bound ? bound : default;

    /// <summary>Binds and injects an object, then injects all earlier targets again so that its values reach them.</summary>
    public static void ProvideAndBind(object instance)
    {
        Bind<object>(instance);
        Inject(instance);
        // The copy keeps the loop valid if an injected method adds a target. The instance is in
        // the list by now, so its marked methods can run a second time.
        foreach (object target in _injectedObjects.ToArray())
        {
            Logg.Log($"[Injected]: {target.GetType().Name}");
            Inject(target);
        }
    }

    /// <param name="key">Without one, every binding of the type goes.</param>
    public static void UnBind<T>(string? key = null)
    {
        string name = typeof(T).Name;
        if (!k_Registry.TryGetValue(typeof(T), out var bindings))
        {
            Logg.LogWarning($"No registry found for {name}.");
        }
        else if (string.IsNullOrEmpty(key))
        {
            bindings.Clear();
            Logg.Log($"Unbound all instances of {name}", Color.Green);
        }
        else if (bindings.Remove(key))
        {
            Logg.Log($"Unbound {name} with key {key}", Color.Green);
        }
        else
        {
            Logg.LogWarning($"No binding found for {name} with key '{key}'.");
        }
    }

    /// <summary>
    /// Targets keep the values they were given and stay listed for later injection.
    /// </summary>
    public static void ClearDependencies() => k_Registry.Clear();

    public static void ClearDependencies<T>() => k_Registry.Remove(typeof(T));

    public static Dictionary<Type, List<object>> GetRegisteredDependencies() =>
        k_Registry.ToDictionary(entry => entry.Key, entry => entry.Value.Values.ToList());

    public static HashSet<Type> GetProvidedDependencies(IEnumerable<IProvider> providers) =>
        [.. providers.SelectMany(Marked<MethodInfo, ProvideAttribute>).Select(found => found.Member.ReturnType)];

    /// <summary>
    /// GetMembers leaves out private members of base classes, so a mark on a private member counts
    /// only in the object's own class.
    /// </summary>
    private static IEnumerable<(TMember Member, TMark Mark)> Marked<TMember, TMark>(object instance)
        where TMember : MemberInfo
        where TMark : Attribute =>
        from member in instance.GetType().GetMembers(InstanceMembers).OfType<TMember>()
        let mark = member.GetCustomAttribute<TMark>()
        where mark is not null
        select (member, mark);

    private static SceneObject? Instantiate(Template? template)
    {
        if (template is null)
            Logg.LogError("Template cannot be null.");

        return template?.Instantiate();
    }

    private static void BindResultOf(IProvider provider, MethodInfo method, string? key)
    {
        var type = method.ReturnType;
        string binding = $"[Bind]: {provider.GetType().Name} -> '{type.Name}' with key '{key}'";
        // A provider method must take no parameters, or Invoke throws. A void method returns null
        // and counts as failed. The call precedes the duplicate check, so a method whose result is
        // skipped has still run.
        if (method.Invoke(provider, null) is not { } value)
        {
            Logg.LogError($"{binding} failed.");
            return;
        }

        k_Registry.TryAdd(type, []);
        if (key is not null && k_Registry[type].ContainsKey(key))
        {
            Logg.LogWarning($"[Bind]: Duplicate binding detected for '{type.Name}' with key '{key}'. Skipping registration.");
            return;
        }

        // With a key the first binding stays; without one the last replaces it. Two keyless
        // methods that return 1 and then 2 as int leave 2.
        k_Registry[type][key ?? NoKey] = value;
        Logg.Log($"{binding}.");
    }

    private sealed class State
    {
        public Dictionary<Type, Dictionary<string, object>> Registry { get; } = [];

        public List<object> Injected { get; } = [];
    }
}
