namespace Samvi;

// Loading, the network's load answers, retries and preloading. Unit state changes only on the main thread.
public abstract partial class AbstractNetworkManager
{
    private const float Never = DataSdkManager.MinRealtimeFromStart;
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

    public void LoadOpenAd(string? adName) => LoadByName(GetOpenAdByName(adName), adName, "LoadOpenAd");

    public void LoadBanner(string? adName) => LoadByName(GetBannerByName(adName), adName, "LoadBanner");

    public void LoadMRec(string? adName) => LoadByName(GetMRecByName(adName), adName, "LoadBanner");

    public void LoadInterstitial(string? adName) =>
        LoadByName(GetInterstitialByName(adName), adName, "LoadInterstitial");

    public void LoadRewarded(string? adName) => LoadByName(GetRewardedByName(adName), adName, "LoadReward");

    public void LoadOpenAd(AbstractOpenAd ad) => Load(ad);

    public void LoadBanner(AbstractBanner ad) => Load(ad);

    public void LoadInterstitial(AbstractInterstitial ad) => Load(ad);

    public void LoadRewarded(AbstractRewarded ad) => Load(ad);

    public IEnumerator<Wait> PreloadOpenAd()
    {
        Debug("{0}:PreloadOpenAd: Start preload");
        return Preload(_openAdList, FullScreenPreloadStep);
    }

    public IEnumerator<Wait> PreloadBannerMRecs()
    {
        Debug("{0}:PreloadBanner: Start preload Banner and MRec");
        return Preload([.. _mrecAdList, .. _bannerAdList], BannerPreloadStep);
    }

    public IEnumerator<Wait> PreloadInterstitial()
    {
        Debug("{0}:PreloadInterstitial: Start preload Interstitial");
        return Preload(_interAdList, FullScreenPreloadStep);
    }

    public IEnumerator<Wait> PreloadRewarded()
    {
        Debug("{0}:PreloadRewarded: Start preload Rewarded");
        return Preload(_rewardAdList, FullScreenPreloadStep);
    }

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

    protected abstract void LoadNetworkOpenAd(AbstractOpenAd ad);

    protected abstract void LoadNetworkBanner(AbstractBanner ad);

    protected abstract void LoadNetworkInterstitial(AbstractInterstitial ad);

    protected abstract void LoadNetworkRewarded(AbstractRewarded ad);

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

    private static string LoadOperation(Format format) => format switch
    {
        Format.OpenAd => "LoadOpenAd",
        Format.Banner => "LoadBanner",
        Format.Interstitial => "LoadInterstitial",
        _ => "LoadRewarded",
    };

    private static bool IsRemoved(Format format) => format switch
    {
        Format.OpenAd => DataSdkManager.IsRemoveOpenAd,
        Format.Banner => DataSdkManager.IsRemoveBanner,
        Format.Interstitial => DataSdkManager.IsRemoveInters,
        _ => DataSdkManager.IsRemoveReward,
    };

    private void LoadByName(AbstractAdUnit? ad, string? adName, string operation)
    {
        if (ad is null)
            DebugError($"{{0}}:{operation}: No ad unit found with the name '{{1}}'", adName);
        else
            Load(ad);
    }

