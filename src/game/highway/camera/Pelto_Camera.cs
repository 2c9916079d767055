namespace ClosePass.Game;

/// <summary>
/// The race's chase camera. It follows the road's centre line behind the player rather than the car itself, widens
/// its view with speed and nitro, trembles a little with speed, swoops into place during the count-down and watches
/// a crash from where it stood.
/// </summary>
/// <remarks>The rig has three levels: this object, turned and moved each frame; the pivot, which the swoop and an
/// impact shake move; and the camera on the pivot, which the speed shake moves.</remarks>
public sealed class Pelto_Camera : SceneSingleton<Pelto_Camera>
{
    public const float NitroFieldOfView = 85f;
    public const float ThrottleFieldOfView = 70f;

    /// <summary>Degrees by which the view may turn with the car, either way.</summary>
    private const float HeadingFreedom = 0.5f;


    public enum CameraMode
    {
        Top,
        TPS,
        TPS_Fixed,
        FPS,
    }

    public PlayerCtrl? player;
    public SceneObject? pivot;
    public Camera? actualCamera;
    public CameraMode cameraMode;
    public float height_Top = 2.5f;
    public float distance_Top = 8.5f;
    public Quaternion rotation_Top = Quaternion.Identity;
    public float height_TPS = 2.5f;
    public float distance_TPS = 8.5f;
    public Quaternion rotation_TPS = Quaternion.Identity;
    public float rotationSpeed = 2f;
    public float smoothFollow = 5f;
    public bool tilt = true;
    public float tiltMultiplier = 4f;
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;

    /// <summary>The frame time, smoothed, so that the car does not shudder against the road.</summary>
    private float smoothedDelta = 1f / 60f;

    public float fieldOfViewThrottleInput { get; set; } = ThrottleFieldOfView;

    public float fieldOfViewDefault { get; set; } = 60f;

    /// <summary>TPS, TPS_Fixed and FPS as 1 to 3; Top and anything else as 0.</summary>
    public int CameraModeIndex => cameraMode is >= CameraMode.TPS and <= CameraMode.FPS ? (int)cameraMode : 0;

    public void ChangeCameraMode() => cameraMode = cameraMode switch
    {
        CameraMode.TPS => CameraMode.TPS_Fixed,
        CameraMode.TPS_Fixed => CameraMode.FPS,
        CameraMode.FPS => CameraMode.Top,
        _ => CameraMode.TPS,
    };

    public void FieldOfViewNitroBoost() => fieldOfViewThrottleInput = NitroFieldOfView;

    public void ResetThrottleView() => fieldOfViewThrottleInput = ThrottleFieldOfView;

    public void CameraShake() => Shake(0.3f, 0.2f);

    /// <summary>Jolts the pivot for a while; a pause ends it at once.</summary>
    public Routine? Shake(float duration, float magnitude) => pivot is null ? null : StartRoutine(Shaking(pivot, duration, magnitude));

    /// <summary>A critically damped approach; answers the rig's own position whenever the numbers would not make sense.</summary>
    public Vector3 SmoothApproach(Vector3 pastPosition, Vector3 pastTargetPosition, Vector3 targetPosition, float speed)
    {
        if (Time.Scale == 0f || speed == 0f || !float.IsFinite(speed)
            || pastPosition == Vector3.Zero || pastTargetPosition == Vector3.Zero || targetPosition == Vector3.Zero)
            return Owner.Position;

        float t = Time.Delta * speed + 0.00001f;
        var velocity = (targetPosition - pastTargetPosition) / t;
        var result = targetPosition - velocity + (pastPosition - pastTargetPosition + velocity) * MathF.Exp(-t);
        return result == Vector3.Zero || !result.IsFinite() ? Owner.Position : result;
    }

    public static void SetActiveIfNeeded(SceneObject? target, bool active)
    {
        if (target is not null && target.IsActiveSelf != active)
            target.SetActive(active);
    }

