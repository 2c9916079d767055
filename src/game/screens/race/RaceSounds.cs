namespace ClosePass.Game;

/// <summary>Silences the race while it is paused: every sound holds where it stands, and goes on from there.</summary>
public static class RaceSounds
{
    public static void PauseAll() => AudioListener.IsPaused = true;

    public static void ResumeAll() => AudioListener.IsPaused = false;
}
