namespace ClosePass.Content;

/// <summary>
/// A scene for driving one car down an empty highway, with the on-screen controls and the keys, to feel its handling
/// and hear its engine. It is opened by hand or by a play script; the game itself never loads it.
/// </summary>
public static class VehicleDemo
{
    public const string Name = "VehicleDemo";

    private const int Pieces = 6;

    /// <summary>The catalogue's car to drive, 1 to 21; 0 drives the plain test car.</summary>
    public static int Car { get; private set; }

    public static EThemeScenes Theme { get; private set; } = EThemeScenes.Sunset;

    public static void Register() => Scenes.Register(Name, Build);

    /// <summary>Loads the scene at once with that car on that theme's road.</summary>
    public static void Show(int car = 0, EThemeScenes theme = EThemeScenes.Sunset)
    {
        (Car, Theme) = (car, theme);
        Register();
        Scenes.LoadNow(Name);
    }

    private static void Build()
    {
        // The game's screens outlive scenes; here they would only stand in the way of the road.
        foreach (var screens in Scenes.FindAll<RootUI>())
            screens.Owner.SetActive(false);

        new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>(manager =>
            manager.gameState = Druvo_SceneManager.GameState.Playing);
        Druvo_RaceLinks.PathDirection = static () => Vectors.Forward;
        ThemeLooks.Apply(Theme);
        var road = new SceneObject("Road");
        var pieces = Enumerable.Range(0, Pieces)
            .Select(i => RoadLooks.BuildPiece(Theme, 4, i % RoadLooks.VariantCount, road))
            .ToList();
        for (int i = 0; i < pieces.Count; i++)
            pieces[i].Position = new Vector3(0f, 0f, (i - 1) * RoadLooks.PieceLength);

        var ground = new SceneObject("Road Surface") { Position = new Vector3(0f, -0.5f, 0f), Layer = HighwayLayers.Road };
        ground.Add<BoxCollider>(box => (box.Size, box.Material) = (new Vector3(40f, 1f, 600f), GroundMaterialTable.Asphalt));

        var template = Car is >= 1 and <= 21 ? Resources.Load<Template>($"Car{Car}") : null;
        var car = Druvo.SpawnDruv(template ?? TestCar.Template, new Vector3(1.6f, 0f, 0f), Quaternion.Identity,
            registerAsPlayerVehicle: true, isControllable: true, isEngineRunning: true)!;
        var eye = new SceneObject("Camera");
        eye.Add<Camera>(camera => (camera.FieldOfView, camera.NearPlane, camera.FarPlane) = (58f, 0.3f, 500f));
        eye.Add<DemoDrive>(drive => (drive.Car, drive.Pieces, drive.Ground) = (car, pieces, ground));
        VehicleControls.Build();
        DemoGauges.Build(car);
    }

    /// <summary>Follows the car, lays the road ahead of it, and lets the nitro key burn the car's nitro.</summary>
    private sealed class DemoDrive : Component
    {
        public Druvo_CarController? Car { get; set; }

        public List<SceneObject> Pieces { get; set; } = [];

        public SceneObject? Ground { get; set; }

        private Vector3 lookVelocity;

        protected override void OnLateFrame()
        {
            if (Car?.Owner is not { } car)
                return;

            // Close behind at any speed: only the sway is smoothed, never the distance.
            var target = car.Position + Vectors.Up * 2.5f - car.Forward * 6.8f;
            var swayed = Vectors.SmoothDamp(Owner.Position, target, ref lookVelocity, 0.08f, Time.Delta);
            Owner.Position = swayed with { Z = target.Z };
            Owner.LookAt(car.Position + car.Forward * 5f + Vectors.Up * 0.8f);
            if (Ground is not null)
                Ground.Position = Ground.Position with { Z = car.Position.Z };

            float front = Pieces.Max(piece => piece.Position.Z);
            foreach (var piece in Pieces)
            {
                if (piece.Position.Z + RoadLooks.PieceLength < car.Position.Z - 40f)
                    piece.Position = piece.Position with { Z = front += RoadLooks.PieceLength };
            }

            BurnNitro();
        }

        private void BurnNitro()
        {
            var actions = Druvo_InputActions.Instance;
            var nitro = Car?.OtherAddonsManager?.Nos;
            if (actions is null || nitro is null)
                return;

            if (actions.WasPressed(Druvo_InputActions.Nitro))
            {
                nitro.UseNos();
                Car!.Audio?.Nitro(true);
            }
            else if (actions.WasReleased(Druvo_InputActions.Nitro))
            {
                nitro.nosInUse = false;
                Car!.Audio?.Nitro(false);
            }
        }
    }
}
