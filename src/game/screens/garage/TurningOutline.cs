using System.Runtime.CompilerServices;

namespace ClosePass.Game;

/// <summary>
/// What a car fills as it turns a whole circle about an upright: for each thin slice of its height, the farthest that
/// its meshes reach from the upright. Where the turning car is drawn follows from these rings alone, whatever way it
/// faces, so a few hundred points stand for the car's tens of thousands.
/// </summary>
public sealed class TurningOutline
{
    /// <summary>Metres of height to a slice; each ring is taken at its slice's top and bottom, so none is missed.</summary>
    public const float SliceHeight = 0.02f;

    /// <summary>
    /// Five degrees a step around each ring, as a car's corner moves less than a pixel between two. Even, so that each
    /// point of a ring has the point opposite it among them too.
    /// </summary>
    private const int RingSteps = 72;

    /// <summary>The cosine and sine of each step around a ring, worked out once.</summary>
    private static readonly (float Cosine, float Sine)[] RingTurns = TurnsAround(RingSteps);

    /// <summary>The farthest reach from the upright, by slice from the bottom up; 0 where nothing is.</summary>
    private float[] radii = [];

    private float lowest;

    /// <summary>
    /// The rings that the car's picture is worked out from: those at the corners of the outline's profile seen from
    /// the side, its height across and its reach up (see <see cref="Rims"/>).
    /// </summary>
    private (float Height, float Radius)[] rims = [];

    /// <summary>Metres that the car's parts may move, settling on their springs, before the outline is made again.</summary>
    private const float Settling = 0.005f;

    /// <summary>
    /// The outermost points of each mesh in its own space, kept once found: a mesh's data is made in the background
    /// where it is missing, and may be let go of once it is on the GPU, so it is read only once. Only the points of a
    /// shape's convex hull can be drawn outermost, whatever way it is turned and seen; the farthest point along each
    /// of a few hundred directions stands for them.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, ShapeSearch> Shapes = [];

    /// <summary>
    /// Points of the car's meshes measured along every direction in one frame, so that a car coming on show, whose
    /// body alone has ten thousand points or more, is measured over a few frames, never in one that stalls.
    /// </summary>
    private const int PointsAFrame = 4000;

    /// <summary>Directions spread evenly over the sphere, a few degrees apart.</summary>
    private static readonly Vector3[] Directions = SpreadOverSphere(256);

    /// <summary>Kept between frames, as the car's meshes are looked over every frame.</summary>
    private readonly List<MeshRenderer> renderers = [];

    /// <summary>What the outline was made from: the car, its meshes and the upright.</summary>
    private (SceneObject? Car, int Meshes, int Identity, Vector2 Upright) madeFrom;

    /// <summary>Where the car's meshes stood, added up, when the outline was made.</summary>
    private Vector3 madeAt;

    public bool IsEmpty => radii.Length == 0;

    /// <summary>The rings that the picture is worked out from, each looked at from every step around it.</summary>
    public int Rings => rims.Length;

    /// <summary>Counts the times the outline was made, so that what is worked out from it knows when to work it out again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Makes the outline again when the car, its meshes or its parts' places have changed since it was made. While a
    /// mesh of the car is still being made or measured, the outline stays as it was.
    /// </summary>
    public void Follow(SceneObject car, Vector2 upright)
    {
        renderers.Clear();
        car.CollectInChildren(renderers);
        int identity = 17;
        var placed = Vector3.Zero;
        foreach (var renderer in renderers)
        {
            identity = HashCode.Combine(identity, renderer.Mesh);
            placed += renderer.Owner.Position;
        }

        var source = (car, renderers.Count, identity, upright);
        if (source == madeFrom && Vector3.Distance(placed, madeAt) < Settling)
            return;

        if (!AllShapesKnown())
            return;

        madeFrom = source;
        madeAt = placed;
        Make(upright);
    }

    /// <summary>
    /// How far the turning car reaches from the middle of a camera's picture, in halves of the picture's height, x to
    /// the right and y up; empty while there is no outline.
    /// </summary>
    public Rect SeenFrom(Vector3 eye, Quaternion facing, float fieldOfView)
    {
        if (IsEmpty)
            return default;

        var toCamera = Quaternion.Inverse(facing);
        float widening = MathF.Tan(fieldOfView / 2f * Maths.DegreesToRadians);
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);

