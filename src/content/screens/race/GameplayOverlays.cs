/*
 * Builds the pieces that appear briefly during a race and stores them in the GameplayUI's fields
 * for the race to switch on. AddScorePopup hangs its piece under Hud, so it goes wherever the
 * head-up display goes; AddOverlays puts the rest on the root. What is built here on the root
 * starts inactive. The order in AddOverlays is the drawing order: the glass lies over the
 * count-down, and the banners and notices lie over the glass, so the cracks do not cover their
 * words.
 */
namespace ClosePass.Content;

// What lies over the road beside the head-up display: the count-down, the score popup, the cracked glass, the
// mission banners, the lesson, the checkpoint's notice and the police warnings.
internal static partial class GameplayLayout
{
    private static void AddScorePopup(GameplayUI view, SceneObject hud)
    {
        // The distance panel ends 30 + 126 = 156 units down, so the popup begins 18 below it.
        var popup = hud.Box("ScorePopup").Place(Anchor.TopLeft, new Vector2(Edge + 12f, -174f), new Vector2(420f, 130f));
        // The chase's panel is taller than the distance panel that it replaces; the popup goes below it.
        view.scorePopup = popup.Box();
        // The first place is read back from the box, so it follows the placement above and must
        // come after it. The second is the chase's, 66 units lower.
        view.scorePopupPlaces = (popup.Box().AnchoredPosition, new Vector2(Edge + 12f, -240f));
        var group = popup.Add<UiGroup>(added => added.BlocksPointer = false);
        var displayer = popup.Add<Pelto_UI_DynamicScoreDisplayer>(added => added.canvasGroup = group);
        var background = popup.Picture("Background", null, Color.White.WithAlpha(0f));
        background.Place(Anchor.TopLeft, Vector2.Zero, new Vector2(420f, 72f));
        displayer.bgImg = background;
        // Two empty entries: picking either one gives no picture, and the background stays
        // transparent.
        displayer.bgSprites = [null, null];
        var text = popup.Heading("Text", "NEAR MISS +1", 50f, gold: true);
        text.Place(Anchor.TopLeft, Vector2.Zero, new Vector2(420f, 72f));
        displayer.scoreText = text;
        var chip = popup.Box("Combo").Place(Anchor.TopLeft, new Vector2(12f, -78f), new Vector2(225f, 48f));
        var slant = chip.Picture("Slant", HudArt.Ribbon);
        slant.Gradient = UiGradient.Across(Palette.Magenta, Palette.Violet);
        displayer.comboText = chip.Heading("Text", "COMBO x2", 27f, alignment: Anchor.Center);
        displayer.comboChip = chip;
        // Hidden on its own, so the score text can show without a combo.
        chip.SetActive(false);
    }

    private static void AddOverlays(GameplayUI view, SceneObject root)
    {
        view.countDown = CountDownLayout.Build(root);
        var glass = root.Picture("Glass", new Sprite(EffectLooks.CrackedGlass), Color.White.WithAlpha(0.92f));
        glass.Owner.SetActive(false);
        view.glass = glass.Owner;
        view.missionComplete = Banner(root, "MissionComplete", "MISSION COMPLETE", Palette.Owned, Color.Hex(0x1E9C78));
        AddMissionNumber(view.missionComplete);
        // Stands in the same place as the banner for a won mission, so the two are not for showing
        // together.
        view.missionFail = Banner(root, "MissionFail", "MISSION FAILED", Palette.Magenta, Color.Hex(0x8A1850));
        view.tutorial = TutorialLayout.Build(root);
        AddTimeBonus(view, root);
        AddPoliceWarnings(view, root);
    }

    /// <summary>A wide ribbon across the middle with a title on it.</summary>
    private static SceneObject Banner(SceneObject root, string name, string title, Color from, Color to)
    {
        var banner = root.Box(name).Place(Anchor.Center, new Vector2(0f, 120f), new Vector2(900f, 144f));
        var ribbon = banner.Picture("Ribbon", HudArt.Ribbon);
        ribbon.Gradient = UiGradient.Across(from, to);
        banner.Heading("Title", title, 66f, alignment: Anchor.Center);
        banner.SetActive(false);
        return banner;
    }

    /// <summary>Under the ribbon of a won mission, which one it was.</summary>
    private static void AddMissionNumber(SceneObject banner)
    {
        // Hangs 6 units under the ribbon: its lower edge is 64 below the banner's and it is 58
        // tall. As the banner's child it appears and goes with it, and GetTextMission is given the
        // empty label to fill.
        var caption = banner.Box("Caption").Place(Anchor.Bottom, new Vector2(0f, -64f), new Vector2(460f, 58f));
        caption.Pill("Pill", 58f).Fill();
        var words = caption.Italic("Text", "", 30f, Palette.Text, Anchor.Center).Fill();
        caption.Add<GetTextMission>(added => added.label = words);
    }

    private static void AddTimeBonus(GameplayUI view, SceneObject root)
    {
        // Clears the block under the distance bar, which ends 24 + 71.5 + 150 = 245.5 units down.
        // The police warning uses nearly the same place and, being added later, lies over this
        // notice.
        var notice = root.Box("TimeBonus").Place(Anchor.Top, new Vector2(0f, -250f), new Vector2(300f, 90f));
        view.timeBonusText = notice.Heading("Text", "+30s", 72f, gold: true, alignment: Anchor.Center);
        view.timeBonus = notice;
        notice.SetActive(false);
    }

    private static void AddPoliceWarnings(GameplayUI view, SceneObject root)
    {
        var warning = root.Box("PoliceWarning").Place(Anchor.Top, new Vector2(0f, -260f), new Vector2(720f, 96f));
        var ribbon = warning.Picture("Ribbon", HudArt.Ribbon);
        ribbon.Gradient = UiGradient.Across(Color.Hex(0x1C48E0), Color.Hex(0xF5247E));
        warning.Heading("Title", "THE POLICE ARE ON YOUR TAIL", 36f, alignment: Anchor.Center);
        warning.SetActive(false);
        view.policeWarning = warning;

        var close = root.Box("PoliceClose").Place(Anchor.Bottom, new Vector2(0f, 60f), new Vector2(560f, 66f));
        close.Pill("Pill", 66f).Fill();
        close.Icon("Siren", Icons.Siren, 36f, Palette.Magenta).Place(Anchor.Left, new Vector2(24f, 0f), new Vector2(36f));
        close.Italic("Text", "POLICE CLOSE BEHIND", 27f, Palette.Text, Anchor.Center).Fill(new Insets(40f, 0f, 0f, 0f));
        close.SetActive(false);
        // In spite of its name, the field holds this one notice, ready built and inactive, and no
        // template.
        view.missionTemplates = close;
    }
}
