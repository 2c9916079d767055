/*
 * Starts the whole game in a test world and works its menus through the same buttons and methods a
 * player's press reaches. Most tests call Boot, which waits until the home screen shows, then open
 * a view, act on it and run enough time for its animation or timer. Results are read from
 * GameData, from the views and, for saving and analytics, from files in the data folder. State
 * that must hold from the start is set before Boot.
 */
namespace ClosePass.Tests;

/// <summary>The menus as a fresh install meets them: booted from the first scene and worked through their controls.</summary>
public sealed class MenuFlowTests : WorldTest
{
    private SelectModeUI Home => Main.UI.Get<SelectModeUI>();

    [Fact]
    public void TheSplashEndsOnTheHomeScreenAndTheFirstDayOfRewardsIsClaimedOnce()
    {
        Boot();
        Assert.True(GlobalManager.IsSplashEnded);
        Assert.False(Scenes.FindObject("Splash").IsAlive());
        // The rewards screen opens by itself shortly after the home screen, so the test waits for
        // it and does not open it.
        RunUntil(() => Showing<DailyRewardsUI>(), 3f);
        var daily = Main.UI.Get<DailyRewardsUI>();

        // The second day's reward is pressed first and must do nothing. The first day's is then
        // pressed twice and may pay its 500 coins only once.
        daily.dailyRewardItems[1]._clickBtn!.Submit();
        Assert.Equal(0, GameData.NumDailyLogin);
        daily.dailyRewardItems[0]._clickBtn!.Submit();
        daily.dailyRewardItems[0]._clickBtn!.Submit();
        Frames();

        Assert.Equal(1, GameData.NumDailyLogin);
        Assert.Equal(500, GameData.GetCurrency(EResourceType.Coin));
        Assert.False(CalendarDays.IsBeforeToday(GameData.LastDailyLogin));
        Assert.True(Showing<ReceiveUI>());
    }

    [Fact]
    public void ALockedModeCannotBePressedUntilItsLevel()
    {
        GameData.Level = 2;
        Boot();
        var dual = Home._selectModeButtons.Single(button => button.mode == EModeGame.Dual);
        Assert.False(dual.Button!.Interactable);
        Assert.True(dual.lockIcon!.IsActiveSelf);

        GameData.Level = 3;
        // Raising the level does not reach the button by itself; the new level is handed to
        // UpdateUI, which unlocks the button and records the unlock effect as played.
        dual.UpdateUI(GameData.Level);

        Assert.True(dual.Button.Interactable);
        Assert.True(GameData.IsPlayFx(nameof(EModeGame.Dual)));
    }

    [Fact]
    public void TheFreeSpinPaysItsSlotAndTheNextSpinWantsAnAd()
    {
        Boot();
        var wheel = Main.UI.Open<SpinUI>();
        var spin = wheel._spin!;
        Assert.True(spin.isCheckDailySpin);
        // The slot is left to chance, so the three balances are noted in advance and only the one
        // the slot pays into is compared afterwards.
        int[] before = [GameData.GetCurrency(EResourceType.Coin), GameData.GetCurrency(EResourceType.Gem), GameData.NumberNitro];

        spin.RunSpin();
        // The wheel cannot be closed while it turns, and the button comes back once the reward is
        // shown.
        Assert.False(wheel.closeBtn!.Interactable);
        RunUntil(() => Showing<ReceiveUI>(), 30f);

        var slot = spin._spinItems[spin.currentReward].receiveInfors[0];
        var paid = slot.rewardType == ERewardType.Coin ? GameData.GetCurrency(EResourceType.Coin) - before[0]
            : slot.rewardType == ERewardType.Gem ? GameData.GetCurrency(EResourceType.Gem) - before[1]
            : GameData.NumberNitro - before[2];
        Assert.Equal(slot.numReward, paid);
        Assert.False(spin.isCheckDailySpin);
        Assert.Equal(CalendarDays.Today(), GameData.LastSpin);
        Assert.True(wheel.closeBtn.Interactable);
    }

