using System.Globalization;

namespace ClosePass.Playtest;

/// <summary>
/// <c>kills</c>: the game plays races and buys cars on one data folder, and is killed at a random moment, again and
/// again. Each launch must boot on what the last left, with no progress lost and no purchase half made.
/// </summary>
public static class KillsCommand
{
    private const string Loaded = "loaded";
    private const string Saved = "saved";

    public static int Execute(Arguments arguments)
    {
        int count = arguments.Option("--count", 20);
        int seed = arguments.Option("--seed", 1);
        arguments.Rest();
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        Progress? kept = null;
        int failed = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            int delay = random.Next(300, 4000);
            var launch = Launch(folder.Path, kill, delay);
            if (Judge(launch, ref kept) is { } problem)
            {
                failed++;
                Console.WriteLine($"kill {kill} after {delay} ms: {problem}");
            }
        }

        Console.WriteLine($"{count} kills, {failed} with progress lost; last kept: {kept}");
        return failed == 0 && kept is not null ? 0 : 1;
    }

    /// <summary>What a victim printed before it was killed, and whether it ended first by itself.</summary>
    private sealed record Victim(IReadOnlyList<string> Lines, bool Exited, string Errors);

    private static Victim Launch(string folder, int kill, int delay)
    {
        using var victim = ChildProcess.Start("kills-victim", "--data-dir", folder, "--seed", $"{kill}");
        var lines = new List<string>();
        victim.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                lock (lines)
                    lines.Add(text);
            }
        };
        victim.BeginOutputReadLine();
        bool exited = victim.WaitForExit(delay);
        if (!exited)
            victim.Kill(entireProcessTree: true);

        victim.WaitForExit();
        string errors = exited ? victim.StandardError.ReadToEnd() : "";
        lock (lines)
            return new Victim([.. lines], exited, errors);
    }

    /// <summary>Compares what the launch found with what the last one kept, and moves on what is kept.</summary>
    /// <returns>What went wrong, or null.</returns>
    private static string? Judge(Victim launch, ref Progress? kept)
    {
        var lines = launch.Lines;
        var loaded = lines.Where(line => line.StartsWith(Loaded, StringComparison.Ordinal)).Select(Progress.Parse).FirstOrDefault();
        string? problem = null;
        if (launch.Exited)
            problem = "It ended by itself: " + string.Join(" / ", lines.TakeLast(3)) + launch.Errors;
        else if (loaded is not null && kept is not null && kept.Lost(loaded) is { } lost)
            problem = lost;

        if (lines.LastOrDefault(line => line.StartsWith(Saved, StringComparison.Ordinal)) is { } last)
            kept = Progress.Parse(last);
        else if (loaded is not null)
            kept = loaded;

        return problem;
    }

    /// <summary>The part that is killed: it boots on the folder, says what it found, and plays until the end.</summary>
    public static int PlayVictim(Arguments arguments)
    {
        string folder = arguments.Option("--data-dir") ?? throw new UsageException("Name a data folder.");
        int seed = arguments.Option("--seed", 1);
        arguments.Rest();
        using var game = new Playthrough(new PlayOptions(folder));
        game.World.Reseed(seed);
        var career = new Career(game);
        career.Start();
        Console.WriteLine($"{Loaded} {Progress.Now()}");
        while (true)
        {
            career.Race(EModeGame.Mission, GameData.GetLevel(EModeGame.Mission), 1);
            // Saves are written on a thread of their own: "saved" is claimed only once the file has them.
            Prefs.Save();
            game.WaitUntil(() => Prefs.IsSaved ? null : "The progress was not written.", 10f);
            Console.WriteLine($"{Saved} {Progress.Now()}");
        }
    }

    /// <summary>What a kill must not take: the level, the missions won, the cars, and the coins with the price of the cars bought.</summary>
    private sealed record Progress(int Level, int Missions, int Wealth, int[] Cars)
    {
        public static Progress Now()
        {
            var cars = DataGame.CarData.cars;
            int[] owned = [.. Enumerable.Range(0, cars.Count).Where(GameData.IsVehicleUnlocked)];
            int wealth = GameData.GetCurrency(EResourceType.Coin) + owned.Where(car => cars[car].buyType == EBuyType.Coin).Sum(car => cars[car].numberBuy);
            return new Progress(GameData.Level, GameData.GetLevel(EModeGame.Mission), wealth, owned);
        }

        public static Progress Parse(string line)
        {
            string[] words = line.Split(' ');
            return new Progress(
                int.Parse(words[1], CultureInfo.InvariantCulture),
                int.Parse(words[2], CultureInfo.InvariantCulture),
                int.Parse(words[3], CultureInfo.InvariantCulture),
                [.. words[4].Split(',', StringSplitOptions.RemoveEmptyEntries).Select(word => int.Parse(word, CultureInfo.InvariantCulture))]);
        }

        /// <returns>What was lost between this and a later launch, or null when nothing was.</returns>
        public string? Lost(Progress later)
        {
            if (later.Level < Level || later.Missions < Missions)
                return $"progress went back from {this} to {later}";

            if (Cars.Except(later.Cars).Any())
                return $"a car was lost, from {this} to {later}";

            return later.Wealth < Wealth ? $"coins were lost, from {this} to {later}" : null;
        }

        public override string ToString() => $"{Level} {Missions} {Wealth} {string.Join(',', Cars)}";
    }
}
