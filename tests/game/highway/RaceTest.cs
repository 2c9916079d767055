namespace ClosePass.Tests;

/// <summary>
/// Boots the game and drives it into a race on a plain test road: a fake world that records what the rules ask of
/// it, and a fake car that is a body rolling along z.
/// </summary>
public abstract class RaceTest : WorldTest
{
    protected TestRoad Road { get; private set; } = new();

    protected Pelto_GamePlayManager Race => Pelto_GamePlayManager.Instance!;

    protected PlayerCtrl Player => Race.player!;

    protected RollingCar Car => (RollingCar)Player.CarController!;

    /// <summary>Starts the game on a fresh install in that mode, and waits until the race display has opened.</summary>
    protected Pelto_GamePlayManager Boot(EModeGame mode, Action? beforeStart = null)
    {
        GameData.SelectedMode = mode;
        beforeStart?.Invoke();
        GameContent.Register();
        foreach (var theme in Enum.GetValues<EThemeScenes>())
        {
            foreach (bool sixLanes in new[] { false, true })
                Scenes.Register(GameAPI.RaceSceneName(theme, sixLanes), BuildRoad);
        }

        Scenes.LoadNow(FirstScene.Name);

        // The game starts at the splash, which ends on the home screen; a race starts from there.
        RunUntil(() => Main.UI.IsShowing(Main.UI.Get<SelectModeUI>()), atMostSeconds: 60f);
        GameAPI.StartGame();
        RunUntil(() => Pelto_GamePlayManager.Instance is not null && Main.UI.IsShowing(Main.UI.Get<GameplayUI>()));
        return Race;
    }

    /// <summary>Runs until the count-down has ended.</summary>
    protected void RunToStart() => RunUntil(() => Race.gameStarted, 10f);

    private void BuildRoad()
    {
        Road = new TestRoad();
        new SceneObject("Race").Add<Pelto_GamePlayManager>(manager => manager.world = Road);
    }

    /// <summary>A traffic car standing at that place, on the traffic layer.</summary>
    protected static TestTrafficCar TrafficCar(Vector3 position, int type = 0)
    {
        var car = new SceneObject("Traffic") { Position = position, Layer = HighwayLayers.Traffic };
        car.Add<Body>(body => body.UseGravity = false);
        car.Add<BoxCollider>(box => box.Size = new Vector3(2f, 1.5f, 4f));
        return car.Add<TestTrafficCar>(added => added.carType = type);
    }

    /// <summary>A touch of the player's car by another collider, with the whole blow given in newton seconds.</summary>
    protected static Contact Touch(Collider other, Vector3 point, float impulse, int points = 1)
    {
        var corners = default(ContactPoints);
        corners[0] = point;
        return new Contact
        {
            Collider = other,
            Impulse = new Vector3(0f, 0f, -impulse),
            PointCount = points,
            Points = corners,
        };
    }
}

/// <summary>The road as a test sees it: fixed lanes, a straight path, and a record of what the rules asked for.</summary>
public sealed class TestRoad : IRaceWorld
{
    public RaceState GameState { get; set; }

    public List<float> LaneXs { get; } = [-4.8f, -1.6f, 1.6f, 4.8f];

    public List<ITrafficCar> Traffic { get; } = [];

    public int PoliceCarsSpawned { get; private set; }

    public int PoliceCarsRemoved { get; private set; }

    public int Explosions { get; private set; }

    public bool RoadShown { get; private set; } = true;

    public int StarLevel { get; set; }

    public int PoliceScore { get; set; }

    public CarDual? Rival => null;

    public float FieldOfViewThrottleInput { get; set; } = 70f;

    public IReadOnlyList<float> Lanes => LaneXs;

    public IReadOnlyList<Vector3> PathPoints { get; } = [new(0f, 0f, -1000f), new(0f, 0f, 100000f)];

    public IReadOnlyList<ITrafficCar> SpawnedTrafficCars => Traffic;

    public IRaceCar SpawnPlayerCar(int carIndex, Vector3 position, Quaternion rotation)
    {
        var car = new SceneObject("Player car") { Position = position, Rotation = rotation };
        car.Add<Body>(body =>
        {
            body.UseGravity = false;
            body.Mass = 1350f;
        });
        return car.Add<RollingCar>();
    }

    public void SetControl(IRaceCar car, bool canControl) => car.CanControl = canControl;

    public void SetBendPivot(SceneObject target)
    {
    }

    public void ShowRoad(bool show) => RoadShown = show;

    public void ShowItems(bool show)
    {
    }

    public float? RoadWidthAt(Vector3 point) => 5.5f;

    public void CreateTraffic()
    {
    }

    public bool SpawnPoliceCar() => ++PoliceCarsSpawned > 0;

    public void RemoveAllPoliceCars() => PoliceCarsRemoved++;

    public void RemovePoliceCar(PoliceCar car)
    {
    }

    public void ShakeCamera(float duration, float magnitude)
    {
    }

    public void ChangeCameraMode()
    {
    }

    public void CreateImpactFx(Vector3 position)
    {
    }

    public void CreateExplosion(Vector3 position) => Explosions++;
}

/// <summary>A car without a drivetrain: its speed is its body's forward speed, and its switches are plain fields.</summary>
public sealed class RollingCar : Component, IRaceCar
{
    public Body Body => Owner.Get<Body>()!;

    public float Speed => Math.Clamp(Body.Velocity.Z * 3.6f, 0f, MaximumSpeed);

    public float MaximumSpeed => 260f;

    public bool CanControl { get; set; }

    public bool EngineRunning { get; set; } = true;

    public int EngineStarts { get; private set; }

    public float ThrottleInput { get; set; }

    public float BrakeInput { get; set; }

    public float SteerInputRaw { get; set; }

    public bool IsShifting => false;

    public bool IsGrounded { get; set; } = true;

    public Vector3 CenterOfMassMarker => Owner.Position;

    public bool HasLights => true;

    public bool LowBeamHeadlights { get; set; }

    public bool HighBeamHeadlights { get; set; }

    public bool IndicatorsAll { get; set; }

    public bool NitroSound { get; set; }

    public bool HasActiveSiren => false;

    public bool HasCustomizer => true;

    public CarUpgradeLevels UpgradeLevels { get; set; }

    public WheelCollider? FirstWheel => null;

    public void StartEngine() => EngineStarts++;

    public void PlayCrashSound()
    {
    }

    public void LoadCustomization()
    {
    }

    public void ApplyCustomization()
    {
    }

    public void SaveCustomization()
    {
    }

    /// <summary>Sets the car rolling at that speed, in km/h.</summary>
    public void Roll(float kmh) => Body.Velocity = new Vector3(0f, 0f, kmh / 3.6f);
}

/// <summary>A traffic car that remembers being knocked out and placed again.</summary>
public sealed class TestTrafficCar : Component, ITrafficCar
{
    public int carType;

    /// <summary>How often the player's high beams have asked it to move over.</summary>
    public int laneChangesAsked;

    public Body Body => Owner.Get<Body>()!;

    public int CarType => carType;

    public bool IsWrecked { get; private set; }

    public Collider Collider => Owner.Get<BoxCollider>()!;

    public void Crash() => IsWrecked = true;

    public void Hide() => Owner.SetActive(false);

    public void ChangeLines() => laneChangesAsked++;

    /// <summary>What the traffic does when it recycles the car: a fresh car ahead of the player.</summary>
    public void PlaceAgain(Vector3 position)
    {
        IsWrecked = false;
        Owner.SetActive(true);
        Owner.Position = position;
    }
}
