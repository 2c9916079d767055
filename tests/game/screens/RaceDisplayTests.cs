/*
 * Checks two panels shown around a race, each built by hand with only the objects its code
 * touches. One test switches modes on the same counters to see that nothing of the earlier mode
 * stays visible, and the other checks that a player's name is shown literally.
 */
namespace ClosePass.Tests;

public sealed class RaceDisplayTests : WorldTest
{
    [Fact]
    public void AMissionAfterAChallengeKeepsNoneOfTheChallengesPoints()
    {
        var counters = new SceneObject("TopRight").Add<TopLeftUI>();
        // The nesting matters: the group that is shown or hidden sits two parents above the label.
        counters.coinTxt = counters.Owner.AddChild("Coins").AddChild("CoinPill").AddChild("Count").Add<Label>();
        counters.pointTxt = counters.Owner.AddChild("Points").AddChild("PointRow").AddChild("Count").Add<Label>();
        var points = counters.pointTxt.Owner.Parent!.Parent!;

        GameData.SelectedMode = EModeGame.Challenge;
        counters.Init();
        // Kept in a variable because the second Init changes the same object.
        bool shownInTheChallenge = points.IsActiveSelf;
        GameData.SelectedMode = EModeGame.Mission;
        counters.Init();

        Assert.True(shownInTheChallenge);
        Assert.False(points.IsActiveSelf);
    }

    [Fact]
    public void TheDuelPanelShowsThePlayersNameAsTyped()
    {
        // The name holds markup on purpose: with tag reading on, the label would style it instead
        // of showing it.
        GameData.PlayerName = "<b>Ann</b>";
        var panel = new SceneObject("Rival").Add<LoadingPvP>();
        panel.playerNameTxt = panel.Owner.AddChild("Name").Add<Label>();

        panel.SetInfor();

        Assert.False(panel.playerNameTxt.ReadsTags);
        Assert.Equal("<b>Ann</b>", panel.playerNameTxt.Text);
    }
}
