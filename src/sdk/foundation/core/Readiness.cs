namespace Samvi;

/// <summary>How far a manager's start has come, and who waits for it.</summary>
internal class Readiness
{
    public event Action? Finished;

    /// <summary>Null until the start has finished; then whether it succeeded.</summary>
    public bool? State { get; set; }

    /// <summary>Tells those who wait, and keeps them subscribed.</summary>
    public void Announce() => Tell(Finished);

    /// <summary>Tells those who wait, and forgets them.</summary>
    public void AnnounceOnce()
    {
        var waiting = Finished;
        Finished = null;
        Tell(waiting);
    }

    /// <summary>The readiness of a manager that reports it through statics; each world has its own.</summary>
    public static Readiness Of<TManager>() => World.Current.Shared<Owned<TManager>>();

    /// <summary>
    /// One that throws must not keep the news from the rest, nor stop the manager's own work that follows, such as
    /// keeping the fetched remote values for the next start.
    /// </summary>
    private static void Tell(Action? waiting)
    {
        if (waiting is null)
            return;

        foreach (var callback in waiting.GetInvocationList().Cast<Action>())
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                SdkLogger.LogException(exception);
            }
        }
    }

    private sealed class Owned<TManager> : Readiness;
}
