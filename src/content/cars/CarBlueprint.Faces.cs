/*
 * Draws the nose and tail of a car as layered vector shapes and tells where the lamps of each face
 * lie. CarBlueprint.Paint calls Front and Rear through its View helper, which sets up a canvas
 * where y points up from the top of that end, so a negative y lies below it. FrontLamps and
 * RearLamps are tables of the same positions, but count downwards with positive numbers. Nothing
 * ties a table to its drawing, so a lamp moved in one has to be moved in the other as well.
 */
using static ClosePass.Content.Paints;

namespace ClosePass.Content;

/// <summary>Where a lamp sits on a face of the blueprint: across in hundredths of the half width, down in centimetres.</summary>
internal readonly record struct LampSpot(float Across, float Down, float Width = 12f, float Height = 5f);

/// <summary>The lamps of one face, by their part.</summary>
internal sealed record FaceLamps(LampSpot Main, LampSpot Indicator, LampSpot? Brake = null, LampSpot? Reverse = null);

// The nose and the tail. Height zero is the top of that end, so one face fits any body.
internal static partial class CarBlueprint
{
    /// <summary>
    /// A spot marks about the middle of what Front draws: Retro's main lamp, 66 across and 4 down,
    /// is the circle at (66, -4), and Muscle's 64 falls between its circles at 73 and 54. A nose
    /// leaves Brake and Reverse null. City has no arm of its own and takes the last one, as a new
    /// face would.
    /// </summary>
    public static FaceLamps FrontLamps(FrontFace face) => face switch
    {
        FrontFace.Wedge => new(new(70f, 2f, 16f, 4f), new(82f, 8f, 5f, 3f)),
        FrontFace.Muscle => new(new(64f, 20f, 12f, 9f), new(40f, 44f, 8f, 3f)),
        FrontFace.Retro => new(new(66f, 4f, 10f, 10f), new(40f, 22f, 4f, 4f)),
        FrontFace.Truck => new(new(70f, 19f, 16f, 10f), new(84f, 26f, 5f, 4f)),
        FrontFace.Luxury => new(new(70f, 8f, 16f, 5f), new(84f, 4f, 5f, 3f)),
        FrontFace.Hyper => new(new(64f, 2f, 26f, 3f), new(86f, 4f, 4f, 3f)),
        _ => new(new(68f, 11f, 16f, 7f), new(84f, 6f, 5f, 3f)),
    };

    /// <summary>
    /// Down matches the numbers in Rear, which are counted from 7 cm below the top: the white
    /// stroke of Towers from -24 to -34 is the reverse lamp at 29. Brake often repeats Main, but in
    /// RoundPairs it is the outer lamp at 72, while Main at 61 spans both. LightBar takes the last
    /// arm.
    /// </summary>
    public static FaceLamps RearLamps(RearFace face) => face switch
    {
        RearFace.TwinBars => new(new(60f, 16f, 22f, 8f), new(82f, 16f, 5f, 4f), new(60f, 16f, 22f, 8f), new(30f, 38f, 8f, 4f)),
        RearFace.RoundPairs => new(new(61f, 16f, 30f, 9f), new(50f, 16f, 6f, 6f), new(72f, 16f, 8f, 8f), new(30f, 36f, 8f, 4f)),
        RearFace.Towers => new(new(83f, 10f, 5f, 20f), new(83f, 40f, 4f, 6f), new(83f, 10f, 5f, 20f), new(83f, 29f, 4f, 8f)),
        RearFace.Hatch => new(new(72f, 14f, 22f, 6f), new(80f, 24f, 6f, 4f), new(72f, 14f, 22f, 6f), new(40f, 34f, 8f, 4f)),
        RearFace.Blades => new(new(50f, 9f, 70f, 3f), new(84f, 5f, 5f, 3f), new(50f, 9f, 70f, 3f), new(20f, 30f, 8f, 4f)),
        _ => new(new(45f, 14f, 80f, 5f), new(82f, 18f, 5f, 3f), new(60f, 14f, 40f, 5f), new(20f, 32f, 8f, 4f)),
    };

