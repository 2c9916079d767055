using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>
/// The screen after a lost race, with the game frozen under it: a revive or more time for an ad, No thanks, which pays
/// the run here or hands it to the next screen by mode, an x3 after a duel, and retry, home and upgrade.
/// </summary>
public sealed partial class LoseUI : ResultScreen
{
    public const string LoseInterstitialSwitch = "ad_inter_pos_lose_ui_active";
    public const string LoseInterstitial = "lose_ui";
    public const string TriplePlacement = "lose_x3";
    public const string RevivePlacement = "lose_revive";
    public const string MoreTimePlacement = "lose_more_time";

    /// <summary>Seconds after which a Mission or bonus loss moves on by itself, and a chase offers No thanks.</summary>
    public const float AutomaticNoThanksDelay = 3f;

    /// <summary>Seconds that an ad for more time puts on the clock.</summary>
    public const float MoreTime = 30f;

    public Label? levelText;
    public Label? timeRemainingText;
    public Label? missionScoreText;
    public Label? totalDistanceText;
    public Label? timeBonusText;
    public Label? pointsText;
    public Label totalScoreText = null!;
    public Label? distanceToGoldTxt;
    public Label? pointsToGoldTxt;
    public Label? timeToGoldTxt;
    public Button? _homeButton;
    public Button? _x3RewardButton;
    public Button? _upgraddeButton;
    public Button? _retryButton;
    public Button? _reviveBtn;
    public Button? _moreTimeBtn;
    public Button? _noThanksBtn;
    public SceneObject? _endGame;
    public SceneObject? timeContent;
    public SceneObject? DualFail;
    public SceneObject? CrashContent;
    public SceneObject? TimeUpContent;

    /// <summary>Said in place of the crash in a chase, which ends only when the police have the car.</summary>
    public SceneObject? BustedContent;
    public List<SceneObject> _bgSprites = [];

    /// <summary>Set once a revive, more time or x3 was earned on this opening.</summary>
    public bool isClickAds;

    private bool noThanksHasRun;

    private SceneObject? MessageHolder => CrashContent?.Parent;

