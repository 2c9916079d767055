namespace ClosePass.Engine;

/// <summary>A scene's load or unload. Operations are carried out at the start of a frame, in the order asked.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress of a load that waits only for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly Action carryOut;
    private readonly int preparationFrames;
    private int framesPrepared;

    internal SceneOperation(Action carryOut, int preparationFrames)
    {
        this.carryOut = carryOut;
        this.preparationFrames = preparationFrames;
    }

    public event Action<SceneOperation>? Completed;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>While false the operation, and all that were asked for after it, wait.</summary>
    public bool AllowActivation { get; set; } = true;

    internal bool Prepare()
    {
        if (framesPrepared == preparationFrames)
            return AllowActivation;

        // A loading screen is up for these frames: the time for work that would otherwise stall a frame of play.
        if (framesPrepared == 0)
            FirstTouch.BeginRehearsal();

        framesPrepared++;

        // Should the rehearsal not be over by the last of them, that frame waits for it: the scene is ready on the
        // same frame, whatever the machine.
        if (framesPrepared == preparationFrames)
            FirstTouch.RehearseOnce();

        Progress = framesPrepared == preparationFrames ? ReadyProgress : ReadyProgress * framesPrepared / preparationFrames;
        return false;
    }

    internal void Finish()
    {
        carryOut();
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
