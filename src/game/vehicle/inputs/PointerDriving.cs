namespace ClosePass.Game;

/// <summary>
/// Whether the player drives by pointer or touch, and how far the on-screen driving buttons have faded in for it. A
/// press of the pointer says yes; keys or a gamepad that steer, speed up or brake say no. Until either, a desktop's
/// player is taken to drive by keys, so the buttons start hidden. The answer carries over from race to race.
/// </summary>
public sealed class PointerDriving
{
    /// <summary>Long enough to be seen going, short enough not to linger over the road.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>A stick or trigger is driving once pressed this far, beyond any resting drift.</summary>
    private const float DrivingInput = 0.2f;

    private static readonly string[] DrivingActions =
    [
        Druvo_InputActions.Steering, Druvo_InputActions.Throttle, Druvo_InputActions.Brake, Druvo_InputActions.Handbrake,
    ];

    /// <summary>The world's own.</summary>
    public static PointerDriving Current => World.Current.Shared<PointerDriving>();

    public bool IsDriving { get; private set; }

    /// <summary>From 0, hidden, to 1, shown.</summary>
    public float Shown { get; private set; }

    /// <summary>Takes in this frame's input and moves the fade on by <paramref name="seconds"/>.</summary>
    public void Update(Druvo_InputActions? actions, float seconds)
    {
        if (Input.WasPressed(PointerButton.Left))
            IsDriving = true;
        else if (actions is not null && IsDrivenBy(actions))
            IsDriving = false;

        float step = seconds / FadeSeconds;
        Shown = Maths.Clamp01(IsDriving ? Shown + step : Shown - step);
    }

    private static bool IsDrivenBy(Druvo_InputActions actions)
    {
        foreach (string action in DrivingActions)
        {
            if (MathF.Abs(actions.Value(action)) > DrivingInput)
                return true;
        }

        return false;
    }
}
