namespace Samvi;

/// <summary>Turns the hub's ad events into analytics events, stored ad counters and user properties.</summary>
public static class AdsManagerTrackingEvent
{
    private const string Unit = "ad_unit_name";
    private const string Placement = "ad_placement";
    private const string Source = "ad_source";
    private const string Duration = "duration";
    private const string Message = "message";
    private const string Status = "status";

    private static readonly EventNames BannerEvents = new("banner", "ad_banner_load", "ad_banner_load_success", "ad_banner_load_failed",
        "ad_banner_show", "ad_banner_show_success", null, "ad_banner_show_completed");

    private static readonly EventNames OpenAdEvents = new("openad", "ad_openad_load", "ad_openad_load_success", "ad_openad_load_failed",
        "ad_openad_show", "ad_openad_show_success", "ad_openad_show_failed", "ad_openad_show_completed");

    private static readonly EventNames InterstitialEvents = new("inters", "ad_inters_load", "ad_inters_load_success", "ad_inters_load_failed",
        "ad_inters_show", "ad_inters_show_success", "ad_inters_show_failed", "ad_inters_show_completed");

    private static readonly EventNames RewardedEvents = new("reward", "ad_reward_load", "ad_reward_load_success", "ad_reward_load_failed",
        "ad_reward_show", "ad_reward_show_success", "ad_reward_show_failed", "ad_reward_show_completed");

    /// <summary>Subscribing twice would send every event twice; the ad manager subscribes once.</summary>
    public static void Initialize(bool isBanner, bool isInterstitial, bool isRewarded, bool isOpenAd, bool isNative)
    {
        if (isBanner)
            Subscribe(AdsManagerCallbacks.Banner, BannerEvents, ParameterOrder.PlacementFirst);

        if (isOpenAd)
            Subscribe(AdsManagerCallbacks.OpenAd, OpenAdEvents, ParameterOrder.PlacementFirst);

        if (isInterstitial)
            Subscribe(AdsManagerCallbacks.Interstitial, InterstitialEvents, ParameterOrder.UnitFirst);

        if (isRewarded)
            Subscribe(AdsManagerCallbacks.Rewarded, RewardedEvents, ParameterOrder.UnitFirst);

        if (isNative)
            AdsManagerCallbacks.Native.OnPaidEvent += OnAdPaidEvent;
    }

    public static void LogEvent(string eventName, string paramName, object? paramValue, bool isParamHasNumber = false) =>
        LogEvent(eventName, new Dictionary<string, object?> { [paramName] = paramValue }, isParamHasNumber);

    public static void LogEvent(string eventName, Dictionary<string, object?> parameters, bool isParamHasNumber = false) =>
        AnalyticsManager.LogAdEvent(eventName, parameters, isParamHasNumber);

    /// <summary>Whole seconds; anything above 0 counts as at least one.</summary>
    public static int RoundTime(float seconds) => seconds switch
    {
        <= 0f => 0,
        <= 1f => 1,
        _ => (int)seconds,
    };

    public static void OnAdPaidEvent(AdData ad, AdPaid paid)
    {
        if (paid.Revenue < 0)
        {
            SdkLogger.LogError($"Paid {ad.AdUnitId}: Revenue is invalid {paid.Revenue}");
            return;
        }

        AnalyticsManager.LogAdRevenue(
            paid.Revenue, paid.CurrencyCode, paid.AdPlatform, ad.AdSourceName, ad.AdUnitId, ad.AdType.ToString(),
            ad.Placement, paid.CountryCode, isLogFirebase: true, isLogAppsflyer: false);
    }

    private enum ParameterOrder
    {
        /// <summary>Banners and app-open ads name the placement before the unit when they show.</summary>
        PlacementFirst,

        /// <summary>Interstitials and rewarded ads name the unit before the placement when they complete.</summary>
        UnitFirst,
    }

