/*
 * Starts the ad networks and keeps the state that the other ad calls rely on. OnCreate picks one
 * network manager per format from the settings. Initialize then runs CoInitialize, which wires the
 * ad events, waits for consent, starts the networks, waits for their answers and the remote
 * config, announces the result and may begin preloading. The event handlers record when ads were
 * displayed and whether a full-screen ad is up; the pacing rules and the return ad read those
 * values. Each wait has a budget, so a silent service delays the start but does not block it.
 */
namespace Samvi;

/// <summary>
/// The one ad object that the game's screens talk to, by placement name. It picks a network per format, starts them
/// after consent, paces interstitials and runs the splash and return-to-game ads.
/// </summary>
public sealed partial class AdsManager : SdkSceneSingleton<AdsManager>
{
    private const float StartStep = 0.1f;
    private const float ConsentBudgetSeconds = 10f;
    private const float NetworksBudgetSeconds = 10f;
    private const float RemoteConfigBudgetSeconds = 5f;
    /// <summary>
    /// A full-screen ad still counts as showing for this long after it has ended.
    /// </summary>
    private const float FullAdCoolDownSeconds = 0.5f;
    /// <summary>
    /// Starting value for the times below, standing for an event that has not happened yet.
    /// </summary>
    private const float Never = DataSdkManager.MinRealtimeFromStart;

    /// <summary>
    /// The three managers must be in place before OnCreate, which copies them into the per-format
    /// fields; a later assignment would not reach those fields.
    /// </summary>
    internal AdmobNetworkManager _admobManager = null!;
    internal IronSourceNetworkManager _ironSourceManager = null!;
    internal MaxNetworkManager _maxManager = null!;
    internal BannerBackground? _bannerBackgroundCover;
    internal BannerCollapsiable? _bannerCollapsible;
    internal AdBreak? _adBreak;

    /// <summary>
    /// One manager may serve several formats. Null means that no network is chosen for the format,
    /// and calls for it then do nothing or report a missing network.
    /// </summary>
    private AbstractNetworkManager? _bannerNetwork;
    private AbstractNetworkManager? _intersNetwork;
    private AbstractNetworkManager? _rewardNetwork;
    private AbstractNetworkManager? _openAdNetwork;
    private AbstractNetworkManager? _nativeNetwork;

    /// <summary>
    /// Set when a full-screen ad is about to display; cleared after the cool-down, or when the app
    /// resumes.
    /// </summary>
    private bool _isShowingFullAd;
    /// <summary>
    /// Host time, unlike the two display times below, which use the real-time clock; the two kinds
    /// must not be compared.
    /// </summary>
    private float _timeAppPaused = Never;
    private bool _isReturnOpenAdShowing;
    /// <summary>
    /// Keeps the automatic and the manual preload from both running.
    /// </summary>
    private bool _isPreloadAdsStarted;
    private float _lastIntersDisplayedTime = Never;
    private float _lastRewardDisplayedTime = Never;

    /// <summary>One-shot: raised once when the start ends, well or not.</summary>
    public static event Action? OnInitialized
    {
        add => Start.Finished += value;
        remove => Start.Finished -= value;
    }

    /// <summary>Null while the start runs; then whether every network answered.</summary>
    public static bool? IsInitialized => Start.State;

    /// <summary>The return-to-game ad is allowed; the splash screen sets it when it ends.</summary>
    public static bool IsCanShowBackOpenAd
    {
        // The value lives in the world's shared state and not on the manager, so it can be read
        // and set while no instance exists.
        get => World.Current.Shared<ReturnSwitch>().IsAllowed;
        set => World.Current.Shared<ReturnSwitch>().IsAllowed = value;
    }

    /// <summary>
    /// Null without an instance, which lets the static calls skip their work instead of failing.
    /// </summary>
    internal static AbstractNetworkManager? BannerNetwork => Instance?._bannerNetwork;

    internal static AbstractNetworkManager? IntersNetwork => Instance?._intersNetwork;

    internal static AbstractNetworkManager? RewardNetwork => Instance?._rewardNetwork;

    internal static AbstractNetworkManager? OpenAdNetwork => Instance?._openAdNetwork;

    internal AbstractNetworkManager? NativeNetwork => _nativeNetwork;

    private static Readiness Start => Readiness.Of<AdsManager>();

    private static bool IsDebug => DataSdkManager.IaaSettings.IsDebugLogEnabled;

    private static float Now => Time.RealNow;

