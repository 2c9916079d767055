namespace ClosePass.Content;

/// <summary>The showroom's pictures, with all their light painted in.</summary>
internal static class ShowroomMaterials
{
    /// <summary>Metres of floor that the floor's picture covers.</summary>
    public const float FloorSpan = 36f;

    private const int WallWidth = 2400;
    private const int WallHeightPixels = 1000;
    private const int FloorSize = 2048;

    public static Material Wall { get; } = new("Showroom wall", Shading.Unlit)
    {
        Texture = new Texture("Showroom wall", WallWidth, WallHeightPixels, () => Texture.Paint(WallWidth, WallHeightPixels, ShowroomPaintings.Wall))
        {
            CanRemake = true,
            RepeatsAcross = true,
        },
    };

    public static Material Ceiling { get; } = new("Showroom ceiling", Shading.Unlit)
    {
        Texture = Texture.Painted("Showroom ceiling", 1024, 1024, ShowroomPaintings.Ceiling),
    };

    public static Material Floor { get; } = new("Showroom floor", Shading.MirrorFloor)
    {
        Texture = Texture.Painted("Showroom floor", FloorSize, FloorSize, ShowroomPaintings.Floor),
    };

    public static Material Rim { get; } = new("Turntable rim", Shading.Unlit);

    public static Material Glows { get; } = new("Showroom glows", Shading.Additive);
}
