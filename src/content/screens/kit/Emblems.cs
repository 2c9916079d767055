/*
 * Draws each emblem with Skia the first time it is asked for and keeps the sprite for later calls.
 * Each property passes a name and a drawing routine to Painted, which looks the name up in Made
 * and runs the routine only when nothing is stored. The routines draw in units from -12 to 12
 * around the middle, with y growing downwards, so they do not depend on the size of the texture.
 */
namespace ClosePass.Content;

/// <summary>The full-colour pictures of the interface: coin, gem, padlock, cog, wheel, stars and the level badge.</summary>
public static class Emblems
{
    private const int Texels = 128;

    /// <summary>
    /// Keyed by the emblem's name, so names have to be unique: a second emblem with a used name
    /// would get the first one's picture.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Made = [];

    public static Sprite Coin => Painted("coin", canvas =>
    {
        canvas.DrawCircle(0f, 0f, 11.6f, Paints.Gradient(0f, -12f, 0f, 12f, 0xFFFFEC70, 0xFFEE9410));
        canvas.DrawCircle(0f, 0f, 8.9f, Paints.Stroke(0xFFC87408, 1.1f));
        // The star's path lies on a square of 24 from its corner, so at scale 0.56 its middle is
        // at 6.72; moving it by -6.7 and -6.9 centres it, a touch high.
        canvas.Path(Icons.Star, -6.7f, -6.9f, 0.56f, Paints.Fill(0xFFFFFAD0));
    });

    public static Sprite Gem => Painted("gem", canvas =>
    {
        void Facet(string path, uint colour) => canvas.Path(path, Paints.Fill(colour));
        // The whole outline comes first and the facets cover parts of it, so this colour remains
        // only at the lower left.
        Facet("M-7 -9H7L12 -3L0 11L-12 -3Z", 0xFF1C8CF0);
        Facet("M-7 -9H7L12 -3H-12Z", 0xFF62E0FF);
        Facet("M0 -9L5 -3H-5Z", 0xFFDCFAFF);
        Facet("M-5 -3H5L0 11Z", 0xFF48CCFF);
        Facet("M5 -3H12L0 11Z", 0xFF2060D8);
    });

    /// <summary>White, for an image to tint.</summary>
    public static Sprite Padlock => Painted("padlock", canvas =>
    {
        canvas.Path("M-4.8 -2V-5.5A4.8 4.8 0 0 1 4.8 -5.5V-2", Paints.Stroke(SKColors.White, 2.8f));
        // The keyhole runs the opposite way round from the body, so the two windings cancel and it
        // stays open.
        canvas.Path("M-6 -2H6Q9 -2 9 1V8Q9 11 6 11H-6Q-9 11 -9 8V1Q-9 -2 -6 -2ZM-1.4 2V7H1.4V2Z", Paints.Fill(SKColors.White));
    });

    public static Sprite Cog => Painted("cog", canvas =>
    {
        canvas.DrawCircle(0f, 0f, 6.2f, Paints.Stroke(SKColors.White, 4.4f));
        for (int tooth = 0; tooth < 8; tooth++)
        {
            // Undoes the rotation at the end of each turn. Without it the angles would add up, 0,
            // 45, 135, instead of 0, 45, 90.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(tooth * 45f);
            canvas.DrawRoundRect(-2.3f, -11.5f, 4.6f, 5.4f, 1.1f, 1.1f, Paints.Fill(SKColors.White));
        }
    });

    /// <summary>The lucky wheel as a small sign on its buttons.</summary>
    public static Sprite Wheel => Painted("wheel", canvas =>
    {
        SKColor[] colours = [Palette.Magenta.Skia(), Palette.Amber.Skia(), Palette.Cyan.Skia(), Palette.Violet.Skia()];
        var disc = new SKRect(-11f, -11f, 11f, 11f);
        // The half step of 22.5 puts slice 5 at 247.5 to 292.5 degrees, centred under the pointer
        // at the top.
        for (int slice = 0; slice < 8; slice++)
            canvas.DrawArc(disc, slice * 45f + 22.5f, 45f, useCenter: true, Paints.Fill(colours[slice % 4]));

        canvas.DrawOval(disc, Paints.Stroke(SKColors.White, 1.6f));
        canvas.DrawCircle(0f, 0f, 2.4f, Paints.Fill(SKColors.White));
        canvas.Path("M-3 -12H3L0 -6Z", Paints.Fill(SKColors.White));
    });

    public static Sprite GoldStar => Painted("gold star", canvas =>
        canvas.Path(Icons.Star, -12f, -12f, 1f, Paints.Gradient(0f, -10f, 0f, 10f, 0xFFFFF08A, 0xFFFFA01E)));

    public static Sprite EmptyStar => Painted("empty star", canvas =>
        canvas.Path(Icons.Star, -12f, -12f, 1f, Paints.Fill(0x40FFFFFF)));

    /// <summary>The hexagon behind the player's level.</summary>
    public static Sprite LevelBadge => Painted("level badge", canvas =>
    {
        const string Hexagon = "M0 -11.5L10 -5.75V5.75L0 11.5L-10 5.75V-5.75Z";
        canvas.Path(Hexagon, Paints.Gradient(0f, -11f, 0f, 11f, 0xFFB070FF, 0xFF5426D8));
        canvas.Path(Hexagon, Paints.Gradient(0f, -11f, 0f, 11f, 0xFFE8D8FF, 0xFF8A5CFF).Stroked(1.2f));
    });

    /// <summary>The three leaning bars in front of the game's name.</summary>
    public static Sprite LogoBars => Painted("logo bars", canvas =>
    {
        for (int bar = 0; bar < 3; bar++)
        {
            float left = -11f + bar * 7.6f;
            float width = 2.8f + bar * 1.1f;
            var colour = bar == 0 ? Palette.Cyan : Palette.Magenta;
            canvas.Path($"M{left + 2} -10H{left + width + 2}L{left + width - 2} 10H{left - 2}Z", Paints.Fill(colour.Skia()));
        }
    });

    /// <summary>A plate that leans like the type, for grades and tags.</summary>
    public static Sprite Slant => Painted("slant", canvas =>
        canvas.Path("M-8 -12H12L8 12H-12Z", Paints.Fill(SKColors.White)));

    /// <summary>A picture drawn about its middle on a 24-unit square.</summary>
    private static Sprite Painted(string name, Action<SKCanvas> paint)
    {
        if (Made.TryGetValue(name, out var made))
            return made;

        var texture = Texture.Painted($"emblem {name}", Texels, Texels, canvas =>
        {
            // Moves first and scales second, so the middle is at 64 texels; the other way round,
            // the 64 would be scaled too, to about 341, off the texture.
            canvas.Translate(Texels / 2f, Texels / 2f);
            canvas.Scale(Texels / 24f);
            paint(canvas);
        });
        return Made[name] = new Sprite(texture) { Density = Texels / Measures.IconSize };
    }
}
