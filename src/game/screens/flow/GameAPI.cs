using System.Globalization;

namespace ClosePass.Game;

/// <summary>
/// The way between the menus and the races, always behind the loading screen, and the keeper of the player's options.
/// It lives on an object that survives scene loads, since a race reads what the menus chose before it loaded.
/// </summary>
public static partial class GameAPI
{
    public const string MainMenuScene = "GameMainMenu";
    public const string GarageScene = "GameGarage";

    /// <summary>Real seconds that a plain loading screen shows.</summary>
    private const float LoadingTime = 2f;

    private const float GameplayMusicDelay = 0.35f;
    private const float GameplayMusicFadeIn = 5f;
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

    public static LevelType levelType = LevelType.Gameplay;

    /// <summary>The mission of the Mission race being started; kept as it was when another mode starts.</summary>
    public static LvMissionConfig? _currentMission;

    public static bool IsDestroyTut;

    /// <summary>Raised after every change of an option, also when a controller kind was refused.</summary>
    public static event Action? OptionsChanged;

    /// <summary>The touch controls the player car takes.</summary>
    private static int controllerKind;

    /// <summary>The scene of the selected theme, with four lanes or six.</summary>
    public static string RaceSceneName(bool isSixLane) =>
        GameData.SelectedTheme + (isSixLane ? "6" : "4");

    public static void StartGameFromMain() => StartGame();

    public static void StartGame()
    {
        Time.Scale = 1f;
        Main.Sound.Stop(SoundType.MUSIC);
        SoundID.ui_transition_slide.Play();
        var loading = Main.UI.Open<LoadingUI>();
        IsDestroyTut = GameData.GetDestroyTut() == 1;
        bool isSixLane = false;
        if (GameData.SelectedMode == EModeGame.Mission)
        {
            var mission = ChooseMission();
            _currentMission = mission;
            isSixLane = mission?.missionLevel == EMissionLevel.SixLane;
            GameData.SelectedTheme = DrawTheme(Rng.Range(0, 100));
            GameData.SelectedStreets = isSixLane ? EStreetWays.TwoWay : EStreetWays.OneWay;
        }
        else if (GameData.SelectedMode == EModeGame.SixLane)
        {
            isSixLane = true;
        }

        loading?.Loading(GameData.SelectedMode, () => Scenes.Load(RaceSceneName(isSixLane)), OpenRace, LoadingTime);
    }

    public static void StartMainMenu(bool backMain, Action? onLoadingDone) =>
        LoadMenus(() =>
        {
            if (backMain)
                Main.UI.Open<SelectModeUI>();
            else
                ScreenNames.Open("MenuMainUI");

            Time.Scale = 1f;
            onLoadingDone?.Invoke();
        });

    public static void MoveDirection(ELocation location) =>
        LoadMenus(() =>
        {
            SoundID.ui_click.Play();
            OpenLocation(location);
            Time.Scale = 1f;
        });

    /// <summary>30 % City, 30 % Snow, 30 % Sunset and 10 % Night, from a draw of 0 to 99.</summary>
    public static EThemeScenes DrawTheme(int draw) => draw switch
    {
        < 30 => EThemeScenes.City,
        < 60 => EThemeScenes.Snow,
        < 90 => EThemeScenes.Sunset,
        _ => EThemeScenes.Night,
    };

    /// <summary>Past the end of the table the player replays one of the four missions before the last.</summary>
    public static int MissionIndex(int wanted, int count, Func<int, int, int> range) =>
        wanted < count ? wanted : range(count - 5, count - 1);

    private static LvMissionConfig? ChooseMission()
    {
        var table = Resources.Load<MissionModeData>(LevelTables.Missions);
        if (table is null || table.missionData.Length == 0)
            return null;

        int index = MissionIndex(GameData.GetChooseMissionLevel(), table.missionData.Length, Rng.Range);
        return table.missionData[Math.Max(index, 0)];
    }

    private static void OpenRace()
    {
        Main.UI.HideAll();
        ScreenNames.Open("GameplayUI");
        Tween.Call(GameplayMusicDelay, () =>
        {
            var song = "music_gameplay_" + Rng.Range(1, 5).ToString(CultureInfo.InvariantCulture);
            Main.Sound.PlayID(new SoundSetup(song, loop: true, volume: new VolumeFade(0f, 1f, GameplayMusicFadeIn)));
        }).InRealTime();
    }

    private static void LoadMenus(Action onCompleted)
    {
        Main.UI.HideAll();
        levelType = LevelType.MainMenu;
        Main.Sound.Stop(SoundType.MUSIC);
        SoundID.ui_transition_slide.Play();
        Tween.Call(MenuMusicDelay, PlayMenuMusic).InRealTime();
        var loading = Main.UI.Open<LoadingUI>();
        loading?.Loading(EModeGame.Mission, LoadMenuScenes, onCompleted, LoadingTime);
    }

    public static void PlayMenuMusic() => GameSounds.AnyOf(SoundID.music_main_1, SoundID.music_main_2).Play(loop: true);

    public static void LoadMenuScenes()
    {
        Scenes.Load(MainMenuScene);
        Scenes.Load(GarageScene, SceneLoadMode.Additive);
    }

    private static void OpenLocation(ELocation location)
    {
        switch (location)
        {
            case ELocation.Garage:
                ScreenNames.Open("MenuMainUI");
                break;
            case ELocation.Upgrade:
                ScreenNames.Open("UpgradeUI");
                break;
            case ELocation.SelectLevel:
                Main.UI.Open<SelectModeUI>();
                Main.UI.Open<SelectMissionUI>();
                break;
            case ELocation.MainMenu or ELocation.SelectMode:
                Main.UI.Open<SelectModeUI>();
                break;
        }
    }
}
