namespace ClosePass.Tests;

/// <summary>A world with the kit in it, on a local ad service whose behaviour each test chooses.</summary>
public abstract class AdKitTest : WorldTest
{
    protected const string Inters = "inters";
    protected const string Reward = "reward";
    protected const string OpenAd = "open_ad";
    protected const string MrecLeft = "mrec_left";
    protected const string MrecRight = "mrec_right";

    private readonly int mainThread = Environment.CurrentManagedThreadId;

    protected AdKitTest(IDevice? device = null)
        : base(device)
    {
    }

    protected LocalAdsBehaviour Service { get; } = new();

    protected LocalAds Ads { get; private set; } = null!;

    /// <summary>Callbacks that came on another thread than the world's.</summary>
    protected int OffThreadCallbacks { get; private set; }

    protected static MaxNetworkManager Network => AdsManager.Instance!._maxManager;

    /// <summary>The shipped settings, with no preloading so that each test loads what it needs.</summary>
    protected static SdkSettings Settings()
    {
        var settings = KitSettings.Create();
        settings.AD_AUTO_PRELOAD_ENABLE = false;
        settings.ADBREAK_AUTO_START = false;
        settings.NETWORK_CHECK_ENABLE = false;
        return settings;
    }

    /// <summary>Every switch of the kit on, as the sample remote configuration has them.</summary>
    protected static RemoteConfigDefaultSettings AllOn() => new();

    protected void StartKit(SdkSettings? settings = null, RemoteConfigDefaultSettings? remote = null, bool waitForAds = true)
    {
        Ads = new LocalAds(Service);
        SdkServices.Current.Ads = Ads;
        KitScene.Register();
        Scenes.Register("Kit", () => KitScene.Add(settings ?? Settings(), remote ?? AllOn()));
        Scenes.LoadNow("Kit");
        if (waitForAds)
            RunUntil(() => AdsManager.IsInitialized.HasValue, atMostSeconds: 40f);
    }

    protected void WriteRemoteConfig(string json) =>
        File.WriteAllText(Path.Combine(DataPath, LocalRemoteConfig.FileName), json);

    protected void LoadAndWait(Action load, Func<bool> isReady)
    {
        load();
        RunUntil(isReady, atMostSeconds: 10f);
    }

    /// <summary>Wraps a callback so that it records the thread it came on.</summary>
    protected Action<T1, T2> Watched<T1, T2>(Action<T1, T2> callback) => (first, second) =>
    {
        if (Environment.CurrentManagedThreadId != mainThread)
            OffThreadCallbacks++;

        callback(first, second);
    };

    protected Action<T> Watched<T>(Action<T> callback) => value =>
    {
        if (Environment.CurrentManagedThreadId != mainThread)
            OffThreadCallbacks++;

        callback(value);
    };

    /// <summary>Steps frames of a tenth of a second, the longest the clock takes, for spans of minutes or hours.</summary>
    protected void RunLong(float seconds)
    {
        for (int frame = (int)MathF.Ceiling(seconds * 10f); frame > 0; frame--)
            World.Frame(0.1f);
    }
}
