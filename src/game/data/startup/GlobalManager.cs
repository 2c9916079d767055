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

    /// <param name="timeHide">The seconds for which the notice shows.</param>
    public static void ShowNotiRewardAdFailed(AdShowStatus status, float timeHide) =>
        Main.UI.OpenAlert<NotificationUI>(new AlertSetup { message = ReasonForNoReward(status), timeHide = timeHide });

    private static string ReasonForNoReward(AdShowStatus status) => status switch
    {
        AdShowStatus.NoInternet => "No internet connection. Go online to unlock your reward.",
        AdShowStatus.ShowOk => "Watch the ad completely to get your reward.",
        _ => "Ads are currently unavailable. Please try again later.",
    };

    private sealed class Splash
    {
        public bool HasEnded { get; set; }
    }
}
