namespace Nivra;

/// <summary>A routine on the <see cref="RoutineDriver"/> that can be paused and stopped. It begins a frame after its start.</summary>
public sealed class LazyRoutine(IEnumerator<Wait> routine)
{
    private IEnumerator<Wait>? _routine = routine ?? throw new ArgumentNullException(nameof(routine));
    private bool _paused;
    private bool _running;
    private bool _stopped;
    private Action<bool>? _completed;

    /// <summary>A finished routine cannot be started again.</summary>
    public void Start()
    {
        if (_running || _routine is null)
            return;

        _running = true;
        RoutineDriver.Run(CallWrapper());
    }

    /// <summary>The routine takes no further step, and finishes when its present wait is over.</summary>
    public void Stop()
    {
        _running = false;
        _stopped = true;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    /// <param name="listener">Hears true when the routine was stopped, false when it ran to its end.</param>
    public LazyRoutine OnComplete(Action<bool> listener)
    {
        _completed += listener;
        return this;
    }

    public void Finish()
    {
        var listeners = _completed;
        _completed = null;
        _routine = null;
        listeners?.Invoke(_stopped);
    }

    private IEnumerator<Wait> CallWrapper()
    {
        yield return Wait.NextFrame;
        while (_running)
        {
            if (_paused)
                yield return Wait.NextFrame;
            else if (_routine is { } steps && steps.MoveNext())
                yield return steps.Current;
            else
                _running = false;
        }

        Finish();
    }
}
