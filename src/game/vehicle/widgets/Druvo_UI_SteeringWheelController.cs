/*
 * Turns circular dragging on a wheel image into a steering input from -1 to 1. The pointer
 * handlers just record where the touch is and whether the wheel is held; OnLateFrame does the
 * work. There a held wheel follows the touch through Turn and a free one returns through
 * SpringBack, after which the angle is applied to the image and published as input. The angle is
 * summed from frame to frame, which lets it go beyond half a turn.
 */
namespace ClosePass.Game;

/// <summary>An on-screen steering wheel: dragged round, it turns up to 270 degrees either way, and springs back when let go.</summary>
[TickOrder(Druvo_TickOrder.MobileControls)]
public sealed class Druvo_UI_SteeringWheelController : Component
{
    public Image? steeringWheelTexture;

    /// <summary>From -1 to 1, in hundredths.</summary>
    public float input;

    /// <summary>Degrees, positive to the right.</summary>
    public float steeringWheelAngle;

    public float steeringWheelMaximumsteerAngle = 270f;
    public float steeringWheelResetPosSpeed = 20f;

    /// <summary>In screen units: a touch this near the middle turns nothing.</summary>
    public float steeringWheelCenterDeadZoneRadius = 5f;

    public UiRect? steeringWheelRect;
    public UiGroup? steeringWheelCanvasGroup;
    /// <summary>
    /// The touch angle of the previous frame, from which Turn measures the change.
    /// </summary>
    public float steeringWheelTempAngle;
    public float steeringWheelNewAngle;
    public bool steeringWheelPressed;
    public Vector2 steeringWheelCenter;
    public Vector2 steeringWheelTouchPos;

    protected override void OnCreate()
    {
        steeringWheelTexture ??= Owner.Get<Image>();
        if (steeringWheelTexture is null)
            return;

        steeringWheelRect ??= steeringWheelTexture.Box;
        steeringWheelCanvasGroup ??= steeringWheelTexture.Owner.Get<UiGroup>();
    }

    protected override void OnEnable() => Release();

    protected override void OnDisable() => Release();

    protected override void OnPointerDown(PointerEvent pointer)
    {
        steeringWheelPressed = true;
        // Read at each press, since the wheel may have moved on the screen since the last one.
        if (steeringWheelRect is { } rect)
            steeringWheelCenter = rect.ScreenRect.Center;

        steeringWheelTouchPos = pointer.Position;
        // Starting from the touch's own angle makes the first change zero, so the wheel does not
        // jump to the finger.
        steeringWheelTempAngle = AngleFromUp(steeringWheelTouchPos - steeringWheelCenter);
    }

    protected override void OnDrag(PointerEvent pointer) => steeringWheelTouchPos = pointer.Position;

    protected override void OnDragEnd(PointerEvent pointer) => steeringWheelPressed = false;

    /// <summary>Letting go of the wheel frees it, whether or not it was dragged.</summary>
    protected override void OnPointerUp(PointerEvent pointer) => steeringWheelPressed = false;

    protected override void OnLateFrame()
    {
        var shown = steeringWheelTexture?.Owner;
        if (steeringWheelCanvasGroup is null || steeringWheelRect is null)
        {
            // An image on this component's own object is left active, because hiding it would also
            // switch off this component.
            if (shown is { IsActiveSelf: true } && shown != Owner)
                shown.SetActive(false);

            return;
        }

        if (shown is { IsActiveSelf: false })
            shown.SetActive(true);

        if (steeringWheelPressed)
            Turn();
        else if (steeringWheelAngle != 0f)
            SpringBack();

        steeringWheelRect.Owner.LocalRotation = Rotations.Euler(0f, 0f, -steeringWheelAngle);
        // Rounded to hundredths: 100 of 270 degrees is 0.3704 and becomes 0.37.
        input = MathF.Round(steeringWheelAngle / steeringWheelMaximumsteerAngle * 100f, MidpointRounding.ToEven) / 100f;
    }

    /// <summary>The unsigned angle in degrees between straight up and a direction; 0 for no direction.</summary>
    public static float AngleFromUp(Vector2 direction)
    {
        float lengths = direction.Length();
        // Avoids dividing by zero when the touch lies exactly on the centre.
        if (lengths < 1e-15f)
            return 0f;

        // Rounding can push the quotient slightly past 1, for which Acos would return NaN.
        float cosine = Maths.Clamp(direction.Y / lengths, -1f, 1f);
        return MathF.Acos(cosine) * Maths.RadiansToDegrees;
    }

    private void Turn()
    {
        var fromCenter = steeringWheelTouchPos - steeringWheelCenter;
        steeringWheelNewAngle = AngleFromUp(fromCenter);
        if (fromCenter.Length() > steeringWheelCenterDeadZoneRadius)
        {
            float change = steeringWheelNewAngle - steeringWheelTempAngle;
            // The angle from up is unsigned, so the side decides the sign. Moving clockwise on the
            // right from 30 to 40 degrees adds 10; moving clockwise on the left from 40 to 30
            // gives -10, which is negated and also adds 10.
            steeringWheelAngle += steeringWheelTouchPos.X > steeringWheelCenter.X ? change : -change;
            steeringWheelAngle = Maths.Clamp(
                steeringWheelAngle, -steeringWheelMaximumsteerAngle, steeringWheelMaximumsteerAngle);
        }

        // Updated inside the dead zone too, so that leaving it does not add the whole angle
        // crossed there at once.
        steeringWheelTempAngle = steeringWheelNewAngle;
    }

    private void SpringBack()
    {
        // The same field is both the snapping distance and the speed. At 20, a frame of 0.01 s
        // takes off 20 degrees, and any angle below 20 goes straight to zero.
        if (steeringWheelResetPosSpeed > MathF.Abs(steeringWheelAngle))
            steeringWheelAngle = 0f;
        else
            steeringWheelAngle = Maths.MoveTowards(steeringWheelAngle, 0f, steeringWheelResetPosSpeed * Time.Delta * 100f);
    }

    /// <summary>
    /// The input drops to zero at once but the angle is kept, so the wheel springs back visibly
    /// when frames run again.
    /// </summary>
    private void Release()
    {
        steeringWheelPressed = false;
        input = 0f;
    }
}
