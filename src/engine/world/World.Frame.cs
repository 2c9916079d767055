namespace ClosePass.Engine;

public sealed partial class World
{
    /// <summary>Raised when a frame is ready to be drawn: after the layout and before anything is destroyed.</summary>
    public event Action? Drawing;

    /// <summary>Runs one frame.</summary>
    /// <param name="seconds">The time that has passed for the player since the last one.</param>
    public void Frame(float seconds)
    {
        if (IsSuspended && !SuspendedBy.IsAlive())
            Resume();

        Clock.BeginFrame(seconds, IsSuspended);
        if (!IsSuspended)
            Scenes.Advance();

        Input.BeginFrame();
        Ui.HandleInput();

        if (IsSuspended)
            RunOverlay();
        else
            RunGame();

        Ui.Layout();
        Audio.Advance();
        Drawing?.Invoke();

        if (!IsSuspended)
            Routines.Resume(RoutinePoint.EndOfFrame);

        Graph.FlushDestructions();
        Settings.WriteIfChanged(Clock.HostNow);
    }

    private void RunGame()
    {
        Graph.StartPending();
        while (Clock.TryBeginPhysicsStep())
        {
            Physics.BeginStep();
            Graph.Tick(Ticks.PhysicsStep);
            Tweens.Advance(TweenUpdateType.Fixed);
            Physics.Step(Clock.PhysicsStep);
            Routines.Resume(RoutinePoint.PhysicsStep);
            Clock.EndPhysicsStep();
        }

        Physics.Interpolate(Clock.StepFraction);
        Graph.Tick(Ticks.Frame);
        Routines.Resume(RoutinePoint.Frame);
        Tweens.Advance(TweenUpdateType.Normal);
        Graph.Tick(Ticks.LateFrame);
        Tweens.Advance(TweenUpdateType.Late);
        Stage.Advance();
    }

    private void RunOverlay()
    {
        Graph.Tick(Ticks.Frame, within: SuspendedBy);
        Graph.Tick(Ticks.LateFrame, within: SuspendedBy);
    }
}
