/*
 * Gives each service a read-only view of the settings object that DataSdkManager holds, so callers
 * need neither the object nor its field names. Nearly all getters forward through the private
 * Settings property and keep no copy, so a changed setting shows at the next read. The exceptions
 * are the session timeout, which is checked first, the test devices, which are copied, and the ad
 * unit lists, which fall back to an empty list. The splash overlay is no setting but an object the
 * manager makes, and it is reached through Instance, so it may be null.
 */
namespace Samvi;

// The settings, grouped by the service that reads them.
public sealed partial class DataSdkManager
{
    /// <summary>The settings of the ad layer.</summary>
    public static class IaaSettings
    {
        public static bool IsDebugLogEnabled => Settings.AD_DEBUG_LOG_ENABLE;
        public static AdNetwork BannerNetwork => Settings.BANNER_NETWORK;
        public static AdNetwork IntersNetwork => Settings.INTERS_NETWORK;
        public static AdNetwork RewardNetwork => Settings.REWARD_NETWORK;
        public static AdNetwork OpenAdNetwork => Settings.OPENAD_NETWORK;
        public static AdNetwork NativeNetwork => Settings.NATIVE_NETWORK;
        public static bool IsAutoPreloadEnabled => Settings.AD_AUTO_PRELOAD_ENABLE;
        public static bool IsUseTrackingDefault => Settings.AD_TRACKING_DEFAULT;
        /// <summary>
        /// Defaults to 500, one above the default of BannerCoverCanvasOrder (499). Keep the two in
        /// step when changing either.
        /// </summary>
        public static int OverlayCanvasOrder => Settings.OVERLAY_CANVAS_ORDER;

        public static bool IsBannerCoverEnable => Settings.BANNER_COVER_ENABLE;
        public static Color BannerCoverColor => Settings.BANNER_COVER_COLOR;
        public static int BannerCoverCanvasOrder => Settings.BANNER_COVER_CANVAS_ORDER;

        /// <summary>
        /// This switch and the values below it are independent reads: the times and colours return
        /// their settings even while the switch is false, so a caller has to test the switch
        /// itself.
        /// </summary>
        public static bool BannerCollEnable => Settings.BANNER_COLL_ENABLE;
        public static string BannerCollAdName => Settings.BANNER_COLL_AD_NAME;
        /// <summary>
        /// Seconds to wait before the rectangle shows, not how long it stays: with the defaults it
        /// waits 30 to show, then 5 to hide.
        /// </summary>
        public static float BannerCollTimeShow => Settings.BANNER_COLL_TIME_SHOW;
        public static float BannerCollTimeHide => Settings.BANNER_COLL_TIME_HIDE;
        public static Color BannerCollBgColor => Settings.BANNER_COLL_BG_COLOR;
        public static Color BannerCollAdIcColor => Settings.BANNER_COLL_AD_IC_COLOR;
        public static Color BannerCollCloseIcColor => Settings.BANNER_COLL_CLOSE_IC_COLOR;

        public static bool AdBreakEnable => Settings.ADBREAK_ENABLE;
        public static string AdBreakResource => Settings.ADBREAK_RESOURCE;
        public static bool AdBreakAutoStart => Settings.ADBREAK_AUTO_START;
        public static string AdBreakAdInterName => Settings.ADBREAK_AD_INTER_NAME;
        public static float AdBreakTimeShow => Settings.ADBREAK_TIME_SHOW;

        public static AdShowStatus EditorIntersShowStatusDefault => Settings.INTERS_SHOW_EDITOR_STATUS;
        public static AdShowStatus EditorRewardShowStatusDefault => Settings.REWARD_SHOW_EDITOR_STATUS;

        public static string SplashIntersName => Settings.SPLASH_INTERS_NAME;
        public static string SplashOpenAdName => Settings.SPLASH_OPENAD_NAME;
        public static string SplashMRecAdName => Settings.SPLASH_MREC_NAME;
        /// <summary>
        /// In seconds, and 0 unless the settings give a value; no fallback is applied here.
        /// </summary>
        public static float SplashAdLoadTimeout => Settings.SPLASH_AD_LOAD_TIMEOUT;

