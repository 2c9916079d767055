/*
 * Passes events, ad revenue and user properties to the analytics service, and holds events back
 * until it can take them. Initialize asks for a dependency check; OnChecked records the answer on
 * the main thread and, on success, sets the app field; Complete announces the result and replays
 * the queue. It is the app field, not the state, that decides whether LogEvent sends or queues, so
 * it must be set before Complete runs.
 */
using System.Globalization;

namespace Samvi;

/// <summary>The adapter of the analytics backend. It queues events until the backend is ready, and types their values.</summary>
public sealed class FirebaseManager : Component
{
    private const int LimitQueuedEvents = 100;
    private const int LimitLengthParamValue = 65;

    private readonly Readiness start = new();
    private readonly List<QueuedEvent> _queuedEvents = [];

    /// <summary>The backend, once it is ready.</summary>
    private IAnalyticsService? app;

    public event Action? OnInitialized
    {
        add => start.Finished += value;
        remove => start.Finished -= value;
    }

    /// <summary>Null until the backend has answered; then whether it is usable.</summary>
    public bool? IsInitialized => start.State;

    private static bool IsVerbose => DataSdkManager.Analytics.IsDebugLogEnabled;

    /// <summary>
    /// A text of up to 65 characters passes unchanged, outer spaces included. A longer one loses
    /// its outer spaces and is then cut to 64: 70 letters become 64, while 60 letters with five
    /// spaces on each side come out as the 60 letters.
    /// </summary>
    public static string TrimParamValue(string text)
    {
        if (text.Length <= LimitLengthParamValue)
            return text;

        string trimmed = text.Trim();
        return trimmed[..Math.Min(trimmed.Length, LimitLengthParamValue - 1)];
    }

    public void Initialize(Action? onInitialized = null)
    {
        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            if (IsVerbose)
                SdkLogger.LogWarning("FirebaseManager: Firebase was previously initialized");

            // The state is already known, so only the announcement is left to make. After a failed
            // check the state is false, and a new call asks the service again.
            MainThreadExecutor.Execute(Complete);
            return;
        }

        if (IsVerbose)
            SdkLogger.Log("FirebaseManager: Initializing");

        // The service may answer on any thread, while the state, the app field and the queue have
        // no lock, so the answer is moved to the main thread first.
        SdkServices.Current.Analytics.CheckDependencies(status => MainThreadExecutor.Execute(() => OnChecked(status)));
    }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object?>? parameters, bool isParamHasNumber)
    {
        if (app is null)
        {
            Enqueue(new QueuedEvent(eventName, parameters));
            return;
        }

        if (IsVerbose)
            SdkLogger.Log("FirebaseManager:LogEvent: " + SdkEventUtils.ConvertEventToString(eventName, parameters));

        // Entries with a null value are left out, and null parameters give an empty list. The
        // query runs only when the list is built in the call below.
        var typed = parameters?
            .Where(pair => pair.Value is not null)
            .Select(pair => new AnalyticsParameter(pair.Key, ToParameterValue(pair.Value!, isParamHasNumber)));
        app.LogEvent(eventName, [.. typed ?? []]);
    }

    public void LogAdRevenue(
        double revenue, string currency, AdNetwork adPlatform, string? adSource, string? adUnit, string adFormat)
    {
        // The ad source and the ad unit may be null; LogEvent then drops the entry.
        Dictionary<string, object?> parameters = new()
        {
            [SdkKeys.Event.ParamAdPlatform] = adPlatform,
            [SdkKeys.Event.ParamAdSource] = adSource,
            [SdkKeys.Event.ParamAdUnitName] = adUnit,
            [SdkKeys.Event.ParamAdFormat] = adFormat,
            [SdkKeys.Event.ParamCurrency] = currency,
            [SdkKeys.Event.ParamValue] = revenue,
        };
        LogEvent(SdkKeys.Event.AdImpression, parameters, isParamHasNumber: true);
    }

    /// <summary>Properties are not queued: one that is set before the backend is ready is lost.</summary>
    public void SetUserProperty(string name, string value)
    {
        string line = $"FirebaseManager:SetProperty: {{{name}:{value}}}";
        if (IsVerbose)
            SdkLogger.Log(line);

        if (app is null)
            SdkLogger.LogError($"{line} was failed:  Firebase is not Initialized");
        else
            app.SetUserProperty(name, value);
    }

    /// <summary>
    /// With keepsNumbers, an int 5 goes out as a 64-bit 5 and a float as a double; without it both
    /// become text, 0.5 as "0.5" in any culture. Other types, such as bool or decimal, become text
    /// either way, cut by TrimParamValue.
    /// </summary>
    private static object ToParameterValue(object value, bool keepsNumbers) => value switch
    {
        int or long when keepsNumbers => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double when keepsNumbers => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => (object)TrimParamValue(Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""),
    };

    private void OnChecked(DependencyStatus status)
    {
        // Any answer but Available gives false, which still counts as an answer for those who wait
        // for a state that is not null.
        start.State = status == DependencyStatus.Available;
        if (start.State == true)
        {
            app = SdkServices.Current.Analytics;
            SdkServices.Current.CrashReports.ReportUncaughtExceptionsAsFatal = true;
        }
        else
        {
            SdkLogger.LogError($"FirebaseManager: Could not resolve all Firebase dependencies: {status}");
        }

        Complete();
    }

    private void Complete()
    {
        if (IsVerbose)
            SdkLogger.Log($"FirebaseManager: Initialization {(IsInitialized == true ? "succeeded" : "failed")}");

        // Listeners come before the queue, so that user properties set by one, as by
        // AnalyticsManager.SetSessionProperties, reach the service ahead of the waiting events.
        start.AnnounceOnce();
        // The copy is needed because after a failed check the app field is still null, and
        // LogEvent puts each event back into the list; walking the list itself would then throw.
        QueuedEvent[] waiting = [.. _queuedEvents];
        _queuedEvents.Clear();
        foreach (var queued in waiting)
            LogEvent(queued.EventName, queued.Params, isParamHasNumber: false);
    }

    private void Enqueue(QueuedEvent queued)
    {
        if (IsVerbose)
        {
            string text = SdkEventUtils.ConvertEventToString(queued.EventName, queued.Params);
            SdkLogger.Log("FirebaseManager:LogEvent: Event is queued: " + text);
        }

        // When 100 events wait, the newest is dropped and the earlier ones stay. The warning does
        // not depend on the debug setting.
        if (_queuedEvents.Count < LimitQueuedEvents)
            _queuedEvents.Add(queued);
        else
            SdkLogger.LogWarning($"FirebaseManager:LogEvent: QueuedEvents has reached the limit of {LimitQueuedEvents}");
    }

    /// <summary>
    /// Keeps a reference to the caller's dictionary, so a change made to it before the replay would
    /// show in the event that is sent.
    /// </summary>
    private readonly record struct QueuedEvent(string EventName, IReadOnlyDictionary<string, object?>? Params);
}