    [Fact]
    public void ARewardBeyondThePopupsCellsIsStillGranted()
    {
        Boot();
        var popup = Main.UI.Open<ReceiveUI>();
        // Two rewards more than the popup has cells. All of them must be paid, though only as many
        // as there are cells can be shown.
        var rewards = Enumerable.Range(0, popup.itemReceives.Count + 2)
            .Select(_ => new ReceiveInfor { rewardType = ERewardType.Coin, numReward = 100 })
            .ToArray();

        popup.ShowInfor(rewards, saveData: true, onHide: null);

        Assert.Equal(100 * rewards.Length, GameData.GetCurrency(EResourceType.Coin));
        Assert.All(popup.itemReceives, cell => Assert.True(cell.Owner.IsActiveSelf));
    }

    [Fact]
    public void TheHiddenButtonGrantsOnEveryFifthTap()
    {
        Boot();
        var settings = Main.UI.Open<SettingsUI>();
        int level = GameData.Level;
        // Four taps give nothing and the fifth grants. Five more grant again, because the count
        // starts over after each grant, so the balance ends at twice 99999.
        for (int tap = 0; tap < 4; tap++)
            settings.CheatGame();

        Assert.Equal(0, GameData.GetCurrency(EResourceType.Coin));
        settings.CheatGame();
        Assert.Equal(99999, GameData.GetCurrency(EResourceType.Gem));
        Assert.Equal(level + 1, GameData.Level);
        Assert.All(Enumerable.Range(0, DataGame.CarData.cars.Count), car => Assert.True(GameData.IsUnlockedCar(car)));

        for (int tap = 0; tap < 5; tap++)
            settings.CheatGame();

        Assert.Equal(2 * 99999, GameData.GetCurrency(EResourceType.Coin));
    }

    [Fact]
    public void TheCountersFollowEveryChangeAndRollToTheEnd()
    {
        Boot();
        var coins = Main.UI.Get<TopbarUI>().currencyUI!.coinUI!;
        var currency = Main.Service.Get<CurrencyService>()!;
        // The first amount is added without rolling, and the next two start rolls that overlap.
        // The counter must still end at 1000 + 200 + 100 = 1300. The rolled label reads 1K until
        // UpdateUI writes the finer 1.3K.
        currency.AddCurrency(EResourceType.Coin, 1000, isFill: false);
        currency.AddCurrency(EResourceType.Coin, 200, isFill: true);
        currency.AddCurrency(EResourceType.Coin, 100, isFill: true);
        Run(0.5f);

        Assert.Equal(1300, coins.currentCoin);
        Assert.Equal("1K", coins.coinText!.Text);
        coins.UpdateUI();
        Assert.Equal("1.3K", coins.coinText.Text);
    }

    [Fact]
    public void ATypedNameIsKeptAsTypedWithinItsLength()
    {
        Boot();
        var input = Main.UI.Open<InputNameUI>();
        input._playerNameInputField!.Text = "<color=red>Ann</color> the Fast";

        input.EnterPlayerName();

        // The name is cut after 16 characters, here in the middle of the closing tag. A label that
        // read tags would treat the rest as markup, so it has to show the text as it stands.
        Assert.Equal("<color=red>Ann</", GameData.PlayerName);
        var shown = Main.UI.Get<TopbarUI>().infoUI!.nameText!;
        Assert.Equal(GameData.PlayerName, shown.Text);
        Assert.False(shown.ReadsTags);
    }

    [Fact]
    public void LettersThatTheFontCannotDrawAreNotTaken()
    {
        Boot();
        Main.UI.Open<InputNameUI>();
        Frames();
        // Letters outside the font are dropped one by one as they are typed, while the spaces
        // around the name stay and are not trimmed.
        World.Input.Type("\u05E9\u05DC\u05D5\u05DD Ann \u0633\u0644\u0627\u0645");
        Frames();
        World.Input.SetKey(Key.Enter, true);
        Frames(2);

        Assert.Equal(" Ann ", GameData.PlayerName);
    }

