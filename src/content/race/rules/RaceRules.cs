namespace ClosePass.Content;

/// <summary>
/// Adds the race itself to a race scene: the vehicle scene, the controller with its view of the road, the driving
/// controls, and what the car's inputs ask of the race.
/// </summary>
public static class RaceRules
{
    public static void Add(RaceScene scene)
    {
        var vehicles = Druvo_SceneManager.Instance ?? new SceneObject(nameof(Druvo_SceneManager)).Add<Druvo_SceneManager>();
        vehicles.gameMode = GameData.SelectedMode;
        var camera = scene.Camera;
        var world = new HighwayWorld
        {
            Road = scene.Road,
            LaneManager = scene.LaneManager,
            Traffic = scene.Traffic,
            Bend = scene.Bend,
            CarMaker = SpawnCar,
            ReadState = () => (RaceState)(vehicles.IsAlive() ? vehicles.gameState : Druvo_SceneManager.GameState.MainMenu),
            WriteState = state =>
            {
                if (vehicles.IsAlive())
                    vehicles.gameState = (Druvo_SceneManager.GameState)state;
            },
            Camera = new RaceCameraLink(
                Shake: (duration, magnitude) => camera.Shake(duration, magnitude),
                SetThrottleFieldOfView: fieldOfView => camera.fieldOfViewThrottleInput = fieldOfView,
                ChangeMode: camera.ChangeCameraMode),
        };
        new SceneObject(nameof(Pelto_GamePlayManager)).Add<Pelto_GamePlayManager>(manager =>
        {
            manager.world = world;
            manager.dayOrNight = scene.IsNight ? Pelto_GamePlayManager.DayOrNight.Night : Pelto_GamePlayManager.DayOrNight.Day;
            manager.spawnLocation = scene.SpawnLocation;
        });
        Druvo_RaceLinks.PathDirection = static () => Pelto_PathDirection.Instance.Owner.Forward;
        Druvo_RaceLinks.IsPlayerNitroBoosting = static () => Pelto_GamePlayManager.Instance?.player?.isNitroBoost ?? false;
        Druvo_RaceLinks.ControlsWanted = static () => Pelto_GamePlayManager.Instance is not { HasEnded: true };
        // Painted while the loading screen still shows, so that the race display does not arrive without its backings.
        VehicleControls.Build().Owner.PreparePictures();
        GameplayUI.Current?.Owner.PreparePictures();
    }

    /// <summary>The chosen car of the catalogue, as the garage built it; a plain test car when the catalogue has none.</summary>
    private static IRaceCar SpawnCar(int carIndex, Vector3 position, Quaternion rotation)
    {
        var template = GlobalAsset.Instance.cars.ElementAtOrDefault(carIndex)?.carPlayer
            ?? Resources.Load<Template>($"Car{carIndex + 1}")
            ?? TestCar.Template;
        var car = Druvo.SpawnDruv(template, position, rotation, registerAsPlayerVehicle: true, isControllable: false, isEngineRunning: true)
            ?? Druvo.SpawnDruv(TestCar.Template, position, rotation, registerAsPlayerVehicle: true, isControllable: false, isEngineRunning: true)!;
        car.canControl = false;
        FitRaceBody(car);
        return car;
    }

    /// <summary>The race-only pieces of the player's car: the blue flames that its nitro boost shows at the pipes.</summary>
    private static void FitRaceBody(Druvo_CarController car)
    {
        if (car.Owner.Get<PlayerCtrl>() is not null)
            return;

        List<SceneObject> boosts = [];
        foreach (var pipe in car.Owner.GetAllInChildren<Druvo_Exhaust>(includeInactive: true))
            boosts.Add(CarEffects.FitBoostFlame(pipe.Owner));

        // The race leaves the last boost object as it is; a holder that stays shown takes that place.
        boosts.Add(car.Owner.AddChild("Nitro boost"));
        car.Owner.Add<PlayerCtrl>(player => player.nitroBoosts = boosts);
    }
}
