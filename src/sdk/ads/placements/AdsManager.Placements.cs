/*
 * Decides whether an interstitial may show now, and shows interstitials and rewarded ads through
 * the networks picked for them. ShowInterstitial first asks IsCanShowInterstitial, which weighs
 * remote limits against the step count, the player level and the display times kept by the
 * manager. ShowInterstitialImmediately skips those rules. ShowRewarded falls back on it when a
 * rewarded ad fails and the caller allows a backup. Show calls report through their callback even
 * when no network exists, so a screen that waits for the answer can go on.
 */
using System.Globalization;
using System.Text;

namespace Samvi;

// What the screens call: paced and unpaced interstitials, rewarded ads with an interstitial to fall back on.
public sealed partial class AdsManager
{
    /// <summary>
    /// Tests all the rules without stopping at the first failure, so the text lists each one that
    /// failed. The result is true only when that text stays empty.
    /// </summary>
    public static bool IsCanShowInterstitial(string placement, out string reasons)
    {
        if (IntersNetwork is null || Instance is not { } manager)
        {
            reasons = "[NoMediation]";
            return false;
        }

        var culture = CultureInfo.InvariantCulture;
        var why = new StringBuilder();
        // The switch is per placement, and a placement with no remote value counts as active.
        bool isActive = RemoteConfigManager.GetBoolean(SdkKeys.RemoteConfig.AdInterActivePrefix + placement, true);
        // The limits default to zero, which turns a rule off: a step count of 0 is not below a
        // limit of 0.
        long stepLimit = RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdIntersStep, 0);
        long levelLimit = RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdIntersPlayerLevelToShow, 0);
        float interval = RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdIntersTimeInterval, 0);
        float afterReward = RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdIntersTimeReduceReward, 0);
        float playTime = RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdIntersTimePlayToShow, 0);
        float firstOpenTime = RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdIntersTimeFirstOpenToShow, 0);
        // On the first open the longer of the two times applies: 60 and 30 give 60, while 10 and
        // 30 leave 30.
        if (DataSdkManager.IsFirstOpen && firstOpenTime > playTime)
            playTime = firstOpenTime;

        int step = DataSdkManager.UserData.StepInterstitial;
        int level = DataSdkManager.UserData.PlayerLevel;
        float now = Now;
        if (!isActive)
            why.Append(culture, $"[Active: {isActive}] ");

        // The comparison is strict. With a reward at second 100 and a limit of 30, second 120 is
        // refused and second 130 passes.
        if (now - manager._lastRewardDisplayedTime < afterReward)
            why.Append(culture, $"[Reward: {now - manager._lastRewardDisplayedTime}] ");

        if (now - manager._lastIntersDisplayedTime < interval)
            why.Append(culture, $"[Interval: {now - manager._lastIntersDisplayedTime}] ");

        // The clock reading itself is taken as the time played; nothing is subtracted from it.
        if (now < playTime)
            why.Append(culture, $"[TimePlay: {now}] ");

        if (step < (int)stepLimit)
            why.Append(culture, $"[Step: {step}] ");

        if (level < (int)levelLimit)
            why.Append(culture, $"[PlayerLevel: {level} <  {levelLimit}] ");

        reasons = why.ToString();
        return reasons.Length == 0;
    }

    /// <param name="onAdStart">Runs only when an ad will show, <paramref name="timeDelay"/> real seconds before it.</param>
    public static void ShowInterstitial(string placement, Action? onAdStart, float timeDelay, Action<AdShowStatus>? onAdShowDone) =>
        ShowInterstitial(placement, "", 0f, onAdStart, timeDelay, onAdShowDone);

    public static void ShowInterstitial(
        string placement, float timeWaitToLoading, Action? onAdStart, float timeDelay, Action<AdShowStatus>? onAdShowDone) =>
        ShowInterstitial(placement, "", timeWaitToLoading, onAdStart, timeDelay, onAdShowDone);

    /// <summary>
    /// The order matters: the rules are checked first, then the caller is told to prepare, then the
    /// network takes over, and last the step count restarts. A refusal ends in NotPassRequire, also
    /// when the cause is a missing network.
    /// </summary>
    public static void ShowInterstitial(
        string placement, string adName, float timeWaitToLoading, Action? onAdStart, float timeDelay, Action<AdShowStatus>? onAdShowDone)
    {
        if (!IsCanShowInterstitial(placement, out string reasons) || IntersNetwork is not { } network)
        {
            if (IsDebug)
                SdkLogger.Log("AdsManager:ShowInterstitial: Not eligible to show interstitial: " + reasons);

            onAdShowDone?.Invoke(AdShowStatus.NotPassRequire);
            return;
        }

        bool isReady = network.IsInterstitialReadyToShow(adName);
        // With a positive waiting time this runs even though the ad is still loading, so the
        // outcome is not known yet. With no wait it runs only for a ready ad.
        if (timeWaitToLoading > 0f || isReady)
            onAdStart?.Invoke();

        // The delay applies only to an ad that is ready now. A wait of 5 and a delay of 1 reach
        // the network as 5 and 0 when the ad still has to load.
        if (!isReady)
            timeDelay = 0f;

        network.ShowInterstitial(placement, adName, timeWaitToLoading, timeDelay, onAdShowDone);
        // The count restarts once the request is handed over, whatever comes of the show. With a
        // limit of 3, a count of 4 goes to 0 and the extra step is not carried over.
        long stepLimit = RemoteConfigManager.GetLong(SdkKeys.RemoteConfig.AdIntersStep, 0);
        if (DataSdkManager.UserData.StepInterstitial >= stepLimit)
            DataSdkManager.UserData.StepInterstitial = 0;
    }

    /// <summary>No pacing: for the splash ad and the rewarded ad's fallback.</summary>
    public static void ShowInterstitialImmediately(string placement, string adName, Action<AdShowStatus>? onAdShowDone)
    {
        if (IntersNetwork is { } network)
            network.ShowInterstitial(placement, adName, 0f, 0f, onAdShowDone);
        else
            onAdShowDone?.Invoke(AdShowStatus.NoMediation);
    }

    public static void LoadInterstitial(string adName) => IntersNetwork?.LoadInterstitial(adName);

    public static AbstractInterstitial? GetInterstitialByName(string adName) => IntersNetwork?.GetInterstitialByName(adName);

    /// <summary>
    /// Feeds the step rule of IsCanShowInterstitial; the total grows until ShowInterstitial sets it
    /// back to zero.
    /// </summary>
    public static void IncreaseStepInterstitial(int steps) => DataSdkManager.UserData.StepInterstitial += steps;

    /// <param name="onAdShowDone">Gets the status and whether the reward was earned.</param>
    /// <param name="isUseInterstitialBackup">A rewarded ad that does not show is replaced by an interstitial, which then counts as earned.</param>
    public static void ShowRewarded(string placement, Action<AdShowStatus, bool>? onAdShowDone, bool isUseInterstitialBackup) =>
        ShowRewarded(placement, "", 0f, onAdShowDone, isUseInterstitialBackup);

    public static void ShowRewarded(
        string placement, string adName, Action<AdShowStatus, bool>? onAdShowDone, bool isUseInterstitialBackup) =>
        ShowRewarded(placement, adName, 0f, onAdShowDone, isUseInterstitialBackup);

    public static void ShowRewarded(
        string placement, float timeWaitToLoading, Action<AdShowStatus, bool>? onAdShowDone, bool isUseInterstitialBackup) =>
        ShowRewarded(placement, "", timeWaitToLoading, onAdShowDone, isUseInterstitialBackup);

    /// <summary>
    /// Calls back with the rewarded ad's own result, or with the backup's result when the backup
    /// was tried.
    /// </summary>
    public static void ShowRewarded(
        string placement,
        string adName,
        float timeWaitToLoading,
        Action<AdShowStatus, bool>? onAdShowDone,
        bool isUseInterstitialBackup)
    {
        if (RewardNetwork is not { } network)
        {
            // The backup is not tried here, even if the caller allows it: it only follows a
            // rewarded network that reported a failure.
            onAdShowDone?.Invoke(AdShowStatus.NoMediation, false);
            return;
        }

        network.ShowRewarded(placement, adName, timeWaitToLoading, (status, isEarned) =>
        {
            // An ad that showed but was closed without a reward stops here with isEarned false,
            // and no backup follows.
            if (status == AdShowStatus.ShowOk || !isUseInterstitialBackup)
            {
                onAdShowDone?.Invoke(status, isEarned);
                return;
            }

            // The backup's status replaces the rewarded ad's status. It ignores the pacing rules,
            // so a recent interstitial does not block it.
            ShowInterstitialImmediately(placement, "", backupStatus =>
                onAdShowDone?.Invoke(backupStatus, backupStatus == AdShowStatus.ShowOk));
        });
    }

    public static void LoadRewarded(string adName) => RewardNetwork?.LoadRewarded(adName);

    public static AbstractRewarded? GetRewardedByName(string adName) => RewardNetwork?.GetRewardedByName(adName);

    /// <summary>
    /// Starting and stopping need an interstitial network; pausing and resuming only set a flag on
    /// the ad break.
    /// </summary>
    public static void AdBreakStart()
    {
        if (IntersNetwork is not null)
            Instance?._adBreak?.StartAutoAd();
    }

    public static void AdBreakStop()
    {
        if (IntersNetwork is not null)
            Instance?._adBreak?.StopAutoAd();
    }

    public static void AdBreakPause()
    {
        if (Instance?._adBreak is { } adBreak)
            adBreak.IsPaused = true;
    }

    public static void AdBreakResume()
    {
        if (Instance?._adBreak is { } adBreak)
            adBreak.IsPaused = false;
    }
}
