namespace Nivra;

/// <summary>The names of the framework's own groups of pools.</summary>
public static class KeyGroupPool
{
    public const string AudioSound = "AudioSound";
    public const string UIEffect = "UIEffect";
}
