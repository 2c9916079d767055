/*
 * Registers five named scenes, each with a delegate that builds its objects and camera. The studio
 * and line-up scenes pose plain models from CarModels on a floor, while the sunset and night roads
 * instantiate the drivable templates and give each a ShowcaseDriver. That component sets the car's
 * lamps, brake and flames again on every frame. Car numbers here are indices from zero, so 17 is
 * the car named "Car18".
 */
namespace ClosePass.Content;

/// <summary>
/// Scenes for looking at the cars while they are made: a few of them in the studio, on a sunset road, and every car
/// from the front and from behind. The game never loads them.
/// </summary>
public static class CarShowcase
{
    public const string Studio = "CarShowcase";
    public const string Sunset = "CarShowcaseSunset";
    public const string Lineup = "CarLineup";
    public const string LineupRear = "CarLineupRear";
    public const string Night = "CarShowcaseNight";

    private static readonly Material Floor = new("Showcase floor", Shading.Unlit) { Color = Color.Hex(0x16123A) };
    /// <summary>
    /// The studio, the line-ups and the roads lay the same mesh; the material alone makes it floor
    /// or road.
    /// </summary>
    private static readonly Mesh FloorQuad = MeshBuilder.Lazy("Showcase floor", mesh => mesh.Panel(Vector3.Zero, Vectors.Right * 60f, Vectors.Forward * 60f, Surface.Plain));

    public static void Register()
    {
        Scenes.Register(Studio, BuildStudio);
        // The first car in the list is the one the camera is placed by, so changing the order
        // moves the view.
        Scenes.Register(Sunset, () => BuildRoad(SunsetLight, Color.Hex(0x4A4456), [(16, new(0f, 0f, 4f), 0f, true), (9, new(-3.2f, 0f, 13f), 0f, false), (6, new(3.2f, 0f, 19f), 0f, false)]));
        // Finished models have their nose towards +z and the camera looks from -z, so 205 degrees,
        // 180 + 25, shows the front a little turned, and 25 shows the tail at the same slant.
        Scenes.Register(Lineup, () => BuildLineup(yaw: 205f));
        Scenes.Register(LineupRear, () => BuildLineup(yaw: 25f));
        Scenes.Register(Night, BuildNight);
    }

    /// <summary>
    /// The boosting car keeps yaw 0 and so turns its exhausts to the camera; the other two are
    /// turned by 180 to show their headlamps.
    /// </summary>
    private static void BuildNight() =>
        BuildRoad(NightLight, Color.Hex(0x2A2638), [(17, new(0f, 0f, 6f), 0f, true), (12, new(-3.4f, 0f, 2f), 180f, false), (9, new(3.4f, 0f, 1f), 180f, false)]);

    /// <summary>Rigged cars on a road with their lamps lit: the one with nitro burns it, the others brake.</summary>
    private static void BuildRoad(Atmosphere light, Color ground, (int Car, Vector3 Place, float Yaw, bool Boost)[] cars)
    {
        new SceneObject("Sky").Add<Backdrop>(backdrop => backdrop.Atmosphere = light);
        new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>();
        var road = new SceneObject("Road");
        road.AddMesh(FloorQuad, new Material("Road", Shading.Unlit) { Color = ground });
        // The box is 1 high and centred at -0.5, which puts its top at y = 0, level with the
        // visible road. The rigged cars need it to stand on, as the mesh is only a picture.
        road.AddChild("Ground", new Vector3(0f, -0.5f, 0f)).Add<BoxCollider>(box => box.Size = new Vector3(120f, 1f, 120f));
        foreach (var (car, place, yaw, boost) in cars)
        {
            var controller = CarTemplates.All[car].Instantiate(place, Rotations.Euler(0f, yaw, 0f));
            controller.Owner.Add<ShowcaseDriver>(driver => driver.isBoosting = boost);
        }

        // Placed relative to the first car: on the sunset road that car is at z = 4, so the eye is
        // at (0.4, 2.3, -2.5) and looks at a point 4 ahead of the car's origin.
        var eye = new SceneObject("Camera", null) { Position = cars[0].Place + new Vector3(0.4f, 2.3f, -6.5f) };
        eye.LookAt(cars[0].Place + new Vector3(0f, 0.8f, 4f));
        eye.Add<Camera>(camera => camera.FieldOfView = 52f);
    }

    /// <summary>Holds a showcase car still with its lamps lit, braking, or with its nitro flames burning.</summary>
    private sealed class ShowcaseDriver : Component
    {
        /// <summary>
        /// False stops the frame's work after lamps and brake; true releases the brake and goes on
        /// to the engine and flames.
        /// </summary>
        public bool isBoosting;

