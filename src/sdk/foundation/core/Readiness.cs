namespace Samvi;

/// <summary>How far a manager's start has come, and who waits for it.</summary>
internal class Readiness
{
    public event Action? Finished;

    /// <summary>Null until the start has finished; then whether it succeeded.</summary>
    public bool? State { get; set; }

    /// <summary>Tells those who wait, and keeps them subscribed.</summary>
    public void Announce() => Finished?.Invoke();

    /// <summary>Tells those who wait, and forgets them.</summary>
    public void AnnounceOnce()
    {
        var waiting = Finished;
        Finished = null;
        waiting?.Invoke();
    }

    /// <summary>The readiness of a manager that reports it through statics; each world has its own.</summary>
    public static Readiness Of<TManager>() => World.Current.Shared<Owned<TManager>>();

    private sealed class Owned<TManager> : Readiness;
}
