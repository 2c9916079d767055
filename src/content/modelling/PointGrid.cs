/*
 * Samples a function at the corners of a grid of quads and derives each corner's normal from the
 * quads around it. The constructor does this in a fixed order, points, face normals, then seam, as
 * each step reads what the one before stored. The normals are kept as raw sums and get unit length
 * in the Normal method.
 */
namespace ClosePass.Content;

/// <summary>The corners of a sheet and their normals, which are smooth across a seam where the sheet closes.</summary>
internal sealed class PointGrid
{
    /// <summary>
    /// A distance of about 0.00003, which allows for rounding where a closed curve's ends meet.
    /// </summary>
    private const float SameSpotSquared = 1e-9f;

    private readonly Vector3[,] points;
    private readonly Vector3[,] normals;

    public PointGrid(int rows, int columns, Func<int, int, Vector3> pointAt)
    {
        Rows = rows;
        Columns = columns;
        // Corners outnumber quads by one each way: 2 rows of 3 columns have 3 by 4 corners.
        points = new Vector3[rows + 1, columns + 1];
        normals = new Vector3[rows + 1, columns + 1];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
                points[row, column] = pointAt(row, column);
        }

        GatherNormals();
        JoinSeam();
    }

    public int Rows { get; }

    public int Columns { get; }

    public Vector3 Point(int row, int column) => points[row, column];

    /// <summary>Along the cross product of the direction of rising rows and that of rising columns.</summary>
    public Vector3 Normal(int row, int column) => normals[row, column].Normalized();

    /// <summary>The factor, 1 or -1, that turns the normals towards a direction, or else away from the centre.</summary>
    public float SideFacing(Vector3? direction)
    {
        var centre = Vector3.Zero;
        foreach (var point in points)
            centre += point / points.Length;

        float agreement = 0f;
        for (int row = 0; row < Rows; row++)
        {
            // Face is not normalised here, so large quads weigh more than small ones.
            for (int column = 0; column < Columns; column++)
                agreement += Vector3.Dot(Face(row, column), direction ?? points[row, column] - centre);
        }

        return Maths.Sign(agreement);
    }

    /// <summary>
    /// Crosses the quad's diagonals; the result still points the right way where one edge has
    /// shrunk to a point.
    /// </summary>
    private Vector3 Face(int row, int column) =>
        Vector3.Cross(points[row + 1, column + 1] - points[row, column], points[row, column + 1] - points[row + 1, column]);

    private void GatherNormals()
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var normal = Vector3.Normalize(Face(row, column));
                // A quad without area gives NaN, which would spoil the sums of its four corners.
                if (!normal.IsFinite())
                    continue;

                normals[row, column] += normal;
                normals[row + 1, column] += normal;
                normals[row, column + 1] += normal;
                normals[row + 1, column + 1] += normal;
            }
        }
    }

    private void JoinSeam()
    {
        for (int row = 0; row <= Rows; row++)
        {
            // Both ends get the same total, so no crease shows where they meet.
            if (Vector3.DistanceSquared(points[row, 0], points[row, Columns]) < SameSpotSquared)
                normals[row, 0] = normals[row, Columns] += normals[row, 0];
        }
    }
}
