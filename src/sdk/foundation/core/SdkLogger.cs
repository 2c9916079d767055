namespace Samvi;

/// <summary>The kit's tagged log lines. It has no switch of its own: callers decide what is worth a line.</summary>
public static class SdkLogger
{
    private const string k_Tag = "[SDK]";

    public static void Log(object? message) => ClosePass.Engine.Log.Info($"{k_Tag} {message}");

    public static void LogWarning(object? message) => ClosePass.Engine.Log.Warning($"{k_Tag} {message}");

    public static void LogError(object? message) => ClosePass.Engine.Log.Error($"{k_Tag} {message}");

    public static void LogException(Exception exception) => ClosePass.Engine.Log.Exception(exception, k_Tag);
}
