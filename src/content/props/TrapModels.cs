/*
 * Builds the meshes of the traps and of the ramp out of simple shapes in code. Build makes the
 * solid body of a trap kind, Lamps its glowing parts and Halos the light around them. Lamps and
 * Halos both take their positions from LampsOf, so a halo sits on its lamp, but those positions
 * are fixed numbers that have to be moved by hand when a body changes. A kind without a case of
 * its own gets the water barriers, in Build and in LampsOf alike. Ramp stands apart: it takes its
 * size from PropLooks and puts body and glow into one mesh.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>
/// Traps that read from afar: loud stripes and orange, and lamps that flash. The lamps are a mesh of their own so
/// that they can flash without the body.
/// </summary>
internal static class TrapModels
{
    private static readonly Surface Red = new(0xE2302C);
    private static readonly Surface White = new(0xF4F0EC);
    private static readonly Surface Orange = new(0xFF7A1E);
    private static readonly Surface Steel = new(0x58607A);
    private static readonly Surface Dark = new(0x24242C);

    public static void Build(MeshBuilder mesh, TrapKind kind)
    {
        switch (kind)
        {
            case TrapKind.Roadblock:
                Roadblock(mesh);
                break;
            case TrapKind.Cones:
                Cones(mesh);
                break;
            case TrapKind.Barrels:
                Barrels(mesh);
                break;
            default:
                WaterBarriers(mesh);
                break;
        }
    }

    /// <summary>Where the flashing lamps of each kind are.</summary>
    private static Vector3[] LampsOf(TrapKind kind) => kind switch
    {
        TrapKind.Roadblock => [Vec(-1.2f, 1.92f, -0.05f), Vec(1.2f, 1.92f, -0.05f)],
        TrapKind.Cones => [Vec(-0.7f, 1.9f, 0.38f), Vec(0f, 1.9f, 0.38f), Vec(0.7f, 1.9f, 0.38f)],
        TrapKind.Barrels => [Vec(0f, 1.18f, 0f)],
        _ => [Vec(-0.95f, 1.02f, 0f), Vec(0.95f, 1.02f, 0f)],
    };

    /// <summary>
    /// Fills a mesh separate from the one Build fills, in the same coordinates, so the two must be
    /// placed at the same origin to fit together.
    /// </summary>
    public static void Lamps(MeshBuilder mesh, TrapKind kind)
    {
        foreach (var lamp in LampsOf(kind))
            mesh.Blob(lamp, new Vector3(0.1f), new Surface(0xFFB42E, Glow: 1f), 1f, 4);

        // The cones' board carries chevrons besides its three round lamps. They are not in
        // LampsOf, so Halos draws no halo for them.
        if (kind == TrapKind.Cones)
            ArrowLamps(mesh);
    }

    /// <summary>
    /// Each halo is 1.6 across against a lamp blob of 0.1, and is centred on the same point.
    /// </summary>
    public static MeshData Halos(TrapKind kind)
    {
        var halos = new HaloBuilder();
        foreach (var lamp in LampsOf(kind))
            halos.Add(lamp, new Vector2(1.6f), 0xFFA01E, 0.9f);

        return halos.Build();
    }

    // Two striped boards on A-frames, tall enough to stand out over traffic.
    private static void Roadblock(MeshBuilder mesh)
    {
        foreach (int side in Sides)
        {
            // Each A-frame is two legs whose feet stand 0.45 before and behind the middle and
            // which meet at height 1.85. The lamps at 1.92 rest just above that point.
            float x = side * 1.2f;
            mesh.Beam(Vec(x, 0, -0.45f), Vec(x, 1.85f, 0), 0.08f, 0.08f, Steel);
            mesh.Beam(Vec(x, 0, 0.45f), Vec(x, 1.85f, 0), 0.08f, 0.08f, Steel);
        }

        // The cast gives the collection expression the target type it needs to stand in a foreach.
        foreach (float height in (ReadOnlySpan<float>)[0.85f, 1.5f])
        {
            const int Stripes = 8;
            for (int stripe = 0; stripe < Stripes; stripe++)
            {
                // Half a stripe is added because a box is placed by its middle. Stripes are 2.8 /
                // 8 = 0.35 wide, so the first is centred at -1.225 and the last at 1.225, and
                // together they fill -1.4 to 1.4.
                float x = -1.4f + (stripe + 0.5f) * 2.8f / Stripes;
                mesh.Box(Vec(x, height, -0.08f), Vec(2.8f / Stripes, 0.36f, 0.06f), stripe % 2 == 0 ? Red : White);
            }
        }

        // The rail is 2.5 long, so it reaches just past both frames at -1.2 and 1.2 and ties their
        // tops together.
        mesh.Box(Vec(0, 1.85f, -0.02f), Vec(2.5f, 0.05f, 0.05f), Steel);
    }

    // Five cones across the lane, with an arrow board on a trailer behind them.
    private static void Cones(MeshBuilder mesh)
    {
        for (int i = 0; i < 5; i++)
        {
            // The feet stand at x -1.2, -0.6, 0, 0.6 and 1.2, in front of the trailer, whose box
            // begins at z -0.1.
            var foot = Vec(-1.2f + i * 0.6f, 0, -0.4f);
            mesh.Box(foot + Vec(0, 0.025f, 0), Vec(0.42f, 0.05f, 0.42f), Orange);
            // Profile pairs are radius, then height above the start. The last pair steps inwards
            // at the same height, 0.11 to 0.09, which closes the ledge where the narrower white
            // collar begins. Each section starts where the one below ends: 0.05 + 0.3 = 0.35, then
            // 0.35 + 0.15 = 0.5.
            mesh.Lathe(foot + Vec(0, 0.05f, 0), Vectors.Up, 10, Orange, (0f, 0f), (0.17f, 0f), (0.11f, 0.3f),
                (0.09f, 0.3f));
            mesh.Lathe(foot + Vec(0, 0.35f, 0), Vectors.Up, 10, White, (0.09f, 0f), (0.06f, 0.15f), (0.05f, 0.15f));
            mesh.Lathe(foot + Vec(0, 0.5f, 0), Vectors.Up, 10, Orange, (0.05f, 0f), (0f, 0.22f));
        }

        mesh.Box(Vec(0, 0.35f, 0.5f), Vec(1.6f, 0.3f, 1.2f), Dark);
        mesh.Rod(Vec(0, 0.5f, 0.5f), Vec(0, 1.2f, 0.5f), 0.06f, Steel);
        // The board spans heights 1.1 to 2 and its front face is at z 0.4. Lamps and chevrons lie
        // at z 0.38 to show in front of it, so moving the board means moving them too.
        mesh.Box(Vec(0, 1.55f, 0.45f), Vec(2f, 0.9f, 0.1f), Dark);
    }

    // Chevrons of lamps on the arrow board, pointing to the left.
    private static void ArrowLamps(MeshBuilder mesh)
    {
        var amber = new Surface(0xFFB42E, Glow: 1f);
        foreach (float x in (ReadOnlySpan<float>)[-0.55f, 0f, 0.55f])
        {
            // The two strokes of a chevron share the point at x - 0.15, height 1.55, the middle of
            // the board; their open ends lie at x + 0.2.
            mesh.Beam(Vec(x + 0.2f, 1.85f, 0.38f), Vec(x - 0.15f, 1.55f, 0.38f), 0.09f, 0.09f, amber);
            mesh.Beam(Vec(x - 0.15f, 1.55f, 0.38f), Vec(x + 0.2f, 1.25f, 0.38f), 0.09f, 0.09f, amber);
        }
    }

    private static void Barrels(MeshBuilder mesh)
    {
        foreach (float x in (ReadOnlySpan<float>)[-0.95f, 0f, 0.95f])
        {
            for (int band = 0; band < 5; band++)
            {
                float bottom = band * 0.2f;
                var surface = band % 2 == 0 ? Orange : White;
                // A band's top radius is the next band's bottom radius, so the barrel tapers
                // without steps: 0.36 to 0.35, then 0.35 to 0.34, down to 0.31 at height 1.
                mesh.Cylinder(Vec(x, bottom, 0), Vec(x, bottom + 0.2f, 0), 0.36f - band * 0.01f, 0.35f - band * 0.01f,
                    surface, 12);
            }

            mesh.Cylinder(Vec(x, 1f, 0), Vec(x, 1.06f, 0), 0.3f, 0.3f, Dark, 12);
        }

        // Only the middle barrel has a lamp, so only it gets the stub that holds one.
        mesh.Rod(Vec(0, 1.06f, 0), Vec(0, 1.12f, 0), 0.04f, Dark);
    }

    // Jersey blocks of orange and white plastic, side by side.
    private static void WaterBarriers(MeshBuilder mesh)
    {
        for (int i = 0; i < 3; i++)
        {
            // Blocks are 0.92 long and 0.95 apart, which leaves a gap of 0.03 between neighbours.
            float x = -0.95f + i * 0.95f;
            var surface = i % 2 == 0 ? Orange : White;
            // The cross-section of the block's left end, in order around its edge; the extrusion
            // carries it 0.92 along x to the right end.
            Vector3[] outline = [Vec(x - 0.46f, 0, -0.3f), Vec(x - 0.46f, 0, 0.3f), Vec(x - 0.46f, 0.25f, 0.26f),
                Vec(x - 0.46f, 0.95f, 0.12f), Vec(x - 0.46f, 0.95f, -0.12f), Vec(x - 0.46f, 0.25f, -0.26f)];
            mesh.Extrude(outline, Vec(0.92f, 0, 0), surface);
            // At height 0.6 the sloping front is at z -0.19, where the back of this 0.02 thick
            // strip touches it.
            mesh.Box(Vec(x, 0.6f, -0.2f), Vec(0.6f, 0.08f, 0.02f), new Surface(0xFFFFFF, Glow: 0.5f));
        }
    }

    // A wedge with yellow and black bands on its slope and glowing chevrons along its lip.
    public static void Ramp(MeshBuilder mesh)
    {
        var size = PropLooks.RampSize;
        float half = size.X / 2f;
        const int Bands = 8;
        for (int band = 0; band < Bands; band++)
        {
            // The casts matter: whole-number division would make every fraction below 1 zero and
            // flatten the bands.
            float near = band / (float)Bands;
            float far = (band + 1) / (float)Bands;
            // Maps t from 0 at the low front edge to 1 at the high back edge, raising height and
            // depth together, so neighbouring bands share an edge exactly.
            Vector3 At(float x, float t) => Vec(x, size.Y * t, -size.Z / 2f + size.Z * t);
            var surface = new Surface(band % 2 == 0 ? 0xFFB42Eu : 0x202028u);
            mesh.Quad(At(-half, near), At(half, near), At(half, far), At(-half, far), Vec(0, 1, -0.2f), surface);
        }

        var side = new Surface(0x3A3A48);
        foreach (int sign in Sides)
            mesh.Polygon([Vec(sign * half, 0, -size.Z / 2f), Vec(sign * half, 0, size.Z / 2f),
                Vec(sign * half, size.Y, size.Z / 2f)], Vec(sign, 0, 0), side);

        // Closes the high end. The underside gets no face.
        mesh.Quad(Vec(-half, 0, size.Z / 2f), Vec(half, 0, size.Z / 2f), Vec(half, size.Y, size.Z / 2f),
            Vec(-half, size.Y, size.Z / 2f), Vectors.Forward, side);
        var glow = new Surface(0x3EDCFF, Glow: 1f);
        // The strips run up both side edges, 0.05 in from the edge and raised by 0.02 so that the
        // slope does not swallow their middle line.
        foreach (int sign in Sides)
            mesh.Beam(Vec(sign * (half - 0.05f), 0.02f, -size.Z / 2f),
                Vec(sign * (half - 0.05f), size.Y + 0.02f, size.Z / 2f), 0.1f, 0.05f, glow);
    }
}
