/*
 * Passes what the race rules ask on to the scene's managers, the path manager, the effect factory
 * and the links it was given. RaceRules.Add fills in the required members and hands the object to
 * the game-play manager. It keeps no race state of its own: the three lists are only buffers,
 * filled anew from the managers at each read.
 */
namespace ClosePass.Content;

/// <summary>
/// The race rules' view of a race scene: the road, lanes, path, traffic and effects of the highway, the vehicle
/// scene's state, and the camera and the car through the links that the scene gives.
/// </summary>
public sealed class HighwayWorld : IRaceWorld
{
    /// <summary>
    /// Reused so that reading a list does not allocate a new one each time. A caller gets the
    /// buffer itself, so a later read of the same property changes the list it holds, and a read in
    /// the middle of a foreach over it breaks that loop. Copy it to keep it.
    /// </summary>
    private readonly List<float> lanes = [];
    private readonly List<Vector3> pathPoints = [];
    private readonly List<ITrafficCar> trafficCars = [];

    public required Pelto_CurvedRoadManager Road { get; init; }

    public required Pelto_LaneManager LaneManager { get; init; }

    public required Pelto_TrafficManager Traffic { get; init; }

    public required WorldBend Bend { get; init; }

    /// <summary>Makes the player's car: the catalogue index, where, and how it faces.</summary>
    public required Func<int, Vector3, Quaternion, IRaceCar> CarMaker { get; init; }

    /// <summary>The vehicle scene's state, read and written.</summary>
    public required Func<RaceState> ReadState { get; init; }

    public required Action<RaceState> WriteState { get; init; }

    public required RaceCameraLink Camera { get; init; }

    public RaceState GameState
    {
        // With the links from RaceRules, this reads as the main menu once the vehicle scene is
        // gone, and writes are then dropped.
        get => ReadState();
        set => WriteState(value);
    }

    public IReadOnlyList<float> Lanes
    {
        get
        {
            lanes.Clear();
            foreach (var entry in LaneManager.lanes)
            {
                // Entries without a lane are left out, so an index here can differ from the index
                // in LaneManager.lanes.
                if (entry.lane is { } lane)
                    lanes.Add(lane.Owner.Position.X);
            }

            return lanes;
        }
    }

    public IReadOnlyList<Vector3> PathPoints
    {
        get
        {
            pathPoints.Clear();
            foreach (var point in Pelto_PathManager.Instance.closestPathPointsToPlayer)
            {
                // Destroyed points can linger in the path manager's list; their positions must not
                // reach the rules.
                if (point.IsAlive())
                    pathPoints.Add(point.Position);
            }

            return pathPoints;
        }
    }

    public IReadOnlyList<ITrafficCar> SpawnedTrafficCars
    {
        get
        {
            trafficCars.Clear();
            foreach (var car in Traffic.spawnedTrafficCars)
            {
                if (car.IsAlive())
                    trafficCars.Add(car);
            }

            return trafficCars;
        }
    }

    public int StarLevel => Traffic.starPlayer;

    public int PoliceScore => Traffic.GetScorePolideMode();

    /// <summary>
    /// A destroyed rival reads as null, so callers need only a null check.
    /// </summary>
    public CarDual? Rival => Traffic.carBot.IfAlive();

    public float FieldOfViewThrottleInput
    {
        set => Camera.SetThrottleFieldOfView(value);
    }

    public IRaceCar SpawnPlayerCar(int carIndex, Vector3 position, Quaternion rotation) => CarMaker(carIndex, position, rotation);

    public void SetControl(IRaceCar car, bool canControl) => car.CanControl = canControl;

    public void SetBendPivot(SceneObject target) => Bend.Pivot = target;

    public void ShowRoad(bool show) => Road.ShowRoad(show);

    public void ShowItems(bool show) => Road.ShowItems(show);

    /// <summary>
    /// The width is that of the road which the path manager finds by the player, whatever the
    /// point; null when it finds none.
    /// </summary>
    public float? RoadWidthAt(Vector3 point) => Pelto_PathManager.Instance.FindRoadByPlayer()?.roadWidth;

    public void CreateTraffic() => Traffic.CreateTraffic();

    public bool SpawnPoliceCar() => Traffic.SpawnPoliceCar();

    public void RemoveAllPoliceCars() => Traffic.RemoveAllPoliceCars();

    /// <summary>
    /// The traffic manager knows its police cars by their scene objects, hence the owner.
    /// </summary>
    public void RemovePoliceCar(PoliceCar car) => Traffic.RemovePoliceCar(car.Owner);

    public void ShakeCamera(float duration, float magnitude) => Camera.Shake(duration, magnitude);

    public void ChangeCameraMode() => Camera.ChangeMode();

    public void CreateImpactFx(Vector3 position) => CreateFactor.Instance.CreateImpactFx(position);

    public void CreateExplosion(Vector3 position)
    {
        // The factory takes an object, not a position, so a short-lived one carries the place. It
        // is destroyed right after the call, or each explosion would leave an empty object in the
        // scene.
        var at = new SceneObject("Explosion") { Position = position };
        CreateFactor.Instance.CreateExplosion(at);
        at.Destroy();
    }
}

/// <summary>What the rules do with the race camera.</summary>
public sealed record RaceCameraLink(Action<float, float> Shake, Action<float> SetThrottleFieldOfView, Action ChangeMode);
