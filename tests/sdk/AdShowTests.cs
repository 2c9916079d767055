/*
 * Checks what happens from the request to show an ad until its single answer. A test usually loads
 * a unit, asks for the show and waits for World.IsSuspended, the sign that a card is up. The card
 * then runs out by itself or is closed by Close, and the result callback fills a list that is
 * compared whole, so a missing, repeated or misplaced answer fails. The kit's shared callbacks are
 * observed beside the caller's own.
 */
namespace ClosePass.Tests;

public sealed class AdShowTests : AdKitTest
{
    /// <summary>
    /// The conditions under which EveryShowEndsInExactlyOneStatus asks for its ads; the test's
    /// branches turn each into settings and service behaviour.
    /// </summary>
    public enum Setup
    {
        NotLoaded,
        NotLoadedServiceOffline,
        UnknownUnit,
        InterstitialsRemoved,
        ServiceNeverStarts,
        ShowFails,
        WaitsForAnEmptyService,
    }

    [Fact]
    public void ARewardedCardSuspendsTheGameAndPaysBeforeItSaysHidden()
    {
        StartKit();
        LoadAndWait(() => AdsManager.LoadRewarded(Reward), () => AdsManager.GetRewardedByName(Reward)!.IsReadyToShow);
        var unit = AdsManager.GetRewardedByName(Reward)!;
        List<string> order = [];
        AdsManagerCallbacks.Rewarded.OnDisplayedEvent += _ => order.Add("displayed");
        // The reward is read at the moment of closing, to prove that it was granted before the
        // game hears that the card is gone.
        AdsManagerCallbacks.Rewarded.OnClosedEvent += _ => order.Add($"closed with reward {unit.IsCanClaimReward}");
        AdsManagerCallbacks.Rewarded.OnDisplayCompletedEvent += (_, status, earned) => order.Add($"completed {status} {earned}");
        List<(AdShowStatus, bool, bool)> results = [];
        float scale = Time.Scale;

        // Readiness is recorded inside the callback, where the unit has just been used up and must
        // be false. It is true again a second later because a finished show starts a new load,
        // even with preloading off.
        AdsManager.ShowRewarded("free_coin", (status, earned) => results.Add((status, earned, unit.IsReadyToShow)), true);
        RunUntil(() => World.IsSuspended);
        // Sixty frames under the card must not move even the real clock, while the time scale
        // stays as it was. The suspension is therefore not made by setting the scale to zero.
        float realTime = Time.RealNow;
        Frames(60);
        float realTimeAfterASecondOfCard = Time.RealNow;
        RunUntil(() => results.Count > 0);
        Run(1f);

        Assert.Equal(realTime, realTimeAfterASecondOfCard);
        Assert.Equal(scale, Time.Scale);
        Assert.Equal([(AdShowStatus.ShowOk, true, false)], results);
        Assert.Equal(["displayed", "closed with reward True", "completed ShowOk True"], order);
        Assert.True(unit.IsReadyToShow, "The unit is reloaded after its show.");
    }

    [Theory]
    [InlineData("key")]
    [InlineData("pad")]
    [InlineData("mouse")]
    public void ACardClosedEarlyGivesNoRewardAndNoBackup(string closedBy)
    {
        StartKit();
        LoadAndWait(() => AdsManager.LoadRewarded(Reward), () => AdsManager.GetRewardedByName(Reward)!.IsReadyToShow);
        List<(AdShowStatus, bool)> results = [];
        int interstitialRequests = 0;
        AdsManagerCallbacks.Interstitial.OnDisplayEvent += _ => interstitialRequests++;

        // A backup is allowed here, yet none may follow: the rewarded ad did show, so the result
        // is ShowOk with nothing earned.
        AdsManager.ShowRewarded("lose_revive", (status, earned) => results.Add((status, earned)), true);
        RunUntil(() => World.IsSuspended);
        Frames(10);
        Close(closedBy);
        RunUntil(() => results.Count > 0);
        Run(1f);

        Assert.Equal([(AdShowStatus.ShowOk, false)], results);
        Assert.Equal(0, interstitialRequests);
        Assert.False(World.IsSuspended);
    }

