namespace ClosePass.Game;

// The race display's keys: the same commands as its buttons, so that a race needs no mouse.
public sealed partial class GameplayUI
{
    protected override void OnFrame()
    {
        if (Race is not { } race || !IsShowing)
            return;

        // The key that closed the options or the pause screen this frame, and so let the race go on, must not pause
        // it again at once: only a race that was already running when the last frame ended is paused by a key.
        if (wasRunning && race.world.GameState == RaceState.Playing && (Input.WasPressed(Key.Escape) || Input.WasPressed(PadButton.Start)))
        {
            PauseGameOnClicked();
            return;
        }

        // A paused race spends no nitro: there the same button presses the focused choice, Resume among them.
        if (wasRunning && race.world.GameState == RaceState.Playing && (Input.WasPressed(Key.Space) || Input.WasPressed(PadButton.South)))
            NitroOnClicked();

        if (race.player?.carController is { } car && (Input.WasPressed(Key.H) || Input.WasReleased(Key.H)))
            car.highBeamLights = Input.IsHeld(Key.H);
    }
}
