namespace ClosePass.Tests;

/// <summary>The outline of a turning car gives the box on the picture that its every point reaches, turned every way.</summary>
public sealed class TurningOutlineTests : WorldTest
{
    public static TheoryData<Vector3, float> Views => new()
    {
        // From behind the car and a little above, near enough that its corners swing close to the camera.
        { new Vector3(0.3f, 1.3f, -5f), 7f },
        { new Vector3(-2.5f, 1.1f, -7f), 8f },
        { new Vector3(1f, 2.5f, -9f), 20f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void TheOutlineReachesAsFarAsTheTurnedPoints(Vector3 eye, float pitch)
    {
        var car = Car(out var points);
        var facing = Rotations.Euler(pitch, 10f, 0f);
        var outline = new TurningOutline();
        outline.Follow(car, Vector2.Zero);

        var seen = outline.SeenFrom(eye, facing, 45f);
        var expected = BruteForce(points, eye, facing, 45f);

        AssertReaches(seen, expected);
    }

    [Fact]
    public void APartThatMovesIsFollowed()
    {
        var car = Car(out _);
        var outline = new TurningOutline();
        outline.Follow(car, Vector2.Zero);
        var eye = new Vector3(0f, 1.2f, -7f);
        var before = outline.SeenFrom(eye, Quaternion.Identity, 45f);

        car.Children[1].Position += new Vector3(0f, 0.5f, 0f);
        outline.Follow(car, Vector2.Zero);

        Assert.True(outline.SeenFrom(eye, Quaternion.Identity, 45f).Max.Y > before.Max.Y + 0.05f);
    }

    [Fact]
    public void ARoundedCarIsSeenFromAHandfulOfItsRings()
    {
        var car = Car(out var points);
        var roof = Part(car, "Roof", new Vector3(0f, 1.75f, -0.4f), Dome(0.75f, 0.35f));
        points.AddRange(roof);
        var outline = new TurningOutline();
        outline.Follow(car, Vector2.Zero);

        // The dome's points stand at every slice of its height, and its picture is still worked out from a few rings.
        Assert.InRange(outline.Rings, 2, 10);
        var eye = new Vector3(0.3f, 1.3f, -5f);
        var facing = Rotations.Euler(7f, 10f, 0f);
        AssertReaches(outline.SeenFrom(eye, facing, 45f), BruteForce(points, eye, facing, 45f));
    }

    [Fact]
    public void ACarOfManyPointsIsMeasuredOverSeveralFrames()
    {
        var car = Car(out var corners);
        var random = new Random(3);
        var inside = Enumerable.Range(0, 20_000).Select(_ => new Vector3(random.NextSingle() - 0.5f, 0.3f + random.NextSingle() * 0.6f, random.NextSingle() * 4f - 2f));
        Part(car, "Inside", Vector3.Zero, [.. inside]);
        var outline = new TurningOutline();

        int frames = 0;
        while (outline.IsEmpty && frames < 100)
        {
            outline.Follow(car, Vector2.Zero);
            frames++;
        }

        Assert.InRange(frames, 4, 20);
        var eye = new Vector3(-2.5f, 1.1f, -7f);
        var facing = Rotations.Euler(8f, 10f, 0f);
        AssertReaches(outline.SeenFrom(eye, facing, 45f), BruteForce(corners, eye, facing, 45f));
    }

    /// <summary>A long low body and a cabin on it, set off the middle, with a roof box that stands out at the back.</summary>
    private static SceneObject Car(out List<Vector3> points)
    {
        var car = new SceneObject("Car");
        var body = Box(car, "Body", new Vector3(0f, 0.25f, 0.2f), new Vector3(1.9f, 0.8f, 4.8f));
        var cabin = Box(car, "Cabin", new Vector3(0f, 1.05f, -0.4f), new Vector3(1.6f, 0.7f, 2.2f));
        points = [.. body, .. cabin];
        return car;
    }

    private static List<Vector3> Box(SceneObject car, string name, Vector3 corner, Vector3 size)
    {
        List<Vector3> vertices = [];
        for (int i = 0; i < 8; i++)
            vertices.Add(new Vector3((i & 1) == 0 ? -size.X / 2f : size.X / 2f, (i & 2) == 0 ? 0f : size.Y, (i & 4) == 0 ? -size.Z / 2f : size.Z / 2f));

        return Part(car, name, corner, vertices);
    }

    /// <summary>A rounded roof: a flattened half sphere, in rings a few degrees apart.</summary>
    private static List<Vector3> Dome(float radius, float height)
    {
        List<Vector3> points = [];
        for (int up = 0; up <= 30; up++)
        {
            float rise = up * MathF.PI / 60f;
            for (int around = 0; around < 36; around++)
            {
                float turn = around * MathF.Tau / 36f;
                points.Add(new Vector3(radius * MathF.Cos(rise) * MathF.Cos(turn), height * MathF.Sin(rise), radius * MathF.Cos(rise) * MathF.Sin(turn)));
            }
        }

        return points;
    }

    private static List<Vector3> Part(SceneObject car, string name, Vector3 place, List<Vector3> points)
    {
        var part = car.AddChild(name, place);
        var vertices = points.Select(point => new Vertex { Position = point }).ToArray();
        var mesh = new Mesh(name, () => new MeshData(vertices, []));
        _ = mesh.Data;
        part.AddMesh(mesh, Materials.Scenery);
        return [.. points.Select(point => point + place)];
    }

    /// <summary>The outline holds every turned point, and reaches beyond them by no more than a slice of height, seen up close.</summary>
    private static void AssertReaches(Rect seen, Rect expected)
    {
        var beyondLow = expected.Min - seen.Min;
        var beyondHigh = seen.Max - expected.Max;
        foreach (float beyond in new[] { beyondLow.X, beyondLow.Y, beyondHigh.X, beyondHigh.Y })
            Assert.InRange(beyond, -0.002f, 0.03f);
    }

    /// <summary>Every point, turned a degree at a time about the upright, as the camera would draw it.</summary>
    private static Rect BruteForce(List<Vector3> points, Vector3 eye, Quaternion facing, float fieldOfView)
    {
        float widening = MathF.Tan(fieldOfView / 2f * Maths.DegreesToRadians);
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        for (int degree = 0; degree < 360; degree++)
        {
            var turn = Rotations.Euler(0f, degree, 0f);
            foreach (var point in points)
            {
                var seen = Quaternion.Inverse(facing).Rotate(turn.Rotate(point) - eye);
                var drawn = seen.XY() / (seen.Z * widening);
                low = Vector2.Min(low, drawn);
                high = Vector2.Max(high, drawn);
            }
        }

        return Rect.Between(low, high);
    }
}
