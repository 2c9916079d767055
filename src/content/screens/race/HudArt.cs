namespace ClosePass.Content;

/// <summary>
/// The race display's painted pieces: the speed dial, the nitro button, the checkered flag. Each is
/// painted once, at twice the canvas's density, in the units of the 1920 × 1080 canvas.
/// </summary>
internal static class HudArt
{
    private const float Density = KitSprites.Density;

    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>The dial's face: a dark disc, the ticks and numbers from 0 to 300, and the unit; the arc fills over it.</summary>
    public static Sprite DialFace => Painted("dial face", 330f, 330f, canvas =>
    {
        const float Centre = 165f;
        canvas.DrawCircle(Centre, Centre, 160f, Paints.Fill(Palette.Ink.Skia().WithAlpha(215)));
        canvas.DrawCircle(Centre, Centre, 158f, Paints.Stroke(SKColors.White.WithAlpha(40), 3f));
        var track = new SKRect(27f, 27f, 303f, 303f);
        canvas.DrawArc(track, 135f, 270f, false, Paints.Stroke(SKColors.White.WithAlpha(48), 13f));
        for (int tick = 0; tick <= 30; tick++)
        {
            float angle = (135f + tick * 9f) * Maths.DegreesToRadians;
            var (sin, cos) = MathF.SinCos(angle);
            bool major = tick % 5 == 0;
            float inner = major ? 108f : 116f;
            var colour = tick > 24 ? new SKColor(0xFFFF5060) : SKColors.White.WithAlpha(major ? (byte)220 : (byte)150);
            canvas.DrawLine(Centre + cos * inner, Centre + sin * inner, Centre + cos * 124f, Centre + sin * 124f, Paints.Stroke(colour, major ? 4f : 2f));
            if (major)
                canvas.Caption($"{tick * 10}", Centre + cos * 90f, Centre + sin * 90f + 6f, 17f, SKColors.White.WithAlpha(190));
        }

        canvas.Caption("KM/H", Centre, 218f, 20f, Palette.Cyan.Skia());
    });

    /// <summary>The lit arc of the dial, white for the image's gradient to colour; an image fills it radially.</summary>
    public static Sprite DialArc => Painted("dial arc", 330f, 330f, canvas =>
    {
        var track = new SKRect(27f, 27f, 303f, 303f);
        canvas.DrawArc(track, 135f, 270f, false, Paints.Stroke(SKColors.White.WithAlpha(110), 22f).Blurred(7f));
        canvas.DrawArc(track, 135f, 270f, false, Paints.Stroke(SKColors.White, 13f));
    });

    /// <summary>
    /// The needle, turning about the picture's left middle and drawn only over the outer half of the dial, so that the
    /// speed's numerals at the middle stay clear of it.
    /// </summary>
    public static Sprite Needle => Painted("needle", 88f, 16f, canvas =>
    {
        canvas.Path("M46 3.5L86 8L46 12.5Z", Paints.Fill(0x80FF4FA8).Blurred(2.5f));
        canvas.Path("M47 5L86 8L47 11Z", Paints.Gradient(47f, 0f, 86f, 0f, 0xA0FFFFFF, 0xFFFFFFFF));
    });

    /// <summary>The nitro button's face: a blue disc under a gloss, with the bolt and its name.</summary>
    public static Sprite NitroFace => Painted("nitro face", 255f, 255f, canvas =>
    {
        const float Centre = 127.5f;
        canvas.DrawCircle(Centre, Centre, 100f, Paints.Fill(0xA020C0FF).Blurred(12f));
        canvas.DrawCircle(Centre, Centre, 105f, Paints.Fill(0xD0141034));
        canvas.DrawCircle(Centre, Centre, 80f, Paints.Gradient(0f, 45f, 0f, 210f, 0xFF3ED8FF, 0xFF1C48E0));
        canvas.DrawOval(Centre, 87f, 57f, 34f, Paints.Gradient(0f, 51f, 0f, 123f, 0x80FFFFFF, 0x00FFFFFF));
        canvas.Path(Icons.Bolt, 82f, 62f, 3.9f, Paints.Fill(0x70001060).Blurred(1.5f));
        canvas.Path(Icons.Bolt, 80f, 58f, 3.9f, Paints.Fill(SKColors.White));
        canvas.Caption("NITRO", Centre, 180f, 23f, SKColors.White);
    });

