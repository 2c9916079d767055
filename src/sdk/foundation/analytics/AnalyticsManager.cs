namespace Samvi;

/// <summary>The one entry for analytics events and user properties. It also counts the player's sessions.</summary>
public sealed partial class AnalyticsManager : SdkSceneSingleton<AnalyticsManager>
{
    internal FirebaseManager firebaseManager = null!;
    internal AppsflyerManager appsflyerManager = null!;

    /// <summary>Raised once, when both adapters have reported.</summary>
    public static event Action? OnInitialized
    {
        add => Start.Finished += value;
        remove => Start.Finished -= value;
    }

    /// <summary>Null until both adapters have reported; then true, even if they failed.</summary>
    public static bool? IsInitialized => Start.State;

    private static Readiness Start => Readiness.Of<AnalyticsManager>();

    private static FirebaseManager? Backend => Instance?.firebaseManager;

    /// <summary>Returns at once; an event that comes before the backend is ready is queued.</summary>
    /// <param name="isLogAll">Whether a backend whose own flag is unset gets the event.</param>
    /// <param name="isLogAppsflyer">Has no effect while the attribution adapter is inert.</param>
    /// <param name="isParamHasNumber">Sends numbers as numbers; otherwise every value is sent as text.</param>
    public static void LogEvent(
        string eventName,
        IReadOnlyDictionary<string, object?>? parameters = null,
        bool isLogAll = true,
        bool? isLogFirebase = null,
        bool? isLogAppsflyer = null,
        bool isParamHasNumber = false)
    {
        if (isLogFirebase ?? isLogAll)
            Backend?.LogEvent(eventName, parameters, isParamHasNumber);
    }

    public static void LogEvent(
        string eventName,
        string paramName,
        object? paramValue,
        bool isLogAll = true,
        bool? isLogFirebase = null,
        bool? isLogAppsflyer = null,
        bool isParamHasNumber = false)
    {
        Dictionary<string, object?> parameters = new() { [paramName] = paramValue };
        LogEvent(eventName, parameters, isLogAll, isLogFirebase, isLogAppsflyer, isParamHasNumber);
    }

    public static void LogFirebaseEvent(
        string eventName, IReadOnlyDictionary<string, object?>? parameters = null, bool isParamHasNumber = false) =>
        LogEvent(eventName, parameters, isLogAll: false, isLogFirebase: true, isParamHasNumber: isParamHasNumber);

    public static void LogFirebaseEvent(
        string eventName, string paramName, object? paramValue, bool isParamHasNumber = false) =>
        LogFirebaseEvent(eventName, new Dictionary<string, object?> { [paramName] = paramValue }, isParamHasNumber);

    public static void LogAdEvent(
        string eventName, IReadOnlyDictionary<string, object?>? parameters, bool isParamHasNumber = false) =>
        LogFirebaseEvent(eventName, parameters, isParamHasNumber);

    /// <summary>The placement and the country are for the attribution adapter, and go nowhere while it is inert.</summary>
    public static void LogAdRevenue(
        double revenue,
        string currency,
        AdNetwork adPlatform,
        string? adSource,
        string? adUnit,
        string adFormat,
        string? placement,
        string countryCode,
        bool isLogFirebase,
        bool isLogAppsflyer)
    {
        if (isLogFirebase)
            Backend?.LogAdRevenue(revenue, currency, adPlatform, adSource, adUnit, adFormat);
    }

    public static void SetFirebaseProperty(string key, string value) => Backend?.SetUserProperty(key, value);

    public void Initialize(Action? onInitialized = null)
    {
        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            Start.AnnounceOnce();
            return;
        }

        SdkLogger.Log("AnalyticsManager: Initializing");
        firebaseManager.OnInitialized += SetSessionProperties;
        firebaseManager.Initialize(CheckReadiness);
        appsflyerManager.Initialize(CheckReadiness, onStartSuccess: null);
    }

    private void CheckReadiness()
    {
        if (firebaseManager.IsInitialized is not { } backend || appsflyerManager.IsInitialized is not { } attribution)
            return;

        Start.State = true;
        Start.AnnounceOnce();
        SdkLogger.Log($"AnalyticsManager: Initialized - {backend} {attribution}");
    }
}
