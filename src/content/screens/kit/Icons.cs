/*
 * Holds the line icons as SVG path text and turns a path into a white sprite on request. A layout
 * hands one of the constants to the Sprite method, directly or through the Icon helper in Ui,
 * which adds size and tint. The first request for a path builds its texture and stores the sprite
 * in a shared dictionary; later requests get that same object, so a change made to it shows
 * wherever the icon is used.
 */
namespace ClosePass.Content;

/// <summary>Line icons on a 24-unit grid with one stroke weight. Painted white; an image's colour tints them.</summary>
public static class Icons
{
    public const string Back = "M15 4L7 12L15 20";
    public const string Next = "M5 5L12 12L5 19M13 5L20 12L13 19";
    /// <summary>
    /// Y grows downward, so the tips at y 5 and y 13 point up.
    /// </summary>
    public const string Up = "M5 12L12 5L19 12M5 20L12 13L19 20";
    public const string Check = "M4 13L10 18L20 6";
    public const string Cross = "M5 5L19 19M19 5L5 19";
    public const string Pencil = "M3 21L4 15L16 3L21 8L9 20Z";
    public const string Home = "M2 12L12 3L22 12M5 10V21H10V15H14V21H19V10";
    public const string Garage = "M2 21V9L12 3L22 9V21M7 21V12H17V21M7 16.5H17";
    public const string Spray = "M5 22V12Q5 8 9.5 8Q14 8 14 12V22ZM8 7V3H11V7M16 4H16.2M20 2H20.2M20 7H20.2";
    public const string Flag = "M5 22V3M5 4Q9 1.5 12.5 4T20 4V14Q16 16.5 12.5 14T5 14";
    public const string Endless = "M12 12C9 6 1.5 6 1.5 12S9 18 12 12S22.5 6 22.5 12S15 18 12 12Z";
    public const string Siren = "M6 18V14A6 6 0 0 1 18 14V18M3 21H21M12 1.5V4M3 5L5 7M21 5L19 7";
    public const string Versus = "M2 5L9 12L2 19M22 5L15 12L22 19";
    /// <summary>
    /// The circle is two half arcs, (12,6) to (12,22) and back, because an SVG arc whose ends
    /// coincide draws nothing.
    /// </summary>
    public const string Stopwatch = "M12 6A8 8 0 1 0 12 22A8 8 0 1 0 12 6M9 2H15M12 14L15 11";
    public const string Lanes = "M7 3L2 21M17 3L22 21M12 3V6M12 10.5V13.5M12 18V21";
    public const string Gauge = "M4 20A10 10 0 1 1 20 20M12 14L16.5 9";
    public const string Steering = "M12 2A10 10 0 1 0 12 22A10 10 0 1 0 12 2M3 11Q12 8 21 11M12 10V22";
    public const string Bolt = "M14 2L4 14H11L10 22L20 10H13Z";
    /// <summary>
    /// The control points at y -1 lie off the grid, but the curves only lean toward them: the bow
    /// peaks near y 3.7.
    /// </summary>
    public const string Gift = "M3 8H21V12H3ZM5 12V21H19V12M12 8V21M12 8C5 8 7 -1 12 7C17 -1 19 8 12 8";
    public const string Video = "M5 4H19Q22 4 22 7V17Q22 20 19 20H5Q2 20 2 17V7Q2 4 5 4ZM10.5 9.5L14.5 12L10.5 14.5Z";
    public const string Star = "M12 2L15 8.6L22 9.4L16.8 14.3L18.2 21.3L12 17.8L5.8 21.3L7.2 14.3L2 9.4L9 8.6Z";
    public const string Speaker = "M3 9H7L13 4V20L7 15H3ZM16 8.5Q19 12 16 15.5M18.5 6Q23 12 18.5 18";
    public const string Music = "M9 18V5L20 3V16M9 18A3 3 0 1 1 3 18A3 3 0 1 1 9 18M20 16A3 3 0 1 1 14 16A3 3 0 1 1 20 16";
    public const string Gamepad = "M7 7H17Q22 7 22 13V15Q22 19 19 19Q17 19 15.5 16H8.5Q7 19 5 19Q2 19 2 15V13Q2 7 7 7ZM7 10V14M5 12H9M15.5 11H15.7M18 13H18.2";
    public const string Sparkle = "M12 2L14 10L22 12L14 14L12 22L10 14L2 12L10 10Z";
    public const string Sun = "M12 7A5 5 0 1 0 12 17A5 5 0 1 0 12 7M12 1V3M12 21V23M1 12H3M21 12H23M4 4L5.5 5.5M18.5 18.5L20 20M4 20L5.5 18.5M18.5 5.5L20 4";
    public const string Eye = "M1.5 12Q12 1 22.5 12Q12 23 1.5 12ZM12 9A3 3 0 1 0 12 15A3 3 0 1 0 12 9";
    /// <summary>
    /// The large-arc flag takes the long way round below, leaving the gap at the top for the stem.
    /// </summary>
    public const string Power = "M12 2V11M6.5 5.5A8.5 8.5 0 1 0 17.5 5.5";
    public const string Coin = "M12 2A10 10 0 1 0 12 22A10 10 0 1 0 12 2M12 6.5L13.6 10H17.2L14.3 12.2L15.4 15.8L12 13.6L8.6 15.8L9.7 12.2L6.8 10H10.4Z";
    public const string Gem = "M6 3H18L22 9L12 21L2 9ZM2 9H22M8 9L12 21L16 9M9 3L8 9M15 3L16 9";

    /// <summary>Of the grid's 24 units.</summary>
    private const float StrokeWidth = 2.5f;

    private const int Texels = 96;

    /// <summary>
    /// Keyed by the whole path text, and entries are never removed.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>The icon as a picture that an image of any size can show.</summary>
    public static Sprite Sprite(string icon)
    {
        if (Made.TryGetValue(icon, out var made))
            return made;

        // Math.Min keeps the range valid for a path shorter than 12 characters.
        var texture = Texture.Painted($"icon {icon[..Math.Min(icon.Length, 12)]}", Texels, Texels, canvas =>
        {
            // Strokes reach past the grid's edge, so the grid is drawn a little inside the picture.
            const float Inset = 2f;
            // 96 / 28 gives about 3.43 texels a unit, so the grid starts about 6.9 texels in.
            float scale = Texels / (24f + 2f * Inset);
            canvas.Path(icon, Inset * scale, Inset * scale, scale, Paints.Stroke(SKColors.White, StrokeWidth));
        });
        // The picture spans 28 units, not 24, so it measures 36 × 28 / 24 = 42 canvas units and
        // its grid exactly IconSize.
        return Made[icon] = new Sprite(texture) { Density = Texels / (Measures.IconSize * 28f / 24f) };
    }
}
