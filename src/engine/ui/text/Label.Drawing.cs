/*
 * Turns the label's broken text into one quad per character and draws that mesh with one pen, or
 * two when there is a shadow. Fit breaks the block and sets shrinkage, so it must run before
 * either is read; Build and XOf call it themselves, while Draw uses what the last call left.
 */
namespace ClosePass.Engine;

public sealed partial class Label
{
    private const float ItalicSkew = 0.2f;
    private const float ShrinkStep = 0.94f;

    /// <summary>Ems around the ink that leave room for a smooth edge at the smallest sizes.</summary>
    private const float EdgeMargin = 0.07f;

    /// <summary>
    /// Scales the block's own measures, which stay unshrunk, to the size drawn.
    /// </summary>
    private float shrinkage = 1f;

    /// <summary>Where a character of the first line starts; the count of characters gives the line's end.</summary>
    internal float XOf(int index)
    {
        var area = Box.Area;
        Fit(area);
        var characters = block.Characters;
        float x = index < characters.Length ? characters[index].X
            : characters.IsEmpty ? 0f
            : characters[^1].X + characters[^1].Advance;
        return LeftOf(block.Lines[0], area) + x * shrinkage;
    }

    internal override void Draw(UiMesh mesh, UiDrawList list, in UiPen pen)
    {
        float em = Style.Size * shrinkage;
        if (Style.Shadow is { } shadow)
        {
            // The shift comes before the screen transform, so the shadow turns and scales with the
            // label.
            var shifted = Matrix3x2.CreateTranslation(shadow.Offset * em) * pen.ToScreen;
            var behind = pen with { ToScreen = shifted, Ink = shadow.Color };
            list.Add(mesh.Points, CutAt(Style.Weight + shadow.Spread, shadow.Softness, em, behind));
        }

        list.Add(mesh.Points, CutAt(Style.Weight, softness: 0f, em, pen));
    }

    protected override void Build(UiMesh mesh, Rect area)
    {
        Fit(area);
        // Alignment.Y shares out the spare height: 40 of text in 100 at 0.5 starts 30 below the
        // top.
        float top = area.Max.Y - (area.Height - block.Size.Y * shrinkage) * (1f - Alignment.Y);
        foreach (var line in block.Lines)
        {
            float height = line.Size * Style.LineHeight * shrinkage;
            float capHeight = line.Size * Font.CapHeight * shrinkage;
            // Centres the capitals in the line: with height 30 and capitals of 14, 8 stays free on
            // both sides.
            var capitals = new Rect(LeftOf(line, area), top - (height + capHeight) / 2f, line.Width * shrinkage, capHeight);
            foreach (ref readonly var character in block.Characters[line.Start..line.End])
                AddGlyph(mesh, character, capitals);

            top -= height;
        }
    }

    /// <summary>A pen whose edge lies some ems outside the outline, and is one pixel wide unless it is softer.</summary>
    private static UiPen CutAt(float spread, float softness, float em, in UiPen pen)
    {
        // Levels run from 0 to 1 across twice the reach, with the outline at 0.5. The reach is 12
        // / 72 em, so one level is a third of an em, and a spread of 0.05 puts the edge at 0.35.
        const float EmsPerLevel = 2f * GlyphAtlas.Reach;
        float edgeWidth = MathF.Max(softness, 1f / (em * pen.Scale));
        return pen with { Edge = 0.5f - spread / EmsPerLevel, Sharpness = EmsPerLevel / edgeWidth };
    }

    private float LeftOf(TextLine line, Rect area) => area.X + (area.Width - line.Width * shrinkage) * Alignment.X;

    private void Fit(Rect area)
    {
        bool hasWidth = area.Width > 0f;
        shrinkage = 1f;
        Block.Break(Wraps && hasWidth ? area.Width : float.PositiveInfinity);
        // Catches unwrapped lines and words too wide to break: 250 in 200 gives 0.8, but never
        // less than LeastScale.
        if (hasWidth && block.Size.X > area.Width)
            shrinkage = MathF.Max(area.Width / block.Size.X, LeastScale);

        bool IsTooTall() => block.Lines.Count > 1 && block.Size.Y * shrinkage > area.Height + 1f;
        // Shrinking widens the room in the block's measures, so lines are broken anew each time: a
        // width of 188 at 0.94 holds 200.
        while (Wraps && !area.IsEmpty && shrinkage * ShrinkStep >= LeastScale && IsTooTall())
        {
            shrinkage *= ShrinkStep;
            block.Break(area.Width / shrinkage);
        }
    }

    private void AddGlyph(UiMesh mesh, in TextCharacter character, Rect capitals)
    {
        var pen = capitals.Min + new Vector2(character.X * shrinkage, 0f);
        var glyph = character.IsVisible && mesh.QuadCount < MaxVisibleCharacters ? Font.Atlas[character.Value] : default;
        if (glyph.Area.IsEmpty)
        {
            // An empty quad keeps quads and characters in step.
            mesh.AddQuad(Rect.Between(pen, pen), default, Color.Clear);
            return;
        }

        float em = character.Size * shrinkage;
        // Centres the digit in its slot: an advance of 12 around a glyph of 8 moves it by 2.
        if (Style.EvenDigits)
            pen.X += (character.Advance * shrinkage - Font.Advance(character.Value) * em) / 2f;

        float shadowReach = Style.Shadow is { } shadow ? shadow.Spread + shadow.Softness / 2f : 0f;
        // Capped at the reach, beyond which the atlas holds no distances for this glyph.
        float margin = MathF.Min(EdgeMargin + Style.Weight + shadowReach, GlyphAtlas.Reach);
        var ink = glyph.Area.Grow(margin);
        var color = character.Color is { } tagged ? tagged.WithAlpha(tagged.A * Color.A) : Color;
        mesh.AddQuad(Rect.Between(pen + ink.Min * em, pen + ink.Max * em), glyph.Uv.Grow(margin * GlyphAtlas.UvPerEm), color);

        var quad = mesh.Quad(mesh.QuadCount - 1);
        // The gradient spans the whole line's capitals; characters with their own color keep it.
        if (character.Color is null)
            Style.Gradient?.Tint(quad, capitals);

        // Leaning about the middle of the capitals keeps a centred text centred.
        float skew = character.IsItalic ? ItalicSkew : Style.Skew;
        foreach (ref var point in quad)
            point.Position.X += (point.Position.Y - capitals.Center.Y) * skew;
    }
}
