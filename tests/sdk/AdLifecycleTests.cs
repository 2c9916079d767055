/*
 * Follows ads through loading, retry, time-out, expiry, pacing, counting and reporting. Each test
 * shapes the local service's behaviour or the remote configuration, starts the kit, asks
 * AdsManager for ads and steps the world until the outcome shows. Settings and remote values are
 * prepared before StartKit, which builds the kit from them, while the service's behaviour can also
 * be changed midway. Preloading is off in the shared settings, so tests ask for their first loads
 * themselves.
 */
namespace ClosePass.Tests;

public sealed class AdLifecycleTests : AdKitTest
{
    [Fact]
    public void FailedLoadsAreRetriedAfterGrowingWaitsOfGameTime()
    {
        var settings = Settings();
        settings.APPLOVIN_AD_UNIT!.Single(unit => unit.Name == Inters).MaxRetryAttempts = 3;
        Service.Fills = false;
        // Failures come back at once, so the gaps between requests consist of the retry waits
        // alone.
        Service.LoadSeconds = 0f;
        StartKit(settings);
        List<float> requests = [];
        AdsManagerCallbacks.Interstitial.OnLoadEvent += _ => requests.Add(Time.Now);

        AdsManager.LoadInterstitial(Inters);
        RunUntil(() => requests.Count == 5, atMostSeconds: 60f);
        // Five requests give four gaps. They double from 2 s up to 2³ = 8 s, where the limit of 3
        // attempts stops the growth but not the retrying.
        float[] waits = [.. requests.Zip(requests.Skip(1), (first, next) => next - first)];
        // With game time stopped, 30 s more must bring no sixth request, which shows that the
        // waits count scaled time.
        Time.Scale = 0f;
        Run(30f);

        Assert.Equal([2f, 4f, 8f, 8f], waits.Select(wait => MathF.Round(wait)));
        Assert.Equal(5, requests.Count);
        Assert.Equal(AdStatus.WaitedToRetryLoad, AdsManager.GetInterstitialByName(Inters)!.Status);
    }

    [Fact]
    public void ALoadedAdExpiresOnTheRealClockAndIsLoadedAfreshAtTheNextShow()
    {
        StartKit();
        LoadAndWait(() => AdsManager.LoadInterstitial(Inters), () => AdsManager.GetInterstitialByName(Inters)!.IsReadyToShow);
        var unit = AdsManager.GetInterstitialByName(Inters)!;
        RunLong(unit.TimeExpiredSec + 1f);
        // Read before the show, because asking for the show changes the unit's state.
        bool wasReadyWhenExpired = unit.IsReadyToShow;
        List<AdShowStatus> results = [];

        // The refused show is itself what starts the new load: the unit is Loading two frames
        // later and becomes Loaded with no further call.
        AdsManager.ShowInterstitialImmediately("win_ui", Inters, results.Add);
        Frames(2);
        AdStatus statusAfterRefusal = unit.Status;
        RunUntil(() => unit.IsReadyToShow, atMostSeconds: 5f);

        Assert.False(wasReadyWhenExpired);
        Assert.Equal([AdShowStatus.AdNotAvailable], results);
        Assert.Equal(AdStatus.Loading, statusAfterRefusal);
        Assert.Equal(AdStatus.Loaded, unit.Status);
    }

    [Fact]
    public void ARequestThatTheServiceNeverAnswersTimesOutAndIsAskedAgain()
    {
        StartKit();
        // Set after the start and far beyond the unit's time-out, so the kit gives up long before
        // the service would answer.
        Service.LoadSeconds = 1000f;
        var unit = AdsManager.GetRewardedByName(Reward)!;
        List<string> failures = [];
        AdsManagerCallbacks.Rewarded.OnLoadedFailedEvent += (_, _, reason) => failures.Add(reason);

        AdsManager.LoadRewarded(Reward);
        RunLong(unit.TimeOutLoadSec + 1f);
        // The unit can be Loading again only because the time-out released it from the first
        // request.
        AdsManager.LoadRewarded(Reward);

        Assert.Equal(["Load ad time out"], failures);
        Assert.Equal(AdStatus.Loading, unit.Status);
    }

    [Theory]
    [InlineData(58f, false, "[Interval: 5")]
    [InlineData(61f, true, "")]
    public void InterstitialsArePacedFromTheLastOneOnScreen(float secondsLater, bool canShow, string reasonStart)
    {
        // The file is written before the kit starts, since the start is when its values are taken
        // up.
        WriteRemoteConfig("""{ "ad_inters_time_interval": 60 }""");
        StartKit();
        LoadAndWait(() => AdsManager.LoadInterstitial(Inters), () => AdsManager.GetInterstitialByName(Inters)!.IsReadyToShow);
        bool isDone = false;
        AdsManager.ShowInterstitialImmediately("win_ui", Inters, _ => isDone = true);
        RunUntil(() => World.IsSuspended);
        Ads.ShowingCard!.Close();
        RunUntil(() => isDone, atMostSeconds: 10f);
        // The span below is counted from when the game runs again. With an interval of 60 s, 58 s
        // is still too soon and the reason shows fifty-odd seconds, while 61 s passes.
        RunUntil(() => !World.IsSuspended);

        RunLong(secondsLater);
        bool answer = AdsManager.IsCanShowInterstitial("win_ui", out string reasons);

        Assert.Equal(canShow, answer);
        Assert.StartsWith(reasonStart, reasons, StringComparison.Ordinal);
    }

