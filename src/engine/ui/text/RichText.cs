/*
 * Turns a label's tagged text into a flat list of characters, each carrying the look in force
 * where it stood. Read walks the text once and hands whatever stands between angle brackets to
 * TryApply, which either changes the running look or refuses, and then the bracket is kept as
 * text. The look and both stacks are reset at the start of each Read, so one reader can serve many
 * texts in turn.
 */
using System.Globalization;

namespace ClosePass.Engine;

/// <summary>
/// Reads the tags <c>color=#RRGGBB</c>, <c>size=24</c>, <c>size=60%</c>, <c>link=id</c>, <c>i</c>, <c>b</c> and
/// <c>br</c>. Anything else in angle brackets is text.
/// </summary>
internal sealed class RichText
{
    /// <summary>
    /// A null entry means that no colour tag was open, so closing the outermost one gives the
    /// label's own colour back.
    /// </summary>
    private readonly Stack<Color?> outerColors = [];
    private readonly Stack<float> outerSizes = [];
    private TextCharacter look;
    private float baseSize;

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool readsTags, List<TextCharacter> characters)
    {
        characters.Clear();
        outerColors.Clear();
        outerSizes.Clear();
        baseSize = style.Size;
        look = new TextCharacter { Size = baseSize };
        for (int i = 0; i < text.Length; i++)
        {
            // A b in angle brackets gives length 2: the slice is its one character, and skipping 2
            // lands on the closing bracket, which the loop's own step then passes.
            int length = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1), characters))
                i += length;
            else if (text[i] != '\r')
                characters.Add(look with { Value = style.Capitals ? char.ToUpperInvariant(text[i]) : text[i] });
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        _ => Color.TryParse(value, out var color) ? color : null,
    };

    /// <summary>
    /// With a base of 30, 60% gives 18, whatever size tag is around it. A value such as -5 or 1e3
    /// does not parse, so its tag stays text.
    /// </summary>
    private float? ReadSize(ReadOnlySpan<char> value)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float size))
            return null;

        return value.EndsWith('%') ? baseSize * size / 100f : size;
    }

    private bool TryApply(ReadOnlySpan<char> tag, List<TextCharacter> characters)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ReadColor(value) is { } color:
                outerColors.Push(look.Color);
                look = look with { Color = color };
                return true;
            case "/color":
                look = look with { Color = outerColors.TryPop(out var outerColor) ? outerColor : null };
                return true;
            case "size" when ReadSize(value) is { } size:
                outerSizes.Push(look.Size);
                look = look with { Size = size };
                return true;
            case "/size":
                look = look with { Size = outerSizes.TryPop(out float outerSize) ? outerSize : baseSize };
                return true;
            case "link" or "/link":
                // Links do not nest: the closing tag has no value, so it clears the link rather
                // than returning to an outer one.
                look = look with { Link = value.IsEmpty ? null : value.ToString() };
                return true;
            case "i" or "/i":
                look = look with { IsItalic = tag is "i" };
                return true;
            case "br":
                // The break carries the current size, which gives an otherwise empty line its
                // height.
                characters.Add(look with { Value = '\n' });
                return true;
            default:
                // There is one face, and it is bold.
                return tag is "b" or "/b";
        }
    }
}
