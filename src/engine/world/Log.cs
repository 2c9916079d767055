namespace ClosePass.Engine;

/// <summary>The log. It may be written from any thread, and says nothing until a host listens.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogLine(LogLevel.Warning, text));

    /// <summary>Something that a working game never does: scripted play fails on it.</summary>
    public static void Error(string text) => Written?.Invoke(new LogLine(LogLevel.Error, text));

    /// <param name="source">Who threw, usually an object's name.</param>
    public static void Exception(Exception exception, string source) =>
        Written?.Invoke(new LogLine(LogLevel.Error, $"{source}: {exception}", exception));
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text, Exception? Exception = null);
