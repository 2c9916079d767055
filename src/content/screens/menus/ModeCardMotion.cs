namespace ClosePass.Content;

/// <summary>
/// The moving parts of a mode card: a glow that rises from its foot, a light that sweeps across it, a PLAY tag that
/// slides in, and the name that arrives with the screen. The cars are its icons, which come closer while it is lit.
/// </summary>
internal static class ModeCardMotion
{
    private static readonly Vector2 GlowDrop = new(0f, -24f);
    private const float RestingGlow = 0.4f;
    private const float TagWidth = 140f;
    private const float TagHeight = 44f;

    /// <summary>Goes under the cars.</summary>
    public static Image Glow(SceneObject card)
    {
        var layer = card.Box("Glow").Fill();
        layer.Add<Mask>();
        var glow = layer.Picture("Lit", null);
        glow.Gradient = UiGradient.Down(Palette.Cyan.WithAlpha(0f), Palette.Cyan.WithAlpha(0.3f));
        glow.Additive = true;
        glow.Fill = ImageFill.Vertical;
        glow.Fill();
        return glow;
    }

    /// <summary>Goes over the cars; returns the layer that the card's name is to be put in.</summary>
    public static SceneObject Build(SelectModeBtn motion, SceneObject card, Image glow, Vector2 size)
    {
        var layer = card.Box("Motion").Fill();
        layer.Add<Mask>();
        motion.maskBtn = glow;
        motion._posMaskBtnTarget = GlowDrop;
        motion._fillTarget = RestingGlow;
        motion.buttonImg = card.Find("Cars")?.Box();

        motion.whiteBgChooseBtn = Flash(layer, "Flash");
        motion.maskChooseBtn = Sweep(layer, size);
        Tag(motion, layer);
        var title = layer.Box("Title").Fill();
        motion.tittle = title.Box();
        motion.whiteBgChoose = Flash(card, "PressFlash");
        return title;
    }

    private static Image Flash(SceneObject parent, string name)
    {
        var flash = parent.Rounded(name, Measures.PanelRadius, Color.White.WithAlpha(0.5f));
        flash.Additive = true;
        flash.Fill();
        flash.Enabled = false;
        return flash;
    }

    /// <summary>A soft band of light, placed so that its resting place is the card's middle.</summary>
    private static Image Sweep(SceneObject layer, Vector2 size)
    {
        var frame = layer.Box("Sweep").Place(Anchor.Center, new Vector2(0f, 324f), size);
        var sweep = frame.Picture("Light", null);
        sweep.Gradient = UiGradient.Across(Color.White.WithAlpha(0.2f), Color.White.WithAlpha(0f));
        sweep.Additive = true;
        sweep.Fill = ImageFill.Horizontal;
        sweep.Place(Anchor.Center, new Vector2(57f, -324f), new Vector2(size.X * 0.9f, size.Y));
        sweep.Enabled = false;
        return sweep;
    }

    /// <summary>The PLAY tag, hidden to the left of the card until the card is lit.</summary>
    private static void Tag(SelectModeBtn motion, SceneObject layer)
    {
        var slot = layer.Box("TagSlot").Place(Anchor.TopLeft, new Vector2(8f, -16f), new Vector2(TagWidth, TagHeight));
        var tag = slot.Pill("Tag", TagHeight).Place(Anchor.Center, Vector2.Zero, new Vector2(TagWidth, TagHeight));
        tag.Italic("Play", "PLAY", Measures.SmallText, Palette.Text).Place(Anchor.Left, new Vector2(20f, 0f), new Vector2(80f, TagHeight));
        var zone = tag.Box("Go").Place(Anchor.Right, new Vector2(-14f, 0f), new Vector2(26f));
        zone.Icon("Arrow", Icons.Next, 26f, Palette.Cyan);
        motion.chooseBtn = tag.Box();
        motion.clickZone = zone;

        var lines = layer.Box("Lines").Place(Anchor.TopLeft, new Vector2(TagWidth + 16f, -24f), new Vector2(60f, 28f));
        for (int i = 0; i < 3; i++)
        {
            lines.Picture($"Line{i}", null, Palette.Cyan.WithAlpha(0.8f - i * 0.2f))
                .Place(Anchor.TopLeft, new Vector2(i * 6f, -i * 11f), new Vector2(48f - i * 12f, 4f));
        }

        motion.chooseLines = lines;
    }
}
