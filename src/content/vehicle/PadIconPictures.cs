/*
 * Draws the button icons for two styles of gamepad as square sprites. Letters and Shapes each take
 * the set that Common builds and replace its four face buttons with their own. Every icon passes
 * through one helper per outline (face, shoulder, trigger, cross, stick, small button), which
 * paints from back to front and ends in Picture, where the texture is made. Each call builds a new
 * set of sprites.
 */
namespace ClosePass.Content;

/// <summary>
/// Pictures of gamepad controls for the controls tab: a letters pad (A B X Y) and a shapes pad (cross, circle,
/// square, triangle), drawn as light marks on dark buttons so they read on the settings panel.
/// </summary>
internal static class PadIconPictures
{
    /// <summary>
    /// Most coordinates below are plain numbers on this 96-unit square, with y growing downwards.
    /// Changing the size alone would move what hangs on Middle and leave the rest behind.
    /// </summary>
    private const int Size = 96;
    private const float Middle = Size / 2f;

    private static readonly SKColor Body = new(26, 22, 58);
    private static readonly SKColor Edge = new(205, 200, 255, 200);
    private static readonly SKColor Mark = new(245, 245, 255);
    private static readonly SKColor Lit = new(62, 220, 255);

    /// <summary>
    /// Common leaves the four face buttons unset, so a pad style has to fill them in here.
    /// </summary>
    public static Druvo_GamepadIcons.GamepadIcons Letters() => Common("letters", shoulder: "LB", trigger: "LT") with
    {
        buttonSouth = Face("letters south", canvas => Letter(canvas, "A", new SKColor(92, 210, 96))),
        buttonEast = Face("letters east", canvas => Letter(canvas, "B", new SKColor(236, 80, 64))),
        buttonWest = Face("letters west", canvas => Letter(canvas, "X", new SKColor(70, 140, 240))),
        buttonNorth = Face("letters north", canvas => Letter(canvas, "Y", new SKColor(244, 204, 56))),
    };

    public static Druvo_GamepadIcons.GamepadIcons Shapes() => Common("shapes", shoulder: "L1", trigger: "L2") with
    {
        buttonSouth = Face("shapes south", canvas =>
        {
            // The strokes run from 33 to 63, 15 units either side of the middle at 48, close to
            // the circle's radius of 16.
            var stroke = Paints.Stroke(new SKColor(130, 180, 240), 7f);
            canvas.DrawLine(33f, 33f, 63f, 63f, stroke);
            canvas.DrawLine(63f, 33f, 33f, 63f, stroke);
        }),
        buttonEast = Face("shapes east", canvas => canvas.DrawCircle(Middle, Middle, 16f, Paints.Stroke(new SKColor(255, 104, 104), 7f))),
        buttonWest = Face("shapes west", canvas => canvas.DrawRect(new SKRect(33f, 33f, 63f, 63f), Paints.Stroke(new SKColor(224, 140, 206), 7f))),
        buttonNorth = Face("shapes north", canvas =>
        {
            canvas.Path("M48 30 L66 62 L30 62 Z", Paints.Stroke(new SKColor(64, 226, 160), 7f));
        }),
    };

    /// <summary>What both pads share: shoulders, triggers, the cross pad, the sticks and the two small buttons.</summary>
    private static Druvo_GamepadIcons.GamepadIcons Common(string style, string shoulder, string trigger)
    {
        // Swaps every capital L, so LB gives RB and L2 gives R2. A word with another capital L in
        // it would be spoilt.
        string Right(string left) => left.Replace('L', 'R');
        return new Druvo_GamepadIcons.GamepadIcons
        {
            leftShoulder = Shoulder($"{style} left shoulder", shoulder),
            rightShoulder = Shoulder($"{style} right shoulder", Right(shoulder)),
            leftTrigger = Trigger($"{style} left trigger", trigger),
            rightTrigger = Trigger($"{style} right trigger", Right(trigger)),
            dpad = Cross($"{style} dpad", lit: null),
            dpadUp = Cross($"{style} dpad up", lit: 0),
            dpadRight = Cross($"{style} dpad right", lit: 1),
            dpadDown = Cross($"{style} dpad down", lit: 2),
            dpadLeft = Cross($"{style} dpad left", lit: 3),
            leftStick = Stick($"{style} left stick", "L", pressed: false),
            rightStick = Stick($"{style} right stick", "R", pressed: false),
            leftStickPress = Stick($"{style} left stick press", "L3", pressed: true),
            rightStickPress = Stick($"{style} right stick press", "R3", pressed: true),
            startButton = Small($"{style} start", lines: 3),
            selectButton = Small($"{style} select", lines: 2),
        };
    }

