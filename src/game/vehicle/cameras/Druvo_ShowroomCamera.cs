/*
 * Places its owner on an orbit round a car in the late frame, in two separate ways. The showroom
 * orbit keeps wanted angles, which OnDrag and the idle turning change, and shown angles, which
 * ease after them and alone set the pose. The selection orbit takes no input and advances one
 * angle at a steady rate.
 */
namespace ClosePass.Game;

/// <summary>An orbit round a car on show: it turns by itself until the player drags it.</summary>
public sealed class Druvo_ShowroomCamera : Druvo_GenericComponent
{
    public SceneObject? target;
    public float distance = 8f;
    public float orbitX;
    public float orbitY = 12f;
    public float minOrbitY = 2f;
    public float maxOrbitY = 60f;
    public float dragSpeed = 10f;
    public float orbitSmooth = 10f;
    public bool autoRotation = true;
    public float autoRotationSpeed = 12f;

    /// <summary>Seconds after a drag before the turning starts again.</summary>
    public float autoRotationDelay = 3f;

    /// <summary>
    /// Starts at the largest float, so the turning begins at once instead of after
    /// autoRotationDelay.
    /// </summary>
    private float sinceDrag = float.MaxValue;
    private float shownX;
    private float shownY;

    public void OnDrag(Vector2 dragDelta)
    {
        // A drag of 100 at dragSpeed 10 turns the orbit by 100 * 10 * 0.02 = 20 degrees.
        orbitX += dragDelta.X * dragSpeed * 0.02f;
        orbitY -= dragDelta.Y * dragSpeed * 0.02f;
        sinceDrag = 0f;
    }

    protected override void OnLateFrame()
    {
        sinceDrag += Time.Delta;
        if (autoRotation && sinceDrag > autoRotationDelay)
            orbitX += autoRotationSpeed * Time.Delta;

        orbitY = Maths.Clamp(orbitY, minOrbitY, maxOrbitY);
        // Capped at 1 so that a long frame lands on the wanted angle instead of overshooting it;
        // at orbitSmooth 10 that happens from 0.1 s.
        float smoothing = Maths.Clamp01(Time.Delta * orbitSmooth);
        shownX = Maths.LerpAngle(shownX, orbitX, smoothing);
        shownY = Maths.Lerp(shownY, orbitY, smoothing);
        var focus = (target ?? Druvo_SceneManager.Instance?.activePlayerVehicle?.Owner)?.Position ?? Vector3.Zero;
        focus += Vectors.Up * 0.7f;
        var rotation = Rotations.Euler(shownY, shownX, 0f);
        Owner.SetPose(focus - rotation.Rotate(Vectors.Forward) * distance, rotation);
    }
}

/// <summary>The demo selection scene's orbit round the car on the turntable.</summary>
public sealed class Druvo_CameraCarSelection : Druvo_GenericComponent
{
    public SceneObject? target;
    public float distance = 9f;
    public float height = 2.5f;
    public float speed = 15f;

    private float angle;

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        angle = Maths.Repeat(angle + speed * Time.Delta, 360f);
        float radians = angle * Maths.DegreesToRadians;
        var focus = target.Position + Vectors.Up * 0.7f;
        // Angle 0 puts the camera on the target's world +Z side, angle 90 on its +X side.
        var position = target.Position + new Vector3(MathF.Sin(radians) * distance, height, MathF.Cos(radians) * distance);
        Owner.SetPose(position, Rotations.Look(focus - position));
    }
}
