namespace ClosePass.Content;

/// <summary>Every screen, popup and alert that the screen module knows, each a template built by its layout.</summary>
internal static class ScreenList
{
    public static ListViewSO Create() => new()
    {
        Views = [.. Templates().Select(template => new DataViewUI(0, template))],
    };

    private static IEnumerable<Template> Templates() => RaceViews.Templates();
}
