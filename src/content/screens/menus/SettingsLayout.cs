/*
 * Builds the settings window as a tree of scene objects and hands its parts to a SettingsUI, which
 * keeps the references that the running screen needs. Build makes the panel and the tab row, then
 * collects four pages: three from the page methods here, which fill the view's fields and lists,
 * and the keys page from RebindLayout. Row, Switch, Slider and Choice are the pieces the pages
 * share. Tabs are matched to pages, and choice buttons to their marks, by position alone, so order
 * matters when one is added.
 */
namespace ClosePass.Content;

/// <summary>The settings: sound and music, the kind of controls, the picture, and leaving the game, on three tabs.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// The tab row, the setting rows, the choices and the key legend take their width from this
    /// less two margins. Offsets inside a row or legend line are plain numbers that do not follow
    /// it, so check for columns that meet after a change.
    /// </summary>
    private const float PanelWidth = 1200f;

    /// <summary>Leaves room on the right for the rectangle that shows beside the settings.</summary>
    private const float PanelShift = -230f;
    private const float PanelHeight = 840f;
    private const float RowHeight = 96f;

    private static readonly string[] Tabs = ["SOUND", "CONTROLS", "KEYS", "PICTURE"];

    public static Template<SettingsUI> Template { get; } = new("SettingsUI", Build);

    private static void Build(SceneObject root)
    {
        var view = root.Add<SettingsUI>(added => added.depth = 100);
        var player = root.Screen();
        var panel = root.Dialog(new Vector2(PanelWidth, PanelHeight));
        panel.Box().AnchoredX = PanelShift;
        var title = panel.Heading("Title", "SETTINGS", Measures.Title).Place(Anchor.TopLeft, new Vector2(Measures.Margin, -34f), new Vector2(500f, 60f));

        // Five quick taps on the title grant the tester's riches; nothing shows that it is there.
        view.cheatButton = title.Owner.Add<Button>(button => button.TakesFocus = false);
        title.BlocksPointer = true;
        view.backButton = panel.IconButton("Back", Icons.Sprite(Icons.Cross)).Place(Anchor.TopRight, new Vector2(-24f, -24f), new Vector2(Measures.BarHeight));

        var tabs = panel.Add<TabCtrl>();
        view.tabCtrl = tabs;
        var tabRow = panel.Box("Tabs").Place(Anchor.TopLeft, new Vector2(Measures.Margin, -120f), new Vector2(PanelWidth - 2f * Measures.Margin, 72f));
        // Four tabs of 300 would already take 1200 without margins or gaps, so here the division
        // decides: the row's width less three gaps, shared by four. The cap can only come into
        // play with a shorter list.
        float tabWidth = MathF.Min(300f, (PanelWidth - 2f * Measures.Margin - (Tabs.Length - 1) * Measures.Gap) / Tabs.Length);
        for (int i = 0; i < Tabs.Length; i++)
        {
            var tab = tabRow.Button(Tabs[i], Tabs[i], ButtonKind.Quiet, textSize: Measures.SmallButtonText)
                .Place(Anchor.Left, new Vector2(i * (tabWidth + Measures.Gap), 0f), new Vector2(tabWidth, 72f));
            // Face, Content and Caption are child names the button builder has to provide; without
            // Face or Content the build stops on a null reference. The gradient goes so that the
            // flat onColor and offColor are what shows.
            var face = tab.Owner.Find("Face")!.Get<Image>()!;
            face.Gradient = null;
            tabs.tabBtns.Add(tab.Owner.Add<TabBtn>(button =>
            {
                button.btnBg = face;
                button.btnText = tab.Owner.Find("Content")!.Find("Caption")!.Get<Label>();
                button.onColor = Color.White;
                button.offColor = Color.Hex(0x2C2468);
            }));
        }

        // The tab row starts 120 below the panel's top and is 72 high, so it ends at 192; the top
        // inset of 210 leaves 18 clear.
        var pages = panel.Box("Pages").Fill(new Insets(Measures.Margin, 210f, Measures.Margin, Measures.Margin));
        // Pages go in by the order of Tabs: sound, controls, keys, picture. One added out of turn
        // would stand under another tab's caption.
        tabs.fadeTabs.Add(SoundPage(pages, view));
        tabs.fadeTabs.Add(ControlsPage(pages, view));
        tabs.fadeTabs.Add(RebindLayout.Page(pages, PanelWidth - 2f * Measures.Margin));
        tabs.fadeTabs.Add(PicturePage(pages, view));

        // Every page waits hidden; the first tab's click at start slides its own in.
        foreach (var page in tabs.fadeTabs)
            page.Owner.SetActive(false);

        // The scope is looked up, not added, so an earlier call must have put one on the root.
        // Listing the back button here makes cancelling go through the same button as the cross.
        var scope = root.Get<FocusScope>()!;
        scope.Cancels.Add(view.backButton);
        player.AddPopupFades(panel);
        view.PlayFadesOnOpenAndHide(player);
    }

    private static FadeUI SoundPage(SceneObject pages, SettingsUI view)
    {
        var page = pages.Box("Sound").Fill();
        view._audio = SwitchRow(page, "Effects", Icons.Speaker, 0, out view.buttonAudio, view.imagesStatusSFX, view.textsStatusSFX);
        view._music = SwitchRow(page, "Music", Icons.Music, 1, out view.buttonMusic, view.imagesStatusMusic, view.textsStatusMusic);
        view.RateBtn = page.Button("Rate", "RATE US", ButtonKind.Secondary, Emblems.GoldStar, Measures.SmallButtonText)
            .Place(Anchor.BottomLeft, Vector2.Zero, new Vector2(360f, Measures.ButtonHeight));
        view.quitButton = page.Button("Quit", "QUIT GAME", ButtonKind.Quiet, Icons.Sprite(Icons.Power), Measures.SmallButtonText)
            .Place(Anchor.BottomRight, Vector2.Zero, new Vector2(360f, Measures.ButtonHeight));
        return page.Add<FadeUI>();
    }

    /// <summary>A row with a sign, a name, its state in words, and a switch.</summary>
    private static SettingToggle SwitchRow(
        SceneObject page, string name, string icon, int row, out Button? button, List<SceneObject> statusImages, List<Label> statusTexts)
    {
        var line = Row(page, name, icon, row);
        // Both signs stand on the same spot, so only one should show at a time. They are listed as
        // on first, off second, and readers of the list depend on that order.
        var on = line.Icon("On", Icons.Check, 30f, Palette.Owned).Place(Anchor.Right, new Vector2(-250f, 0f), new Vector2(30f));
        var off = line.Icon("Off", Icons.Cross, 30f, Palette.Faded).Place(Anchor.Right, new Vector2(-250f, 0f), new Vector2(30f));
        statusImages.Add(on.Owner);
        statusImages.Add(off.Owner);
        // This is the label Row made for the setting's name, so status text written to it replaces
        // that name. Renaming the object in Row would break the lookup.
        statusTexts.Add(line.Find("Name")!.Get<Label>()!);
        // The switch takes the click itself, so a row has no separate button, and buttonAudio and
        // buttonMusic both end up null.
        button = null;
        return Switch(line);
    }

    /// <summary>
    /// Parts made later lie over earlier ones, so the press area comes last and covers track, knob
    /// and words. Radii are half the heights, 33 for 66 and 27 for 54, which gives a pill with a
    /// round knob and 6 clear above and below it.
    /// </summary>
    private static SettingToggle Switch(SceneObject line)
    {
        var track = line.Box("Switch").Place(Anchor.Right, new Vector2(-24f, 0f), new Vector2(150f, 66f));
        var back = track.Rounded("Track", 33f, SettingToggle.OffColor);
        var knob = track.Box("Knob").Place(Anchor.Center, Vector2.Zero, new Vector2(54f));
        knob.Rounded("Face", 27f, Color.White);
        var words = track.Italic("Words", "Off", 20f, Palette.Text, Anchor.Center).Place(Anchor.Center, Vector2.Zero, new Vector2(60f, 40f));
        words.Owner.SetActive(false);
        var click = track.Pressable(33f, edge: false);
        return track.Add<SettingToggle>(toggle =>
        {
            toggle._checkPoin = knob.Box();
            toggle._back = back;
            toggle._clickBtn = click;
            toggle._showDes = words;
            toggle.knobScale = 2.4f;
        });
    }

    /// <summary>
    /// Rows stack downwards: row 0 starts at the page's top, row 1 lies 96 plus one gap lower. A
    /// caller that needs another height passes 0 and overwrites AnchoredY, as the picture page
    /// does.
    /// </summary>
    private static SceneObject Row(SceneObject page, string name, string icon, int row)
    {
        var line = page.Box(name).Place(Anchor.TopLeft, new Vector2(0f, -row * (RowHeight + Measures.Gap)), new Vector2(PanelWidth - 2f * Measures.Margin, RowHeight));
        line.Rounded("Well", Measures.ControlRadius, Color.Hex(0xC0B8FF, 0.08f));
        line.Icon("Sign", icon, 36f, Palette.Cyan).Place(Anchor.Left, new Vector2(30f, 0f), new Vector2(36f));
        line.Text("Name", name, Measures.LabelText * 1.2f, Palette.Text).Place(Anchor.Left, new Vector2(90f, 0f), new Vector2(500f, 50f));
        return line;
    }

    private static FadeUI ControlsPage(SceneObject pages, SettingsUI view)
    {
        var page = pages.Box("Controls").Fill();
        page.Text("Hint", "The on-screen controls of a race. Keys and a gamepad drive the same way in each.", Measures.SmallText)
            .Place(Anchor.TopLeft, Vector2.Zero, new Vector2(PanelWidth - 2f * Measures.Margin, 40f));
        (string Name, string Caption, string Icon)[] kinds =
        [
            ("Touchscreen", "BUTTONS", Icons.Up),
            ("Accelerometer", "TILT", Icons.Gauge),
            ("SteeringWheel", "WHEEL", Icons.Steering),
            ("Joystick", "STICK", Icons.Gamepad),
        ];
        List<Image> marks = [];
        for (int i = 0; i < kinds.Length; i++)
        {
            var (name, caption, icon) = kinds[i];
            // The cards start 70 down, under the hint, and are 190 high by default. They end at
            // 260, which leaves 30 above the key legend at 290.
            var (button, mark) = Choice(page, name, caption, icon, i, kinds.Length, -70f);
            // The buttons keep the order of kinds, and the marks are picked out below by fixed
            // index, so a kind inserted in the middle means changing those indexes too.
            view.controllerButtons.Add(button);
            marks.Add(mark);
        }

        (view.touch, view.tilt, view.steeringWheel) = (marks[0], marks[1], marks[2]);
        KeyLegend(page);
        marks[3].Owner.SetActive(false);
        return page.Add<FadeUI>();
    }

    /// <summary>What the keys and a gamepad do in a race, whichever controls are on screen; the keys as they are bound.</summary>
    private static void KeyLegend(SceneObject page)
    {
        // Pausing cannot be rebound, so its key is written as it stands.
        const string PauseKey = "Esc";
        (string Action, (string, BindingRole)[] Keys, string Pad)[] rows =
        [
            ("Steer", [(Druvo_InputActions.Steering, BindingRole.Composite)], "Left stick"),
            ("Throttle and brake", [(Druvo_InputActions.Throttle, BindingRole.Single), (Druvo_InputActions.Brake, BindingRole.Single)], "Triggers"),
            ("Nitro", [(Druvo_InputActions.Nitro, BindingRole.Single)], "Bottom button"),
            ("Camera and horn", [(Druvo_InputActions.ChangeCamera, BindingRole.Single), (Druvo_InputActions.Horn, BindingRole.Single)], "Top and left buttons"),
            ("Pause", [], "Start"),
        ];
        var legend = page.Box("Keys").Place(Anchor.TopLeft, new Vector2(0f, -290f), new Vector2(PanelWidth - 2f * Measures.Margin, rows.Length * 50f));
        for (int i = 0; i < rows.Length; i++)
        {
            var (action, keys, pad) = rows[i];
            var line = legend.Box(action).Place(Anchor.TopLeft, new Vector2(0f, -i * 50f), new Vector2(PanelWidth - 2f * Measures.Margin, 46f));
            line.Text("Action", action, Measures.SmallText, Palette.Text).Place(Anchor.Left, new Vector2(24f, 0f), new Vector2(380f, 40f));
            // Pause has no bindings, so its key is written here once. The other captions start
            // empty and get a KeyCaption that holds the label and the bindings to name.
            var caption = line.Italic("Keys", keys.Length == 0 ? PauseKey : "", Measures.SmallText, Palette.Cyan)
                .Place(Anchor.Left, new Vector2(420f, 0f), new Vector2(320f, 40f));
            if (keys.Length > 0)
                caption.Owner.Add<KeyCaption>(follower => (follower.label, follower.named) = (caption, keys));
            line.Text("Pad", pad, Measures.SmallText).Place(Anchor.Left, new Vector2(760f, 0f), new Vector2(340f, 40f));
        }
    }

    private static FadeUI PicturePage(SceneObject pages, SettingsUI view)
    {
        var page = pages.Box("Picture").Fill();
        string[] levels = ["Low", "Med", "High", "Ultra"];
        List<Image> marks = [];
        for (int i = 0; i < levels.Length; i++)
        {
            // Only the caption is raised to capitals. The invariant form matters: under Turkish
            // rules the i in High would become a dotted capital.
            var (button, mark) = Choice(page, levels[i], levels[i].ToUpperInvariant(), Icons.Sparkle, i, levels.Length, 0f, height: 110f);
            view.qualityButtons.Add(button);
            marks.Add(mark);
        }

        (view.low, view.med, view.high, view.ultra) = (marks[0], marks[1], marks[2], marks[3]);
        var shadows = Row(page, "Shadows", Icons.Sun, 0);
        // Row placed this line at the page's top, where the choices stand. They are 110 high, so
        // -140 puts it below them with 30 to spare; the distance row follows 96 and one gap
        // further down.
        shadows.Box().AnchoredY = -140f;
        view.shadowsToggle = Switch(shadows);

        var distance = Row(page, "Draw distance", Icons.Eye, 0);
        distance.Box().AnchoredY = -140f - RowHeight - Measures.Gap;
        // The value's box ends 154 from the line's right edge and the slider begins at 180, which
        // leaves 26 between them.
        view.drawDistanceText = distance.Italic("Value", "", 30f, Palette.GoldTop, Anchor.Right).Place(Anchor.Right, new Vector2(-24f, 0f), new Vector2(130f, 50f));
        view.drawDistanceSlider = Slider(distance);
        return page.Add<FadeUI>();
    }

    /// <summary>
    /// Fill and handle area both span the track's full 520, so they measure the same length; the
    /// Bar fill shows just the part that the value has reached. Values are whole numbers from 150
    /// to 600.
    /// </summary>
    private static Slider Slider(SceneObject line)
    {
        var track = line.Box("Slider").Place(Anchor.Right, new Vector2(-180f, 0f), new Vector2(520f, 60f));
        track.Rounded("Track", 9f, Color.Hex(0x040214, 0.75f)).Place(Anchor.Center, Vector2.Zero, new Vector2(520f, 18f));
        var fill = track.Rounded("Fill", 9f, Color.White, Palette.Progress).Place(Anchor.Center, Vector2.Zero, new Vector2(520f, 18f));
        fill.Fill = ImageFill.Bar;
        var handleArea = track.Box("HandleArea").Fill();
        var handle = handleArea.Box("Handle").Place(Anchor.Left, Vector2.Zero, new Vector2(48f));
        handle.Rounded("Knob", 24f, Color.White);
        var slider = track.Add<Slider>(added =>
        {
            added.Min = 150f;
            added.Max = 600f;
            added.WholeNumbers = true;
            added.Fill = fill;
            added.Handle = handle.Box();
            added.FocusRing = KitSprites.FocusRing(30f);
        });
        return slider;
    }

    /// <summary>
    /// Makes one of count equal cards: the usable width less the gaps between cards, divided by
    /// count, so four cards share what three gaps leave. The count must be above zero and the index
    /// below it, or the card lands outside the row.
    /// </summary>
    private static (Button Button, Image Mark) Choice(SceneObject page, string name, string caption, string icon, int index, int count, float top, float height = 190f)
    {
        float width = (PanelWidth - 2f * Measures.Margin - (count - 1) * Measures.Gap) / count;
        var button = page.Button(name, caption, ButtonKind.Quiet, Icons.Sprite(icon), Measures.SmallButtonText)
            .Place(Anchor.TopLeft, new Vector2(index * (width + Measures.Gap), top), new Vector2(width, height));
        var mark = button.Owner.Rounded("Chosen", Measures.ControlRadius, Color.White, UiGradient.Across(Palette.Magenta, Palette.Amber));
        // The edge sprite replaces the filled shape, so the gradient frames the button and leaves
        // its caption readable. The mark is a child of the button and starts hidden.
        mark.Sprite = KitSprites.Edge(Measures.ControlRadius);
        mark.Owner.SetActive(false);
        return (button, mark);
    }
}
