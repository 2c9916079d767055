namespace ClosePass.Game;

/// <summary>The driver's eye on a car, where the first-person view sits.</summary>
public sealed class Druvo_HoodCamera : Druvo_GenericComponent
{
    private Vector3 mountedAt;
    private Quaternion mountedRotation = Quaternion.Identity;

    protected override void OnStart()
    {
        (mountedAt, mountedRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        Invoke(FixShake, 0.1f);
    }

    /// <summary>
    /// A hood point held on by a joint settles a little once the car lands at spawn; after that it is pinned back to
    /// where it was mounted, so that the view does not tremble.
    /// </summary>
    public void FixShake()
    {
        if (Owner.Get<Joint>() is { } joint)
            joint.Motions = JointMotions.Locked;

        if (Owner.Get<Body>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }

        Owner.LocalPosition = mountedAt;
        Owner.LocalRotation = mountedRotation;
    }
}

/// <summary>A point low beside a wheel, for the wheel view.</summary>
public sealed class Druvo_WheelCamera : Druvo_GenericComponent;

/// <summary>The car's hood and wheel points, for the camera to find.</summary>
public sealed class Druvo_Exterior_Cameras : Druvo_Component
{
    public Druvo_HoodCamera? HoodCamera => Owner.GetInChildren<Druvo_HoodCamera>(includeInactive: true)
        ?? CarController?.Owner.GetInChildren<Druvo_HoodCamera>(includeInactive: true);

    public Druvo_WheelCamera? WheelCamera => Owner.GetInChildren<Druvo_WheelCamera>(includeInactive: true)
        ?? CarController?.Owner.GetInChildren<Druvo_WheelCamera>(includeInactive: true);
}
