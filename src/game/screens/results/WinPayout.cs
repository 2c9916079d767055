using static System.FormattableString;

namespace ClosePass.Game;

/// <summary>The rows of the win screen and what each adds to the total.</summary>
/// <remarks>
/// Every row shows exactly what it adds, and coins picked up are paid once: in Endless and bonus runs they are the
/// "Gold:" row, fifty to the coin; elsewhere they have a row of their own, at face value.
/// </remarks>
public sealed record WinPayout
{
    public const int CoinsPerPickedUpCoin = 50;
    public const int CoinsPerSecondLeft = 100;
    public const int CoinsPerKilometre = 1000;
    public const int CoinsPerPoint = 100;

    public string Title { get; init; } = "";

    public string GoalTitle { get; init; } = "";

    /// <summary>The number beside the goal row's title: gems in a pick-up run, else the goal's coins.</summary>
    public int GoalValue { get; init; }

    /// <summary>On, the goal row counts gems and shows the gem icon.</summary>
    public bool GoalShowsGems { get; init; }

    public bool ShowsTimeRow { get; init; } = true;

    /// <summary>Off in SixLane, which has no clock to show.</summary>
    public bool ShowsTimePad { get; init; } = true;

    public string TimeTitle { get; init; } = "";

    public string TimeValue { get; init; } = "";

    public int TimeCoins { get; init; }

    public int GoalCoins { get; init; }

    public int DistanceCoins { get; init; }

    public int PointCoins { get; init; }

    /// <summary>Coins picked up in a run whose time row is not about them; 0 hides their row.</summary>
    public int PickUpCoins { get; init; }

    public int Total => TimeCoins + GoalCoins + DistanceCoins + PointCoins + PickUpCoins;

    public static WinPayout For(RunSummary run)
    {
        var payout = new WinPayout
        {
            Title = TitleOf(run.Mode),
            DistanceCoins = (int)(run.Distance * CoinsPerKilometre),
            PointCoins = run.Points * CoinsPerPoint,
            TimeTitle = "Time Remaining:",
            TimeValue = Clock(run.TimeLeft),
            GoalTitle = run.Mode == EModeGame.Mission ? "Mission:" : "Challenge:",
            GoalValue = run.GoalReward,
            GoalCoins = run.GoalReward,
            PickUpCoins = run.Coins,
        };

        if (run.Mode == EModeGame.Endless || run.IsBonus)
        {
            return payout with
            {
                GoalTitle = "Diamond:",
                GoalValue = run.Gems,
                GoalShowsGems = true,
                GoalCoins = 0,
                TimeTitle = "Gold:",
                TimeValue = Invariant($"{run.Coins}"),
                TimeCoins = run.Coins * CoinsPerPickedUpCoin,
                PickUpCoins = 0,
            };
        }

        return run.Mode switch
        {
            EModeGame.Mission or EModeGame.Challenge => payout with { TimeCoins = (int)run.TimeLeft * CoinsPerSecondLeft },
            EModeGame.Dual => payout with { GoalTitle = "Reward:", ShowsTimeRow = false },
            EModeGame.SixLane => payout with { ShowsTimePad = false },
            _ => payout,
        };
    }

    /// <summary>Whole minutes and seconds, two digits each.</summary>
    public static string Clock(float seconds)
    {
        int whole = (int)seconds;
        return Invariant($"{whole / 60:00}:{whole % 60:00}");
    }

    private static string TitleOf(EModeGame mode) => mode switch
    {
        EModeGame.Endless => "Endless Completed",
        EModeGame.Mission => "Mission Completed",
        EModeGame.Challenge => "Challenge Completed",
        EModeGame.Dual => "Dual Completed",
        _ => " Completed",
    };
}
