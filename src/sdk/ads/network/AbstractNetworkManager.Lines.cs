/*
 * Holds the log templates for loading and showing ads, one set for each format, and picks the set
 * that fits. LoadLinesOf chooses by format and ShowLinesOf by the type of the unit, so the code
 * that loads and shows can stay the same for each format and take only its wording from here. A
 * given field uses the same placeholders in each set that fills it; a changed template has to keep
 * them, or its values will land in the wrong place or be left out.
 */
namespace Samvi;

// The log lines of each format, written out whole so that a line in a log can be found here as it reads.
// {0} is the network's name, {1} a unit's name, {2} and {3} the further values named with the line.
public abstract partial class AbstractNetworkManager
{
    /// <summary>
    /// The arguments are named because the fields are all strings: two texts swapped by position
    /// would still compile. With AppLovin as {0} and start as {1}, Loaded reads "AppLovinManager:
    /// OpenAd 'start' loaded an ad".
    /// </summary>
    private static readonly LoadLines OpenAdLoadLines = new(
        NotInitialized: "{0}Manager:LoadOpenAd: Unable to load ad '{1}'. Reason: AdNetwork is not initialized",
        Removed: "{0}Manager:LoadOpenAd: Remove Ad is actived. Loading ad '{1}' is not necessary",
        AlreadyLoaded: "{0}Manager:LoadOpenAd: No need to load ad '{1}'. Reason: Ad has already been loaded previously",
        Refused: "{0}Manager:LoadOpenAd: Unable to load ad '{1}'. Reason: Ad status is {2}",
        Loaded: "{0}Manager: OpenAd '{1}' loaded an ad",
        LoadFailed: "{0}Manager: OpenAd '{1}' failed to load an ad with error : {2}",
        WaitingRetry: "{0}Manager:TryReloadOpenAd: Start waiting retry load '{1}'",
        Retry: "{0}Manager:TryReloadOpenAd: Start retry load '{1}'");

    /// <summary>
    /// The only load set whose AlreadyLoaded is null, so code that logs that field has to allow for
    /// null.
    /// </summary>
    private static readonly LoadLines BannerLoadLines = new(
        NotInitialized: "{0}Manager:LoadBanner: Unable to load ad '{1}'. Reason: AdNetwork is not initialized",
        Removed: "{0}Manager:LoadBanner: Remove Ad is actived. Loading ad '{1}' is not necessary",
        AlreadyLoaded: null,
        Refused: "{0}Manager:LoadBanner: Unable to load ad '{1}'. Reason: Ad status is {2}",
        Loaded: "{0}Manager: Banner '{1}' loaded an ad",
        LoadFailed: "{0}Manager: Banner '{1}' failed to load an ad with error : {2}",
        WaitingRetry: "{0}Manager:TryReloadBanner: Start waiting retry load '{1}'",
        Retry: "{0}Manager:TryReloadBanner: Start retry load '{1}'");

    /// <summary>
    /// The wording differs a little from the open ad and banner sets: Loaded ends at "loaded",
    /// without "an ad", and LoadFailed has no space before its colon. A log search across formats
    /// has to allow for both.
    /// </summary>
    private static readonly LoadLines InterstitialLoadLines = new(
        NotInitialized: "{0}Manager:LoadInterstitial: Unable to load ad '{1}'. Reason: AdNetwork is not initialized",
        Removed: "{0}Manager:LoadInterstitial: Remove Ad is actived. Loading ad '{1}' is not necessary",
        AlreadyLoaded: "{0}Manager:LoadInterstitial: No need to load ad '{1}'. Reason: Ad has already been loaded previously",
        Refused: "{0}Manager:LoadInterstitial: Unable to load ad '{1}'. Reason: Ad status is {2}",
        Loaded: "{0}Manager: Interstitial '{1}' loaded",
        LoadFailed: "{0}Manager: Interstitial '{1}' failed to load an ad with error: {2}",
        WaitingRetry: "{0}Manager:TryReloadInterstitial: Start waiting retry load '{1}'",
        Retry: "{0}Manager:TryReloadInterstitial: Start retry load '{1}'");

    /// <summary>
    /// Worded like the interstitial set apart from the format's name. It is also the set that
    /// LoadLinesOf falls back to.
    /// </summary>
    private static readonly LoadLines RewardedLoadLines = new(
        NotInitialized: "{0}Manager:LoadRewarded: Unable to load ad '{1}'. Reason: AdNetwork is not initialized",
        Removed: "{0}Manager:LoadRewarded: Remove Ad is actived. Loading ad '{1}' is not necessary",
        AlreadyLoaded: "{0}Manager:LoadRewarded: No need to load ad '{1}'. Reason: Ad has already been loaded previously",
        Refused: "{0}Manager:LoadRewarded: Unable to load ad '{1}'. Reason: Ad status is {2}",
        Loaded: "{0}Manager: Rewarded '{1}' loaded",
        LoadFailed: "{0}Manager: Rewarded '{1}' failed to load an ad with error: {2}",
        WaitingRetry: "{0}Manager:TryReloadRewarded: Start waiting retry load '{1}'",
        Retry: "{0}Manager:TryReloadRewarded: Start retry load '{1}'");

