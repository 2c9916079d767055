namespace Nivra;

/// <summary>Runs routines that belong to no scene object. Each begins in the frame after the call.</summary>
public static class RoutineExtension
{
    public static LazyRoutine Run(this IEnumerator<Wait> routine)
    {
        var handle = new LazyRoutine(routine);
        handle.Start();
        return handle;
    }

    /// <param name="delay">In seconds of game time.</param>
    public static LazyRoutine RunDelay(this IEnumerator<Wait> routine, float delay) =>
        DelayedRoutine(routine, delay).Run();

    /// <summary>Runs the routine as soon as the condition holds.</summary>
    public static LazyRoutine RunUtil(this IEnumerator<Wait> routine, Func<bool> condition) =>
        UntilRoutine(routine, condition).Run();

    // The steps are passed on one by one, not nested, so that the handle can pause or stop between them.
    public static IEnumerator<Wait> DelayedRoutine(IEnumerator<Wait> routine, float delay)
    {
        yield return Wait.Seconds(delay);
        while (routine.MoveNext())
            yield return routine.Current;
    }

    public static IEnumerator<Wait> UntilRoutine(IEnumerator<Wait> routine, Func<bool> condition)
    {
        while (!condition())
            yield return Wait.NextFrame;

        while (routine.MoveNext())
            yield return routine.Current;
    }
}
