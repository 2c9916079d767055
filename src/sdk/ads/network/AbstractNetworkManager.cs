namespace Samvi;

/// <summary>
/// The half of an ad network that does not depend on the network: it owns the units, loads, retries, shows and
/// hides them, and turns the network's answers into unit state and hub events on the main thread. An adapter
/// derives from it and answers the operations that need the network itself.
/// </summary>
public abstract partial class AbstractNetworkManager : Component
{
    protected List<AbstractOpenAd> _openAdList = [];
    protected List<AbstractBanner> _bannerAdList = [];
    protected List<AbstractBanner> _mrecAdList = [];
    protected List<AbstractInterstitial> _interAdList = [];
    protected List<AbstractRewarded> _rewardAdList = [];

    private readonly Readiness start = new();

    /// <summary>Null until the network has reported; then whether it started.</summary>
    public bool? IsInitialized => start.State;

    /// <summary>One-shot: the callbacks run once, on the main thread, when the network has started.</summary>
    public event Action? OnInitialized
    {
        add => start.Finished += value;
        remove => start.Finished -= value;
    }

    public abstract string NetworkName { get; }

    /// <summary>An inactive network has no units.</summary>
    public abstract bool IsActive { get; }

    /// <summary>Whether the network can be reached. Its own service knows best; the device's report is the fallback.</summary>
    public virtual bool IsNetworkReachable => SdkUtils.IsNetworkReachable;

    private static bool IsDebug => DataSdkManager.IaaSettings.IsDebugLogEnabled;

    /// <summary>Empties the unit lists. An adapter then fills them from its settings.</summary>
    public virtual void InitializeAdUnit()
    {
        if (!IsActive)
            return;

        _dismissBannerList = [];
        _dismissOpenBannerList = [];
        _dismissNoInternetBannerList = [];
        Clear(_openAdList);
        Clear(_bannerAdList);
        Clear(_mrecAdList);
        Clear(_interAdList);
        Clear(_rewardAdList);
    }

    /// <summary>An adapter starts its network here when it has not started, and reports through <see cref="OnInitializeCompleted(bool)"/>.</summary>
    public virtual void Initialize(Action? onInitialized)
    {
        if (IsActive)
            Debug("{0}Manager: Initializing");

        OnInitialized += onInitialized;
        if (IsInitialized == true)
        {
            SdkLogger.LogWarning(Line("{0}Manager: Was previously initialized"));
            OnInitializeCompleted();
        }
    }

    public abstract void OpenDebuggerMenu();

    public abstract float GetAdaptiveBannerHeight(float width);

    public AbstractOpenAd? GetOpenAdByName(string? adName) => ByName(_openAdList, adName);

    public AbstractBanner? GetBannerByName(string? adName) => ByName(_bannerAdList, adName);

    public AbstractBanner? GetMRecByName(string? adName) => ByName(_mrecAdList, adName);

    public AbstractInterstitial? GetInterstitialByName(string? adName) => ByName(_interAdList, adName);

    public AbstractRewarded? GetRewardedByName(string? adName) => ByName(_rewardAdList, adName);

    public AbstractOpenAd? GetOpenAdById(string adUnitId) => ById(_openAdList, adUnitId);

    public AbstractBanner? GetBannerById(string adUnitId) => ById(_bannerAdList, adUnitId);

    public AbstractBanner? GetMRecById(string adUnitId) => ById(_mrecAdList, adUnitId);

    public AbstractInterstitial? GetInterstitialById(string adUnitId) => ById(_interAdList, adUnitId);

    public AbstractRewarded? GetRewardedById(string adUnitId) => ById(_rewardAdList, adUnitId);

    public bool IsOpenAdReadyToShow(string? adName) =>
        IsReady(GetOpenAdByName(adName), adName, "{0}Manager:IsOpenAdReadyToShow: No ad unit found with the name '{1}'");

    public bool IsOpenAdReadyToShow(AbstractOpenAd ad) => ad.IsReadyToShow;

    public bool IsInterstitialReadyToShow(string? adName) =>
        IsReady(GetInterstitialByName(adName), adName, "{0}Manager:IsInterstitialReadyToShow: No ad unit found with the name '{1}'");

    public bool IsInterstitialReadyToShow(AbstractInterstitial ad) => ad.IsReadyToShow;

    public bool IsRewardedReadyToShow(string? adName) =>
        IsReady(GetRewardedByName(adName), adName, "{0}Manager:IsRewardedReadyToShow: No ad unit found with the name '{1}'");

    /// <summary>The wait before the next try: 2, 4, 8 … seconds, no longer than 2 to the power of the cap.</summary>
    public static float GetReloadTimeInterval(int retryAttempt, int maxRetryAttempts) =>
        MathF.Pow(2f, Math.Min(maxRetryAttempts, retryAttempt));

    /// <summary>Any thread. Marks the start as done and lets those who wait know, on the main thread.</summary>
    protected void OnInitializeCompleted(bool isSuccess)
    {
        if (IsActive)
            Debug(isSuccess ? "{0}Manager: Initialization successed" : "{0}Manager: Initialization failed");

        start.State = isSuccess;
        OnInitializeCompleted();
    }

    /// <summary>Main thread. Marks the start as done and calls those who wait, in this call.</summary>
    protected void ReportNow(bool isSuccess)
    {
        start.State = isSuccess;
        start.AnnounceOnce();
    }

    protected void OnInitializeCompleted() => MainThreadExecutor.Execute(start.AnnounceOnce);

    protected override void OnCreate() => InitializeAdUnit();

    private static T? ByName<T>(List<T>? units, string? adName)
        where T : AbstractAdUnit
    {
        if (units is null || units.Count == 0)
            return null;

        return string.IsNullOrEmpty(adName) ? units[0] : units.Find(unit => unit.Config.Name == adName);
    }

    private static T? ById<T>(List<T> units, string adUnitId)
        where T : AbstractAdUnit => units.Find(unit => unit.Config.AdUnitId == adUnitId);

    private static void Clear<T>(List<T> units)
        where T : AbstractAdUnit
    {
        foreach (var unit in units)
            unit.DestroyAd();

        units.Clear();
    }

    private bool IsReady(AbstractAdUnit? ad, string? adName, string noUnitLine)
    {
        if (ad is not null)
            return ad.IsReadyToShow;

        DebugError(noUnitLine, adName);
        return false;
    }

    private string Line(string message, object? unit = null, object? third = null, object? fourth = null) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, message, NetworkName, unit, third, fourth);

    private void Debug(string message, object? unit = null, object? third = null, object? fourth = null)
    {
        if (IsDebug)
            SdkLogger.Log(Line(message, unit, third, fourth));
    }

    private void DebugWarning(string message, object? unit = null, object? third = null)
    {
        if (IsDebug)
            SdkLogger.LogWarning(Line(message, unit, third));
    }

    private void DebugError(string message, object? unit = null, object? third = null)
    {
        if (IsDebug)
            SdkLogger.LogError(Line(message, unit, third));
    }
}
