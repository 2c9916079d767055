/*
 * Keeps started routines in a list; Resume offers a point to each in turn and then drops the
 * finished ones, while StopAllOf removes nothing itself.
 */
namespace ClosePass.Engine;

internal enum RoutinePoint
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>The routines of a world, resumed in the order of their starts.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(RoutinePoint point)
    {
        // A resumed routine may add others: they wait for the next call, and indexing tolerates
        // the growth.
        int startedBefore = routines.Count;
        for (int i = 0; i < startedBefore; i++)
            routines[i].Resume(point);

        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }
}