    [Fact]
    public void TheGateGivesEveryReasonInItsOrder()
    {
        // Closes three gates at once, so the exact text checked below proves that the gate goes on
        // past the first refusal and keeps the order active, step, level.
        WriteRemoteConfig("""{ "ad_inter_active_lose_ui": false, "ad_inters_step": 2, "ad_inters_player_level_to_show": 3 }""");
        StartKit();

        AdsManager.IsCanShowInterstitial("lose_ui", out string reasons);
        List<AdShowStatus> results = [];
        // The success callback would add ShowOk, so a list holding only NotPassRequire also proves
        // that it was not called.
        AdsManager.ShowInterstitial("lose_ui", () => results.Add(AdShowStatus.ShowOk), 0f, results.Add);

        Assert.Equal("[Active: False] [Step: 0] [PlayerLevel: 0 <  3] ", reasons);
        Assert.Equal([AdShowStatus.NotPassRequire], results);
    }

    [Fact]
    public void ShownAdsAreCountedInStoredCountersThatOutliveTheRun()
    {
        StartKit();
        // Each entry pairs a way to show an ad with whether it is an interstitial, which decides
        // the unit to load and wait for. The rewarded show is asked without a backup, so it cannot
        // count as an interstitial.
        foreach (var (show, isInterstitial) in new (Action<Action> Show, bool)[]
        {
            (done => AdsManager.ShowInterstitialImmediately("win_ui", Inters, _ => done()), true),
            (done => AdsManager.ShowInterstitialImmediately("lose_ui", Inters, _ => done()), true),
            (done => AdsManager.ShowRewarded("spin", (_, _) => done(), false), false),
        })
        {
            var unit = isInterstitial ? (AbstractFullScreenAd)AdsManager.GetInterstitialByName(Inters)! : AdsManager.GetRewardedByName(Reward)!;
            if (isInterstitial)
                AdsManager.LoadInterstitial(Inters);
            else
                AdsManager.LoadRewarded(Reward);

            RunUntil(() => unit.IsReadyToShow, atMostSeconds: 10f);
            bool isDone = false;
            show(() => isDone = true);
            RunUntil(() => World.IsSuspended);
            // The card is closed early, yet the show is counted, as the counters follow ads shown
            // and not rewards earned.
            Ads.ShowingCard!.Close();
            RunUntil(() => isDone, atMostSeconds: 10f);
        }

        // The counters are read after a restart, so they must come from storage and not from
        // memory.
        Restart();

        Assert.Equal(2, Prefs.GetInt("prop_ad_interstitial"));
        Assert.Equal(1, Prefs.GetInt("prop_ad_reward"));
        Assert.Equal(3, Prefs.GetInt("prop_ad_total"));
    }

    [Fact]
    public void TheAnalyticsHearOfARefusedShowAndOfARewardedAdsRevenue()
    {
        StartKit();
        Service.IsReachable = false;
        bool isRefused = false;
        AdsManager.ShowInterstitialImmediately("lose_ui", Inters, _ => isRefused = true);
        RunUntil(() => isRefused);
        Service.IsReachable = true;
        LoadAndWait(() => AdsManager.LoadRewarded(Reward), () => AdsManager.GetRewardedByName(Reward)!.IsReadyToShow);
        bool isShown = false;
        AdsManager.ShowRewarded("spin", (_, _) => isShown = true, false);
        RunUntil(() => isShown, atMostSeconds: 10f);
        Frames(2);

        string[] events = File.ReadAllLines(Path.Combine(DataPath, LocalAnalytics.FileName));
        // The closing quote is left out on purpose, so this finds both ad_inters_show and
        // ad_inters_show_completed. A refused show must still log the two, in that order.
        string[] interstitial = [.. events.Where(line => line.Contains("\"ad_inters_show"))];
        Assert.Equal(2, interstitial.Length);
        Assert.Contains("\"event\":\"ad_inters_show\"", interstitial[0]);
        Assert.Contains("\"ad_inters_show_completed\"", interstitial[1]);
        Assert.Contains("\"status\":\"NoInternet\"", interstitial[1]);
        Assert.Contains(events, line => line.Contains("\"ad_impression\"") && line.Contains("\"ad_format\":\"Reward\"")
            && line.Contains("\"currency\":\"USD\"") && line.Contains("\"ad_platform\":\"AppLovin\""));
    }

    /// <summary>
    /// Fractions are cut off, so 7.9 becomes 7, but a load between zero and one second counts as 1
    /// to stay apart from no time at all. Negative spans become 0.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-2f, 0)]
    [InlineData(7.9f, 7)]
    public void LoadTimesAreSentAsWholeSecondsThatNeverRoundAnActualLoadDownToNothing(float seconds, int sent) =>
        Assert.Equal(sent, AdsManagerTrackingEvent.RoundTime(seconds));
}
