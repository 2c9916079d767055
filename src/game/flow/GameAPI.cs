namespace ClosePass.Game;

/// <summary>
/// The game's way between scenes, always behind the loading screen, and the keeper of the player's options. It lives
/// on an object that outlasts every scene, so the race scene reads what the menus chose before it was loaded.
/// </summary>
public sealed partial class GameAPI : SceneSingleton<GameAPI>
{
    public const string MainMenuScene = "GameMainMenu";
    public const string GarageScene = "GameGarage";

    /// <summary>Seconds of real time that a loading screen lasts.</summary>
    public const float LoadingSeconds = 2f;

    private const float RaceMusicDelay = 0.35f;
    private const float MenuMusicDelay = 1f;

    public enum ELocation
    {
        MainMenu,
        Garage,
        SelectMode,
        Upgrade,
        SelectLevel,
    }

    public enum LevelType
    {
        MainMenu,
        Gameplay,
    }

    public LevelType levelType = LevelType.Gameplay;

    /// <summary>The mission of the Mission race being started; left as it was when another mode starts.</summary>
    public LvMissionConfig? _currentMission;

    /// <summary>The duel that the loading screen showed, which the race then plays; taken by the race.</summary>
    public LvDualConfig? chosenDuel;

    /// <summary>The lesson on knocking cars out has been shown, as it stood when the race started.</summary>
    public bool IsDestroyTut;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>The race scene of a theme: its name and 4 or 6 for its lanes.</summary>
    public static string RaceSceneName(EThemeScenes theme, bool sixLanes) => theme + (sixLanes ? "6" : "4");

    /// <summary>The menus' way into a race: the showroom car's loadout is written first, so the race car wears it.</summary>
    public static void StartGameFromMain()
    {
        Pelto_MainMenuManager.Instance?.SaveCustomization();
        StartGame();
    }

    public static void StartGame()
    {
        Time.Scale = 1f;
        Main.Sound.Stop(SoundType.MUSIC);
        SoundID.ui_transition_slide.Play();
        var loading = Main.UI.Open<LoadingUI>();
        var api = Instance;
        api.IsDestroyTut = GameData.GetDestroyTut() == 1;
        bool sixLanes = false;
        var mode = GameData.SelectedMode;
        if (mode == EModeGame.Mission)
        {
            api._currentMission = ChooseMission(Resources.Load<MissionModeData>(LevelTables.Missions));
            sixLanes = api._currentMission?.missionLevel == EMissionLevel.SixLane;
            GameData.SelectedTheme = DrawTheme(Rng.Range(0, 100));
            GameData.SelectedStreets = sixLanes ? EStreetWays.TwoWay : EStreetWays.OneWay;
        }
        else if (mode == EModeGame.SixLane)
        {
            sixLanes = true;
        }

        string scene = RaceSceneName(GameData.SelectedTheme, sixLanes);
        if (!Scenes.Names.Contains(scene))
        {
            Logg.LogWarning("There is no race scene named " + scene + ".");
            loading?.Hide();
            Time.Scale = 1f;
            return;
        }

        Scenes.Foresee(scene);

        void LoadRace() => Scenes.Load(scene);

        void OpenRace()
        {
            Main.UI.HideAll();
            Main.UI.Open<GameplayUI>();
            Tween.Call(RaceMusicDelay, Pelto_GamePlayManager.StartRaceMusic).InRealTime();
        }

        if (loading is null)
        {
            LoadRace();
            OpenRace();
            return;
        }

        loading.Loading(mode, LoadRace, OpenRace, LoadingSeconds);
    }

    /// <summary>The chosen mission; past the end of the table one of the four before the last, which stays the finale.</summary>
    public static LvMissionConfig? ChooseMission(MissionModeData? table)
    {
        if (table?.missionData is not { Length: > 0 } missions)
            return null;

        int wanted = GameData.GetChooseMissionLevel();
        int count = missions.Length;
        if (wanted >= count)
            wanted = Rng.Range(Math.Max(0, count - 5), Math.Max(1, count - 1));

        return missions[Math.Clamp(wanted, 0, count - 1)];
    }

    /// <summary>A mission's road by a draw from 0 to 99: City, Snow and Sunset three times in ten each, Night once.</summary>
    public static EThemeScenes DrawTheme(int draw) => draw switch
    {
        < 30 => EThemeScenes.City,
        < 60 => EThemeScenes.Snow,
        < 90 => EThemeScenes.Sunset,
        _ => EThemeScenes.Night,
    };

    public static void StartMainMenu(bool backMain, Action? onLoadingDone) =>
        GoToMenus(backMain ? OpenScreen<SelectModeUI> : OpenScreen<MenuMainUI>, onLoadingDone);

    public static void MoveDirection(ELocation location)
    {
        Action? openScreens = location switch
        {
            ELocation.Garage => OpenScreen<MenuMainUI>,
            ELocation.Upgrade => OpenScreen<UpgradeUI>,
            ELocation.SelectLevel => OpenModeThenMission,
            ELocation.MainMenu or ELocation.SelectMode => OpenScreen<SelectModeUI>,
            _ => null,
        };
        GoToMenus(openScreens, null, click: true);
    }

    public static void PlayMenuMusic() => GameSounds.AnyOf(SoundID.music_main_1, SoundID.music_main_2).Play(loop: true);

    private static void OpenScreen<T>()
        where T : View => Main.UI.Open<T>();

    private static void OpenModeThenMission()
    {
        OpenScreen<SelectModeUI>();
        OpenScreen<SelectMissionUI>();
    }

    private static void GoToMenus(Action? openScreens, Action? onLoadingDone, bool click = false)
    {
        Main.UI.HideAll();
        Instance.levelType = LevelType.MainMenu;
        Main.Sound.Stop(SoundType.MUSIC);
        SoundID.ui_transition_slide.Play();
        Tween.Call(MenuMusicDelay, PlayMenuMusic).InRealTime();

        static void LoadMenus()
        {
            Scenes.Load(MainMenuScene);
            if (Scenes.Names.Contains(GarageScene))
                Scenes.Load(GarageScene, SceneLoadMode.Additive);
        }

        void OpenMenu()
        {
            if (click)
                SoundID.ui_click.Play();

            openScreens?.Invoke();

            Time.Scale = 1f;
            onLoadingDone?.Invoke();
        }

        if (Main.UI.Open<LoadingUI>() is { } loading)
        {
            loading.Loading(EModeGame.Mission, LoadMenus, OpenMenu, LoadingSeconds);
        }
        else
        {
            LoadMenus();
            OpenMenu();
        }
    }
}