    /// <summary>
    /// Shapes are painted back to front: intakes, then the black housing where a face has one, then
    /// the light, so another order would bury the lamps. Outlines that begin at -4 start beyond the
    /// middle of the car at 0, which keeps their edge strokes off the half being drawn.
    /// </summary>
    private static void Front(SKCanvas canvas, CarDesign design)
    {
        switch (design.Front)
        {
            case FrontFace.Wedge:
                Intake(canvas, "M-4 -13H30Q35 -13 38 -18L48 -36H-4Z", Slat, isMesh: true);
                Intake(canvas, "M50 -15L84 -9L86 -34H62Z", Slat);
                canvas.Path("M40 -4L76 -1Q87 2 87 16L62 9Z", Fill(Black));
                // The halo is the same curve as the lamp, but wider, partly transparent and
                // blurred. It has to come first, so that the crisp stroke lies on top of it.
                canvas.Path("M47 -2L75 1Q83 3.5 84 12", Stroke(new SKColor(0x9040C8FF), 4f).Blurred(1.2f));
                canvas.Path("M47 -2L75 1Q83 3.5 84 12", Stroke(Lamp, 1.9f));
                canvas.Path("M61 3.6L66 4.3L67 7.6L63 6.6ZM70 5L75 5.8L76.5 10L71.5 8.7Z", Fill(Lamp));
                break;
            case FrontFace.Hyper:
                Intake(canvas, "M-4 -10H24L34 -30H-4Z", Slat, isMesh: true);
                Intake(canvas, "M40 -12L86 -6L88 -36L52 -32Z", Slat);
                canvas.Path("M30 -1L88 2L86 6L36 3Z", Fill(Black));
                canvas.Path("M34 1L86 3.5", Stroke(new SKColor(0x9040C8FF), 3.4f).Blurred(1f));
                canvas.Path("M34 1L86 3.5", Stroke(Lamp, 1.6f));
                canvas.Path("M-4 -44H60", Stroke(Slat, 2f));
                break;
            case FrontFace.Muscle:
                Intake(canvas, "M-4 -8H86V-32H-4Z", Slat, isMesh: true);
                Intake(canvas, "M-4 -55H55L60 -63H-4Z", Slat);
                RoundLamp(canvas, 73f, -20f, 7f, new SKColor(0xFFFFF4D8));
                RoundLamp(canvas, 54f, -20f, 6f, new SKColor(0xFFFFF4D8));
                break;
            case FrontFace.Retro:
                Intake(canvas, "M-4 -6H20Q38 -8 38 -24H-4Z", Steel);
                RoundLamp(canvas, 66f, -4f, 10f, new SKColor(0xFFFFF4D8));
                canvas.DrawCircle(40f, -22f, 3.2f, Fill(Amber));
                break;
            case FrontFace.Truck:
                Intake(canvas, "M-4 -9H50L46 -44H-4Z", Steel);
                Intake(canvas, "M-4 -58H80V-80H-4Z", Slat);
                canvas.Path("M53 -8H88V-30H52Z", Fill(Black));
                canvas.Path("M58 -12H84V-26H58", Stroke(Lamp, 3.5f));
                canvas.DrawCircle(68f, -19f, 3.5f, Fill(Lamp));
                break;
            case FrontFace.Luxury:
                Intake(canvas, "M-4 -4H36Q40 -4 40 -10V-40Q40 -44 36 -44H-4Z", Steel);
                // Intake strokes its own edge in black, so this bright frame must follow it. The
                // path is left open, without the closing Z, so that no line runs down the side at
                // -4.
                canvas.Path("M-4 -4H36Q40 -4 40 -10V-40Q40 -44 36 -44H-4", Stroke(new SKColor(0xFFD4D9E6), 2.2f));
                Intake(canvas, "M10 -52H70L76 -62H10Z", Slat, isMesh: true);
                canvas.Path("M46 -3L88 1L87 -12L48 -14Z", Fill(Black));
                canvas.Path("M50 -6L85 -2.5", Stroke(Lamp, 2.2f));
                canvas.DrawCircle(60f, -9f, 2.6f, Fill(Lamp));
                canvas.DrawCircle(72f, -7.5f, 2.6f, Fill(Lamp));
                break;
            default:
                Intake(canvas, "M-4 -8H40L34 -21H-4Z", Steel);
                Intake(canvas, "M-4 -33H44L54 -49H-4Z", Slat, isMesh: true);
                Intake(canvas, "M64 -34H83V-47H70Z", Slat);
                canvas.Path("M43 -7L88 -1L86 -15L48 -20Z", Fill(Black));
                canvas.Path("M49 -9L84 -4.5L83 -12L52 -16Z", Fill(Lamp));
                break;
        }
    }

