using System.Globalization;

namespace ClosePass.Engine;

/// <summary>
/// A stored value read as another type than it has, where that cannot be in doubt: a whole-valued float or a numeric
/// text as a number, a number as its text. Null when it would be a guess.
/// </summary>
internal static class StoredValue
{
    /// <summary>The first whole number past <see cref="int.MaxValue"/>, which a float holds exactly.</summary>
    private const float BeyondInt = -(float)int.MinValue;

    public static int? AsInt(object stored) => stored switch
    {
        int whole => whole,
        float real when float.IsInteger(real) && real >= int.MinValue && real < BeyondInt => (int)real,
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int whole) => whole,
        _ => null,
    };

    public static float? AsFloat(object stored) => stored switch
    {
        float real => real,
        int whole => whole,
        string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
            && float.IsFinite(real) => real,
        _ => null,
    };

    public static string? AsText(object stored) => stored switch
    {
        string text => text,
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float real => real.ToString("R", CultureInfo.InvariantCulture),
        _ => null,
    };
}
