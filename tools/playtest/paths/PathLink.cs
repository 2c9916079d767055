/*
 * Reads or sets one step of a path through Members, given the type and target that the step starts
 * from. Arguments and indexes are held as functions and run anew on each read or write, so they
 * follow the game's current values.
 */
namespace ClosePass.Playtest;

/// <summary>One step along a path. A null target stands for the class itself.</summary>
internal abstract record PathLink
{
    public abstract object? Read(Type type, object? target);

    /// <summary>
    /// Links that can be assigned override this; a call keeps it and so refuses.
    /// </summary>
    public virtual void Write(Type type, object? target, object? value) =>
        throw new ScriptException("The result of a call cannot be set.");
}

internal sealed record MemberLink(string Name) : PathLink
{
    public override object? Read(Type type, object? target) => Members.Get(type, target, Name);

    public override void Write(Type type, object? target, object? value) => Members.Set(type, target, Name, value);
}

internal sealed record CallLink(string Name, Type[] Classes, Func<object?>[] Arguments) : PathLink
{
    public override object? Read(Type type, object? target) =>
        Members.Call(type, target, Name, Classes, [.. Arguments.Select(argument => argument())]);
}

internal sealed record IndexLink(Func<object?> Index) : PathLink
{
    /// <summary>
    /// The type goes unused, as an index applies to an object, not to a class.
    /// </summary>
    public override object? Read(Type type, object? target) => Members.GetItem(target!, Index());

    public override void Write(Type type, object? target, object? value) => Members.SetItem(target!, Index(), value);
}
