/*
 * Builds the widget tree of UpgradeUI and spreads its pieces over four components: the view
 * itself, StatsVehicleUI for the car's figures, UpgradeInfo for the chosen stat and UpgradeProcess
 * for its levels. Build makes the figures, the stat's panel and the actions, then reserves the
 * rest of the screen for the car. The Stats table gives the order shared by the tabs, the
 * thumbnails and the list of thumbnail faces, so these lists stay in step by index. No level,
 * price or rating is worked out here; the texts are placeholders.
 */
using CartItemType = ClosePass.Game.Pelto_CartItem.CartItemType;

namespace ClosePass.Content;

/// <summary>
/// The upgrade screen over the showroom: the car's figures at the left, the chosen stat's panel beside them with its
/// tabs, its levels, the rating it would reach and its price, and nitro for an ad and the way to the race beneath. The
/// garage's view of this screen shows the car at the right, so both panels keep to the left of it.
/// </summary>
internal static class UpgradeLayout
{
    /// <summary>
    /// Stats is initialised after this property, so Build, which reads it, can run only once the
    /// class is ready.
    /// </summary>
    public static Template<UpgradeUI> Template { get; } = Engine.Template.Of<UpgradeUI>(nameof(UpgradeUI), Build);

    private const float PanelWidth = 560f;
    private const float TabWidth = 122f;
    private const float SlotWidth = 100f;
    /// <summary>
    /// Holds the nitro button of 300 and the race button of 320 with 20 left between them.
    /// </summary>
    private const float ActionsWidth = 640f;
    private const float PanelHeight = 620f;

    /// <summary>
    /// The position in this table is an index elsewhere: tab, thumbnail sprite and thumbnail face
    /// of a stat all have the same one. Moving a row moves them together, as they are filled by
    /// loops over the table or by its length.
    /// </summary>
    private static readonly (CartItemType Stat, string Caption, string Icon)[] Stats =
    [
        (CartItemType.UpgradeSpeed, "SPEED", Icons.Gauge),
        (CartItemType.UpgradeEngine, "ACCEL", Icons.Bolt),
        (CartItemType.UpgradeHandling, "HANDLING", Icons.Steering),
        (CartItemType.UpgradeNitro, "NITRO", Icons.Sparkle),
    ];

    private static void Build(UpgradeUI view)
    {
        var root = view.Owner;
        var (back, player) = root.ShowroomScreen(view, "UPGRADE", bottomScrim: 260f);
        view._backButton = back;

        view._speedColdr = Palette.Cyan;
        view._engineColor = Palette.Amber;
        view._handlingColor = Palette.Owned;
        view._nitroColor = Palette.Magenta;
        var stats = Figures(view, root);
        var info = StatPanel(view, root);
        var actions = Actions(view, root);
        // Adds up what stands at the left: margin, the card of figures, a small gap and the 560 of
        // the stat's panel, then a gap before the car. The first three terms repeat the left edge
        // computed in StatPanel and have to change with it.
        float panelsEdge = Measures.Margin + CarPanels.Width + Measures.SmallGap + PanelWidth + Measures.Gap;
        root.Stage(panelsEdge, Measures.Margin, Measures.Margin + Measures.ButtonHeight + Measures.SmallGap);
        player.AddFades((stats, new Vector2(-140f, 0f)), (info, new Vector2(-140f, 0f)), (actions, new Vector2(0f, -80f)));
        view.PlayFadesOnOpenAndHide(player);
    }

