namespace ClosePass.Content;

public static partial class Ui
{
    /// <summary>Seconds for which a press by key or pad holds the button down before it springs back.</summary>
    private const float KeyPressHold = 0.1f;

    /// <summary>
    /// A button with a caption and an optional icon, centred as one group. It squeezes when pressed, by pointer, key or
    /// pad, lights under the pointer or the focus, and shows the focus ring.
    /// </summary>
    public static Button Button(
        this SceneObject parent, string name, string caption, ButtonKind kind = ButtonKind.Quiet,
        Sprite? icon = null, float textSize = Measures.ButtonText)
    {
        var button = parent.ButtonBase(name, kind, Measures.ControlRadius);
        var row = button.Owner.Box("Content").Fill(new Insets(Measures.SmallGap, 0f));
        row.Add<RowLayout>(layout =>
        {
            layout.Spacing = Measures.SmallGap;
            layout.Alignment = Anchor.Center;
        });
        if (icon is not null)
        {
            var image = row.Picture("Icon", icon);
            image.KeepsAspect = true;
            image.Box.SizeDelta = new Vector2(textSize * 1.25f);
        }

        var label = row.Heading("Caption", caption, textSize, alignment: Anchor.Center);
        label.Box.FitsWidth = true;
        return button;
    }

    /// <summary>A square button with a line icon, such as settings or close.</summary>
    public static Button IconButton(this SceneObject parent, string name, Sprite icon, float size = Measures.BarHeight)
    {
        var button = parent.ButtonBase(name, ButtonKind.Quiet, Measures.ControlRadius, panel: true);
        button.Owner.Icon("Icon", icon, size * 0.5f);
        button.Owner.Box().SizeDelta = new Vector2(size);
        return button;
    }

    /// <summary>The back arrow in the top left corner of a screen, where the title follows it.</summary>
    public static Button BackButton(this SceneObject screen)
    {
        var back = screen.IconButton("Back", Icons.Sprite(Icons.Back));
        back.Place(Anchor.TopLeft, new Vector2(Measures.Margin, -Measures.BarTop), new Vector2(Measures.BarHeight));
        return back;
    }

    /// <summary>The title beside the back button.</summary>
    public static Label TitleBesideBack(this SceneObject screen, string title) =>
        screen.Heading("Title", title, Measures.Title).Place(
            Anchor.TopLeft,
            new Vector2(Measures.Margin + Measures.BarHeight + Measures.Gap, -Measures.BarTop),
            new Vector2(640f, Measures.BarHeight));

    /// <summary>A price, an ad count or a level: an icon, which may be hidden, and an amount.</summary>
    public static PriceButton PriceButton(
        this SceneObject parent, string name, Sprite icon, string amount, ButtonKind kind = ButtonKind.Secondary)
    {
        var button = parent.Button(name, amount, kind, icon);
        var row = button.Owner.Find("Content")!;
        return new PriceButton(button, row.Find("Icon")!.Get<Image>()!, row.Find("Caption")!.Get<Label>()!);
    }

    /// <summary>
    /// The shared body of every button: shadow, face, gloss, edge, hover light, press answer, focus ring, and a faded
    /// look while the button is switched off.
    /// </summary>
    private static Button ButtonBase(this SceneObject parent, string name, ButtonKind kind, float radius, bool panel = false)
    {
        var root = parent.Box(name);
        root.Shadow(radius, strength: 0.5f);
        var face = root.Rounded("Face", radius, Color.White, panel ? Palette.Panel : FaceOf(kind));
        face.BlocksPointer = true;
        if (kind != ButtonKind.Quiet)
            root.Rounded("Gloss", radius, Color.White, UiGradient.Down(Color.White.WithAlpha(0.22f), Color.White.WithAlpha(0f)));

        root.Edge(radius, kind == ButtonKind.Quiet ? 0.42f : 0.55f);
        var button = root.Pressable(radius, edge: false);
        root.Add<SwitchedOffLook>(look => look.control = button);
        return button;
    }

    private static UiGradient FaceOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Primary => Palette.Primary,
        ButtonKind.Secondary => Palette.Secondary,
        _ => Palette.Quiet,
    };

    /// <summary>A click has already squeezed the button on its way down; a key or a pad press has not.</summary>
    private static void AnswerKey(Button button, ButtonUI feedback)
    {
        if (!button.IsPressed)
            return;

        feedback.DownAnim();
        Tween.Call(KeyPressHold, feedback.UpAnim, feedback).InRealTime();
    }
}
