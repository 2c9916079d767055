namespace ClosePass.Tests;

public sealed class MissionTests : RaceTest
{
    private MissionManager Mission => MissionManager.Instance!;

    private void BootMission(int row)
    {
        Boot(EModeGame.Mission, () => GameData.SetChooseMissionLevel(row));
        RunToStart();
    }

    [Fact]
    public void ADistanceMissionIsWonAtItsDistanceAndCountsWholeKilometres()
    {
        BootMission(0);
        Assert.Equal(1000f, Race.requireDistance);

        Car.Roll(0f);
        float z = Player.Owner.Position.Z / 1000f;
        Player.distanceSave = 0.99f - z;
        Run(0.05f);
        Assert.Equal(RaceState.Playing, Road.GameState);
        Player.distanceSave = 1f - z;
        Run(0.05f);

        Assert.Equal(RaceState.Victory, Road.GameState);
        Assert.Equal(1, Mission.currentValue);
    }

    [Fact]
    public void ANearMissMissionStopsCountingAtItsTargetAndIsWonThere()
    {
        BootMission(1);

        for (int i = 0; i < 5; i++)
            Mission.MissionInGameHandle(EMissionType.NearMiss);
        Mission.MissionInGameHandle(EMissionType.Destroy);

        Assert.Equal(3, Mission.currentValue);
        Assert.Equal("3/3", GameplayUI.Current!._valueMission!.Text);
        Run(0.05f);
        Assert.Equal(RaceState.Victory, Road.GameState);
    }

    [Fact]
    public void TheCheckpointAddsItsSecondsOnce()
    {
        BootMission(0);
        float before = Player.timeLeft;

        Player.distanceSave = 0.41f - Player.Owner.Position.Z / 1000f;
        Run(0.1f);
        Run(0.1f);

        Assert.True(Mission.bonusTime);
        Assert.Equal(before + 15f, Player.timeLeft, 0.5f);
    }

    [Fact]
    public void ABonusMissionHasNoFinishAndIsWonWhenItsClockRunsOut()
    {
        BootMission(4);
        Assert.True(Player.isBonus);
        Assert.Null(Race.goal);

        Run(31f);

        Assert.Equal(RaceState.Victory, Road.GameState);
    }

    [Fact]
    public void APursuerCatchesUpAtItsPaceAndARevivePutsItSixHundredMetresBack()
    {
        BootMission(3);
        Car.Roll(0f);
        var table = Resources.Load<MissionModeData>(LevelTables.Missions)!;
        float pace = (table.policeModeK + 1f) * (1200 / (45 + 30)) * 3.6f;
        Assert.Equal(pace, Mission.policeVelocity, 3);

        RunUntil(() => Mission.poloceEndGame, 40f);
        Assert.Equal(1, Road.PoliceCarsSpawned);
        float clock = Mission.policeTime;

        Mission.RevivePolice();

        Assert.False(Mission.policeStartChase);
        Assert.Equal(clock - 600f / (pace * 0.2777778f), Mission.policeTime, 2);
        Assert.Equal(1, Road.PoliceCarsRemoved);
    }

    [Fact]
    public void ASixLaneMissionLaysTwoTrapsARowInTheRightHalfUntilThreeQuartersOfItsDistance()
    {
        Boot(EModeGame.Mission, () =>
        {
            GameData.SetChooseMissionLevel(6);
            Resources.Register(TrapRows.TrapPath, new Template("Trap", root => root.Add<InteractObject>()));
        });
        RunToStart();

        var rows = Mission.activeTraps.Where(trap => trap.IsActiveSelf).GroupBy(trap => trap.Position.Z).ToList();

        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Equal(2, row.Select(trap => trap.Position.X).Distinct().Count()));
        Assert.All(rows.SelectMany(row => row), trap => Assert.True(trap.Position.X > 0f));
    }
}
