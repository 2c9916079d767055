namespace ClosePass.Content;

/// <summary>The pieces that the kit's popups and ad views are made of, in the game's palette and type.</summary>
internal static class KitLook
{
    public const float PanelRadius = 27f;
    public const float ControlRadius = 18f;
    public const float ButtonHeight = 84f;

    private const float Density = 2f;
    private const float RingBleed = 32f;
    private const float FocusGap = 7.5f;

    public static readonly Color Ink = Color.Hex(0x0C0926);
    public static readonly Color PanelTop = Color.Hex(0x282058);
    public static readonly Color PanelBottom = Color.Hex(0x100C2C);
    public static readonly Color Muted = Color.Hex(0xB4AEDE);
    public static readonly Color Cyan = Color.Hex(0x3EDCFF);
    public static readonly Color Magenta = Color.Hex(0xFF3D8A);
    public static readonly Color Amber = Color.Hex(0xFFB42E);

    private static readonly Dictionary<string, Sprite> Sprites = [];
    private static readonly Font Bold = new(() => Inter.Bold);

    public enum Kind
    {
        Primary,
        Secondary,
        Quiet,
    }

    public static Sprite Rounded(float radius) => Make($"rounded {radius}", radius, bleed: 0f, (canvas, shape) =>
    {
        using var white = Paints.Fill(SKColors.White);
        canvas.DrawRoundRect(shape, radius, radius, white);
    });

    public static Sprite Edge(float radius) => Make($"edge {radius}", radius, bleed: 0f, (canvas, shape) =>
    {
        shape.Inflate(-1.1f, -1.1f);
        using var line = Paints.Stroke(SKColors.White, 2.2f);
        canvas.DrawRoundRect(shape, radius, radius, line);
    });

    /// <summary>A white ring clear of the control, in a cyan glow.</summary>
    public static Sprite FocusRing(float radius) => Make($"ring {radius}", radius, RingBleed, (canvas, shape) =>
    {
        shape.Inflate(FocusGap, FocusGap);
        float round = radius + FocusGap;
        using var glow = Paints.Stroke(Cyan.ToSkia(), 10f).Blurred(6f);
        using var ring = Paints.Stroke(SKColors.White, 4.5f);
        canvas.DrawRoundRect(shape, round, round, glow);
        canvas.DrawRoundRect(shape, round, round, ring);
    });

    public static TextStyle Style(float size, bool isHeading = false) => new(size)
    {
        Font = Bold,
        Skew = isHeading ? -Inter.Slant : 0f,
        Weight = isHeading ? 0.02f : 0f,
        Shadow = isHeading ? new TextShadow(Color.Hex(0x140830, 0.63f), new Vector2(0.03f, -0.05f)) : null,
    };

    public static Image Fill(SceneObject parent, string name, Sprite? sprite, Color color)
    {
        var image = parent.AddChild(name).Add<Image>(added =>
        {
            added.Sprite = sprite;
            added.Color = color;
        });
        image.Box.Stretch();
        return image;
    }

    /// <summary>The screen dimmed behind a popup; it also keeps the pointer from what lies under it.</summary>
    public static Image Dim(SceneObject parent, float strength = 0.72f)
    {
        var dim = Fill(parent, "Dim", null, Ink.WithAlpha(strength));
        dim.BlocksPointer = true;
        return dim;
    }

    /// <summary>A glassy panel of the given size in the middle of its parent; what is added to it lies over it.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Vector2 size)
    {
        var panel = parent.AddBox(name);
        panel.Pin(Anchor.Center);
        panel.SizeDelta = size;
        var face = Fill(panel.Owner, "Face", Rounded(PanelRadius), Color.White);
        face.Gradient = UiGradient.Down(PanelTop.WithAlpha(0.97f), PanelBottom.WithAlpha(0.97f));
        face.BlocksPointer = true;
        var edge = Fill(panel.Owner, "Edge", Edge(PanelRadius), Color.White);
        edge.Gradient = UiGradient.Down(Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.1f));
        return panel.Owner;
    }

    public static Label Text(SceneObject parent, string name, string text, float size, Color color, bool isHeading = false)
    {
        var label = parent.AddChild(name).Add<Label>(added =>
        {
            added.Text = text;
            added.Style = Style(size, isHeading);
            added.Color = color;
        });
        label.Box.Stretch();
        return label;
    }

    /// <summary>Places an element by one of its points on the same point of its parent, with y up.</summary>
    public static T At<T>(this T element, Vector2 anchor, Vector2 offset, Vector2 size)
        where T : Component
    {
        var box = element.Owner.Box();
        box.Pin(anchor, offset);
        box.SizeDelta = size;
        return element;
    }

    public static Button Button(SceneObject parent, string name, string text, Kind kind, Vector2 size)
    {
        var owner = parent.AddChild(name);
        var face = owner.Add<Image>(image =>
        {
            image.Sprite = Rounded(ControlRadius);
            image.Gradient = kind switch
            {
                Kind.Primary => UiGradient.Across(Color.Hex(0xF5247E), Color.Hex(0xFF9A1E)),
                Kind.Secondary => UiGradient.Down(Color.Hex(0x22B4F8), Color.Hex(0x1C48E0)),
                _ => UiGradient.Down(Color.Hex(0x3A3080), Color.Hex(0x1E1850)),
            };
        });
        face.Box.SizeDelta = size;
        var button = owner.Add<Button>(added => added.FocusRing = FocusRing(ControlRadius));
        owner.Add<PressLook>(look => look.Face = face);
        Fill(owner, "Edge", Edge(ControlRadius), Color.White.WithAlpha(0.25f));
        if (text.Length > 0)
            Text(owner, "Caption", text, size.Y * 0.36f, Color.White, isHeading: true);

        return button;
    }

    /// <summary>A white shape, sliced by its corners, painted at twice the canvas's density to stay sharp.</summary>
    /// <param name="bleed">Units outside the element's rectangle that the picture covers.</param>
    private static Sprite Make(string key, float radius, float bleed, Action<SKCanvas, SKRect> paint)
    {
        if (Sprites.TryGetValue(key, out var made))
            return made;

        float inner = 2f * radius + 4f;
        float units = inner + 2f * bleed;
        int texels = (int)MathF.Ceiling(units * Density);
        var texture = Texture.Painted($"kit {key}", texels, texels, canvas =>
        {
            canvas.Scale(texels / units);
            paint(canvas, SKRect.Create(bleed, bleed, inner, inner));
        });
        return Sprites[key] = new Sprite(texture)
        {
            Density = texels / units,
            Border = new Insets(radius),
            Bleed = new Insets(bleed),
        };
    }
}

/// <summary>Lights a button up under the pointer or the focus, darkens it while pressed and fades it when it cannot be used.</summary>
internal sealed class PressLook : Component
{
    public Image Face { get; set; } = null!;

    private Button? button;

    protected override void OnCreate() => button = Owner.Get<Button>();

    protected override void OnFrame()
    {
        if (button is null)
            return;

        float light = !button.IsInteractable ? 0.45f : button.IsPressed ? 0.78f : button.IsHovered || button.IsFocused ? 1.12f : 1f;
        Face.Color = new Color(light, light, light, button.IsInteractable ? 1f : 0.6f);
    }
}
