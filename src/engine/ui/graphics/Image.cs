namespace ClosePass.Engine;

/// <summary>The part of an image that <see cref="Image.FillAmount"/> shows.</summary>
public enum ImageFill
{
    /// <summary>Cut off on the right.</summary>
    Horizontal,

    /// <summary>Cut off at the top.</summary>
    Vertical,

    /// <summary>A clockwise wedge about the middle.</summary>
    Radial,

    /// <summary>Made narrower instead of cut, so that a sliced sprite keeps its round end.</summary>
    Bar,
}

/// <summary>A sprite, sliced when it has a border; without one, a plain rectangle.</summary>
public class Image : Graphic, IMeasurable
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part of an unsliced sprite that shows. Move it to scroll a texture that repeats.</summary>
    public Rect Uv { get; set; } = Sprite.WholeTexture;

    /// <summary>Parameters that images can share. The vector named after the main texture shifts <see cref="Uv"/>.</summary>
    public Material? Material { get; set; }

    public UiGradient? Gradient { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    } = 1f;

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillsBackwards { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    /// <summary>The degrees that a radial fill of 1 covers.</summary>
    public float FillSweep { get; set; } = 360f;

    protected internal override Texture? Texture => Sprite?.Texture;

    public float MeasureWidth() => Sprite?.Size.X ?? 0f;

    public float MeasureHeight(float width) => Sprite?.Size.Y ?? 0f;

    protected override void Build(UiMesh mesh, Rect area)
    {
        if (KeepsAspect && Sprite is not null)
            area = Fitted(Sprite.Size, area);

        if (FillAmount <= 0f || area.IsEmpty)
            return;

        float filled = area.Width * FillAmount;
        if (Fill == ImageFill.Bar)
            AddPicture(mesh, area with { X = FillsBackwards ? area.Max.X - filled : area.X, Width = filled });
        else if (Fill == ImageFill.Radial && FillAmount * FillSweep < 360f)
            AddWedges(mesh, area);
        else
            AddCut(mesh, area);
    }

    private static Rect Fitted(Vector2 size, Rect room)
    {
        var half = size * MathF.Min(room.Width / size.X, room.Height / size.Y) / 2f;
        return Rect.Between(room.Center - half, room.Center + half);
    }

    /// <summary>The direction in which a clock's hand at that angle is moving.</summary>
    private static Vector2 Clockwise(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return new Vector2(cos, -sin);
    }

    private void AddCut(UiMesh mesh, Rect area)
    {
        AddPicture(mesh, area);
        if (FillAmount >= 1f)
            return;

        var direction = (Fill == ImageFill.Vertical ? Vector2.UnitY : Vector2.UnitX) * (FillsBackwards ? -1f : 1f);
        mesh.Cut(area.Center + direction * area.Size * (FillAmount - 0.5f), direction);
    }

    /// <summary>Two straight cuts leave at most half a turn, so the wedge is made of two halves.</summary>
    private void AddWedges(UiMesh mesh, Rect area)
    {
        float half = FillSweep * FillAmount / 2f;
        float start = FillsBackwards ? FillStart - 2f * half : FillStart;
        for (int wedge = 0; wedge < 2; wedge++)
        {
            int first = mesh.Points.Length;
            AddPicture(mesh, area);
            mesh.Cut(area.Center, -Clockwise(start + wedge * half), first);
            mesh.Cut(area.Center, Clockwise(start + (wedge + 1) * half), first);
        }
    }

    private void AddPicture(UiMesh mesh, Rect area)
    {
        int first = mesh.Points.Length;
        var shift = Material?.GetVector(Material.MainTexture) ?? default;
        var uv = Uv with { X = Uv.X + shift.X, Y = Uv.Y + shift.Y };
        if (Sprite is null)
            mesh.AddQuad(area, uv, Color);
        else
            Sprite.AddTo(mesh, area, uv, Color, mesh.BorderScale);

        Gradient?.Tint(mesh.Points[first..], area);
    }
}