    private static SceneObject Figures(UpgradeUI view, SceneObject root)
    {
        var holder = root.Box("Figures").Fill();
        var stats = holder.Add<StatsVehicleUI>();
        // The component is added before this call because Identity takes it as an argument. The
        // figures below start at 320 and come 90 apart, the last at 590, within the 700 given
        // here.
        var panel = holder.Identity(stats, 700f);
        var speed = panel.Figure("Speed", Icons.Gauge, 320f);
        (stats.vehicleStats_Speed, stats.vehicleStats_Speed_Upgraded, stats.vehicleStats_Speed_Text) = speed;
        var engine = panel.Figure("Engine", Icons.Bolt, 410f);
        (stats.vehicleStats_Engine, stats.vehicleStats_Engine_Upgraded, stats.vehicleStats_Engine_Text) = engine;
        var handling = panel.Figure("Handling", Icons.Steering, 500f);
        (stats.vehicleStats_Handling, stats.vehicleStats_Handling_Upgraded, stats.vehicleStats_Handling_Text) = handling;
        var nitro = panel.Figure("Nitro", Icons.Sparkle, 590f);
        (stats.vehicleStats_Nitro, stats.vehicleStats_Nitro_Upgraded, stats.vehicleStats_Nitro_Text) = nitro;
        // Copies the reference that prText holds at this moment, so both names lead to one label.
        // Nothing in this method sets prText, so the line has to stay after Identity, which was
        // handed the component.
        stats.pointText = stats.prText;
        view._statsVehicleUI = stats;
        return panel;
    }

    private static SceneObject StatPanel(UpgradeUI view, SceneObject root)
    {
        var left = Measures.Margin + CarPanels.Width + Measures.SmallGap;
        var panel = root.Panel("Stat").Place(Anchor.TopLeft, new Vector2(left, -Measures.ContentTop), new Vector2(PanelWidth, PanelHeight));
        var info = panel.Add<UpgradeInfo>();
        view._upgradeInfo = info;
        // Runs apart from game time, so the clip does not depend on the game's clock advancing.
        info._animator = panel.Add<ClipPlayer>(clips => clips.UsesGameTime = false);
        // The clip is kept under the name ResultScreen.FadeOut, so whoever plays it on this panel
        // must ask for that name.
        info._animator.Clip(ResultScreen.FadeOut).Fade(panel, 0.55f, 1f, 0f, 0.25f, TweenEase.OutQuad);

        var tabs = panel.Box("Tabs").Place(Anchor.Top, new Vector2(0f, -24f), new Vector2(PanelWidth - 48f, 64f));
        tabs.Add<RowLayout>(layout =>
        {
            layout.Spacing = 10f;
            layout.Alignment = Anchor.Center;
        });
        foreach (var (stat, caption, icon) in Stats)
            view._upgradeTabs.Add(Tab(tabs, stat, caption));

        var thumbnail = panel.Box("Thumbnail").Place(Anchor.TopLeft, new Vector2(40f, -120f), new Vector2(130f));
        thumbnail.Rounded("Face", 65f, Color.White, Palette.Quiet);
        var picture = thumbnail.Icon("Picture", Icons.Gauge, 80f);
        view._upgradeColor.Add(thumbnail.Find("Face")!.Get<Image>()!);
        info._thumbnailImage = picture;
        foreach (var (_, _, icon) in Stats)
            info._thumbnails.Add(Icons.Sprite(icon));

        // The face was already added once above, so the loop starts at 1 and brings the list to
        // four entries, one for each stat. All four are the same image, so the index of any stat
        // leads to the one face there is.
        for (int i = 1; i < Stats.Length; i++)
            view._upgradeColor.Add(thumbnail.Find("Face")!.Get<Image>()!);

        info._titleText = panel.Heading("Title", "", Measures.Title).Place(Anchor.TopLeft, new Vector2(200f, -128f), new Vector2(PanelWidth - 230f, 56f));
        // The title is the only entry in this list, unlike the faces above, which are entered once
        // for each stat.
        view._textColor.Add(info._titleText);
        info.upgradeProcess = Segments(panel, view);
        Ratings(panel, info);
        PriceAndMax(panel, info);
        return panel;
    }

