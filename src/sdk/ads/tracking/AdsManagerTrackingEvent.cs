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

    /// <summary>Subscribing twice would send every event twice; the ad manager subscribes once.</summary>
    public static void Initialize(bool isBanner, bool isInterstitial, bool isRewarded, bool isOpenAd, bool isNative)
    {
        if (isBanner)
            Subscribe(AdsManagerCallbacks.Banner, "banner", ParameterOrder.PlacementFirst, hasDisplayFailed: false);

        if (isOpenAd)
            Subscribe(AdsManagerCallbacks.OpenAd, "openad", ParameterOrder.PlacementFirst, hasDisplayFailed: true);

        if (isInterstitial)
            Subscribe(AdsManagerCallbacks.Interstitial, "inters", ParameterOrder.UnitFirst, hasDisplayFailed: true);

        if (isRewarded)
            Subscribe(AdsManagerCallbacks.Rewarded, "reward", ParameterOrder.UnitFirst, hasDisplayFailed: true);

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

    private static void Subscribe(AdEvents events, string format, ParameterOrder order, bool hasDisplayFailed)
    {
        string prefix = "ad_" + format;
        events.OnLoadEvent += ad => LogEvent(prefix + "_load", Unit, ad.AdUnitId);
        events.OnLoadedEvent += (ad, seconds) => LogEvent(prefix + "_load_success", Parameters(
            (Unit, ad.AdUnitId), (Duration, RoundTime(seconds)), (Source, ad.AdSourceName)));
        events.OnLoadedFailedEvent += (ad, seconds, reason) => LogEvent(prefix + "_load_failed", Parameters(
            (Unit, ad.AdUnitId), (Duration, RoundTime(seconds)), (Message, reason)));
        events.OnDisplayEvent += ad => LogEvent(prefix + "_show", Parameters((Placement, ad.Placement), (Unit, ad.AdUnitId)));
        events.OnDisplayedEvent += ad => OnDisplayed(prefix, format, ad);
        if (hasDisplayFailed)
        {
            events.OnDisplayFailedEvent += (ad, reason) => LogEvent(prefix + "_show_failed", format == "openad"
                ? Parameters((Placement, ad.Placement), (Unit, ad.AdUnitId), (Source, ad.AdSourceName), (Message, reason))
                : Parameters((Unit, ad.AdUnitId), (Placement, ad.Placement), (Source, ad.AdSourceName), (Message, reason)));
        }

        events.OnPaidEvent += OnAdPaidEvent;
        string completed = prefix + "_show_completed";
        switch (events)
        {
            case PlainAdEvents plain:
                plain.OnDisplayCompletedEvent += (ad, status) => LogEvent(completed, Completed(order, ad, status));
                break;
            case RewardedAdEvents rewarded:
                rewarded.OnDisplayCompletedEvent += (ad, status, _) => LogEvent(completed, Completed(order, ad, status));
                break;
        }
    }

    private static void OnDisplayed(string prefix, string format, AdData ad)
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
        LogEvent(prefix + "_show_success", parameters);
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
}
