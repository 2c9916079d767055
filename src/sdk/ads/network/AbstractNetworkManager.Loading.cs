/*
 * Takes open ads, banners, interstitials and rewarded ads through one loading path, from request
 * to loaded, failed or waiting for a retry. The public load and preload methods end in Load, which
 * checks the unit, marks it Loading and asks the network through the abstract LoadNetwork methods.
 * The network's answers come back through the OnLoaded and OnLoadFailed methods, which queue the
 * state change on the main thread. A failure may start TryReload, which waits and calls Load
 * again. The unit itself carries the progress between these steps, in its load state, RequestTime,
 * LoadedRetryAttempts and CoTryReloadAd.
 */
namespace Samvi;

// Loading, the network's load answers, retries and preloading. Unit state changes only on the main thread.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// Written to RequestTime once a request has been answered or has timed out, so it marks a unit
    /// with no request under way.
    /// </summary>
    private const float Never = DataSdkManager.MinRealtimeFromStart;
    /// <summary>
    /// Longest wait for one unit, not for the whole list: three units that never become ready hold
    /// a preload for about 15 seconds.
    /// </summary>
    private const float PreloadBudgetSeconds = 5f;
    private const float BannerPreloadStep = 0.2f;
    private const float FullScreenPreloadStep = 0.1f;

    private enum Format
    {
        OpenAd,
        Banner,
        Interstitial,
        Rewarded,
    }

    public void LoadOpenAd(string? adName) =>
        LoadByName(GetOpenAdByName(adName), adName, "{0}Manager:LoadOpenAd: No ad unit found with the name '{1}'");

    public void LoadBanner(string? adName) =>
        LoadByName(GetBannerByName(adName), adName, "{0}Manager:LoadBanner: No ad unit found with the name '{1}'");

    public void LoadMRec(string? adName) =>
        LoadByName(GetMRecByName(adName), adName, "{0}Manager:LoadBanner: No ad unit found with the name '{1}'");

    public void LoadInterstitial(string? adName) =>
        LoadByName(GetInterstitialByName(adName), adName, "{0}Manager:LoadInterstitial: No ad unit found with the name '{1}'");

    public void LoadRewarded(string? adName) =>
        LoadByName(GetRewardedByName(adName), adName, "{0}Manager:LoadReward: No ad unit found with the name '{1}'");

    /// <summary>
    /// The overloads that take a unit skip the lookup by name and need a unit that is not null,
    /// because Load reads its Config at once.
    /// </summary>
    public void LoadOpenAd(AbstractOpenAd ad) => Load(ad);

    public void LoadBanner(AbstractBanner ad) => Load(ad);

    public void LoadInterstitial(AbstractInterstitial ad) => Load(ad);

    public void LoadRewarded(AbstractRewarded ad) => Load(ad);

    /// <summary>
    /// Not an iterator itself, so the log line is written at the call, while the loads start only
    /// when the returned routine is stepped.
    /// </summary>
    public IEnumerator<Wait> PreloadOpenAd()
    {
        Debug("{0}Manager:PreloadOpenAd: Start preload");
        return Preload(_openAdList, FullScreenPreloadStep);
    }

    public IEnumerator<Wait> PreloadBannerMRecs()
    {
        Debug("{0}Manager:PreloadBanner: Start preload Banner and MRec");
        // The MRecs come first in the joined list, so their waits pass before any banner is asked
        // for.
        return Preload([.. _mrecAdList, .. _bannerAdList], BannerPreloadStep);
    }

    public IEnumerator<Wait> PreloadInterstitial()
    {
        Debug("{0}Manager:PreloadInterstitial: Start preload Interstitial");
        return Preload(_interAdList, FullScreenPreloadStep);
    }

    public IEnumerator<Wait> PreloadRewarded()
    {
        Debug("{0}Manager:PreloadRewarded: Start preload Rewarded");
        return Preload(_rewardAdList, FullScreenPreloadStep);
    }

    /// <summary>
    /// The network's load time comes in milliseconds here and in the other load answers; it is
    /// turned into seconds before listeners see it.
    /// </summary>
    public void OnOpenAdLoaded(AbstractOpenAd ad, long timeAdNetworkLoad) => Loaded(ad, timeAdNetworkLoad);

    public void OnBannerLoaded(AbstractBanner ad, long timeAdNetworkLoad) => Loaded(ad, timeAdNetworkLoad);

    public void OnInterstitialLoaded(AbstractInterstitial ad, long timeAdNetworkLoad) => Loaded(ad, timeAdNetworkLoad);

    public void OnRewardedLoaded(AbstractRewarded ad, long timeAdNetworkLoad) => Loaded(ad, timeAdNetworkLoad);

    public void OnOpenAdLoadFailed(AbstractOpenAd ad, long timeAdNetworkLoad, string errMessage) =>
        LoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnBannerLoadFailed(AbstractBanner ad, long timeAdNetworkLoad, string errMessage) =>
        LoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnInterstitialLoadFailed(AbstractInterstitial ad, long timeAdNetworkLoad, string errMessage) =>
        LoadFailed(ad, timeAdNetworkLoad, errMessage);

    public void OnRewardedLoadFailed(AbstractRewarded ad, long timeAdNetworkLoad, string errMessage) =>
        LoadFailed(ad, timeAdNetworkLoad, errMessage);

    /// <summary>
    /// An implementation answers through OnOpenAdLoaded or OnOpenAdLoadFailed. Without an answer
    /// the unit is left Loading, and a later Load has to find the timeout.
    /// </summary>
    protected abstract void LoadNetworkOpenAd(AbstractOpenAd ad);

    protected abstract void LoadNetworkBanner(AbstractBanner ad);

    protected abstract void LoadNetworkInterstitial(AbstractInterstitial ad);

    protected abstract void LoadNetworkRewarded(AbstractRewarded ad);

    /// <summary>
    /// The last arm takes whatever is not matched above, so a new kind of unit would be handled as
    /// Rewarded until it gets its own arm here.
    /// </summary>
    private static Format FormatOf(AbstractAdUnit ad) => ad switch
    {
        AbstractOpenAd => Format.OpenAd,
        AbstractBanner => Format.Banner,
        AbstractInterstitial => Format.Interstitial,
        _ => Format.Rewarded,
    };

    private static AdEvents EventsOf(Format format) => format switch
    {
        Format.OpenAd => AdsManagerCallbacks.OpenAd,
        Format.Banner => AdsManagerCallbacks.Banner,
        Format.Interstitial => AdsManagerCallbacks.Interstitial,
        _ => AdsManagerCallbacks.Rewarded,
    };

    private static bool IsRemoved(Format format) => format switch
    {
        Format.OpenAd => DataSdkManager.IsRemoveOpenAd,
        Format.Banner => DataSdkManager.IsRemoveBanner,
        Format.Interstitial => DataSdkManager.IsRemoveInters,
        _ => DataSdkManager.IsRemoveReward,
    };

    /// <summary>
    /// An unknown name is only logged; no load or failure event is raised for it. The helper fills
    /// {0} itself, so adName lands in {1}.
    /// </summary>
    private void LoadByName(AbstractAdUnit? ad, string? adName, string noUnitLine)
    {
        if (ad is null)
            DebugError(noUnitLine, adName);
        else
            Load(ad);
    }

    /// <summary>Every check in its order; a load that passes them all asks the network.</summary>
    private void Load(AbstractAdUnit ad)
    {
        var format = FormatOf(ad);
        var lines = LoadLinesOf(format);
        string name = ad.Config.Name;
        // Comparing with true turns away a null as well as false. This comes before the retry is
        // stopped, so a refused call leaves a waiting retry alone.
        if (IsInitialized != true)
        {
            if (format == Format.OpenAd)
                SdkLogger.LogWarning(Line(lines.NotInitialized, name));
            else
                DebugWarning(lines.NotInitialized, name);

            return;
        }

        // This load takes the place of a waiting retry; left running, the retry would call Load a
        // second time. TryReload clears the field before it calls here, so it does not stop
        // itself.
        ad.CoTryReloadAd?.Stop();
        ad.CoTryReloadAd = null;
        if (IsRemoved(format))
        {
            SdkLogger.LogWarning(Line(lines.Removed, name));
            return;
        }

        // A format without an AlreadyLoaded text skips this check altogether, even when its unit
        // is ready.
        if (lines.AlreadyLoaded is { } alreadyLoaded && ad.IsReadyToShow)
        {
            Debug(alreadyLoaded, name);
            return;
        }

        // A loaded ad that may no longer be shown has expired, or its network dropped it: it is loaded afresh.
        if (ad is AbstractFullScreenAd { Status: AdStatus.Loaded } stale)
            stale.Reset();

        // A true result means the earlier request ran out of time. It is reported as a failure,
        // with the duration read before RequestTime is cleared, and this call then goes on to the
        // state check below.
        if (ad.UpdateStatusLoading())
        {
            EventsOf(format).OnLoadedFailedEvent?.Invoke(ad.AdData, ad.GetLoadedDuration(0f), "Load ad time out");
            ad.RequestTime = Never;
        }

        // A banner may be loaded again over a loaded one, so only Loading stops it. A full-screen
        // unit must be NotLoaded or waiting for a retry, which keeps a load from disturbing one
        // that is Showing.
        bool isLoadable = format == Format.Banner
            ? ad.LoadState != AdStatus.Loading
            : ad.LoadState is AdStatus.NotLoaded or AdStatus.WaitedToRetryLoad;
        if (!isLoadable)
        {
            Debug(lines.Refused, name, ad.LoadState);
            return;
        }

        EventsOf(format).OnLoadEvent?.Invoke(ad.AdData);
        // State and time are set before the network is asked, so that even an immediate answer
        // meets a unit that is already Loading.
        ad.LoadState = AdStatus.Loading;
        ad.RequestTime = Time.RealNow;
        // Being offline counts as an ordinary failed load of zero milliseconds, so it raises the
        // same event and can start the same retry.
        if (IsNetworkReachable)
            LoadNetwork(ad);
        else
            LoadFailed(ad, 0, "No internet connection");
    }

    private void LoadNetwork(AbstractAdUnit ad)
    {
        switch (ad)
        {
            case AbstractOpenAd openAd:
                LoadNetworkOpenAd(openAd);
                break;
            case AbstractBanner banner:
                LoadNetworkBanner(banner);
                break;
            case AbstractInterstitial interstitial:
                LoadNetworkInterstitial(interstitial);
                break;
            case AbstractRewarded rewarded:
                LoadNetworkRewarded(rewarded);
                break;
        }
    }

    /// <summary>Any thread.</summary>
    private void Loaded(AbstractAdUnit ad, long timeAdNetworkLoad)
    {
        var format = FormatOf(ad);
        Debug(LoadLinesOf(format).Loaded, ad.Config.Name);
        // The division by 1000f keeps the fraction: 1500 milliseconds become 1.5 seconds.
        MainThreadExecutor.Execute(() => ApplyLoaded(ad, format, timeAdNetworkLoad / 1000f));
    }

    private void ApplyLoaded(AbstractAdUnit ad, Format format, float networkSeconds)
    {
        var events = EventsOf(format);
        if (ad is AbstractFullScreenAd unit)
        {
            // Status, expiry and retry count are set before the event, so listeners see a finished
            // unit. RequestTime is cleared only after the duration has been taken.
            unit.Status = AdStatus.Loaded;
            unit.SetExpiredTime();
            unit.LoadedRetryAttempts = 0;
            events.OnLoadedEvent?.Invoke(unit.AdData, unit.GetLoadedDuration(networkSeconds));
            unit.RequestTime = Never;
            return;
        }

        var banner = (AbstractBanner)ad;
        events.OnLoadedEvent?.Invoke(banner.AdData, banner.GetLoadedDuration(networkSeconds));
        banner.LoadedRetryAttempts = 0;
        banner.RequestTime = Never;
        // The loaded view is already out of date, so it is dropped and a new load starts. The
        // status goes back to NotLoaded first because Load refuses a banner that is still Loading.
        if (banner.IsNewAdViewRequired)
        {
            banner.LoadStatus = AdStatus.NotLoaded;
            Load(banner);
            return;
        }

        banner.LoadStatus = AdStatus.Loaded;
        // The banner may have been shown or hidden while it loaded, so the network view is brought
        // in line with IsShowing now.
        if (banner.IsShowing)
            ShowNetworkBanner(banner);
        else
            HideNetworkBanner(banner);
    }

    /// <summary>Any thread.</summary>
    private void LoadFailed(AbstractAdUnit ad, long timeAdNetworkLoad, string errMessage)
    {
        var format = FormatOf(ad);
        DebugError(LoadLinesOf(format).LoadFailed, ad.Config.Name, errMessage);
        MainThreadExecutor.Execute(() => ApplyLoadFailed(ad, format, timeAdNetworkLoad / 1000f, errMessage));
    }

    private void ApplyLoadFailed(AbstractAdUnit ad, Format format, float networkSeconds, string errMessage)
    {
        // Raised for each failure that gets here, retries included, and before deciding whether
        // another attempt follows.
        EventsOf(format).OnLoadedFailedEvent?.Invoke(ad.AdData, ad.GetLoadedDuration(networkSeconds), errMessage);
        ad.RequestTime = Never;
        // With no retry wanted, NotLoaded lets the next Load through and the count starts again
        // from zero.
        if (!ad.Config.IsReloadIfFail)
        {
            ad.LoadState = AdStatus.NotLoaded;
            ad.LoadedRetryAttempts = 0;
            return;
        }

        // A retry is already waiting, so a further failure neither raises the count nor starts a
        // second routine.
        if (ad.CoTryReloadAd is not null)
            return;

        ad.LoadState = AdStatus.WaitedToRetryLoad;
        // Counted before the delay is worked out, so the first failure asks for the interval of
        // attempt 1 and the third in a row for that of attempt 3. MaxRetryAttempts only feeds the
        // delay; nothing here stops retrying once it is reached.
        ad.LoadedRetryAttempts++;
        float delay = GetReloadTimeInterval(ad.LoadedRetryAttempts, ad.Config.MaxRetryAttempts);
        ad.CoTryReloadAd = StartRoutine(TryReload(ad, format, delay));
    }

    /// <summary>The wait runs in game time, so a frozen game does not hammer the network.</summary>
    private IEnumerator<Wait> TryReload(AbstractAdUnit ad, Format format, float delay)
    {
        var lines = LoadLinesOf(format);
        // ApplyLoadFailed sets this state before starting the routine; if it has changed by the
        // first step, there is nothing left to retry.
        if (ad.LoadState != AdStatus.WaitedToRetryLoad)
            yield break;

        Debug(lines.WaitingRetry, ad.Config.Name);
        yield return Wait.Seconds(delay);
        // Cleared before Load, which would otherwise stop the very routine that is calling it.
        ad.CoTryReloadAd = null;
        Debug(lines.Retry, ad.Config.Name);
        Load(ad);
    }

    private IEnumerator<Wait> Preload(IReadOnlyList<AbstractAdUnit> units, float step)
    {
        // Works on a copy, because the unit list could change during the waits and break the
        // enumeration.
        foreach (var ad in units.ToArray())
        {
            if (!ad.Config.IsPreload)
                continue;

            Load(ad);
            // Units load one after another. The wait ends when the ad is ready or the budget is
            // spent, about 25 polls at a step of 0.2 or 50 at 0.1; a load still running then is
            // not cancelled. A failed load does not end the wait early, since its retry may still
            // succeed.
            for (float budget = PreloadBudgetSeconds; budget > 0f && !ad.IsReadyToShow; budget -= step)
                yield return Wait.Seconds(step);
        }
    }
}
