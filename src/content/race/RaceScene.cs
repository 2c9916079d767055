namespace ClosePass.Content;

/// <summary>What a race scene is made of, for the race rules to find and add to.</summary>
public sealed record RaceScene(
    EThemeScenes Theme,
    int Lanes,
    bool IsNight,
    WorldBend Bend,
    Pelto_CurvedRoadManager Road,
    Pelto_LaneManager LaneManager,
    Pelto_TrafficManager Traffic,
    Pelto_Camera Camera,
    SceneObject SpawnLocation)
{
    /// <summary>The scene of a theme and lane count: "City4", "Snow6" and so on.</summary>
    public static string NameOf(EThemeScenes theme, int lanes) => GameAPI.RaceSceneName(theme, sixLanes: lanes == 6);
}

/// <summary>The eight race scenes: four themes, each with four and with six lanes.</summary>
public static class RaceScenes
{
    public static readonly int[] LaneCounts = [4, 6];

    /// <summary>
    /// Metres ahead of the camera within which the first wave of traffic comes on, and beyond which later cars do: the
    /// default draw distance. Spread out to 300 m, the first wave left the road in sight nearly empty.
    /// </summary>
    private const float NearestSpawn = 200f;

    /// <summary>The player starts in the second lane from the right, clear of the oncoming side.</summary>
    private const float SpawnLane = 1.6f;

    public static void Register()
    {
        HighwayLayers.Define();
        foreach (var theme in Enum.GetValues<EThemeScenes>())
        {
            foreach (int lanes in LaneCounts)
                Scenes.Register(RaceScene.NameOf(theme, lanes), () => Build(theme, lanes), TrafficLooks.Foresee);
        }

        Resources.Register(Pelto_CurvedRoadManager.ItemsPath, RoadItems.Template());
    }

    /// <summary>Builds the scene's objects; the order is the order in which they hear of their creation.</summary>
    public static RaceScene Build(EThemeScenes theme, int lanes)
    {
        RaceLooks.Air(theme);
        var bend = new SceneObject("World bend").Add<WorldBend>();
        new SceneObject(nameof(Pelto_PathManager)).Add<Pelto_PathManager>();
        var laneManager = new SceneObject(nameof(Pelto_LaneManager)).Add<Pelto_LaneManager>();
        laneManager.LayLanes(RaceLooks.LaneMiddles(lanes));
        var road = new SceneObject(nameof(Pelto_CurvedRoadManager)).Add<Pelto_CurvedRoadManager>(manager =>
        {
            manager.roads = RoadPieces.Templates(theme, lanes, GameData.SelectedStreets == EStreetWays.TwoWay);
            manager.bendController = bend;
        });
        var traffic = new SceneObject(nameof(Pelto_TrafficManager)).Add<Pelto_TrafficManager>(manager =>
        {
            manager.trafficCars = TrafficTemplates.Traffic(GameData.SelectedStreets);
            manager.policeCars = TrafficTemplates.PoliceCars();
            manager.carDuals = TrafficTemplates.Rivals();
            manager.minDistance = NearestSpawn;
        });
        var camera = RaceCamera.Build();
        new SceneObject(nameof(Pelto_FixFloatingOrigin)).Add<Pelto_FixFloatingOrigin>();
        RaceEffects.AddFactory();
        var spawn = new SceneObject("SpawnLocation") { Position = new Vector3(SpawnLane, 0.4f, 0f) };
        var scene = new RaceScene(theme, lanes, RaceLooks.IsNight(theme), bend, road, laneManager, traffic, camera, spawn);
        RaceRules.Add(scene);
        return scene;
    }
}
