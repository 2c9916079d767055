namespace Nivra;

/// <summary>Names, values and random picks of enumerations.</summary>
public static class EnumUtils
{
    private static Dice m_random => World.Current.Shared<Generator>().Dice;

    public static int GetLength<T>()
        where T : struct, Enum => GetValues<T>().Length;

    public static string? GetName<T>(T value)
        where T : struct, Enum => Enum.GetName(value);

    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T Parse<T>(string text, bool ignoreCase = false)
        where T : struct, Enum => Enum.Parse<T>(text, ignoreCase);

    /// <summary>Unlike <see cref="Parse"/>, this ignores case unless told otherwise.</summary>
    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum => TryParse(text, ignoreCase: true, out value);

    public static bool TryParse<T>(string? text, bool ignoreCase, out T value)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase, out value);

    public static bool IsEnum<T>(string? text)
        where T : struct, Enum => TryParse<T>(text, out _);

    public static T ToObject<T>(int number)
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), number);

    public static T Random<T>()
        where T : struct, Enum => RandomAt(GetValues<T>());

    /// <returns>The default value when there is nothing to choose from.</returns>
    public static T RandomAt<T>(params T[] array)
        where T : struct, Enum => array.Length == 0 ? default : m_random.Pick(array);

    private sealed class Generator
    {
        public Dice Dice { get; } = new(Rng.NextSeed());
    }
}
