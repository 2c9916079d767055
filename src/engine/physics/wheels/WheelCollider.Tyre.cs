namespace ClosePass.Engine;

// The suspension and the tyre. Tyre impulses are implicit: a stiff tyre on a light wheel would ring at this step size.
public sealed partial class WheelCollider
{
    /// <summary>Slip is a ratio of speeds; below this one, in metres a second, it would be all noise.</summary>
    private const float SlowestSlipReference = 3f;

    /// <summary>Below this speed the tyre sticks outright, or a parked car would creep down any slope.</summary>
    private const float StickingSpeed = 0.5f;

    private const float LargestSidewaysSlip = 2f;

    /// <summary>How fast the bump stop lifts a wheel that is pushed beyond its travel, in metres a second.</summary>
    private const float FastestPushOut = 1f;

    /// <summary>Ground that leans further from the suspension than this cosine is a wall.</summary>
    private const float SteepestGround = 0.3f;

    /// <summary>The rigidity of a tyre that sticks: any mass that dwarfs the car's.</summary>
    private const float Unyielding = 1e9f;

    private bool isFresh;
    private RayHit ground;
    private Vector3 forward;
    private Vector3 sideways;
    private Vector3 arm;
    private float springForce;
    private float fastestSinking;
    private float loadImpulse;

    private float SpinInertia => 0.5f * Mass * Radius * Radius;

    /// <summary>Casts the step's one ray.</summary>
    internal void FindGround(Chassis chassis, float seconds)
    {
        // The ray starts at the top of the tyre, so that it still finds ground that a hard landing has sunk into.
        var physics = World.Current.Physics;
        var up = Owner.Up;
        var heading = Owner.Rotation * Rotations.AngleAxis(SteerAngle, Vectors.Up);
        float reach = 2f * Radius + SuspensionDistance;
        if (isFresh)
            spin = Vector3.Dot(chassis.VelocityAt(Vector3.Zero), heading.Rotate(Vectors.Forward)) / Radius;

        isFresh = false;
        loadImpulse = 0f;
        if (!physics.Rays.Nearest(Owner.Position + up * Radius, -up, reach, Layers.Everything, fixedOnly: true, out ground)
            || Vector3.Dot(ground.Normal, up) < SteepestGround)
        {
            ground = default;
            extension = SuspensionDistance;
            return;
        }

        float length = ground.Distance - 2f * Radius;
        extension = MathF.Max(0f, length);
        springForce = SprungMass * Physics.Gravity.Length() + Spring * (SuspensionDistance / 2f - extension.Value);
        fastestSinking = MathF.Max(length / seconds, -FastestPushOut);
        forward = Vectors.ProjectOnPlane(heading.Rotate(Vectors.Forward), ground.Normal).Normalized();
        sideways = Vector3.Cross(ground.Normal, forward);
        arm = ground.Point + up * ForceAppPointDistance - chassis.CenterOfMass;
    }

    internal void Substep(Chassis chassis, float seconds)
    {
        spin = (spin + MotorTorque * seconds / SpinInertia) / (1f + DampingRate * seconds / SpinInertia);
        float braking = MathF.Abs(BrakeTorque) * seconds;
        if (ground.Collider is null)
        {
            spin = Maths.MoveTowards(spin, 0f, braking / SpinInertia);
            return;
        }

        float load = Carry(chassis, seconds);
        GripForward(chassis, load, braking);
        GripSideways(chassis, load);
    }

    internal void EndStep(Chassis chassis, float seconds)
    {
        turnedAngle = (turnedAngle + spin * seconds) % MathF.Tau;
        if (ground.Collider is null)
        {
            Hit = default;
            return;
        }

        var velocity = chassis.VelocityAt(arm);
        float force = loadImpulse / seconds;
        float forwardSlip = ForwardSlip(Vector3.Dot(velocity, forward));
        Hit = new WheelHit(
            ground.Collider, ground.Point, ground.Normal, forward, sideways, force, forwardSlip, SidewaysSlip(velocity));
    }

