namespace ClosePass.Yard;

/// <summary>
/// A stretch of highway for the vehicle pieces that the races leave out: the package's camera in each of its modes,
/// a dented car, the game's own driver, a replay and a trailer. A play script opens it with
/// <c>call VehicleYard.Show(...)</c>.
/// </summary>
public static class VehicleYard
{
    public const string Name = "VehicleYard";

    private const int Pieces = 8;

    public static Druvo_CarController? Car { get; private set; }

    public static Druvo_Camera? Camera { get; private set; }

    /// <summary>A catalogue car (1 to 21) on the road, followed by the package's camera in that mode.</summary>
    public static void Show(int car, Druvo_Camera.CameraMode mode)
    {
        Scenes.Register(Name, () => Build(car, mode));
        Scenes.LoadNow(Name);
    }

    /// <summary>The car as three hard knocks leave it: the nose, a front corner and a flank, seen from ahead.</summary>
    public static void ShowDented(int car)
    {
        Show(car, Druvo_Camera.CameraMode.TPS);
        Routine.StartDetached(KnockOnceSettled());
    }

    private static IEnumerator<Wait> KnockOnceSettled()
    {
        // The damage part takes its undamaged copies when it starts, after the first frame.
        yield return Wait.Seconds(0.5f);
        if (Car?.Damage is not { } damage || Camera is null)
            yield break;

        var body = Car.Owner;
        float length = Car.Owner.GetAllInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Z);
        damage.OnCollision(body.Position + new Vector3(0f, 0.7f, length + 0.1f), 12000f);
        damage.OnCollision(body.Position + new Vector3(0.8f, 0.6f, length - 0.3f), 9000f);
        damage.OnCollision(body.Position + new Vector3(1f, 0.8f, 0.2f), 6500f);
        Camera.TPSYaw = 145f;
        Camera.TPSPitch = 12f;
        Camera.TPSAutoFocus = false;
        Camera.TPSDistance = 6f;
    }

    private static void Build(int carIndex, Druvo_Camera.CameraMode mode)
    {
        foreach (var screens in Scenes.FindAll<RootUI>())
            screens.Owner.SetActive(false);

        new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>(manager =>
            manager.gameState = Druvo_SceneManager.GameState.Playing);
        Druvo_RaceLinks.PathDirection = static () => Vectors.Forward;
        ThemeLooks.Apply(EThemeScenes.Sunset);
        var road = new SceneObject("Road");
        var pieces = Enumerable.Range(0, Pieces)
            .Select(i => RoadLooks.BuildPiece(EThemeScenes.Sunset, 4, i % RoadLooks.VariantCount, road))
            .ToList();
        for (int i = 0; i < pieces.Count; i++)
            pieces[i].Position = new Vector3(0f, 0f, (i - 1) * RoadLooks.PieceLength);

        var ground = new SceneObject("Road Surface") { Position = new Vector3(0f, -0.5f, 0f), Layer = HighwayLayers.Road };
        ground.Add<BoxCollider>(box => (box.Size, box.Material) = (new Vector3(40f, 1f, 3000f), GroundMaterialTable.Asphalt));

        var template = Resources.Load<Template>($"Car{Math.Clamp(carIndex, 1, 21)}") ?? TestCar.Template;
        Car = Druvo.SpawnDruv(template, new Vector3(1.6f, 0f, 0f), Quaternion.Identity,
            registerAsPlayerVehicle: true, isControllable: true, isEngineRunning: true)!;
        Druvo_SceneManager.Instance?.RegisterPlayer(Car);
        FitCameraPoints(Car);
        new SceneObject("Fixed Camera", null) { Position = new Vector3(-6f, 2.5f, 30f) }.Add<Druvo_FixedCamera>();
        new SceneObject("Cinematic Camera").Add<Druvo_CinematicCamera>();
        Camera = new SceneObject("Druvo_Camera").Add<Druvo_Camera>(camera =>
        {
            camera.useTopCameraMode = true;
            camera.useFixedCameraMode = true;
            camera.useCinematicCameraMode = true;
        });
        Camera.SetTarget(Car);
        Camera.ChangeCamera(mode);
        road.Add<EndlessRoad>(endless => (endless.Pieces, endless.Ground) = (pieces, ground));
    }

    /// <summary>The driver's eye and a point by the front left wheel, found by the camera through the exterior add-on.</summary>
    private static void FitCameraPoints(Druvo_CarController car)
    {
        var bounds = car.Owner.GetAllInChildren<MeshRenderer>()
            .Select(renderer => renderer.Bounds)
            .Aggregate((all, next) => all.Including(next));
        var points = car.Owner.AddChild("Exterior Cameras");
        points.Add<Druvo_Exterior_Cameras>();
        var local = car.Owner.InverseTransformPoint(bounds.Center);
        points.AddChild("Hood Camera", new Vector3(-0.35f, bounds.Max.Y - 0.12f, local.Z + 0.25f)).Add<Druvo_HoodCamera>();
        var wheel = car.AllWheelColliders.First();
        var hub = car.Owner.InverseTransformPoint(wheel.Owner.Position);
        points.AddChild("Wheel Camera", new Vector3(hub.X - 0.35f, 0.45f, hub.Z - 0.9f)).Add<Druvo_WheelCamera>();
    }

    /// <summary>Lays the road ahead of the player's car as it drives.</summary>
    private sealed class EndlessRoad : Component
    {
        public List<SceneObject> Pieces { get; set; } = [];

        public SceneObject? Ground { get; set; }

        protected override void OnLateFrame()
        {
            if (Druvo_SceneManager.Instance?.activePlayerVehicle?.Owner is not { } car)
                return;

            Ground?.Position = Ground.Position with { Z = car.Position.Z };
            float front = Pieces.Max(piece => piece.Position.Z);
            foreach (var piece in Pieces)
            {
                if (piece.Position.Z + RoadLooks.PieceLength < car.Position.Z - 60f)
                    piece.Position = piece.Position with { Z = front += RoadLooks.PieceLength };
            }
        }
    }
}
