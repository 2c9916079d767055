namespace Samvi;

/// <summary>Where remote values come from. It is called on the main thread, and may answer on any.</summary>
public interface IRemoteConfigService
{
    /// <summary>How the last fetch went; null when the service does not know.</summary>
    RemoteFetchStatus? LastFetchStatus { get; }

    /// <summary>The text of every value in force: the defaults, overlaid by what was activated.</summary>
    IReadOnlyDictionary<string, string> AllValues { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action onDone);

    /// <summary>Always asks afresh. What it brings is not in force until it is activated.</summary>
    void Fetch(Action<TaskStatus> onDone);

    /// <param name="onDone">Is told whether the fetched values are now in force.</param>
    void Activate(Action<bool> onDone);
}

public enum RemoteFetchStatus
{
    Success,
    Failure,
    Pending,
}
