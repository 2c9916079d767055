namespace ClosePass.Content;

/// <summary>
/// The card that opens over a result screen when the run reached a level that opens modes. Its veil dims the whole
/// window, and the card sits in the middle of the half where the screen's content is.
/// </summary>
internal static class NewModeLayout
{
    private static readonly Vector2 CardSize = new(720f, 560f);

    /// <param name="pictures">Filled with a picture for each level that opens modes, in order.</param>
    /// <returns>The card, hidden; the half it sits in, whose anchors say which half; and its close button.</returns>
    public static (SceneObject Card, UiRect Half, Button Close) Build(SceneObject root, List<SceneObject> pictures, bool onRight)
    {
        var card = root.Box("NewMode").Fill();
        var half = card.Box("Half");
        half.Box().Span(onRight ? Anchor.Bottom : Anchor.BottomLeft, onRight ? Anchor.TopRight : Anchor.Top);
        var panel = card.Dialog(CardSize, panelHolder: half);
        half.MoveToLast();
        panel.Heading("Title", "NEW MODE UNLOCKED", Measures.Title, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -70f), new Vector2(680f, 70f));
        (string Name, string Caption, string Icon)[] modes =
            [("Dual", "DUAL", Icons.Versus), ("Challenge", "CHALLENGE", Icons.Stopwatch), ("SixLane", "SIX LANE", Icons.Lanes)];
        foreach (var (name, caption, icon) in modes)
        {
            var mode = panel.Box(name).Place(Anchor.Center, new Vector2(0f, 20f), new Vector2(560f, 220f));
            mode.Rounded("Face", Measures.PanelRadius, Color.White, Palette.Primary);
            mode.Icon("Icon", icon, 120f).Place(Anchor.Left, new Vector2(40f, 0f), new Vector2(120f));
            mode.Heading("Name", caption, Measures.CardTitle * 1.2f).Place(Anchor.Left, new Vector2(200f, 0f), new Vector2(340f, 100f));
            mode.SetActive(false);
            pictures.Add(mode);
        }

        var close = panel.Button("Close", "GREAT", ButtonKind.Primary).Placed(Anchor.Bottom, new Vector2(0f, 70f), 320f);
        card.GetOrAdd<FocusScope>().Cancels.Add(close);
        card.SetActive(false);
        return (card, half.Box(), close);
    }
}
