/*
 * Forwards banner and medium rectangle calls to the network picked for banners, and works out the
 * space they take in pixels. With no manager or no banner network, the forwarding calls do
 * nothing, the getters give null and the size comes out as zero. Two of the hide-all calls also
 * stop the collapsible banner, which belongs to the manager and not to the network. The size
 * methods build on each other: the height for a position is the height of the size plus the inset
 * of the safe area on that side.
 */
namespace Samvi;

// Banners and medium rectangles, by unit name. The game shows no banner, only medium rectangles.
public sealed partial class AdsManager
{
    /// <summary>
    /// Upper limit for the height of all sizes but the medium rectangle, as a share of screen
    /// height: on a screen 2000 pixels high, 300.
    /// </summary>
    private const float BannerShareOfScreen = 0.15f;

    public static void LoadBanner(string adName) => BannerNetwork?.LoadBanner(adName);

    public static void LoadMRec(string adName) => BannerNetwork?.LoadMRec(adName);

    public static void ShowBanner(string placement, string adName) => BannerNetwork?.ShowBanner(placement, adName);

    public static void ShowMRec(string placement, string adName) => BannerNetwork?.ShowMRec(placement, adName);

    public static void HideBanner(string adName) => BannerNetwork?.HideBanner(adName);

    public static void HideMRec(string adName) => BannerNetwork?.HideMRec(adName);

    /// <summary>
    /// A null or empty name gives the first unit in the network's list; a name that matches no unit
    /// gives null.
    /// </summary>
    public static AbstractBanner? GetBannerByName(string adName) => BannerNetwork?.GetBannerByName(adName);

    public static AbstractBanner? GetMRecByName(string adName) => BannerNetwork?.GetMRecByName(adName);

    public static void UpdateAdViewBanner(AdViewOptions options) => UpdateAdViewBanner("", options);

    public static void UpdateAdViewBanner(string adName, AdViewOptions options) => BannerNetwork?.UpdateAdViewBanner(adName, options);

    public static void UpdateAdViewMRec(AdViewOptions options) => UpdateAdViewMRec("", options);

    public static void UpdateAdViewMRec(string adName, AdViewOptions options) => BannerNetwork?.UpdateAdViewMRec(adName, options);

    public static void ResetAdViewBanner(string adName) => BannerNetwork?.ResetAdViewBanner(adName);

    public static void ResetAdViewMRec(string adName) => BannerNetwork?.ResetAdViewMRec(adName);

    /// <summary>
    /// Leaves the collapsible banner running, unlike the two methods below.
    /// </summary>
    public static void HideAllBanner() => BannerNetwork?.HideAllBanner();

    public static void HideAllMrec()
    {
        if (BannerNetwork is not { } network)
            return;

        BannerCollapsibleDeactive();
        network.HideAllMrec();
    }

    /// <summary>
    /// Also runs from UpdateAdRemoveStatus, so a player who has removed banners loses the views
    /// already on screen.
    /// </summary>
    public static void HideAllBannerMrec()
    {
        if (BannerNetwork is not { } network)
            return;

        BannerCollapsibleDeactive();
        network.HideAllBanner();
        network.HideAllMrec();
    }

    /// <summary>For a popup: every view on screen steps aside until <see cref="RestoreBannerMRecs"/>.</summary>
    public static void DismissBannerMRecs() => BannerNetwork?.DismissBannerMRecs();

    public static void RestoreBannerMRecs() => BannerNetwork?.RestoreBannerMRecs();

    /// <summary>
    /// Must be paired with RestoreInternetBannerMRecs, not with RestoreBannerMRecs: the network
    /// keeps a separate dismissal list for each cause.
    /// </summary>
    public static void DismissInternetBannerMRecs() => BannerNetwork?.DismissInternetBannerMRecs();

    public static void RestoreInternetBannerMRecs() => BannerNetwork?.RestoreInternetBannerMRecs();

    public static void BannerCollapsibleActive(float delay)
    {
        if (BannerNetwork is not null)
            Instance?._bannerCollapsible?.StartAd(delay);
    }

    public static void BannerCollapsibleDeactive()
    {
        if (BannerNetwork is not null)
            Instance?._bannerCollapsible?.StopAd();
    }

    /// <summary>
    /// A side that has no dp value takes the full screen side, and the height is then capped. On a
    /// 1080 by 2000 screen, None starts as 1080 by 2000 and comes out as 1080 by 300.
    /// </summary>
    public static (int Width, int Height) GetBannerSizeInPx(AdUnitSize size)
    {
        if (BannerNetwork is not { } network)
            return (0, 0);

        // Adaptive leaves its width at zero, so it becomes the screen width below, and asks the
        // network for the height. A size not listed here is treated as the standard banner.
        var dp = size switch
        {
            AdUnitSize.MREC => AdSizeConst.MediumRectangle,
            AdUnitSize.IABBanner => AdSizeConst.IABBanner,
            AdUnitSize.Leaderboard => AdSizeConst.Leaderboard,
            AdUnitSize.None => Vector2.Zero,
            AdUnitSize.Adaptive => new Vector2(0f, network.GetAdaptiveBannerHeight(-1f)),
            _ => AdSizeConst.Banner,
        };
        int width = dp.X > 0f ? SdkScreenUtils.ConvertDpToPixel(dp.X) : 0;
        int height = dp.Y > 0f ? SdkScreenUtils.ConvertDpToPixel(dp.Y) : 0;
        if (width <= 0)
            width = (int)App.ScreenSize.X;

        // An adaptive height of zero or less also ends here, and the cap below then cuts it down.
        if (height <= 0)
            height = (int)App.ScreenSize.Y;

        // The medium rectangle is exempt, so it keeps its converted height even where that is more
        // than the cap.
        if (size != AdUnitSize.MREC)
            height = Math.Min(height, (int)(App.ScreenSize.Y * BannerShareOfScreen));

        return (width, height);
    }

    /// <summary>
    /// The inset is added even when the banner height is zero, as it is without a network.
    /// </summary>
    public static int GetBannerHeightInPx(AdUnitSize size, AdUnitPosition position, bool isIgnoreSafeArea)
    {
        int height = GetBannerSizeInPx(size).Height;
        if (isIgnoreSafeArea)
            return height;

        // The safe area's Y is measured from the bottom edge. With a screen height of 2000, a safe
        // height of 1850 and a Y of 50, the top inset is 100 and the bottom one 50.
        var safe = SdkScreenUtils.SafeArea;
        bool isTop = position is AdUnitPosition.Top or AdUnitPosition.TopLeft or AdUnitPosition.TopRight;
        float inset = isTop ? App.ScreenSize.Y - safe.Height - safe.Y : safe.Y;
        return height + (int)inset;
    }

    /// <summary>
    /// Needs only the cover itself, so it works without a banner network.
    /// </summary>
    public static void ShowBannerBg(AdUnitSize size, AdUnitPosition position) =>
        Instance?._bannerBackgroundCover?.Show(size, position);

    public static void HideBannerBg() => Instance?._bannerBackgroundCover?.Hide();
}
