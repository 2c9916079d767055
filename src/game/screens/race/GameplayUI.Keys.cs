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

        var actions = Druvo_InputActions.Instance;

        // A paused race spends no nitro: there the same button presses the focused choice, Resume among them.
        if (wasRunning && race.world.GameState == RaceState.Playing && actions?.WasPressed(Druvo_InputActions.Nitro) == true)
            NitroOnClicked();

        // The horn sounds while the high beams flash, so the key holds the lights' own switch, as the horn button does.
        if (actions?[Druvo_InputActions.Horn] is { } horn && (horn.WasPressed || horn.WasReleased) && race.player?.carController?.Lights is { } lights)
            lights.highBeamHeadlights = horn.IsHeld;
    }
}
