using static ClosePass.Content.Shaping;
using static ClosePass.Engine.Maths;

namespace ClosePass.Content;

public enum TrafficKind
{
    Sedan,
    Hatch,
    Suv,
    Taxi,
    Van,
    Truck,
    Bus,
}

/// <summary>
/// A traffic car's body, lofted from cross-sections, because a loft stays clean at a few hundred triangles. It is
/// modelled nose towards -z and turned round when built, so that it drives along +z.
/// </summary>
public sealed record TrafficBody(TrafficKind Kind, float Length, float HalfWidth, float WheelRadius, float[] Deck, Cabin Cabin)
{
    private static readonly Surface Paint = new(0xFFFFFF, Gloss: 1f, Alpha: 1f);
    private static readonly Surface Glass = new(0x0A1020, Gloss: 1.7f);
    private static readonly Surface Dark = new(0x17171D, Gloss: 0.15f);
    private static readonly Surface Tyre = new(0x1C1C21);
    private static readonly Surface Chrome = new(0xC9CED8, Gloss: 1f);
    private static readonly Surface TailLamp = new(0xFF2418, Gloss: 0.3f, Glow: 1f);
    private static readonly Surface TailCore = new(0xFF9A7A, Glow: 1f);
    private static readonly Surface Plate = new(0xF0ECDC, Glow: 0.2f);

    private const int SpokeCount = 5;

    private const float TurningWheelScale = 1.025f;

    /// <remarks>
    /// A near miss is a car within 2 m of the player's middle, and the next lane's middle lies 3.2 m away: the widest
    /// body, at 1.1 m a side, leaves 0.1 m, so that passing in the next lane counts only when the player leans in.
    /// </remarks>
    public static IReadOnlyList<TrafficBody> All { get; } =
    [
        new(TrafficKind.Sedan, 4.6f, 0.9f, 0.33f, [0.7f, 0.88f, 0.93f, 0.95f, 0.99f, 0.97f], new(-1.15f, -0.4f, 0.85f, 1.6f, 1.46f)),
        new(TrafficKind.Hatch, 3.9f, 0.87f, 0.32f, [0.7f, 0.88f, 0.94f, 0.96f, 0.99f, 0.99f], new(-1.05f, -0.3f, 1.3f, 1.86f, 1.52f)),
        new(TrafficKind.Suv, 4.7f, 0.97f, 0.41f, [0.95f, 1.1f, 1.14f, 1.15f, 1.17f, 1.17f], new(-1.15f, -0.5f, 1.9f, 2.27f, 1.8f)),
        new(TrafficKind.Taxi, 4.6f, 0.9f, 0.33f, [0.7f, 0.88f, 0.93f, 0.95f, 0.99f, 0.97f], new(-1.15f, -0.4f, 0.85f, 1.6f, 1.46f)),
        new(TrafficKind.Van, 5f, 1f, 0.37f, [0.9f, 1.02f, 1.06f, 1.08f, 1.08f, 1.08f], new(-1.95f, -1.35f, 2.25f, 2.42f, 2.05f)),
        new(TrafficKind.Truck, 7.4f, 1.1f, 0.48f, [1.2f, 1.3f, 1.1f, 1f, 1f, 1f], new(-3.6f, -3.2f, -2.1f, -1.9f, 2.5f)),
        new(TrafficKind.Bus, 9.5f, 1.1f, 0.48f, [1.5f, 1.6f, 1.6f, 1.6f, 1.6f, 1.6f], new(-4.7f, -4.4f, 4.5f, 4.72f, 3f)),
    ];

    private enum Band
    {
        Windscreen,
        Window,
        Pillar,
        RearScreen,
    }

    /// <summary>The height of the tail lamps' middle.</summary>
    public float LampHeight => Deck[^1] - 0.13f;

    /// <summary>The height of the body at its highest, load box included.</summary>
    public float Height => Kind == TrafficKind.Truck ? 3.4f : Cabin.Height + 0.05f;

    private static Matrix4x4 Flip => Matrix4x4.CreateScale(1f, 1f, -1f);

    private float Tail => Length / 2f;

    private float Floor => WheelRadius * 0.62f;

    private bool Boxy => Kind is TrafficKind.Truck or TrafficKind.Bus;

    /// <summary>How far the axles stand from the middle of the car, along it.</summary>
    public float Axle => Tail * 0.62f;

    /// <summary>The model for the near view, or the lighter one for the distance; the near one also without its wheels.</summary>
    public MeshData Build(bool near, bool withWheels = true) => MeshBuilder.Model(mesh =>
        mesh.Transformed(Flip, () => Model(mesh, near, withWheels)));

