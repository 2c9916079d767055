namespace ClosePass.Content;

// Shapes with flat faces and sharp edges.
public sealed partial class MeshBuilder
{
    private static readonly Vector3[] BoxNormals =
        [Vectors.Right, Vectors.Left, Vectors.Forward, Vectors.Back, Vectors.Up, Vectors.Down];

    /// <summary>The corners go round from the picture's top left, by its top right.</summary>
    /// <param name="facing">Any direction on the side from which the quad is seen.</param>
    /// <param name="uvA">The picture's coordinates at the first corner.</param>
    /// <param name="uvC">The picture's coordinates at the third.</param>
    public void Quad(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing, Surface surface,
        Vector2 uvA = default, Vector2 uvC = default)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        if (!normal.IsFinite())
            return;

        normal *= Maths.Sign(Vector3.Dot(normal, facing));
        Quad(
            surface.At(a, normal, uvA),
            surface.At(b, normal, new Vector2(uvC.X, uvA.Y)),
            surface.At(c, normal, uvC),
            surface.At(d, normal, new Vector2(uvA.X, uvC.Y)));
    }

    /// <summary>A rectangle that shows the whole picture to someone for whom right and up are as given.</summary>
    public void Panel(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Surface surface) =>
        Panel(centre, halfRight, halfUp, surface, Vector2.Zero, Vector2.One);

    public void Panel(
        Vector3 centre, Vector3 halfRight, Vector3 halfUp, Surface surface, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var top = centre + halfUp;
        var bottom = centre - halfUp;
        var facing = Vector3.Cross(halfUp, halfRight);
        Quad(
            top - halfRight, top + halfRight, bottom + halfRight, bottom - halfRight, facing, surface,
            uvTopLeft, uvBottomRight);
    }

    public void Box(Vector3 centre, Vector3 size, Surface surface)
    {
        var half = size / 2f;
        foreach (var normal in BoxNormals)
        {
            var up = normal.Y == 0f ? Vectors.Up : Vectors.Forward;
            var right = Vector3.Cross(normal, up);
            Panel(centre + normal * half, right * half, up * half, surface, Vector2.Zero, Vector2.Zero);
        }
    }

    /// <summary>A square-edged bar between two points.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float height, Surface surface)
    {
        var transform = Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from));
        transform.Translation = (from + to) / 2f;
        var size = new Vector3(width, height, Vector3.Distance(from, to));
        Transformed(transform, () => Box(Vector3.Zero, size, surface));
    }

    /// <summary>A flat face with any outline that does not cross itself.</summary>
    public void Polygon(IReadOnlyList<Vector3> outline, Vector3 facing, Surface surface)
    {
        var normal = Outlines.Normal(outline);
        normal *= Maths.Sign(Vector3.Dot(normal, facing));
        int first = vertices.Count;
        foreach (var corner in outline)
            Add(surface.At(corner, normal));

        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
    }

    /// <summary>The closed solid that a flat outline sweeps as it moves by <paramref name="depth"/>.</summary>
    public void Extrude(IReadOnlyList<Vector3> outline, Vector3 depth, Surface surface, Surface? walls = null)
    {
        Polygon(outline, -depth, surface);
        Polygon([.. outline.Select(corner => corner + depth)], depth, surface);
        var normal = Outlines.Normal(outline);
        for (int i = 0; i < outline.Count; i++)
        {
            var from = outline[i];
            var to = outline[(i + 1) % outline.Count];
            Quad(from, to, to + depth, from + depth, Vector3.Cross(to - from, normal), walls ?? surface);
        }
    }
}
