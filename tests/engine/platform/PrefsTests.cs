/*
 * Checks that settings survive a restart with their types, that a damaged or foreign file is set
 * aside and the backup read, and that only one run can hold the data folder. Tests write through
 * Prefs and then call Restart, whose optional action changes the disk after the old run has ended
 * and before the new one reads it. Plant puts folders, pipes, links or oversized files where the
 * game's own belong. Saving goes on beside the frames, so tests that watch it without a restart
 * wait with RunBesideTheDiskUntil.
 */
using System.Diagnostics;

namespace ClosePass.Tests;

public class PrefsTests : WorldTest
{
    private string SettingsPath => Path.Combine(DataPath, SettingsFile.FileName);

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        Prefs.SetInt("whole", -7);
        Prefs.SetFloat("round", 3f);
        Prefs.SetFloat("huge", 3e30f);
        Prefs.SetString("text", "Å \"12\"");
        Restart();

        Assert.Equal((-7, 3f, 3e30f), (Prefs.GetInt("whole"), Prefs.GetFloat("round"), Prefs.GetFloat("huge")));
        Assert.Equal("Å \"12\"", Prefs.GetString("text"));
    }

    [Theory]
    [InlineData("\"3929\"", 3929)]
    [InlineData("3929.0", 3929)]
    [InlineData("-12", -12)]
    public void AWholeNumberStoredAsTextOrFloatReadsAsThatNumber(string stored, int expected)
    {
        // The row goes in as raw JSON: the first makes Gold a string, the second a number with a
        // fraction part of zero. Name and Exp cover the other directions, number to text and text
        // to float.
        Restart(() => File.WriteAllText(SettingsPath, $$"""{ "Gold": {{stored}}, "Name": 12, "Exp": "2.5" }"""));

        Assert.Equal((expected, "12", 2.5f), (Prefs.GetInt("Gold"), Prefs.GetString("Name"), Prefs.GetFloat("Exp")));
        // A value that converts without loss is no reason to set a copy of the file aside.
        Assert.False(File.Exists(SettingsPath + ".unreadable-1"));
    }

    /// <summary>
    /// 3000000000 is a whole number but exceeds the int maximum of 2147483647, and 12.5 would lose
    /// its fraction, so both count as misfits like the text, the truth value, the object and the
    /// array.
    /// </summary>
    [Theory]
    [InlineData("\"Gold\": 3000000000")]
    [InlineData("\"Gold\": 12.5")]
    [InlineData("\"Gold\": \"lots\"")]
    [InlineData("\"Gold\": true")]
    [InlineData("\"Gold\": { \"coins\": 3929 }")]
    [InlineData("\"Gold\": [3929]")]
    public void AValueOfAnotherTypeReadsAsTheDefaultAndTheFileIsKeptBeforeItIsOverwritten(string member)
    {
        string contents = $$"""{ {{member}}, "Gem": 4 }""";
        Restart(() => File.WriteAllText(SettingsPath, contents));

        Assert.Equal((7, 4), (Prefs.GetInt("Gold", 7), Prefs.GetInt("Gem")));
        Prefs.SetInt("Gem", 5);
        // Reading the misfit a second time must not make a second copy, which the check for
        // .unreadable-2 shows.
        Prefs.GetInt("Gold");
        Restart();

        Assert.Equal(contents, File.ReadAllText(SettingsPath + ".unreadable-1"));
        Assert.False(File.Exists(SettingsPath + ".unreadable-2"));
        Assert.Equal(5, Prefs.GetInt("Gem"));
        Assert.Contains(Logged, line => line.Contains("a copy of it is kept as"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("endless link")]
    [InlineData("huge")]
    public void WhatIsNotAPlainFileOfASavesSizeIsSetAsideUnopenedAndTheBackupLoaded(string planted)
    {
        // Gold is 99 here, so following the link would show in the value read, and writing through
        // it would show in this file's text at the end.
        string outside = Path.Combine(Directory.CreateTempSubdirectory("close-pass-outside-").FullName, "kept.json");
        File.WriteAllText(outside, "{ \"Gold\": 99 }");
        Prefs.SetInt("Gold", 1);
        Restart();
        // Saving 2 turns the file that holds 1 into the backup. That is why 1 is expected once the
        // file with 2 has been replaced.
        Prefs.SetInt("Gold", 2);
        Restart(() => Plant(SettingsPath, planted, outside));

        Assert.Equal(1, Prefs.GetInt("Gold"));
        // File.Exists returns false for a folder, so it could not find everything that is planted
        // here.
        Assert.True(OwnFile.Exists(SettingsPath + ".unreadable-1"));
        Prefs.SetInt("Gold", 3);
        Restart();
        Assert.Equal(3, Prefs.GetInt("Gold"));
        Assert.Equal("{ \"Gold\": 99 }", File.ReadAllText(outside));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void ALinkPlantedAsTheTemporaryFileIsReplacedNotWrittenThrough()
    {
        string outside = Path.Combine(Directory.CreateTempSubdirectory("close-pass-outside-").FullName, "victim.txt");
        File.WriteAllText(outside, "not yours");
        // A save goes through the .tmp path first, so a link lying there would lead the write to
        // the outside file.
        File.CreateSymbolicLink(SettingsPath + ".tmp", outside);

        Prefs.SetInt("Gold", 9);
        Restart();

        Assert.Equal("not yours", File.ReadAllText(outside));
        Assert.Equal(9, Prefs.GetInt("Gold"));
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    /// <summary>
    /// The third row is valid JSON, but an array where an object is needed. The second lacks its
    /// closing brace, as after a write that was cut short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Gold\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0garbage")]
    public void AnUnreadableFileIsSetAsideAndTheBackupLoaded(string contents)
    {
        Prefs.SetInt("Gold", 1);
        Restart();
        Prefs.SetInt("Gold", 2);
        Restart(() => File.WriteAllText(SettingsPath, contents));

        Assert.Equal(1, Prefs.GetInt("Gold"));
        Prefs.SetInt("Gold", 3);
        Restart();
        Assert.Equal(3, Prefs.GetInt("Gold"));
        Assert.Equal(contents, File.ReadAllText(SettingsPath + ".unreadable-1"));
    }

    [Fact]
    public void AFailedWriteIsLoggedToldOnceAndTriedAgainAndItsRecoveryIsTold()
    {
        List<bool> told = [];
        Prefs.SavingFailed += told.Add;
        // A folder at the temporary path makes each save fail for as long as it stays there.
        string obstacle = Directory.CreateDirectory(SettingsPath + ".tmp").FullName;
        Prefs.SetInt("Gold", 9);
        RunBesideTheDiskUntil(() => Logged.Any(line => line.Contains("could not be saved")));
        Prefs.SetInt("Gold", 10);
        // Gives the retries time to fail again. The event must still have been raised just once,
        // with true.
        Run(5f);
        Assert.Equal([true], told);

        Directory.Delete(obstacle);
        RunBesideTheDiskUntil(() => File.Exists(SettingsPath) && told.Count == 2);

        // The value set during the failure is the one that arrives, not the 9 that could not be
        // saved first.
        Assert.Contains("\"Gold\": 10", File.ReadAllText(SettingsPath));
        Assert.Equal([true, false], told);
    }

    /// <summary>
    /// The running world already holds DataPath, so one more DataFolder on it has to throw.
    /// </summary>
    [Fact]
    public void ASecondClaimOnTheFolderIsRefused() =>
        Assert.Throws<DataFolderBusyException>(() => new DataFolder(DataPath));

    [Fact]
    public void AFolderThatCannotBeMadeStopsTheStart()
    {
        // A file where the folder should be: refused even to a user whom permissions do not stop.
        string file = Path.Combine(DataPath, "a file");
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<DataFolderUnwritableException>(() => new DataFolder(Path.Combine(file, "ClosePass")));
        Assert.Contains(file, refusal.Message);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    public void ALockThatIsNotAPlainFileRefusesTheStart(string planted)
    {
        string lockPath = Path.Combine(DataPath, "in-use.lock");
        string outside = Path.Combine(Directory.CreateTempSubdirectory("close-pass-outside-").FullName, "other.lock");
        File.WriteAllText(outside, "");
        Restart(() =>
        {
            Plant(lockPath, planted, outside);
            // No run holds the folder at this moment, so the refusal comes from the planted thing
            // and not from a lock in use.
            Assert.Throws<DataFolderLockException>(() => new DataFolder(DataPath));
            // The restart claims the folder as soon as this action returns, and would be refused
            // too if the thing were still there.
            Remove(lockPath);
        });

        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }

    [Fact]
    public void AnEndedRunLeavesNoLockBehind() =>
        Restart(() => Assert.False(File.Exists(Path.Combine(DataPath, "in-use.lock"))));

    private static void Remove(string path)
    {
        // Directory.Exists is also true for a link that leads to a folder. A null LinkTarget marks
        // a real folder; a link is deleted as a file, which leaves its target alone.
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            Directory.Delete(path);
        else if (OwnFile.Exists(path))
            File.Delete(path);
    }

    /// <summary>Puts something other than a file that the game wrote at the path.</summary>
    private static void Plant(string path, string what, string outside)
    {
        // The path has to be free, since neither a link nor a pipe can be made over something that
        // exists.
        Remove(path);
        switch (what)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                // Needs the Unix command mkfifo. Waiting for its exit makes sure that the pipe is
                // there before the test goes on.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "link":
                File.CreateSymbolicLink(path, outside);
                break;
            case "endless link":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                // One byte over the limit is enough, and setting the length avoids writing the
                // contents out.
                using (var file = File.Create(path))
                    file.SetLength(SettingsFile.MostBytes + 1);
                break;
        }
    }

    /// <summary>
    /// Simulated time can run far ahead of the disk. Each check therefore waits up to 5 ms of real
    /// time, which gives a save in progress the chance to finish before the simulated limit is
    /// reached.
    /// </summary>
    private void RunBesideTheDiskUntil(Func<bool> condition) =>
        RunUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 5), atMostSeconds: 120f);
}
