/*
 * Adds the shapes of the three pick-ups to a MeshBuilder that the caller provides. Coin and Nitro
 * stack round bodies and put an extruded emblem on both sides, so that it shows from front and
 * back as the model turns. Gem is put together from single triangles through Facet, which works
 * out their normals.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>Coins, gems and nitro bottles, centred on their own origin. They shine a little by themselves.</summary>
internal static class PickupModels
{
    public static void Coin(MeshBuilder mesh)
    {
        var gold = new Surface(0xFFB41E, Glow: 0.3f);
        var rim = new Surface(0xFFD65A, Glow: 0.45f);
        mesh.Cylinder(Vec(0, 0, -0.07f), Vec(0, 0, 0.07f), 0.5f, 0.5f, rim, 24);
        // Ten points at alternating radii make a five-pointed star. OnCircle yields a level
        // circle, so its z becomes y to stand the star upright with one tip at the top.
        var star = Enumerable.Range(0, 10)
            .Select(i => OnCircle(i / 10f, i % 2 == 0 ? 0.3f : 0.13f))
            .Select(point => Vec(point.X, point.Z, 0))
            .ToArray();
        foreach (int face in Sides)
        {
            mesh.Cylinder(Vec(0, 0, face * 0.07f), Vec(0, 0, face * 0.085f), 0.4f, 0.4f, gold, 24);
            // Starts on the gold disc's outer surface and grows outwards, as the sign of face also
            // turns the direction.
            mesh.Extrude([.. star.Select(point => point + Vec(0, 0, face * 0.085f))], Vec(0, 0, face * 0.03f), rim);
        }
    }

    public static void Gem(MeshBuilder mesh)
    {
        const int Facets = 6;
        var top = Vec(0, 0.18f, 0);
        var table = Enumerable.Range(0, Facets).Select(i => OnCircle(i / (float)Facets, 0.22f, 0.18f)).ToArray();
        // Turned by half a facet against the table, so each girdle corner sits between two table
        // corners and the side closes with triangles.
        var girdle = Enumerable.Range(0, Facets).Select(i => OnCircle((i + 0.5f) / Facets, 0.4f, 0.05f)).ToArray();
        var point = Vec(0, -0.45f, 0);
        for (int i = 0; i < Facets; i++)
        {
            // Wraps round, so the last facet joins the first. With an even number of facets, the
            // alternating colours also meet correctly there.
            int next = (i + 1) % Facets;
            Facet(mesh, [top, table[i], table[next]], 0xFF6AB0);
            Facet(mesh, [table[i], girdle[i], table[next]], i % 2 == 0 ? 0xFF3D8Au : 0xC23DFF);
            Facet(mesh, [table[next], girdle[i], girdle[next]], i % 2 == 0 ? 0xD02C7Au : 0xFF5AA0);
            Facet(mesh, [girdle[i], point, girdle[next]], i % 2 == 0 ? 0x8A2DD8u : 0xB02E88);
        }
    }

    // Flat faces catch the light one at a time as the gem turns.
    private static void Facet(MeshBuilder mesh, Vector3[] corners, uint rgb)
    {
        var surface = new Surface(rgb, Glow: 0.35f);
        var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var centre = (corners[0] + corners[1] + corners[2]) / 3f;
        // Turns the normal away from the point (0, -0.05, 0) inside the gem, so the order of the
        // corners doesn't decide its direction. This relies on the gem being convex around that
        // point.
        normal *= Maths.Sign(Vector3.Dot(normal, centre + Vec(0, 0.05f, 0)));
        mesh.Triangle(surface.At(corners[0], normal), surface.At(corners[1], normal), surface.At(corners[2], normal));
    }

    public static void Nitro(MeshBuilder mesh)
    {
        var glass = new Surface(0x1C48E0, Glow: 0.3f);
        var band = new Surface(0x3EDCFF, Glow: 0.8f);
        var metal = new Surface(0xD8DCE8, Glow: 0.2f);
        // Pairs of radius and height above the base. Radius 0 at both ends closes the glass, and
        // the last height, 0.78, ends at y = 0.33, where the metal cap begins.
        mesh.Lathe(Vec(0, -0.45f, 0), Vectors.Up, 14, glass, (0f, 0f), (0.22f, 0f), (0.24f, 0.05f), (0.24f, 0.6f),
            (0.16f, 0.72f), (0.08f, 0.78f), (0f, 0.78f));
        mesh.Cylinder(Vec(0, -0.2f, 0), Vec(0, 0.05f, 0), 0.25f, 0.25f, band, 14);
        mesh.Cylinder(Vec(0, 0.33f, 0), Vec(0, 0.45f, 0), 0.1f, 0.1f, metal, 10);
        var bolt = new[] { Vec(0.04f, 0.12f, 0), Vec(-0.1f, -0.04f, 0), Vec(-0.01f, -0.04f, 0),
            Vec(-0.05f, -0.16f, 0), Vec(0.1f, 0.01f, 0), Vec(0.01f, 0.01f, 0) };
        // Begins at the band's radius of 0.25, so the bolt lies on the band and not inside the
        // glass.
        foreach (int face in Sides)
            mesh.Extrude([.. bolt.Select(corner => corner + Vec(0, -0.08f, face * 0.25f))], Vec(0, 0, face * 0.02f),
                new Surface(0xFFFFFF, Glow: 0.9f));
    }
}
