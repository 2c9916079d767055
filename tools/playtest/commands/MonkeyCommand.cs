/*
 * Spreads a range of seeds over child processes and plays a single seed inside one. Execute starts
 * monkey-one for each seed, with the options that PlayOne reads. PlayOne builds a game on a
 * temporary data folder and lets a Monkey play it for the given minutes. If that throws, the steps
 * taken so far are saved as a script and the exit code is 1.
 */
using static System.FormattableString;

namespace ClosePass.Playtest;

/// <summary>
/// <c>monkey</c>: random play from a fresh install, a seed to a process, side by side; the odd seeds with the sample
/// remote configuration. A failing seed prints the script of its steps, which repeats the failure with <c>run</c>.
/// </summary>
public static class MonkeyCommand
{
    private const string SampleConfiguration = "docs/remote-config.sample.json";

    public static int Execute(Arguments arguments)
    {
        var (first, last) = SeedRange(arguments.Option("--seeds") ?? "1-4");
        float minutes = arguments.Option("--minutes", 2f);
        int atOnce = arguments.Option("--jobs", Environment.ProcessorCount);
        string folder = arguments.Option("--out") ?? Path.Combine("artifacts", "monkey");
        arguments.Rest();
        // Range takes a start and a count, and both ends belong to the range: 3-5 gives a count of
        // 3 and the seeds 3, 4 and 5.
        var seeds = Enumerable.Range(first, last - first + 1);
        return ChildProcess.RunSideBySide(
            seeds,
            seed => ChildProcess.Run("monkey-one", "--seed", $"{seed}", "--minutes", Invariant($"{minutes}"), "--out", folder),
            Math.Max(atOnce, 1));
    }

    /// <summary>Plays one seed in this process.</summary>
    public static int PlayOne(Arguments arguments)
    {
        int seed = arguments.Option("--seed", 1);
        float minutes = arguments.Option("--minutes", 2f);
        string folder = arguments.Option("--out") ?? ".";
        arguments.Rest();
        // The seed heads the setup, before any remote steps, so that a saved script can start from
        // the same one.
        List<string> setup = [$"seed {seed}"];
        if (seed % 2 == 1)
            setup.AddRange(Monkey.RemoteSteps(FindSample()));

        using var data = new TemporaryFolder();
        var game = new Playthrough(new PlayOptions(data.Path));
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(setup, minutes);
            int races = GameData.NumStartPlay;
            game.Quit();
            Console.WriteLine($"seed {seed}: {monkey.Steps.Count} steps, {races} races started");
            return 0;
        }
        catch (Exception exception)
        {
            string script = Path.Combine(Directory.CreateDirectory(folder).FullName, $"monkey-{seed}.play");
            // Only the message's first line goes in, because a line break would put the rest on a
            // script line of its own without the #.
            File.WriteAllLines(script, [$"# monkey seed {seed}: {FirstLine(exception)}", .. monkey.Steps]);
            Console.WriteLine($"seed {seed}, after {monkey.Steps.Count} steps: {(exception is ScriptException ? exception.Message : exception)}");
            Console.WriteLine($"    repeat it: playtest run {script}");
            game.Dispose();
            return 1;
        }
    }

    private static string FirstLine(Exception exception) => exception.Message.Split('\n')[0].Trim();

    /// <summary>
    /// A single number is both ends, as ends[0] and ends[^1] are then the same piece: 7 gives (7,
    /// 7). A leading minus leaves an empty first piece, so -5 is refused, and so is a falling range
    /// such as 4-1.
    /// </summary>
    private static (int First, int Last) SeedRange(string text)
    {
        string[] ends = text.Split('-');
        if (ends.Length is < 1 or > 2 || !int.TryParse(ends[0], out int first) || !int.TryParse(ends[^1], out int last) || last < first)
            throw new UsageException($"--seeds cannot be {text}; give one seed or a range such as 1-40.");

        return (first, last);
    }

    /// <summary>The sample configuration of the repository that this tool was built in, found upwards from here.</summary>
    private static string FindSample()
    {
        // Climbs from the working folder to the root, whose Parent is null, so the command also
        // works from a subfolder of the repository.
        for (var folder = new DirectoryInfo(Directory.GetCurrentDirectory()); folder is not null; folder = folder.Parent)
        {
            string path = Path.Combine(folder.FullName, SampleConfiguration);
            if (File.Exists(path))
                return path;
        }

        throw new ScriptException($"There is no {SampleConfiguration} above the working folder.");
    }
}
