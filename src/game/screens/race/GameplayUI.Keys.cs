namespace ClosePass.Game;

// The race display's keys: the same commands as its buttons, so that a race needs no mouse.
public sealed partial class GameplayUI
{
    protected override void OnFrame()
    {
        if (Race is not { } race || !IsShowing)
            return;

        if (race.world.GameState == RaceState.Playing && (Input.WasPressed(Key.Escape) || Input.WasPressed(PadButton.Start)))
        {
            PauseGameOnClicked();
            return;
        }

        if (Input.WasPressed(Key.Space) || Input.WasPressed(PadButton.South))
            NitroOnClicked();

        if (race.player?.carController is { } car && (Input.WasPressed(Key.H) || Input.WasReleased(Key.H)))
            car.highBeamLights = Input.IsHeld(Key.H);
    }
}
