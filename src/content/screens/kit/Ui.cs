namespace ClosePass.Content;

/// <summary>
/// The small kit that every layout is made of. Each piece is a child of the object it is called on, pinned or
/// stretched by the caller through <see cref="Place"/> and <see cref="Fill"/>.
/// </summary>
public static partial class Ui
{
    /// <summary>An empty element of no size in the middle of its parent.</summary>
    public static SceneObject Box(this SceneObject parent, string name) => parent.AddBox(name).Owner;

    /// <summary>Pins an element by one of its points to the same point of its parent, moved by an offset (y up).</summary>
    public static T Place<T>(this T piece, Vector2 anchor, Vector2 offset, Vector2 size)
        where T : Component
    {
        var box = piece.Owner.Box();
        box.Pin(anchor, offset);
        box.SizeDelta = size;
        return piece;
    }

    public static SceneObject Place(this SceneObject piece, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        piece.Box().Place(anchor, offset, size);
        return piece;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static T Fill<T>(this T piece, Insets margin = default)
        where T : Component
    {
        piece.Owner.Box().Stretch(margin);
        return piece;
    }

    public static SceneObject Fill(this SceneObject piece, Insets margin = default)
    {
        piece.Box().Stretch(margin);
        return piece;
    }

    /// <summary>
    /// Starts painting, in the background, every picture under <paramref name="root"/>, hidden ones included. Pictures
    /// are otherwise painted when first drawn, and a screen whose labels arrive before their backings looks broken.
    /// </summary>
    public static void PreparePictures(this SceneObject root)
    {
        if (!App.Device.HasAudience)
            return;

        foreach (var image in root.GetAllInChildren<Image>(includeInactive: true))
            image.Sprite?.Texture.Prepare();
    }

    /// <summary>A plain image, stretched over its parent unless placed.</summary>
    public static Image Picture(this SceneObject parent, string name, Sprite? sprite, Color? color = null)
    {
        var image = parent.AddChild(name).Add<Image>(added =>
        {
            added.Sprite = sprite;
            added.Color = color ?? Color.White;
        });
        image.Box.Stretch();
        return image;
    }

    /// <summary>A rounded rectangle in one colour or a gradient, stretched over its parent.</summary>
    public static Image Rounded(this SceneObject parent, string name, float radius, Color color, UiGradient? gradient = null)
    {
        var image = parent.Picture(name, KitSprites.Rounded(radius), color);
        image.Gradient = gradient;
        return image;
    }

    /// <summary>The soft shadow under a panel or a button.</summary>
    public static Image Shadow(this SceneObject parent, float radius, float strength = 0.45f) =>
        parent.Picture("Shadow", KitSprites.Shadow(radius), Color.Hex(0x050214, strength));

    public static Image Edge(this SceneObject parent, float radius, float strength = 0.42f)
    {
        var edge = parent.Picture("Edge", KitSprites.Edge(radius));
        edge.Gradient = UiGradient.Down(Color.White.WithAlpha(strength), Color.White.WithAlpha(strength / 4f));
        return edge;
    }

    /// <summary>
    /// A glassy panel: a shadow, a face from the panel colours and a hairline. Whatever is added to the returned object
    /// lies over it.
    /// </summary>
    public static SceneObject Panel(
        this SceneObject parent, string name, float radius = Measures.PanelRadius, float opacity = 0.9f, bool shadow = true)
    {
        var panel = parent.Box(name);
        if (shadow)
            panel.Shadow(radius);

        var face = panel.Rounded("Face", radius, Color.White, UiGradient.Down(
            Palette.PanelTop.WithAlpha(opacity), Palette.PanelBottom.WithAlpha(opacity)));
        face.BlocksPointer = true;
        panel.Edge(radius);
        return panel;
    }

    /// <summary>A pill: the shape of the top bar's boxes and of small tags.</summary>
    public static SceneObject Pill(this SceneObject parent, string name, float height = Measures.BarHeight) =>
        parent.Panel(name, height / 2f, shadow: false);

    /// <summary>One line of skewed heading type; left-aligned unless told otherwise.</summary>
    public static Label Heading(
        this SceneObject parent, string name, string text, float size, bool gold = false, Vector2? alignment = null) =>
        parent.Words(name, text, KitType.Heading(size, gold), Color.White, alignment ?? Anchor.Left);

    /// <summary>Skewed type without the heading's weight: amounts and counters.</summary>
    public static Label Italic(
        this SceneObject parent, string name, string text, float size, Color? color = null, Vector2? alignment = null) =>
        parent.Words(name, text, KitType.Italic(size), color ?? Palette.Text, alignment ?? Anchor.Left);

    /// <summary>Upright type, muted unless told otherwise.</summary>
    public static Label Text(
        this SceneObject parent, string name, string text, float size, Color? color = null, Vector2? alignment = null) =>
        parent.Words(name, text, KitType.Plain(size), color ?? Palette.Muted, alignment ?? Anchor.Left);

    /// <summary>An icon or an emblem of a given size, tinted.</summary>
    public static Image Icon(this SceneObject parent, string name, Sprite sprite, float size, Color? color = null)
    {
        var image = parent.Picture(name, sprite, color);
        image.Box.Pin(Anchor.Center);
        image.Box.SizeDelta = new Vector2(size);
        image.KeepsAspect = true;
        return image;
    }

    /// <summary>A line icon from <see cref="Icons"/>.</summary>
    public static Image Icon(this SceneObject parent, string name, string icon, float size, Color? color = null) =>
        parent.Icon(name, Icons.Sprite(icon), size, color);

    /// <summary>A rounded track with a fill that runs from magenta to gold.</summary>
    public static Image Bar(this SceneObject parent, string name, float height)
    {
        var track = parent.Box(name);
        track.Rounded("Track", height / 2f, Color.Hex(0x040214, 0.75f));
        var fill = track.Rounded("Fill", height / 2f, Color.White, Palette.Progress);
        fill.Fill = ImageFill.Bar;
        return fill;
    }

    private static Label Words(this SceneObject parent, string name, string text, TextStyle style, Color color, Vector2 alignment)
    {
        var label = parent.AddChild(name).Add<Label>(added =>
        {
            added.Style = style;
            added.Color = color;
            added.Alignment = alignment;
            added.Text = text;
        });
        label.Box.Stretch();
        return label;
    }
}
