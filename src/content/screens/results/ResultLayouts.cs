namespace ClosePass.Content;

/// <summary>The result screens and their share of the screen list.</summary>
internal static class ResultLayouts
{
    /// <summary>Over the race display, under the notices.</summary>
    public const int Depth = 20;

    public static IEnumerable<Template> Templates()
    {
        yield return WinLayout.Template;
        yield return LoseLayout.Template;
        yield return HighScoreLayout.Template;
        yield return WinPoliceLayout.Template;
    }

    /// <summary>Streamers that rain over the screen while it shows.</summary>
    public static SceneObject Confetti(SceneObject parent)
    {
        var rain = parent.Box("Confetti").Fill();
        rain.Add<ConfettiRain>(added =>
        {
            added.colors = [Palette.Magenta, Palette.Amber, Palette.Cyan, Palette.Violet, Palette.Owned, Color.White];
        });
        return rain;
    }
}
