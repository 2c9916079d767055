/*
 * Builds two alternative pictures over one backdrop, a plain loading view and a duel's search for
 * a rival, and hands their parts to LoadingUI and LoadingPvP. Build makes the shared root first,
 * then Plain and Rival fill one half of loadingObjects each. Rival also records the two clips that
 * switch the search from looking to found. The text and progress that change while loading start
 * empty or at zero here, for the components to fill through the fields set.
 */
namespace ClosePass.Content;

/// <summary>
/// The loading screen: the game's name over a painted road at dusk with a tip and the bar; for a duel, the search for
/// a rival with both drivers facing each other.
/// </summary>
internal static class LoadingLayout
{
    public static Template Template() => ClosePass.Engine.Template.Of<LoadingUI>(nameof(LoadingUI), Build);

    private static void Build(LoadingUI view)
    {
        var root = view.Owner;
        // Higher than the pause screen's 10 and the result screens' 20, so that loading lies over
        // them.
        view.depth = 100;
        root.Box().Stretch();
        root.Add<UiGroup>();
        root.Picture("Backdrop", LoadingArt.Backdrop).BlocksPointer = true;
        // The order is a contract with the view: index 0 is the plain picture, index 1 the duel's.
        // Neither is hidden here.
        view.loadingObjects = [Plain(view, root), Rival(root)];
        view.tips = [.. LoadingTips.All];
    }

    private static SceneObject Plain(LoadingUI view, SceneObject root)
    {
        var plain = root.Box("Plain").Fill();
        plain.BigWordmark(new Vector2(0f, 150f));
        plain.Italic("Subtitle", "HIGHWAY RACING", 30f, Palette.Text, Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, 50f), new Vector2(800f, 48f));
        var bottom = plain.Box("Bottom").Place(Anchor.Bottom, new Vector2(0f, 96f), new Vector2(1100f, 150f));
        view.tipText = bottom.Text("Tip", "", 27f, Palette.Text, Anchor.Center).Place(Anchor.Top, Vector2.Zero, new Vector2(1100f, 60f));
        var bar = bottom.Box("Bar").Place(Anchor.Bottom, new Vector2(0f, 30f), new Vector2(900f, 24f));
        view.loadingBar = bar.Bar("Fill", 24f);
        // Bar returns the image whose FillAmount shows the progress, so the stretching goes to its
        // parent and not to the image itself.
        view.loadingBar.Owner.Parent!.Fill();
        view.loadingBar.FillAmount = 0f;
        bottom.Italic("Loading", "LOADING", 21f, Palette.Muted, Anchor.Center).Place(Anchor.Bottom, new Vector2(0f, -12f), new Vector2(300f, 30f));
        return plain;
    }

    private static SceneObject Rival(SceneObject root)
    {
        var search = root.Box("Rival").Fill();
        // The spread makes a new collection, so changes to the component's list leave
        // RivalNames.All as it is.
        var pvp = search.Add<LoadingPvP>(added => added.listUsernames = [.. RivalNames.All]);
        var (playerName, playerLevel, playerBet) = Card(search, "Player", -420f, Palette.Cyan);
        var (rivalName, rivalLevel, rivalBet) = Card(search, "Opponent", 420f, Palette.Magenta);
        pvp.playerNameTxt = playerName;
        pvp.levelPlayerTxt = playerLevel;
        pvp.betPlayerTxt = playerBet;
        pvp.otherPlayerNameTxt = rivalName;
        pvp.levelOtherPlayerTxt = rivalLevel;
        pvp.betOtherPlayerTxt = rivalBet;
        var versus = search.Box("Versus").Place(Anchor.Center, new Vector2(0f, 40f), new Vector2(240f, 240f));
        versus.Heading("VS", "VS", 120f, gold: true, alignment: Anchor.Center);
        pvp.kmTxt = search.Heading("Distance", "", 54f, alignment: Anchor.Center).Place(Anchor.Center, new Vector2(0f, -130f), new Vector2(400f, 70f));
        // Status and Found take the same spot at the bottom; the first call of each clip shows one
        // and hides the other.
        var status = search.Italic("Status", "FINDING A RIVAL…", 30f, Palette.Muted, Anchor.Center)
            .Place(Anchor.Bottom, new Vector2(0f, 120f), new Vector2(800f, 48f));
        var found = search.Heading("Found", "RIVAL FOUND!", 48f, gold: true, alignment: Anchor.Center)
            .Place(Anchor.Bottom, new Vector2(0f, 120f), new Vector2(800f, 60f));
        // The clips don't run on game time, so a stopped game clock doesn't hold them.
        var player = search.Add<ClipPlayer>(added => added.UsesGameTime = false);
        pvp.animator = player;
        var rivalCard = search.Find("Opponent")!;
        // The status fades from 0.35 to 1 in 0.6 s and back to 0.35 by 1.2 s, so the loop joins
        // without a jump in opacity.
        player.Clip("PvPLoading")
            .Call(0f, () =>
            {
                found.Owner.SetActive(false);
                status.Owner.SetActive(true);
                rivalCard.SetActive(false);
            })
            .Move(search.Find("Player")!, new Vector2(-600f, 0f), Vector2.Zero, 0f, 0.5f, TweenEase.OutCubic)
            .Fade(status.Owner, 0.35f, 1f, 0f, 0.6f)
            .Fade(status.Owner, 1f, 0.35f, 0.6f, 0.6f);
        player.Clip("PvPLoading").Loops = true;
        // The sound is called at 0.45 s, the moment the rival's card ends its slide.
        player.Clip("PvPDone")
            .Call(0f, () =>
            {
                status.Owner.SetActive(false);
                found.Owner.SetActive(true);
                rivalCard.SetActive(true);
            })
            .Move(rivalCard, new Vector2(600f, 0f), Vector2.Zero, 0f, 0.45f, TweenEase.OutBack)
            .Scale(versus, 1.6f, 1f, 0f, 0.4f, TweenEase.OutBack)
            .Call(0.45f, pvp.PlaySoundFindMatch);
        return search;
    }

    /// <summary>
    /// Builds one driver's card and returns the labels for the caller to wire up. The name given
    /// here is also what Rival looks up with Find for its clips, so the two must match. With x at
    /// -420 and 420 and a width of 480, the cards leave 360 between them for the 240 wide VS box.
    /// </summary>
    private static (Label Name, Label Level, Label Bet) Card(SceneObject search, string name, float x, Color accent)
    {
        var card = search.Panel(name, opacity: 0.92f);
        card.Place(Anchor.Center, new Vector2(x, 40f), new Vector2(480f, 420f));
        var badge = card.Box("Badge").Place(Anchor.Top, new Vector2(0f, -40f), new Vector2(150f, 150f));
        badge.Picture("Ring", HudArt.RoundBacking, accent);
        var level = badge.Heading("Level", "1", 60f, alignment: Anchor.Center);
        var label = card.Heading("Name", "", 42f, alignment: Anchor.Center).Place(Anchor.Center, new Vector2(0f, -40f), new Vector2(440f, 60f));
        var bet = card.Italic("Bet", "", 30f, Palette.Payout, Anchor.Center).Place(Anchor.Bottom, new Vector2(0f, 40f), new Vector2(440f, 48f));
        return (label, level, bet);
    }
}
