namespace ClosePass.Content;

/// <summary>
/// The cars of the road: traffic of seven shapes, two police cars and the three rivals' cars. On a free road a traffic
/// car holds half its top speed, less its drag, so the top speeds below put them at 60 to 90 km/h. The weights
/// add up to 40: as many cars on a four-lane road with one-way streets, and 60 on six, in the races whose traffic no
/// table sets (duels, challenges, endless and six-lane runs); two-way streets carry twice as many. That keeps eight to
/// twelve cars on the 150 m ahead of a player on four lanes; with 20, there were five or six.
/// </summary>
public static class TrafficTemplates
{
    private const float TrafficMass = 1500f;

    /// <summary>What a traffic car crashes against: the player, other traffic and traps.</summary>
    private const int CrashingLayers = 1 << Layers.Default | 1 << Druvo_Layers.Vehicle | HighwayLayers.TrafficMask | 1 << HighwayLayers.Trap;

    /// <summary>What a traffic car's look-ahead box slows it for: the same, and wrecks lying on the road.</summary>
    private const int SeenLayers = CrashingLayers | 1 << HighwayLayers.Wreck;

    /// <summary>
    /// What a rival's rays swerve round: the traffic, the player's car, which a rival blind to it ran into from
    /// behind whenever the player braked ahead of it, and wrecks, which it otherwise pushed along into pile-ups.
    /// </summary>
    private const int RivalSees = HighwayLayers.TrafficMask | 1 << Druvo_Layers.Vehicle | 1 << HighwayLayers.Wreck;

    /// <summary>
    /// Metres a police car looks ahead for a car to pass. It closes on traffic at 30 m/s and more, and needs most of
    /// a second to swing a car's width aside.
    /// </summary>
    private const float PoliceLookAhead = 24f;

    /// <summary>
    /// Metres a rival looks ahead for a car to swerve round. Each physics step that something is in sight costs it
    /// speed, so a longer look keeps it braking behind cars that it would have passed anyway.
    /// </summary>
    private const float RivalLookAhead = 18f;

    /// <summary>Metres a rival looks to each side for a free lane: a car in the next lane is in sight.</summary>
    private const float RivalSideLook = 4f;

    /// <summary>m/s at which a rival comes out of its three-second launch.</summary>
    private const float RivalLaunchSpeed = 29f;

    /// <summary>
    /// Two-way streets carry this many times the weights, 80 cars on four lanes: half of them come the other way and
    /// pass the player in seconds, so on the one-way weights the 150 m ahead held a median of only 5 to 9 cars.
    /// </summary>
    private const int TwoWayWeightFactor = 2;

    /// <summary>The five ways a chase can go, from dogged to reckless.</summary>
    private static readonly float[] ChaseEagerness = [0f, 0.005f, 0.01f, 0.02f, 0.03f];

    private static readonly TrafficSpec[] Specs =
    [
        new(TrafficKind.Sedan, ECarType.Taxi, 235f, 8, Randomised: true, 0xF2F2F6),
        new(TrafficKind.Hatch, ECarType.Taxi, 220f, 8, Randomised: true, 0x22C8A8),
        new(TrafficKind.Suv, ECarType.Van, 230f, 6, Randomised: true, 0x2A78E8),
        new(TrafficKind.Taxi, ECarType.Taxi, 225f, 6, Randomised: false, 0xFFC21A),
        new(TrafficKind.Van, ECarType.Van, 210f, 5, Randomised: true, 0xE8E8EE),
        new(TrafficKind.Truck, ECarType.Bus, 190f, 4, Randomised: true, 0xFF7A1E),
        new(TrafficKind.Bus, ECarType.Bus, 185f, 3, Randomised: true, 0x2AA0F0),
    ];

