/*
 * Gathers vertices and triangle indices in two growing lists and hands them out as mesh data.
 * Shapes end in Add and the indexed Triangle, which picks the winding, or in Append, which takes
 * over finished data. Transformed, Placed and Mirrored note the lengths of both lists, run the
 * caller's model, then rework only what was added since. A model run that way must therefore not
 * index vertices that were there before.
 */
namespace ClosePass.Content;

/// <summary>
/// Collects triangles from simple shapes. Winding follows the normals, so callers never think about vertex order.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float NegligibleAreaSquared = 1e-16f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>A mesh that is modelled on first use.</summary>
    public static Mesh Lazy(string name, Action<MeshBuilder> model) => new(name, () => Model(model));

    public static MeshData Model(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public MeshData Build() => new([.. vertices], [.. indices]);

    /// <returns>The vertex's index.</returns>
    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // The cross product's length is twice the area, so this drops triangles under 5e-9 in
        // area, such as those at a blob's poles. Their vertices stay, which keeps the indices
        // already given out valid.
        if (face.LengthSquared() < NegligibleAreaSquared)
            return;

        // A face that points against the sum of its corners' normals gets its last two corners
        // swapped.
        bool isReversed = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) < 0f;
        indices.AddRange(a, isReversed ? c : b, isReversed ? b : c);
    }

    public void Triangle(Vertex a, Vertex b, Vertex c) => Triangle(Add(a), Add(b), Add(c));

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d) => Quad(Add(a), Add(b), Add(c), Add(d));

    public void Append(MeshData other)
    {
        int offset = vertices.Count;
        vertices.AddRange(other.Vertices);
        // Indices count from the start of their own data: 0 becomes 8 when eight vertices are
        // already here.
        foreach (int index in other.Indices)
            indices.Add(index + offset);
    }

    public void Append(MeshData other, Matrix4x4 transform) => Transformed(transform, () => Append(other));

    /// <summary>Whatever <paramref name="model"/> adds is moved, turned and scaled. Calls may nest.</summary>
    public void Transformed(Matrix4x4 transform, Action model)
    {
        int firstVertex = vertices.Count;
        int firstIndex = indices.Count;
        model();
        // A nested transform has already been applied by now, so the outer one acts on its result.
        Transform(transform, firstVertex, firstIndex);
    }

    /// <param name="eulerAngles">In degrees.</param>
    public void Placed(Vector3 position, Vector3 eulerAngles, Action model)
    {
        var transform = Matrix4x4.CreateFromQuaternion(Rotations.Euler(eulerAngles));
        transform.Translation = position;
        Transformed(transform, model);
    }

    public void Placed(Vector3 position, Action model) => Transformed(Matrix4x4.CreateTranslation(position), model);

    /// <summary>Adds what <paramref name="model"/> adds, and its mirror image across x = 0.</summary>
    public void Mirrored(Action model)
    {
        int firstVertex = vertices.Count;
        int firstIndex = indices.Count;
        model();
        int vertexCount = vertices.Count - firstVertex;
        int indexEnd = indices.Count;
        vertices.AddRange(vertices[firstVertex..]);
        // The end is fixed beforehand because the loop lengthens the list it reads.
        for (int i = firstIndex; i < indexEnd; i++)
            indices.Add(indices[i] + vertexCount);

        Transform(Matrix4x4.CreateScale(-1f, 1f, 1f), firstVertex + vertexCount, indexEnd);
    }

    private void Transform(Matrix4x4 transform, int firstVertex, int firstIndex)
    {
        // Normals need the inverse transpose to stay square to a surface that is scaled unevenly,
        // so the transform must have an inverse: no axis may be scaled to 0.
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = firstVertex; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            vertex.Position = Vector3.Transform(vertex.Position, transform);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized();
            vertices[i] = vertex;
        }

        if (transform.GetDeterminant() >= 0f)
            return;

        // A negative determinant means a mirror image, which turns each triangle inside out;
        // swapping two corners turns it back.
        for (int i = firstIndex; i < indices.Count; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }
}
