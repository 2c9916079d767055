/*
 * Fills one road piece's vertex-lit mesh with what stands beside and over the road. Build places
 * the barriers and lamps from the style and lane measures, then at most one feature, and then
 * dresses each verge by its own RoadsideKind. The verges are random but seeded, and one Dice runs
 * through all of a verge's steps, so adding, dropping or moving a roll shifts what is placed after
 * it. Glows makes the lamps' halos as separate mesh data. No state is kept between calls.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>What one piece has that the others lack, so that the road does not visibly repeat.</summary>
internal enum PieceFeature
{
    None,
    Gantry,
    Billboard,

    /// <summary>A footbridge over the road, where the road runs through a town.</summary>
    Footbridge,
}

/// <summary>Everything of a piece that is lit per vertex: barriers, lamps, trees, rails and gantries.</summary>
internal static class RoadsideModel
{
    /// <summary>Where along a piece a gantry stands, when it has one.</summary>
    public const float GantryZ = 60f;

    /// <summary>
    /// Each scatter below is spaced to fit this length: 8 palms 15 m apart or 6 palms 20 m apart
    /// both fill 120 m.
    /// </summary>
    private const float Length = RoadMeasures.PieceLength;

    public static void Build(MeshBuilder mesh, ThemeStyle style, RoadMeasures road, int seed, bool near,
        PieceFeature feature)
    {
        Scenery.Barriers(mesh, style, road);
        Scenery.Lamps(mesh, style, road);
        // The features stand midway at z = 60, clear of the lamps at 53 on the left and 68 on the
        // right. A gantry's posts are only 0.1 m nearer the road than the lamp posts, so at a
        // lamp's z the two would run into each other.
        if (feature == PieceFeature.Gantry)
            Scenery.Gantry(mesh, road, GantryZ);

        if (feature == PieceFeature.Billboard)
            Billboards.Posts(mesh, style, road);

        if (feature == PieceFeature.Footbridge)
            Scenery.Footbridge(mesh, style, road, GantryZ);

        foreach (int side in Sides)
        {
            // Seeds three apart keep the verges different: with sides −1 and 1, seed 0 gives −1
            // and 1, seed 1 gives 2 and 4, seed 2 gives 5 and 7.
            var dice = new Dice(seed * 3 + side);
            Side(mesh, style, side < 0 ? style.Left : style.Right, side, road, dice, near);
        }
    }

    /// <summary>
    /// Reads the same road.Lamps as the lamp posts do, so pass the same measures as to Build or the
    /// halos leave their lenses.
    /// </summary>
    public static MeshData Glows(ThemeStyle style, RoadMeasures road)
    {
        var halos = new HaloBuilder();
        Scenery.LampGlows(halos, style, road);
        return halos.Build();
    }

    private static void Side(MeshBuilder mesh, ThemeStyle style, RoadsideKind kind, int side, RoadMeasures road,
        Dice dice, bool near)
    {
        float x = road.BarrierX;
        // A kind without a case here leaves its verge bare.
        switch (kind)
        {
            case RoadsideKind.Beach:
                for (int i = 0; i < 8; i++)
                    Trees.Palm(mesh, Vec(side * (x + dice.Range(2.4f, 4.2f)), 0, i * 15f + dice.Range(0f, 3f)), dice,
                        near);

                if (near)
                    Scenery.Bushes(mesh, side, x + 2.5f, dice, 4);

                // By night a railing runs 6.2 m behind the barrier, beyond the palms at 2.4 to 4.2
                // m; by day umbrellas stand 8 to 14 m out instead.
                if (style.IsNight)
                    Scenery.Promenade(mesh, style, side, x + 6.2f);
                else
                    Umbrellas(mesh, side, x, dice, style);

                break;
            case RoadsideKind.Resort:
                for (int i = 0; i < 8; i++)
                    Trees.Palm(mesh, Vec(side * (x + dice.Range(2.2f, 3.6f)), 0, i * 15f + 7f + dice.Range(0f, 3f)),
                        dice, near);

                if (near)
                    Scenery.Bushes(mesh, side, x + 2f, dice, 6);

                break;
            case RoadsideKind.NightTowers:
                for (int i = 0; i < 6; i++)
                    Trees.Palm(mesh, Vec(side * (x + dice.Range(2.4f, 3.4f)), 0, i * 20f + dice.Range(0f, 4f)), dice,
                        near);

                if (near)
                    Scenery.Bushes(mesh, side, x + 2f, dice, 4);

                break;
            case RoadsideKind.Downtown:
                for (int i = 0; i < 8; i++)
                    Trees.StreetTree(mesh, Vec(side * (x + 3.2f), 0, i * 15f + 4f + dice.Range(0f, 2f)), dice, near);

                break;
            case RoadsideKind.Forest:
                Forest(mesh, side, x, dice, near);
                break;
        }
    }

    private static void Forest(MeshBuilder mesh, int side, float x, Dice dice, bool near)
    {
        // Three belts of pines go back from the barrier, at 3 to 7, 9 to 22 and 26 to 55 m. The
        // further ones are sparser and larger and are built without near detail whatever the
        // caller asks.
        for (float z = dice.Range(2.5f, 5f); z < Length - 2.5f; z += dice.Range(7f, 11f))
            Trees.Pine(mesh, Vec(side * (x + dice.Range(3f, 7f)), 0, z), dice, near);

        for (float z = dice.Range(4.5f, 8f); z < Length - 4.5f; z += dice.Range(9f, 15f))
            Trees.Pine(mesh, Vec(side * (x + dice.Range(9f, 22f)), 0, z), dice, near: false,
                scale: dice.Range(1f, 1.4f));

        for (float z = dice.Range(7f, 12f); z < Length - 7f; z += dice.Range(15f, 24f))
            Trees.Pine(mesh, Vec(side * (x + dice.Range(26f, 55f)), 0, z), dice, near: false,
                scale: dice.Range(1.2f, 1.8f));

        for (int i = 0; i < 4; i++)
            Trees.Drift(mesh, Vec(side * (x + dice.Range(8f, 30f)), -0.2f, dice.Range(8f, Length - 8f)), dice);

        // A long white hill behind the forest; those of neighbouring pieces run into one another.
        var hill = Vec(side * (x + dice.Range(75f, 95f)), -4f, Length / 2f + dice.Range(-4f, 4f));
        mesh.Blob(hill, Vec(dice.Range(30f, 40f), dice.Range(14f, 24f), 54f), new Surface(0xE6EAF4), 1f, 6);
    }

    private static void Umbrellas(MeshBuilder mesh, int side, float x, Dice dice, ThemeStyle style)
    {
        for (int i = 0; i < 4; i++)
        {
            var foot = Vec(side * (x + dice.Range(8f, 14f)), 0, dice.Range(5f, Length - 5f));
            mesh.Rod(foot, foot + Vec(0, 2.3f, 0), 0.04f, new Surface(0xF2ECE8), 4);
            var canopy = new Surface(style.Neons[i % style.Neons.Length]);
            // The canopy runs from a rim at 1.9 m to a tip at 2.45 m, so the pole's top at 2.3 m
            // ends hidden inside it.
            mesh.Lathe(foot + Vec(0, 1.9f, 0), Vectors.Up, 8, canopy, (0f, 0f), (1.4f, 0f), (0f, 0.55f));
        }
    }
}