    /// <summary>
    /// The weighted traffic of a race scene on streets of that kind. Templates belong to the world that made them, so
    /// each scene makes its own.
    /// </summary>
    public static Pelto_TrafficManager.TrafficCars[] Traffic(EStreetWays streets = EStreetWays.OneWay) =>
        [.. Specs.Select(spec => new Pelto_TrafficManager.TrafficCars
        {
            trafficCar = TrafficCar(spec),
            amount = streets == EStreetWays.TwoWay ? spec.Weight * TwoWayWeightFactor : spec.Weight,
        })];

    public static Template[] PoliceCars() =>
    [
        PoliceCar(PoliceLooks.Interceptor),
        PoliceCar(PoliceLooks.Patrol),
    ];

    /// <summary>
    /// A duel draws one of them. Their top speeds, in km/h, are what they tend to on a free road: traffic holds them
    /// well below, as a boxed-in rival sheds a tenth of its speed a step, so the quickest of them keeps pace with the
    /// player's car only on a clear run.
    /// </summary>
    public static Template[] Rivals() =>
    [
        Rival("Rival red", TrafficKind.Sedan, 0xE0262E, topSpeed: 195f),
        Rival("Rival violet", TrafficKind.Hatch, 0x8A3DFF, topSpeed: 215f),
        Rival("Rival black", TrafficKind.Suv, 0x22242C, topSpeed: 235f),
    ];

    private static Template<Pelto_TrafficCar> TrafficCar(TrafficSpec spec)
    {
        var body = TrafficLooks.BodyOf(spec.Kind);
        return new Template<Pelto_TrafficCar>("Traffic " + spec.Kind, root =>
        {
            root.Layer = HighwayLayers.Traffic;
            var model = BodyAndModel(root, body, Color.Hex(spec.Paint), out var renderer);
            var wheels = TrafficLooks.AddWheels(root, body);
            var shadow = TrafficLooks.AddShadow(root, body);
            var headLamps = TrafficLooks.AddHeadLamps(root, body);
            var brakeLamps = TrafficLooks.AddBrakeLamps(root, body);
            var signals = TrafficLooks.AddSignals(root, body);
            root.Add<Pelto_TrafficCar>(car =>
            {
                car.carModel = model;
                car.wheelModels = [.. wheels.Turning];
                car.shadow = shadow;
                car.carType = spec.CarType;
                car.maximumSpeed = spec.TopSpeed;
                car.headLights = [headLamps];
                car.brakeLights = brakeLamps;
                car.signalLights = signals;
                car.collisionLayer = CrashingLayers;
                car.detectionLayer = SeenLayers;
                car.SetRigidbodySettings();
            });
            if (spec.Randomised)
                root.Add<Pelto_RandomizeColorOnEnable>(paint => paint.paintableRenderers = [new() { meshRenderer = renderer }]);
        });
    }

    private static Template PoliceCar(PoliceLivery livery) =>
        new(livery.Name, root =>
        {
            var body = TrafficLooks.BodyOf(livery.Kind);
            root.Layer = HighwayLayers.Traffic;
            var model = BodyAndModel(root, body, Color.Hex(livery.Paint), out _, drag: 0f);
            model.AddMesh(PoliceLooks.DoorPanels(livery.Name, body, livery.Doors), Materials.Scenery);
            var wheels = TrafficLooks.AddWheels(root, body, steered: true);
            var shadow = TrafficLooks.AddShadow(root, body);
            TrafficLooks.AddHeadLamps(root, body);
            TrafficLooks.AddBrakeLamps(root, body);
            LightBar(root, body);
            var eyes = LookoutPoints(root, body);
            root.Add<PoliceCar>(police =>
            {
                police.shadow = shadow;
                police.wheels = wheels.Turning;
                police.steeringWheels = wheels.Steering;
                police.pointsCheck = eyes;
                police.AllyLayer = HighwayLayers.TrafficMask;
                police.playerLayer = 1 << Druvo_Layers.Vehicle;
                police.detectionDistance = PoliceLookAhead;
                police.Case1 = [.. ChaseEagerness.Select(ChaseCurves)];
                police.missionCurve = ChaseCurves(0f);
            });
        });