    /// <summary>
    /// Makes one stat's tab and returns the component that drives it. The marker lies just above
    /// the button's face and, unlike a hidden overlay, stays active: the tab is given a filled
    /// sprite and an outline for its two states.
    /// </summary>
    private static UpgradeBtnTab Tab(SceneObject tabs, CartItemType stat, string caption)
    {
        var button = tabs.Button(stat.ToString(), caption, ButtonKind.Quiet, textSize: Measures.SmallText);
        button.Owner.Box().SizeDelta = new Vector2(TabWidth, 64f);
        var chosen = button.Owner.Rounded("Chosen", Measures.ControlRadius, Color.White, Palette.Primary);
        chosen.Owner.SiblingIndex = button.Owner.Find("Face")!.SiblingIndex + 1;
        var level = button.Owner.Italic("Level", "0/3", Measures.LeastText, Palette.Muted, Anchor.Center)
            .Place(Anchor.Bottom, new Vector2(0f, -2f), new Vector2(TabWidth - 16f, 24f));
        // Leaves 16 free at the bottom of the caption's area, so that the caption stands clear of
        // the small level count placed there.
        button.Owner.Find("Content")!.Box().Stretch(new Insets(8f, 0f, 8f, 16f));
        return button.Owner.Add<UpgradeBtnTab>(tab =>
        {
            tab.item = stat;
            tab._bg = chosen;
            tab._num = level;
            tab._btn = button;
            tab._onBg = KitSprites.Rounded(Measures.ControlRadius);
            tab._offBg = KitSprites.Edge(Measures.ControlRadius);
        });
    }

    /// <summary>
    /// Makes one slot for each level and enters it in two lists at the same index: the slot itself
    /// in _totalSegments and its fill in _fillSegments. The fill also goes to the view's
    /// _imageColor, and it is white so that a tint shows as it is.
    /// </summary>
    private static UpgradeProcess Segments(SceneObject panel, UpgradeUI view)
    {
        var bar = panel.Box("Levels").Place(Anchor.TopLeft, new Vector2(200f, -196f), new Vector2(PanelWidth - 230f, 26f));
        var process = bar.Add<UpgradeProcess>();
        for (int i = 0; i < UpgradeInfo.MaximumLevel; i++)
        {
            // Slots are 110 apart, at 0, 110 and 220, so three of them end at 320 inside a bar of
            // 560 - 230 = 330. A fourth would reach 430, so a higher MaximumLevel needs narrower
            // slots.
            var slot = bar.Box("Slot").Place(Anchor.Left, new Vector2(i * (SlotWidth + 10f), 0f), new Vector2(SlotWidth, 22f));
            slot.Rounded("Track", 6f, Color.Hex(0x040214, 0.7f));
            var fill = slot.Rounded("Fill", 6f, Color.White);
            view._imageColor.Add(fill);
            process._totalSegments.Add(slot);
            process._fillSegments.Add(fill.Owner);
        }

        return process;
    }

    private static void Ratings(SceneObject panel, UpgradeInfo info)
    {
        var well = panel.Box("Rating").Place(Anchor.Top, new Vector2(0f, -270f), new Vector2(PanelWidth - 80f, 150f));
        well.Rounded("Well", Measures.ControlRadius, Palette.Well);
        well.Text("Caption", "POWER RATING", Measures.SmallText, Palette.Cyan).Place(Anchor.TopLeft, new Vector2(28f, -16f), new Vector2(300f, 30f));
        info._currentPowerText = well.Heading("Now", "0", Measures.BigNumber, gold: true).Place(Anchor.Left, new Vector2(28f, -14f), new Vector2(200f, 80f));
        // One holder for the old rating, the arrow, the new rating and the increase, so that
        // _information can show or hide the comparison as a whole while the current rating stays.
        var next = well.Box("Information").Place(Anchor.Right, new Vector2(-28f, -14f), new Vector2(300f, 80f));
        info._information = next;
        info._fromPower = next.Italic("From", "0", Measures.CardTitle, Palette.Muted).Place(Anchor.Left, Vector2.Zero, new Vector2(100f, 60f));
        next.Icon("Arrow", Icons.Next, 28f, Palette.Muted).Place(Anchor.Left, new Vector2(104f, 0f), new Vector2(28f));
        info._toPower = next.Heading("To", "0", Measures.CardTitle).Place(Anchor.Left, new Vector2(146f, 0f), new Vector2(100f, 60f));
        info._incereseNum = next.Italic("Increase", "+0", Measures.LabelText, Palette.Owned, Anchor.Right).Place(Anchor.TopRight, new Vector2(0f, 20f), new Vector2(120f, 30f));
    }

