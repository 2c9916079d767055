/*
 * Defines the mediation service's ad units, which MaxNetworkManager builds from the configuration.
 * Each answers whether it can be shown now: the full-screen units ask the service through MaxUnit,
 * while MaxBanner goes by its own state. MaxBanner also translates configured positions into the
 * service's and controls its view's refresh and removal.
 */
namespace Samvi;

/// <summary>A banner or medium rectangle of the service.</summary>
public sealed class MaxBanner(AdUnitConfig config) : AbstractBanner(config)
{
    /// <summary>The unit's view has been made with the service.</summary>
    public bool IsInitialized { get; set; }

    /// <summary>
    /// A view that has to be remade counts as not ready, which makes the base load it again instead
    /// of showing the old one.
    /// </summary>
    public override bool IsReadyToShow => IsInitialized && !IsNewAdViewRequired;

    /// <summary>Banners have fewer places than medium rectangles: the middle ones sit at the bottom.</summary>
    public static AdServicePosition GetBannerPosition(AdUnitPosition position) => position switch
    {
        AdUnitPosition.Top => AdServicePosition.TopCenter,
        AdUnitPosition.TopLeft => AdServicePosition.TopLeft,
        AdUnitPosition.TopRight => AdServicePosition.TopRight,
        AdUnitPosition.BottomLeft => AdServicePosition.BottomLeft,
        AdUnitPosition.BottomRight => AdServicePosition.BottomRight,
        _ => AdServicePosition.BottomCenter,
    };

    /// <summary>
    /// Keeps the middle places that GetBannerPosition gives up: Center becomes Centered here but
    /// BottomCenter there. Positions without an entry fall to BottomCenter.
    /// </summary>
    public static AdServicePosition GetAdViewPosition(AdUnitPosition position) => position switch
    {
        AdUnitPosition.Top => AdServicePosition.TopCenter,
        AdUnitPosition.TopLeft => AdServicePosition.TopLeft,
        AdUnitPosition.TopRight => AdServicePosition.TopRight,
        AdUnitPosition.BottomLeft => AdServicePosition.BottomLeft,
        AdUnitPosition.BottomRight => AdServicePosition.BottomRight,
        AdUnitPosition.Center => AdServicePosition.Centered,
        AdUnitPosition.LeftCenter => AdServicePosition.CenterLeft,
        AdUnitPosition.RightCenter => AdServicePosition.CenterRight,
        _ => AdServicePosition.BottomCenter,
    };

    public override void SetAutoRefresh(bool isActive) => MaxNetworkManager.Service.SetViewAutoRefresh(Config.AdUnitId, isActive);

    public override void DestroyAd()
    {
        // Cleared so that the next show loads a new view rather than asking for the removed one.
        IsInitialized = false;
        MaxNetworkManager.Service.DestroyView(Config.AdUnitId);
    }
}

public sealed class MaxInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public override bool IsReadyToShow => MaxUnit.IsReady(AdServiceFormat.Interstitial, this);

    public override void DestroyAd() { }
}

public sealed class MaxOpenAd(AdUnitConfig config) : AbstractOpenAd(config)
{
    public override bool IsReadyToShow => MaxUnit.IsReady(AdServiceFormat.AppOpen, this);

    public override void DestroyAd() { }
}

public sealed class MaxRewarded(AdUnitConfig config) : AbstractRewarded(config)
{
    public override bool IsReadyToShow => MaxUnit.IsReady(AdServiceFormat.Rewarded, this);

    public override void DestroyAd() { }
}

/// <summary>
/// Holds the readiness test shared by the full-screen units. The time limit is strict: with an
/// ExpiredTime of 100, a unit can be ready at 99.9 but not at 100.
/// </summary>
internal static class MaxUnit
{
    /// <summary>The service may still hold an ad that has expired: it must not be shown.</summary>
    public static bool IsReady(AdServiceFormat format, AbstractFullScreenAd unit) =>
        MaxNetworkManager.Service.IsReady(format, unit.Config.AdUnitId) && Time.RealNow < unit.ExpiredTime;
}
