namespace Samvi;

/// <summary>The kit's authored settings. Times are in seconds. Read them through <see cref="DataSdkManager"/>.</summary>
public sealed class SdkSettings
{
    private static readonly Color IconGrey = new(0.2301886f, 0.2301886f, 0.2301886f, 1f);

    // Start-up
    public bool SDK_AUTO_INIT = true;
    public bool SDK_AUTO_ATT = true;
    public bool SDK_AUTO_UMP = true;
    public bool SDK_AUTO_NOTIFICATION = true;

    // Analytics and attribution
    public int SESSION_TIME_OUT;
    public bool ANALYTICS_LOW_MODE_ACTIVE;
    public bool ANALYTICS_DEBUG_LOG_ENABLE = true;
    public string APPSFLYER_DEV_KEY = "";
    public string APPSFLYER_APP_ID = "";
    public bool APPSFLYER_GET_CONVERSATION_DATA;
    public bool APPSFLYER_DEBUG_LOG_ENABLE = true;

    // Consent
    public bool UMP_DEBUG_GEO_ENABLE;
    public List<string> UMP_TEST_DEVICES = [];

    // The connectivity watchdog
    public bool NETWORK_CHECK_ENABLE;
    public string NETWORK_CHECK_NOTIFY_RESOURCE = "";
    public bool NETWORK_CHECK_SERVER_ENABLE = true;
    public float NETWORK_CHECK_INTERVAL_LOCAL = 1f;
    public float NETWORK_CHECK_INTERVAL_REMOTE = 60f;

    // The network that serves each ad format
    public AdNetwork BANNER_NETWORK;
    public AdNetwork INTERS_NETWORK;
    public AdNetwork REWARD_NETWORK;
    public AdNetwork OPENAD_NETWORK;
    public AdNetwork NATIVE_NETWORK;
    public bool AD_AUTO_PRELOAD_ENABLE;

    // The splash
    public string SPLASH_LOADING_LITE_RESOURCE = "";
    public string SPLASH_INTERS_NAME = "";
    public string SPLASH_OPENAD_NAME = "";
    public string SPLASH_MREC_NAME = "";
    public float SPLASH_AD_LOAD_TIMEOUT;
    public int OVERLAY_CANVAS_ORDER = 500;

    // The strip behind banners
    public bool BANNER_COVER_ENABLE = true;
    public Color BANNER_COVER_COLOR = Color.Black;
    public int BANNER_COVER_CANVAS_ORDER = 499;

    // The collapsible medium rectangle. TIME_SHOW is the wait before it shows, TIME_HIDE the wait before it hides.
    public bool BANNER_COLL_ENABLE;
    public string BANNER_COLL_AD_NAME = "";
    public float BANNER_COLL_TIME_SHOW = 30f;
    public float BANNER_COLL_TIME_HIDE = 5f;
    public Color BANNER_COLL_BG_COLOR = Color.White;
    public Color BANNER_COLL_AD_IC_COLOR = IconGrey;
    public Color BANNER_COLL_CLOSE_IC_COLOR = IconGrey;

    // The timed ad break
    public bool ADBREAK_ENABLE;
    public string ADBREAK_RESOURCE = "";
    public bool ADBREAK_AUTO_START;
    public string ADBREAK_AD_INTER_NAME = "";
    public float ADBREAK_TIME_SHOW;

    // Ad units and their diagnostics
    public AdShowStatus INTERS_SHOW_EDITOR_STATUS;
    public AdShowStatus REWARD_SHOW_EDITOR_STATUS;
    public bool AD_TRACKING_DEFAULT = true;
    public bool AD_DEBUG_LOG_ENABLE = true;
    public List<AdUnitConfig>? ADMOB_AD_UNIT = [];
    public List<AdUnitConfig>? APPLOVIN_AD_UNIT = [];

    // The formats that the ads-removed flag takes away
    public bool IS_NOAD_REMOVE_OPENAD = true;
    public bool IS_NOAD_REMOVE_BANNER = true;
    public bool IS_NOAD_REMOVE_INTERS = true;
    public bool IS_NOAD_REMOVE_NATIVE = true;
    public bool IS_NOAD_REMOVE_REWARD;

    public bool FB_DEBUG_LOG_ENABLE;

    /// <summary>Stored keys, separated by CR LF, that are filled with random numbers at the first start.</summary>
    public string PREFS_GEN_KEYS = "";

    /// <summary>Scheme and host of the watchdog's check request. While it is empty, no request is sent.</summary>
    public string NETWORK_CHECK_HOST = "";

    /// <summary>The store's details page, which takes the application as "id". While it is empty, none opens.</summary>
    public string STORE_DETAILS_URL = "";

    public string APPLICATION_ID = "";
}
