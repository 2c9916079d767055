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

        // It holds every turned point, and reaches beyond them by no more than a slice of height, seen up close.
        var beyondLow = expected.Min - seen.Min;
        var beyondHigh = seen.Max - expected.Max;
        foreach (float beyond in new[] { beyondLow.X, beyondLow.Y, beyondHigh.X, beyondHigh.Y })
            Assert.InRange(beyond, -0.002f, 0.03f);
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
        var part = car.AddChild(name, corner);
        List<Vertex> vertices = [];
        for (int i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? -size.X / 2f : size.X / 2f, (i & 2) == 0 ? 0f : size.Y, (i & 4) == 0 ? -size.Z / 2f : size.Z / 2f);
            vertices.Add(new Vertex { Position = local });
        }

        var mesh = new Mesh(name, () => new MeshData([.. vertices], []));
        _ = mesh.Data;
        part.AddMesh(mesh, Materials.Scenery);
        return [.. vertices.Select(vertex => vertex.Position + corner)];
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
