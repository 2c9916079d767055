namespace ClosePass.Content;

/// <summary>The canvas that every screen and popup lives on. It stays for the whole run, across scene loads.</summary>
internal static class ScreenRoot
{
    /// <summary>Over the scene's own canvases, such as a race's on-screen controls.</summary>
    private const int SortOrder = 10;

    /// <summary>Must come before the framework, whose screen module looks for it when it starts.</summary>
    public static void Build()
    {
        World.Current.Ui.Font = KitType.Font;
        var root = new SceneObject("UIRoot");
        var canvas = root.Add<Canvas>(added =>
        {
            added.SortOrder = SortOrder;
            added.Scaler.Match = ScreenMatch.Expand;
        });
        var views = root.AddBox("Views");
        views.Stretch();
        root.Add<RootUI>(added =>
        {
            added.isPortrait = false;
            added._canvas = canvas;
            added._viewContainer = views.Owner;
        });
    }
}
