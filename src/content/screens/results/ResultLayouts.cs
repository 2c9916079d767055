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

    /// <summary>
    /// The player's coins in a corner away from the panel, and the layer over everything in which paid coins fly to it.
    /// </summary>
    public static UiRect Balance(ResultScreen view, SceneObject root, bool atLeft)
    {
        var pill = root.Pill("Balance", Measures.BarHeight);
        pill.Place(atLeft ? Anchor.TopLeft : Anchor.TopRight, new Vector2(atLeft ? Measures.Margin : -Measures.Margin, -Measures.BarTop), new Vector2(300f, Measures.BarHeight));
        var coin = pill.Picture("Coin", Emblems.Coin);
        coin.KeepsAspect = true;
        coin.Place(Anchor.Left, new Vector2(10f, 0f), new Vector2(Measures.BarHeight - 16f));
        var amount = pill.Heading("Amount", "0", Measures.CardTitle, alignment: Anchor.Right)
            .Place(Anchor.Right, new Vector2(-24f, 0f), new Vector2(200f, Measures.BarHeight));
        var layer = root.Box("Flight").Fill();
        layer.Get<UiRect>()!.IgnoresLayout = true;
        view.coinFlight = layer.Add<CoinFlight>(flight =>
        {
            flight.coin = Emblems.Coin;
            flight.target = coin.Box;
            flight.counter = amount;
        });
        return pill.Box();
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
