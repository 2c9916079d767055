/*
 * Builds the lose screen for LoseUI as two stages in one side panel: EndGame's offer to go on, and
 * Payout's rows, which start hidden. Build first sets up the root and banner, then calls EndGame,
 * Payout and Buttons, which store their parts in the view. EndGame must run before Buttons,
 * because Buttons reads the no-thanks button that EndGame stores. The fades come last, as they
 * need both the panel and the button band.
 */
namespace ClosePass.Content;

/// <summary>
/// The lose screen, over the frozen race: what ended the run with the offer to go on, then the payout of a loss and
/// the ways out.
/// </summary>
internal static class LoseLayout
{
    public static Template<LoseUI> Template { get; } = Engine.Template.Of<LoseUI>(nameof(LoseUI), Build);

    private static void Build(LoseUI view)
    {
        var root = view.Owner;
        var player = ResultLayouts.ResultRoot(view);
        root.SideShade(onRight: true, strength: 0.85f);

        // The medium rectangle of this screen is on the left.
        var panel = root.SidePanel("Content", onRight: true);
        var banner = panel.Banner();
        banner.Find("Face")!.Get<Image>()!.Gradient = UiGradient.Across(Color.Hex(0x5A1E7A), Color.Hex(0x2A1860));
        // Index 0 is the duel's face and index 1 the mission's. Both start hidden, so the plain
        // gradient set above shows until one is switched on.
        view._bgSprites.Add(EndingFace(banner, "Dual", Palette.Secondary));
        view._bgSprites.Add(EndingFace(banner, "Mission", Palette.Primary));
        banner.Heading("Title", "RACE OVER", Measures.BigNumber * 1.1f).Place(Anchor.TopLeft, new Vector2(44f, -26f), new Vector2(600f, 100f));
        var time = banner.Pill("TimePad", 44f).Place(Anchor.BottomLeft, new Vector2(44f, 38f), new Vector2(200f, 44f));
        time.Icon("Icon", Icons.Stopwatch, 26f, Palette.Cyan).Place(Anchor.Left, new Vector2(14f, 0f), new Vector2(26f));
        view.timeRemainingText = time.Italic("Time", "", Measures.SmallText, Palette.Text).Place(Anchor.Left, new Vector2(52f, 0f), new Vector2(140f, 44f));
        // The whole pill is handed over along with its label, so that icon and time can be hidden
        // together.
        view.timeContent = time;

        EndGame(view, panel);
        Payout(view, panel);
        var buttons = Buttons(view, panel);
        // The balance goes left because the content panel is on the right.
        ResultLayouts.Balance(view, root, atLeft: true);
        player.AddSidePanelFades(panel, buttons);
    }

    /// <summary>
    /// Makes a hidden banner face that covers the standard one when it is shown.
    /// </summary>
    private static SceneObject EndingFace(SceneObject banner, string name, UiGradient gradient)
    {
        var face = banner.BannerFace(name, gradient);
        // Moves the new face directly after the standard one, so it covers that face but stays
        // under whatever else the banner already holds.
        face.Owner.SiblingIndex = banner.Find("Face")!.SiblingIndex + 1;
        face.Owner.SetActive(false);
        return face.Owner;
    }

    /// <summary>What ended the run, and the offer to go on for an ad.</summary>
    private static void EndGame(LoseUI view, SceneObject panel)
    {
        var endGame = panel.Box("EndGame").Fill(new Insets(0f, ResultPieces.HeaderHeight, 0f, 0f));
        view._endGame = endGame;
        // The three messages fill this same box and none is hidden here, so the view has to leave
        // just the fitting one active.
        var messages = endGame.Box("Messages").Place(Anchor.Top, new Vector2(0f, -30f), new Vector2(700f, 330f));
        view.CrashContent = Message(messages, "Crash", Icons.Cross, "CRASHED!", "One touch too many. Get back on the road?");
        view.TimeUpContent = Message(messages, "TimeUp", Icons.Stopwatch, "TIME'S UP!", "The clock ran out. Take thirty seconds more?");
        view.BustedContent = Message(messages, "Busted", Icons.Siren, "BUSTED!", "The police have you. Break free and keep running?");

        // Revive and MoreTime share one spot, as the two forms of the same offer; showing both
        // would lay one over the other.
        view._reviveBtn = endGame.Button("Revive", "REVIVE", ButtonKind.Primary, Icons.Sprite(Icons.Video))
            .Placed(Anchor.Top, new Vector2(0f, -420f), 520f);
        view._moreTimeBtn = endGame.Button("MoreTime", "+30 SECONDS", ButtonKind.Primary, Icons.Sprite(Icons.Video))
            .Placed(Anchor.Top, new Vector2(0f, -420f), 520f);
        view._noThanksBtn = endGame.Button("NoThanks", "NO THANKS", ButtonKind.Quiet, textSize: Measures.SmallButtonText)
            .Placed(Anchor.Top, new Vector2(0f, -540f), 360f);
        // The scope must already be on the owner when this runs. Both offers are listed as
        // defaults, and Buttons adds retry after them.
        var scope = view.Owner.Get<FocusScope>()!;
        scope.Defaults.Add(view._reviveBtn);
        scope.Defaults.Add(view._moreTimeBtn);
    }

