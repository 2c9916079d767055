using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ClosePass.Engine;

/// <summary>
/// The first time that two solids touch, the runtime compiles most of the solver's contact code: the depth search,
/// the manifold, the new arbiter and its island, the contact solver and the look-ahead for fast bodies; the first
/// time that they part, the code that drops the contact and splits the island. That took 30 to 45 ms, a stall in the
/// middle of a race at the player's first bump. So it is made to happen once, on a world of its own, in the first
/// scene load's preparation, behind its loading screen; or, where nothing was loaded so, when the first real world is
/// made. Behind a loading screen it runs on a worker, for the compiling took a frame of 50 to 80 ms there.
/// </summary>
internal static class FirstTouch
{
    private const float Step = 1f / 50f;
    private const int Steps = 4;

    private static readonly Lock Starting = new();
    private static Task? rehearsal;

    /// <summary>
    /// It runs before the first real world is made and at the same turn in every run, so the solver's ids that it uses
    /// up shift those of every later shape and body alike, and a seed still gives the same race.
    /// </summary>
    public static void RehearseOnce()
    {
        Task begun;
        lock (Starting)
            begun = rehearsal ??= RehearseHere();

        begun.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Starts the rehearsal on a worker, once. Nothing else may use the solver until it is over: a world waits for it
    /// as it is made, and so does the scene load that began it, at the end of its preparation.
    /// </summary>
    public static void BeginRehearsal()
    {
        lock (Starting)
            rehearsal ??= Task.Run(Rehearse);
    }

    /// <summary>Waits for a rehearsal that has begun, and begins none.</summary>
    public static void WaitIfBegun() => Volatile.Read(ref rehearsal)?.GetAwaiter().GetResult();

    private static Task RehearseHere()
    {
        Rehearse();
        return Task.CompletedTask;
    }

    private static void Rehearse()
    {
        using var rehearsal = new Jitter2.World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };

        var floor = rehearsal.CreateRigidBody();
        floor.AddShape(new BoxShape(20f, 1f, 20f));
        floor.MotionType = MotionType.Static;

        // One falls onto the floor fast enough to be looked ahead for, and lands on a second that rests there.
        var resting = AddBox(rehearsal, new JVector(0f, 1f, 0f));
        var falling = AddBox(rehearsal, new JVector(0.3f, 2.2f, 0f));
        falling.EnableCcd = true;
        falling.Velocity = new JVector(0f, -40f, 0f);
        resting.Velocity = new JVector(0f, -1f, 0f);
        for (int step = 0; step < Steps; step++)
            rehearsal.Step(Step, multiThread: false);

        // Parting compiles the rest: the contact is dropped and the island that held both is split.
        falling.Position = new JVector(0f, 50f, 0f);
        falling.Velocity = new JVector(0f, 10f, 0f);
        for (int step = 0; step < Steps; step++)
            rehearsal.Step(Step, multiThread: false);
    }

    private static RigidBody AddBox(Jitter2.World rehearsal, JVector position)
    {
        var box = rehearsal.CreateRigidBody();
        box.AddShape(new BoxShape(1f));
        box.Position = position;
        return box;
    }
}
