/*
 * Plays the end of a race through the result screens and checks what is paid, which screen follows
 * and what is announced. FinishRace and Chase set up the state the screens read, then a test opens
 * a screen through Main.UI and lets time run. The amounts follow from 1000 coins for each unit of
 * distance and 100 for each point, while a chase is paid from the traffic manager's points. Many
 * tests press a button twice or wait past a timer, since a payment or a level step must happen
 * only once.
 */
namespace ClosePass.Tests;

public sealed class ResultScreenTests : WorldTest
{
    public ResultScreenTests()
    {
        // The content has to be started before a test opens a screen. The two switches below are
        // stored as text under their converted keys.
        GameContent.Start();

        // As shipped: no interstitial when a result screen is left.
        Prefs.SetString(SdkKeys.Prefs.ConvertKeyRemote(ResultScreen.WinInterstitialSwitch), "false");
        Prefs.SetString(SdkKeys.Prefs.ConvertKeyRemote(LoseUI.LoseInterstitialSwitch), "false");
    }

    [Fact]
    public void TheWinScreenPaysItsTotalOnceAndCountsUpToIt()
    {
        // 1500 for distance, 1200 for points and 350 for 7 coins make 3050. The four seconds let
        // the rolling total reach its end.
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
        // With the free car already claimed, leaving takes the ordinary way out, without the extra
        // fade of a first result.
        GameData.IsClaimFreeCar = 1;
        GameData.SetChooseMissionLevel(4);
        FinishRace(EModeGame.Mission, distance: 1f, points: 1, coins: 0, gems: 0);
        var win = Main.UI.Open<WinUI>();
        Run(1f);

        win.OnClickNext();
        // The second press falls within the fade started by the first. If it counted, the mission
        // would go from 4 to 6 instead of 5.
        win.OnClickNext();
        Run(1f);

        Assert.Equal(5, GameData.GetChooseMissionLevel());
        Assert.False(win.IsShowing);
    }

    [Fact]
    public void ADualLossPaysTheDistanceAndThePointsAtOnce()
    {
        // 1250 for distance and 300 for points make 1550. The 9 picked-up coins add nothing to a
        // dual loss.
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

        // The press comes after one second, and the wait that follows is long enough for the
        // screen's own move to come as well. 2000 for distance and 500 for points must be paid by
        // only one of them.
        lose.ShowWin();
        Run(4f);

        Assert.Equal(2500, GameData.GetCurrency(EResourceType.Coin));
        Assert.True(lose.DualFail!.IsActive);
    }

    /// <summary>
    /// The pairs sit on either side of a record. The six-lane run scores 2000 and the chase 1250 +
    /// 300 = 1550, so a best equal to the score is no new record and goes straight to the paying
    /// screen, while a best one lower goes to the high score screen first.
    /// </summary>
    [Theory]
    [InlineData(EModeGame.Endless, 0, typeof(WinUI))]
    [InlineData(EModeGame.Challenge, 0, typeof(WinUI))]
    [InlineData(EModeGame.SixLane, 2000, typeof(WinUI))]
    [InlineData(EModeGame.SixLane, 1999, typeof(HighScoreUI))]
    [InlineData(EModeGame.Police, 1550, typeof(WinPoliceUI))]
    [InlineData(EModeGame.Police, 1549, typeof(HighScoreUI))]
    public void NoThanksHandsALossToTheScreenThatPaysItAndCountsTheLevelAsPlayed(EModeGame mode, int best, Type next)
    {
        GameData.SetScore(mode, best);
        GameData.SetLevel(mode, 4);
        FinishRace(mode, distance: 2f, points: 5, coins: 3, gems: 0);
        // Set for every case, though only the police rows depend on these points.
        Chase(distance: 1250, knocks: 300);
        var lose = Main.UI.Open<LoseUI>();
        Run(3.1f);

        lose.ShowWin();
        // A repeated press must neither open a second screen nor raise the level twice, from 4 to
        // 6.
        lose.ShowWin();
        Run(0.6f);

        Assert.False(lose.IsShowing);
        // Of the three possible screens exactly one may be showing, so a list with a single type
        // is expected.
        Assert.Equal([next], Main.UI.RootUI!.ListCacheView.Where(view => view.IsShowing && view is WinUI or HighScoreUI or WinPoliceUI).Select(view => view.GetType()));
        Assert.Equal(5, GameData.GetLevel(mode));
    }

    [Fact]
    public void AChasePaysTwiceItsPointsAndANewBestMovesOnToIt()
    {
        GameData.SetScore(EModeGame.Police, 1000);
        FinishRace(EModeGame.Police, distance: 2.5f, points: 0, coins: 0, gems: 0);
        Chase(distance: 1250, knocks: 300);
        var best = Main.UI.Open<HighScoreUI>([1550]);
        Frames();
        Assert.Equal(1550, GameData.GetScore(EModeGame.Police));
        // The high score screen moves on by itself after this delay; the extra tenth of a second
        // takes the test past it.
        Run(HighScoreUI.MoveOnDelay + 0.1f);

        var chase = Main.UI.Get<WinPoliceUI>();
        Assert.False(best.IsShowing);
        Assert.True(chase.IsShowing);
        // Each knock-out is worth 100, so 300 points show as 3. The payment is twice 1250 + 300,
        // which is 3100, and the car's own distance of 2.5 plays no part in it.
        Assert.Equal(("1250", "3", "300"), (chase.totalDistancePoint!.Text, chase.knockPoliceValue!.Text, chase.knockPolicePoint!.Text));
        Assert.Equal(3100, GameData.GetCurrency(EResourceType.Coin));
    }