    /// <summary>
    /// Opened and Closed say "content" here, where the other two show sets say "full screen
    /// content"; FailedToOpen has the longer form in all three.
    /// </summary>
    private static readonly ShowLines OpenAdShowLines = new(
        NoUnit: "{0}Manager:ShowOpenAd: No ad unit found with the name '{1}'",
        Completed: "{0}Manager:ShowOpenAd: Ad '{1}' show execution completed. Status: {2}",
        Opened: "{0}Manager: OpenAd '{1}' content opened",
        Clicked: "{0}Manager: OpenAd '{1}' was clicked",
        Paid: "{0}Manager: OpenAd '{1}' paid {2} {3}",
        Impression: "{0}Manager: OpenAd '{1}' recorded an impression",
        Closed: "{0}Manager: OpenAd '{1}' content closed",
        FailedToOpen: "{0}Manager: OpenAd '{1}' failed to open full screen content with error: {2}");

    /// <summary>
    /// In NoUnit, {1} is the name that was asked for, as there is no unit to take one from. Paid
    /// ends with two values: 0.01 as {2} and USD as {3} give "paid 0.01 USD".
    /// </summary>
    private static readonly ShowLines InterstitialShowLines = new(
        NoUnit: "{0}Manager:ShowInterstitial: No ad unit found with the name '{1}'",
        Completed: "{0}Manager:ShowInterstitial: Ad '{1}' show execution completed. Status: {2}",
        Opened: "{0}Manager: Interstitial '{1}' full screen content opened",
        Clicked: "{0}Manager: Interstitial '{1}' was clicked",
        Paid: "{0}Manager: Interstitial '{1}' paid {2} {3}",
        Impression: "{0}Manager: Interstitial '{1}' recorded an impression",
        Closed: "{0}Manager: Interstitial '{1}' full screen content closed",
        FailedToOpen: "{0}Manager: Interstitial '{1}' failed to open full screen content with error: {2}");

    /// <summary>
    /// There is no line for the granting of a reward: the fields cover only the steps that the
    /// full-screen formats have in common.
    /// </summary>
    private static readonly ShowLines RewardedShowLines = new(
        NoUnit: "{0}Manager:ShowRewarded: No ad unit found with the name '{1}'",
        Completed: "{0}Manager:ShowRewarded: Ad '{1}' show execution completed. Status: {2}",
        Opened: "{0}Manager: Rewarded '{1}' full screen content opened",
        Clicked: "{0}Manager: Rewarded '{1}' was clicked",
        Paid: "{0}Manager: Rewarded '{1}' paid {2} {3}",
        Impression: "{0}Manager: Rewarded '{1}' recorded an impression",
        Closed: "{0}Manager: Rewarded '{1}' full screen content closed",
        FailedToOpen: "{0}Manager: Rewarded '{1}' failed to open full screen content with error: {2}");

    /// <summary>
    /// The last arm takes each format not named above it, so a newly added one would log with the
    /// rewarded wording until it gets its own arm.
    /// </summary>
    private static LoadLines LoadLinesOf(Format format) => format switch
    {
        Format.OpenAd => OpenAdLoadLines,
        Format.Banner => BannerLoadLines,
        Format.Interstitial => InterstitialLoadLines,
        _ => RewardedLoadLines,
    };

    /// <summary>
    /// Goes by the runtime type, so the caller need not pass a format. A unit that is neither an
    /// open ad nor an interstitial gets the rewarded lines, and so would null, which matches no
    /// type pattern.
    /// </summary>
    private static ShowLines ShowLinesOf(AbstractFullScreenAd ad) => ad switch
    {
        AbstractOpenAd => OpenAdShowLines,
        AbstractInterstitial => InterstitialShowLines,
        _ => RewardedShowLines,
    };

    /// <summary>A banner has no ready test in its load, so it has no line for it.</summary>
    private sealed record LoadLines(
        string NotInitialized, string Removed, string? AlreadyLoaded, string Refused, string Loaded, string LoadFailed, string WaitingRetry, string Retry);

    /// <summary>
    /// Serves full-screen ads only. Banners have no set of this kind, since their show, hide and
    /// event methods carry their log texts themselves. A field added here must be filled in all
    /// three show sets before the code compiles.
    /// </summary>
    private sealed record ShowLines(
        string NoUnit, string Completed, string Opened, string Clicked, string Paid, string Impression, string Closed, string FailedToOpen);
}
