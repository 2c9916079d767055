/*
 * Builds the object tree of the win screen and hands its changing parts to the WinUI view through
 * the view's fields and lists. Build starts from the root and clip player of
 * ResultLayouts.ResultRoot, adds the backdrop, fills the side panel from the banner down to the
 * buttons, and ends with the balance, the new-mode card and the opening clips. Texts such as "0"
 * or an empty title are starting values, which the view can replace through the labels it gets
 * here. ModeTiles, RunIcons and GoalIcons stack alternatives on one spot, so what shows there
 * depends on which of them are active.
 */
namespace ClosePass.Content;

/// <summary>The win screen: the payout panel at one side, the race going on behind it, confetti, and the new-mode card.</summary>
internal static class WinLayout
{
    public static Template<WinUI> Template { get; } = Engine.Template.Of<WinUI>(nameof(WinUI), Build);

    private static void Build(WinUI view)
    {
        var root = view.Owner;
        var player = ResultLayouts.ResultRoot(view);

        view._bg = root.SideShade().Box;

        // The decor is added before the panel, so the confetti lies behind the payouts and not
        // over them.
        var decor = root.Box("Decor").Fill();
        view._rootsDisplay.Add(decor);
        view._confetti = ResultLayouts.Confetti(decor);

        var panel = root.SidePanel("Content");
        view._rightContet = panel.Box();
        var banner = panel.Banner();
        view.tileWinText = banner.Heading("Title", "", Measures.BigNumber * 1.15f, gold: true)
            .Place(Anchor.TopLeft, new Vector2(44f, -26f), new Vector2(600f, 100f));
        view.tileWinText.Style = view.tileWinText.Style with { Capitals = true };
        ModeTiles(view, banner);
        TimePad(view, banner);

        // The line starts at 200 + 18 = 218 and is 80 high, so it ends at 298, 16 short of the
        // first row at 314. Both labels that come back show a number: one inside the badge, one
        // after the word LEVEL.
        var (badge, level, bar) = panel.LevelLine(ResultPieces.HeaderHeight + 18f);
        view.levelText = badge;
        view.levelText2 = level;
        view.leverSlider = bar;

        // The five rows need 5 × 64 + 4 × 10 = 360 units, and the column offers 984 − 314 − 212 =
        // 458 less the height of a button. One more row would take another 74.
        var rows = panel.RowColumn(ResultPieces.RowsTop, ResultPieces.RowsBottom);
        (_, view.totalDistanceText, view.distanceToGoldTxt) = rows.PayoutRow("Distance", Icons.Lanes, "Distance");
        (_, view.pointsText, view.pointsToGoldTxt) = rows.PayoutRow("Points", Icons.Star, "Points");
        var time = rows.PayoutRow("Time", Icons.Stopwatch, "Time Remaining:");
        view._timeHolder = time.Row;
        // PayoutRow does not return the title, so it is looked up by the name it gets there;
        // renaming that child would break this lookup and the goal's.
        view.timeTittleTxt = time.Row.Find("Title")!.Get<Label>();
        view.timeBonusText = time.Value;
        view.timeToGoldTxt = time.Pays;
        view.rowIconsByRun.Add(RunIcons(time.Row, Icons.Coin));
        var goal = rows.PayoutRow("Goal", Icons.Flag, "Mission:");
        view.missionTittleTxt = goal.Row.Find("Title")!.Get<Label>();
        view.missionScoreText = goal.Pays;
        view.iconGoldGem = GoalIcons(goal.Row);
        view.rowIconsByRun.Add(RunIcons(goal.Row, Icons.Gem));
        var pickUps = rows.PayoutRow("PickUps", Icons.Sparkle, "Coins:");
        view.pickUpRow = pickUps.Row;
        view.pickUpToGoldTxt = pickUps.Pays;

        view.totalScoreText = panel.TotalBox("TOTAL", ResultPieces.TotalBottom);

        var buttons = panel.ButtonBand();
        // In a band of 810 − 80 = 730 units, HOME covers 0 to 190, x3 210 to 400 and NEXT 420 to
        // 730, with gaps of 20; widening one means moving its neighbour.
        view._homeButton = buttons.Button("Home", "HOME", ButtonKind.Quiet, Icons.Sprite(Icons.Home), Measures.SmallButtonText)
            .Placed(Anchor.Left, new Vector2(0f, 0f), 190f);
        view._x3RewardButton = buttons.Button("Triple", "x3", ButtonKind.Secondary, Icons.Sprite(Icons.Video))
            .Placed(Anchor.Left, new Vector2(210f, 0f), 190f);
        var next = buttons.Button("Next", "NEXT", ButtonKind.Primary, Icons.Sprite(Icons.Next)).Placed(Anchor.Right, Vector2.Zero, 310f);
        view._nextButton = next;
        root.Get<FocusScope>()!.Defaults.Add(next);
        root.Get<FocusScope>()!.Cancels.Add(view._homeButton);

        view.balancePill = ResultLayouts.Balance(view, root, atLeft: false);
        (view._unlockNewMode, view._rightUnlockModeContent, view._closeNewModeBtn) = NewModeLayout.Build(root, view.modesShow, onRight: false);
        player.AddSidePanelFades(panel, buttons);
        // Only the number pops, not its frame. It starts at 0.25, while the panel is still
        // growing, and belongs to the same clip.
        player.Clip(ResultScreen.FadeIn).Scale(view.totalScoreText.Owner, 0.6f, 1f, 0.25f, 0.45f, TweenEase.OutBack);
    }

