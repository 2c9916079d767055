/*
 * Keeps track of the scene's cars, the player's car, and the camera and canvas that go with it.
 * OnCreate subscribes to Druvo_Events, whose handlers fill these fields, and OnDestroy
 * unsubscribes. Registration only stores the player's car and aims the camera; OnFrame later
 * notices the change and announces it. The static Druvo class reaches the manager through
 * Instance. OnStart also runs a routine that tests whether background tasks work.
 */
namespace ClosePass.Game;

/// <summary>What a scene knows of its cars: the one the player drives, all of them, and the state of the game.</summary>
public sealed partial class Druvo_SceneManager : Druvo_GenericComponent
{
    public enum GameState
    {
        MainMenu,
        Playing,
        Paused,
        GameOver,
        Victory,
    }

    public Druvo_CarController? activePlayerVehicle;
    public Druvo_Camera? activePlayerCamera;
    public Druvo_UIManager? activePlayerCanvas;

    /// <summary>The garage's orbit camera on the main camera, looked up each frame; none outside the garage.</summary>
    public Pelto_Camera_Showroom? activeMainCamera;
    /// <summary>
    /// The car last announced by OnFrame. DeRegisterPlayer leaves it, so registering the same car
    /// again raises no change event.
    /// </summary>
    public Druvo_CarController? lastActivePlayerVehicle;

    /// <summary>Every car that is spawned becomes the player's.</summary>
    public bool registerLastVehicleAsPlayer = true;

    public bool disableUIWhenNoPlayerVehicle;
    /// <summary>
    /// Stays false until the probe in CheckMultithreading has succeeded.
    /// </summary>
    public bool mutlithreadingSupported;
    /// <summary>
    /// Holds player and AI cars alike; the spawn handlers check for duplicates before adding.
    /// </summary>
    public List<Druvo_CarController> allVehicles = [];
    public bool terrainsInitialized;
    public bool asyncAttempted;
    public bool asyncReceived;
    public GameState gameState = GameState.MainMenu;
    public EModeGame gameMode = EModeGame.Mission;

    /// <summary>
    /// Held in the current world's shared state instead of a static field, so the value follows
    /// World.Current. Instance reads it through IfAlive, so a destroyed manager counts as none and
    /// the scene is searched again.
    /// </summary>
    private static Druvo_SceneManager? instance
    {
        get => World.Current.Shared<Kept>().Instance;
        set => World.Current.Shared<Kept>().Instance = value;
    }

    /// <summary>The scene's manager; none in a scene without one. A scene still being built finds its own too.</summary>
    public static Druvo_SceneManager? Instance => instance.IfAlive() ?? (instance = Scenes.Find<Druvo_SceneManager>());

    /// <summary>
    /// The change events are not raised here but in the next OnFrame. Null clears the player's car
    /// without touching the camera's target.
    /// </summary>
    public void RegisterPlayer(Druvo_CarController? vehicle)
    {
        activePlayerVehicle = vehicle;
        if (vehicle is not null)
            activePlayerCamera.IfAlive()?.SetTarget(vehicle);
    }

    public void RegisterPlayer(Druvo_CarController? vehicle, bool isControllable)
    {
        RegisterPlayer(vehicle);
        if (vehicle is not null)
            vehicle.canControl = isControllable;
    }

    public void RegisterPlayer(Druvo_CarController? vehicle, bool isControllable, bool engineState)
    {
        RegisterPlayer(vehicle, isControllable);
        vehicle?.SetEngine(engineState);
    }

    /// <summary>
    /// Control is taken away before the reference is dropped, since afterwards the car could no
    /// longer be reached from here. A destroyed car skips that step, but the field and the camera's
    /// target are still cleared.
    /// </summary>
    public void DeRegisterPlayer()
    {
        if (activePlayerVehicle.IsAlive())
            activePlayerVehicle.canControl = false;

        activePlayerVehicle = null;
        activePlayerCamera.IfAlive()?.RemoveTarget();
    }

    /// <summary>Every car follows the preset of that index from the next physics step on.</summary>
    public void SetBehavior(int index)
    {
        // Without settings nothing is changed and no event is raised.
        if (Settings is not { } settings)
            return;

        settings.overrideBehavior = true;
        settings.behaviorSelectedIndex = index;
        Druvo_Events.Event_OnBehaviorChanged();
    }

    public void ChangeCamera() => activePlayerCamera.IfAlive()?.ChangeCamera();

    public void Transport(Vector3 position, Quaternion rotation)
    {
        if (activePlayerVehicle.IsAlive())
            Transport(activePlayerVehicle, position, rotation, resetVelocity: true);
    }

    public void Transport(Druvo_CarController? vehicle, Vector3 position, Quaternion rotation) =>
        Transport(vehicle, position, rotation, resetVelocity: true);

    /// <summary>
    /// Moves a car to a new pose, by default at rest. A null or destroyed car is ignored. With
    /// resetVelocity false, the body's velocities and the wheels' motor torque are left as they
    /// were.
    /// </summary>
    public void Transport(Druvo_CarController? vehicle, Vector3 position, Quaternion rotation, bool resetVelocity)
    {
        if (!vehicle.IsAlive())
            return;

        if (resetVelocity)
        {
            if (vehicle.Rigid is { } body)
            {
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
            }

            // Motor torque is cleared as well, or the torque left from before the move would still
            // drive the wheels of a car just brought to rest.
            foreach (var wheel in vehicle.AllWheelColliders)
            {
                if (wheel.Physics is { } physics)
                    physics.MotorTorque = 0f;
            }
        }

        vehicle.Owner.SetPose(position, rotation);
    }

