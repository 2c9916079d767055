using System.Globalization;
using System.Text.Json;

namespace Nivra;

/// <summary>
/// The framework's logger. Every line goes to the engine's information log, and only its words and its colour tag
/// tell the level. A line is written when both the switch and the call's own flag allow it.
/// </summary>
public static class Logg
{
    private const string Prefix = "[Nivra] ";
    private const string ErrorWord = "Error ";
    private const string ExceptionWord = "Exception ";

    private static readonly JsonSerializerOptions CompactJson = new() { IncludeFields = true, TypeInfoResolver = StoredRecords.Resolver };

    private static bool _isLogEnabled = true;

    public static void SetLogEnabled(bool value) => _isLogEnabled = value;

    /// <param name="color">The default is white.</param>
    public static void Log(object? log, Color color = default, bool isLog = true)
    {
        if (_isLogEnabled && isLog)
            ClosePass.Engine.Log.Info((Prefix + Convert.ToString(log, CultureInfo.InvariantCulture)).Color(color));
    }

    public static void LogError(string log, bool isLog = true) => Log(ErrorWord + log, Color.Red, isLog);

    public static void LogWarning(string log, bool isLog = true) => Log(log, Color.Yellow, isLog);

    public static void LogFormat(string format, bool isLog = true, params object?[] args)
    {
        if (_isLogEnabled && isLog)
            Log(string.Format(CultureInfo.InvariantCulture, format, args), Color.Green);
    }

    public static void LogFormatTime(string format, bool isLog = true, params object?[] args) =>
        LogFormat(format, isLog, args);

    public static void LogException(Exception ex, bool isLog = true) => Log(ExceptionWord + ex.Message, Color.Red, isLog);

    public static void LogSerializeObject(object? obj, bool isLog = true)
    {
        if (_isLogEnabled && isLog)
            ClosePass.Engine.Log.Info(Prefix + JsonSerializer.Serialize(obj, CompactJson));
    }

    public static void CheckNullRef(bool isNull, string name, bool isLog = true) =>
        LogError("Null Reference: " + name, isNull && isLog);

    public static void StartTest(PerforInfo info) => info.StartTest(info.label);

    public static void StopTest(PerforInfo info) => info.StopTest();

    /// <summary>Whether a line of the engine's log is one of this logger's errors or exceptions.</summary>
    public static bool IsErrorLine(string text) =>
        text.Contains('>' + Prefix + ErrorWord, StringComparison.Ordinal)
        || text.Contains('>' + Prefix + ExceptionWord, StringComparison.Ordinal);
}
