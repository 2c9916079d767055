/*
 * Runs every launch of each named script as a child process and joins their results into one for
 * the script. The constructor collects the options to hand on, Play chooses the data folder, and
 * PlayLaunches goes through the launches in order. They share that folder, so a later launch finds
 * what an earlier one saved.
 */
namespace ClosePass.Playtest;

/// <summary><c>run</c>: plays scripts side by side, each in processes of its own.</summary>
public sealed class RunCommand
{
    /// <summary>
    /// Null unless --data-dir is given; each script then gets a fresh folder, and scripts may run
    /// at the same time.
    /// </summary>
    private readonly string? dataFolder;
    private readonly List<string> passedOn = [];

    public RunCommand(Arguments arguments)
    {
        dataFolder = arguments.Option("--data-dir");
        passedOn.AddRange(LaunchCommand.Flags.Where(arguments.Flag));
        if (arguments.Option("--out") is { } pictureFolder)
            passedOn.AddRange("--out", pictureFolder);

        if (arguments.Option("--size") is { } size)
            passedOn.AddRange("--size", size);
    }

    public static int Execute(Arguments arguments)
    {
        var command = new RunCommand(arguments);
        int atOnce = arguments.Option("--jobs", Environment.ProcessorCount);
        var scripts = arguments.Rest();
        if (scripts.Count == 0)
            throw new UsageException("Name at least one script.");

        // A data folder serves one process at a time.
        return ChildProcess.RunSideBySide(scripts, command.Play, command.dataFolder is null ? Math.Max(atOnce, 1) : 1);
    }

    public async Task<ChildResult> Play(string script)
    {
        using var fresh = new TemporaryFolder();
        try
        {
            return await PlayLaunches(script, dataFolder ?? fresh.Path);
        }
        catch (Exception exception) when (exception is IOException or ScriptException)
        {
            // A script that cannot be read becomes a failed result carrying the message, instead
            // of a faulted task.
            return new ChildResult(false, exception.Message + Environment.NewLine);
        }
    }

    private async Task<ChildResult> PlayLaunches(string script, string folder)
    {
        int launches = new Script(script).Launches.Count;
        var whole = new ChildResult(true, "");
        // Stops after the first failed launch. The result takes the last launch's verdict but the
        // output of all that ran.
        for (int launch = 0; launch < launches && whole.Passed; launch++)
        {
            var result = await ChildProcess.Run(["launch", script, "--number", $"{launch}", "--data-dir", folder, .. passedOn]);
            whole = result with { Output = whole.Output + result.Output };
        }

        return whole;
    }
}