    /// <summary>
    /// Both kinds of ad give the same status except when the service is offline: the interstitial
    /// reports NoInternet and the open ad only AdNotAvailable.
    /// </summary>
    [Theory]
    [InlineData(Setup.NotLoaded, AdShowStatus.AdNotAvailable, AdShowStatus.AdNotAvailable)]
    [InlineData(Setup.NotLoadedServiceOffline, AdShowStatus.NoInternet, AdShowStatus.AdNotAvailable)]
    [InlineData(Setup.UnknownUnit, AdShowStatus.AdUnitNotExists, AdShowStatus.AdUnitNotExists)]
    [InlineData(Setup.InterstitialsRemoved, AdShowStatus.RemoveAd, AdShowStatus.RemoveAd)]
    [InlineData(Setup.ServiceNeverStarts, AdShowStatus.SdkNotInit, AdShowStatus.SdkNotInit)]
    [InlineData(Setup.ShowFails, AdShowStatus.ShowFailed, AdShowStatus.ShowFailed)]
    [InlineData(Setup.WaitsForAnEmptyService, AdShowStatus.LoadTimeOut, AdShowStatus.LoadTimeOut)]
    public void EveryShowEndsInExactlyOneStatus(Setup setup, AdShowStatus interstitial, AdShowStatus openAd)
    {
        var settings = Settings();
        settings.AD_DEBUG_LOG_ENABLE = false;
        string unitName = setup == Setup.UnknownUnit ? "no such unit" : "";
        // Silence has to be set before the start, as it is the start that must go unanswered. The
        // other faults are set afterwards, so that they do not disturb it.
        Service.IsSilent = setup == Setup.ServiceNeverStarts;
        StartKit(settings, setup == Setup.InterstitialsRemoved ? Remote(("ad_inters_active", false), ("ad_openad_active", false)) : null);
        if (setup == Setup.ShowFails)
        {
            LoadAndWait(() => AdsManager.LoadInterstitial(Inters), () => AdsManager.GetInterstitialByName(Inters)!.IsReadyToShow);
            LoadAndWait(() => AdsManager.LoadOpenAd(OpenAd), () => AdsManager.GetOpenAdByName(OpenAd)!.IsReadyToShow);
            // Both ads are loaded first, so the failure falls on the show and not on the load.
            Service.FailsToShow = true;
        }

        Service.IsReachable = setup != Setup.NotLoadedServiceOffline;
        Service.Fills = setup != Setup.WaitsForAnEmptyService;
        // Only with time to wait can a show end in LoadTimeOut. Zero makes the other cases answer
        // from the unit's present state.
        float wait = setup == Setup.WaitsForAnEmptyService ? 2f : 0f;
        List<AdShowStatus> interstitialResults = [];
        List<AdShowStatus> openAdResults = [];
        List<AdShowStatus> hub = [];
        AdsManagerCallbacks.Interstitial.OnDisplayCompletedEvent += (_, status) => hub.Add(status);

        AdsManager.IntersNetwork!.ShowInterstitial("win_ui", unitName, wait, 0f, interstitialResults.Add);
        AdsManager.ShowOpenAd("return_game", wait, unitName, openAdResults.Add);
        // Runs well past the two-second wait, so a second, late answer would turn up in the lists
        // and fail the comparison.
        Run(8f);

        Assert.Equal([interstitial], interstitialResults);
        Assert.Equal([openAd], openAdResults);
        Assert.Equal([interstitial], hub);
    }

    [Fact]
    public void ASecondRequestForAUnitThatIsAboutToShowIsRefusedAndTheFirstKeepsItsReward()
    {
        StartKit();
        LoadAndWait(() => AdsManager.LoadRewarded(Reward), () => AdsManager.GetRewardedByName(Reward)!.IsReadyToShow);
        Service.LoadSeconds = 1f;
        var unit = AdsManager.GetRewardedByName(Reward)!;
        // Dropping the loaded ad makes the first request wait for a new one, which takes 1 s of
        // its allowed 3. The second request arrives two frames later, inside that wait.
        unit.Reset();
        List<string> results = [];

        AdsManager.RewardNetwork!.ShowRewarded("first", Reward, 3f, (status, earned) => results.Add($"first {status} {earned}"));
        Frames(2);
        AdsManager.RewardNetwork!.ShowRewarded("second", Reward, 0f, (status, earned) => results.Add($"second {status} {earned}"));
        RunUntil(() => results.Count == 2, atMostSeconds: 15f);

        // The refusal comes first because it is immediate, while the first request answers only
        // after its load and its card.
        Assert.Equal(["second AdBusyShowing False", "first ShowOk True"], results);
    }

