namespace ClosePass.Content;

/// <summary>The scenes of the menus: the one the splash loads first and the menu's own; the garage brings the room.</summary>
internal static class MenuScenes
{
    public static void Register()
    {
        Scenes.Register(SplashCtrl.PreloadScene, () => { });
        Scenes.Register(GameAPI.MainMenuScene, () => { });

    }
}