    /// <summary>Only the field-of-view target and the rate act; emission and blur are left to the effects.</summary>
    public void ApplySpeedEffects(float emissionRateTarget, float blurTarget, float fovTarget, float lerpSpeed)
    {
        if (actualCamera is null)
            return;

        actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, fovTarget, Maths.Clamp01(lerpSpeed));
        ApplyBlur(blurTarget, lerpSpeed);
    }

    public void RemoveSpeedEffects()
    {
        if (actualCamera is not null)
            actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, fieldOfViewDefault, Maths.Clamp01(Time.Delta));
    }

    /// <summary>The picture is not blurred by speed; the road's own blur stands for it.</summary>
    public void ApplyBlur(float blurTarget, float lerpSpeed) { }

    /// <summary>Watches the crashed car; see <see cref="CrashView"/>.</summary>
    public void CrashCamera()
    {
        if (player.IsAlive())
            CrashView.Watch(Owner, actualCamera, player.Owner.Position);
    }

    /// <summary>The camera trembles a little with speed, and fast while boosting.</summary>
    public void ApplySpeedBasedShake()
    {
        if (actualCamera is null || player?.CarController is not { } car)
            return;

        float amplitude = ShakeAmplitude(car.Speed);
        float pace = player.isNitroBoost ? 50f : 1f;
        float clock = Time.Now * pace;
        float sideways = Noise.Smooth(clock, 0f);
        float upwards = Noise.Smooth(0f, clock);
        var view = actualCamera.Owner;
        view.LocalPosition = new Vector3(amplitude * (sideways - 0.5f), amplitude * (upwards - 0.5f), 0f);
        view.LocalRotation *= Rotations.Euler(2f * amplitude * (upwards - 0.5f), 0f, 0f);
    }

    /// <summary>In metres, from the speed in km/h: the full 0.05 from about 33 km/h.</summary>
    public static float ShakeAmplitude(float speed) => Maths.Clamp(MathF.Min(speed, 50f) * 0.0015f, 0f, 0.05f);

    public void FieldOfViewCam()
    {
        if (actualCamera is null || !player.IsAlive())
            return;

        float seconds = smoothedDelta;
        float share = player.maxSpeed > 0f ? Maths.Clamp01(player.speed / player.maxSpeed) : 0f;
        float rate = seconds * share * 5f;
        var car = player.CarController;
        bool isPushing = car is not null && (car.Body.Velocity.Length() > 35f || car.ThrottleInput > 0.5f);
        if (player.isNitroBoost)
            actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, fieldOfViewThrottleInput, Maths.Clamp01(rate));
        else if (isPushing)
            actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, fieldOfViewDefault + 10f, Maths.Clamp01(rate / 3f));
        else
            actualCamera.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, fieldOfViewDefault, Maths.Clamp01(seconds));
    }

    /// <summary>The rotation that lets the view turn with the car, by up to 45° either way.</summary>
    public static Quaternion HeadingCorrection(Vector3 carForward) =>
        Rotations.Look(new Vector3(
            Maths.Clamp(carForward.X, -HeadingFreedom, HeadingFreedom),
            0f,
            Maths.Clamp(carForward.Z, HeadingFreedom, 1f)));

    protected override void OnCreate()
    {
        actualCamera = Owner.GetInChildren<Camera>(includeInactive: true);
        if (actualCamera is not null)
            fieldOfViewDefault = actualCamera.FieldOfView;
    }

    protected override void OnEnable()
    {
        Pelto_Events.OnPlayerSpawned += KeepPlayer;
        Druvo_InputManager.OnChangedCamera += ChangeCameraMode;
        if (actualCamera is not null)
            actualCamera.FieldOfView = NitroFieldOfView;

        fieldOfViewDefault = 60f;
        if (pivot is not null)
        {
            pivot.LocalPosition = new Vector3(0f, 1f, -10f);
            pivot.LocalRotation = Rotations.Euler(-40f, 0f, 0f);
        }
    }

    protected override void OnDisable()
    {
        Pelto_Events.OnPlayerSpawned -= KeepPlayer;
        Druvo_InputManager.OnChangedCamera -= ChangeCameraMode;
    }

    protected override void OnLateFrame()
    {
        smoothedDelta = Maths.Lerp(smoothedDelta, Time.Delta, 0.2f);
        if (!player.IsAlive())
            return;

        if (player.crashed)
        {
            CrashCamera();
            return;
        }

        var centre = Pelto_PathManager.Instance.FindClosestPointOnPath(player.Owner.Position, out var direction);
        if (centre == Vector3.Zero)
            return;

        AimAt(centre, direction);
        Follow();
        if (actualCamera is not null)
        {
            actualCamera.Owner.LocalPosition = Vector3.Zero;
            actualCamera.Owner.LocalRotation = Quaternion.Identity;
        }

        ApplySpeedBasedShake();
        FieldOfViewCam();
    }

    private void KeepPlayer(PlayerCtrl spawned) => player = spawned;

    private void AimAt(Vector3 centre, Vector3 direction)
    {
        var along = direction.Length() > 0.00001f ? direction.Normalized() : Vector3.Zero;
        var facing = along == Vector3.Zero ? Quaternion.Identity : Rotations.Look(along);
        var car = player!.Owner;
        switch (cameraMode)
        {
            case CameraMode.Top:
                targetPosition = (centre - along * distance_Top) with { Y = car.Position.Y + height_Top };
                targetRotation = facing * rotation_Top;
                break;
            case CameraMode.TPS:
            case CameraMode.TPS_Fixed:
                targetPosition = (centre - along * distance_TPS) with { Y = car.Position.Y + height_TPS };
                if (cameraMode == CameraMode.TPS_Fixed)
                    targetPosition = targetPosition with { X = car.Position.X };

                targetRotation = facing * rotation_TPS;
                break;
            case CameraMode.FPS:
                targetPosition = car.Position + new Vector3(0f, 0.6f, 0f) + car.Forward * 2f;
                targetRotation = facing * rotation_TPS;
                break;
        }
    }

    private void Follow()
    {
        float seconds = smoothedDelta;
        var heading = HeadingCorrection(player!.Owner.Forward);
        var race = Pelto_GamePlayManager.Instance;
        if (pivot is not null && race.IsAlive() && !race.gameStarted)
        {
            pivot.LocalPosition = Vector3.Lerp(pivot.LocalPosition, Vector3.Zero, Maths.Clamp01(seconds));
            pivot.LocalRotation = Quaternion.Slerp(pivot.LocalRotation, Quaternion.Identity, Maths.Clamp01(seconds));
        }

        Owner.Position = cameraMode == CameraMode.FPS
            ? targetPosition
            : Vector3.Lerp(Owner.Position, targetPosition, Maths.Clamp01(seconds * smoothFollow));
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, targetRotation * heading, Maths.Clamp01(rotationSpeed * seconds));
    }

    private static IEnumerator<Wait> Shaking(SceneObject shaken, float duration, float magnitude)
    {
        var rest = shaken.LocalPosition;
        for (float elapsed = 0f; elapsed < duration && Time.Scale > 0f; elapsed += Time.Delta)
        {
            shaken.LocalPosition = rest + new Vector3(Rng.Range(-1f, 1f) * magnitude, Rng.Range(-1f, 1f) * magnitude, 0f);
            yield return Wait.NextFrame;
        }

        shaken.LocalPosition = rest;
    }
}
