namespace ClosePass.Content;

/// <summary>The meshes, material and lamps of the cars that fill the road.</summary>
public static class TrafficLooks
{
    /// <summary>
    /// Within this the wheels are objects of their own, which turn; beyond it the model's own wheels stand still,
    /// too small by then to be seen turning. Two draws a car more are paid only for the few cars this close.
    /// </summary>
    private const float TurningWheelsDistance = 30f;

    /// <summary>Beyond this the lighter model is drawn, and beyond the last level nothing.</summary>
    private const float FarModelDistance = 45f;

    private const float OutOfSight = 900f;

    /// <summary>
    /// The turning wheels are drawn this much further than the body without wheels, whose distance is measured to its
    /// nearest point: the far wheels of a long car would otherwise go before the body brings its own.
    /// </summary>
    private const float WheelOverlap = 8f;

    private static readonly Dictionary<(TrafficKind, Detail), Mesh> Meshes = [];

    private static readonly Dictionary<(TrafficKind, bool, int), Mesh> WheelMeshes = [];

    /// <summary>One lacquer for all traffic; each car's renderer tints it.</summary>
    public static Material Paint { get; } = new("Traffic paint", Shading.CarPaint);

    private enum Detail
    {
        NearWithoutWheels,
        Near,
        Far,
    }

    private static Mesh MeshOf(TrafficKind kind, Detail detail)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue((kind, detail), out var mesh))
            {
                var body = BodyOf(kind);
                mesh = new Mesh($"{kind} {detail}", () => body.Build(detail != Detail.Far, withWheels: detail != Detail.NearWithoutWheels));
                Meshes.Add((kind, detail), mesh);
            }

            return mesh;
        }
    }

    /// <param name="side">1 or -1 for one wheel about its hub; 0 for the pair about the middle of their axle.</param>
    private static Mesh WheelsOf(TrafficKind kind, bool front, int side)
    {
        lock (WheelMeshes)
        {
            if (!WheelMeshes.TryGetValue((kind, front, side), out var mesh))
            {
                var body = BodyOf(kind);
                string name = $"{kind} {(front ? "front" : "rear")} {(side == 0 ? "wheels" : side > 0 ? "right wheel" : "left wheel")}";
                mesh = new Mesh(name, () => side == 0 ? body.BuildAxle(front) : body.BuildWheel(front, side));
                WheelMeshes.Add((kind, front, side), mesh);
            }

            return mesh;
        }
    }

    /// <summary>
    /// Starts meshing every kind's body on workers: a race's traffic reads their bounds as it is placed, which made
    /// the frame that builds a race 20 to 40 ms longer the first time. The other details are made as they are drawn,
    /// as before, so that the workers do not crowd the threads that fill pixels.
    /// </summary>
    public static void Foresee()
    {
        foreach (var body in TrafficBody.All)
            MeshOf(body.Kind, Detail.NearWithoutWheels).Prepare();
    }

    public static TrafficBody BodyOf(TrafficKind kind) => TrafficBody.All.First(body => body.Kind == kind);

    /// <summary>The near model with its own wheels, as a photograph shows it.</summary>
    public static Mesh MeshWithWheels(TrafficKind kind) => MeshOf(kind, Detail.Near);

    /// <summary>The model, with its lighter self for the distance. Near by, its wheels are the ones of <see cref="AddWheels"/>.</summary>
    public static MeshRenderer AddModel(SceneObject model, TrafficKind kind, Color paint)
    {
        var renderer = model.AddMesh(MeshOf(kind, Detail.NearWithoutWheels), Paint);
        renderer.Tint = paint;
        renderer.DetailLevels =
        [
            new DetailLevel(TurningWheelsDistance, MeshOf(kind, Detail.Near)),
            new DetailLevel(FarModelDistance, MeshOf(kind, Detail.Far)),
            new DetailLevel(OutOfSight, null),
        ];
        return renderer;
    }

    /// <summary>
    /// The wheels that turn as the car drives: the front and the rear pair, each one object that turns about its
    /// axle. Steered, the front wheels are apart, each on a pivot of its own that steers it.
    /// </summary>
    public static CarWheels AddWheels(SceneObject car, TrafficBody body, bool steered = false)
    {
        List<SceneObject> turning = [];
        List<SceneObject> steering = [];
        if (steered)
        {
            foreach (int side in Shaping.Sides)
            {
                var pivot = car.AddChild("Steering", body.Hub(front: true, side));
                steering.Add(pivot);
                turning.Add(AddWheel(pivot, "Wheel front", Vector3.Zero, body, front: true, side));
            }
        }
        else
        {
            turning.Add(AddWheel(car, "Wheels front", new Vector3(0f, body.WheelRadius, body.Axle), body, front: true, side: 0));
        }

        turning.Add(AddWheel(car, "Wheels rear", new Vector3(0f, body.WheelRadius, -body.Axle), body, front: false, side: 0));
        return new CarWheels(turning, steering);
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

    private static SceneObject AddWheel(SceneObject parent, string name, Vector3 place, TrafficBody body, bool front, int side)
    {
        var wheel = parent.AddChild(name, place);
        var renderer = wheel.AddMesh(WheelsOf(body.Kind, front, side), Paint);
        renderer.DetailLevels = [new DetailLevel(TurningWheelsDistance + WheelOverlap, null)];
        return wheel;
    }
}

/// <summary>A car's turning wheels, and the pivots of those that steer.</summary>
public sealed record CarWheels(List<SceneObject> Turning, List<SceneObject> Steering);
