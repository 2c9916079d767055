namespace Samvi;

/// <summary>The events of one ad format. Durations are in seconds.</summary>
public abstract class AdEvents
{
    /// <summary>A load has passed its checks, and the network is about to be asked.</summary>
    public Action<AdData>? OnLoadEvent;
    public Action<AdData, float>? OnLoadedEvent;
    public Action<AdData, float, string>? OnLoadedFailedEvent;

    /// <summary>A show request starts; no unit has been looked up yet.</summary>
    public Action<AdData>? OnDisplayEvent;
    public Action<AdData>? OnDisplayedEvent;

    /// <summary>Never raised for banners.</summary>
    public Action<AdData, string>? OnDisplayFailedEvent;
    public Action<AdData>? OnClickedEvent;
    public Action<AdData, AdPaid>? OnPaidEvent;
    public Action<AdData>? OnClosedEvent;

    internal abstract void RaiseCompleted(AdData ad, AdShowStatus status, bool isRewardEarned = false);
}

public sealed class PlainAdEvents : AdEvents
{
    /// <summary>A show request ends: refused, failed, or shown and closed.</summary>
    public Action<AdData, AdShowStatus>? OnDisplayCompletedEvent;

    internal override void RaiseCompleted(AdData ad, AdShowStatus status, bool isRewardEarned = false) =>
        OnDisplayCompletedEvent?.Invoke(ad, status);
}

public sealed class RewardedAdEvents : AdEvents
{
    /// <summary>A show request ends; the last argument tells whether the reward was earned.</summary>
    public Action<AdData, AdShowStatus, bool>? OnDisplayCompletedEvent;

    internal override void RaiseCompleted(AdData ad, AdShowStatus status, bool isRewardEarned = false) =>
        OnDisplayCompletedEvent?.Invoke(ad, status, isRewardEarned);
}
