namespace ClosePass.Content;

/// <summary>The pieces that the result screens share: a panel at one side, payout rows, the total and the buttons.</summary>
internal static class ResultPieces
{
    public const float PanelWidth = 810f;
    public const float PanelHeight = 984f;
    public const float HeaderHeight = 200f;
    public const float RowHeight = 64f;
    public const float RowGap = 10f;
    public const float RowInset = 40f;
    public const float TotalHeight = 130f;

    /// <summary>From the panel's foot to its buttons.</summary>
    public const float ButtonsBottom = 40f;

    /// <summary>From the panel's foot to the top of its buttons.</summary>
    public const float ButtonsTop = ButtonsBottom + Measures.ButtonHeight;

    /// <summary>From the panel's top to its first row, under the banner and the level line.</summary>
    public const float RowsTop = HeaderHeight + 114f;

    /// <summary>From the panel's foot to the total.</summary>
    public const float TotalBottom = ButtonsTop + 24f;

    /// <summary>From the panel's foot to the last row.</summary>
    public const float RowsBottom = TotalBottom + TotalHeight + 18f;

    /// <summary>Where the panel's middle sits from the side of the screen that it is on.</summary>
    public const float PanelFromSide = 500f;

    /// <summary>A tall panel whose middle stands <see cref="PanelFromSide"/> from the left or the right edge.</summary>
    /// <remarks>The side is the one away from the medium rectangle that the screen shows.</remarks>
    public static SceneObject SidePanel(this SceneObject screen, string name, bool onRight = false)
    {
        var panel = screen.Panel(name, opacity: 0.94f);
        var box = panel.Box();
        box.Pin(onRight ? Anchor.Right : Anchor.Left);
        box.Pivot = Anchor.Center;
        box.SizeDelta = new Vector2(PanelWidth, PanelHeight);
        box.AnchoredPosition = new Vector2(onRight ? -PanelFromSide : PanelFromSide, 0f);
        return panel;
    }

    /// <summary>The dark side of the screen behind a side panel, fading toward the other side.</summary>
    public static Image SideShade(this SceneObject screen, bool onRight = false, float strength = 0.8f)
    {
        var shade = screen.Picture("Shade", null, Color.White);
        var dark = Palette.Ink.WithAlpha(strength);
        var clear = Palette.Ink.WithAlpha(0f);
        shade.Gradient = onRight ? UiGradient.Across(clear, dark) : UiGradient.Across(dark, clear);
        return shade;
    }

    /// <summary>The panel grows into place and fades in, wherever it stands; the buttons rise after it.</summary>
    public static void AddSidePanelFades(this ClipPlayer player, SceneObject panel, SceneObject buttons)
    {
        player.AddFades((buttons, new Vector2(0f, -60f)));
        player.Clip(ResultScreen.FadeIn)
            .Scale(panel, 0.92f, 1f, 0f, 0.38f, TweenEase.OutBack)
            .Fade(panel, 0f, 1f, 0f, 0.25f, TweenEase.OutQuad);
    }

    /// <summary>
    /// The banner across the top of a panel, magenta to amber, with a chequered flag fading over it. Only its upper
    /// corners are round, so that it meets the panel's body in a straight edge.
    /// </summary>
    public static SceneObject Banner(this SceneObject panel, float height = HeaderHeight)
    {
        var banner = panel.Box("Banner").Place(Anchor.Top, Vector2.Zero, new Vector2(PanelWidth, height));
        banner.BannerFace("Face", Palette.Primary);
        var flag = banner.Picture("Chequer", KitSprites.Hatching, Color.White.WithAlpha(0.16f));
        flag.Gradient = UiGradient.Across(Color.White.WithAlpha(0f), Color.White);
        flag.Box.Span(new Vector2(0.45f, 0f), Anchor.TopRight);
        return banner;
    }

    /// <summary>A face for the banner in a gradient of its own; a screen may hold one for each way that it ends.</summary>
    public static Image BannerFace(this SceneObject banner, string name, UiGradient gradient)
    {
        var face = banner.Picture(name, KitSprites.RoundedAbove(Measures.PanelRadius), Color.White);
        face.Gradient = gradient;
        return face;
    }

    /// <summary>A column of rows from <paramref name="top"/> down to <paramref name="bottom"/>, closing up over hidden ones.</summary>
    public static SceneObject RowColumn(this SceneObject panel, float top, float bottom)
    {
        var column = panel.Box("Rows");
        column.Box().Span(Anchor.BottomLeft, Anchor.TopRight, new Insets(RowInset, top, RowInset, bottom));
        column.Add<ColumnLayout>(layout =>
        {
            layout.Spacing = RowGap;
            layout.Alignment = Anchor.Top;
        });
        return column;
    }

