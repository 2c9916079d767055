namespace ClosePass.Engine;

public abstract partial class Component
{
    /// <summary>On an object that is not active, the routine is done before its first step.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(steps, this);

    /// <summary>Stops this component's routines, those of <see cref="Invoke"/> too.</summary>
    public void StopAllRoutines() => World.Current.Routines.StopAllOf(this);

    /// <summary>Calls an action after some game time. It is a routine, and ends as routines do.</summary>
    public Routine Invoke(Action action, float delay) => StartRoutine(CallOnce(action, delay));

    public Routine InvokeRepeating(Action action, float delay, float interval) =>
        StartRoutine(CallRepeatedly(action, delay, interval));

    private static IEnumerator<Wait> CallOnce(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    private static IEnumerator<Wait> CallRepeatedly(Action action, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }
}
