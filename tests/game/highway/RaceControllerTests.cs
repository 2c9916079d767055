/*
 * Follows a race through count-down, loss, win and revive, and checks the state it leaves in the
 * race, the player, the stored progress and the test road. Every test boots a mode first, and most
 * then wait for the count-down before ending the race through GameLose or GameWin. Results arrive
 * partly at once and partly after a delay, so some checks follow the call directly and others run
 * time on.
 */
namespace ClosePass.Tests;

public sealed class RaceControllerTests : RaceTest
{
    [Theory]
    [InlineData(EModeGame.Endless, 4f)]
    [InlineData(EModeGame.Dual, 6f)]
    public void TheCountDownHandsTheCarOverAfterItsSecondsAndNotBefore(EModeGame mode, float seconds)
    {
        Boot(mode);
        Assert.False(Car.CanControl);
        Assert.Equal(RaceState.Playing, Road.GameState);

        // The checks fall a quarter of a second either side of the hand-over: for four seconds, at
        // 3.75 and 4.25.
        Run(seconds - 0.25f);
        Assert.False(Race.gameStarted);
        Assert.False(App.HoldsFullFrameRate);
        Run(0.5f);

        Assert.True(Race.gameStarted);
        Assert.True(Car.CanControl);
        Assert.True(App.HoldsFullFrameRate);
    }

    [Fact]
    public void TheRaceCarKnowsItsCatalogueRecordSoThatItsNitroLastsByIt()
    {
        // The choice has to be stored before Boot, which spawns the car and ties it to its record.
        GameData.CurrentVehicleIndex = 4;
        Boot(EModeGame.Endless);

        Assert.Same(DataGame.CarData.cars[4], Player.carInfo);
        // The boost lasts two seconds plus a tenth of the record's id, so an id of 4 would give
        // 2.4 s.
        Assert.Equal(2f + DataGame.CarData.cars[4].id / 10f, Player.NitroSpeedTime, 3);
    }

    [Fact]
    public void ARaceThatWasLostCannotBeWonBeforeARevive()
    {
        Boot(EModeGame.Challenge);
        RunToStart();
        float exp = GameData.Exp;
        int level = GameData.Level;

        Race.GameLose(isCrash: true);
        // The win comes while the race is already lost, so it must leave the state, the experience
        // and both levels as they were.
        Race.GameWin();

        Assert.Equal(RaceState.GameOver, Road.GameState);
        Assert.Equal(exp, GameData.Exp);
        Assert.Equal(level, GameData.Level);
        Assert.Equal(0, GameData.GetLevel(EModeGame.Challenge));
        Assert.False(Race.gameStarted);
        Assert.False(App.HoldsFullFrameRate);
        Assert.True(Player.crashed);
    }

    [Fact]
    public void AWinPaysExperienceByLevelAndRaisesTheStoredLevelOnce()
    {
        Boot(EModeGame.Challenge);
        RunToStart();
        int level = GameData.Level;

        Race.GameWin();
        // The repeated call must pay nothing: the stored mode level stays at 1 and the player's
        // level rises by one, not two.
        Race.GameWin();

        Assert.Equal(RaceState.Victory, Road.GameState);
        Assert.Equal(1, GameData.GetLevel(EModeGame.Challenge));
        Assert.Equal(level + 1, GameData.Level);
        // The race keeps the level held before the win, while the stored level has already moved
        // on.
        Assert.Equal(level, Race.levelPlayer);
        Assert.False(Road.RoadShown);
    }

    [Fact]
    public void ARevivePutsTheCarBackBehindItsCrashAndAnEarlierRunsLateResultDoesNothing()
    {
        Boot(EModeGame.Endless);
        RunToStart();
        Car.Roll(120f);
        Run(1f);
        var ahead = TrafficCar(Player.Owner.Position + new Vector3(1.6f, 0f, 6f));
        var farAhead = TrafficCar(Player.Owner.Position + new Vector3(1.6f, 0f, 60f));
        // TrafficCar only builds the objects; this puts them in the list the road reports as its
        // spawned traffic.
        Road.Traffic.AddRange([ahead, farAhead]);

        Race.GameLose(isCrash: true);
        Run(0.5f);
        float crashZ = Player.Owner.Position.Z;
        Race.Revive();

        // The car returns 15 m behind the crash, on the x of one of the lanes. The car placed 6 m
        // ahead is cleared away, while the one at 60 m stays.
        Assert.Equal(crashZ - 15f, Player.Owner.Position.Z, 0.5f);
        Assert.Contains(Player.Owner.Position.X, Road.LaneXs);
        Assert.False(ahead.Owner.IsActiveSelf);
        Assert.True(farAhead.Owner.IsActiveSelf);
        Assert.Equal(RaceState.Playing, Road.GameState);
        // A revive goes through a count-down again, so control is withheld until it ends.
        Assert.False(Car.CanControl);

        // The lost run's result screen was due 2 s after the crash; it must not open over the revived race.
        Run(3f);
        Assert.True(Race.gameStarted);
        Assert.True(Car.CanControl);
        Assert.Equal(1, Car.EngineStarts);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(RaceState.Playing, Road.GameState);
    }

    [Fact]
    public void ALossLeavesTheRaceDisplayForTheLoseScreen()
    {
        Boot(EModeGame.Endless);
        RunToStart();

        Race.GameLose(isCrash: false);
        // The display has to go at once, whereas the lose screen may take up to ten seconds to
        // open.
        Assert.False(Main.UI.IsShowing(Main.UI.Get<GameplayUI>()));
        RunUntil(() => Main.UI.IsShowing(Main.UI.Get<LoseUI>()), 10f);
    }
}
