namespace ClosePass.Engine;

/// <summary>What a host decides about the world that it runs.</summary>
/// <param name="DataFolder">Where stored settings, logs and caches live. It is created when missing.</param>
public sealed record WorldOptions(string DataFolder)
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time at the first frame; null follows the machine's calendar.</summary>
    public DateTime? Date { get; init; }

    public IDevice Device { get; init; } = new SilentDevice();
}
