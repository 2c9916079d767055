/*
 * Finishes its initialization within the call and with a state of false, which is enough for
 * AnalyticsManager, whose readiness check waits only for a state that is not null.
 */
namespace Samvi;

/// <summary>The attribution adapter. No service stands behind it: it reports a failed start at once.</summary>
public sealed class AppsflyerManager : Component
{
    private readonly Readiness initialization = new();

    public event Action? OnInitialized
    {
        add => initialization.Finished += value;
        remove => initialization.Finished -= value;
    }

    public bool? IsInitialized => initialization.State;

    public bool? IsStarted { get; private set; }

    private Action? OnStartSuccess { get; set; }

    public void Initialize(Action? onInitialized, Action? onStartSuccess)
    {
        OnInitialized += onInitialized;
        OnStartSuccess = onStartSuccess;
        // Set before the announcement, because AnalyticsManager.CheckReadiness reads it there and
        // gives up while it is null.
        initialization.State = false;
        IsStarted = false;
        initialization.AnnounceOnce();
        OnStartSuccess?.Invoke();
        OnStartSuccess = null;
    }
}
