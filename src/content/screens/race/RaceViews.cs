namespace ClosePass.Content;

/// <summary>The race's screens for the screen module: the race display, the pause screen and the loading screen.</summary>
internal static class RaceViews
{
    public static IEnumerable<Template> Templates()
    {
        yield return GameplayLayout.Template();
        yield return PauseLayout.Template();
        yield return LoadingLayout.Template();
    }

    public static void Register()
    {
        ChallengeLayout.Register();
        RaceResources.Register();
    }
}
