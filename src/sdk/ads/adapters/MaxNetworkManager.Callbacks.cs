/*
 * Subscribes to the ad service's events and forwards them to the base manager's handlers.
 * WireCallbacks picks the formats that have units, then WireFullScreen and WireView attach
 * handlers that find their unit by ad unit id before acting. PaidOf builds the payment record for
 * the paid handlers. The unit lists must be filled before WireCallbacks runs, since a format whose
 * list is empty gets no handlers at all.
 */
namespace Samvi;

// The service's answers, turned into the lifecycle calls of the base. A unit id that no list holds is dropped.
public sealed partial class MaxNetworkManager
{
    /// <summary>
    /// The handlers are added and not removed, so a second run would deliver each event twice.
    /// Initialize guards against this by starting the service only once.
    /// </summary>
    private void WireCallbacks()
    {
        if (_openAdList.Count > 0)
            WireFullScreen(AdServiceFormat.AppOpen, GetOpenAdById, OnOpenAdLoaded, OnOpenAdLoadFailed, OnOpenAdOpened, OnOpenAdShowFailed, OnOpenAdClicked, OnOpenAdClosed, OnOpenAdPaid);

        if (_interAdList.Count > 0)
            WireFullScreen(AdServiceFormat.Interstitial, GetInterstitialById, OnInterstitialLoaded, OnInterstitialLoadFailed, OnInterstitialOpened, OnInterstitialShowFailed, OnInterstitialClicked, OnInterstitialClosed, OnInterstitialPaid);

        if (_rewardAdList.Count > 0)
        {
            WireFullScreen(AdServiceFormat.Rewarded, GetRewardedById, OnRewardedLoaded, OnRewardedLoadFailed, OnRewardedOpened, OnRewardedShowFailed, OnRewardedClicked, OnRewardedClosed, OnRewardedPaid);
            Service.Events(AdServiceFormat.Rewarded).ReceivedReward += info =>
            {
                // This only marks the unit. The closing comes as a separate Hidden event, which
                // leads to OnRewardedClosed.
                if (GetRewardedById(info.AdUnitId) is { } rewarded)
                    rewarded.IsCanClaimReward = true;
            };
        }

        if (_bannerAdList.Count > 0)
            WireView(AdServiceFormat.Banner, GetBannerById);

        // Medium rectangles use the same wiring as banners and end in the same OnBanner methods;
        // only the format and the lookup differ.
        if (_mrecAdList.Count > 0)
            WireView(AdServiceFormat.MRec, GetMRecById);
    }

    private void WireFullScreen<T>(
        AdServiceFormat format,
        Func<string, T?> find,
        Action<T, long> loaded,
        Action<T, long, string> loadFailed,
        Action<T> displayed,
        Action<T, string> displayFailed,
        Action<T> clicked,
        Action<T> hidden,
        Action<T, AdPaid> paid)
        where T : AbstractAdUnit
    {
        var events = Service.Events(format);
        events.Loaded += info => With(find(info.AdUnitId), unit =>
        {
            // Set before the handler runs, so that it already sees which network filled this load.
            unit.AdSourceName = info.NetworkName;
            loaded(unit, info.LatencyMillis);
        });
        events.LoadFailed += error => With(find(error.AdUnitId), unit => loadFailed(unit, error.LatencyMillis, error.Message));
        events.Displayed += info => With(find(info.AdUnitId), displayed);
        events.DisplayFailed += error => With(find(error.AdUnitId), unit => displayFailed(unit, error.Message));
        events.Clicked += info => With(find(info.AdUnitId), clicked);
        events.Hidden += info => With(find(info.AdUnitId), hidden);
        events.RevenuePaid += info => With(find(info.AdUnitId), unit => paid(unit, PaidOf(unit, info)));
    }

    private void WireView(AdServiceFormat format, Func<string, AbstractBanner?> find)
    {
        var events = Service.Events(format);
        events.Loaded += info => With(find(info.AdUnitId), unit =>
        {
            unit.AdSourceName = info.NetworkName;
            OnBannerLoaded(unit, info.LatencyMillis);
        });
        events.LoadFailed += error => With(find(error.AdUnitId), unit => OnBannerLoadFailed(unit, error.LatencyMillis, error.Message));
        events.Clicked += info => With(find(info.AdUnitId), OnBannerClicked);
        events.RevenuePaid += info => With(find(info.AdUnitId), unit => OnBannerPaid(unit, PaidOf(unit, info)));
        // For a view, opened and closed mean expanded and collapsed by the player, not put on
        // screen and taken off it.
        events.Expanded += info => With(find(info.AdUnitId), OnBannerOpened);
        events.Collapsed += info => With(find(info.AdUnitId), OnBannerClosed);
    }

    private static void With<T>(T? unit, Action<T> handle)
        where T : class
    {
        if (unit is not null)
            handle(unit);
    }

    private static AdPaid PaidOf(AbstractAdUnit unit, AdServiceInfo info)
    {
        // A payment without a network name keeps the name stored at load time instead of blanking
        // it.
        if (!string.IsNullOrEmpty(info.NetworkName))
            unit.AdSourceName = info.NetworkName;

        return new AdPaid(info.RevenuePrecision, info.Revenue, CurrencyCode, AdNetwork.AppLovin, Service.CountryCode);
    }
}
