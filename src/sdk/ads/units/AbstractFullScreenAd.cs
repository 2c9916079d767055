namespace Samvi;

/// <summary>A unit of a format that covers the screen: it is loaded, shown once, and then must be loaded again.</summary>
public abstract class AbstractFullScreenAd : AbstractAdUnit
{
    protected AbstractFullScreenAd(AdUnitConfig config)
        : base(config)
    {
        ResetState();
        DestroyAd();
    }

    public AdStatus Status { get; set; }

    /// <summary>After this, a loaded ad may no longer be shown.</summary>
    public float ExpiredTime { get; set; } = Never;

    public float ShowingTime { get; set; } = Never;

    /// <summary>A show request is waiting for this unit to load.</summary>
    public bool IsWaitingLoadToShow { get; set; }

    public virtual float TimeExpiredSec => 3600f;

    internal override AdStatus LoadState
    {
        get => Status;
        set => Status = value;
    }

    public void SetExpiredTime() => ExpiredTime = Now + TimeExpiredSec;

    /// <summary>Back to not loaded, with nothing pending; the placement, retries and waiting request stay.</summary>
    public void Reset()
    {
        ResetState();
        DestroyAd();
    }

    protected virtual void ResetState()
    {
        Status = AdStatus.NotLoaded;
        ShowingTime = Never;
        RequestTime = Never;
        ExpiredTime = Never;
        ClearShowDone();
    }

    /// <summary>Forgets the callback of the show in progress.</summary>
    protected abstract void ClearShowDone();
}

public abstract class AbstractInterstitial(AdUnitConfig config) : AbstractFullScreenAd(config)
{
    public Action<AdShowStatus>? OnAdShowDone { get; set; }

    protected override void ClearShowDone() => OnAdShowDone = null;
}

public abstract class AbstractOpenAd(AdUnitConfig config) : AbstractFullScreenAd(config)
{
    public override float TimeExpiredSec => 14400f;

    public Action<AdShowStatus>? OnAdShowDone { get; set; }

    protected override void ClearShowDone() => OnAdShowDone = null;
}

public abstract class AbstractRewarded(AdUnitConfig config) : AbstractFullScreenAd(config)
{
    /// <summary>Gets the status and whether the reward was earned.</summary>
    public Action<AdShowStatus, bool>? OnAdShowDone { get; set; }

    /// <summary>The network said that the player earned the reward during the current show.</summary>
    public bool IsCanClaimReward { get; set; }

    protected override void ResetState()
    {
        base.ResetState();
        IsCanClaimReward = false;
        AdSourceName = "";
    }

    protected override void ClearShowDone() => OnAdShowDone = null;
}

/// <summary>No load or show path serves native units; they exist for adapters that configure them.</summary>
public abstract class AbstractNativeAd : AbstractAdUnit
{
    protected AbstractNativeAd(AdUnitConfig config)
        : base(config) => DestroyAd();

    public AdStatus Status { get; set; }

    public new AdData AdData => base.AdData with { AdSourceName = "" };

    internal override AdStatus LoadState
    {
        get => Status;
        set => Status = value;
    }

    public void Reset()
    {
        Status = AdStatus.NotLoaded;
        RequestTime = Never;
        DestroyAd();
    }
}
