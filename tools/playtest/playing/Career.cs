namespace ClosePass.Playtest;

/// <summary>One race as a player would have it: started from the mode screen, driven by the autopilot, and left by the result screen's buttons.</summary>
/// <param name="Goal">A mission's kind and how far towards its goal the race came, as "NearMiss 4/6"; in a duel, how far the rival was ahead at the end.</param>
/// <param name="Coins">The coins held after the race, before the garage.</param>
/// <param name="Kind">A mission's kind, as "Police" or "NearMiss"; else the mode.</param>
public sealed record RaceRow(EModeGame Mode, int Level, int Try, bool Won, float TimeLeft, int Payout, string Car, int PlayerLevel, string Goal, int Coins, int Gems, string Kind);

/// <summary>
/// A player's career, from a fresh install: it starts races from the mode screen, lets the autopilot drive, leaves
/// the result screens by their buttons, and spends its coins in the garage as a player would.
/// </summary>
public sealed class Career
{
    /// <summary>Game seconds that any one race may take, from its loading to its result screen.</summary>
    private const float RaceLimit = 400f;

    /// <summary>Seconds within which the mode screen's popups have come.</summary>
    private const float PopupsArrive = 2f;

    /// <summary>The buttons that lead from a result screen or a popup back towards the menus, in the order a player would take them.</summary>
    private static readonly string[] WaysOut =
    [
        "WinUI._closeNewModeBtn", "WinPoliceUI._closeNewModeBtn", "LoseUI._noThanksBtn", "WinUI._homeButton",
        "WinPoliceUI._homeButton", "LoseUI._homeButton", "UnlockNewCar.claimButton", "ReceiveUI.claimBtn",
        "DailyRewardsUI.closeBtn", "RatePopup._popupRating._closeButton", "ShowRewardSpin.gotItBtn", "UpgradeUI._backButton",
        "GarageUI._closeButton", "MenuMainUI._backBtn",
    ];

    private readonly Playthrough game;
    private readonly StepPlayer steps;
    private readonly Shopper shopper;

    public Career(Playthrough game)
    {
        this.game = game;
        steps = new StepPlayer(game);
        shopper = new Shopper(game, steps);
    }

    public List<RaceRow> Rows { get; } = [];

    /// <summary>Off, the career goes straight from one race to the next and never into the garage.</summary>
    public bool Shops { get; init; } = true;

    public event Action<RaceRow>? RaceEnded;

    /// <summary>What was bought or taken in the garage, in order.</summary>
    public List<Purchase> Purchases => shopper.Purchases;

    /// <summary>The races, counted from one, after which something new could be paid for or taken.</summary>
    public List<int> Affordable => shopper.Affordable;

    /// <summary>The player level at which each mode first showed as open.</summary>
    public Dictionary<EModeGame, int> OpenedAt { get; } = [];

    public void Start()
    {
        steps.Play("boot");
        steps.Play("until SelectModeUI 40");
        BackToModes();
    }

    /// <summary>Plays the level of a mode until it is won, at most that many times.</summary>
    public RaceRow PlayUntilWon(EModeGame mode, int level, int tries)
    {
        RaceRow row = null!;
        for (int attempt = 1; attempt <= tries; attempt++)
        {
            row = Race(mode, level, attempt);
            if (row.Won)
                break;
        }

        return row;
    }

