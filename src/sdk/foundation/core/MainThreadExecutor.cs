namespace Samvi;

/// <summary>Carries callbacks from any thread to the main one, where they run once a frame in the order queued.</summary>
public sealed class MainThreadExecutor : SdkSceneSingleton<MainThreadExecutor>
{
    // Static, because other threads must not touch the world. The kept executor empties it when it goes.
    private static readonly List<Action> adEventsQueue = [];
    private static volatile bool adEventsQueueEmpty = true;

    /// <summary>Any thread. An action without a target object, such as a static method, is never run.</summary>
    public static void Execute(Action? action)
    {
        if (action is null)
            return;

        lock (adEventsQueue)
        {
            adEventsQueue.Add(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Any thread. Queues a call of all of an event's listeners.</summary>
    public static void Invoke(Action? listeners)
    {
        if (listeners is not null)
            Execute(() => listeners());
    }

    protected override void OnFrame()
    {
        if (adEventsQueueEmpty)
            return;

        foreach (var action in TakeAll())
            Run(action);
    }

    protected override void OnDestroy()
    {
        if (IsKept)
            TakeAll();
    }

    private static Action[] TakeAll()
    {
        lock (adEventsQueue)
        {
            Action[] batch = [.. adEventsQueue];
            adEventsQueue.Clear();
            adEventsQueueEmpty = true;
            return batch;
        }
    }

    /// <summary>One that throws must not cost the rest of the batch, which may hold a player's reward.</summary>
    private static void Run(Action action)
    {
        try
        {
            if (action.Target is not null)
                action();
        }
        catch (Exception exception)
        {
            SdkLogger.LogException(exception);
        }
    }
}
