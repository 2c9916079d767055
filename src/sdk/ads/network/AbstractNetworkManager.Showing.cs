namespace Samvi;

// Showing the formats that cover the screen. Every request ends in exactly one status, on the main thread.
public abstract partial class AbstractNetworkManager
{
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

    private static string ShowOperation(Format format) => format switch
    {
        Format.OpenAd => "ShowOpenAd",
        Format.Interstitial => "ShowInterstitial",
        _ => "ShowRewarded",
    };

    private static void MarkShowing(AbstractFullScreenAd ad)
    {
        ad.Status = AdStatus.Showing;
        ad.ShowingTime = Time.RealNow;
    }

    /// <summary>Queued even on the main thread, so that a request is never answered inside the call that made it.</summary>
    private void Request(ShowRequest request) => MainThreadExecutor.Execute(() => Handle(request));

    private AbstractFullScreenAd? UnitOf(ShowRequest request) => request.Format switch
    {
        Format.OpenAd => GetOpenAdByName(request.AdName),
        Format.Interstitial => GetInterstitialByName(request.AdName),
        _ => GetRewardedByName(request.AdName),
    };

    private void Handle(ShowRequest request)
    {
        var format = request.Format;
        var record = new AdData(request.Placement, null, TypeOf(format), null);
        EventsOf(format).OnDisplayEvent?.Invoke(record);
        if (format == Format.Rewarded && DataSdkManager.IsRemoveReward)
        {
            Complete(request, null, record, AdShowStatus.ShowOk, isRewardEarned: true);
            return;
        }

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
            DebugError($"{{0}}:{ShowOperation(format)}: No ad unit found with the name '{{1}}'", request.AdName);
            Complete(request, null, record, AdShowStatus.AdUnitNotExists);
            return;
        }

        // The first request keeps its callback and its reward: a second one while it waits, is delayed or shows is refused.
        if (ad.IsWaitingLoadToShow || ad.Status == AdStatus.Showing)
        {
            Complete(request, ad, format == Format.OpenAd ? record : ad.AdData, AdShowStatus.AdBusyShowing);
            return;
        }

        ad.Placement = request.Placement;
        if (ad is AbstractRewarded rewarded)
            rewarded.IsCanClaimReward = false;

        if (ad.IsReadyToShow)
        {
            if (request.TimeDelayShow > 0f)
                StartRoutine(ShowAfterDelay(ad, request));
            else
                ShowNow(ad, request);

            return;
        }

        if (ad.Status == AdStatus.Loaded)
            Load(ad);

        if (request.TimeWaitToLoading > 0f)
        {
            StartRoutine(WaitToShow(ad, request));
            return;
        }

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
        ad.IsWaitingLoadToShow = true;
        yield return Wait.RealSeconds(request.TimeDelayShow);
        ad.IsWaitingLoadToShow = false;
        ShowNow(ad, request);
    }

    private IEnumerator<Wait> WaitToShow(AbstractFullScreenAd ad, ShowRequest request)
    {
        ad.IsWaitingLoadToShow = true;
        Load(ad);
        yield return Wait.Seconds(FirstWaitToLoadSeconds);
        for (float budget = request.TimeWaitToLoading; budget >= 0f && !ad.IsReadyToShow && ad.Status == AdStatus.Loading; budget -= WaitToLoadStep)
            yield return Wait.RealSeconds(WaitToLoadStep);

        if (request.Format == Format.Rewarded)
            ad.IsWaitingLoadToShow = false;

        if (ad.IsReadyToShow)
            ShowNow(ad, request);
        else
            Complete(request, ad, ad.AdData, AdShowStatus.LoadTimeOut);

        ad.IsWaitingLoadToShow = false;
    }

    /// <summary>Ends a request that never reached the network. Its callback is not kept on the unit.</summary>
    private void Complete(ShowRequest request, AbstractAdUnit? ad, AdData record, AdShowStatus status, bool isRewardEarned = false)
    {
        string line = $"{{0}}:{ShowOperation(request.Format)}: Ad '{{1}}' show execution completed. Status: {{2}}";
        string name = ad?.Config.Name ?? request.AdName ?? "";
        if (request.Format == Format.OpenAd)
            Debug(line, name, status);

        request.OnDone?.Invoke(status);
        request.OnRewardDone?.Invoke(status, isRewardEarned);
        EventsOf(request.Format).RaiseCompleted(record, status, isRewardEarned);
        if (request.Format != Format.OpenAd)
            Debug(line, name, status);
    }

    private sealed record ShowRequest(
        Format Format,
        string Placement,
        string? AdName,
        float TimeWaitToLoading,
        float TimeDelayShow,
        Action<AdShowStatus>? OnDone,
        Action<AdShowStatus, bool>? OnRewardDone);
}
