namespace Samvi;

/// <summary>A network that this game does not use. It owns no units and reports a failed start at once.</summary>
public sealed class AdmobNetworkManager : InertNetworkManager
{
    private readonly List<AdmobNativeAd> _nativeAdList = [];

    public override string NetworkName => "Admob";

    internal int NativeUnitCount => _nativeAdList.Count;

    public override void Initialize(Action? onInitialized)
    {
        base.Initialize(onInitialized);
        if (IsInitialized != true)
            OnInitializeCompleted(isSuccess: false);
    }

    public override float GetAdaptiveBannerHeight(float width) => 0.1f;

    protected override void ShowNetworkInterstitial(AbstractInterstitial ad) => OnInterstitialClosed(ad);

    protected override void ShowNetworkRewarded(AbstractRewarded ad)
    {
        ad.IsCanClaimReward = true;
        OnRewardedClosed(ad);
    }
}

public sealed class AdmobBanner(AdUnitConfig config) : AbstractBanner(config)
{
    public override bool IsReadyToShow => true;

    public override void SetAutoRefresh(bool isActive) { }

    public override void DestroyAd() { }
}

public sealed class AdmobInterstitial(AdUnitConfig config) : AbstractInterstitial(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

public sealed class AdmobOpenAd(AdUnitConfig config) : AbstractOpenAd(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

public sealed class AdmobRewarded(AdUnitConfig config) : AbstractRewarded(config)
{
    public override bool IsReadyToShow => true;

    public override void DestroyAd() { }
}

/// <summary>Never made: the inactive network builds no units.</summary>
public sealed class AdmobNativeAd(AdUnitConfig config) : AbstractNativeAd(config)
{
    public override bool IsReadyToShow => false;

    public override void DestroyAd() { }
}

/// <summary>Another network that this game does not use. It answers its start with failure, at once.</summary>
public sealed class IronSourceNetworkManager : InertNetworkManager
{
    public override string NetworkName => "ironSource";

    public override void Initialize(Action? onInitialized)
    {
        base.Initialize(onInitialized);
        ReportNow(isSuccess: false);
    }

    public override float GetAdaptiveBannerHeight(float width) => 50f;
}

/// <summary>What a network that this game does not use does with each request: nothing, since it loads no ads.</summary>
public abstract class InertNetworkManager : AbstractNetworkManager
{
    public override bool IsActive => false;

    public override void OpenDebuggerMenu() { }

    protected override void LoadNetworkOpenAd(AbstractOpenAd ad) { }

    protected override void ShowNetworkOpenAd(AbstractOpenAd ad) { }

    protected override void LoadNetworkBanner(AbstractBanner ad) { }

    protected override void ShowNetworkBanner(AbstractBanner ad) { }

    protected override void HideNetworkBanner(AbstractBanner ad) { }

    protected override void LoadNetworkInterstitial(AbstractInterstitial ad) { }

    protected override void ShowNetworkInterstitial(AbstractInterstitial ad) { }

    protected override void LoadNetworkRewarded(AbstractRewarded ad) { }

    protected override void ShowNetworkRewarded(AbstractRewarded ad) { }
}
