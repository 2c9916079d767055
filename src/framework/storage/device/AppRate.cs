namespace Nivra;

/// <summary>Opens the game's store page, at most once a run.</summary>
public static class AppRate
{
    public static void Rate()
    {
        var run = World.Current.Shared<Run>();
        if (run._reviewRequested)
            return;

        run._reviewRequested = true;
        OpenURL();
    }

    public static void OpenURL() => Main.Configs.GetLinkURL();

    private sealed class Run
    {
        public bool _reviewRequested;
    }
}
