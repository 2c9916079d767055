namespace Nivra;

/// <summary>Wraps a text in rich-text tags. An empty text stays empty.</summary>
public static class ExLog
{
    /// <param name="color">The default is white.</param>
    public static string Color(this string? text, Color color) =>
        Tagged(text, "color", "=#" + (color == default ? "FFFFFFFF" : color.ToHex()));

    public static string Bold(this string? text) => Tagged(text, "b");

    public static string Italic(this string? text) => Tagged(text, "i");

    public static string Time(this string? text) => Tagged(text, "time");

    public static string Size(this string? text, int size) => Tagged(text, "size", FormattableString.Invariant($"={size}"));

    private static string Tagged(string? text, string tag, string argument = "") =>
        string.IsNullOrEmpty(text) ? "" : $"<{tag}{argument}>{text}</{tag}>";
}
