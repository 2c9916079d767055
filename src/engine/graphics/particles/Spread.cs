namespace ClosePass.Engine;

/// <summary>A value that each particle draws between two limits. Write it as <c>2f</c> or as <c>(1f, 3f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
