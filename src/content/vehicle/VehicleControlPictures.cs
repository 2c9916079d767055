/*
 * Paints the sprites that VehicleControls puts on its buttons, wheel and stick. Each public method
 * passes a name, a pixel size and a paint callback to Picture, which wraps the painted texture in
 * a sprite. Buttons come in a released and a pressed version of the same size, so one can replace
 * the other without moving anything. All coordinates are pixels of the picture itself, with y
 * growing downward.
 */
namespace ClosePass.Content;

/// <summary>The pictures of the on-screen driving controls: frosted glass with a bright rim, as the race display is.</summary>
internal static class VehicleControlPictures
{
    private static readonly SKColor Glass = new(12, 18, 40, 150);
    private static readonly SKColor Pressed = new(40, 70, 140, 200);
    private static readonly SKColor Rim = new(120, 200, 255, 220);
    private static readonly SKColor Mark = new(235, 245, 255, 240);

    public static Sprite Arrow(bool right, bool pressed) =>
        Picture($"steer {(right ? "right" : "left")}{(pressed ? " pressed" : "")}", 200, 200, canvas =>
        {
            RoundPad(canvas, 200f, 200f, pressed);
            // The side mirrors the chevron about x = 100. For right the tip is at 130 and the
            // tails at 74; for left the tip is at 70 and the tails at 126.
            float side = right ? 1f : -1f;
            var chevron = Paints.Stroke(Mark, 18f);
            canvas.DrawLine(100f - 26f * side, 52f, 100f + 30f * side, 100f, chevron);
            canvas.DrawLine(100f + 30f * side, 100f, 100f - 26f * side, 148f, chevron);
        });

    public static Sprite Pedal(string word, SKColor accent, bool pressed) =>
        Picture($"pedal {word}{(pressed ? " pressed" : "")}", 180, 240, canvas =>
        {
            RoundPad(canvas, 180f, 240f, pressed);
            for (int ridge = 0; ridge < 4; ridge++)
            {
                // The four ridges start at 62, 92, 122 and 152, and the last ends at 164, which
                // leaves room for the word below.
                float y = 62f + ridge * 30f;
                canvas.DrawRoundRect(new SKRect(44f, y, 136f, y + 12f), 6f, 6f, Paints.Fill(Paints.Alpha(accent, 0.85f)));
            }

            canvas.Text(word, 90f, 205f, 28f, Paints.Fill(Mark));
        });

    public static Sprite Wheel() => Picture("steering wheel", 360, 360, canvas =>
    {
        var rim = Paints.Stroke(Rim, 26f);
        canvas.DrawCircle(180f, 180f, 150f, Paints.Fill(Paints.Alpha(Glass, 0.5f)));
        canvas.DrawCircle(180f, 180f, 150f, rim);
        canvas.DrawCircle(180f, 180f, 40f, Paints.Fill(Mark));
        foreach (float angle in new[] { 90f, 210f, 330f })
        {
            // As y grows downward, 90 degrees points straight down, and 210 and 330 point to the
            // upper left and upper right. The spokes are 140 long, so they end inside the rim,
            // whose stroke covers 137 to 163.
            float radians = angle * MathF.PI / 180f;
            canvas.DrawLine(180f, 180f, 180f + 140f * MathF.Cos(radians), 180f + 140f * MathF.Sin(radians),
                Paints.Stroke(Mark, 18f));
        }

        // The top mark shows how far the wheel is turned.
        canvas.DrawRoundRect(new SKRect(170f, 18f, 190f, 58f), 8f, 8f, Paints.Fill(new SKColor(255, 90, 120)));
    });

    public static Sprite StickBase() => Picture("joystick base", 300, 300, canvas =>
    {
        canvas.DrawCircle(150f, 150f, 140f, Paints.Fill(Glass));
        canvas.DrawCircle(150f, 150f, 140f, Paints.Stroke(Rim, 6f));
        canvas.DrawCircle(150f, 150f, 60f, Paints.Stroke(Paints.Alpha(Rim, 0.4f), 4f));
    });

    public static Sprite StickHandle() => Picture("joystick handle", 130, 130, canvas =>
    {
        // The gradient's centre lies up and left of the disc's centre at 65, 65, which makes the
        // handle look like a lit ball.
        canvas.DrawCircle(65f, 65f, 58f, Paints.Radial(55f, 50f, 70f, new SKColor(160, 220, 255), new SKColor(40, 110, 220)));
        canvas.DrawCircle(65f, 65f, 58f, Paints.Stroke(Mark, 4f));
    });

    private static void RoundPad(SKCanvas canvas, float width, float height, bool pressed)
    {
        // The inset of 6 keeps the rim whole: half of its 5 pixel stroke falls outside the area,
        // and would be cut off at the picture's edge.
        var area = new SKRect(6f, 6f, width - 6f, height - 6f);
        canvas.DrawRoundRect(area, 36f, 36f, Paints.Fill(pressed ? Pressed : Glass));
        canvas.DrawRoundRect(area, 36f, 36f, Paints.Stroke(pressed ? Mark : Rim, 5f));
    }

    private static Sprite Picture(string name, int width, int height, Action<SKCanvas> paint) =>
        new(Texture.Painted(name, width, height, paint));
}
