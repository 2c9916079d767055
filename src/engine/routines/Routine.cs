namespace ClosePass.Engine;

/// <summary>
/// Steps spread over frames. It runs at once up to its first wait, and ends for good when it is stopped, when it
/// throws (which is logged), or when its owner is destroyed or its owner's object switched off.
/// </summary>
public sealed class Routine
{
    /// <summary>Keeps the rounding of summed frame times from costing a wait one more frame.</summary>
    private const double TimeTolerance = 1e-5;

    private readonly int ownerDeactivations;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueTime;
    private long waitingSinceFrame;
    private bool hasEnded;

    private Routine(IEnumerator<Wait> steps, Component? owner)
    {
        this.steps = steps;
        Owner = owner;
        ownerDeactivations = owner?.Owner.Deactivations ?? 0;
        hasEnded = owner is not null && !owner.Owner.IsActive;
    }

    public bool IsDone =>
        hasEnded || (Owner is not null && (Owner.IsDestroyed || Owner.Owner.Deactivations != ownerDeactivations));

    internal Component? Owner { get; }

    /// <summary>Starts a routine that belongs to no component, and so outlives scenes.</summary>
    public static Routine StartDetached(IEnumerator<Wait> steps) => Start(steps, null);

    public void Stop() => hasEnded = true;

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        World.Current.Routines.Add(routine);
        routine.Resume(at: null);
        return routine;
    }

    /// <param name="at">The point of the frame that has come; null runs the first steps.</param>
    internal void Resume(RoutinePoint? at)
    {
        try
        {
            if (!IsDone && (at is null || IsDue(at.Value)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Exception(exception, Owner?.ToString() ?? "A routine");
        }
    }

    private bool IsDue(RoutinePoint point)
    {
        var clock = World.Current.Clock;
        if (wait.Kind == WaitKind.PhysicsStep)
            return point == RoutinePoint.PhysicsStep;

        if (wait.Kind == WaitKind.EndOfFrame)
            return point == RoutinePoint.EndOfFrame;

        if (point != RoutinePoint.Frame || clock.FrameCount == waitingSinceFrame)
            return false;

        return wait.Kind switch
        {
            WaitKind.GameTime => clock.Now >= dueTime,
            WaitKind.RealTime => clock.RealNow >= dueTime,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                ReturnToCaller();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                callers ??= [];
                callers.Push(steps);
                steps = inner;
            }
            else
            {
                BeginWait(steps.Current);
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (callers is { Count: > 0 })
            steps = callers.Pop();
        else
            hasEnded = true;
    }

    private void BeginWait(Wait next)
    {
        var clock = World.Current.Clock;
        wait = next;
        waitingSinceFrame = clock.FrameCount;
        dueTime = (next.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + next.Duration - TimeTolerance;
    }
}