    /// <summary>
    /// The mark is drawn last so that the disc doesn't cover it. The rim reaches 45 + 2 = 47 units
    /// from the middle, just inside the picture's edge at 48.
    /// </summary>
    private static Sprite Face(string name, Action<SKCanvas> mark) => Picture(name, canvas =>
    {
        canvas.DrawCircle(Middle, Middle, 45f, Paints.Fill(Body));
        canvas.DrawCircle(Middle, Middle, 45f, Paints.Stroke(Edge, 4f));
        mark(canvas);
    });

    private static void Letter(SKCanvas canvas, string letter, SKColor color)
    {
        // This ring covers radii 38 to 42 and the rim 43 to 47, which leaves a thin dark line
        // between them.
        canvas.DrawCircle(Middle, Middle, 40f, Paints.Stroke(Paints.Alpha(color, 0.6f), 4f));
        canvas.Text(letter, Middle, Middle, 50f, Paints.Fill(color));
    }

    private static Sprite Shoulder(string name, string word) => Picture(name, canvas =>
    {
        var area = new SKRect(4f, 18f, 92f, 78f);
        canvas.DrawRoundRect(area, 22f, 22f, Paints.Fill(Body));
        canvas.DrawRoundRect(area, 22f, 22f, Paints.Stroke(Edge, 4f));
        canvas.Text(word, Middle, Middle + 1f, 34f, Paints.Fill(Mark));
    });

    private static Sprite Trigger(string name, string word) => Picture(name, canvas =>
    {
        // One outline serves both fill and rim, so the two can't drift apart: a flat foot at 88
        // and a rounded top at 8.
        const string shape = "M22 88 L22 30 Q22 8 48 8 Q74 8 74 30 L74 88 Z";
        canvas.Path(shape, Paints.Fill(Body));
        canvas.Path(shape, Paints.Stroke(Edge, 4f));
        canvas.Text(word, Middle, 54f, 32f, Paints.Fill(Mark));
    });

    /// <summary>The cross pad, with one arm lit: up, right, down, left by 0 to 3.</summary>
    private static Sprite Cross(string name, int? lit) => Picture(name, canvas =>
    {
        // The order must match the lit numbers, as they index this array; a number outside 0 to 3
        // throws. Each arm runs 6 units into the centre square: the upper one ends at 40, past the
        // corner at 34.
        SKRect[] arms =
        [
            new(34f, 8f, 62f, 40f), new(56f, 34f, 88f, 62f), new(34f, 56f, 62f, 88f), new(8f, 34f, 40f, 62f),
        ];
        const string outline = "M34 8 H62 V34 H88 V62 H62 V88 H34 V62 H8 V34 H34 Z";
        canvas.Path(outline, Paints.Fill(Body));
        // Tests for null rather than zero, because 0 is the upper arm.
        if (lit is int arm)
            canvas.DrawRect(arms[arm], Paints.Fill(Lit));

        // The rim comes after the lit arm, whose square edges would otherwise cover the inner half
        // of the line.
        canvas.Path(outline, Paints.Stroke(Edge, 4f));
    });

    private static Sprite Stick(string name, string word, bool pressed) => Picture(name, canvas =>
    {
        canvas.DrawCircle(Middle, Middle, 45f, Paints.Fill(Body));
        canvas.DrawCircle(Middle, Middle, 45f, Paints.Stroke(Edge, 4f));
        canvas.DrawCircle(Middle, Middle, 32f, Paints.Stroke(Paints.Alpha(Edge, 0.5f), 3f));
        // A pressed stick's word moves up to 41 to make room for the bar, which covers 69 to 75
        // and stays inside the inner ring.
        canvas.Text(word, Middle, pressed ? Middle - 7f : Middle, 32f, Paints.Fill(Mark));
        if (pressed)
            canvas.DrawLine(34f, 72f, 62f, 72f, Paints.Stroke(Lit, 6f));
    });

    private static Sprite Small(string name, int lines) => Picture(name, canvas =>
    {
        var area = new SKRect(8f, 22f, 88f, 74f);
        canvas.DrawRoundRect(area, 18f, 18f, Paints.Fill(Body));
        canvas.DrawRoundRect(area, 18f, 18f, Paints.Stroke(Edge, 4f));
        for (int line = 0; line < lines; line++)
        {
            // Centres the lines on the middle, 7 units apart: three fall at 41, 48 and 55, two at
            // 44.5 and 51.5. Dividing by 2f keeps the half; whole-number division would put two
            // lines at 48 and 55.
            float y = Middle + (line - (lines - 1) / 2f) * 7f;
            canvas.DrawLine(38f, y, 58f, y, Paints.Stroke(Mark, 3.5f));
        }
    });

    private static Sprite Picture(string name, Action<SKCanvas> paint) => new(Texture.Painted($"pad icon {name}", Size, Size, paint));
}
