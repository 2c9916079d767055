namespace Nivra;

/// <summary>A job on a thread of its own that repeats a unit of work until it is stopped. Any thread may watch it.</summary>
public abstract class Worker
{
    private readonly Lock stopLock = new();
    private readonly Lock progressLock = new();
    private bool stopping;
    private bool stopped;
    private float progress;

    /// <summary>Raised on the worker's own thread.</summary>
    public event Action? OnStopped;

    public bool Stopping
    {
        get
        {
            lock (stopLock)
                return stopping;
        }
    }

    public bool Stopped
    {
        get
        {
            lock (stopLock)
                return stopped;
        }
    }

    public float Progress
    {
        get
        {
            lock (progressLock)
                return progress;
        }
        protected set
        {
            lock (progressLock)
                progress = value;
        }
    }

    public abstract void DoWork();

    public abstract void Begin();

    /// <summary>The thread does not keep the program from ending.</summary>
    public virtual void StartWorker() => new Thread(Run) { IsBackground = true, Name = GetType().Name }.Start();

    /// <summary>Ends the loop after the unit of work in progress.</summary>
    public void Stop()
    {
        lock (stopLock)
            stopping = true;
    }

    /// <summary>An exception is logged and ends this worker only.</summary>
    public void Run()
    {
        Guarded(Loop);
        Guarded(SetStopped);
    }

    protected virtual void SetStopped()
    {
        lock (stopLock)
            stopped = true;

        OnStopped?.Invoke();
    }

    private void Loop()
    {
        Begin();
        while (!Stopping)
            DoWork();
    }

    private void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, GetType().Name);
        }
    }
}
