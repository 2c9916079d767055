using System.Runtime.InteropServices;

namespace ClosePass.Engine;

[StructLayout(LayoutKind.Sequential)]
internal readonly struct QuadCorner(Vector3 position, Vector2 uv, uint color)
{
    public readonly Vector3 Position = position;
    public readonly Vector2 Uv = uv;

    /// <summary>Packed and premultiplied; an alpha of 0 adds light.</summary>
    public readonly uint Color = color;
}

/// <summary>Collects quads in world space, four corners each, as one eye sees them.</summary>
internal sealed class QuadBatch
{
    private readonly List<QuadCorner> corners = [];
    private Color materialColor;
    private bool covers;

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Studio;

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public void Begin(Vector3 eye, Vector3 right, Vector3 up, Atmosphere atmosphere)
    {
        (Eye, Right, Up, Atmosphere) = (eye, right, up, atmosphere);
        corners.Clear();
    }

    public void Add(QuadRenderer renderer)
    {
        var material = renderer.Material;
        materialColor = material.Color + material.Emission.WithAlpha(0f);
        covers = material.Shading == Shading.Blended;
        renderer.Write(this);
    }

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="up">From the centre to the middle of the top edge.</param>
    public void Quad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        Edge(centre - right - up, centre + right - up, 1f, color);
        Edge(centre - right + up, centre + right + up, 0f, color);
    }

    /// <summary>Half a quad: two edges make one.</summary>
    public void Edge(Vector3 left, Vector3 right, float v, Color color)
    {
        color *= materialColor;
        uint packed = (color * color.A).WithAlpha(covers ? color.A : 0f).Pack();
        corners.Add(new QuadCorner(left, new Vector2(0f, v), packed));
        corners.Add(new QuadCorner(right, new Vector2(1f, v), packed));
    }
}
