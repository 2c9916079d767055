namespace ClosePass.Game;

/// <summary>
/// What the menus ask of the ad layer: medium rectangles beside a screen, their hiding under a popup, and rewarded
/// ads. Until the ad layer is part of the game, a rewarded ad reports that none is available.
/// </summary>
public static class AdsScreens
{
    public static void ShowMRec(string placement, string unit) => Logg.Log($"[Ads] {placement} on {unit}");

    public static void HideAllMrec() { }

    public static void DismissBannerMRecs() { }

    public static void RestoreBannerMRecs() { }

    /// <summary>The result comes in a later frame, as an ad network's would.</summary>
    public static void ShowRewarded(string placement, Action<AdShowStatus, bool> onResult) =>
        Tween.Call(0f, () => onResult(AdShowStatus.AdNotAvailable, false)).InRealTime();
}