        protected override void OnFrame()
        {
            // The controller or its lights may not be there yet; the frame is then skipped and the
            // next one tries again.
            if (Owner.Get<Druvo_CarController>() is not { } car || car.Lights is not { } lights)
                return;

            // Written anew each frame, so a change made by other code does not outlast the next
            // pass.
            car.canControl = false;
            lights.lowBeamHeadlights = true;
            car.brakeInput_V = isBoosting ? 0f : 1f;
            if (!isBoosting)
                return;

            car.StartEngine();
            // An exhaust may have a flame, a flare, both or neither, so each is checked for
            // itself.
            foreach (var exhaust in car.Owner.GetAllInChildren<Druvo_Exhaust>())
            {
                exhaust.flame?.Play();
                if (exhaust.flame is { } flame)
                {
                    flame.Emitting = true;
                    flame.Color = CarEffects.BoostFlameColor;
                }

                if (exhaust.lensFlare is { } core)
                    (core.Color, core.Brightness) = (CarEffects.BoostFlameColor, 0.9f);
            }
        }
    }

    private static void BuildStudio()
    {
        new SceneObject("Floor").AddMesh(FloorQuad, Floor);
        (int Car, Vector3 Place, float Yaw)[] cars = [(17, new(0f, 0f, 0f), 212f), (9, new(-3.6f, 0f, 5f), 160f), (2, new(3.4f, 0f, 5.5f), 205f), (12, new(-5.6f, 0f, 0.5f), 150f), (10, new(5.8f, 0f, 1f), 228f)];
        foreach (var (car, place, yaw) in cars)
        {
            // A bare model, not a template: nothing here drives, so this scene needs no ground
            // collider or scene manager.
            var model = CarModels.Build(car);
            model.SetPose(place, Rotations.Euler(0f, yaw, 0f));
        }

        var eye = new SceneObject("Camera", null) { Position = new Vector3(0f, 2.3f, -9f) };
        eye.LookAt(new Vector3(0f, 0.7f, 2f));
        eye.Add<Camera>(camera => camera.FieldOfView = 50f);
    }

    /// <summary>Every car, seven to a row, the first row nearest; seen from the front or from behind.</summary>
    private static void BuildLineup(float yaw)
    {
        new SceneObject("Floor").AddMesh(FloorQuad, Floor);
        for (int car = 0; car < CarModels.Count; car++)
        {
            int column = car % 7;
            int row = car / 7;
            // Column 3 lies on the middle line and rows go away from the camera. Car 8, for
            // example, has column 1 and row 1, which gives x = 6.2 and z = 6.2.
            var place = new Vector3((3f - column) * 3.1f, 0f, row * 6.2f);
            CarModels.Build(car).SetPose(place, Rotations.Euler(0f, yaw, 0f));
        }

        var eye = new SceneObject("Camera", null) { Position = new Vector3(0f, 9.5f, -13f) };
        eye.LookAt(new Vector3(0f, 0f, 5.5f));
        eye.Add<Camera>(camera => camera.FieldOfView = 50f);
    }

    /// <summary>
    /// Builds a new Atmosphere at each read, as SunsetLight does. The sunset leaves LampLight and
    /// Darkness at their defaults.
    /// </summary>
    private static Atmosphere NightLight => new()
    {
        FogColor = Color.Hex(0x2A1E50),
        FogDensity = 0.3f,
        SunDirection = Vector3.Normalize(new Vector3(-0.4f, 0.6f, 0.5f)),
        SunColor = new Color(0.2f, 0.2f, 0.35f),
        SkyLight = new Color(0.3f, 0.3f, 0.52f),
        GroundLight = new Color(0.16f, 0.13f, 0.26f),
        FillLight = new Color(0.1f, 0.07f, 0.1f),
        LampLight = new Color(0.3f, 0.22f, 0.15f),
        ZenithColor = new Color(0.15f, 0.2f, 0.5f),
        Darkness = 1f,
    };

    private static Atmosphere SunsetLight => new()
    {
        FogColor = Color.Hex(0xFFB98A),
        FogDensity = 0.4f,
        SunDirection = Vector3.Normalize(new Vector3(-0.62f, 0.42f, 0.66f)),
        SunColor = new Color(0.85f, 0.55f, 0.25f),
        SkyLight = new Color(0.74f, 0.68f, 0.86f),
        GroundLight = new Color(0.42f, 0.32f, 0.44f),
        FillLight = new Color(0.26f, 0.18f, 0.12f),
        ZenithColor = new Color(0.5f, 0.5f, 1f),
    };
}
