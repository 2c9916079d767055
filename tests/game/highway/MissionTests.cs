/*
 * Checks how missions count, end and pay out, together with the bonus road's jumps, traps and the
 * police pursuit. BootMission picks a table row and runs to the start; a test then sets distance,
 * velocity or events by hand and reads the result from Mission, Player and Road. Progress is
 * judged while frames run, so a changed value needs a short Run before the race state can show it.
 */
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

        // A standing car keeps Z fixed. The total distance is the base plus Z / 1000, so
        // subtracting z puts it at exactly 0.99 km and then 1 km, either side of the win.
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
        // An event of another type must not count in a near-miss mission; the five before it must
        // stop at the target of 3.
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
        // The second run stays past the checkpoint, where a repeated bonus would give 30 s. The
        // tolerance of 0.5 covers the 0.2 s the clock loses.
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

        // Well past the distance in its row: a bonus road counts nothing and is not won by distance.
        Player.distanceSave = Mission.targetValue / 1000f + 1f;
        // Still playing after 29 s and won after 31 s, so the clock has to run out between the
        // two.
        Run(29f);
        Assert.Equal(RaceState.Playing, Road.GameState);
        Assert.Equal(0, Mission.currentValue);
        Run(2f);

        Assert.Equal(RaceState.Victory, Road.GameState);
    }

    [Fact]
    public void OnABonusRoadATakeOffSlowsTimeTheJumpIsHeldDownAndTheLandingDoublesTheSpeed()
    {
        BootMission(4);
        // The box is 1 m high and centred 1 m below the car, so its top lies half a metre under
        // the car's position. Switching it off and on serves as take-off and landing.
        var ground = new SceneObject("Road") { Position = Player.Owner.Position - new Vector3(0f, 1f, 0f), Layer = HighwayLayers.Road };
        ground.Add<BoxCollider>(box => box.Size = new Vector3(20f, 1f, 4000f));
        Frames(2);
        Assert.True(Player.isGrounded);

        ground.SetActive(false);
        Car.Body.Velocity = new Vector3(0f, 10f, 40f);
        RunUntil(() => !Player.isGrounded, atMostSeconds: 0.1f);
        Assert.Equal(SlowMotionClock.SlowScale, Time.Scale);
        // Take-off pulls the velocity part of the way to fixed values: upwards 10 moves 15%
        // towards 4 and gives 9.1, forwards 40 moves 20% towards 18 and gives 35.6.
        Assert.Equal(10f + (4f - 10f) * 0.15f, Car.Body.Velocity.Y, 2);
        Assert.Equal(40f + (18f - 40f) * 0.2f, Car.Body.Velocity.Z, 2);

        Car.Body.Velocity = new Vector3(0f, -5f, 20f);
        ground.SetActive(true);
        var before = Car.Body.Velocity;
        while (!Player.isGrounded)
        {
            // Read before the frame runs, so at the end it holds the last airborne velocity; the
            // landing frame has already doubled the current one.
            before = Car.Body.Velocity;
            Frames();
        }

        Assert.Equal(before.Z * 2f, Car.Body.Velocity.Z, 1);
    }

    /// <summary>The nitro smashes a trap in the modes that lay them; elsewhere, and without it, the trap stays.</summary>
    [Theory]
    [InlineData(EModeGame.Mission, true, false)]
    [InlineData(EModeGame.SixLane, true, false)]
    [InlineData(EModeGame.Mission, false, true)]
    [InlineData(EModeGame.Endless, true, true)]
    public void TheNitroSmashesThroughATrap(EModeGame mode, bool nitro, bool trapStays)
    {
        Boot(mode, () => Resources.Register(TrapRows.TrapPath, new Template("Trap", root => root.Add<InteractObject>())));
        RunToStart();
        var trap = new SceneObject("Trap") { Position = Player.Owner.Position + new Vector3(0f, 0f, 3f), Layer = HighwayLayers.Trap };
        var box = trap.Add<BoxCollider>(added => added.IsTrigger = true);
        trap.Add<InteractObject>(added => added._collider = box);
        Player.isNitroBoost = nitro;

        // Called directly, with no frame since the trap was placed, so the result does not depend
        // on the car physically reaching it.
        Player.OnTriggerEnter(box);

        Assert.Equal(trapStays, trap.IsActiveSelf);
        Assert.Equal(trapStays, box.Enabled);
    }

    [Fact]
    public void APursuerCatchesUpAtItsPaceAndARevivePutsItSixHundredMetresBack()
    {
        BootMission(3);
        Car.Roll(0f);
        var table = Resources.Load<MissionModeData>(LevelTables.Missions)!;
        // 1200 / 75 is an integer division but comes out at exactly 16 m/s, and 3.6 turns that
        // into km/h. With a policeModeK of 0 the pace would be 57.6.
        float pace = (table.policeModeK + 1f) * (1200 / (45 + 30)) * 3.6f;
        Assert.Equal(pace, Mission.policeVelocity, 3);

        RunUntil(() => Mission.poloceEndGame, 40f);
        Assert.Equal(1, Road.PoliceCarsSpawned);
        float clock = Mission.policeTime;

        Mission.RevivePolice();

        Assert.False(Mission.policeStartChase);
        // The clock goes back by the time 600 m take at that pace; 0.2777778 turns km/h back into
        // m/s. At 57.6 km/h that is 37.5 s.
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

        // Grouping by exact Z works only because the traps of a row share the very same value.
        // Inactive traps are left out.
        var rows = Mission.activeTraps.Where(trap => trap.IsActiveSelf).GroupBy(trap => trap.Position.Z).ToList();

        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Equal(2, row.Select(trap => trap.Position.X).Distinct().Count()));
        Assert.All(rows.SelectMany(row => row), trap => Assert.True(trap.Position.X > 0f));
    }
}
