namespace ClosePass.Game;

/// <summary>
/// Fades a button that its screen has switched off, such as a reward already taken, so that it no longer looks like
/// it would answer a press.
/// </summary>
public sealed class SwitchedOffLook : Component
{
    /// <summary>How quickly the look follows the switch, per second.</summary>
    private const float Response = 12f;

    /// <summary>The opacity of a switched-off button.</summary>
    public const float SwitchedOffOpacity = 0.45f;

    public Control? control;

    private UiGroup? fade;

    protected override void OnEnable() => fade?.Alpha = Wanted;

    protected override void OnFrame()
    {
        // Most buttons are never switched off: they get no group of their own.
        if (control is null || (fade is null && control.Interactable))
            return;

        fade ??= Owner.GetOrAdd<UiGroup>();

        // Host time, so that a button on a frozen screen still answers.
        fade.Alpha = float.Lerp(Wanted, fade.Alpha, MathF.Exp(-Response * Time.HostDelta));
    }

    private float Wanted => control is { Interactable: false } ? SwitchedOffOpacity : 1f;
}
