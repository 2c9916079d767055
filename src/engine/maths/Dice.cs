namespace ClosePass.Engine;

/// <summary>A seeded generator. Pictures, meshes and sounds each roll their own; the rules share <see cref="Rng"/>.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>From 0 to 1.</summary>
    public float Value => random.NextSingle();

    public Vector3 InsideUnitSphere => InsideUnitBall(depth: 1f);

    public Vector2 InsideUnitCircle => InsideUnitBall(depth: 0f).XY();

    /// <summary>The maximum is excluded; an empty range gives its minimum.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive > min ? random.Next(min, maxExclusive) : min;

    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private Vector3 InsideUnitBall(float depth)
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-depth, depth));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }
}
