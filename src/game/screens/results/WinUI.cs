/*
 * Turns a finished run into one WinPayout and fills the rows, the total and the payment from it,
 * so that what is listed and what is paid agree. Open resets the screen, SetUp fills the labels
 * and stores the coins and gems at once, and PlaceContent then moves everything to the side away
 * from the ad. The count and the coin flight only act out a payment already made. Next and home
 * wait for the base's fade, and either one hands over the free car first while it is unclaimed.
 */
using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>
/// The result of every won race but a chase, and of a lost Endless, Challenge or SixLane run after No thanks: it lists
/// what the run earned, pays it at once, counts the total up, offers x3, announces new modes, and leads on.
/// </summary>
public sealed partial class WinUI : ResultScreen
{
    /// <summary>
    /// Seconds before the total starts to count; the coins fly after this plus the length of the
    /// count.
    /// </summary>
    public const float TotalCountDelay = 2f;

    /// <summary>Catalogue index of the car that the first result of an install hands over.</summary>
    public const int FreeCarIndex = 1;

    public Label? tileWinText;
    public Label? levelText;
    public Label? levelText2;
    public Image? leverSlider;
    public Label? timeRemainingText;
    public Label? timeRemainingText2;
    public Label? totalDistanceText;
    public Label? pointsText;
    public Label? missionTittleTxt;
    public Label? missionScoreText;
    public SceneObject? iconGoldGem;

    /// <summary>Row icons that follow the row's title: child 0 for a race, child 1 for a run of pick-ups.</summary>
    public List<SceneObject> rowIconsByRun = [];
    public Label? timeTittleTxt;
    public Label? timeBonusText;
    public Label? timeToGoldTxt;
    public Label? distanceToGoldTxt;
    public Label? pointsToGoldTxt;
    public Label? pickUpToGoldTxt;
    public SceneObject? pickUpRow;
    public Label totalScoreText = null!;
    public Button? _homeButton;
    public Button? _nextButton;
    public Button? _x3RewardButton;
    public Button? _closeNewModeBtn;
    public UiRect? _bg;
    public UiRect? _rightContet;
    public UiRect? _rightUnlockModeContent;
    public List<SceneObject> _rootsDisplay = [];
    public SceneObject? _confetti;
    public SceneObject? _unlockNewMode;
    /// <summary>
    /// Mode pictures by index: 0 for Mission, 1 for Dual, 2 for SixLane.
    /// </summary>
    public List<SceneObject> tile = [];
    /// <summary>
    /// Card pictures in the order of NewModeCard.ModeUnlockLevels.
    /// </summary>
    public List<SceneObject> modesShow = [];
    public SceneObject? timePad;
    public SceneObject? _timeHolder;

    /// <summary>The balance that the coins fly to, in the top corner away from the content.</summary>
    public UiRect? balancePill;

    /// <summary>
    /// Whether this opening announced new modes; GoOn then sends a finished Mission to the mode
    /// choice instead of the level choice.
    /// </summary>
    private bool _isUnlockNewMode;

    private NewModeCard? newModeCard;

    /// <summary>
    /// The rows of the latest opening, null until the first.
    /// </summary>
    public WinPayout? Payout { get; private set; }

    protected override Label? CountedLabel => totalScoreText;

