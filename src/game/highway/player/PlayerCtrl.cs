namespace ClosePass.Game;

/// <summary>
/// The race logic of the player's car: it counts the drive, decides crashes and goals, keeps the car on the road
/// and drives the car body's race-only pieces. It sits on the car's root, next to the vehicle's controller.
/// </summary>
[TickOrder(10)]
public sealed partial class PlayerCtrl : Component
{
    public const float TimeColisionCheck = 1.5f;
    public const float speedToCollision = 50f;
    public const float timeLowSpeed = 11f;
    public const float speedLow = 30f;

    /// <summary>Seconds between near misses that keep a combo going.</summary>
    private const float ComboWindow = 2f;

    public CarInfo? carInfo;

    // Which customization tabs the garage offers for this car.
    public bool isCustomPaint = true;
    public bool isCustomPlate = true;
    public bool isNonePlateFirst;
    public bool isCustomRim = true;
    public bool isCustomTire = true;
    public bool isCustomSpoiler = true;

    /// <summary>While set, every contact is treated like a contact under nitro.</summary>
    public bool isImmortal;

    /// <summary>The end-of-race latch: the car's end sequence runs once.</summary>
    public bool crashed;

    public int score;
    public int combo;
    public int maxCombo;
    public float distanceToNextPlayer = -9999f;

    /// <summary>In km/h, copied from the controller each physics step; 0 while not racing.</summary>
    public float speed;

    /// <summary>In km/h.</summary>
    public float maxSpeed = 200f;

    public float highSpeedCurrent;
    public float highSpeedTotal;
    public float opposideDirectionCurrent;
    public float opposideDirectionTotal;
    public float comboTime = ComboWindow;

    public GameRequire? gameRequire;
    public int nearMisses;
    public int numDestroy;

    /// <summary>In km: <see cref="distanceSave"/> plus the car's z.</summary>
    public float distance;

    /// <summary>In km, carried over by the world's shifts back to the origin.</summary>
    public float distanceSave;

    /// <summary>In seconds: counts down in Mission and Challenge races, up in the others.</summary>
    public float timeLeft;

    public bool isBonus;
    public int points;
    public int gold;
    public int gem;
    public int booster;
    public bool isLoseDual;
    public string? currentTrafficCarNameLeft;
    public string? currentTrafficCarNameRight;
    public bool oppositeDirection;
    public AudioSource? hornSource;

    /// <summary>In metres: a side contact within the last metre of a car is a hit from behind.</summary>
    public float tailThreshold = 1f;

    public float timeSidePolice;
    public bool isSidePolice;
    public int MaxHp = 10;
    public int currentHp;
    public float timeDelayDamage;
    public float lastTimeColision;
    public bool canTakeDamageNext = true;
    public float timerLowSpeed;
    public int reviveTimes = 2;
    public SceneObject? vfxSmoke;
    public bool isGrounded;
    public bool showTut;

    public delegate void onNearMiss(bool isDestroy);

    /// <summary>Raised per near miss (false) and per knocked-out car (true).</summary>
    public static event onNearMiss? OnNearMiss;

    public IRaceCar? CarController => field ??= Owner.Get<IRaceCar>();

    /// <summary>The vehicle's root, for what reads the car's drivetrain itself: the camera, the gauges.</summary>
    public Druvo_CarController? carController => field ??= Owner.Get<Druvo_CarController>();

    public Body Rigid => field ??= Owner.Get<Body>()!;

    public Pelto_GamePlayManager? GameplayManager => Pelto_GamePlayManager.Instance;

    private IRaceWorld? World => GameplayManager?.world;

    private static Pelto_Settings Settings => DataGame.SettingsData;

    public static int MinimumSpeedToScore => Settings.minimumSpeedForGainScore;

    public static int MinimumSpeedToHighSpeed => Settings.minimumSpeedForHighSpeed;

