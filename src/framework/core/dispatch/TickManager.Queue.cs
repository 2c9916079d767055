namespace Nivra;

public partial class TickManager
{
    private readonly List<Action> _toMainThreads = [];
    private readonly List<Action> _localToMainThreads = [];

    /// <summary>Read without the lock, so that a frame with nothing queued never takes it.</summary>
    private volatile bool _isToMainThreadQueueEmpty = true;

    /// <summary>Queues an action for the next frame that the manager runs. Any thread may call it.</summary>
    public void RunOnMainThreadImpl(Action action)
    {
        lock (_toMainThreads)
        {
            _toMainThreads.Add(action);
            _isToMainThreadQueueEmpty = false;
        }
    }

    /// <summary>Wraps an action so that calling it, on any thread, queues it for the main one.</summary>
    public Action ToMainThreadImpl(Action? action)
    {
        if (action is null)
            return static () => { };
        return () => RunOnMainThreadImpl(action);
    }

    public Action<T> ToMainThreadImpl<T>(Action<T>? action)
    {
        if (action is null)
            return static _ => { };
        return value => RunOnMainThreadImpl(() => action(value));
    }

    private void DrainQueue()
    {
        if (_isToMainThreadQueueEmpty)
            return;

        lock (_toMainThreads)
        {
            _localToMainThreads.AddRange(_toMainThreads);
            _toMainThreads.Clear();
            _isToMainThreadQueueEmpty = true;
        }

        foreach (var action in _localToMainThreads)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, "An action queued for the main thread");
            }
        }

        _localToMainThreads.Clear();
    }
}
