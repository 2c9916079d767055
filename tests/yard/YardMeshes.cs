/*
 * Describes the parts of a trailer as boxes and a cylinder, each handed to MeshBuilder.Lazy with a
 * name and a function that adds its shapes.
 */
namespace ClosePass.Yard;

/// <summary>The plain shapes of the yard's props.</summary>
internal static class YardMeshes
{
    public static Mesh Deck { get; } = MeshBuilder.Lazy("yard trailer deck", mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(1.9f, 0.5f, 4f), new Surface(0x3A4A6A, Gloss: 0.4f, Alpha: 1f));
        // This board and the bar after it both lie towards +Z, which sets that end apart from the
        // other.
        mesh.Box(new Vector3(0f, 0.45f, 1.9f), new Vector3(1.9f, 0.4f, 0.1f), new Surface(0xE0A030, Alpha: 1f));
        mesh.Box(new Vector3(0f, -0.1f, 2.4f), new Vector3(0.15f, 0.12f, 1.1f), new Surface(0x222222, Alpha: 1f));
    });

    /// <summary>
    /// One mesh holds both legs, 0.6 to either side of its origin.
    /// </summary>
    public static Mesh Leg { get; } = MeshBuilder.Lazy("yard trailer leg", mesh =>
    {
        mesh.Box(new Vector3(-0.6f, 0f, 0f), new Vector3(0.08f, 0.6f, 0.08f), new Surface(0x888888, Alpha: 1f));
        mesh.Box(new Vector3(0.6f, 0f, 0f), new Vector3(0.08f, 0.6f, 0.08f), new Surface(0x888888, Alpha: 1f));
    });

    /// <summary>
    /// The axis runs along X with the origin at its middle, so the tyre is 0.24 wide and rolls when
    /// turned about X.
    /// </summary>
    public static Mesh Tyre { get; } = MeshBuilder.Lazy("yard trailer tyre", mesh =>
        mesh.Cylinder(new Vector3(-0.12f, 0f, 0f), new Vector3(0.12f, 0f, 0f), 0.35f, 0.35f, new Surface(0x1C1C1C, Alpha: 1f), sides: 16));
}
