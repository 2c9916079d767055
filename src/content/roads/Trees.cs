/*
 * Builds roadside plants and snow mounds by adding shapes to the caller's MeshBuilder at the point
 * the caller gives. Sizes, tilt and some colours come from the caller's Dice, so the order of the
 * draws decides both the shape of a plant and what the same dice give next. The near flag changes
 * the counts of steps, sides and parts; in StreetTree it also changes the number of draws, because
 * each puff draws its own numbers.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>Palms, street trees and snowy pines. Near ones are finer; far ones keep the outline with fewer faces.</summary>
public static class Trees
{
    /// <summary>
    /// Palm picks by frond % 3, so this array needs at least three entries and a fourth would go
    /// unused.
    /// </summary>
    private static readonly uint[] PalmGreens = [0x2F8A48, 0x49A345, 0x1F7047];
    private static readonly uint[] LeafGreens = [0x3C8A48, 0x4FA04A, 0x2F7A40, 0x5AAE50];
    private static readonly uint[] PineGreens = [0x1F4A3A, 0x24543F, 0x2B5C48];

    // Fronds spiral by the golden angle; each is a drooping arc with a saw-tooth of two-sided triangles.
    public static void Palm(MeshBuilder mesh, Vector3 foot, Dice dice, bool near)
    {
        float height = dice.Range(6.5f, 9.5f);
        var lean = Vec(dice.Range(-1.3f, 1.3f), 0, dice.Range(-1f, 1f));
        // The lean grows with the square of t, so the trunk leaves the ground upright and bends
        // towards the top. Trunk(1) is the crown, where the fronds start.
        Vector3 Trunk(float t) => foot + lean * t * t + Vec(0, height * t, 0);
        mesh.Tube(near ? 8 : 2, near ? 5 : 3, Trunk, t => Maths.Lerp(0.24f, 0.12f, t), new Surface(0x94664A));
        int leaves = near ? 8 : 3;
        for (int frond = 0; frond < 13; frond++)
        {
            float angle = frond * 2.4f + dice.Range(0f, 0.4f);
            // Early fronds hang and late ones stand: at t = 1 the spine is lift − 2.1 from the
            // crown, so frond 0 ends 1.8 below it and frond 12 ends 1.0 above.
            float lift = Maths.Lerp(0.3f, 3.1f, frond / 12f);
            float length = dice.Range(2.7f, 3.3f) - frond * 0.05f;
            var outward = Vec(MathF.Cos(angle), 0, MathF.Sin(angle));
            var green = new Surface(PalmGreens[frond % 3]);
            Vector3 Spine(float t) => Trunk(1f) + outward * length * t + Vec(0, lift * t - 2.1f * t * t, 0);
            for (int leaf = 0; leaf < leaves; leaf++)
            {
                foreach (int side in Sides)
                {
                    // The sine's argument stays between 0.18π and 0.93π, so no leaf shrinks to
                    // nothing. A near frond goes from 0.33 at its root through about 0.62 to 0.31
                    // at its last leaf.
                    float width = 0.62f * MathF.Sin(MathF.PI * (0.18f + 0.75f * leaf / leaves));
                    var root = Spine(leaf / (float)leaves);
                    // The extra quarter step makes each leaf overlap the next; the last one
                    // reaches a little past t = 1.
                    var end = Spine((leaf + 1.25f) / leaves);
                    var tip = end + Vec(-outward.Z * side, -0.7f, outward.X * side) * width;
                    var normal = Vector3.Cross(end - root, tip - root).Normalized();
                    foreach (int face in Sides)
                        mesh.Triangle(green.At(root, normal * face), green.At(end, normal * face),
                            green.At(tip, normal * face));
                }
            }
        }
    }

    /// <summary>A round-crowned tree in a concrete planter, as downtown streets have them.</summary>
    public static void StreetTree(MeshBuilder mesh, Vector3 foot, Dice dice, bool near)
    {
        mesh.Box(foot + Vec(0, 0.25f, 0), Vec(1.3f, 0.5f, 1.3f), new Surface(0xA8A4A4));
        // The soil's top is at 0.51, just above the planter's at 0.5, so the two faces do not
        // share a plane.
        mesh.Box(foot + Vec(0, 0.48f, 0), Vec(1.1f, 0.06f, 1.1f), new Surface(0x4A3A30));
        float height = dice.Range(3.2f, 4.4f);
        mesh.Tube(1, near ? 6 : 3, t => foot + Vec(0, 0.4f + t * height, 0), t => Maths.Lerp(0.16f, 0.09f, t),
            new Surface(0x6A4A38));
        int puffs = near ? 3 : 2;
        for (int puff = 0; puff < puffs; puff++)
        {
            var offset = Vec(dice.Range(-0.8f, 0.8f), dice.Range(-0.4f, 0.7f), dice.Range(-0.8f, 0.8f));
            float radius = dice.Range(1.1f, 1.6f);
            var crown = foot + Vec(0, height + 0.6f, 0) + offset;
            mesh.Blob(crown, Vec(radius, radius * 0.85f, radius), new Surface(dice.Pick(LeafGreens)), 1f, near ? 4 : 3);
        }
    }

    /// <summary>Tiers of dark cones, each capped with snow.</summary>
    public static void Pine(MeshBuilder mesh, Vector3 foot, Dice dice, bool near, float scale = 1f)
    {
        float height = dice.Range(7f, 12f) * scale;
        float width = height * dice.Range(0.3f, 0.36f);
        int sides = near ? 8 : 5;
        mesh.Cylinder(foot, foot + Vec(0, height * 0.25f, 0), 0.22f * scale, 0.18f * scale, new Surface(0x4A3428), 5);
        var green = new Surface(dice.Pick(PineGreens));
        var snow = new Surface(0xF0F4FA);
        int tiers = near ? 4 : 3;
        for (int tier = 0; tier < tiers; tier++)
        {
            float share = tier / (float)tiers;
            float bottom = height * (0.18f + share * 0.62f);
            float radius = width * (1f - share * 0.72f);
            // Tiers overlap: the lowest spans 0.18 to 0.60 of the height and the next near one
            // starts at 0.335. The top near tier ends at about 0.95, so the tree stays slightly
            // under height.
            float top = bottom + height * 0.42f * (1f - share * 0.35f);
            var origin = foot + Vec(0, bottom, 0);
            mesh.Lathe(origin, Vectors.Up, sides, green, (0f, 0f), (radius, 0f), (0f, top - bottom));
            // At 0.3 of the way up, the green cone has narrowed to 0.7 of its radius; 0.72 keeps
            // the snow just outside it, and the snow's tip ends at 1.02 of the tier.
            mesh.Lathe(origin + Vec(0, (top - bottom) * 0.3f, 0), Vectors.Up, sides, snow, (radius * 0.72f, 0f),
                (0f, (top - bottom) * 0.72f));
        }
    }

    /// <summary>A low white mound of drifted snow.</summary>
    public static void Drift(MeshBuilder mesh, Vector3 centre, Dice dice) =>
        mesh.Blob(centre, Vec(dice.Range(2f, 5f), dice.Range(0.6f, 1.4f), dice.Range(3f, 7f)), new Surface(0xECF0F8),
            1f, 4);
}
