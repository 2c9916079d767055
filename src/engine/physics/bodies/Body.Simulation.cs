/*
 * Carries a body's state to the solver and back. In a step, PlaceInSolver hands over the pose,
 * Accelerate works out the velocities and hands them over with the mass and constraints, and
 * TakeFromSolver reads the outcome back and shows it. Copies of the frame, centre and mass last
 * sent let these methods skip what has not changed. PhysicsWorld calls them in that order for the
 * bodies in its list, which OnEnable joins and OnDisable leaves, so Solver is set by then.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ClosePass.Engine;

// Forces, gravity, drag and tyres change the velocity here; the solver adds contacts and joints, and moves the body.
public sealed partial class Body
{
    /// <summary>Keeps the inertia of a flat or tiny body invertible.</summary>
    private const float ThinnestSide = 0.05f;

    /// <summary>
    /// The colliders that give the body its measured centre and size; each change to the list
    /// measures them again.
    /// </summary>
    private readonly List<Collider> solids = [];
    private Pose solverFrame;
    private Vector3 solverCenter;
    private (float Mass, Vector3 Inertia) solverMass;

    /// <summary>Null while the body is not running.</summary>
    internal RigidBody? Solver { get; private set; }

    internal Chassis? Chassis { get; set; }

    /// <summary>How many objects lie above this one. A body inside another is placed after it.</summary>
    internal int Depth { get; private set; }

    /// <summary>
    /// What the solver was given in this step, zero for a kinematic body. After the step, Velocity
    /// less this is what contacts and joints added.
    /// </summary>
    internal Vector3 VelocityBeforeContacts { get; private set; }

    internal Vector3 SpinBeforeContacts { get; private set; }

    internal void AddSolid(Collider collider)
    {
        solids.Add(collider);
        MeasureSolids();
    }

    internal void RemoveSolid(Collider collider)
    {
        solids.Remove(collider);
        MeasureSolids();
    }

    /// <summary>Brings the solver's copy of the pose and the shapes up to date, so that rays find the body.</summary>
    internal void PlaceInSolver()
    {
        var frame = MassFrame;
        bool centerMoved = solverCenter != CenterOfMass;
        if (centerMoved)
        {
            solverCenter = CenterOfMass;
            foreach (var solid in solids)
                solid.Shape.MassCenter = solverCenter;
        }

        // A centre that moves one way while the object moves as far the other leaves the frame's
        // position equal, hence the second test.
        if (frame.Position != solverFrame.Position || centerMoved)
            Solver!.Position = frame.Position;

        if (frame.Rotation != solverFrame.Rotation)
            Solver!.Orientation = frame.Rotation;

        solverFrame = frame;
    }

    internal void Accelerate(float seconds)
    {
        if (!IsKinematic)
        {
            // Kept apart from Velocity so that this step's drag does not touch it, and so that a
            // chassis can apply it in its own way.
            var gained = pendingVelocity + (UseGravity ? Physics.Gravity * seconds : Vector3.Zero);
            // The clamp stops strong drag from reversing the motion. A drag of 0.5 over 0.02 s
            // leaves 0.99 of the velocity; a drag of 60 would give -0.2 and leaves 0.
            Velocity *= Maths.Clamp01(1f - Drag * seconds);
            AngularVelocity = (AngularVelocity + pendingSpin) * Maths.Clamp01(1f - AngularDrag * seconds);
            if (Chassis is null)
                Velocity += gained;
            else
                Chassis.Drive(gained, seconds);

            AngularVelocity = AngularVelocity.ClampLength(MaxAngularVelocity);
        }

        // Cleared for kinematic bodies too, so that pushes do not pile up until the body is freed.
        pendingVelocity = Vector3.Zero;
        pendingSpin = Vector3.Zero;
        HandToSolver(Solver!);
    }

    internal void TakeFromSolver()
    {
        // A kinematic body takes its pose from its object, so there is nothing to read back.
        if (IsKinematic)
            return;

        Velocity = Solver!.Velocity;
        AngularVelocity = ((Vector3)Solver.AngularVelocity).ClampLength(MaxAngularVelocity);
        var frame = new Pose(Solver.Position, Solver.Orientation);
        // The solver's position is the centre of mass, so this steps back to the object's origin.
        // With the centre at (0, 1, 0) and an unturned body at (0, 5, 0), the origin is (0, 4, 0).
        pose = frame with { Position = frame.Transform(-CenterOfMass) };
        // Worked out from the new pose, as PlaceInSolver will do, so that rounding alone does not
        // look like a move.
        solverFrame = MassFrame;
        Show(pose);
    }

    protected internal override void OnEnable()
    {
        // Counted before the body is added, because the world sorts its bodies by depth.
        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Depth++;

        RememberShownPose();
        pose = shownPose;
        // Both ends of the blend start at the object's present pose, so that it does not glide in
        // from an old one.
        poseBeforeStep = pose;
        // A new solver body starts at the origin, unturned, as this copy says. The mass of 0 below
        // differs from any real one, so the first step sends the mass.
        solverFrame = Pose.Identity;
        solverMass = default;
        Solver = World.Current.Physics.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.Current.Physics.Remove(this);
        Solver = null;
        pendingVelocity = Vector3.Zero;
        pendingSpin = Vector3.Zero;
    }

    private void HandToSolver(RigidBody solver)
    {
        // NaN or infinity in either velocity spoils the sum, so one test covers both before the
        // solver sees them.
        if (!(Velocity + AngularVelocity).IsFinite())
        {
            Log.Error($"{this} was given a velocity that is not a number, and is stopped.");
            Velocity = Vector3.Zero;
            AngularVelocity = Vector3.Zero;
        }

        if (solverMass != (Mass, Inertia))
        {
            solverMass = (Mass, Inertia);
            var moments = solverMass.Inertia;
            // Only the diagonal is filled, so the moments are taken about the body's own axes.
            var tensor = new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z };
            solver.SetMassInertia(tensor, Mass);
        }

        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != motion)
            solver.MotionType = motion;

        var allowed = AllowedMotion();
        if (solver.AllowedMotion != allowed)
            solver.AllowedMotion = allowed;

        solver.EnableCcd = ContinuousCollisions;
        solver.Velocity = IsKinematic ? Vector3.Zero : Velocity;
        solver.AngularVelocity = IsKinematic ? Vector3.Zero : AngularVelocity;
        VelocityBeforeContacts = solver.Velocity;
        SpinBeforeContacts = solver.AngularVelocity;
    }

    /// <summary>
    /// Collects the axes that are not frozen. Freezing the rotation about x and z leaves the three
    /// linear axes and AngularY.
    /// </summary>
    private MotionAxes AllowedMotion() =>
        Unless(BodyConstraints.FreezePositionX, MotionAxes.LinearX)
        | Unless(BodyConstraints.FreezePositionY, MotionAxes.LinearY)
        | Unless(BodyConstraints.FreezePositionZ, MotionAxes.LinearZ)
        | Unless(BodyConstraints.FreezeRotationX, MotionAxes.AngularX)
        | Unless(BodyConstraints.FreezeRotationY, MotionAxes.AngularY)
        | Unless(BodyConstraints.FreezeRotationZ, MotionAxes.AngularZ);

    private MotionAxes Unless(BodyConstraints frozen, MotionAxes axis) =>
        (Constraints & frozen) == 0 ? axis : MotionAxes.None;

    /// <summary>
    /// Without solids the last measurements stay. The box starts from the first solid, since an
    /// empty one would draw in the origin. A plate of 2 by 0 by 3 is measured as 2 by 0.05 by 3.
    /// </summary>
    private void MeasureSolids()
    {
        if (solids.Count == 0)
            return;

        var bounds = solids[0].Shape.BoundsOnBody;
        foreach (var solid in solids)
            bounds = bounds.Including(solid.Shape.BoundsOnBody);

        measuredCenter = bounds.Center;
        measuredSize = Vector3.Max(bounds.Size, new Vector3(ThinnestSide));
    }
}
