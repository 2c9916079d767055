namespace ClosePass.Game;

/// <summary>
/// The race scene as the rules see it: the road, its lanes, the traffic, the camera, the effects and the vehicle
/// scene. The scene that builds the road hands one of these to the race controller; the rules hold no other link.
/// </summary>
public interface IRaceWorld
{
    /// <summary>The vehicle scene's state, kept across the race: it is what pausing and the end of a race change.</summary>
    RaceState GameState { get; set; }

    /// <summary>Creates the chosen car as the player's vehicle, engine running, not yet under control.</summary>
    IRaceCar SpawnPlayerCar(int carIndex, Vector3 position, Quaternion rotation);

    void SetControl(IRaceCar car, bool canControl);

    /// <summary>Centres the world bend on the player car.</summary>
    void SetBendPivot(SceneObject target);

    /// <summary>Off, only the first road pieces stay in view (the loss and win screens show the car there).</summary>
    void ShowRoad(bool show);

    /// <summary>Coins, gems and nitro bottles on the road.</summary>
    void ShowItems(bool show);

    /// <summary>The lane centres, as world x, left lanes first.</summary>
    IReadOnlyList<float> Lanes { get; }

    /// <summary>The road's centre line near the player, in order along it; empty when there is no road.</summary>
    IReadOnlyList<Vector3> PathPoints { get; }

    /// <summary>The width of the road piece under that point, or null when there is none.</summary>
    float? RoadWidthAt(Vector3 point);

    void CreateTraffic();

    /// <summary>The traffic cars on the road, police and rival excluded.</summary>
    IReadOnlyList<ITrafficCar> SpawnedTrafficCars { get; }

    /// <summary>A police car behind the player, where there is room for it; false when it could not come yet.</summary>
    bool SpawnPoliceCar();

    void RemoveAllPoliceCars();

    /// <summary>Takes a knocked-out police car off the wave's books.</summary>
    void RemovePoliceCar(PoliceCar car);

    /// <summary>The wanted level of the police chase, 0 to 5.</summary>
    int StarLevel { get; }

    /// <summary>The police chase's score: knock-outs plus distance.</summary>
    int PoliceScore { get; }

    /// <summary>The dual rival, when the race has one.</summary>
    CarDual? Rival { get; }

    /// <summary>Jolts the race camera for that many seconds, by up to that many metres.</summary>
    void ShakeCamera(float duration, float magnitude);

    /// <summary>The camera's field of view while the throttle is open; a boost widens it.</summary>
    float FieldOfViewThrottleInput { set; }

    void ChangeCameraMode();

    void CreateImpactFx(Vector3 position);

    void CreateExplosion(Vector3 position);
}

/// <summary>The vehicle scene's states, in their stored order.</summary>
public enum RaceState
{
    MainMenu,
    Playing,
    Paused,
    GameOver,
    Victory,
}

/// <summary>A car of the traffic, as the crash rules knock it away.</summary>
public interface ITrafficCar
{
    SceneObject Owner { get; }

    Body Body { get; }

    /// <summary>0 taxi, 1 bus, 2 van: how hard it is to throw.</summary>
    int CarType { get; }

    /// <summary>Knocked out and not yet placed on the road again: a late call can tell the wreck from a new car.</summary>
    bool IsWrecked { get; }

    /// <summary>The car stops driving and becomes wreckage.</summary>
    void Crash();

    /// <summary>Takes the car off the road until the traffic places it again.</summary>
    void Hide();

    /// <summary>Asked by the player's high beams to move out of the way.</summary>
    void ChangeLines();
}
