/*
 * Builds tag strings by nesting, with the size tag outside the colour tag.
 */
namespace Glintra;

/// <summary>Wraps texts in the tags that labels read.</summary>
public static class TextUtils
{
    private const int RgbDigits = 6;

    public static string TextWith(string text, int size) => $"<size={size}>{text}</size>";

    public static string TextWith(string text, string colour) => $"<color={colour}>{text}</color>";

    public static string TextWith(string text, string colour, int size) => TextWith(TextWith(text, colour), size);

    /// <summary>
    /// Keeps the first six hex digits and drops what follows; a shorter string would throw.
    /// </summary>
    public static string TextWith(string text, Color colour) => TextWith(text, "#" + colour.ToHex()[..RgbDigits]);

    public static string TextWith(string text, Color colour, int size) => TextWith(TextWith(text, colour), size);
}
