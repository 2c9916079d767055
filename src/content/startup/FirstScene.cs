namespace ClosePass.Content;

/// <summary>The scene that the program starts in. It sets up what then stays for the whole run.</summary>
internal static class FirstScene
{
    public const string Name = "GameStart";

    public static void Register() => Scenes.Register(Name, Build);

    // Components are created in the order of these lines, and Main initialises only those that came before it.
    private static void Build()
    {
        AddGame();
        ScreenRoot.Build();
        AddFramework();
        KitScene.Add();
        new SceneObject(nameof(GlobalManager)).Add<GlobalManager>();
        new SceneObject(nameof(TrackingData)).Add<TrackingData>();
        new SceneObject(nameof(StoredOptions)).Add<StoredOptions>();
        SplashLayout.Build();
    }

    private static void AddGame()
    {
        var game = new SceneObject("Game");
        game.Add<PersistAcrossScenes>();
        game.AddChild(nameof(Boostraps)).Add<Boostraps>();
        game.AddChild(nameof(DataGame)).Add<DataGame>(FillTables);
        game.AddChild(nameof(PlayedDays)).Add<PlayedDays>();
        game.AddChild(nameof(GlobalAsset)).Add<GlobalAsset>(CarTemplates.Fill);
    }

    private static void FillTables(DataGame data)
    {
        data.carData = CarTable.Load();
        CarTemplates.FillPaints(data.carData);
        data.buyComponentData = PartTables.LoadGemPrices();
        data.shopData = PartTables.LoadShop(data.buyComponentData);
        data.modeSelectData = RaceTables.LoadModes();
        HighwaySounds.Fill(data.settingsData);
    }

    private static void AddFramework() =>
        new SceneObject(nameof(Main)).Add<Main>(main =>
        {
            main.mainModules = new MainModules(FrameworkSetup.Modules);
            main.configInit = FrameworkSetup.CreateConfig();
            main.isDestroyingOnLoad = true;
        });
}
