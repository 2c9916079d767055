/*
 * Paints one texture for a car design: a sheet of 600 by 500 cm (1536 and 1280 texels at 2.56 to
 * the centimetre) that holds four views. Paint runs Side, Top, Front and Rear through View, which
 * gives each its own origin and scale and restores the canvas afterwards. Positions come from the
 * CarStyle that CarBody also sculpts from, so seams, arches and load bed follow the shell. Front
 * and Rear build their faces with Intake and RoundLamp.
 */
using static ClosePass.Content.Paints;
using static ClosePass.Content.Shaping;

namespace ClosePass.Content;

/// <summary>
/// Lamps, grilles and panel lines are drawn as flat side, top, front and rear views, in centimetres for half a car,
/// and projected onto the shell by the paint shader. Colours near full brightness glow.
/// </summary>
internal static partial class CarBlueprint
{
    private const float TexelsPerCentimetre = 2.56f;

    private static readonly SKColor Black = new(0xFF09090F);
    private static readonly SKColor Slat = new(0xFF3A3B4C);
    private static readonly SKColor Steel = new(0xFFAAB0C4);
    private static readonly SKColor Lamp = new(0xFFEAF8FF);
    private static readonly SKColor Seam = new(0xC00C0410);
    private static readonly SKColor TailRed = new(0xFFFF2418);
    private static readonly SKColor TailCore = new(0xFFFFA080);
    private static readonly SKColor DarkRed = new(0xFF5A0A10);
    private static readonly SKColor Amber = new(0xFFFFB020);

    public static Texture Paint(CarDesign design) =>
        Texture.Painted($"{design.Name} blueprint", 1536, 1280, canvas =>
        {
            var style = design.Style;
            // The canvas applies the last transform first: the view's scale, then the shift in
            // centimetres, then the texels. With a HalfWidth of 1.05 and a Deck[0] of 0.45, the
            // point (100, -20) in Front lands 115 cm across and 475 cm down, at texel (294.4,
            // 1216).
            void View(float x, float y, float scaleX, float scaleY, Action<SKCanvas, CarDesign> draw)
            {
                canvas.Save();
                canvas.Scale(TexelsPerCentimetre);
                canvas.Translate(x, y);
                canvas.Scale(scaleX, scaleY);
                draw(canvas, design);
                canvas.Restore();
            }

            View(300f, 220f, 1f, -1f, Side);
            View(300f, 235f, 1f, 1f, Top);
            // The ground is at 500 for both ends, the lower edge of the sheet. Subtracting the
            // deck height of that end puts y = 0 on its top.
            View(10f, 500f - style.Deck[0] * 100f, style.HalfWidth, -1f, Front);
            View(200f, 500f - style.Deck[^1] * 100f, style.HalfWidth, -1f, Rear);
        });

    /// <summary>A colour for the body's own decoration, kept below the brightness at which the shader makes it glow.</summary>
    private static SKColor Decor(uint rgb, float darken = 0.85f)
    {
        // Accents carry no alpha, so it is added here. The casts cut off fractions: 0xF2F2F4 at
        // 0.85 turns 242 into 205. Keep the factor at 1 or below, as a byte holds no more than
        // 255.
        var color = new SKColor(0xFF000000 | rgb);
        return new SKColor((byte)(color.Red * darken), (byte)(color.Green * darken), (byte)(color.Blue * darken));
    }

    private static void Side(SKCanvas canvas, CarDesign design)
    {
        var style = design.Style;
        float floor = style.Floor * 100f;
        float waist = style.DeckAt(0f) * 100f;
        float arch = style.ArchRadius * 100f;
        float axle = style.Axle * 100f;
        // A hatch has rear doors only above 4 m, so one of 3.6 m gets a single long door.
        bool hasFourDoors = style.Family is CarFamily.Sedan or CarFamily.Suv || (style.Family == CarFamily.Hatch && style.Length > 4f);
        float hinge = -axle + arch + 14f;
        float latch = hasFourDoors ? 24f : style.Family == CarFamily.Supercar ? 42f : 52f;
        if (design.Has(BodyExtras.TwoTone))
            canvas.DrawRect(-300f, floor, 600f, (waist - floor) * 0.42f, Fill(Decor(design.Accent)));

        if (design.Has(BodyExtras.Stripes))
            canvas.DrawRect(-300f, waist - 12f, 600f, 4f, Fill(Decor(design.Accent)));

        canvas.Path($"M{hinge + 8} {waist + 2}Q{hinge - 6} {waist - 22} {hinge + 3} {floor + 12}H{latch - 14}Q{latch + 4} {floor + 22} {latch} {waist + 4}", Stroke(Seam, 1.1f));
        canvas.DrawRoundRect(latch - 26f, waist - 15f, 17f, 3f, 1.5f, 1.5f, Fill(Black));
        // The 10 is the lower corner of the front door, latch - 14 with the latch at 24, so the
        // two seams meet there. Change both together.
        if (hasFourDoors)
            canvas.Path($"M10 {floor + 12}H{axle - arch - 12}Q{axle - arch} {waist - 18} {axle - 14} {waist}", Stroke(Seam, 1.1f));

        if (style.Family != CarFamily.Pickup)
            canvas.DrawLine(latch, waist + 9f, latch + 4f, style.Cabin.Height * 100f - 14f, Stroke(Black, 6f));

        canvas.DrawRect(-axle, 0f, axle * 2f, floor + 8f, Fill(Black));
        if (design.Has(BodyExtras.SideVents))
        {
            canvas.Path("M50 66L92 72Q84 48 70 30L48 27Q66 44 50 66Z", Fill(Black));
            canvas.Path("M62 59L84 62M63 49L79 51M60 39L72 40", Stroke(Slat, 1.4f));
        }

        // Side markers: amber ahead, red behind, as small lenses at bumper height.
        canvas.DrawRoundRect(-style.Length * 50f + 14f, floor + 22f, 7f, 2.5f, 1f, 1f, Fill(Decor(0xFF9010, 0.8f)));
        // Length * 50 is half the length in centimetres. The 21 is the front marker's gap of 14
        // plus the lens's own 7, so both lenses sit equally far from their ends.
        canvas.DrawRoundRect(style.Length * 50f - 21f, floor + 24f, 7f, 2.5f, 1f, 1f, Fill(DarkRed));

        // A painted disc hides the meshing steps around each arch; off-roaders get a wide one as cladding.
        float lip = style.IsOffRoader || design.Has(BodyExtras.FenderFlares) ? 8f : 1f;
        // Comes last, to cover the ends of the black sill, which run as far as the axles.
        foreach (int end in Sides)
            canvas.DrawCircle(end * axle, style.WheelRadius * 100f, arch + lip, Fill(new SKColor(0xFF14131B)));
    }

