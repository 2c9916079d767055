namespace ClosePass.Content;

// Shapes with smooth normals.
public sealed partial class MeshBuilder
{
    public void Sheet(int rows, int columns, Func<int, int, Vector3> pointAt, Surface surface, Vector3? facing = null) =>
        Sheet(rows, columns, pointAt, (_, _) => surface, facing);

    /// <summary>A grid of quads. Its picture runs across the columns and down the rows.</summary>
    /// <param name="pointAt">The corners, by row and column, up to and including the counts.</param>
    /// <param name="surfaceAt">The surface of each quad.</param>
    /// <param name="facing">The side that is seen; without it, the side away from the sheet's own centre.</param>
    public void Sheet(
        int rows, int columns, Func<int, int, Vector3> pointAt, Func<int, int, Surface> surfaceAt, Vector3? facing = null)
    {
        var grid = new PointGrid(rows, columns, pointAt);
        AddGrid(grid, grid.SideFacing(facing), surfaceAt);
    }

    /// <summary>A roundness of 1 is an egg, 0.4 a box with soft edges.</summary>
    public void Blob(Vector3 centre, Vector3 radii, Surface surface, float roundness = 1f, int rings = 6)
    {
        float Squared(float value) =>
            MathF.Abs(value) < 1e-5f ? 0f : MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);

        Vector3 Point(int ring, int slice)
        {
            var (across, height) = MathF.SinCos(MathF.PI * ring / rings);
            var (sin, cos) = MathF.SinCos(MathF.PI * slice / rings);
            var unit = new Vector3(Squared(across) * Squared(cos), Squared(height), Squared(across) * Squared(sin));
            return centre + radii * unit;
        }

        Sheet(rings, rings * 2, Point, surface);
    }

    /// <summary>A circle swept along a path from 0 to 1. The ends are open, unless the radius falls to 0.</summary>
    public void Tube(int segments, int sides, Func<float, Vector3> path, Func<float, float> radius, Surface surface)
    {
        const float Step = 0.005f;
        var rings = new (Vector3 Centre, Vector3 Across, Vector3 Over)[segments + 1];
        var across = Vector3.Zero;
        for (int i = 0; i <= segments; i++)
        {
            float t = i / (float)segments;
            var along = Vector3.Normalize(path(MathF.Min(t + Step, 1f)) - path(MathF.Max(t - Step, 0f)));

            // Each ring starts from the one before, so the tube never twists.
            across = Vectors.ProjectOnPlane(i == 0 ? Rotations.Look(along).Rotate(Vectors.Right) : across, along);
            across = across.Normalized();
            rings[i] = (path(t), across * radius(t), Vector3.Cross(along, across) * radius(t));
        }

        Vector3 Point(int ring, int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            return rings[ring].Centre + rings[ring].Across * cos + rings[ring].Over * sin;
        }

        AddGrid(new PointGrid(segments, sides, Point), side: -1f, (_, _) => surface);
    }

    /// <summary>A straight tube with open ends: a pole, a spoke, a stalk.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Surface surface, int sides = 6) =>
        Tube(1, sides, t => Vector3.Lerp(from, to, t), _ => radius, surface);

    /// <summary>A cylinder or a cone with closed ends.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float fromRadius, float toRadius, Surface surface, int sides = 12)
    {
        float length = Vector3.Distance(from, to);
        Lathe(from, to - from, sides, surface, (0f, 0f), (fromRadius, 0f));
        Lathe(from, to - from, sides, surface, (fromRadius, 0f), (toRadius, length));
        Lathe(from, to - from, sides, surface, (toRadius, length), (0f, length));
    }

    /// <summary>
    /// Turns a profile about an axis. The outside is seen when the profile runs as a pot is thrown: out along the
    /// bottom, up the wall, and in across the top.
    /// </summary>
    public void Lathe(
        Vector3 origin, Vector3 axis, int sides, Surface surface, params (float Radius, float Height)[] profile)
    {
        var turn = Rotations.FromTo(Vectors.Up, axis);
        Vector3 Point(int ring, int side) =>
            origin + turn.Rotate(Shaping.OnCircle(side / (float)sides, profile[ring].Radius, profile[ring].Height));

        AddGrid(new PointGrid(profile.Length - 1, sides, Point), side: -1f, (_, _) => surface);
    }

    private void AddGrid(PointGrid grid, float side, Func<int, int, Surface> surfaceAt)
    {
        // Neighbouring quads share a corner for as long as they are of one surface.
        var corners = new (Surface Surface, int Index)?[grid.Rows + 1, grid.Columns + 1];
        int Corner(int row, int column, Surface surface)
        {
            if (corners[row, column] is { } known && known.Surface == surface)
                return known.Index;

            var uv = new Vector2(column / (float)grid.Columns, row / (float)grid.Rows);
            int index = Add(surface.At(grid.Point(row, column), grid.Normal(row, column) * side, uv));
            corners[row, column] = (surface, index);
            return index;
        }

        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                var surface = surfaceAt(row, column);
                Quad(
                    Corner(row, column, surface),
                    Corner(row + 1, column, surface),
                    Corner(row + 1, column + 1, surface),
                    Corner(row, column + 1, surface));
            }
        }
    }
}
