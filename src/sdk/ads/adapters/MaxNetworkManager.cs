/*
 * Connects the base network manager to the mediation service, passing requests on as a format and
 * an ad unit id. InitializeAdUnit builds a unit object for each configured entry of a known type,
 * and Initialize starts the service, wires the callbacks on its answer and then reports success.
 * InitializeAdUnit must come before that answer, because wiring skips formats without units.
 * Full-screen formats are passed straight through, while banners and medium rectangles need a view
 * that is made, placed, shown and hidden.
 */
namespace Samvi;

/// <summary>The adapter over the ad mediation service: the one network that serves ads.</summary>
public sealed partial class MaxNetworkManager : AbstractNetworkManager
{
    private const string CurrencyCode = "USD";

    /// <summary>
    /// Set at the first start and left set, so that a repeated Initialize does not start the
    /// service again while the first answer is pending.
    /// </summary>
    private bool isStarting;

    public override string NetworkName => "AppLovin";

    public override bool IsActive => true;

    /// <summary>The service's own answer: it is what the ads depend on, not the machine's network.</summary>
    public override bool IsNetworkReachable => Service.IsReachable;

    internal static IAdService Service => SdkServices.Current.Ads;

    public override void InitializeAdUnit()
    {
        base.InitializeAdUnit();
        foreach (var config in DataSdkManager.Applovin.AdUnits)
        {
            switch (config.Type)
            {
                case AdUnitType.OpenAd:
                    _openAdList.Add(new MaxOpenAd(config));
                    break;
                // Medium rectangles are configured as banners and told apart by size, so this case
                // has to stand before the plain Banner one.
                case AdUnitType.Banner when config.Size == AdUnitSize.MREC:
                    _mrecAdList.Add(new MaxBanner(config));
                    break;
                case AdUnitType.Banner:
                    _bannerAdList.Add(new MaxBanner(config));
                    break;
                case AdUnitType.Interstitial:
                    _interAdList.Add(new MaxInterstitial(config));
                    break;
                case AdUnitType.Reward:
                    _rewardAdList.Add(new MaxRewarded(config));
                    break;
            }
        }
    }

    /// <summary>Never reports failure: a service that does not answer leaves the start unreported.</summary>
    public override void Initialize(Action? onInitialized)
    {
        base.Initialize(onInitialized);
        // The base has already received onInitialized at this point, so a repeated call still
        // hands over its callback.
        if (IsInitialized == true || isStarting)
            return;

        isStarting = true;
        Service.InitializeSdk(() =>
        {
            // Wired before success is reported, so that a load started in response does not lose
            // its answer.
            WireCallbacks();
            OnInitializeCompleted(isSuccess: true);
        });
    }

    public override void OpenDebuggerMenu() => Service.ShowMediationDebugger();

    public override float GetAdaptiveBannerHeight(float width) => Service.GetAdaptiveBannerHeight(width);

    protected override void LoadNetworkOpenAd(AbstractOpenAd ad) => Service.Load(AdServiceFormat.AppOpen, ad.Config.AdUnitId);

    protected override void ShowNetworkOpenAd(AbstractOpenAd ad) => Service.Show(AdServiceFormat.AppOpen, ad.Config.AdUnitId);

    protected override void LoadNetworkInterstitial(AbstractInterstitial ad) =>
        Service.Load(AdServiceFormat.Interstitial, ad.Config.AdUnitId);

    protected override void ShowNetworkInterstitial(AbstractInterstitial ad) =>
        Service.Show(AdServiceFormat.Interstitial, ad.Config.AdUnitId);

    protected override void LoadNetworkRewarded(AbstractRewarded ad) => Service.Load(AdServiceFormat.Rewarded, ad.Config.AdUnitId);

    protected override void ShowNetworkRewarded(AbstractRewarded ad) => Service.Show(AdServiceFormat.Rewarded, ad.Config.AdUnitId);

    protected override void LoadNetworkBanner(AbstractBanner ad)
    {
        var banner = (MaxBanner)ad;
        banner.IsInitialized = true;
        // A new view is not on screen yet. ShowNetworkBanner returns early while this flag is set,
        // so a stale true would keep the new view hidden.
        banner.IsBannerViewShowed = false;
        string id = banner.Config.AdUnitId;
        banner.UpdateAdView(banner.CurrentAdViewOptions); // the view is made with the options as they are now
        // Removes a view made earlier under this id, so that the one created below replaces it.
        Service.DestroyView(id);
        if (!banner.IsMRec)
        {
            Service.CreateView(AdServiceFormat.Banner, id, MaxBanner.GetBannerPosition(banner.CurrentAdViewOptions.Position));
            if (banner.Config.Size == AdUnitSize.Adaptive)
                Service.SetViewExtraParameter(id, "adaptive_banner", "True");

            return;
        }

        var options = banner.CurrentAdViewOptions;
        // An offset of 0, 0 counts as no custom place, so the named position is used. Units with
        // IsAutoOptimizePos also use it on small screens, whatever their offset.
        bool isPreset = (options.X == 0f && options.Y == 0f) || (banner.Config.IsAutoOptimizePos && SdkScreenUtils.IsSmallScreen);
        if (isPreset)
        {
            Service.CreateView(AdServiceFormat.MRec, id, MaxBanner.GetAdViewPosition(options.Position));
            return;
        }

        // Without a density from the service, 160 dots per inch count as 1: a 480 dpi screen gives
        // 3, so 300 pixels become 100 units.
        float density = Service.ScreenDensity > 0f ? Service.ScreenDensity : SdkScreenUtils.ScreenDpi / 160f;
        var (x, y) = banner.GetMRecCustomPosition();
        var safe = SdkScreenUtils.SafeArea;
        // Treats safe.Y as the gap below the safe area. With a screen 2400 high, a safe height of
        // 2200 and a Y of 80, 120 pixels remain above; at density 3, a y of 420 then becomes 100.
        float topInset = App.ScreenSize.Y - safe.Height - safe.Y;
        Service.CreateView(AdServiceFormat.MRec, id, (x - safe.X) / density, (y - topInset) / density);
    }

    protected override void ShowNetworkBanner(AbstractBanner ad)
    {
        // Hiding the view or loading it anew clears the flag and lets the next show through.
        if (ad.IsBannerViewShowed)
            return;

        ad.IsBannerViewShowed = true;
        Service.ShowView(ad.Config.AdUnitId);
    }

    protected override void HideNetworkBanner(AbstractBanner ad)
    {
        ad.IsBannerViewShowed = false;
        Service.HideView(ad.Config.AdUnitId);
    }
}
