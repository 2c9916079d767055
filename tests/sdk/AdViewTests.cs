/*
 * Drives the kit's ad rectangles, banner cover and ad break through simulated frames and checks
 * what ends up on screen. Each test starts the kit, asks for something through AdsManager or a
 * component it holds, then runs frames, because loading and counting take game time. View and
 * IsVisible turn a rectangle's name into its ad unit ID, the key under which Ads.Views holds its
 * card.
 */
namespace ClosePass.Tests;

public sealed class AdViewTests : AdKitTest
{
    [Fact]
    public void AMediumRectangleGoesOnScreenWhenItHasLoadedAndStepsAsideForAPopup()
    {
        StartKit();
        List<AdShowStatus> completed = [];
        AdsManagerCallbacks.Banner.OnDisplayCompletedEvent += (_, status) => completed.Add(status);

        AdsManager.ShowMRec("winui", MrecRight);
        // Read before a frame has run, so it catches the rectangle requested but not yet loaded.
        bool isVisibleBeforeLoad = IsVisible(MrecRight);
        RunUntil(() => IsVisible(MrecRight), atMostSeconds: 5f);
        AdsManager.DismissBannerMRecs();
        bool isVisibleUnderPopup = IsVisible(MrecRight);
        AdsManager.RestoreBannerMRecs();
        Frames();

        Assert.False(isVisibleBeforeLoad);
        Assert.False(isVisibleUnderPopup);
        Assert.True(IsVisible(MrecRight));
        // Stepping aside for a popup and coming back does not end a showing, so no completion may
        // be reported.
        Assert.Empty(completed);
        Assert.Equal("winui", AdsManager.GetMRecByName(MrecRight)!.Placement);
    }

    [Fact]
    public void HidingAViewThatWasNeverMadeIsHarmless()
    {
        StartKit();

        AdsManager.HideMRec(MrecLeft);
        AdsManager.HideAllBannerMrec();
        Frames(5);

        // Hiding must not create a card as a side effect, so the key has to stay absent.
        Assert.False(Ads.Views.ContainsKey(AdsManager.GetMRecByName(MrecLeft)!.Config.AdUnitId));
    }

    [Fact]
    public void TheTwoRectanglesSitOnEitherSideAndAnswerTheKeys()
    {
        StartKit();
        AdsManager.ShowMRec("winui", MrecLeft);
        AdsManager.ShowMRec("winui", MrecRight);
        RunUntil(() => IsVisible(MrecLeft) && IsVisible(MrecRight), atMostSeconds: 5f);
        int clicks = 0;
        AdsManagerCallbacks.Banner.OnClickedEvent += _ => clicks++;
        var left = View(MrecLeft);
        var right = View(MrecRight);
        Frames();

        Assert.True(left.Owner.Box().ScreenRect.Max.X < App.ScreenSize.X / 2f);
        Assert.True(right.Owner.Box().ScreenRect.Min.X > App.ScreenSize.X / 2f);
        var screen = new SceneObject("Win screen");
        screen.Add<Canvas>();
        screen.Add<FocusScope>(scope => scope.Mode = FocusMode.Menu);
        screen.AddBox("Next").Owner.Add<Button>();
        Frames();
        // Enter must reach the rectangle through focus even though the win screen has a menu scope
        // and button of its own. The key stays down for three frames but counts as one click.
        right.Button!.Focus();
        Frames();
        World.Input.SetKey(Key.Enter, down: true);
        Frames(3);

        Assert.Equal(1, clicks);
        Assert.Equal(1, right.Picture);
    }

    [Fact]
    public void ABannerCoverShownAndHiddenInOneFrameEndsHidden()
    {
        StartKit();
        var cover = AdsManager.Instance!._bannerBackgroundCover!;

        // No frame runs between the two calls, so the later one must win; the second half checks
        // the opposite order.
        cover.Show(AdUnitSize.Banner, AdUnitPosition.Bottom);
        cover.Hide();
        Frames(3);
        bool afterShowAndHide = cover.Owner.IsActiveSelf;
        cover.Hide();
        cover.Show(AdUnitSize.Banner, AdUnitPosition.Top);
        Frames(3);

        Assert.False(afterShowAndHide);
        Assert.True(cover.Owner.IsActiveSelf);
    }

    [Fact]
    public void AnAdBreakHoldsTheGameAndGivesItBackItsOwnTimeScaleAlsoWhenStoppedHalfway()
    {
        var settings = Settings();
        settings.ADBREAK_TIME_SHOW = 5f;
        StartKit(settings);
        LoadAndWait(() => AdsManager.LoadInterstitial(Inters), () => AdsManager.GetInterstitialByName(Inters)!.IsReadyToShow);
        var adBreak = AdsManager.Instance!._adBreak!;
        Time.Scale = 0.5f;
        AdsManager.AdBreakStart();
        RunUntil(() => Time.Scale == 0f, atMostSeconds: 20f);
        var overlay = adBreak.Owner.GetInChildren<AdBreakObject>(includeInactive: true)!;
        string firstCount = overlay._textCount!.Text;
        // The count goes on while the time scale is zero, so it cannot depend on scaled time. The
        // extra 0.05 s carries it just past one second, from 3 to 2.
        Run(1.05f);
        string secondCount = overlay._textCount.Text;

        AdsManager.AdBreakStop();

        Assert.Equal(("3", "2"), (firstCount, secondCount));
        // Starting from 0.5 tells a restored scale from one merely reset to 1.
        Assert.Equal(0.5f, Time.Scale);
        Assert.False(overlay.Owner.IsActiveSelf);
        Assert.False(adBreak.IsLoopRunning);
    }

    private AdViewCard View(string unitName) => Ads.Views[AdsManager.GetMRecByName(unitName)!.Config.AdUnitId];

    private bool IsVisible(string unitName) =>
        Ads.Views.TryGetValue(AdsManager.GetMRecByName(unitName)!.Config.AdUnitId, out var view) && view.Owner.IsActive;
}
