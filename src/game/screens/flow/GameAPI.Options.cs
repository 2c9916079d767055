/*
 * Reads and changes the player's options. Draw distance, controller kind and shadows go through
 * PrefUtils under the keys below, while quality is read from and set on the current stage. Each
 * setter raises OptionsChanged last, so a listener that reads the option back gets the new value.
 */
namespace ClosePass.Game;

public static partial class GameAPI
{
    public const string DrawDistanceKey = "DrawDistance";
    public const string ControllerTypeKey = "ControllerType";
    public const string ShadowsKey = "Shadows";

    /// <summary>Touch 0, tilt 1, steering wheel 2, joystick 3.</summary>
    private const int HighestControllerKind = 3;

    public static float GetDrawDistance() => PrefUtils.GetFloat(DrawDistanceKey, DataGame.SettingsData.defaultDrawDistance);

    public static void SetDrawDistance(float distance)
    {
        PrefUtils.SetFloat(DrawDistanceKey, distance);
        RaiseOptionsChanged();
    }

    /// <summary>
    /// Answers from the field, not from PrefUtils; a value outside 1 to 3 reads as 0, touch.
    /// </summary>
    public static int GetControllerType() => controllerKind is >= 1 and <= HighestControllerKind ? controllerKind : 0;

    public static void SetControllerType(int index)
    {
        // An index such as 4 or -1 leaves both the stored value and the field as they were.
        if (index is >= 0 and <= HighestControllerKind)
        {
            PrefUtils.SetInt(ControllerTypeKey, index);
            controllerKind = index;
        }

        RaiseOptionsChanged();
    }

    public static int GetQuality() => (int)Stage.Current.Quality;

    public static void SetQuality(int level)
    {
        // A level past either end becomes Low or Ultra instead of being refused.
        Stage.Current.Quality = (Quality)Maths.Clamp(level, (int)Quality.Low, (int)Quality.Ultra);
        RaiseOptionsChanged();
    }

    /// <summary>
    /// Only a stored 1 means on.
    /// </summary>
    public static bool GetShadows() => PrefUtils.GetInt(ShadowsKey, DataGame.SettingsData.defaultShadows ? 1 : 0) == 1;

    /// <summary>Stored, and also given to the renderer, which draws the cars' real shadows by it.</summary>
    public static void SetShadows()
    {
        bool shadows = !GetShadows();
        PrefUtils.SetInt(ShadowsKey, shadows ? 1 : 0);
        Stage.Current.Shadows = shadows;
        RaiseOptionsChanged();
    }

    /// <summary>The stored options that the renderer follows, applied at start-up.</summary>
    public static void ApplyStoredOptions() => Stage.Current.Shadows = GetShadows();

    private static void RaiseOptionsChanged() => OptionsChanged?.Invoke();
}
