namespace ClosePass.Game;

/// <summary>An on-screen stick: its handle follows the pointer within the background's circle.</summary>
[TickOrder(Druvo_TickOrder.MobileControls)]
public sealed class Druvo_UI_Joystick : Component
{
    public UiRect? backgroundSprite;
    public UiRect? handleSprite;
    public Vector2 inputVector;

    /// <summary>The background's middle on the screen.</summary>
    public Vector2 joystickPosition;

    public float inputHorizontal => inputVector.X;

    public float inputVertical => inputVector.Y;

    protected override void OnStart() => FindMiddle();

    protected override void OnEnable() => Centre();

    protected override void OnDisable() => Centre();

    protected override void OnPointerDown(PointerEvent pointer) => FindMiddle();

    protected override void OnDrag(PointerEvent pointer)
    {
        if (backgroundSprite is not { } background)
            return;

        // The pointer is in pixels, so the rim is too: a scaled screen must not reach full input halfway out.
        var fromMiddle = pointer.Position - joystickPosition;
        float radius = background.ScreenRect.Width / 2f;
        float length = fromMiddle.Length();
        if (length > radius)
            inputVector = length <= 1e-5f ? Vector2.Zero : fromMiddle / length;
        else
            inputVector = radius > 0f ? fromMiddle / radius : Vector2.Zero;

        if (handleSprite is { } handle)
            handle.AnchoredPosition = inputVector * background.Width * 0.5f;
    }

    protected override void OnPointerUp(PointerEvent pointer) => Centre();

    private void FindMiddle()
    {
        if (backgroundSprite is { } background)
            joystickPosition = background.ScreenRect.Center;
    }

    private void Centre()
    {
        inputVector = Vector2.Zero;
        if (handleSprite is { } handle)
            handle.AnchoredPosition = Vector2.Zero;
    }
}