    protected override Label? CountedLabel => totalScoreText;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _homeButton.BindButton(OnClickHome);
        _upgraddeButton.BindButton(OnClickUpgrade);
        _retryButton.BindButton(OnClickRetry);
        _x3RewardButton.BindButton(OnClickX3Reward);
        _reviveBtn.BindButton(ReviveOnClicked);
        _moreTimeBtn.BindButton(MoreTimeClick);
        _noThanksBtn.BindButton(ShowWin);
    }

    public override void Open(object?[]? data = null)
    {
        AdsManager.ShowMRec("loseui", GlobalManager.AdMrecLeftName);
        base.Open(data);
        noThanksHasRun = false;
        SetUp();
        PlayClip(FadeIn);
        isClickAds = false;
        AfterRealSeconds(0.5f, () => Play("ui_lose"), this);
        var run = RunSummary.FromRace();
        if (run.Mode == EModeGame.Mission || run.IsBonus)
            AfterRealSeconds(AutomaticNoThanksDelay, ShowWin, this);
    }

    public void OnClickRetry() => LeaveTo(RestartRace);

    public void OnClickHome() => LeaveTo(() => GameAPI.MoveDirection(GameAPI.ELocation.SelectMode));

    public void OnClickUpgrade() => LeaveTo(() => GameAPI.MoveDirection(GameAPI.ELocation.Upgrade));

    /// <summary>For an authored button: starts the race again at once.</summary>
    public void RestartOnClicked()
    {
        Hide();
        RestartRace();
        Play("ui_confirm");
    }

    public void OnClickX3Reward() => AskForTriple(_x3RewardButton, TriplePlacement, () =>
    {
        isClickAds = true;
        CountUp.Run(this, totalScoreText, () => totalGold, 0f);
    });

    private static void RestartRace()
    {
        if (Pelto_GamePlayManager.Instance is { } race)
            race.RestartGame();
        else
            GameAPI.StartGame();
    }

    private void SetUp()
    {
        var run = RunSummary.FromRace();
        var mode = run.Mode;
        timeContent?.SetActive(true);
        timeRemainingText?.Text = TimeUtils.MinutesToHours(run.TimeLeft);
        _homeButton?.Owner.SetActive(mode != EModeGame.Endless);
        _retryButton?.Owner.SetActive(mode != EModeGame.Endless && !run.IsBonus);
        _noThanksBtn?.Owner.SetActive(false);
        ShowBackground(0, mode == EModeGame.Dual);
        ShowBackground(1, mode == EModeGame.Mission);
        _endGame?.GetOrAdd<UiGroup>().Alpha = 1f;
        _upgraddeButton?.Owner.SetActive(false);
        _x3RewardButton?.Owner.SetActive(false);

        if (mode == EModeGame.Dual)
        {
            _x3RewardButton?.Owner.SetActive(true);
            _x3RewardButton?.Interactable = true;
            _reviveBtn?.Owner.SetActive(false);
            _moreTimeBtn?.Owner.SetActive(false);
            DualFail?.SetActive(true);
            MessageHolder?.SetActive(false);
            Pay(run);
            return;
        }

        OfferAContinue(run);
        switch (mode)
        {
            case EModeGame.Mission or EModeGame.SixLane:
                _homeButton?.Owner.SetActive(false);
                _retryButton?.Owner.SetActive(false);
                break;
            case EModeGame.Police:
                _reviveBtn?.Owner.SetActive(true);
                _moreTimeBtn?.Owner.SetActive(false);
                _homeButton?.Owner.SetActive(false);
                _retryButton?.Owner.SetActive(false);
                AfterRealSeconds(AutomaticNoThanksDelay, OfferNoThanks, this);
                break;
        }

        (_reviveBtn?.Owner.IsActiveSelf == true ? _reviveBtn : _moreTimeBtn)?.Focus();
    }

    /// <summary>A crash offers a revive, a clock run down offers more time; both with No thanks, but in a chase.</summary>
    private void OfferAContinue(RunSummary run)
    {
        DualFail?.SetActive(false);
        MessageHolder?.SetActive(true);
        bool timeUp = run.TimeLeft <= 0f;
        _moreTimeBtn?.Owner.SetActive(timeUp);
        TimeUpContent?.SetActive(timeUp);
        _reviveBtn?.Owner.SetActive(!timeUp);
        bool busted = (run.Mode == EModeGame.Police || run.CaughtByPolice) && BustedContent is not null;
        CrashContent?.SetActive(!timeUp && !busted);
        BustedContent?.SetActive(!timeUp && busted);
        _noThanksBtn?.Owner.SetActive(run.Mode != EModeGame.Police);
    }

    private void OfferNoThanks()
    {
        if (!isClickAds && !noThanksHasRun)
            _noThanksBtn?.Owner.SetActive(true);
    }

    private void ShowBackground(int index, bool shown)
    {
        if (index < _bgSprites.Count)
            _bgSprites[index].SetActive(shown);
    }

    /// <summary>A loss pays the distance and the points, and nothing for the clock, the goal or the pick-ups.</summary>
    private void Pay(RunSummary run)
    {
        levelText?.Write(Experience?.CurrentLevel ?? GameData.Level);
        timeRemainingText?.Text = TimeUtils.MinutesToHours(run.TimeLeft);
        totalDistanceText?.Text = Invariant($"{run.Distance:0.00}km");
        timeBonusText?.Text = WinPayout.Clock(run.TimeLeft);
        pointsText?.Write(run.Points);
        missionScoreText?.Write(0);
        int distanceCoins = (int)(run.Distance * WinPayout.CoinsPerKilometre);
        int pointCoins = run.Points * WinPayout.CoinsPerPoint;
        distanceToGoldTxt?.Write(distanceCoins);
        pointsToGoldTxt?.Write(pointCoins);
        totalGold = distanceCoins + pointCoins;
        totalScoreText.Write(totalGold);
        Currency?.AddCurrency(EResourceType.Coin, totalGold, isFill: true);
        FlyCoins(totalScoreText, totalGold, 0.4f, justPaid: true);
    }

    private void LeaveTo(Action then)
    {
        if (IsLeaving)
            return;

        if (!TrackingData.IngameLevelEndLogged)
            TrackingData.LogLevelEnd("lose");

        ShowInterstitialIfOn(LoseInterstitialSwitch, LoseInterstitial);
        Leave(then, showInterstitial: false);
    }
}
