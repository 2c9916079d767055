namespace ClosePass.Game;

/// <summary>
/// An on-screen pedal or steering button. Its value rises while it is held and falls when it is let go; a steering
/// button jumps to 0.6 at once, so that a tap already turns.
/// </summary>
[TickOrder(Druvo_TickOrder.MobileControls)]
public sealed class Druvo_UIController : Component
{
    /// <summary>From 0 to 1.</summary>
    public float input;

    /// <summary>Rise per second while pressed.</summary>
    public float sensitivity = 5f;

    /// <summary>Fall per second while released.</summary>
    public float gravity = 5f;

    public bool isPressing;
    public Button? button;
    public Sprite? OnClick;
    public Sprite? OffClick;
    public Image? OnPressImg;
    public bool isLeftRight;
    public Action? _onPointerDown;

    private const float SteeringButtonStart = 0.6f;

    protected override void OnCreate()
    {
        button ??= Owner.Get<Button>();
        OnPressImg ??= Owner.Get<Image>();
    }

    protected override void OnEnable()
    {
        Release();
        if (OffClick is not null && OnPressImg is not null)
            OnPressImg.Sprite = OffClick;
    }

    protected override void OnDisable() => Release();

    protected override void OnPointerDown(PointerEvent pointer)
    {
        _onPointerDown?.Invoke();
        isPressing = true;
        if (OnClick is not null && OnPressImg is not null)
            OnPressImg.Sprite = OnClick;
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        isPressing = false;
        if (OffClick is not null && OnPressImg is not null)
            OnPressImg.Sprite = OffClick;
    }

    protected override void OnPhysicsStep()
    {
        if (button is { Interactable: false })
        {
            Release();
            return;
        }

        float seconds = Time.PhysicsStep;
        if (isLeftRight)
        {
            input = isPressing ? Maths.Clamp(input + seconds, SteeringButtonStart, 1f) : 0f;
            return;
        }

        input += isPressing ? seconds * sensitivity : -seconds * gravity;
        input = Maths.Clamp01(input);
    }

    private void Release()
    {
        input = 0f;
        isPressing = false;
    }
}
