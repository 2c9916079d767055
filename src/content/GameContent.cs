namespace ClosePass.Content;

/// <summary>The game as the engine sees it: scenes and resources by name, and the scene that it starts in.</summary>
public static class GameContent
{
    /// <summary>Makes every scene and resource known to the current world. Nothing is built until it is asked for.</summary>
    public static void Register()
    {
        FirstScene.Register();
        MenuScenes.Register();
        FrameworkSetup.Register();
        RaceTables.Register();
        VehicleContent.Register();
        CarTemplates.Register();
        RaceScenes.Register();
        RaceViews.Register();
        KitScene.Register();
        GarageScene.Register();
    }

    /// <summary>Registers the content and loads the first scene.</summary>
    public static void Start()
    {
        Register();
        Scenes.LoadNow(FirstScene.Name);
    }
}
