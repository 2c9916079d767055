using System.Reflection;

namespace ClosePass.Game;

/// <summary>
/// Opens the menus and result screens by the name of their class. The race and the flow know those screens only by
/// name, so that they build and run without them: a screen that the game does not have opens nothing.
/// </summary>
public static class ScreenNames
{
    public const string SelectModeUI = "SelectModeUI";
    public const string MenuMainUI = "MenuMainUI";
    public const string UpgradeUI = "UpgradeUI";
    public const string SelectMissionUI = "SelectMissionUI";
    public const string SettingsUI = "SettingsUI";
    public const string LoseUI = "LoseUI";
    public const string WinUI = "WinUI";
    public const string WinPoliceUI = "WinPoliceUI";
    public const string HighScoreUI = "HighScoreUI";

    private static readonly MethodInfo OpenByType = typeof(UIManager).GetMethods()
        .Single(method => method is { Name: nameof(UIManager.Open), IsGenericMethodDefinition: true });

    private static readonly Dictionary<string, Type?> Types = [];

    /// <summary>Whether the game has a screen of that class.</summary>
    public static bool Exists(string viewClass) => TypeOf(viewClass) is not null;

    /// <returns>The opened screen, or null when the game has none of that class or it has no layout.</returns>
    public static View? Open(string viewClass, params object?[]? data)
    {
        if (TypeOf(viewClass) is not { } type || Main.UI is not { } ui)
            return null;

        return OpenByType.MakeGenericMethod(type).Invoke(ui, [data, false]) as View;
    }

    private static Type? TypeOf(string viewClass)
    {
        if (!Types.TryGetValue(viewClass, out var type))
        {
            type = typeof(ScreenNames).Assembly.GetType(typeof(ScreenNames).Namespace + "." + viewClass);
            if (type is not null && !type.IsAssignableTo(typeof(View)))
                type = null;

            Types[viewClass] = type;
        }

        return type;
    }
}
