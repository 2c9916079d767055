/*
 * Gives callers static entry points to the cars. Calls about the player's car, the camera, the
 * behaviour preset or moving a car go on to Druvo_SceneManager.Instance and change nothing when
 * there is no manager; the others act directly on the vehicle, its gearbox or the settings.
 * SpawnDruv uses both ways: it builds a car, sets its control flag, registers it if asked and then
 * starts or kills the engine.
 */
namespace ClosePass.Game;

/// <summary>How the game spawns, registers and steers its cars, without reaching into their parts.</summary>
public static partial class Druvo
{
    /// <summary>A car from its template, switched on, in its place, its engine running or not.</summary>
    /// <returns>Null when there is no template.</returns>
    public static Druvo_CarController? SpawnDruv(
        Template? template,
        Vector3 position,
        Quaternion rotation,
        bool registerAsPlayerVehicle,
        bool isControllable,
        bool isEngineRunning)
    {
        if (template is null)
            return null;

        // Created inactive so that the pose is set before the car is switched on; otherwise it
        // would come alive at the template's own place first.
        var spawned = template.InstantiateInactive();
        spawned.SetPose(position, rotation);
        spawned.SetActive(true);
        // A template without the controller is no car, so the copy is destroyed rather than left
        // in the scene, and the caller gets null.
        if (spawned.Get<Druvo_CarController>() is not { } vehicle)
        {
            Log.Error($"{template.Name} has no Druvo_CarController.");
            spawned.Destroy();
            return null;
        }

        vehicle.canControl = isControllable;
        // The overload with one argument leaves canControl as it was set just above.
        if (registerAsPlayerVehicle)
            RegisterPlayerVehicle(vehicle);

        if (isEngineRunning)
            vehicle.StartEngine();
        else
            vehicle.KillEngine();

        return vehicle;
    }

    public static void RegisterPlayerVehicle(Druvo_CarController vehicle) =>
        Druvo_SceneManager.Instance?.RegisterPlayer(vehicle);

    public static void RegisterPlayerVehicle(Druvo_CarController vehicle, bool isControllable) =>
        Druvo_SceneManager.Instance?.RegisterPlayer(vehicle, isControllable);

    public static void RegisterPlayerVehicle(Druvo_CarController vehicle, bool isControllable, bool engineState) =>
        Druvo_SceneManager.Instance?.RegisterPlayer(vehicle, isControllable, engineState);

    public static void SetControl(Druvo_CarController vehicle, bool isControllable) => vehicle.canControl = isControllable;

    public static void SetMobileController(Druvo_Settings.MobileController controller)
    {
        if (Druvo_Settings.Instance is { } settings)
            settings.mobileController = controller;

        Log.Info($"Mobile Controller has been changed to {controller}");
    }

    public static void DeRegisterPlayerVehicle() => Druvo_SceneManager.Instance?.DeRegisterPlayer();

    /// <summary>
    /// A recorder writes the same flag: true when a replay starts, false when it stops, so a
    /// replay's end overrides what was set here.
    /// </summary>
    public static void SetExternalControl(Druvo_CarController vehicle, bool isExternal) =>
        vehicle.externalControl = isExternal;

    public static void SetEngine(Druvo_CarController vehicle, bool engineState)
    {
        if (engineState)
            vehicle.StartEngine();
        else
            vehicle.KillEngine();
    }

    public static void SetAutomaticGear(Druvo_CarController vehicle, bool state)
    {
        // A car without a gearbox is left alone.
        if (vehicle.Gearbox is { } gearbox)
            gearbox.transmissionType = state ? Druvo_Gearbox.TransmissionType.Automatic : Druvo_Gearbox.TransmissionType.Manual;
    }

    public static void SetAutomaticGear(Druvo_CarController vehicle, Druvo_Gearbox.TransmissionType type)
    {
        if (vehicle.Gearbox is { } gearbox)
            gearbox.transmissionType = type;
    }

    public static void SetBehavior(int index)
    {
        Druvo_SceneManager.Instance?.SetBehavior(index);
        Log.Info($"Behavior has been changed to {index}");
    }

    public static void ChangeCamera() => Druvo_SceneManager.Instance?.ChangeCamera();

    public static void Transport(Vector3 position, Quaternion rotation) =>
        Druvo_SceneManager.Instance?.Transport(position, rotation);

    public static void Transport(Druvo_CarController vehicle, Vector3 position, Quaternion rotation) =>
        Druvo_SceneManager.Instance?.Transport(vehicle, position, rotation);

    /// <summary>
    /// With resetVelocity false only the pose changes; the shorter overloads pass true and bring
    /// the car to rest.
    /// </summary>
    public static void Transport(Druvo_CarController vehicle, Vector3 position, Quaternion rotation, bool resetVelocity) =>
        Druvo_SceneManager.Instance?.Transport(vehicle, position, rotation, resetVelocity);
}
