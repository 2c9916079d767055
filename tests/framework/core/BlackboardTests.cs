/*
 * Checks which writes a blackboard accepts and what survives saving and loading. Both tests go
 * through Main.Blackboard, so the constructor has to start the framework with the modules first.
 */
namespace ClosePass.Tests;

public class BlackboardTests : WorldTest
{
    public BlackboardTests() =>
        TestFramework.Start(ModuleType.BlackboardManager | ModuleType.StorageManager | ModuleType.GameConfigsManager);

    [Fact]
    public void PrioritiesAndReadOnlyValuesHoldAgainstWritesAndClearing()
    {
        var board = Main.Blackboard.Create("race", new BlackboardData(new BlackboardData.BlackboardEntry { key = "laps", intValue = 3 }));
        List<int> heard = [];
        new BlackboardKey<int>("laps", board).Subscribe(heard.Add);
        board.SetValue("laps", 5, priority: 2);
        board.SetValue("laps", 9, priority: 1);
        board.SetValue("track", "coast", isReadOnly: true);
        board.SetValue("track", "city", priority: 9);
        board.Clear();

        // Subscribing reports the current 3, then the 5 follows; the 9 has a lower priority and is
        // refused. Clear brings laps back to its initial 3 without a notice and leaves the
        // read-only track alone.
        Assert.Equal([3, 5], heard);
        Assert.Equal((3, "coast"), (board.GetValue<int>("laps"), board.GetValue<string>("track")));
    }

    [Fact]
    public void BoardsComeBackAsTheyWereSavedWhateverTheirNames()
    {
        Main.Blackboard.Create("../up").SetValue("../../key", 2.5f, priority: 4, isReadOnly: true);
        // The same key on a second board, so that boards or keys mixed up in storage would show.
        Main.Blackboard.Create("other").SetValue("../../key", Vectors.Up);
        Main.Blackboard.SaveAll();
        Main.Blackboard.ClearAll();

        var (up, other) = (Main.Blackboard.Create("../up"), Main.Blackboard.Create("other"));
        // A board without saved data must not keep the others from loading.
        Main.Blackboard.Create("never saved");
        Main.Blackboard.LoadAll();

        Assert.Equal(new Blackboard.BlackboardValue(2.5f, 4, true), up.GetAllValues()["../../key"]);
        Assert.Equal(Vectors.Up, other.GetValue<Vector3>("../../key"));
    }
}