    /// <summary>
    /// The two wheels of the front or the rear axle, about the axle's middle, which is where they turn. They are a
    /// shade larger than the body's own, so that where both are drawn for a moment the turning ones cover the others.
    /// </summary>
    public MeshData BuildAxle(bool front) => TurningWheels(front, Vector3.Zero, Sides);

    /// <summary>One wheel about its own hub, for a car whose front wheels steer.</summary>
    public MeshData BuildWheel(bool front, int side) => TurningWheels(front, new Vector3(HubX(front, side), 0f, 0f), [side]);

    /// <summary>Where a wheel's hub is, the car driving along +z.</summary>
    public Vector3 Hub(bool front, int side) => new(HubX(front, side), WheelRadius, front ? Axle : -Axle);

    // Modelled nose towards -z, as the body is.
    private static float ModelledZ(bool front, float axle) => front ? -axle : axle;

    private float HubX(bool front, int side) => side * (WidthAt(ModelledZ(front, Axle)) + 0.025f);

    private MeshData TurningWheels(bool front, Vector3 centre, IReadOnlyList<int> sides)
    {
        float z = ModelledZ(front, Axle);
        return MeshBuilder.Model(mesh => mesh.Transformed(
            Matrix4x4.CreateTranslation(-centre.X, -WheelRadius, -z) * Matrix4x4.CreateScale(TurningWheelScale) * Flip,
            () =>
            {
                foreach (int side in sides)
                    Wheel(mesh, side, z, near: true);
            }));
    }

    private float WidthAt(float z) => HalfWidth * (Boxy ? 1f : Spline(z / Length + 0.5f, 0.86f, 1f, 1f, 1f, 1f, 0.93f));

    private float DeckAt(float z) => Spline(z / Length + 0.5f, Deck);

    private void Model(MeshBuilder mesh, bool near, bool withWheels)
    {
        var hull = MeshBuilder.Model(hullMesh => Hull(hullMesh, near));
        mesh.Append(hull);
        RearDecals(mesh, hull, near);
        Glasshouse(mesh, near);
        mesh.Box(Vec(0f, Floor + 0.2f, 0f), Vec(HalfWidth * 1.5f, 0.42f, Length * 0.84f), Dark);
        if (Kind == TrafficKind.Taxi)
            mesh.Blob(Vec(0f, Cabin.Height + 0.1f, 0.2f), Vec(0.28f, 0.09f, 0.1f), new Surface(0xFFF2B0, Glow: 0.9f), 0.4f, 4);

        if (Kind == TrafficKind.Truck)
            LoadBox(mesh);

        if (Kind == TrafficKind.Bus)
            BusWindows(mesh);

        foreach (int side in Sides)
        {
            if (near)
                mesh.Blob(Vec(side * HalfWidth * 0.98f, DeckAt(Cabin.Cowl) + 0.13f, Cabin.Cowl + 0.5f), Vec(0.12f, 0.06f, 0.06f), Paint, 0.7f, 3);

            if (Kind is TrafficKind.Suv or TrafficKind.Van)
                mesh.Box(Vec(side * 0.58f, Cabin.Height + 0.04f, 0.7f), Vec(0.05f, 0.06f, 2f), Dark);

            if (withWheels)
            {
                Wheel(mesh, side, -Axle, near);
                Wheel(mesh, side, Axle, near);
            }
        }
    }

    private static void LoadBox(MeshBuilder mesh)
    {
        mesh.Box(Vec(0f, 2.2f, 0.95f), Vec(2.4f, 2.3f, 5.4f), new Surface(0xEEEEF2, Gloss: 0.3f));
        mesh.Box(Vec(0f, 1.9f, 0.95f), Vec(2.42f, 0.45f, 5.42f), Paint);
        mesh.Box(Vec(0f, 3.35f, 0.95f), Vec(2.46f, 0.08f, 5.46f), Chrome);
        foreach (float x in (ReadOnlySpan<float>)[-1.19f, -0.4f, 0f, 0.4f, 1.19f])
            mesh.Box(Vec(x, 2.2f, 3.67f), Vec(0.05f, 2.3f, 0.05f), x == 0f ? Dark : new Surface(0x9AA0AE, Gloss: 0.5f));
    }

    // A band of dark glass down each side, which is what tells a bus from a box at a glance.
    private void BusWindows(MeshBuilder mesh)
    {
        foreach (int side in Sides)
        {
            mesh.Box(Vec(side * (HalfWidth + 0.01f), 2.15f, 0.1f), Vec(0.02f, 0.8f, Length * 0.86f), Glass);
            mesh.Box(Vec(side * (HalfWidth + 0.015f), 1.1f, 0.1f), Vec(0.02f, 0.12f, Length * 0.9f), Chrome);
        }
    }

