/*
 * Builds the road's fixed furniture from boxes, tubes, rods and swept profiles, adding it to a
 * mesh or halo builder that the caller owns. Positions across the road are worked out as distances
 * from the middle and multiplied by side, −1 or 1, so one set of numbers serves both verges.
 * Lengthwise, z is local to a piece, and repeated parts are spaced to carry on into the next
 * piece. Lamps and LampGlows share RoadMeasures.Lamps and the two lamp constants, which keeps each
 * halo at its lens. Only Bushes needs the caller's dice; the rest comes out the same for the same
 * arguments.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>What lines every road: its barriers, its lamps and their glows, and the gantries with their signs.</summary>
public static class Scenery
{
    /// <summary>How far a lamp's arm reaches over the road from its post.</summary>
    public const float LampReach = 3f;

    /// <summary>The height of a lamp's lens.</summary>
    public const float LampHeight = 8.35f;

    /// <summary>
    /// Should divide the piece length, because Profile cuts the count down to whole blocks and a
    /// remainder would leave a gap. 120 / 4 gives 30, an even number, so red and white also keep
    /// alternating from piece to piece.
    /// </summary>
    private const float BarrierBlock = 4f;

    public static void Barriers(MeshBuilder mesh, ThemeStyle style, RoadMeasures road)
    {
        foreach (int side in Sides)
        {
            switch (style.Barrier)
            {
                case BarrierStyle.Blocks:
                    Blocks(mesh, side, road.BarrierX);
                    break;
                case BarrierStyle.Concrete:
                    ConcreteWall(mesh, side, road.BarrierX, style);
                    break;
                // Any other barrier style gets the guard rail, with its snow.
                default:
                    GuardRail(mesh, side, road.BarrierX, style);
                    break;
            }
        }
    }

    // Alternating red and white blocks flicker past and sell the speed.
    private static void Blocks(MeshBuilder mesh, int side, float x)
    {
        // Points go from the foot on the road side up and outwards. Four points make three faces;
        // the back is left open. Face 0, the lowest 0.3 m, keeps one grey in all blocks.
        Vector3[] profile = [Vec(x, 0, 0), Vec(x + 0.18f, 0.3f, 0), Vec(x + 0.24f, 0.85f, 0), Vec(x + 0.46f, 0.85f, 0)];
        Profile(mesh, side, profile, (block, face) =>
            new Surface(face == 0 ? 0xB8B0B4u : block % 2 == 0 ? 0xF2ECE8u : 0xE2443Cu));
    }

    private static void ConcreteWall(MeshBuilder mesh, int side, float x, ThemeStyle style)
    {
        Vector3[] profile =
            [Vec(x, 0, 0), Vec(x + 0.08f, 0.1f, 0), Vec(x + 0.2f, 0.38f, 0), Vec(x + 0.3f, 0.82f, 0),
                Vec(x + 0.5f, 0.82f, 0)];
        Profile(mesh, side, profile,
            (block, face) => new Surface(face == 0 ? 0x9A9AA4u : block % 4 == 0 ? 0xC4C2C6u : 0xCFCDD0u));
        // The handrail runs along the middle of the wall's top, which spans x + 0.3 to x + 0.5.
        // Its posts reach from 0.81 to 1.11 m, so they start just inside the wall and end inside
        // the rail.
        var steel = new Surface(style.Steel);
        mesh.Box(Vec(side * (x + 0.4f), 1.12f, RoadMeasures.PieceLength / 2f),
            Vec(0.1f, 0.16f, RoadMeasures.PieceLength), steel);
        // A step that divides 120 keeps the rhythm over the seam: the last post is at 118 and the
        // next piece's first at 121.
        for (float z = 1f; z < RoadMeasures.PieceLength; z += 3f)
            mesh.Box(Vec(side * (x + 0.4f), 0.96f, z), Vec(0.08f, 0.3f, 0.08f), steel);

        for (float z = 2f; z < RoadMeasures.PieceLength; z += 12f)
            mesh.Box(Vec(side * (x + 0.27f), 0.6f, z), Vec(0.04f, 0.12f, 0.2f), new Surface(0xFFB42E, Glow: 0.8f));
    }

    private static void GuardRail(MeshBuilder mesh, int side, float x, ThemeStyle style)
    {
        var steel = new Surface(0xA8B0C0);
        var snow = new Surface(0xF2F6FC);
        const float Length = RoadMeasures.PieceLength;
        mesh.Box(Vec(side * (x + 0.1f), 0.62f, Length / 2f), Vec(0.06f, 0.32f, Length), steel);
        mesh.Box(Vec(side * (x + 0.14f), 0.8f, Length / 2f), Vec(0.14f, 0.05f, Length), snow);
        for (float z = 1f; z < Length; z += 2f)
            mesh.Box(Vec(side * (x + 0.22f), 0.4f, z), Vec(0.12f, 0.8f, 0.1f), new Surface(style.Steel));

        // Ploughed snow heaped against the rail.
        var dice = new Dice(side * 31 + 5);
        // The dice are seeded by side alone, so the heaps lie alike on every piece but differ
        // between left and right.
        for (float z = 0f; z < Length; z += 4.5f)
        {
            var centre = Vec(side * (x + 1.7f + dice.Range(0f, 0.6f)), 0.05f, z + dice.Range(0f, 1.2f));
            mesh.Blob(centre, Vec(dice.Range(1f, 1.4f), dice.Range(0.35f, 0.6f), dice.Range(2.6f, 3.6f)), snow, 1f, 3);
        }
    }

    /// <summary>Sweeps a cross-section along the piece in blocks; the surface is chosen by block and face.</summary>
    private static void Profile(MeshBuilder mesh, int side, Vector3[] profile, Func<int, int, Surface> surfaceAt)
    {
        var along = Vec(0, 0, BarrierBlock);
        for (int block = 0; block < (int)(RoadMeasures.PieceLength / BarrierBlock); block++)
        {
            var start = Vec(0, 0, block * BarrierBlock);
            for (int face = 0; face < profile.Length - 1; face++)
            {
                var low = profile[face] * Vec(side, 1, 1) + start;
                var high = profile[face + 1] * Vec(side, 1, 1) + start;
                // This is the face's slope turned a quarter, pointing to the road and up: a
                // right-hand face going 0.18 out and 0.3 up gets (−0.3, 0.18). It is worked out
                // because mirroring by side reverses the corners' order. Profile points must not
                // step back towards the road, as the absolute value would then tilt it wrongly.
                var facing = Vec(-side * (high.Y - low.Y), MathF.Abs(high.X - low.X), 0);
                mesh.Quad(low, low + along, high + along, high, facing, surfaceAt(block, face));
            }
        }
    }

    public static void Lamps(MeshBuilder mesh, ThemeStyle style, RoadMeasures road)
    {
        var steel = new Surface(style.Steel);
        int count = 0;
        foreach (var (x, side, z) in road.Lamps)
        {
            // The listed x already carries its side's sign; the plain distance lets the arm be
            // measured inwards before mirroring. With four lanes the foot is at 8.7 m and the head
            // at 5.7 m, inside the edge line at 6.4 m.
            float foot = MathF.Abs(x);
            float head = foot - LampReach;
            mesh.Tube(1, 6, t => Vec(side * foot, t * 7f, z), t => Maths.Lerp(0.15f, 0.09f, t), steel);
            // A quarter curve that leaves the post upright at 7 m and arrives level at 8.5 m, 2.55
            // m further in. It stops 0.45 m short of the lamp's middle, where the housing covers
            // its end.
            mesh.Tube(5, 5, t => Vec(side * (foot - (LampReach - 0.45f) * (1f - MathF.Cos(t * MathF.PI / 2f))),
                7f + 1.5f * MathF.Sin(t * MathF.PI / 2f), z), _ => 0.075f, steel);
            mesh.Blob(Vec(side * (head + 0.05f), 8.52f, z), Vec(0.62f, 0.12f, 0.25f), steel, 0.7f, 3);
            mesh.Box(Vec(side * head, LampHeight + 0.04f, z), Vec(0.76f, 0.06f, 0.3f), new Surface(0xFFF0C0, Glow: 1f));
            // Banners alternate between two neon colours, so these themes need at least four
            // entries in Neons.
            if (style.Theme is EThemeScenes.Sunset or EThemeScenes.Night)
                Banner(mesh, side, foot, z, style.Neons[count++ % 2 == 0 ? 3 : 1], style.IsNight);
        }
    }

    private static void Banner(MeshBuilder mesh, int side, float foot, float z, uint color, bool isNight)
    {
        float x = side * (foot + 0.45f);
        mesh.Box(Vec(x, 4.7f, z), Vec(0.04f, 1.6f, 0.6f), new Surface(color, Glow: isNight ? 0.8f : 0.45f));
        for (int stripe = 0; stripe < 3; stripe++)
        {
            var surface = new Surface(0xFFFFFF, Glow: isNight ? 0.8f : 0.5f);
            // Each stripe rests on the banner's road-facing surface, 0.02 m from its middle, and
            // stands out by its own thickness; at the same depth the two would flicker.
            mesh.Box(Vec(x - side * 0.03f, 4.15f + stripe * 0.2f, z), Vec(0.02f, 0.1f - stripe * 0.025f, 0.6f),
                surface);
        }
    }

    /// <summary>The lamps' glows, the brighter and wider the darker the theme is.</summary>
    public static void LampGlows(HaloBuilder halos, ThemeStyle style, RoadMeasures road)
    {
        float darkness = style.Darkness;
        foreach (var (x, side, z) in road.Lamps)
        {
            var lens = Vec(x - side * LampReach, LampHeight - 0.05f, z);
            // A wide halo in the lamp's colour grows with darkness, from 1.1 by 0.8 at 0 to 2.8 by
            // 2.1 at 1. The small, nearly white core below stays the same in every theme.
            halos.Add(lens, new Vector2(Maths.Lerp(1.1f, 2.8f, darkness), Maths.Lerp(0.8f, 2.1f, darkness)),
                style.LampColor, Maths.Lerp(0.6f, 0.95f, darkness));
            halos.Add(lens, new Vector2(0.5f), 0xFFFFF0, 0.9f);
        }
    }

    /// <summary>A steel truss over the whole road, on a post either side.</summary>
    public static void Gantry(MeshBuilder mesh, RoadMeasures road, float z)
    {
        var steel = new Surface(0x77809A);
        float x = road.BarrierX + 1.2f;
        foreach (int side in Sides)
        {
            mesh.Box(Vec(side * x, 4.2f, z), Vec(0.38f, 8.4f, 0.38f), steel);
            // Here side picks the lower or upper chord, at 6.85 and 7.95 m, rather than left or
            // right.
            mesh.Box(Vec(0, 7.4f + side * 0.55f, z), Vec(2f * x, 0.15f, 0.15f), steel);
        }

        // The count is rounded down and the step stretched to fill the span exactly. With four
        // lanes, 17.2 m gives 14 braces of about 1.23 m. Rising and falling by 1.1 m in turn, each
        // begins at the chord where the last one ended.
        int braces = (int)(2f * x / 1.2f);
        for (int brace = 0; brace < braces; brace++)
        {
            float step = 2f * x / braces;
            float rise = brace % 2 == 0 ? 1.1f : -1.1f;
            mesh.Rod(Vec(-x + brace * step, 7.4f - rise / 2f, z), Vec(-x + (brace + 1) * step, 7.4f + rise / 2f, z),
                0.05f, steel, 4);
        }
    }

    /// <summary>A covered footbridge on two piers, its glass lit at night, with stairs down on either side.</summary>
    public static void Footbridge(MeshBuilder mesh, ThemeStyle style, RoadMeasures road, float z)
    {
        float x = road.BarrierX + 2.5f;
        var concrete = new Surface(style.IsNight ? 0x4A4A66u : 0xC8C6CCu);
        var glass = new Surface(style.IsNight ? 0x6A8AE0u : 0x8AB4DCu, Glow: style.IsNight ? 0.55f : 0.15f);
        var trim = new Surface(style.Neons[1], Glow: style.IsNight ? 1f : 0.3f);
        // The underside of the floor, from which all heights are stacked: floor to 7 m, glass to 9
        // m, roof to 9.3 m. Changing one thickness means moving everything above it.
        const float Deck = 6.4f;
        foreach (int side in Sides)
        {
            mesh.Box(Vec(side * x, Deck / 2f, z), Vec(1.2f, Deck, 1.2f), concrete);
            mesh.Beam(Vec(side * (x + 0.8f), 0f, z - 6f), Vec(side * (x + 0.8f), Deck, z - 0.8f), 1.6f, 0.3f, concrete);
        }

        mesh.Box(Vec(0, Deck + 0.3f, z), Vec(2f * x + 1.6f, 0.6f, 3.2f), concrete);
        foreach (int end in Sides)
            mesh.Box(Vec(0, Deck + 1.6f, z + end * 1.5f), Vec(2f * x + 1.2f, 2f, 0.12f), glass);

        mesh.Box(Vec(0, Deck + 2.75f, z), Vec(2f * x + 1.6f, 0.3f, 3.4f), concrete);
        // Set slightly proud of the floor's edge on the low-z side, the one seen when driving
        // towards higher z.
        mesh.Box(Vec(0, Deck + 0.05f, z - 1.62f), Vec(2f * x + 1.6f, 0.1f, 0.06f), trim);
    }

    /// <summary>Low bushes and flowering shrubs along a verge.</summary>
    public static void Bushes(MeshBuilder mesh, int side, float x, Dice dice, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float z = dice.Range(0f, RoadMeasures.PieceLength);
            for (int bush = 0; bush < 3; bush++)
            {
                var centre = Vec(side * (x + dice.Range(-0.5f, 0.6f)), dice.Range(0.3f, 0.7f), z + bush * 0.9f);
                // In each group of three the outer bushes are green; the middle one is pink in
                // even groups and light green in odd ones.
                uint color = bush % 2 == 0 ? 0x3C9448u : i % 2 == 0 ? 0xF070AAu : 0x6CB844u;
                mesh.Blob(centre, new Vector3(dice.Range(0.6f, 0.95f)), new Surface(color), 1f, 5);
            }
        }
    }

    /// <summary>A rail along the top of a sea wall.</summary>
    public static void Promenade(MeshBuilder mesh, ThemeStyle style, int side, float x)
    {
        var rail = new Surface(style.IsNight ? 0x9AA0C0u : 0xF2ECE8u);
        const float Length = RoadMeasures.PieceLength;
        mesh.Box(Vec(side * x, 1.05f, Length / 2f), Vec(0.08f, 0.08f, Length), rail);
        mesh.Box(Vec(side * x, 0.6f, Length / 2f), Vec(0.05f, 0.05f, Length), rail);
        for (float z = 0.5f; z < Length; z += 2.5f)
            mesh.Box(Vec(side * x, 0.55f, z), Vec(0.07f, 1.1f, 0.07f), rail);

        // The wall's top is level with the ground at y = 0 and its road-side edge lies under the
        // rail.
        mesh.Box(Vec(side * (x + 0.6f), -0.6f, Length / 2f), Vec(1.2f, 1.2f, Length), new Surface(0xB0A8A0));
    }
}
