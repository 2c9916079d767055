namespace ClosePass.Game;

/// <summary>
/// What the result screens share: their clips, their way out, and the x3 for a rewarded ad. Everything runs in real
/// time, because a loss leaves the game frozen under them.
/// </summary>
public abstract class ResultScreen : View
{
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";

    /// <summary>Seconds between a press that leaves and the screen's going.</summary>
    public const float LeaveDelay = 0.5f;

    public const string WinInterstitialSwitch = "ad_inter_pos_win_ui_active";
    public const string WinInterstitial = "win_ui";
    public const string TripleRewardPlacement = "win_x3";

    /// <summary>Seconds for which the notice of an ad without a reward shows.</summary>
    protected const float RewardFailedNoticeTime = 1.5f;

    public ClipPlayer? _animator;

    /// <summary>Flies the paid coins into the balance shown on the screen.</summary>
    public CoinFlight? coinFlight;

    /// <summary>The coins that the screen has paid, and that the x3 triples.</summary>
    public int totalGold;

    private bool isLeaving;
    private bool isTripled;

    /// <summary>The label that the total counts up on, where the coins burst from.</summary>
    protected abstract Label? CountedLabel { get; }

    protected CurrencyService? Currency { get; private set; }

    protected ExpService? Experience { get; private set; }

    /// <summary>Set once a press has started the way out, until the screen opens again.</summary>
    protected bool IsLeaving => isLeaving;

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        isLeaving = false;
        isTripled = false;
        Currency = Main.Service?.Get<CurrencyService>();
        Experience = Main.Service?.Get<ExpService>();
        coinFlight?.ShowBalance(GameData.GetCurrency(EResourceType.Coin));
    }

    public override void Hide()
    {
        AdsManager.HideAllMrec();
        base.Hide();
    }

    /// <summary>Sets the balance counter back by what was just paid, and sends coins to bring it up.</summary>
    protected void FlyCoins(Label? from, int amount, float delay, bool justPaid)
    {
        if (coinFlight is null || from is null)
            return;

        if (justPaid)
            coinFlight.ShowBalance(GameData.GetCurrency(EResourceType.Coin) - amount);

        coinFlight.Fly(from.Box, amount, delay);
    }

    protected static void Play(string sound) => Main.Sound?.Play(sound);

    protected static void AfterRealSeconds(float delay, Action action, IMortal owner) =>
        Tween.Call(delay, action, owner).InRealTime();

    /// <summary>The fade and the two chimes with which a won result comes in.</summary>
    protected void PlayWinnerEntrance()
    {
        PlayClip(FadeIn);
        AfterRealSeconds(0.5f, () => Play("ui_finish_appear"), this);
        AfterRealSeconds(0.6f, () => Play("ui_finish_winner"), this);
    }

    protected void PlayClip(string name)
    {
        if (_animator is { } animator && animator.Has(name))
            animator.Play(name);
    }

    protected static void ShowInterstitialIfOn(string remoteSwitch, string placement)
    {
        if (RemoteConfigManager.GetBoolean(remoteSwitch, true))
            AdsManager.ShowInterstitial(placement, null, 0f, null);
    }

    /// <summary>
    /// Fades out and hides after <see cref="LeaveDelay"/>, then goes on. A second press during the fade does nothing:
    /// it would start a second load, or skip a level.
    /// </summary>
    protected void Leave(Action then, bool showInterstitial = true)
    {
        if (isLeaving)
            return;

        isLeaving = true;
        if (showInterstitial)
            ShowInterstitialIfOn(WinInterstitialSwitch, WinInterstitial);

        PlayClip(FadeOut);
        Play("ui_click");
        AfterRealSeconds(LeaveDelay, () => { Hide(); then(); }, this);
    }

    /// <summary>The x3: the button waits for the ad, and an earned ad pays twice more, once per opening.</summary>
    /// <param name="onTripled">Runs after the coins are stored and the total tripled.</param>
    protected void AskForTriple(Button? button, string placement, Action onTripled)
    {
        if (isTripled)
            return;

        button?.Interactable = false;
        AdsManager.ShowRewarded(placement, (status, earned) => OnTripleResult(button, status, earned, onTripled), true);
    }

    private void OnTripleResult(Button? button, AdShowStatus status, bool earned, Action onTripled)
    {
        button?.Interactable = true;
        if (status != AdShowStatus.ShowOk || !earned || isTripled)
        {
            if (!isTripled)
                GlobalManager.ShowNotiRewardAdFailed(status, RewardFailedNoticeTime);

            return;
        }

        isTripled = true;
        button?.Interactable = false;
        Currency?.AddCurrency(EResourceType.Coin, 2 * totalGold, isFill: true);
        FlyCoins(CountedLabel, 2 * totalGold, CountUp.Duration, justPaid: false);
        totalGold *= 3;
        onTripled();
        Play("ui_confirm");
    }
}
