namespace ClosePass.Content;

/// <summary>
/// The cars of the road: traffic of seven shapes, two police cars and the three rivals' cars. On a free road a traffic
/// car holds half its top speed, less its drag, so the top speeds below put them at 60 to 90 km/h. The weights
/// add up to 32: as many cars on a four-lane road, and 48 on six.
/// </summary>
public static class TrafficTemplates
{
    private const float TrafficMass = 1500f;

    private static readonly TrafficSpec[] Specs =
    [
        new(TrafficKind.Sedan, ECarType.Taxi, 235f, 7, Randomised: true, 0xF2F2F6),
        new(TrafficKind.Hatch, ECarType.Taxi, 220f, 6, Randomised: true, 0x22C8A8),
        new(TrafficKind.Suv, ECarType.Van, 230f, 5, Randomised: true, 0x2A78E8),
        new(TrafficKind.Taxi, ECarType.Taxi, 225f, 5, Randomised: false, 0xFFC21A),
        new(TrafficKind.Van, ECarType.Van, 210f, 3, Randomised: true, 0xE8E8EE),
        new(TrafficKind.Truck, ECarType.Bus, 190f, 3, Randomised: true, 0xFF7A1E),
        new(TrafficKind.Bus, ECarType.Bus, 185f, 3, Randomised: true, 0x2AA0F0),
    ];

    /// <summary>The weighted traffic of a race scene. Templates belong to the world that made them, so each scene makes its own.</summary>
    public static Pelto_TrafficManager.TrafficCars[] Traffic() =>
        [.. Specs.Select(spec => new Pelto_TrafficManager.TrafficCars
        {
            trafficCar = TrafficCar(spec),
            amount = spec.Weight,
        })];

    public static Template[] PoliceCars() =>
    [
        PoliceCar("Police interceptor", TrafficKind.Sedan, 0x15171C, 0xF4F4F8),
        PoliceCar("Police patrol", TrafficKind.Suv, 0xF4F4F8, 0x1C48E0),
    ];

    public static Template[] Rivals() =>
    [
        Rival("Rival red", TrafficKind.Sedan, 0xE0262E),
        Rival("Rival violet", TrafficKind.Hatch, 0x8A3DFF),
        Rival("Rival black", TrafficKind.Suv, 0x22242C),
    ];

    private static Template<Pelto_TrafficCar> TrafficCar(TrafficSpec spec)
    {
        var body = TrafficLooks.BodyOf(spec.Kind);
        return new Template<Pelto_TrafficCar>("Traffic " + spec.Kind, root =>
        {
            root.Layer = HighwayLayers.Traffic;
            var model = BodyAndModel(root, body, Color.Hex(spec.Paint), out var renderer);
            var shadow = TrafficLooks.AddShadow(root, body);
            var headLamps = TrafficLooks.AddHeadLamps(root, body);
            var brakeLamps = TrafficLooks.AddBrakeLamps(root, body);
            var signals = TrafficLooks.AddSignals(root, body);
            root.Add<Pelto_TrafficCar>(car =>
            {
                car.carModel = model;
                car.shadow = shadow;
                car.carType = spec.CarType;
                car.maximumSpeed = spec.TopSpeed;
                car.headLights = [headLamps];
                car.brakeLights = brakeLamps;
                car.signalLights = signals;
                car.collisionLayer = Layers.Mask("Default", "Druvo_Vehicle", "Pelto_TrafficCar", "Druv_Trap");
                car.detectionLayer = Layers.Mask("Default", "Druvo_Vehicle", "Pelto_TrafficCar", "Druv_CarTrafficCrash", "Druv_Trap");
                car.SetRigidbodySettings();
            });
            if (spec.Randomised)
                root.Add<Pelto_RandomizeColorOnEnable>(paint => paint.paintableRenderers = [new() { meshRenderer = renderer }]);
        });
    }

    private static Template PoliceCar(string name, TrafficKind kind, uint paint, uint doors) =>
        new(name, root =>
        {
            var body = TrafficLooks.BodyOf(kind);
            root.Layer = HighwayLayers.Traffic;
            var model = BodyAndModel(root, body, Color.Hex(paint), out _);
            SteeredDirectly(root);
            model.AddMesh(DoorPanels(name, body, doors), Materials.Scenery);
            TrafficLooks.AddShadow(root, body);
            TrafficLooks.AddHeadLamps(root, body);
            TrafficLooks.AddBrakeLamps(root, body);
            LightBar(root, body);

            // It looks ahead from its nose, for other police cars and traffic to get round, and for the player to cut in front of.
            var nose = root.AddChild("Nose", new Vector3(0f, 0.8f, body.Length / 2f + 0.3f));
            root.Add<PoliceCar>(police =>
            {
                police.pointsCheck = [nose];
                police.detectionDistance = 22f;
                police.AllyLayer = HighwayLayers.TrafficMask;
                police.playerLayer = Layers.Mask("Druvo_Vehicle");
                police.Case1 = [.. ChaseCurves.Cases];
                police.missionCurve = ChaseCurves.Mission;
            });
        });