    /// <summary>The impulse that the tyre gives for each metre a second of slip.</summary>
    private static float Rigidity(in FrictionCurve curve, float load, float slip, float slipSpeed, bool sticks) =>
        sticks ? Unyielding : load * curve.Grip(slip) / MathF.Max(MathF.Abs(slipSpeed), 1e-6f);

    private static float ClampToGrip(float impulse, in FrictionCurve curve, float load) =>
        Maths.Clamp(impulse, -load * curve.PeakGrip, load * curve.PeakGrip);

    /// <returns>The spring's and the damper's impulse, which the tyre grips with.</returns>
    private float Carry(Chassis chassis, float seconds)
    {
        float give = chassis.Give(arm, ground.Normal);
        float rising = Vector3.Dot(chassis.VelocityAt(arm), ground.Normal);
        float load = MathF.Max(0f, (springForce - Damper * rising) * seconds);
        float bumpStop = MathF.Max(0f, (-fastestSinking - rising) / give - load);
        chassis.Push(ground.Normal * (load + bumpStop), arm);
        loadImpulse += load + bumpStop;
        return load;
    }

    private void GripForward(Chassis chassis, float load, float braking)
    {
        float roadSpeed = Vector3.Dot(chassis.VelocityAt(arm), forward);
        float give = chassis.Give(arm, forward);
        bool isSlow = MathF.Abs(roadSpeed) < StickingSpeed;

        // A brake that is simply a torque against the spin chatters around zero, so first see whether it can hold.
        if (braking > 0f)
        {
            float lockedSlip = roadSpeed / MathF.Max(MathF.Abs(roadSpeed), SlowestSlipReference);
            float rigidity = Rigidity(ForwardFriction, load, lockedSlip, roadSpeed, isSlow);
            float locked = ClampToGrip(-rigidity * roadSpeed / (1f + rigidity * give), ForwardFriction, load);
            float unbraked = spin * SpinInertia - locked * Radius;
            if (MathF.Abs(unbraked) <= braking)
            {
                spin = 0f;
                chassis.Push(forward * locked, arm);
                return;
            }

            spin -= MathF.CopySign(braking, unbraked) / SpinInertia;
        }

        float slipSpeed = spin * Radius - roadSpeed;
        bool sticks = isSlow && MathF.Abs(slipSpeed) < StickingSpeed;
        float rolling = Rigidity(ForwardFriction, load, ForwardSlip(roadSpeed), slipSpeed, sticks);
        float impulse = rolling * slipSpeed / (1f + rolling * (give + Radius * Radius / SpinInertia));
        impulse = ClampToGrip(impulse, ForwardFriction, load);
        spin -= impulse * Radius / SpinInertia;
        chassis.Push(forward * impulse, arm);
    }

    private void GripSideways(Chassis chassis, float load)
    {
        var velocity = chassis.VelocityAt(arm);
        float slipSpeed = Vector3.Dot(velocity, sideways);
        bool sticks = velocity.Length() < StickingSpeed;
        float rigidity = Rigidity(SidewaysFriction, load, SidewaysSlip(velocity), slipSpeed, sticks);
        float impulse = -rigidity * slipSpeed / (1f + rigidity * chassis.Give(arm, sideways));
        chassis.Push(sideways * ClampToGrip(impulse, SidewaysFriction, load), arm);
    }

    private float ForwardSlip(float roadSpeed)
    {
        float treadSpeed = spin * Radius;
        float reference = MathF.Max(MathF.Max(MathF.Abs(roadSpeed), MathF.Abs(treadSpeed)), SlowestSlipReference);
        return (treadSpeed - roadSpeed) / reference;
    }

    private float SidewaysSlip(Vector3 velocity)
    {
        float reference = MathF.Max(MathF.Abs(Vector3.Dot(velocity, forward)), SlowestSlipReference);
        return Maths.Clamp(Vector3.Dot(velocity, sideways) / reference, -LargestSidewaysSlip, LargestSidewaysSlip);
    }
}
