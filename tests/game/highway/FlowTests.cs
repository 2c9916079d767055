/*
 * Checks the game outside a race: settings that must survive a restart or be refused, and the
 * loading screen's timing. The tests start the registered content, act through GameAPI or
 * LoadingUI, and read back both the stored value and what is in effect.
 */
namespace ClosePass.Tests;

public sealed class FlowTests : WorldTest
{
    [Fact]
    public void TheChosenQualityControlsAndShadowsHoldAfterARestart()
    {
        GameContent.Start();
        GameAPI.SetQuality((int)Quality.Ultra);
        GameAPI.SetControllerType(2);
        GameAPI.SetShadows();
        Assert.True(Stage.Current.Shadows);
        Frames(2);

        Restart();
        GameContent.Start();
        Frames(2);

        Assert.Equal(Quality.Ultra, Stage.Current.Quality);
        Assert.Equal(2, GameAPI.GetControllerType());
        Assert.Equal(Druvo_Settings.MobileController.SteeringWheel, Druvo_Settings.Instance!.mobileController);
        Assert.True(Stage.Current.Shadows);
    }

    [Fact]
    public void ARefusedControllerIsNeitherStoredNorApplied()
    {
        GameContent.Start();
        // A known valid choice comes first, so the refused 7 can be seen to leave both the setting
        // and the stored preference at 1.
        GameAPI.SetControllerType(1);

        GameAPI.SetControllerType(7);

        Assert.Equal(1, GameAPI.GetControllerType());
        Assert.Equal(1, PrefUtils.GetInt(GameAPI.ControllerTypeKey));
    }

    [Fact]
    public void APlainLoadingRunsTheLoadOnceAtHalfTheBarAndClosesAfterItsTime()
    {
        GameContent.Start();
        Frames(2);
        Main.UI.HideAll();
        var loading = Main.UI.Open<LoadingUI>()!;
        int loads = 0;
        float barAtLoad = 0f;
        bool done = false;

        // The bar is read inside the load callback, which catches its fill at that very moment.
        // Time.Scale is 0 meanwhile, so the two seconds must run on unscaled time.
        loading.Loading(EModeGame.Endless, () => (loads, barAtLoad) = (loads + 1, loading.loadingBar!.FillAmount), () => done = true, 2f);
        Assert.Equal(0f, Time.Scale);
        Run(1.9f);
        Assert.Equal(1, loads);
        Assert.InRange(barAtLoad, 0.5f, 0.6f);
        Assert.False(done);
        Run(0.2f);

        Assert.True(done);
        Assert.Equal(1, loads);
        Assert.Equal(1f, Time.Scale);
        Assert.False(loading.IsShowing);
    }
}
