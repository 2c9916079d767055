/*
 * Builds the popup that shows the week's rewards as seven cards. Build takes the days from
 * RewardLooks, sizes the dialog by their number and calls Day for each, which returns a
 * DailyRewardItem with its lit, ticked and plain parts wired. The items go into the view's list in
 * the order of the days. Which parts show is not decided here; the builder only makes them.
 */
namespace ClosePass.Content;

/// <summary>Seven days in a row: the day to claim is lit, the days claimed are ticked.</summary>
internal static class DailyRewardsLayout
{
    private const float CellWidth = 210f;
    private const float CellHeight = 300f;

    public static Template<DailyRewardsUI> Template { get; } = new("DailyRewardsUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<DailyRewardsUI>(added => added.depth = 120);
        var player = root.Screen();
        // RewardLooks.Days makes new arrays at each reading, so it is read once and the same
        // rewards serve the width and the cards.
        var days = RewardLooks.Days;
        // Seven cards take 7 * 210 = 1470, with six gaps between them and a margin at either end.
        // The row below takes the margins off again, so that the last card ends at the row's right
        // end.
        float width = days.Length * CellWidth + (days.Length - 1) * Measures.Gap + 2f * Measures.Margin;
        var panel = root.Dialog(new Vector2(width, 560f));
        panel.Heading("Title", "DAILY REWARDS", Measures.Title).Place(Anchor.TopLeft, new Vector2(Measures.Margin, -30f), new Vector2(700f, 60f));
        panel.Text("Subtitle", "Come back every day for a bigger reward.", Measures.SmallText).Place(Anchor.TopLeft, new Vector2(Measures.Margin, -90f), new Vector2(900f, 36f));
        view.closeBtn = panel.IconButton("Close", Icons.Sprite(Icons.Cross)).Place(Anchor.TopRight, new Vector2(-24f, -24f), new Vector2(Measures.BarHeight));

        var row = panel.Box("Days").Place(Anchor.Bottom, new Vector2(0f, 48f), new Vector2(width - 2f * Measures.Margin, CellHeight));
        for (int i = 0; i < days.Length; i++)
            view.dailyRewardItems.Add(Day(row, i, days[i]));

        var scope = root.Get<FocusScope>()!;
        scope.Cancels.Add(view.closeBtn);
        player.AddPopupFades(panel);
        // The cards rise one after another: the first starts at 0.1 seconds, the seventh at 0.1 +
        // 6 * 0.04 = 0.34. The movement is an offset from each card's own place, so it ends at
        // zero for every card.
        for (int i = 0; i < days.Length; i++)
            player.Clip("FadeIn").Move(view.dailyRewardItems[i].Owner, new Vector2(0f, -40f), Vector2.Zero, 0.1f + i * 0.04f, 0.3f, TweenEase.OutBack);

        view.PlayFadesOnOpenAndHide(player);
    }

    private static DailyRewardItem Day(SceneObject row, int index, ReceiveInfor[] rewards)
    {
        // Index 6 is the seventh day, which gets its own colours and a larger icon. The number is
        // fixed, so it must change along with the length of RewardLooks.Days.
        bool isLast = index == 6;
        var card = row.Card($"Day{index + 1}", null).Place(Anchor.TopLeft, new Vector2(index * (CellWidth + Measures.Gap), 0f), new Vector2(CellWidth, CellHeight));
        var root = card.Owner;
        var art = root.Find("Art")!.Get<Image>()!;
        art.Sprite = KitSprites.Rounded(Measures.PanelRadius);
        art.Gradient = isLast ? UiGradient.Down(Color.Hex(0x5A20B8), Color.Hex(0xB02C88)) : Palette.Panel;

        // Made before the title, icon and amount, so that the light lies behind them; the claimed
        // box is made after them, so that its veil dims them.
        var select = root.Box("Select").Fill();
        select.Rounded("Lit", Measures.PanelRadius, Color.White, UiGradient.Down(Palette.PrimaryLeft, Palette.PrimaryRight));
        var fx = select.Picture("Glow", KitSprites.Glow, Palette.Amber.WithAlpha(0.6f)).Place(Anchor.Center, new Vector2(0f, 10f), new Vector2(300f));
        fx.Additive = true;
        fx.Owner.Add<Rotator>(spin => spin.speed = 30f);

        var title = root.Heading("Title", $"DAY {index + 1}", 30f, alignment: Anchor.Center).Place(Anchor.Top, new Vector2(0f, -14f), new Vector2(CellWidth, 44f));
        // Only the first reward gives the picture, though the caption names them all. Day four,
        // with 2000 coins and one nitro, shows a coin over "2,000 + 1 Nitro". A day must hold at
        // least one reward, or this line throws.
        var first = rewards[0];
        var picture = first.rewardType switch
        {
            ERewardType.Gem => Emblems.Gem,
            ERewardType.Nitro => Icons.Sprite(Icons.Bolt),
            _ => Emblems.Coin,
        };
        root.Icon("Icon", picture, isLast ? 120f : 100f).Place(Anchor.Center, new Vector2(0f, 10f), new Vector2(isLast ? 120f : 100f));
        string amount = string.Join(" + ", rewards.Select(Describe));
        var description = root.Italic("Amount", amount, 26f, Palette.GoldTop, Anchor.Center).Place(Anchor.Bottom, new Vector2(0f, 16f), new Vector2(CellWidth - 16f, 44f));
        var tick = root.Box("Claimed").Fill();
        tick.Rounded("Veil", Measures.PanelRadius, Palette.Ink.WithAlpha(0.6f));
        tick.Icon("Check", Icons.Check, 90f, Palette.Owned).Place(Anchor.Center, new Vector2(0f, 10f), new Vector2(90f));

        return root.Add<DailyRewardItem>(day =>
        {
            // The spread fills a new collection, so the item does not hold the array it was built
            // from.
            day.receiveInfors = [.. rewards];
            day.bgSelect = select;
            day.bgSelectFx = fx.Owner;
            day.tickImg = tick;
            day.titLeText = title;
            day._desText = description;
            day._clickBtn = card;
        });
    }

    /// <summary>
    /// Nitro uses the caption already written in its infor, such as "2 Nitro". Kinds not named
    /// here, coins among them, show the bare number. The invariant culture keeps the form the same
    /// on every machine: 5000 becomes "5,000".
    /// </summary>
    private static string Describe(ReceiveInfor reward) => reward.rewardType switch
    {
        ERewardType.Gem => FormattableString.Invariant($"{reward.numReward} GEM"),
        ERewardType.Nitro => reward.infor,
        _ => reward.numReward.ToString("N0", System.Globalization.CultureInfo.InvariantCulture),
    };
}
