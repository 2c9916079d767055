/*
 * Interrupts play at intervals with a countdown and an interstitial. OnStart builds the overlay
 * while IsActive holds and may start the loop; Loop waits out the period, checks that an ad can be
 * shown and hands over to Break, which freezes the game, counts down and shows the ad. The freeze
 * is held in this component's name, so StopAutoAd and OnDestroy can release it when a break is cut
 * short. StartAutoAd does nothing while there is no overlay.
 */
namespace Samvi;

/// <summary>At a fixed period of play it holds the game still, counts down on an overlay and shows an interstitial.</summary>
public sealed class AdBreak : Component
{
    private const string Placement = "ad_break";
    private const float CountStepSeconds = 1f;
    private const float DoneBudgetSeconds = 3f;
    private const float DoneStep = 0.25f;

    private AdBreakObject? _adBreak;
    private Routine? _coMain;

    /// <summary>While set, every pass is skipped; the loop goes on.</summary>
    public bool IsPaused { get; set; }

    public static bool IsActive =>
        DataSdkManager.IaaSettings.AdBreakEnable
        && RemoteConfigManager.GetBoolean(SdkKeys.RemoteConfig.AdBreakActive, true)
        && !DataSdkManager.IsRemoveInters;

    public bool IsLoopRunning => _coMain is { IsDone: false };

    public void StartAutoAd()
    {
        if (IsLoopRunning || _adBreak is null)
            return;

        IsPaused = false;
        _coMain = StartRoutine(Loop());
    }

    /// <summary>Also in the middle of a break: the game is let go.</summary>
    public void StopAutoAd()
    {
        // This ends Break as well as Loop, so the closing steps of Break do not run; the freeze
        // and the overlay have to be undone here.
        StopAllRoutines();
        _coMain = null;
        TimeFreeze.Release(this);
        _adBreak?.Owner.SetActive(false);
        Debug("AdBreak: Stop");
    }

    protected override void OnStart()
    {
        if (!IsActive)
            return;

        // If the template does not load, the overlay stays null and StartAutoAd returns without
        // starting the loop.
        if (Resources.Load<Template>(DataSdkManager.IaaSettings.AdBreakResource) is { } template)
        {
            _adBreak = template.Instantiate(Owner).Get<AdBreakObject>();
            _adBreak?.Owner.SetActive(false);
        }

        if (DataSdkManager.IaaSettings.AdBreakAutoStart)
            StartAutoAd();
    }

    protected override void OnDestroy() => TimeFreeze.Release(this);

    private static void Debug(string line)
    {
        if (DataSdkManager.IaaSettings.IsDebugLogEnabled)
            SdkLogger.Log(line);
    }

    private IEnumerator<Wait> Loop()
    {
        Debug("AdBreak: Start");
        string unitName = DataSdkManager.IaaSettings.AdBreakAdInterName;
        var unit = AdsManager.GetInterstitialByName(unitName);
        if (unit is null || _adBreak is null)
        {
            Debug($"AdBreak: Stop [Inter {unit is null}] [AdBreakObject {_adBreak is null}]");
            _coMain = null;
            yield break;
        }

        // Read once per start of the loop. The default of -1 falls below 1, so a missing remote
        // value gives the period from the settings, as 0.5 would; 45 is used as it is.
        float period = (float)RemoteConfigManager.GetDouble(SdkKeys.RemoteConfig.AdBreakTimeShow, -1);
        if (period < 1f)
            period = DataSdkManager.IaaSettings.AdBreakTimeShow;

        while (true)
        {
            yield return Wait.Seconds(period);
            // A skipped pass costs a whole further period, since the wait comes first in the loop.
            if (IsPaused)
                continue;

            bool isEligible = AdsManager.IsCanShowInterstitial(Placement, out string reasons);
            if (!isEligible || !unit.IsReadyToShow)
            {
                Debug($"AdBreak: [Loaded {unit.IsReadyToShow}] {reasons}");
                continue;
            }

            yield return Wait.For(Break(_adBreak));
        }
    }

    private IEnumerator<Wait> Break(AdBreakObject overlay)
    {
        AdsManager.BannerCollapsibleDeactive();
        TimeFreeze.Hold(this);
        overlay.SetCountText("3");
        overlay.Owner.SetActive(true);
        // "3" is already up, so with one step before each text the ad is asked for three seconds
        // after the overlay opens. The steps run in real time because the game is frozen.
        foreach (string count in new[] { "2", "1", "0" })
        {
            yield return Wait.RealSeconds(CountStepSeconds);
            overlay.SetCountText(count);
        }

        bool isDone = false;
        AdsManager.ShowInterstitial(Placement, null, 0f, _ => isDone = true);
        // At most 3 / 0.25 = 12 waits: if the callback does not come, the game is still let go.
        for (float budget = DoneBudgetSeconds; !isDone && budget > 0f; budget -= DoneStep)
            yield return Wait.RealSeconds(DoneStep);

        TimeFreeze.Release(this);
        overlay.Owner.SetActive(false);
        AdsManager.BannerCollapsibleActive(DataSdkManager.IaaSettings.BannerCollTimeShow);
    }
}

/// <summary>The overlay of the ad break: a count that runs down to the ad.</summary>
public sealed class AdBreakObject : Component
{
    internal Label? _textCount;

    public void SetCountText(string text)
    {
        if (_textCount is not null)
            _textCount.Text = text;
    }
}
