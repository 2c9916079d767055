/*
 * Subscribes to the ad events of the chosen formats and sends each one on to AnalyticsManager
 * under a name of its own. Initialize comes first, as no handler runs until it has attached them.
 * A handler picks the event name, and small helpers build the parameter dictionary, which leaves
 * through LogEvent. Revenue takes a separate path through OnAdPaidEvent, which the formats share.
 * Shown interstitials and rewarded ads also raise counters in DataSdkManager.UserData and mirror
 * them as user properties; the class holds no state of its own.
 */
namespace Samvi;

/// <summary>Turns the hub's ad events into analytics events, stored ad counters and user properties.</summary>
public static class AdsManagerTrackingEvent
{
    /// <summary>
    /// These aliases are the parameter keys shared by the events below, so pointing one at another
    /// key renames that parameter in every event that uses it.
    /// </summary>
    private const string Unit = SdkKeys.Event.ParamAdUnitName;
    private const string Placement = SdkKeys.Event.ParamAdPlacement;
    private const string Source = SdkKeys.Event.ParamAdSource;
    private const string Duration = SdkKeys.Event.ParamDuration;
    private const string Message = SdkKeys.Event.ParamMessage;
    private const string Status = SdkKeys.Event.ParamStatus;

    /// <summary>Subscribing twice would send every event twice; the ad manager subscribes once.</summary>
    public static void Initialize(bool isBanner, bool isInterstitial, bool isRewarded, bool isOpenAd, bool isNative)
    {
        if (isBanner)
        {
            // The getter resolves through World.Current, so the handlers attach to the listeners
            // of the world that is current during this call; another world needs its own call.
            var banner = AdsManagerCallbacks.Banner;
            // The callbacks are plain delegate fields, not C# events, so += matters here: a plain
            // assignment would compile and drop the listeners that others have added.
            banner.OnLoadEvent += OnBannerLoadEvent;
            banner.OnLoadedEvent += OnBannerLoadedEvent;
            banner.OnLoadedFailedEvent += OnBannerLoadedFailedEvent;
            banner.OnDisplayEvent += OnBannerDisplayEvent;
            banner.OnDisplayedEvent += OnBannerDisplayedEvent;
            // No display-failed handler is attached for this format, because that event is never
            // raised for banners.
            banner.OnDisplayCompletedEvent += OnBannerDisplayCompletedEvent;
            banner.OnPaidEvent += OnAdPaidEvent;
        }

        if (isOpenAd)
        {
            var openAd = AdsManagerCallbacks.OpenAd;
            openAd.OnLoadEvent += OnOpenAdLoadEvent;
            openAd.OnLoadedEvent += OnOpenAdLoadedEvent;
            openAd.OnLoadedFailedEvent += OnOpenAdLoadedFailedEvent;
            openAd.OnDisplayEvent += OnOpenAdDisplayEvent;
            openAd.OnDisplayedEvent += OnOpenAdDisplayedEvent;
            openAd.OnDisplayFailedEvent += OnOpenAdDisplayFailedEvent;
            openAd.OnDisplayCompletedEvent += OnOpenAdDisplayCompletedEvent;
            openAd.OnPaidEvent += OnAdPaidEvent;
        }

        if (isInterstitial)
        {
            var interstitial = AdsManagerCallbacks.Interstitial;
            interstitial.OnLoadEvent += OnInterstitialLoadEvent;
            interstitial.OnLoadedEvent += OnInterstitialLoadedEvent;
            interstitial.OnLoadedFailedEvent += OnInterstitialLoadedFailedEvent;
            interstitial.OnDisplayEvent += OnInterstitialDisplayEvent;
            interstitial.OnDisplayedEvent += OnInterstitialDisplayedEvent;
            interstitial.OnDisplayFailedEvent += OnInterstitialDisplayFailedEvent;
            interstitial.OnDisplayCompletedEvent += OnInterstitialDisplayCompletedEvent;
            interstitial.OnPaidEvent += OnAdPaidEvent;
        }

        if (isRewarded)
        {
            var rewarded = AdsManagerCallbacks.Rewarded;
            rewarded.OnLoadEvent += OnRewardedLoadEvent;
            rewarded.OnLoadedEvent += OnRewardedLoadedEvent;
            rewarded.OnLoadedFailedEvent += OnRewardedLoadedFailedEvent;
            rewarded.OnDisplayEvent += OnRewardedDisplayEvent;
            rewarded.OnDisplayedEvent += OnRewardedDisplayedEvent;
            rewarded.OnDisplayFailedEvent += OnRewardedDisplayFailedEvent;
            // The rewarded format has its own completed event with a third argument, so its
            // handler cannot share the two-argument shape of the other formats.
            rewarded.OnDisplayCompletedEvent += OnRewardedDisplayCompletedEvent;
            rewarded.OnPaidEvent += OnAdPaidEvent;
        }

        // Revenue is the one native event listened to; load and show events of that format have no
        // handlers here.
        if (isNative)
            AdsManagerCallbacks.Native.OnPaidEvent += OnAdPaidEvent;
    }

