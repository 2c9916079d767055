namespace ClosePass.Game;

/// <summary>Lights a control while the pointer rests on it or the focus shows on it, so that it answers before a press.</summary>
public sealed class HoverGlow : Component
{
    /// <summary>How quickly the light follows, per second.</summary>
    private const float Response = 14f;

    public Control? control;

    /// <summary>An additive overlay whose alpha is the light.</summary>
    public Graphic? glow;

    public float strength = 0.16f;

    protected override void OnEnable() => glow?.Alpha = 0f;

    protected override void OnFrame()
    {
        if (control is null || glow is null)
            return;

        bool isLit = control.IsInteractable && (control.IsHovered || (control.IsFocused && World.Current.Ui.ShowsFocus));
        float wanted = isLit ? strength : 0f;

        // Host time, so that a control on a frozen screen still answers.
        glow.Alpha = float.Lerp(wanted, glow.Alpha, MathF.Exp(-Response * Time.HostDelta));
    }
}
