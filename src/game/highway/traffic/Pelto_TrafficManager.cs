namespace ClosePass.Game;

/// <summary>
/// The race's traffic. It makes a fixed set of cars once, from weighted templates, and keeps them for the whole race:
/// each frame every car that the camera has left behind, or that drifted too far ahead, moves to a random lane ahead.
/// In Police races it also sends the police waves; in Dual races it brings the rival.
/// </summary>
public sealed partial class Pelto_TrafficManager : Component
{
    public const string ContainerName = "Pelto_TrafficContainer";

    /// <summary>A car this far behind the camera, or more, is moved ahead.</summary>
    private const float LeftBehind = 150f;

    private const int PoliceRaceCars = 4;

    private static readonly Vector3 RivalStart = new(5f, 0f, 5f);

    private static Pelto_TrafficManager? instance;

    private Pelto_GamePlayManager? gameplayManager;
    private Pelto_LaneManager? laneManager;

    public TrafficCars[] trafficCars = [];
    public Template[] carDuals = [];
    public CarDual? carBot;
    public float minDistance = 300f;
    public float maxDistance = 600f;
    public List<Pelto_TrafficCar> spawnedTrafficCars = [];
    public SceneObject? spawnedTrafficCarsContainer;
    public MissionModeData? data;

    public static Pelto_TrafficManager? Instance =>
        instance.IsAlive() ? instance : instance = Scenes.Find<Pelto_TrafficManager>();

    public Pelto_GamePlayManager? GameplayManager =>
        gameplayManager.IsAlive() ? gameplayManager : gameplayManager = Pelto_GamePlayManager.Instance;

    public Pelto_LaneManager? LaneManager => laneManager.IsAlive() ? laneManager : laneManager = Pelto_LaneManager.Instance;

    public List<Pelto_TrafficCar> SpawnedTrafficCars => spawnedTrafficCars;

    /// <summary>Six-lane play keeps the second half of the lanes for the trap rows.</summary>
    public static bool IsSixLanePlay =>
        GameData.SelectedMode == EModeGame.SixLane
        || (GameData.SelectedMode == EModeGame.Mission && CurrentMission?.missionLevel == EMissionLevel.SixLane);

    /// <summary>How many of the lanes, from the first on, the traffic drives on.</summary>
    public static int TrafficLanes(Pelto_LaneManager lanes) => IsSixLanePlay ? lanes.lanes.Length / 2 : lanes.lanes.Length;

    private static LvMissionConfig? CurrentMission => GameAPI.Instance._currentMission;

    private static EModeGame RaceMode => Druvo_SceneManager.Instance?.gameMode ?? GameData.SelectedMode;

    /// <summary>Race set-up, once the player car exists.</summary>
    public void CreateTraffic()
    {
        spawnedTrafficCarsContainer = Owner.Find(ContainerName) ?? new SceneObject(ContainerName);
        data ??= Resources.Load<MissionModeData>(LevelTables.Missions);
        int lanes = LaneManager?.lanes.Length ?? 0;
        int count = (int)(trafficCars.Sum(entry => entry.amount) * lanes * 0.25f);
        if (data is not null && RaceMode == EModeGame.Mission)
            count = MissionCarCount(data, lanes, count);
        else if (RaceMode == EModeGame.Police)
        {
            InitPoliceMode();
            count = PoliceRaceCars;
        }

        SpawnCarsForLevel(count);
        if (RaceMode == EModeGame.Dual && carDuals.Length > 0)
        {
            var rival = carDuals[Rng.Range(0, carDuals.Length)].Instantiate(RivalStart, Quaternion.Identity, spawnedTrafficCarsContainer);
            carBot = rival.Get<CarDual>();
        }

        Invoke(Populate, 0.1f);
    }

    public void SpawnCarsForLevel(int numberOfCars)
    {
        Log.Info($"Spawning {numberOfCars} traffic cars.");
        if (trafficCars.Length == 0)
            return;

        for (int i = 0; i < numberOfCars; i++)
        {
            if (GetRandomCarByWeight().trafficCar is not { } template)
                continue;

            var car = template.Instantiate(Vector3.Zero, Quaternion.Identity);
            car.carModel?.SetLayerOfTree(HighwayLayers.Traffic);
            spawnedTrafficCars.Add(car);
            car.Owner.SetActive(false);
            car.Owner.SetParent(spawnedTrafficCarsContainer);
            car.Owner.Position += new Vector3(0f, 0f, -Rng.Range(50, 200));
        }
    }

    /// <summary>A template by weight; with all weights 0, the first.</summary>
    public TrafficCars GetRandomCarByWeight()
    {
        int total = trafficCars.Sum(entry => entry.amount);
        int roll = Rng.Range(0, total);
        int runningSum = 0;
        foreach (var entry in trafficCars)
        {
            runningSum += entry.amount;
            if (runningSum > roll)
                return entry;
        }

        return trafficCars[0];
    }

    /// <summary>The first wave, between 60 m and the nearest spawn distance ahead of the camera.</summary>
    public void Populate()
    {
        if (Camera.Main is null)
            return;

        foreach (var car in spawnedTrafficCars)
            ReAlignTraffic(car, ignoreDistanceToRef: true);
    }

    /// <summary>Moves on every car that the camera has left behind or that drifted too far ahead.</summary>
    public void AnimateTraffic()
    {
        if (Camera.Main is not { } camera)
            return;

        float cameraZ = camera.Owner.Position.Z;
        float farthest = SpawnRange(camera).Farthest;
        foreach (var car in spawnedTrafficCars)
        {
            float carZ = car.Owner.Position.Z;
            if (cameraZ > carZ + LeftBehind || cameraZ < carZ - farthest)
                ReAlignTraffic(car, ignoreDistanceToRef: false);
        }
    }

    /// <summary>Bonus missions are pick-ups on an empty road.</summary>
    public static bool CanAnimateTraffic() =>
        !(GameData.SelectedMode == EModeGame.Mission && CurrentMission is { isBonus: true });

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.P))
        {
            SpawnPoliceCar();
            Log.Info("Spawns");
        }

        if (GameplayManager is not { gameStarted: true } || !CanAnimateTraffic())
            return;

        AnimateTraffic();
        if (GameData.SelectedMode == EModeGame.Police && Druvo_SceneManager.Instance?.gameState == Druvo_SceneManager.GameState.Playing)
            RunPoliceWaves();
    }

    private static int MissionCarCount(MissionModeData table, int lanes, int baseCount)
    {
        int level = GameData.GetChooseMissionLevel();
        var record = level >= 0 && level < table.missionData.Length ? table.missionData[level] : null;
        if (record is not { numCarTraffics: not 0 })
            return CurrentMission is { isBonus: true } ? 0 : baseCount;

        int count = (int)(record.numCarTraffics * lanes * 0.25f);
        int streak = GameData.CountPlayMissionWin;
        if (streak >= 4)
            return (int)MathF.Round(count * 1.5f, MidpointRounding.ToEven);

        if (streak <= -3)
            return (int)MathF.Round(count * 0.5f, MidpointRounding.ToEven);

        return count;
    }

    /// <summary>A weighted traffic template.</summary>
    public sealed class TrafficCars
    {
        public Template<Pelto_TrafficCar>? trafficCar;
        public int amount = 1;
    }
}
