/*
 * Places the rig for each camera mode and decides which modes can be chosen. Place runs once per
 * late frame and picks one method by cameraMode; that method works out a pose, hands it to Pose
 * and sets the lens. The third-person views also use the smoothed orbit, the zoom and the distance
 * that CheckOcclusion left behind in the last physics step. Switching only writes cameraMode: the
 * late frame sees that it differs from the last mode and calls ResetCamera before placing.
 */
namespace ClosePass.Game;

// How each mode places the camera, and the switching between modes.
public sealed partial class Druvo_Camera
{
    private const float OcclusionMargin = 0.3f;

    /// <summary>
    /// Availability is not checked here. The hood, wheel, fixed and cinematic views leave the pose
    /// as it was when their anchor is missing, so ask IsAvailable first.
    /// </summary>
    public void ChangeCamera(CameraMode mode) => cameraMode = mode;

    /// <summary>Switches the rendering on or off; the rig goes on following its target.</summary>
    public void ToggleCamera(bool state)
    {
        if (actualCamera is not null)
            actualCamera.Enabled = state;
    }

    /// <summary>Orbits the view by a drag, when orbiting only while holding.</summary>
    public void OnDrag(Vector2 dragDelta)
    {
        if (!useOrbitOnlyHolding)
            return;

        // A drag is already a movement, so no frame time enters: 10 units at a speed of 100 turn
        // the orbit by 1 degree. ReadInputs applies the limits and the smoothing afterwards.
        orbitX += dragDelta.X * orbitXSpeed / 1000f;
        orbitY -= dragDelta.Y * orbitYSpeed / 1000f;
        orbitResetTimer = 0f;
    }

    /// <summary>Puts the view straight behind the target at once, forgetting orbit, damping and occlusion.</summary>
    public void ResetCamera()
    {
        // Raw and smoothed values are cleared together; with the raw ones alone the view would
        // glide back instead of jumping.
        orbitX = orbitY = smoothedOrbitX = smoothedOrbitY = 0f;
        zoomScroll = 0f;
        // The largest float means nothing is in the way, which holds until the next physics step
        // measures again.
        occludedDistance = float.MaxValue;
        yawVelocity = 0f;
        if (cameraTarget.IsAlive())
            smoothedYaw = YawOf(cameraTarget.Owner.Forward);

        if (actualCamera is not null)
        {
            // A size of zero goes with the views that use a field of view, so one left by the top
            // view doesn't carry over.
            actualCamera.OrthographicSize = 0f;
            actualCamera.FieldOfView = cameraMode switch
            {
                CameraMode.FPS => hoodCameraFOV,
                CameraMode.WHEEL => wheelCameraFOV,
                _ => TPSMinimumFOV,
            };
        }
    }

    /// <summary>Whether a mode is switched on and has what it needs on the target and in the scene.</summary>
    public bool IsAvailable(CameraMode mode) => mode switch
    {
        CameraMode.TPS => true,
        CameraMode.FPS => useHoodCameraMode && cameraTargetRecord.hoodCamera.IsAlive(),
        CameraMode.WHEEL => useWheelCameraMode && cameraTargetRecord.wheelCamera.IsAlive(),
        CameraMode.FIXED => useFixedCameraMode && Druvo_FixedCamera.Instance is not null,
        CameraMode.CINEMATIC => useCinematicCameraMode && Druvo_CinematicCamera.Instance is not null,
        CameraMode.TOP => useTopCameraMode,
        _ => false,
    };

    /// <summary>
    /// Steps through the enum in order and wraps round, so TOP at 5 goes to (5 + 1) % 6 = 0, TPS.
    /// This relies on the enum values running from 0 without gaps. TPS is always available, so the
    /// search ends there at the latest, even when no other mode can be used.
    /// </summary>
    partial void NextCameraMode()
    {
        int count = Enum.GetValues<CameraMode>().Length;
        var mode = cameraMode;
        for (int tries = 0; tries < count; tries++)
        {
            mode = (CameraMode)(((int)mode + 1) % count);
            if (IsAvailable(mode))
                break;
        }

        cameraMode = mode;
    }

