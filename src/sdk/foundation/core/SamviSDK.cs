namespace Samvi;

/// <summary>The kit's entry: asks for consent, then starts analytics, remote configuration and ads, in that order.</summary>
public sealed class SamviSDK : SdkSceneSingleton<SamviSDK>
{
    private const float ConsentBudgetSeconds = 5f;
    private const float ConsentStepSeconds = 0.05f;

    internal GoogleUmpManager _googleUmpManager = null!;
    internal AppTrackingManager _appTrackingManager = null!;
    internal AnalyticsManager _analyticsManager = null!;
    internal RemoteConfigManager _remoteConfigManager = null!;
    internal AdsManager _adsManager = null!;
    internal FacebookManager _facebookManager = null!;

    /// <summary>Starts the kit by hand, for settings that do not start it by themselves.</summary>
    public void InitSDK() => StartRoutine(CoInitSDK());

    protected override void OnStart()
    {
        if (IsKept && DataSdkManager.IsSdkAutoInit)
            InitSDK();
    }

    private IEnumerator<Wait> CoInitSDK()
    {
        bool isUmpUpdated = false;
        if (DataSdkManager.IsSdkAutoUmp)
            _googleUmpManager.UpdateConsentStatus(() => isUmpUpdated = true);

        if (DataSdkManager.IsSdkAutoAtt && !AppTrackingManager.IsRequestAuthorized)
            _appTrackingManager.RequestAuthorization();

        if (DataSdkManager.IsSdkAutoUmp)
        {
            // Counted in steps: a budget worn down by subtraction would round its way to one step more.
            int stepsLeft = Maths.RoundToInt(ConsentBudgetSeconds / ConsentStepSeconds);
            while (!(isUmpUpdated && AppTrackingManager.IsRequestAuthorized) && stepsLeft-- > 0)
                yield return Wait.Seconds(ConsentStepSeconds);

            AskForConsentIfNeeded();
        }

        _analyticsManager.Initialize();
        _remoteConfigManager.Initialize();
        _adsManager.Initialize(null);
        _facebookManager.Initialize();
    }

    private void AskForConsentIfNeeded()
    {
        if (!AppTrackingManager.IsAttAccepted)
            GoogleUmpManager.CanRequestAds = true;

        if (!GoogleUmpManager.CanRequestAds)
            _googleUmpManager.LoadShowConsent();
    }
}
