/*
 * Takes requests to show an open ad, interstitial or rewarded ad and either shows a unit or ends
 * the request with a status. The public methods pack their arguments into a ShowRequest and queue
 * it; Handle then runs the checks in order on the main thread. A ready unit is shown at once or
 * after a delay, and one that is not ready may be loaded and waited for. Requests that end without
 * a show go through the Execute...ShowDone methods, while a shown unit keeps the callback in
 * OnAdShowDone until the network reports its end. IsWaitingLoadToShow and the Showing status
 * reserve the unit for one request at a time.
 */
namespace Samvi;

// Showing the formats that cover the screen. Every request ends in exactly one status, on the main thread.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// Always waited in full, even if the ad is ready sooner.
    /// </summary>
    private const float FirstWaitToLoadSeconds = 1.5f;
    private const float WaitToLoadStep = 0.2f;

    /// <summary>Any thread; handled at the next drain of the main-thread queue.</summary>
    public void ShowOpenAd(string placement, string? adName, float timeWaitToLoading, Action<AdShowStatus>? onAdShowDone) =>
        Request(new ShowRequest(Format.OpenAd, placement, adName, timeWaitToLoading, 0f, onAdShowDone, null));

    /// <param name="timeDelayShow">Real seconds between finding the unit ready and showing it.</param>
    public void ShowInterstitial(
        string placement, string? adName, float timeWaitToLoading, float timeDelayShow, Action<AdShowStatus>? onAdShowDone) =>
        Request(new ShowRequest(Format.Interstitial, placement, adName, timeWaitToLoading, timeDelayShow, onAdShowDone, null));

    /// <param name="onAdShowDone">Gets the status and whether the reward was earned.</param>
    public void ShowRewarded(
        string placement, string? adName, float timeWaitToLoading, Action<AdShowStatus, bool>? onAdShowDone) =>
        Request(new ShowRequest(Format.Rewarded, placement, adName, timeWaitToLoading, 0f, null, onAdShowDone));

    /// <summary>
    /// Does not check whether the ad is ready, so the caller must. The callback is stored before
    /// the network is asked, because the end of the show is answered from the unit; it replaces any
    /// callback stored earlier.
    /// </summary>
    public void ShowAdImmediately(AbstractOpenAd ad, Action<AdShowStatus>? onAdShowDone)
    {
        ad.OnAdShowDone = onAdShowDone;
        MarkShowing(ad);
        ShowNetworkOpenAd(ad);
    }

    public void ShowInterstitialImmediately(AbstractInterstitial ad, Action<AdShowStatus>? onAdShowDone)
    {
        ad.OnAdShowDone = onAdShowDone;
        MarkShowing(ad);
        ShowNetworkInterstitial(ad);
    }

    public void ShowRewardedImmediately(AbstractRewarded ad, Action<AdShowStatus, bool>? onAdShowDone)
    {
        ad.OnAdShowDone = onAdShowDone;
        // Cleared before the network can report, so a reward from an earlier show is not paid out
        // for this one.
        ad.IsCanClaimReward = false;
        MarkShowing(ad);
        ShowNetworkRewarded(ad);
    }

    protected abstract void ShowNetworkOpenAd(AbstractOpenAd ad);

    protected abstract void ShowNetworkInterstitial(AbstractInterstitial ad);

    protected abstract void ShowNetworkRewarded(AbstractRewarded ad);

    private static AdUnitType TypeOf(Format format) => format switch
    {
        Format.OpenAd => AdUnitType.OpenAd,
        Format.Banner => AdUnitType.Banner,
        Format.Interstitial => AdUnitType.Interstitial,
        _ => AdUnitType.Reward,
    };

    /// <summary>
    /// Must come before the network call: a close or a show failure is ignored unless the unit is
    /// Showing.
    /// </summary>
    private static void MarkShowing(AbstractFullScreenAd ad)
    {
        ad.Status = AdStatus.Showing;
        ad.ShowingTime = Time.RealNow;
    }

    /// <summary>Queued even on the main thread, so that a request is never answered inside the call that made it.</summary>
    private void Request(ShowRequest request) => MainThreadExecutor.Execute(() => Handle(request));

    /// <summary>
    /// Requests are made only for the three full-screen formats, so the last arm means rewarded.
    /// </summary>
    private AbstractFullScreenAd? UnitOf(ShowRequest request) => request.Format switch
    {
        Format.OpenAd => GetOpenAdByName(request.AdName),
        Format.Interstitial => GetInterstitialByName(request.AdName),
        _ => GetRewardedByName(request.AdName),
    };

    private void Handle(ShowRequest request)
    {
        var format = request.Format;
        // Describes the request before a unit is known; requests that end early are reported with
        // it.
        var record = new AdData(request.Placement, null, TypeOf(format), null);
        // Raised for each request, including those refused further down.
        EventsOf(format).OnDisplayEvent?.Invoke(record);
        // With rewarded ads removed the player gets the reward without watching. This comes before
        // the initialisation check, so it works even when the network is not ready.
        if (format == Format.Rewarded && DataSdkManager.IsRemoveReward)
        {
            Complete(request, null, record, AdShowStatus.ShowOk, isRewardEarned: true);
            return;
        }

        // Comes before the removal check, so a removed format on a network that is not ready ends
        // as SdkNotInit, not RemoveAd.
        if (IsInitialized != true)
        {
            Complete(request, null, record, AdShowStatus.SdkNotInit);
            return;
        }

        if (format != Format.Rewarded && IsRemoved(format))
        {
            Complete(request, null, record, AdShowStatus.RemoveAd);
            return;
        }

        if (UnitOf(request) is not { } ad)
        {
            DebugError(request.Lines.NoUnit, request.AdName);
            Complete(request, null, record, AdShowStatus.AdUnitNotExists);
            return;
        }

        // The first request keeps its callback and its reward: a second one while it waits, is delayed or shows is refused.
        if (ad.IsWaitingLoadToShow || ad.Status == AdStatus.Showing)
        {
            Complete(request, ad, format == Format.OpenAd ? record : ad.AdData, AdShowStatus.AdBusyShowing);
            return;
        }

        // Written only after the busy check, so a refused request cannot change the placement of
        // the one under way.
        ad.Placement = request.Placement;
        if (ad is AbstractRewarded rewarded)
            rewarded.IsCanClaimReward = false;

        if (ad.IsReadyToShow)
        {
            // Only interstitial requests carry a delay; the other two pass 0 and are shown
            // straight away.
            if (request.TimeDelayShow > 0f)
                StartRoutine(ShowAfterDelay(ad, request));
            else
                ShowNow(ad, request);

            return;
        }

        // Loaded but not ready means the ad can no longer be shown. The reload starts even if this
        // request will not wait, so that a later one may find an ad.
        if (ad.Status == AdStatus.Loaded)
            Load(ad);

        if (request.TimeWaitToLoading > 0f)
        {
            StartRoutine(WaitToShow(ad, request));
            return;
        }

        // An open ad ends as AdNotAvailable even when offline; only the other formats report
        // NoInternet.
        bool isOffline = format != Format.OpenAd && !IsNetworkReachable;
        Complete(request, ad, ad.AdData, isOffline ? AdShowStatus.NoInternet : AdShowStatus.AdNotAvailable);
    }

    private void ShowNow(AbstractFullScreenAd ad, ShowRequest request)
    {
        switch (ad)
        {
            case AbstractOpenAd openAd:
                ShowAdImmediately(openAd, request.OnDone);
                break;
            case AbstractInterstitial interstitial:
                ShowInterstitialImmediately(interstitial, request.OnDone);
                break;
            case AbstractRewarded rewarded:
                ShowRewardedImmediately(rewarded, request.OnRewardDone);
                break;
        }
    }

    /// <summary>Real time, so that a frozen game still gets its ad.</summary>
    private IEnumerator<Wait> ShowAfterDelay(AbstractFullScreenAd ad, ShowRequest request)
    {
        // Reserves the unit during the delay, so that a second request is refused as busy.
        ad.IsWaitingLoadToShow = true;
        yield return Wait.RealSeconds(request.TimeDelayShow);
        ad.IsWaitingLoadToShow = false;
        ShowNow(ad, request);
    }

    private IEnumerator<Wait> WaitToShow(AbstractFullScreenAd ad, ShowRequest request) => ad switch
    {
        AbstractOpenAd openAd => CoWaitToShowOpenAd(openAd, request.TimeWaitToLoading, request.OnDone),
        AbstractInterstitial interstitial => CoWaitToShowInterstitial(interstitial, request.TimeWaitToLoading, request.OnDone),
        _ => CoWaitToShowRewarded((AbstractRewarded)ad, request.TimeWaitToLoading, request.OnRewardDone),
    };

    private IEnumerator<Wait> CoWaitToShowOpenAd(AbstractOpenAd ad, float timeWaitToLoading, Action<AdShowStatus>? onAdShowDone)
    {
        // Resumes when the load has succeeded, ended without an ad or used up its time.
        yield return Wait.For(WaitForLoad(ad, timeWaitToLoading));
        if (ad.IsReadyToShow)
            ShowAdImmediately(ad, onAdShowDone);
        else
            ExecuteOpenAdShowDone(ad.Config.Name, onAdShowDone, ad.AdData, AdShowStatus.LoadTimeOut);

        // Lowered only after the show has started or the callback has run. A request made in that
        // callback is queued, so it still finds the unit free.
        ad.IsWaitingLoadToShow = false;
    }

    /// <summary>A waited-for interstitial is shown as soon as it is ready, without its delay.</summary>
    private IEnumerator<Wait> CoWaitToShowInterstitial(
        AbstractInterstitial ad, float timeWaitToLoading, Action<AdShowStatus>? onAdShowDone)
    {
        yield return Wait.For(WaitForLoad(ad, timeWaitToLoading));
        // LoadTimeOut also covers a load that failed early, not just one that was too slow. A load
        // still running is not cancelled and may serve a later request.
        if (ad.IsReadyToShow)
            ShowInterstitialImmediately(ad, onAdShowDone);
        else
            ExecuteInterstitialShowDone(ad.Config.Name, onAdShowDone, ad.AdData, AdShowStatus.LoadTimeOut);

        ad.IsWaitingLoadToShow = false;
    }

    /// <summary>The rewarded unit stops waiting before it shows, so the show's own answers find it free.</summary>
    private IEnumerator<Wait> CoWaitToShowRewarded(
        AbstractRewarded ad, float timeWaitToLoading, Action<AdShowStatus, bool>? onAdShowDone)
    {
        yield return Wait.For(WaitForLoad(ad, timeWaitToLoading));
        // Lowered on both outcomes, before either of them calls out.
        ad.IsWaitingLoadToShow = false;
        if (ad.IsReadyToShow)
            ShowRewardedImmediately(ad, onAdShowDone);
        else
            ExecuteRewardedShowDone(ad.Config.Name, onAdShowDone, ad.AdData, AdShowStatus.LoadTimeOut, isRewardEarned: false);
    }

    /// <summary>
    /// The first wait runs in game time, so a frozen game keeps its request waiting; the polls after it run in real
    /// time and end early once the load has ended without an ad.
    /// </summary>
    private IEnumerator<Wait> WaitForLoad(AbstractFullScreenAd ad, float timeWaitToLoading)
    {
        ad.IsWaitingLoadToShow = true;
        // Load may turn the unit away without starting anything; the status is then not Loading
        // and the polls below are skipped.
        Load(ad);
        yield return Wait.Seconds(FirstWaitToLoadSeconds);
        // The budget counts only these polls, on top of the first 1.5 seconds. With 0.5 it runs
        // 0.5, 0.3, 0.1 and stops below zero: three polls, so about 2.1 seconds in all. A failure
        // that moves the status to waiting for a retry ends the loop at the next check.
        for (float budget = timeWaitToLoading; budget >= 0f && !ad.IsReadyToShow && ad.Status == AdStatus.Loading; budget -= WaitToLoadStep)
            yield return Wait.RealSeconds(WaitToLoadStep);
    }

    /// <summary>Ends a request that never reached the network. Its callback is not kept on the unit.</summary>
    private void Complete(ShowRequest request, AbstractAdUnit? ad, AdData record, AdShowStatus status, bool isRewardEarned = false)
    {
        // The name is only for the log: the unit's own if one was found, else the requested one,
        // else empty.
        string adName = ad?.Config.Name ?? request.AdName ?? "";
        switch (request.Format)
        {
            case Format.OpenAd:
                ExecuteOpenAdShowDone(adName, request.OnDone, record, status);
                break;
            case Format.Interstitial:
                ExecuteInterstitialShowDone(adName, request.OnDone, record, status);
                break;
            default:
                ExecuteRewardedShowDone(adName, request.OnRewardDone, record, status, isRewardEarned);
                break;
        }
    }

    private void ExecuteOpenAdShowDone(string adName, Action<AdShowStatus>? onAdShowDone, AdData record, AdShowStatus status)
    {
        Debug(OpenAdShowLines.Completed, adName, status);
        // The requester hears first and the shared listeners after, the same order the other two
        // formats keep.
        onAdShowDone?.Invoke(status);
        AdsManagerCallbacks.OpenAd.OnDisplayCompletedEvent?.Invoke(record, status);
    }

    private void ExecuteInterstitialShowDone(string adName, Action<AdShowStatus>? onAdShowDone, AdData record, AdShowStatus status)
    {
        onAdShowDone?.Invoke(status);
        AdsManagerCallbacks.Interstitial.OnDisplayCompletedEvent?.Invoke(record, status);
        Debug(InterstitialShowLines.Completed, adName, status);
    }

    /// <param name="isRewardEarned">True only when rewarded ads are removed for this player.</param>
    private void ExecuteRewardedShowDone(
        string adName, Action<AdShowStatus, bool>? onAdShowDone, AdData record, AdShowStatus status, bool isRewardEarned)
    {
        onAdShowDone?.Invoke(status, isRewardEarned);
        AdsManagerCallbacks.Rewarded.OnDisplayCompletedEvent?.Invoke(record, status, isRewardEarned);
        Debug(RewardedShowLines.Completed, adName, status);
    }

    /// <summary>
    /// One request as it waits in the queue. Open ads and interstitials answer through OnDone,
    /// rewarded ads through OnRewardDone, and the other callback is null. AdName may be null and is
    /// handed to the lookup as it is.
    /// </summary>
    private sealed record ShowRequest(
        Format Format,
        string Placement,
        string? AdName,
        float TimeWaitToLoading,
        float TimeDelayShow,
        Action<AdShowStatus>? OnDone,
        Action<AdShowStatus, bool>? OnRewardDone)
    {
        public ShowLines Lines => Format switch
        {
            Format.OpenAd => OpenAdShowLines,
            Format.Interstitial => InterstitialShowLines,
            _ => RewardedShowLines,
        };
    }
}
