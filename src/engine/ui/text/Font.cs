using SkiaSharp;

namespace ClosePass.Engine;

/// <summary>A typeface, loaded on first use. Its measures are in ems. Glyphs are only made when a label is drawn.</summary>
public sealed class Font
{
    /// <summary>The size at which outlines are measured and turned into distances.</summary>
    internal const float Em = 72f;

    private readonly Lazy<SKFont> face;
    private readonly Dictionary<char, float> advances = [];

    public Font(Func<SKTypeface> load)
    {
        face = new(() => new SKFont(load(), Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None });
        Atlas = new GlyphAtlas(() => face.Value.Typeface);
    }

    /// <summary>Has no glyphs: for a world whose content has not supplied a font.</summary>
    public static Font Blank { get; } = new(() => SKTypeface.Empty);

    public float CapHeight => field > 0f ? field : field = MathF.Abs(face.Value.Metrics.CapHeight) / Em;

    internal GlyphAtlas Atlas { get; }

    /// <summary>Starts making the common glyphs in the background.</summary>
    public void Prepare() => Atlas.Texture.Prepare();

    /// <summary>Whether the face has a glyph for the character. The blank font, which stands for one still to come, takes all.</summary>
    public bool Draws(char character) => this == Blank || face.Value.GetGlyph(character) != 0;

    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out float advance))
        {
            advance = face.Value.MeasureText([face.Value.GetGlyph(character)]) / Em;
            advances.Add(character, advance);
        }

        return advance;
    }
}