    [Fact]
    public void ThePlayerIsToldOnceWhenProgressCannotBeSavedAndAgainWhenItIs()
    {
        Boot();
        // Saving happens on another thread, so the test waits for the first save to finish before
        // it blocks the next one.
        RunUntilOtherThreadsMake(() => Prefs.IsSaved);
        // A directory standing where the temporary file should be written makes every save fail
        // until it is removed.
        string obstacle = Directory.CreateDirectory(Path.Combine(DataPath, "settings.json.tmp")).FullName;
        GameData.PlayerName = "Ann";
        RunUntilOtherThreadsMake(() => Notices().Contains(GlobalManager.SavingFailedText));
        // A second change while saving still fails must not be reported as a recovery.
        GameData.PlayerName = "Anne";
        Run(5f);
        Assert.DoesNotContain(GlobalManager.SavingRecoveredText, Notices());

        Directory.Delete(obstacle);
        RunUntilOtherThreadsMake(() => Notices().Contains(GlobalManager.SavingRecoveredText));
        // Looking for the longer name proves that the latest change reached the file, not just the
        // first one.
        Assert.Contains("Anne", File.ReadAllText(Path.Combine(DataPath, "settings.json")));
    }

    [Fact]
    public void ASaveThatFailsDuringTheSplashIsToldOnceItEnds()
    {
        // The obstacle is in place before the game starts, so the first save already fails. Boot
        // is not used here because it would run past the splash, which is the part being watched.
        Directory.CreateDirectory(Path.Combine(DataPath, "settings.json.tmp"));
        GameContent.Start();
        bool wasToldDuringTheSplash = false;
        RunUntil(
            () =>
            {
                // Gathered at each check, so a notice that came and went during the splash would
                // still be caught.
                wasToldDuringTheSplash |= Notices().Contains(GlobalManager.SavingFailedText);
                return GlobalManager.IsSplashEnded;
            },
            atMostSeconds: 60f);

        Assert.False(wasToldDuringTheSplash);
        RunUntil(() => Notices().Contains(GlobalManager.SavingFailedText), atMostSeconds: 2f);
    }

    [Fact]
    public void ASecondPlayPressDuringTheFadeStartsNoSecondRace()
    {
        GameData.SelectedMode = EModeGame.Endless;
        Boot();
        var theme = Main.UI.Open<SelectThemeUI>();
        int loadings = 0;
        // Only scenes whose name ends in 4 are counted, so other loads do not disturb the result.
        Scenes.SceneLoaded += (scene, _) => loadings += scene.Name.EndsWith('4') ? 1 : 0;

        theme.PlayGame();
        theme.PlayGame();
        Run(3f);

        Assert.Equal(1, loadings);
    }

    [Fact]
    public void AThirdFreeClaimLocksTheButtonForEightHours()
    {
        Boot();
        GameData.FreeCoinRewardNumClaimed = 3;
        // The far-off time stands for a lock whose end has not been set. CheckCanClaim finds three
        // claims and writes the real end, 28800 seconds or eight hours from now, so it has to be
        // called before that time is read.
        GameData.FreeCoinRewardResetTime = DateTime.MaxValue;
        var button = Home.Owner.GetAllInChildren<FreeRewardAdButton>().Single(reward => !reward._isGemReward);
        Assert.False(button.CheckCanClaim());
        Assert.Equal(Time.Date.AddSeconds(28800), GameData.FreeCoinRewardResetTime);
        button.UpdateUI();
        Assert.True(button._countdownText!.Owner.IsActiveSelf);

        // One second past the end of the lock. The next check then allows the claim and sets the
        // count back to 0.
        World.Clock.SetDate(Time.Date.AddHours(8).AddSeconds(1));

        Assert.True(button.CheckCanClaim());
        Assert.Equal(0, GameData.FreeCoinRewardNumClaimed);
        // The gem button keeps its own count and is free whatever happens to the coin button.
        Assert.True(Home.Owner.GetAllInChildren<FreeRewardAdButton>().Single(reward => reward._isGemReward).CheckCanClaim());
    }

