namespace Samvi;

/// <summary>
/// The ad mediation service behind the main adapter. Units are named by their ids. It is called on the main thread
/// and may answer on any; each answer arrives through <see cref="Events"/> of the unit's format.
/// </summary>
public interface IAdService
{
    /// <summary>Whether the service can be reached to load an ad; not whether the machine has a network.</summary>
    bool IsReachable { get; }

    /// <summary>Pixels per dp; 0 or less when the service has no figure.</summary>
    float ScreenDensity { get; }

    string CountryCode { get; }

    AdServiceEvents Events(AdServiceFormat format);

    /// <summary>Calls back once the service is ready, possibly never.</summary>
    void InitializeSdk(Action onInitialized);

    void ShowMediationDebugger();

    void Load(AdServiceFormat format, string adUnitId);

    bool IsReady(AdServiceFormat format, string adUnitId);

    /// <summary>Covers the screen with the unit's ad. Every show ends in exactly one hidden or display-failed answer.</summary>
    void Show(AdServiceFormat format, string adUnitId);

    /// <summary>Makes a hidden view at a preset place and starts loading it.</summary>
    void CreateView(AdServiceFormat format, string adUnitId, AdServicePosition position);

    /// <summary>Makes a hidden medium rectangle with its top left corner at a point in dp, and starts loading it.</summary>
    void CreateView(AdServiceFormat format, string adUnitId, float x, float y);

    void SetViewExtraParameter(string adUnitId, string key, string value);

    void ShowView(string adUnitId);

    /// <summary>Harmless for a view that was never made.</summary>
    void HideView(string adUnitId);

    /// <summary>Harmless for a view that was never made.</summary>
    void DestroyView(string adUnitId);

    void SetViewAutoRefresh(string adUnitId, bool isActive);

    /// <param name="width">In dp; -1 for the width of the screen.</param>
    /// <returns>The height in dp.</returns>
    float GetAdaptiveBannerHeight(float width);
}

public enum AdServiceFormat
{
    AppOpen,
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}

/// <summary>The service's own places for views.</summary>
public enum AdServicePosition
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    Centered = 3,
    CenterLeft = 4,
    CenterRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}

/// <param name="NetworkName">Who filled the ad; may be empty.</param>
/// <param name="LatencyMillis">How long the service took to load it.</param>
public readonly record struct AdServiceInfo(
    string AdUnitId, string NetworkName, long LatencyMillis, double Revenue = 0, string RevenuePrecision = "");

public readonly record struct AdServiceError(string AdUnitId, string Message, long LatencyMillis);

/// <summary>The answers of the service about one format. They may be raised on any thread.</summary>
public sealed class AdServiceEvents
{
    public event Action<AdServiceInfo>? Loaded;
    public event Action<AdServiceError>? LoadFailed;
    public event Action<AdServiceInfo>? Displayed;
    public event Action<AdServiceError>? DisplayFailed;
    public event Action<AdServiceInfo>? Clicked;
    public event Action<AdServiceInfo>? Hidden;
    public event Action<AdServiceInfo>? RevenuePaid;
    public event Action<AdServiceInfo>? Expanded;
    public event Action<AdServiceInfo>? Collapsed;
    public event Action<AdServiceInfo>? ReceivedReward;

    public void RaiseLoaded(AdServiceInfo info) => Loaded?.Invoke(info);

    public void RaiseLoadFailed(AdServiceError error) => LoadFailed?.Invoke(error);

    public void RaiseDisplayed(AdServiceInfo info) => Displayed?.Invoke(info);

    public void RaiseDisplayFailed(AdServiceError error) => DisplayFailed?.Invoke(error);

    public void RaiseClicked(AdServiceInfo info) => Clicked?.Invoke(info);

    public void RaiseHidden(AdServiceInfo info) => Hidden?.Invoke(info);

    public void RaiseRevenuePaid(AdServiceInfo info) => RevenuePaid?.Invoke(info);

    public void RaiseExpanded(AdServiceInfo info) => Expanded?.Invoke(info);

    public void RaiseCollapsed(AdServiceInfo info) => Collapsed?.Invoke(info);

    public void RaiseReceivedReward(AdServiceInfo info) => ReceivedReward?.Invoke(info);
}
