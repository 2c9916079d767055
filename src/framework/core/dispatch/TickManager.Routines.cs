/*
 * Starts and stops routines, and remembers what each was started from. Both ways of starting end
 * in Track, which records the iterator or the method name as source; StopStartedFrom later stops
 * those whose source equals its argument.
 */
using System.Reflection;

namespace Nivra;

public partial class TickManager
{
    /// <summary>What each running routine can be stopped by: its steps or its method's name.</summary>
    private readonly List<(object Source, Routine Routine)> routines = [];

    public Routine? StartRoutineImpl(IEnumerator<Wait>? routine) => routine is null ? null : Track(routine, routine);

    /// <summary>Starts the routine that a method of this manager's class returns.</summary>
    public Routine? StartRoutineImpl(string? methodName) => StartMethod(methodName, []);

    /// <summary>
    /// Passes one argument even when value is null, so the method must take exactly one parameter,
    /// or Invoke throws.
    /// </summary>
    public Routine? StartRoutineImpl(string? methodName, object? value) => StartMethod(methodName, [value]);

    public void StopRoutineImpl(IEnumerator<Wait>? routine) => StopStartedFrom(routine);

    public void StopRoutineImpl(Routine? routine) => routine?.Stop();

    public void StopRoutineImpl(string? methodName) => StopStartedFrom(methodName);

    public void StopAllRoutinesImpl() => StopAllRoutines();

    private Routine? StartMethod(string? methodName, object?[] arguments)
    {
        if (string.IsNullOrEmpty(methodName))
            return null;

        var method = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // The declared return type must match exactly; a method declared to return a derived type
        // ends in the error below.
        if (method?.ReturnType == typeof(IEnumerator<Wait>))
            return Track(methodName, (IEnumerator<Wait>)method.Invoke(this, arguments)!);

        Logg.LogError($"TickManager has no routine named {methodName}");
        return null;
    }

    private Routine Track(object source, IEnumerator<Wait> steps)
    {
        var routine = StartRoutine(steps);
        routines.RemoveAll(entry => entry.Routine.IsDone);
        routines.Add((source, routine));
        return routine;
    }

    private void StopStartedFrom(object? source)
    {
        // Strings compare by content, so a name stops each routine started by it, but none started
        // from an iterator; null matches nothing.
        foreach (var entry in routines.Where(entry => entry.Source.Equals(source)))
            entry.Routine.Stop();
    }
}
