/*
 * Paints a theme's hoarding picture and builds the mesh it hangs on. RoadLooks makes one Picture
 * for each theme kit and lays it on the mesh from Panel, while Posts adds the steel and the
 * backing board. Posts and Panel each work out the same centre from SideOf, BarrierX, Size and Z,
 * so a change to the place in one must be made in the other.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>Lit hoardings beside the road, for made-up brands, one to a theme.</summary>
public static class Billboards
{
    /// <summary>Where along a piece the hoarding stands, when it has one.</summary>
    public const float Z = 34f;

    /// <summary>
    /// Width and height in metres. The ratio of 2.5 matches the 900 by 360 picture, which would
    /// otherwise look stretched.
    /// </summary>
    private static readonly Vector2 Size = new(9f, 3.6f);

    /// <summary>The side of the road it stands on: the one without water.</summary>
    public static int SideOf(ThemeStyle style) => style.Left == RoadsideKind.Beach ? 1 : -1;

    public static Texture Picture(ThemeStyle style)
    {
        var (headline, line, from, to) = style.Theme switch
        {
            EThemeScenes.City => ("FIZZ COLA", "TASTE THE RUSH", 0xFFF5247Eu, 0xFFFF9A1Eu),
            EThemeScenes.Night => ("NEON 99.1", "DRIVE ALL NIGHT", 0xFF8A3DFFu, 0xFF22B4F8u),
            EThemeScenes.Snow => ("PEAK LODGE", "HOT COCOA  \u2022  2 KM", 0xFF1C48E0u, 0xFF3EDCFFu),
            _ => ("SUNNY BAY", "SURF  \u2022  SUN  \u2022  SPEED", 0xFFFF9A1Eu, 0xFFF5247Eu),
        };
        return Texture.Painted($"{style.Theme} hoarding", 900, 360, canvas =>
        {
            using var plate = Paints.Gradient(0f, 0f, 900f, 360f, new SKColor(from), new SKColor(to));
            canvas.DrawRect(0f, 0f, 900f, 360f, plate);
            using var shine = Paints.Gradient(0f, 0f, 0f, 360f, 0x50FFFFFF, 0x00FFFFFF);
            canvas.DrawRect(0f, 0f, 900f, 150f, shine);
            using var white = Paints.Fill(SKColors.White);
            canvas.Text(headline, 450f, 140f, 130f, white, slanted: true);
            using var muted = Paints.Fill(0xE0FFFFFF);
            canvas.Text(line, 450f, 270f, 56f, muted);
            using var frame = Paints.Stroke(0xFFFFFFFF, 10f);
            // Inset by half the 10-pixel stroke, so that the frame's outer edge meets the
            // picture's and none of it is cut off.
            canvas.DrawRect(5f, 5f, 890f, 350f, frame);
        });
    }

    public static void Posts(MeshBuilder mesh, ThemeStyle style, RoadMeasures road)
    {
        int side = SideOf(style);
        float x = side * (road.BarrierX + 6f);
        var steel = new Surface(style.Steel);
        foreach (int post in Sides)
            mesh.Box(Vec(x + post * Size.X * 0.3f, 3.2f, Z + 0.3f), Vec(0.35f, 6.4f, 0.35f), steel);

        // The board's front face lies at Z + 0.1, just 2 cm behind the picture at Z + 0.08;
        // thicken it and it swallows the picture.
        mesh.Box(Vec(x, 6.4f + Size.Y / 2f, Z + 0.25f), Vec(Size.X + 0.4f, Size.Y + 0.4f, 0.3f), new Surface(0x30303C));
        mesh.Box(Vec(x, 6.3f, Z - 0.6f), Vec(Size.X, 0.1f, 0.9f), steel);
    }

    public static void Panel(MeshBuilder mesh, ThemeStyle style, RoadMeasures road)
    {
        int side = SideOf(style);
        var centre = Vec(side * (road.BarrierX + 6f), 6.4f + Size.Y / 2f, Z + 0.08f);
        mesh.Panel(centre, Vec(Size.X / 2f, 0, 0), Vec(0, Size.Y / 2f, 0), Surface.Plain);
    }
}
