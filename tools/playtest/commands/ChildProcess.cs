using System.Diagnostics;

namespace ClosePass.Playtest;

public readonly record struct ChildResult(bool Passed, string Output);

/// <summary>Runs playtest again in a process of its own, since a process holds one game at a time.</summary>
public static class ChildProcess
{
    public static Process Start(params IEnumerable<string> arguments)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host, [typeof(ChildProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    public static async Task<ChildResult> Run(params IEnumerable<string> arguments)
    {
        using var child = Start(arguments);
        string[] output = await Task.WhenAll(child.StandardOutput.ReadToEndAsync(), child.StandardError.ReadToEndAsync());
        await child.WaitForExitAsync();
        return new ChildResult(child.ExitCode == 0, string.Concat(output));
    }

    /// <summary>Runs jobs on all cores, prints each one's output in their order, and ends with the count.</summary>
    /// <returns>The exit status.</returns>
    public static int RunSideBySide<TJob>(IEnumerable<TJob> jobs, Func<TJob, Task<ChildResult>> run, int atOnce)
    {
        using var places = new SemaphoreSlim(atOnce);
        async Task<ChildResult> RunInTurn(TJob job)
        {
            await places.WaitAsync();
            var result = await run(job);
            places.Release();
            return result;
        }

        var running = jobs.Select(job => (Job: job, Result: RunInTurn(job))).ToList();
        foreach (var (job, result) in running)
        {
            Console.Write(result.Result.Output);
            Console.WriteLine($"{(result.Result.Passed ? "ok  " : "FAIL")} {job}");
        }

        int failed = running.Count(entry => !entry.Result.Result.Passed);
        Console.WriteLine($"{running.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
