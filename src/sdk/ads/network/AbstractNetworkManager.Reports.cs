namespace Samvi;

// What a network reports of a full-screen ad while it is up: opened, clicked, paid, seen, closed or failed.
public abstract partial class AbstractNetworkManager
{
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

    private static string ShownKind(AbstractFullScreenAd ad) => ad is AbstractOpenAd ? "OpenAd" : "Interstitial";

    private void Opened(AbstractFullScreenAd ad)
    {
        Debug(ad is AbstractOpenAd ? "{0}: OpenAd '{1}' content opened" : "{0}: Interstitial '{1}' full screen content opened", ad.Config.Name);
        MainThreadExecutor.Execute(() => EventsOf(FormatOf(ad)).OnDisplayedEvent?.Invoke(ad.AdData));
    }

    private void Clicked(AbstractAdUnit ad)
    {
        Debug($"{{0}}: {KindName(FormatOf(ad))} '{{1}}' was clicked", ad.Config.Name);
        MainThreadExecutor.Execute(() => EventsOf(FormatOf(ad)).OnClickedEvent?.Invoke(ad.AdData));
    }

    private void Paid(AbstractAdUnit ad, AdPaid adPaid)
    {
        Debug($"{{0}}: {KindName(FormatOf(ad))} '{{1}}' paid {{2}} {{3}}", ad.Config.Name, adPaid.Revenue, adPaid.CurrencyCode);
        MainThreadExecutor.Execute(() => EventsOf(FormatOf(ad)).OnPaidEvent?.Invoke(ad.AdData, adPaid));
    }

    private void ImpressionRecorded(AbstractAdUnit ad) =>
        Debug($"{{0}}: {KindName(FormatOf(ad))} '{{1}}' recorded an impression", ad.Config.Name);

    private void Closed(AbstractFullScreenAd ad)
    {
        Debug(ad is AbstractOpenAd ? "{0}: OpenAd '{1}' content closed" : "{0}: Interstitial '{1}' full screen content closed", ad.Config.Name);
        MainThreadExecutor.Execute(() =>
        {
            if (IsStillShowing(ad, "closed"))
                StartRoutine(CloseShown(ad));
        });
    }

    private void ShowFailed(AbstractFullScreenAd ad, string errMessage)
    {
        DebugWarning($"{{0}}: {ShownKind(ad)} '{{1}}' failed to open full screen content with error: {{2}}", ad.Config.Name, errMessage);
        MainThreadExecutor.Execute(() =>
        {
            if (!IsStillShowing(ad, "failed to open"))
                return;

            EventsOf(FormatOf(ad)).OnDisplayFailedEvent?.Invoke(ad.AdData, errMessage);
            EndShown(ad, AdShowStatus.ShowFailed);
            ReloadAfterShow(ad);
        });
    }

    /// <summary>A network that reports the end of one show twice must not end the request twice.</summary>
    private bool IsStillShowing(AbstractFullScreenAd ad, string report)
    {
        if (ad.Status == AdStatus.Showing)
            return true;

        DebugWarning($"{{0}}: '{{1}}' {report}, but it was not showing", ad.Config.Name);
        return false;
    }

    /// <summary>A reward may arrive just after the close; it is waited for briefly, in real time.</summary>
    private IEnumerator<Wait> CloseShown(AbstractFullScreenAd ad)
    {
        if (ad is AbstractRewarded rewarded)
        {
            for (float budget = RewardWaitSeconds; !rewarded.IsCanClaimReward && budget > 0.001f; budget -= RewardWaitStep)
                yield return Wait.RealSeconds(RewardWaitStep);
        }

        EventsOf(FormatOf(ad)).OnClosedEvent?.Invoke(ad.AdData);
        EndShown(ad, AdShowStatus.ShowOk);
        ReloadAfterShow(ad);
    }

    private void EndShown(AbstractFullScreenAd ad, AdShowStatus status)
    {
        var events = EventsOf(FormatOf(ad));
        switch (ad)
        {
            case AbstractOpenAd openAd:
                openAd.OnAdShowDone?.Invoke(status);
                events.RaiseCompleted(openAd.AdData, status);
                openAd.Reset();
                break;
            case AbstractInterstitial interstitial:
                interstitial.OnAdShowDone?.Invoke(status);
                interstitial.Reset();
                events.RaiseCompleted(interstitial.AdData, status);
                break;
            case AbstractRewarded rewarded:
                bool isEarned = rewarded.IsCanClaimReward;
                rewarded.OnAdShowDone?.Invoke(status, isEarned);
                events.RaiseCompleted(rewarded.AdData, status, isEarned);
                rewarded.Reset();
                break;
        }
    }

    private void ReloadAfterShow(AbstractFullScreenAd ad)
    {
        if (ad.Config.IsReloadAfterShow)
            Load(ad);
    }
}
