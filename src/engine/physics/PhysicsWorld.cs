/*
 * Keeps the game's objects and the solver's bodies in agreement, and runs the simulation.
 * BeginStep puts the objects at their true poses; Step then synchronises, applies forces, refits
 * joints, solves, reads the poses back and reports contacts and triggers. Interpolate later shows
 * the objects between two steps. Rays call Synchronise as well, so that they meet the objects
 * where the game has put them.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace ClosePass.Engine;

/// <summary>The bodies, colliders and joints of a world. Game code reaches it through <see cref="Physics"/>.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly ContactWatch contacts = new();
    private readonly TriggerWatch triggers = new();
    private Jitter2.World? solver;

    internal List<Joint> Joints { get; } = [];

    /// <summary>
    /// The first ray also makes the solver, because the caster needs its tree.
    /// </summary>
    internal RayCaster Rays => field ??= new RayCaster(Solver.DynamicTree);

    /// <summary>Made on first use: the menus and most tests never need one.</summary>
    internal Jitter2.World Solver => solver ??= CreateSolver();

    /// <summary>
    /// Keeps the list sorted by depth, with equals in order of arrival, so that loops reach an
    /// outer body before those inside it. Among depths 0, 1, 1, 2 a new 1 goes to index 3. Depth
    /// must be counted before this call.
    /// </summary>
    internal RigidBody Add(Body body)
    {
        int place = bodies.Count;
        while (place > 0 && bodies[place - 1].Depth > body.Depth)
            place--;

        bodies.Insert(place, body);
        ReleaseCollidersOf(body);
        var created = Solver.CreateRigidBody();
        created.AffectedByGravity = false;
        created.Damping = (0f, 0f);
        return created;
    }

    /// <summary>
    /// Needs the body's Solver, so OnDisable clears that only afterwards.
    /// </summary>
    internal void Remove(Body body)
    {
        ReleaseCollidersOf(body);
        bodies.Remove(body);
        Solver.Remove(body.Solver!);
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal RigidBody CreateStaticHost()
    {
        var host = Solver.CreateRigidBody();
        host.MotionType = MotionType.Static;
        return host;
    }

    /// <summary>Tells the solver of everything that the game has moved or changed.</summary>
    internal void Synchronise()
    {
        // Must come first, since PlaceInSolver works from the pose that this brings up to date.
        FollowObjects();
        foreach (var collider in colliders)
            collider.Refit();

        foreach (var body in bodies)
            body.PlaceInSolver();
    }

    /// <summary>Comes before the components' own step.</summary>
    internal void BeginStep()
    {
        FollowObjects();
        foreach (var body in bodies)
            body.BeginStep();
    }

    internal void Step(float seconds)
    {
        // Tests the field, because the property would make a solver just to step an empty world.
        if (solver is null)
            return;

        Synchronise();
        foreach (var body in bodies)
            body.Accelerate(seconds);

        foreach (var joint in Joints)
            joint.Refit();

        solver.Step(seconds, multiThread: false);
        foreach (var body in bodies)
            body.TakeFromSolver();

        // Both gather before either reports, so whatever a report sets off comes after both have
        // read this step's result.
        contacts.Gather(bodies);
        triggers.Gather(colliders, solver.DynamicTree);
        triggers.Report();
        contacts.Report();
    }

    internal void Interpolate(float stepFraction)
    {
        // Takes in the game's own moves before ShowBetweenSteps writes over the objects' poses;
        // otherwise those moves would be lost.
        FollowObjects();
        foreach (var body in bodies)
            body.ShowBetweenSteps(stepFraction);
    }

    internal void Shift(SceneObject tree, Vector3 offset)
    {
        // A move not yet taken in would be lost below, because Carry records the object's present
        // pose as already known.
        FollowObjects();
        tree.Position += offset;
        foreach (var body in bodies)
        {
            if (body.Owner.IsWithin(tree))
                body.Carry(offset);
        }
    }

    internal void Dispose() => solver?.Dispose();

    private Jitter2.World CreateSolver()
    {
        FirstTouch.RehearseOnce();
        return new Jitter2.World
        {
            SolveMode = SolveMode.Deterministic,
            AllowDeactivation = false,
            BroadPhaseFilter = new JointFilter(),
            NarrowPhaseFilter = null,
        };
    }

    private void FollowObjects()
    {
        foreach (var body in bodies)
            body.FollowObject();
    }

    /// <summary>When a body comes or goes, the colliders below it have to find out anew whom they belong to.</summary>
    private void ReleaseCollidersOf(Body body)
    {
        foreach (var collider in colliders)
        {
            // The second test catches a collider that is still fitted to the body though its
            // object has left the body's tree.
            if (collider.Owner.IsWithin(body.Owner) || collider.FittedBody == body)
                collider.LeaveSolver();
        }
    }
}
