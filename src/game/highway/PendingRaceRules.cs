namespace ClosePass.Game;

// The race controller, the player's rules, the vehicle root and the race screens are written apart from the road,
// the traffic and the camera. Until they exist, these carry only the members that the world reads of them, under
// their own names, so that each one goes away when its real class arrives.

/// <summary>Stand-in for the race controller.</summary>
public class Pelto_GamePlayManager : Component
{
    public enum DayOrNight
    {
        Day,
        Night,
    }

    public static Pelto_GamePlayManager? Instance { get; private set; }

    public bool gameStarted;
    public WorldBend? bendController;
    public Pelto_CurvedRoadManager? curvedRoadManager;
    public PlayerCtrl? player;
    public DayOrNight dayOrNight;
    public SceneObject? goal;
    public float requireDistance = 1000f;
    public int levelPlayer;

    public void MoveDirection(GameAPI.ELocation location) => GameAPI.Instance.MoveDirection(location);

    public void RestartGame() => GameAPI.Instance.StartGame();

    public void Revive() => Time.Scale = 1f;

    protected override void OnCreate() => Instance = this;
}

/// <summary>Stand-in for the player car's race rules.</summary>
public class PlayerCtrl : Component
{
    public Druvo_CarController? carController;
    public float speed;
    public float maxSpeed = 200f;
    public bool crashed;
    public bool isNitroBoost;
    public float distance;
    public float distanceSave;
    public int gold;
    public int gem;
    public CarInfo carInfo = new();
    public float timeLeft;
    public bool isBonus;
    public int points;
    public GameRequire? gameRequire;
    public bool isCustomPaint = true;
    public bool isCustomRim = true;
    public bool isCustomTire = true;
    public bool isCustomPlate = true;
    public bool isCustomSpoiler = true;
    public float nitroSpeedTime = 2f;

    public Druvo_CarController? CarController => carController ??= Owner.Get<Druvo_CarController>();

    /// <summary>The power rating: two for every upgrade level for each unit of id, and fifteen for each unit.</summary>
    public int Point
    {
        get
        {
            int id = carInfo.id;
            var levels = CarController?.Customizer?.UpgradeManager;
            int sum = levels is null ? 0 : levels.SpeedLevel + levels.EngineLevel + levels.HandlingLevel + levels.NOSLevel;
            return (int)(2f * id * sum) + 15 * id;
        }
    }

    public float NitroSpeedTime => nitroSpeedTime + carInfo.id / 10f + (CarController?.Customizer?.UpgradeManager?.NOSLevel ?? 0);

    public virtual void NitroBoost() => isNitroBoost = true;
}

/// <summary>Stand-in for the race's event hub.</summary>
public static class Pelto_Events
{
    public delegate void onPlayerSpawned(PlayerCtrl player);

    public delegate void OptionsChanged();

    public delegate void onVehicleChanged(int carIndex);

    public static event onPlayerSpawned? OnPlayerSpawned;

    public static event onVehicleChanged? OnVehicleChanged;

    public static void Event_OnVehicleChanged(int carIndex) => OnVehicleChanged?.Invoke(carIndex);

    public static event OptionsChanged? OnOptionsChanged;

    public static void Event_OnPlayerSpawned(PlayerCtrl player) => OnPlayerSpawned?.Invoke(player);

    public static void Event_OnOptionsChanged() => OnOptionsChanged?.Invoke();
}

/// <summary>Stand-in for the Dual mode's rival.</summary>
public class CarDual : Component
{
    public float distanceSave;
}

/// <summary>Stand-in for the chasing police car.</summary>
public class PoliceCar : Component;

/// <summary>Stand-in for the mission rules.</summary>
public class MissionManager : Component
{
    public static MissionManager? Instance { get; private set; }

    public virtual void ResetTrap(float zLimit) { }

    public void RevivePolice() { }

    protected override void OnCreate() => Instance = this;
}

/// <summary>Stand-in for the six-lane rules.</summary>
public class SixLaneManager : Component
{
    public virtual void ResetTrap(float zLimit) { }
}

/// <summary>Stand-in for the game's navigation and options.</summary>
public class GameAPI : SceneSingleton<GameAPI>
{
    public enum ELocation
    {
        MainMenu,
        Garage,
        SelectMode,
        Upgrade,
        SelectLevel,
    }

    public LvMissionConfig? _currentMission;

    public void StartGame() { }

    public void StartMainMenu(bool backMain, Action? onLoadingDone) => onLoadingDone?.Invoke();

    public void MoveDirection(ELocation location) { }

    public static float GetDrawDistance() =>
        PrefUtils.GetFloat("DrawDistance", DataGame.SettingsData.defaultDrawDistance);
}

/// <summary>Stand-ins for the race display's pieces that the world updates.</summary>
public class PoliceUI : View
{
    public virtual void SetStars(int stars) { }

    public virtual void SetPoints(int points) { }
}

public class TopLeftUI : View
{
    public virtual void UpdateCoin(int coins) { }

    public virtual void UpdateGem(int gems) { }
}

public class NitroButton : Component
{
    public virtual void UseNitro() { }
}