    /// <summary>
    /// The three tiles share one 96-unit place and none is switched off here. The view's list keeps
    /// the order of the icons: flag, versus, lanes.
    /// </summary>
    private static void ModeTiles(WinUI view, SceneObject banner)
    {
        string[] icons = [Icons.Flag, Icons.Versus, Icons.Lanes];
        foreach (string icon in icons)
        {
            var tile = banner.Box("Mode").Place(Anchor.Right, new Vector2(-44f, 14f), new Vector2(96f));
            tile.Rounded("Face", Measures.ControlRadius, Color.White.WithAlpha(0.18f));
            tile.Icon("Icon", icon, 56f);
            view.tile.Add(tile);
        }
    }

    /// <summary>The clock that was left, in the banner's corner.</summary>
    private static void TimePad(WinUI view, SceneObject banner)
    {
        var pad = banner.Pill("TimePad", 44f).Place(Anchor.BottomLeft, new Vector2(44f, 38f), new Vector2(200f, 44f));
        pad.Icon("Icon", Icons.Stopwatch, 26f, Palette.Cyan).Place(Anchor.Left, new Vector2(14f, 0f), new Vector2(26f));
        view.timeRemainingText = pad.Italic("Time", "", Measures.SmallText, Palette.Text).Place(Anchor.Left, new Vector2(52f, 0f), new Vector2(140f, 44f));
        view.timePad = pad;
    }

    /// <summary>A run of pick-ups counts coins and gems in the rows of the clock and the goal, and their icons say so.</summary>
    private static SceneObject RunIcons(SceneObject row, string pickUpIcon)
    {
        var usual = row.Find("Icon")!;
        var icons = row.Box("Icons").Place(Anchor.Left, new Vector2(24f, 0f), new Vector2(Measures.IconSize));
        // The wrapper takes the usual icon's index while that icon is still in the row, so the
        // pair keeps its place in the drawing order.
        icons.SiblingIndex = usual.SiblingIndex;
        usual.SetParent(icons, keepWorldPose: false);
        usual.Fill();
        var pickUp = icons.Icon("PickUp", pickUpIcon, Measures.IconSize, Palette.Cyan);
        pickUp.Owner.Fill();
        pickUp.Owner.SetActive(false);
        return icons;
    }

    /// <summary>The goal row pays coins, or counts gems in a run of pick-ups: child 0 is the coin, child 1 the gem.</summary>
    private static SceneObject GoalIcons(SceneObject row)
    {
        // Coin and gem share one box of 34 units, so the pay column's layout sees a single item
        // and the amount stays put whichever of them shows.
        var column = row.Find("Pays")!;
        var coin = column.Find("Coin")!;
        var gem = column.Picture("Gem", Emblems.Gem);
        gem.KeepsAspect = true;
        gem.Box.SizeDelta = new Vector2(34f);
        gem.Owner.SetActive(false);
        var icons = column.Box("Icons");
        icons.Box().SizeDelta = new Vector2(34f);
        coin.SetParent(icons, keepWorldPose: false);
        gem.Owner.SetParent(icons, keepWorldPose: false);
        // Filling comes after the move, so that each picture stretches over the new box and not
        // over the pay column.
        coin.Fill();
        gem.Fill();
        return icons;
    }
}
