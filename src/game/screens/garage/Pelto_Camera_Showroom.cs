using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Game;

/// <summary>
/// The garage's camera. It circles the car by itself, the player may turn it by dragging, and each screen asks it
/// for a view of its own; it eases into each new view rather than jumping.
/// </summary>
public sealed class Pelto_Camera_Showroom : Component
{
    public const float StartYaw = 220f;
    public const float StartPitch = 8f;

    /// <summary>Degrees of yaw that one drag event may turn at most, so that a flick cannot spin the car round.</summary>
    public const float MostYawPerDrag = 10f;

    /// <summary>Turns pixels of drag into degrees, with <see cref="dragSpeed"/>.</summary>
    public const float DragDegreesPerPixel = 0.04f;

    public SceneObject? target;
    public float distance = 8f;
    public Vector3 offset = new(0f, 1.5f, 0f);
    public bool orbitingNow = true;

    /// <summary>Degrees per second.</summary>
    public float orbitSpeed = 5f;

    /// <summary>How quickly the camera eases toward its angles, per second.</summary>
    public float smoothSpeed = 5f;

    public float minY = 5f;
    public float maxY = 35f;
    public float dragSpeed = 10f;
    public float orbitX;
    public float orbitY;
    public Vector3 defaultOffset = new(0f, -0.25f, 0f);
    public Vector3 modeOffset = new(-3.8f, -0.25f, 0f);
    public Vector3 upgradeOffset = new(2.5f, -0.25f, -1.5f);

    /// <summary>The view's <see cref="offset"/> as the camera sees it at the view's own angles.</summary>

    /// <summary>The offset of the car list's view.</summary>
    public static readonly Vector3 CarListOffset = new(0.47f, -0.25f, 0f);

    /// <summary>Keeps a pitch within the limits after bringing it into one turn either way.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
            angle += 360f;

        if (angle > 360f)
            angle -= 360f;

        return Maths.Clamp(angle, min, max);
    }

    public void ToggleAutoRotation(bool on) => orbitingNow = on;

    public void SetOrbit(float newDistance, float yaw, float pitch)
    {
        distance = newDistance;
        orbitX = yaw;
        orbitY = pitch;
    }

    /// <summary>Turns by a drag of the pointer.</summary>
    public new void OnDrag(PointerEvent pointer)
    {
        float yaw = pointer.Delta.X * dragSpeed * DragDegreesPerPixel;
        orbitX += Maths.Clamp(yaw, -MostYawPerDrag, MostYawPerDrag);
        orbitY -= pointer.Delta.Y * dragSpeed * DragDegreesPerPixel;
    }

    /// <summary>Chooses the view of a screen or of a kind of part.</summary>
    public void SetCamera(CartItemType type)
    {
        bool tablet = SdkScreenUtils.IsTablet;
        switch (type)
        {
            case CartItemType.PaintTab:
                View(defaultOffset, 178f, 10f, 7f);
                break;
            case CartItemType.RimTab or CartItemType.TireTab:
                View(defaultOffset, 161f, 6.6f, 6f);
                break;
            case CartItemType.PlateTab:
                View(defaultOffset, 84f, 7.2f, 5f);
                break;
            case CartItemType.SpoilerTab:
                View(defaultOffset, 72f, 6.6f, 7f);
                break;
            case CartItemType.SelectCarTab:
                View(CarListOffset, 217f, 8f, tablet ? 7f : 5.5f);
                break;
            case CartItemType.UpgradeTab:
                View(upgradeOffset, tablet ? 240f : 220f, tablet ? 6f : 8f, 7f);
                break;
            case CartItemType.SelectMode:
                View(modeOffset, 240f, 5f, tablet ? 13f : 11f);
                break;
            default:
                View(offset, 0f, 0f, 7f);
                break;
        }
    }

    protected override void OnEnable()
    {
        orbitX = StartYaw;
        orbitY = StartPitch;
        Owner.Rotation = Rotations.Euler(StartPitch, StartYaw, 0f);
    }

    protected override void OnLateFrame()
    {
        if (!target.IsAlive())
            return;

        if (orbitingNow)
            orbitX += Time.Delta * orbitSpeed;

        orbitY = ClampAngle(orbitY, minY, maxY);
        var wanted = Rotations.Euler(orbitY, orbitX, 0f);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, wanted, Maths.Clamp01(Time.Delta * smoothSpeed));
        Owner.Position = PositionFacing(Owner.Rotation);
    }

    /// <summary>
    /// Where the camera stands, and how it faces, once settled at the present pitch and the given yaw: the offset
    /// stays in the room while the camera circles, so the car's place on screen swings with the yaw.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float yaw)
    {
        var settled = Rotations.Euler(ClampAngle(orbitY, minY, maxY), yaw, 0f);
        return (PositionFacing(settled), settled);
    }

    private Vector3 PositionFacing(Quaternion rotation) =>
        target!.Position + rotation.Rotate(Vectors.Back * distance) + offset;

    private void View(Vector3 viewOffset, float yaw, float pitch, float viewDistance)
    {
        offset = viewOffset;
        SetOrbit(viewDistance, yaw, pitch);
    }
}
