/*
 * Plants a symbolic link or a named pipe where the analytics and crash logs belong, then writes
 * one entry through each logger. The entries must land in the data folder, and the file that the
 * link points to must keep its text.
 */
using System.Diagnostics;

namespace ClosePass.Tests;

public sealed class AppendedLogTests : WorldTest
{
    [Theory]
    [InlineData("link")]
    [InlineData("pipe")]
    public void ALinkOrPipePlantedAsALogIsReplacedNotWrittenThrough(string planted)
    {
        // This sits in a temporary folder of its own, which the base class does not delete, hence
        // the last line.
        string outside = Path.Combine(Directory.CreateTempSubdirectory("close-pass-outside-").FullName, "victim.txt");
        File.WriteAllText(outside, "not yours");
        string analytics = Path.Combine(DataPath, LocalAnalytics.FileName);
        string crashes = Path.Combine(DataPath, LocalCrashReports.FileName);
        foreach (string log in new[] { analytics, crashes })
        {
            if (planted == "link")
                File.CreateSymbolicLink(log, outside);
            else
                Process.Start("mkfifo", [log]).WaitForExit();
        }

        new LocalAnalytics().LogEvent("race_start", []);
        using (var reports = new LocalCrashReports())
            reports.Report(new InvalidOperationException("planted"), isFatal: false);

        Assert.Equal("not yours", File.ReadAllText(outside));
        // A pipe still in place would not give the entry back here.
        Assert.Contains("race_start", File.ReadAllText(analytics));
        Assert.Contains("planted", File.ReadAllText(crashes));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }
}
