/*
 * Checks the number rules of a race without booting one: experience, level and mission picks, side
 * slip, path projection, trap rows and theme draws. Most are static functions called with values
 * on both sides of a limit. Trap rows are the exception, as they keep state: Begin lays them from
 * a starting z, Recycle moves them on as the player advances, and Shift moves them with the world.
 * Random picks are drawn hundreds of times and compared as sets, so both a missing and a stray
 * result fail.
 */
namespace ClosePass.Tests;

public sealed class RaceFormulaTests : WorldTest
{
    /// <summary>
    /// Up to level 29 the values are 100 divided by a whole number of wins, from 1 to 8: level 11
    /// needs three, so each pays 33.3. From 30 on it is a flat 11.
    /// </summary>
    [Theory]
    [InlineData(1, 100f)]
    [InlineData(5, 100f)]
    [InlineData(6, 50f)]
    [InlineData(10, 50f)]
    [InlineData(11, 33.333332f)]
    [InlineData(19, 25f)]
    [InlineData(23, 20f)]
    [InlineData(25, 16.666666f)]
    [InlineData(27, 14.285714f)]
    [InlineData(29, 12.5f)]
    [InlineData(30, 11f)]
    [InlineData(99, 11f)]
    public void AWinsExperienceFallsWithThePlayersLevel(int level, float exp) =>
        Assert.Equal(exp, Pelto_GamePlayManager.GetTimesRequiredToLevelUp(level));

    [Fact]
    public void ALevelPastTheEndOfItsTablePlaysOneOfTheLastSix()
    {
        // Each entry's distance is its own index, so the result tells which row was picked.
        var table = Enumerable.Range(0, 30).Select(index => new LvDualConfig { distance = index }).ToArray();

        Assert.Equal(7, PlayerCtrl.PickLevel(table, 7)!.distance);
        var drawn = Enumerable.Range(0, 400).Select(_ => PlayerCtrl.PickLevel(table, 40)!.distance).ToHashSet();
        // The table ends at index 29, so its last six are 24 to 29.
        Assert.Equal(Enumerable.Range(24, 6).ToHashSet(), drawn);
    }

    /// <summary>
    /// The rows fit slide times steer, kept only when both point the same way and held to 1: 2 × 2
    /// is cut to 1, -0.5 with -0.3 gives -0.15, and opposite signs give 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(2f, 2f, 1f)]
    [InlineData(-2f, 2f, 0f)]
    [InlineData(-0.5f, -0.3f, -0.15f)]
    [InlineData(0.5f, -2f, 0f)]
    public void TheSideSlipIsKeptWithTheSteeringAndNoMoreThanAMetreASecond(float slide, float steer, float target) =>
        Assert.Equal(target, PlayerCtrl.TargetSideSpeed(slide, steer), 4);

    [Fact]
    public void TheClosestPointOfThePathIsOnItsNearestSegment()
    {
        Vector3[] path = [new(0f, 0f, 0f), new(0f, 0f, 10f), new(10f, 0f, 20f)];

        var (point, direction) = PlayerCtrl.FindClosestPointOnPath(path, new Vector3(9f, 0f, 15f));

        // From (0, 10) the target lies (9, 5) away in x and z; along (10, 10) that is 140 / 200 =
        // 0.7 of the segment, hence (7, 17). The direction is the whole segment, not a unit
        // vector.
        Assert.Equal(new Vector3(7f, 0f, 17f), point);
        Assert.Equal(new Vector3(10f, 0f, 10f), direction);
        // A point before the start of the segment is held to its first end.
        Assert.Equal(new Vector3(0f, 0f, 0f), PlayerCtrl.ProjectPointOnLineSegment(path[0], path[1], new Vector3(3f, 0f, -5f)));
    }

    /// <summary>
    /// The upper limits belong to the lower band: 1500 still gives one trap, 1500.5 gives two.
    /// </summary>
    [Theory]
    [InlineData(0f, 1500f, 1)]
    [InlineData(1500.5f, 7000f, 2)]
    [InlineData(7000.5f, 20000f, 3)]
    public void SixLaneRowsGrowWithTheDistance(float from, float to, int traps)
    {
        Assert.Equal(traps, SixLaneManager.TrapsPerRowAt(from));
        Assert.Equal(traps, SixLaneManager.TrapsPerRowAt(to));
    }

