/*
 * Holds the ad names, template paths and SDK settings that the kit runs on. Create fills one
 * SdkSettings object, with its ad units made by two helpers: one for the full-screen formats, one
 * for the medium rectangles. The constants tie the pieces together, since a name given to the
 * splash, the ad break or the collapsible banner is also the Name of a unit in the list.
 */
namespace ClosePass.Content;

/// <summary>
/// The kit's settings as the game ships them. Every format is served by the ad service; rewarded ads and the medium
/// rectangles are what a player meets, the rest is allowed here and switched off by the shipped remote values.
/// </summary>
internal static class KitSettings
{
    /// <summary>
    /// Units are found by these names, so a setting that refers to a unit uses the same constant as
    /// the unit itself.
    /// </summary>
    public const string MrecLeft = "mrec_left";
    public const string MrecRight = "mrec_right";
    public const string MrecCollapsible = "mrec_collapsible";
    public const string Interstitial = "inters";
    public const string Rewarded = "reward";
    public const string OpenAd = "open_ad";

    /// <summary>
    /// KitViews.Register stores a template under each of these paths. KitPopups loads the age and
    /// rating popups by the same constants and returns null if nothing is found there.
    /// </summary>
    public const string SplashLoadingLitePath = "kit/splash_loading_lite";
    public const string NoInternetPath = "kit/no_internet";
    public const string AdBreakPath = "kit/ad_break";
    public const string AgeConsentPath = "kit/popup_age_consent";
    public const string RatingPath = "kit/popup_rating";

    /// <summary>
    /// Gives a new object on each call. Some values have a remote counterpart with its own number:
    /// ADBREAK_TIME_SHOW is 180 here, while ad_break_time_show ships as 240, so a change to one
    /// leaves the other as it was.
    /// </summary>
    public static SdkSettings Create() => new()
    {
        SESSION_TIME_OUT = 1800,
        ANALYTICS_DEBUG_LOG_ENABLE = false,
        APPSFLYER_DEBUG_LOG_ENABLE = false,
        NETWORK_CHECK_ENABLE = true,
        NETWORK_CHECK_NOTIFY_RESOURCE = NoInternetPath,
        BANNER_NETWORK = AdNetwork.AppLovin,
        INTERS_NETWORK = AdNetwork.AppLovin,
        REWARD_NETWORK = AdNetwork.AppLovin,
        OPENAD_NETWORK = AdNetwork.AppLovin,
        NATIVE_NETWORK = AdNetwork.None,
        AD_AUTO_PRELOAD_ENABLE = true,
        SPLASH_LOADING_LITE_RESOURCE = SplashLoadingLitePath,
        SPLASH_INTERS_NAME = Interstitial,
        SPLASH_OPENAD_NAME = OpenAd,
        SPLASH_MREC_NAME = MrecRight,
        SPLASH_AD_LOAD_TIMEOUT = 5f,
        BANNER_COLL_ENABLE = true,
        BANNER_COLL_AD_NAME = MrecCollapsible,
        BANNER_COLL_BG_COLOR = Color.Hex(0x0C0926, 0.92f),
        BANNER_COLL_AD_IC_COLOR = Color.Hex(0xFFB42E),
        BANNER_COLL_CLOSE_IC_COLOR = Color.White,
        ADBREAK_ENABLE = true,
        ADBREAK_RESOURCE = AdBreakPath,
        ADBREAK_AUTO_START = true,
        ADBREAK_AD_INTER_NAME = Interstitial,
        ADBREAK_TIME_SHOW = 180f,
        AD_TRACKING_DEFAULT = true,
        AD_DEBUG_LOG_ENABLE = false,
        APPLOVIN_AD_UNIT =
        [
            FullScreen(OpenAd, AdUnitType.OpenAd, "cp-open-1"),
            FullScreen(Interstitial, AdUnitType.Interstitial, "cp-inters-1"),
            FullScreen(Rewarded, AdUnitType.Reward, "cp-reward-1"),
            MediumRectangle(MrecLeft, "cp-mrec-left", AdUnitPosition.LeftCenter),
            MediumRectangle(MrecRight, "cp-mrec-right", AdUnitPosition.RightCenter),
            MediumRectangle(MrecCollapsible, "cp-mrec-collapsible", AdUnitPosition.Bottom),
        ],
        IS_NOAD_REMOVE_REWARD = false,
    };

    /// <summary>
    /// Size and Position stay at their defaults, as these formats fill the screen.
    /// </summary>
    private static AdUnitConfig FullScreen(string name, AdUnitType type, string id) => new()
    {
        Name = name,
        AdUnitIdAndroid = id,
        Type = type,
        IsPreload = true,
        IsReloadAfterShow = true,
        IsReloadIfFail = true,
        MaxRetryAttempts = 6,
    };

    /// <summary>
    /// A medium rectangle is a Banner unit told apart by its MREC size. Unlike FullScreen, this
    /// leaves IsReloadAfterShow at its default, and it takes the id as its second argument.
    /// </summary>
    private static AdUnitConfig MediumRectangle(string name, string id, AdUnitPosition position) => new()
    {
        Name = name,
        AdUnitIdAndroid = id,
        Type = AdUnitType.Banner,
        Size = AdUnitSize.MREC,
        Position = position,
        IsPreload = true,
        IsReloadIfFail = true,
        MaxRetryAttempts = 6,
    };
}
