namespace ClosePass.Game;

/// <summary>The screens that follow a race, as the race's rules open them.</summary>
public static class RaceScreens
{
    public static void OpenLose() => Main.UI.Open<LoseUI>();

    public static void OpenWin() => Main.UI.Open<WinUI>([false]);

    public static void OpenWinPolice() => Main.UI.Open<WinPoliceUI>([false]);

    public static void OpenHighScore(int score) => Main.UI.Open<HighScoreUI>([score]);
}
