namespace ClosePass.Game;

// The two ends of a race, and the way back into it after a loss.
public sealed partial class Pelto_GamePlayManager
{
    /// <summary>In metres: traffic this close ahead of the car is cleared away before a revive.</summary>
    private const float ReviveClearance = 10f;

    private const float MusicRestartDelay = 0.35f;
    private const float MusicFadeSeconds = 5f;

    /// <summary>Experience per win, by the player level from which it holds.</summary>
    private static readonly (int FromLevel, float Exp)[] ExperiencePerWin =
    [
        (30, 11f),
        (28, 12.5f),
        (26, 14.285714f),
        (24, 16.666666f),
        (20, 20f),
        (16, 25f),
        (11, 33.333332f),
        (6, 50f),
        (int.MinValue, 100f),
    ];

    /// <summary>A race is over once it is won or lost; only a revive opens it again.</summary>
    public bool HasEnded => world.GameState is RaceState.GameOver or RaceState.Victory;

    public static float GetTimesRequiredToLevelUp(int level)
    {
        foreach (var (fromLevel, exp) in ExperiencePerWin)
        {
            if (level >= fromLevel)
                return exp;
        }

        return 100f;
    }

    public void GameWin()
    {
        world.ShowRoad(false);
        if (HasEnded)
            return;

        Logg.Log("Game win");
        StopRace();
        world.GameState = RaceState.Victory;
        levelPlayer = GameData.Level;
        Main.Service.Get<ExpService>()?.AddExp(GetTimesRequiredToLevelUp(levelPlayer));
        player?.GameWin();
        int level = GameData.GetLevel(Mode);
        bool replayedOlderMission = Mode == EModeGame.Mission && level != GameData.GetChooseMissionLevel();
        if (!replayedOlderMission)
            GameData.SetLevel(Mode, level + 1);

        if (Mode == EModeGame.Mission)
            GameData.CountPlayMissionWin++;

        TrackingData.LogLevelWin(level);
    }

    /// <param name="isCrash">True for a crash; false for a time-out, a crawl or a lost duel.</param>
    public void GameLose(bool isCrash)
    {
        world.ShowRoad(false);
        if (HasEnded)
            return;

        Logg.Log("Game lose");
        StopRace();
        world.GameState = RaceState.GameOver;
        player?.GameOver(isCrash);
        if (Mode == EModeGame.Mission)
            GameData.CountPlayMissionWin--;

        TrackingData.IngameTimeLose = Time.RealNow;
        TrackingData.LogLevelLose();
        if (TrackingData.IsLogEndWhenLose)
            TrackingData.LogLevelEnd("lose");
    }

    /// <summary>Continues a lost race, after the lose screen's rewarded ad.</summary>
    public void Revive()
    {
        world.ShowRoad(true);
        if (player is null || !player.IsAlive())
            return;

        Time.Scale = 1f;
        Main.Sound.Stop(SoundType.MUSIC);
        Tween.Call(MusicRestartDelay, StartRaceMusic, this).InRealTime();
        float clearUpTo = player.Owner.Position.Z + ReviveClearance;
        foreach (var car in world.SpawnedTrafficCars)
        {
            if (car.Owner.IsActive && car.Owner.Position.Z < clearUpTo)
                car.Hide();
        }

        player.Revive();
        TrackingData.LogLevelRevive();
    }

    /// <summary>One of the four race songs, faded in.</summary>
    public static void StartRaceMusic() =>
        GameSounds.AnyOf(SoundID.music_gameplay_1, SoundID.music_gameplay_4)
            .Play(loop: true, fade: new VolumeFade(0f, 1f, MusicFadeSeconds));

    private void StopRace()
    {
        if (countDown is not null)
        {
            countDown.Stop();
            countDown = null;
        }

        StopAllRoutines();
        gameStarted = false;
    }
}