    partial void TargetChanged()
    {
        if (!cameraTarget.IsAlive())
        {
            cameraTargetRecord = new CameraTarget();
            // Keeping the world pose leaves the view where it was when the target went away.
            Owner.SetParent(null, keepWorldPose: true);
            return;
        }

        var exterior = cameraTarget.Owner.GetInChildren<Druvo_Exterior_Cameras>(includeInactive: true);
        // Filled before the mode check below, because IsAvailable looks for the hood and wheel
        // points in this record. A point that the exterior component lacks is searched for among
        // the car's children.
        cameraTargetRecord = new CameraTarget
        {
            playerVehicle = cameraTarget,
            hoodCamera = exterior?.HoodCamera ?? cameraTarget.Owner.GetInChildren<Druvo_HoodCamera>(includeInactive: true),
            wheelCamera = exterior?.WheelCamera ?? cameraTarget.Owner.GetInChildren<Druvo_WheelCamera>(includeInactive: true),
        };
        if (TPSAutoFocus)
            StartRoutine(AutoFocus(cameraTarget));

        ResetCamera();
        // The hood or wheel view may not exist on the new car. If this changes the mode, the late
        // frame notices and resets once more for the third-person lens.
        if (!IsAvailable(cameraMode))
            cameraMode = CameraMode.TPS;
    }

    private void Place()
    {
        // The mode methods use actualCamera without a null check of their own and rely on this
        // one.
        if (cameraTarget is not { } target || actualCamera is null)
            return;

        switch (cameraMode)
        {
            case CameraMode.TPS when tPSMode == TPSMode.TPS2:
                TPS2(target);
                break;
            case CameraMode.TPS:
                TPS(target);
                break;
            case CameraMode.FPS:
                FPS();
                break;
            case CameraMode.WHEEL:
                Wheel(target);
                break;
            case CameraMode.FIXED:
                Fixed(target);
                break;
            case CameraMode.CINEMATIC:
                Cinematic(target);
                break;
            case CameraMode.TOP:
                Top(target);
                break;
        }
    }

    /// <summary>Trails the car: the yaw follows with damping, and reversing or looking back turns the view round.</summary>
    private void TPS(Druvo_CarController target)
    {
        var car = target.Owner;
        float desiredYaw = YawOf(car.Forward) + (LooksBackward(target) ? 180f : 0f);
        bool airborne = TPSFreeFall && !target.IsGrounded;
        // In the air the yaw is left alone, so a spinning car doesn't swing the view. On the
        // ground the default damping of 0.7 gives a smoothing time of 1 - 0.63 = 0.37 seconds; a
        // higher damping value follows faster, down to 0.1 at 1.
        if (!airborne)
            smoothedYaw = Maths.SmoothDampAngle(smoothedYaw, desiredYaw, ref yawVelocity, 1f - TPSRotationDamping * 0.9f, Time.Delta);

        float pitch = TPSPitch;
        float roll = 0f;
        var carAngles = car.EulerAngles;
        // Angles may come as 0 to 360; taking the difference from zero turns 350 into -10, so a
        // slight tilt doesn't become almost a full turn.
        if (!TPSLockX)
            pitch += Maths.DeltaAngle(0f, carAngles.X);

        if (!TPSLockZ)
            roll += Maths.DeltaAngle(0f, carAngles.Z);

        if (TPSDynamic)
        {
            // The acceleration is measured in world axes, and roll and pitch need it sideways and
            // lengthwise to the car.
            var local = car.InverseTransformDirection(acceleration);
            roll += Maths.Clamp(-local.X * TPSTiltMultiplier, -TPSTiltMaximum, TPSTiltMaximum);
            // Pitch is scaled down twice: a forward acceleration of 10 gives 10 * 1.5 * 0.3 = 4.5,
            // then 1.35 degrees. The limit of 15 thus allows at most 4.5 degrees.
            pitch += Maths.Clamp(local.Z * TPSTiltMultiplier * 0.3f, -TPSTiltMaximum, TPSTiltMaximum) * 0.3f;
        }

        float yaw = smoothedYaw + TPSYaw;
        if (useOrbitInTPSCameraMode)
        {
            yaw += smoothedOrbitX;
            pitch += smoothedOrbitY;
        }

        // Replaces the yaw built so far, so damping, the turn for looking back and the sideways
        // orbit drop out while the orbit's pitch remains.
        if (TPSLockY)
            yaw = YawOf(car.Forward) + TPSYaw;

        var rotation = Rotations.Euler(pitch, yaw, roll);
        // An obstacle can only shorten the distance, never lengthen it.
        float distance = MathF.Min(TPSDistance + zoomScroll, occludedDistance);
        var focus = car.Position + Vectors.Up * TPSHeight + car.Rotation.Rotate(TPSOffset);
        Pose(focus - rotation.Rotate(Vectors.Forward) * distance, rotation);
        actualCamera!.OrthographicSize = 0f;
        actualCamera.FieldOfView = Maths.Lerp(TPSMinimumFOV, TPSMaximumFOV, SpeedShare(target));
    }

