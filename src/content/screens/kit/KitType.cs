namespace ClosePass.Content;

/// <summary>The text styles: Inter Bold throughout, headings and numbers leaning like italics.</summary>
public static class KitType
{
    /// <summary>How far skewed type leans for each unit of its height; the family has no italic.</summary>
    public const float Lean = -Inter.Slant;

    /// <summary>Headings are thickened a little, over a hard shadow that sets them off any picture.</summary>
    private const float HeadingWeight = 0.014f;

    private static readonly Lazy<Font> LazyFont = new(() => new Font(() => Inter.Bold));

    public static Font Font => LazyFont.Value;

    public static TextShadow HardShadow => new(Palette.TextShadow, new Vector2(0f, -0.06f), Spread: 0.05f);

    /// <summary>A skewed heading in white, or in gold for the numbers that matter.</summary>
    public static TextStyle Heading(float size, bool gold = false) => new(size)
    {
        Skew = Lean,
        Weight = HeadingWeight,
        Gradient = gold ? Palette.Gold : Palette.Heading,
        Shadow = HardShadow,
        EvenDigits = gold,
    };

    /// <summary>Skewed without the heading's weight: amounts, counters and small captions on buttons.</summary>
    public static TextStyle Italic(float size) => new(size) { Skew = Lean, EvenDigits = true };

    /// <summary>Upright labels, usually muted.</summary>
    public static TextStyle Plain(float size) => new(size);
}
