/*
 * Builds the object tree of the chase result and hands its changing parts to the WinPoliceUI view.
 * It uses the shared result pieces with the sides swapped: panel and shade on the right, balance
 * on the left. Build puts two score rows at the top of the panel and the reward and buttons at its
 * foot, and Emblem fills the space between at a fixed height. The opening clips are added last,
 * once the panel and its buttons exist.
 */
namespace ClosePass.Content;

/// <summary>The result of a chase: what the run scored against the police and what it pays.</summary>
internal static class WinPoliceLayout
{
    public static Template<WinPoliceUI> Template { get; } = Engine.Template.Of<WinPoliceUI>(nameof(WinPoliceUI), Build);

    /// <summary>The flashing bar of a police car, between what the run scored and what it pays.</summary>
    private static void Emblem(SceneObject panel)
    {
        // The emblem hangs from the panel's top and does not follow the rows. It starts at 200 +
        // 210 = 410, and the two rows end at 240 + 2 × 64 + 10 = 378. A third row would end at 452
        // and run into it.
        var emblem = panel.Box("Emblem").Place(Anchor.Top, new Vector2(0f, -ResultPieces.HeaderHeight - 210f), new Vector2(600f, 260f));
        // The glows are 320 wide with their middles at −90 and 90, so they overlap from −70 to 70,
        // just the width of the disc. Being additive, their colours sum there.
        var glow = emblem.Picture("Glow", KitSprites.Glow, Palette.Magenta.WithAlpha(0.55f));
        glow.Additive = true;
        glow.Place(Anchor.Center, new Vector2(-90f, 20f), new Vector2(320f, 220f));
        var blue = emblem.Picture("Blue", KitSprites.Glow, Palette.Cyan.WithAlpha(0.55f));
        blue.Additive = true;
        blue.Place(Anchor.Center, new Vector2(90f, 20f), new Vector2(320f, 220f));
        var disc = emblem.Box("Disc").Place(Anchor.Center, new Vector2(0f, 30f), new Vector2(140f));
        // A radius of 70 is half the disc's 140 units, which makes the rounded square a circle.
        disc.Rounded("Face", 70f, Color.White, UiGradient.Across(Palette.Magenta, Palette.SecondaryTop));
        disc.Icon("Siren", Icons.Siren, 80f);
        emblem.Heading("Caption", "THEY CAUGHT UP AT LAST", Measures.CardTitle, alignment: Anchor.Center)
            .Place(Anchor.Bottom, new Vector2(0f, 0f), new Vector2(600f, 50f));
    }

    private static void Build(WinPoliceUI view)
    {
        var root = view.Owner;
        var player = ResultLayouts.ResultRoot(view);
        root.SideShade(onRight: true);
        var decor = root.Box("Decor").Fill();
        view._rootsDisplay.Add(decor);
        ResultLayouts.Confetti(decor);

        // The medium rectangle of this screen is on the left.
        var panel = root.SidePanel("Content", onRight: true);
        view._rootMask = panel;
        var banner = panel.Banner();
        // Banner paints its face in the primary gradient, so the chase's colours replace it
        // afterwards; the chequered flag keeps its own gradient.
        banner.Find("Face")!.Get<Image>()!.Gradient = UiGradient.Across(Palette.SecondaryBottom, Palette.Magenta);
        banner.Heading("Title", "CHASE OVER", Measures.BigNumber * 1.15f, gold: true).Place(Anchor.TopLeft, new Vector2(44f, -26f), new Vector2(600f, 100f));
        var rank = banner.Box("Rank").Place(Anchor.Right, new Vector2(-44f, 14f), new Vector2(96f));
        rank.Rounded("Face", Measures.ControlRadius, Color.White.WithAlpha(0.18f));
        rank.Icon("Icon", Icons.Siren, 56f);
        view._iconRank = rank;

        // There is no level line here, so the rows start at 240 instead of the shared 314.
        var rows = panel.RowColumn(ResultPieces.HeaderHeight + 40f, ResultPieces.RowsBottom);
        var distance = rows.PayoutRow("Distance", Icons.Lanes, "Distance");
        view.totalDistanceValue = distance.Value;
        view.totalDistancePoint = distance.Pays;
        var knocks = rows.PayoutRow("Knocks", Icons.Siren, "Police Knocked Out");
        view.knockPoliceValue = knocks.Value;
        view.knockPolicePoint = knocks.Pays;
        // PayoutRow puts a coin at the end of each row by default. Both rows get a star instead,
        // while the coin in the reward box stays. The lookup relies on the child names that
        // PayoutRow and PayColumn give.
        foreach (var row in new[] { distance.Row, knocks.Row })
            row.Find("Pays")!.Find("Coin")!.Get<Image>()!.Sprite = Icons.Sprite(Icons.Star);

        Emblem(panel);
        view.rewardValue = panel.TotalBox("REWARD", ResultPieces.TotalBottom);
        var buttons = panel.ButtonBand();
        view._groupBtns = buttons;
        view._homeButton = buttons.Button("Home", "HOME", ButtonKind.Quiet, Icons.Sprite(Icons.Home), Measures.SmallButtonText)
            .Placed(Anchor.Left, Vector2.Zero, 190f);
        view._x3RewardButton = buttons.Button("Triple", "x3", ButtonKind.Secondary, Icons.Sprite(Icons.Video))
            .Placed(Anchor.Left, new Vector2(210f, 0f), 190f);
        view._nextButton = buttons.Button("Next", "AGAIN", ButtonKind.Primary, Icons.Sprite(Icons.Next)).Placed(Anchor.Right, Vector2.Zero, 310f);
        var scope = root.Get<FocusScope>()!;
        scope.Defaults.Add(view._nextButton);
        scope.Cancels.Add(view._homeButton);
        ResultLayouts.Balance(view, root, atLeft: true);
        (view._unlockNewMode, _, view._closeNewModeBtn) = NewModeLayout.Build(root, view.modesShow, onRight: true);
        // The buttons are children of the panel, so they fade in with it as well as rising by
        // their own clip.
        player.AddSidePanelFades(panel, buttons);
    }
}
