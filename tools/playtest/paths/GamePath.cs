/*
 * Parses a path into a root class and a list of links, then reads or writes the value at its end
 * by reflection. Follow and Holder call each other to walk it: Follow(n) applies link n to what
 * Holder(n) finds, and Holder(n) gets that from Follow(n - 1), down to a static member or a live
 * component of the root class. Nothing found on the way is kept, so a path outlives the objects it
 * passes through.
 */
namespace ClosePass.Playtest;

/// <summary>A way to a value in the running game, such as <c>PlayerCtrl.nearMisses</c>. It is followed anew each time.</summary>
public sealed class GamePath
{
    private readonly Type rootClass;
    private readonly List<PathLink> links;
    private readonly string source;

    private GamePath(Type rootClass, List<PathLink> links, string source)
    {
        this.rootClass = rootClass;
        this.links = links;
        this.source = source;
    }

    public static GamePath Parse(Scanner words)
    {
        var ((rootClass, links), source) = words.WithSource(ReadLinks);
        return new GamePath(rootClass, links, source);
    }

    /// <summary>A value as it is written, or a path that stands in its place.</summary>
    public static Func<object?> ParseOperand(Scanner words)
    {
        // A path is read again whenever the operand is asked for; a plain value is read from the
        // script once and captured.
        if (words.AtPath)
            return Parse(words).Read;

        object? value = words.Value();
        return () => value;
    }

    public object? Read() => Follow(links.Count);

    public void Write(object? value) => Write(links.Count, value);

    public override string ToString() => source;

    private static (Type, List<PathLink>) ReadLinks(Scanner words)
    {
        string first = words.Name();
        bool isFunction = words.TryAttached('(');
        // A name directly followed by a bracket is a function: showing(...) becomes a call of
        // Showing on PathFunctions, and further links apply to its result.
        List<PathLink> links = isFunction ? [new CallLink(Capitalised(first), [], ReadArguments(words))] : [];
        while (ReadLink(words) is { } link)
            links.Add(link);

        return (isFunction ? typeof(PathFunctions) : GameClasses.Named(first), links);
    }

    private static PathLink? ReadLink(Scanner words)
    {
        if (words.TryAttached('['))
        {
            var index = new IndexLink(ParseOperand(words));
            words.Take(']');
            return index;
        }

        // Null tells ReadLinks that the path ends here, with the next word untouched.
        if (!words.TryAttached('.'))
            return null;

        string name = words.Name();
        Type[] classes = [];
        if (words.TryAttached('<'))
        {
            classes = [GameClasses.Named(words.Name())];
            words.Take('>');
        }

        return words.TryAttached('(') ? new CallLink(name, classes, ReadArguments(words)) : new MemberLink(name);
    }

    private static Func<object?>[] ReadArguments(Scanner words)
    {
        List<Func<object?>> arguments = [];
        while (!words.TryTake(')'))
        {
            if (arguments.Count > 0)
                words.Take(',');

            arguments.Add(ParseOperand(words));
        }

        return [.. arguments];
    }

    private static string Capitalised(string name) => char.ToUpperInvariant(name[0]) + name[1..];

    /// <summary>
    /// Sets the member that the last of these links names. For Car.position.x, x is set in a boxed
    /// copy of the struct position, then the call for one link fewer stores that box in position.
    /// It stops at the first holder that is a class or static.
    /// </summary>
    private void Write(int linkCount, object? value)
    {
        if (linkCount == 0)
            throw new ScriptException($"{source} names no member to set.");

        var (type, target) = Holder(linkCount);
        links[linkCount - 1].Write(type, target, value);

        // A struct was changed in a copy, which has to go back to where it came from.
        if (type.IsValueType && target is not null)
            Write(linkCount - 1, target);
    }

    private object? Follow(int linkCount)
    {
        if (linkCount == 0)
            return FirstLiveComponent();

        var (type, target) = Holder(linkCount);
        return links[linkCount - 1].Read(type, target);
    }

    /// <summary>What the last of that many links is applied to.</summary>
    private (Type Type, object? Target) Holder(int linkCount)
    {
        // A static first link needs no instance, so it works even when no such component exists.
        if (linkCount == 1 && StartsWithStatic())
            return (rootClass, null);

        object? target = Follow(linkCount - 1);
        // A destroyed object counts as missing although its reference is not null. Otherwise the
        // runtime type is used, so members of a derived class can be reached.
        return target is null or IMortal { IsDestroyed: true }
            ? throw new NotThereException($"{source} leads through something that is not there.")
            : (target.GetType(), target);
    }

    private bool StartsWithStatic()
    {
        string name = links[0] switch
        {
            MemberLink member => member.Name,
            CallLink call => call.Name,
            _ => "",
        };
        // A class that is no component has no instance to look for in the scene, so its members
        // are taken as static; PathFunctions is reached this way.
        return Members.HasStatic(rootClass, name) || !rootClass.IsSubclassOf(typeof(Component));
    }

    /// <summary>
    /// A component on an active object is preferred, and an inactive one is taken only when there
    /// is none.
    /// </summary>
    private Component? FirstLiveComponent() => Scenes.Find(rootClass) ?? Scenes.Find(rootClass, includeInactive: true);
}
