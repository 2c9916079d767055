namespace ClosePass.Game;

/// <summary>
/// The race controller, one in each race scene. It sets the race up, counts down, places the finish gate, hands the
/// car to the player, and ends the race once as a win or a loss.
/// </summary>
public sealed partial class Pelto_GamePlayManager : Component
{
    public const string FinishGatePath = "Other/FinishObj";
    public const string SpawnLocationName = "Pelto_SpawnLocation";

    /// <summary>The count-down before the start, in seconds; a duel gives the player longer to size up the rival.</summary>
    public const float CountDownSeconds = 4f;
    public const float DualCountDownSeconds = 6f;

    /// <summary>
    /// True from the end of the count-down until the race ends; the player-car rules run only while it holds, and the
    /// picture keeps the display's full frame rate.
    /// </summary>
    public bool gameStarted
    {
        get => fullFrameRate is not null;
        set
        {
            if (value == gameStarted)
                return;

            if (value)
            {
                fullFrameRate = App.HoldFullFrameRate();
            }
            else
            {
                fullFrameRate!.Dispose();
                fullFrameRate = null;
            }
        }
    }

    /// <summary>The road, the traffic and the rest of the scene, given by the scene that built them.</summary>
    public IRaceWorld world = null!;

    public PlayerCtrl? player;
    public DayOrNight dayOrNight;

    /// <summary>The finish gate; null until it is placed.</summary>
    public SceneObject? goal;

    /// <summary>In metres: the finish of a duel and of a distance mission.</summary>
    public float requireDistance = 1000f;

    /// <summary>Where the player's car is made; the scene names it.</summary>
    public SceneObject? spawnLocation;
    public bool paused;

    /// <summary>In km/h: the car rolls at this speed while the count-down runs.</summary>
    public float minimumSpeedAtStart = 60f;

    /// <summary>The player level when the race was won, before its experience was added; 0 otherwise.</summary>
    public int levelPlayer;

    private Routine? countDown;
    private IDisposable? fullFrameRate;

    public enum DayOrNight
    {
        Day,
        Night,
    }

    public static Pelto_GamePlayManager? Instance { get; private set; }

    /// <summary>The scene's spawn point; without one, the one by its name, or one made 1.8 m right, 1 m up and 10 m ahead.</summary>
    public SceneObject SpawnLocation => spawnLocation.IfAlive()
        ?? (spawnLocation = Scenes.FindObject(SpawnLocationName) ?? new SceneObject(SpawnLocationName) { Position = new Vector3(1.8f, 1f, 10f) });

    public EModeGame Mode => GameData.SelectedMode;

    /// <summary>A race on six lanes: the mode itself, or a mission that brings its traps.</summary>
    public bool IsSixLaneRace =>
        Mode == EModeGame.SixLane
        || (Mode == EModeGame.Mission && GameAPI.Instance._currentMission?.missionLevel == EMissionLevel.SixLane);

    protected override void OnCreate()
    {
        Instance = this;
        LoadGame();
    }

    protected override void OnDestroy()
    {
        gameStarted = false;
        if (Instance == this)
            Instance = null;
    }

    public void LoadGame()
    {
        gameStarted = false;
        world.GameState = RaceState.Playing;
        SpawnPlayer();
        world.ShowItems(Mode == EModeGame.Endless || player!.isBonus);
        if (Mode == EModeGame.Mission)
            Owner.AddChild(nameof(MissionManager)).Add<MissionManager>().Init();
        else if (Mode == EModeGame.SixLane)
            Owner.AddChild(nameof(SixLaneManager)).Add<SixLaneManager>();

        countDown = StartRoutine(StartRaceDelayed());
        world.CreateTraffic();
    }

    public void SpawnPlayer()
    {
        int carIndex = GameData.CurrentVehicleIndex;
        var spawn = SpawnLocation;
        var car = world.SpawnPlayerCar(carIndex, spawn.Position, spawn.Rotation);
        car.Body.Velocity = new Vector3(0f, 0f, minimumSpeedAtStart / 3.6f);
        player = car.Owner.Get<PlayerCtrl>() ?? car.Owner.Add<PlayerCtrl>();

        // The car's catalogue record lengthens its nitro, dearer cars by more.
        var catalogue = DataGame.CarData.cars;
        if (player.carInfo is null && carIndex >= 0 && carIndex < catalogue.Count)
            player.Init(catalogue[carIndex]);

        world.SetBendPivot(car.Owner);
        Pelto_Events.Event_OnPlayerSpawned(player);
        StartRoutine(CheckDayTime(car));
        LoadCustomization();
        ApplyCustomization();
        player.LoadRequire();
        player.InitCarModePolice(false);
    }

    public IEnumerator<Wait> StartRaceDelayed()
    {
        Pelto_Events.Event_OnCountDownStarted();
        while (!GlobalManager.IsSplashEnded)
            yield return Wait.NextFrame;

        float countdown = Mode == EModeGame.Dual ? DualCountDownSeconds : CountDownSeconds;
        do
        {
            countdown -= Time.Delta;
            yield return Wait.NextFrame;
        }
        while (countdown > 0f);

        gameStarted = true;
        bool hasFinish = Mode == EModeGame.Dual || (Mode == EModeGame.Mission && !player!.isBonus);
        if (hasFinish && goal is null && Resources.Load<Template>(FinishGatePath) is { } gate)
        {
            goal = gate.Instantiate(null);
            goal.SetActive(true);
            goal.Position = new Vector3(0f, 0f, requireDistance);
        }

        if (player?.CarController is { } car)
            world.SetControl(car, true);

        Pelto_Events.Event_OnRaceStarted();
        TrackingData.ResetLevel();
        TrackingData.LogLevelStart();
        countDown = null;
    }

    private static IEnumerator<Wait> CheckDayTime(IRaceCar car)
    {
        if (!car.HasLights)
            yield break;

        yield return Wait.PhysicsStep;
        if (Instance is { } manager && car.Owner.IsAlive())
            car.LowBeamHeadlights = manager.dayOrNight == DayOrNight.Night;
    }

    public void LoadCustomization() => WithCustomizer(static car => car.LoadCustomization());

    public void ApplyCustomization() => WithCustomizer(static car => car.ApplyCustomization());

    public void SaveCustomization() => WithCustomizer(static car => car.SaveCustomization());

    private void WithCustomizer(Action<IRaceCar> use)
    {
        if (player?.CarController is not { } car)
            return;

        if (car.HasCustomizer)
            use(car);
        else
            Logg.LogWarning(
                "Customizer couldn't found on this player vehicle named " + car.Owner.Name
                + ", please add customizer component through the Druvo_CarController!");
    }

    public void RestartGame() => GameAPI.StartGame();

    public void MoveDirection(GameAPI.ELocation location) => GameAPI.MoveDirection(location);

    public void MainMenu() => GameAPI.StartMainMenu(true, null);

    public void CrashedPlayer(PlayerCtrl crashed)
    {
        gameStarted = false;
        Pelto_Events.Event_OnPlayerDied(crashed);
    }

    public void Paused()
    {
        bool wasPaused = paused;
        paused = !paused;
        if (wasPaused)
            Pelto_Events.Event_OnResumed();
        else
            Pelto_Events.Event_OnPaused();
    }
}
