namespace ClosePass.Game;

public sealed partial class WinUI
{
    /// <summary>A level reached in this race that opens modes is announced once, three seconds in.</summary>
    private void AnnounceNewMode()
    {
        int level = Experience?.CurrentLevel ?? GameData.Level;
        int levelBefore = Pelto_GamePlayManager.Instance?.levelPlayer ?? level;
        if (levelBefore >= level)
            return;

        foreach (var picture in modesShow)
            picture.SetActive(false);

        int shown = Array.IndexOf(ModeUnlockLevels, level);
        if (shown < 0 || GameData.LevelUnlockMode >= level)
            return;

        if (shown < modesShow.Count)
            modesShow[shown].SetActive(true);

        GameData.LevelUnlockMode = level;
        _isUnlockNewMode = true;
        if (_unlockNewMode is not { } panel)
            return;

        var fade = panel.GetOrAdd<UiGroup>();
        fade.Alpha = 0f;
        AfterRealSeconds(NewModeDelay, () => ShowNewModePanel(panel, fade), this);
    }

    private void ShowNewModePanel(SceneObject panel, UiGroup fade)
    {
        panel.SetActive(true);
        fade.TweenAlpha(1f, NewModeFadeTime).InRealTime();
        Play("ui_spin_reward");
        foreach (var root in _rootsDisplay)
            root.SetActive(false);

        _closeNewModeBtn?.Focus();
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

    /// <summary>The first result of an install gives a car, which the garage then shows off.</summary>
    private static void ClaimFreeCar()
    {
        ShowInterstitialIfOn(WinInterstitialSwitch, WinInterstitial);
        GameData.UnlockVehicle(FreeCarIndex);
        GameData.IsClaimFreeCar = 1;
        Play("ui_click");
        GameAPI.StartMainMenu(false, () => Main.UI.Open<UnlockNewCar>());
    }
}
