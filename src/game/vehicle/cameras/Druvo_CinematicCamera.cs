namespace ClosePass.Game;

/// <summary>A rig that follows the car and swings its camera point slowly round it, for cinematic shots.</summary>
public sealed class Druvo_CinematicCamera : Druvo_GenericComponent
{
    public SceneObject? pivot;
    public float targetFOV = 40f;
    public float radius = 9f;
    public float height = 2.2f;

    /// <summary>Degrees a second that the shot swings round the car.</summary>
    public float swingSpeed = 12f;

    private static Druvo_CinematicCamera? instance;
    private float angle;

    public static Druvo_CinematicCamera? Instance => instance.IfAlive();

    public SceneObject CameraPoint => pivot ?? Owner;

    protected override void OnCreate() => pivot ??= Owner.Find("Pivot") ?? Owner.AddChild("Pivot");

    protected override void OnEnable() => instance = this;

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnLateFrame()
    {
        var scene = Druvo_SceneManager.Instance;
        var car = scene?.activePlayerCamera?.cameraTarget ?? scene?.activePlayerVehicle;
        if (!car.IsAlive())
            return;

        angle = Maths.Repeat(angle + swingSpeed * Time.Delta, 360f);
        Owner.Position = car.Owner.Position;
        float radians = angle * Maths.DegreesToRadians;
        CameraPoint.Position = car.Owner.Position + new Vector3(MathF.Sin(radians) * radius, height, MathF.Cos(radians) * radius);
    }
}
