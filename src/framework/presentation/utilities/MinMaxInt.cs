namespace Nivra;

/// <summary>An authored range of integers.</summary>
public struct MinMaxInt(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>Never <see cref="max"/> itself, unless the range is empty.</summary>
    public readonly int RandomValue => Rng.Range(min, max);

    public readonly float Clamp(int value) => Maths.Clamp(value, min, max);
}
