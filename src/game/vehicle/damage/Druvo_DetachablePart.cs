/*
 * Follows a panel's strength from blow to blow and changes its joint when a threshold is reached.
 * OnCollision lowers the strength and CheckJoint acts on it: at loosePoint the joint gets its
 * captured motions back, at detachPoint the panel leaves the car and is hidden after a delay.
 * OnCreate has to run first, since it records the pose, parent, connected body and joint settings
 * that OnRepair restores.
 */
namespace ClosePass.Game;

/// <summary>
/// A body panel that a joint holds to the car: blows weaken it, it swings once loose and falls off once broken.
/// A repair puts it back in place, held fast.
/// </summary>
public sealed class Druvo_DetachablePart : Druvo_Component
{
    public enum DetachablePartType
    {
        Hood,
        Trunk,
        Door,
        Bumper_F,
        Bumper_R,
        Other,
    }

    public Joint? joint;
    public Body? rigid;
    public Druvo_Joint? jointProperties;
    public SceneObject? COM;
    public Collider[] partColliders = [];
    public DetachablePartType partType = DetachablePartType.Other;
    public bool lockAtStart = true;
    public float strength = 100f;
    /// <summary>
    /// OnCreate overwrites this with strength, so a value set beforehand is lost.
    /// </summary>
    public float orgStrength = 100f;
    public bool isDetachable = true;
    public bool broken;
    public int loosePoint = 50;
    public int detachPoint;
    public float deactiveAfterSeconds = 5f;
    public Vector3 addTorqueAfterLoose;

    /// <summary>Where the panel sits on the car and whom its joint holds it to, for putting it back.</summary>
    private SceneObject? homeParent;
    private Vector3 homePosition;
    private Quaternion homeRotation = Quaternion.Identity;
    private Body? homeBody;
    /// <summary>
    /// The pending hide of a fallen panel, kept so that a repair can stop it.
    /// </summary>
    private Routine? hiding;

    /// <summary>Where the panel's colliders are, in world space.</summary>
    public Bounds ColliderBounds
    {
        get
        {
            // Needs at least one collider; an empty array throws here.
            var bounds = partColliders[0].Bounds;
            for (int c = 1; c < partColliders.Length; c++)
                bounds = bounds.Including(partColliders[c].Bounds);

            return bounds;
        }
    }

    /// <summary>Whether the panel swings on its joint.</summary>
    public bool IsLoose => strength <= loosePoint;

    public void OnCollision(float impulse)
    {
        if (!IsRunning || broken)
            return;

        // With strength 100, an impulse of 4 leaves 80 and one of 10 leaves 50, which is loose by
        // default. The floor of 0 equals the default detachPoint, so a hard enough blow detaches
        // the panel.
        strength = MathF.Max(strength - 5f * impulse, 0f);
        CheckJoint();
    }

    public void OnRepair()
    {
        strength = orgStrength;
        broken = false;
        // Left running, the old timer could hide the panel too early if it broke off again soon
        // after the repair.
        hiding?.Stop();
        hiding = null;
        // The parent comes first, because the home position and rotation are relative to it.
        if (homeParent.IsAlive() && Owner.Parent != homeParent)
            Owner.SetParent(homeParent, keepWorldPose: false);

        Owner.LocalPosition = homePosition;
        Owner.LocalRotation = homeRotation;
        if (rigid is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }

        if (!joint.IsAlive())
            joint = Owner.Add<Joint>(added => added.ConnectedBody = homeBody);

        jointProperties?.ApplyTo(joint);
        joint.ConnectedBody = homeBody;
        // Must follow ApplyTo, which also sets the motions and would leave the panel swinging.
        joint.Motions = JointMotions.Locked;
        Owner.SetActive(true);
        if (rigid is not null)
            StartRoutine(SmoothOneStep(rigid));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        joint ??= Owner.Get<Joint>();
        rigid ??= Owner.Get<Body>();
        if (partColliders.Length == 0)
            partColliders = [.. Owner.GetAllInChildren<Collider>(includeInactive: true)];

        if (joint is not null)
        {
            // Captured before the lock below; afterwards the stored motions would be Locked and a
            // loose panel could not swing.
            jointProperties ??= Druvo_Joint.Capture(joint);
            homeBody = joint.ConnectedBody;
        }

        homeParent = Owner.Parent;
        homePosition = Owner.LocalPosition;
        homeRotation = Owner.LocalRotation;
        orgStrength = strength;
        if (lockAtStart && joint is not null)
            joint.Motions = JointMotions.Locked;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsLoose || addTorqueAfterLoose == Vector3.Zero || rigid is null)
            return;

        // Speed along the panel's own Z axis, so the torque grows with speed and turns round when
        // the car reverses.
        float forwardSpeed = Owner.InverseTransformDirection(rigid.Velocity).Z;
        rigid.AddRelativeTorque(addTorqueAfterLoose * forwardSpeed);
    }

    private void CheckJoint()
    {
        if (broken)
            return;

        // Tested before looseness, because a strength low enough to detach is usually below
        // loosePoint too.
        if (isDetachable && strength <= detachPoint)
        {
            broken = true;
            if (joint is not null)
                joint.Motions = JointMotions.Free;

            if (joint is not null)
                joint.ConnectedBody = null;

            Owner.SetParent(null, keepWorldPose: true);
            hiding = Routine.StartDetached(HideLater());
        }
        else if (IsLoose && joint is not null)
        {
            (jointProperties ?? Druvo_Joint.Capture(joint)).ApplyTo(joint);
        }
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(deactiveAfterSeconds);
        // The panel may have been repaired or destroyed during the wait.
        if (broken && Owner.IsAlive())
            Owner.SetActive(false);

        hiding = null;
    }

    /// <summary>A panel snapped back would blur across the gap for one step without this.</summary>
    private static IEnumerator<Wait> SmoothOneStep(Body body)
    {
        body.Interpolate = true;
        yield return Wait.PhysicsStep;
        body.Interpolate = false;
    }
}
