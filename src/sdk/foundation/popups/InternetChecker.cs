/*
 * Polls the connection in a routine and opens or hides a popup as the result changes, with time
 * held while the popup is up. Watch keeps two flags, one from the device's own report and one from
 * an HTTP probe, and the connection counts as good only when both are true. SetUp must have loaded
 * the popup before a watch can start, and _coInternetCheck holds the running routine. The popup's
 * close button only hides it: a later round of Watch opens it again if the connection is still
 * down.
 */
using System.Net;

namespace Samvi;

/// <summary>Watches the connection and, while there is none, holds the game still behind a popup.</summary>
public sealed class InternetChecker : SdkSceneSingleton<InternetChecker>
{
    private const string CheckPath = "/generate_204";
    private const float OfflineStepSeconds = 0.15f;
    private static readonly TimeSpan CheckTimeOut = TimeSpan.FromSeconds(5);

    private InternetCheckerObject? _popupNoInternet;
    private bool _isReachable = true;
    private bool _isServerReachable = true;
    private float _timeCheckServer;
    private bool _isInitialized;
    private Routine? _coInternetCheck;

    public static bool IsActive =>
        DataSdkManager.NetworkChecker.IS_ENABLE
        && RemoteConfigManager.GetBoolean(SdkKeys.RemoteConfig.InternetCheckerActive, true);

    /// <summary>
    /// Without an instance nobody is watching, and the answer is true.
    /// </summary>
    public static bool IsNetworkReachable => Instance is not { } checker || (checker._isReachable && checker._isServerReachable);

    internal bool IsPopupShowing => _popupNoInternet is { Owner.IsActiveSelf: true };

    public static void StartCheck(float timeDelay) => Instance?.StartInternetCheck(timeDelay);

    public static void StopCheck() => Instance?.StopInternetCheck();

    public static void ClosePopup() => Instance?.HidePopup();

    public void StartInternetCheck(float timeDelay)
    {
        SetUp();
        bool isActive = IsActive;
        if (_popupNoInternet is null)
        {
            // A missing popup is an error only while the feature is on. Either way no watch
            // starts, as it would hold time with nothing on screen to explain it.
            if (isActive)
                SdkLogger.LogError("InternetCheck: popupNoInternet is null");

            return;
        }

        if (isActive && _coInternetCheck is null)
            _coInternetCheck = StartRoutine(Watch(timeDelay));
        else if (_coInternetCheck is not null)
            StopInternetCheck();
    }

    public void StopInternetCheck()
    {
        _coInternetCheck?.Stop();
        _coInternetCheck = null;
        HidePopup();
    }

    /// <summary>It also starts watching: a watchdog that waits to be asked would never see the first outage.</summary>
    protected override void OnStart()
    {
        if (!IsKept)
            return;

        SetUp();
        if (IsActive && _popupNoInternet is not null)
            StartInternetCheck(0f);
    }

    /// <summary>
    /// Lifts the hold if the object goes while the popup is open; otherwise the game would stay
    /// frozen.
    /// </summary>
    protected override void OnDestroy() => TimeFreeze.Release(this);

    private void SetUp()
    {
        if (!IsActive || _popupNoInternet is not null || _isInitialized)
            return;

        // Set before the load, so a missing template is looked for once and not on each start.
        // While the feature is off this line is not reached, and a later call can still load the
        // popup.
        _isInitialized = true;
        if (Resources.Load<Template>(DataSdkManager.NetworkChecker.NOTIFY_RESOURCE) is { } template)
        {
            _popupNoInternet = template.Instantiate(Owner).Get<InternetCheckerObject>();
            _popupNoInternet?.Owner.SetActive(false);
        }

        HidePopup();
    }

    private IEnumerator<Wait> Watch(float timeDelay)
    {
        if (timeDelay > 0f)
            yield return Wait.Seconds(timeDelay);

        bool isServerCheck = DataSdkManager.NetworkChecker.SERVER_ENABLE;
        float localStep = DataSdkManager.NetworkChecker.INTERVAL_LOCAL;
        float remoteInterval = DataSdkManager.NetworkChecker.INTERVAL_REMOTE;
        // Starting at the full interval makes the first online round probe at once. With a step of
        // 2 and an interval of 30, the first round counts 32 and probes, and the next probe comes
        // 15 rounds later.
        _timeCheckServer = remoteInterval;
        while (true)
        {
            _isReachable = SdkUtils.IsNetworkReachable;
            _isServerReachable = true;
            if (isServerCheck)
            {
                _timeCheckServer += localStep;
                // With the device offline no probe is sent, but the count keeps growing, so one
                // may be due as soon as the device is back.
                if (_isReachable && _timeCheckServer >= remoteInterval)
                {
                    _timeCheckServer = 0f;
                    var check = CheckServer();
                    // The routine waits for the task first, so reading Result below does not block
                    // the main thread.
                    yield return Wait.For(check);
                    _isServerReachable = check.Result;
                }
            }

            bool isOnline = _isReachable && _isServerReachable;
            // Acts only on a change, so the time hold and the banner calls are not repeated every
            // round.
            if (isOnline && IsPopupShowing)
                HidePopup();
            else if (!isOnline && !IsPopupShowing)
                OpenPopup();

            // Real seconds, because the open popup holds game time still. The short offline step
            // lets the popup go soon after the device reconnects.
            yield return Wait.RealSeconds(_isReachable ? localStep : OfflineStepSeconds);
        }
    }

    /// <summary>Without an address set, there is nowhere to ask, and the device's own report stands.</summary>
    private static async Task<bool> CheckServer()
    {
        string host = DataSdkManager.NetworkChecker.HOST;
        if (!SdkUtils.IsWebAddress(host))
            return true;

        try
        {
            // A timeout surfaces as TaskCanceledException, which the catch below turns into false.
            using var client = new HttpClient { Timeout = CheckTimeOut };
            using var request = new HttpRequestMessage(HttpMethod.Head, host.TrimEnd('/') + CheckPath);
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            // Only 204 counts. A login page of a public network that answers 200 in the server's
            // place reads as no connection.
            return response.StatusCode == HttpStatusCode.NoContent;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            return false;
        }
    }

    private void OpenPopup()
    {
        AdsManager.DismissInternetBannerMRecs();
        TimeFreeze.Hold(this);
        _popupNoInternet?.Owner.SetActive(true);
    }

    private void HidePopup()
    {
        if (_popupNoInternet is null)
            return;

        AdsManager.RestoreInternetBannerMRecs();
        TimeFreeze.Release(this);
        _popupNoInternet.Owner.SetActive(false);
    }
}

/// <summary>The popup of a lost connection: a way to the network settings, and a way to close it.</summary>
public sealed class InternetCheckerObject : Component
{
    internal Button? _openSettings;
    internal Button? _closeButton;

    protected override void OnCreate()
    {
        if (_openSettings is not null)
        {
            _openSettings.Clicked += SdkNativePlugin.OpenWifiSetting;
            // The settings button is hidden on a device that cannot open that screen.
            _openSettings.Owner.SetActive(SdkNativePlugin.CanOpenWifiSetting);
        }

        if (_closeButton is not null)
            _closeButton.Clicked += InternetChecker.ClosePopup;
    }
}
