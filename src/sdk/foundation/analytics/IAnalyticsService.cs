namespace Samvi;

/// <summary>Where analytics events end up. It is called on the main thread, and may answer on any.</summary>
public interface IAnalyticsService
{
    /// <summary>Makes the service usable if it can. Nothing else is called until it has answered Available.</summary>
    void CheckDependencies(Action<DependencyStatus> onDone);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <param name="Value">A text, a 64-bit integer or a double.</param>
public readonly record struct AnalyticsParameter(string Name, object Value);

public enum DependencyStatus
{
    Available,
    Unavailable,
}
