namespace ClosePass.Engine;

/// <summary>A picture for the interface, and how it stretches.</summary>
public sealed class Sprite(Texture texture)
{
    public static Rect WholeTexture => new(0f, 0f, 1f, 1f);

    public Texture Texture { get; } = texture;

    /// <summary>Texels for each unit of the canvas; 2 stays sharp on a screen of twice the reference's size.</summary>
    public float Density { get; init; } = 1f;

    /// <summary>The units along each side that keep their size when the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>The units of the picture that lie outside the element's rectangle: a shadow or a glow.</summary>
    public Insets Bleed { get; init; }

    /// <summary>The natural size of an element that shows it, in units.</summary>
    public Vector2 Size => FullSize - Bleed.Total;

    private Vector2 FullSize => new Vector2(Texture.Width, Texture.Height) / Density;

    public override string ToString() => Texture.Name;

    /// <param name="borderScale">Multiplies the thickness of the border.</param>
    internal void AddTo(UiMesh mesh, Rect area, Rect uv, Color color, float borderScale = 1f)
    {
        if (Border == default)
        {
            var stretch = area.Size / Size;
            mesh.AddQuad(Rect.Between(area.Min - Bleed.Min * stretch, area.Max + Bleed.Max * stretch), uv, color);
            return;
        }

        // Corners that do not fit shrink on both axes alike, so that they stay round.
        var fitting = area.Size / Vector2.Max(Border.Total, new Vector2(float.Epsilon));
        float scale = MathF.Min(borderScale, MathF.Min(fitting.X, fitting.Y));
        ReadOnlySpan<Vector2> lines =
        [
            area.Min - Bleed.Min * scale,
            area.Min + Border.Min * scale,
            area.Max - Border.Max * scale,
            area.Max + Bleed.Max * scale,
        ];
        ReadOnlySpan<Vector2> cuts =
        [
            Vector2.Zero,
            (Bleed.Min + Border.Min) / FullSize,
            Vector2.One - (Bleed.Max + Border.Max) / FullSize,
            Vector2.One,
        ];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            var piece = Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
            var part = Rect.Between(new Vector2(cuts[x].X, 1f - cuts[y + 1].Y), new Vector2(cuts[x + 1].X, 1f - cuts[y].Y));
            if (!piece.IsEmpty)
                mesh.AddQuad(piece, part, color);
        }
    }
}
