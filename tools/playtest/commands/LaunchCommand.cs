/*
 * Plays a single launch: the options become a PlayOptions, --number picks the launch from the one
 * script named, and the exit code is 0 if its steps passed, else 1.
 */
namespace ClosePass.Playtest;

/// <summary><c>launch</c>: plays one launch of one script in this process. <c>run</c> starts these.</summary>
public static class LaunchCommand
{
    /// <summary>
    /// RunCommand hands on just the flags listed here, so one missing from this list never reaches
    /// a launch it starts.
    /// </summary>
    public static readonly string[] Flags = ["--window", "--shots", "--log"];

    public static int Execute(Arguments arguments)
    {
        var options = new PlayOptions(arguments.Option("--data-dir") ?? throw new UsageException("Name a data folder."))
        {
            Drawing = arguments.Flag("--shots") ? Drawing.ShotsOnly : Drawing.Nothing,
            PictureFolder = arguments.Option("--out") ?? ".",
            EchoLog = arguments.Flag("--log"),
        };
        // With both flags --shots wins, since Drawing is then already ShotsOnly.
        if (arguments.Flag("--window") && options.Drawing == Drawing.Nothing)
            options = options with { Drawing = Drawing.EveryFrame };

        int number = arguments.Option("--number", 0);
        string? size = arguments.Option("--size");
        var steps = new Script(arguments.Rest().Single()).Launches[number];
        using var game = new Playthrough(options);
        if (size is not null)
            game.Resize(size);

        return new StepPlayer(game).TryPlay(steps) ? 0 : 1;
    }
}
