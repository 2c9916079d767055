/*
 * Paints the menu background in code and hands it out as one sprite. The first read of Picture
 * makes the sprite and its texture; later reads return the same one. Paint works in the units of
 * Size and draws from back to front, so each layer covers part of those before it: wall, window,
 * skylines, bars, neon, floor and turntable.
 */
namespace ClosePass.Content;

/// <summary>
/// The painted room behind the menus: a dark hall with neon tubes and a tall window onto the city at dusk, and a
/// lit turntable. The garage scene puts the car on it.
/// </summary>
internal static class Showroom
{
    /// <summary>Covers every canvas from 4:3 to 21:9 when centred.</summary>
    public static readonly Vector2 Size = new(2560f, 1440f);

    /// <summary>
    /// Pixels per unit of Size: 2560 × 1440 units become a texture of 1920 × 1080 pixels.
    /// </summary>
    private const float Density = 0.75f;

    /// <summary>
    /// The sprite is given the same density as the texture, which ties its pixels back to the units
    /// of Size.
    /// </summary>
    public static Sprite Picture => field ??= new Sprite(MakeTexture()) { Density = Density };

    private static Texture MakeTexture()
    {
        int width = (int)(Size.X * Density);
        int height = (int)(Size.Y * Density);
        return new Texture("showroom", width, height, () => Texture.Paint(width, height, canvas =>
        {
            // With this scale, Paint can use units of Size whatever the density is.
            canvas.Scale(Density);
            Paint(canvas, SKRect.Create(Size.X, Size.Y));
        }))
        { HasMipmaps = false };
    }

    private static void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.DrawRect(area, Paints.Vertical(area, 0xFF140C38, 0xFF1E1250, 0xFF0C0824));
        float floor = area.Height * 0.62f;
        var window = new SKRect(area.Width * 0.42f, area.Height * 0.2f, area.Width * 0.98f, floor - 60f);
        canvas.DrawRect(window, Paints.Vertical(window, 0xFF24145C, 0xFF6A2C9C, 0xFFE0508C));
        // The halo comes before the skylines, so the towers stand dark against it. It also spills
        // below the window, where the opaque floor later covers it.
        canvas.Halo(window.MidX, window.Bottom, window.Width * 0.45f, 0xFFFF7AB0, 0.45f);
        canvas.Skyline(new SKRect(window.Left, window.Top + window.Height * 0.35f, window.Right, window.Bottom), 44f, 0xFF1A0E44, seed: 5);
        canvas.Skyline(new SKRect(window.Left, window.Top + window.Height * 0.6f, window.Right, window.Bottom), 60f, 0xFF120A30, seed: 9);
        using (var mullion = Paints.Stroke(0xFF0A0620, 16f))
        {
            for (int bar = 0; bar <= 5; bar++)
            {
                float x = window.Left + window.Width * bar / 5f;
                canvas.DrawLine(x + 40f, window.Top, x - 20f, window.Bottom, mullion);
            }

            canvas.DrawRect(window, Paints.Stroke(0xFF0A0620, 22f));
        }

        // The path text needs a point as its decimal mark; the invariant format keeps it so under
        // cultures that write a comma.
        canvas.Neon(FormattableString.Invariant($"M{area.Width * 0.55f} {area.Height * 0.06f}L{area.Width * 0.51f} {area.Height * 0.5f}"), 0xFF3EDCFF, 5f);
        canvas.Neon(FormattableString.Invariant($"M{area.Width * 0.6f} {area.Height * 0.04f}L{area.Width * 0.56f} {area.Height * 0.46f}"), 0xFF3EDCFF, 4f);
        canvas.Neon(FormattableString.Invariant($"M{area.Width * 0.995f} {area.Height * 0.1f}L{area.Width * 0.95f} {area.Height * 0.58f}"), 0xFFFF3D8A, 5f);
        canvas.DrawRect(0f, floor, area.Width, area.Height - floor, Paints.Vertical(SKRect.Create(0f, floor, area.Width, area.Height - floor), 0xFF2A1860, 0xFF0C0824));
        canvas.DrawLine(0f, floor, area.Width, floor, Paints.Stroke(0x80A070FF, 3f).Blurred(2f));

        // The turntable: a disc of light with a cyan rim, seen from a little above.
        var disc = new SKRect(area.Width * 0.45f, floor + 40f, area.Width * 0.98f, floor + 330f);
        // The gradient is round, with a radius of 678, but the oval is only 145 from centre to
        // top. The light therefore fades out fully at the left and right ends alone.
        canvas.DrawOval(disc, Paints.Radial(disc.MidX, disc.MidY, disc.Width * 0.5f, 0x603A2C90, 0x301A1450, 0x00000000));
        canvas.DrawOval(disc, Paints.Stroke(0xFF3EDCFF, 6f).Blurred(6f));
        canvas.DrawOval(disc, Paints.Stroke(0xC0E8FCFF, 2.5f));
        canvas.DrawOval(SKRect.Inflate(disc, 60f, 24f), Paints.Stroke(0x403EDCFF, 3f));
    }
}
