namespace ClosePass.Content;

/// <summary>The scenes of the menus: the one the splash loads first, the room behind the menus, and the garage.</summary>
internal static class MenuScenes
{
    /// <summary>Behind every canvas of the menus.</summary>
    private const int BackdropOrder = -10;

    public static void Register()
    {
        Scenes.Register(SplashCtrl.PreloadScene, () => { });
        Scenes.Register(GameAPI.MainMenuScene, BuildMenu);

        // The garage's own scene replaces this one when it is registered after it.
        if (!Scenes.Names.Contains(GameAPI.GarageScene))
            Scenes.Register(GameAPI.GarageScene, () => { });
    }

    private static void BuildMenu()
    {
        var root = new SceneObject("MenuBackdrop");
        root.Add<Canvas>(canvas =>
        {
            canvas.SortOrder = BackdropOrder;
            canvas.Scaler.Match = ScreenMatch.Expand;
        });
        root.Picture("Room", Showroom.Picture).Place(Anchor.Center, Vector2.Zero, Showroom.Size);
    }
}
