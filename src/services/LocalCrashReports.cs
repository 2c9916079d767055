/*
 * Gathers exceptions from two static events, the log's and the app domain's, and passes both
 * through Report, which drops repeats and appends the rest to a capped file. Subscriptions begin
 * in the constructor and last until Dispose.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace ClosePass.Services;

/// <summary>Writes every exception that nobody handled to a file in the data folder, and says where that is.</summary>
public sealed class LocalCrashReports : ICrashReportService, IDisposable
{
    public const string FileName = "crash.log";

    private const int MostBytes = 256 << 10;

    private readonly CappedLog file = new(Path.Combine(App.DataFolder, FileName), MostBytes);
    private readonly ConcurrentDictionary<string, bool> reported = [];
    private readonly string runStarted = Time.UtcDate.ToString("u", CultureInfo.InvariantCulture);
    private bool hasSaidWhere;

    public LocalCrashReports()
    {
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    /// <summary>Any thread. A fault in a tick repeats every frame, so each place is reported once a run.</summary>
    public void Report(Exception exception, bool isFatal)
    {
        // The key is type plus stack trace, without the message, so one place failing with varying
        // messages is written once. It is taken before the write, so a report that fails to be
        // written is not retried.
        if (!reported.TryAdd($"{exception.GetType()}{exception.StackTrace}", true))
            return;

        string heading = $"{(isFatal ? "Fatal" : "Non-fatal")}: {App.Name} {App.Version}, started {runStarted}";
        if (!file.TryAppend($"{heading}\n{exception}\n") || hasSaidWhere)
            return;

        // Set only after a successful write, so the console never points to a file that received
        // nothing.
        hasSaidWhere = true;
        Console.Error.WriteLine($"Something went wrong. The details are in {file.Path}");
    }

    public void Dispose()
    {
        // Both events are static and would otherwise keep this object alive and reporting.
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    private void OnLogged(LogLine line)
    {
        // Log lines without an exception are ignored.
        if (line.Exception is { } exception)
            Report(exception, ReportUncaughtExceptionsAsFatal);
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash)
    {
        if (crash.ExceptionObject is Exception exception)
            Report(exception, isFatal: true);
    }
}
