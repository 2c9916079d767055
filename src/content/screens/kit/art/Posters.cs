/*
 * Paints scenery straight onto a canvas that the caller owns, keeping no state between calls. The
 * road scene goes down in layers from back to front: sky, sun, skylines, land, road, lane dashes.
 * Its sky and land fill the whole area, so a caller paints it first and lays flags, signs or cars
 * over it. The car and the flag change the canvas's transform and restore it on return, so later
 * drawing is back in the caller's coordinates.
 */
namespace ClosePass.Content;

/// <summary>
/// Poster art for cards and cells: a flat painted road running to a vanishing point under a sky in one scheme, with
/// skylines and the cars seen from behind. Painted once, when a card is first drawn.
/// </summary>
public static class Posters
{
    private static readonly int[] Sides = [-1, 1];

    /// <summary>The sky, the sun, two skylines (or <paramref name="beyond"/> in their place) and a road of some lanes, from the horizon down.</summary>
    public static void Highway(
        SKCanvas canvas, SKRect area, Scheme scheme, float horizon, int lanes = 3, float sunSize = 0.24f, Action<SKRect>? beyond = null)
    {
        float depth = area.Bottom - horizon;
        // The road's half-width at the bottom edge is 1.05 widths, but the area reaches only 0.5
        // to each side, so the road fills the picture from about 0.48 of the way down.
        float spread = area.Width * 1.05f;
        canvas.DrawRect(area, Paints.Gradient(0f, area.Top, 0f, horizon, scheme.Zenith, scheme.Sky, scheme.Horizon));
        if (sunSize > 0f)
        {
            float radius = area.Width * sunSize;
            // The centre is three quarters of a radius above the horizon; what dips below is
            // covered by the land, drawn later.
            float y = horizon - radius * 0.75f;
            canvas.Halo(area.MidX, y, radius * 2.8f, scheme.Horizon, 0.9f);
            canvas.DrawCircle(area.MidX, y, radius, Paints.Gradient(0f, y - radius, 0f, y + radius, 0xFFFFFCE8, scheme.Horizon));
        }

        var sky = SKRect.Create(area.Left, area.Top, area.Width, horizon - area.Top);
        if (beyond is null)
        {
            canvas.Skyline(Rows(sky, 0.42f), 14f, Paints.Alpha(scheme.Zenith, 0.45f), seed: lanes);
            canvas.Skyline(Rows(sky, 0.24f), 18f, scheme.Land, seed: 11);
        }
        else
        {
            beyond(sky);
        }

        canvas.DrawRect(area.Left, horizon, area.Width, depth, Paints.Fill(scheme.Land));

        // Across runs from -1 to 1 over the road, and t from 0 at the vanishing point to 1 at the
        // bottom. The path text needs invariant formatting, since a decimal comma would change its
        // numbers.
        void Wedge(float left, float right, float far, float near, SKPaint paint)
        {
            string Corner(float across, float t) =>
                FormattableString.Invariant($"{area.MidX + across * spread * t} {horizon + depth * t}");
            canvas.Path($"M{Corner(left, far)}L{Corner(right, far)}L{Corner(right, near)}L{Corner(left, near)}Z", paint);
        }

        Wedge(-1f, 1f, 0f, 1f, Paints.Gradient(0f, horizon, 0f, area.Bottom, scheme.Sky, scheme.Land, Palette.PanelBottom.Skia()));
        foreach (int side in Sides)
            Wedge(side, side * 1.06f, 0f, 1f, Paints.Fill(scheme.Horizon));

        for (int line = 1; line < lanes; line++)
        {
            // Each dash starts 1.9 times as far down as the last and ends at 1.45 times its own
            // start, which gives perspective: 0.04 to 0.058, then 0.076 to 0.110.
            for (float t = 0.04f; t < 1f; t *= 1.9f)
            {
                float across = line * 2f / lanes - 1f;
                Wedge(across - 0.014f, across + 0.014f, t, t * 1.45f, Paints.Fill(0xC0FFFFFF));
            }
        }
    }

    /// <summary>A car from behind, centred on <paramref name="x"/>, its wheels on <paramref name="ground"/>.</summary>
    public static void CarFromBehind(SKCanvas canvas, float x, float ground, float width, uint body)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, ground);
        // From here the car is drawn 100 units wide, with y = 0 at the ground and its roof at -58.
        canvas.Scale(width / 100f);
        var paint = Paints.Fill(body);
        var shade = Paints.Fill(Paints.Mix(body, 0xFF000000, 0.45f));
        canvas.DrawOval(0f, 2f, 56f, 7f, Paints.Fill(0x90000000).Blurred(3f));
        canvas.DrawRoundRect(-44f, -14f, 14f, 16f, 3f, 3f, Paints.Fill(0xFF141020));
        canvas.DrawRoundRect(30f, -14f, 14f, 16f, 3f, 3f, Paints.Fill(0xFF141020));
        canvas.Path("M-50 -12Q-51 -30 -40 -34L-30 -52Q-27 -58 -20 -58H20Q27 -58 30 -52L40 -34Q51 -30 50 -12Q50 -6 44 -6H-44Q-50 -6 -50 -12Z", paint);
        // The gloss repeats the body's outline, so a change to one path must be made in both.
        canvas.Path("M-50 -12Q-51 -30 -40 -34L-30 -52Q-27 -58 -20 -58H20Q27 -58 30 -52L40 -34Q51 -30 50 -12Q50 -6 44 -6H-44Q-50 -6 -50 -12Z",
            Paints.Gradient(0f, -58f, 0f, -6f, 0x50FFFFFF, 0x00FFFFFF, 0x60000000));
        canvas.Path("M-25 -52H25L33 -37H-33Z", Paints.Gradient(0f, -52f, 0f, -37f, 0xFF3A4C8C, 0xFF141830));
        canvas.DrawRect(-46f, -30f, 92f, 9f, shade);
        canvas.DrawRoundRect(-44f, -29f, 26f, 6f, 2f, 2f, Paints.Fill(0xFFFF2A4A));
        canvas.DrawRoundRect(18f, -29f, 26f, 6f, 2f, 2f, Paints.Fill(0xFFFF2A4A));
        canvas.Halo(-31f, -26f, 20f, 0xFFFF3050, 0.55f);
        canvas.Halo(31f, -26f, 20f, 0xFFFF3050, 0.55f);
        canvas.DrawRoundRect(-10f, -20f, 20f, 7f, 1.5f, 1.5f, Paints.Fill(0xFFE8E8F0));
    }

    /// <summary>A flag of squares that leans like the type and ripples.</summary>
    public static void Chequers(SKCanvas canvas, float width, float y, float square)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The flag climbs one unit for every ten across.
        canvas.Skew(0f, -0.1f);
        // The square must be larger than zero, or the columns never reach the width.
        for (int column = 0; column * square < width; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                float ripple = 3f * MathF.Sin(column * 0.55f);
                uint colour = (column + row) % 2 == 0 ? 0xF0FFFFFF : 0xE01A1040;
                canvas.DrawRect(column * square, y + row * square + ripple, square, square, Paints.Fill(colour));
            }
        }
    }

    private static SKRect Rows(SKRect sky, float share) =>
        new(sky.Left, sky.Bottom - sky.Height * share, sky.Right, sky.Bottom);
}