    /// <summary>
    /// Builds one ending's message, with positions counted from the top: the line ends at 262 + 40
    /// = 302, inside the 330 high box.
    /// </summary>
    private static SceneObject Message(SceneObject parent, string name, string icon, string title, string line)
    {
        var message = parent.Box(name).Fill();
        var disc = message.Box("Disc").Place(Anchor.Top, new Vector2(0f, -70f), new Vector2(120f));
        disc.Rounded("Face", 60f, Color.White, Palette.Primary);
        disc.Icon("Icon", icon, 64f);
        message.Heading("Title", title, Measures.BigNumber, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -180f), new Vector2(680f, 70f));
        message.Text("Line", line, Measures.LabelText, alignment: Anchor.Center)
            .Place(Anchor.Top, new Vector2(0f, -262f), new Vector2(680f, 40f));
        return message;
    }

    /// <summary>What a loss pays: the distance and the points.</summary>
    private static void Payout(LoseUI view, SceneObject panel)
    {
        var payout = panel.Box("Payout").Fill();
        // This is the only payout panel built here, so it serves missions and other losses too,
        // whatever the field's name says.
        view.DualFail = payout;
        // The steps below lean on how LevelLine nests its parts: the bar's parent is hidden as a
        // whole, and the caption is found two levels above the badge. A change to that nesting
        // must be matched here.
        var (badge, level, bar) = payout.LevelLine(ResultPieces.HeaderHeight + 18f);
        view.levelText = badge;
        bar.Owner.Parent!.SetActive(false);
        level.Owner.SetActive(false);

        // A loss shows the level without its bar: the caption stands level with the badge.
        badge.Owner.Parent!.Parent!.Find("Caption")!.Place(Anchor.Left, new Vector2(100f, 0f), new Vector2(200f, 30f));

        var rows = payout.RowColumn(ResultPieces.RowsTop, ResultPieces.RowsBottom);
        (_, view.totalDistanceText, view.distanceToGoldTxt) = rows.PayoutRow("Distance", Icons.Lanes, "Distance");
        (_, view.pointsText, view.pointsToGoldTxt) = rows.PayoutRow("Points", Icons.Star, "Points");
        // A duel's clock counts up, a mission's down: the row names neither.
        var time = rows.PayoutRow("Time", Icons.Stopwatch, "Time");
        view.timeBonusText = time.Value;
        view.timeToGoldTxt = time.Pays;
        // Hides the pay side of the time row. Its label is still stored in the view, so writing to
        // it works but shows nothing.
        time.Pays.Owner.Parent!.SetActive(false);
        var goal = rows.PayoutRow("Goal", Icons.Flag, "Goal:");
        // The goal goes into the label on the pay side, and the row's value label is left unused.
        view.missionScoreText = goal.Pays;
        view.totalScoreText = payout.TotalBox("TOTAL", ResultPieces.TotalBottom);
        // Hidden at first, while EndGame stays active, so the offer comes before the payout.
        payout.SetActive(false);
    }

    private static SceneObject Buttons(LoseUI view, SceneObject panel)
    {
        var buttons = panel.ButtonBand();
        // The row layout places the buttons in the order they are added. Their widths come to 170
        // + 210 + 170 + 200 = 750, plus three gaps.
        buttons.Add<RowLayout>(layout =>
        {
            layout.Spacing = Measures.SmallGap;
            layout.Alignment = Anchor.Center;
        });
        view._homeButton = Sized(buttons.Button("Home", "HOME", ButtonKind.Quiet, Icons.Sprite(Icons.Home), Measures.SmallButtonText), 170f);
        view._upgraddeButton = Sized(buttons.Button("Upgrade", "UPGRADE", ButtonKind.Secondary, Icons.Sprite(Icons.Up), Measures.SmallButtonText), 210f);
        view._x3RewardButton = Sized(buttons.Button("Triple", "x3", ButtonKind.Secondary, Icons.Sprite(Icons.Video)), 170f);
        view._retryButton = Sized(buttons.Button("Retry", "RETRY", ButtonKind.Primary, Icons.Sprite(Icons.Next), Measures.SmallButtonText), 200f);
        var scope = view.Owner.Get<FocusScope>()!;
        scope.Defaults.Add(view._retryButton);
        // No-thanks is listed before home, so the offer's own way out stands ahead of leaving the
        // race.
        scope.Cancels.Add(view._noThanksBtn!);
        scope.Cancels.Add(view._homeButton);
        return buttons;
    }

    private static Button Sized(Button button, float width)
    {
        button.Owner.Box().SizeDelta = new Vector2(width, Measures.ButtonHeight);
        return button;
    }
}