    private static void Top(SKCanvas canvas, CarDesign design)
    {
        var style = design.Style;
        float nose = style.Nose * 100f;
        float cowl = style.Cabin.Cowl * 100f;
        canvas.Path($"M{nose + 22} -2Q{nose + 23} 26 {nose + 34} 42L{cowl + 12} 62", Stroke(Seam, 1.1f));
        if (design.Has(BodyExtras.Stripes))
        {
            canvas.DrawRect(-300f, 7f, 600f, 20f, Fill(Decor(design.Accent)));
            canvas.DrawRect(-300f, 30f, 600f, 3f, Fill(Decor(design.Accent)));
        }

        if (style.Family == CarFamily.Pickup)
        {
            float bedStart = style.Cabin.End * 100f + 12f;
            // The floor ends 10 cm short of the tail, exactly where CarBody ends the hollow that
            // it cuts for the bed.
            canvas.DrawRect(bedStart, -4f, style.Tail * 100f - bedStart - 10f, 82f, Fill(new SKColor(0xFF1A1A22)));
            for (float rib = bedStart + 8f; rib < style.Tail * 100f - 14f; rib += 12f)
                canvas.DrawLine(rib, -4f, rib, 78f, Stroke(new SKColor(0xFF2A2A34), 3f));
        }

        if (design.Has(BodyExtras.Louvres) || style.Family == CarFamily.Supercar)
        {
            canvas.Path("M-50 -4V50H85V-4Z", Fill(new SKColor(0xFF100F1C)));
            canvas.Path("M-184 13L-178 30L-150 38L-158 17Z", Fill(Black));
            canvas.Path("M-176 16L-171 30M-167 18L-161 33", Stroke(Slat, 1.5f));
        }

        if (design.Has(BodyExtras.Louvres))
        {
            // Seven slots, at 90, 99 and so on to 144, behind the dark panel that ends at 85.
            for (float slot = 90f; slot < 150f; slot += 9f)
                canvas.DrawRoundRect(slot, 4f, 5f, 44f, 2f, 2f, Fill(Black));
        }
    }

    /// <summary>Depth is faked with a lit lower lip and slats that fade into the dark towards the top.</summary>
    private static void Intake(SKCanvas canvas, string outline, SKColor slatColor, bool isMesh = false)
    {
        using var path = Drawing.ParsePath(outline);
        var bounds = path.Bounds;
        // Shifted 1 cm down, so that once the black fill and its stroke have covered the rest, a
        // lit strip about 1 cm high remains under the lower edge.
        canvas.Path(outline, 0f, -1f, 1f, Stroke(new SKColor(0x50FFFFFF), 2f));
        canvas.DrawPath(path, Fill(Black));
        canvas.DrawPath(path, Stroke(Black, 2f));
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        // The view is flipped, so bounds.Top is the lowest edge on the car. For an intake from -8
        // to -32 the slats have their full colour at -32 and would reach black only at -2.
        using var slats = Gradient(0f, bounds.Top, 0f, bounds.Bottom + 6f, slatColor, Black).Stroked(isMesh ? 0.9f : 1.6f);
        for (float step = -40f; step < 130f; step += 5.5f)
        {
            if (isMesh)
            {
                // The two diagonals span heights from -60 to 0 only; the plain slats below use the
                // step itself as their depth.
                canvas.DrawLine(step, -60f, step + 60f, 0f, slats);
                canvas.DrawLine(step, 0f, step + 60f, -60f, slats);
            }
            else
            {
                canvas.DrawLine(-4f, -step, 100f, -step, slats);
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// The discs go from largest to smallest, leaving a steel ring and a thin dark gap round the
    /// lens. The view scales x by the half width, so the lamp is a true circle only at a HalfWidth
    /// of 1.
    /// </summary>
    private static void RoundLamp(SKCanvas canvas, float x, float y, float radius, SKColor lens)
    {
        canvas.DrawCircle(x, y, radius + 2f, Fill(Steel));
        canvas.DrawCircle(x, y, radius + 0.6f, Fill(Black));
        canvas.DrawCircle(x, y, radius, Fill(lens));
    }
}
