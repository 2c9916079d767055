namespace ClosePass.Game;

/// <summary>
/// Finds the race's and the menus' components by type the first time each is asked for, and keeps them; one whose
/// object went with its scene is looked for again, so the accessors stay good across scene loads.
/// </summary>
public sealed class Pelto_SceneManager : SceneSingleton<Pelto_SceneManager>
{
    private const int FrameRate = 60;

    private readonly Dictionary<Type, Component?> found = [];

    public Pelto_Camera_Showroom? ShowroomCamera => Find<Pelto_Camera_Showroom>();

    public Pelto_MainMenuManager? MainMenuManager => Find<Pelto_MainMenuManager>();

    public Pelto_GamePlayManager? GameplayManager => Find<Pelto_GamePlayManager>();

    public Pelto_CurvedRoadManager? CurvedRoadManager => Find<Pelto_CurvedRoadManager>();

    public Pelto_PathManager? PathManager => Find<Pelto_PathManager>();

    public Pelto_TrafficManager? TrafficManager => Find<Pelto_TrafficManager>();

    public Pelto_LaneManager? LaneManager => Find<Pelto_LaneManager>();

    public Pelto_Camera? PlayerCamera => Find<Pelto_Camera>();

    public Druvo_SceneManager? VehicleSceneManager => Find<Druvo_SceneManager>();

    /// <summary>The interface's focus and pointer, which the engine's interface keeps.</summary>
    public UiSystem Event => World.Current.Ui;

    public void GetAllComponents()
    {
        if (GameAPI.Instance.levelType == GameAPI.LevelType.MainMenu)
        {
            _ = MainMenuManager;
            return;
        }

        _ = GameplayManager;
        _ = VehicleSceneManager;
        _ = CurvedRoadManager;
        _ = PathManager;
        _ = TrafficManager;
        _ = LaneManager;
        _ = PlayerCamera;
    }

    protected override void OnCreate() => App.TargetFrameRate = FrameRate;

    private T? Find<T>()
        where T : Component
    {
        if (found.GetValueOrDefault(typeof(T)) is T cached && cached.IsAlive())
            return cached;

        var fresh = Scenes.Find<T>();
        found[typeof(T)] = fresh;
        return fresh;
    }
}
