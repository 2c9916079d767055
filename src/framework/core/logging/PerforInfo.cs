using System.Diagnostics;

namespace Nivra;

/// <summary>A stopwatch that reports to the log. It measures the machine, so no rule of the game may read it.</summary>
public sealed class PerforInfo(string label, long startTime)
{
    public string label = label;
    public long startTime = startTime;

    /// <summary>Restarts the measurement. The report keeps the label that the probe was made with.</summary>
    public void StartTest(string label) => startTime = Stopwatch.GetTimestamp();

    public void StopTest() =>
        Logg.Log(FormattableString.Invariant($"{label} took {Stopwatch.GetElapsedTime(startTime).TotalMilliseconds:F2} ms"));
}