    [Fact]
    public void LeavingTheSettingsOfAPausedRaceResumesIt()
    {
        Boot();
        var race = new SceneObject("Vehicles").Add<Druvo_SceneManager>();
        // The race is paused by hand in three places: its state, the time scale and the sounds.
        // Going back has to undo all three, or the race would stay partly frozen.
        race.gameState = Druvo_SceneManager.GameState.Paused;
        Time.Scale = 0f;
        ClosePass.Game.RaceSounds.PauseAll();
        var settings = Main.UI.Open<SettingsUI>();

        settings.OnClickBack();

        Assert.Equal(Druvo_SceneManager.GameState.Playing, race.gameState);
        Assert.Equal(1f, Time.Scale);
        Assert.False(AudioListener.IsPaused, "The race's sounds go on with it.");
        Assert.False(settings.IsShowing);
    }

    [Fact]
    public void TheRatePromptAsksThroughTheKitsPopupAndAGoodRatingEndsThePrompts()
    {
        Boot();
        var prompt = Main.UI.Open<RatePopup>();
        var kit = prompt._popupRating!;
        Assert.True(kit.Owner.IsActive);

        // The rating must be chosen before it is submitted. Five stars put the count one past its
        // maximum, which ends the prompts.
        kit.SetRate(5);
        kit._submitButton!.Submit();
        Run(1f);

        Assert.False(prompt.IsShowing);
        Assert.False(kit.Owner.IsActive);
        Assert.Equal(GameData.ShowRateMax + 1, GameData.ShowRateCount);
    }

    [Fact]
    public void ASecondPressOfAModeOnItsWayToTheThemesCountsOnce()
    {
        Boot();
        var endless = Home._selectModeButtons.Single(button => button.mode == EModeGame.Endless);

        endless.OnClick();
        endless.OnClick();
        Run(1f);

        string path = Path.Combine(DataPath, LocalAnalytics.FileName);
        // A second accepted press would write a second line, so the analytics file shows how often
        // the press counted.
        Assert.Single(File.ReadAllLines(path), line => line.Contains("mode_click"));
        Assert.True(Showing<SelectThemeUI>());
    }

    [Fact]
    public void ASineFlightRisesOverItsFirstHalfAndEndsOnItsTarget()
    {
        // Equal limits take the chance out of the height. Five points span one full wave, so the
        // heights are 10 times the sine of 0, 90, 180, 270 and 360 degrees: 0, 10, 0, -10, 0.
        var setting = new EffectSetting
        {
            pointSpawn = Vector3.Zero,
            pointTarget = new Vector3(100f, 0f, 0f),
            pointsCount = 5,
            height = new MinMaxFloat(10f, 10f),
        };

        var points = UIParticle.SinePoints(setting);

        // Rounded because the sine of half and full turns is not exactly zero in floating point.
        Assert.Equal(new[] { 0f, 10f, 0f, -10f, 0f }, points.Select(point => MathF.Round(point.Y, 3)));
        Assert.Equal(100f, points[^1].X, 3);
    }

    [Fact]
    public void ACardArrivesUnlitLightsUpAndLeavesWhenPressed()
    {
        Boot();
        var card = Home._selectModeButtons.Single(button => button.mode == EModeGame.Endless).motion!;
        card.TransitionStart(isMoveTittle: true);
        Run(0.5f);
        Assert.Equal(Vector2.Zero, card.tittle!.AnchoredPosition);
        Assert.Equal(card._fillTarget, card.maskBtn!.FillAmount);
        // The choose button waits 150 units to the left until the card is selected, and the click
        // zone stays off, so an unlit card takes no press.
        Assert.Equal(new Vector2(-150f, 0f), card.chooseBtn!.AnchoredPosition);
        Assert.False(card.clickZone!.IsActiveSelf);

        card.Selected();
        Run(0.5f);
        Assert.Equal(Vector2.Zero, card.chooseBtn.AnchoredPosition);
        Assert.Equal(1f, card.maskBtn.FillAmount);
        Assert.True(card.clickZone.IsActiveSelf);
        Assert.True(card.chooseLines!.IsActiveSelf);
        Assert.True(card.icon!.Owner.LocalScale.X > 1f);

        // A press sends the name out to the left, brings the icon back to its normal size and puts
        // out both the flash and the lines.
        card.Chosen();
        Run(1f);
        Assert.Equal(new Vector2(-402f, 0f), card.tittle.AnchoredPosition);
        Assert.Equal(Vector2.One, new Vector2(card.icon.Owner.LocalScale.X, card.icon.Owner.LocalScale.Y));
        Assert.False(card.whiteBgChoose!.Enabled);
        Assert.False(card.chooseLines.IsActiveSelf);
    }

