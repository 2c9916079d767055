/*
 * Builds the popup that shows what was won. Build makes a fixed row of cells through Cell and
 * gives them to the ReceiveUI, along with the reward templates from RewardLooks, which hold each
 * kind's icon. A RewardFlight on the same root gets the view and the icon templates of
 * RewardFlights for the coins and gems that fly off. Cells start with a coin and no amount, to be
 * filled in later.
 */
namespace ClosePass.Content;

/// <summary>The reward popup: a row of cells that light up with what was won, and one button to take it.</summary>
internal static class ReceiveLayout
{
    private const int Cells = 4;
    private const float CellSize = 210f;

    public static Template<ReceiveUI> Template { get; } = new("ReceiveUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<ReceiveUI>(added => added.depth = 150);
        var player = root.Screen();
        var panel = root.Dialog(new Vector2(1020f, 600f));
        panel.Heading("Title", "YOU GOT", Measures.Title, alignment: Anchor.Center).Place(Anchor.Top, new Vector2(0f, -40f), new Vector2(800f, 60f));
        var row = panel.Box("Cells").Place(Anchor.Center, new Vector2(0f, 10f), new Vector2(Cells * CellSize + (Cells - 1) * Measures.Gap, CellSize + 60f));
        // The layout centres the cells, so that a smaller number of showing cells still stands in
        // the middle. It also sets their positions, which is why Cell gives only a size.
        row.Add<RowLayout>(layout =>
        {
            layout.Spacing = Measures.Gap;
            layout.Alignment = Anchor.Center;
        });
        for (int i = 0; i < Cells; i++)
            view.itemReceives.Add(Cell(row, i));

        view.claimBtn = panel.Button("Claim", "CLAIM", ButtonKind.Primary, Icons.Sprite(Icons.Check))
            .Place(Anchor.Bottom, new Vector2(0f, 40f), new Vector2(360f, Measures.ButtonHeight));
        view.rewardTemplateInfor = [.. RewardLooks.Templates];
        root.Add<RewardFlight>(flight =>
        {
            flight.popup = view;
            flight.coinIcon = RewardFlights.CoinIcon;
            flight.gemIcon = RewardFlights.GemIcon;
        });
        var scope = root.Get<FocusScope>()!;
        // CLAIM is both the default and the cancel button, since the popup has no other way out:
        // cancelling also takes the reward.
        scope.Defaults.Add(view.claimBtn);
        scope.Cancels.Add(view.claimBtn);
        player.AddPopupFades(panel);
        // The row grows from 0.6 to full size, starting 0.12 seconds after the panel and ending at
        // 0.12 + 0.4 = 0.52.
        player.Clip("FadeIn").Scale(row, 0.6f, 1f, 0.12f, 0.4f, TweenEase.OutBack);
        view.PlayFadesOnOpenAndHide(player);
    }

    private static ItemReceive Cell(SceneObject row, int index)
    {
        var cell = row.Box($"Cell{index}");
        // The square well takes the top 210 and leaves a strip of 60 below it for the badge and
        // the amount.
        cell.Box().SizeDelta = new Vector2(CellSize, CellSize + 60f);
        var well = cell.Rounded("Well", Measures.PanelRadius, Palette.Well).Place(Anchor.Top, Vector2.Zero, new Vector2(CellSize));
        // The cell is 270 high, so its middle is at 135 from the bottom, while the well's is at 60
        // + 105 = 165. The shift of 30 centres the glow on the well; at 1.3 times its size, 273,
        // it shines past the edges.
        var glow = cell.Picture("Glow", KitSprites.Glow, Palette.Amber.WithAlpha(0.55f)).Place(Anchor.Center, new Vector2(0f, 30f), new Vector2(CellSize * 1.3f));
        glow.Additive = true;
        glow.Owner.Add<Rotator>(spin => spin.speed = 40f);
        var fx = cell.Icon("IconFx", Emblems.Coin, 130f, Color.White.WithAlpha(0.25f)).Place(Anchor.Top, new Vector2(0f, -34f), new Vector2(150f));
        fx.Additive = true;
        var icon = cell.Icon("Icon", Emblems.Coin, 120f).Place(Anchor.Top, new Vector2(0f, -45f), new Vector2(120f));
        var badge = cell.Icon("Badge", Emblems.Coin, 36f).Place(Anchor.Bottom, new Vector2(-70f, 18f), new Vector2(36f));
        var text = cell.Italic("Amount", "", 36f, Palette.GoldTop, Anchor.Center).Place(Anchor.Bottom, new Vector2(14f, 0f), new Vector2(CellSize - 30f, 54f));
        _ = well;
        return cell.Add<ItemReceive>(item =>
        {
            item.icon = icon;
            item.iconFx = fx;
            item.text = text;
            item._icon = badge;
            // Coin first, then gem, the same order as in RewardLooks.Templates.
            item._icons = [Emblems.Coin, Emblems.Gem];
        });
    }
}
