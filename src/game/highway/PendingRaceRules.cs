namespace ClosePass.Game;

// The vehicle root and its scene manager are written apart from the road, the traffic and the camera. Until they
// exist, these carry only the members that the world reads of them, under their own names, so that each one goes
// away when its real class arrives.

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