    [Fact]
    public void OnlyTheLastHighlightedCardStaysLit()
    {
        Boot();
        var (endless, police) = (Home._selectModeButtons[1].motion!, Home._selectModeButtons[2].motion!);

        // SelectMode counts from 1 while the list counts from 0, so 2 lights the card at index 1.
        // Lighting the next one must put the first back to its unlit place.
        Home.SelectMode(2);
        Run(0.5f);
        Home.SelectMode(3);
        Run(0.5f);

        Assert.Equal(new Vector2(-150f, 0f), endless.chooseBtn!.AnchoredPosition);
        Assert.False(endless.clickZone!.IsActiveSelf);
        Assert.Equal(Vector2.Zero, police.chooseBtn!.AnchoredPosition);
    }

    [Fact]
    public void ACardSettledBeforeItsNameArrivedStillShowsIt()
    {
        Boot();
        var card = Home._selectModeButtons[0].motion!;
        card.TransitionStart(isMoveTittle: true);
        Frames(2);

        // The second call does not ask for the name to move, yet it cuts short the first call's
        // movement after two frames. The name must still end at its resting place and not where it
        // was stopped.
        card.TransitionStart(isMoveTittle: false);
        Run(0.5f);

        Assert.Equal(Vector2.Zero, card.tittle!.AnchoredPosition);
    }

    [Fact]
    public void APressFlashCutShortByTheScreenLeavingIsGoneWhenItReturns()
    {
        Boot();
        var card = Home._selectModeButtons[0].motion!;
        card.Chosen();
        Frames(2);
        // Switching the screen off stops the flash partway, so its own ending never runs. The next
        // TransitionStart has to clear it.
        Home.Owner.SetActive(false);
        Home.Owner.SetActive(true);

        card.TransitionStart(isMoveTittle: true);
        Run(0.5f);

        Assert.False(card.whiteBgChoose!.Enabled);
    }

    [Fact]
    public void ACardLitAsTheScreenArrivesStillBringsItsNameIn()
    {
        Boot();
        var card = Home._selectModeButtons[0].motion!;
        card.TransitionStart(isMoveTittle: true);
        Frames(2);

        // Selecting after two frames interrupts the arrival, so lighting the card must also finish
        // bringing the name in.
        card.Selected();
        Run(0.5f);

        Assert.Equal(Vector2.Zero, card.tittle!.AnchoredPosition);
    }

    private static bool Showing<T>()
        where T : View => Main.UI.IsShowing(Main.UI.Get<T>());

    /// <summary>
    /// Gives the text of the notices on screen at this moment; one that has already hidden is not
    /// included.
    /// </summary>
    private static List<string> Notices() =>
        [.. Scenes.FindAll<NotificationUI>().Where(view => view.IsShowing).Select(view => view.message!.Get<Label>()!.Text)];

    private void Boot()
    {
        GameContent.Start();
        // The root view does not exist at first, so the pattern checks for it before its views are
        // searched. The limit of 60 seconds covers the splash, and two more frames let the home
        // screen settle.
        RunUntil(() => Main.UI.RootUI is { } root && root.ListCacheView.OfType<SelectModeUI>().Any(view => view.IsShowing), 60f);
        Frames(2);
    }
}
