namespace ClosePass.Game;

/// <summary>
/// What every screen shares: whether the splash is over, the notice for an ad that gave no reward, and the notices
/// that progress cannot be saved and is saved again.
/// </summary>
public sealed class GlobalManager : SdkSceneSingleton<GlobalManager>
{
    public const string AdMrecLeftName = "mrec_left";
    public const string AdMrecRightName = "mrec_right";

    public const string SavingFailedText = "Your progress cannot be saved right now. The game keeps trying.";
    public const string SavingRecoveredText = "Your progress is being saved again.";

    /// <summary>Long enough to read, as the failure may come in the middle of a race.</summary>
    private const float SavingNoticeSeconds = 4f;

    private bool isListeningToSaves;
    private string? savingNotice;

    /// <summary>A race's count-down waits for this.</summary>
    public static bool IsSplashEnded
    {
        get => World.Current.Shared<Splash>().HasEnded;
        set => World.Current.Shared<Splash>().HasEnded = value;
    }

    /// <param name="timeHide">The seconds for which the notice shows.</param>
    public static void ShowNotiRewardAdFailed(AdShowStatus status, float timeHide) =>
        Main.UI.OpenAlert<NotificationUI>(new AlertSetup { message = ReasonForNoReward(status), timeHide = timeHide });

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsKept)
            return;

        Prefs.SavingFailed += TellAboutSaving;
        isListeningToSaves = true;
    }

    protected override void OnDestroy()
    {
        if (isListeningToSaves)
            Prefs.SavingFailed -= TellAboutSaving;
    }

    /// <summary>A save can fail during the splash, whose change of scene would sweep the notice away unread.</summary>
    protected override void OnFrame()
    {
        if (savingNotice is null || !IsSplashEnded)
            return;

        var shown = Main.UI?.OpenAlert<NotificationUI>(new AlertSetup { message = savingNotice, timeHide = SavingNoticeSeconds });
        if (shown is not null)
            savingNotice = null;
    }

    /// <summary>A recovery before the failure could be shown leaves nothing to tell.</summary>
    private void TellAboutSaving(bool hasFailed) =>
        savingNotice = hasFailed ? SavingFailedText : savingNotice == SavingFailedText ? null : SavingRecoveredText;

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
