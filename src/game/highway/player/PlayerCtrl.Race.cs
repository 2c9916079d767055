namespace ClosePass.Game;

// The car's part in the start, the end and the revive of a race.
public sealed partial class PlayerCtrl
{
    /// <summary>Seconds of real time before the result screen opens; a mission first shows its banner longer.</summary>
    private const float ResultDelay = 2f;
    private const float MissionResultDelay = 4.5f;

    /// <summary>Seconds of real time before the revived car is handed back.</summary>
    private const float ReviveControlDelay = 3f;

    private const int TableTailForEndless = 6;

    public void LoadRequire()
    {
        nearMisses = 0;
        numDestroy = 0;
        distance = 0f;
        distanceSave = 0f;
        timeLeft = 0f;
        points = 0;
        gold = 0;
        gem = 0;
        booster = 0;
        isBonus = false;
        isLoseDual = false;
        var mode = Mode;
        if (mode == EModeGame.Endless)
        {
            gameRequire = null;
            return;
        }

        int level = GameData.GetLevel(mode);
        switch (mode)
        {
            case EModeGame.Dual:
                var duel = GameAPI.Instance.chosenDuel ?? PickLevel(Resources.Load<DualModeData>(LevelTables.Duels)?.dualData, level);
                GameAPI.Instance.chosenDuel = null;
                gameRequire = duel;
                if (duel is not null && GameplayManager is { } manager)
                    manager.requireDistance = duel.distance;
                break;
            case EModeGame.Challenge or EModeGame.Police or EModeGame.SixLane:
                var challenge = PickLevel(Resources.Load<ChallengeModeData>(LevelTables.Challenges)?.challengeData, level);
                gameRequire = challenge;
                timeLeft = mode == EModeGame.Police ? 0f : challenge?.challengeStats.timeRequire ?? 0f;
                break;
            case EModeGame.Mission:
                var mission = GameAPI.Instance._currentMission;
                gameRequire = mission;
                if (mission is not null)
                {
                    timeLeft = mission.timeRequire;
                    isBonus = mission.isBonus;
                    if (GameplayManager is { } missionManager)
                        missionManager.requireDistance = mission.value;
                }

                break;
        }
    }

    /// <summary>The level's record; past the end of the table, one of its last six, the stored level left alone.</summary>
    public static T? PickLevel<T>(T[]? table, int level)
        where T : class
    {
        if (table is not { Length: > 0 })
            return null;

        int count = table.Length;
        if (level < count)
            return table[Math.Max(0, level)];

        return table[Rng.Range(Math.Max(0, count - TableTailForEndless), count)];
    }

    public void InitCarModePolice(bool isRevive)
    {
        if (Mode != EModeGame.Police)
            return;

        isSidePolice = false;
        timeSidePolice = 0f;
        currentHp = MaxHp;
        vfxSmoke?.SetActive(false);
        if (isRevive)
        {
            reviveTimes--;
        }
        else
        {
            speed = maxSpeed;
            reviveTimes = 2;
        }

        timerLowSpeed = 0f;
    }

    public void GameWin() => EndRace(won: true, isCrash: false);

    public void GameOver(bool isCrash) => EndRace(won: false, isCrash);

    private void EndRace(bool won, bool isCrash)
    {
        if (crashed)
            return;

        crashed = true;
        if (isNitroBoost)
            StopNitroBoost();

        NitroButton(false);
        NitroGas(false);
        StopHorn();
        Rigid.Drag = 1f;
        if (CarController is { } car)
        {
            car.CanControl = false;
            car.EngineRunning = false;
            if (car.HasLights)
                car.IndicatorsAll = true;
        }

        var manager = GameplayManager;
        if (manager is not null)
            manager.gameStarted = false;

        Pelto_Events.Event_OnPlayerDied(this);
        Main.Sound.Stop(SoundType.MUSIC);
        (won ? SoundID.music_win : SoundID.music_lose).Play();
        HideFinishGate(manager, won);
        if (Mode == EModeGame.Mission)
        {
            GameplayUI.Current?.ShowMissionDone(won);
            AfterRealTime(MissionResultDelay, () => OpenResult(won));
        }
        else
        {
            if (!won && !isCrash)
                GameplayUI.Current?.HideView();

            AfterRealTime(ResultDelay, () => OpenResult(won));
        }
    }

    private static void HideFinishGate(Pelto_GamePlayManager? manager, bool won)
    {
        if (manager?.goal is not { } gate || !gate.IsAlive())
            return;

        if (won || Mode == EModeGame.Dual)
            gate.SetActive(false);
    }

    /// <summary>
    /// A delayed call of the result: it runs while the game is slowed or frozen, and does nothing once this car or
    /// this race is gone, or when a revive has put the car back in the race meanwhile.
    /// </summary>
    private void AfterRealTime(float delay, Action action)
    {
        int race = raceRun;
        Tween.Call(delay, () =>
        {
            if (race == raceRun && crashed)
                action();
        }, this).InRealTime();
    }

    // Counts the car's runs in this race: each revive starts another, so a late call of an earlier run is dropped.
    private int raceRun;

    private void OpenResult(bool won)
    {
        GameplayUI.Current?.HideView();
        if (!won)
        {
            Time.Scale = 0f;
            RaceScreens.OpenLose();
            return;
        }

        if (Mode == EModeGame.Police)
        {
            int policeScore = World?.PoliceScore ?? 0;
            if (GameData.GetScore(EModeGame.Police) < policeScore)
                RaceScreens.OpenHighScore(policeScore);
            else
                RaceScreens.OpenWinPolice();
        }
        else
        {
            RaceScreens.OpenWin();
        }
    }

    public void Revive()
    {
        crashed = false;
        caughtByPolice = false;
        raceRun++;
        InitCarModePolice(true);
        GameplayUI.Current?.MissionSetUp();
        if (CarController is { HasLights: true } lights)
            lights.IndicatorsAll = false;

        if (World is { } world)
            world.GameState = RaceState.Playing;

        var position = Owner.Position;
        bool sixLanes = GameplayManager?.IsSixLaneRace ?? false;
        float x = NearestLane(position.X);
        Owner.SetPose(
            new Vector3(x, position.Y + 2f, position.Z - (sixLanes ? 30f : 15f)),
            Quaternion.Identity);
        Rigid.AngularVelocity = Vector3.Zero;
        Rigid.Velocity = new Vector3(0f, 0f, 12f);
        int run = raceRun;
        Tween.Call(ReviveControlDelay, () =>
        {
            if (run != raceRun || crashed)
                return;

            Rigid.Drag = 0.01f;
            if (GameplayManager is { } manager)
                manager.gameStarted = true;

            if (CarController is { } car)
            {
                car.CanControl = true;
                car.EngineRunning = true;
                car.StartEngine();
            }
        }, this).InRealTime();
    }

    /// <summary>The centre of the lane nearest to x; the first one on a tie, and x itself on a road without lanes.</summary>
    public float NearestLane(float x)
    {
        var lanes = World?.Lanes;
        if (lanes is not { Count: > 0 })
            return x;

        float best = lanes[0];
        for (int i = 1; i < lanes.Count; i++)
        {
            if (MathF.Abs(lanes[i] - x) < MathF.Abs(best - x))
                best = lanes[i];
        }

        return best;
    }
}
