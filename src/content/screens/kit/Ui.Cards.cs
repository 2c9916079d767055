namespace ClosePass.Content;

public static partial class Ui
{
    /// <summary>
    /// A picture that is pressed like a button: a mode card, a mission cell, a day of rewards. The picture is painted with
    /// its own rounded corners; what is added to the returned button's object lies over it.
    /// </summary>
    public static Button Card(this SceneObject parent, string name, Sprite? art, float radius = Measures.PanelRadius)
    {
        var root = parent.Box(name);
        root.Shadow(radius, strength: 0.55f);
        var face = root.Picture("Art", art);
        face.BlocksPointer = true;
        return root.Pressable(radius);
    }

    /// <summary>The light, the edge, the press answer and the focus ring that make an element a button.</summary>
    public static Button Pressable(this SceneObject root, float radius, bool edge = true)
    {
        if (edge)
            root.Edge(radius);

        var light = root.Rounded("Light", radius, Color.White);
        light.Additive = true;
        var button = root.Add<Button>(added => added.FocusRing = KitSprites.FocusRing(radius));
        var feedback = root.Add<ButtonUI>(added => added.m_Image = null);
        root.Add<HoverGlow>(added =>
        {
            added.control = button;
            added.glow = light;
        });
        button.Used += () => AnswerKey(button, feedback);
        return button;
    }

    /// <summary>A picture painted on first use, with rounded corners, at a size in canvas units.</summary>
    public static Sprite RoundedArt(string name, Vector2 size, float radius, Action<SKCanvas, SKRect> paint)
    {
        const float Density = 1.5f;
        int width = (int)MathF.Ceiling(size.X * Density);
        int height = (int)MathF.Ceiling(size.Y * Density);
        var texture = Texture.Painted(name, width, height, canvas =>
        {
            canvas.Scale(Density);
            var area = SKRect.Create(size.X, size.Y);
            canvas.ClipRoundRect(new SKRoundRect(area, radius), antialias: true);
            paint(canvas, area);
        });
        return new Sprite(texture) { Density = Density };
    }
}