    /// <summary>A dark row: icon and title on the left, what was done in white, and what it pays in gold.</summary>
    /// <returns>The row, its value label and its payout label.</returns>
    public static (SceneObject Row, Label Value, Label Pays) PayoutRow(
        this SceneObject column, string name, string icon, string title, Sprite? payIcon = null)
    {
        var row = column.Box(name);
        row.Box().SizeDelta = new Vector2(PanelWidth - 2f * RowInset, RowHeight);
        row.Rounded("Well", Measures.ControlRadius, Palette.Well);
        row.Icon("Icon", icon, Measures.IconSize, Palette.Cyan).Place(Anchor.Left, new Vector2(24f, 0f), new Vector2(Measures.IconSize));
        var caption = row.Text("Title", title, Measures.LabelText * 1.08f, Palette.Text);
        caption.Place(Anchor.Left, new Vector2(78f, 0f), new Vector2(300f, RowHeight));
        var value = row.Italic("Value", "", Measures.CardTitle * 0.85f, Palette.Text, Anchor.Right);
        value.Place(Anchor.Right, new Vector2(-270f, 0f), new Vector2(220f, RowHeight));
        var pays = row.PayColumn("Pays", payIcon ?? Emblems.Coin);
        return (row, value, pays);
    }

    /// <summary>A "+" amount with its coin, right-aligned at the end of a row.</summary>
    public static Label PayColumn(this SceneObject row, string name, Sprite icon)
    {
        var column = row.Box(name).Place(Anchor.Right, new Vector2(-20f, 0f), new Vector2(250f, RowHeight));
        column.Add<RowLayout>(layout =>
        {
            layout.Spacing = 3f;
            layout.Alignment = Anchor.Right;
        });
        var plus = column.Italic("Plus", "+", Measures.CardTitle * 0.85f, Palette.Payout, Anchor.Right);
        plus.Box.FitsWidth = true;
        var amount = column.Italic("Amount", "0", Measures.CardTitle * 0.85f, Palette.Payout, Anchor.Right);
        amount.Box.FitsWidth = true;
        var coin = column.Picture("Coin", icon);
        coin.KeepsAspect = true;
        coin.Box.SizeDelta = new Vector2(34f);
        return amount;
    }

    /// <summary>The framed total: a caption on the left and the hero number in gold on the right, with a coin.</summary>
    public static Label TotalBox(this SceneObject panel, string caption, float bottom, float height = TotalHeight)
    {
        var box = panel.Box("Total").Place(
            Anchor.Bottom, new Vector2(0f, bottom), new Vector2(PanelWidth - 2f * RowInset, height));
        box.Rounded("Glow", Measures.PanelRadius, Color.White, UiGradient.Across(Palette.Magenta.WithAlpha(0.35f), Palette.Amber.WithAlpha(0.12f)));
        box.Picture("Frame", KitSprites.Edge(Measures.PanelRadius), Palette.Magenta.WithAlpha(0.85f));
        box.Heading("Caption", caption, Measures.CardTitle).Place(Anchor.Left, new Vector2(36f, 0f), new Vector2(260f, height));
        var coin = box.Picture("Coin", Emblems.Coin);
        coin.KeepsAspect = true;
        coin.Place(Anchor.Right, new Vector2(-30f, 0f), new Vector2(70f));
        var total = box.Heading("Amount", "0", Measures.HeroNumber * 1.1f, gold: true, alignment: Anchor.Right);
        total.Place(Anchor.Right, new Vector2(-116f, 0f), new Vector2(440f, height));
        return total;
    }

    /// <summary>The band of buttons along the panel's foot.</summary>
    public static SceneObject ButtonBand(this SceneObject panel) =>
        panel.Box("Buttons").Place(Anchor.Bottom, new Vector2(0f, ButtonsBottom), new Vector2(PanelWidth - 80f, Measures.ButtonHeight));

    /// <summary>A button of a given width, its middle at a point of the panel's bottom band.</summary>
    public static Button Placed(this Button button, Vector2 anchor, Vector2 offset, float width)
    {
        button.Place(anchor, offset, new Vector2(width, Measures.ButtonHeight));
        return button;
    }

    /// <summary>The level badge and the experience bar under a banner.</summary>
    public static (Label Badge, Label Caption, Image Bar) LevelLine(this SceneObject panel, float top)
    {
        var line = panel.Box("Level").Place(Anchor.Top, new Vector2(0f, -top), new Vector2(PanelWidth - 2f * RowInset, 80f));
        var badge = line.Icon("Badge", Emblems.LevelBadge, 78f).Place(Anchor.Left, new Vector2(0f, 0f), new Vector2(78f));
        var number = badge.Owner.Heading("Number", "1", Measures.LabelText * 1.3f, alignment: Anchor.Center);
        var caption = line.Text("Caption", "LEVEL", Measures.SmallText, Palette.Cyan);
        caption.Place(Anchor.TopLeft, new Vector2(100f, -6f), new Vector2(200f, 30f));
        var level = line.Italic("Level", "1", Measures.SmallText, Palette.Cyan);
        level.Place(Anchor.TopLeft, new Vector2(176f, -6f), new Vector2(120f, 30f));
        var bar = line.Bar("Experience", 16f);
        bar.Owner.Parent!.Place(Anchor.BottomLeft, new Vector2(100f, 14f), new Vector2(PanelWidth - 2f * RowInset - 100f, 16f));
        return (number, level, bar);
    }
}
