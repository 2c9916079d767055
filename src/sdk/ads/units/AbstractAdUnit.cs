namespace Samvi;

/// <summary>
/// What every ad unit keeps between its network and the game: its configuration, its pending request and its
/// retries. Times are seconds of real time since the start; <see cref="DataSdkManager.MinRealtimeFromStart"/> is never.
/// </summary>
public abstract class AbstractAdUnit(AdUnitConfig config)
{
    protected const float Never = DataSdkManager.MinRealtimeFromStart;

    public AdUnitConfig Config { get; } = config;

    public float RequestTime { get; set; } = Never;

    /// <summary>The placement of the latest show request. It stays after the show.</summary>
    public string Placement { get; set; } = "";

    /// <summary>Failed loads in a row since the last success.</summary>
    public int LoadedRetryAttempts { get; set; }

    /// <summary>The pending retry, or null.</summary>
    public Routine? CoTryReloadAd { get; set; }

    /// <summary>Who filled the ad, as the adapter last reported it.</summary>
    public string AdSourceName { get; set; } = "";

    public virtual float TimeOutLoadSec => 120f;

    /// <summary>Whether the network holds an ad of this unit that may be shown now.</summary>
    public abstract bool IsReadyToShow { get; }

    public AdData AdData => new(Placement, Config.AdUnitId, Config.Type, AdSourceName);

    /// <summary>The load state, whichever field the format keeps it in.</summary>
    internal abstract AdStatus LoadState { get; set; }

    protected static float Now => Time.RealNow;

    /// <summary>Releases the network's ad object of this unit, if there is one.</summary>
    public abstract void DestroyAd();

    /// <summary>A request older than its time-out is given up; the unit is then free to load again.</summary>
    /// <returns>Whether it was given up.</returns>
    public bool UpdateStatusLoading()
    {
        if (LoadState != AdStatus.Loading || Now - RequestTime <= TimeOutLoadSec)
            return false;

        LoadState = AdStatus.NotLoaded;
        return true;
    }

    /// <summary>How long the pending request has taken; the fallback when there is none or it lies ahead.</summary>
    public float GetLoadedDuration(float fallback)
    {
        if (RequestTime == Never)
            return fallback;

        float elapsed = Now - RequestTime;
        return elapsed > 0f ? elapsed : fallback;
    }
}
