namespace Nivra;

/// <summary>
/// A volume that moves from one level to another over some seconds of game time, or starts at the target.
/// </summary>
public readonly record struct VolumeFade(float init, float target, float duration)
{
    public static VolumeFade Default => new(0f, 1f, 0f);

    /// <summary>Full volume from the first moment.</summary>
    public static VolumeFade Full => new(1f, 1f, 0f);
}
