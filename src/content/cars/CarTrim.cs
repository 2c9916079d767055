/*
 * Adds the thin outer parts of a car to a mesh, placed by the style's measures and fitted to the
 * body where they must touch it. Build is the entry: it makes the parts that come in pairs once
 * per side, then the extras the design asks for, then the front bar and exhausts that each car
 * gets. The helpers append to the same mesh and only read the body and design. Spoilers borrows
 * the Carbon surface for its mounts.
 */
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>
/// Thin parts are ordinary meshes: they would be lost in the field's grid, and they make the silhouette. Modelled, like
/// the body, with the nose towards -z.
/// </summary>
internal sealed class CarTrim(CarBody body, CarDesign design)
{
    public static readonly Surface Carbon = new(0x1B1B24, Gloss: 0.55f);
    public static readonly Surface Rubber = new(0x25242D, Gloss: 0.12f);
    public static readonly Surface Dark = new(0x08080C);
    public static readonly Surface Chrome = new(0xD4D9E6, Gloss: 1.3f);

    private readonly CarStyle style = body.Style;

    public void Build(MeshBuilder mesh)
    {
        var cabin = style.Cabin;
        float width = style.HalfWidth;
        foreach (int side in Sides)
        {
            float mirrorZ = cabin.Cowl + 0.62f;
            var mirror = Vec(side * (width + 0.01f), style.DeckAt(mirrorZ) + 0.14f, mirrorZ);
            mesh.Blob(mirror, Vec(0.105f, 0.048f, 0.06f), style.Family == CarFamily.Retro ? Chrome : Surface.Paint, 0.7f, 8);
            // A straight stalk from the mirror's centre, 0.2 inwards and 0.16 down, to meet the
            // door.
            mesh.Tube(1, 6, t => mirror + Vec(-side * 0.2f, -0.16f, 0f) * t, _ => 0.018f, Carbon);
            // The sill's half length is the axle distance less the arch radius, so it stops at the
            // wheel openings: 1.125 - 0.37 = 0.755 for the hatch.
            mesh.Blob(Vec(side * (width - 0.1f), style.Floor + 0.02f, 0f), Vec(0.1f, 0.028f, style.Axle - style.ArchRadius), Carbon, 0.3f, 8);
            ArchLip(mesh, side, -style.Axle);
            ArchLip(mesh, side, style.Axle);
            if (design.Has(BodyExtras.RoofRails))
                mesh.Blob(Vec(side * (width - 0.42f), cabin.Height + 0.01f, (cabin.RoofFront + cabin.RoofRear) / 2f), Vec(0.03f, 0.04f, (cabin.RoofRear - cabin.RoofFront) / 2f + 0.15f), Chrome, 0.4f);

            if (style.Family == CarFamily.Pickup)
                RollBar(mesh, side);

            // The loop visits both sides, but the car has one snorkel, at positive x.
            if (design.Has(BodyExtras.Snorkel) && side > 0)
                Snorkel(mesh);
        }

        // Takes its height from the body itself at that point rather than from the deck's curve,
        // so it sits on the real bonnet.
        if (design.Has(BodyExtras.HoodScoop))
            mesh.Blob(Vec(0f, body.Top(0f, style.Nose + 1.05f) + 0.04f, style.Nose + 1.05f), Vec(0.24f, 0.07f, 0.3f), Carbon, 0.4f);

        if (design.Has(BodyExtras.RoofScoop))
            RoofScoop(mesh);

        if (design.Has(BodyExtras.RoofLamps))
            RoofLamps(mesh);

        if (design.Has(BodyExtras.BullBar))
            BullBar(mesh);

        if (design.Has(BodyExtras.Diffuser))
            Diffuser(mesh);

        FrontBar(mesh);
        Exhausts(mesh);
    }

    /// <summary>
    /// A low hump in the body's colour that rises from the top of the windscreen, its dark mouth facing ahead; a dark
    /// block standing on the roof reads as luggage, not as an intake.
    /// </summary>
    private void RoofScoop(MeshBuilder mesh)
    {
        const float HalfLength = 0.3f;
        const float Rise = 0.07f;
        var cabin = style.Cabin;
        // The hump's front end lies 0.08 behind the start of the roof, so its middle is 0.38
        // behind it.
        float middle = cabin.RoofFront + 0.08f + HalfLength;
        mesh.Blob(Vec(0f, cabin.Height - 0.01f, middle), Vec(0.16f, Rise, HalfLength), Surface.Paint, 0.8f, 8);
        mesh.Blob(Vec(0f, cabin.Height + 0.025f, middle - HalfLength * 0.72f), Vec(0.11f, 0.028f, 0.03f), Dark, 0.5f);
    }

