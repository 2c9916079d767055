namespace ClosePass.Content;

/// <summary>The meshes, material and lamps of the cars that fill the road.</summary>
public static class TrafficLooks
{
    /// <summary>Beyond this the lighter model is drawn, and beyond the last level nothing.</summary>
    private const float FarModelDistance = 45f;

    private const float OutOfSight = 900f;

    private static readonly Dictionary<(TrafficKind, bool), Mesh> Meshes = [];

    /// <summary>One lacquer for all traffic; each car's renderer tints it.</summary>
    public static Material Paint { get; } = new("Traffic paint", Shading.CarPaint);

    public static Mesh MeshOf(TrafficKind kind, bool near)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue((kind, near), out var mesh))
            {
                var body = BodyOf(kind);
                mesh = new Mesh($"{kind} {(near ? "near" : "far")}", () => body.Build(near));
                Meshes.Add((kind, near), mesh);
            }

            return mesh;
        }
    }

    public static TrafficBody BodyOf(TrafficKind kind) => TrafficBody.All.First(body => body.Kind == kind);

    /// <summary>The model, with its lighter self for the distance.</summary>
    public static MeshRenderer AddModel(SceneObject model, TrafficKind kind, Color paint)
    {
        var renderer = model.AddMesh(MeshOf(kind, near: true), Paint);
        renderer.Tint = paint;
        renderer.DetailLevels = [new DetailLevel(FarModelDistance, MeshOf(kind, near: false)), new DetailLevel(OutOfSight, null)];
        return renderer;
    }

    public static SceneObject AddShadow(SceneObject car, TrafficBody body)
    {
        var shadow = car.AddChild("Shadow", new Vector3(0f, 0.02f, 0f));
        shadow.Add<SpriteRenderer>(sprite =>
        {
            sprite.Material = Materials.Shadow;
            sprite.Facing = SpriteFacing.Ground;
            sprite.Color = Color.Hex(0x080414, 0.8f);
            sprite.Size = new Vector2(body.HalfWidth * 3.1f, body.Length * 1.4f);
        });
        return shadow;
    }

    /// <summary>A lamp's glow, on its own object so that the car can switch it.</summary>
    public static SceneObject AddLamp(SceneObject car, string name, Vector3 place, Color color, Vector2 size, bool facesBack)
    {
        var lamp = car.AddChild(name, place);
        if (facesBack)
            lamp.LocalRotation = Rotations.Euler(0f, 180f, 0f);

        lamp.Add<SpriteRenderer>(sprite =>
        {
            sprite.Facing = SpriteFacing.Flare;
            sprite.Color = color;
            sprite.Size = size;
        });
        return lamp;
    }

    /// <summary>Head lamps, whose beam lights the road ahead at night.</summary>
    public static SceneObject AddHeadLamps(SceneObject car, TrafficBody body)
    {
        float front = body.Length / 2f + 0.05f;
        float height = body.LampHeight - 0.12f;
        var lamps = car.AddChild("HeadLights");
        foreach (int side in Shaping.Sides)
            AddLamp(lamps, "Lamp", new Vector3(side * body.HalfWidth * 0.7f, height, front), Color.Hex(0xFFF4D8, 0.9f), new Vector2(0.7f, 0.45f), facesBack: false);

        var beam = lamps.AddChild("Beam", new Vector3(0f, height, front));
        beam.Add<Light>(light =>
        {
            light.Kind = LightKind.Spot;
            light.Color = Color.Hex(0xCFE0FF);
            light.Range = 18f;
            light.SpotAngle = 50f;
        });
        return lamps;
    }

    public static SceneObject[] AddBrakeLamps(SceneObject car, TrafficBody body)
    {
        float rear = -body.Length / 2f - 0.12f;
        return [.. Shaping.Sides.Select(side => AddLamp(
            car, "BrakeLight", new Vector3(side * body.HalfWidth * 0.63f, body.LampHeight, rear),
            Color.Hex(0xFF2814, 0.9f), new Vector2(0.6f, 0.34f), facesBack: true))];
    }

    /// <summary>Four amber lamps; those at positive x are the right-hand ones.</summary>
    public static SceneObject[] AddSignals(SceneObject car, TrafficBody body)
    {
        List<SceneObject> lamps = [];
        foreach (int side in Shaping.Sides)
        {
            float x = side * body.HalfWidth * 0.92f;
            lamps.Add(AddLamp(car, "Signal", new Vector3(x, body.LampHeight - 0.1f, body.Length / 2f + 0.05f), Color.Hex(0xFFA21E), new Vector2(0.5f, 0.4f), facesBack: false));
            lamps.Add(AddLamp(car, "Signal", new Vector3(x, body.LampHeight + 0.02f, -body.Length / 2f - 0.12f), Color.Hex(0xFFA21E), new Vector2(0.5f, 0.4f), facesBack: true));
        }

        foreach (var lamp in lamps)
            lamp.SetActive(false);

        return [.. lamps];
    }
}