        // Turning is linear: a point of a ring, seen from the camera, is the ring's middle seen from it plus the
        // room's two level axes, turned to the camera, in the ring's cosine and sine.
        var across = toCamera.Rotate(Vectors.Right);
        var along = toCamera.Rotate(Vectors.Forward);
        var upright = madeFrom.Upright;
        foreach (var (height, radius) in rims)
        {
            var middle = toCamera.Rotate(new Vector3(upright.X, height, upright.Y) - eye);
            var acrossRing = across * radius;
            var alongRing = along * radius;
            foreach (var (cosine, sine) in RingTurns)
            {
                var seen = middle + acrossRing * cosine + alongRing * sine;

                // A point at or behind the camera would be drawn everywhere: it counts as very far out.
                float depth = MathF.Max(seen.Z, 0.01f);
                var onPicture = seen.XY() / (depth * widening);
                low = Vector2.Min(low, onPicture);
                high = Vector2.Max(high, onPicture);
            }
        }

        return Rect.Between(low, high);
    }

    private bool AllShapesKnown()
    {
        bool known = true;
        int budget = PointsAFrame;
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh)
                continue;

            if (!Shapes.TryGetValue(mesh, out var search))
            {
                if (!mesh.IsReady)
                {
                    mesh.Prepare();
                    known = false;
                    continue;
                }

                search = new ShapeSearch(mesh.Data.Vertices);
                Shapes.AddOrUpdate(mesh, search);
            }

            budget -= search.Measure(budget);
            known &= search.Outermost is not null;
        }

        return known;
    }

    private void Make(Vector2 upright)
    {
        Version++;
        float bottom = float.MaxValue;
        float top = float.MinValue;
        List<Vector3> points = [];
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh || !Shapes.TryGetValue(mesh, out var search) || search.Outermost is not { } shape)
                continue;

            var toWorld = renderer.Owner.LocalToWorld;
            foreach (var local in shape)
            {
                var point = Vector3.Transform(local, toWorld);
                points.Add(point);
                bottom = MathF.Min(bottom, point.Y);
                top = MathF.Max(top, point.Y);
            }
        }

        if (points.Count == 0)
        {
            radii = [];
            rims = [];
            return;
        }

        lowest = MathF.Floor(bottom / SliceHeight) * SliceHeight;
        radii = new float[(int)((top - lowest) / SliceHeight) + 1];
        foreach (var point in points)
        {
            int slice = Math.Min((int)((point.Y - lowest) / SliceHeight), radii.Length - 1);
            float radius = Vector2.Distance(new Vector2(point.X, point.Z), upright);
            radii[slice] = MathF.Max(radii[slice], radius);
        }

        rims = Rims(radii, lowest);
    }

    /// <summary>
    /// Of the rings at every slice's top and bottom, those that the picture of all of them can reach no farther
    /// than: the corners of the profile's outer hull, with height across and reach up. A ring inside that hull is,
    /// point for point, between the hull's rings at the same step around and at the step opposite, and a camera
    /// draws a point between two others, both in front of it, between their two places on the picture. So the box
    /// on the picture is the one that every ring would give, from a handful of rings in place of a hundred or more.
    /// </summary>
    private static (float Height, float Radius)[] Rims(float[] radii, float lowest)
    {
        List<(float Height, float Radius)> hull = [];
        for (int level = 0; level <= radii.Length; level++)
        {
            // A level is the top of the slice under it and the bottom of the one over it: the wider one counts.
            float below = level > 0 ? radii[level - 1] : 0f;
            float above = level < radii.Length ? radii[level] : 0f;
            float radius = MathF.Max(below, above);
            if (radius <= 0f)
                continue;

            var rim = (Height: lowest + level * SliceHeight, Radius: radius);
            while (hull.Count >= 2 && !TurnsOutward(hull[^2], hull[^1], rim))
                hull.RemoveAt(hull.Count - 1);

            hull.Add(rim);
        }

        return [.. hull];
    }

    /// <summary>Whether the middle ring reaches out beyond the line from the first ring to the last.</summary>
    private static bool TurnsOutward((float Height, float Radius) first, (float Height, float Radius) middle, (float Height, float Radius) last)
    {
        float across = (middle.Height - first.Height) * (last.Radius - first.Radius) - (middle.Radius - first.Radius) * (last.Height - first.Height);
        return across < 0f;
    }

    private static (float Cosine, float Sine)[] TurnsAround(int steps)
    {
        var turns = new (float Cosine, float Sine)[steps];
        for (int step = 0; step < steps; step++)
        {
            float angle = step * MathF.Tau / steps;
            turns[step] = (MathF.Cos(angle), MathF.Sin(angle));
        }

        return turns;
    }

    /// <summary>Points of the unit sphere along a spiral, each covering about the same area.</summary>
    private static Vector3[] SpreadOverSphere(int count)
    {
        float goldenTurn = MathF.PI * (3f - MathF.Sqrt(5f));
        var directions = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            float y = 1f - 2f * (i + 0.5f) / count;
            float across = MathF.Sqrt(1f - y * y);
            float angle = i * goldenTurn;
            directions[i] = new Vector3(across * MathF.Cos(angle), y, across * MathF.Sin(angle));
        }

        return directions;
    }

    /// <summary>
    /// Finds a mesh's outermost points, the farthest along each direction, a share of its points at a time. Each
    /// point is measured along as many directions at once as the processor's vectors hold.
    /// </summary>
    private sealed class ShapeSearch
    {
        private static readonly Vector<float>[] AlongX = Lanes(direction => direction.X);
        private static readonly Vector<float>[] AlongY = Lanes(direction => direction.Y);
        private static readonly Vector<float>[] AlongZ = Lanes(direction => direction.Z);

        /// <summary>The mesh's points, held only until they are all measured.</summary>
        private Vertex[]? vertices;

        /// <summary>By direction, in the same lanes as the directions: how far the farthest point so far reaches, and which it is.</summary>
        private readonly Vector<float>[] reach = [.. Enumerable.Repeat(new Vector<float>(float.MinValue), AlongX.Length)];

        private readonly Vector<int>[] farthest = new Vector<int>[AlongX.Length];

        private int next;

        public ShapeSearch(Vertex[] vertices)
        {
            this.vertices = vertices;
            Finish();
        }

        /// <summary>The points found, once every point of the mesh is measured.</summary>
        public Vector3[]? Outermost { get; private set; }

        /// <summary>Measures up to so many more of the points, and gives how many it measured.</summary>
        public int Measure(int most)
        {
            if (vertices is null || most <= 0)
                return 0;

            int end = Math.Min(vertices.Length, next + most);
            for (int index = next; index < end; index++)
            {
                var position = vertices[index].Position;
                var x = new Vector<float>(position.X);
                var y = new Vector<float>(position.Y);
                var z = new Vector<float>(position.Z);
                var which = new Vector<int>(index);
                for (int lane = 0; lane < reach.Length; lane++)
                {
                    var distance = AlongX[lane] * x + AlongY[lane] * y + AlongZ[lane] * z;
                    var farther = Vector.GreaterThan(distance, reach[lane]);
                    reach[lane] = Vector.ConditionalSelect(farther, distance, reach[lane]);
                    farthest[lane] = Vector.ConditionalSelect(farther, which, farthest[lane]);
                }
            }

            int measured = end - next;
            next = end;
            Finish();
            return measured;
        }

        private void Finish()
        {
            if (vertices is null || next < vertices.Length)
                return;

            HashSet<Vector3> outermost = [];
            if (vertices.Length > 0)
            {
                foreach (var lanes in farthest)
                {
                    for (int lane = 0; lane < Vector<int>.Count; lane++)
                        outermost.Add(vertices[lanes[lane]].Position);
                }
            }

            Outermost = [.. outermost];
            vertices = null;
        }

        /// <summary>One part of every direction, as many to a vector as it holds.</summary>
        private static Vector<float>[] Lanes(Func<Vector3, float> part)
        {
            var lanes = new Vector<float>[Directions.Length / Vector<float>.Count];
            for (int lane = 0; lane < lanes.Length; lane++)
                lanes[lane] = new Vector<float>([.. Directions.Skip(lane * Vector<float>.Count).Take(Vector<float>.Count).Select(part)]);

            return lanes;
        }
    }
}