    /// <summary>Sits rigidly behind the car, turning with it on every axis but the roll.</summary>
    private void TPS2(Druvo_CarController target)
    {
        var car = target.Owner;
        // Only the car's heading is taken, and undamped; the pitch comes from TPSPitch and the
        // orbit, so slopes don't tilt this view.
        float yaw = YawOf(car.Forward) + (LooksBackward(target) ? 180f : 0f) + smoothedOrbitX;
        var rotation = Rotations.Euler(TPSPitch + smoothedOrbitY, yaw, 0f);
        float distance = MathF.Min(TPSDistance + zoomScroll, occludedDistance);
        var focus = car.Position + Vectors.Up * TPSHeight;
        Pose(focus - rotation.Rotate(Vectors.Forward) * distance, rotation);
        actualCamera!.OrthographicSize = 0f;
        actualCamera.FieldOfView = Maths.Lerp(TPSMinimumFOV, TPSMaximumFOV, SpeedShare(target));
    }

    /// <summary>From the driver's seat: the hood point's pose, turned by the orbit when that is on.</summary>
    private void FPS()
    {
        if (cameraTargetRecord.hoodCamera is not { } hood)
            return;

        var rotation = hood.Owner.Rotation;
        float yaw = lookBackNow ? 180f : 0f;
        // Multiplying on the right turns the view about the hood point's own axes, so it stays
        // right on a tilted car. Looking back is added to the orbit's yaw, which lets both work
        // together.
        if (useOrbitInHoodCameraMode)
            rotation *= Rotations.Euler(smoothedOrbitY, smoothedOrbitX + yaw, 0f);
        else if (lookBackNow)
            rotation *= Rotations.Euler(0f, 180f, 0f);

        Pose(hood.Owner.Position, rotation);
        actualCamera!.OrthographicSize = 0f;
        actualCamera.FieldOfView = hoodCameraFOV;
    }

    /// <summary>Low beside a wheel, looking the way the car goes.</summary>
    private void Wheel(Druvo_CarController target)
    {
        if (cameraTargetRecord.wheelCamera is not { } wheel)
            return;

        var forward = target.Owner.Forward * (lookBackNow ? -1f : 1f);
        // The car's own up vector makes the horizon lean with the body.
        Pose(wheel.Owner.Position, Rotations.Look(forward, target.Owner.Up));
        actualCamera!.OrthographicSize = 0f;
        actualCamera.FieldOfView = wheelCameraFOV;
    }

    /// <summary>From a spot by the road that watches the car go by, zooming in as it gets farther.</summary>
    private void Fixed(Druvo_CarController target)
    {
        if (Druvo_FixedCamera.Instance is not { } spot)
            return;

        var focus = target.Owner.Position + Vectors.Up * 0.6f;
        var position = spot.Owner.Position;
        Pose(position, Rotations.Look(focus - position));
        float distance = Vector3.Distance(position, focus);
        actualCamera!.OrthographicSize = 0f;
        // Half a degree is lost per unit of distance: 60 close by, 40 at a distance of 40, and 10
        // from 100 onwards.
        actualCamera.FieldOfView = Maths.Clamp(60f - distance * 0.5f, 10f, 60f);
    }

    /// <summary>From the cinematic rig's camera point, always on the car.</summary>
    private void Cinematic(Druvo_CarController target)
    {
        if (Druvo_CinematicCamera.Instance is not { } rig)
            return;

        var point = rig.CameraPoint.Position;
        var focus = target.Owner.Position + Vectors.Up * 0.8f;
        Pose(point, Rotations.Look(focus - point));
        actualCamera!.OrthographicSize = 0f;
        actualCamera.FieldOfView = rig.targetFOV;
    }

