/*
 * Brings remote values into force through a chain of callbacks: Initialize waits for Firebase,
 * then Connect, Fetch, Activate and OnActivated follow one another, each service answer being
 * passed to MainThreadExecutor before the next step. A failed step ends in Fail, and success and
 * failure both go through Complete, which records the outcome and then announces it. valDefaults
 * is filled in OnCreate and feeds both the service and the static reads, so OnCreate must run
 * before Connect.
 */
using System.Globalization;

namespace Samvi;

/// <summary>
/// Switches and numbers that can change without a new build. They are fetched once a run and mirrored in the stored
/// settings, so that a start whose fetch fails still sees the last ones.
/// </summary>
public sealed partial class RemoteConfigManager : SdkSceneSingleton<RemoteConfigManager>
{
    internal FirebaseManager firebaseManager = null!;
    internal RemoteConfigDefaultSettings defaultValues = new();

    private readonly Dictionary<string, object> valDefaults = [];
    private IRemoteConfigService? remoteConfig;

    /// <summary>Raised when the start has finished, whether or not it succeeded.</summary>
    public static event Action? OnInitialized
    {
        add => Start.Finished += value;
        remove => Start.Finished -= value;
    }

    /// <summary>Null until the start has finished; then whether fresh values are in force.</summary>
    public static bool? IsInitialized => Start.State;

    private static Readiness Start => Readiness.Of<RemoteConfigManager>();

    public void Initialize(Action? onInitialized = null)
    {
        SdkLogger.Log("RemoteConfig: Initializing");
        // Subscribed first, because Connect can fail at once and announce before this method
        // returns.
        OnInitialized += onInitialized;
        // A failed Firebase start has a value too; Connect tells the two apart.
        if (firebaseManager.IsInitialized.HasValue)
            Connect();
        else
            firebaseManager.OnInitialized += Connect;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var entry in defaultValues.remoteDefaults)
        {
            // An entry that does not parse is skipped, so an earlier good one with the same key
            // stays.
            if (Parse(entry) is { } value)
                valDefaults[entry.key] = value;
        }
    }

    /// <summary>
    /// The boxed type matters, since the reads match on it: "1.5" gives a double as Double, but
    /// null as Long. The invariant culture keeps the result independent of the device's language.
    /// </summary>
    private static object? Parse(RemoteParam entry)
    {
        var culture = CultureInfo.InvariantCulture;
        return entry.type switch
        {
            SdkRemoteParamType.String => entry.value,
            SdkRemoteParamType.Long when long.TryParse(entry.value, culture, out long whole) => whole,
            SdkRemoteParamType.Double when double.TryParse(entry.value, NumberStyles.Any, culture, out double real) =>
                real,
            SdkRemoteParamType.Boolean when bool.TryParse(entry.value, out bool flag) => flag,
            _ => null,
        };
    }

    private void Connect()
    {
        if (firebaseManager.IsInitialized != true)
        {
            Fail("Unable to initialize Firebase");
            return;
        }

        var service = SdkServices.Current.RemoteConfig;
        remoteConfig = service;
        service.SetDefaults(valDefaults, () => MainThreadExecutor.Execute(() => Fetch(service)));
    }

    private void Fetch(IRemoteConfigService service) =>
        service.Fetch(status => MainThreadExecutor.Execute(() => Activate(service, status)));

    private void Activate(IRemoteConfigService service, TaskStatus fetch)
    {
        // A faulted or canceled fetch passes this test, and the service's own status then decides.
        // A null status counts as failure.
        if (fetch is not (TaskStatus.RanToCompletion or TaskStatus.Faulted or TaskStatus.Canceled))
            Fail($"FetchAsync incomplete: Status '{fetch}'");
        else if (service.LastFetchStatus is not RemoteFetchStatus.Success)
            Fail($"Fetch {service.LastFetchStatus?.ToString() ?? "ConfigInfo is null"}");
        else
            service.Activate(isInForce => MainThreadExecutor.Execute(() => OnActivated(service, isInForce)));
    }

    private void OnActivated(IRemoteConfigService service, bool isInForce)
    {
        if (!isInForce)
        {
            Fail("Activation failed");
            return;
        }

        // Listeners run before the mirror is written. They can already read the live values,
        // because the state is set before the announcement.
        Complete(succeeded: true);
        foreach (var (key, text) in service.AllValues)
            Prefs.SetString(SdkKeys.Prefs.ConvertKeyRemote(key), text);

        ForgetMirrorsOfKeysGone(service.AllValues);
    }

    /// <summary>The mirror holds the last successful fetch, so a key that it no longer has goes too.</summary>
    private static void ForgetMirrorsOfKeysGone(IReadOnlyDictionary<string, string> inForce)
    {
        // An empty key yields the bare prefix only while ConvertKeyRemote puts its text in front
        // of the key. The slice below relies on that too.
        string prefix = SdkKeys.Prefs.ConvertKeyRemote("");
        // Collected into a list first, so that the deletions do not alter the keys while they are
        // being walked.
        var gone = Prefs.Keys
            .Where(stored => stored.StartsWith(prefix, StringComparison.Ordinal) && !inForce.ContainsKey(stored[prefix.Length..]))
            .ToList();
        foreach (string stored in gone)
            Prefs.Delete(stored);
    }

    /// <summary>
    /// The mirror is left untouched, so reads fall back to the values of the last good run.
    /// </summary>
    private static void Fail(string reason)
    {
        SdkLogger.LogError($"RemoteConfig: Initialization failed. Reason: {reason}");
        Complete(succeeded: false);
    }

    private static void Complete(bool succeeded)
    {
        Start.State = succeeded;
        if (DataSdkManager.Analytics.IsDebugLogEnabled)
            SdkLogger.Log($"RemoteConfig: Initialization {(succeeded ? "succeeded" : "failed")}");

        Start.Announce();
    }
}
