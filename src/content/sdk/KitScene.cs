/*
 * Builds the object tree that the publisher kit runs in and joins its managers together. Register
 * stores the view templates, and has to run before anything loads one by its path. Add installs
 * the local services, makes a root with a child for each manager, and sets the fields through
 * which they reach each other. Whatever is referred to is made first: Firebase and AppsFlyer
 * before analytics, the networks and ad views before AdsManager, and all of these before SamviSDK.
 */
namespace ClosePass.Content;

/// <summary>The publisher kit's objects in the first scene. They outlive every scene, and the first of each is kept.</summary>
internal static class KitScene
{
    public static void Register() => KitViews.Register();

    /// <param name="settings">The shipped settings unless given.</param>
    /// <param name="remoteDefaults">The shipped remote values unless given.</param>
    public static void Add(SdkSettings? settings = null, RemoteConfigDefaultSettings? remoteDefaults = null)
    {
        // The services go in before any manager exists that could call on them.
        LocalServices.Install();
        var root = new SceneObject(nameof(SamviSDK));
        // The shipped settings are created only when the caller gave none.
        root.AddChild(nameof(DataSdkManager)).Add<DataSdkManager>(manager => manager.sdkSettings = settings ?? KitSettings.Create());
        root.AddChild(nameof(MainThreadExecutor)).Add<MainThreadExecutor>();
        var firebase = root.AddChild(nameof(FirebaseManager)).Add<FirebaseManager>();
        var appsflyer = root.AddChild(nameof(AppsflyerManager)).Add<AppsflyerManager>();
        var ump = root.AddChild(nameof(GoogleUmpManager)).Add<GoogleUmpManager>();
        var tracking = root.AddChild(nameof(AppTrackingManager)).Add<AppTrackingManager>();
        var analytics = root.AddChild(nameof(AnalyticsManager)).Add<AnalyticsManager>(manager =>
        {
            manager.firebaseManager = firebase;
            manager.appsflyerManager = appsflyer;
        });
        // Shares the one FirebaseManager with analytics, so that line has to stay above both.
        var remote = root.AddChild(nameof(RemoteConfigManager)).Add<RemoteConfigManager>(manager =>
        {
            manager.firebaseManager = firebase;
            manager.defaultValues = remoteDefaults ?? KitRemoteDefaults.Create();
        });
        var facebook = root.AddChild(nameof(FacebookManager)).Add<FacebookManager>();
        root.AddChild(nameof(Samvi.InternetChecker)).Add<Samvi.InternetChecker>();
        root.AddChild(nameof(DownloadManager)).Add<DownloadManager>();
        var ads = AddAds(root);
        // SamviSDK sits on the root itself and comes last, since its callback reads the locals
        // filled above, the result of AddAds among them.
        root.Add<SamviSDK>(sdk =>
        {
            sdk._googleUmpManager = ump;
            sdk._appTrackingManager = tracking;
            sdk._analyticsManager = analytics;
            sdk._remoteConfigManager = remote;
            sdk._adsManager = ads;
            sdk._facebookManager = facebook;
        });
    }

    /// <summary>
    /// Puts the three networks and the three ad views under one owner, then adds AdsManager to that
    /// same owner once all six exist to be handed over.
    /// </summary>
    private static AdsManager AddAds(SceneObject root)
    {
        var owner = root.AddChild(nameof(AdsManager));
        var admob = owner.AddChild(nameof(AdmobNetworkManager)).Add<AdmobNetworkManager>();
        var ironSource = owner.AddChild(nameof(IronSourceNetworkManager)).Add<IronSourceNetworkManager>();
        var max = owner.AddChild(nameof(MaxNetworkManager)).Add<MaxNetworkManager>();
        var cover = KitViews.AddBannerCover(owner);
        var collapsible = KitViews.AddCollapsible(owner);
        var adBreak = owner.AddChild(nameof(AdBreak)).Add<AdBreak>();
        return owner.Add<AdsManager>(manager =>
        {
            manager._admobManager = admob;
            manager._ironSourceManager = ironSource;
            manager._maxManager = max;
            manager._bannerBackgroundCover = cover;
            manager._bannerCollapsible = collapsible;
            manager._adBreak = adBreak;
        });
    }
}