    [Fact]
    public void ARewardedAdThatCannotShowFallsBackOnAnInterstitialThatCountsAsEarned()
    {
        StartKit();
        LoadAndWait(() => AdsManager.LoadInterstitial(Inters), () => AdsManager.GetInterstitialByName(Inters)!.IsReadyToShow);
        List<(AdShowStatus, bool)> results = [];

        // No rewarded ad was loaded, so the backup is used. Nobody closes the interstitial early,
        // and seeing it to its end is reported as earned.
        AdsManager.ShowRewarded("win_x3", (status, earned) => results.Add((status, earned)), true);
        RunUntil(() => World.IsSuspended);
        Assert.Equal(AdServiceFormat.Interstitial, Ads.ShowingCard!.Format);
        RunUntil(() => results.Count > 0, atMostSeconds: 15f);

        Assert.Equal([(AdShowStatus.ShowOk, true)], results);
    }

    [Fact]
    public void AnswersFromAnotherThreadReachTheGameOnItsOwnThread()
    {
        // Set before the start, so that the answers to starting and loading also come from the
        // other thread. Watched then counts callbacks that fail to arrive on the test's thread.
        Service.AnswersFromOtherThread = true;
        StartKit();
        LoadAndWait(() => AdsManager.LoadRewarded(Reward), () => AdsManager.GetRewardedByName(Reward)!.IsReadyToShow);
        List<(AdShowStatus, bool)> results = [];
        AdsManagerCallbacks.Rewarded.OnDisplayedEvent += Watched<AdData>(_ => { });

        AdsManager.ShowRewarded("spin", Watched<AdShowStatus, bool>((status, earned) => results.Add((status, earned))), false);
        RunUntil(() => results.Count > 0, atMostSeconds: 15f);

        Assert.Equal([(AdShowStatus.ShowOk, true)], results);
        Assert.Equal(0, OffThreadCallbacks);
    }

    [Fact]
    public void AMachineWithoutANetworkStillGetsItsAdsFromTheLocalService()
    {
        // Confirms that the test device reports no network, since otherwise the assertion at the
        // end would prove nothing.
        Assert.False(App.Device.HasNetwork);
        StartKit();
        LoadAndWait(() => AdsManager.LoadRewarded(Reward), () => AdsManager.GetRewardedByName(Reward)!.IsReadyToShow);

        Assert.True(Network.IsNetworkReachable);
    }

    private void Close(string by)
    {
        switch (by)
        {
            case "key":
                PressKey(Key.Escape);
                break;
            case "pad":
                World.Input.ConnectPad(1);
                // A frame passes after each change so that the game sees connecting, pressing and
                // releasing as separate events.
                Frames();
                World.Input.SetPadButton(1, PadButton.East, down: true);
                Frames();
                World.Input.SetPadButton(1, PadButton.East, down: false);
                Frames();
                break;
            default:
                var point = Ads.ShowingCard!.CloseButton!.Box.ScreenRect.Center;
                // The pointer's Y runs opposite to that of the button's rectangle, so it is
                // flipped: on a screen 1080 high, a centre at 1000 is clicked at 80.
                World.Input.MovePointer(point with { Y = App.ScreenSize.Y - point.Y });
                Frames();
                World.Input.SetPointerButton(PointerButton.Left, true);
                Frames();
                World.Input.SetPointerButton(PointerButton.Left, false);
                Frames();
                break;
        }
    }

    private void PressKey(Key key)
    {
        World.Input.SetKey(key, down: true);
        Frames();
        World.Input.SetKey(key, down: false);
        Frames();
    }

    /// <summary>
    /// The given switches become the whole list of defaults, with each value written as the text
    /// "true" or "false" beside its Boolean type.
    /// </summary>
    private static RemoteConfigDefaultSettings Remote(params (string Key, bool Value)[] switches) => new()
    {
        remoteDefaults = [.. switches.Select(entry => new RemoteParam(entry.Key, SdkRemoteParamType.Boolean, entry.Value ? "true" : "false"))],
    };
}