    /// <summary>
    /// Wraps a single name and value in a dictionary and hands it to the overload below.
    /// </summary>
    public static void LogEvent(string eventName, string paramName, object? paramValue, bool isParamHasNumber = false) =>
        LogEvent(eventName, new Dictionary<string, object?> { [paramName] = paramValue }, isParamHasNumber);

    /// <summary>
    /// Every event of this class except revenue passes through here on its way to AnalyticsManager.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, object?> parameters, bool isParamHasNumber = false) =>
        AnalyticsManager.LogAdEvent(eventName, parameters, isParamHasNumber);

    /// <summary>Whole seconds; anything above 0 counts as at least one.</summary>
    public static int RoundTime(float seconds) => seconds switch
    {
        <= 0f => 0,
        <= 1f => 1,
        _ => (int)seconds,
    };

    /// <summary>
    /// One handler serves several formats because the format travels in ad.AdType, which is sent as
    /// its enum name, such as "Reward".
    /// </summary>
    public static void OnAdPaidEvent(AdData ad, AdPaid paid)
    {
        // A negative amount is logged as an error and goes no further. Zero passes the check and
        // is still reported.
        if (paid.Revenue < 0)
        {
            SdkLogger.LogError($"Paid {ad.AdUnitId}: Revenue is invalid {paid.Revenue}");
            return;
        }

        AnalyticsManager.LogAdRevenue(
            paid.Revenue, paid.CurrencyCode, paid.AdPlatform, ad.AdSourceName, ad.AdUnitId, ad.AdType.ToString(),
            ad.Placement, paid.CountryCode, isLogFirebase: true, isLogAppsflyer: false);
    }

    private static void OnBannerLoadEvent(AdData ad) => LogLoad("ad_banner_load", ad);

    private static void OnBannerLoadedEvent(AdData ad, float seconds) => LogLoaded("ad_banner_load_success", ad, seconds);

    private static void OnBannerLoadedFailedEvent(AdData ad, float seconds, string reason) =>
        LogLoadFailed("ad_banner_load_failed", ad, seconds, reason);

    private static void OnBannerDisplayEvent(AdData ad) => LogDisplay("ad_banner_show", ad);

    private static void OnBannerDisplayedEvent(AdData ad) =>
        LogEvent("ad_banner_show_success", PlacementFirst(ad, (Source, ad.AdSourceName)));

    /// <summary>
    /// The status is sent as its enum name, such as "NoInternet", so renaming a member of
    /// AdShowStatus changes the reported value. Refused requests end here too, so this event can
    /// arrive without a show_success before it.
    /// </summary>
    private static void OnBannerDisplayCompletedEvent(AdData ad, AdShowStatus status) =>
        LogEvent("ad_banner_show_completed", PlacementFirst(ad, (Status, status.ToString())));

    private static void OnOpenAdLoadEvent(AdData ad) => LogLoad("ad_openad_load", ad);

    private static void OnOpenAdLoadedEvent(AdData ad, float seconds) => LogLoaded("ad_openad_load_success", ad, seconds);

    private static void OnOpenAdLoadedFailedEvent(AdData ad, float seconds, string reason) =>
        LogLoadFailed("ad_openad_load_failed", ad, seconds, reason);

    private static void OnOpenAdDisplayEvent(AdData ad) => LogDisplay("ad_openad_show", ad);

    private static void OnOpenAdDisplayedEvent(AdData ad) =>
        LogEvent("ad_openad_show_success", PlacementFirst(ad, (Source, ad.AdSourceName)));

    private static void OnOpenAdDisplayFailedEvent(AdData ad, string reason) =>
        LogEvent("ad_openad_show_failed", PlacementFirst(ad, (Source, ad.AdSourceName), (Message, reason)));

    private static void OnOpenAdDisplayCompletedEvent(AdData ad, AdShowStatus status) =>
        LogEvent("ad_openad_show_completed", PlacementFirst(ad, (Status, status.ToString())));

    private static void OnInterstitialLoadEvent(AdData ad) => LogLoad("ad_inters_load", ad);

    private static void OnInterstitialLoadedEvent(AdData ad, float seconds) => LogLoaded("ad_inters_load_success", ad, seconds);

    private static void OnInterstitialLoadedFailedEvent(AdData ad, float seconds, string reason) =>
        LogLoadFailed("ad_inters_load_failed", ad, seconds, reason);

    private static void OnInterstitialDisplayEvent(AdData ad) => LogDisplay("ad_inters_show", ad);

