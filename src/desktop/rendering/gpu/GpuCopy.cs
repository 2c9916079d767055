namespace ClosePass.Desktop;

/// <summary>The GPU's copy of an asset's data.</summary>
internal abstract class GpuCopy<TAsset> : IDisposable
{
    /// <summary>The version of the asset that was uploaded; null before the first upload.</summary>
    public int? Version { get; set; }

    /// <summary>When a frame last asked for it, in ticks of the stopwatch; 0 if only photographs have.</summary>
    public long LastAsked { get; set; }

    public abstract void Upload(TAsset asset);

    public abstract void Dispose();
}
