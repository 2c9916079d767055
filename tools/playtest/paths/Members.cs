/*
 * Reads, sets and calls members by name through reflection, converting script values to the types
 * that the members declare. Variable and Call both search through Named, which walks from the
 * given type up its base classes. Property access and calls run inside Unwrapped, so callers see
 * the exception that the game's code threw and not reflection's wrapper.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace ClosePass.Playtest;

/// <summary>Reaches members of any visibility, inherited ones too. A null target means a static member.</summary>
public static class Members
{
    /// <summary>
    /// DeclaredOnly goes with the walk in Named: reflection does not list a base class's private
    /// members for a derived type, so each class is asked for its own.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static bool HasStatic(Type type, string name) => Named(type, null, name).Any();

    public static object? Get(Type type, object? target, string name) => Variable(type, target, name) switch
    {
        FieldInfo field => field.GetValue(target),
        var property => Unwrapped(() => ((PropertyInfo)property).GetValue(target)),
    };

    public static void Set(Type type, object? target, string name, object? value)
    {
        var variable = Variable(type, target, name);
        if (variable is FieldInfo field)
            field.SetValue(target, Values.ConvertTo(field.FieldType, value));
        else if (variable is PropertyInfo { SetMethod: { } setter } property)
            Unwrapped(() => setter.Invoke(target, [Values.ConvertTo(property.PropertyType, value)]));
        else
            throw new ScriptException($"{type.Name}.{name} cannot be set.");
    }

    public static object? Call(Type type, object? target, string name, Type[] classes, object?[] values)
    {
        // The first candidate whose parameters accept the values wins, not the closest match, so
        // the order in which overloads are found matters. Those with a different number of type
        // parameters are passed over.
        foreach (var candidate in Named(type, target, name).OfType<MethodInfo>())
        {
            if (candidate.GetGenericArguments().Length != classes.Length)
                continue;

            var method = classes.Length > 0 ? candidate.MakeGenericMethod(classes) : candidate;
            if (TryBind(method.GetParameters(), values) is { } arguments)
                return Unwrapped(() => method.Invoke(target, arguments));
        }

        throw new ScriptException($"{type.Name} has no method {name} that takes those values.");
    }

    public static object? GetItem(object target, object? index)
    {
        // A whole number picks by position in any sequence, even one without an indexer.
        // Dictionaries and other kinds of index go to the type's own indexer, since there the
        // number may be a key.
        if (target is not IEnumerable items || target is IDictionary || index is not long place)
            return Call(target.GetType(), target, "get_Item", [], [index]);

        var all = items.Cast<object?>().ToList();
        return place >= 0 && place < all.Count
            ? all[(int)place]
            : throw new NotThereException($"There is no item {place} among {all.Count}.");
    }

    /// <summary>
    /// Arrays have no set_Item; the runtime gives their types a Set method that takes the index and
    /// the value.
    /// </summary>
    public static void SetItem(object target, object? index, object? value) =>
        Call(target.GetType(), target, target is Array ? "Set" : "set_Item", [], [index, value]);

    private static object?[]? TryBind(ParameterInfo[] parameters, object?[] values)
    {
        if (values.Length > parameters.Length)
            return null;

        var arguments = new object?[parameters.Length];
        foreach (var (i, parameter) in parameters.Index())
        {
            // Values fill parameters from the left, and the rest must be ones that can be left
            // out. With two values, (int a, int b, int c = 3) binds but (int a, int b, int c) does
            // not.
            bool bound = i < values.Length
                ? Values.TryConvertTo(parameter.ParameterType, values[i], out arguments[i])
                : TryLeaveOut(parameter, out arguments[i]);
            if (!bound)
                return null;
        }

        return arguments;
    }

    private static bool TryLeaveOut(ParameterInfo parameter, out object? argument)
    {
        bool takesAnyNumber = parameter.IsDefined(typeof(ParamArrayAttribute));
        // A params parameter gets an empty array, and Type.Missing makes Invoke fill in the
        // declared default.
        argument = takesAnyNumber ? Array.CreateInstanceFromArrayType(parameter.ParameterType, 0) : Type.Missing;
        return takesAnyNumber || parameter.HasDefaultValue;
    }

    private static MemberInfo Variable(Type type, object? target, string name) =>
        Named(type, target, name).FirstOrDefault(member => member is FieldInfo or PropertyInfo)
        ?? throw new ScriptException($"{type.Name} has no field or property {name}.");

    private static IEnumerable<MemberInfo> Named(Type? type, object? target, string name)
    {
        var flags = Declared | (target is null ? BindingFlags.Static : BindingFlags.Instance);
        // The most derived class comes first, so a member that hides an inherited one of the same
        // name is found before it.
        for (; type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMember(name, flags))
                yield return member;
        }
    }

    private static object? Unwrapped(Func<object?> call)
    {
        try
        {
            return call();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is not null)
        {
            // Rethrows with the stack trace intact, so a ScriptException from a called method can
            // be caught as one. Throw does not return, but the compiler needs the statement after
            // it to see that the block ends.
            ExceptionDispatchInfo.Throw(wrapper.InnerException);
            throw;
        }
    }
}
