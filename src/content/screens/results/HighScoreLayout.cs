/*
 * Fills the shared celebration card with a star disc, a caption and the score label, then hands
 * label and clip player to HighScoreUI. Celebration has to run first, since it makes the panel and
 * the player used here.
 */
namespace ClosePass.Content;

/// <summary>A new best: a card in the middle that rolls the old best up to the new one, under confetti.</summary>
internal static class HighScoreLayout
{
    public static Template<HighScoreUI> Template { get; } = Engine.Template.Of<HighScoreUI>(nameof(HighScoreUI), Build);

    private static void Build(HighScoreUI view)
    {
        var (panel, player) = ResultLayouts.Celebration(view, new Vector2(760f, 560f), "NEW BEST!");
        view._animator = player;
        var disc = panel.Box("Disc").Place(Anchor.Top, new Vector2(0f, -190f), new Vector2(120f));
        disc.Rounded("Face", 60f, Color.White, Palette.Gold);
        disc.Icon("Star", Icons.Star, 64f, Palette.Ink);
        panel.Text("Caption", "HIGH SCORE", Measures.LabelText, Palette.Cyan, Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -328f), new Vector2(700f, 36f));
        view.highScoreText = panel.Heading("Score", "0", Measures.HeroNumber * 1.3f, gold: true, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -370f), new Vector2(700f, 120f));
        // Adds to the screen's fade-in clip: the disc grows from 0.3 to full size between 0.15 s
        // and 0.65 s.
        player.Clip(ResultScreen.FadeIn).Scale(disc, 0.3f, 1f, 0.15f, 0.5f, TweenEase.OutBack);
    }
}
