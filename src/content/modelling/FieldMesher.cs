namespace ClosePass.Content;

/// <summary>
/// Surface nets: one vertex in every cell of a grid that the field's skin crosses, and one quad for every crossed edge.
/// </summary>
internal sealed class FieldMesher
{
    /// <summary>A field may grow this much faster than the true distance before samples are wrongly skipped.</summary>
    private const float SteepestSlope = 1.6f;

    private const float GradientStep = 0.006f;
    private const int Margin = 2;

    private readonly Func<Vector3, float> distance;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int[] counts;
    private readonly int[] strides;
    private readonly float[] samples;

    public FieldMesher(Func<Vector3, float> distance, Bounds bounds, float cell)
    {
        this.distance = distance;
        this.cell = cell;

        // A layer of cells lies on each middle plane, so a symmetric shape gets a symmetric mesh.
        counts = [.. Enumerable.Range(0, 3).Select(axis => 2 * (Maths.CeilToInt(bounds.Extents[axis] / cell) + Margin))];
        strides = [counts[1] * counts[2], counts[2], 1];
        origin = bounds.Center - (new Vector3(counts[0], counts[1], counts[2]) - Vector3.One) * cell / 2f;
        samples = new float[counts[0] * strides[0]];
    }

    /// <summary>The direction in which a field rises, from four samples at the corners of a tetrahedron.</summary>
    public static Vector3 Gradient(Func<Vector3, float> field, Vector3 point, float step = GradientStep)
    {
        var sum = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            sum += corner * field(point + corner * step);

        return sum / (4f * step);
    }

    public MeshData Build(Func<Vector3, Vector3, Vertex> makeVertex)
    {
        Parallel.For(0, counts[0] * counts[1], SampleLine);
        List<int> cells = [];
        var quads = FindQuads(cells);
        var vertices = new Vertex[cells.Count];
        Parallel.For(0, cells.Count, i =>
        {
            var point = SkinIn(cells[i]);
            vertices[i] = makeVertex(point, Gradient(distance, point).Normalized());
        });
        return new MeshData(vertices, Split(quads, vertices));
    }

    /// <summary>Cutting each quad along the diagonal whose ends agree most keeps creases straight.</summary>
    private static int[] Split(List<(int A, int B, int C, int D)> quads, Vertex[] vertices)
    {
        List<int> indices = new(quads.Count * 6);
        foreach (var (a, b, c, d) in quads)
        {
            if (Vector3.Dot(vertices[a].Normal, vertices[c].Normal) >= Vector3.Dot(vertices[b].Normal, vertices[d].Normal))
                indices.AddRange(a, b, c, a, c, d);
            else
                indices.AddRange(a, b, d, b, c, d);
        }

        return [.. indices];
    }

    private Vector3 PointOf(int index) =>
        origin + new Vector3(index / strides[0], index / strides[1] % counts[1], index % counts[2]) * cell;

    /// <summary>Far from the skin only the sign matters, so one sample stands for all that it proves to be as far.</summary>
    private void SampleLine(int line)
    {
        int index = line * counts[2];
        int end = index + counts[2];
        while (index < end)
        {
            float value = distance(PointOf(index));
            int run = Math.Clamp((int)(MathF.Abs(value) / (cell * SteepestSlope)), 1, end - index);
            samples.AsSpan(index, run).Fill(value);
            index += run;
        }
    }

    private List<(int A, int B, int C, int D)> FindQuads(List<int> cells)
    {
        List<(int, int, int, int)> quads = [];
        Dictionary<int, int> vertexOfCell = [];
        int VertexIn(int index)
        {
            if (vertexOfCell.TryAdd(index, cells.Count))
                cells.Add(index);

            return vertexOfCell[index];
        }

        int first = strides[0] + strides[1] + 1;
        for (int index = first; index < samples.Length - first; index++)
        {
            bool isInside = samples[index] < 0f;
            for (int axis = 0; axis < 3; axis++)
            {
                if (isInside == samples[index + strides[axis]] < 0f)
                    continue;

                int u = strides[(axis + (isInside ? 1 : 2)) % 3];
                int v = strides[(axis + (isInside ? 2 : 1)) % 3];
                quads.Add((VertexIn(index), VertexIn(index - u), VertexIn(index - u - v), VertexIn(index - v)));
            }
        }

        return quads;
    }

    /// <summary>Starts between the cell's crossed edges and slides onto the true skin.</summary>
    private Vector3 SkinIn(int index)
    {
        var sum = Vector4.Zero;
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            int from = index + (edge & 1) * strides[(axis + 1) % 3] + (edge >> 1 & 1) * strides[(axis + 2) % 3];
            int to = from + strides[axis];
            if (samples[from] < 0f == samples[to] < 0f)
                continue;

            float crossing = samples[from] / (samples[from] - samples[to]);
            sum += new Vector4(Vector3.Lerp(PointOf(from), PointOf(to), crossing), 1f);
        }

        var point = sum.AsVector3() / sum.W;
        var gradient = Gradient(distance, point);
        return point - (gradient * distance(point) / MathF.Max(gradient.LengthSquared(), 0.25f)).ClampLength(cell / 2f);
    }
}
