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

    /// <summary>The managed memory may wander by this much of itself; counts, by a few.</summary>
    private const double MemorySlack = 0.25;

    private const int CountSlack = 16;

    /// <summary>Game seconds of driving before the autopilot ends a race that would go on.</summary>
    private const float RaceSeconds = 60f;

    public static int Execute(Arguments arguments)
    {
        int races = arguments.Option("--races", 50);
        arguments.Rest();
        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlayOptions(folder.Path));
        var career = new Career(game);
        career.Start();
        var modes = new[] { EModeGame.Mission, EModeGame.Endless, EModeGame.Police };
        Console.WriteLine("race  memory MB  objects  components  tweens  routines  subscriptions");
        var rows = new List<Census>();
        for (int race = 1; race <= races; race++)
        {
            var mode = modes[race % modes.Length];
            career.Race(mode, GameData.GetLevel(mode), 1, RaceSeconds);
            var census = Census.Take();
            rows.Add(census);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{race,4}  {census.MemoryMb,9:0.0}  {census.Objects,7}  {census.Components,10}  {census.Tweens,6}  {census.Routines,8}  {census.Subscriptions,13}"));
        }

        game.Quit();
        if (rows.Count <= WarmUpRaces)
            return 0;

        var settled = rows[WarmUpRaces - 1];
        var last = rows[^1];
        var grown = new List<string>();
        if (last.MemoryMb > settled.MemoryMb * (1 + MemorySlack))
            grown.Add($"memory from {settled.MemoryMb:0} to {last.MemoryMb:0} MB");

        foreach (var (name, before, after) in settled.Counts().Zip(last.Counts(), (a, b) => (a.Name, a.Value, b.Value)))
        {
            if (after > before + CountSlack)
                grown.Add($"{name} from {before} to {after}");
        }

        foreach (string growth in grown)
            Console.WriteLine($"GREW: {growth}");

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
