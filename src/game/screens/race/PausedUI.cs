/*
 * Gives a paused race its four ways out, one button each. Resume puts back the race state, the
 * time scale and the sound. Restart and MainMenu release the sound and log the quit before handing
 * over. Options only swaps screens and leaves all three as they are. The per-frame check lets
 * Escape or the pad's Start button resume as well.
 */
namespace ClosePass.Game;

/// <summary>The pause screen: resume, restart, the options, or back to the menus. The race stays frozen behind it.</summary>
public sealed class PausedUI : View
{
    public Button? _resumeButton;
    public Button? _restartButton;
    public Button? _optionsButton;
    public Button? _mainMenuButton;

    public override void Initialize(RootUI rootUI)
    {
        base.Initialize(rootUI);
        _resumeButton?.Clicked += Resume;
        _restartButton?.Clicked += Restart;
        _optionsButton?.Clicked += Options;
        _mainMenuButton?.Clicked += MainMenu;
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        openedOnFrame = Time.FrameCount;
        _resumeButton?.Focus();
    }

    public void Resume()
    {
        // Only a race that is still Paused goes back to Playing; one in another state keeps it,
        // while time and sound are restored either way.
        if (Pelto_GamePlayManager.Instance is { world.GameState: RaceState.Paused } race)
            race.world.GameState = RaceState.Playing;

        Time.Scale = 1f;
        RaceSounds.ResumeAll();
        Hide();
    }

    public void Restart()
    {
        Hide();
        RaceSounds.ResumeAll();
        TrackingData.LogLevelQuit();
        Pelto_GamePlayManager.Instance?.RestartGame();
    }

    public void Options()
    {
        Hide();
        Main.UI.Open<SettingsUI>();
    }

    public void MainMenu()
    {
        Hide();
        RaceSounds.ResumeAll();
        TrackingData.LogLevelQuit();
        GameAPI.StartMainMenu(true, null);
    }

    protected override void OnFrame()
    {
        // The press that paused the race must not resume it in the same frame.
        if (IsShowing && Time.FrameCount > openedOnFrame && (Input.WasPressed(Key.Escape) || Input.WasPressed(PadButton.Start)))
            Resume();
    }

    private long openedOnFrame;
}
