/*
 * Fills marked members of objects from the registry through reflection. InstallBindAndInjects
 * finds the scene's components, binds the providers and passes those with marks to Inject, which
 * hands each member to its helper; the helpers fetch values with Resolve. Inject also lists the
 * target in _injectedObjects, which ProvideAndBind walks to inject again. ValidateDependencies
 * stands apart: it compares fields with declared types and only logs.
 */
using System.Reflection;

namespace Nivra;

public static partial class DIContainer
{
    /// <summary>Fills fields, then calls methods, then sets properties. A missing binding leaves its member alone.</summary>
    public static void Inject(object? target)
    {
        if (target is null)
        {
            Logg.LogError("Instance cannot be null.");
            return;
        }

        foreach (var (field, mark) in Marked<FieldInfo, InjectAttribute>(target))
            InjectField(target, field, mark.Key);

        foreach (var (method, mark) in Marked<MethodInfo, InjectAttribute>(target))
            InjectMethod(target, method, mark.Key);

        foreach (var (property, mark) in Marked<PropertyInfo, InjectAttribute>(target))
            InjectProperty(target, property, mark.Key);

        // Listed even if a dependency was missing, so a later ProvideAndBind tries it again; the
        // check keeps repeats from listing it twice.
        if (!_injectedObjects.Contains(target))
            _injectedObjects.Add(target);
    }

    public static bool IsInjectable(Component component) => Marked<MemberInfo, InjectAttribute>(component).Any();

    public static List<Component> FindSceneComponents() => Scenes.FindAll<Component>();

    /// <summary>Binds every provider of the loaded scenes, then injects every component that asks for something.</summary>
    public static void InstallBindAndInjects()
    {
        var components = FindSceneComponents();
        // All providers bind before any injection, so scene order does not matter to consumers. A
        // provider's own marked members have not been filled by this pass when its methods run.
        foreach (var provider in components.OfType<IProvider>())
            Bind(provider);

        foreach (var component in components.Where(IsInjectable))
            Inject(component);
    }

    /// <summary>Logs each empty marked field whose type no provider of the loaded scenes gives.</summary>
    public static void ValidateDependencies()
    {
        var components = FindSceneComponents();
        var provided = GetProvidedDependencies(components.OfType<IProvider>());
        // Compares the exact declared type and ignores keys: a field of an interface type is
        // reported when providers declare only the concrete class. A field of a plain value type
        // such as int is not reported, because its boxed value is not null.
        List<string> faults =
        [
            .. from component in components
               from found in Marked<FieldInfo, InjectAttribute>(component)
               let type = found.Member.FieldType
               where !provided.Contains(type) && found.Member.GetValue(component) is null
               select $"{component.GetType().Name} is missing dependency {type.Name} on object {component.Owner.Name}",
        ];

        if (faults.Count == 0)
            Logg.Log("[Validation] All dependencies are valid.", Color.Green);
        else
            Logg.LogError($"[Validation] {faults.Count} dependencies are invalid:");

        foreach (string fault in faults)
            Logg.LogError($"[Validation] {fault}");
    }

    private static void InjectField(object target, FieldInfo field, string? key)
    {
        string place = $"{target.GetType().Name}.{field.Name}";
        if (Resolve(field.FieldType, key) is not { } value)
        {
            Logg.LogError($"[Injecting] Dependency '{field.FieldType.Name}' with key '{key}' not found for '{place}'.");
            return;
        }

        // Overwrites whatever the field held, so injecting again replaces an older value.
        field.SetValue(target, value);
        Logg.Log($"[Injecting]: {field.FieldType.Name} -> {place} (Key: {key})", Color.Green);
    }

    private static void InjectMethod(object target, MethodInfo method, string? key)
    {
        // One key serves all parameters, and the call is all or nothing: with two parameters and
        // one value missing, the method is not called. Without parameters the test passes and it
        // is called.
        object?[] values = [.. method.GetParameters().Select(parameter => Resolve(parameter.ParameterType, key))];
        if (values.All(value => value is not null))
            method.Invoke(target, values);
        else
            Logg.LogError($"Failed to inject dependencies into method '{method.Name}' of class '{target.GetType().Name}'.");
    }

    private static void InjectProperty(object target, PropertyInfo property, string? key)
    {
        string owner = target.GetType().Name;
        if (Resolve(property.PropertyType, key) is { } value)
            property.SetValue(target, value);
        else
            Logg.LogError($"Failed to inject dependency into property '{property.Name}' of class '{owner}'.");
    }
}
