namespace ClosePass.Engine;

/// <summary>The world's generator. Only what runs the same with and without a window may draw from it.</summary>
public static class Rng
{
    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Shared.Value;

    public static Vector3 InsideUnitSphere => Shared.InsideUnitSphere;

    public static Vector2 InsideUnitCircle => Shared.InsideUnitCircle;

    private static Dice Shared => World.Current.Dice;

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int maxExclusive) => Shared.Range(min, maxExclusive);

    public static float Range(float min, float max) => Shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> choices) => Shared.Pick(choices);

    /// <summary>A seed for a generator of the caller's own that still follows from the world's.</summary>
    public static int NextSeed() => Shared.Range(0, int.MaxValue);
}
