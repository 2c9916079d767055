namespace ClosePass.Game;

/// <summary>
/// Resumes a race that the pause menu stopped when a screen over it closes. The race is paused by its own controller,
/// which the menus do not know; a frozen clock and paused sounds are what they can see of it.
/// </summary>
public static class RaceResumer
{
    public static void ResumeIfPaused()
    {
        if (Time.Scale == 0f)
            Main.Sound.ResumeAll();
    }
}