    private static void Subscribe(AdEvents events, EventNames names, ParameterOrder order)
    {
        string format = names.Format;
        events.OnLoadEvent += ad => LogEvent(names.Load, Unit, ad.AdUnitId);
        events.OnLoadedEvent += (ad, seconds) => LogEvent(names.Loaded, Parameters(
            (Unit, ad.AdUnitId), (Duration, RoundTime(seconds)), (Source, ad.AdSourceName)));
        events.OnLoadedFailedEvent += (ad, seconds, reason) => LogEvent(names.LoadFailed, Parameters(
            (Unit, ad.AdUnitId), (Duration, RoundTime(seconds)), (Message, reason)));
        events.OnDisplayEvent += ad => LogEvent(names.Show, Parameters((Placement, ad.Placement), (Unit, ad.AdUnitId)));
        events.OnDisplayedEvent += ad => OnDisplayed(names.ShowSuccess, format, ad);
        if (names.ShowFailed is { } showFailed)
        {
            events.OnDisplayFailedEvent += (ad, reason) => LogEvent(showFailed, format == "openad"
                ? Parameters((Placement, ad.Placement), (Unit, ad.AdUnitId), (Source, ad.AdSourceName), (Message, reason))
                : Parameters((Unit, ad.AdUnitId), (Placement, ad.Placement), (Source, ad.AdSourceName), (Message, reason)));
        }

        events.OnPaidEvent += OnAdPaidEvent;
        switch (events)
        {
            case PlainAdEvents plain:
                plain.OnDisplayCompletedEvent += (ad, status) => LogEvent(names.ShowCompleted, Completed(order, ad, status));
                break;
            case RewardedAdEvents rewarded:
                rewarded.OnDisplayCompletedEvent += (ad, status, _) => LogEvent(names.ShowCompleted, Completed(order, ad, status));
                break;
        }
    }

    private static void OnDisplayed(string eventName, string format, AdData ad)
    {
        if (format == "inters")
        {
            DataSdkManager.UserData.AdInterstitial++;
            AnalyticsManager.SetFirebaseProperty(SdkKeys.UserProperty.AdInterstitial, $"{DataSdkManager.UserData.AdInterstitial}");
            OnFullAdDisplayed();
        }
        else if (format == "reward")
        {
            DataSdkManager.UserData.AdReward++;
            AnalyticsManager.SetFirebaseProperty(SdkKeys.UserProperty.AdReward, $"{DataSdkManager.UserData.AdReward}");
            OnFullAdDisplayed();
        }

        var parameters = format == "reward"
            ? Parameters((Unit, ad.AdUnitId), (Placement, ad.Placement), (Source, ad.AdSourceName))
            : Parameters((Placement, ad.Placement), (Unit, ad.AdUnitId), (Source, ad.AdSourceName));
        LogEvent(eventName, parameters);
    }

    private static void OnFullAdDisplayed()
    {
        DataSdkManager.UserData.AdTotal++;
        AnalyticsManager.SetFirebaseProperty(SdkKeys.UserProperty.AdTotal, $"{DataSdkManager.UserData.AdTotal}");
    }

    private static Dictionary<string, object?> Completed(ParameterOrder order, AdData ad, AdShowStatus status) =>
        order == ParameterOrder.PlacementFirst
            ? Parameters((Placement, ad.Placement), (Unit, ad.AdUnitId), (Status, status.ToString()))
            : Parameters((Unit, ad.AdUnitId), (Placement, ad.Placement), (Status, status.ToString()));

    private static Dictionary<string, object?> Parameters(params (string Name, object? Value)[] pairs)
    {
        Dictionary<string, object?> parameters = [];
        foreach (var (name, value) in pairs)
            parameters[name] = value;

        return parameters;
    }

    /// <summary>The events of one format; banners have no display failure.</summary>
    private sealed record EventNames(
        string Format, string Load, string Loaded, string LoadFailed, string Show, string ShowSuccess, string? ShowFailed, string ShowCompleted);
}
