/*
 * Loads an ad for the splash and shows an app-open ad when the player returns after a long enough
 * absence. CoPreloadSplashAd asks IsShowSplashAd for the format, starts the load and waits until
 * the unit is ready or the time runs out. The return path begins in OnApplicationPause, which
 * notes the time on leaving. On coming back, ShowReturnOpenAdIfReady checks the conditions and
 * LoadShowOpenAd does the work behind a loading screen. The flags _isShowingFullAd and
 * _isReturnOpenAdShowing keep a return ad from opening on top of another ad or of itself.
 */
namespace Samvi;

// The ads that the life cycle asks for: one at the splash, and one when the player comes back to the game.
public sealed partial class AdsManager
{
    /// <summary>
    /// Each pass of a waiting loop takes one step off its budget, so budgets count passes and not
    /// measured time.
    /// </summary>
    private const float SplashStep = 0.05f;
    private const float ReturnStep = 0.05f;
    /// <summary>
    /// At 0.05 a step this makes about 200 checks for the load, and the 3 seconds below about 60
    /// for the close.
    /// </summary>
    private const float ReturnLoadBudgetSeconds = 10f;
    private const float ReturnCloseBudgetSeconds = 3f;
    private const float LiteLoadingSeconds = 10f;
    private const string ReturnPlacement = "return_game";

    /// <summary>
    /// The out values mean something only when the result is true; on false they hold their
    /// starting values.
    /// </summary>
    public static bool IsShowSplashAd(out AdUnitType type, out string adName)
    {
        type = AdUnitType.OpenAd;
        adName = "";
        if (DataSdkManager.UserData.SessionCount < RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdSplashShowFromSession, 0))
            return false;

