/*
 * Turns each script in the scenario folder into a test case that plays it in a child run and
 * passes if that run does.
 */
namespace ClosePass.Tests;

/// <summary>Plays every script of tests/scenarios. The first to be asked for starts them all, side by side.</summary>
public class ScenarioTests
{
    private static readonly string Folder = Repository.PathOf("tests/scenarios");
    private static readonly SemaphoreSlim Places = new(Environment.ProcessorCount);
    /// <summary>
    /// Lazy runs its factory once, so all cases share one dictionary of started tasks and each
    /// awaits only its own.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Task<ChildResult>>> Runs = new(() => Names().ToDictionary(name => name, Play));

    public static TheoryData<string> Scripts => [.. Names()];

    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task Plays(string script)
    {
        var result = await Runs.Value[script];

        Assert.True(result.Passed, result.Output);
    }

    private static IEnumerable<string> Names() =>
        Directory.GetFiles(Folder, "*.play").Select(path => Path.GetFileName(path)).Order();

    private static async Task<ChildResult> Play(string script)
    {
        // Holds the child runs to one per processor, although all tasks start together.
        await Places.WaitAsync();
        var result = await new RunCommand(new Arguments([])).Play(Path.Combine(Folder, script));
        Places.Release();
        return result;
    }
}