    /// <summary>Whether background tasks run here: the skid marks may be built on them only then.</summary>
    public void CheckMT() => StartRoutine(CheckMultithreading());

    /// <summary>No road of this game is a terrain, so there is nothing to gather; the flag says it was done.</summary>
    public void GetAllTerrains() => terrainsInitialized = true;

    protected override void OnCreate()
    {
        // Set before the handlers are subscribed, so Instance already finds this manager when the
        // first event arrives.
        instance = this;
        Druvo_Events.OnDruvoCameraSpawned += CameraSpawned;
        Druvo_Events.OnDruvoSpawned += VehicleSpawned;
        Druvo_Events.OnDruvoAISpawned += AIVehicleSpawned;
        Druvo_Events.OnDruvoUISpawned += CanvasSpawned;
        Druvo_Events.OnDruvoDestroyed += VehicleDestroyed;
        Druvo_Events.OnDruvoAIDestroyed += VehicleDestroyed;
        // The pattern also fails when Settings is null, so no keys are loaded then.
        if (Settings is { autoSaveLoadInputRebind: true })
            LoadRebinds();
    }

    protected override void OnStart() => CheckMT();

    protected override void OnDisable()
    {
        if (Settings is { autoSaveLoadInputRebind: true })
            SaveRebinds();
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive the scene; without these lines a destroyed manager
        // would go on handling spawns.
        Druvo_Events.OnDruvoCameraSpawned -= CameraSpawned;
        Druvo_Events.OnDruvoSpawned -= VehicleSpawned;
        Druvo_Events.OnDruvoAISpawned -= AIVehicleSpawned;
        Druvo_Events.OnDruvoUISpawned -= CanvasSpawned;
        Druvo_Events.OnDruvoDestroyed -= VehicleDestroyed;
        Druvo_Events.OnDruvoAIDestroyed -= VehicleDestroyed;
        // Cleared only if it still points here: when a second manager has replaced this one in
        // OnCreate, destroying the first must not wipe the second.
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        // Compares once a frame, so if cars A and then B are registered within one frame, only B
        // is announced. Having no player's car raises nothing.
        if (activePlayerVehicle.IsAlive() && activePlayerVehicle != lastActivePlayerVehicle)
        {
            Druvo_Events.Event_OnVehicleChanged();
            Druvo_Events.Event_OnVehicleChangedToVehicle(activePlayerVehicle);
            // Written after both events, so their handlers can still read the previous car here.
            lastActivePlayerVehicle = activePlayerVehicle;
        }

        activeMainCamera = Camera.Main.IfAlive()?.Owner.Get<Pelto_Camera_Showroom>();
    }

    /// <summary>The player's rebound keys, kept under "rebinds".</summary>
    partial void LoadRebinds();

    partial void SaveRebinds();

    private sealed class Kept
    {
        public Druvo_SceneManager? Instance { get; set; }
    }

    private void CameraSpawned(Druvo_Camera camera) => activePlayerCamera = camera;

    private void CanvasSpawned(Druvo_UIManager canvas) => activePlayerCanvas = canvas;

    private void VehicleSpawned(Druvo_CarController vehicle)
    {
        if (!allVehicles.Contains(vehicle))
            allVehicles.Add(vehicle);

        // Outside the duplicate check, so a car already listed becomes the player's again when its
        // spawn is announced anew.
        if (registerLastVehicleAsPlayer)
            RegisterPlayer(vehicle);
    }

    private void AIVehicleSpawned(Druvo_CarController vehicle)
    {
        if (!allVehicles.Contains(vehicle))
            allVehicles.Add(vehicle);
    }

    /// <summary>
    /// Serves the destroyed events of both player and AI cars; removing a car that isn't listed
    /// does nothing.
    /// </summary>
    private void VehicleDestroyed(Druvo_CarController vehicle) => allVehicles.Remove(vehicle);

    /// <summary>
    /// Runs as a routine so that the wait for the background task doesn't hold up the game.
    /// </summary>
    private IEnumerator<Wait> CheckMultithreading()
    {
        asyncAttempted = false;
        asyncReceived = false;
        // Missing settings count as multithreading switched off, and no probe is started.
        if (Settings is not { multithreading: true })
        {
            mutlithreadingSupported = false;
            yield break;
        }

        asyncAttempted = true;
        var probe = Task.Run(() => asyncReceived = true);
        yield return Wait.Seconds(1f);
        // The task has one second to finish. One that takes 1.5 seconds counts as unsupported, and
        // the flag stays false until CheckMT runs again.
        mutlithreadingSupported = asyncAttempted && asyncReceived && probe.IsCompletedSuccessfully;
        if (!mutlithreadingSupported)
        {
            Log.Warning("Multithreading is disabled on this platform, async can't be used with it. "
                + "Regular methods will be used.");
        }
    }
}
