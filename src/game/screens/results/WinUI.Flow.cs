namespace ClosePass.Game;

public sealed partial class WinUI
{
    /// <summary>
    /// A lost run earns no experience, so it cannot have reached a level: only a won race, whose level before its
    /// experience the race keeps, announces one.
    /// </summary>
    private void AnnounceNewMode()
    {
        int level = GameData.Level;
        int levelBefore = Pelto_GamePlayManager.Instance is { levelPlayer: > 0 } race ? race.levelPlayer : level;
        _isUnlockNewMode = NewModeCard.Announce(levelBefore);
    }

    private void GoOn()
    {
        if (GameData.IsClaimFreeCar == 0)
        {
            ClaimFreeCar();
            return;
        }

        var race = Pelto_GamePlayManager.Instance;
        switch (GameData.SelectedMode)
        {
            case EModeGame.Mission:
                GameData.SetChooseMissionLevel(GameData.GetChooseMissionLevel() + 1);
                MoveTo(race, _isUnlockNewMode ? GameAPI.ELocation.SelectMode : GameAPI.ELocation.SelectLevel);
                break;
            case EModeGame.SixLane:
                ShowInterstitialIfOn(WinInterstitialSwitch, WinInterstitial);
                if (race is not null)
                    race.RestartGame();
                else
                    GameAPI.StartGame();

                Play("ui_click");
                break;
            default:
                MoveTo(race, GameAPI.ELocation.SelectMode);
                break;
        }
    }

    private static void MoveTo(Pelto_GamePlayManager? race, GameAPI.ELocation location)
    {
        if (race is not null)
            race.MoveDirection(location);
        else
            GameAPI.MoveDirection(location);
    }

    /// <summary>The first result of an install gives a car, which the garage then shows off once this has faded.</summary>
    private void ClaimFreeCar()
    {
        ShowInterstitialIfOn(WinInterstitialSwitch, WinInterstitial);
        GameData.UnlockVehicle(FreeCarIndex);
        GameData.IsClaimFreeCar = 1;
        PlayClip(FadeOut);
        Play("ui_click");
        AfterRealSeconds(LeaveDelay, () =>
        {
            Hide();
            GameAPI.StartMainMenu(false, () => Main.UI.Open<UnlockNewCar>());
        }, this);
    }
}
