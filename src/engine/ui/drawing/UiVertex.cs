using System.Runtime.InteropServices;

namespace ClosePass.Engine;

/// <summary>
/// A corner of an interface triangle. A picture's pixel is its texel times <see cref="Color"/>. A glyph's texel holds
/// a distance in its alpha, and the pixel is <see cref="Color"/> times
/// <c>clamp((alpha - Edge) * Sharpness + 0.5, 0, 1)</c>, sampled without mipmaps.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex
{
    /// <summary>In pixels from the screen's bottom left corner.</summary>
    public Vector2 Position;

    /// <summary>(0, 0) is the texture's top left corner.</summary>
    public Vector2 Uv;

    /// <summary>From <see cref="Engine.Color.Pack"/>; alpha is not premultiplied.</summary>
    public uint Color;

    /// <summary>The distance at which a glyph's outline lies.</summary>
    public float Edge;

    /// <summary>Above 0 for a glyph, 0 for a picture.</summary>
    public float Sharpness;
}
