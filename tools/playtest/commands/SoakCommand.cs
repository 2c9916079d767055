using System.Collections;
using System.Globalization;
using System.Reflection;

namespace ClosePass.Playtest;

/// <summary>
/// <c>soak</c>: many races in one process, each from the mode screen and back. After each, at the mode screen, the
/// managed memory and the counts of scene objects, components, tweens, routines and event subscriptions; they must
/// stay flat once the first races have warmed everything up.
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
        arguments.Rest();
        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlayOptions(folder.Path));
        // The same races over and over, with nothing bought between them that would change what they leave behind.
        var career = new Career(game) { Shops = false };
        career.Start();
        // Modes whose races end by themselves: a mission by its clock, a duel at its finish.
        var modes = new[] { EModeGame.Mission, EModeGame.Dual };
        Console.WriteLine("race  memory MB  objects  components  tweens  routines  subscriptions");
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

            // The mode screen's arrival plays out first, so that the census finds it at rest.
            game.Wait(SettleSeconds);
            var census = Census.Take();
            if (race == WarmUpRaces)
                namesSettled = Census.Names();

            rows.Add(census);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{race,4}  {census.MemoryMb,9:0.0}  {census.Objects,7}  {census.Components,10}  {census.Tweens,6}  {census.Routines,8}  {census.Subscriptions,13}"));
        }

        var namesAtEnd = Census.Names();
        game.Quit();
        if (rows.Count <= WarmUpRaces + 1)
            return 0;

        // The modes take turns, and each leaves its own number of things behind: the baseline is the higher of a turn.
        var settled = Census.Higher(rows[WarmUpRaces - 1], rows[WarmUpRaces]);
        var last = rows[^1];
        var grown = new List<string>();
        if (last.MemoryMb > settled.MemoryMb * (1 + MemorySlack))
            grown.Add($"memory from {settled.MemoryMb:0} to {last.MemoryMb:0} MB");

        foreach (var (name, before, after) in settled.Counts().Zip(last.Counts(), (a, b) => (a.Name, a.Value, b.Value)))
        {
            if (after > before + before / 100 + CountSlack)
                grown.Add($"{name} from {before} to {after}");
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

    private sealed record Census(double MemoryMb, int Objects, int Components, int Tweens, int Routines, int Subscriptions)
    {
        public static Census Take()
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

            double memory = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
            return new Census(memory, objects, components, world.Tweens.Count, world.Routines.Count, CountSubscriptions());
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

        public static Census Higher(Census one, Census other) => new(
            Math.Max(one.MemoryMb, other.MemoryMb),
            Math.Max(one.Objects, other.Objects),
            Math.Max(one.Components, other.Components),
            Math.Max(one.Tweens, other.Tweens),
            Math.Max(one.Routines, other.Routines),
            Math.Max(one.Subscriptions, other.Subscriptions));

        public IEnumerable<(string Name, int Value)> Counts() =>
            [("objects", Objects), ("components", Components), ("tweens", Tweens), ("routines", Routines), ("subscriptions", Subscriptions)];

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