    [Fact]
    public void AChaseThatReachesALevelThatOpensModesAnnouncesItAndALaterLostRunDoesNot()
    {
        var chase = ChaseResultThatReachesTheLevelAfter(2);
        Run(NewModeCard.ShowDelay + NewModeCard.FadeTime + 0.1f);

        // The level and the record of the last announced level move together. That record is what
        // keeps the later run from announcing level 3 again.
        Assert.Equal((3, 3), (GameData.Level, GameData.LevelUnlockMode));
        Assert.True(chase._unlockNewMode!.IsActive);
        Assert.True(chase.modesShow[0].IsActive);
        chase.CloseNewModePopup();
        chase.Hide();

        FinishRace(EModeGame.Endless, distance: 1f, points: 0, coins: 0, gems: 0);
        // The argument opens the win screen for a run that was lost.
        var win = Main.UI.Open<WinUI>([true]);
        Run(NewModeCard.ShowDelay + NewModeCard.FadeTime + 0.1f);

        Assert.False(win._unlockNewMode!.IsActive);
    }

    [Fact]
    public void ALostRunAnnouncesNoLevelThatAnEarlierRunReached()
    {
        // Level 3 is reached but not yet recorded as announced. A lost run must stay silent and
        // must also leave the record at 0, not mark the level as announced.
        GameData.Level = 3;
        GameData.LevelUnlockMode = 0;
        FinishRace(EModeGame.Endless, distance: 1f, points: 0, coins: 0, gems: 0);
        var win = Main.UI.Open<WinUI>([true]);
        Run(NewModeCard.ShowDelay + NewModeCard.FadeTime + 0.1f);

        Assert.False(win._unlockNewMode!.IsActive);
        Assert.Equal(0, GameData.LevelUnlockMode);
    }

    [Fact]
    public void TheNewModeCardFadesInEvenlyOverHalfASecondAfterThreeSeconds()
    {
        var chase = ChaseResultThatReachesTheLevelAfter(5);
        // Stopping halfway through the fade should give an opacity near 0.5. The range leaves room
        // for the length of a frame.
        Run(NewModeCard.ShowDelay + NewModeCard.FadeTime / 2f);

        Assert.True(chase.modesShow[1].IsActive);
        float alpha = chase._unlockNewMode!.Get<UiGroup>()!.Alpha;
        Assert.InRange(alpha, 0.4f, 0.6f);
    }

    [Fact]
    public void TheFirstResultFadesOutOnceMoreBeforeTheGarageLoadsWithTheFreeCar()
    {
        GameData.IsClaimFreeCar = 0;
        FinishRace(EModeGame.Endless, distance: 1f, points: 0, coins: 0, gems: 0);
        var win = Main.UI.Open<WinUI>();
        Run(1f);
        // Set to gameplay so that the later change to the main menu can be seen.
        GameAPI.Instance.levelType = GameAPI.LevelType.Gameplay;

        win.OnClickNext();
        // One and a half delays end inside the second fade: the car is already unlocked but the
        // garage has not started to load. Another full delay takes the test past both fades.
        Run(ResultScreen.LeaveDelay * 1.5f);
        Assert.Equal(GameAPI.LevelType.Gameplay, GameAPI.Instance.levelType);
        Assert.True(GameData.IsVehicleUnlocked(WinUI.FreeCarIndex));

        Run(ResultScreen.LeaveDelay);
        Assert.Equal(GameAPI.LevelType.MainMenu, GameAPI.Instance.levelType);
    }

    /// <summary>A lost chase whose share of experience takes the player from that level to the next.</summary>
    private static WinPoliceUI ChaseResultThatReachesTheLevelAfter(int level)
    {
        GameData.Level = level;
        // Experience is set short of 100 by exactly the share this loss gives, so opening the
        // screen reaches the threshold and raises the level.
        GameData.Exp = 100f - WinPoliceUI.ExperienceFor(level);
        FinishRace(EModeGame.Police, distance: 2.5f, points: 0, coins: 0, gems: 0);
        Chase(distance: 1250, knocks: 300);
        return Main.UI.Open<WinPoliceUI>();
    }

    /// <summary>The police points of a chase: its distance points and those of its knock-outs.</summary>
    private static void Chase(int distance, int knocks)
    {
        // An existing manager is reused, so a second call in one test changes the same points.
        var traffic = Pelto_TrafficManager.Instance ?? new SceneObject("Traffic").Add<Pelto_TrafficManager>();
        traffic.pointDistance = distance;
        traffic.pointKnock = knocks;
    }

    /// <summary>The player car of a race that has ended, frozen as a loss leaves it.</summary>
    private static void FinishRace(EModeGame mode, float distance, int points, int coins, int gems)
    {
        GameData.SelectedMode = mode;
        var vehicles = Druvo_SceneManager.Instance ?? new SceneObject("Vehicles").Add<Druvo_SceneManager>();
        // The mode is held in two places, the saved selection and the scene manager, and both are
        // set to agree.
        vehicles.gameMode = mode;
        var player = new SceneObject("Player").Add<PlayerCtrl>();
        player.distance = distance;
        player.points = points;
        player.gold = coins;
        player.gem = gems;
        // On a won mission these seconds would be worth 2000 coins, so the 2500 expected for a
        // mission loss also shows that the clock is not paid there.
        player.timeLeft = 20f;
        Time.Scale = 0f;
    }
}