    [Fact]
    public void ARowOfTrapsTakesDistinctLanesOfTheRightHalfAndNeverAsksForMoreThanThereAre()
    {
        var rows = new TrapRows { template = new Template("Trap", _ => { }), minSpacing = 50f, maxSpacing = 100f, maxDistance = 450f };
        float[] sixLanes = [-8f, -4.8f, -1.6f, 1.6f, 4.8f, 8f];

        // Three lanes have a positive x and three traps are asked for, so a repeated lane would
        // show at once.
        rows.Begin(0f, sixLanes, () => 3);
        Assert.Equal(3, rows.LastRowLanes.Distinct().Count());
        Assert.All(rows.LastRowLanes, x => Assert.True(x > 0f));

        // With one lane on the right, a request for three is cut to one.
        rows.Begin(0f, [-1.6f, 1.6f], () => 3);
        Assert.Equal([1.6f], rows.LastRowLanes);
    }

    [Theory]
    [InlineData(200f)]
    [InlineData(600f)]
    public void ANewRowOfTrapsComesBeyondWhatTheCameraSees(float drawDistance)
    {
        var camera = new SceneObject("Camera", new SceneObject("Rig")).Add<Camera>(added => added.FarPlane = drawDistance);
        var rows = new TrapRows { template = new Template("Trap", _ => { }), minSpacing = 50f, maxSpacing = 100f, recycleDistance = 20f, maxDistance = 450f };
        float[] lanes = [-1.6f, 1.6f, 4.8f, 8f];
        rows.Begin(0f, lanes, () => 2);

        for (float playerZ = 0f; playerZ < 3000f; playerZ += 5f)
        {
            camera.Owner.Position = new Vector3(0f, 2f, playerZ - 8f);
            // The places are noted before recycling, because a reused trap is the same object and
            // only its new z shows that it was laid again.
            var seen = rows.activeTraps.Where(trap => trap.IsActiveSelf).Select(trap => trap.Position.Z).ToHashSet();
            rows.Recycle(playerZ, lanes, () => 2);
            var placed = rows.activeTraps.Where(trap => trap.IsActiveSelf && !seen.Contains(trap.Position.Z));
            // The distance is taken from the camera, 8 m behind the player. At a draw distance of
            // 600 a new trap must therefore be over 592 m ahead of the player, beyond the
            // maxDistance of 450.
            Assert.All(placed, trap => Assert.True(
                trap.Position.Z - camera.Owner.Position.Z > drawDistance, $"a trap came on {trap.Position.Z - playerZ} m ahead"));
        }
    }

    [Fact]
    public void TrapRowsKeepTheirSpacingAcrossAShiftOfTheWorld()
    {
        var rows = new TrapRows { template = new Template("Trap", _ => { }), minSpacing = 50f, maxSpacing = 100f, maxDistance = 450f };
        rows.Begin(1900f, [-1.6f, 1.6f, 4.8f, 8f], () => 2);
        var before = rows.activeTraps.Select(trap => trap.Position.Z).ToList();
        float next = rows.lastSpawnZ;

        rows.Shift(2000f);

        Assert.Equal(before.Select(z => z - 2000f), rows.activeTraps.Select(trap => trap.Position.Z));
        // The spawn mark has to move with the traps, or the next row would be spaced from a place
        // 2000 m away.
        Assert.Equal(next - 2000f, rows.lastSpawnZ);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.0001f, -3f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 5f)]
    public void AShareOfTwoDistancesIsNeverANaN(float part, float whole)
    {
        float ratio = DrivenCar.Ratio(part, whole);

        // Comparisons with NaN are false, so this range check fails on NaN as well as on values
        // outside 0 to 1.
        Assert.True(ratio is >= 0f and <= 1f);
    }

    /// <summary>
    /// The draw is passed in, so the band edges can be tested exactly: 29 is still City and 30 is
    /// Snow.
    /// </summary>
    [Theory]
    [InlineData(0, EThemeScenes.City)]
    [InlineData(29, EThemeScenes.City)]
    [InlineData(30, EThemeScenes.Snow)]
    [InlineData(60, EThemeScenes.Sunset)]
    [InlineData(89, EThemeScenes.Sunset)]
    [InlineData(90, EThemeScenes.Night)]
    public void AMissionsRoadIsDrawnThreeTimesInTenEachAndNightOnce(int draw, EThemeScenes theme) =>
        Assert.Equal(theme, GameAPI.DrawTheme(draw));

    [Fact]
    public void AMissionPastTheEndOfTheTableIsOneOfTheFourBeforeTheFinale()
    {
        var table = new MissionModeData { missionData = [.. Enumerable.Range(0, 10).Select(index => new LvMissionConfig { index = index })] };
        // The table holds 0 to 9, so 10 is the first level past its end; 9, the last entry, must
        // not be drawn.
        GameData.SetChooseMissionLevel(10);

        var drawn = Enumerable.Range(0, 300).Select(_ => GameAPI.ChooseMission(table)!.index).ToHashSet();

        Assert.Equal(new HashSet<int> { 5, 6, 7, 8 }, drawn);
    }
}
