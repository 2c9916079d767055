namespace ClosePass.Tests;

/// <summary>A run is repeatable: the same script and seed print the same values in two processes.</summary>
public class RepeatTests
{
    [Fact]
    public async Task TheSameScriptAndSeedPrintTheSameValuesTwice()
    {
        string script = Repository.PathOf("tests/playtest/repeat/race-prints.play");

        var runs = await Task.WhenAll(Play(script), Play(script));

        Assert.All(runs, run => Assert.True(run.Passed, run.Output));
        var first = Printed(runs[0].Output);
        Assert.Equal(4, first.Count);
        Assert.Equal(first, Printed(runs[1].Output));
    }

    private static Task<ChildResult> Play(string script) => new RunCommand(new Arguments([])).Play(script);

    private static List<string> Printed(string output) =>
        [.. output.Split('\n').Select(line => line.Trim()).Where(line => line.Contains(" = "))];
}
