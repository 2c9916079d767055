/*
 * Pays for a finished chase as soon as the screen opens, then leads to another race or the main
 * menu. Open lets the base reset its state and fetch the services, and SetUp then adds the
 * experience, announces new modes and stores the coins; the counting total and the flying coins
 * only act out what is already paid. The x3 and both ways out go through the base, which lets each
 * happen once per opening. The new-mode card comes on a timer, well after Open has put the plain
 * layout back.
 */
using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>The result of a chase: a share of experience, twice the chase score in coins, x3 for an ad, then again or home.</summary>
public sealed class WinPoliceUI : ResultScreen
{
    public const float TotalCountDelay = 2f;
    public const int CoinsPerChasePoint = 2;

    public Label? totalDistanceValue;
    public Label? totalDistancePoint;
    public Label? knockPoliceValue;
    public Label? knockPolicePoint;
    public Label rewardValue = null!;
    public Button? _homeButton;
    public Button? _nextButton;
    public Button? _x3RewardButton;
    public Button? _closeNewModeBtn;
    public SceneObject? _groupBtns;
    public SceneObject? _rootMask;
    public SceneObject? _iconRank;
    public List<SceneObject> _rootsDisplay = [];
    public SceneObject? _unlockNewMode;

    /// <summary>The new-mode card's picture for each level that opens modes.</summary>
    public List<SceneObject> modesShow = [];

    /// <summary>
    /// Made on first use and kept for later openings.
    /// </summary>
    private NewModeCard? newModeCard;

    /// <summary>Half the experience that a won race gives at that player level.</summary>
    public static float ExperienceFor(int level) => level switch
    {
        < 6 => 50f,
        <= 10 => 25f,
        < 16 => 16.666666f,
        < 20 => 12.5f,
        < 24 => 10f,
        < 26 => 8.333333f,
        < 28 => 7.142857f,
        < 30 => 6.25f,
        _ => 5.5f,
    };

    protected override Label? CountedLabel => rewardValue;

    /// <summary>The experience of a chase can reach a level that opens modes, so this screen announces it too.</summary>
    private NewModeCard NewModeCard => newModeCard ??= new NewModeCard(this, _unlockNewMode, modesShow, CoveredByNewModeCard(), _closeNewModeBtn);

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _homeButton.BindButton(OnClickHome);
        _nextButton.BindButton(OnClickNext);
        _x3RewardButton.BindButton(OnClickX3Reward);
        _closeNewModeBtn.BindButton(CloseNewModePopup);
    }

    public override void Open(object?[]? data = null)
    {
        // Must come before SetUp, which pays through the Currency and Experience fetched here and
        // skips a payment whose service is null.
        base.Open(data);
        SetUp();
        PlayWinnerEntrance();
        AdsManager.ShowMRec("winui", GlobalManager.AdMrecLeftName);
        _x3RewardButton?.Interactable = true;
        // Clears a card left from an earlier opening; one announced by SetUp shows only after its
        // delay, so this does not cancel it.
        ShowLayout();
        if (!TrackingData.IngameLevelEndLogged)
            TrackingData.LogLevelEnd("lose");
    }

    public void OnClickNext() => Leave(() =>
    {
        if (Pelto_GamePlayManager.Instance is { } race)
            race.RestartGame();
        else
            GameAPI.StartGame();
    });

    public void OnClickHome() => Leave(() => GameAPI.StartMainMenu(true, null));

    public void OnClickX3Reward() =>
        AskForTriple(_x3RewardButton, TripleRewardPlacement, () => CountUp.Run(this, rewardValue, () => totalGold, 0f));

    public void CloseNewModePopup()
    {
        Play("ui_click");
        ShowLayout();
    }

    private void SetUp()
    {
        // Read before AddExp, because Announce compares it with the level afterwards: 5 before and
        // 6 after announces level 6. Without a race that kept a level, the current one stands in.
        int levelBefore = Pelto_GamePlayManager.Instance is { levelPlayer: > 0 } race ? race.levelPlayer : GameData.Level;
        Experience?.AddExp(ExperienceFor(GameData.Level));
        NewModeCard.Announce(levelBefore);
        var traffic = Pelto_TrafficManager.Instance;
        int distancePoints = traffic?.pointDistance ?? 0;
        int knockPoints = traffic?.pointKnock ?? 0;
        totalDistanceValue?.Text = Invariant($"{RunSummary.FromRace().Distance:0.00}km");
        totalDistancePoint?.Write(distancePoints);
        // Whole division for display only: 250 knock points show as 2, while the coins below count
        // all 250.
        knockPoliceValue?.Write(knockPoints / 100);
        knockPolicePoint?.Write(knockPoints);
        // 250 knock points and 120 for distance give 740 coins; an earned x3 then adds 1480 and
        // leaves the total at 2220.
        totalGold = (knockPoints + distancePoints) * CoinsPerChasePoint;
        rewardValue.Write(0);
        CountUp.Run(this, rewardValue, () => totalGold, TotalCountDelay);
        Currency?.AddCurrency(EResourceType.Coin, totalGold, isFill: true);
        // Has to follow the payment, since justPaid shows the stored balance less this amount.
        FlyCoins(rewardValue, totalGold, TotalCountDelay + CountUp.Duration, justPaid: true);
    }

    private List<SceneObject> CoveredByNewModeCard()
    {
        // A copy, taken once when the card is made, so roots added to _rootsDisplay later are not
        // covered by it.
        List<SceneObject> parts = [.. _rootsDisplay];
        foreach (var part in new[] { _groupBtns, _rootMask, _iconRank })
        {
            if (part is not null)
                parts.Add(part);
        }

        return parts;
    }

    private void ShowLayout()
    {
        _unlockNewMode?.SetActive(false);
        _groupBtns?.SetActive(true);
        _rootMask?.SetActive(true);
        _iconRank?.SetActive(true);
        foreach (var root in _rootsDisplay)
            root.SetActive(true);
    }
}
