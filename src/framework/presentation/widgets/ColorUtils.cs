/*
 * Converts colours between float channels, four bytes, packed numbers and hex texts. Whatever
 * leaves the float form passes through ToByte, so clamping and rounding are the same for numbers,
 * hex texts and label tags. Parse goes the other way and gives null for a text it cannot read.
 */
namespace Nivra;

/// <summary>A colour as four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);

/// <summary>Colours as numbers and texts. A number is 0xAARRGGBB.</summary>
public static partial class ColorUtils
{
    public static uint ToUInt(this Color color)
    {
        var bytes = ToBytes(color);
        return (uint)((bytes.A << 24) | (bytes.R << 16) | (bytes.G << 8) | bytes.B);
    }

    public static Color32 ToColor32(uint number) => new((byte)(number >> 16), (byte)(number >> 8), (byte)number, (byte)(number >> 24));

    public static Color ToColor(uint number) => Color.Hex(number, (number >> 24) / 255f);

    /// <summary>"#RRGGBB".</summary>
    public static string ToHex(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    /// <inheritdoc cref="ToHex(Color32)"/>
    public static string ToHex(Color color) => ToHex(ToBytes(color));

    public static string GetColorHtml(string text, Color color) => $"<color={ToHex(color)}{ToByte(color.A):X2}>{text}</color>";

    internal static Color? Parse(string text)
    {
        // Without "#", the text is matched, ignoring case, against the public fields of this
        // class; a field that is not a colour gives null.
        if (text is not ['#', .. var digits])
            return Array.Find(typeof(ColorUtils).GetFields(), field => IsNamed(field.Name, text))?.GetValue(null) as Color?;

        // Short forms double each digit: "f80" becomes "ff8800", and "f80c" becomes "ff8800cc".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));

        return Color.TryParse(digits, out var color) ? color : null;
    }

    private static bool IsNamed(string name, string text) => name.Equals(text, StringComparison.OrdinalIgnoreCase);

    private static Color32 ToBytes(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
