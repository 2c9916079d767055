namespace ClosePass.Content;

/// <summary>The sky, fog, light and weather of a theme, as one object that a race scene carries.</summary>
public static class ThemeLooks
{
    private static readonly RecentlyUsed<EThemeScenes, Texture> SkyPictures = new(capacity: 2);

    /// <summary>Gives the scene the theme's air; snow also falls around the main camera.</summary>
    public static SceneObject Apply(SceneObject? parent, EThemeScenes theme)
    {
        var style = ThemeStyles.For(theme);
        var looks = new SceneObject($"{theme} sky and weather", parent);
        looks.Add<Backdrop>(backdrop => backdrop.Atmosphere = AtmosphereOf(theme));
        if (style.Snows)
            EffectLooks.Snowfall(looks);

        return looks;
    }

    public static SceneObject Apply(EThemeScenes theme) => Apply(null, theme);

    /// <summary>The theme's light and fog, with its sky.</summary>
    public static Atmosphere AtmosphereOf(EThemeScenes theme) =>
        ThemeStyles.For(theme).Air with { Sky = new Sky(SkyPainting.Dome, SkyPictureOf(theme)) };

    private static Texture SkyPictureOf(EThemeScenes theme) =>
        SkyPictures.Get(theme, () => SkyPainting.Picture(ThemeStyles.For(theme)));
}
