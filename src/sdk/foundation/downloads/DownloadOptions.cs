namespace Samvi;

/// <summary>Gets the status, a message, and the text or picture; no data on failure.</summary>
public delegate void OnDownloadDone(DownloadManager.Status status, string message, object? data);

public class DownloadOptions
{
    /// <summary>Writes the result to the cache.</summary>
    public bool IsCache { get; init; } = true;

    /// <summary>Ignores a cached copy and fetches again.</summary>
    public bool IsRefresh { get; init; }
}

public sealed class DownloadImageOptions : DownloadOptions
{
    /// <summary>0 is no limit; both must be above 0 to limit.</summary>
    public int MaxWidth { get; init; }

    public int MaxHeight { get; init; }

    /// <summary>Makes the sides multiples of 4.</summary>
    public bool IsOptimize { get; init; } = true;
}
