namespace ClosePass.Content;

/// <summary>
/// Collects glows that always face the camera: all four corners of each lie at its centre, and each corner's normal is
/// its offset, which the shader turns to face the eye. They are additive and need the halo material.
/// </summary>
public sealed class HaloBuilder
{
    private static readonly Vector2[] Corners = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int Count => vertices.Count / 4;

    /// <param name="size">Width and height in metres.</param>
    /// <param name="strength">From 0 to 1, and a little beyond for a blaze.</param>
    public void Add(Vector3 centre, Vector2 size, uint rgb, float strength)
    {
        int first = vertices.Count;
        foreach (var corner in Corners)
        {
            vertices.Add(new Vertex
            {
                Position = centre,
                Normal = new Vector3(corner * size / 2f, 0f),
                Uv = (corner + Vector2.One) / 2f,
                Color = Color.Hex(rgb, Maths.Clamp01(strength)).Pack(),
                Glow = 1f,
            });
        }

        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public MeshData Build() => new([.. vertices], [.. indices]);
}
