namespace Samvi;

/// <summary>Keeps a record of what went wrong in a player's run.</summary>
public interface ICrashReportService
{
    /// <summary>Whether an exception that the game survived counts as a crash too.</summary>
    bool ReportUncaughtExceptionsAsFatal { get; set; }
}