        /// <summary>Made by <see cref="PreloadResources"/>; null before, or when the settings name no overlay.</summary>
        public static SplashLoadingLite? LiteSplashLoading => Instance?._splashLoadingLite;
    }

    public static class Appsflyer
    {
        public static string DevKey => Settings.APPSFLYER_DEV_KEY;
        public static string AppId => Settings.APPSFLYER_APP_ID;
        public static bool IsDebug => Settings.APPSFLYER_DEBUG_LOG_ENABLE;
        public static bool IsGetConversationData => Settings.APPSFLYER_GET_CONVERSATION_DATA;
    }

    public static class NetworkChecker
    {
        public static bool IS_ENABLE => Settings.NETWORK_CHECK_ENABLE;
        public static string NOTIFY_RESOURCE => Settings.NETWORK_CHECK_NOTIFY_RESOURCE;
        public static bool SERVER_ENABLE => Settings.NETWORK_CHECK_SERVER_ENABLE;
        /// <summary>
        /// In seconds, as is INTERVAL_REMOTE. The defaults are 1 and 60, so by default the remote
        /// interval is sixty times the local one.
        /// </summary>
        public static float INTERVAL_LOCAL => Settings.NETWORK_CHECK_INTERVAL_LOCAL;
        public static float INTERVAL_REMOTE => Settings.NETWORK_CHECK_INTERVAL_REMOTE;
        public static string HOST => Settings.NETWORK_CHECK_HOST;
    }

    public static class Store
    {
        public static string DetailsUrl => Settings.STORE_DETAILS_URL;
        public static string ApplicationId => Settings.APPLICATION_ID;
    }

    public static class Facebook
    {
        public static bool IsDebugLogEnabled => Settings.FB_DEBUG_LOG_ENABLE;
    }

    public static class Analytics
    {
        /// <summary>
        /// In seconds. Anything below this, including the 0 of an unset field and negative numbers,
        /// counts as not configured.
        /// </summary>
        private const int ShortestSessionTimeOut = 10;
        /// <summary>
        /// In seconds, so half an hour. An unset 0 or a 9 gives 1800, while 10 is the first value
        /// used as it stands. A short value is replaced by this one, not raised to 10.
        /// </summary>
        private const int DefaultSessionTimeOut = 1800;

        /// <summary>The seconds of pause after which a new session begins.</summary>
        public static int SessionTimeOut =>
            Settings.SESSION_TIME_OUT < ShortestSessionTimeOut ? DefaultSessionTimeOut : Settings.SESSION_TIME_OUT;

        public static bool IsDebugLogEnabled => Settings.ANALYTICS_DEBUG_LOG_ENABLE;
    }

    public static class UmpSettings
    {
        public static bool IsEnableDebugGeo => Settings.UMP_DEBUG_GEO_ENABLE;
        /// <summary>
        /// Builds a new list at each read, so a caller may change the result without touching the
        /// settings. Keep the result instead of reading it in a loop.
        /// </summary>
        public static List<string> TestDevices => [.. Settings.UMP_TEST_DEVICES];
    }

    public static class Admob
    {
        /// <summary>
        /// Tolerates both a missing settings object and a null list, unlike the getters that go
        /// through Settings. A list that exists is returned itself, so changes to it reach the
        /// settings; the empty fallback is new each time and is stored nowhere.
        /// </summary>
        public static List<AdUnitConfig> AdUnits => Required.sdkSettings?.ADMOB_AD_UNIT ?? [];
    }

    public static class Applovin
    {
        /// <summary>
        /// Follows the same rule as Admob.AdUnits: the live list when there is one, otherwise a
        /// fresh empty list.
        /// </summary>
        public static List<AdUnitConfig> AdUnits => Required.sdkSettings?.APPLOVIN_AD_UNIT ?? [];
    }
}