    private static void OnInterstitialDisplayedEvent(AdData ad)
    {
        // The counter goes up before the property is set, so the property includes this show: a
        // stored 4 becomes 5 and "5" is sent. The increment is a separate read and write, and
        // relies on the events being raised on the main thread.
        DataSdkManager.UserData.AdInterstitial++;
        AnalyticsManager.SetFirebaseProperty(SdkKeys.UserProperty.AdInterstitial, $"{DataSdkManager.UserData.AdInterstitial}");
        OnFullAdDisplayed();
        LogEvent("ad_inters_show_success", PlacementFirst(ad, (Source, ad.AdSourceName)));
    }

    private static void OnInterstitialDisplayFailedEvent(AdData ad, string reason) =>
        LogEvent("ad_inters_show_failed", UnitFirst(ad, (Source, ad.AdSourceName), (Message, reason)));

    private static void OnInterstitialDisplayCompletedEvent(AdData ad, AdShowStatus status) =>
        LogEvent("ad_inters_show_completed", UnitFirst(ad, (Status, status.ToString())));

    private static void OnRewardedLoadEvent(AdData ad) => LogLoad("ad_reward_load", ad);

    private static void OnRewardedLoadedEvent(AdData ad, float seconds) => LogLoaded("ad_reward_load_success", ad, seconds);

    private static void OnRewardedLoadedFailedEvent(AdData ad, float seconds, string reason) =>
        LogLoadFailed("ad_reward_load_failed", ad, seconds, reason);

    private static void OnRewardedDisplayEvent(AdData ad) => LogDisplay("ad_reward_show", ad);

    private static void OnRewardedDisplayedEvent(AdData ad)
    {
        // Same order as for interstitials: count first, then publish the new value, then add to
        // the shared total, then send the event.
        DataSdkManager.UserData.AdReward++;
        AnalyticsManager.SetFirebaseProperty(SdkKeys.UserProperty.AdReward, $"{DataSdkManager.UserData.AdReward}");
        OnFullAdDisplayed();
        LogEvent("ad_reward_show_success", UnitFirst(ad, (Source, ad.AdSourceName)));
    }

    private static void OnRewardedDisplayFailedEvent(AdData ad, string reason) =>
        LogEvent("ad_reward_show_failed", UnitFirst(ad, (Source, ad.AdSourceName), (Message, reason)));

    /// <summary>Whether the reward was earned is not sent.</summary>
    private static void OnRewardedDisplayCompletedEvent(AdData ad, AdShowStatus status, bool isRewardEarned) =>
        LogEvent("ad_reward_show_completed", UnitFirst(ad, (Status, status.ToString())));

    /// <summary>
    /// Only the interstitial and rewarded handlers call this, so banners and open ads do not count
    /// towards the total.
    /// </summary>
    private static void OnFullAdDisplayed()
    {
        DataSdkManager.UserData.AdTotal++;
        AnalyticsManager.SetFirebaseProperty(SdkKeys.UserProperty.AdTotal, $"{DataSdkManager.UserData.AdTotal}");
    }

    private static void LogLoad(string eventName, AdData ad) => LogEvent(eventName, Unit, ad.AdUnitId);

    /// <summary>
    /// The duration is sent in whole seconds by RoundTime: 0.4 becomes 1 and 2.9 becomes 2.
    /// </summary>
    private static void LogLoaded(string eventName, AdData ad, float seconds) =>
        LogEvent(eventName, Parameters((Unit, ad.AdUnitId), (Duration, RoundTime(seconds)), (Source, ad.AdSourceName)));

    /// <summary>
    /// A failed load carries the reason in place of the ad source.
    /// </summary>
    private static void LogLoadFailed(string eventName, AdData ad, float seconds, string reason) =>
        LogEvent(eventName, Parameters((Unit, ad.AdUnitId), (Duration, RoundTime(seconds)), (Message, reason)));

    /// <summary>
    /// A show request is announced before a unit is looked up, so the unit id can be null here; its
    /// key is still added, with a null value.
    /// </summary>
    private static void LogDisplay(string eventName, AdData ad) => LogEvent(eventName, PlacementFirst(ad));

    private static Dictionary<string, object?> PlacementFirst(AdData ad, params (string Name, object? Value)[] rest) =>
        Parameters([(Placement, ad.Placement), (Unit, ad.AdUnitId), .. rest]);

    /// <summary>
    /// Holds the same pairs as PlacementFirst with the first two swapped, so the keys and values
    /// match and only the order of insertion differs.
    /// </summary>
    private static Dictionary<string, object?> UnitFirst(AdData ad, params (string Name, object? Value)[] rest) =>
        Parameters([(Unit, ad.AdUnitId), (Placement, ad.Placement), .. rest]);

    private static Dictionary<string, object?> Parameters(params (string Name, object? Value)[] pairs)
    {
        // Null values are kept as entries. The indexer lets a repeated name overwrite the earlier
        // value, where Add would throw.
        Dictionary<string, object?> parameters = [];
        foreach (var (name, value) in pairs)
            parameters[name] = value;

        return parameters;
    }
}
