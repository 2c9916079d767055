namespace ClosePass.Content;

/// <summary>
/// The controls tab of the settings: each driving action with its key and its gamepad control, a button per binding
/// that waits for the next press, and one that puts every control back.
/// </summary>
internal static class RebindLayout
{
    private const float RowHeight = 54f;
    private const float RowGap = 8f;
    private const float NameWidth = 330f;
    private const float CellWidth = 300f;

    /// <summary>
    /// The actions that a race listens to, their names on screen, and which of their bindings are shown. The race's
    /// camera has no view backwards, so looking back, which only the vehicle's own camera answers, is not offered.
    /// </summary>
    private static readonly (string Action, string Title, int Keys, int Pad)[] Rows =
    [
        (Druvo_InputActions.Steering, "Steer", 0, 6),
        (Druvo_InputActions.Brake, "Brake", 0, 2),
        (Druvo_InputActions.Handbrake, "Handbrake", 0, 1),
        (Druvo_InputActions.Nitro, "Nitro", 0, 1),
        (Druvo_InputActions.ChangeCamera, "Camera", 0, 1),
        (Druvo_InputActions.Horn, "Horn", 0, 1),
    ];

    public static FadeUI Page(SceneObject pages, float width)
    {
        var page = pages.Box("Keys").Fill();
        page.Add<RebindControlsPage>();
        page.Text("Keyboard", "KEYBOARD", Measures.SmallText, Palette.Muted, Anchor.Center)
            .Place(Anchor.TopLeft, new Vector2(NameWidth, 0f), new Vector2(CellWidth, 30f));
        page.Text("Gamepad", "GAMEPAD", Measures.SmallText, Palette.Muted, Anchor.Center)
            .Place(Anchor.TopLeft, new Vector2(NameWidth + CellWidth + Measures.Gap, 0f), new Vector2(CellWidth, 30f));

        var (overlay, prompt) = Overlay(page);
        var actions = Druvo_InputActions.Instance?.inputActions;
        List<Druvo_UI_RebindInput> widgets = [];
        for (int row = 0; row < Rows.Length; row++)
        {
            var (name, title, keys, pad) = Rows[row];
            if (actions?.Find(name) is not { } action)
                continue;

            var line = page.Box(name).Place(Anchor.TopLeft, new Vector2(0f, -40f - row * (RowHeight + RowGap)), new Vector2(width, RowHeight));
            line.Rounded("Well", Measures.ControlRadius, Color.Hex(0xC0B8FF, 0.08f));
            var label = line.Text("Name", title, Measures.LabelText * 1.1f, Palette.Text)
                .Place(Anchor.Left, new Vector2(24f, 0f), new Vector2(NameWidth - 40f, 40f));
            widgets.Add(Binding(line, action, keys, NameWidth, label, title, overlay, prompt));
            widgets.Add(Binding(line, action, pad, NameWidth + CellWidth + Measures.Gap, null, title, overlay, prompt));
        }

        // On the left, away from the corner where the sound tab keeps QUIT GAME.
        var reset = page.Button("Reset", "RESET ALL", ButtonKind.Secondary, Icons.Sprite(Icons.Back), Measures.SmallButtonText)
            .Place(Anchor.BottomLeft, Vector2.Zero, new Vector2(300f, Measures.ButtonHeight));
        var resetter = reset.Owner.Add<Druvo_UI_RebindInputReset>(added => added.rebindInputs = [.. widgets]);
        reset.BindButton(resetter.AskThenReset);
        page.Text("Hint", "Click a control, then press the new key or button. Esc cancels.", Measures.SmallText, Palette.Muted, Anchor.Right)
            .Place(Anchor.BottomRight, new Vector2(0f, 20f), new Vector2(width - 340f, 40f));

        overlay.Owner.MoveToLast();
        page.Add<Druvo_GamepadIcons>(icons => (icons.xbox, icons.ps4) = (PadIconPictures.Letters(), PadIconPictures.Shapes()));
        return page.Add<FadeUI>();
    }

    private static Druvo_UI_RebindInput Binding(
        SceneObject line, InputAction action, int bindingIndex, float left, Label? label, string title, Image overlay, Label prompt)
    {
        var button = line.Button(bindingIndex == 0 ? "Keys" : "Pad", "", ButtonKind.Quiet, textSize: Measures.SmallButtonText)
            .Place(Anchor.Left, new Vector2(left, 0f), new Vector2(CellWidth, RowHeight - 8f));
        var content = button.Owner.Find("Content")!;
        var icon = content.Picture(Druvo_GamepadIcons.IconName, null);
        icon.KeepsAspect = true;
        icon.Box.SizeDelta = new Vector2(RowHeight - 4f);
        icon.Owner.MoveToFirst();
        icon.Owner.SetActive(false);
        var caption = content.Find("Caption")!.Get<Label>()!;
        var widget = button.Owner.Add<Druvo_UI_RebindInput>(widget =>
        {
            widget.actionTitle = title;
            widget.m_Action = action;
            widget.m_BindingId = action.Bindings[bindingIndex].Id.ToString();
            widget.m_ActionLabel = label;
            widget.m_BindingText = caption;
            widget.m_RebindOverlay = overlay.Owner;
            widget.m_RebindText = prompt;
        });
        button.BindButton(widget.StartInteractiveRebind);
        return widget;
    }

    /// <summary>A dark veil over the page with the question, shown while a binding waits for its press.</summary>
    private static (Image Veil, Label Prompt) Overlay(SceneObject page)
    {
        var veil = page.Rounded("Waiting", Measures.ControlRadius, Color.Hex(0x0C0926, 0.92f));
        veil.Owner.Fill(new Insets(-8f));
        veil.BlocksPointer = true;
        var prompt = veil.Owner.Heading("Prompt", "Waiting for input...", Measures.Title * 0.7f, alignment: Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, 20f), new Vector2(900f, 80f));
        veil.Owner.Text("Cancel", "Esc to cancel", Measures.SmallText, Palette.Muted, Anchor.Center)
            .Place(Anchor.Center, new Vector2(0f, -50f), new Vector2(600f, 40f));
        veil.Owner.SetActive(false);
        return (veil, prompt);
    }
}
