namespace ClosePass.Playtest;

/// <summary>What a path may start with in place of a class. A script writes these with a small first letter.</summary>
public static class PathFunctions
{
    public static object? Stored(string key) => Prefs.GetAny(key);

    /// <summary>Whether a view is open; for any other class, whether a component of it is on an active object.</summary>
    public static bool Showing(Type view) => Scenes.Find(view) is not (null or View { IsShowing: false });

    /// <summary>The number of components of that class on active objects.</summary>
    public static int Count(Type component) => Scenes.FindAll<Component>().Count(component.IsInstanceOfType);

    /// <summary>Whether a label that can be seen has that text.</summary>
    public static bool Sees(string text) =>
        Scenes.FindAll<Label>().Any(label => label.Text == text && label.Box.Opacity > 0f);

    /// <summary>The control that the keys act on.</summary>
    public static Control? Focused() => World.Current.Ui.Focused;
}
