/*
 * Turns a network's reports on an open, interstitial or rewarded ad into the events of its format,
 * and brings the show request to its end. Each report is logged on the calling thread; those that
 * raise events or change state do so in an action queued for the main thread. A close or a failed
 * show is acted on only while the unit is Showing. Both then go through EndShown, which answers
 * the requester, raises the completion event and resets the unit, and last through
 * ReloadAfterShow. That order matters, since a unit that is still Showing cannot be loaded.
 */
namespace Samvi;

// What a network reports of a full-screen ad while it is up: opened, clicked, paid, seen, closed or failed.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// With steps of 0.05 this gives at most ten polls for a late reward.
    /// </summary>
    private const float RewardWaitSeconds = 0.5f;
    private const float RewardWaitStep = 0.05f;

    public void OnOpenAdOpened(AbstractOpenAd ad) => Opened(ad);

    public void OnInterstitialOpened(AbstractInterstitial ad) => Opened(ad);

    public void OnRewardedOpened(AbstractRewarded ad) => Opened(ad);

    public void OnOpenAdClicked(AbstractOpenAd ad) => Clicked(ad);

    public void OnInterstitialClicked(AbstractInterstitial ad) => Clicked(ad);

    public void OnRewardedClicked(AbstractRewarded ad) => Clicked(ad);

    public void OnOpenAdPaid(AbstractOpenAd ad, AdPaid adPaid) => Paid(ad, adPaid);

    public void OnInterstitialPaid(AbstractInterstitial ad, AdPaid adPaid) => Paid(ad, adPaid);

    public void OnRewardedPaid(AbstractRewarded ad, AdPaid adPaid) => Paid(ad, adPaid);

    public void OnOpenAdImpressionRecorded(AbstractOpenAd ad) => ImpressionRecorded(ad);

    public void OnInterstitialImpressionRecorded(AbstractInterstitial ad) => ImpressionRecorded(ad);

    public void OnRewardedImpressionRecorded(AbstractRewarded ad) => ImpressionRecorded(ad);

    public void OnOpenAdClosed(AbstractOpenAd ad) => Closed(ad);

    public void OnInterstitialClosed(AbstractInterstitial ad) => Closed(ad);

    public void OnRewardedClosed(AbstractRewarded ad) => Closed(ad);

    public void OnOpenAdShowFailed(AbstractOpenAd ad, string errMessage) => ShowFailed(ad, errMessage);

    public void OnInterstitialShowFailed(AbstractInterstitial ad, string errMessage) => ShowFailed(ad, errMessage);

    public void OnRewardedShowFailed(AbstractRewarded ad, string errMessage) => ShowFailed(ad, errMessage);

    /// <summary>
    /// The event and AdData are read when the queued action runs, not when the network reports.
    /// </summary>
    private void Opened(AbstractFullScreenAd ad)
    {
        Debug(ShowLinesOf(ad).Opened, ad.Config.Name);
        MainThreadExecutor.Execute(() => EventsOf(FormatOf(ad)).OnDisplayedEvent?.Invoke(ad.AdData));
    }

    private void Clicked(AbstractFullScreenAd ad)
    {
        Debug(ShowLinesOf(ad).Clicked, ad.Config.Name);
        MainThreadExecutor.Execute(() => EventsOf(FormatOf(ad)).OnClickedEvent?.Invoke(ad.AdData));
    }

    /// <summary>
    /// Not tied to the Showing state, so a payment reported after the close is still passed on.
    /// </summary>
    private void Paid(AbstractFullScreenAd ad, AdPaid adPaid)
    {
        Debug(ShowLinesOf(ad).Paid, ad.Config.Name, adPaid.Revenue, adPaid.CurrencyCode);
        MainThreadExecutor.Execute(() => EventsOf(FormatOf(ad)).OnPaidEvent?.Invoke(ad.AdData, adPaid));
    }

    /// <summary>
    /// Only logged: no event is raised and no state changes.
    /// </summary>
    private void ImpressionRecorded(AbstractFullScreenAd ad) => Debug(ShowLinesOf(ad).Impression, ad.Config.Name);

    private void Closed(AbstractFullScreenAd ad)
    {
        Debug(ShowLinesOf(ad).Closed, ad.Config.Name);
        MainThreadExecutor.Execute(() =>
        {
            // Checked inside the queued action, because the status changes on the main thread and
            // may differ from what it was when the network called.
            if (IsStillShowing(ad, "{0}Manager: '{1}' closed, but it was not showing"))
                StartRoutine(CloseShown(ad));
        });
    }

    private void ShowFailed(AbstractFullScreenAd ad, string errMessage)
    {
        DebugWarning(ShowLinesOf(ad).FailedToOpen, ad.Config.Name, errMessage);
        MainThreadExecutor.Execute(() =>
        {
            if (!IsStillShowing(ad, "{0}Manager: '{1}' failed to open, but it was not showing"))
                return;

            // Listeners get the failure with its message first, then the completion with
            // ShowFailed. OnClosedEvent is not raised on this path.
            EventsOf(FormatOf(ad)).OnDisplayFailedEvent?.Invoke(ad.AdData, errMessage);
            EndShown(ad, AdShowStatus.ShowFailed);
            ReloadAfterShow(ad);
        });
    }

    /// <summary>A network that reports the end of one show twice must not end the request twice.</summary>
    private bool IsStillShowing(AbstractFullScreenAd ad, string notShowingLine)
    {
        if (ad.Status == AdStatus.Showing)
            return true;

        DebugWarning(notShowingLine, ad.Config.Name);
        return false;
    }

    /// <summary>A reward may arrive just after the close; it is waited for briefly, in real time.</summary>
    private IEnumerator<Wait> CloseShown(AbstractFullScreenAd ad)
    {
        // Open ads and interstitials have no reward to wait for and close at once.
        if (ad is AbstractRewarded rewarded)
        {
            // Repeated subtraction of 0.05 from 0.5 may leave a tiny remainder instead of zero;
            // comparing with 0.001 keeps that from adding an eleventh poll.
            for (float budget = RewardWaitSeconds; !rewarded.IsCanClaimReward && budget > 0.001f; budget -= RewardWaitStep)
                yield return Wait.RealSeconds(RewardWaitStep);
        }

        // Raised after the wait, so a listener to the close can already read the final reward
        // flag.
        EventsOf(FormatOf(ad)).OnClosedEvent?.Invoke(ad.AdData);
        EndShown(ad, AdShowStatus.ShowOk);
        ReloadAfterShow(ad);
    }

    /// <summary>
    /// Sends the unit to the ending of its own format, as the order of the reset and the shape of
    /// the callback differ between them.
    /// </summary>
    private void EndShown(AbstractFullScreenAd ad, AdShowStatus status)
    {
        switch (ad)
        {
            case AbstractOpenAd openAd:
                TriggerOnOpenAdClosedEvent(openAd, status);
                break;
            case AbstractInterstitial interstitial:
                TriggerOnInterstitialClosedEvent(interstitial, status);
                break;
            case AbstractRewarded rewarded:
                TriggerOnRewardedClosedEvent(rewarded, status);
                break;
        }
    }

    private static void TriggerOnOpenAdClosedEvent(AbstractOpenAd ad, AdShowStatus status)
    {
        // The unit is not yet reset while the callback and listeners run. A new show asked for in
        // them is queued, so it is handled after the reset.
        ad.OnAdShowDone?.Invoke(status);
        AdsManagerCallbacks.OpenAd.OnDisplayCompletedEvent?.Invoke(ad.AdData, status);
        ad.Reset();
    }

    /// <summary>The interstitial is reset before its completion is raised, so listeners find it free again.</summary>
    private static void TriggerOnInterstitialClosedEvent(AbstractInterstitial ad, AdShowStatus status)
    {
        // The requester's own callback still runs before the reset; only the shared event comes
        // after it.
        ad.OnAdShowDone?.Invoke(status);
        ad.Reset();
        AdsManagerCallbacks.Interstitial.OnDisplayCompletedEvent?.Invoke(ad.AdData, status);
    }

    private static void TriggerOnRewardedClosedEvent(AbstractRewarded ad, AdShowStatus status)
    {
        // Read once, ahead of the callback and the reset, so the requester and the listeners get
        // the same answer.
        bool isRewardEarned = ad.IsCanClaimReward;
        ad.OnAdShowDone?.Invoke(status, isRewardEarned);
        AdsManagerCallbacks.Rewarded.OnDisplayCompletedEvent?.Invoke(ad.AdData, status, isRewardEarned);
        ad.Reset();
    }

    /// <summary>
    /// Must follow EndShown: Load refuses a full-screen unit that is still Showing.
    /// </summary>
    private void ReloadAfterShow(AbstractFullScreenAd ad)
    {
        if (ad.Config.IsReloadAfterShow)
            Load(ad);
    }
}
