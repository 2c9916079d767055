namespace ClosePass.Content;

/// <summary>The showroom's pictures, with all their light painted in.</summary>
internal static class ShowroomMaterials
{
    /// <summary>Metres of floor that the floor's picture covers.</summary>
    public const float FloorSpan = 36f;

    private const int WallWidth = 2400;
    private const int WallHeightPixels = 1000;
    private const int CeilingSize = 1024;
    private const int FloorSize = 2048;

    // The room's pictures are the largest of the menus, and come in bands, so that each is never whole on the CPU
    // and on the GPU at once.
    private static readonly Action<SKCanvas> PaintWall = canvas => ShowroomPaintings.Wall(canvas, WallWidth, WallHeightPixels);

    public static Material Wall { get; } = new("Showroom wall", Shading.Unlit)
    {
        Texture = new Texture("Showroom wall", WallWidth, WallHeightPixels, () => Texture.Paint(WallWidth, WallHeightPixels, PaintWall))
        {
            CanRemake = true,
            RepeatsAcross = true,
            Painting = PaintWall,
        },
    };

    public static Material Ceiling { get; } = new("Showroom ceiling", Shading.Unlit)
    {
        Texture = Texture.PaintedInBands("Showroom ceiling", CeilingSize, CeilingSize, canvas => ShowroomPaintings.Ceiling(canvas, CeilingSize)),
    };

    public static Material Floor { get; } = new("Showroom floor", Shading.MirrorFloor)
    {
        Texture = Texture.PaintedInBands("Showroom floor", FloorSize, FloorSize, canvas => ShowroomPaintings.Floor(canvas, FloorSize)),
    };

    public static Material Rim { get; } = new("Turntable rim", Shading.Unlit);

    public static Material Glows { get; } = new("Showroom glows", Shading.Additive);
}
