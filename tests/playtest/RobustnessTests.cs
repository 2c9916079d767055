namespace ClosePass.Tests;

/// <summary>
/// Short forms of the playtest's hard treatments: spoilt stored values, kills while saving, many races in one
/// process. Each plays the real game in a process of its own.
/// </summary>
public class RobustnessTests
{
    [Fact]
    public async Task EveryStoredKeySpoiltStillBootsAndRaces()
    {
        var result = await ChildProcess.Run("garbage");

        Assert.True(result.Passed, result.Output);
        Assert.Equal(4, result.Output.Split('\n').Count(line => line.StartsWith("ok ", StringComparison.Ordinal)));
    }

    [Fact]
    public async Task KillsWhileSavingLoseNoProgress()
    {
        var result = await ChildProcess.Run("kills", "--count", "8");

        Assert.True(result.Passed, result.Output);
    }

    [Fact]
    public async Task RacesInOneProcessLeaveNothingBehind()
    {
        var result = await ChildProcess.Run("soak", "--races", "8");

        Assert.True(result.Passed, result.Output);
    }
}
