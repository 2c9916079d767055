namespace ClosePass.Content;

/// <summary>The panel that names a car: its name, its class, its stars and its power rating, over its figures.</summary>
internal static class CarPanels
{
    /// <summary>Narrow enough that the garage's views of the car list and of the upgrades leave the car clear of it.</summary>
    public const float Width = 500f;

    /// <summary>The name, the class badge, five stars and the power rating; returns the panel to go on filling.</summary>
    public static SceneObject Identity(this SceneObject parent, BaseInfoVehicleUI info, float height)
    {
        var panel = parent.Panel("CarPanel");
        panel.Place(Anchor.TopLeft, new Vector2(Measures.Margin, -Measures.ContentTop), new Vector2(Width, height));
        info.vehicleNameText = panel.Heading("Name", "", Measures.Title * 1.1f).Place(Anchor.TopLeft, new Vector2(36f, -28f), new Vector2(Width - 72f, 70f));
        var badge = panel.Box("Class").Place(Anchor.TopLeft, new Vector2(36f, -108f), new Vector2(50f, 46f));
        badge.Rounded("Face", 8f, Color.White, UiGradient.Across(Palette.Magenta, Palette.Violet));
        info.rankText = badge.Heading("Letter", "", Measures.LabelText * 1.3f, alignment: Anchor.Center);
        for (int i = 0; i < 5; i++)
        {
            var star = panel.Icon("Star", Emblems.GoldStar, 38f).Place(Anchor.TopLeft, new Vector2(104f + i * 44f, -112f), new Vector2(38f));
            info.starObjects.Add(star.Owner);
        }

        var rating = panel.Box("Rating").Place(Anchor.TopLeft, new Vector2(24f, -180f), new Vector2(Width - 48f, 110f));
        rating.Rounded("Well", Measures.ControlRadius, Palette.Well);
        rating.Text("Caption", "POWER\nRATING", Measures.SmallText, Palette.Cyan).Place(Anchor.Left, new Vector2(24f, 0f), new Vector2(200f, 90f));
        info.prText = rating.Heading("Value", "0", Measures.HeroNumber, gold: true, alignment: Anchor.Right)
            .Place(Anchor.Right, new Vector2(-24f, 0f), new Vector2(300f, 100f));
        return panel;
    }

    /// <summary>One figure: an icon, its name, a bar that shows what it is and what upgrades add, and its value.</summary>
    public static (Image Bar, Image Upgraded, Label Value) Figure(this SceneObject panel, string name, string icon, float top)
    {
        var row = panel.Box(name).Place(Anchor.TopLeft, new Vector2(36f, -top), new Vector2(Width - 72f, 76f));
        row.Icon("Icon", icon, 30f, Palette.Cyan).Place(Anchor.TopLeft, new Vector2(0f, -6f), new Vector2(30f));
        row.Text("Name", name, Measures.LabelText, Palette.Text).Place(Anchor.TopLeft, new Vector2(46f, 0f), new Vector2(240f, 40f));
        var value = row.Italic("Value", "", Measures.LabelText * 1.15f, Palette.Text, Anchor.Right).Place(Anchor.TopRight, Vector2.Zero, new Vector2(220f, 40f));
        var upgradedTrack = row.Box("Upgraded").Place(Anchor.BottomLeft, new Vector2(0f, 8f), new Vector2(Width - 72f, 14f));
        var upgraded = upgradedTrack.Rounded("Fill", 7f, Palette.Owned.WithAlpha(0.55f));
        upgraded.Fill = ImageFill.Bar;
        var bar = row.Bar("Bar", 14f);
        bar.Owner.Parent!.Place(Anchor.BottomLeft, new Vector2(0f, 8f), new Vector2(Width - 72f, 14f));
        bar.Owner.Parent!.Find("Track")!.Get<Image>()!.Color = Color.Hex(0x040214, 0.35f);
        upgradedTrack.MoveToLast();
        return (bar, upgraded, value);
    }
}
