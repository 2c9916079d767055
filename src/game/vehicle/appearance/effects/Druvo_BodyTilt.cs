namespace ClosePass.Game;

/// <summary>Rolls the car's visible body a little in corners, by how much its tyres slip sideways.</summary>
public sealed class Druvo_BodyTilt : Druvo_AddOnComponent
{
    private const float SlipToDegrees = 2f;
    private const float FollowRate = 5f;

    public Druvo_BodyTilt_Anchor? anchor;
    public Vector2 currentAngle;
    public Quaternion rotation = Quaternion.Identity;
    public float maxTiltAngle = 2f;
    public float tiltMultiplier = 1f;
    public float acceleration;

    /// <summary>The anchor below the car, or a new one at its centre of mass.</summary>
    public Druvo_BodyTilt_Anchor Anchor
    {
        get
        {
            if (anchor.IsAlive())
                return anchor;

            var car = CarController?.Owner ?? Owner;
            anchor = car.GetInChildren<Druvo_BodyTilt_Anchor>(includeInactive: true);
            if (anchor is null)
            {
                var centre = CarController?.Rigid?.CenterOfMass ?? Vector3.Zero;
                anchor = car.AddChild("Druvo_BodyTilt_Anchor", centre).Add<Druvo_BodyTilt_Anchor>();
            }

            return anchor;
        }
    }

    /// <summary>The roll for the tyres' mean sideways slip, in degrees.</summary>
    public float RollFor(float meanSlip)
    {
        float angle = Maths.Clamp(-SlipToDegrees * meanSlip * tiltMultiplier, -maxTiltAngle, maxTiltAngle);
        return float.IsFinite(angle) ? angle : 0f;
    }

    protected override void OnPhysicsStep()
    {
        // A loop rather than a query: this runs each physics step of every car, and a query's enumerator is garbage.
        var wheels = CarController?.AllWheelColliders ?? [];
        float slip = 0f;
        foreach (var wheel in wheels)
            slip += wheel.wheelSlipAmountSideways;

        acceleration = wheels.Length == 0 ? 0f : slip / wheels.Length;
        currentAngle = new Vector2(0f, RollFor(acceleration));
    }

    protected override void OnFrame()
    {
        rotation = Rotations.Euler(0f, 0f, currentAngle.Y);
        Anchor.Owner.LocalRotation = Rotations.Slerp(Anchor.Owner.LocalRotation, rotation, Time.Delta * FollowRate);
    }
}

/// <summary>The object that the tilted body parts follow.</summary>
public sealed class Druvo_BodyTilt_Anchor : Druvo_Component
{
    public List<SceneObject> targetTransforms = [];
    public List<Druvo_Component> targetComponents = [];

    protected override bool WorksWithoutVehicle => true;

    public bool AddTarget(SceneObject target)
    {
        if (targetTransforms.Contains(target))
            return false;

        targetTransforms.Add(target);
        CheckParentConsts();
        return true;
    }

    public bool RemoveTarget(SceneObject target)
    {
        if (!targetTransforms.Remove(target))
            return false;

        target.Get<Druvo_ParentConst>()?.Restore();
        return true;
    }

    public bool AddComponentTarget(Druvo_Component part)
    {
        if (targetComponents.Contains(part))
            return false;

        targetComponents.Add(part);
        AddTarget(part.Owner);
        return true;
    }

    public bool RemoveComponentTarget(Druvo_Component part)
    {
        if (!targetComponents.Remove(part))
            return false;

        RemoveTarget(part.Owner);
        return true;
    }

    public void ClearTargets()
    {
        foreach (var target in targetTransforms.ToArray())
            RemoveTarget(target);

        targetComponents.Clear();
    }

    /// <summary>Every target follows the anchor, and keeps where it was on the body.</summary>
    public void CheckParentConsts()
    {
        targetTransforms.RemoveAll(target => !target.IsAlive());
        foreach (var target in targetTransforms)
        {
            if (target.Parent == Owner)
                continue;

            var constraint = target.GetOrAdd<Druvo_ParentConst>();
            constraint.formerParent = target.Parent;
            target.SetParent(Owner, keepWorldPose: true);
        }
    }
}

/// <summary>Remembers where a target of the body roll came from, so that it can go back.</summary>
public sealed class Druvo_ParentConst : Component
{
    public SceneObject? formerParent;

    public void Restore()
    {
        if (formerParent.IsAlive())
            Owner.SetParent(formerParent, keepWorldPose: true);

        Remove();
    }
}