    /// <param name="rammingAfter">Game seconds after which the autopilot runs into the next car, which ends a race that has no end.</param>
    public RaceRow Race(EModeGame mode, int level, int attempt, float rammingAfter = RaceLimit)
    {
        GameData.SelectedMode = mode;
        if (mode == EModeGame.Mission)
            GameData.SetChooseMissionLevel(level);

        int coinsBefore = GameData.GetCurrency(EResourceType.Coin);
        string car = GameData.CarInfoSelect.carName;
        GameAPI.StartGameFromMain();
        game.WaitUntil(() => Pelto_GamePlayManager.Instance is { gameStarted: true } ? null : "The race did not start.", 30f);
        game.Pilot.Engage(PilotMode.Dodge);
        for (float driven = 0f; driven < rammingAfter && Pelto_GamePlayManager.Instance is { HasEnded: false }; driven += Playthrough.FrameTime)
            game.Step();

        if (Pelto_GamePlayManager.Instance is { HasEnded: false })
        {
            game.Pilot.Engage(PilotMode.Ram);
            game.WaitUntil(() => Pelto_GamePlayManager.Instance is { HasEnded: true } ? null : "The race did not end: " + DescribeRace(), RaceLimit);
        }

        var race = Pelto_GamePlayManager.Instance!;
        bool won = race.world.GameState == RaceState.Victory && race.player is { isLoseDual: false };
        float timeLeft = race.player?.timeLeft ?? 0f;
        string kind = mode == EModeGame.Mission ? KindOf(GameAPI.Instance._currentMission) : mode.ToString();
        string goal = MissionManager.Instance is { } mission && mode == EModeGame.Mission
            ? $"{GameAPI.Instance._currentMission?.missionType} {mission.currentValue}/{mission.targetValue}"
            : race.world.Rival is { } rival && race.player is { } driver
                ? $"rival {rival.distance - driver.distance * 1000f:+0;-0} m"
                : "";
        game.Pilot.Engage(PilotMode.Off);
        BackToModes();
        int coins = GameData.GetCurrency(EResourceType.Coin);
        var row = new RaceRow(mode, level, attempt, won, timeLeft, coins - coinsBefore, car, GameData.Level, goal, coins, GameData.GetCurrency(EResourceType.Gem), kind);
        Rows.Add(row);
        NoteOpenModes();
        if (Shops)
            shopper.Visit(Rows.Count);

        RaceEnded?.Invoke(row);

        return row;
    }

    /// <summary>Presses the way out of whatever shows until the mode screen is back with nothing over it.</summary>
    private void BackToModes()
    {
        float waited = 0f;
        while (!AtModes() || !StillAtModesAfter(PopupsArrive))
        {
            if (waited > 90f)
                throw new ScriptException("No way led back to the mode screen from " + string.Join(", ", ShowingViews()) + ".");

            // The day's reward is claimed, as a player would, before the popup is closed.
            if (Scenes.Find<DailyRewardsUI>() is { IsShowing: true, canClaim: true } daily)
                steps.Play($"click DailyRewardsUI.dailyRewardItems[{daily.currDay}]._clickBtn");
            else if (WaysOut.FirstOrDefault(IsReachable) is { } button)
                steps.Play($"click {button}");

            game.Wait(0.5f);
            waited += 0.5f;
        }
    }

    /// <summary>A road with its own rules names the kind; on the plain road the goal does, a distance, near misses or knock-outs.</summary>
    private static string KindOf(LvMissionConfig? mission) => mission switch
    {
        null => "Mission",
        { missionLevel: not EMissionLevel.Normal } => mission.missionLevel.ToString(),
        { missionType: EMissionType.Normal } => "Distance",
        _ => mission.missionType.ToString(),
    };

    /// <summary>Waits for the popups that the mode screen opens a moment after it shows, such as the day's reward.</summary>
    private bool StillAtModesAfter(float seconds)
    {
        game.Wait(seconds);
        return AtModes();
    }

    private static string DescribeRace() => Pelto_GamePlayManager.Instance?.player is { } player
        ? $"crashed {player.crashed}, {player.speed:0} km/h at {player.Owner.Position}, time scale {Time.Scale}, over {string.Join(", ", ShowingViews())}"
        : "there is no player";

    private static IEnumerable<string> ShowingViews() =>
        Scenes.FindAll<View>().Where(view => view.IsShowing).Select(view => view.GetType().Name);

    private static bool AtModes() => Scenes.Find<SelectModeUI>() is { IsShowing: true } && !WaysOut.Any(IsReachable);

    private static bool IsReachable(string path)
    {
        try
        {
            return Target.Parse(new Scanner(path)).WhyUnreachable() is null;
        }
        catch (ScriptException)
        {
            return false;
        }
    }

    private void NoteOpenModes()
    {
        foreach (var mode in Enum.GetValues<EModeGame>())
        {
            if (!OpenedAt.ContainsKey(mode) && IsOpen(mode))
                OpenedAt[mode] = GameData.Level;
        }
    }

    /// <summary>Whether the mode's button on the mode screen shows as open.</summary>
    public static bool IsOpen(EModeGame mode) =>
        Scenes.FindAll<SelectModeButton>().Any(button => button.mode == mode && button.isUnlockedMode);
}
