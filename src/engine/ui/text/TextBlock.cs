/*
 * Lays out a label's text: Read has the tags taken out, gives each character its advance and
 * breaks once without a limit to learn the natural width. Break can then be called again for other
 * widths without reading or measuring anew, since it only rewrites the lines, the total size and
 * each character's X. Read has to come first, because it supplies the style that the line heights
 * use.
 */
using System.Runtime.InteropServices;

namespace ClosePass.Engine;

/// <param name="End">The index after its last character.</param>
/// <param name="Size">Its largest em.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>A label's characters, measured and broken into lines.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps rounding from breaking a line in a box that was made to fit it.</summary>
    private const float WidthTolerance = 0.05f;

    private readonly RichText reader = new();
    private readonly List<TextCharacter> characters = [];
    private readonly List<TextLine> lines = [];
    private TextStyle style = null!;
    private float brokenAt;

    /// <summary>
    /// A view of the list's own storage, so writing through it changes the characters. Do not hold
    /// it across a Read, which refills the list.
    /// </summary>
    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(characters);

    public List<TextLine> Lines => lines;

    /// <summary>The width that needs no wrapping.</summary>
    public float NaturalWidth { get; private set; }

    public Vector2 Size { get; private set; }

    public void Read(ReadOnlySpan<char> text, TextStyle textStyle, Font font, bool readsTags)
    {
        style = textStyle;
        reader.Read(text, style, readsTags, characters);
        foreach (ref var character in Characters)
        {
            // Only the width is borrowed from the zero; the character keeps its own digit.
            char measured = style.EvenDigits && char.IsAsciiDigit(character.Value) ? '0' : character.Value;
            character.Advance = measured == '\n' ? 0f : (font.Advance(measured) + style.Tracking) * character.Size;
        }

        // NaN equals nothing, so the next Break cannot be skipped, even if the previous text was
        // also broken at infinity.
        brokenAt = float.NaN;
        Break(float.PositiveInfinity);
        NaturalWidth = Size.X;
    }

    /// <summary>Breaks at spaces, and inside a word only when it is wider than a line.</summary>
    public void Break(float width)
    {
        if (width == brokenAt)
            return;

        brokenAt = width;
        lines.Clear();
        Size = Vector2.Zero;
        int start = 0;
        // The body runs once even without characters, so an empty text still gets one line, as
        // high as the style's size makes it.
        do
        {
            int end = EndOfLine(start, width + WidthTolerance);
            AddLine(start, end);
            start = end;
        }
        while (start < characters.Count);
    }

    /// <summary>
    /// With advances of 10 and a width of 40, "ab cd" passes the limit at d and breaks after the
    /// space, at 3; "abcde" has no space and breaks at 4. A line takes at least one character,
    /// however narrow the box, or Break would never end.
    /// </summary>
    private int EndOfLine(int start, float width)
    {
        float x = 0f;
        int afterSpace = start;
        for (int i = start; i < characters.Count; i++)
        {
            var character = characters[i];
            x += character.Advance;
            if (character.Value == '\n')
                return i + 1;

            if (character.Value == ' ')
                afterSpace = i + 1;
            else if (x > width && i > start)
                return afterSpace > start ? afterSpace : i;
        }

        return characters.Count;
    }

    private void AddLine(int start, int end)
    {
        float x = 0f;
        float width = 0f;
        float size = start == end ? style.Size : 0f;
        foreach (ref var character in Characters[start..end])
        {
            character.X = x;
            x += character.Advance;
            // Stops at the last visible character, so spaces left hanging at a line's end do not
            // widen it.
            width = character.IsVisible ? x : width;
            size = MathF.Max(size, character.Size);
        }

        lines.Add(new TextLine(start, end, width, size));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * style.LineHeight);
    }
}
