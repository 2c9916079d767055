/*
 * Counts the player's sessions and reports their starts. A new session begins at creation and on
 * return from a pause longer than the session timeout; each time the stored count goes up before
 * LogSessionStart reads it, so the event carries the new number. Low memory is reported with
 * whether the game has been paused in this run.
 */
using System.Globalization;

namespace Samvi;

// Pauses are measured in host time, the only clock that runs through them.
public sealed partial class AnalyticsManager
{
    private bool _isPausedAtLeastOnce;
    private float _timePaused = DataSdkManager.MinRealtimeFromStart;

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSdkManager.UserData.SessionCount++;
    }

    protected override void OnStart() => LogSessionStart();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _isPausedAtLeastOnce = true;
            _timePaused = Time.HostNow;
        }
        else if (_timePaused > 0f && Time.HostNow - _timePaused > DataSdkManager.Analytics.SessionTimeOut)
        {
            // With a timeout of 30, a pause at 100 and a return at 145 make a new session; a
            // return at 130 does not, as the timeout itself must be exceeded.
            DataSdkManager.UserData.SessionCount++;
            LogSessionStart();
        }
    }

    protected override void OnLowMemory()
    {
        LogFirebaseEvent(SdkKeys.Event.AppLowMemory, new Dictionary<string, object?>
        {
            [SdkKeys.Event.ParamStatus] = $"app_pause_{_isPausedAtLeastOnce}",
            [SdkKeys.Event.ParamDuration] = (int)Time.HostNow,
        });

        // An asset that nothing refers to any more goes with a collection.
        if (RemoteConfigManager.GetBoolean(SdkKeys.RemoteConfig.AppUnloadUnusedAssetsOnLowMemory, false))
            GC.Collect();
    }

    private static void LogSessionStart() =>
        LogFirebaseEvent(SdkKeys.Event.AppSessionStart, new Dictionary<string, object?>
        {
            [SdkKeys.Event.ParamStatus] = "network_" + (SdkUtils.IsNetworkReachable ? "on" : "off"),
            [SdkKeys.Event.ParamCount] = DataSdkManager.UserData.SessionCount,
        });

    /// <summary>
    /// Initialize hooks this to the backend's OnInitialized, because a property set before the
    /// backend is ready is lost.
    /// </summary>
    private static void SetSessionProperties()
    {
        if (DataSdkManager.IsFirstOpen)
        {
            // The invariant culture keeps the Gregorian calendar and plain digits whatever the
            // device's language, so the fifth of March ends in 0305.
            string today = Time.UtcDate.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
            SetFirebaseProperty(SdkKeys.UserProperty.FirstOpenDate, today);
            SetFirebaseProperty(SdkKeys.UserProperty.FirstOpenVersion, App.Version);
        }

        string sessions = SdkNumberUtils.ConvertNumberToString(DataSdkManager.UserData.SessionCount);
        SetFirebaseProperty(SdkKeys.UserProperty.SessionCount, sessions);
    }
}