    private static Template Rival(string name, TrafficKind kind, uint paint, float topSpeed) =>
        new(name, root =>
        {
            var body = TrafficLooks.BodyOf(kind);
            root.Layer = HighwayLayers.Traffic;
            BodyAndModel(root, body, Color.Hex(paint), out _, drag: 0f);
            var wheels = TrafficLooks.AddWheels(root, body, steered: true);
            var shadow = TrafficLooks.AddShadow(root, body);
            TrafficLooks.AddBrakeLamps(root, body);
            var eyes = LookoutPoints(root, body);
            root.Add<CarDual>(rival =>
            {
                rival.shadow = shadow;
                rival.wheels = wheels.Turning;
                rival.steeringWheels = wheels.Steering;
                rival.pointsCheck = eyes;
                rival.speed = RivalLaunchSpeed;
                rival.maxSpeed = topSpeed / 3.6f;
                rival.detectionDistance = RivalLookAhead;
                rival.sideCheckDistance = RivalSideLook;
                rival.obstacleLayer = RivalSees;
            });
            root.Add<RivalNameTag>(tag => tag.look = RivalTagLook.Template());
        });

    /// <summary>
    /// A police car's speed in m/s is the player's in km/h times these curves, so 1 / 3.6 keeps pace. Their argument is
    /// the share of one z in the other: behind the player, the police car's z over the player's, which is 0 just after
    /// a shift of the world back to the origin and nears 1 as the player nears the next shift. So the curve behind lies
    /// above 1 / 3.6 everywhere, a fifth or more above it while the car is far back, and still a tenth above it level
    /// with the player, so that it comes up and draws alongside wherever on the road the chase is. Ahead, the share is the
    /// other way round, and the car drops back, by some 4 m/s at a player's cruising pace, so a car that overshot its
    /// attack soon sweeps back across the player's lane.
    /// </summary>
    public static PoliceCar.AnimationCurve2 ChaseCurves(float eagerness) => new()
    {
        Curve1 = Curve.Linear((0f, 0.40f + eagerness), (0.9f, 0.345f + eagerness), (0.97f, 0.32f + eagerness), (0.99f, 0.30f + eagerness), (1f, 0.285f + eagerness)),
        Curve2 = Curve.Linear((0f, 0.21f), (0.9f, 0.23f), (1f, 0.245f)),
    };

    /// <summary>
    /// Where the car looks ahead for something to dodge: both front corners and the middle, just inside its own nose.
    /// A ray passes through the body it starts in, so these still see a car that the nose is already pushing against,
    /// where points in front of the nose would start inside that car, see nothing, and leave the car stuck behind it.
    /// </summary>
    private static List<SceneObject> LookoutPoints(SceneObject root, TrafficBody body) =>
        [.. new[] { -1f, 0f, 1f }.Select(side => root.AddChild("Lookout", new Vector3(side * body.HalfWidth * 0.8f, 0.7f, body.Length / 2f - 0.5f)))];

    /// <summary>The body, and the model that carries the solid collider, lifted clear of the road.</summary>
    /// <remarks>
    /// Traffic keeps a drag of 1 and settles at three quarters of the speed it aims for. Police cars and rivals blend
    /// their speed slowly towards their aim, against which any drag would hold them at half of it, so they have none.
    /// </remarks>
    private static SceneObject BodyAndModel(SceneObject root, TrafficBody body, Color paint, out MeshRenderer renderer, float drag = 1f)
    {
        root.Add<Body>(rigid =>
        {
            rigid.Mass = TrafficMass;
            rigid.Drag = drag;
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

    private static void LightBar(SceneObject root, TrafficBody body)
    {
        var bar = root.AddChild("LightBar", PoliceLooks.LightBarPlace(body));
        bar.AddMesh(PoliceLooks.LightBar, Materials.Scenery);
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