    // One cross-section scaled along the car, lifted over the wheels and shrunk to close each end.
    private void Hull(MeshBuilder mesh, bool near)
    {
        int stations = near ? 22 : 6;
        int capRings = near ? 3 : 2;
        int halfRing = near ? 7 : 4;
        Vector3 Point(int row, int column)
        {
            float z = Lerp(-Tail + 0.14f, Tail - 0.14f, (row - capRings) / (float)stations);
            float cap = (row < capRings ? capRings - row : Math.Max(0, row - capRings - stations)) / (float)capRings;
            float around = Math.Min(column, 2 * halfRing - column) / (float)halfRing;
            float width = WidthAt(z);
            float top = DeckAt(z);
            float bottom = Floor + 0.08f * SmoothStep(0.8f, 1f, MathF.Abs(z) / Tail);
            float x = width * Spline(around, 0f, 0.88f, 0.99f, 1f, 0.97f, 0.86f, 0.55f, 0f);
            float y = LerpUnclamped(bottom, top, Spline(around, 0f, 0f, 0.2f, 0.55f, 0.85f, 1.01f, 1.03f, 1.04f));
            float archSquared = Square(WheelRadius + 0.06f) - Square(MathF.Abs(z) - Axle);
            if (near && archSquared > 0f)
                y = MathF.Max(y, MathF.Min(top - 0.04f, WheelRadius + MathF.Sqrt(archSquared)));

            float shrink = cap == 1f ? 0f : 1f - 0.3f * cap * cap;
            x *= shrink;
            y = LerpUnclamped((bottom + top) / 2f, y, shrink);
            z += (row < capRings ? -0.14f : 0.14f) * MathF.Sin(MathF.Min(1f, cap * 1.25f) * MathF.PI / 2f);
            z -= MathF.Sign(z) * SmoothStep(0.6f, 1f, MathF.Abs(z) / Tail) * 0.13f * Square(x / width);
            return Vec(column <= halfRing ? x : -x, y, z);
        }

        mesh.Sheet(stations + 2 * capRings, halfRing * 2, Point, Paint);
    }

    // A second loft whose rows and columns fall on the window edges, so glass is just a choice of surface per quad.
    private void Glasshouse(MeshBuilder mesh, bool near)
    {
        var rows = new List<(float Z, Band Band)>();
        void Add(float from, float to, Band band)
        {
            int steps = near && band != Band.Pillar ? 2 : 1;
            for (int i = 0; i < steps; i++)
                rows.Add((LerpUnclamped(from, to, i / (float)steps), band));
        }

        float middle = (Cabin.RoofFront + Cabin.RoofRear) / 2f + 0.1f;
        float screenTop = LerpUnclamped(Cabin.RoofRear, Cabin.End, 0.13f);
        float screenFoot = LerpUnclamped(Cabin.RoofRear, Cabin.End, 0.82f);
        Add(Cabin.Cowl, Cabin.RoofFront, Band.Windscreen);
        Add(Cabin.RoofFront, middle, Band.Window);
        Add(middle, middle + 0.09f, Band.Pillar);
        Add(middle + 0.09f, Cabin.RoofRear, Band.Window);
        Add(Cabin.RoofRear, screenTop, Band.Pillar);
        Add(screenTop, screenFoot, Band.RearScreen);
        Add(screenFoot, Cabin.End, Band.Pillar);
        rows.Add((Cabin.End, Band.Pillar));
        float[] widths = near ? [1f, 0.985f, 0.91f, 0.83f, 0.78f, 0.70f, 0.4f, 0f] : [1f, 0.85f, 0.72f, 0f];
        float[] heights = near ? [0f, 0.12f, 0.48f, 0.79f, 0.89f, 0.95f, 0.99f, 1f] : [0f, 0.8f, 0.96f, 1f];
        int half = widths.Length - 1;
        Vector3 Point(int row, int column)
        {
            float z = rows[row].Z;
            int key = Math.Min(column, 2 * half - column);
            float waist = DeckAt(z) - 0.02f;
            float ramp = MathF.Min(1f, MathF.Min((z - Cabin.Cowl) / (Cabin.RoofFront - Cabin.Cowl), (Cabin.End - z) / (Cabin.End - Cabin.RoofRear)));
            float dome = 0.06f * MathF.Sin(MathF.PI * Clamp01((z - Cabin.RoofFront) / (Cabin.RoofRear - Cabin.RoofFront)));
            float rise = (Cabin.Height - waist - 0.05f) * (LerpUnclamped(ramp, MathF.Sin(ramp * MathF.PI / 2f), 0.65f) + dome) + 0.05f;
            float x = WidthAt(z) * 0.9f * (Boxy ? LerpUnclamped(1f, widths[key], 0.8f) * 1.07f : widths[key]);
            return Vec(column <= half ? x : -x, waist + rise * heights[key], z - MathF.Sign(z - middle) * (1f - ramp * 0.6f) * 0.16f * x * x);
        }

        Surface SurfaceAt(int row, int column)
        {
            int key = Math.Min(column, 2 * half - 1 - column);
            var band = rows[row].Band;
            bool sideGlass = (near ? key is 1 or 2 : key == 0) && band is Band.Windscreen or Band.Window;
            bool screenGlass = (near ? key >= 5 : key == 2) && band is Band.Windscreen or Band.RearScreen;
            return sideGlass || screenGlass ? Glass : Paint;
        }

        mesh.Sheet(rows.Count - 1, 2 * half, Point, SurfaceAt);
    }

