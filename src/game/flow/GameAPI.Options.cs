namespace ClosePass.Game;

// The player's options: each setter tells the race that they changed.
public sealed partial class GameAPI
{
    public const string DrawDistanceKey = "DrawDistance";
    public const string ControllerTypeKey = "ControllerType";
    public const string ShadowsKey = "Shadows";
    public const string QualityKey = "Quality";

    public static float GetDrawDistance() => PrefUtils.GetFloat(DrawDistanceKey, DataGame.SettingsData.defaultDrawDistance);

    public static void SetDrawDistance(float distance)
    {
        PrefUtils.SetFloat(DrawDistanceKey, distance);
        Pelto_Events.Event_OnOptionsChanged();
    }

    /// <summary>The touch controls of the car: 0 buttons, 1 tilt, 2 steering wheel, 3 joystick.</summary>
    public static int GetControllerType() =>
        Druvo_Settings.Instance?.mobileController is { } kind && (int)kind is 1 or 2 or 3 ? (int)kind : 0;

    public static void SetControllerType(int index)
    {
        if (index is >= 0 and <= 3)
        {
            PrefUtils.SetInt(ControllerTypeKey, index);
            ApplyControllerType(index);
        }

        Pelto_Events.Event_OnOptionsChanged();
    }

    public static int GetQuality() => (int)Stage.Current.Quality;

    /// <summary>Sets the picture's quality and keeps it for the next start.</summary>
    public static void SetQuality(int level)
    {
        level = Math.Clamp(level, (int)Quality.Low, (int)Quality.Ultra);
        Stage.Current.Quality = (Quality)level;
        PrefUtils.SetInt(QualityKey, level);
        Pelto_Events.Event_OnOptionsChanged();
    }

    public static bool GetShadows() => PrefUtils.GetInt(ShadowsKey, DataGame.SettingsData.defaultShadows ? 1 : 0) == 1;

    /// <summary>Switches the cars' real shadows on or off.</summary>
    public static void SetShadows()
    {
        bool shadows = !GetShadows();
        PrefUtils.SetInt(ShadowsKey, shadows ? 1 : 0);
        Stage.Current.Shadows = shadows;
        Pelto_Events.Event_OnOptionsChanged();
    }

    /// <summary>
    /// Puts the stored options into effect at start-up: the controls chosen, the quality and the shadows, which would
    /// otherwise fall back to their defaults at each start.
    /// </summary>
    public static void ApplyStoredOptions()
    {
        ApplyControllerType(Math.Clamp(PrefUtils.GetInt(ControllerTypeKey), 0, 3));
        if (Prefs.Has(QualityKey))
            Stage.Current.Quality = (Quality)Math.Clamp(PrefUtils.GetInt(QualityKey), (int)Quality.Low, (int)Quality.Ultra);

        Stage.Current.Shadows = GetShadows();
    }

    private static void ApplyControllerType(int index) => Druvo.SetMobileController((Druvo_Settings.MobileController)index);
}
