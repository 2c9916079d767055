/*
 * Keeps the sound, quality and first-run flags in the stored settings, with a default for a key
 * that has no value yet: sounds on at volume 1, tutorial flag on, quality not yet set up. The
 * setters only store. Boostraps copies the two sound switches into Main.Sound at start-up, so
 * storing one here does not by itself switch the running sound.
 */
namespace ClosePass.Game;

public static partial class GameData
{
    public static bool IsSoundSFX
    {
        get => PrefUtils.GetBool("IsSoundSFX", true);
        set => PrefUtils.SetBool("IsSoundSFX", value);
    }

    public static bool IsSoundMusic
    {
        get => PrefUtils.GetBool("IsSoundMusic", true);
        set => PrefUtils.SetBool("IsSoundMusic", value);
    }

    public static float MusicVolume
    {
        get => PrefUtils.GetFloat("MusicVolume", 1f);
        set => PrefUtils.SetFloat("MusicVolume", value);
    }

    public static float SFXVolume
    {
        get => PrefUtils.GetFloat("SFXVolume", 1f);
        set => PrefUtils.SetFloat("SFXVolume", value);
    }

    /// <summary>Whether the graphics quality has been chosen for this machine.</summary>
    public static bool IsSettingUpQuality
    {
        get => PrefUtils.GetBool("SettingUpQuality");
        set => PrefUtils.SetBool("SettingUpQuality", value);
    }

    public static bool HowOld
    {
        get => PrefUtils.GetBool("HowOld", true);
        set => PrefUtils.SetBool("HowOld", value);
    }

    public static bool IsTutorial
    {
        get => PrefUtils.GetBool("isTutorial", true);
        set => PrefUtils.SetBool("isTutorial", value);
    }

    /// <returns>1 once the lesson on knocking cars out has been shown, else 0.</returns>
    public static int GetDestroyTut() => PrefUtils.GetInt("DestroyTut");

    /// <summary>
    /// Written as a bool but read by GetDestroyTut as an int, so the pair relies on PrefUtils
    /// storing true as 1.
    /// </summary>
    public static void SetDestroyTut(bool shown) => PrefUtils.SetBool("DestroyTut", shown);
}
