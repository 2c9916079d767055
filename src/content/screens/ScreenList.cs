/*
 * Gathers the templates of the layouts into one ListViewSO, wrapping each in a DataViewUI. Create
 * makes a new list on each call and runs the Templates iterator to its end while filling Views, so
 * every layout's template is read during that call.
 */
namespace ClosePass.Content;

/// <summary>Every screen, popup and alert that the screen module knows, each a template built by its layout.</summary>
internal static class ScreenList
{
    public static ListViewSO Create() => new()
    {
        Views = [.. Templates().Select(template => new DataViewUI(0, template))],
    };

    /// <summary>
    /// The order of the yields becomes the order of Views. A new screen needs its template here, or
    /// in one of the three groups at the end, to get into the list.
    /// </summary>
    private static IEnumerable<Template> Templates()
    {
        yield return TopbarLayout.Template;
        yield return HomeLayout.Template;
        yield return AlertLayout.Template;
        yield return NotificationLayout.Template;
        yield return ThemeLayout.Template;
        yield return MissionLayout.Template;
        yield return SettingsLayout.Template;
        yield return InputNameLayout.Template;
        yield return ReceiveLayout.Template;
        yield return DailyRewardsLayout.Template;
        yield return RateLayout.Template;
        yield return SpinLayout.Template;
        yield return ShowroomLayout.Template;

        foreach (var template in RaceViews.Templates())
            yield return template;

        foreach (var template in ResultLayouts.Templates())
            yield return template;

        foreach (var template in GarageLayouts.Templates())
            yield return template;
    }
}
