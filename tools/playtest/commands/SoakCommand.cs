using System.Collections;
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace ClosePass.Playtest;

/// <summary>
/// <c>soak</c>: many races in one process, each from the mode screen and back. After each, at the mode screen, the
/// managed memory and the counts of scene objects, components, tweens, routines and event subscriptions, and with
/// <c>--window</c> the process's memory and the GPU's objects; they must stay flat once the first races have warmed
/// everything up.
/// </summary>
public static class SoakCommand
{
    /// <summary>Races after which every pool and cache has been filled once.</summary>
    private const int WarmUpRaces = 3;

    /// <summary>The managed memory may wander by this much of itself; counts, by a hundredth and a few.</summary>
    private const double MemorySlack = 0.25;

    private const int CountSlack = 16;

    /// <summary>Game seconds of driving before the autopilot ends a race that would go on.</summary>
    private const float RaceSeconds = 60f;

    private const float SettleSeconds = 5f;

    public static int Execute(Arguments arguments)
    {
        int races = arguments.Option("--races", 50);
        bool window = arguments.Flag("--window");
        arguments.Rest();
        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlayOptions(folder.Path) { Drawing = window ? Drawing.EveryFrame : Drawing.Nothing });
        // A new car or a first look at a garage shelf rightly makes new objects; the races alone must leave nothing.
        var career = new Career(game) { Shops = false };
        career.Start();
        // Modes whose races end by themselves: a mission by its clock, a duel at its finish.
        var modes = new[] { EModeGame.Mission, EModeGame.Dual };
        var rows = new List<Census>();
        Dictionary<string, int> namesSettled = [];
        for (int race = 1; race <= races; race++)
        {
            var mode = modes[race % modes.Length];
            try
            {
                career.Race(mode, GameData.GetLevel(mode), 1, RaceSeconds);
            }
            catch (ScriptException exception)
            {
                Console.WriteLine($"race {race}, {mode}: {exception.Message}");
                return 1;
            }

            // The mode screen's arrival plays out first, so that the census finds it at rest; after a collection, a
            // frame lets the renderer free what belonged to what was collected.
            game.Wait(SettleSeconds);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            game.Step();
            var census = Census.Take(game.Window);
            if (race == 1)
                Console.WriteLine("race  " + string.Join("  ", census.Values.Select(figure => figure.Name)));

            if (race == WarmUpRaces)
                namesSettled = Census.Names();

            rows.Add(census);
            Console.WriteLine($"{race,4}  " + string.Join("  ", census.Values.Select(figure =>
                figure.Value.ToString(figure.Name.EndsWith("MB", StringComparison.Ordinal) ? "0.0" : "0", CultureInfo.InvariantCulture).PadLeft(figure.Name.Length))));
        }

        var namesAtEnd = Census.Names();
        game.Quit();
        if (rows.Count <= WarmUpRaces + 1)
            return 0;

        // The modes take turns, and each leaves its own number of things behind: the baseline is the higher of a turn.
        var settled = Census.Higher(rows[WarmUpRaces - 1], rows[WarmUpRaces]);
        var last = rows[^1];
        var grown = new List<string>();
        foreach (var (name, before, after) in settled.Values.Zip(last.Values, (a, b) => (a.Name, a.Value, b.Value)))
        {
            bool isMemory = name.EndsWith("MB", StringComparison.Ordinal);
            double allowed = isMemory ? before * (1 + MemorySlack) : before + Math.Floor(before / 100) + CountSlack;
            if (after > allowed)
                grown.Add($"{name} from {before:0} to {after:0}");
        }

        foreach (string growth in grown)
            Console.WriteLine($"GREW: {growth}");

        // The names that the new objects go by tell whose they are.
        if (grown.Count > 0)
        {
            foreach (var (name, count) in namesAtEnd.Select(pair => (pair.Key, pair.Value - namesSettled.GetValueOrDefault(pair.Key))).Where(pair => pair.Item2 > 0).OrderByDescending(pair => pair.Item2).Take(8))
                Console.WriteLine($"    {count} more named {name}");
        }

        return grown.Count == 0 ? 0 : 1;
    }

    /// <summary>What is alive at one moment: megabytes, then counts, in the order in which they are shown.</summary>
    private sealed record Census(IReadOnlyList<(string Name, double Value)> Values)
    {
        public static Census Take(GameWindow? window)
        {
            var world = World.Current;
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

            return new Census(values);
        }

        /// <summary>How many scene objects go by each name, a count of the path of their parents' names.</summary>
        public static Dictionary<string, int> Names()
        {
            Dictionary<string, int> names = [];
            void Visit(SceneObject owner, string parent)
            {
                string path = (parent.Length == 0 ? owner.Name : parent + "/" + owner.Name) + (owner.IsActiveSelf ? "" : " (off)");
                names[path] = names.GetValueOrDefault(path) + 1;
                foreach (var child in owner.Children)
                    Visit(child, path.Length > 80 ? parent : path);
            }

            foreach (var root in World.Current.Graph.Roots)
                Visit(root, "");

            return names;
        }

        public static Census Higher(Census one, Census other) =>
            new([.. one.Values.Zip(other.Values, (a, b) => (a.Name, Math.Max(a.Value, b.Value)))]);

        /// <summary>The game's event bus keeps its subscribers to itself; a census may look.</summary>
        private static int CountSubscriptions()
        {
            if (Main.Event is not { } bus)
                return 0;

            var field = typeof(EventBusManager).GetField("k_Subscribers", BindingFlags.Instance | BindingFlags.NonPublic);
            return field?.GetValue(bus) is IDictionary lists ? lists.Values.Cast<ICollection>().Sum(list => list.Count) : 0;
        }
    }
}
