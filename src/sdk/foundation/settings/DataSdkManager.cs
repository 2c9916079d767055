/*
 * Loads the stored flags when the manager is created, and answers from then on which ad formats
 * are switched off. OnCreate settles whether this is the first run, gives a new install its user
 * id and fills the generated keys. The static properties read the single instance, and the
 * settings object must be in place before they are used. PreloadResources is a separate, later
 * step that makes the splash overlay.
 */
using System.Security.Cryptography;
using System.Text;

namespace Samvi;

/// <summary>Holds the kit's settings and stored user data, and tells whether this is the first run.</summary>
[TickOrder(-100)]
public sealed partial class DataSdkManager : SdkSceneSingleton<DataSdkManager>
{
    /// <summary>The time of something that never happened, in seconds since the start.</summary>
    public const float MinRealtimeFromStart = -99999f;

    /// <summary>
    /// Keeps half of the 64 hexadecimal digits that a SHA-256 hash gives.
    /// </summary>
    private const int UserIdLength = 32;
    private const int UserIdSaltLimit = 999999;
    private const int GeneratedValueLimit = 9999;

    internal SdkSettings sdkSettings = null!;

    private SplashLoadingLite? _splashLoadingLite;
    private bool isRemoveAd;
    /// <summary>
    /// Stays true for the whole first run, although the user id is stored moments after the check.
    /// </summary>
    private bool isFirstOpen;

    public static bool IsSdkAutoInit => Settings.SDK_AUTO_INIT;

    public static bool IsSdkAutoAtt => Settings.SDK_AUTO_ATT;

    public static bool IsSdkAutoUmp => Settings.SDK_AUTO_UMP;

    public static bool IsSdkAutoNotification => Settings.SDK_AUTO_NOTIFICATION;

    public static string PrefsGenKeys => Settings.PREFS_GEN_KEYS;

    public static bool IsFirstOpen => Required.isFirstOpen;

    public static bool IsRemoveAd => Required.isRemoveAd;

    public static bool IsRemoveInters => IsRemoved(Settings.IS_NOAD_REMOVE_INTERS, SdkKeys.RemoteConfig.AdIntersActive);

    public static bool IsRemoveBanner => IsRemoved(Settings.IS_NOAD_REMOVE_BANNER, SdkKeys.RemoteConfig.AdBannerActive);

    public static bool IsRemoveOpenAd => IsRemoved(Settings.IS_NOAD_REMOVE_OPENAD, SdkKeys.RemoteConfig.AdOpenadActive);

    public static bool IsRemoveNative => IsRemoved(Settings.IS_NOAD_REMOVE_NATIVE, SdkKeys.RemoteConfig.AdNativeActive);

    /// <summary>
    /// Has no remote switch, unlike the other formats, and its setting is false by default, so
    /// rewarded ads normally stay after ads are removed.
    /// </summary>
    public static bool IsRemoveReward => IsRemoveAd && Settings.IS_NOAD_REMOVE_REWARD;

    private static SdkSettings Settings => Required.sdkSettings;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Has to come before the id is written, since the missing id is the only sign of a first
        // run.
        isFirstOpen = !Prefs.Has(SdkKeys.Prefs.UserId);
        if (isFirstOpen)
            Prefs.SetString(SdkKeys.Prefs.UserId, NewUserId());

        isRemoveAd = SdkPrefsExtra.GetBool(SdkKeys.Prefs.RemoveAdPack);
        // The fill stands on the left because || skips its right side: in the other order a first
        // run would never fill the keys. One save then covers both the id and the keys.
        if (TryFillGeneratedKeys() || isFirstOpen)
            Prefs.Save();
    }

    /// <summary>Makes the light loading overlay, once, under this object so that it outlives scene loads.</summary>
    public static void PreloadResources() => Instance?.PreloadTemplateExec();

    private void PreloadTemplateExec()
    {
        string resource = Settings.SPLASH_LOADING_LITE_RESOURCE;
        if (_splashLoadingLite is not null || string.IsNullOrEmpty(resource))
            return;

        // A resource that does not load leaves the field null, so a later call tries again.
        if (Resources.Load<Template>(resource) is { } template)
            _splashLoadingLite = template.Instantiate(Owner).Get<SplashLoadingLite>();
    }

    /// <summary>
    /// Either reason is enough. With no purchase and the remote switch off, the format is removed;
    /// with a purchase, its setting decides even if the switch is on. An absent remote value counts
    /// as on.
    /// </summary>
    private static bool IsRemoved(bool flagRemovesIt, string remoteSwitch) =>
        (IsRemoveAd && flagRemovesIt) || !RemoteConfigManager.GetBoolean(remoteSwitch, true);

    private static bool TryFillGeneratedKeys()
    {
        // An empty key list returns before the marker is set, so keys configured later are still
        // filled at a later start.
        if (Prefs.Has(SdkKeys.Prefs.DataInitDone) || string.IsNullOrEmpty(PrefsGenKeys))
            return false;

        foreach (string key in PrefsGenKeys.Split("\r\n", StringSplitOptions.RemoveEmptyEntries))
            Prefs.SetInt(key, Rng.Range(1, GeneratedValueLimit));

        Prefs.SetInt(SdkKeys.Prefs.DataInitDone, 1);
        return true;
    }

    private static string NewUserId()
    {
        try
        {
            string source = $"{Environment.MachineName}{Time.UtcDate.Ticks}{Rng.Range(0, UserIdSaltLimit)}";
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source)))[..UserIdLength];
        }
        catch (Exception)
        {
            return "user_id";
        }
    }
}
