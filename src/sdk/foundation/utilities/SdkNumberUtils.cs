/*
 * Converts configuration text to numbers and switches and back, independent of the machine's
 * language. The four number methods share Parse, while the boolean one matches two word lists.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Samvi;

/// <summary>Numbers and switches to and from text, in the invariant culture. Unreadable text gives the default.</summary>
public static partial class SdkNumberUtils
{
    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex booleanTruePattern { get; }

    /// <summary>
    /// The last alternative is empty, which is what makes the empty text false.
    /// </summary>
    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex booleanFalsePattern { get; }

    public static int ConvertStringToInt(string? text, int defaultValue = 0) => Parse(text, defaultValue);

    public static long ConvertStringToLong(string? text, long defaultValue = 0) => Parse(text, defaultValue);

    public static float ConvertStringToFloat(string? text, float defaultValue = 0f) => Parse(text, defaultValue);

    public static double ConvertStringToDouble(string? text, double defaultValue = 0) => Parse(text, defaultValue);

    /// <summary>The empty text is false, not the default.</summary>
    public static bool ConvertStringToBool(string? text, bool defaultValue = false)
    {
        if (text is null)
            return defaultValue;

        // Unknown words follow the default: "maybe" gives true only if the default is true, while
        // "off" gives false either way.
        return booleanTruePattern.IsMatch(text) || (defaultValue && !booleanFalsePattern.IsMatch(text));
    }

    public static string ConvertNumberToString<T>(T value)
        where T : INumber<T> => value.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>Each part is truncated; a negative time counts as 0.</summary>
    public static void GetTimeParamsFromSeconds(
        double totalSeconds, out int days, out int hours, out int minutes, out int seconds)
    {
        // Whole seconds only, with hours below 24 because days are split off: 90061.9 gives 1 day,
        // 1 hour, 1 minute and 1 second.
        var span = TimeSpan.FromSeconds((int)Math.Max(totalSeconds, 0));
        (days, hours, minutes, seconds) = (span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>
    /// NumberStyles.Any also accepts spaces, group commas and exponents, so "1,234" reads as 1234.
    /// For a whole-number type "1.5" does not parse and gives the default.
    /// </summary>
    private static T Parse<T>(string? text, T defaultValue)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