    /// <summary>A rolled lip, pushed in until it touches the hull, gives each arch a clean edge and a highlight.</summary>
    private void ArchLip(MeshBuilder mesh, int side, float axle)
    {
        // Runs over the wheel from 0.42 radians, about 24 degrees, below the hub's height on one
        // side to the same on the other. It is worked out at positive x and mirrored at the end,
        // which relies on both sides of the hull being alike.
        Vector3 Path(float t)
        {
            var (sin, cos) = MathF.SinCos(Maths.LerpUnclamped(-0.42f, MathF.PI + 0.42f, t));
            float radius = style.ArchRadius + 0.014f;
            var point = Vec(style.HalfWidth + 0.05f, style.WheelRadius + sin * radius, axle + cos * radius);
            // Starts 0.05 outside the half width and moves in by the hull's value at each step.
            // The extra 0.008 makes it settle where that value is -0.008, slightly sunk, so no gap
            // shows behind the lip.
            for (int step = 0; step < 4; step++)
                point.X -= body.Hull(point.X, point.Y, point.Z) + 0.008f;

            return point with { X = point.X * side };
        }

        var surface = style.IsOffRoader || design.Has(BodyExtras.FenderFlares) ? Rubber : Surface.Paint;
        mesh.Tube(28, 8, Path, _ => design.Has(BodyExtras.FenderFlares) ? 0.034f : 0.024f, surface);
    }

    /// <summary>A bar that follows the nose's outline: flat and dark it is a splitter, round and bright a bumper.</summary>
    private void FrontBar(MeshBuilder mesh)
    {
        bool isBumper = design.Front is FrontFace.Retro or FrontFace.Muscle or FrontFace.Truck;
        float height = style.Floor + (isBumper ? 0.2f : 0.005f);
        float thickness = isBumper ? 0.055f : 0.018f;
        var surface = isBumper ? (style.IsOffRoader ? Carbon : Chrome) : Carbon;
        // One point of the bar's skin: 32 steps across the car and 8 around the section.
        Vector3 Point(int along, int around)
        {
            // Step 0 gives -1, step 16 gives 0 and step 32 gives 1. The sine packs the steps
            // closer towards the corners, where the outline bends most.
            float across = MathF.Sin((along / 16f - 1f) * MathF.PI / 2f);
            var (sin, cos) = MathF.SinCos(MathF.Tau * around / 8f);
            // Shrinks the first and last rings to a point, which closes the ends of the bar.
            float taper = along is 0 or 32 ? 0f : 1f;
            // The first power follows the nose's sweep; the second hooks the tips back. At across
            // = 0.707 the hook is under 0.0001, at 1 it is the full 0.16.
            float z = style.Nose + 0.02f + style.NoseSweep * MathF.Pow(MathF.Abs(across), 2.4f) * 0.85f + 0.16f * MathF.Pow(MathF.Abs(across), 24f);
            // Straight ahead in the middle, turning to the side near the tips, so the bar keeps
            // its depth around the corner.
            var outward = Vector3.Normalize(Vec(MathF.Pow(MathF.Abs(across), 6f) * MathF.Sign(across) * 2f, 0f, -1f));
            // A splitter is 0.09 deep against a thickness of 0.018; a bumper, 0.06 against 0.055,
            // comes out nearly round.
            return Vec(across * (style.HalfWidth - 0.1f), height + thickness * sin * taper, z) + outward * cos * taper * (isBumper ? 0.06f : 0.09f);
        }

        mesh.Sheet(32, 8, Point, surface);
    }