    /// <summary>Every check in its order; a load that passes them all asks the network.</summary>
    private void Load(AbstractAdUnit ad)
    {
        var format = FormatOf(ad);
        string operation = LoadOperation(format);
        string name = ad.Config.Name;
        if (IsInitialized != true)
        {
            string line = $"{{0}}:{operation}: Unable to load ad '{{1}}'. Reason: AdNetwork is not initialized";
            if (format == Format.OpenAd)
                SdkLogger.LogWarning(Line(line, name));
            else
                DebugWarning(line, name);

            return;
        }

        ad.CoTryReloadAd?.Stop();
        ad.CoTryReloadAd = null;
        if (IsRemoved(format))
        {
            SdkLogger.LogWarning(Line($"{{0}}:{operation}: Remove Ad is actived. Loading ad '{{1}}' is not necessary", name));
            return;
        }

        if (format != Format.Banner && ad.IsReadyToShow)
        {
            Debug($"{{0}}:{operation}: No need to load ad '{{1}}'. Reason: Ad has already been loaded previously", name);
            return;
        }

        // A loaded ad that may no longer be shown has expired, or its network dropped it: it is loaded afresh.
        if (ad is AbstractFullScreenAd { Status: AdStatus.Loaded } stale)
            stale.Reset();

        if (ad.UpdateStatusLoading())
        {
            EventsOf(format).OnLoadedFailedEvent?.Invoke(ad.AdData, ad.GetLoadedDuration(0f), "Load ad time out");
            ad.RequestTime = Never;
        }

        bool isLoadable = format == Format.Banner
            ? ad.LoadState != AdStatus.Loading
            : ad.LoadState is AdStatus.NotLoaded or AdStatus.WaitedToRetryLoad;
        if (!isLoadable)
        {
            Debug($"{{0}}:{operation}: Unable to load ad '{{1}}'. Reason: Ad status is {{2}}", name, ad.LoadState);
            return;
        }

        EventsOf(format).OnLoadEvent?.Invoke(ad.AdData);
        ad.LoadState = AdStatus.Loading;
        ad.RequestTime = Time.RealNow;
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

    private static string KindName(Format format) => format switch
    {
        Format.OpenAd => "OpenAd",
        Format.Banner => "Banner",
        Format.Interstitial => "Interstitial",
        _ => "Rewarded",
    };

    /// <summary>Any thread.</summary>
    private void Loaded(AbstractAdUnit ad, long timeAdNetworkLoad)
    {
        var format = FormatOf(ad);
        Debug(format is Format.OpenAd or Format.Banner ? $"{{0}}: {KindName(format)} '{{1}}' loaded an ad" : $"{{0}}: {KindName(format)} '{{1}}' loaded", ad.Config.Name);
        MainThreadExecutor.Execute(() => ApplyLoaded(ad, format, timeAdNetworkLoad / 1000f));
    }

    private void ApplyLoaded(AbstractAdUnit ad, Format format, float networkSeconds)
    {
        var events = EventsOf(format);
        if (ad is AbstractFullScreenAd unit)
        {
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
        if (banner.IsNewAdViewRequired)
        {
            banner.LoadStatus = AdStatus.NotLoaded;
            Load(banner);
            return;
        }

        banner.LoadStatus = AdStatus.Loaded;
        if (banner.IsShowing)
            ShowNetworkBanner(banner);
        else
            HideNetworkBanner(banner);
    }

    /// <summary>Any thread.</summary>
    private void LoadFailed(AbstractAdUnit ad, long timeAdNetworkLoad, string errMessage)
    {
        var format = FormatOf(ad);
        string separator = format is Format.OpenAd or Format.Banner ? " : " : ": ";
        string line = $"{{0}}: {KindName(format)} '{{1}}' failed to load an ad with error{separator}{{2}}";
        DebugError(line, ad.Config.Name, errMessage);
        MainThreadExecutor.Execute(() => ApplyLoadFailed(ad, format, timeAdNetworkLoad / 1000f, errMessage));
    }

    private void ApplyLoadFailed(AbstractAdUnit ad, Format format, float networkSeconds, string errMessage)
    {
        EventsOf(format).OnLoadedFailedEvent?.Invoke(ad.AdData, ad.GetLoadedDuration(networkSeconds), errMessage);
        ad.RequestTime = Never;
        if (!ad.Config.IsReloadIfFail)
        {
            ad.LoadState = AdStatus.NotLoaded;
            ad.LoadedRetryAttempts = 0;
            return;
        }

        if (ad.CoTryReloadAd is not null)
            return;

        ad.LoadState = AdStatus.WaitedToRetryLoad;
        ad.LoadedRetryAttempts++;
        float delay = GetReloadTimeInterval(ad.LoadedRetryAttempts, ad.Config.MaxRetryAttempts);
        ad.CoTryReloadAd = StartRoutine(TryReload(ad, format, delay));
    }

    /// <summary>The wait runs in game time, so a frozen game does not hammer the network.</summary>
    private IEnumerator<Wait> TryReload(AbstractAdUnit ad, Format format, float delay)
    {
        string operation = "TryReload" + KindName(format);
        if (ad.LoadState != AdStatus.WaitedToRetryLoad)
            yield break;

        Debug($"{{0}}:{operation}: Start waiting retry load '{{1}}'", ad.Config.Name);
        yield return Wait.Seconds(delay);
        ad.CoTryReloadAd = null;
        Debug($"{{0}}:{operation}: Start retry load '{{1}}'", ad.Config.Name);
        Load(ad);
    }

    private IEnumerator<Wait> Preload(IReadOnlyList<AbstractAdUnit> units, float step)
    {
        foreach (var ad in units.ToArray())
        {
            if (!ad.Config.IsPreload)
                continue;

            Load(ad);
            for (float budget = PreloadBudgetSeconds; budget > 0f && !ad.IsReadyToShow; budget -= step)
                yield return Wait.Seconds(step);
        }
    }
}