    /// <summary>
    /// The callback is added before the state is checked, so it is called on both paths. Only a
    /// state of true takes the short path; null and false both run the start.
    /// </summary>
    public void Initialize(Action? onInitialized)
    {
        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            Start.AnnounceOnce();
            return;
        }

        SdkLogger.Log("AdsManager: Initializing");
        StartRoutine(CoInitialize());
    }

    /// <summary>
    /// None has no manager and gives null.
    /// </summary>
    public AbstractNetworkManager? GetNetworkManager(AdNetwork network) => network switch
    {
        AdNetwork.Admob => _admobManager,
        AdNetwork.IronSource => _ironSourceManager,
        AdNetwork.AppLovin => _maxManager,
        _ => null,
    };

    /// <summary>
    /// Leaves out the splash ad, which only the automatic preload loads. Does nothing without an
    /// instance or when a preload has begun.
    /// </summary>
    public static void PreloadAdsManually()
    {
        if (Instance is { _isPreloadAdsStarted: false } manager)
            manager.StartRoutine(manager.CoPreloadAds());
    }

    /// <summary>Applies the removal rules at once, for a player who has just bought them.</summary>
    public static void UpdateAdRemoveStatus()
    {
        if (DataSdkManager.IsRemoveInters && IntersNetwork is not null)
            AdBreakStop();

        if (DataSdkManager.IsRemoveBanner && BannerNetwork is not null)
            HideAllBannerMrec();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A surplus instance leaves here with no networks picked.
        if (!IsKept)
            return;

        _timeAppPaused = Never;
        _bannerNetwork = GetNetworkManager(DataSdkManager.IaaSettings.BannerNetwork);
        _intersNetwork = GetNetworkManager(DataSdkManager.IaaSettings.IntersNetwork);
        _rewardNetwork = GetNetworkManager(DataSdkManager.IaaSettings.RewardNetwork);
        _openAdNetwork = GetNetworkManager(DataSdkManager.IaaSettings.OpenAdNetwork);
        _nativeNetwork = GetNetworkManager(DataSdkManager.IaaSettings.NativeNetwork);
        _lastIntersDisplayedTime = Never;
        _lastRewardDisplayedTime = Never;
    }

    private static string StateText(bool? state) => state?.ToString() ?? "";

    /// <summary>
    /// The steps build on each other: events before networks, consent before networks, and the
    /// final state before the announcement.
    /// </summary>
    private IEnumerator<Wait> CoInitialize()
    {
        // Comes before the networks start, so the handlers are in place for their first ad event.
        WireEvents();
        // Skipped at once when the automatic consent flow is off. Otherwise it ends when ads may
        // be requested, or after about 100 steps of 0.1.
        for (float budget = ConsentBudgetSeconds; budget > 0f && DataSdkManager.IsSdkAutoUmp && !GoogleUmpManager.CanRequestAds; budget -= StartStep)
            yield return Wait.Seconds(StartStep);

        // All three are started, not only those picked for a format, because the final state asks
        // for an answer from each.
        AbstractNetworkManager[] networks = [_admobManager, _maxManager, _ironSourceManager];
        foreach (var network in networks)
            network.Initialize(null);

        // Only null keeps the loop waiting; a network that reported failure has answered.
        for (float budget = NetworksBudgetSeconds; budget > 0f && networks.Any(network => network.IsInitialized is null); budget -= StartStep)
            yield return Wait.Seconds(StartStep);

        for (float budget = RemoteConfigBudgetSeconds; budget > 0f && RemoteConfigManager.IsInitialized is null; budget -= StartStep)
            yield return Wait.Seconds(StartStep);

        // Tells whether all have answered, not whether all succeeded: true, false, true gives
        // true, while true, null, true gives false.
        Start.State = networks.All(network => network.IsInitialized.HasValue);
        // Runs after the state is set, so that listeners who read IsInitialized see the result.
        Start.AnnounceOnce();
        SdkLogger.Log($"AdsManager: Initialized - {StateText(_admobManager.IsInitialized)} {StateText(_maxManager.IsInitialized)} {StateText(_ironSourceManager.IsInitialized)}");
        // The flag is tested again here because a manual preload may have begun during the waits
        // or in a listener just called.
        if (DataSdkManager.IaaSettings.IsAutoPreloadEnabled && !_isPreloadAdsStarted)
            StartRoutine(CoPreloadFull());
    }

    /// <summary>
    /// Each call adds the handlers once more, so a repeated call would make them run twice per
    /// event.
    /// </summary>
    private void WireEvents()
    {
        var settings = (Banner: Configured(DataSdkManager.IaaSettings.BannerNetwork), Inters: Configured(DataSdkManager.IaaSettings.IntersNetwork), Reward: Configured(DataSdkManager.IaaSettings.RewardNetwork), OpenAd: Configured(DataSdkManager.IaaSettings.OpenAdNetwork), Native: Configured(DataSdkManager.IaaSettings.NativeNetwork));
        if (DataSdkManager.IaaSettings.IsUseTrackingDefault)
            AdsManagerTrackingEvent.Initialize(settings.Banner, settings.Inters, settings.Reward, settings.OpenAd, settings.Native);

        if (settings.OpenAd)
        {
            AdsManagerCallbacks.OpenAd.OnDisplayEvent += OnFullAdDisplayEvent;
            AdsManagerCallbacks.OpenAd.OnDisplayCompletedEvent += OnFullAdDisplayCompletedEvent;
        }

        if (settings.Inters)
        {
            AdsManagerCallbacks.Interstitial.OnDisplayEvent += OnFullAdDisplayEvent;
            AdsManagerCallbacks.Interstitial.OnDisplayCompletedEvent += OnFullAdDisplayCompletedEvent;
            // Only interstitials set this time, so an app-open ad does not delay the next
            // interstitial through the interval rule.
            AdsManagerCallbacks.Interstitial.OnDisplayedEvent += OnIntersAdDisplayedEvent;
        }

        if (settings.Reward)
        {
            AdsManagerCallbacks.Rewarded.OnDisplayEvent += OnFullAdDisplayEvent;
            // Rewarded ads need their own handler, since their event also carries whether the
            // reward was earned.
            AdsManagerCallbacks.Rewarded.OnDisplayCompletedEvent += OnRewardDisplayCompletedEvent;
        }
    }

    private static bool Configured(AdNetwork network) => network != AdNetwork.None;

    private void OnFullAdDisplayEvent(AdData ad) => _isShowingFullAd = true;

    /// <summary>
    /// Taken when the ad appears, so the interval includes the time the ad stays open.
    /// </summary>
    private void OnIntersAdDisplayedEvent(AdData ad) => _lastIntersDisplayedTime = Now;

    /// <summary>
    /// The status does not matter: a show that failed must release the flag too.
    /// </summary>
    private void OnFullAdDisplayCompletedEvent(AdData ad, AdShowStatus status) =>
        Invoke(ResetTimeShowFullAd, FullAdCoolDownSeconds);

    private void OnRewardDisplayCompletedEvent(AdData ad, AdShowStatus status, bool isRewardEarned)
    {
        // An ad closed without a reward leaves the time alone and does not hold back the next
        // interstitial.
        if (status == AdShowStatus.ShowOk && isRewardEarned)
            _lastRewardDisplayedTime = Now;

        Invoke(ResetTimeShowFullAd, FullAdCoolDownSeconds);
    }

    private void ResetTimeShowFullAd() => _isShowingFullAd = false;

    /// <summary>
    /// The splash ad goes first and alone; the other formats wait until it is ready or its budget
    /// is spent.
    /// </summary>
    private IEnumerator<Wait> CoPreloadFull()
    {
        _isPreloadAdsStarted = true;
        yield return Wait.For(CoPreloadSplashAd());
        yield return Wait.For(PreloadSteps());
    }

    /// <summary>
    /// Not an iterator itself, so the flag is set during the call, before the routine takes its
    /// first step.
    /// </summary>
    private IEnumerator<Wait> CoPreloadAds()
    {
        _isPreloadAdsStarted = true;
        return PreloadSteps();
    }

    /// <summary>
    /// One format after another, each waiting for the one before. A removal rule is read when its
    /// turn comes, so a purchase made meanwhile still skips the later formats.
    /// </summary>
    private IEnumerator<Wait> PreloadSteps()
    {
        if (_bannerNetwork is not null && !DataSdkManager.IsRemoveBanner)
            yield return Wait.For(_bannerNetwork.PreloadBannerMRecs());

        if (_intersNetwork is not null && !DataSdkManager.IsRemoveInters)
            yield return Wait.For(_intersNetwork.PreloadInterstitial());

        if (_rewardNetwork is not null && !DataSdkManager.IsRemoveReward)
            yield return Wait.For(_rewardNetwork.PreloadRewarded());

        if (_openAdNetwork is not null && !DataSdkManager.IsRemoveOpenAd)
            yield return Wait.For(_openAdNetwork.PreloadOpenAd());
    }

    private sealed class ReturnSwitch
    {
        /// <summary>
        /// Starts as false, so no return ad shows until it is switched on.
        /// </summary>
        public bool IsAllowed { get; set; }
    }
}
