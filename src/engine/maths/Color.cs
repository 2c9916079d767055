using System.Globalization;

namespace ClosePass.Engine;

/// <summary>A colour as it appears on screen, each channel from 0 to 1. Alpha is not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => Hex(0xFFEB04);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public static Color operator *(Color color, float factor) => From(color.ToVector4() * factor);

    public static Color operator +(Color a, Color b) => From(a.ToVector4() + b.ToVector4());

    /// <param name="rgb">As 0xRRGGBB.</param>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Each of hue, saturation and value from 0 to 1; the hue wraps.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            float pure = Maths.Clamp01(MathF.Abs(Maths.Repeat(hue + offset, 1f) * 6f - 3f) - 1f);
            return value * Maths.Lerp(1f, pure, saturation);
        }

        return new Color(Channel(0f), Channel(2f / 3f), Channel(1f / 3f));
    }

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        bool isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits);
        color = digits.Length == 8 ? Hex(bits >> 8, (byte)bits / 255f) : Hex(bits);
        return isHex && digits.Length is 6 or 8;
    }

    /// <summary>The fraction is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float fraction) => LerpUnclamped(from, to, Maths.Clamp01(fraction));

    public static Color LerpUnclamped(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), fraction));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>Four bytes in memory order: red first, alpha last.</summary>
    public readonly uint Pack() => ToByte(R) | (ToByte(G) << 8) | (ToByte(B) << 16) | (ToByte(A) << 24);

    /// <summary>"RRGGBBAA" in upper case.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
