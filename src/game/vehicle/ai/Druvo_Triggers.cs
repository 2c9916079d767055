namespace ClosePass.Game;

/// <summary>A zone that moves every car that drives into it to a target point.</summary>
public sealed class Druvo_TransportOnTrigger : Druvo_GenericComponent
{
    public SceneObject? targetPoint;
    public bool resetVelocity = true;
    public bool resetRotation = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (targetPoint is null || other.Owner.GetInParents<Druvo_CarController>() is not { } car)
            return;

        var rotation = resetRotation ? targetPoint.Rotation : car.Owner.Rotation;
        Druvo_SceneManager.Instance?.Transport(car, targetPoint.Position, rotation, resetVelocity);
    }
}

/// <summary>A zone that drags cars down towards its speed while they are inside, and lets them go on the way out.</summary>
public sealed class Druvo_SpeedLimiter : Druvo_GenericComponent
{
    /// <summary>Km/h.</summary>
    public float speed = 60f;

    /// <summary>The drag the first car had before it came in; -1 until one has.</summary>
    public float defaultDrag = -1f;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.GetInParents<Druvo_CarController>()?.Rigid is not { } body)
            return;

        if (defaultDrag == -1f)
            defaultDrag = body.Drag;

        body.Drag = speed * 0.02f;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.GetInParents<Druvo_CarController>()?.Rigid is { } body && defaultDrag != -1f)
            body.Drag = defaultDrag;
    }
}

/// <summary>A strip across the road that lets the air out of every wheel that rolls over it.</summary>
public sealed class Druvo_SpikeStrip : Druvo_GenericComponent
{
    /// <summary>Half the strip's size along its own axes, in metres.</summary>
    public Vector3 halfSize = new(4f, 0.3f, 0.4f);

    /// <summary>Wheels are rays, not colliders, so each car's wheels are checked against the strip's box.</summary>
    protected override void OnPhysicsStep()
    {
        if (Druvo_SceneManager.Instance is not { } scene)
            return;

        foreach (var car in scene.allVehicles)
        {
            if (!car.IsAlive())
                continue;

            foreach (var wheel in car.AllWheelColliders)
            {
                if (!wheel.deflated && Touches(wheel))
                    wheel.Deflate();
            }
        }
    }

    private bool Touches(Druvo_WheelCollider wheel)
    {
        var contact = wheel.Owner.Position - Vectors.Up * wheel.Radius;
        var local = Owner.InverseTransformPoint(contact);
        return MathF.Abs(local.X) <= halfSize.X && MathF.Abs(local.Y) <= halfSize.Y + wheel.Radius && MathF.Abs(local.Z) <= halfSize.Z;
    }
}

/// <summary>Where an authored asset lies in the project; a running game has no project, so it is always empty.</summary>
public static class Druvo_GetAssetPath
{
    public static string GetAssetPath(object? asset) => "";
}
