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
        Assert.Equal(5, Prefs.GetInt("round", 5));
    }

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
    public void AFailedWriteIsLoggedAndTriedAgain()
    {
        string obstacle = Directory.CreateDirectory(SettingsPath + ".tmp").FullName;
        Prefs.SetInt("Gold", 9);
        RunBesideTheDiskUntil(() => Logged.Any(line => line.Contains("could not be saved")));

        Directory.Delete(obstacle);
        RunBesideTheDiskUntil(() => File.Exists(SettingsPath));

        Assert.Contains("\"Gold\": 9", File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void ASecondClaimOnTheFolderIsRefused() =>
        Assert.Throws<DataFolderBusyException>(() => new DataFolder(DataPath));

    private void RunBesideTheDiskUntil(Func<bool> condition) =>
        RunUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 5), atMostSeconds: 120f);
}