    private void Exhausts(MeshBuilder mesh)
    {
        foreach (var pipe in CarModel.ExhaustPipes(design))
        {
            // The pipes were placed for the turned-round model; here the nose is still towards -z.
            var mouth = pipe with { Z = -pipe.Z };
            if (design.Exhaust == ExhaustLayout.Side)
            {
                float outward = MathF.Sign(mouth.X);
                // Leads from 0.25 inside the car out to the mouth; the dark disc then sits just
                // beyond the end so that the pipe looks hollow.
                mesh.Tube(1, 12, t => mouth + Vec(-outward * 0.25f * (1f - t), 0f, 0f), _ => 0.045f, Chrome);
                mesh.Blob(mouth + Vec(outward * 0.005f, 0f, 0f), Vec(0.01f, 0.04f, 0.04f), Dark);
                continue;
            }

            float radius = design.Exhaust == ExhaustLayout.Centre ? 0.065f : 0.05f;
            mesh.Tube(1, 12, t => mouth + Vec(0f, 0f, -0.25f + t * 0.25f), _ => radius, Chrome);
            // At 0.92 of the pipe's radius, the disc leaves a thin chrome ring around it.
            mesh.Blob(mouth + Vec(0f, 0f, 0.006f), Vec(radius * 0.92f, radius * 0.92f, 0.012f), Dark);
        }
    }

    private void Diffuser(MeshBuilder mesh)
    {
        float z = style.Tail - 0.12f;
        mesh.Box(Vec(0f, style.Floor + 0.05f, z), Vec(style.HalfWidth * 1.5f, 0.05f, 0.3f), Carbon);
        // Seven fins, 0.16 apart, from x = -0.48 to 0.48.
        for (int fin = -3; fin <= 3; fin++)
            mesh.Box(Vec(fin * 0.16f, style.Floor + 0.1f, z + 0.05f), Vec(0.015f, 0.12f, 0.22f), Carbon);
    }

    /// <summary>
    /// One half of the hoop: x falls from 0.8 to 0, where the other side's half meets it. The
    /// heights are fixed numbers that suit the pickup's roof at 1.86, the one family Build calls
    /// this for.
    /// </summary>
    private void RollBar(MeshBuilder mesh, int side) =>
        mesh.Tube(8, 6, t => Vec(side * Spline(t, 0.8f, 0.72f, 0.6f, 0f), Spline(t, 1.2f, 1.65f, 1.86f, 1.88f), style.Cabin.End + 0.18f), _ => 0.045f, Chrome);

    private void Snorkel(MeshBuilder mesh)
    {
        float x = style.HalfWidth + 0.02f;
        // Rises from just under the bonnet's edge, past the windscreen, to 0.05 above the roof.
        var path = Through(Vec(x, style.DeckAt(style.Cabin.Cowl) - 0.1f, style.Cabin.Cowl - 0.1f), Vec(x, style.Cabin.Height - 0.2f, style.Cabin.Cowl + 0.05f), Vec(x - 0.02f, style.Cabin.Height + 0.05f, style.Cabin.Cowl + 0.12f));
        mesh.Tube(10, 8, path, _ => 0.05f, Carbon);
    }

    private void RoofLamps(MeshBuilder mesh)
    {
        float z = style.Cabin.RoofFront + 0.12f;
        mesh.Box(Vec(0f, style.Cabin.Height + 0.05f, z), Vec(1.1f, 0.05f, 0.06f), Carbon);
        for (int lamp = -3; lamp <= 3; lamp++)
        {
            mesh.Blob(Vec(lamp * 0.15f, style.Cabin.Height + 0.12f, z - 0.01f), Vec(0.06f, 0.06f, 0.05f), Carbon, 0.8f);
            // The glowing lens is 0.04 nearer the nose than the centre of its housing, so it shows
            // from ahead.
            mesh.Blob(Vec(lamp * 0.15f, style.Cabin.Height + 0.12f, z - 0.05f), Vec(0.05f, 0.05f, 0.01f), new Surface(0xFFF6E0, Glow: 0.6f));
        }
    }

    private void BullBar(MeshBuilder mesh)
    {
        float z = style.Nose - 0.08f;
        float low = style.Floor + 0.15f;
        // Follows the height of the nose: for the pickup's measures the bar runs from 0.51 up to
        // 1.16 before it bends inwards.
        float high = style.Deck[0] + 0.02f;
        foreach (int side in Sides)
            mesh.Tube(6, 8, Through(Vec(side * 0.45f, low, z + 0.1f), Vec(side * 0.45f, high, z), Vec(side * 0.15f, high + 0.04f, z - 0.02f)), _ => 0.035f, Carbon);

        mesh.Tube(1, 8, t => Vec(Maths.LerpUnclamped(-0.5f, 0.5f, t), low + 0.12f, z - 0.02f), _ => 0.03f, Carbon);
    }
}
