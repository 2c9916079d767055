namespace Nivra;

/// <summary>
/// Random values from the world's generator. The <c>RandomSystem</c> draws have a generator of their own, which
/// <see cref="InitSeed"/> can restart.
/// </summary>
public static class RandomUtils
{
    /// <summary>Widens a range of floats so that its maximum can be drawn.</summary>
    private const float Reach = 0.0001f;

    public static bool RandomBool => Rng.Value > 0.5f;

    public static int RandomSign => RandomBool ? 1 : -1;

    private static Dice random_
    {
        get => World.Current.Shared<Generator>().Dice;
        set => World.Current.Shared<Generator>().Dice = value;
    }

    /// <summary>The maximum is included.</summary>
    public static int RandomInt(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>The maximum is left out.</summary>
    public static int UniqueRandomInt(int min, int max) => Rng.Range(min, max);

    public static float RandomFloat(float min, float max) => Rng.Range(min, max + Reach);

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(RandomFloat(min.X, max.X), RandomFloat(min.Y, max.Y), RandomFloat(min.Z, max.Z));

    /// <summary>Every orientation is equally likely: the result is an even draw from the sphere of quaternions.</summary>
    public static Quaternion RandomRotation()
    {
        float share = Rng.Value;
        var first = RandomDirection() * MathF.Sqrt(share);
        var second = RandomDirection() * MathF.Sqrt(1f - share);
        return new Quaternion(first.X, first.Y, second.X, second.Y);
    }

    public static Color RandomColor() => new(Rng.Value, Rng.Value, Rng.Value);

    public static Color RandomColorHSV() => Color.Hsv(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>A point of a ball seen from the front, so the middle of the disc is favoured.</summary>
    public static Vector2 RandomUnitCircle(float radius) => Rng.InsideUnitSphere.XY() * radius;

    /// <summary>A point on the sphere's surface.</summary>
    public static Vector3 RandomUnitSphere(float radius) => Rng.InsideUnitSphere.Normalized() * radius;

    public static T GetRandom<T>(this T[] array) => Rng.Pick(array);

    public static void InitSeed(int seed) => random_ = new Dice(seed);

    /// <summary>The maximum is included.</summary>
    public static int RandomSystem(int min, int max) => random_.Range(min, max + 1);

    public static float RandomSystem(float min, float max) => random_.Range(min, max + Reach);

    public static double GetRandomNumber(double minimum, double maximum) => (maximum - minimum) * Rng.Value + minimum;

    /// <summary>Every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int last = list.Count - 1; last > 0; last--)
            Swap(list, last, RandomInt(0, last));
    }

    /// <summary>Mixes a part of a list, though not evenly. An end outside the list means its last element.</summary>
    public static void RandomRange<T>(this IList<T>? list, int startIndex, int endIndex)
    {
        if (list is null)
            return;

        if (endIndex < startIndex || endIndex >= list.Count)
            endIndex = list.Count - 1;

        for (int i = startIndex; i < endIndex; i++)
            Swap(list, i, RandomInt(startIndex, endIndex));
    }

    internal static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    private static Vector2 RandomDirection()
    {
        var (sine, cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
        return new Vector2(cosine, sine);
    }

    private sealed class Generator
    {
        public Dice Dice { get; set; } = new(Rng.NextSeed());
    }
}
