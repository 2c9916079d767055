namespace ClosePass.Game;

/// <summary>
/// A spot by the road that watches the car go past. Once the car has gone too far, the spot moves ahead of it, a
/// little to the side, and waits for it again.
/// </summary>
public sealed class Druvo_FixedCamera : Druvo_GenericComponent
{
    public float maxDistance = 50f;
    public float sideOffset = 6f;
    public float height = 2.5f;

    private static Druvo_FixedCamera? instance;

    public static Druvo_FixedCamera? Instance => instance.IfAlive();

    protected override void OnEnable() => instance = this;

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnLateFrame()
    {
        var camera = Druvo_SceneManager.Instance?.activePlayerCamera;
        if (camera is not { cameraMode: Druvo_Camera.CameraMode.FIXED, cameraTarget: { } target } || !target.IsAlive())
            return;

        var car = target.Owner;
        if (Vector3.Distance(car.Position, Owner.Position) > maxDistance)
            MoveAheadOf(target);
    }

    public void MoveAheadOf(Druvo_CarController target)
    {
        var car = target.Owner;
        var velocity = target.Rigid?.Velocity ?? Vector3.Zero;
        var heading = velocity.LengthSquared() > 1f ? Vector3.Normalize(velocity with { Y = 0f }) : car.Forward with { Y = 0f };
        var side = Vector3.Cross(Vectors.Up, heading);
        Owner.Position = car.Position + heading * (maxDistance * 0.7f) + side * sideOffset + Vectors.Up * height;
    }
}
