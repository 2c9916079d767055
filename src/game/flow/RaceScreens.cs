namespace ClosePass.Game;

/// <summary>
/// The screens that follow a race. While the game has none of them, a race that ends is followed by the next one,
/// after a loss as after a win.
/// </summary>
public static class RaceScreens
{
    public static void OpenLose() => OpenOrRaceAgain(ScreenNames.LoseUI);

    public static void OpenWin() => OpenOrRaceAgain(ScreenNames.WinUI, false);

    public static void OpenWinPolice() => OpenOrRaceAgain(ScreenNames.WinPoliceUI, false);

    public static void OpenHighScore(int score) => OpenOrRaceAgain(ScreenNames.HighScoreUI, score);

    private static void OpenOrRaceAgain(string screen, params object?[]? data)
    {
        if (ScreenNames.Open(screen, data) is null)
            GameAPI.StartGame();
    }
}
