/*
 * Runs the camera rig from frame to frame. Input events and ReadInputs change the orbit, zoom and
 * look-back state, the physics step measures acceleration and occlusion, and the late frame turns
 * all of it into a pose through Place. The raw orbit is where the view should go, while the
 * smoothed orbit is what the placement uses. AutoFocus runs beside this as a routine and eases the
 * third-person distance and height towards the size of a new target.
 */
namespace ClosePass.Game;

// The camera's frame: it announces itself, reads the orbit and zoom, and places itself after everything moved.
public sealed partial class Druvo_Camera
{
    protected override void OnCreate()
    {
        actualCamera ??= Owner.GetInChildren<Camera>(includeInactive: true);
        if (actualCamera is null)
        {
            pivot = Owner.AddChild("Pivot");
            actualCamera = pivot.AddChild("Camera").Add<Camera>(camera => camera.FarPlane = 2000f);
        }

        // The camera's parent serves as pivot, or the rig itself when the camera has no parent; a
        // pivot that is already set is kept.
        pivot ??= actualCamera.Owner.Parent ?? Owner;
    }

    protected override void OnEnable()
    {
        Druvo_Events.Event_OnDruvoCameraSpawned(this);
        Druvo_InputManager.OnChangedCamera += ChangeCamera;
        Druvo_InputManager.OnLookBackCamera += LookBack;
        Druvo_InputManager.OnHoldOrbitCamera += HoldOrbit;
    }

    /// <summary>
    /// Mirrors OnEnable handler by handler; one left subscribed would still react while the camera
    /// is disabled and run twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        Druvo_InputManager.OnChangedCamera -= ChangeCamera;
        Druvo_InputManager.OnLookBackCamera -= LookBack;
        Druvo_InputManager.OnHoldOrbitCamera -= HoldOrbit;
    }

    /// <summary>A camera that comes after the player's car finds it by itself.</summary>
    protected override void OnStart()
    {
        if (!cameraTarget.IsAlive() && Druvo_SceneManager.Instance?.activePlayerVehicle is { } player && player.IsAlive())
            SetTarget(player);
    }

    protected override void OnFrame()
    {
        ReadInputs();
        if (!useAutoChangeCamera)
            return;

        autoChangeCameraTimer += Time.Delta;
        if (autoChangeCameraTimer >= autoChangeCameraTime)
        {
            autoChangeCameraTimer = 0f;
            ChangeCamera();
        }
    }

    protected override void OnLateFrame()
    {
        // While the target is gone or the camera is off nothing is placed, and a mode change stays
        // pending until this check passes.
        if (!cameraTarget.IsAlive() || actualCamera is not { Enabled: true })
            return;

        // Comparing here catches a mode change however cameraMode was written, and resets before
        // the new mode's first placement.
        if (cameraMode != lastCameraMode)
        {
            ResetCamera();
            lastCameraMode = cameraMode;
        }

        Place();
    }

    protected override void OnPhysicsStep()
    {
        if (!cameraTarget.IsAlive() || cameraTarget.Rigid is not { } body)
            return;

        // The floor keeps the division finite when no time has passed. A speed gain of 0.2 in a
        // step of 0.02 gives an acceleration of 10.
        float step = MathF.Max(Time.Delta, 1e-4f);
        acceleration = (body.Velocity - lastVelocity) / step;
        lastVelocity = body.Velocity;
        accelerationPoint = Vector3.Lerp(accelerationPoint, acceleration, Maths.Clamp01(step * 5f));
        CheckOcclusion(cameraTarget);
    }

    /// <summary>
    /// The orbit follows the right stick, or a drag with the right mouse button; with only-holding on it waits for
    /// the drag surfaces. Left alone for a while, it drifts back behind the car. The wheel zooms.
    /// </summary>
    private void ReadInputs()
    {
        float delta = Time.Delta;
        var look = new Vector2(Input.Axis(PadAxis.RightX), Input.Axis(PadAxis.RightY)) * 0.5f;
        if (!useOrbitOnlyHolding && Input.IsHeld(PointerButton.Right))
            look += Input.PointerDelta * 0.05f;

        inputs.mouseInput = look;
        if (look != Vector2.Zero)
        {
            // An axis reading of 1 is halved to 0.5, so at a speed of 100 a frame of 0.02 seconds
            // turns the orbit by 1 degree.
            orbitX += look.X * orbitXSpeed * delta;
            orbitY -= look.Y * orbitYSpeed * delta;
            orbitResetTimer = 0f;
        }
        else if (!orbitHolding)
        {
            // Holding stops the timer without clearing it; only new orbit movement or a drag sets
            // it back to zero.
            orbitResetTimer += delta;
        }

        if (orbitReset && orbitResetTimer >= orbitResetTime)
        {
            orbitX = Maths.Lerp(orbitX, 0f, delta * 4f);
            orbitY = Maths.Lerp(orbitY, 0f, delta * 4f);
        }

        orbitY = Maths.Clamp(orbitY, minOrbitY, maxOrbitY);
        // Wraps to the range from -180 up to 180, so 190 becomes -170 and the drift home takes the
        // shorter way round.
        orbitX = Maths.Repeat(orbitX + 180f, 360f) - 180f;
        float smoothing = Maths.Clamp01(delta * orbitSmooth * 0.25f);
        // The wrap makes orbitX jump between 180 and -180; blending as an angle crosses that seam
        // instead of swinging a full turn.
        smoothedOrbitX = Maths.LerpAngle(smoothedOrbitX, orbitX, smoothing);
        smoothedOrbitY = Maths.Lerp(smoothedOrbitY, orbitY, smoothing);
        // With a distance of 6.5 the zoom stays between -3.25 and 6.5, which puts the camera 3.25
        // to 13 away. AutoFocus changes the distance, so the limits are worked out anew each
        // frame.
        zoomScroll = Maths.Clamp(zoomScroll - Input.Wheel.Y * zoomScrollMultiplier * 0.1f, -TPSDistance * 0.5f, TPSDistance);
    }

    private void LookBack(bool state) => lookBackNow = state;

    private void HoldOrbit(bool state) => orbitHolding = state;

    /// <summary>Frames the car by its size: a van gets more room than a hatch.</summary>
    private IEnumerator<Wait> AutoFocus(Druvo_CarController target)
    {
        var (_, extent) = Druvo_GetBounds.GetBounds(target.Owner);
        // An extent of 2.5 gives a distance of 4.75, while its height of 1.05 is raised to the
        // floor of 1.2.
        float distance = Maths.Clamp(extent * 1.9f, 4.5f, 14f);
        float height = Maths.Clamp(extent * 0.42f, 1.2f, 4f);
        float startDistance = TPSDistance;
        float startHeight = TPSHeight;
        for (float t = 0f; t < 1f; t += Time.Delta)
        {
            // A new target may have started its own routine, and two of them would overwrite each
            // other's distance and height.
            if (cameraTarget != target)
                yield break;

            TPSDistance = Maths.Lerp(startDistance, distance, t);
            TPSHeight = Maths.Lerp(startHeight, height, t);
            yield return Wait.NextFrame;
        }

        (TPSDistance, TPSHeight) = (distance, height);
    }
}
