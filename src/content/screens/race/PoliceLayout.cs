/*
 * Builds the police chase's part of the race display under the given parent and returns its
 * PoliceUI with the fields filled. The status panel, the two side warnings and the low-speed
 * warning hang from one holder, which is hidden at the end along with the warnings. Showing the
 * holder therefore brings up the panel alone, and each warning has to be switched on by itself.
 */
namespace ClosePass.Content;

/// <summary>The police chase's panel, in place of the distance panel: points, distance, health and wanted stars.</summary>
internal static class PoliceLayout
{
    public static PoliceUI Build(SceneObject hud)
    {
        var holder = hud.Box("Police").Fill();
        var police = holder.Add<PoliceUI>();
        var panel = holder.Panel("Panel", opacity: 0.82f);
        panel.Place(Anchor.TopLeft, new Vector2(30f, -30f), new Vector2(390f, 192f));
        // Insets run left, top, right, bottom: in the panel's height of 192 this leaves 192 - 14 -
        // 148 = 30 for the caption.
        panel.Italic("Caption", "CHASE", 21f, Palette.Cyan).Fill(new Insets(30f, 14f, 20f, 148f));
        police.txtPoints = panel.Heading("Points", "0", 54f, gold: true).Fill(new Insets(30f, 40f, 150f, 88f));
        police.txtDistance = panel.Italic("Distance", "0.00km", 27f, Palette.Text, Anchor.Right).Fill(new Insets(150f, 50f, 28f, 96f));
        var health = panel.Box("Health").Place(Anchor.BottomLeft, new Vector2(30f, 66f), new Vector2(330f, 18f));
        police.imgHp = health.Bar("Hp", 18f);
        police.imgHp.Owner.Parent!.Fill();
        police.imgHp.Gradient = UiGradient.Across(Palette.Magenta, Palette.Owned);
        police.imgHp.FillAmount = 1f;
        var stars = panel.Box("Stars").Place(Anchor.BottomLeft, new Vector2(30f, 18f), new Vector2(330f, 42f));
        police.imgStars = new Image?[5];
        // Each gold star lies exactly over an empty one and only the gold ones are stored, so
        // hiding a gold star uncovers the empty one. Steps of 48 with a size of 39 leave gaps of
        // 9, and the fifth star ends at 231 of 330.
        for (int i = 0; i < 5; i++)
        {
            stars.Icon("Empty" + i, Emblems.EmptyStar, 39f).Place(Anchor.Left, new Vector2(i * 48f, 0f), new Vector2(39f));
            police.imgStars[i] = stars.Icon("Star" + i, Emblems.GoldStar, 39f).Place(Anchor.Left, new Vector2(i * 48f, 0f), new Vector2(39f));
        }

        // Index 0 is the left side and index 1 the right; the arrows point the same way.
        police.objWarning = [SideWarning(holder, "WarningLeft", Anchor.Left, "M15 4L7 12L15 20"), SideWarning(holder, "WarningRight", Anchor.Right, "M9 4L17 12L9 20")];
        var slow = holder.Box("LowSpeed").Place(Anchor.Center, new Vector2(0f, 200f), new Vector2(640f, 150f));
        var pulse = slow.Box("Pulse").Fill();
        // The pulse box holds the ribbon and title but not the countdown, which is its sibling, so
        // scaling it leaves the seconds steady.
        police.scaleNitro = pulse;
        var ribbon = pulse.Picture("Ribbon", HudArt.Ribbon);
        ribbon.Gradient = UiGradient.Across(Palette.Magenta, Palette.Amber);
        pulse.Heading("Title", "SPEED UP!", 54f, alignment: Anchor.Center).Fill(new Insets(0f, 0f, 0f, 40f));
        police.lowSpeedWarning = slow;
        var countdown = slow.Box("Countdown").Place(Anchor.Bottom, new Vector2(0f, -6f), new Vector2(300f, 60f));
        police.lowSpeedCdText = countdown.Heading("Seconds", "11", 48f, gold: true, alignment: Anchor.Center);
        police.lowSpeedCd = countdown;
        slow.SetActive(false);
        holder.SetActive(false);
        return police;
    }

    /// <summary>A red glow at the edge of the picture, on the side a police car is coming up on.</summary>
    private static SceneObject SideWarning(SceneObject holder, string name, Vector2 side, string arrow)
    {
        var warning = holder.Box(name).Place(side, Vector2.Zero, new Vector2(220f, 600f));
        var glow = warning.Picture("Glow", KitSprites.Glow, Color.Hex(0xFF2050, 0.8f));
        glow.Additive = true;
        // The offset turns with the side, so the arrow stands 40 inside either edge.
        warning.Icon("Arrow", arrow, 90f, Color.White).Place(side, new Vector2(side.X > 0.5f ? -40f : 40f, 0f), new Vector2(90f));
        warning.SetActive(false);
        return warning;
    }
}
