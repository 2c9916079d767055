using System.Globalization;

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

    /// <summary>Modes whose races end by themselves: a mission by its clock, a duel at its finish.</summary>
    private static readonly EModeGame[] Modes = [EModeGame.Mission, EModeGame.Dual];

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
        var rows = new List<SoakCensus>();
        Dictionary<string, int> namesSettled = [];
        for (int race = 1; race <= races; race++)
        {
            var mode = Modes[race % Modes.Length];
            try
            {
                career.Race(mode, GameData.GetLevel(mode), 1, RaceSeconds);
            }
            catch (ScriptException exception)
            {
                Console.WriteLine($"race {race}, {mode}: {exception.Message}");
                return 1;
            }

            rows.Add(CountAtRest(game, race));
            if (race == WarmUpRaces)
                namesSettled = SoakCensus.Names();
        }

        var namesAtEnd = SoakCensus.Names();
        game.Quit();
        if (rows.Count <= WarmUpRaces + 1)
            return 0;

        var grown = Growth(rows);
        foreach (string growth in grown)
            Console.WriteLine($"GREW: {growth}");

        if (grown.Count > 0)
            PrintNewcomers(namesSettled, namesAtEnd);

        return grown.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The mode screen's arrival plays out first, so that the census finds it at rest; after a collection, a frame lets
    /// the renderer free what belonged to what was collected.
    /// </summary>
    private static SoakCensus CountAtRest(Playthrough game, int race)
    {
        game.Wait(SettleSeconds);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        game.Step();
        var census = SoakCensus.Take(game.Window);
        if (race == 1)
            Console.WriteLine("race  " + string.Join("  ", census.Values.Select(figure => figure.Name)));

        Console.WriteLine($"{race,4}  " + string.Join("  ", census.Values.Select(figure =>
            figure.Value.ToString(IsMemory(figure.Name) ? "0.0" : "0", CultureInfo.InvariantCulture).PadLeft(figure.Name.Length))));
        return census;
    }

    /// <summary>The modes take turns, and each leaves its own number of things behind: the baseline is the higher of a turn.</summary>
    private static List<string> Growth(List<SoakCensus> rows)
    {
        var settled = SoakCensus.Higher(rows[WarmUpRaces - 1], rows[WarmUpRaces]);
        var last = rows[^1];
        var grown = new List<string>();
        foreach (var (name, before, after) in settled.Values.Zip(last.Values, (a, b) => (a.Name, a.Value, b.Value)))
        {
            double allowed = IsMemory(name) ? before * (1 + MemorySlack) : before + Math.Floor(before / 100) + CountSlack;
            if (after > allowed)
                grown.Add($"{name} from {before:0} to {after:0}");
        }

        return grown;
    }

    /// <summary>The names that the new objects go by tell whose they are.</summary>
    private static void PrintNewcomers(Dictionary<string, int> before, Dictionary<string, int> after)
    {
        var newcomers = after
            .Select(pair => (Name: pair.Key, Count: pair.Value - before.GetValueOrDefault(pair.Key)))
            .Where(pair => pair.Count > 0)
            .OrderByDescending(pair => pair.Count)
            .Take(8);
        foreach (var (name, count) in newcomers)
            Console.WriteLine($"    {count} more named {name}");
    }

    private static bool IsMemory(string figure) => figure.EndsWith("MB", StringComparison.Ordinal);
}