        // Zero chooses the app-open ad, any other number the interstitial. Each format obeys its
        // own removal rule.
        if (RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdSplashType, 0) != 0)
        {
            if (DataSdkManager.IsRemoveInters)
                return false;

            type = AdUnitType.Interstitial;
            adName = DataSdkManager.IaaSettings.SplashIntersName;
            return true;
        }

        if (DataSdkManager.IsRemoveOpenAd)
            return false;

        adName = DataSdkManager.IaaSettings.SplashOpenAdName;
        return true;
    }

    public static void LoadOpenAd(string adName) => OpenAdNetwork?.LoadOpenAd(adName);

    /// <summary>Without an app-open network nothing happens, and the callback is not called.</summary>
    public static void ShowOpenAd(string placement, string adName, Action<AdShowStatus>? onAdShowDone) =>
        ShowOpenAd(placement, 0f, adName, onAdShowDone);

    public static void ShowOpenAd(string placement, float timeWaitToLoading, string adName, Action<AdShowStatus>? onAdShowDone) =>
        OpenAdNetwork?.ShowOpenAd(placement, adName, timeWaitToLoading, onAdShowDone);

    public static AbstractOpenAd? GetOpenAdByName(string adName) => OpenAdNetwork?.GetOpenAdByName(adName);

    protected override void OnApplicationPause(bool paused)
    {
        // An instance that is not kept must not react, or one pause would be handled twice.
        if (!IsKept)
            return;

        if (paused)
        {
            if (IsDebug)
                SdkLogger.Log("Game Pause");

            _timeAppPaused = Time.HostNow;
            return;
        }

        if (IsDebug)
            SdkLogger.Log("Game Resume");

        // Must run before the flag is cleared: a return from a full-screen ad is recognised by
        // that flag, and gets no return ad.
        ShowReturnOpenAdIfReady();
        _isShowingFullAd = false;
    }

    private IEnumerator<Wait> CoPreloadSplashAd()
    {
        if (!IsShowSplashAd(out var type, out string adName))
            yield break;

        // The remote value wins; the local setting is used as its default.
        float budget = (float)RemoteConfigManager.GetDouble(SdkKeys.RemoteConfig.AdSplashLoadTimeOut, DataSdkManager.IaaSettings.SplashAdLoadTimeout);
        yield return Wait.For(type == AdUnitType.Interstitial
            ? CoPreloadSplashInterstitial(adName, budget)
            : CoPreloadSplashOpenAd(adName, budget));
    }

    private IEnumerator<Wait> CoPreloadSplashInterstitial(string adName, float budget)
    {
        if (_intersNetwork?.GetInterstitialByName(adName) is not { } unit)
            yield break;

        _intersNetwork.LoadInterstitial(unit);
        yield return Wait.For(WaitForSplashAd(unit, budget));
    }

    private IEnumerator<Wait> CoPreloadSplashOpenAd(string adName, float budget)
    {
        if (_openAdNetwork?.GetOpenAdByName(adName) is not { } unit)
            yield break;

        _openAdNetwork.LoadOpenAd(unit);
        yield return Wait.For(WaitForSplashAd(unit, budget));
    }

    /// <summary>
    /// Ends without saying which case occurred, so a late ad only stops holding up the caller. A
    /// budget of 0.2 gives about four checks.
    /// </summary>
    private static IEnumerator<Wait> WaitForSplashAd(AbstractFullScreenAd unit, float budget)
    {
        for (; !unit.IsReadyToShow && budget > 0f; budget -= SplashStep)
            yield return Wait.Seconds(SplashStep);
    }

    /// <summary>Pauses are measured in host time: the only clock that runs while the game is away.</summary>
    private void ShowReturnOpenAdIfReady()
    {
        float interval = (float)RemoteConfigManager.GetDouble(SdkKeys.RemoteConfig.AdOpenadTimeIntervalShow, 0);
        if (!IsCanShowBackOpenAd || _isReturnOpenAdShowing || DataSdkManager.IsRemoveOpenAd || _isShowingFullAd)
            return;

        // With an interval of 30, an absence of 20 seconds shows nothing and one of exactly 30
        // passes. The loading screen is required too.
        if (Time.HostNow - _timeAppPaused < interval || DataSdkManager.IaaSettings.LiteSplashLoading is null)
            return;

        // Set before the routine starts, so a second return is refused until LoadShowOpenAd has
        // cleaned up.
        _isReturnOpenAdShowing = true;
        StartRoutine(LoadShowOpenAd());
    }

    /// <summary>
    /// What the first lines switch off, the last lines switch back on. A new early exit would have
    /// to pass through that closing part, or the banners stay dismissed and later return ads stay
    /// blocked.
    /// </summary>
    private IEnumerator<Wait> LoadShowOpenAd()
    {
        InternetChecker.StopCheck();
        _bannerNetwork?.DismissOpenBannerMRecs();
        DataSdkManager.IaaSettings.LiteSplashLoading?.Show(LiteLoadingSeconds);
        GC.Collect();
        if (_openAdNetwork?.GetOpenAdByName("") is { } unit)
        {
            _openAdNetwork.LoadOpenAd(unit);
            for (float budget = ReturnLoadBudgetSeconds; !unit.IsReadyToShow && budget > 0f; budget -= ReturnStep)
                yield return Wait.RealSeconds(ReturnStep);

            if (unit.IsReadyToShow)
            {
                // The callback ignores the status, so a failed show ends the wait as a closed ad
                // does. Without a callback the routine goes on after the close budget.
                bool isClosed = false;
                ShowOpenAd(ReturnPlacement, unit.Config.Name, _ => isClosed = true);
                for (float budget = ReturnCloseBudgetSeconds; !isClosed && budget > 0f; budget -= ReturnStep)
                    yield return Wait.RealSeconds(ReturnStep);
            }
        }

        // Reached in all cases: no unit, an ad that did not load in time, or an ad that was shown.
        DataSdkManager.IaaSettings.LiteSplashLoading?.Hide();
        _isReturnOpenAdShowing = false;
        _bannerNetwork?.RestoreOpenBannerMRecs();
        InternetChecker.StartCheck(0f);
    }
}
