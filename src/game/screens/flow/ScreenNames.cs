namespace ClosePass.Game;

/// <summary>Opens a screen by the name of its class, for the few screens that the menus reach without knowing them.</summary>
public static class ScreenNames
{
    public static View? Open(string className)
    {
        var template = Main.UI.RootUI?.ListViewInit.FirstOrDefault(entry => entry.MainClass?.Name == className);
        if (template is null)
        {
            Logg.LogWarning("[View] No screen is made by " + className);
            return null;
        }

        return Main.UI.RootUI?.Open(template.Prototype.Get<View>()!);
    }
}
