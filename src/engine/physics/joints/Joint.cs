/*
 * Ties two solver bodies together with constraints that are built from the joint's settings. Refit
 * compares the pair of solver bodies it finds now with the pair it last joined, and rebuilds only
 * when they differ. Changing a setting drops the constraints and forgets that pair, so the next
 * Refit measures the pivot and axes afresh from the object's current pose. HoldPivot limits the
 * slides and HoldTurns the turns, both through Create, which records each constraint for Unjoin to
 * remove.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace ClosePass.Engine;

/// <summary>
/// Holds the body on its object to another. Whenever a setting changes, the two bodies' poses at the next step become
/// the joint's resting pose.
/// </summary>
public sealed class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    /// <summary>
    /// The pair last fitted, which may hold a null; the default pair means that nothing is joined.
    /// </summary>
    private (RigidBody? Own, RigidBody? Connected) joined;

    /// <summary>Without one the joint holds nothing.</summary>
    public Body? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor
    {
        get;
        set => Change(ref field, value);
    }

    public JointMotions Motions
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How far a limited slide goes either way, in metres.</summary>
    public float LinearLimit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The lower end of each limited turn, in degrees about the object's axes.</summary>
    public Vector3 MinAngles
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 MaxAngles
    {
        get;
        set => Change(ref field, value);
    }

    internal void Refit()
    {
        // ConnectedBody has a plain setter, so a swapped body is noticed here, as is one whose
        // solver body came, went or was replaced.
        var wanted = (Own: Owner.Get<Body>()?.Solver, Connected: ConnectedBody?.Solver);
        if (wanted == joined)
            return;

        Unjoin();
        // Set before the holds, because Create reads its two bodies from here.
        joined = wanted;
        if (wanted.Own is null || wanted.Connected is null)
            return;

        HoldPivot();
        HoldTurns();
    }

    protected internal override void OnEnable() => World.Current.Physics.Joints.Add(this);

    protected internal override void OnDisable()
    {
        Unjoin();
        World.Current.Physics.Joints.Remove(this);
    }

    private void HoldPivot()
    {
        var pivot = Owner.TransformPoint(Anchor);
        ReadOnlySpan<JointMotion> slides = [Motions.X, Motions.Y, Motions.Z];
        if (CountLocked(slides) == slides.Length)
        {
            Create<BallSocket>().Initialize(pivot);
            return;
        }

        for (int axis = 0; axis < slides.Length; axis++)
        {
            // With a LinearLimit of 0.1, a limited axis may slide from -0.1 to 0.1; a locked one
            // gets 0 to 0, and a free one no constraint.
            float play = slides[axis] == JointMotion.Limited ? LinearLimit : 0f;
            if (slides[axis] != JointMotion.Free)
                Create<PointOnPlane>().Initialize(WorldAxis(axis), pivot, pivot, new LinearLimit(-play, play));
        }
    }

    private void HoldTurns()
    {
        ReadOnlySpan<JointMotion> turns = [Motions.AngularX, Motions.AngularY, Motions.AngularZ];
        int locked = CountLocked(turns);
        if (locked == turns.Length)
        {
            Create<FixedAngle>().Initialize();
            return;
        }

        // With two turns locked, a single HingeAngle about the third axis holds both and applies
        // that axis's limit. With fewer locked, each axis that isn't free gets its own TwistAngle.
        bool isHinge = locked == turns.Length - 1;
        for (int axis = 0; axis < turns.Length; axis++)
        {
            var limit = turns[axis] switch
            {
                JointMotion.Limited => AngularLimit.FromDegree(MinAngles[axis], MaxAngles[axis]),
                JointMotion.Free => AngularLimit.Full,
                _ => AngularLimit.Fixed,
            };
            if (isHinge && turns[axis] != JointMotion.Locked)
                Create<HingeAngle>().Initialize(WorldAxis(axis), limit);
            else if (!isHinge && turns[axis] != JointMotion.Free)
                Create<TwistAngle>().Initialize(WorldAxis(axis), WorldAxis(axis), limit);
        }
    }

    private static int CountLocked(ReadOnlySpan<JointMotion> motions) => motions.Count(JointMotion.Locked);

    private Vector3 WorldAxis(int axis) => Owner.TransformDirection(Vector3.Zero.WithElement(axis, 1f));

    private T Create<T>()
        where T : Constraint, new()
    {
        var constraint = World.Current.Physics.Solver.CreateConstraint<T>(joined.Connected!, joined.Own!);
        constraints.Add(constraint);
        return constraint;
    }

    private void Change<T>(ref T setting, T value)
    {
        // Assigning an equal value keeps the constraints, and with them the resting pose.
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Unjoin();

        setting = value;
    }

    private void Unjoin()
    {
        // A body that left the solver has taken its constraints with it.
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                World.Current.Physics.Solver.Remove(constraint);
        }

        constraints.Clear();
        // Forgetting the pair makes the next Refit build again even for the same two bodies.
        joined = default;
    }
}
