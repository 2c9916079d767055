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

    /// <summary>A result screen over the race: it covers the race display and plays its clips in real time.</summary>
    public static ClipPlayer ResultRoot(ResultScreen view)
    {
        view.depth = Depth;
        var player = view.Owner.Screen();
        view._animator = player;
        return player;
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

    /// <summary>
    /// A card of good news in the middle, under confetti: a banner with its title over a panel that the layout fills,
    /// over the race or the garage.
    /// </summary>
    /// <returns>The panel under the banner, and the clip player of the screen.</returns>
    public static (SceneObject Panel, ClipPlayer Player) Celebration(View view, Vector2 size, string title)
    {
        var root = view.Owner;
        view.depth = Depth;
        var player = root.Screen();
        Confetti(root);
        var panel = root.Dialog(size);
        var banner = panel.Banner(CelebrationBanner);
        banner.Box().SizeDelta = new Vector2(size.X, CelebrationBanner);
        banner.Heading("Title", title, Measures.BigNumber * 1.1f, gold: true, alignment: Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, 8f), new Vector2(size.X - 60f, 100f));
        player.AddPopupFades(panel);
        return (panel, player);
    }

    private const float CelebrationBanner = 150f;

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
