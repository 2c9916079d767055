namespace ClosePass.Tests;

public sealed class ResultScreenTests : WorldTest
{
    public ResultScreenTests()
    {
        GameContent.Start();

        // As shipped: no interstitial when a result screen is left.
        Prefs.SetString(SdkKeys.Prefs.ConvertKeyRemote(ResultScreen.WinInterstitialSwitch), "false");
        Prefs.SetString(SdkKeys.Prefs.ConvertKeyRemote(LoseUI.LoseInterstitialSwitch), "false");
    }

    [Fact]
    public void TheWinScreenPaysItsTotalOnceAndCountsUpToIt()
    {
        FinishRace(EModeGame.Endless, distance: 1.5f, points: 12, coins: 7, gems: 2);
        var win = Main.UI.Open<WinUI>();
        Run(4f);

        Assert.Equal(3050, GameData.GetCurrency(EResourceType.Coin));
        Assert.Equal(2, GameData.GetCurrency(EResourceType.Gem));
        Assert.Equal("3050", win.totalScoreText.Text);
    }

    [Fact]
    public void ALeavingPressDuringTheFadeIsIgnored()
    {
        GameData.IsClaimFreeCar = 1;
        GameData.SetChooseMissionLevel(4);
        FinishRace(EModeGame.Mission, distance: 1f, points: 1, coins: 0, gems: 0);
        var win = Main.UI.Open<WinUI>();
        Run(1f);

        win.OnClickNext();
        win.OnClickNext();
        Run(1f);

        Assert.Equal(5, GameData.GetChooseMissionLevel());
        Assert.False(win.IsShowing);
    }

    [Fact]
    public void ADualLossPaysTheDistanceAndThePointsAtOnce()
    {
        FinishRace(EModeGame.Dual, distance: 1.25f, points: 3, coins: 9, gems: 0);
        var lose = Main.UI.Open<LoseUI>();
        Frames();

        Assert.Equal(1550, GameData.GetCurrency(EResourceType.Coin));
        Assert.Equal("1550", lose.totalScoreText.Text);
    }

    [Fact]
    public void AMissionLossIsPaidOnceWhetherNoThanksIsPressedOrComesByItself()
    {
        FinishRace(EModeGame.Mission, distance: 2f, points: 5, coins: 0, gems: 0);
        var lose = Main.UI.Open<LoseUI>();
        Run(1f);

        lose.ShowWin();
        Run(4f);

        Assert.Equal(2500, GameData.GetCurrency(EResourceType.Coin));
        Assert.True(lose.DualFail!.IsActive);
    }

    /// <summary>The player car of a race that has ended, frozen as a loss leaves it.</summary>
    private static void FinishRace(EModeGame mode, float distance, int points, int coins, int gems)
    {
        GameData.SelectedMode = mode;
        var vehicles = Druvo_SceneManager.Instance ?? new SceneObject("Vehicles").Add<Druvo_SceneManager>();
        vehicles.gameMode = mode;
        var player = new SceneObject("Player").Add<PlayerCtrl>();
        player.distance = distance;
        player.points = points;
        player.gold = coins;
        player.gem = gems;
        player.timeLeft = 20f;
        Time.Scale = 0f;
    }
}
