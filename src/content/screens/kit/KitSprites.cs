namespace ClosePass.Content;

/// <summary>
/// The painted pieces that every panel, button and ring is sliced from. They are white, so that an image's colour or
/// gradient gives them theirs, and painted at twice the canvas's density, so that they stay sharp on large screens.
/// </summary>
public static class KitSprites
{
    public const float Density = 2f;

    /// <summary>Room around a shadow's shape for its blur.</summary>
    private const float ShadowBleed = 26f;

    private const float ShadowDrop = 7f;

    private const float ShadowBlur = 11f;

    /// <summary>Room around a ring for its glow.</summary>
    private const float RingBleed = 32f;

    private const float EdgeWidth = 2.2f;

    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>A rounded rectangle, filled.</summary>
    public static Sprite Rounded(float radius) => Make($"rounded{radius}", radius, bleed: 0f, (canvas, shape) =>
        canvas.DrawRoundRect(shape, radius, radius, Paints.Fill(SKColors.White)));

    /// <summary>A rectangle with only its upper corners rounded: a banner across the top of a panel.</summary>
    public static Sprite RoundedAbove(float radius) => Make($"above{radius}", radius, bleed: 0f, (canvas, shape) =>
    {
        using var paint = Paints.Fill(SKColors.White);
        canvas.DrawRoundRect(shape, radius, radius, paint);
        canvas.DrawRect(shape.Left, shape.MidY, shape.Width, shape.Height / 2f, paint);
    });

    /// <summary>A rectangle with only its lower corners rounded: the footer of a card.</summary>
    public static Sprite RoundedBelow(float radius) => Make($"below{radius}", radius, bleed: 0f, (canvas, shape) =>
    {
        using var paint = Paints.Fill(SKColors.White);
        canvas.DrawRoundRect(shape, radius, radius, paint);
        canvas.DrawRect(shape.Left, shape.Top, shape.Width, shape.Height / 2f, paint);
    });

    /// <summary>The hairline round a panel that makes a flat shape read as glass; give it a gradient that fades down.</summary>
    public static Sprite Edge(float radius) => Make($"edge{radius}", radius, bleed: 0f, (canvas, shape) =>
    {
        shape.Inflate(-EdgeWidth / 2f, -EdgeWidth / 2f);
        canvas.DrawRoundRect(shape, radius, radius, Paints.Stroke(SKColors.White, EdgeWidth));
    });

    /// <summary>A soft shadow that falls a little below its element.</summary>
    public static Sprite Shadow(float radius) => Make($"shadow{radius}", radius, ShadowBleed, (canvas, shape) =>
    {
        shape.Offset(0f, ShadowDrop);
        canvas.DrawRoundRect(shape, radius, radius, Paints.Fill(SKColors.White).Blurred(ShadowBlur / 2f));
    });

    /// <summary>The focus: a white ring clear of the control, with a cyan glow; nothing else looks like it.</summary>
    public static Sprite FocusRing(float radius) => Make($"ring{radius}", radius, RingBleed, (canvas, shape) =>
    {
        shape.Inflate(Measures.FocusGap, Measures.FocusGap);
        float round = radius + Measures.FocusGap;
        canvas.DrawRoundRect(shape, round, round, Paints.Stroke(Palette.Cyan.Skia(), Measures.FocusWidth * 2.4f).Blurred(6f));
        canvas.DrawRoundRect(shape, round, round, Paints.Stroke(SKColors.White, Measures.FocusWidth));
    });

    /// <summary>A round pool of light, for additive glows.</summary>
    public static Sprite Glow => Made.TryGetValue("glow", out var glow) ? glow : Made["glow"] = new Sprite(
        Texture.Painted("kit glow", 128, 128, canvas =>
        {
            SKColor[] fade = [.. new[] { 1f, 0.45f, 0.16f, 0f }.Select(share => Paints.Alpha(SKColors.White, share))];
            canvas.DrawCircle(64f, 64f, 64f, Paints.Radial(64f, 64f, 64f, fade));
        }));

    /// <summary>A picture of nothing, for an element whose states differ by its picture alone and one of them shows none.</summary>
    public static Sprite Clear => Made.TryGetValue("clear", out var clear) ? clear : Made["clear"] = new Sprite(
        new Texture("kit clear", 4, 4, () => Texture.Paint(4, 4, _ => { })) { CanRemake = true, HasMipmaps = false });

    /// <summary>Stripes that lean like the type: the cover of a locked cell.</summary>
    public static Sprite Hatching => Made.TryGetValue("hatching", out var hatching) ? hatching : Made["hatching"] = new Sprite(
        new Texture("kit hatching", 64, 64, () => Texture.Paint(64, 64, PaintHatching)) { CanRemake = true, RepeatsAcross = true, RepeatsDown = true });

    private static void PaintHatching(SKCanvas canvas)
    {
        using var stripe = Paints.Stroke(Paints.Alpha(SKColors.White, 0.05f), 16f);
        for (float x = -64f; x <= 128f; x += 48f)
            canvas.DrawLine(x, 64f, x + 64f, 0f, stripe);
    }

    /// <param name="bleed">Units outside the element's rectangle that the picture covers.</param>
    private static Sprite Make(string key, float radius, float bleed, Action<SKCanvas, SKRect> paint)
    {
        if (Made.TryGetValue(key, out var made))
            return made;

        // The middle is a few units wide, so that a blur at the corners does not reach the part that stretches.
        float inner = 2f * radius + 4f;
        float units = inner + 2f * bleed;
        int texels = (int)MathF.Ceiling(units * Density);
        var texture = Texture.Painted($"kit {key}", texels, texels, canvas =>
        {
            canvas.Scale(texels / units);
            paint(canvas, SKRect.Create(bleed, bleed, inner, inner));
        });
        return Made[key] = new Sprite(texture)
        {
            Density = texels / units,
            Border = new Insets(radius),
            Bleed = new Insets(bleed),
        };
    }
}
