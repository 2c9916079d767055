namespace ClosePass.Tests;

/// <summary>The game as shipped, with the sample remote configuration that switches every ad and popup on.</summary>
public sealed class SampleConfigurationTests : WorldTest
{
    public SampleConfigurationTests()
        : base(new SwitchableDevice())
    {
        Machine.SetOnline(true);
        File.Copy(Repository.PathOf("docs/remote-config.sample.json"), Path.Combine(DataPath, LocalRemoteConfig.FileName));
    }

    private SwitchableDevice Machine => (SwitchableDevice)App.Device;

    private LocalAds Ads => (LocalAds)SdkServices.Current.Ads;

    [Fact]
    public void EverythingThatTheSampleSwitchesOnWorksInTheShippedGame()
    {
        GameContent.Start();
        RunUntil(() => AdsManager.IsInitialized == true && RemoteConfigManager.IsInitialized == true, atMostSeconds: 40f);

        // The game opens on the splash, which with these switches asks the age and shows its own ad first.
        RunLongUntil(() => GlobalManager.IsSplashEnded || Ads.ShowingCard is not null, atMostSeconds: 60f);
        if (Ads.ShowingCard is not null)
            CloseCard();

        RunLongUntil(() => GlobalManager.IsSplashEnded, atMostSeconds: 60f);
        Assert.True(AdBreak.IsActive && BannerCollapsiable.IsActive && Samvi.InternetChecker.IsActive);
        Assert.False(DataSdkManager.IsRemoveOpenAd || DataSdkManager.IsRemoveInters || DataSdkManager.IsRemoveBanner);
        Assert.True(RemoteConfigManager.GetBoolean("app_age_consent_active", false));
        RunUntil(() => AdsManager.GetRewardedByName("reward")!.IsReadyToShow && AdsManager.GetOpenAdByName("open_ad")!.IsReadyToShow);

        Assert.Equal((AdShowStatus.ShowOk, true), Rewarded("free_gem"));
        Assert.Equal(AdShowStatus.NotPassRequire, PacedInterstitial("win_ui"));

        // The pacing interval counts play time, which the menus' frozen moments leave out.
        RunUntil(() => AdsManager.IsCanShowInterstitial("win_ui", out _), atMostSeconds: 90f);
        Assert.Equal(AdShowStatus.ShowOk, PacedInterstitial("win_ui"));

        DataSdkManager.PreloadResources();
        AdsManager.IsCanShowBackOpenAd = true;
        AwayFromTheGame(seconds: 40f);
        RunUntil(() => Ads.ShowingCard is { Format: AdServiceFormat.AppOpen }, atMostSeconds: 12f);
        CloseCard();
        Frames(2);
        Assert.Equal(1f, Time.Scale);

        // Switches that components read when they start hold from the next session, through the stored mirror.
        Restart();
        GameContent.Start();
        RunUntil(() => AdsManager.IsInitialized == true, atMostSeconds: 40f);
        Machine.SetOnline(false);
        Run(1.5f);
        Assert.Equal(0f, Time.Scale);
        Machine.SetOnline(true);
        Run(1.5f);
        Assert.Equal(1f, Time.Scale);

        RunLongUntil(() => Ads.ShowingCard is { Format: AdServiceFormat.Interstitial }, atMostSeconds: 200f);
        Assert.Equal(0f, Time.Scale);
        CloseCard();
        RunLongUntil(() => AdsManager.Instance!._bannerCollapsible!.IsShowing, atMostSeconds: 40f);
        Assert.Equal(1f, Time.Scale);
        Assert.True(Ads.Views.Values.Single(view => view.Owner.IsActive).AdUnitId == "cp-mrec-collapsible");
    }

    private void RunLongUntil(Func<bool> condition, float atMostSeconds)
    {
        for (int frame = (int)(atMostSeconds * 10f); !condition(); frame--)
        {
            Assert.True(frame > 0, $"The condition did not come true within {atMostSeconds} s.");
            World.Frame(0.1f);
        }
    }

    /// <summary>As a player would: as soon as the card lets them.</summary>
    private void CloseCard()
    {
        RunUntil(() => Ads.ShowingCard!.CanClose);
        Ads.ShowingCard!.Close();
    }

    private (AdShowStatus, bool) Rewarded(string placement)
    {
        (AdShowStatus, bool)? result = null;
        AdsManager.ShowRewarded(placement, (status, earned) => result = (status, earned), true);
        RunUntil(() => result is not null, atMostSeconds: 15f);
        return result!.Value;
    }

    private AdShowStatus PacedInterstitial(string placement)
    {
        AdShowStatus? result = null;
        AdsManager.ShowInterstitial(placement, null, 0f, status => result = status);
        RunUntil(() => result is not null || World.IsSuspended, atMostSeconds: 5f);
        if (World.IsSuspended)
            CloseCard();

        RunUntil(() => result is not null, atMostSeconds: 5f);
        return result!.Value;
    }

    /// <summary>The player leaves the game for a while: it is suspended, and only the host's clock runs.</summary>
    private void AwayFromTheGame(float seconds)
    {
        var elsewhere = new SceneObject("Another app");
        World.Suspend(elsewhere);
        for (int frame = (int)(seconds * 10f); frame > 0; frame--)
            World.Frame(0.1f);

        World.Resume();
        elsewhere.Destroy();
    }
}
