using System.Runtime.InteropServices;

namespace ClosePass.Engine;

/// <summary>A corner in an element's own space.</summary>
public record struct UiPoint(Vector2 Position, Vector2 Uv, Color Color)
{
    public Vector2 Position = Position;
    public Vector2 Uv = Uv;
    public Color Color = Color;

    public static UiPoint Lerp(UiPoint from, UiPoint to, float fraction) =>
        new(
            Vector2.Lerp(from.Position, to.Position, fraction),
            Vector2.Lerp(from.Uv, to.Uv, fraction),
            Color.Lerp(from.Color, to.Color, fraction));
}

/// <summary>
/// A graphic's triangles, three points each. A quad is six points: bottom left, top left, top right, top right,
/// bottom right, bottom left.
/// </summary>
public sealed class UiMesh
{
    public const int PointsPerQuad = 6;

    private readonly List<UiPoint> points = [];

    public Span<UiPoint> Points => CollectionsMarshal.AsSpan(points);

    public int QuadCount => points.Count / PointsPerQuad;

    /// <summary>What the canvas multiplies the borders of sliced sprites by.</summary>
    internal float BorderScale { get; set; } = 1f;

    /// <summary>In a label's mesh, quad n is character n.</summary>
    public Span<UiPoint> Quad(int index) => Points.Slice(index * PointsPerQuad, PointsPerQuad);

    public void Clear() => points.Clear();

    public void AddTriangle(UiPoint a, UiPoint b, UiPoint c) => points.AddRange(a, b, c);

    public void AddQuad(UiPoint bottomLeft, UiPoint topLeft, UiPoint topRight, UiPoint bottomRight) =>
        points.AddRange(bottomLeft, topLeft, topRight, topRight, bottomRight, bottomLeft);

    /// <param name="uv">A part of the texture, counted from its top left corner.</param>
    public void AddQuad(Rect area, Rect uv, Color color) =>
        AddQuad(
            new UiPoint(area.Min, new Vector2(uv.X, uv.Max.Y), color),
            new UiPoint(new Vector2(area.X, area.Max.Y), uv.Min, color),
            new UiPoint(area.Max, new Vector2(uv.Max.X, uv.Y), color),
            new UiPoint(new Vector2(area.Max.X, area.Y), uv.Max, color));

    /// <summary>Cuts away what lies beyond a line through a point, on the side that the direction points to.</summary>
    /// <param name="first">Points before this one are left alone.</param>
    public void Cut(Vector2 through, Vector2 direction, int first = 0)
    {
        int end = points.Count;
        Span<UiPoint> kept = stackalloc UiPoint[4];
        for (int triangle = first; triangle < end; triangle += 3)
        {
            int count = 0;
            for (int corner = 0; corner < 3; corner++)
            {
                var from = points[triangle + corner];
                var to = points[triangle + (corner + 1) % 3];
                float fromBeyond = Vector2.Dot(from.Position - through, direction);
                float toBeyond = Vector2.Dot(to.Position - through, direction);
                if (fromBeyond <= 0f)
                    kept[count++] = from;

                if (fromBeyond * toBeyond < 0f)
                    kept[count++] = UiPoint.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
            }

            for (int i = 2; i < count; i++)
                AddTriangle(kept[0], kept[i - 1], kept[i]);
        }

        points.RemoveRange(first, end - first);
    }
}
