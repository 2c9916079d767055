namespace ClosePass.Game;

/// <summary>What a finished run leaves for the result screens to pay.</summary>
/// <param name="Mode">The mode that the race was run in.</param>
/// <param name="TimeLeft">Seconds on the clock when the race ended.</param>
/// <param name="Distance">Kilometres driven.</param>
/// <param name="Coins">Coins picked up on the road.</param>
/// <param name="Gems">Gems picked up on the road.</param>
/// <param name="GoalReward">The coins that the level's goal pays.</param>
/// <param name="CaughtByPolice">Whether a police car ended the run, rather than the traffic or the clock.</param>
public readonly record struct RunSummary(
    EModeGame Mode, bool IsBonus, float TimeLeft, float Distance, int Points, int Coins, int Gems, int GoalReward,
    bool CaughtByPolice = false)
{
    /// <summary>The run of the player car of the race that is loaded; an empty run of the stored mode when there is none.</summary>
    public static RunSummary FromRace()
    {
        var mode = Druvo_SceneManager.Instance?.gameMode ?? GameData.SelectedMode;
        if ((Pelto_GamePlayManager.Instance?.player ?? Scenes.Find<PlayerCtrl>()) is not { } player)
            return new RunSummary { Mode = mode };

        return new RunSummary(
            mode, player.isBonus, player.timeLeft, player.distance, player.points, player.gold, player.gem,
            player.gameRequire?.GetReward() ?? 0, player.caughtByPolice);
    }
}
