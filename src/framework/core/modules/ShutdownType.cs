namespace Nivra;

/// <summary>What follows <see cref="Main.Shutdown"/>.</summary>
public enum ShutdownType : byte
{
    None,
    Restart,
    Quit,
}