    // Lamps, bumper and plate are small sheets cast onto the back of the hull.
    private void RearDecals(MeshBuilder mesh, MeshData hull, bool near)
    {
        int columns = near ? 5 : 2;
        int rows = near ? 2 : 1;
        void Decal(float inner, float outer, float bottom, float top, Surface surface, float lift)
        {
            foreach (int side in Sides)
            {
                Vector3 Point(int column, int row)
                {
                    float x = LerpUnclamped(inner, outer, column / (float)columns) * HalfWidth;
                    float y = LerpUnclamped(bottom, top, row / (float)rows);
                    return Vec(x * side, y, MathF.Max(RearmostHit(hull, x * side, y), Tail - 0.42f) + lift);
                }

                mesh.Sheet(columns, rows, Point, surface, Vector3.UnitZ);
            }
        }

        Decal(0.45f, 0.84f, LampHeight - 0.11f, LampHeight + 0.035f, TailLamp, 0.024f);
        Decal(0.48f, 0.62f, LampHeight - 0.06f, LampHeight - 0.02f, TailCore, 0.036f);
        Decal(0f, 0.8f, Floor + 0.14f, Floor + 0.27f, Dark, 0.024f);
        Decal(0f, 0.24f, LampHeight - 0.25f, LampHeight - 0.12f, Plate, 0.032f);
    }

    /// <summary>The largest z at which a line along z through (x, y) meets the hull.</summary>
    private static float RearmostHit(MeshData hull, float x, float y)
    {
        float best = float.MinValue;
        var corners = hull.Vertices;
        var indices = hull.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
            float area = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
            if (MathF.Abs(area) < 1e-9f)
                continue;

            float u = ((b.Y - c.Y) * (x - c.X) + (c.X - b.X) * (y - c.Y)) / area;
            float v = ((c.Y - a.Y) * (x - c.X) + (a.X - c.X) * (y - c.Y)) / area;
            if (u >= -1e-4f && v >= -1e-4f && u + v <= 1.0001f)
                best = MathF.Max(best, u * a.Z + v * b.Z + (1f - u - v) * c.Z);
        }

        return best;
    }

    private void Wheel(MeshBuilder mesh, int side, float z, bool near)
    {
        int steps = near ? 12 : 7;
        var hub = Vec(side * (WidthAt(z) + 0.025f), WheelRadius, z);
        float[] radii = near ? [0.7f, 1f, 1f, 0.92f, 0.74f, 0.68f, 0.66f, 0f] : [1f, 1f, 0.6f, 0f];
        float[] depths = near ? [-0.34f, -0.32f, -0.04f, 0f, 0f, 0.005f, -0.06f, -0.06f] : [-0.3f, 0f, 0f, 0f];
        Surface[] surfaces = near ? [Tyre, Tyre, Tyre, Tyre, Chrome, Chrome, Dark] : [Tyre, Tyre, Chrome];
        static Vector3 Radial(float angle) => Vec(0f, MathF.Sin(angle), MathF.Cos(angle));
        Vector3 Point(int ring, int step) =>
            hub + Vec(side * depths[ring], 0f, 0f) + Radial(MathF.Tau * step / steps) * WheelRadius * radii[ring];
        mesh.Sheet(surfaces.Length, steps, Point, (ring, _) => surfaces[ring]);
        if (near)
            Spokes(mesh, hub + Vec(side * -0.035f, 0f, 0f));
    }

    // Bright spokes across the dark middle of the rim, and a cap over the hub: what shows the wheel turning.
    private void Spokes(MeshBuilder mesh, Vector3 face)
    {
        float inner = WheelRadius * 0.12f;
        float outer = WheelRadius * 0.67f;
        var spoke = Vec(0.05f, outer - inner, WheelRadius * 0.16f);
        for (int i = 0; i < SpokeCount; i++)
        {
            var turn = Vec(360f * i / SpokeCount, 0f, 0f);
            mesh.Placed(face, turn, () => mesh.Box(Vec(0f, (inner + outer) / 2f, 0f), spoke, Chrome));
        }

        mesh.Blob(face, Vec(0.05f, WheelRadius * 0.2f, WheelRadius * 0.2f), Chrome, 0.8f, 3);
    }
}
