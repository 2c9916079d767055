/*
 * Alternates a medium rectangle between shown and hidden. OnStart finds the ad unit, lays out the
 * panel and reads the two waits; StartAd then runs Cycle, which calls ShowAd and HideAd in turn
 * until StopAd. The panel's active state is the record of whether the ad is up, so ShowAd and
 * HideAd change panel and ad together. OnStart has to run before Cycle reaches its first wait,
 * because until then both waits are 0.
 */
namespace Samvi;

/// <summary>Shows one medium rectangle on a panel of its own for a while, hides it, and shows it again later.</summary>
public sealed class BannerCollapsiable : Component
{
    private const string Placement = "collapsible";

    internal Image _bannerBg = null!;
    internal Button _closeButton = null!;
    internal Image _closeImage = null!;
    internal Image _adIconImage = null!;

    private string _adMrecName = "";
    private bool _isActived;
    private Routine? _coAdControl;
    /// <summary>
    /// Seconds that the ad stays up before Cycle hides it.
    /// </summary>
    private float _waitHide;
    /// <summary>
    /// Seconds from that point to the next showing.
    /// </summary>
    private float _waitShow;

    public static bool IsActive =>
        DataSdkManager.IaaSettings.BannerCollEnable
        && RemoteConfigManager.GetBoolean(SdkKeys.RemoteConfig.AdBannerCollapsibleActive, true)
        && !DataSdkManager.IsRemoveBanner;

    /// <summary>While its panel is up, the medium rectangle counts as showing.</summary>
    public bool IsShowing => _bannerBg.Owner.IsActive;

    public void StartAd(float delay)
    {
        _isActived = IsActive;
        if (!_isActived)
            return;

        // A second start replaces the running cycle, so two never compete for the panel, and the
        // delay begins anew.
        _coAdControl?.Stop();
        _coAdControl = StartRoutine(Cycle(delay));
    }

    public void ShowAd()
    {
        Debug("BannerCollapsible: ShowAd");
        AdsManager.DismissBannerMRecs();
        _bannerBg.Owner.SetActive(true);
        AdsManager.ShowMRec(Placement, _adMrecName);
    }

    /// <summary>
    /// Also the handler of the close button. It leaves Cycle running, so an ad closed by hand comes
    /// back later.
    /// </summary>
    public void HideAd()
    {
        Debug("BannerCollapsible: HideAd");
        _bannerBg.Owner.SetActive(false);
        AdsManager.HideMRec(_adMrecName);
        AdsManager.RestoreBannerMRecs();
    }

    public void StopAd()
    {
        Debug("BannerCollapsible: Stop");
        _bannerBg.Owner.SetActive(false);
        // The panel goes down in any case, but the ad is hidden and the banners restored only
        // after a start that took effect; a repeated stop ends here.
        if (!_isActived)
            return;

        _coAdControl?.Stop();
        _coAdControl = null;
        _isActived = false;
        HideAd();
    }

    protected override void OnStart()
    {
        _bannerBg.Color = DataSdkManager.IaaSettings.BannerCollBgColor;
        _closeImage.Color = DataSdkManager.IaaSettings.BannerCollCloseIcColor;
        _adIconImage.Color = DataSdkManager.IaaSettings.BannerCollAdIcColor;
        if (IsActive)
            FindUnit();

        _bannerBg.Owner.SetActive(false);
        _closeButton.Clicked += HideAd;
        float show = (float)RemoteConfigManager.GetDouble(SdkKeys.RemoteConfig.AdBannerCollTimeShow, 0);
        float hide = (float)RemoteConfigManager.GetDouble(SdkKeys.RemoteConfig.AdBannerCollTimeHide, 0);
        // A remote value that is missing or under one second gives way to the setting: 0.5 is
        // replaced, 20 is kept.
        _waitShow = show < 1f ? DataSdkManager.IaaSettings.BannerCollTimeShow : show;
        _waitHide = hide < 1f ? DataSdkManager.IaaSettings.BannerCollTimeHide : hide;
    }

    private static void Debug(string line)
    {
        if (DataSdkManager.IaaSettings.IsDebugLogEnabled)
            SdkLogger.Log(line);
    }

    /// <summary>
    /// A unit that is missing or of another size is logged, and the method returns before it
    /// touches the name or the layout.
    /// </summary>
    private void FindUnit()
    {
        string name = DataSdkManager.IaaSettings.BannerCollAdName;
        var unit = AdsManager.GetMRecByName(name);
        if (unit is null)
        {
            SdkLogger.LogError("BannerCollapsiable: " + name + " was not found.");
            return;
        }

        if (unit.Config.Size != AdUnitSize.MREC)
        {
            SdkLogger.LogError("BannerCollapsiable: " + $"{name} {unit.Config.Size} wrong format.");
            return;
        }

        _adMrecName = name;
        // Every position other than these three counts as bottom. The panel takes the half of its
        // parent on the ad's side, and the close button sits at the right of the edge that faces
        // the middle.
        bool isTop = unit.Config.Position is AdUnitPosition.Top or AdUnitPosition.TopLeft or AdUnitPosition.TopRight;
        var background = _bannerBg.Box;
        var close = _closeButton.Box;
        if (isTop)
        {
            background.Span(new Vector2(0f, 0.5f), Vector2.One);
            close.AnchorMin = close.AnchorMax = close.Pivot = Anchor.BottomRight;
        }
        else
        {
            background.Span(Vector2.Zero, new Vector2(1f, 0.5f));
            close.AnchorMin = close.AnchorMax = close.Pivot = Anchor.TopRight;
        }
    }

    private IEnumerator<Wait> Cycle(float delay)
    {
        Debug("BannerCollapsible: Start");
        if (delay > 0f)
        {
            Debug($"BannerCollapsible: Delay {delay}s");
            yield return Wait.Seconds(delay);
        }

        while (_isActived)
        {
            if (!IsShowing)
                ShowAd();

            yield return Wait.Seconds(_waitHide);
            // False if the player closed the ad during the wait. The rhythm does not change: with
            // waits of 30 and 60, an ad closed after 10 seconds still returns 90 seconds after it
            // was shown.
            if (IsShowing)
                HideAd();

            yield return Wait.Seconds(_waitShow);
        }
    }
}
