namespace Samvi;

/// <summary>The social adapter. No service stands behind it: it reports a failed start at once.</summary>
public sealed class FacebookManager : SdkSceneSingleton<FacebookManager>
{
    private readonly Readiness start = new();

    public event Action? OnInitialized
    {
        add => start.Finished += value;
        remove => start.Finished -= value;
    }

    public bool? IsInitialized => start.State;

    public void Initialize(Action? onInitialized = null)
    {
        OnInitialized += onInitialized;
        start.State = false;
        start.AnnounceOnce();
    }
}
