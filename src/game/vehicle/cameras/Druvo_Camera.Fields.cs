namespace ClosePass.Game;

// What the package's camera keeps: its modes and switches, the placement of each mode, and the orbit.
public sealed partial class Druvo_Camera
{
    public enum CameraMode
    {
        TPS,
        FPS,
        WHEEL,
        FIXED,
        CINEMATIC,
        TOP,
    }

    /// <summary>The first style trails the car with damping; the second sits rigidly behind it.</summary>
    public enum TPSMode
    {
        TPS1,
        TPS2,
    }

    /// <summary>The car the camera follows and the points on it that the close views sit at.</summary>
    public sealed class CameraTarget
    {
        public Druvo_CarController? playerVehicle;
        public Druvo_HoodCamera? hoodCamera;
        public Druvo_WheelCamera? wheelCamera;
    }

    public CameraTarget cameraTargetRecord = new();
    public Camera? actualCamera;
    public SceneObject? pivot;
    public Druvo_Inputs inputs = new();
    public CameraMode cameraMode = CameraMode.TPS;
    public CameraMode lastCameraMode = CameraMode.TPS;
    public TPSMode tPSMode = TPSMode.TPS1;

    // Which of the car's turns the third-person view follows; a locked axis keeps the camera level on it.
    public bool TPSLockX = true;
    public bool TPSLockY;
    public bool TPSLockZ = true;
    public bool TPSFreeFall = true;
    public bool TPSDynamic;

    public bool useTopCameraMode;
    public bool useHoodCameraMode = true;
    public bool useOrbitInTPSCameraMode = true;
    public bool useOrbitInHoodCameraMode = true;
    public bool useOrbitOnlyHolding;
    public bool useWheelCameraMode = true;
    public bool useFixedCameraMode;
    public bool useCinematicCameraMode;
    public bool useOrthoForTopCamera;
    public bool useOcclusion = true;
    public int occlusionLayerMask = Layers.Everything;
    public bool useAutoChangeCamera;
    public float autoChangeCameraTimer;

    /// <summary>Seconds a view stays before the automatic change moves on.</summary>
    public float autoChangeCameraTime = 10f;

    public Vector3 topCameraAngle = new(45f, 45f, 0f);
    public float topCameraDistance = 100f;
    public float maximumZDistanceOffset = 10f;
    public Vector3 topCameraOffset;

    public float TPSDistance = 6.5f;
    public float TPSHeight = 1.5f;
    public float TPSRotationDamping = 0.7f;
    public float TPSTiltMaximum = 15f;
    public float TPSTiltMultiplier = 1.5f;
    public float TPSYaw;
    public float TPSPitch = 7f;
    public Vector3 TPSOffset = new(0f, 0f, 0.2f);
    public bool TPSAutoFocus = true;
    public bool TPSAutoReverse = true;
    public bool TPSCollision = true;
    public float TPSMinimumFOV = 50f;
    public float TPSMaximumFOV = 70f;
    public float hoodCameraFOV = 60f;
    public float wheelCameraFOV = 60f;
    public float minimumOrtSize = 10f;
    public float maximumOrtSize = 20f;

    public float orbitX;
    public float orbitY;
    public float orbitSmooth = 40f;
    public float minOrbitY = -15f;
    public float maxOrbitY = 70f;
    public float orbitXSpeed = 100f;
    public float orbitYSpeed = 100f;
    public float orbitResetTimer;

    /// <summary>Seconds without orbit input before the orbit drifts back behind the car.</summary>
    public float orbitResetTime = 2f;
    public bool orbitHolding;
    public bool orbitReset = true;
    public bool lookBackNow;

    /// <summary>How far the car's acceleration tilts the third-person view, measured each physics step.</summary>
    public Vector3 acceleration;
    public Vector3 lastVelocity;
    public Vector3 accelerationPoint;

    /// <summary>The zoom that the mouse wheel adds to the third-person distance.</summary>
    public float zoomScrollMultiplier = 5f;
    public float zoomScroll;

    private float smoothedYaw;
    private float yawVelocity;
    private float smoothedOrbitX;
    private float smoothedOrbitY;
    private float occludedDistance = float.MaxValue;
}
