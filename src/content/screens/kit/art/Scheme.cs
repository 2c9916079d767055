/*
 * Holds the palettes that posters are painted from, each built afresh on reading and compared by
 * value. The colours are ARGB numbers passed by position, so the compiler can't catch two that are
 * swapped.
 */
namespace ClosePass.Content;

/// <summary>The four colours of a poster: the top of the sky, its middle, the horizon and the land.</summary>
public readonly record struct Scheme(uint Zenith, uint Sky, uint Horizon, uint Land)
{
    /// <summary>
    /// Like the other schemes, it is fully opaque; a painter that wants a fainter colour lowers the
    /// alpha itself, as the far skyline does.
    /// </summary>
    public static Scheme Sunset => new(0xFF5A2EA6, 0xFFF0508C, 0xFFFFC26A, 0xFF3C1C64);

    public static Scheme Lagoon => new(0xFF1C2C9C, 0xFF1C8CE8, 0xFF8AF4F0, 0xFF14286C);

    public static Scheme Pursuit => new(0xFF0C0C3C, 0xFF2C2494, 0xFF8A4CE0, 0xFF120E3C);

    public static Scheme Ember => new(0xFF8A1C58, 0xFFF0542C, 0xFFFFD050, 0xFF48163C);

    public static Scheme Jade => new(0xFF0C4468, 0xFF14A890, 0xFFC8F890, 0xFF0C3448);

    public static Scheme Orchid => new(0xFF30188C, 0xFF9A3CF0, 0xFFFFA0E0, 0xFF28145C);

    public static Scheme Dusk => new(0xFF2A2078, 0xFF5238C0, 0xFFA070E8, 0xFF201858);

    public static Scheme Siren => new(0xFF5C0C40, 0xFFE0204C, 0xFFFF8A78, 0xFF380C34);

    public static Scheme Gold => new(0xFFC04C10, 0xFFFFA01E, 0xFFFFF08A, 0xFF5C2414);

    public static Scheme Snow => new(0xFF3C5CA8, 0xFF8CB8F0, 0xFFF0F8FF, 0xFF4C6494);
}
