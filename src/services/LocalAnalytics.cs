/*
 * Turns each call into one JSON object and appends it at once to a capped log, with nothing
 * buffered in between. Events and properties share the Write method and differ only in their key
 * names. A failed write loses that line but never reaches the caller as an I/O error.
 */
using System.Globalization;

namespace ClosePass.Services;

/// <summary>Writes each event and user property as one JSON line in the data folder.</summary>
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 1 << 20;

    private readonly CappedLog file = new(Path.Combine(App.DataFolder, FileName), MostBytes);
    private bool hasWarned;

    public void CheckDependencies(Action<DependencyStatus> onDone) => onDone(DependencyStatus.Available);

    /// <summary>
    /// Parameter names must be distinct, since ToDictionary throws on a duplicate.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Write("event", name, "params", parameters.ToDictionary(entry => entry.Name, entry => entry.Value));

    public void SetUserProperty(string name, string value) => Write("property", name, "value", value);

    private void Write(string kind, string name, string contentName, object content)
    {
        string line = SdkJson.Serialize(new Dictionary<string, object>
        {
            ["time"] = Time.UtcDate.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture),
            [kind] = name,
            [contentName] = content,
        });
        if (file.TryAppend(line) || hasWarned)
            return;

        // Only the first failure is logged; later lines are still tried, so logging recovers if
        // the file does.
        hasWarned = true;
        Log.Warning($"{file.Path} cannot be written, so analytics events are dropped.");
    }
}
