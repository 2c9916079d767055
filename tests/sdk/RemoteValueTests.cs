/*
 * Checks which source answers when a remote value is read, and what a good, bad or failed fetch
 * does to the stored mirrors. Each test writes the document to be fetched and plants any older
 * mirror before StartKit, since the fetch belongs to the start. It then runs frames until
 * RemoteConfigManager.IsInitialized has a value: null means still fetching, true fetched, false
 * failed. Only then are values and mirrors compared.
 */
namespace ClosePass.Tests;

/// <summary>Remote values fall back from the fetched one to the last fetched one, then to the shipped one.</summary>
public sealed class RemoteValueTests : AdKitTest
{
    /// <summary>
    /// The entries cover a plain number, two halves declared as doubles but read as whole numbers,
    /// and a text that does not parse as its declared type.
    /// </summary>
    private static RemoteConfigDefaultSettings Shipped() => new()
    {
        remoteDefaults =
        [
            new RemoteParam("whole", SdkRemoteParamType.Long, "5"),
            new RemoteParam("low_half", SdkRemoteParamType.Double, "2.5"),
            new RemoteParam("high_half", SdkRemoteParamType.Double, "3.5"),
            new RemoteParam("broken", SdkRemoteParamType.Long, "five"),
        ],
    };

    [Fact]
    public void ShippedValuesOutrankTheCallersAndHalvesGoToTheEvenNeighbour()
    {
        // An empty object is a successful fetch without values, which leaves the shipped ones to
        // answer.
        WriteRemoteConfig("{}");
        StartKit(remote: Shipped());
        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);

        // 2.5 becomes 2 and 3.5 becomes 4, as halves round to even. "five" does not parse, so the
        // caller's 9 is returned, and a key found nowhere gives the caller's 7.
        Assert.Equal(
            (5L, 2L, 4L, 9L, 7L),
            (RemoteConfigManager.GetLong("whole", 9),
                RemoteConfigManager.GetLong("low_half", 9),
                RemoteConfigManager.GetLong("high_half", 9),
                RemoteConfigManager.GetLong("broken", 9),
                RemoteConfigManager.GetLong("nobody_knows", 7)));
        // Texts differ from numbers here: an unknown key gives an empty text, not the caller's
        // default.
        Assert.Equal("", RemoteConfigManager.GetString("nobody_knows", "caller"));
    }

    /// <summary>
    /// The default passed below is true, so "off" and false must really be read to give false,
    /// while "maybe" is no known word and falls back to true.
    /// </summary>
    [Theory]
    [InlineData("\"Yes\"", true)]
    [InlineData("\"off\"", false)]
    [InlineData("\"maybe\"", true)]
    [InlineData("false", false)]
    public void ARemoteSwitchReadsItsWordsAndAnUnreadableOneGivesTheDefault(string fetched, bool expected)
    {
        WriteRemoteConfig($$"""{ "switch": {{fetched}} }""");
        StartKit(remote: Shipped());
        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);

        Assert.Equal(expected, RemoteConfigManager.GetBoolean("switch", true));
    }

    [Fact]
    public void AnOverlongValueIsRefusedAndTheMirrorOfAKeyNoLongerSentIsDropped()
    {
        string mirrorOfOld = SdkKeys.Prefs.ConvertKeyRemote("old_key");
        string mirrorOfHuge = SdkKeys.Prefs.ConvertKeyRemote("huge");
        Prefs.SetString(mirrorOfOld, "kept from an earlier fetch");
        // One character over the limit, the smallest length that must be refused.
        string huge = new('x', LocalRemoteConfig.MostValueChars + 1);
        WriteRemoteConfig($$"""{ "huge": "{{huge}}", "ad_inters_step": 3 }""");
        StartKit(remote: Shipped());
        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);

        Assert.True(RemoteConfigManager.IsInitialized);
        Assert.Equal((false, false), (Prefs.Has(mirrorOfHuge), Prefs.Has(mirrorOfOld)));
        // Refusing one value does not spoil the fetch: the other key in the same document is still
        // taken.
        Assert.Equal(3L, RemoteConfigManager.GetLong("ad_inters_step", 0));
        Assert.Single(Logged, line => line.Contains("which are ignored: huge"));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("huge")]
    public void ARemoteFileThatIsNotAPlainFileOfASaneSizeIsNotOpenedAndTheMirrorStays(string planted)
    {
        string path = Path.Combine(DataPath, LocalRemoteConfig.FileName);
        string mirror = SdkKeys.Prefs.ConvertKeyRemote("ad_inters_step");
        Prefs.SetString(mirror, "3");
        // Opening a named pipe for reading can block until someone writes to it, so the kit has to
        // recognise it beforehand. The other case fills the limit with the value alone, and the
        // JSON around it takes the file over.
        if (planted == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();
        else
            WriteRemoteConfig($$"""{ "a": "{{new string('x', (int)LocalRemoteConfig.MostFileBytes)}}" }""");

        StartKit(remote: Shipped());
        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);
        TakeErrors();

        Assert.False(RemoteConfigManager.IsInitialized);
        // A refused file counts as a failed fetch, and a failed fetch must leave earlier mirrors
        // alone.
        Assert.Equal("3", Prefs.GetString(mirror));
    }

    [Fact]
    public void AListenerThatThrowsCostsNeitherTheOtherListenersNorTheKeptValues()
    {
        WriteRemoteConfig("""{ "ad_inters_step": 3 }""");
        StartKit(remote: Shipped(), waitForAds: false);
        int told = 0;
        // The failing listener is subscribed first, so the second is told only if the exception is
        // caught per listener. Not waiting for ads leaves time to subscribe before the fetch ends.
        RemoteConfigManager.OnInitialized += () => throw new InvalidOperationException("A listener failed.");
        RemoteConfigManager.OnInitialized += () => told++;

        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue && AdsManager.IsInitialized.HasValue);

        Assert.Single(TakeErrors(), line => line.Contains("A listener failed."));
        Assert.Equal(1, told);
        Assert.Equal("3", Prefs.GetString(SdkKeys.Prefs.ConvertKeyRemote("ad_inters_step")));
    }

    [Fact]
    public void AStartWhoseFetchFailsStillSeesTheLastFetchedValues()
    {
        WriteRemoteConfig("""{ "ad_inters_step": 3, "internet_checker_active": false }""");
        StartKit(remote: Shipped());
        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);
        // Puts the mirrors into storage before the restart, as the second session has nothing else
        // to read them from.
        Prefs.Save();

        Restart(() => WriteRemoteConfig("not json"));
        StartKit(remote: Shipped());
        RunUntil(() => RemoteConfigManager.IsInitialized.HasValue);
        TakeErrors();

        Assert.False(RemoteConfigManager.IsInitialized);
        Assert.Equal(3L, RemoteConfigManager.GetLong("ad_inters_step", 0));
        Assert.False(RemoteConfigManager.GetBoolean("internet_checker_active", true));
        // This key was in neither document, so it still comes from the shipped values.
        Assert.Equal(5L, RemoteConfigManager.GetLong("whole", 9));
    }
}
