/*
 * Draws from, averages and clamps to two mutable bounds, which are read afresh on each use.
 */
namespace Nivra;

/// <summary>An authored range of floats.</summary>
public struct MinMaxFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float RandomValue => Rng.Range(min, max);

    public readonly float TimeAverage => (min + max) * 0.5f;

    public readonly float Clamp(float value) => Maths.Clamp(value, min, max);
}
