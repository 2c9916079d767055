/*
 * Carries news between parts of the vehicle package that don't hold references to each other. A
 * sender calls an Event_ method, which raises the matching event at once on the caller's thread,
 * and does nothing if nobody listens. The events are static, so a subscriber stays referenced
 * until it unsubscribes, as Druvo_SceneManager does in OnDestroy.
 */
namespace ClosePass.Game;

/// <summary>The vehicle package's announcements: cars, cameras and the HUD coming and going, blows, and changes.</summary>
public static class Druvo_Events
{
    /// <summary>
    /// The scene manager lists the car and, if registerLastVehicleAsPlayer is set, makes it the
    /// player's.
    /// </summary>
    public static event Action<Druvo_CarController>? OnDruvoSpawned;
    public static event Action<Druvo_CarController>? OnDruvoDestroyed;
    /// <summary>
    /// Kept apart from OnDruvoSpawned because the manager lists these cars without making them the
    /// player's.
    /// </summary>
    public static event Action<Druvo_CarController>? OnDruvoAISpawned;
    public static event Action<Druvo_CarController>? OnDruvoAIDestroyed;
    public static event Action<Druvo_CarController, Contact>? OnDruvoCollision;
    public static event Action<Druvo_Camera>? OnDruvoCameraSpawned;
    public static event Action<Druvo_UIManager>? OnDruvoUISpawned;
    public static event Action<Druvo_UIManager>? OnDruvoUIDestroyed;
    public static event Action<string>? OnDruvoUIInformer;
    /// <summary>
    /// Raised by SetBehavior after the settings are written, so handlers read the new preset.
    /// </summary>
    public static event Action? OnBehaviorChanged;
    /// <summary>
    /// Raised from the manager's OnFrame just before OnVehicleChangedToVehicle, for listeners that
    /// don't need the car itself.
    /// </summary>
    public static event Action? OnVehicleChanged;
    public static event Action<Druvo_CarController>? OnVehicleChangedToVehicle;

    public static void Event_OnDruvoSpawned(Druvo_CarController vehicle) => OnDruvoSpawned?.Invoke(vehicle);

    public static void Event_OnDruvoDestroyed(Druvo_CarController vehicle) => OnDruvoDestroyed?.Invoke(vehicle);

    public static void Event_OnDruvoAISpawned(Druvo_CarController vehicle) => OnDruvoAISpawned?.Invoke(vehicle);

    public static void Event_OnDruvoAIDestroyed(Druvo_CarController vehicle) => OnDruvoAIDestroyed?.Invoke(vehicle);

    public static void Event_OnDruvoCollision(Druvo_CarController vehicle, Contact collision) =>
        OnDruvoCollision?.Invoke(vehicle, collision);

    public static void Event_OnDruvoCameraSpawned(Druvo_Camera camera) => OnDruvoCameraSpawned?.Invoke(camera);

    public static void Event_OnDruvoUISpawned(Druvo_UIManager hud) => OnDruvoUISpawned?.Invoke(hud);

    public static void Event_OnDruvoUIDestroyed(Druvo_UIManager hud) => OnDruvoUIDestroyed?.Invoke(hud);

    public static void Event_OnDruvoUIInformer(string text) => OnDruvoUIInformer?.Invoke(text);

    public static void Event_OnBehaviorChanged() => OnBehaviorChanged?.Invoke();

    public static void Event_OnVehicleChanged() => OnVehicleChanged?.Invoke();

    public static void Event_OnVehicleChangedToVehicle(Druvo_CarController vehicle) =>
        OnVehicleChangedToVehicle?.Invoke(vehicle);
}
