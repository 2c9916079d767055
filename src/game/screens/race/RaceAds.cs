namespace ClosePass.Game;

/// <summary>
/// The two ads that the race display asks for. The ad layer fills these in when it starts; until it does, no
/// interstitial shows and a rewarded ad reports that there is no ad to show.
/// </summary>
public static class RaceAds
{
    /// <summary>Shows the interstitial of a placement, when it is ready.</summary>
    public static Action<string>? Interstitial { get; set; }

    /// <summary>Shows the rewarded ad of a placement, the interstitial standing in when asked; answers its status and whether it was earned.</summary>
    public static Action<string, bool, Action<AdShowStatus, bool>>? Rewarded { get; set; }

    public static void ShowInterstitial(string placement) => Interstitial?.Invoke(placement);

    public static void ShowRewarded(string placement, bool interstitialBackup, Action<AdShowStatus, bool> onResult)
    {
        if (Rewarded is { } show)
            show(placement, interstitialBackup, onResult);
        else
            onResult(AdShowStatus.NoMediation, false);
    }
}
