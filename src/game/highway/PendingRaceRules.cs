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

    public virtual void NitroBoost() => isNitroBoost = true;
}

/// <summary>Stand-in for the race's event hub.</summary>
public static class Pelto_Events
{
    public delegate void onPlayerSpawned(PlayerCtrl player);

    public delegate void OptionsChanged();

    public static event onPlayerSpawned? OnPlayerSpawned;

    public static event OptionsChanged? OnOptionsChanged;

    public static void Event_OnPlayerSpawned(PlayerCtrl player) => OnPlayerSpawned?.Invoke(player);

    public static void Event_OnOptionsChanged() => OnOptionsChanged?.Invoke();
}

/// <summary>Stand-in for the vehicle package's scene manager.</summary>
public class Druvo_SceneManager : Component
{
    public enum GameState
    {
        MainMenu,
        Playing,
        Paused,
        GameOver,
        Victory,
    }

    public static Druvo_SceneManager? Instance { get; private set; }

    public Druvo_CarController? activePlayerVehicle;
    public GameState gameState;
    public EModeGame gameMode;

    protected override void OnCreate() => Instance = this;
}

/// <summary>Stand-in for the vehicle root.</summary>
public class Druvo_CarController : Component
{
    public float speed;
    public float maximumSpeed = 240f;
    public float throttleInput_P;

    public float absoluteSpeed => MathF.Abs(speed);

    public Body? Rigid => Owner.Get<Body>();
}

/// <summary>Stand-in for the vehicle package's input commands.</summary>
public static class Druvo_InputManager
{
    public delegate void onChangedCamera();

    public static event onChangedCamera? OnChangedCamera;

    public static void ChangeCamera() => OnChangedCamera?.Invoke();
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
    public virtual void ResetTrap(float zLimit) { }
}

/// <summary>Stand-in for the six-lane rules.</summary>
public class SixLaneManager : Component
{
    public virtual void ResetTrap(float zLimit) { }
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
