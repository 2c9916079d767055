/*
 * Measures what a running game holds, so that SoakCommand can compare one race's end with
 * another's. Take reads memory and counts into an ordered list, Higher merges two such lists into
 * a baseline, and Names tells which scene objects the totals are made of. The scene is walked from
 * the roots of its graph down through the children.
 */
using System.Collections;
using System.Diagnostics;
using System.Reflection;

namespace ClosePass.Playtest;

/// <summary>What is alive at one moment: megabytes, then counts, in the order in which they are shown.</summary>
internal sealed record SoakCensus(IReadOnlyList<(string Name, double Value)> Values)
{
    /// <summary>
    /// Without a window the process and GPU figures are left out. Censuses are compared by
    /// position, so those of one soak must all be taken with a window or all without.
    /// </summary>
    public static SoakCensus Take(GameWindow? window)
    {
        var world = World.Current;
        var (objects, components) = CountObjects(world);
        // Forces a full collection first, so garbage is not taken for growth. SoakCommand knows a
        // memory figure by its name ending in MB and allows it a different slack.
        var values = new List<(string, double)> { ("managed MB", GC.GetTotalMemory(forceFullCollection: true) / 1048576.0) };
        if (window is not null)
        {
            using var process = Process.GetCurrentProcess();
            values.Add(("process MB", process.WorkingSet64 / 1048576.0));
            values.Add(("GPU MB", window.GpuResources.Bytes / 1048576.0));
        }

        values.AddRange([("objects", objects), ("components", components), ("tweens", world.Tweens.Count), ("routines", world.Routines.Count), ("subscriptions", CountSubscriptions())]);
        if (window is not null)
            values.AddRange(window.GpuResources.Counts().Select(count => (count.Name, (double)count.Value)));

        return new SoakCensus(values);
    }

    /// <summary>How many scene objects go by each name, a count of the path of their parents' names.</summary>
    public static Dictionary<string, int> Names()
    {
        Dictionary<string, int> names = [];
        void Visit(SceneObject owner, string parent)
        {
            // An inactive Popup under Canvas is counted as "Canvas/Popup (off)", so switching an
            // object off moves it to another name.
            string path = (parent.Length == 0 ? owner.Name : parent + "/" + owner.Name) + (owner.IsActiveSelf ? "" : " (off)");
            names[path] = names.GetValueOrDefault(path) + 1;
            // Once a path passes 80 characters, its children hang from the parent's path instead,
            // which keeps names from growing with depth.
            foreach (var child in owner.Children)
                Visit(child, path.Length > 80 ? parent : path);
        }

        foreach (var root in World.Current.Graph.Roots)
            Visit(root, "");

        return names;
    }

    /// <summary>
    /// Takes the larger value of each pair and the names of the first census; Zip drops whatever
    /// the longer list has beyond the shorter.
    /// </summary>
    public static SoakCensus Higher(SoakCensus one, SoakCensus other) =>
        new([.. one.Values.Zip(other.Values, (a, b) => (a.Name, Math.Max(a.Value, b.Value)))]);

    private static (int Objects, int Components) CountObjects(World world)
    {
        int objects = 0;
        int components = 0;
        void Visit(SceneObject owner)
        {
            objects++;
            components += owner.Components.Count;
            foreach (var child in owner.Children)
                Visit(child);
        }

        foreach (var root in world.Graph.Roots)
            Visit(root);

        return (objects, components);
    }

    /// <summary>The game's event bus keeps its subscribers to itself; a census may look.</summary>
    private static int CountSubscriptions()
    {
        if (Main.Event is not { } bus)
            return 0;

        // The field is looked up by its name in text, so renaming it in EventBusManager compiles
        // but makes this count 0.
        var field = typeof(EventBusManager).GetField("k_Subscribers", BindingFlags.Instance | BindingFlags.NonPublic);
        return field?.GetValue(bus) is IDictionary lists ? lists.Values.Cast<ICollection>().Sum(list => list.Count) : 0;
    }
}
