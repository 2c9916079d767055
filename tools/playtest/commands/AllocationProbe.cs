/*
 * Counts the runtime's allocation events by type name while IsListening is on, and prints the
 * twenty commonest types. Events are enabled as soon as the runtime's source is announced, so the
 * flag only decides whether they are counted. The dictionary is locked because events can arrive
 * on other threads than the one that prints.
 */
using System.Diagnostics.Tracing;

namespace ClosePass.Playtest;

/// <summary>
/// Samples what the game allocates: the runtime reports a type about every 100 KB, so the commonest types are where
/// the bytes go.
/// </summary>
public sealed class AllocationProbe : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const long GarbageCollection = 0x1;

    private readonly Dictionary<string, int> samples = [];

    public bool IsListening { get; set; }

    public void Print()
    {
        lock (samples)
        {
            foreach (var (type, count) in samples.OrderByDescending(pair => pair.Value).Take(20))
                Console.WriteLine($"allocations: {count,4} × ~100 KB of {type}");
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        // Only the start of the name is matched, because the runtime adds a version to it, as in
        // GCAllocationTick_V4.
        if (!IsListening || sample.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true)
            return;

        int field = sample.PayloadNames?.IndexOf("TypeName") ?? -1;
        string type = field >= 0 ? sample.Payload?[field]?.ToString() ?? "?" : "?";
        lock (samples)
            samples[type] = samples.GetValueOrDefault(type) + 1;
    }
}