    public static int TotalDistanceMoneyMP => Settings.totalDistanceMoneyMP;

    public static int TotalNearMissMoneyMP => Settings.totalNearMissMoneyMP;

    public static int TotalOverspeedMoneyMP => Settings.totalOverspeedMoneyMP;

    public static int TotalOppositeDirectionMP => Settings.totalOppositeDirectionMP;

    private static EModeGame Mode => GameData.SelectedMode;

    /// <summary>The race has started, is not over, and the car still drives.</summary>
    private bool IsRacing => GameplayManager is { gameStarted: true } && !crashed;

    public void Init(CarInfo info) => carInfo = info;

    protected override void OnCreate()
    {
        DetachShadow();
        CreateHorn();
        isGrounded = true;
    }

    protected override void OnEnable() => PrepareBody();

    protected override void OnDestroy()
    {
        shadow?.Destroy();
        StopHorn();
    }

    protected override void OnFrame()
    {
        CheckDestroyTutorial();
        UpdateNitroSpeedBonus();
        UpdateShadow();
        if (GameplayManager is null || !IsRacing)
        {
            ResetWhileNotRacing();
            if (GameplayManager is not null)
            {
                NitroGas(false);
                NitroButton(false);
                ActiveHeadLight(GameplayManager.dayOrNight == Pelto_GamePlayManager.DayOrNight.Night);
            }

            return;
        }

        distance = distanceSave + Owner.Position.Z / 1000f;
        CountSpeedTimers();
        if (Mode == EModeGame.Police)
            CheckLowSpeed();

        CheckFinishGame();
        comboTime += Time.Delta;
        if (comboTime >= ComboWindow)
            combo = 0;

        var car = CarController;
        bool throttling = car is not null && (car.IsShifting || car.ThrottleInput > 0.9f);
        NitroGas(throttling && !isNitroBoost);
        NitroButton(isNitroBoost);
    }

    protected override void OnPhysicsStep()
    {
        if (GameplayManager is not { } manager || CarController is not { } car)
            return;

        speed = car.Speed;
        if (!crashed && manager.gameStarted && manager.world.GameState == RaceState.Playing)
        {
            CheckNearMiss(car);
            CheckOutOfRoad(car);
            Stability(car);
        }

        ActiveBrakeLight(crashed || car.BrakeInput > 0.1f);
        if (manager.world.GameState == RaceState.Playing && Mode == EModeGame.Mission && GameAPI.Instance._currentMission is { isBonus: true })
            MissionGroundedDetection();
    }

    private void ResetWhileNotRacing()
    {
        speed = 0f;
        highSpeedCurrent = 0f;
        opposideDirectionCurrent = 0f;
        combo = 0;
        comboTime = ComboWindow;
    }

    private void CountSpeedTimers()
    {
        if (speed >= MinimumSpeedToScore)
            AddSpeedScore();

        if (speed >= MinimumSpeedToHighSpeed)
        {
            highSpeedCurrent += Time.Delta;
            highSpeedTotal += Time.Delta;
        }
        else
        {
            highSpeedCurrent = 0f;
        }

        bool againstTraffic = speed >= MinimumSpeedToHighSpeed && oppositeDirection
            && GameData.SelectedStreets == EStreetWays.TwoWay;
        if (againstTraffic)
        {
            opposideDirectionCurrent += Time.Delta;
            opposideDirectionTotal += Time.Delta;
        }
        else
        {
            opposideDirectionCurrent = 0f;
        }
    }

    // The speed share is kept with its fractions, so that it adds up at every frame rate.
    private float speedScore;

    private void AddSpeedScore()
    {
        speedScore += (CarController?.Speed ?? 0f) * Time.Delta * 0.05f;
        int whole = (int)speedScore;
        score += whole;
        speedScore -= whole;
    }

    private static void RaiseNearMiss(bool isDestroy) => OnNearMiss?.Invoke(isDestroy);
}