    /// <summary>The nitro button without a charge: the same shape, dimmed, with a video mark for the ad that refills it.</summary>
    public static Sprite NitroEmpty => Painted("nitro empty", 255f, 255f, canvas =>
    {
        const float Centre = 127.5f;
        canvas.DrawCircle(Centre, Centre, 105f, Paints.Fill(0xD0141034));
        canvas.DrawCircle(Centre, Centre, 80f, Paints.Gradient(0f, 45f, 0f, 210f, 0xFF4A4478, 0xFF241E50));
        canvas.Path(Icons.Bolt, 80f, 58f, 3.9f, Paints.Fill(0x90FFFFFF));
        canvas.Path(Icons.Video, 150f, 150f, 2f, Paints.Stroke(Palette.Amber.Skia(), 2.2f));
        canvas.Caption("+2", Centre - 18f, 190f, 23f, Palette.Amber.Skia());
    });

    /// <summary>The ring round the nitro button, white for its gradient; a radial fill drains it.</summary>
    public static Sprite NitroRing => Painted("nitro ring", 255f, 255f, canvas =>
        canvas.DrawCircle(127.5f, 127.5f, 96f, Paints.Stroke(SKColors.White, 10f)));

    /// <summary>The round backing of the smaller buttons.</summary>
    public static Sprite RoundBacking => Painted("round backing", 150f, 150f, canvas =>
    {
        canvas.DrawCircle(75f, 75f, 70f, Paints.Fill(Palette.Ink.Skia().WithAlpha(210)));
        canvas.DrawCircle(75f, 75f, 69f, Paints.Stroke(SKColors.White.WithAlpha(45), 3f));
    });

    /// <summary>The finish flag at the end of the distance bar.</summary>
    public static Sprite Checkers => Painted("checkers", 45f, 36f, canvas =>
    {
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 5; column++)
            {
                var colour = (row + column) % 2 == 0 ? SKColors.White : new SKColor(0xFF30304C);
                canvas.DrawRect(column * 9f, row * 9f, 9f, 9f, Paints.Fill(colour));
            }
        }
    });

    /// <summary>The player's marker on the bar: a white disc with an orange arrow.</summary>
    public static Sprite PlayerMarker => Painted("player marker", 36f, 36f, canvas =>
    {
        canvas.DrawCircle(18f, 18f, 17f, Paints.Fill(SKColors.White));
        canvas.Path("M-4.5 -9L7.5 0L-4.5 9Z", 19f, 18f, 1f, Paints.Fill(0xFFFF7A2C));
    });

    /// <summary>A rival's or a pursuer's marker: a round dot, white for the image to tint.</summary>
    public static Sprite RivalMarker => Painted("rival marker", 30f, 30f, canvas =>
        canvas.DrawCircle(15f, 15f, 13f, Paints.Fill(SKColors.White)));

    /// <summary>The pursuer's marker of a police mission: a dot with a siren bar.</summary>
    public static Sprite PoliceMarker => Painted("police marker", 30f, 30f, canvas =>
    {
        canvas.DrawCircle(15f, 15f, 13f, Paints.Fill(0xFF1C48E0));
        canvas.DrawRoundRect(6f, 9f, 8f, 6f, 2f, 2f, Paints.Fill(0xFFFF3050));
        canvas.DrawRoundRect(16f, 9f, 8f, 6f, 2f, 2f, Paints.Fill(0xFF3EDCFF));
    });

    /// <summary>The checkpoint's tick on the bar.</summary>
    public static Sprite CheckpointMark => Painted("checkpoint", 12f, 40f, canvas =>
        canvas.DrawRoundRect(2f, 0f, 8f, 40f, 4f, 4f, Paints.Fill(Palette.Amber.Skia())));

    /// <summary>The ribbon under a banner's title.</summary>
    public static Sprite Ribbon => Painted("ribbon", 600f, 96f, canvas =>
        canvas.Path("M40 0H600L560 96H0Z", Paints.Fill(SKColors.White)));

    private static Sprite Painted(string name, float width, float height, Action<SKCanvas> paint)
    {
        if (Made.TryGetValue(name, out var made))
            return made;

        int texelsWide = (int)MathF.Ceiling(width * Density);
        int texelsHigh = (int)MathF.Ceiling(height * Density);
        var texture = Texture.Painted("hud " + name, texelsWide, texelsHigh, canvas =>
        {
            canvas.Scale(Density);
            paint(canvas);
        });
        return Made[name] = new Sprite(texture) { Density = Density };
    }

    private static void Caption(this SKCanvas canvas, string text, float x, float y, float size, SKColor colour)
    {
        using var font = Inter.Font(size, slanted: true);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, Paints.Fill(colour));
    }
}
