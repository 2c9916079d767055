namespace ClosePass.Engine;

/// <summary>The keys and gamepad buttons of a menu, with the repeat of a held direction.</summary>
internal sealed class MenuKeys
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.11f;

    private static readonly (Vector2 Direction, InputControl[] Controls)[] Directions =
    [
        (-Vector2.UnitX, [Key.Left, PadButton.Left, InputControl.Negative(PadAxis.LeftX)]),
        (Vector2.UnitX, [Key.Right, PadButton.Right, InputControl.Positive(PadAxis.LeftX)]),
        (-Vector2.UnitY, [Key.Down, PadButton.Down, InputControl.Negative(PadAxis.LeftY)]),
        (Vector2.UnitY, [Key.Up, PadButton.Up, InputControl.Positive(PadAxis.LeftY)]),
    ];

    private InputControl held;
    private Vector2 heldDirection;
    private float untilRepeat;

    public static bool Submit => Input.WasPressed(Key.Enter) || Input.WasPressed(PadButton.South);

    public static bool Cancel =>
        Input.WasPressed(Key.Escape) || Input.WasPressed(PadButton.East) || Input.WasPressed(PadButton.Start);

    /// <summary>A key that is still held from before, such as the throttle at a crash, must not move a new menu.</summary>
    public void ForgetHeld() => held = InputControl.None;

    /// <returns>Zero in a frame without a step.</returns>
    public Vector2 ReadStep()
    {
        foreach (var (direction, controls) in Directions)
        {
            foreach (var control in controls)
            {
                if (!Input.WasPressed(control))
                    continue;

                held = control;
                heldDirection = direction;
                untilRepeat = RepeatDelay;
                return direction;
            }
        }

        if (!Input.IsHeld(held))
            ForgetHeld();

        untilRepeat -= Time.HostDelta;
        if (held == InputControl.None || untilRepeat > 0f)
            return Vector2.Zero;

        untilRepeat = RepeatInterval;
        return heldDirection;
    }
}
