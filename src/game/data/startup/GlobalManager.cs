namespace ClosePass.Game;

/// <summary>What every screen shares: whether the splash is over, and the notice for an ad that gave no reward.</summary>
public sealed class GlobalManager : SdkSceneSingleton<GlobalManager>
{
    public const string AdMrecLeftName = "mrec_left";
    public const string AdMrecRightName = "mrec_right";

    /// <summary>A race's count-down waits for this.</summary>
    public static bool IsSplashEnded
    {
        get => World.Current.Shared<Splash>().HasEnded;
        set => World.Current.Shared<Splash>().HasEnded = value;
    }

    private sealed class Splash
    {
        public bool HasEnded { get; set; }
    }
}