    private static Template Rival(string name, TrafficKind kind, uint paint) =>
        new(name, root =>
        {
            var body = TrafficLooks.BodyOf(kind);
            root.Layer = HighwayLayers.Traffic;
            BodyAndModel(root, body, Color.Hex(paint), out _);
            SteeredDirectly(root);
            TrafficLooks.AddShadow(root, body);
            TrafficLooks.AddBrakeLamps(root, body);

            // About 160 km/h on a free road: a player who weaves well beats it, one who brakes for every car does not.
            root.Add<CarDual>(rival =>
            {
                rival.speed = 29f;
                rival.maxSpeed = 47f;
                rival.detectionDistance = 15f;
                rival.sideCheckDistance = 4f;
            });
        });

    /// <summary>
    /// The police and the rival set their own speed each step, so their bodies keep only a trace of the traffic's
    /// drag: the full drag would hold them at half the speed that they aim for.
    /// </summary>
    private static void SteeredDirectly(SceneObject root) => root.Get<Body>()!.Drag = 0.05f;

    /// <summary>The body, and the model that carries the solid collider, lifted clear of the road.</summary>
    private static SceneObject BodyAndModel(SceneObject root, TrafficBody body, Color paint, out MeshRenderer renderer)
    {
        root.Add<Body>(rigid =>
        {
            rigid.Mass = TrafficMass;
            rigid.Drag = 1f;
            rigid.AngularDrag = 4f;
            rigid.MaxAngularVelocity = 2.5f;
            rigid.Constraints = BodyConstraints.StayLevel;
        });
        var model = root.AddChild("Model");
        model.Layer = HighwayLayers.Traffic;
        renderer = TrafficLooks.AddModel(model, body.Kind, paint);
        float bottom = 0.25f;
        model.Add<BoxCollider>(box =>
        {
            box.Size = new Vector3(body.HalfWidth * 2f, body.Height - bottom, body.Length);
            box.Center = new Vector3(0f, (body.Height + bottom) / 2f, 0f);
        });
        return model;
    }

    private static Mesh DoorPanels(string name, TrafficBody body, uint colour) =>
        MeshBuilder.Lazy(name + " doors", mesh =>
        {
            var surface = new Surface(colour, Gloss: 0.8f);
            foreach (int side in Shaping.Sides)
                mesh.Box(new Vector3(side * (body.HalfWidth + 0.01f), 0.72f, 0.1f), new Vector3(0.03f, 0.36f, body.Length * 0.42f), surface);
        });

    private static void LightBar(SceneObject root, TrafficBody body)
    {
        var bar = root.AddChild("LightBar", new Vector3(0f, body.Cabin.Height + 0.06f, 0.1f));
        bar.AddMesh(MeshBuilder.Lazy("Light bar", mesh =>
        {
            mesh.Box(new Vector3(0f, 0f, 0f), new Vector3(1.1f, 0.09f, 0.26f), new Surface(0x202228, Gloss: 0.5f));
            mesh.Box(new Vector3(-0.3f, 0.07f, 0f), new Vector3(0.46f, 0.09f, 0.22f), new Surface(0xFF2030, Glow: 0.8f));
            mesh.Box(new Vector3(0.3f, 0.07f, 0f), new Vector3(0.46f, 0.09f, 0.22f), new Surface(0x2050FF, Glow: 0.8f));
        }), Materials.Scenery);
        SpriteRenderer Flasher(float x, uint colour) =>
            bar.AddChild("Flash", new Vector3(x, 0.1f, 0f)).Add<SpriteRenderer>(sprite =>
            {
                sprite.Color = Color.Hex(colour);
                sprite.Size = new Vector2(1.6f, 1.1f);
            });
        var red = Flasher(-0.32f, 0xFF2030);
        var blue = Flasher(0.32f, 0x2A5CFF);
        bar.Add<PoliceLightBar>(flasher =>
        {
            flasher.red = [red];
            flasher.blue = [blue];
        });
    }

    private readonly record struct TrafficSpec(TrafficKind Kind, ECarType CarType, float TopSpeed, int Weight, bool Randomised, uint Paint);
}
