/*
 * Lets the race announce its stages to listeners it holds no link to: each static event is paired
 * with a method that raises it, since C# lets only the declaring class invoke an event. Handlers
 * run synchronously in the order added, and a raise without handlers does nothing. The events are
 * static, so a handler stays attached until it is removed.
 */
namespace ClosePass.Game;

/// <summary>
/// The race's notices. Handlers may be added and removed from any thread; the race raises them on the main thread.
/// </summary>
public static class Pelto_Events
{
    public delegate void onCountDownStarted();

    public delegate void onRaceStarted();

    public delegate void onPlayerSpawned(PlayerCtrl player);

    public delegate void onPlayerDied(PlayerCtrl player);

    public delegate void onPaused();

    public delegate void onResumed();

    public delegate void onVehicleChanged(int carIndex);

    public delegate void OptionsChanged();

    public static event onCountDownStarted? OnCountDownStarted;

    public static event onRaceStarted? OnRaceStarted;

    public static event onPlayerSpawned? OnPlayerSpawned;

    public static event onPlayerDied? OnPlayerDied;

    public static event onPaused? OnPaused;

    public static event onResumed? OnResumed;

    public static event onVehicleChanged? OnVehicleChanged;

    public static event OptionsChanged? OnOptionsChanged;

    public static void Event_OnCountDownStarted() => OnCountDownStarted?.Invoke();

    /// <summary>
    /// StartRaceDelayed calls this after gameStarted turns true and before TrackingData.ResetLevel.
    /// </summary>
    public static void Event_OnRaceStarted() => OnRaceStarted?.Invoke();

    /// <summary>
    /// SpawnPlayer calls this before it loads the customization and runs LoadRequire, so handlers
    /// can't rely on either.
    /// </summary>
    public static void Event_OnPlayerSpawned(PlayerCtrl player) => OnPlayerSpawned?.Invoke(player);

    public static void Event_OnPlayerDied(PlayerCtrl player) => OnPlayerDied?.Invoke(player);

    /// <summary>
    /// The manager's paused flag has already flipped when handlers run.
    /// </summary>
    public static void Event_OnPaused() => OnPaused?.Invoke();

    public static void Event_OnResumed() => OnResumed?.Invoke();

    public static void Event_OnVehicleChanged(int carIndex) => OnVehicleChanged?.Invoke(carIndex);

    public static void Event_OnOptionsChanged() => OnOptionsChanged?.Invoke();
}
