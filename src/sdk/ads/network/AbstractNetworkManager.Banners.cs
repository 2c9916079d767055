/*
 * Handles show, hide, update, dismiss and restore requests for banners and medium rectangles,
 * which share one unit type and the same private paths. The public methods find a unit by name, or
 * are given it, and pass it to ShowView, HideView or UpdateView. IsShowing marks a view as wanted,
 * even while it is still loading. Dismiss hides the wanted views and notes them in a list, from
 * which Restore shows them again. The opened, closed, clicked and paid handlers log the network's
 * event and raise the hub's callback through MainThreadExecutor.
 */
namespace Samvi;

// Banners and medium rectangles: shown while wanted, and put aside and brought back for three separate reasons.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// One list for each reason, so that a restore brings back only what its own dismissal put
    /// aside. A view hidden for one reason is no longer showing, so a dismissal for another reason
    /// does not note it as well.
    /// </summary>
    protected List<AbstractBanner> _dismissBannerList = [];
    protected List<AbstractBanner> _dismissOpenBannerList = [];
    protected List<AbstractBanner> _dismissNoInternetBannerList = [];

    public void ShowBanner(string placement, string? adName) => ShowView(placement, GetBannerByName(adName), adName, isRestore: false);

    public void ShowMRec(string placement, string? adName) => ShowView(placement, GetMRecByName(adName), adName, isRestore: false);

    /// <summary>
    /// The unit is given and not looked up; adName serves only to name it in the log when ad is
    /// null.
    /// </summary>
    public void ShowBanner(string placement, AbstractBanner? ad, string? adName) => ShowView(placement, ad, adName, isRestore: false);

    public void HideBanner(string? adName) => HideView(GetBannerByName(adName), adName);

    /// <summary>Harmless for a view that was never made.</summary>
    public void HideMRec(string? adName) => HideView(GetMRecByName(adName), adName);

    public void UpdateAdViewBanner(string? adName, AdViewOptions options) =>
        UpdateView(GetBannerByName(adName), adName, "{0}Manager:UpdateAdViewBanner: No ad unit found with the name '{1}'", unit => unit.UpdateAdView(options));

    public void UpdateAdViewMRec(string? adName, AdViewOptions options) =>
        UpdateView(GetMRecByName(adName), adName, "{0}Manager:UpdateAdViewMRec: No ad unit found with the name '{1}'", unit => unit.UpdateAdView(options));

    public void ResetAdViewBanner(string? adName) =>
        UpdateView(GetBannerByName(adName), adName, "{0}Manager:ResetAdViewBanner: No ad unit found with the name '{1}'", unit => unit.ResetAdView());

    public void ResetAdViewMRec(string? adName) =>
        UpdateView(GetMRecByName(adName), adName, "{0}Manager:ResetAdViewBanner: No ad unit found with the name '{1}'", unit => unit.ResetAdView());

    /// <summary>
    /// Hides each banner whether or not it is showing. Unlike a dismissal, it leaves the put-aside
    /// lists alone, so views noted there earlier can still be restored.
    /// </summary>
    public void HideAllBanner()
    {
        foreach (var banner in _bannerAdList)
            HideView(banner, banner.Config.Name);
    }

    public void HideAllMrec()
    {
        foreach (var mrec in _mrecAdList)
            HideView(mrec, mrec.Config.Name);
    }

    public void DismissBannerMRecs() =>
        Dismiss(_dismissBannerList, "{0}Manager:DismissBannerMRecs: Dissmiss all Banner and MRec ads");

    public void RestoreBannerMRecs() =>
        Restore(_dismissBannerList, "{0}Manager:RestoreBannerMRecs: Restore all Banner and MRec ads");

    public void DismissOpenBannerMRecs() =>
        Dismiss(_dismissOpenBannerList, "{0}Manager:DismissOpenBannerMRecs: Dissmiss all Banner and MRec ads");

    public void RestoreOpenBannerMRecs() =>
        Restore(_dismissOpenBannerList, "{0}Manager:RestoreOpenBannerMRecs: Restore all Banner and MRec ads");

    public void DismissInternetBannerMRecs() =>
        Dismiss(_dismissNoInternetBannerList, "{0}Manager:DismissInternetBannerMRecs: Dissmiss all Banner and MRec ads");

    public void RestoreInternetBannerMRecs() =>
        Restore(_dismissNoInternetBannerList, "{0}Manager:RestoreInternetBannerMRecs: Restore all Banner and MRec ads");

    public void OnBannerOpened(AbstractBanner ad)
    {
        Debug("{0}Manager: Banner '{1}' content opened", ad.Config.Name);
        // AdData is read when the executor runs this, not when the event arrives.
        MainThreadExecutor.Execute(() => AdsManagerCallbacks.Banner.OnDisplayedEvent?.Invoke(ad.AdData));
    }

    /// <summary>The unit's state does not change: the view stays where it is.</summary>
    public void OnBannerClosed(AbstractBanner ad)
    {
        Debug("{0}Manager: Banner '{1}' content closed", ad.Config.Name);
        MainThreadExecutor.Execute(() => AdsManagerCallbacks.Banner.OnClosedEvent?.Invoke(ad.AdData));
    }

    public void OnBannerClicked(AbstractBanner ad)
    {
        Debug("{0}Manager: Banner '{1}' was clicked", ad.Config.Name);
        MainThreadExecutor.Execute(() => AdsManagerCallbacks.Banner.OnClickedEvent?.Invoke(ad.AdData));
    }

    public void OnBannerPaid(AbstractBanner ad, AdPaid adPaid)
    {
        Debug("{0}Manager: Banner '{1}' paid {2} {3}", ad.Config.Name, adPaid.Revenue, adPaid.CurrencyCode);
        MainThreadExecutor.Execute(() => AdsManagerCallbacks.Banner.OnPaidEvent?.Invoke(ad.AdData, adPaid));
    }

    /// <summary>
    /// Only logged: no hub callback is raised for an impression.
    /// </summary>
    public void OnBannerImpressionRecorded(AbstractBanner ad) =>
        Debug("{0}Manager: Banner '{1}' recorded an impression", ad.Config.Name);

    /// <summary>
    /// ShowViewStatus calls this only for a unit that is ready to show.
    /// </summary>
    protected abstract void ShowNetworkBanner(AbstractBanner ad);

    /// <summary>
    /// HideView does not test whether the view is made or on screen, so an implementation must
    /// accept both cases.
    /// </summary>
    protected abstract void HideNetworkBanner(AbstractBanner ad);

    private void ShowView(string placement, AbstractBanner? ad, string? adName, bool isRestore)
    {
        // A provisional record with only the placement and type, for the display event raised
        // before the unit is checked. ShowViewStatus replaces it with the unit's own data; if
        // there is no unit, the completion event carries this one.
        var record = new AdData(placement, null, AdUnitType.Banner, null);
        if (!isRestore)
            AdsManagerCallbacks.Banner.OnDisplayEvent?.Invoke(record);

        var status = ShowViewStatus(placement, ad, adName, isRestore, ref record);
        if (status is null)
            return;

        Debug("{0}Manager:ShowBannerMRec: Ad '{1}' show execution completed. Status: {2}", ad?.Config.Name ?? adName, status);
        if (!isRestore)
            AdsManagerCallbacks.Banner.RaiseCompleted(record, status.Value);
    }

    /// <returns>Null while the view loads: it goes on screen when the load succeeds, and reports nothing.</returns>
    private AdShowStatus? ShowViewStatus(string placement, AbstractBanner? ad, string? adName, bool isRestore, ref AdData record)
    {
        if (ad is null)
        {
            DebugError("{0}Manager:ShowBannerMRec: No ad unit found with the name '{1}'", adName);
            return AdShowStatus.AdUnitNotExists;
        }

        if (!isRestore)
            ad.Placement = placement;

        // Read after the placement is set, so that the completion event reports the new placement.
        record = ad.AdData;
        // Returns before the background and IsShowing are touched, so a banner that has been
        // bought off is not marked as wanted and a later dismissal does not pick it up.
        if (DataSdkManager.IsRemoveBanner)
            return AdShowStatus.RemoveAd;

        if (!ad.IsMRec)
            AdsManager.ShowBannerBg(ad.Config.Size, ad.Config.Position);

        // Set before the ready test, so that a view still loading counts as wanted and is included
        // in a dismissal.
        ad.IsShowing = true;
        if (!ad.IsReadyToShow)
        {
            Load(ad);
            return null;
        }

        ShowNetworkBanner(ad);
        return AdShowStatus.ShowOk;
    }

    private void HideView(AbstractBanner? ad, string? adName)
    {
        if (ad is null)
        {
            DebugError("{0}Manager:HideBannerMRec: No ad unit found with the name '{1}'", adName);
            return;
        }

        // Matches ShowViewStatus, which puts up a background for banners but not for medium
        // rectangles.
        if (!ad.IsMRec)
            AdsManager.HideBannerBg();

        ad.IsShowing = false;
        HideNetworkBanner(ad);
        Debug("{0}Manager:HideBannerMRec: Ad '{1}' hide", ad.Config.Name);
    }

    /// <summary>
    /// Each caller passes its own log line, so that the log names the public method that was asked
    /// for the missing unit.
    /// </summary>
    private void UpdateView(AbstractBanner? ad, string? adName, string noUnitLine, Action<AbstractBanner> update)
    {
        if (ad is null)
            DebugError(noUnitLine, adName);
        else
            update(ad);
    }

    private void Dismiss(List<AbstractBanner> aside, string line)
    {
        Debug(line);
        // Starts afresh, so the list holds only the views that were showing at the latest
        // dismissal.
        aside.Clear();
        // ToArray settles the choice before the loop, because HideView clears the IsShowing flag
        // that the filter reads. Banners come before medium rectangles, and a restore keeps that
        // order.
        foreach (var view in _bannerAdList.Concat(_mrecAdList).Where(view => view.IsShowing).ToArray())
        {
            aside.Add(view);
            HideView(view, view.Config.Name);
        }
    }

    /// <summary>A restore raises no hub event, and each view keeps the placement of its earlier show.</summary>
    private void Restore(List<AbstractBanner> aside, string line)
    {
        Debug(line);
        if (aside.Count == 0)
            return;

        // Copied and cleared before the first show, so that a dismissal set off by a show can
        // refill the list without disturbing this loop.
        AbstractBanner[] views = [.. aside];
        aside.Clear();
        foreach (var view in views)
            ShowView("", view, null, isRestore: true);
    }
}
