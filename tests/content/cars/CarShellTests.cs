namespace ClosePass.Tests;

public sealed class CarShellTests
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarModels.Count)];

    /// <summary>
    /// Straight up from inside each wheel well there must be body: a wing worn through over big wheels shows the
    /// dark well through torn holes in the bonnet.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cars))]
    public void TheBodyIsClosedOverEveryWheel(int car)
    {
        var model = CarModels.Get(car);
        var style = model.Design.Style;
        var mesh = model.Shell.Data;
        var open = new List<Vector2>();
        foreach (int end in (int[])[-1, 1])
        {
            foreach (int side in (int[])[-1, 1])
            {
                for (float along = -0.3f; along <= 0.3f; along += 0.1f)
                {
                    for (float inwards = 0.12f; inwards <= 0.2f; inwards += 0.04f)
                    {
                        var place = new Vector2(side * (style.HalfWidth - inwards), end * style.Axle + along);
                        if (!HasSkinAbove(mesh, place, style.WheelRadius))
                            open.Add(place);
                    }
                }
            }
        }

        Assert.True(open.Count == 0, $"{model.Design.Name} is open above the wheels at {string.Join(", ", open.Take(4))} (x, z)");
    }

    /// <summary>Whether a line straight up from a point at that height passes through any triangle of the mesh.</summary>
    private static bool HasSkinAbove(MeshData mesh, Vector2 place, float height)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var b = vertices[indices[i + 1]].Position;
            var c = vertices[indices[i + 2]].Position;
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < height)
                continue;

            if (Covers(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z), place))
                return true;
        }

        return false;
    }

    private static bool Covers(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        static float Cross(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

        float ab = Cross(a, b, point);
        float bc = Cross(b, c, point);
        float ca = Cross(c, a, point);
        return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
    }
}