    /// <summary>High above at a fixed angle, a little ahead of the car the faster it goes.</summary>
    private void Top(Druvo_CarController target)
    {
        var car = target.Owner;
        float share = SpeedShare(target);
        var rotation = Rotations.Euler(topCameraAngle);
        // Flattened but not normalised, so the lead keeps to the ground plane and gets shorter
        // when the car points steeply up or down.
        var ahead = car.Forward with { Y = 0f };
        var focus = car.Position + topCameraOffset + ahead * (share * maximumZDistanceOffset);
        Pose(focus - rotation.Rotate(Vectors.Forward) * topCameraDistance, rotation);
        if (useOrthoForTopCamera)
        {
            actualCamera!.OrthographicSize = Maths.Lerp(minimumOrtSize, maximumOrtSize, share);
            return;
        }

        // The field of view that frames the ortho sizes at that distance.
        actualCamera!.OrthographicSize = 0f;
        // The size counts as half the visible height. At distance 100, a size of 10 gives 2 *
        // atan(0.1), about 11.4 degrees, and a size of 20 about 22.6, so both projections frame
        // the same area around the focus.
        float halfHeight = Maths.Lerp(minimumOrtSize, maximumOrtSize, share);
        actualCamera.FieldOfView = 2f * MathF.Atan(halfHeight / topCameraDistance) * Maths.RadiansToDegrees;
    }

    /// <summary>Pulls the third-person view in front of whatever stands between it and the car.</summary>
    private void CheckOcclusion(Druvo_CarController target)
    {
        // Clearing the limit here keeps an old, shortened distance from coming back with the
        // third-person view.
        if (!useOcclusion || cameraMode != CameraMode.TPS)
        {
            occludedDistance = float.MaxValue;
            return;
        }

        var focus = target.Owner.Position + Vectors.Up * TPSHeight;
        var view = Owner.Position - focus;
        // The ray goes to the wanted distance, not just to where the camera is now; otherwise a
        // view already pulled in would miss the obstacle, jump out and be pulled in again.
        float wanted = TPSDistance + zoomScroll;
        // Without a direction there is nothing to normalise, so the last result stands.
        if (view.LengthSquared() < 1e-6f)
            return;

        // The ray starts at the car, so the layers of vehicles, wheel colliders and detachable
        // parts are taken out, or the car could block its own view.
        int mask = occlusionLayerMask & ~(1 << Druvo_Layers.Vehicle) & ~(1 << Druvo_Layers.WheelCollider) & ~(1 << Druvo_Layers.DetachablePart);
        // A hit at 4 puts the camera at 3.7, just in front of the surface; a hit at 1.2 is held at
        // the minimum of 1.
        occludedDistance = Physics.Raycast(focus, Vector3.Normalize(view), out var hit, wanted, mask)
            ? MathF.Max(hit.Distance - OcclusionMargin, 1f)
            : float.MaxValue;
    }

    private bool LooksBackward(Druvo_CarController target)
    {
        // Needs both the reverse direction and a backward speed above 1, so the view doesn't flip
        // while the car barely rolls.
        bool reversing = TPSAutoReverse && target.direction == -1 && target.Rigid is { } body
            && target.Owner.InverseTransformDirection(body.Velocity).Z < -1f;
        // The two cancel out: looking back while reversing shows the view ahead.
        return lookBackNow != reversing;
    }

    /// <summary>
    /// The floor of 100 avoids a division by zero and keeps slow cars from reaching the full
    /// effect: at speed 50, a maximum of 80 gives 0.5 and a maximum of 200 gives 0.25.
    /// </summary>
    private static float SpeedShare(Druvo_CarController target) =>
        Maths.Clamp01(target.absoluteSpeed / MathF.Max(target.maximumSpeed, 100f));

    /// <summary>
    /// X comes before Z, so facing along +Z is 0 degrees and along +X is 90.
    /// </summary>
    private static float YawOf(Vector3 forward) => MathF.Atan2(forward.X, forward.Z) * Maths.RadiansToDegrees;

    /// <summary>
    /// Moves the rig and not the camera inside it; CheckOcclusion reads the rig's position as the
    /// viewpoint, so the two must stay in step.
    /// </summary>
    private void Pose(Vector3 position, Quaternion rotation)
    {
        Owner.SetPose(position, rotation);
    }
}