    /// <summary>
    /// The card holds the _rootsDisplay list itself, so it covers and restores whatever the list
    /// contains at that moment.
    /// </summary>
    private NewModeCard NewModeCard => newModeCard ??= new NewModeCard(this, _unlockNewMode, modesShow, _rootsDisplay, _closeNewModeBtn);

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _homeButton.BindButton(OnClickHome);
        _nextButton.BindButton(OnClickNext);
        _x3RewardButton.BindButton(OnClickX3Reward);
        _closeNewModeBtn.BindButton(CloseNewModePopup);
    }

    /// <param name="data">A first value of true puts the content on the right.</param>
    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        // Null or empty data, or a first value that is not a bool, puts the content on the left.
        bool onRight = data is [bool right, ..] && right;
        // Cleared before SetUp, which sets it again through AnnounceNewMode.
        _isUnlockNewMode = false;
        timePad?.SetActive(true);
        SetUp();
        PlayWinnerEntrance();
        AdsManager.ShowMRec("winui", onRight ? GlobalManager.AdMrecLeftName : GlobalManager.AdMrecRightName);
        PlaceContent(onRight);
        _x3RewardButton?.Interactable = true;
        _unlockNewMode?.SetActive(false);
        foreach (var root in _rootsDisplay)
            root.SetActive(true);

        // A run that gets here with no end logged counts as lost, as after No thanks; an end
        // already logged is kept.
        if (!TrackingData.IngameLevelEndLogged)
            TrackingData.LogLevelEnd("lose");
    }

    public void OnClickX3Reward() =>
        AskForTriple(_x3RewardButton, TripleRewardPlacement, () => CountUp.Run(this, totalScoreText, () => totalGold, 0f));

    public void OnClickNext() => Leave(GoOn);

    public void OnClickHome() => Leave(() =>
    {
        if (GameData.IsClaimFreeCar != 0)
            GameAPI.StartMainMenu(true, null);
        else
            ClaimFreeCar();
    });

    public void CloseNewModePopup()
    {
        Play("ui_click");
        // Leaves _isUnlockNewMode set, so Next still leads to the new modes after the card is
        // closed.
        NewModeCard.Hide();
    }

    private void SetUp()
    {
        var run = RunSummary.FromRace();
        var payout = WinPayout.For(run);
        Payout = payout;
        _x3RewardButton?.Interactable = true;
        tileWinText?.Text = payout.Title;
        ShowModeTile(GameData.SelectedMode);
        ShowLevel();
        ShowRows(run, payout);
        // A Mission with 45.7 s left, 2.5 km, 10 points, a goal of 500 and 3 coins picked up gives
        // 4500 + 2500 + 1000 + 500 + 3 = 8503.
        totalGold = payout.Total;
        totalScoreText.Write(0);
        // The total is passed as a function over the field, so it returns the tripled value once
        // an x3 has been earned.
        CountUp.Run(this, totalScoreText, () => totalGold, TotalCountDelay);
        Currency?.AddCurrency(EResourceType.Coin, totalGold, isFill: true);
        // Gems are paid in every mode, though only Endless and bonus runs list them, and the x3
        // leaves them as they are.
        Currency?.AddCurrency(EResourceType.Gem, run.Gems, isFill: true);
        // Comes after the coins are stored: the balance shown is first set back by this amount,
        // then the flight brings it up.
        FlyCoins(totalScoreText, totalGold, TotalCountDelay + CountUp.Duration, justPaid: true);
        AnnounceNewMode();
    }

    private void ShowModeTile(EModeGame storedMode)
    {
        foreach (var picture in tile)
            picture.SetActive(false);

        int shown = storedMode switch
        {
            EModeGame.Mission => 0,
            EModeGame.Dual => 1,
            EModeGame.SixLane => 2,
            _ => -1,
        };
        // Other modes give -1 and show no picture; the upper bound allows for a list with fewer
        // pictures.
        if (shown >= 0 && shown < tile.Count)
            tile[shown].SetActive(true);
    }

    private void ShowLevel()
    {
        int level = Experience?.CurrentLevel ?? GameData.Level;
        float experience = Experience?.CurrentExp ?? GameData.Exp;
        levelText?.Write(level);
        levelText2?.Write(level);
        // The bar is full at 100 experience, so 37.5 fills it to 0.375.
        leverSlider?.FillAmount = experience / 100f;
    }

    private void ShowRows(RunSummary run, WinPayout payout)
    {
        string timeLeft = TimeUtils.MinutesToHours(run.TimeLeft);
        timeRemainingText?.Text = timeLeft;
        timeRemainingText2?.Text = timeLeft;
        totalDistanceText?.Text = Invariant($"{run.Distance:0.00}km");
        pointsText?.Write(run.Points);
        timePad?.SetActive(payout.ShowsTimePad);
        // Hidden in a Dual, where TimeCoins stays 0, so no hidden amount goes into the total.
        _timeHolder?.SetActive(payout.ShowsTimeRow);
        missionTittleTxt?.Text = payout.GoalTitle;
        missionScoreText?.Write(payout.GoalValue);
        ShowGoalIcon(payout.GoalShowsGems);
        timeTittleTxt?.Text = payout.TimeTitle;
        timeBonusText?.Text = payout.TimeValue;
        timeToGoldTxt?.Write(payout.TimeCoins);
        distanceToGoldTxt?.Write(payout.DistanceCoins);
        pointsToGoldTxt?.Write(payout.PointCoins);
        // Endless and bonus runs count their coins in the time row and have 0 here, which keeps
        // them from being listed twice.
        pickUpRow?.SetActive(payout.PickUpCoins > 0);
        pickUpToGoldTxt?.Write(payout.PickUpCoins);
    }

    private void ShowGoalIcon(bool gems)
    {
        ShowOneOfTwo(iconGoldGem, gems);
        foreach (var icons in rowIconsByRun)
            ShowOneOfTwo(icons, gems);
    }

    private static void ShowOneOfTwo(SceneObject? icons, bool second)
    {
        // Null, or an object without both icons, is left as it is.
        if (icons is not { Children.Count: >= 2 })
            return;

        icons.Children[0].SetActive(!second);
        icons.Children[1].SetActive(second);
    }

    /// <summary>The content sits on one side and the ad on the other; the backdrop and the rows turn to match.</summary>
    private void PlaceContent(bool onRight)
    {
        if (_rightContet is { } content)
        {
            // Both anchors are the same point at mid-height, so the offset of 500 runs inward from
            // the chosen edge and the size does not stretch with the parent.
            var anchor = new Vector2(onRight ? 1f : 0f, 0.5f);
            content.AnchorMin = anchor;
            content.AnchorMax = anchor;
            content.AnchoredPosition = new Vector2(onRight ? -500f : 500f, 0f);
        }

        // The backdrop turns when the content is on the right, the rows when it is on the left.
        // Rotations are set outright, so reopening on either side does not add them up.
        _bg?.Owner.LocalRotation = Rotations.Euler(0f, onRight ? 180f : 0f, 0f);
        foreach (var root in _rootsDisplay)
            root.LocalRotation = Rotations.Euler(0f, onRight ? 0f : 180f, 0f);

        if (balancePill is { } pill)
        {
            var corner = onRight ? Anchor.TopLeft : Anchor.TopRight;
            pill.AnchorMin = corner;
            pill.AnchorMax = corner;
            pill.Pivot = corner;
            // Abs drops the sign left by the last opening: an X of -40 becomes 40 in the left
            // corner and goes back to -40 in the right one.
            pill.AnchoredPosition = pill.AnchoredPosition with { X = MathF.Abs(pill.AnchoredPosition.X) * (onRight ? 1f : -1f) };
        }

        if (_rightUnlockModeContent is { } unlock)
        {
            // The card fills the half of its parent on the content's side, at full height.
            unlock.AnchorMin = new Vector2(onRight ? 0.5f : 0f, 0f);
            unlock.AnchorMax = new Vector2(onRight ? 1f : 0.5f, 1f);
        }
    }
}