    private static void PriceAndMax(SceneObject panel, UpgradeInfo info)
    {
        // The price is written in dark teal while the coins suffice, so that step is gold under it; short of coins, or
        // at the last level, the gold goes and the quiet face beneath shows with the price in white or grey.
        var price = panel.PriceButton("Buy", Emblems.Coin, "0", ButtonKind.Quiet);
        price.Button.Place(Anchor.Bottom, new Vector2(0f, 36f), new Vector2(PanelWidth - 80f, Measures.ButtonHeight));
        var face = price.Button.Owner.Find("Face")!;
        var gold = price.Button.Owner.Rounded("Affordable", Measures.ControlRadius, Color.White, Palette.Gold);
        // Directly after the face and before the later siblings, so the gold hides the quiet face
        // but not the price.
        gold.Owner.SiblingIndex = face.SiblingIndex + 1;
        info._buyBtn = price.Button;
        info._buttonBG = gold;
        // Takes the sprite while the image still shows it; the closed state gets a clear sprite
        // instead, which lets the face show through. The two coin icons below are the same, so
        // only the background differs between the states.
        info._openBtnSprite = gold.Sprite;
        info._closeBtnSprite = KitSprites.Clear;
        info._cashIcon = price.Icon;
        info._cashIconOpen = Emblems.Coin;
        info._cashIconClose = Emblems.Coin;
        info._priceText = price.Amount;
        // The price's content and the "MAX LEVEL" heading are separate objects on one button, so
        // one can be hidden while the other shows.
        info._pricesHolder = price.Button.Owner.Find("Content")!;
        var max = price.Button.Owner.Heading("Max", "MAX LEVEL", Measures.ButtonText, alignment: Anchor.Center);
        info._max = max.Owner;
        panel.Text("Hint", "Every level is felt on the road.", Measures.SmallText, alignment: Anchor.Center)
            .Place(Anchor.Bottom, new Vector2(0f, 36f + Measures.ButtonHeight + 14f), new Vector2(PanelWidth - 80f, 30f));
    }

    private static SceneObject Actions(UpgradeUI view, SceneObject root)
    {
        var actions = root.Box("Actions").Place(Anchor.BottomRight, new Vector2(-Measures.Margin, Measures.Margin), new Vector2(ActionsWidth, Measures.ButtonHeight));
        var nitro = actions.Button("Nitro", "+2 NITRO", ButtonKind.Secondary, Icons.Sprite(Icons.Video), Measures.SmallButtonText);
        nitro.Place(Anchor.Left, Vector2.Zero, new Vector2(300f, Measures.ButtonHeight));
        view._nitroButton = nitro;
        // Offset by 14 to the right and 20 up, the pill hangs over the corner of the button.
        var count = nitro.Owner.Pill("Count", 40f).Place(Anchor.TopRight, new Vector2(14f, 20f), new Vector2(70f, 40f));
        view._numberOfNitro = count.Italic("Number", "1", Measures.SmallText, Palette.Text, Anchor.Center);
        var play = actions.Button("Play", "RACE", ButtonKind.Primary, Icons.Sprite(Icons.Next));
        play.Place(Anchor.Right, Vector2.Zero, new Vector2(320f, Measures.ButtonHeight));
        view._playButton = play;
        view.Owner.Get<FocusScope>()!.Defaults.Add(play);
        return actions;
    }
}