    /// <summary>
    /// The lamp panel depends on the face; the bumper and the recess for the plate are common to
    /// all faces. The shifts of the canvas add up and are not undone here, because View restores
    /// the canvas after the call.
    /// </summary>
    private static void Rear(SKCanvas canvas, CarDesign design)
    {
        // With y pointing up, -7 lowers the origin: a lamp at -16 ends up 23 cm below the top of
        // the tail.
        canvas.Translate(0f, -7f);
        switch (design.Rear)
        {
            case RearFace.TwinBars:
                canvas.Path("M34 -8H86L84 -24H36Z", Fill(Black));
                canvas.Path("M40 -13H80M40 -19H80", Stroke(TailRed, 2.6f));
                canvas.Path("M-4 -12H30", Stroke(new SKColor(0xFF26252E), 6f));
                break;
            case RearFace.RoundPairs:
                canvas.Path("M-4 -6H86V-26H-4Z", Fill(Black));
                RoundLamp(canvas, 72f, -16f, 7.5f, TailRed);
                RoundLamp(canvas, 50f, -16f, 6.5f, TailRed);
                canvas.DrawCircle(72f, -16f, 3f, Fill(TailCore));
                break;
            case RearFace.Towers:
                canvas.Path("M78 2H88V-46H78Z", Fill(Black));
                canvas.Path("M83 -1V-20", Stroke(TailRed, 4.2f));
                canvas.Path("M83 -24V-34", Stroke(new SKColor(0xFFE8E8F0), 3.6f));
                canvas.Path("M83 -36V-43", Stroke(Amber, 3.6f));
                canvas.Path("M-4 -14H60", Stroke(new SKColor(0xFF26252E), 5f));
                break;
            case RearFace.Hatch:
                canvas.Path("M56 -10H88L86 -30L72 -32L70 -18H56Z", Fill(Black));
                canvas.Path("M60 -14H84L82.5 -27L75 -28", Stroke(TailRed, 3f));
                canvas.Path("M64 -14H80", Stroke(TailCore, 1.2f));
                break;
            case RearFace.Blades:
                canvas.Path("M-4 -6H86L84 -14L-4 -12Z", Fill(Black));
                canvas.Path("M-4 -9H84", Stroke(TailRed, 1.6f));
                canvas.Path("M30 -3L86 -8M34 -15L86 -13", Stroke(TailRed, 2.4f));
                canvas.Path("M40 -9L82 -9", Stroke(TailCore, 1.1f));
                break;
            default:
                canvas.Path("M-4 -9H86L84 -23L-4 -24Z", Fill(Black));
                canvas.Path("M-4 -14H40M48 -20L80 -19", Stroke(TailRed, 2.2f));
                canvas.Path("M38 -14L81 -13", Stroke(TailRed, 4.6f));
                // Thinner and shorter than the red stroke beneath it, 1.5 against 4.6, so that red
                // remains around a hot middle.
                canvas.Path("M43 -14L78 -13", Stroke(TailCore, 1.5f));
                break;
        }

        // Moves back up by 5, so what follows is measured from 2 cm below the top: a bumper that
        // starts at -52 lies 54 cm down.
        canvas.Translate(0f, 5f);
        // The lower bumper: a dark band under the plate, taller on cars with a diffuser.
        string bumper = design.Has(BodyExtras.Diffuser) ? "M-4 -44H50L74 -64V-90H-4ZM68 -45L86 -40V-56Z" : "M-4 -52H56L76 -66V-90H-4Z";
        canvas.Path(bumper, Fill(new SKColor(0xFF121119)));
        // The fins have to follow the bumper, whose fill would cover them. They start on the
        // middle line and stand 13 hundredths of the half width apart.
        if (design.Has(BodyExtras.Diffuser))
            canvas.Path("M0 -60V-80M13 -60V-80M26 -60V-80M39 -60V-78", Stroke(Slat, 1.8f));

        // The plate itself is a part of its own; this is its recess.
        canvas.DrawRoundRect(-4f, -48f, 26f, 15f, 1.5f, 1.5f, Fill(new SKColor(0xFF1E1D26)));
    }
}
