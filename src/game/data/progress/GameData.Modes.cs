using System.Runtime.CompilerServices;

namespace ClosePass.Game;

public static partial class GameData
{
    public static EModeGame SelectedMode
    {
        get => ReadChoice("SelectedMode", EModeGame.Mission);
        set => PrefUtils.SetInt("SelectedMode", (int)value);
    }

    public static EThemeScenes SelectedTheme
    {
        get => ReadChoice("SelectedTheme", EThemeScenes.Sunset);
        set => PrefUtils.SetInt("SelectedTheme", (int)value);
    }

    public static EStreetWays SelectedStreets
    {
        get => ReadChoice("SelectedStreets", EStreetWays.OneWay);
        set => PrefUtils.SetInt("SelectedStreets", (int)value);
    }

    /// <summary>Missions won less missions lost. The traffic thickens and thins with it.</summary>
    public static int CountPlayMissionWin
    {
        get => PrefUtils.GetInt("CountPlayMissionWin");
        set => PrefUtils.SetInt("CountPlayMissionWin", value);
    }

    /// <summary>The highest player level whose new mode has been announced.</summary>
    public static int LevelUnlockMode
    {
        get => PrefUtils.GetInt("LevelUnlockMode");
        set => PrefUtils.SetInt("LevelUnlockMode", value);
    }

    /// <summary>The races started so far.</summary>
    public static int NumStartPlay
    {
        get => PrefUtils.GetInt("num_start_play");
        set => PrefUtils.SetInt("num_start_play", value);
    }

    public static bool LastPlayWin
    {
        get => PrefUtils.GetBool("last_play_win");
        set => PrefUtils.SetBool("last_play_win", value);
    }

    /// <summary>Whether the traffic takes its distances from the newer table of missions.</summary>
    public static bool ConfigLevelNewFirebase => RemoteConfigManager.GetBoolean("app_config_level_new", true);

    /// <summary>The index of the mode's next level to play.</summary>
    public static int GetLevel(EModeGame mode) => PrefUtils.GetInt("Level " + mode);

    public static void SetLevel(EModeGame mode, int level) => PrefUtils.SetInt("Level " + mode, level);

    /// <summary>The index of the mission that was picked from the list, which may be one already won.</summary>
    public static int GetChooseMissionLevel() => PrefUtils.GetInt("ChooseMissionLevel");

    public static void SetChooseMissionLevel(int level) => PrefUtils.SetInt("ChooseMissionLevel", level);

    /// <summary>The best score of a mode.</summary>
    public static int GetScore(EModeGame mode) => PrefUtils.GetInt("Score " + mode);

    public static void SetScore(EModeGame mode, int value) => PrefUtils.SetInt("Score " + mode, value);

    public static bool IsModeUnlocked(EModeGame mode) => PrefUtils.GetBool("UnlockMode" + mode);

    public static void SetUnlockMode(EModeGame mode, bool unlocked) => PrefUtils.SetBool("UnlockMode" + mode, unlocked);

    /// <summary>Whether the mode's button has played its unlocking effect.</summary>
    public static bool IsPlayFx(string modeName) => PrefUtils.GetBool("PlayFx" + modeName);

    public static void SetPlayFx(string modeName, bool played) => PrefUtils.SetBool("PlayFx" + modeName, played);

    /// <summary>A number that names no value reads as the default, so a damaged save still starts a race.</summary>
    private static T ReadChoice<T>(string key, T fallback)
        where T : struct, Enum
    {
        var stored = Unsafe.BitCast<int, T>(PrefUtils.GetInt(key, -1));
        return Enum.IsDefined(stored) ? stored : fallback;
    }
}
