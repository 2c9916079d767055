namespace ClosePass.Content;

/// <summary>The rating prompt: five stars to choose from, and a way to decide later.</summary>
internal static class RateLayout
{
    private const float StarSize = 110f;

    public static Template<RatePopup> Template { get; } = new("RatePopup", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<RatePopup>(added => added.depth = 130);
        var player = root.Screen();
        var panel = root.Dialog(new Vector2(900f, 520f));
        panel.Heading("Title", "ENJOYING CLOSE PASS?", Measures.Title, alignment: Anchor.Center).Place(Anchor.Top, new Vector2(0f, -40f), new Vector2(820f, 60f));
        panel.Text("Subtitle", "Tell us how the road feels. Tap a star.", Measures.LabelText, alignment: Anchor.Center).Place(Anchor.Top, new Vector2(0f, -108f), new Vector2(820f, 40f));
        var row = panel.Box("Stars").Place(Anchor.Center, new Vector2(0f, 0f), new Vector2(5f * StarSize + 4f * Measures.Gap, StarSize));
        for (int i = 0; i < 5; i++)
        {
            var star = row.Box($"Star{i + 1}").Place(Anchor.Left, new Vector2(i * (StarSize + Measures.Gap), 0f), new Vector2(StarSize));
            star.Icon("Empty", Emblems.EmptyStar, StarSize);
            star.Icon("Gold", Emblems.GoldStar, StarSize * 0.86f);
            view.starButtons.Add(star.Pressable(StarSize / 2f, edge: false));
        }

        view.laterButton = panel.Button("Later", "NOT NOW", ButtonKind.Quiet, textSize: Measures.SmallButtonText)
            .Place(Anchor.Bottom, new Vector2(0f, 40f), new Vector2(300f, Measures.ButtonHeight));
        var scope = root.Get<FocusScope>()!;
        scope.Defaults.Add(view.starButtons[4]);
        scope.Cancels.Add(view.laterButton);
        player.AddPopupFades(panel);
        view.PlayFadesOnOpenAndHide(player);
    }
}
