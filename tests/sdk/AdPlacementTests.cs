/*
 * Checks which ad is due at the splash and where and how large banners are in pixels. The class
 * runs on a screen of two pixels to each dp, so sizes given in dp appear doubled in the expected
 * values.
 */
namespace ClosePass.Tests;

public sealed class AdPlacementTests : AdKitTest
{
    public AdPlacementTests()
        : base(new DenseScreen())
    {
    }

    /// <summary>
    /// An ad is due once the session reaches the configured one: 1 is too early for 2. Kind 0 picks
    /// the open ad and 1 the interstitial, and a kind that is switched off gives no ad instead of
    /// falling back on the other.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0, false, false, null, "")]
    [InlineData(2, 2, 0, false, false, AdUnitType.OpenAd, OpenAd)]
    [InlineData(2, 2, 1, false, false, AdUnitType.Interstitial, Inters)]
    [InlineData(2, 0, 1, true, false, null, "")]
    [InlineData(2, 0, 0, false, true, null, "")]
    public void TheSplashAdIsDueBySessionAndKind(
        int session, long fromSession, long kind, bool noInterstitials, bool noOpenAds, AdUnitType? expected, string expectedName)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert values. The
        // booleans are lowered because ToString gives "True", which JSON does not accept.
        WriteRemoteConfig($$"""
            { "ad_splash_show_from_session": {{fromSession}}, "ad_splash_type": {{kind}},
              "ad_inters_active": {{(!noInterstitials).ToString().ToLowerInvariant()}}, "ad_openad_active": {{(!noOpenAds).ToString().ToLowerInvariant()}} }
            """);
        StartKit();
        DataSdkManager.UserData.SessionCount = session;

        bool isDue = AdsManager.IsShowSplashAd(out var type, out string name);

        Assert.Equal((expected, expectedName), (isDue ? type : null, name));
    }

    /// <summary>
    /// A banner of 320 by 50 dp becomes 640 by 100. With no size the width is the screen's and the
    /// height stops at 15% of 1920 = 288, while the rectangle keeps its 500.
    /// </summary>
    [Theory]
    [InlineData(AdUnitSize.MREC, 600, 500)]
    [InlineData(AdUnitSize.Banner, 640, 100)]
    [InlineData(AdUnitSize.Leaderboard, 1456, 180)]
    [InlineData(AdUnitSize.None, 1080, 288)]
    public void BannerSizesArePixelsOfTheScreenCappedAtAShareOfItsHeightExceptTheRectangle(AdUnitSize size, int width, int height)
    {
        App.ScreenSize = new Vector2(1080f, 1920f);
        StartKit();

        Assert.Equal((width, height), AdsManager.GetBannerSizeInPx(size));
    }

    [Fact]
    public void ARectangleWithANotchStaysBelowTheTopInset()
    {
        App.ScreenSize = new Vector2(1080f, 1920f);
        // The safe area ends 80 pixels below the top of the screen, which becomes the notched
        // rectangle's Y. Its X centres 600 pixels in 1080: (1080 - 600) / 2 = 240.
        SdkScreenUtils.SafeArea = new Rect(0f, 0f, 1080f, 1840f);
        var custom = new MaxBanner(new AdUnitConfig { Type = AdUnitType.Banner, Size = AdUnitSize.MREC, Position = AdUnitPosition.Custom, X = 10f, Y = 20f });
        var notched = new MaxBanner(new AdUnitConfig { Type = AdUnitType.Banner, Size = AdUnitSize.MREC, Position = AdUnitPosition.Top, IsSupportNotch = true });

        Assert.Equal((20f, 40f), custom.GetMRecCustomPosition());
        Assert.Equal((240f, 80f), notched.GetMRecCustomPosition());
    }

    /// <summary>A screen with two pixels to each dp.</summary>
    private sealed class DenseScreen : SilentDevice
    {
        public override float DotsPerInch => 320f;
    }
}
