using System.Runtime.InteropServices;
using SkiaSharp;

namespace ClosePass.Engine;

/// <param name="Area">Around the ink, in ems from the pen on the baseline, y up.</param>
/// <param name="Uv">The same rectangle in the atlas.</param>
internal readonly record struct Glyph(Rect Area, Rect Uv);

/// <summary>
/// One texture of distances to the glyphs' outlines. A distance can be cut at any level and any scale, so one picture
/// of a glyph serves every size, weight, outline and shadow.
/// </summary>
internal sealed class GlyphAtlas
{
    /// <summary>How far from its outline a glyph's distances reach, in ems.</summary>
    public const float Reach = ReachInTexels / Font.Em;

    public const float UvPerEm = Font.Em / Side;

    private const int ReachInTexels = 12;
    private const int Side = 1024;

    private readonly Func<SKTypeface> typeface;
    private readonly Dictionary<char, Glyph> glyphs = [];
    private Vector2 nextPlace;
    private float shelfHeight;

    public GlyphAtlas(Func<SKTypeface> typeface)
    {
        this.typeface = typeface;
        Texture = new Texture("Glyphs", Side, Side, PaintCommonGlyphs);
    }

    public Texture Texture { get; }

    public Glyph this[char character]
    {
        get
        {
            var picture = Texture.Data;
            if (glyphs.TryGetValue(character, out var glyph))
                return glyph;

            Paint(picture, [character]);
            Texture.MarkChanged();
            return glyphs[character];
        }
    }

    private static void PaintDistances(SKBitmap picture, GlyphOutline outline, Vector2 place)
    {
        var cell = outline.Bounds.Grow(ReachInTexels);
        var texels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (int y = 0; y < cell.Height; y++)
        {
            for (int x = 0; x < cell.Width; x++)
            {
                float distance = outline.DistanceTo(cell.Min + new Vector2(x + 0.5f, y + 0.5f));
                float level = 0.5f + distance / (2f * ReachInTexels);
                texels[((int)place.Y + y) * Side + (int)place.X + x] = new Color(level, level, level, level).Pack();
            }
        }
    }

    private SKBitmap PaintCommonGlyphs()
    {
        var picture = Texture.Paint(Side, Side, static _ => { });
        Paint(picture, [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)]);
        return picture;
    }

    private void Paint(SKBitmap picture, char[] characters)
    {
        using var font = new SKFont(typeface(), Font.Em) { Hinting = SKFontHinting.None };
        List<(GlyphOutline Outline, Vector2 Place)> cells = [];
        foreach (char character in characters)
        {
            var outline = new GlyphOutline(font, character);
            var ink = outline.Bounds;
            if (ink.IsEmpty)
            {
                glyphs[character] = default;
                continue;
            }

            var place = Reserve(ink.Grow(ReachInTexels).Size);
            var corner = (place + new Vector2(ReachInTexels)) / Side;
            var area = new Rect(ink.X / Font.Em, -ink.Max.Y / Font.Em, ink.Width / Font.Em, ink.Height / Font.Em);
            glyphs[character] = new Glyph(area, Rect.Between(corner, corner + ink.Size / Side));
            cells.Add((outline, place));
        }

        Parallel.ForEach(cells, cell => PaintDistances(picture, cell.Outline, cell.Place));
    }

    private Vector2 Reserve(Vector2 size)
    {
        if (nextPlace.X + size.X > Side)
        {
            nextPlace = new Vector2(0f, nextPlace.Y + shelfHeight);
            shelfHeight = 0f;
        }

        if (nextPlace.Y + size.Y > Side)
        {
            // Full: start over. Labels ask for their glyphs every frame, so those in use come back at once.
            glyphs.Clear();
            nextPlace = Vector2.Zero;
            shelfHeight = 0f;
        }

        var place = nextPlace;
        nextPlace.X += size.X;
        shelfHeight = MathF.Max(shelfHeight, size.Y);
        return place;
    }
}
